/*
 * Edits a line of text at its end only; there is no movable caret or selection. UiWorld sets
 * IsEditing when the field is grabbed, calls TakeTyping in each frame of the edit while the field
 * is shown, and EndEditing when the edit stops. Setting Text from code updates the label but does
 * not raise Changed.
 */
namespace Saltline.Engine;

/// <summary>One line of text that the player can edit after clicking it.</summary>
public sealed class InputField : Control
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.05f;

    private float nextErase;

    public string Text
    {
        get;
        set
        {
            field = value;
            Label?.Text = value;
        }
    } = "";

    /// <summary>
    /// Limits only what is typed or pasted; a longer Text set from code is kept and can still be
    /// erased.
    /// </summary>
    public int MaxLength { get; set; } = 16;

    /// <summary>Shows the text.</summary>
    public Label? Label { get; set; }

    /// <summary>Raised at each edit by the player.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Raised when the player leaves the field.</summary>
    public Action<string>? Ended { get; set; }

    public bool IsEditing { get; internal set; }

    internal void TakeTyping()
    {
        Devices devices = Controls.Devices;
        string typed = devices.Held(Key.Control) && devices.Pressed(Key.V) ? Platform.Clipboard : devices.TypedText;
        // Erases before adding, so a full field can take a new character in the same frame: "abc"
        // with Backspace and d becomes "abd".
        string edited = Erases(devices) && Text.Length > 0 ? Text[..^1] : Text;
        foreach (char character in typed)
        {
            // Drops unfit characters one by one, not the whole input: pasting "ab", a line feed
            // and "cd" adds "abcd".
            if (edited.Length < MaxLength && !char.IsControl(character) && Typeface.Of(bold: false).Has(character))
                edited += character;
        }

        if (edited == Text)
            return;
        Text = edited;
        Changed?.Invoke(edited);
    }

    internal void EndEditing()
    {
        IsEditing = false;
        Ended?.Invoke(Text);
    }

    internal override void Draw(UiPainter painter, Area area)
    {
        // The caret shows for the first 0.6 of each real second.
        if (IsEditing && Time.UnscaledNow % 1f < 0.6f && Label is not null && UiLayout.Of(Label.Owner) is { } place)
            painter.Box(painter.Snap(Label.Caret(place.Area)), 0f, new Brush(Label.Colour));
    }

    private bool Erases(Devices devices)
    {
        // A press at 10 s erases at once; if the key stays down, the next erasures come no earlier
        // than 10.4 s and 10.45 s.
        bool isFirst = devices.Pressed(Key.Backspace);
        if (!isFirst && !(devices.Held(Key.Backspace) && Time.UnscaledNow >= nextErase))
            return false;
        nextErase = Time.UnscaledNow + (isFirst ? RepeatDelay : RepeatInterval);
        return true;
    }
}

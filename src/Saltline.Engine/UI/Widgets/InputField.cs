namespace Saltline.Engine;

/// <summary>One line of text that the player can edit after clicking it.</summary>
public sealed partial class InputField : Control
{
    public string Text { get; set; } = "";

    public int MaxLength { get; set; } = 16;

    /// <summary>Shows the text.</summary>
    public Label? Label { get; set; }

    /// <summary>Raised at each edit by the player.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Raised when the player leaves the field.</summary>
    public Action<string>? Ended { get; set; }
}

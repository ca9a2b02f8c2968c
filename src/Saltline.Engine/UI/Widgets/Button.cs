namespace Saltline.Engine;

/// <summary>Runs its bound actions, in the order of their binding, when it is clicked or its key is pressed.</summary>
public sealed class Button : Control
{
    /// <summary>Bind with <c>+=</c>.</summary>
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    /// <summary>Follows every press, also when the pointer has left or the button was hidden meanwhile.</summary>
    public Action? Released { get; set; }

    /// <summary>Presses and clicks the button, unless a panel or another button with this key lies over it.</summary>
    public Key Key { get; set; }

    /// <summary>Runs the bound actions as a click would, if the button is shown and interactable.</summary>
    public void Click()
    {
        if (!IsRunning || !Interactable)
            return;
        World.Ui.NoteClick(this);
        Clicked?.Invoke();
    }

    internal override void OnPressed() => Pressed?.Invoke();

    internal override void OnReleased() => Released?.Invoke();
}

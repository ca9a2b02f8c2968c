namespace Saltline.Engine;

/// <summary>Runs its bound actions, in the order of their binding, when it is clicked or its key is pressed.</summary>
public sealed class Button : Control
{
    /// <summary>Bind with <c>+=</c>.</summary>
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    /// <summary>Follows every press, also when the pointer has left or the button was hidden meanwhile.</summary>
    public Action? Released { get; set; }

    /// <summary>Runs the bound actions as a click would, if the button is shown and interactable.</summary>
    public void Click()
    {
        if (IsRunning && Interactable)
            Clicked?.Invoke();
    }
}

namespace Saltline.Engine;

/// <summary>An on-screen control that holds a named button down for as long as the pointer holds it.</summary>
public sealed class TouchButton : Control
{
    public string ButtonName { get; set; } = "";

    internal override void OnPressed() => Controls.SetButton(ButtonName, true);

    internal override void OnReleased() => Controls.SetButton(ButtonName, false);

    protected override void OnDisabled()
    {
        if (IsPressed)
            OnReleased();
    }
}

namespace Saltline.Engine;

/// <summary>An on-screen control that holds a named button down for as long as the pointer holds it.</summary>
public sealed class TouchButton : Control
{
    public string ButtonName { get; set; } = "";
}

namespace Saltline.Game;

/// <summary>Runs a bound action when a named control is pressed while its object is shown.</summary>
public sealed class ControlAction : Component
{
    public string control = null!;
    public Action pressed = null!;

    protected override void Frame()
    {
        if (Controls.Pressed(control))
            pressed();
    }
}

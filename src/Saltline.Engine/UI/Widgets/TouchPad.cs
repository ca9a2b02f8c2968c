namespace Saltline.Engine;

/// <summary>An on-screen area whose swipes feed a pair of named axes.</summary>
public sealed class TouchPad : Control
{
    public string AxisX { get; set; } = "";

    public string AxisY { get; set; } = "";

    /// <summary>Whether a swipe that began elsewhere counts once it enters the pad.</summary>
    public bool SwipesIn { get; set; }

    /// <summary>What one pixel of a swipe adds to an axis, for one frame. Right and up are positive.</summary>
    public float Sensitivity { get; set; } = 0.1f;

    internal override void OnDragged() =>
        Feed(Controls.Devices.Pressed(Key.MouseLeft) ? Vector2.Zero : World.Ui.PointerMotion * Sensitivity);

    internal override void OnReleased() => Feed(Vector2.Zero);

    protected override void OnDisabled()
    {
        if (IsPressed)
            OnReleased();
    }

    private void Feed(Vector2 swipe)
    {
        Controls.SetAxis(AxisX, swipe.X);
        Controls.SetAxis(AxisY, -swipe.Y);
    }
}

namespace Saltline.Engine;

/// <summary>An on-screen area whose swipes feed a pair of named axes.</summary>
public sealed class TouchPad : Control
{
    public string AxisX { get; set; } = "";

    public string AxisY { get; set; } = "";

    /// <summary>Whether a swipe that began elsewhere counts once it enters the pad.</summary>
    public bool SwipesIn { get; set; }
}

namespace Saltline.Desktop;

public enum Quality
{
    /// <summary>Draws the scene, though not the widgets, at three quarters of the window's width and height.</summary>
    Low,

    /// <summary>Adds smooth edges, dark corners, and the shadows of moving things further off.</summary>
    High,
}

namespace Saltline.Engine;

public enum CanvasMode
{
    /// <summary>On the screen, over every canvas in camera mode.</summary>
    Overlay,

    /// <summary>On the screen, over the scene.</summary>
    Camera,

    /// <summary>In the scene, facing the camera. It takes no input.</summary>
    World,
}

/// <summary>The root of a tree of widgets. Disabling it hides them while their objects stay active.</summary>
public sealed class Canvas : Component
{
    /// <summary>A screen canvas is at least this many units across and down, whatever the window's size.</summary>
    public static Vector2 DesignSize => new(1280f, 720f);

    public CanvasMode Mode { get; set; }

    /// <summary>Higher ones draw over lower ones. At an equal order, the mode and then age decide.</summary>
    public int SortOrder { get; set; }

    /// <summary>In world mode, the length of one unit.</summary>
    public float MetresPerUnit { get; set; } = 0.01f;

    /// <summary>
    /// In world mode, the distance from the camera within which it grows no larger on the screen, so that nothing
    /// close by spreads it over the rest; 0 lets it grow.
    /// </summary>
    public float LargestAt { get; set; }

    protected override void OnEnabled() => World.Ui.Canvases.Add(this);

    protected override void OnDisabled() => World.Ui.Canvases.Remove(this);
}

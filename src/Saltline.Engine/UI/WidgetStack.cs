namespace Saltline.Engine;

/// <summary>Lines up its active children in a row or a column, by their own sizes. Hidden ones leave no gap.</summary>
public sealed class WidgetStack : Component
{
    public bool IsVertical { get; set; }

    public float Gap { get; set; }

    /// <summary>Where the line lies in the object's rectangle, and each child across the line.</summary>
    public Vector2 Align { get; set; } = Anchors.Centre;
}

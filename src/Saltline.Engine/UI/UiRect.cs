namespace Saltline.Engine;

/// <summary>
/// Where a widget sits in its parent, in canvas units with x right and y down. An object without one fills its parent.
/// The object's local scale and roll (positive is anticlockwise) apply about the pivot; its position plays no part.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The top left of the anchor, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Centre;

    /// <summary>The bottom right of the anchor. Where it differs from the top left, the widget stretches.</summary>
    public Vector2 AnchorMax { get; set; } = Anchors.Centre;

    /// <summary>Anchors it to one point of the parent: (0, 0) is the top left and (1, 1) the bottom right.</summary>
    public Vector2 Anchor
    {
        get => AnchorMin;
        set => AnchorMin = AnchorMax = value;
    }

    /// <summary>The point of the widget that lies on the anchor, as fractions of its own size.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>The anchored position: from the anchor to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size, on top of whatever the anchor stretches over.</summary>
    public Vector2 Size { get; set; }

    internal Area Within(Area parent)
    {
        Area anchor = new(parent.At(AnchorMin), parent.At(AnchorMax));
        Vector2 size = anchor.Size + Size;
        Vector2 min = anchor.At(Pivot) + Offset - size * Pivot;
        return new Area(min, min + size);
    }
}

/// <summary>The nine usual points of a rectangle, as fractions of it.</summary>
public static class Anchors
{
    public static Vector2 TopLeft => new(0f, 0f);
    public static Vector2 Top => new(0.5f, 0f);
    public static Vector2 TopRight => new(1f, 0f);
    public static Vector2 Left => new(0f, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1f, 0.5f);
    public static Vector2 BottomLeft => new(0f, 1f);
    public static Vector2 Bottom => new(0.5f, 1f);
    public static Vector2 BottomRight => new(1f, 1f);
}

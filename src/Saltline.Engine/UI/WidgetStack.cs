namespace Saltline.Engine;

/// <summary>Lines up its active children in a row or a column, by their own sizes. Hidden ones leave no gap.</summary>
public sealed class WidgetStack : Component
{
    public bool IsVertical { get; set; }

    public float Gap { get; set; }

    /// <summary>Where the line lies in the object's rectangle, and each child across the line.</summary>
    public Vector2 Align { get; set; } = Anchors.Centre;

    internal Area Place(UiRect member, Area within)
    {
        Vector2 along = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        float length = -Gap;
        float before = 0f;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] == member.Owner)
                before = length + Gap;
            if (Owner.Children[i].Active && Owner.Children[i].Get<UiRect>() is { } rect)
                length += Vector2.Dot(rect.Within(within).Size, along) + Gap;
        }

        Vector2 size = member.Within(within).Size;
        Vector2 line = along * length + (Vector2.One - along) * size;
        Vector2 min = within.At(Align) - line * Align + along * before + member.Offset;
        return new Area(min, min + size);
    }
}

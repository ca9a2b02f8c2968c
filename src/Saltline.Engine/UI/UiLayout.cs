namespace Saltline.Engine;

/// <summary>Where an object of a canvas has come to lie, and what it inherits from those above it.</summary>
internal record struct Placement(Area Area, Matrix3x2 ToScreen, float PixelsPerUnit)
{
    public Area? Clip { get; set; }

    public float Alpha { get; set; } = 1f;

    /// <summary>Like <see cref="Alpha"/>, but a control within another has its own.</summary>
    public float Dimming { get; set; } = 1f;

    /// <summary>Towards white above 0 and towards black below, as a button is hovered or pressed.</summary>
    public float Highlight { get; set; }

    public readonly Area OnScreen => Area.Transformed(ToScreen);

    /// <summary>A screen point in the object's units; not a number when the object is scaled to nothing.</summary>
    public readonly Vector2 ToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse);
        return Vector2.Transform(point, inverse);
    }

    public readonly bool Contains(Vector2 point) => Clip?.Contains(point) != false && Area.Contains(ToLocal(point));
}

/// <summary>Works out where the widgets of a canvas lie. Nothing is kept, so a change shows at once.</summary>
internal static class UiLayout
{
    public static Placement OfCanvas(Canvas canvas)
    {
        if (canvas.Mode == CanvasMode.World)
        {
            Area sheet = Area.Around(Vector2.Zero, canvas.Owner.Get<UiRect>()?.Size ?? Vector2.Zero);
            return new Placement(sheet, Matrix3x2.Identity, PixelsPerUnit: 2f);
        }

        Vector2 screen = canvas.World.ScreenSize;
        float scale = MathF.Min(screen.X / Canvas.DesignSize.X, screen.Y / Canvas.DesignSize.Y);
        return new Placement(new Area(Vector2.Zero, screen / scale), Matrix3x2.CreateScale(scale), scale);
    }

    /// <summary>Null for an object that is beneath no canvas.</summary>
    public static Placement? Of(SceneObject target)
    {
        if (target.Get<Canvas>() is { } canvas)
            return OfCanvas(canvas);
        return target.Parent is { } parent && Of(parent) is { } outer ? Within(outer, target) : null;
    }

    /// <summary>Lists the shown widgets of a canvas from back to front.</summary>
    public static void Collect(Canvas canvas, List<(Widget Widget, Placement Place)> found) =>
        Collect(canvas.Owner, Styled(OfCanvas(canvas), canvas.Owner), found);

    private static void Collect(SceneObject target, in Placement place, List<(Widget, Placement)> found)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Widget { IsRunning: true } widget)
                found.Add((widget, place));
        }
        for (int i = 0; i < target.Children.Count; i++)
        {
            SceneObject child = target.Children[i];
            if (child.Active && child.LocalScale is { X: not 0f, Y: not 0f } && !child.Has<Canvas>())
                Collect(child, Within(place, child), found);
        }
    }

    private static Placement Within(Placement place, SceneObject child)
    {
        Vector2 pivot = Anchors.Centre;
        if (child.Get<UiRect>() is { } rect)
        {
            place.Area = child.Parent!.Get<WidgetStack>()?.Place(rect, place.Area) ?? rect.Within(place.Area);
            pivot = rect.Pivot;
        }

        if (child.LocalScale != Vector3.One || !child.LocalRotation.IsIdentity)
        {
            Vector2 about = place.Area.At(pivot);
            Vector3 right = child.LocalRotation.Rotate(Vector3.Right);
            place.ToScreen =
                Matrix3x2.CreateScale(child.LocalScale.AsVector2(), about)
                * Matrix3x2.CreateRotation(-MathF.Atan2(right.Y, right.X), about)
                * place.ToScreen;
        }
        return Styled(place, child);
    }

    private static Placement Styled(Placement place, SceneObject target)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is WidgetGroup { Enabled: true } group)
                group.Restyle(ref place);
            else if (target.Components[i] is Control control)
                control.Restyle(ref place);
        }
        return place;
    }
}

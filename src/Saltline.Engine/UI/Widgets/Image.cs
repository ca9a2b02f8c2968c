namespace Saltline.Engine;

/// <summary>Which part of an image a fill amount below 1 leaves.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A tinted sprite, or without one a plain rectangle that may be rounded, outlined and graded.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;

    public FillKind Fill { get; set; }

    /// <summary>Lets a sprite lose its proportions to cover the whole rectangle.</summary>
    public bool Stretches { get; set; }

    /// <summary>Lets a sprite lose its edges to cover the whole rectangle.</summary>
    public bool Crops { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Above 0, only a rim of this width is drawn.</summary>
    public float Rim { get; set; }

    /// <summary>The width over which the edge fades, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>The colour at the far end of a gradient, which runs down unless <see cref="GradesAcross"/>.</summary>
    public Colour? EndColour { get; set; }

    public bool GradesAcross { get; set; }

    internal override void Draw(UiPainter painter, Area area)
    {
        if (area.IsEmpty || FillAmount == 0f || (Colour.A <= 0f && EndColour is not { A: > 0f }))
            return;

        if (Sprite is not null && !Stretches && !Crops)
            area = Area.Around(
                area.Centre,
                Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y)
            );
        area = painter.Snap(area);
        if (area.IsEmpty)
            return;

        Brush brush = BrushOver(area, painter);
        if (FillAmount == 1f)
            painter.Box(area, CornerRadius, brush, Rim, Softness);
        else if (Fill == FillKind.Radial)
            DrawSweep(painter, area, brush);
        else
            DrawBar(painter, area, brush);
        painter.Uncut();
    }

    private Brush BrushOver(Area area, UiPainter painter)
    {
        var brush = new Brush(Colour, EndColour ?? Colour, area, GradesAcross ? Vector2.UnitX : Vector2.UnitY);
        if (Sprite is null)
            return brush;

        if (Crops)
        {
            Vector2 needed = area.Size / Sprite.Size;
            area = Area.Around(area.Centre, Sprite.Size * MathF.Max(needed.X, needed.Y));
        }

        Area uv = painter.UvOf(Sprite, area);
        Matrix3x2 toUv = Matrix3x2.CreateScale(uv.Size / area.Size);
        toUv.Translation = uv.Min - area.Min * uv.Size / area.Size;
        return brush with { Texture = Sprite.Texture, ToUv = toUv };
    }

    private void DrawBar(UiPainter painter, Area area, in Brush brush)
    {
        Vector2 towardsStart = Fill switch
        {
            FillKind.FromLeft => -Vector2.UnitX,
            FillKind.FromRight => Vector2.UnitX,
            _ => Vector2.UnitY,
        };
        painter.Cut(area.Centre + towardsStart * area.Size * (0.5f - FillAmount), towardsStart);
        painter.Box(area, CornerRadius, brush, Rim, Softness);
    }

    private void DrawSweep(UiPainter painter, Area area, in Brush brush)
    {
        if (FillAmount > 0.5f)
        {
            painter.Cut(area.Centre, Vector2.UnitX);
            painter.Box(area, CornerRadius, brush, Rim, Softness);
        }

        (float sin, float cos) = MathF.SinCos(FillAmount * MathF.Tau);
        painter.Cut(area.Centre, FillAmount > 0.5f ? -Vector2.UnitX : Vector2.UnitX, new Vector2(-cos, -sin));
        painter.Box(area, CornerRadius, brush, Rim, Softness);
    }
}

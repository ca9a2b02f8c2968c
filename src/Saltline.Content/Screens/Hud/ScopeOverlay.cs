namespace Saltline.Content;

/// <summary>The picture through a rifle scope: a reticle in a round opening, and black all about it.</summary>
public static class ScopeOverlay
{
    private const float Side = 720f;
    private const float Middle = Side / 2f;

    /// <summary>Enough to reach the edge of any screen.</summary>
    private const float Surround = 3000f;

    private static readonly Sprite Lens = Pen.Picture(
        Side,
        Side,
        p =>
        {
            p.Ink(Colour.Black).Box(0f, 0f, Side, Side).Cut().Disc(Middle, Middle, 335f);
            p.Ink(0x000000, 0.3f).Ring(Middle, Middle, 324f, 26f).Ink(0x000000, 0.4f).Ring(Middle, Middle, 331f, 12f);
            p.Ink(Colour.Black).Rays(Middle, Middle, 4, 6f, 340f, 1.4f).Rays(Middle, Middle, 4, 190f, 340f, 6f);
            for (float dot = 40f; dot < 190f; dot += 40f)
                p.Rays(Middle, Middle, 4, dot, dot + 1f, 5f);
            p.Ink(0xFF3A28).Disc(Middle, Middle, 2f);
        }
    );

    /// <summary>Adds it, hidden, beneath all else on a canvas.</summary>
    public static SceneObject Add(SceneObject canvas)
    {
        SceneObject scope = canvas.Group("Scope");
        scope.SiblingIndex = 0;
        scope.Icon(Lens, Side, Colour.White);
        float apart = (Side + Surround) / 2f - 2f;
        foreach (Vector2 way in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
            scope.Box(Colour.Black, 0f).Sized(Surround, Surround).At(Anchors.Centre, way.X * apart, way.Y * apart);
        return scope.Hidden();
    }
}

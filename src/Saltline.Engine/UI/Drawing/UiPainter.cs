namespace Saltline.Engine;

/// <summary>Turns what a widget draws, in its own units, into triangles.</summary>
internal sealed partial class UiPainter(UiAtlas atlas)
{
    private const int LargestSprite = 768;
    private const int ExactSpriteSizes = 128;

    private UiDrawList list = null!;
    private Matrix4x4? toScene;
    private Placement place;

    /// <summary>The canvas's scale. A widget's own scale stretches what is rasterised at this one.</summary>
    public float PixelsPerUnit => place.PixelsPerUnit;

    /// <summary>Whether units fall on screen pixels unturned and unstretched, so that edges can be snapped to them.</summary>
    private bool IsOnGrid =>
        toScene is null
        && place.ToScreen.M12 == 0f
        && place.ToScreen.M11 == PixelsPerUnit
        && place.ToScreen.M22 == PixelsPerUnit;

    /// <param name="screenToScene">For a list that is drawn in the scene.</param>
    public void Target(UiDrawList target, Matrix4x4? screenToScene = null) => (list, toScene) = (target, screenToScene);

    public void Begin(in Placement placement) => place = placement;

    /// <summary>Fills an area with a sprite, turned clockwise about its middle.</summary>
    public void Sprite(Sprite sprite, Area area, Colour colour, float degrees = 0f)
    {
        area = degrees == 0f ? Snap(area) : area;
        Matrix3x2 upright = place.ToScreen;
        place.ToScreen = Matrix3x2.CreateRotation(degrees * Maths.Radians, area.Centre) * upright;
        Quad(sprite.Texture, area, UvOf(sprite, area), colour);
        place.ToScreen = upright;
    }

    /// <summary>One line of text, from the left end of its baseline.</summary>
    public void Text(ReadOnlySpan<char> text, bool bold, float size, Vector2 origin, Colour colour)
    {
        Typeface face = Typeface.Of(bold);
        origin = Snap(origin);
        float pen = 0f;
        foreach (char character in text)
        {
            int phase = (int)(pen % 1f * UiAtlas.GlyphPhases);
            AtlasEntry glyph = atlas.Glyph(bold, character, size * PixelsPerUnit, phase);
            Vector2 at = origin + new Vector2(MathF.Floor(pen) / PixelsPerUnit, 0f);
            Area area = new(at + glyph.Pixels.Min / PixelsPerUnit, at + glyph.Pixels.Max / PixelsPerUnit);
            Quad(null, area, glyph.Uv, colour);
            pen += face.Advance(character) * size * PixelsPerUnit;
        }
    }

    public void CentredText(ReadOnlySpan<char> text, bool bold, float size, Vector2 centre, Colour colour)
    {
        Vector2 origin = centre + new Vector2(-Typeface.Of(bold).Width(text), Typeface.CapHeight) * size / 2f;
        TextShadow(text, bold, size, origin, colour.A);
        Text(text, bold, size, origin, colour);
    }

    public void TextShadow(ReadOnlySpan<char> text, bool bold, float size, Vector2 origin, float alpha) =>
        Text(text, bold, size, origin + new Vector2(0.7f, 1f + size / 40f), Colour.Black.WithAlpha(0.7f * alpha));

    public Area Snap(Area area) => new(Snap(area.Min), Snap(area.Max));

    /// <summary>Where a sprite lies in its texture, or in the atlas at about the size of this area.</summary>
    public Area UvOf(Sprite sprite, Area area)
    {
        if (sprite.Texture is not null)
            return new Area(Vector2.Zero, Vector2.One);

        Vector2 pixels = area.Size * PixelsPerUnit;
        pixels *= MathF.Min(1f, LargestSprite / MathF.Max(pixels.X, pixels.Y));
        return atlas.Drawn(sprite, Stepped(pixels.X), Stepped(pixels.Y)).Uv;

        // Large sprites come in steps, or one that changes its size would fill the atlas.
        static int Stepped(float length) =>
            length <= ExactSpriteSizes ? Math.Max(Maths.RoundToInt(length), 1) : (int)MathF.Ceiling(length / 16f) * 16;
    }

    private Vector2 Snap(Vector2 point)
    {
        Vector2 shift = place.ToScreen.Translation;
        return IsOnGrid
            ? (Vector2.Round(point * PixelsPerUnit + shift, MidpointRounding.AwayFromZero) - shift) / PixelsPerUnit
            : point;
    }

    private void Quad(Texture? texture, Area area, Area uv, Colour colour)
    {
        if (area.IsEmpty)
            return;
        UiVertex first = Vertex(area.Min, uv.Min, colour);
        UiVertex last = Vertex(area.Max, uv.Max, colour);
        list.Add(texture, place.Clip, first, Vertex(area.At(Anchors.TopRight), uv.At(Anchors.TopRight), colour), last);
        list.Add(
            texture,
            place.Clip,
            first,
            last,
            Vertex(area.At(Anchors.BottomLeft), uv.At(Anchors.BottomLeft), colour)
        );
    }

    private UiVertex Vertex(Vector2 point, Vector2 uv, Colour colour)
    {
        var position = new Vector3(Vector2.Transform(point, place.ToScreen), 0f);
        Colour lit = Colour.Lerp(
            colour,
            place.Highlight > 0f ? Colour.White : Colour.Black,
            MathF.Abs(place.Highlight)
        );
        return new UiVertex(
            toScene is { } matrix ? Vector3.Transform(position, matrix) : position,
            uv,
            lit.WithAlpha(colour.A * place.Alpha * place.Dimming)
        );
    }
}

namespace Saltline.Desktop;

/// <summary>The two textures that the renderer needs of its own.</summary>
internal static class Patterns
{
    private const int NoiseSide = 256;
    private const int Lattice = 64;

    public static Texture SoftDot { get; } = Texture.Paint(32, 32, Dot, repeats: false);

    /// <summary>The slopes of ripples in red and green, and clouds in blue.</summary>
    public static Texture Noise { get; } = PaintNoise(RandomCorners());

    private static Colour Dot(float u, float v) =>
        Colour.White.WithAlpha(Maths.SmoothStep(1f, 0f, new Vector2(u - 0.5f, v - 0.5f).Length() * 2.1f));

    // The corners are handed down rather than kept in a field: code compiled ahead of time reads a type's fields
    // through a slow check while that type is still being set up, which made this picture take a third of a second.
    private static Texture PaintNoise(float[] corners) =>
        Texture.Paint(NoiseSide, NoiseSide, (u, v) => RipplesAndClouds(corners, u, v));

    private static Colour RipplesAndClouds(float[] corners, float u, float v)
    {
        float clouds = 0f;
        for (int cells = 4; cells <= Lattice; cells *= 2)
            clouds += Value(corners, u + cells * 0.37f, v, cells) * 2.06f / cells;
        return new Colour(Value(corners, u, v, 32), Value(corners, v + 0.3f, u, 16), clouds);
    }

    private static float Value(float[] corners, float u, float v, int cells)
    {
        (int x, int y) = ((int)(u * cells), (int)(v * cells));
        float across = u * cells - x;
        return Maths.SmoothStep(Row(y), Row(y + 1), v * cells - y);

        float Row(int row) => Maths.SmoothStep(Corner(x, row), Corner(x + 1, row), across);
        float Corner(int column, int row) => corners[row % cells * Lattice + column % cells];
    }

    private static float[] RandomCorners()
    {
        var random = new RandomSource(11);
        return [.. Enumerable.Range(0, Lattice * Lattice).Select(_ => random.Value())];
    }
}

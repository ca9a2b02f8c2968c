/*
 * Paints small square pictures in code, so effects need no image files. Most go through Round,
 * which turns picture coordinates into a distance and an angle about the middle and asks a
 * function for the colour there. Puff and Slash work on the plain coordinates instead. The
 * properties are painted once and shared, whereas Hole paints a new picture on each call, so its
 * callers should keep the result.
 */
namespace Saltline.Content;

/// <summary>The pictures of flashes, smoke and bullet marks.</summary>
public static class EffectTextures
{
    private const int Side = 64;

    /// <summary>
    /// Must stay above Puff, whose painter reads it, because static initialisers run in textual
    /// order.
    /// </summary>
    private static readonly Noise Billows = new(4, 4, 2);

    /// <summary>A flash seen along the barrel.</summary>
    public static Texture Star { get; } =
        Round((radius, angle) => Fire(1f - radius / (0.4f + 0.6f * MathF.Pow(MathF.Abs(MathF.Cos(angle * 2.5f)), 4f))));

    public static Texture Puff { get; } =
        Texture.Paint(
            Side,
            Side,
            (u, v) =>
            {
                float billow = Billows[(int)(u * Noise.Size), (int)(v * Noise.Size)];
                float body = 1f - new Vector2(u - 0.5f, v - 0.5f).Length() * 2f;
                return Colour
                    .White.Shade(0.6f + 0.6f * billow)
                    .WithAlpha(Maths.SmoothStep(0f, 1f, body * (0.3f + 2f * billow)));
            },
            repeats: false
        );

    /// <summary>A hard-edged splinter or crumb.</summary>
    public static Texture Chip { get; } =
        Round((radius, angle) => Colour.White.WithAlpha(radius < 0.62f + 0.25f * MathF.Sin(angle * 3f) ? 1f : 0f));

    /// <summary>
    /// Brightest at radius 0.85 and gone 1/9 to either side, so the band lies between about 0.74
    /// and 0.96, inside the picture's edge.
    /// </summary>
    public static Texture Ring { get; } =
        Round((radius, _) => Colour.White.WithAlpha(Maths.Clamp01(1f - MathF.Abs(radius - 0.85f) * 9f)));

    /// <summary>
    /// The sine tapers the cut to nothing at both ends. At mid-length the alpha reaches zero 1.6 /
    /// 22, or about 0.07, from the centre line.
    /// </summary>
    public static Texture Slash { get; } =
        Texture.Paint(
            Side,
            Side,
            (u, v) => Colour.Hex(0x1A1714, 1.6f * MathF.Sin(u * MathF.PI) - MathF.Abs(v - 0.5f) * 22f),
            repeats: false
        );

    /// <summary>A dark hole in a ragged rim of the surface's inner colour.</summary>
    public static Texture Hole(uint rim, int cracks) =>
        Round(
            (radius, angle) =>
            {
                // The edge stays between 0.42 and 0.98, above the 0.3 used below. Whole numbers of
                // cracks make it meet itself where the angle wraps, and 0 leaves just the
                // three-lobed wobble.
                float edge = 0.7f + 0.18f * MathF.Sin(angle * cracks) + 0.1f * MathF.Sin(angle * 3f + 1f);
                Colour colour = Colour.Lerp(
                    Colour.Hex(0x0C0B0A),
                    Colour.Hex(rim),
                    Maths.Fraction(0.26f, 0.42f, radius)
                );
                // The bounds are reversed on purpose: alpha is 0 at the ragged edge and rises
                // inwards to 1 at radius 0.3.
                return colour.WithAlpha(Maths.Fraction(edge, 0.3f, radius));
            }
        );

    /// <summary>White where it is hottest, through yellow to a thin orange.</summary>
    private static Colour Fire(float heat) =>
        new(
            1f,
            Maths.Lerp(0.38f, 1f, heat * 1.1f),
            Maths.Lerp(0.06f, 0.85f, heat * heat * MathF.Sign(heat)),
            heat * 2f
        );

    /// <summary>
    /// Radius is 0 in the middle, 1 at the middle of each side and about 1.41 in the corners. The
    /// angle runs from -pi to pi.
    /// </summary>
    private static Texture Round(Func<float, float, Colour> colourAt) =>
        Texture.Paint(
            Side,
            Side,
            (u, v) => colourAt(new Vector2(u - 0.5f, v - 0.5f).Length() * 2f, MathF.Atan2(v - 0.5f, u - 0.5f)),
            repeats: false
        );
}

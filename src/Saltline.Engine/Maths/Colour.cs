/*
 * Colour arithmetic works channel by channel on the stored display values, with no conversion to
 * linear light. Nothing here clamps, so results can leave 0..1; texture painting clamps when it
 * makes bytes.
 */
namespace Saltline.Engine;

/// <summary>A display (sRGB) colour with straight alpha, each channel 0..1.</summary>
public record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1f, 1f, 1f);
    public static Colour Black => new(0f, 0f, 0f);
    public static Colour Red => new(1f, 0f, 0f);
    public static Colour Green => new(0f, 1f, 0f);
    public static Colour Clear => new(0f, 0f, 0f, 0f);

    /// <summary>
    /// The masks drop anything above the low 24 bits; 0xFFC040 gives 255, 192 and 64, so about (1,
    /// 0.753, 0.251).
    /// </summary>
    public static Colour Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float fraction) =>
        new(
            Maths.Lerp(from.R, to.R, fraction),
            Maths.Lerp(from.G, to.G, fraction),
            Maths.Lerp(from.B, to.B, fraction),
            Maths.Lerp(from.A, to.A, fraction)
        );

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above; alpha stays.</summary>
    public readonly Colour Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// Texture painting indexes this vector by channel, so its order sets the byte order of pixels.
    /// </summary>
    public readonly Vector4 ToVector() => new(R, G, B, A);
}

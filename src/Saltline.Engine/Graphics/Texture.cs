using System.Runtime.CompilerServices;

namespace Saltline.Engine;

/// <summary>A picture that never changes: rows from the top, four bytes a pixel (red, green, blue, straight alpha).</summary>
public sealed class Texture
{
    private const int Channels = 4;

    private byte[]? pixels;

    // Set where the pixels can be painted again, the same to the byte, once they have been let go.
    private Func<float, float, Colour>? painter;

    /// <summary>Keeps the array, which the caller must leave alone from here on.</summary>
    public Texture(int width, int height, byte[] pixels, bool repeats = true)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * Channels)
            throw new ArgumentException($"{pixels.Length} bytes do not make {width} by {height} pixels.");
        (Width, Height, this.pixels, Repeats) = (width, height, pixels, repeats);
    }

    public static Texture White { get; } = Paint(1, 1, static (_, _) => Colour.White);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it tiles beyond 0..1; otherwise its edge goes on.</summary>
    public bool Repeats { get; }

    public ReadOnlySpan<byte> Pixels => pixels ?? PaintAgain();

    public Colour this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * Channels;
            ReadOnlySpan<byte> all = Pixels;
            return new Colour(all[at] / 255f, all[at + 1] / 255f, all[at + 2] / 255f, all[at + 3] / 255f);
        }
    }

    /// <summary>Asks for the colour at the centre of each pixel, with u and v in 0..1 from the top left.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Colour> colourAt, bool repeats = true)
    {
        byte[] pixels = new byte[width * height * Channels];
        PaintRows(pixels, width, height, 0, height, colourAt);
        return new Texture(width, height, pixels, repeats);
    }

    /// <summary>
    /// The same, a band of rows to a thread. The colour must depend on the place alone, and must not wait on a class
    /// that the caller is still setting up, as a static field's painter would.
    /// </summary>
    public static Texture PaintInParallel(
        int width,
        int height,
        Func<float, float, Colour> colourAt,
        bool repeats = true
    ) => new(width, height, PaintInBands(width, height, colourAt), repeats);

    /// <summary>
    /// The same, for a painter that holds nothing large: once the graphics card holds its own copy, the pixels can be
    /// let go (<see cref="LetGoOfPixels"/>), and are painted again if they are ever wanted again.
    /// </summary>
    public static Texture PaintAgainWhenWanted(
        int width,
        int height,
        Func<float, float, Colour> colourAt,
        bool repeats = true
    ) => new(width, height, PaintInBands(width, height, colourAt), repeats) { painter = colourAt };

    /// <summary>Drops the pixels if they can be painted again; another copy of them, on the graphics card, is enough.</summary>
    public void LetGoOfPixels()
    {
        if (painter is not null)
            pixels = null;
    }

    // Two threads that both find the pixels gone paint the same bytes, and either's array will do.
    private byte[] PaintAgain() => pixels = PaintInBands(Width, Height, painter!);

    private static byte[] PaintInBands(int width, int height, Func<float, float, Colour> colourAt)
    {
        byte[] pixels = new byte[width * height * Channels];
        int bands = Math.Min(height, Environment.ProcessorCount * 4);
        Parallel.For(
            0,
            bands,
            band => PaintRows(pixels, width, height, height * band / bands, height * (band + 1) / bands, colourAt)
        );
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintRows(
        byte[] pixels,
        int width,
        int height,
        int firstRow,
        int endRow,
        Func<float, float, Colour> colourAt
    )
    {
        for (int y = firstRow, at = firstRow * width * Channels; y < endRow; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Vector4 colour = colourAt((x + 0.5f) / width, (y + 0.5f) / height).ToVector();
                for (int channel = 0; channel < Channels; channel++)
                    pixels[at++] = (byte)(Maths.Clamp01(colour[channel]) * 255f + 0.5f);
            }
        }
    }
}

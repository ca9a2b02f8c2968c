using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>
/// One picture that holds every glyph and drawn sprite in use, each rasterised on demand at the size that it is shown
/// at. Its corner is plain white, for shapes without a picture.
/// </summary>
public sealed class UiAtlas
{
    /// <summary>Each glyph comes shifted by so many fractions of a pixel, which keeps small text evenly spaced.</summary>
    internal const int GlyphPhases = 3;

    private const int FirstSize = 1024;
    private const int LargestSize = 4096;
    private const int WhiteCorner = 4;
    private const int BytesPerPixel = 4;

    private readonly Dictionary<(bool Bold, char Character, int QuarterPixels, int Phase), AtlasEntry> glyphs = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), AtlasEntry> sprites = [];
    private int nextX;
    private int shelfTop;
    private int shelfBottom;
    private int firstChangedRow;

    internal UiAtlas() => Reset(FirstSize);

    /// <summary>The length of a side in pixels. It grows when the atlas is full.</summary>
    public int Size { get; private set; }

    /// <summary>Red, green, blue and straight alpha, from the top left.</summary>
    public byte[] Pixels { get; private set; } = [];

    /// <summary>Something found no room, so what has been drawn from the atlas is incomplete.</summary>
    internal bool IsFull { get; private set; }

    internal Vector2 White => new(WhiteCorner / 2f / Size);

    /// <summary>The rows that changed since the last call, for the renderer to upload.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        (int First, int Count) rows = (firstChangedRow, Math.Max(shelfBottom - firstChangedRow, 0));
        firstChangedRow = Size;
        return rows;
    }

    internal void MakeRoom() => Reset(Math.Min(Size * 2, LargestSize));

    /// <summary>Empties the atlas down to its first size, if it has grown.</summary>
    internal void Shrink()
    {
        if (Size > FirstSize)
            Reset(FirstSize);
    }

    internal AtlasEntry Glyph(bool bold, char character, float pixels, int phase)
    {
        (bool, char, int QuarterPixels, int) key = (bold, character, Maths.RoundToInt(pixels * 4f), phase);
        if (glyphs.TryGetValue(key, out AtlasEntry known))
            return known;

        Contours outline = Typeface.Of(bold).OutlineOf(character);
        if (outline.IsEmpty)
            return glyphs[key] = default;

        var scale = new Vector2(key.QuarterPixels / 4f);
        Vector2 corner = Vector2.Round(outline.Bounds.Min * scale, MidpointRounding.ToNegativeInfinity);
        Vector2 size = outline.Bounds.Max * scale - corner + new Vector2(2f, 1f);
        Vector2 shift = new Vector2(phase / (float)GlyphPhases, 0f) - corner;
        return glyphs[key] = Add([new SpriteLayer(outline, Colour.White)], (int)size.X, (int)size.Y, scale, shift);
    }

    internal AtlasEntry Drawn(Sprite sprite, int width, int height)
    {
        if (sprites.TryGetValue((sprite, width, height), out AtlasEntry known))
            return known;
        Vector2 scale = new Vector2(width, height) / sprite.Size;
        return sprites[(sprite, width, height)] = Add(sprite.Layers, width, height, scale, Vector2.Zero);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4[] Compose(
        IReadOnlyList<SpriteLayer> layers,
        int width,
        int height,
        Vector2 scale,
        Vector2 shift
    )
    {
        var premultiplied = new Vector4[width * height];
        float[] coverage = new float[width * height];
        foreach (SpriteLayer layer in layers)
        {
            (int first, int end) = layer.Contours.Cover(coverage, width, scale, shift);
            Vector4 paint = layer.Erases ? Vector4.Zero : layer.Colour.WithAlpha(1f).ToVector();
            for (int i = first; i < end; i++)
            {
                if (coverage[i] > 0f)
                    premultiplied[i] = Vector4.Lerp(
                        premultiplied[i],
                        paint,
                        MathF.Min(coverage[i], 1f) * layer.Colour.A
                    );
            }
        }
        return premultiplied;
    }

    private AtlasEntry Add(IReadOnlyList<SpriteLayer> layers, int width, int height, Vector2 scale, Vector2 shift)
    {
        if (nextX + width + 1 > Size)
            (nextX, shelfTop) = (1, shelfBottom);
        IsFull |= shelfTop + height + 1 > Size || nextX + width + 1 > Size;
        if (IsFull)
            return default;

        Vector4[] picture = Compose(layers, width, height, scale, shift);
        for (int i = 0; i < picture.Length; i++)
        {
            if (picture[i].W > 0f)
                Write(nextX + i % width, shelfTop + i / width, (picture[i] / picture[i].W) with { W = picture[i].W });
        }

        var corner = new Vector2(nextX, shelfTop);
        var size = new Vector2(width, height);
        nextX += width + 1;
        shelfBottom = Math.Max(shelfBottom, shelfTop + height + 1);
        firstChangedRow = Math.Min(firstChangedRow, shelfTop);
        Vector2 reach = Vector2.Round(-shift, MidpointRounding.ToPositiveInfinity);
        return new AtlasEntry(new Area(corner / Size, (corner + size) / Size), new Area(reach, reach + size));
    }

    private void Write(int x, int y, Vector4 colour)
    {
        for (int channel = 0; channel < BytesPerPixel; channel++)
            Pixels[(y * Size + x) * BytesPerPixel + channel] = (byte)(Maths.Clamp01(colour[channel]) * 255f + 0.5f);
    }

    private void Reset(int size)
    {
        glyphs.Clear();
        sprites.Clear();
        if (size != Size)
            (Size, Pixels) = (size, new byte[size * size * BytesPerPixel]);

        // Clear white, so that filtering leaves no dark fringe round a glyph.
        MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan()).Fill(0x00FFFFFF);
        for (int i = 0; i < WhiteCorner * WhiteCorner; i++)
            Write(i % WhiteCorner, i / WhiteCorner, Vector4.One);
        (nextX, shelfTop, shelfBottom, firstChangedRow, IsFull) = (WhiteCorner + 1, 1, WhiteCorner + 1, 0, false);
    }
}

/// <summary>Where something lies in the atlas, and the pixels that it covers about its own origin.</summary>
internal readonly record struct AtlasEntry(Area Uv, Area Pixels);

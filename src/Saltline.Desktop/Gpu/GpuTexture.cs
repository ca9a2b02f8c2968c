using Raylib_cs;
using Texture = Saltline.Engine.Texture;

namespace Saltline.Desktop;

/// <summary>The texture units, named as the shaders name their samplers.</summary>
internal enum Sampler
{
    Picture,
    ShadowMap,
    HeightMap,
    Overlay,
}

internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly uint id;

    public GpuTexture(Texture texture)
    {
        // The driver would shrink the levels on one thread; halving here shares the rows out among threads.
        (byte[] chain, int levels) = MipChain(texture.Pixels, texture.Width, texture.Height);
        fixed (byte* pixels = chain)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, levels);
        texture.LetGoOfPixels();

        // Blending two levels would double the cost of each pixel on a software renderer.
        SetSampling(Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST, texture.Repeats);
    }

    /// <summary>A square of plain numbers.</summary>
    public GpuTexture(ReadOnlySpan<float> values, int side)
    {
        fixed (float* data = values)
            id = Rlgl.LoadTexture(data, side, side, PixelFormat.UncompressedR32, 1);
        SetSampling(Rlgl.TEXTURE_FILTER_LINEAR, repeats: false);
    }

    /// <summary>A square that is shown pixel for pixel, and whose rows can be replaced.</summary>
    public GpuTexture(ReadOnlySpan<byte> pixels, int side)
    {
        fixed (byte* data = pixels)
            id = Rlgl.LoadTexture(data, side, side, Format, 1);
        SetSampling(Rlgl.TEXTURE_FILTER_LINEAR, repeats: false);
    }

    /// <summary>Every level down to a single pixel, one after another, each the mean of the four beneath it.</summary>
    private static (byte[] Chain, int Levels) MipChain(ReadOnlySpan<byte> pixels, int width, int height)
    {
        int total = 0,
            levels = 0;
        for (int w = width, h = height; ; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += w * h * 4;
            levels++;
            if (w == 1 && h == 1)
                break;
        }

        byte[] chain = new byte[total];
        pixels[..(width * height * 4)].CopyTo(chain);
        int from = 0,
            to = width * height * 4;
        for (int w = width, h = height; w > 1 || h > 1; )
        {
            int nw = Math.Max(1, w / 2),
                nh = Math.Max(1, h / 2);
            (int source, int target, int sw, int sh) = (from, to, w, h);
            Parallel.For(0, nh, y => Halve(chain, source, sw, sh, target, nw, y));
            (from, to, w, h) = (to, to + nw * nh * 4, nw, nh);
        }
        return (chain, levels);
    }

    private static void Halve(byte[] chain, int source, int width, int height, int target, int newWidth, int y)
    {
        int y0 = Math.Min(2 * y, height - 1),
            y1 = Math.Min(2 * y + 1, height - 1);
        for (int x = 0; x < newWidth; x++)
        {
            int x0 = Math.Min(2 * x, width - 1),
                x1 = Math.Min(2 * x + 1, width - 1);
            int a = source + (y0 * width + x0) * 4,
                b = source + (y0 * width + x1) * 4,
                c = source + (y1 * width + x0) * 4,
                d = source + (y1 * width + x1) * 4,
                o = target + (y * newWidth + x) * 4;
            for (int k = 0; k < 4; k++)
                chain[o + k] = (byte)((chain[a + k] + chain[b + k] + chain[c + k] + chain[d + k] + 2) >> 2);
        }
    }

    /// <summary>Making a texture unbinds the active unit, so a spare one is left active.</summary>
    public static void Bind(Sampler sampler, uint texture)
    {
        Rlgl.ActiveTextureSlot((int)sampler);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot((int)Sampler.Overlay + 1);
    }

    public void Bind(Sampler sampler) => Bind(sampler, id);

    public void ReplaceRows(ReadOnlySpan<byte> pixels, int side, int first, int count)
    {
        fixed (byte* data = pixels[(first * side * sizeof(uint))..])
            Rlgl.UpdateTexture(id, 0, first, side, count, Format, data);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);

    private void SetSampling(int shrinking, bool repeats)
    {
        int wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
    }
}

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
        fixed (byte* pixels = texture.Pixels)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        int levels = 0;
        Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);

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

using System.Runtime.InteropServices;
using Raylib_cs;

namespace Saltline.Desktop;

/// <summary>A picture that holds depth alone.</summary>
internal sealed unsafe partial class DepthTarget : IDisposable
{
    private const uint ReadTarget = 0x8CA8;
    private const uint DrawTarget = 0x8CA9;
    private const int DepthBit = 0x100;
    private const int Texture2D = 0x0DE1;
    private const int Depth16 = 0x81A5;
    private const int DepthComponent = 0x1902;
    private const int UnsignedShort = 0x1403;
    private const int CompareMode = 0x884C;
    private const int CompareFunction = 0x884D;
    private const int CompareWithTexels = 0x884E;
    private const int AtLeast = 0x0206;
    private const int MagnifyFilter = 0x2800;
    private const int MinifyFilter = 0x2801;
    private const int Nearest = 0x2600;
    private const int Linear = 0x2601;
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int ClampToEdge = 0x812F;

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> Specify =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)GpuState.FindGl("glTexImage2D");

    private static readonly delegate* unmanaged<int, int, int, void> SetParameter = (delegate* unmanaged<
        int,
        int,
        int,
        void>)
        GpuState.FindGl("glTexParameteri");

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint texture;

    public DepthTarget(System.Drawing.Size size)
    {
        Size = size;
        texture = Rlgl.LoadTextureDepth(size.Width, size.Height, false);
        HalveDepth(size);
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
    }

    public System.Drawing.Size Size { get; }

    public void DrawInto()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size.Width, Size.Height);
    }

    /// <summary>Copies a rectangle of the source, texel for texel, to the same size at a corner here.</summary>
    public void CopyFrom(DepthTarget source, System.Drawing.Rectangle area, System.Drawing.Point to)
    {
        Rlgl.BindFramebuffer(ReadTarget, source.framebuffer);
        Rlgl.BindFramebuffer(DrawTarget, framebuffer);
        Blit(area.Left, area.Top, area.Right, area.Bottom, to.X, to.Y, to.X + area.Width, to.Y + area.Height, DepthBit);
    }

    /// <summary>
    /// Has a look into this picture say how much of it lies nearer than the depth asked about: one texel, or the four
    /// round the point blended. The driver then does at once what a shader would do in four looks and their sum.
    /// </summary>
    public void CompareOnSampling(bool blended)
    {
        if (SetParameter is null)
            return;
        Rlgl.EnableTexture(texture);
        SetParameter(Texture2D, CompareMode, CompareWithTexels);
        SetParameter(Texture2D, CompareFunction, AtLeast);
        SetParameter(Texture2D, MagnifyFilter, blended ? Linear : Nearest);
        SetParameter(Texture2D, MinifyFilter, blended ? Linear : Nearest);
        SetParameter(Texture2D, WrapS, ClampToEdge);
        SetParameter(Texture2D, WrapT, ClampToEdge);
        Rlgl.DisableTexture();
    }

    public void Bind(Sampler sampler) => GpuTexture.Bind(sampler, texture);

    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);

    /// <summary>
    /// Sixteen bits of depth over the sun's 400 m are steps of 6 mm, far finer than the offset that keeps a surface from
    /// shading itself, and take half the memory of the window library's 24.
    /// </summary>
    private void HalveDepth(System.Drawing.Size size)
    {
        if (Specify is null)
            return;
        Rlgl.EnableTexture(texture);
        Specify(Texture2D, 0, Depth16, size.Width, size.Height, 0, DepthComponent, UnsignedShort, null);
        Rlgl.DisableTexture();
    }

    // The binding declares this one without its parameters.
    [LibraryImport(Rlgl.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int bits);
}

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

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> Specify =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)GpuState.FindGl("glTexImage2D");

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

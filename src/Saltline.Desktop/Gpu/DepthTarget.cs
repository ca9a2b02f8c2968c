using System.Runtime.InteropServices;
using Raylib_cs;

namespace Saltline.Desktop;

/// <summary>A square picture that holds depth alone.</summary>
internal sealed partial class DepthTarget : IDisposable
{
    private const uint ReadTarget = 0x8CA8;
    private const uint DrawTarget = 0x8CA9;
    private const int DepthBit = 0x100;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint texture;
    private readonly int side;

    public DepthTarget(int side)
    {
        this.side = side;
        texture = Rlgl.LoadTextureDepth(side, side, false);
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
    }

    public void DrawInto()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, side, side);
    }

    public void CopyFrom(DepthTarget source, System.Drawing.Rectangle area)
    {
        Rlgl.BindFramebuffer(ReadTarget, source.framebuffer);
        Rlgl.BindFramebuffer(DrawTarget, framebuffer);
        Blit(area.Left, area.Top, area.Right, area.Bottom, area.Left, area.Top, area.Right, area.Bottom, DepthBit);
    }

    public void Bind(Sampler sampler) => GpuTexture.Bind(sampler, texture);

    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);

    // The binding declares this one without its parameters.
    [LibraryImport(Rlgl.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int bits);
}

using Raylib_cs;

namespace Saltline.Desktop;

/// <summary>
/// Takes the scene in a picture of its own, and puts it on the screen with smooth edges. Multisampling would double a
/// software renderer's work, and Mesa's shows nothing for it.
/// </summary>
internal sealed class EdgeSmoother(TriangleStream stream) : IDisposable
{
    private readonly ShaderProgram shader = new("smooth");
    private RenderTexture2D target;
    private Vector2 size;

    public void Begin(Vector2 screenSize)
    {
        if (size != screenSize)
        {
            Raylib.UnloadRenderTexture(target);
            (target, size) = (Raylib.LoadRenderTexture((int)screenSize.X, (int)screenSize.Y), screenSize);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        }
        Rlgl.EnableFramebuffer(target.Id);
    }

    public void End()
    {
        Rlgl.DisableFramebuffer();
        GpuState.Solid();
        Rlgl.DisableDepthTest();
        shader.Use();
        shader.Set(Uniform.Pixel, Vector2.One / size);
        GpuTexture.Bind(Sampler.Picture, target.Texture.Id);
        stream.CoverScreen();
        GpuTexture.Bind(Sampler.Picture, 0);
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(target);
        shader.Dispose();
    }
}

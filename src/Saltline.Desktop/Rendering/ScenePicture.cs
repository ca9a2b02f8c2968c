using Raylib_cs;

namespace Saltline.Desktop;

/// <summary>
/// Takes the scene in a picture of its own and puts it on the screen: enlarged at low quality, with its edges smoothed
/// at high. Multisampling would double a software renderer's work, and Mesa's shows nothing for it.
/// </summary>
internal sealed class ScenePicture(Quality quality, TriangleStream stream) : IDisposable
{
    private readonly ShaderProgram shader = new("picture", quality);
    private readonly float scale = quality == Quality.High ? 1f : 0.75f;
    private RenderTexture2D target;
    private Vector2 size;

    public void Begin(Vector2 screenSize)
    {
        if (size != screenSize)
        {
            Raylib.UnloadRenderTexture(target);
            size = screenSize;
            target = Raylib.LoadRenderTexture((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        }
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, target.Texture.Width, target.Texture.Height);
    }

    public void End()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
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

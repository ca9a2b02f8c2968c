namespace Saltline.Desktop;

/// <summary>Draws a whole frame, the scene and then the widgets, and owns all that is on the GPU.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GpuCache cache = new();
    private readonly TriangleStream stream = new();
    private readonly UiRenderer ui;
    private readonly SceneRenderer scene;

    public FrameRenderer(Quality quality)
    {
        ui = new UiRenderer(cache, stream);
        scene = new SceneRenderer(quality, cache, stream, ui);
    }

    /// <summary>Lays out and paints what needs no GPU, while the last frame's pixels are still being filled.</summary>
    public void Prepare(World world)
    {
        world.MakeCurrent();
        ui.Paint(world);
    }

    public void Draw(World world)
    {
        world.MakeCurrent();
        cache.NextFrame();
        ui.SendAtlas();
        scene.Draw(world);
        ui.DrawOnScreen();
    }

    public void Dispose()
    {
        scene.Dispose();
        ui.Dispose();
        stream.Dispose();
        cache.Dispose();
    }
}

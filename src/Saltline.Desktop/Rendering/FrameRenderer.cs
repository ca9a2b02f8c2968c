namespace Saltline.Desktop;

/// <summary>Draws a whole frame, the scene and then the widgets, and owns all that is on the graphics card.</summary>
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

    public void Draw(World world)
    {
        world.MakeCurrent();
        ui.BeginFrame(world);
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

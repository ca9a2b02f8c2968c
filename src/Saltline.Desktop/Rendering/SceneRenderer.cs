using System.Diagnostics;

namespace Saltline.Desktop;

/// <summary>Draws what a world's cameras see. It only reads the world.</summary>
internal sealed class SceneRenderer : IDisposable
{
    // Water lies under nearly everything, so it sorts as if it were this far off.
    private const float WaterDistance = 1e6f;
    private const float FloorDistance = 100f;
    private const float LargestBatch = 10f;

    // What a frame may spend on compiling shaders ahead of need, beyond the first that it takes on.
    private static readonly TimeSpan CompilingPerFrame = TimeSpan.FromMilliseconds(4);

    private readonly Scenery scenery = new();
    private readonly DrawQueue<DrawItem> solids = new();
    private readonly DrawQueue<(DrawItem Item, Renderer? Sprites)> seeThrough = new();
    private readonly GpuCache cache;
    private readonly TriangleStream stream;
    private readonly UiRenderer ui;
    private readonly SurfacePainter painter;
    private readonly SpritePainter sprites;
    private readonly OutlinePainter outlines;
    private readonly Lighting lighting;
    private readonly Batcher batcher;
    private readonly Sky sky;
    private readonly ScenePicture picture;
    private readonly Dictionary<SurfaceFeatures, Material> unready = [];
    private readonly Occlusion occlusion = new();
    private readonly SideThread occlusionThread = new("Occlusion");
    private readonly Action fillOcclusion;
    private Camera? occluding;

    // In heights of the picture: a moving thing smaller than a pixel or two is left out, or at low quality three.
    private readonly float smallestSeen;
    private Scene? scene;
    private int staticVersion;

    public SceneRenderer(Quality quality, GpuCache cache, TriangleStream stream, UiRenderer ui)
    {
        (this.cache, this.stream, this.ui) = (cache, stream, ui);
        painter = new SurfacePainter(quality, cache);
        sprites = new SpritePainter(painter, stream);
        outlines = new OutlinePainter(painter, cache);
        lighting = new Lighting(quality, cache, scenery, painter);
        sky = new Sky(quality, cache, stream);
        batcher = new Batcher(cache);
        picture = new ScenePicture(quality, stream);
        smallestSeen = quality == Quality.High ? 1f / 500f : 1f / 250f;
        fillOcclusion = FillOcclusion;
    }

    public void Draw(World world)
    {
        bool isNewScene = scene != world.Scene;
        KeepUpWith(world);
        ReadOnlySpan<Camera> cameras = Showing(world.Graphics.Cameras);
        if (!cameras.IsEmpty)
        {
            // What the scenery hides is worked out while the sun's shadows are drawn.
            occluding = cameras[0];
            occlusionThread.Start(fillOcclusion);
            lighting.BeginFrame(world, cameras[0]);
        }

        picture.Begin(world.ScreenSize);
        GpuState.Solid();
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        if (isNewScene && !cameras.IsEmpty)
            ReadyShaders(cameras[0]);
        if (unready.Count > 0 && !cameras.IsEmpty)
            CompileSome(cameras[0]);
        foreach (Camera camera in cameras)
            Draw(camera);
        if (isNewScene)
            painter.ForgetOldShaders();
        picture.End();
    }

    public void Dispose()
    {
        occlusionThread.Dispose();
        scenery.Dispose();
        painter.Dispose();
        lighting.Dispose();
        sky.Dispose();
        picture.Dispose();
    }

    /// <summary>A camera with a sky of its own hides all that the cameras before it would draw.</summary>
    private static ReadOnlySpan<Camera> Showing(ReadOnlySpan<Camera> cameras)
    {
        int first = cameras.Length - 1;
        while (first >= 0 && cameras[first].IsOverlay)
            first--;
        return first < 0 ? [] : cameras[first..];
    }

    /// <summary>
    /// A shader is compiled when it is first drawn with. That had better not be at the first muzzle flash, so those
    /// that point lights will want are compiled beforehand: a few each frame, since a driver that has none of them in its
    /// cache takes about a second over a fight's, and the scene had better be on the screen meanwhile.
    /// </summary>
    private void ReadyShaders(Camera camera)
    {
        unready.Clear();
        foreach (Chunk chunk in scenery.Chunks)
            painter.Ready(chunk.Item.Material, unready);
        foreach (MeshRenderer renderer in camera.World.Graphics.MovingMeshes)
            batcher.Add(renderer, renderer.Bounds);
        foreach (ref readonly DrawItem item in batcher.Take())
            painter.Ready(item.Material, unready, isBatched: item.Batch is not null);
        batcher.Clear();

        painter.BeginPass(View.Of(camera), lighting);
        GpuState.SeeThrough();
        painter.UseForSprites(new Material(), Patterns.SoftDot);
        stream.DrawNothing();
        GpuState.Solid();
    }

    private void CompileSome(Camera camera)
    {
        long started = Stopwatch.GetTimestamp();
        painter.BeginPass(View.Of(camera), lighting);
        foreach ((SurfaceFeatures features, Material material) in unready)
        {
            painter.Compile(features, material, stream);
            unready.Remove(features);
            if (Stopwatch.GetElapsedTime(started) >= CompilingPerFrame)
                break;
        }
        painter.Resume();
    }

    private void KeepUpWith(World world)
    {
        if (scene == world.Scene && staticVersion == world.Graphics.StaticVersion)
            return;
        if (scene != world.Scene)
        {
            cache.BeginScene(world.Graphics);
            painter.BeginScene();
        }
        (scene, staticVersion) = (world.Scene, world.Graphics.StaticVersion);
        scenery.Merge(world.Graphics);
        lighting.ForgetScenery();
    }

    private void Draw(Camera camera)
    {
        View view = View.Of(camera);
        occlusionThread.Wait();
        if (camera != occluding)
        {
            // The first camera hides all that the cameras before it would draw, so this one is an overlay.
            occlusion.Begin(view, camera.Near);
            occlusion.Finish();
        }
        QueueMeshes(camera, view);
        QueueSprites(camera, view);
        lighting.BeginCamera(camera, view);
        painter.BeginPass(view, lighting);

        GpuState.Solid();
        if (camera.IsOverlay)
            GpuState.ClearDepth();
        painter.Draw(solids.Sorted(), occlusion, solids.Keys);
        if (!camera.IsOverlay)
            sky.Draw(lighting.Daylight, view);
        painter.Resume();
        foreach (Outline outline in camera.World.Graphics.Outlines)
            outlines.Draw(outline, camera);
        DrawSeeThrough(view);
        if (!camera.IsOverlay)
            ui.DrawInScene(view);

        solids.Clear();
        seeThrough.Clear();
        batcher.Clear();
    }

    /// <summary>An overlay's things are not truly in the scene, so the scenery hides nothing of them.</summary>
    private void FillOcclusion()
    {
        Camera camera = occluding!;
        var view = View.Of(camera);
        occlusion.Begin(view, camera.Near);
        if (!camera.IsOverlay)
        {
            foreach (Chunk chunk in scenery.Chunks)
            {
                if (camera.Layers.Has(chunk.Layer) && view.Sees(chunk.Item.Bounds))
                    occlusion.Add(chunk.Occluders, SolidOrder(chunk.Item, view));
            }
        }
        occlusion.Finish();
    }

    private void QueueMeshes(Camera camera, in View view)
    {
        foreach (Chunk chunk in scenery.Chunks)
        {
            if (
                camera.Layers.Has(chunk.Layer)
                && view.Sees(chunk.Item.Bounds)
                && !occlusion.Hides(chunk.Item.Bounds, SolidOrder(chunk.Item, view))
            )
                Queue(chunk.Item, view);
        }
        foreach (MeshRenderer renderer in camera.World.Graphics.MovingMeshes)
        {
            if (renderer.ShadowOnly || !camera.Layers.Has(renderer.Owner.Layer))
                continue;
            Bounds bounds = renderer.Bounds;
            float pictureHeight = view.DistanceTo(bounds) * view.Spread.Y * 2f;
            if (bounds.Size.Length() > pictureHeight * smallestSeen && view.Sees(bounds) && !occlusion.Hides(bounds))
                batcher.Add(renderer, bounds);
        }
        foreach (ref readonly DrawItem item in batcher.Take())
            Queue(item, view);
    }

    /// <summary>Solid things go near to far, so that hidden pixels are never shaded; the rest must go far to near.</summary>
    private void Queue(in DrawItem item, in View view)
    {
        if (item.IsSolid)
            solids.Add(SolidOrder(item, view), item);
        else
            seeThrough.Add(-(item.Material.IsWater ? WaterDistance : view.DistanceTo(item.Bounds)), (item, null));
    }

    /// <summary>
    /// Where a solid thing comes in the order of drawing, lowest first. Floors hide little and lie under much. Moving
    /// things go first and together: they mostly share a shader.
    /// </summary>
    private static float SolidOrder(in DrawItem item, in View view)
    {
        float distance = item.Material.IsWater ? WaterDistance : view.DistanceTo(item.Bounds);
        if (item.Owner is not null && item.Bounds.Size.Length() < LargestBatch)
            return -1f / (distance + 1f);
        return view.Eye.Y > item.Bounds.Max.Y ? distance + FloorDistance : distance;
    }

    private void QueueSprites(Camera camera, in View view)
    {
        foreach (ParticleEmitter emitter in camera.World.Graphics.Emitters)
        {
            // Particles stand out from the surface that they come from, and so go over its mark.
            if (emitter.LiveCount > 0 && camera.Layers.Has(emitter.Owner.Layer))
                seeThrough.Add(1f - Vector3.Distance(view.Eye, emitter.Owner.Position), (default, emitter));
        }
        foreach (LineRenderer line in camera.World.Graphics.Lines)
        {
            if (line.Points.Count > 1 && camera.Layers.Has(line.Owner.Layer))
                seeThrough.Add(-Vector3.Distance(view.Eye, line.Points[0]), (default, line));
        }
    }

    private void DrawSeeThrough(in View view)
    {
        GpuState.SeeThrough();
        foreach ((DrawItem item, Renderer? renderer) in seeThrough.Sorted())
        {
            if (renderer is ParticleEmitter emitter)
                sprites.Draw(emitter, view, lighting.Daylight);
            else if (renderer is LineRenderer line)
                sprites.Draw(line, view, lighting.Daylight);
            else
                painter.Draw(item);
        }
    }
}

namespace Saltline.Desktop;

/// <summary>All the light that falls on a frame's surfaces, kept ready for the surface shader.</summary>
internal sealed class Lighting(Quality quality, GpuCache cache, Scenery scenery, SurfacePainter painter) : IDisposable
{
    private const float PatternMetres = 4f;

    private readonly SunShadows shadows = new(quality, cache, scenery, painter);
    private readonly HeightMap? heights = quality == Quality.High ? new HeightMap() : null;
    private Vector4 toOverlay;
    private Vector4 overlayShape;
    private bool isShadowed;

    public Daylight Daylight { get; private set; }

    public DynamicLights PointLights { get; } = new(DynamicLights.MostOnAPiece(quality));

    public StaticLights StaticLights => scenery.PointLights;

    /// <summary>What the shader of a lit surface must do in this frame.</summary>
    public SurfaceFeatures Features { get; private set; }

    public void ForgetScenery()
    {
        shadows.Forget();
        heights?.Forget();
    }

    /// <summary>Draws the shadows, so call it before anything is drawn to the screen.</summary>
    public void BeginFrame(World world, Camera camera)
    {
        Daylight = Daylight.Of(world);
        Features = SurfaceFeatures.Lit;
        if (Daylight.Sun is { } sun)
            shadows.Draw(world.Graphics, sun, camera);
        heights?.Follow(world.Graphics, camera.Owner.Position);
        if (ChooseOverlay(world) is { } overlay)
        {
            cache[overlay].Bind(Sampler.Overlay);
            Features |= SurfaceFeatures.Overlaid;
        }
    }

    /// <summary>What an overlay camera draws is not truly in the scene, so the scene casts no shade on it.</summary>
    public void BeginCamera(Camera camera, in View view)
    {
        isShadowed = !camera.IsOverlay && Daylight.Sun is not null;
        PointLights.Gather(camera.World.Graphics.Lights, view);
    }

    public void SendTo(ShaderProgram shader, in View view)
    {
        Daylight.SendTo(shader, view);
        shader.Set(Uniform.ToShadowMap, shadows.ToMap);
        shader.Set(Uniform.ShadowShape, new Vector2(isShadowed ? 1f : 0f, shadows.TexelSize));
        shader.Set(Uniform.ToHeightMap, heights?.ToMap ?? Vector4.Zero);
        shader.Set(Uniform.ToOverlay, toOverlay);
        shader.Set(Uniform.OverlayShape, overlayShape);
    }

    public void Dispose()
    {
        shadows.Dispose();
        heights?.Dispose();
    }

    private Texture? ChooseOverlay(World world)
    {
        foreach (Light light in world.Graphics.Lights)
        {
            if (light.Pattern is null)
                continue;
            toOverlay = new Vector4(new Vector2(1f / PatternMetres), 0f, 0f);
            overlayShape = new Vector4(Daylight.LightOf(light), 0f);
            return light.Pattern;
        }

        (Vector3 corner, Vector3 size) = (scenery.Bounds.Min, scenery.Bounds.Size);
        toOverlay = new Vector4(1f / size.X, 1f / size.Z, -corner.X / size.X, -corner.Z / size.Z);
        overlayShape = Vector4.UnitW;
        return world.Scene.Atmosphere.LightMaps is [{ } first, ..] ? first.Colours : null;
    }
}

/*
 * Builds one body of water as a tree whose origin lies on the surface: a trigger box below it, two
 * flat sheets, a caustics light and the particle effects. Water assembles these and hands them to
 * a single WaterZone. The starting state is that of a view from above, with the surface shown and
 * the underside and caustics off. Caustic frames and the ring texture are painted once and shared
 * by all waters.
 */
namespace Saltline.Content;

/// <summary>Water to swim and drown in, as a loose object for a map to add. The map supplies bed and banks.</summary>
public static class Waters
{
    private const int CausticFrames = 16;

    private static readonly Colour Foam = Colour.Hex(0xEAF6FA, 0.7f);

    /// <summary>
    /// Painted when the first water is built. The phase steps by a sixteenth of a turn, so a frame
    /// 16 would equal frame 0 and the loop has no jump; at 12 frames a second it lasts 1.33
    /// seconds.
    /// </summary>
    private static readonly Lazy<Texture[]> Caustics = new(() =>
        [.. Enumerable.Range(0, CausticFrames).Select(frame => Caustic(frame * MathF.Tau / CausticFrames))]
    );

    /// <summary>
    /// A soft ring, opaque at 0.42 from the middle and clear 1/16 to either side. It ends at about
    /// 0.48, short of the edge at 0.5, so no square outline shows.
    /// </summary>
    private static readonly Texture Ring = Texture.Paint(
        64,
        64,
        static (u, v) =>
            Colour.White.WithAlpha(Maths.Clamp01(1f - MathF.Abs(float.Hypot(u - 0.5f, v - 0.5f) - 0.42f) * 16f)),
        repeats: false
    );

    /// <param name="volume">Its top is the surface.</param>
    /// <param name="deep">The colour of its depths.</param>
    /// <param name="muffled">The surroundings' sounds, which stop while the view is under water.</param>
    public static SceneObject Water(Bounds volume, Colour deep, params AudioSource[] muffled)
    {
        // The origin sits at the volume's top, so the sheets and effects need no height of their
        // own.
        var water = new SceneObject("Water")
        {
            Position = volume.Centre with { Y = volume.Max.Y },
            Tag = Tags.Water,
            Layer = Layers.Water,
        };
        // Lowered by half the height to fill the volume again: with the surface at 4 and the
        // bottom at 0, the centre lies 2 below the origin.
        water.Add(
            new BoxCollider
            {
                Centre = Vector3.Down * volume.Extents.Y,
                Size = volume.Size,
                IsTrigger = true,
            }
        );

        // Only one surface is used, so the mesh is the first part. Both sheets share it.
        Mesh sheet = MeshKit
            .Make(kit => kit.Use(Surfaces.Plain, Colour.White).Floor(Vector3.Zero, volume.Size.X, volume.Size.Z))
            .Parts[0]
            .Mesh;
        // Unlit and two-sided, so that the flat sheet still shows, in a paler tint of the depths,
        // to a view from beneath.
        var fromBelow = new Material
        {
            Colour = Colour.Lerp(deep, Foam, 0.45f).WithAlpha(0.85f),
            Blend = Blend.Transparent,
            Unlit = true,
            TwoSided = true,
        };
        // Starts off, with the first frame already in place as its pattern.
        Light caustics = water
            .AddChild("Caustics")
            .Add(
                new Light(LightKind.Sun)
                {
                    Pattern = Caustics.Value[0],
                    Intensity = 0.6f,
                    Enabled = false,
                }
            );
        // The two sheets lie at the same height, so only one should be shown at a time.
        water.Add(
            new WaterZone
            {
                waterPlaneTop = AddSheet(water, "Surface", sheet, new Material { IsWater = true, Colour = deep }),
                waterPlane = AddSheet(water, "Underside", sheet, fromBelow).Hidden(),
                underwaterFogColor = Colour.Lerp(deep, Colour.Hex(0x2A7C8C), 0.6f),
                underwaterLightColor = Colour.Hex(0x4C8C9C),
                underwaterSunightColor = Colour.Hex(0x5CA0A8),
                changeSunlightColor = true,
                causticsLight = caustics,
                frames = Caustics.Value,
                fps = 12f,
                waterSplash = AddSplash(water),
                rippleEffect = AddRipples(water),
                bubblesEffect = AddBubbles(water),
                underwaterSound = WorldSounds.Underwater,
                aboveWaterAudioSources = muffled,
            }
        );
        return water;
    }

    /// <summary>
    /// Returns the object and not the renderer, since the zone takes whole objects and the
    /// underside has to be hidden.
    /// </summary>
    private static SceneObject AddSheet(SceneObject water, string name, Mesh sheet, Material material) =>
        water.AddChild(name).Add(new MeshRenderer(sheet, material) { CastsShadows = false }).Owner;

    /// <summary>
    /// The source has no clip of its own here. The ripples' emitter is not kept, because it belongs
    /// to the splash's tree and goes wherever that goes.
    /// </summary>
    private static SceneObject AddSplash(SceneObject water)
    {
        SceneObject splash = water.AddChild("Splash");
        splash.Add(new AudioSource { SpatialBlend = 1f, MinDistance = 4f });
        AddRipples(splash);
        Upwards(splash, "Spray")
            .Add(
                new ParticleEmitter
                {
                    Rate = 40f,
                    Spread = 28f,
                    Area = new Vector3(0.4f, 0.4f, 0f),
                    Lifetime = 0.8f,
                    StartSpeed = 3.6f,
                    StartSize = 0.14f,
                    StartColour = Foam,
                    Gravity = 1f,
                    Variation = 0.5f,
                }
            );
        return splash;
    }

    /// <summary>
    /// With no speed, the rings stay where they appear and spread by growth alone. One a second
    /// with a life of 1.8 lets each overlap the next.
    /// </summary>
    private static ParticleEmitter AddRipples(SceneObject parent) =>
        parent
            .AddChild("Ripples")
            .Add(
                new ParticleEmitter
                {
                    Material = new Material { Texture = Ring, Blend = Blend.Transparent },
                    Shape = ParticleShape.Level,
                    Rate = 1f,
                    Lifetime = 1.8f,
                    StartSpeed = 0f,
                    StartSize = 0.7f,
                    StartColour = Foam.WithAlpha(0.35f),
                    Growth = 5f,
                    FadeOut = 0.9f,
                }
            );

    /// <summary>
    /// Nine a second, each living one second, keeps about nine in view. The ring texture serves
    /// here at a far smaller size.
    /// </summary>
    private static ParticleEmitter AddBubbles(SceneObject water) =>
        Upwards(water, "Bubbles")
            .Add(
                new ParticleEmitter
                {
                    Material = new Material { Texture = Ring, Blend = Blend.Transparent },
                    Loops = true,
                    Rate = 9f,
                    Area = new Vector3(0.6f),
                    Lifetime = 1f,
                    StartSpeed = 0.45f,
                    StartSize = 0.025f,
                    StartColour = Foam,
                    Variation = 0.5f,
                }
            );

    /// <summary>
    /// Points the child's forward axis straight up, which leaves an emitter's Area in x and y lying
    /// level. Back is given as the up direction because Vector3.Up would be parallel to forward and
    /// leave the turn undefined.
    /// </summary>
    private static SceneObject Upwards(SceneObject parent, string name) =>
        parent.AddChild(new SceneObject(name) { Rotation = Rotations.Look(Vector3.Up, Vector3.Back) });

    // Bright threads where two sets of bent waves cancel. Whole numbers of waves let it tile and loop.
    private static Texture Caustic(float phase) =>
        Texture.Paint(
            64,
            64,
            (u, v) =>
            {
                (float x, float y) = (u * MathF.Tau, v * MathF.Tau);
                // The phase is added in one set and taken away in the other, so they shift in
                // opposite senses and the threads writhe instead of sliding as a whole.
                float waves =
                    MathF.Sin(2f * x + 1.4f * MathF.Sin(y + phase))
                    + MathF.Sin(3f * y + 1.4f * MathF.Sin(2f * x - phase));
                // Brightness is 1 where the sum is zero, about 0.17 at 0.5 and almost nothing at
                // the extreme of 2, which keeps the threads thin.
                return Colour.White.Shade(MathF.Exp(-3.5f * MathF.Abs(waves)));
            }
        );
}

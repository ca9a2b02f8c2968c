/*
 * Provides the markers and particle effects that are placed around the open world. Most methods
 * add a child to a given object and return the part the caller needs: a hidden object to show
 * later, a holder to fill, or a renderer to recolour. Particle effects are built from a base
 * emitter and then passed through Endless, for a steady stream, or Once, for a single burst. Both
 * make the emitter play when shown, so hiding and showing the object is the only control needed.
 */
namespace Saltline.Content;

/// <summary>The particles, arrows and highlights of the open world.</summary>
internal static class TownEffects
{
    /// <summary>
    /// The clip finds its target by this name, so the child made in AddHovering must carry it.
    /// </summary>
    public const string Bobbing = "Bobbing";

    /// <summary>
    /// One loop takes 3 seconds and holds one full turn and two bobs of 0.09 units up and down.
    /// Height is 0 and the turn is whole at both ends, so the loop closes without a jump.
    /// </summary>
    private static readonly AnimationGraph Hover = AnimationGraph.OfClips(
        Keyframes
            .Loop("Hover", 3f)
            .Move(Bobbing, t => Vector3.Up * 0.09f * float.SinPi(t * 4f))
            .Turn(Bobbing, t => Vector3.Up * 360f * t)
            .Build()
    );

    /// <summary>
    /// The cone starts with radius 0 at the origin, so the arrow's point rests exactly where the
    /// object is placed. The model is built on first use and then shared.
    /// </summary>
    private static readonly Lazy<Model> DownArrow = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Glow, Theme.Amber)
            .Cone(default, Vector3.Up * 0.26f, 0f, 0.22f, 4)
            .Paint(Theme.Amber.Shade(0.82f))
            .Block(Vector3.Up * 0.26f, new(0.14f, 0.24f, 0.14f))
    );

    /// <summary>
    /// The outer radius is 1 and the inner 0.88, so scaling by a radius gives the right size: a
    /// radius of 2 makes a band from 1.76 to 2. White leaves the colour to the material.
    /// </summary>
    private static readonly Lazy<Model> UnitRing = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Glow, Colour.White).Lathe(Vector3.Up * 0.03f, 28, (1f, 0f), (0.88f, 0f))
    );

    /// <summary>A child that bobs and turns, with whatever is put beneath it.</summary>
    public static SceneObject AddHovering(this SceneObject parent, Vector3 position)
    {
        // The holder keeps the position and the animator, while the clip moves the child. Callers
        // get the child, and should place things beneath it instead of moving it, since the clip
        // sets its position and rotation.
        SceneObject holder = parent.AddChild("Hover", position);
        holder.Add(new Animator(Hover));
        return holder.AddChild(Bobbing);
    }

    /// <summary>A hidden arrow that points down at a place, and leads to it from anywhere in town.</summary>
    public static SceneObject AddArrow(this Scene scene, string name, Vector3 tip, Sprite icon)
    {
        // The object itself stays at the tip and only the model under it hovers, so the navigation
        // marker does not bob.
        SceneObject arrow = scene.Add(name, tip).Hidden();
        DownArrow.Value.AddTo(arrow.AddHovering(default));
        arrow.Add(
            new NavigationMarker
            {
                Icon = icon,
                Colour = Theme.Amber,
                Height = 0.95f,
            }
        );
        return arrow;
    }

    public static MeshRenderer AddRing(this SceneObject parent, float radius, Colour colour)
    {
        SceneObject ring = UnitRing.Value.AddTo(parent.AddChild("Ring"));
        // The height is not scaled, which keeps the ring 0.03 above its parent at any radius.
        ring.LocalScale = new Vector3(radius, 1f, radius);
        MeshRenderer renderer = ring.Require<MeshRenderer>();
        renderer.Material.Colour = colour;
        return renderer;
    }

    /// <summary>Stars that rise round a place for as long as the hidden object that is returned is shown.</summary>
    public static SceneObject AddSparkle(this SceneObject parent, Vector3 position, float radius, Colour colour)
    {
        SceneObject sparkle = parent.AddChild("Sparkle", position).Hidden();
        // At 16 stars a second that live about 1.3 seconds, some 21 are in the air at once.
        ParticleEmitter stars = Endless(Stars(colour, 0.14f, 0.35f, 1.3f), 16f);
        (stars.Area, stars.Spread, stars.FadeIn) = (new Vector3(radius), 15f, 0.2f);
        sparkle.AddEmitter("Stars", stars);
        return sparkle;
    }

    /// <summary>A hidden object that throws a burst of stars, and makes a sound, each time that it is shown.</summary>
    public static SceneObject AddBurst(this SceneObject parent, Vector3 position, Colour colour, AudioClip sound)
    {
        SceneObject burst = parent.AddChild("Burst", position).Hidden();
        // Twelve stars leave in all directions, and drag soon slows them, so they hang near the
        // place instead of flying off.
        ParticleEmitter stars = Once(Stars(colour, 0.26f, 2.4f, 0.6f), 12);
        (stars.Spread, stars.Drag) = (180f, 3.5f);
        burst.AddEmitter("Stars", stars);
        // The sound is set to play on being enabled, so showing the burst starts both together.
        burst.Add(Nearby(sound));
        return burst;
    }

    /// <summary>Sounds from its place each time that it is shown.</summary>
    public static AudioSource Nearby(AudioClip clip, float volume = 1f, bool loops = false) =>
        new()
        {
            Clip = clip,
            Volume = volume,
            Loop = loops,
            PlayOnEnabled = true,
            SpatialBlend = 1f,
            RollOff = RollOff.Linear,
            MinDistance = 3f,
            MaxDistance = 24f,
        };

    public static SceneObject Impact()
    {
        var impact = new SceneObject("Impact");
        // The count passed to Cloud and Sparks is 0 because Once overwrites Rate and supplies the
        // real number, here 4 puffs and 7 sparks.
        impact.AddEmitter("Dust", Once(Emitters.Cloud(Colour.Hex(0xD9D0C0, 0.7f), 0, 0.16f, 0.9f, 0.6f), 4));
        impact.AddEmitter("Sparks", Once(Emitters.Sparks(0, 0.035f, 4f, 0.3f), 7));
        return impact;
    }

    /// <summary>
    /// About 110 * 1.15, or 127 drops, are in flight at a time.
    /// </summary>
    public static ParticleEmitter Spray() => Drops(0xE4F6FF, 0.11f, 3.6f, 1.15f, spread: 24f, rate: 110f);

    /// <summary>
    /// The emitter comes back unattached, so the caller decides where it sits and which way it
    /// points.
    /// </summary>
    public static ParticleEmitter Drops(
        uint colour,
        float size,
        float speed,
        float lifetime,
        float spread,
        float rate
    ) =>
        Endless(
            new ParticleEmitter
            {
                StartColour = Colour.Hex(colour, 0.9f),
                StartSize = size,
                StartSpeed = speed,
                Lifetime = lifetime,
                Spread = spread,
                Variation = 0.15f,
                Gravity = 1f,
                FadeOut = 0.2f,
            },
            rate
        );

    /// <summary>
    /// Sets no rate or burst. Callers pass the result to Endless or Once to decide how many stars
    /// appear.
    /// </summary>
    private static ParticleEmitter Stars(Colour colour, float size, float speed, float lifetime) =>
        new()
        {
            Material = { Unlit = true, Texture = EffectTextures.Star },
            StartColour = colour,
            StartSize = size,
            StartSpeed = speed,
            Lifetime = lifetime,
            Variation = 0.4f,
            Spin = 120f,
        };

    /// <summary>
    /// Unlike Once, this sets Loops and leaves OpeningBurst as it was, so the stream lasts for as
    /// long as its object is shown.
    /// </summary>
    private static ParticleEmitter Endless(ParticleEmitter emitter, float rate)
    {
        (emitter.PlaysWhenShown, emitter.Loops, emitter.Rate) = (true, true, rate);
        return emitter;
    }

    /// <summary>
    /// A zero Rate stops further particles after the opening burst. Any count that a factory left
    /// in Rate is lost here.
    /// </summary>
    private static ParticleEmitter Once(ParticleEmitter emitter, int count)
    {
        (emitter.PlaysWhenShown, emitter.Rate, emitter.OpeningBurst) = (true, 0f, count);
        return emitter;
    }
}

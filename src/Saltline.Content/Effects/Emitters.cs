/*
 * Supplies ready-set particle emitters for smoke, debris, sparks, fire and tracers, which callers
 * adjust and attach. Each factory returns a new emitter, so changing one leaves the others alone.
 * The factories store a burst's count in Rate and do not set OpeningBurst. Code that wants a burst
 * on appearing, such as Burst.Of, moves the count across and zeroes Rate. AddEmitter mounts the
 * result on a child turned to point up.
 */
namespace Saltline.Content;

/// <summary>The kinds of particle that effects are put together from. A count is that of one burst.</summary>
public static class Emitters
{
    /// <summary>
    /// Spread is an angle from the emitter's axis, so 180 degrees covers every direction.
    /// </summary>
    private const float AllRound = 180f;

    // Added light would be lost against a sunny wall, so what burns is painted over it, too bright.
    private static readonly Colour Glaring = Colour.White.Shade(1.35f);

    /// <summary>Gives the emitter a child of its own, which points up.</summary>
    public static ParticleEmitter AddEmitter(this SceneObject parent, string name, ParticleEmitter emitter)
    {
        // The turn of -90 degrees about x is on the child, so the parent keeps its own rotation.
        // The child also takes over the parent's layer.
        SceneObject child = parent.AddChild(name);
        (child.Layer, child.LocalEuler) = (parent.Layer, new Vector3(-90f, 0f, 0f));
        // Returning the emitter lets callers set one more property in the same statement, as the
        // water effect does with Spread.
        return child.Add(emitter);
    }

    /// <summary>
    /// The starting area grows with the particles: size 1.6 gives an area of 0.48. High drag checks
    /// the outward rush while Growth swells the puffs.
    /// </summary>
    public static ParticleEmitter Cloud(Colour colour, int count, float size, float speed, float lifetime) =>
        new()
        {
            Material = { Texture = EffectTextures.Puff },
            Rate = count,
            StartColour = colour,
            StartSize = size,
            StartSpeed = speed,
            Lifetime = lifetime,
            Area = new Vector3(size * 0.3f),
            Spread = AllRound,
            Variation = 0.35f,
            Growth = 3f,
            Drag = 4f,
            Spin = 50f,
            FadeOut = 0.8f,
        };

    /// <summary>
    /// The colour is a plain hex value with no alpha argument, unlike that of Cloud. Full gravity
    /// and fast spin make the pieces tumble down.
    /// </summary>
    public static ParticleEmitter Chips(uint colour, int count, float size, float speed, float lifetime = 0.6f) =>
        new()
        {
            Material = { Texture = EffectTextures.Chip },
            Rate = count,
            StartColour = Colour.Hex(colour),
            StartSize = size,
            StartSpeed = speed,
            Lifetime = lifetime,
            Area = new Vector3(0.09f),
            Spread = 70f,
            Variation = 0.5f,
            Gravity = 1f,
            Spin = 600f,
            FadeOut = 0.2f,
        };

    /// <summary>
    /// Sparks cool from pale yellow to orange over their life, and Stretch draws them out into
    /// streaks.
    /// </summary>
    public static ParticleEmitter Sparks(int count, float size, float speed, float lifetime) =>
        new()
        {
            Material = { Unlit = true, Colour = Glaring },
            Rate = count,
            StartColour = Colour.Hex(0xFFF0B8),
            EndColour = Colour.Hex(0xFF7A1C),
            StartSize = size,
            StartSpeed = speed,
            Lifetime = lifetime,
            Area = new Vector3(0.07f),
            Spread = AllRound,
            Variation = 0.5f,
            Gravity = 1f,
            Stretch = 0.035f,
        };

    /// <summary>A single short burst of light.</summary>
    public static ParticleEmitter Flash(float size, float lifetime) =>
        new()
        {
            Material = { Blend = Blend.Additive, Texture = EffectTextures.Star },
            Rate = 1f,
            StartSize = size,
            StartSpeed = 0f,
            Lifetime = lifetime,
            Spin = 1f,
        };

    public static ParticleEmitter Flames(int count, float size, float speed, float lifetime)
    {
        // Starts from a cloud and overrides some of it. Texture, area, spread, growth and drag
        // stay as Cloud set them, so changes there alter fire too.
        ParticleEmitter flames = Cloud(Colour.Hex(0xFFD860), count, size, speed, lifetime);
        (flames.Material.Unlit, flames.Material.Colour) = (true, Glaring);
        // Negative gravity, set next, makes the flames rise.
        flames.EndColour = Colour.Hex(0xE8480C);
        (flames.Gravity, flames.FadeOut, flames.Spin) = (-0.25f, 0.55f, 160f);
        return flames;
    }

    /// <summary>
    /// One streak per burst with no gravity set. Speed times lifetime gives its reach: 85 * 0.6 =
    /// 51 units.
    /// </summary>
    public static ParticleEmitter Tracer(uint colour, float size, float speed) =>
        new()
        {
            Material = { Unlit = true, Colour = Glaring },
            Rate = 1f,
            StartColour = Colour.Hex(colour),
            StartSize = size,
            StartSpeed = speed,
            Lifetime = 0.6f,
            Stretch = 0.06f,
            FadeOut = 0.2f,
        };
}

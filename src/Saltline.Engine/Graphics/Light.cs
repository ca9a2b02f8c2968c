namespace Saltline.Engine;

public enum LightKind
{
    /// <summary>Shines along its object's forward axis from far away, and casts the shadows.</summary>
    Sun,
    Point,

    /// <summary>A cone along its object's forward axis.</summary>
    Spot,
}

public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind { get; } = kind;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>About 1 for the sun, 2 or 3 for a lamp, 8 for a muzzle flash.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Where a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>The whole width of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60f;

    /// <summary>How far from the camera the sun's shadows reach. The further, the softer.</summary>
    public float ShadowReach { get; set; } = 70f;

    /// <summary>On a second sun: a pattern, such as caustics, that it casts from above on all that is lit.</summary>
    public Texture? Pattern { get; set; }

    /// <summary>
    /// A promise that a point or spot light neither moves nor changes while it is on. Any number of such lamps cost
    /// nothing, whereas only the nearest two to four of the others light any one place.
    /// </summary>
    public bool IsStatic { get; init; }

    protected override void OnEnabled()
    {
        World.Graphics.LightList.Add(this);
        World.Graphics.StaticLightVersion += IsStatic ? 1 : 0;
    }

    protected override void OnDisabled()
    {
        World.Graphics.LightList.Remove(this);
        World.Graphics.StaticLightVersion += IsStatic ? 1 : 0;
    }
}

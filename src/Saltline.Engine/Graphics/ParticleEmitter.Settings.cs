namespace Saltline.Engine;

public enum ParticleShape
{
    /// <summary>A square that faces the camera.</summary>
    Facing,

    /// <summary>A square that lies level, as a ripple does.</summary>
    Level,
}

public sealed partial class ParticleEmitter
{
    /// <summary>Particles a second while it plays, and the count of one <see cref="EmitBurst"/>.</summary>
    public float Rate { get; set; } = 10f;

    /// <summary>Whether it plays each time that it is shown. Otherwise it waits to be asked.</summary>
    public bool PlaysWhenShown { get; set; }

    public bool Loops { get; set; }

    /// <summary>For how long it plays, unless it loops.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Emitted at once when it starts to play.</summary>
    public int OpeningBurst { get; set; }

    public int MaxParticles { get; init; } = 256;

    public float Lifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 1f;
    public float StartSize { get; set; } = 0.2f;
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>The colour that a particle turns to over its life, if any.</summary>
    public Colour? EndColour { get; set; }

    /// <summary>Lifetime, speed and size each vary by up to this fraction, either way.</summary>
    public float Variation { get; set; }

    /// <summary>Degrees off the forward axis; 180 throws every way.</summary>
    public float Spread { get; set; } = 20f;

    /// <summary>The radii, along the object's axes, of the ball in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>1 falls like a stone; below 0 rises like smoke.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The size at death, in sizes at birth.</summary>
    public float Growth { get; set; } = 1f;

    /// <summary>The fastest spin, in degrees a second. With any, particles are born at random angles.</summary>
    public float Spin { get; set; }

    /// <summary>The part of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The part of its life over which a particle fades away.</summary>
    public float FadeOut { get; set; } = 0.5f;

    /// <summary>Draws a streak behind each particle, this many seconds of its flight long: tracers and sparks.</summary>
    public float Stretch { get; set; }

    public ParticleShape Shape { get; set; }

    /// <summary>Whether particles live in the object's own space, and so move with it.</summary>
    public bool CarriesParticles { get; init; }
}

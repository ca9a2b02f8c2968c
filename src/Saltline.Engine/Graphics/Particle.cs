namespace Saltline.Engine;

/// <summary>One live particle, in world space unless its emitter carries it along.</summary>
public record struct Particle
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }
    public Colour Colour { get; set; }

    /// <summary>Its width at birth, in metres.</summary>
    public float Size { get; set; }

    /// <summary>Its roll in the picture, in degrees.</summary>
    public float Angle { get; set; }

    public float Spin { get; set; }
    public float Age { get; set; }
    public float Lifetime { get; set; }
}

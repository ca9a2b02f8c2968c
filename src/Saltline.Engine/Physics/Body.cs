namespace Saltline.Engine;

public enum Push
{
    /// <summary>Newtons, for the length of the next physics step.</summary>
    Force,
    Impulse,

    /// <summary>Whatever the mass.</summary>
    VelocityChange,
}

/// <summary>World axes along or about which a body does not move.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>A rigid body, made of the colliders on its object and beneath it. Setting its object's pose places it.</summary>
public sealed class Body : Component
{
    public float Mass { get; set; } = 1f;
    public bool UsesGravity { get; set; } = true;

    /// <summary>Moved only by its object's pose. It pushes other bodies and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    public FrozenAxes Frozen { get; set; }

    /// <summary>Shows its object between the last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolates { get; set; }

    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsAsleep { get; private set; }

    public void WakeUp() => IsAsleep = false;

    /// <summary>Like every push, it shows in <see cref="Velocity"/> after the next step.</summary>
    public void AddForce(Vector3 force, Push push = Push.Force) { }

    public void AddForceAt(Vector3 force, Vector3 point, Push push = Push.Force) { }

    public void AddTorque(Vector3 torque, Push push = Push.Force) { }

    /// <summary>A force along its own axes.</summary>
    public void AddRelativeForce(Vector3 force, Push push = Push.Force) { }

    /// <summary>A torque about its own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, Push push = Push.Force) { }

    /// <summary>Fades to nothing at <paramref name="reach"/>, and comes from <paramref name="lift"/> below the centre.</summary>
    public void AddExplosion(float strength, Vector3 centre, float reach, float lift = 0f, Push push = Push.Impulse) { }
}

using System.Runtime.CompilerServices;

namespace Saltline.Engine;

/// <summary>One direction at one point of contact: how fast two bodies part along it, and what a push along it does.</summary>
internal struct ContactAxis
{
    public Vector3 Direction;

    /// <summary>The impulse that changes the speed along it by one.</summary>
    public float Mass;

    /// <summary>Given so far in this step.</summary>
    public float Impulse;

    private Vector3 leverA;
    private Vector3 leverB;
    private Vector3 turnA;
    private Vector3 turnB;

    public void Set(BodyMotion a, BodyMotion b, Vector3 point, Vector3 direction)
    {
        Direction = direction;
        leverA = Vector3.Cross(point - a.Centre, direction);
        leverB = Vector3.Cross(point - b.Centre, direction);
        turnA = a.SpinFrom(leverA);
        turnB = b.SpinFrom(leverB);
        float give = Vector3.Sum(
            direction * direction * (a.InverseMass + b.InverseMass) + leverA * turnA + leverB * turnB
        );
        Mass = give > 1e-7f ? 1f / give : 0f;
        Impulse = 0f;
    }

    public readonly float Speed(BodyMotion a, BodyMotion b) => Speed(new Speeds(a, b));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Speed(in Speeds speeds) =>
        Vector3.Sum(Direction * (speeds.VelocityA - speeds.VelocityB) + leverA * speeds.SpinA - leverB * speeds.SpinB);

    public readonly float Shifted(BodyMotion a, BodyMotion b) =>
        Vector3.Sum(Direction * (a.Shift - b.Shift) + leverA * a.Twist - leverB * b.Twist);

    /// <summary>Brings the impulse to a new total, and returns the change of speed that this took.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float PushTo(BodyMotion a, BodyMotion b, ref Speeds speeds, float total)
    {
        float more = total - Impulse;
        if (more == 0f)
            return 0f;
        Impulse = total;
        speeds.VelocityA += Direction * a.InverseMass * more;
        speeds.SpinA += turnA * more;
        speeds.VelocityB -= Direction * b.InverseMass * more;
        speeds.SpinB -= turnB * more;
        return MathF.Abs(more) / float.MaxNative(Mass, 1e-12f);
    }

    public readonly void Shift(BodyMotion a, BodyMotion b, float amount)
    {
        a.Shift += Direction * a.InverseMass * amount;
        a.Twist += turnA * amount;
        b.Shift -= Direction * b.InverseMass * amount;
        b.Twist -= turnB * amount;
    }
}

/// <summary>
/// The velocities and spins of a contact's two bodies, held apart while the solver works on the contact, so that each
/// push need not go back to the bodies for the last one's result. The two are never the same body.
/// </summary>
internal struct Speeds(BodyMotion a, BodyMotion b)
{
    public Vector3 VelocityA = a.Velocity;
    public Vector3 SpinA = a.Spin;
    public Vector3 VelocityB = b.Velocity;
    public Vector3 SpinB = b.Spin;

    public readonly void Store(BodyMotion a, BodyMotion b)
    {
        (a.Velocity, a.Spin) = (VelocityA, SpinA);
        (b.Velocity, b.Spin) = (VelocityB, SpinB);
    }
}

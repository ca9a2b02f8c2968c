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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Speed(BodyMotion a, BodyMotion b) =>
        Vector3.Sum(Direction * (a.Velocity - b.Velocity) + leverA * a.Spin - leverB * b.Spin);

    public readonly float Shifted(BodyMotion a, BodyMotion b) =>
        Vector3.Sum(Direction * (a.Shift - b.Shift) + leverA * a.Twist - leverB * b.Twist);

    /// <summary>Brings the impulse to a new total, and returns the change of speed that this took.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float PushTo(BodyMotion a, BodyMotion b, float total)
    {
        float more = total - Impulse;
        if (more == 0f)
            return 0f;
        Impulse = total;
        a.Velocity += Direction * a.InverseMass * more;
        a.Spin += turnA * more;
        b.Velocity -= Direction * b.InverseMass * more;
        b.Spin -= turnB * more;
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

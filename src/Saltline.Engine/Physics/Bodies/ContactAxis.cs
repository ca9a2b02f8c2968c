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

    // The speed that each unit of impulse makes, for telling how much a push changed.
    private float give;
    private Vector3 leverA;
    private Vector3 leverB;
    private Vector3 turnA;
    private Vector3 turnB;

    /// <param name="still">Whether b stands for what does not give way, which neither moves nor turns.</param>
    public void Set(BodyMotion a, BodyMotion b, Vector3 point, Vector3 direction, bool still)
    {
        Direction = direction;
        leverA = Vector3.Cross(point - a.Centre, direction);
        turnA = a.SpinFrom(leverA);
        float sum;
        if (still)
        {
            (leverB, turnB) = (Vector3.Zero, Vector3.Zero);
            sum = Vector3.Sum(direction * direction * a.InverseMass + leverA * turnA);
        }
        else
        {
            leverB = Vector3.Cross(point - b.Centre, direction);
            turnB = b.SpinFrom(leverB);
            sum = Vector3.Sum(
                direction * direction * (a.InverseMass + b.InverseMass) + leverA * turnA + leverB * turnB
            );
        }
        Mass = sum > 1e-7f ? 1f / sum : 0f;
        give = sum > 1e-7f ? sum : 1e12f;
        Impulse = 0f;
    }

    public readonly float Speed(BodyMotion a, BodyMotion b) => new Speeds(a, b).Along(this);

    public readonly Vector3 LeverA => leverA;
    public readonly Vector3 LeverB => leverB;
    public readonly Vector3 TurnA => turnA;
    public readonly Vector3 TurnB => turnB;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Speed<T>(in T speeds)
        where T : struct, ISpeeds => speeds.Along(this);

    public readonly float Shifted(BodyMotion a, BodyMotion b) =>
        Vector3.Sum(Direction * (a.Shift - b.Shift) + leverA * a.Twist - leverB * b.Twist);

    /// <summary>Brings the impulse to a new total, and returns the change of speed that this took.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float PushTo<T>(BodyMotion a, BodyMotion b, ref T speeds, float total)
        where T : struct, ISpeeds
    {
        float more = total - Impulse;
        if (more == 0f)
            return 0f;
        Impulse = total;
        speeds.Take(this, a, b, more);
        return MathF.Abs(more) * give;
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
/// The velocities and spins of a contact's bodies, held apart while the solver works on the contact, so that each push
/// need not go back to the bodies for the last one's result.
/// </summary>
internal interface ISpeeds
{
    float Along(in ContactAxis axis);

    void Take(in ContactAxis axis, BodyMotion a, BodyMotion b, float more);

    void Store(BodyMotion a, BodyMotion b);
}

/// <summary>Of two bodies that both give way. They are never the same body.</summary>
internal struct Speeds(BodyMotion a, BodyMotion b) : ISpeeds
{
    public Vector3 VelocityA = a.Velocity;
    public Vector3 SpinA = a.Spin;
    public Vector3 VelocityB = b.Velocity;
    public Vector3 SpinB = b.Spin;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Along(in ContactAxis axis) =>
        Vector3.Sum(axis.Direction * (VelocityA - VelocityB) + axis.LeverA * SpinA - axis.LeverB * SpinB);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Take(in ContactAxis axis, BodyMotion a, BodyMotion b, float more)
    {
        VelocityA += axis.Direction * a.InverseMass * more;
        SpinA += axis.TurnA * more;
        VelocityB -= axis.Direction * b.InverseMass * more;
        SpinB -= axis.TurnB * more;
    }

    public readonly void Store(BodyMotion a, BodyMotion b)
    {
        (a.Velocity, a.Spin) = (VelocityA, SpinA);
        (b.Velocity, b.Spin) = (VelocityB, SpinB);
    }
}

/// <summary>
/// Of a body against something that does not give way, which has no speed and takes none: most contacts of a pile on
/// the ground, solved in half the work.
/// </summary>
internal struct FirstSpeeds(BodyMotion a) : ISpeeds
{
    private Vector3 velocity = a.Velocity;
    private Vector3 spin = a.Spin;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Along(in ContactAxis axis) => Vector3.Sum(axis.Direction * velocity + axis.LeverA * spin);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Take(in ContactAxis axis, BodyMotion a, BodyMotion b, float more)
    {
        velocity += axis.Direction * a.InverseMass * more;
        spin += axis.TurnA * more;
    }

    public readonly void Store(BodyMotion a, BodyMotion b) => (a.Velocity, a.Spin) = (velocity, spin);
}

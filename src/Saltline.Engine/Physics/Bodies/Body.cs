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
public sealed partial class Body : Component
{
    private const float LeastMass = 1e-6f;

    private Pushes linear;
    private Pushes angular;

    public float Mass
    {
        get;
        set => field = MathF.Max(value, LeastMass);
    } = 1f;

    public bool UsesGravity
    {
        get;
        set => SetAndWake(ref field, value);
    } = true;

    /// <summary>Moved only by its object's pose. It pushes other bodies and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Halt();
            if (IsRunning)
                Enlist();
        }
    }

    public FrozenAxes Frozen
    {
        get;
        set => SetAndWake(ref field, value);
    }

    /// <summary>Shows its object between the last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolates { get; set; }

    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set => SetAndWake(ref Motion.Velocity, Accepts(value) ? value : Motion.Velocity);
    }

    /// <summary>Radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set => SetAndWake(ref Motion.Spin, Accepts(value) ? value : Motion.Spin);
    }

    public bool IsAsleep { get; private set; }

    public void WakeUp()
    {
        if (IsAsleep)
        {
            Physics.Wakings++;
            if (!IsKinematic)
                NoteAwake();
        }
        (IsAsleep, restTime) = (false, 0f);
    }

    /// <summary>Like every push, it shows in <see cref="Velocity"/> after the next step.</summary>
    public void AddForce(Vector3 force, Push push = Push.Force) => Add(ref linear, force, push);

    public void AddForceAt(Vector3 force, Vector3 point, Push push = Push.Force)
    {
        if (IsKinematic)
            return;
        AddForce(force, push);
        Vector3 torque = Vector3.Cross(point - CentreOfMass(), force);
        if (push == Push.VelocityChange)
            AddTorque(torque * Mass, Push.Impulse);
        else
            AddTorque(torque, push);
    }

    public void AddTorque(Vector3 torque, Push push = Push.Force) => Add(ref angular, torque, push);

    /// <summary>A force along its own axes.</summary>
    public void AddRelativeForce(Vector3 force, Push push = Push.Force) =>
        AddForce(Owner.DirectionToWorld(force), push);

    /// <summary>A torque about its own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, Push push = Push.Force) =>
        AddTorque(Owner.DirectionToWorld(torque), push);

    /// <summary>
    /// Fades to nothing at <paramref name="reach"/> (0 for no fading), and comes from <paramref name="lift"/> below
    /// the centre. It strikes the nearest point, so the body tumbles.
    /// </summary>
    public void AddExplosion(float strength, Vector3 centre, float reach, float lift = 0f, Push push = Push.Impulse)
    {
        Vector3 middle = CentreOfMass();
        Vector3 nearest = middle;
        foreach (Collider collider in colliders)
        {
            Vector3 point = collider.ClosestPoint(centre);
            if (
                !collider.IsTrigger
                && Vector3.DistanceSquared(point, centre) < Vector3.DistanceSquared(nearest, centre)
            )
                nearest = point;
        }

        float share = reach > 0f ? Maths.Clamp01(1f - Vector3.Distance(nearest, centre) / reach) : 1f;
        Vector3 away = (middle - centre + Vector3.Up * lift).Normalized();
        AddForceAt((away == Vector3.Zero ? Vector3.Up : away) * strength * share, nearest, push);
    }

    protected override void OnEnabled()
    {
        Owner.OwnBody = this;
        Enlist();
    }

    protected override void OnDisabled()
    {
        if (Owner.OwnBody == this)
            Owner.OwnBody = null;
        Halt();
        Enlist();
    }

    private void Enlist()
    {
        Physics.DynamicBodies.Remove(this);
        if (IsRunning && !IsKinematic)
        {
            Physics.DynamicBodies.Add(this);
            ResetPose();
        }
        WakeUp();
        Owner.ReconsiderColliders();
    }

    private void Halt()
    {
        linear = angular = default;
        Motion.Velocity = Motion.Spin = Motion.Shift = Motion.Twist = Vector3.Zero;
    }

    private void SetAndWake<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            WakeUp();
        setting = value;
    }

    private bool Accepts(Vector3 vector)
    {
        if (!vector.IsFinite())
            World.Faults.Report(this, new ArithmeticException("It was given a motion that is not a number."));
        return vector.IsFinite() && !IsKinematic;
    }

    private void Add(ref Pushes pushes, Vector3 amount, Push push)
    {
        if (amount == Vector3.Zero || !Accepts(amount))
            return;
        WakeUp();
        if (push == Push.Force)
            pushes.Force += amount;
        else if (push == Push.Impulse)
            pushes.Impulse += amount;
        else
            pushes.Change += amount;
    }

    private struct Pushes
    {
        public Vector3 Force;
        public Vector3 Impulse;
        public Vector3 Change;
    }
}

/*
 * Carries a body through a physics step and lets it fall asleep. Accelerate turns the waiting
 * pushes, gravity and drag into the speeds in Motion, and sets the inverse masses and centre that
 * the solver reads. Advance then moves and turns the true pose and counts the time at rest. Weigh
 * works out the centre of mass and the inertia from the colliders only when they are asked for
 * after Reweigh or a change of scale.
 */
namespace Saltline.Engine;

public sealed partial class Body
{
    private const float RestingSpeed = 0.05f;
    private const float RestingSpin = 0.15f;
    private const float TimeToSleep = 0.5f;

    // A ball has this share of the inertia of the cube round it.
    private const float RoundShare = 0.6f;

    private readonly List<Collider> colliders = [];
    private bool isWeighed;
    private Vector3 weighedScale;
    private Vector3 localCentre;
    private Vector3 inertiaPerKilogram;
    private float restTime;

    internal BodyMotion Motion { get; } = new();

    internal List<Collider> Colliders => colliders;

    /// <summary>Moving enough, or just pushed, so that it wakes what it touches.</summary>
    internal bool IsStirring => restTime == 0f;

    /// <summary>Tells its colliders that it gives way in this step, so that pairs need not ask the body.</summary>
    internal void NoteAwake()
    {
        foreach (Collider collider in colliders)
            collider.AwakeForStep = Physics.StepCount;
    }

    internal void Reweigh()
    {
        isWeighed = false;
        WakeUp();
    }

    internal void Adopt(Collider collider)
    {
        colliders.Add(collider);
        Reweigh();
    }

    internal void Release(Collider collider)
    {
        colliders.Remove(collider);
        Reweigh();
    }

    internal void Accelerate(Vector3 gravity, float length)
    {
        Weigh();
        Vector3 free = Free(FrozenAxes.PositionX, FrozenAxes.PositionY, FrozenAxes.PositionZ);
        Vector3 turning = Free(FrozenAxes.RotationX, FrozenAxes.RotationY, FrozenAxes.RotationZ);
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        // Scaling the columns by the mask drops the frozen world axes, so that the inverse inertia
        // neither takes nor gives spin about them.
        turn = Matrix4x4.Create(
            turn.X * turning.AsVector4(),
            turn.Y * turning.AsVector4(),
            turn.Z * turning.AsVector4(),
            turn.W
        );
        Motion.InverseInertia =
            Matrix4x4.Transpose(turn) * Matrix4x4.CreateScale(Vector3.One / (inertiaPerKilogram * Mass)) * turn;
        Motion.InverseMass = free / Mass;
        Motion.Centre = position + rotation.Rotate(localCentre);

        Vector3 velocity = Motion.Velocity + linear.Change + (linear.Impulse + linear.Force * length) / Mass;
        if (UsesGravity)
            velocity += gravity * length;
        // SpinFrom reads the inverse inertia, which must therefore be set before this.
        Vector3 spin = Motion.Spin + angular.Change + Motion.SpinFrom(angular.Impulse + angular.Force * length);
        // Dividing slows a body without reversing it, however large the drag: 2 over a step of
        // 0.02 leaves 1 / 1.04 of the speed.
        Motion.Velocity = velocity * free / (1f + Drag * length);
        Motion.Spin = (spin * turning / (1f + AngularDrag * length)).ClampLength(MaxAngularVelocity);
        Motion.Shift = Motion.Twist = Vector3.Zero;
        linear = angular = default;
    }

    internal void Advance(Vector3 travel, float length)
    {
        (previousPosition, previousRotation) = (position, rotation);
        position += travel;
        Vector3 turn = Motion.Spin * length + Motion.Twist;
        float angle = turn.Length();
        if (angle > 1e-7f)
        {
            // The turn is about the centre of mass: the position goes out to it and comes back
            // along the new rotation. Otherwise the body would swing round its object's origin.
            position += rotation.Rotate(localCentre);
            rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(turn / angle, angle) * rotation);
            position -= rotation.Rotate(localCentre);
        }

        // Travel and turn are judged as speeds: a step of 0.02 allows 0.001 of travel and 0.003
        // radians. The velocity is tested too, as a body that hardly moved may still have some.
        bool rests =
            travel.Length() < RestingSpeed * length
            && angle < RestingSpin * length
            && Motion.Velocity.Length() < RestingSpeed;
        restTime = rests ? restTime + length : 0f;
        if (restTime < TimeToSleep)
            return;
        // Making both poses equal leaves Show nothing to blend, and Halt drops the last of the
        // speed, so that the body wakes without it.
        IsAsleep = true;
        (previousPosition, previousRotation) = (position, rotation);
        Halt();
    }

    private Vector3 Free(FrozenAxes x, FrozenAxes y, FrozenAxes z) =>
        new((Frozen & x) == 0 ? 1f : 0f, (Frozen & y) == 0 ? 1f : 0f, (Frozen & z) == 0 ? 1f : 0f);

    private Vector3 CentreOfMass()
    {
        Physics.Index.CatchUp();
        Weigh();
        // Measured from the object's pose, which may lag, whereas Accelerate takes Motion.Centre
        // from the true one.
        return Owner.Position + Owner.DirectionToWorld(localCentre);
    }

    /// <summary>The body turns like the box round its solid colliders, which is close enough for props.</summary>
    private void Weigh()
    {
        if (isWeighed && weighedScale == Owner.Scale)
            return;
        (isWeighed, weighedScale) = (true, Owner.Scale);

        (Bounds whole, Vector3 moment, float volume, bool isRound) = (Bounds.Empty, Vector3.Zero, 0f, true);
        foreach (Collider collider in colliders)
        {
            if (collider.IsTrigger || collider.Shape is not ConvexShape shape)
                continue;
            var own = new Bounds(-ReachAlongOwnAxes(shape, -1f), ReachAlongOwnAxes(shape, 1f));
            float share = own.Size.X * own.Size.Y * own.Size.Z;
            whole = whole.Join(own);
            moment += (shape.Centre - Owner.Position) * share;
            volume += share;
            isRound &= shape is RoundShape;
        }

        // With nothing solid the centre is the object's origin, and the inertia is that of a ball
        // in a unit cube, 0.1 about each axis.
        localCentre = volume > 0f ? Owner.DirectionToLocal(moment / volume) : Vector3.Zero;
        Vector3 squares = volume > 0f ? whole.Size * whole.Size : Vector3.One;
        // The inertia about each axis comes from the squares of the other two sides: a box of 1 by
        // 2 by 3 gives 13 / 12, 10 / 12 and 5 / 12.
        inertiaPerKilogram = (new Vector3(Vector3.Sum(squares)) - squares) / 12f * (isRound ? RoundShare : 1f);
    }

    private Vector3 ReachAlongOwnAxes(ConvexShape shape, float sign) =>
        new(shape.Reach(Owner.Right * sign), shape.Reach(Owner.Up * sign), shape.Reach(Owner.Forward * sign));
}

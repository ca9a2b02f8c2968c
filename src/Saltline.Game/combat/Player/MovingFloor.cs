namespace Saltline.Game;

/// <summary>A floor that travels to and fro, and carries the player who stands on it.</summary>
public abstract class MovingFloor : Component
{
    /// <summary>Metres in a sixtieth of a second.</summary>
    public float speed = 0.03f;

    private float direction = 1f;

    // The camera must find its rider already moved.
    protected MovingFloor() => Order = PlayerOrder.Floor;

    /// <summary>The way that it goes while its direction is positive.</summary>
    protected abstract Vector3 Course { get; }

    protected abstract bool IsBeforeStart { get; }
    protected abstract bool IsPastEnd { get; }

    protected override void Frame()
    {
        if (IsBeforeStart)
            direction = 1f;
        else if (IsPastEnd)
            direction = -1f;
        Owner.Position += Course * speed * direction * Time.Delta * 60f;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Layer == Layers.Shell)
            collision.Object.Get<ShellEjection>()?.Recycle();
    }
}

/// <summary>Slides along the diagonal of -x and +z, between the z of two points.</summary>
public sealed class MovingPlatform : MovingFloor
{
    public SceneObject pointA = null!;
    public SceneObject pointB = null!;

    protected override Vector3 Course => new(-1f, 0f, 1f);
    protected override bool IsBeforeStart => Owner.Position.Z < pointA.Position.Z;
    protected override bool IsPastEnd => Owner.Position.Z > pointB.Position.Z;
}

/// <summary>Travels from where it is placed down to the height of a point, and back up.</summary>
public sealed class MovingElevator : MovingFloor
{
    public SceneObject pointB = null!;

    private Vector3 pointA;

    protected override Vector3 Course => Vector3.Up;
    protected override bool IsBeforeStart => Owner.Position.Y < pointB.Position.Y;
    protected override bool IsPastEnd => Owner.Position.Y > pointA.Y;

    protected override void FirstRun() => pointA = Owner.Position;
}

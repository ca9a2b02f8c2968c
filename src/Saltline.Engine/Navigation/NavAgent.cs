namespace Saltline.Engine;

/// <summary>Walks its object over the navigation mesh.</summary>
public sealed class NavAgent : Component
{
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;

    /// <summary>In degrees a second; at 0 the agent leaves its object's rotation alone.</summary>
    public float TurnSpeed { get; set; } = 360f;
    public float StoppingDistance { get; set; }

    /// <summary>How much room other agents give it.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>How far the object's origin stands above the ground.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Whether it may take off-mesh links at all.</summary>
    public bool UsesLinks { get; set; } = true;

    /// <summary>Without it, the agent waits on a link until <see cref="CompleteLink"/>.</summary>
    public bool CrossesLinksItself { get; set; } = true;

    /// <summary>Halts it, but keeps its path.</summary>
    public bool IsStopped { get; set; }
    public Vector3 Velocity { get; set; }
    public Vector3 DesiredVelocity { get; private set; }
    public Vector3 Destination { get; private set; }
    public NavPath Path { get; } = new();
    public bool HasPath => Path.Status != PathStatus.None;
    public float RemainingDistance => Path.Length;

    /// <summary>Within the stopping distance of its path's end, or without a path.</summary>
    public bool HasArrived => RemainingDistance <= StoppingDistance;
    public bool IsOnMesh { get; private set; }
    public NavLink? CurrentLink { get; private set; }
    public bool IsOnLink => CurrentLink is not null;
    public bool HasLinkInPath => IsOnLink;

    /// <summary>Finds the path inside this call, so none is ever pending. False when there is none.</summary>
    public bool SetDestination(Vector3 destination) =>
        Navigation.FindPath(Owner.Position, Destination = destination, Path);

    public void ClearPath() => Path.Clear();

    /// <summary>Puts it on the mesh near a point, without a path.</summary>
    public bool Warp(Vector3 position) => Navigation.Sample(position, Radius, out _);

    public void CompleteLink() => CurrentLink = null;
}

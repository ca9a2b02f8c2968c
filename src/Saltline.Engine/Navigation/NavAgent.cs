namespace Saltline.Engine;

/// <summary>
/// Walks its object over the navigation mesh, clear of other agents. Rules may move the object too: the agent goes on
/// from there. Off the mesh it does nothing, and disabling it drops its path.
/// </summary>
public sealed partial class NavAgent : Component
{
    private NavMesh? mesh;
    private NavPoint? standing;
    private Vector3? leftAt;
    private int nextCorner;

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

    /// <summary>Where it wants to go and how fast, before acceleration and other agents have their say.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>The last path found. It stays readable after arrival.</summary>
    public NavPath Path { get; } = new();

    /// <summary>False again once it has arrived.</summary>
    public bool HasPath => nextCorner < Path.Corners.Count;

    public float RemainingDistance =>
        HasPath && standing is { } at
            ? Vector3.Distance(at.Position, Path.Corners[nextCorner]) + Path.LengthFrom(nextCorner)
            : 0f;

    /// <summary>Within the stopping distance of its path's end, or without a path.</summary>
    public bool HasArrived => RemainingDistance <= StoppingDistance;

    public bool IsOnMesh => IsRunning && FindFooting();

    public NavLink? CurrentLink { get; private set; }

    public bool IsOnLink => CurrentLink is not null;

    public bool HasLinkInPath
    {
        get
        {
            for (int i = nextCorner; i < Path.Corners.Count; i++)
            {
                if (Path.LinkAfter(i) is not null)
                    return true;
            }
            return IsOnLink;
        }
    }

    private NavPoint Standing => standing!.Value;

    /// <summary>Finds the path inside this call, so none is ever pending. False when disabled or off the mesh.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnMesh)
            return false;
        Destination = destination;
        if (!IsOnLink)
            FindPath();
        return true;
    }

    /// <summary>On a link, it still goes on to the far end.</summary>
    public void ClearPath()
    {
        if (IsOnLink)
        {
            Destination = Path.Corners[nextCorner];
            return;
        }
        Path.Clear();
        Velocity = DesiredVelocity = Vector3.Zero;
    }

    /// <summary>Moves its object, without a path, and tells whether there is mesh to stand on there.</summary>
    public bool Warp(Vector3 position)
    {
        LetGo();
        Owner.Position = position;
        return FindFooting();
    }

    /// <summary>Puts it at the far end of the link that it is on.</summary>
    public void CompleteLink()
    {
        if (!IsOnLink)
            return;
        CurrentLink = null;
        standing = Path.PointAt(nextCorner);
        PlaceOwner(Standing.Position);
        FindPath();
    }

    protected override void OnEnabled() => Navigation.Agents.Add(this);

    protected override void OnDisabled()
    {
        Navigation.Agents.Remove(this);
        LetGo();
    }

    private void LetGo()
    {
        (CurrentLink, standing, leftAt) = (null, null, null);
        ClearPath();
    }

    private void FindPath()
    {
        Navigation.FindPath(Standing, Destination, Path, UsesLinks);
        (nextCorner, strayedAt) = (1, null);
    }

    /// <summary>Looks for the mesh again if the object is not where the agent left it.</summary>
    private bool FindFooting()
    {
        if (mesh != Navigation.Mesh)
        {
            mesh = Navigation.Mesh;
            LetGo();
        }
        if (IsOnLink || Owner.Position == leftAt)
            return standing is not null;

        leftAt = Owner.Position;
        standing = mesh?.Nearest(Owner.Position - Vector3.Up * BaseOffset, NavigationWorld.StandingReach);
        if (standing is null)
        {
            ClearPath();
            return false;
        }

        PlaceOwner(Standing.Position);
        if (HasPath)
            FindPath();
        return true;
    }

    private void PlaceOwner(Vector3 feet)
    {
        Owner.Position = feet + Vector3.Up * BaseOffset;
        leftAt = Owner.Position;
    }
}

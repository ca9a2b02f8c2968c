namespace Saltline.Engine;

/// <summary>Queries on the scene's navigation mesh. Without a <see cref="NavSurface"/> they find nothing.</summary>
public sealed class NavigationWorld
{
    /// <summary>How far from the mesh a walker may stand and still count as on it.</summary>
    internal const float StandingReach = 3f;

    private readonly World world;
    private readonly List<NavLink> links = [];
    private readonly List<NavAgent> agents = [];
    private readonly CrowdGrid crowd = new();
    private NavSurface? surface;
    private PathFinder? finder;

    internal NavigationWorld(World world) => this.world = world;

    public IReadOnlyList<Vector3> Vertices => Mesh?.Vertices ?? [];

    internal NavMesh? Mesh => surface?.Mesh;

    internal List<NavAgent> Agents => agents;

    internal CrowdGrid Crowd => crowd;

    /// <summary>The nearest point of the mesh within a distance; without one, the point itself.</summary>
    public bool Sample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        NavPoint? found = Mesh?.Nearest(point, maxDistance);
        nearest = found?.Position ?? point;
        return found is not null;
    }

    /// <summary>
    /// Fills in a complete or partial path between the points of the mesh nearest to these two. False when
    /// <paramref name="from"/> is some metres off the mesh.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path, bool useLinks = true)
    {
        path.Clear();
        if (Mesh?.Nearest(from, StandingReach) is { } start)
            FindPath(start, to, path, useLinks);
        return path.Status != PathStatus.None;
    }

    internal void FindPath(NavPoint start, Vector3 to, NavPath path, bool useLinks)
    {
        if (!to.IsFinite())
            throw new ArithmeticException("A path was asked for to a point that is not a number.");
        (finder ??= new PathFinder(Mesh!, links)).Find(start, to, useLinks, path);
    }

    internal void Add(NavSurface added) => (surface, finder) = (added, null);

    internal void Remove(NavSurface removed)
    {
        if (surface == removed)
            (surface, finder) = (null, null);
    }

    internal void Add(NavLink link)
    {
        links.Add(link);
        finder = null;
    }

    internal void Remove(NavLink link)
    {
        links.Remove(link);
        finder = null;
    }

    internal void Advance()
    {
        if (world.Time.Delta <= 0f)
            return;
        float widest = 0f;
        foreach (NavAgent agent in agents)
            widest = MathF.Max(widest, agent.Radius);
        crowd.Fill(agents, widest * 2f + NavAgent.LookAhead);
        foreach (NavAgent agent in agents)
        {
            world.Faults.Guard(agent, agent, static agent => agent.Advance());
            crowd.Refile(agent);
        }
    }
}

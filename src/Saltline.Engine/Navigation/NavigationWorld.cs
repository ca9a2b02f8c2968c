namespace Saltline.Engine;

/// <summary>Queries on the scene's navigation mesh. Without a <see cref="NavSurface"/> they find nothing.</summary>
public sealed class NavigationWorld
{
    internal NavigationWorld(World world) => World = world;

    public IReadOnlyList<Vector3> Vertices => [];

    internal World World { get; }

    /// <summary>The nearest point of the mesh within a distance.</summary>
    public bool Sample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        return false;
    }

    /// <summary>Fills in a complete or partial path between the points of the mesh nearest to these two.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path, bool useLinks = true)
    {
        path.Clear();
        return false;
    }

    internal void Advance() { }
}

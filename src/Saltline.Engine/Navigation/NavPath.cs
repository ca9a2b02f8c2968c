namespace Saltline.Engine;

public enum PathStatus
{
    None,

    /// <summary>The goal cannot be reached; the path ends as near to it as it can.</summary>
    Partial,
    Complete,
}

/// <summary>A straightened way over the navigation mesh. Reuse one, and a query allocates nothing.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> corners = [];
    private readonly List<(int Patch, NavLink? Link)> onwards = [];

    public PathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both included.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public float Length => LengthFrom(0);

    /// <summary>The link that leads from this corner to the next, if it is not walked.</summary>
    public NavLink? LinkAfter(int corner) => onwards[corner].Link;

    public void Clear()
    {
        corners.Clear();
        onwards.Clear();
        Status = PathStatus.None;
    }

    /// <summary>A corner, in the patch by which the path leaves it.</summary>
    internal NavPoint PointAt(int corner) => new(onwards[corner].Patch, corners[corner]);

    internal void Add(NavPoint corner, NavLink? linkAfter = null)
    {
        corners.Add(corner.Position);
        onwards.Add((corner.Patch, linkAfter));
    }

    internal float LengthFrom(int corner)
    {
        float length = 0f;
        for (int i = corner + 1; i < corners.Count; i++)
            length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }
}

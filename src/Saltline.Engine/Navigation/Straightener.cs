namespace Saltline.Engine;

/// <summary>Pulls a path taut through a row of portals. They all lie along x, so a line through them is one slope.</summary>
internal sealed class Straightener(NavMesh mesh)
{
    // Stands in for no distance at all, where a point lies on a portal's own line.
    private const float Hair = 1e-6f;

    private readonly List<(Edge Edge, int Patch)> gates = [];
    private Vector2 corner;

    public void Begin(NavPoint start, NavPath path)
    {
        path.Add(start);
        corner = start.Plan;
    }

    /// <param name="patch">The patch beyond the portal.</param>
    public void Pass(Edge portal, int patch, NavPath path)
    {
        if (gates.Count == 0 || gates[^1].Edge.Z != portal.Z)
        {
            gates.Add((portal, patch));
            return;
        }

        // Two portals on one line: the path turns back round what stands between them, touching both its ends.
        (Edge before, int between) = gates[^1];
        gates.RemoveAt(gates.Count - 1);
        bool eastwards = portal.West > before.West;
        End(PointAt(eastwards ? before.East : before.West, portal.Z, between), null, path);
        Begin(PointAt(eastwards ? portal.West : portal.East, portal.Z, patch), path);
    }

    public void End(NavPoint end, NavLink? linkAfter, NavPath path)
    {
        gates.Add((new Edge(end.Position.Z, end.Position.X, end.Position.X), end.Patch));
        for (int first = 0; NextBend(first) is (int gate, float x); first = gate + 1)
            Begin(PointAt(x, gates[gate].Edge.Z, gates[gate].Patch), path);
        path.Add(end, linkAfter);
        gates.Clear();
    }

    private NavPoint PointAt(float x, float z, int patch) =>
        new(patch, mesh.Patches[patch].OnGround(new Vector2(x, z)));

    /// <summary>Narrows the view from the last corner gate by gate, until one lies wholly outside it.</summary>
    private (int Gate, float X)? NextBend(int first)
    {
        (float least, float most) = (float.NegativeInfinity, float.PositiveInfinity);
        (int westLimit, int eastLimit) = (first, first);
        for (int i = first; i < gates.Count; i++)
        {
            Edge edge = gates[i].Edge;
            float depth = MathF.Max(MathF.Abs(edge.Z - corner.Y), Hair);
            (float west, float east) = ((edge.West - corner.X) / depth, (edge.East - corner.X) / depth);
            if (west > most)
                return (eastLimit, gates[eastLimit].Edge.East);
            if (east < least)
                return (westLimit, gates[westLimit].Edge.West);
            if (west >= least)
                (least, westLimit) = (west, i);
            if (east <= most)
                (most, eastLimit) = (east, i);
        }
        return null;
    }
}

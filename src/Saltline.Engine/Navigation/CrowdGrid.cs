namespace Saltline.Engine;

/// <summary>
/// The agents filed by where they stand, in squares as wide as any two of them can reach, so that each finds the
/// others in its way among its own square and the eight round it instead of among the whole crowd. The agents come
/// out in the order of the world's list, so that sums over them come out as they would over the whole list.
/// </summary>
internal sealed class CrowdGrid
{
    private readonly Dictionary<(int X, int Z), List<NavAgent>> squares = [];
    private readonly Stack<List<NavAgent>> spareSquares = [];
    private readonly List<(NavAgent Other, Vector2 Way)> inWay = [];
    private float size = 1f;

    /// <summary>Files every agent that stands on the mesh, as agents do before the crowd moves.</summary>
    public void Fill(List<NavAgent> agents, float reach)
    {
        foreach (List<NavAgent> square in squares.Values)
        {
            square.Clear();
            spareSquares.Push(square);
        }
        squares.Clear();

        // A little over the reach, so that rounding never puts two that reach each other two squares apart.
        size = reach * 1.01f + 0.01f;
        for (int i = 0; i < agents.Count; i++)
        {
            NavAgent agent = agents[i];
            agent.CrowdIndex = i;
            agent.Square = null;
            Refile(agent);
        }
    }

    /// <summary>After an agent has moved, or found the mesh or lost it.</summary>
    public void Refile(NavAgent agent)
    {
        (int X, int Z)? square = agent.Plan is { } plan ? SquareOf(plan) : null;
        if (square == agent.Square)
            return;
        if (agent.Square is { } old)
            squares[old].Remove(agent);
        agent.Square = square;
        if (square is { } now)
            SquareAt(now).Add(agent);
    }

    /// <summary>
    /// Those in an agent's way and the way to each, in the list's order, in a list that the next call takes back.
    /// </summary>
    public List<(NavAgent Other, Vector2 Way)> InWayOf(NavAgent agent, Vector2 plan)
    {
        inWay.Clear();
        (int x, int z) = SquareOf(plan);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                if (!squares.TryGetValue((x + dx, z + dz), out List<NavAgent>? square))
                    continue;
                foreach (NavAgent other in square)
                {
                    if (agent.WayTo(other) is { } way)
                        Insert((other, way));
                }
            }
        }
        return inWay;
    }

    // Few are ever in one's way, so each goes straight to its place.
    private void Insert((NavAgent Other, Vector2 Way) found)
    {
        int at = inWay.Count;
        while (at > 0 && inWay[at - 1].Other.CrowdIndex > found.Other.CrowdIndex)
            at--;
        inWay.Insert(at, found);
    }

    private (int X, int Z) SquareOf(Vector2 plan) => ((int)MathF.Floor(plan.X / size), (int)MathF.Floor(plan.Y / size));

    private List<NavAgent> SquareAt((int X, int Z) square)
    {
        if (!squares.TryGetValue(square, out List<NavAgent>? agents))
            squares[square] = agents = spareSquares.TryPop(out List<NavAgent>? spare) ? spare : [];
        return agents;
    }
}

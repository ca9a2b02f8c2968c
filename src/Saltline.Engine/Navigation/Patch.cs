namespace Saltline.Engine;

/// <summary>A stretch along x.</summary>
internal readonly record struct Edge(float Z, float West, float East);

/// <summary>The way into a neighbouring patch. The way back has the same id but for its lowest bit.</summary>
internal readonly record struct Portal(int Id, int To, Edge Edge);

/// <summary>The heights of one row of a patch's cells.</summary>
internal readonly record struct GroundRow(float West, float[] Heights);

/// <summary>A point on the mesh, with the patch that holds it.</summary>
internal readonly record struct NavPoint(int Patch, Vector3 Position)
{
    public Vector2 Plan => new(Position.X, Position.Z);
}

/// <summary>
/// A convex piece of the mesh. Seen from above it has two edges along x, on which its portals lie, and two straight
/// sides. Points in plan are (x, z).
/// </summary>
internal sealed class Patch
{
    private readonly GroundRow[] ground;
    private readonly float cellSize;

    public Patch(Edge south, Edge north, Portal[] portals, GroundRow[] ground, float cellSize)
    {
        (South, North, Portals, this.ground, this.cellSize) = (south, north, portals, ground, cellSize);
        (float lowest, float highest) = (float.MaxValue, float.MinValue);
        foreach (GroundRow row in ground)
        {
            foreach (float height in row.Heights)
                (lowest, highest) = (float.MinNative(lowest, height), float.MaxNative(highest, height));
        }
        Bounds = new Bounds(
            new Vector3(MathF.Min(south.West, north.West), lowest, south.Z),
            new Vector3(MathF.Max(south.East, north.East), highest, north.Z)
        );
    }

    public Edge South { get; }

    public Edge North { get; }

    public Portal[] Portals { get; }

    public Bounds Bounds { get; }

    public IEnumerable<Vector3> Corners() =>
        new[] { South, North }.SelectMany(edge =>
            new[] { OnGround(new Vector2(edge.West, edge.Z)), OnGround(new Vector2(edge.East, edge.Z)) }
        );

    public Vector2 Nearest(Vector2 point)
    {
        float z = Math.Clamp(point.Y, South.Z, North.Z);
        float along = (z - South.Z) / (North.Z - South.Z);
        if (point.X < float.Lerp(South.West, North.West, along))
            return NearestOnSide(South.West, North.West, point);
        if (point.X > float.Lerp(South.East, North.East, along))
            return NearestOnSide(South.East, North.East, point);
        return point with { Y = z };
    }

    public Vector3 OnGround(Vector2 point) => new(point.X, HeightAt(point), point.Y);

    private Vector2 NearestOnSide(float southX, float northX, Vector2 point)
    {
        var start = new Vector2(southX, South.Z);
        var side = new Vector2(northX - southX, North.Z - South.Z);
        Vector2 nearest = start + side * Maths.Clamp01(Vector2.Dot(point - start, side) / side.LengthSquared());
        return nearest with { Y = Math.Clamp(nearest.Y, South.Z, North.Z) };
    }

    // A slanting side may pass outside its own row's cells, and then the next row's are nearer.
    private float HeightAt(Vector2 point)
    {
        int own = Math.Clamp((int)((point.Y - South.Z) / cellSize), 0, ground.Length - 1);
        (float height, int nearest) = (0f, int.MaxValue);
        for (int row = Math.Max(own - 1, 0); row <= Math.Min(own + 1, ground.Length - 1); row++)
        {
            int wanted = (int)((point.X - ground[row].West) / cellSize);
            int column = Math.Clamp(wanted, 0, ground[row].Heights.Length - 1);
            int distance = Math.Abs(wanted - column) + Math.Abs(row - own);
            if (distance < nearest)
                (height, nearest) = (ground[row].Heights[column], distance);
        }
        return height;
    }
}

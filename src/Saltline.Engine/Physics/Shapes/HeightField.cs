/*
 * Keeps ground as a grid of heights and answers queries in two ways. Rays follow the surface
 * itself, comparing the ray's height with the ground's through Sample. Sweeps and overlaps treat
 * each triangle as the top of a solid prism, which PrismWalk places one at a time for the cells
 * near a region. Fit sets the corner and the world bounds that the queries use, so it has to come
 * first.
 */
namespace Saltline.Engine;

/// <summary>A grid of heights. Each cell is two triangles, parted from its +x corner to its +z corner.</summary>
internal sealed class HeightField : CollisionShape
{
    /// <summary>How far the ground is solid beneath its surface.</summary>
    private const float Depth = 4f;

    /// <summary>
    /// The caller's array is kept, not copied, while its lowest and highest values are read once in
    /// the constructor. Heights written later do not move the bounds.
    /// </summary>
    private readonly float[,] heights;
    private readonly Vector3 cell;
    private readonly int cellsX;
    private readonly int cellsZ;
    private readonly Bounds localBounds;
    /// <summary>
    /// Refitted at each step of a walk, so a part is good only until the next MoveNext, and two
    /// walks over one field must not overlap in time.
    /// </summary>
    private readonly Polyhedron prism = new(Hull.Prism);
    private Vector3 corner;

    public HeightField(float[,] heights, Vector2 size)
    {
        (this.heights, cellsX, cellsZ) = (heights, heights.GetLength(0) - 1, heights.GetLength(1) - 1);
        if (cellsX < 1 || cellsZ < 1 || size.X <= 0f || size.Y <= 0f)
            throw new ArgumentException("A terrain needs a size, and at least two heights each way.");
        // Five heights over a size of 8 make four cells of 2. Y is 1 so that dividing or
        // multiplying by the cell leaves heights as they are.
        cell = new Vector3(size.X / cellsX, 1f, size.Y / cellsZ);
        (float lowest, float highest) = (float.MaxValue, float.MinValue);
        foreach (float height in heights)
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        localBounds = new Bounds(new Vector3(0f, lowest - Depth, 0f), new Vector3(size.X, highest, size.Y));
    }

    public void Fit(Vector3 position)
    {
        corner = position;
        Bounds = new Bounds(localBounds.Min + position, localBounds.Max + position);
    }

    /// <summary>
    /// Only X and Z of the point matter. Beyond the grid the height at the nearest edge is used.
    /// </summary>
    public float HeightAt(Vector3 point) => corner.Y + Sample(ToGrid(point), out _);

    /// <summary>The solid beneath each triangle near a region. One polyhedron stands in for each in turn.</summary>
    public PrismWalk PrismsIn(Bounds region) => new(this, region);

    public override Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 over = Bounds.ClosestPoint(point);
        // The point is lowered straight down to the ground, not along the slope: over ground at 2,
        // a Y of 5 becomes 2. A point already beneath the surface keeps its Y.
        return over with { Y = MathF.Min(over.Y, HeightAt(over)) };
    }

    public override bool Overlaps(in Capsule capsule)
    {
        foreach (Polyhedron part in PrismsIn(capsule.Bounds))
        {
            if (part.Overlaps(capsule))
                return true;
        }
        return false;
    }

    // Along a ray the ground is straight between grid lines and diagonals, so only those places are sampled.
    public override bool CastRay(Vector3 origin, Vector3 direction, float length, out Gap hit)
    {
        // The top is raised by one unit so that a ray from above starts with clearance. On flat
        // ground it would otherwise enter at a clearance of 0, and no crossing would be seen.
        hit = default;
        (float at, float end) = Span(Bounds with { Max = Bounds.Max + Vector3.Up }, origin, direction, length);
        if (at > end)
            return false;

        Vector3 start = ToGrid(origin);
        Vector3 rate = direction / cell;
        // Y is free to stand for the diagonals: a cell's two triangles meet where X + Z is a whole
        // number, just as grid lines lie at whole X and whole Z.
        Vector3 lineRate = rate with { Y = rate.X + rate.Z };
        Vector3 lines = start with { Y = start.X + start.Z } + lineRate * at;
        Vector3 spacing = Vector3.Abs(BoundsTree.Reciprocal(lineRate));
        // Each component is the distance along the ray to the next line of its kind. At place 2.25
        // and a rate of 0.5, lines are 2 apart and the next is 0.75 * 2 = 1.5 on.
        Vector3 next =
            new Vector3(at)
            + spacing
                * new Vector3(ToLine(lines.X, lineRate.X), ToLine(lines.Y, lineRate.Y), ToLine(lines.Z, lineRate.Z));
        float clearance = Clearance(start + rate * at);
        while (at < end)
        {
            float to = MathF.Min(MathF.Min(next.X, next.Y), MathF.Min(next.Z, end));
            float clearanceThere = Clearance(start + rate * to);
            // Only a crossing from above counts, so a ray that comes up through the ground goes
            // on.
            if (clearance > 0f && clearanceThere <= 0f)
            {
                // Clearance changes evenly within a stretch: from 3 at 10 to -1 at 14, it reaches
                // zero at 13.
                float distance = at + (to - at) * clearance / (clearance - clearanceThere);
                // The middle of the stretch lies within the crossed triangle, while its ends lie
                // on lines shared with neighbours.
                Sample(start + rate * ((at + to) * 0.5f), out Vector3 slope);
                hit = new Gap(origin + direction * distance, Vector3.Normalize(Vector3.Up - slope / cell), distance);
                return true;
            }
            // Only the kinds of line just reached move on; the mask turns the others' spacing to
            // zero.
            next += spacing & Vector3.LessThanOrEqual(next, new Vector3(to));
            (at, clearance) = (to, clearanceThere);
        }
        return false;

        static float ToLine(float place, float rate) =>
            MathF.Ceiling(rate < 0f ? -place : place) - (rate < 0f ? -place : place);
    }

    public override bool Sweep(in Capsule capsule, Vector3 direction, float length, out Gap hit)
    {
        hit = default;
        // A prism that overlaps at the start reports no hit, but its neighbours still might, so
        // the whole field is checked first.
        if (Overlaps(capsule))
            return false;

        // Growing the bounds by the capsule's extents lets the path of its centre alone tell when
        // it can touch.
        var reachable = new Bounds(Bounds.Min - capsule.Extents, Bounds.Max + capsule.Extents);
        (float at, float end) = Span(reachable.Grow(0.01f), capsule.Centre, direction, length);
        float stride = MathF.Max(cell.X, cell.Z) + capsule.Radius;
        bool found = false;
        // Working in strides keeps each walk to a few cells, even on a long slanting sweep. A hit
        // shortens end, which also stops the strides beyond it.
        for (; at <= end; at += stride)
        {
            Bounds stretch = capsule.Moved(direction * MathF.Min(at + stride, end)).Bounds;
            foreach (Polyhedron part in PrismsIn(stretch.Join(capsule.Moved(direction * at).Bounds)))
            {
                // Each sweep begins at the capsule's first position, not at this stride, so the
                // distances can be compared.
                if (part.Sweep(capsule, direction, end, out Gap nearer))
                    (hit, end, found) = (nearer, nearer.Distance, true);
            }
        }
        return found;
    }

    public override void AppendTriangles(List<Vector3> corners)
    {
        for (int x = 0; x < cellsX; x++)
        {
            for (int z = 0; z < cellsZ; z++)
            {
                // Both triangles are wound so that the cross product of their edges points up.
                // Only the surface is given, without sides or underside.
                corners.AddRange(Post(x, z), Post(x, z + 1), Post(x + 1, z));
                corners.AddRange(Post(x + 1, z + 1), Post(x + 1, z), Post(x, z + 1));
            }
        }
    }

    /// <summary>
    /// The stretch of the ray within the bounds, cut to between 0 and length. An entry greater than
    /// the exit means a miss.
    /// </summary>
    private static (float Entry, float Exit) Span(Bounds bounds, Vector3 origin, Vector3 direction, float length)
    {
        Vector3 toMin = (bounds.Min - origin) * BoundsTree.Reciprocal(direction);
        Vector3 toMax = (bounds.Max - origin) * BoundsTree.Reciprocal(direction);
        (Vector3 near, Vector3 far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        return (
            MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0f)),
            MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, length))
        );
    }

    private Vector3 ToGrid(Vector3 point) => (point - corner) / cell;

    private Vector3 Post(int x, int z) => corner + new Vector3(x, heights[x, z], z) * cell;

    /// <summary>
    /// The clamp puts the last post in the last cell: with four cells, a place of 4 is cell 3, and
    /// Sample then takes u as 1.
    /// </summary>
    private (int X, int Z) CellAt(Vector3 grid) =>
        (Math.Clamp((int)grid.X, 0, cellsX - 1), Math.Clamp((int)grid.Z, 0, cellsZ - 1));

    private float Clearance(Vector3 grid) => grid.Y - Sample(grid, out _);

    private float Sample(Vector3 grid, out Vector3 slope)
    {
        (int x, int z) = CellAt(grid);
        (float u, float v) = (Maths.Clamp01(grid.X - x), Maths.Clamp01(grid.Z - z));
        // The near half measures from the cell's first corner, the far half back from the opposite
        // one, and they agree on the diagonal. Slope is the rise per cell, not per unit. With
        // heights 1, 3 along x and 2 along z, u = 0.25 and v = 0.5 give 1 + 0.5 + 0.5 = 2.
        if (u + v <= 1f)
        {
            slope = new Vector3(heights[x + 1, z] - heights[x, z], 0f, heights[x, z + 1] - heights[x, z]);
            return heights[x, z] + slope.X * u + slope.Z * v;
        }
        float far = heights[x + 1, z + 1];
        slope = new Vector3(far - heights[x, z + 1], 0f, far - heights[x + 1, z]);
        return far - slope.X * (1f - u) - slope.Z * (1f - v);
    }

    private bool PlacePrism(int x, int z, bool farHalf, float above)
    {
        Vector3 tip = farHalf ? Post(x + 1, z + 1) : Post(x, z);
        (Vector3 a, Vector3 b) = (Post(x + 1, z), Post(x, z + 1));
        // A triangle wholly below the region's bottom cannot touch what is in it, so it is passed
        // over and the prism stays as it was.
        if (tip.Y < above && a.Y < above && b.Y < above)
            return false;
        prism.Fit(
            Matrix4x4.Create(
                new Vector4(a - tip, 0f),
                Vector4.UnitY * Depth,
                new Vector4(b - tip, 0f),
                new Vector4(tip, 1f)
            )
        );
        return true;
    }

    internal struct PrismWalk(HeightField ground, Bounds region)
    {
        private readonly (int X, int Z) first = ground.CellAt(ground.ToGrid(region.Min));
        private readonly (int X, int Z) last = ground.CellAt(ground.ToGrid(region.Max));
        private int visited;

        public readonly Polyhedron Current => ground.prism;

        public readonly PrismWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            int width = last.X - first.X + 1;
            // Counts two halves to a cell, row by row along x. With a width of 3, a visited of 7
            // is the far half of place 3, the first cell of the second row.
            while (visited < width * (last.Z - first.Z + 1) * 2)
            {
                (int place, int half) = Math.DivRem(visited++, 2);
                if (ground.PlacePrism(first.X + place % width, first.Z + place / width, half == 1, region.Min.Y))
                    return true;
            }
            return false;
        }
    }
}

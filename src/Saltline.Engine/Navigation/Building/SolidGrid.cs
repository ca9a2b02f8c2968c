using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>A height range that is filled. <see cref="Tread"/> is the highest surface in it that is level enough.</summary>
internal record struct Solid(float Bottom, float Top, float Tread)
{
    /// <summary>The next one up in its column; 0 for none.</summary>
    public int Above;

    public readonly Solid Join(in Solid other) =>
        new(
            float.MinNative(Bottom, other.Bottom),
            float.MaxNative(Top, other.Top),
            float.MaxNative(Tread, other.Tread)
        );
}

/// <summary>The first step of a build: what is solid in each column of a grid over the map.</summary>
internal sealed class SolidGrid
{
    // In cells. A face that ends on a cell's border must not claim the next cell through rounding.
    private const float Graze = 0.002f;

    private readonly NavSettings settings;
    private readonly float levelEnough;
    private readonly int[] lowest;
    private readonly List<Solid> solids;
    private readonly Solid[] shape;
    private readonly bool[] isCovered;
    private readonly List<int> covered = [];

    public SolidGrid(NavSettings settings)
    {
        this.settings = settings;
        levelEnough = MathF.Cos(settings.SteepestSlope * Maths.Radians);
        Columns = (int)MathF.Ceiling(settings.Bounds.Size.X / settings.CellSize);
        Rows = (int)MathF.Ceiling(settings.Bounds.Size.Z / settings.CellSize);
        lowest = new int[Columns * Rows];
        solids = new List<Solid>(lowest.Length * 3 / 2) { default };
        shape = new Solid[lowest.Length];
        isCovered = new bool[lowest.Length];
    }

    public int Columns { get; }

    public int Rows { get; }

    public ReadOnlySpan<Solid> Solids => CollectionsMarshal.AsSpan(solids);

    public int LowestIn(int cell) => lowest[cell];

    /// <summary>Adds one collider's triangles. It is filled between them, so that no floor is left inside it.</summary>
    public void Add(ReadOnlySpan<Vector3> corners)
    {
        for (int i = 0; i + 2 < corners.Length; i += 3)
        {
            Vector3 normal = Vector3.Cross(corners[i + 1] - corners[i], corners[i + 2] - corners[i]);
            float level = MathF.Abs(normal.Y) / normal.Length();

            // An upright face adds nothing to what the faces above and beneath it cover.
            if (level > 1e-4f)
                Cover(
                    [ToGrid(corners[i]), ToGrid(corners[i + 1]), ToGrid(corners[i + 2])],
                    normal,
                    level >= levelEnough
                );
        }

        foreach (int cell in covered)
        {
            Insert(cell, shape[cell]);
            isCovered[cell] = false;
        }
        covered.Clear();
    }

    /// <summary>The box round the part of a triangle that lies in one row.</summary>
    private static Bounds PartInRow(ReadOnlySpan<Vector3> triangle, int row)
    {
        Bounds part = Bounds.Empty;
        for (int i = 0; i < 3; i++)
        {
            (Vector3 from, Vector3 to) = (triangle[i], triangle[(i + 1) % 3]);
            if (from.Z > to.Z)
                (from, to) = (to, from);
            if (to.Z < row || from.Z > row + 1 || from.Z == to.Z)
                continue;
            Vector3 perRow = (to - from) / (to.Z - from.Z);
            part = part.Join(from.Z < row ? from + perRow * (row - from.Z) : from)
                .Join(to.Z > row + 1 ? from + perRow * (row + 1 - from.Z) : to);
        }
        return part;
    }

    private static (int First, int End) CellsOver(float from, float to, int count) =>
        ((int)Math.Clamp(from + Graze, 0f, count), (int)Math.Clamp(MathF.Ceiling(to - Graze), 0f, count));

    private Vector3 ToGrid(Vector3 point) => ((point - settings.Bounds.Min) / settings.CellSize) with { Y = point.Y };

    private void Cover(ReadOnlySpan<Vector3> triangle, Vector3 normal, bool isLevel)
    {
        Vector3 corner = triangle[0];
        Vector3 rise = normal * (-settings.CellSize / normal.Y);
        float spread = isLevel ? 0f : (MathF.Abs(rise.X) + MathF.Abs(rise.Z)) * 0.5f;
        Bounds whole = new Bounds(corner, corner).Join(triangle[1]).Join(triangle[2]);
        (int firstRow, int endRow) = CellsOver(whole.Min.Z, whole.Max.Z, Rows);
        for (int row = firstRow; row < endRow; row++)
        {
            (Vector3 min, Vector3 max) = PartInRow(triangle, row);
            (int first, int end) = CellsOver(min.X, max.X, Columns);
            float rowHeight = corner.Y + rise.Z * (row + 0.5f - corner.Z);
            for (int column = first; column < end; column++)
            {
                float height = rowHeight + rise.X * (column + 0.5f - corner.X);
                float bottom = float.ClampNative(height - spread, min.Y, max.Y);
                float top = float.ClampNative(height + spread, min.Y, max.Y);
                CoverCell(row * Columns + column, new Solid(bottom, top, isLevel ? top : float.NegativeInfinity));
            }
        }
    }

    private void CoverCell(int cell, in Solid solid)
    {
        shape[cell] = isCovered[cell] ? shape[cell].Join(solid) : solid;
        if (!isCovered[cell])
            covered.Add(cell);
        isCovered[cell] = true;
    }

    private void Insert(int cell, Solid solid)
    {
        solids.Add(default);
        Span<Solid> all = CollectionsMarshal.AsSpan(solids);
        ref int place = ref lowest[cell];
        while (place != 0 && all[place].Top < solid.Bottom)
            place = ref all[place].Above;

        int above = place;
        for (; above != 0 && all[above].Bottom <= solid.Top; above = all[above].Above)
            solid = solid.Join(all[above]);

        place = all.Length - 1;
        all[^1] = solid with { Above = above };
    }
}

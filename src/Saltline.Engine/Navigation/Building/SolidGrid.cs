using System.Runtime.CompilerServices;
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

    // A band of rows to a thread. A column lies in one band, so the bands share no cell, and each keeps its own list.
    private const int RowsPerBand = 16;

    private readonly NavSettings settings;
    private readonly float levelEnough;
    private readonly int[] lowest;
    private readonly Solid[] shape;
    private readonly bool[] isCovered;
    private readonly List<Solid>[] bands;

    /// <summary>Fills each collider in between its faces, so that no floor is left inside it.</summary>
    /// <param name="ends">Where each collider's corners end.</param>
    public SolidGrid(NavSettings settings, ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> ends)
    {
        this.settings = settings;
        levelEnough = MathF.Cos(settings.SteepestSlope * Maths.Radians);
        Columns = (int)MathF.Ceiling(settings.Bounds.Size.X / settings.CellSize);
        Rows = (int)MathF.Ceiling(settings.Bounds.Size.Z / settings.CellSize);
        lowest = new int[Columns * Rows];
        shape = new Solid[lowest.Length];
        isCovered = new bool[lowest.Length];

        Face[] faces = FacesOf(corners, ends);
        bands = new List<Solid>[(Rows + RowsPerBand - 1) / RowsPerBand];
        Parallel.For(0, bands.Length, band => bands[band] = FillBand(faces, band * RowsPerBand));
        Count = bands.Sum(band => band.Count - 1);
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>How many solids the bands hold in all.</summary>
    public int Count { get; }

    /// <summary>The solids of the band of rows that holds a cell, by which its solids are numbered.</summary>
    public ReadOnlySpan<Solid> SolidsAround(int cell) => CollectionsMarshal.AsSpan(bands[cell / Columns / RowsPerBand]);

    public int LowestIn(int cell) => lowest[cell];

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

    private Face[] FacesOf(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> ends)
    {
        List<Face> faces = new(corners.Length / 3);
        for (int collider = 0, start = 0; collider < ends.Length; start = ends[collider++])
        {
            for (int i = start; i + 2 < ends[collider]; i += 3)
            {
                Vector3 normal = Vector3.Cross(corners[i + 1] - corners[i], corners[i + 2] - corners[i]);
                float level = MathF.Abs(normal.Y) / normal.Length();

                // An upright face adds nothing to what the faces above and beneath it cover.
                if (level <= 1e-4f)
                    continue;
                (Vector3 a, Vector3 b, Vector3 c) = (
                    ToGrid(corners[i]),
                    ToGrid(corners[i + 1]),
                    ToGrid(corners[i + 2])
                );
                Bounds whole = new Bounds(a, a).Join(b).Join(c);
                (int firstRow, int endRow) = CellsOver(whole.Min.Z, whole.Max.Z, Rows);
                faces.Add(new Face(a, b, c, normal, level >= levelEnough, collider, firstRow, endRow));
            }
        }
        return [.. faces];
    }

    /// <summary>The solids of one band's cells, numbered from 1 in a list of its own: 0 stands for none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<Solid> FillBand(Face[] faces, int firstRow)
    {
        int endRow = Math.Min(firstRow + RowsPerBand, Rows);
        List<Solid> band = new((endRow - firstRow) * Columns * 3 / 2) { default };
        List<int> covered = [];
        int collider = -1;
        foreach (ref readonly Face face in faces.AsSpan())
        {
            if (face.EndRow <= firstRow || face.FirstRow >= endRow)
                continue;
            if (face.Collider != collider)
                Settle(band, covered);
            collider = face.Collider;
            Cover(face, Math.Max(face.FirstRow, firstRow), Math.Min(face.EndRow, endRow), covered);
        }
        Settle(band, covered);
        return band;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover(in Face face, int firstRow, int endRow, List<int> covered)
    {
        ReadOnlySpan<Vector3> triangle = [face.A, face.B, face.C];
        Vector3 corner = face.A;
        Vector3 rise = face.Normal * (-settings.CellSize / face.Normal.Y);
        float spread = face.IsLevel ? 0f : (MathF.Abs(rise.X) + MathF.Abs(rise.Z)) * 0.5f;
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
                var solid = new Solid(bottom, top, face.IsLevel ? top : float.NegativeInfinity);
                int cell = row * Columns + column;
                shape[cell] = isCovered[cell] ? shape[cell].Join(solid) : solid;
                if (!isCovered[cell])
                    covered.Add(cell);
                isCovered[cell] = true;
            }
        }
    }

    /// <summary>Adds the shape that one collider covers in each cell to what is already there.</summary>
    private void Settle(List<Solid> band, List<int> covered)
    {
        foreach (int cell in covered)
        {
            Insert(band, cell, shape[cell]);
            isCovered[cell] = false;
        }
        covered.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Insert(List<Solid> band, int cell, Solid solid)
    {
        band.Add(default);
        Span<Solid> all = CollectionsMarshal.AsSpan(band);
        ref int place = ref lowest[cell];
        while (place != 0 && all[place].Top < solid.Bottom)
            place = ref all[place].Above;

        int above = place;
        for (; above != 0 && all[above].Bottom <= solid.Top; above = all[above].Above)
            solid = solid.Join(all[above]);

        place = all.Length - 1;
        all[^1] = solid with { Above = above };
    }

    /// <summary>A triangle that is not upright, in grid units across and metres up, and the rows that it spans.</summary>
    private readonly record struct Face(
        Vector3 A,
        Vector3 B,
        Vector3 C,
        Vector3 Normal,
        bool IsLevel,
        int Collider,
        int FirstRow,
        int EndRow
    );
}

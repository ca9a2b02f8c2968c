using System.Runtime.CompilerServices;

namespace Saltline.Desktop;

/// <summary>
/// A coarse picture of how near the scenery's large faces come, so that what lies wholly behind them need not be sent
/// to the GPU. It errs only one way: a cell holds a face's farthest point within it, and only where the face covers
/// the whole cell, so a thing it calls hidden is hidden. Each cell also holds when its face is drawn: a hidden thing
/// drawn before what hides it still spares the renderer the shading of what comes after it, and so is kept.
/// </summary>
internal sealed class Occlusion
{
    private const int Columns = 192;
    private const int MostRows = 192;
    private const int MostCorners = 8;

    // What a face must span, in cells, to be worth filling in.
    private const float SmallestFace = 1.5f;

    // A thing is hidden only if a face comes this much nearer, for rounding.
    private const float Margin = 1.0001f;

    // Cells go in blocks of this many a side, each block keeping its least, so that big things are quick to look up.
    private const int BlockShift = 3;
    private const int BlockColumns = Columns >> BlockShift;

    // For each cell, one over the distance ahead of the farthest point, within it, of the nearest face that covers it.
    private readonly float[] cells = new float[Columns * MostRows];
    private readonly float[] blocks = new float[BlockColumns * (MostRows >> BlockShift)];

    // For each cell, when the face that it holds is drawn, and for each block the latest.
    private readonly float[] orders = new float[Columns * MostRows];
    private readonly float[] blockOrders = new float[BlockColumns * (MostRows >> BlockShift)];
    private float order;
    private Matrix4x4 toPicture;
    private Vector3 eye;
    private Vector3 reach;
    private float near;
    private int rows;

    private bool filled;

    /// <summary>Whether anything was filled in between the last begin and finish.</summary>
    public bool IsEmpty { get; private set; } = true;

    public void Begin(in View view, float nearest)
    {
        (toPicture, eye, near) = (view.ViewProjection, view.Eye, nearest);
        rows = Math.Clamp((int)MathF.Round(Columns * view.Spread.Y / view.Spread.X), 1, MostRows);
        cells.AsSpan(0, Columns * rows).Clear();
        orders.AsSpan(0, Columns * rows).Clear();
        (IsEmpty, filled) = (true, false);

        // How far each of the clip coordinates can move for a metre in the world.
        reach = new Vector3(
            new Vector3(toPicture.M11, toPicture.M21, toPicture.M31).Length(),
            new Vector3(toPicture.M12, toPicture.M22, toPicture.M32).Length(),
            new Vector3(toPicture.M14, toPicture.M24, toPicture.M34).Length()
        );
    }

    /// <param name="drawn">When the faces are drawn: the key of their draw item in the order of drawing.</param>
    public void Add(ReadOnlySpan<Occluder> occluders, float drawn)
    {
        order = drawn;
        Span<Vector4> corners = stackalloc Vector4[4];
        Span<Vector3> polygon = stackalloc Vector3[MostCorners];
        foreach (ref readonly Occluder occluder in occluders)
        {
            if (!occluder.TwoSided && Vector4.Dot(occluder.Plane, new Vector4(eye, 1f)) <= 0f)
                continue;
            // A floor seen from above hides only what lies under it, but fills more cells than anything.
            if (occluder.Plane.Y > 0.9f)
                continue;
            Vector4 middle = Vector4.Transform(occluder.Centre, toPicture);
            float ahead = middle.W + occluder.Radius * reach.Z;
            if (
                ahead <= near
                || occluder.Radius * reach.X * (0.5f * Columns) < SmallestFace * MathF.Max(middle.W, near)
            )
                continue;
            if (IsOff(middle.X, occluder.Radius * reach.X, ahead) || IsOff(middle.Y, occluder.Radius * reach.Y, ahead))
                continue;
            corners[0] = Vector4.Transform(occluder.A, toPicture);
            corners[1] = Vector4.Transform(occluder.B, toPicture);
            corners[2] = Vector4.Transform(occluder.C, toPicture);
            corners[3] = Vector4.Transform(occluder.D, toPicture);
            int count = Clip(corners[..(occluder.IsTriangle ? 3 : 4)], polygon);
            if (count >= 3)
                Fill(polygon[..count]);
        }
    }

    /// <summary>Whether a span of the clip coordinate lies wholly beyond one side of the picture.</summary>
    private static bool IsOff(float middle, float halfSpan, float farthest) => MathF.Abs(middle) - halfSpan > farthest;

    /// <summary>Makes what was filled in ready to look things up in.</summary>
    public void Finish()
    {
        IsEmpty = !filled;
        if (IsEmpty)
            return;
        int blockRows = (rows + (1 << BlockShift) - 1) >> BlockShift;
        blocks.AsSpan(0, BlockColumns * blockRows).Fill(float.MaxValue);
        blockOrders.AsSpan(0, BlockColumns * blockRows).Fill(float.MinValue);
        for (int row = 0; row < rows; row++)
        {
            ReadOnlySpan<float> line = cells.AsSpan(row * Columns, Columns);
            ReadOnlySpan<float> lineOrders = orders.AsSpan(row * Columns, Columns);
            Span<float> least = blocks.AsSpan((row >> BlockShift) * BlockColumns, BlockColumns);
            Span<float> latest = blockOrders.AsSpan((row >> BlockShift) * BlockColumns, BlockColumns);
            for (int column = 0; column < Columns; column++)
            {
                least[column >> BlockShift] = MathF.Min(least[column >> BlockShift], line[column]);
                latest[column >> BlockShift] = MathF.Max(latest[column >> BlockShift], lineOrders[column]);
            }
        }
    }

    /// <param name="drawn">When the thing is drawn, as the faces' keys are given.</param>
    public bool Hides(Bounds bounds, float drawn = float.MaxValue) =>
        Hides(bounds.Centre, bounds.Extents.Length(), drawn);

    /// <summary>Whether a ball lies wholly behind faces drawn before it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Hides(Vector3 centre, float radius, float drawn = float.MaxValue)
    {
        if (IsEmpty)
            return false;
        Vector4 middle = Vector4.Transform(centre, toPicture);
        float nearest = middle.W - radius * reach.Z;
        if (!(nearest > near))
            return false;
        float farthest = middle.W + radius * reach.Z;
        (float left, float right) = Across(middle.X, radius * reach.X, nearest, farthest);
        (float bottom, float top) = Across(middle.Y, radius * reach.Y, nearest, farthest);
        int firstColumn = Cell(left, Columns);
        int lastColumn = Cell(right, Columns);
        int firstRow = Cell(bottom, rows);
        int lastRow = Cell(top, rows);

        // Most things are not hidden, and show at their middle.
        float needed = Margin / nearest;
        int shown = (firstRow + lastRow) / 2 * Columns + (firstColumn + lastColumn) / 2;
        if (cells[shown] <= needed || orders[shown] >= drawn)
            return false;
        for (int blockRow = firstRow >> BlockShift; blockRow <= lastRow >> BlockShift; blockRow++)
        {
            for (int blockColumn = firstColumn >> BlockShift; blockColumn <= lastColumn >> BlockShift; blockColumn++)
            {
                int block = blockRow * BlockColumns + blockColumn;
                if (blocks[block] > needed && blockOrders[block] < drawn)
                    continue;
                int fromRow = Math.Max(blockRow << BlockShift, firstRow);
                int toRow = Math.Min((blockRow + 1 << BlockShift) - 1, lastRow);
                int fromColumn = Math.Max(blockColumn << BlockShift, firstColumn);
                int count = Math.Min((blockColumn + 1 << BlockShift) - 1, lastColumn) - fromColumn + 1;
                for (int row = fromRow; row <= toRow; row++)
                {
                    for (int cell = row * Columns + fromColumn; cell < row * Columns + fromColumn + count; cell++)
                    {
                        if (cells[cell] <= needed || orders[cell] >= drawn)
                            return false;
                    }
                }
            }
        }
        return true;
    }

    private static int Cell(float across, int count) => (int)Math.Clamp((across + 1f) * (0.5f * count), 0f, count - 1);

    /// <summary>Where on the picture, from -1 to 1, a span of the clip coordinate can fall, between two distances.</summary>
    private static (float, float) Across(float middle, float halfSpan, float nearest, float farthest)
    {
        (float low, float high) = (middle - halfSpan, middle + halfSpan);
        return (low / (low < 0f ? nearest : farthest), high / (high > 0f ? nearest : farthest));
    }

    /// <summary>
    /// Cuts off what comes nearer than the near plane, which the GPU leaves out too, and gives the rest in cells and
    /// one over the distance ahead.
    /// </summary>
    private int Clip(ReadOnlySpan<Vector4> corners, Span<Vector3> into)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector4 from = corners[i];
            Vector4 to = corners[(i + 1) % corners.Length];
            if (from.W >= near)
                into[count++] = InCells(from);
            if ((from.W >= near) != (to.W >= near))
                into[count++] = InCells(Vector4.Lerp(from, to, (near - from.W) / (to.W - from.W)));
        }
        return count;
    }

    private Vector3 InCells(Vector4 corner)
    {
        float over = 1f / corner.W;
        return new Vector3((corner.X * over + 1f) * (0.5f * Columns), (corner.Y * over + 1f) * (0.5f * rows), over);
    }

    /// <summary>Fills the cells that a convex polygon covers wholly with its farthest point in each.</summary>
    private void Fill(ReadOnlySpan<Vector3> polygon)
    {
        // One over the distance is flat across the picture: take its slopes from the widest corner of the polygon.
        (Vector3 origin, float widest, int best) = (polygon[0], 0f, 0);
        for (int i = 1; i + 1 < polygon.Length; i++)
        {
            float area = Cross(polygon[i] - origin, polygon[i + 1] - origin);
            if (MathF.Abs(area) > MathF.Abs(widest))
                (widest, best) = (area, i);
        }
        if (MathF.Abs(widest) < 0.25f)
            return;
        (Vector3 u, Vector3 v) = (polygon[best] - origin, polygon[best + 1] - origin);
        float slopeX = (u.Z * v.Y - v.Z * u.Y) / widest;
        float slopeY = (u.X * v.Z - v.X * u.Z) / widest;
        float atOrigin = origin.Z - slopeX * origin.X - slopeY * origin.Y;

        // Each edge as a line that is positive inside, as the polygon turns. Every corner of a covered cell is
        // inside every edge, so each edge bounds a row's cells by where its least inside corner crosses the line:
        // on the left or right, as a column that moves steadily from row to row.
        float winding = MathF.Sign(widest);
        Span<Vector2> lefts = stackalloc Vector2[MostCorners];
        Span<Vector2> rights = stackalloc Vector2[MostCorners];
        (int leftCount, int rightCount) = (0, 0);
        (float minX, float maxX, float minY, float maxY) = (
            float.MaxValue,
            float.MinValue,
            float.MaxValue,
            float.MinValue
        );
        foreach (Vector3 corner in polygon)
        {
            (minX, maxX) = (MathF.Min(minX, corner.X), MathF.Max(maxX, corner.X));
            (minY, maxY) = (MathF.Min(minY, corner.Y), MathF.Max(maxY, corner.Y));
        }
        float fromRow = MathF.Max(MathF.Floor(minY), 0f);
        float toRow = MathF.Min(MathF.Ceiling(maxY), rows) - 1f;
        for (int i = 0; i < polygon.Length; i++)
        {
            (Vector3 from, Vector3 to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float a = (from.Y - to.Y) * winding;
            float b = (to.X - from.X) * winding;
            float c = -(a * from.X + b * from.Y) - 0.01f * (MathF.Abs(a) + MathF.Abs(b));
            float rest = c + (a < 0f ? a : 0f) + (b < 0f ? b : 0f);
            if (a > 0f)
                lefts[leftCount++] = new Vector2(-rest / a, -b / a);
            else if (a < 0f)
                rights[rightCount++] = new Vector2(-rest / a, -b / a);
            else if (b > 0f)
                fromRow = MathF.Max(fromRow, MathF.Ceiling(-rest / b));
            else if (b < 0f)
                toRow = MathF.Min(toRow, MathF.Floor(-rest / b));
            else if (c < 0f)
                return;
        }
        if (!(fromRow <= toRow))
            return;
        lefts = lefts[..leftCount];
        rights = rights[..rightCount];
        float firstColumn = MathF.Max(MathF.Floor(minX), 0f);
        float lastColumn = MathF.Min(MathF.Ceiling(maxX), Columns) - 1f;

        // The farthest corner of a cell is where one over the distance is least.
        float cornerX = slopeX < 0f ? 1f : 0f;
        float cornerY = slopeY < 0f ? 1f : 0f;
        for (int row = (int)fromRow; row <= (int)toRow; row++)
        {
            (float low, float high) = (firstColumn, lastColumn);
            foreach (Vector2 left in lefts)
                low = MathF.Max(low, MathF.Ceiling(left.X + left.Y * row));
            foreach (Vector2 right in rights)
                high = MathF.Min(high, MathF.Floor(right.X + right.Y * row));
            if (!(low <= high))
                continue;
            float depthAtRow = atOrigin + slopeY * (row + cornerY) + slopeX * cornerX;
            Span<float> line = cells.AsSpan(row * Columns);
            Span<float> lineOrders = orders.AsSpan(row * Columns);
            for (int column = (int)low; column <= (int)high; column++)
            {
                float depth = depthAtRow + slopeX * column;
                if (depth > line[column])
                    (line[column], lineOrders[column]) = (depth, order);
            }
            filled = true;
        }
    }

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;
}

/*
 * Rasterises filled outlines into per-pixel coverage. Add breaks polygons into directed edges and
 * widens the bounds; Cover then crosses those edges with five sample lines per pixel row, and
 * CoverSpan adds the filled stretches between crossings. Since windings are summed, overlapping
 * polygons of one direction merge, while an opposite one inside another cuts a hole.
 */
using System.Runtime.CompilerServices;

namespace Saltline.Engine;

/// <summary>Closed polygons that cover every point round which they wind.</summary>
public sealed class Contours
{
    private const int RowsPerPixel = 5;
    private const int CurveSteps = 8;

    private readonly List<(Vector2 From, Vector2 To)> edges = [];

    public bool IsEmpty => edges.Count == 0;

    /// <summary>
    /// Starts inside out, so that the first point added sets both corners.
    /// </summary>
    public Area Bounds { get; private set; } = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    /// <summary>Continues a line of points along a quadratic curve.</summary>
    public static void Curve(List<Vector2> points, Vector2 control, Vector2 end)
    {
        Vector2 start = points[^1];
        for (int step = 1; step <= CurveSteps; step++)
        {
            float t = step / (float)CurveSteps;
            points.Add(Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t));
        }
    }

    public void Add(IReadOnlyList<Vector2> polygon)
    {
        for (int i = 0; i < polygon.Count; i++)
        {
            // The modulo closes the polygon, so its first point need not be repeated at the end.
            edges.Add((polygon[i], polygon[(i + 1) % polygon.Count]));
            Bounds = new Area(Vector2.Min(Bounds.Min, polygon[i]), Vector2.Max(Bounds.Max, polygon[i]));
        }
    }

    /// <summary>Writes how much of each pixel it covers once scaled and shifted, row by row.</summary>
    /// <returns>The part of <paramref name="coverage"/> that was written.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal (int First, int End) Cover(Span<float> coverage, int width, Vector2 scale, Vector2 shift)
    {
        List<(float X, int Winding)> crossings = [];
        int firstRow = Math.Max((int)(Bounds.Min.Y * scale.Y + shift.Y), 0);
        int endRow = Math.Min((int)(Bounds.Max.Y * scale.Y + shift.Y) + 1, coverage.Length / width);
        if (endRow <= firstRow)
            return default;

        // Rows outside this range keep old values, so a caller must read only the returned part.
        coverage[(firstRow * width)..(endRow * width)].Clear();
        for (int line = firstRow * RowsPerPixel; line < endRow * RowsPerPixel; line++)
        {
            FindCrossings(((line + 0.5f) / RowsPerPixel - shift.Y) / scale.Y, crossings);
            Span<float> row = coverage.Slice(line / RowsPerPixel * width, width);
            int winding = 0;
            for (int i = 0; i + 1 < crossings.Count; i++)
            {
                winding += crossings[i].Winding;
                if (winding != 0)
                    CoverSpan(row, crossings[i].X * scale.X + shift.X, crossings[i + 1].X * scale.X + shift.X);
            }
        }
        return (firstRow * width, endRow * width);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CoverSpan(Span<float> row, float from, float to)
    {
        const float Share = 1f / RowsPerPixel;
        (from, to) = (MathF.Max(from, 0f), MathF.Min(to, row.Length - 0.001f));
        if (to <= from)
            return;

        for (int x = (int)from; x <= (int)to; x++)
            row[x] += Share;
        // The end pixels give back what the span misses: from 1.25 to 3.5, pixels 1 to 3 gain
        // 0.15, 0.2 and 0.1.
        row[(int)from] -= (from - (int)from) * Share;
        row[(int)to] -= ((int)to + 1 - to) * Share;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindCrossings(float y, List<(float X, int Winding)> crossings)
    {
        crossings.Clear();
        foreach ((Vector2 from, Vector2 to) in edges)
        {
            // Counting only one end as inclusive makes a line through a shared corner cross once
            // where the outline carries on, and skips level edges, which would divide by zero.
            if (from.Y <= y != to.Y <= y)
                crossings.Add((from.X + (y - from.Y) / (to.Y - from.Y) * (to.X - from.X), to.Y > from.Y ? 1 : -1));
        }
        crossings.Sort(static (a, b) => a.X.CompareTo(b.X));
    }
}

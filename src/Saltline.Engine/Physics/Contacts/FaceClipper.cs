using System.Runtime.CompilerServices;

namespace Saltline.Engine;

/// <summary>Finds the footprint of one polyhedron on a face of another.</summary>
internal static class FaceClipper
{
    [ThreadStatic]
    private static Vector3[]? wideOutline;

    [ThreadStatic]
    private static Vector3[]? wideSpare;

    public static void Clip(Polyhedron resting, Polyhedron support, int face, float margin, ContactPatch patch)
    {
        Plane plane = support.Planes[face];
        int[] sole = resting.Hull.Faces[resting.FaceTowards(-plane.Normal)];
        int fences = support.Hull.Faces[face].Length;
        // In locals rather than stackalloc, which would keep the method from being compiled again once it is hot. A
        // hull's wider faces share two buffers kept for them, so that no step allocates.
        int room = (sole.Length + fences) * 2;
        var (first, second) = (default(Footprint), default(Footprint));
        Span<Vector3> outline = room <= Footprint.Room ? ((Span<Vector3>)first)[..room] : Wide(ref wideOutline, room);
        Span<Vector3> spare = room <= Footprint.Room ? ((Span<Vector3>)second)[..room] : Wide(ref wideSpare, room);
        int count = 0;
        foreach (int corner in sole)
            outline[count++] = resting.Corners[corner];

        for (int edge = 0; edge < fences && count > 0; edge++)
        {
            count = Cut(outline[..count], support.Fence(face, edge), spare);
            Span<Vector3> cut = spare;
            spare = outline;
            outline = cut;
        }

        int near = 0;
        foreach (Vector3 point in outline[..count])
        {
            if (Plane.DotCoordinate(plane, point) <= margin)
                outline[near++] = point;
        }
        if (near > ContactPatch.MostPoints)
            near = KeepWidest(outline[..near], plane);

        patch.Begin(plane.Normal);
        foreach (Vector3 point in outline[..near])
        {
            float height = Plane.DotCoordinate(plane, point);
            patch.Add(point - plane.Normal * height, height);
        }
    }

    private static int Cut(ReadOnlySpan<Vector3> outline, Plane fence, Span<Vector3> kept)
    {
        int count = 0;
        Vector3 last = outline[^1];
        float lastOff = Plane.DotCoordinate(fence, last);
        for (int i = 0; i < outline.Length && count < kept.Length - 1; i++)
        {
            float off = Plane.DotCoordinate(fence, outline[i]);
            if (off > 0f != lastOff > 0f)
                kept[count++] = Vector3.Lerp(last, outline[i], lastOff / (lastOff - off));
            if (off <= 0f)
                kept[count++] = outline[i];
            (last, lastOff) = (outline[i], off);
        }
        return count;
    }

    /// <summary>Moves to the front the deepest point, the one opposite, and the outermost on either side of those.</summary>
    private static int KeepWidest(Span<Vector3> points, Plane plane)
    {
        Vector3 middle = Vector3.Zero;
        foreach (Vector3 point in points)
            middle += point / points.Length;

        // The slight lean picks the same corner of a level footprint in every step.
        Promote(points, Segments.Across(plane.Normal) * 0.002f - plane.Normal);
        Promote(points[1..], middle - points[0]);
        Vector3 sideways = Vector3.Cross(points[1] - points[0], plane.Normal);
        Promote(points[2..], sideways);
        Promote(points[3..], -sideways);
        return ContactPatch.MostPoints;
    }

    private static void Promote(Span<Vector3> points, Vector3 direction)
    {
        for (int i = 1; i < points.Length; i++)
        {
            if (Vector3.Dot(points[i] - points[0], direction) > 0f)
                (points[0], points[i]) = (points[i], points[0]);
        }
    }

    private static Span<Vector3> Wide(ref Vector3[]? kept, int room)
    {
        if (kept is null || kept.Length < room)
            kept = new Vector3[room];
        return kept.AsSpan(0, room);
    }

    /// <summary>Room for the footprint of one box on another, as it is cut.</summary>
    [InlineArray(Room)]
    private struct Footprint
    {
        public const int Room = 16;

        private Vector3 corner;
    }
}

/*
 * Prepares flat outlines for being built into solids. Clockwise settles the winding and comes
 * first, because Inset and Triangulate both take the inside to lie to the right of each edge; with
 * the other winding, Inset would push corners outwards. Triangulate returns indices into the array
 * it was given, not points, so that array's order must be kept alongside the triangles.
 */
namespace Saltline.Content;

/// <summary>Sums on flat polygons, with x to the right and y up.</summary>
internal static class Outlines
{
    public static Vector2[] Clockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        var points = new Vector2[outline.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(outline[i].X, outline[i].Y);

        // Adds up signed triangles fanned out from the first point, so hollows cancel out. The sum
        // is twice the area, and negative when the points run anticlockwise.
        float area = 0f;
        for (int i = 2; i < points.Length; i++)
            area += RightTurn(points[0], points[i - 1], points[i]);
        if (area < 0f)
            Array.Reverse(points);
        return points;
    }

    public static Vector2[] Inset(Vector2[] clockwise, float distance)
    {
        var inset = new Vector2[clockwise.Length];
        for (int i = 0; i < inset.Length; i++)
        {
            // At a right angle the unit normals have a dot of 0, so the corner moves by distance
            // away from both edges. The floor of 0.4 takes over once the dot falls below -0.6.
            Vector2 before = Inward(clockwise[(i + inset.Length - 1) % inset.Length], clockwise[i]);
            Vector2 after = Inward(clockwise[i], clockwise[(i + 1) % inset.Length]);

            // A true mitre would shoot out of a sharp corner.
            inset[i] = clockwise[i] + (before + after) * distance / MathF.Max(1f + Vector2.Dot(before, after), 0.4f);
        }
        return inset;

        static Vector2 Inward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized();
    }

    /// <summary>Cuts off one corner after another, each holding no other point of the outline.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] clockwise)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, clockwise.Length)];
        while (left.Count >= 3)
        {
            int ear = 0;
            // The last corner is taken untested if no other passes, so every round removes a
            // corner and the loop must end.
            while (ear < left.Count - 1 && !IsEar(CornerAt(ear)))
                ear++;
            triangles.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (clockwise[corner.A], clockwise[corner.B], clockwise[corner.C]);
            // Points that coincide with a corner are skipped by position, so a repeated point
            // can't block an ear.
            return RightTurn(a, b, c) > 0f
                && !left.Select(i => clockwise[i]).Any(point => point != a && point != b && point != c && Holds(point));

            bool Holds(Vector2 point) =>
                RightTurn(a, b, point) >= 0f && RightTurn(b, c, point) >= 0f && RightTurn(c, a, point) >= 0f;
        }
    }

    private static float RightTurn(Vector2 a, Vector2 b, Vector2 c) =>
        (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}

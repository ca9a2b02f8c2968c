using System.Runtime.CompilerServices;

namespace Saltline.Engine;

/// <summary>The faces and edges of a convex solid in its own space. It never changes, so shapes share it.</summary>
internal sealed class Hull
{
    private const float FlatThickness = 0.01f;

    private static readonly ConditionalWeakTable<IReadOnlyList<Vector3>, Hull> Known = [];

    // In plain loops: hulls are wrapped while a scene is first built, when each new kind of query must first be compiled.
    private Hull(Vector3[] points, List<Plane> planes, float tolerance)
    {
        var outlines = new Vector3[planes.Count][];
        Normals = new Vector3[planes.Count];
        for (int i = 0; i < planes.Count; i++)
            (outlines[i], Normals[i]) = (Outline(points, planes[i], tolerance), planes[i].Normal);

        List<Vector3> corners = [];
        foreach (Vector3 point in points)
        {
            if (IsOnAny(outlines, point))
                corners.Add(point);
        }
        Corners = [.. corners];

        Faces = new int[outlines.Length][];
        List<(int, int)> edges = [];
        for (int face = 0; face < outlines.Length; face++)
        {
            Faces[face] = new int[outlines[face].Length];
            for (int i = 0; i < outlines[face].Length; i++)
                Faces[face][i] = Array.IndexOf(Corners, outlines[face][i]);
            AddEdges(Faces[face], edges);
        }
        Edges = [.. edges];
        DistinctEdges = [.. OneForEachDirection(edges)];
    }

    /// <summary>From -1 to 1 each way.</summary>
    public static Hull Cube { get; } =
        Wrap([.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2f - Vector3.One)]);

    /// <summary>The triangle of the origin and the x and z units, drawn out one unit downwards.</summary>
    public static Hull Prism { get; } =
        Wrap([new(0, 0, 0), new(1, 0, 0), new(0, 0, 1), new(0, -1, 0), new(1, -1, 0), new(0, -1, 1)]);

    public Vector3[] Corners { get; }
    public Vector3[] Normals { get; }

    /// <summary>The corners of each face, in the order in which cross(edge, normal) points off the face.</summary>
    public int[][] Faces { get; }

    public (int From, int To)[] Edges { get; }

    /// <summary>One edge for each direction that edges take.</summary>
    public (int From, int To)[] DistinctEdges { get; }

    public static Hull Around(IReadOnlyList<Vector3> points) => Known.GetValue(points, Wrap);

    private static Hull Wrap(IReadOnlyList<Vector3> given)
    {
        Bounds bounds = Bounds.Empty;
        for (int i = 0; i < given.Count; i++)
            bounds = bounds.Join(given[i]);
        float tolerance = bounds.Size.Length() * 1e-5f;
        Vector3[] points = [.. Separate(given, tolerance * 10f)];
        List<Plane> planes = BoundingPlanes(points, tolerance);
        if (planes.Count == 0)
            throw new ArgumentException("A convex collider needs three points that are not in line.");
        if (planes.Count >= 4)
            return new Hull(points, planes, tolerance);

        Vector3 depth = planes[0].Normal * (FlatThickness + tolerance * 100f);
        Vector3[] thickened = [.. points, .. points];
        for (int i = points.Length; i < thickened.Length; i++)
            thickened[i] -= depth;
        return Wrap(thickened);
    }

    /// <summary>The points, less each that lies within a distance of one before it.</summary>
    private static List<Vector3> Separate(IReadOnlyList<Vector3> given, float distance)
    {
        List<Vector3> apart = [];
        for (int i = 0; i < given.Count; i++)
        {
            int earlier = 0;
            while (earlier < i && Vector3.Distance(given[i], given[earlier]) > distance)
                earlier++;
            if (earlier == i)
                apart.Add(given[i]);
        }
        return apart;
    }

    // Props have few corners, so trying every three of them is quick enough, and faces of many corners come out whole.
    private static List<Plane> BoundingPlanes(Vector3[] points, float tolerance)
    {
        List<Plane> planes = [];
        for (int a = 0; a < points.Length; a++)
        {
            for (int b = a + 1; b < points.Length; b++)
            {
                for (int c = b + 1; c < points.Length; c++)
                    TryFace(points[a], points[b], points[c]);
            }
        }
        return planes;

        void TryFace(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 across = Vector3.Cross(b - a, c - a);
            if (across.Length() <= tolerance * 10f * MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)))
                return;
            Vector3 normal = Vector3.Normalize(across);
            (bool above, bool below) = (false, false);
            for (int i = 0; i < points.Length && !(above && below); i++)
            {
                float height = Vector3.Dot(normal, points[i] - a);
                above |= height > tolerance;
                below |= height < -tolerance;
            }
            if (above && below)
                return;

            normal = above ? -normal : normal;
            foreach (Plane known in planes)
            {
                if (Holds(known, a, tolerance) && Holds(known, b, tolerance) && Holds(known, c, tolerance))
                    return;
            }
            planes.Add(new Plane(normal, -Vector3.Dot(normal, a)));
        }
    }

    private static bool Holds(Plane plane, Vector3 point, float tolerance) =>
        Plane.DotCoordinate(plane, point) >= -tolerance * 2f;

    private static Vector3[] Outline(Vector3[] points, Plane plane, float tolerance)
    {
        List<Vector3> onFace = [];
        foreach (Vector3 point in points)
        {
            if (Holds(plane, point, tolerance))
                onFace.Add(point);
        }
        Vector3 middle = onFace[0];
        for (int i = 1; i < onFace.Count; i++)
            middle += onFace[i];
        middle /= onFace.Count;

        Vector3 x = Segments.Across(plane.Normal);
        Vector3 y = Vector3.Cross(plane.Normal, x);
        List<Vector3> ring = [];
        List<float> angles = [];
        foreach (Vector3 point in onFace)
        {
            if (Vector3.Distance(point, middle) <= tolerance)
                continue;
            // Sorted as they come, so that points at one angle keep their order.
            float angle = MathF.Atan2(Vector3.Dot(point - middle, y), Vector3.Dot(point - middle, x));
            int place = angles.Count;
            while (place > 0 && angles[place - 1].CompareTo(angle) > 0)
                place--;
            ring.Insert(place, point);
            angles.Insert(place, angle);
        }

        // Points within the face or along its edges are no corners.
        for (int i = 0; i < ring.Count && ring.Count > 3; i++)
        {
            Vector3 before = ring[(i + ring.Count - 1) % ring.Count];
            Vector3 outwards = Vector3.Cross(ring[(i + 1) % ring.Count] - before, plane.Normal).Normalized();
            if (Vector3.Dot(ring[i] - before, outwards) > tolerance)
                continue;
            ring.RemoveAt(i);
            i = -1;
        }
        return [.. ring];
    }

    private static bool IsOnAny(Vector3[][] outlines, Vector3 point)
    {
        foreach (Vector3[] outline in outlines)
        {
            if (Array.IndexOf(outline, point) >= 0)
                return true;
        }
        return false;
    }

    /// <summary>Adds each edge round a face that is not listed yet, as (lower, higher) corner.</summary>
    private static void AddEdges(int[] face, List<(int, int)> edges)
    {
        for (int i = 0; i < face.Length; i++)
        {
            (int from, int to) = (face[i], face[(i + 1) % face.Length]);
            (int, int) edge = (Math.Min(from, to), Math.Max(from, to));
            if (!edges.Contains(edge))
                edges.Add(edge);
        }
    }

    private List<(int, int)> OneForEachDirection(List<(int, int)> edges)
    {
        List<(int, int)> distinct = [];
        for (int i = 0; i < edges.Count; i++)
        {
            int earlier = 0;
            while (earlier < i && !AreParallel(edges[i], edges[earlier]))
                earlier++;
            if (earlier == i)
                distinct.Add(edges[i]);
        }
        return distinct;
    }

    private bool AreParallel((int From, int To) a, (int From, int To) b) =>
        Vector3.Cross(Direction(a), Direction(b)).LengthSquared() < 1e-7f;

    private Vector3 Direction((int From, int To) edge) => Vector3.Normalize(Corners[edge.To] - Corners[edge.From]);
}

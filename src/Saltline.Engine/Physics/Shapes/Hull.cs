using System.Runtime.CompilerServices;

namespace Saltline.Engine;

/// <summary>The faces and edges of a convex solid in its own space. It never changes, so shapes share it.</summary>
internal sealed class Hull
{
    private const float FlatThickness = 0.01f;

    private static readonly ConditionalWeakTable<IReadOnlyList<Vector3>, Hull> Known = [];

    private Hull(Vector3[] points, List<Plane> planes, float tolerance)
    {
        Vector3[][] outlines = [.. planes.Select(plane => Outline(points, plane, tolerance))];
        Corners = [.. points.Intersect(outlines.SelectMany(outline => outline))];
        Normals = [.. planes.Select(plane => plane.Normal)];
        Faces = [.. outlines.Select(outline => outline.Select(corner => Array.IndexOf(Corners, corner)).ToArray())];
        Edges = [.. Faces.SelectMany(EdgesOf).Distinct()];
        DistinctEdges =
        [
            .. Edges.Where((edge, index) => !Edges.Take(index).Any(earlier => AreParallel(edge, earlier))),
        ];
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
        float tolerance = given.Aggregate(Bounds.Empty, (bounds, point) => bounds.Join(point)).Size.Length() * 1e-5f;
        Vector3[] points =
        [
            .. given.Where((p, i) => !given.Take(i).Any(q => Vector3.Distance(p, q) <= tolerance * 10f)),
        ];
        List<Plane> planes = BoundingPlanes(points, tolerance);
        if (planes.Count == 0)
            throw new ArgumentException("A convex collider needs three points that are not in line.");
        return planes.Count >= 4
            ? new Hull(points, planes, tolerance)
            : Wrap([
                .. points,
                .. points.Select(point => point - planes[0].Normal * (FlatThickness + tolerance * 100f)),
            ]);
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
        Vector3[] onFace = [.. points.Where(point => Holds(plane, point, tolerance))];
        Vector3 middle = onFace.Aggregate(Vector3.Add) / onFace.Length;
        Vector3 x = Segments.Across(plane.Normal);
        Vector3 y = Vector3.Cross(plane.Normal, x);
        List<Vector3> ring =
        [
            .. onFace
                .Where(point => Vector3.Distance(point, middle) > tolerance)
                .OrderBy(point => MathF.Atan2(Vector3.Dot(point - middle, y), Vector3.Dot(point - middle, x))),
        ];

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

    private static IEnumerable<(int, int)> EdgesOf(int[] face) =>
        face.Zip(face.Skip(1).Append(face[0]), (from, to) => (Math.Min(from, to), Math.Max(from, to)));

    private bool AreParallel((int From, int To) a, (int From, int To) b) =>
        Vector3.Cross(Direction(a), Direction(b)).LengthSquared() < 1e-7f;

    private Vector3 Direction((int From, int To) edge) => Vector3.Normalize(Corners[edge.To] - Corners[edge.From]);
}

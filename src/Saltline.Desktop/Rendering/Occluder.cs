namespace Saltline.Desktop;

/// <summary>
/// A flat, convex face of the scenery, big enough to hide things: a triangle, or two that share an edge and a plane.
/// Its corners go round its front, in world space; a triangle gives its last corner twice.
/// </summary>
internal readonly record struct Occluder(
    Vector3 A,
    Vector3 B,
    Vector3 C,
    Vector3 D,
    Vector4 Plane,
    Vector3 Centre,
    float Radius,
    bool TwoSided
)
{
    // In square metres: smaller faces hardly ever cover a whole cell of the picture.
    private const float SmallestArea = 0.25f;

    public bool IsTriangle => C == D;

    /// <summary>The faces of a solid mesh's triangles, each pair that makes a flat four-sided face taken as one.</summary>
    public static void Gather(
        Mesh mesh,
        in Matrix4x4 pose,
        ReadOnlySpan<int> triangles,
        bool twoSided,
        List<Occluder> into
    )
    {
        bool mirrored = pose.GetDeterminant() < 0f;
        for (int i = 0; i < triangles.Length; i++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = Corners(mesh, pose, triangles[i], mirrored);
            var face = (a, b, c, c);
            if (
                i + 1 < triangles.Length
                && Joined(a, b, c, Corners(mesh, pose, triangles[i + 1], mirrored)) is { } quad
            )
            {
                face = quad;
                i++;
            }
            if (Vector3.Cross(face.Item3 - face.Item1, face.Item4 - face.Item2).Length() * 0.5f >= SmallestArea)
                into.Add(Of(face.Item1, face.Item2, face.Item3, face.Item4, twoSided));
        }
    }

    private static Occluder Of(Vector3 a, Vector3 b, Vector3 c, Vector3 d, bool twoSided)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        Bounds bounds = new Bounds(a, a).Join(b).Join(c).Join(d);
        return new Occluder(
            a,
            b,
            c,
            d,
            new Vector4(normal, -Vector3.Dot(normal, a)),
            bounds.Centre,
            bounds.Extents.Length(),
            twoSided
        );
    }

    private static (Vector3, Vector3, Vector3) Corners(Mesh mesh, in Matrix4x4 pose, int triangle, bool mirrored)
    {
        ReadOnlySpan<int> indices = mesh.Indices.Slice(triangle * 3, 3);
        Vector3 a = Vector3.Transform(mesh.Positions[indices[0]], pose);
        Vector3 b = Vector3.Transform(mesh.Positions[indices[1]], pose);
        Vector3 c = Vector3.Transform(mesh.Positions[indices[2]], pose);
        return mirrored ? (c, b, a) : (a, b, c);
    }

    /// <summary>The four-sided face that a triangle makes with the next, if they share an edge and a plane.</summary>
    private static (Vector3 A, Vector3 B, Vector3 C, Vector3 D)? Joined(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        (Vector3 A, Vector3 B, Vector3 C) next
    )
    {
        ReadOnlySpan<Vector3> first = [a, b, c];
        ReadOnlySpan<Vector3> second = [next.A, next.B, next.C];
        for (int edge = 0; edge < 3; edge++)
        {
            (Vector3 from, Vector3 to) = (first[edge], first[(edge + 1) % 3]);
            for (int k = 0; k < 3; k++)
            {
                // The neighbour goes round the shared edge the other way.
                if (second[k] != to || second[(k + 1) % 3] != from)
                    continue;
                Vector3 beyond = second[(k + 2) % 3];
                Vector3 opposite = first[(edge + 2) % 3];
                (Vector3, Vector3, Vector3, Vector3) quad = (from, beyond, to, opposite);
                return IsFlatAndConvex(quad) ? quad : null;
            }
        }
        return null;
    }

    private static bool IsFlatAndConvex((Vector3 A, Vector3 B, Vector3 C, Vector3 D) quad)
    {
        ReadOnlySpan<Vector3> corners = [quad.A, quad.B, quad.C, quad.D];
        Vector3 normal = Vector3.Normalize(Vector3.Cross(quad.C - quad.A, quad.D - quad.B));
        float size = Vector3.Distance(quad.A, quad.C) + Vector3.Distance(quad.B, quad.D);
        for (int i = 0; i < 4; i++)
        {
            Vector3 corner = corners[i];
            if (MathF.Abs(Vector3.Dot(corner - quad.A, normal)) > size * 1e-4f)
                return false;
            Vector3 turn = Vector3.Cross(corners[(i + 1) % 4] - corner, corners[(i + 2) % 4] - corners[(i + 1) % 4]);
            if (Vector3.Dot(turn, normal) <= 0f)
                return false;
        }
        return true;
    }
}

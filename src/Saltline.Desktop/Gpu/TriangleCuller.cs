using System.Runtime.CompilerServices;

namespace Saltline.Desktop;

/// <summary>Which of a lit triangle's two levels of detail a triangle belongs to.</summary>
internal enum Lod : byte
{
    Both,
    Near,
    Far,
}

/// <summary>
/// A triangle of a GPU mesh, with what the culler needs to know of it. <paramref name="Parent"/> numbers, among the GPU
/// mesh's parents, the centre and radius of the mesh's own triangle that it subdivides, so that all of that parent's
/// triangles take the same level of detail. Held in each triangle, they would make it a quarter larger.
/// </summary>
internal readonly record struct Triangle(
    Vector4 Plane,
    Vector3 Centre,
    float Radius,
    float Width,
    ushort A,
    ushort B,
    ushort C,
    Lod Lod = Lod.Both,
    int Parent = 0
)
{
    public static Triangle Of(ReadOnlySpan<Vertex> vertices, int first, int second, int third)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (
            vertices[first].Position,
            vertices[second].Position,
            vertices[third].Position
        );
        Vector3 normal = Vector3.Cross(b - a, c - a);
        Bounds bounds = new Bounds(a, a).Join(b).Join(c);
        return new Triangle(
            new Vector4(normal, -Vector3.Dot(normal, a)),
            bounds.Centre,
            bounds.Extents.Length(),
            normal.Length() / MathF.Max(bounds.Size.Length(), float.Epsilon),
            (ushort)first,
            (ushort)second,
            (ushort)third
        );
    }
}

/// <summary>
/// Holds back the triangles that face away, lie outside the picture or are far thinner than a pixel, and those of the
/// level of detail of a lit triangle that does not suit its distance, and, told what the scenery hides, those wholly behind
/// it. A software renderer would spend some thirty times as long on finding that out. It works in the mesh's own space.
/// </summary>
internal readonly struct TriangleCuller
{
    private readonly Vector3 eye;
    private readonly float thinnestSquared;
    private readonly float far;
    private readonly bool twoSided;
    private readonly Occlusion? hidden;
    private readonly float drawn;

    // Each column is the plane of one side of the picture.
    private readonly Matrix4x4 sides;

    /// <param name="thinnest">The least width worth drawing, for each metre of distance.</param>
    /// <param name="far">Where the far level of detail of lit triangles takes over from the near one.</param>
    /// <param name="hidden">What the scenery hides, for a mesh whose own space is the world's.</param>
    /// <param name="drawn">When the mesh is drawn, as <paramref name="hidden"/> was told of its faces.</param>
    public TriangleCuller(
        in Matrix4x4 toPicture,
        Vector3 eye,
        float thinnest,
        bool twoSided,
        float far = float.MaxValue,
        Occlusion? hidden = null,
        float drawn = float.MaxValue
    )
    {
        (this.eye, thinnestSquared, this.twoSided, this.far, this.hidden, this.drawn) = (
            eye,
            thinnest * thinnest,
            twoSided,
            far,
            hidden,
            drawn
        );
        Matrix4x4 axes = Matrix4x4.Transpose(toPicture);
        sides = Matrix4x4.Transpose(
            Matrix4x4.Create(Unit(axes.W + axes.X), Unit(axes.W - axes.X), Unit(axes.W + axes.Y), Unit(axes.W - axes.Y))
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Passes(in Triangle triangle, ReadOnlySpan<Vector4> parents) =>
        (twoSided || Vector4.Dot(triangle.Plane, new Vector4(eye, 1f)) > 0f)
        && triangle.Width * triangle.Width > Vector3.DistanceSquared(triangle.Centre, eye) * thinnestSquared
        && Vector4.GreaterThanAll(Vector4.Transform(triangle.Centre, sides), new Vector4(-triangle.Radius))
        && (
            triangle.Lod == Lod.Both
            || Vector3.Distance(parents[triangle.Parent].AsVector3(), eye) - parents[triangle.Parent].W > far
                == (triangle.Lod == Lod.Far)
        )
        && hidden?.Hides(triangle.Centre, triangle.Radius, drawn) != true;

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
}

using System.Runtime.CompilerServices;

namespace Saltline.Desktop;

/// <summary>Which of a lit triangle's two divisions a facet belongs to.</summary>
internal enum Division : byte
{
    Both,
    Near,
    Far,
}

/// <summary>
/// A triangle of a card mesh, with what the sieve needs to know of it. <paramref name="Whole"/> numbers, among the card
/// mesh's wholes, the centre and radius of the mesh's own triangle that it divides, so that all of that triangle's
/// facets take the same division. Held in each facet, they would make it a quarter larger.
/// </summary>
internal readonly record struct Facet(
    Vector4 Plane,
    Vector3 Centre,
    float Radius,
    float Width,
    ushort A,
    ushort B,
    ushort C,
    Division Division = Division.Both,
    int Whole = 0
)
{
    public static Facet Of(ReadOnlySpan<Vertex> vertices, int first, int second, int third)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (
            vertices[first].Position,
            vertices[second].Position,
            vertices[third].Position
        );
        Vector3 normal = Vector3.Cross(b - a, c - a);
        Bounds bounds = new Bounds(a, a).Join(b).Join(c);
        return new Facet(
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
/// division of a lit triangle that does not suit its distance, and, told what the scenery hides, those wholly behind
/// it. A software renderer would spend some thirty times as long on finding that out. It works in the mesh's own space.
/// </summary>
internal readonly struct Sieve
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
    /// <param name="far">Where the far division of lit triangles takes over from the near one.</param>
    /// <param name="hidden">What the scenery hides, for a mesh whose own space is the world's.</param>
    /// <param name="drawn">When the mesh is drawn, as <paramref name="hidden"/> was told of its faces.</param>
    public Sieve(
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
    public bool Passes(in Facet facet, ReadOnlySpan<Vector4> wholes) =>
        (twoSided || Vector4.Dot(facet.Plane, new Vector4(eye, 1f)) > 0f)
        && facet.Width * facet.Width > Vector3.DistanceSquared(facet.Centre, eye) * thinnestSquared
        && Vector4.GreaterThanAll(Vector4.Transform(facet.Centre, sides), new Vector4(-facet.Radius))
        && (
            facet.Division == Division.Both
            || Vector3.Distance(wholes[facet.Whole].AsVector3(), eye) - wholes[facet.Whole].W > far
                == (facet.Division == Division.Far)
        )
        && hidden?.Hides(facet.Centre, facet.Radius, drawn) != true;

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
}

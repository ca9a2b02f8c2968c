namespace Saltline.Engine;

/// <summary>A polyhedron whose commonest questions are answered in its own frame, without a walk over its faces.</summary>
internal sealed class BoxShape() : Polyhedron(Hull.Cube)
{
    // A box without thickness would have no side faces.
    private const float LeastHalfSize = 1e-4f;

    // Which face of the hull faces along each of the box's own axes, first the positive way and then the negative.
    private static readonly int[] FacesAlong =
    [
        .. Enumerable.Range(0, 6).Select(i => FaceOf(OwnAxis(i % 3) * (i < 3 ? 1f : -1f))),
    ];

    // The side beyond each edge of each face, as an axis, or that axis plus 3 for its negative way.
    private static readonly int[][] FenceAxes = [.. Enumerable.Range(0, 6).Select(FenceAxesOf)];

    private BoxFrame frame;
    private Matrix4x4 turn;

    public ref readonly BoxFrame Frame => ref frame;

    /// <summary>One of its own three axes in the world, of unit length.</summary>
    public Vector3 Axis(int index) =>
        (
            index == 0 ? turn.X
            : index == 1 ? turn.Y
            : turn.Z
        ).AsVector3();

    public override Capsule Envelope => Capsule.Sphere(frame.Middle, frame.Half.Length());

    public void Fit(Vector3 centre, Quaternion rotation, Vector3 halfSize)
    {
        var matrix = turn = Matrix4x4.CreateFromQuaternion(rotation);
        Vector3 half = Vector3.MaxNative(halfSize, new Vector3(LeastHalfSize));
        frame = new BoxFrame(centre, Matrix4x4.Transpose(matrix), half);
        FitSquare(centre, matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3(), half);
    }

    /// <summary>The face that faces along one of its own axes, the negative way if <paramref name="negative"/>.</summary>
    public static int FaceAlong(int axis, bool negative) => FacesAlong[axis + (negative ? 3 : 0)];

    public override int FaceTowards(Vector3 direction)
    {
        Vector3 local = frame.ToBox(direction);
        int axis = BoxFrame.Largest(Vector3.Abs(local));
        return FaceAlong(axis, local[axis] < 0f);
    }

    /// <summary>Here it is the plane of the side face beyond the edge, and its normal is of unit length.</summary>
    public override Plane Fence(int face, int edge)
    {
        int side = FenceAxes[face][edge];
        Vector3 normal = Axis(side % 3) * (side < 3 ? 1f : -1f);
        return new Plane(normal, -Vector3.Dot(normal, frame.Middle) - frame.Half[side % 3]);
    }

    public override float Reach(Vector3 direction) =>
        Vector3.Dot(frame.Middle, direction) + Vector3.Dot(Vector3.Abs(frame.ToBox(direction)), frame.Half);

    public override bool CastRay(Vector3 origin, Vector3 direction, float length, out Gap hit) =>
        frame.CastRay(origin, direction, length, out hit);

    protected override Gap GapTo(Vector3 point)
    {
        Vector3 local = frame.ToBox(point - frame.Middle);
        Vector3 outside = local - Vector3.ClampNative(local, -frame.Half, frame.Half);
        float distance = outside.Length();
        Vector3 normal;
        if (distance > 1e-9f)
            normal = frame.FromBox(outside / distance);
        else
        {
            Vector3 heights = Vector3.Abs(local) - frame.Half;
            distance = MathF.Max(heights.X, MathF.Max(heights.Y, heights.Z));
            normal = frame.FromBox(BoxFrame.GreatestAxis(heights, local));
        }
        return new Gap(point - normal * distance, normal, distance);
    }

    private static Vector3 OwnAxis(int axis) =>
        axis == 0 ? Vector3.UnitX
        : axis == 1 ? Vector3.UnitY
        : Vector3.UnitZ;

    private static int FaceOf(Vector3 normal) =>
        Array.FindIndex(Hull.Cube.Normals, own => Vector3.Dot(own, normal) > 0.99f);

    private static int[] FenceAxesOf(int face)
    {
        int[] outline = Hull.Cube.Faces[face];
        Vector3[] corners = Hull.Cube.Corners;
        return
        [
            .. outline.Select(
                (from, edge) =>
                {
                    Vector3 along = corners[outline[(edge + 1) % outline.Length]] - corners[from];
                    Vector3 off = Vector3.Normalize(Vector3.Cross(along, Hull.Cube.Normals[face]));
                    return Array.IndexOf(FacesAlong, FaceOf(off));
                }
            ),
        ];
    }
}

namespace Saltline.Engine;

/// <summary>A polyhedron whose commonest questions are answered in its own frame, without a walk over its faces.</summary>
internal sealed class BoxShape() : Polyhedron(Hull.Cube)
{
    // A box without thickness would have no side faces.
    private const float LeastHalfSize = 1e-4f;

    private Matrix4x4 toBox;
    private Vector3 middle;
    private Vector3 half;

    public override Capsule Envelope => Capsule.Sphere(middle, half.Length());

    public void Fit(Vector3 centre, Quaternion rotation, Vector3 halfSize)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        toBox = Matrix4x4.Transpose(matrix);
        middle = centre;
        half = Vector3.MaxNative(halfSize, new Vector3(LeastHalfSize));
        Fit(Matrix4x4.Create(matrix.X * half.X, matrix.Y * half.Y, matrix.Z * half.Z, new Vector4(centre, 1f)));
    }

    public override float Reach(Vector3 direction) =>
        Vector3.Dot(middle, direction) + Vector3.Dot(Vector3.Abs(ToBox(direction)), half);

    public override bool CastRay(Vector3 origin, Vector3 direction, float length, out Gap hit)
    {
        Vector3 start = ToBox(origin - middle);
        Vector3 inverse = BoundsTree.Reciprocal(ToBox(direction));
        Vector3 toMin = (-half - start) * inverse;
        Vector3 toMax = (half - start) * inverse;
        Vector3 near = Vector3.MinNative(toMin, toMax);
        Vector3 far = Vector3.MaxNative(toMin, toMax);
        float entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        float exit = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
        bool enters = entry > 0f && entry <= exit;
        hit = enters ? new Gap(origin + direction * entry, FromBox(GreatestAxis(near, -inverse)), entry) : default;
        return enters;
    }

    protected override Gap GapTo(Vector3 point)
    {
        Vector3 local = ToBox(point - middle);
        Vector3 outside = local - Vector3.ClampNative(local, -half, half);
        float distance = outside.Length();
        Vector3 normal;
        if (distance > 1e-9f)
            normal = FromBox(outside / distance);
        else
        {
            Vector3 heights = Vector3.Abs(local) - half;
            distance = MathF.Max(heights.X, MathF.Max(heights.Y, heights.Z));
            normal = FromBox(GreatestAxis(heights, local));
        }
        return new Gap(point - normal * distance, normal, distance);
    }

    private static Vector3 GreatestAxis(Vector3 values, Vector3 signs)
    {
        if (values.X >= values.Y && values.X >= values.Z)
            return new Vector3(MathF.CopySign(1f, signs.X), 0f, 0f);
        return values.Y >= values.Z
            ? new Vector3(0f, MathF.CopySign(1f, signs.Y), 0f)
            : new Vector3(0f, 0f, MathF.CopySign(1f, signs.Z));
    }

    private Vector3 ToBox(Vector3 vector) => Vector3.TransformNormal(vector, toBox);

    private Vector3 FromBox(Vector3 vector) => Vector3.TransformNormal(vector, Matrix4x4.Transpose(toBox));
}

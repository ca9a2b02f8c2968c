namespace Saltline.Engine;

/// <summary>A polyhedron whose commonest questions are answered in its own frame, without a walk over its faces.</summary>
internal sealed class BoxShape() : Polyhedron(Hull.Cube)
{
    // A box without thickness would have no side faces.
    private const float LeastHalfSize = 1e-4f;

    private BoxFrame frame;

    public ref readonly BoxFrame Frame => ref frame;

    public override Capsule Envelope => Capsule.Sphere(frame.Middle, frame.Half.Length());

    public void Fit(Vector3 centre, Quaternion rotation, Vector3 halfSize)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        Vector3 half = Vector3.MaxNative(halfSize, new Vector3(LeastHalfSize));
        frame = new BoxFrame(centre, Matrix4x4.Transpose(matrix), half);
        Fit(Matrix4x4.Create(matrix.X * half.X, matrix.Y * half.Y, matrix.Z * half.Z, new Vector4(centre, 1f)));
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
}

/*
 * Answers rays against a turned box by bringing them into the box's own frame, where its sides lie
 * along the axes. BoxShape.Fit builds it from the transpose of a rotation, and FromBox relies on
 * that, since transposing a rotation undoes it. ToBox and FromBox only turn, so a point must first
 * be made relative to the centre.
 */
namespace Saltline.Engine;

/// <summary>Where a box lies and how it is turned, in a value that a search can keep beside its own boxes.</summary>
internal readonly struct BoxFrame(Vector3 centre, Matrix4x4 toBox, Vector3 half)
{
    public Vector3 Middle => centre;

    public Vector3 Half => half;

    public bool CastRay(Vector3 origin, Vector3 direction, float length, out Gap hit)
    {
        Vector3 start = ToBox(origin - centre);
        Vector3 inverse = BoundsTree.Reciprocal(ToBox(direction));
        Vector3 toMin = (-half - start) * inverse;
        Vector3 toMax = (half - start) * inverse;
        Vector3 near = Vector3.MinNative(toMin, toMax);
        Vector3 far = Vector3.MaxNative(toMin, toMax);
        // The ray is inside after the last near side and until the first far side. Along x, with
        // half 1 and a start at -5, those are 4 and 6.
        float entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        float exit = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
        // A start inside the box gives an entry below zero, hence no hit.
        bool enters = entry > 0f && entry <= exit;
        hit = enters ? new Gap(origin + direction * entry, FromBox(GreatestAxis(near, -inverse)), entry) : default;
        return enters;
    }

    public static Vector3 GreatestAxis(Vector3 values, Vector3 signs)
    {
        // Ties go to X, then to Y.
        if (values.X >= values.Y && values.X >= values.Z)
            return new Vector3(MathF.CopySign(1f, signs.X), 0f, 0f);
        return values.Y >= values.Z
            ? new Vector3(0f, MathF.CopySign(1f, signs.Y), 0f)
            : new Vector3(0f, 0f, MathF.CopySign(1f, signs.Z));
    }

    /// <summary>The first of the greatest of three values.</summary>
    public static int Largest(Vector3 values) =>
        values.X >= values.Y && values.X >= values.Z ? 0
        : values.Y >= values.Z ? 1
        : 2;

    public Vector3 ToBox(Vector3 vector) => Vector3.TransformNormal(vector, toBox);

    public Vector3 FromBox(Vector3 vector) => Vector3.TransformNormal(vector, Matrix4x4.Transpose(toBox));
}

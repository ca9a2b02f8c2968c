/*
 * Boxes are plain values: joining, growing, sweeping or transforming one returns a new box. To
 * enclose a set of points, start from the empty box and join each in turn, as a mesh does with its
 * positions.
 */
namespace Saltline.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and gives way to whatever it is joined with.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => (Max - Min) * 0.5f;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size * 0.5f, centre + size * 0.5f);

    /// <summary>
    /// The empty box's corners are inverted, so the first point joined becomes both corners.
    /// </summary>
    public Bounds Join(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Join(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grow(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>All that the box passes through on a straight move.</summary>
    public Bounds Swept(Vector3 move) =>
        new(Min + Vector3.MinNative(move, Vector3.Zero), Max + Vector3.MaxNative(move, Vector3.Zero));

    public bool Contains(Vector3 point) =>
        Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Edges count, so boxes that merely share a face overlap.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// The matrix's first three rows are the images of the box's axes. Their absolute values stop
    /// opposite signs cancelling, so the result encloses the turned box: half sizes (1, 2, 0)
    /// turned 90 degrees about Z give (2, 1, 0).
    /// </summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 centre = Vector3.Transform(Centre, matrix);
        Vector3 half = Extents;
        Vector3 reach =
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new Bounds(centre - reach, centre + reach);
    }
}

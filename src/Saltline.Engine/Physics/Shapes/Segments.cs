/*
 * Finds nearest points on segments, and perpendicular directions, for the shapes' distance
 * queries.
 */
namespace Saltline.Engine;

internal static class Segments
{
    private const float Tiny = 1e-12f;

    public static Vector3 Closest(Vector3 start, Vector3 end, Vector3 point)
    {
        Vector3 along = end - start;
        float squared = along.LengthSquared();
        // A segment of almost no length counts as its start, which avoids dividing by zero.
        return squared < Tiny ? start : start + along * Maths.Clamp01(Vector3.Dot(point - start, along) / squared);
    }

    /// <summary>The point of each segment that is nearest to the other.</summary>
    public static (Vector3 OnA, Vector3 OnB) Closest(Vector3 startA, Vector3 endA, Vector3 startB, Vector3 endB)
    {
        Vector3 alongA = endA - startA;
        Vector3 alongB = endB - startB;
        Vector3 across = Vector3.Cross(alongA, alongB);
        float squared = across.LengthSquared();
        // Where the endless lines come closest, as a share of A. Parallel lines have no single
        // such place, so the middle is used.
        float share = squared > Tiny ? Vector3.Dot(Vector3.Cross(startB - startA, alongB), across) / squared : 0.5f;
        Vector3 onB = Closest(startB, endB, startA + alongA * Maths.Clamp01(share));
        // Projected back from B, because clamping on B may have moved the nearest point on A.
        Vector3 onA = Closest(startA, endA, onB);
        return (onA, onB);
    }

    /// <summary>Some unit vector at right angles to the given one.</summary>
    public static Vector3 Across(Vector3 vector)
    {
        // The axis chosen is never parallel to the vector, so only a zero vector falls through to
        // Up.
        Vector3 other = MathF.Abs(vector.X) > MathF.Abs(vector.Z) ? Vector3.UnitZ : Vector3.UnitX;
        Vector3 across = Vector3.Cross(vector, other).Normalized();
        return across == Vector3.Zero ? Vector3.Up : across;
    }
}

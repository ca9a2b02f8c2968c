namespace Saltline.Engine;

/// <summary>Space is left-handed: x right, y up, z forward, in metres.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    /// <summary>The unit vector, or zero for a vector with no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float squared = vector.LengthSquared();
        return squared > Tiny ? vector / MathF.Sqrt(squared) : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 vector)
    {
        float squared = vector.LengthSquared();
        return squared > Tiny ? vector / MathF.Sqrt(squared) : Vector2.Zero;
    }

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    /// <summary>What is left of the vector on the plane with this unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

    /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, never passes the target.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) =>
        from + (to - from) * Maths.Clamp01(fraction);

    public static Vector3 MoveTowards(Vector3 point, Vector3 target, float maxStep) =>
        Vector3.Distance(point, target) <= maxStep ? target : point + (target - point).Normalized() * maxStep;

    public static Vector3 SmoothDamp(
        Vector3 value,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float delta
    ) =>
        new(
            Maths.SmoothDamp(value.X, target.X, ref velocity.X, smoothTime, delta),
            Maths.SmoothDamp(value.Y, target.Y, ref velocity.Y, smoothTime, delta),
            Maths.SmoothDamp(value.Z, target.Z, ref velocity.Z, smoothTime, delta)
        );

    /// <summary>Degrees between two directions; 0 when either has no length.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.Degrees;

    /// <summary>Positive for a clockwise turn seen from the tip of the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);

    /// <summary>The yaw that faces along a direction, in -180..180.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.Degrees;
}

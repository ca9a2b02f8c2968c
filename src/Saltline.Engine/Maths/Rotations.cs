namespace Saltline.Engine;

/// <summary>
/// Euler angles are degrees (x pitch, y yaw, z roll), applied roll, then pitch, then yaw. Positive pitch looks down.
/// In <c>a * b</c>, b turns first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.Radians, pitch * Maths.Radians, roll * Maths.Radians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.Up, degrees);

    public static Quaternion About(Vector3 axis, float degrees)
    {
        axis = axis.Normalized();
        return axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis, degrees * Maths.Radians);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The Euler angles, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Vector3 forward = rotation.Rotate(Vector3.Forward);
        Vector3 right = rotation.Rotate(Vector3.Right);
        float level = forward.Flat().Length();
        float pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are one turn: call it yaw.
        bool upright = level < 1e-4f;
        float yaw = upright ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        float roll = upright ? 0f : MathF.Atan2(right.Y, rotation.Rotate(Vector3.Up).Y);
        return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));

        // Rounding noise must not read as 359.9999.
        static float ToDegrees(float radians) =>
            MathF.Abs(radians) < 1e-6f ? 0f : Maths.Wrap(radians * Maths.Degrees, 360f);
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    /// <summary>Faces along a direction; no turn at all for a direction without length.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized();
        Vector3 x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return Between(Vector3.Forward, z);

        Vector3 y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        to = to.Normalized();
        float along = Vector3.Dot(from, to);
        if (along > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + along));

        return About(MathF.Abs(from.Y) < 0.9f ? Vector3.Up.OnPlane(from) : Vector3.Right.OnPlane(from), 180f);
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        Quaternion turn = a.Inverse() * b;
        return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.Degrees;
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(fraction)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees || angle == 0f ? to : Slerp(from, to, maxDegrees / angle);
    }
}

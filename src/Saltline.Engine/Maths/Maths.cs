/*
 * Blends, wraps and eases single floats, both plain values and angles. The angle versions restate
 * the target as the start plus the shortest turn from AngleDifference and then work as the plain
 * ones do, so their results can leave 0..360: from 350 to 10 they end at 370. No state is kept
 * here; SmoothDamp carries its speed in the caller's velocity, which has to come back unchanged on
 * the next call.
 */
namespace Saltline.Engine;

/// <summary>Scalar helpers. Angles are degrees, and every blend clamps its fraction to 0..1.</summary>
public static class Maths
{
    public const float Radians = MathF.PI / 180f;
    public const float Degrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far <paramref name="value"/> has come from one bound to the other.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float fraction)
    {
        float t = Clamp01(fraction);
        return Lerp(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(1f, target - value) * maxStep;

    /// <summary>Wraps into 0..length, also from below.</summary>
    public static float Wrap(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>
    /// Folds a wrap of twice the length about its middle: with length 10, 13 lies 3 from the middle
    /// and gives 7.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float AngleDifference(float from, float to)
    {
        // From 10 to 350 the wrap gives 340, hence a turn of -20. An exact half turn stays +180.
        float turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float fraction) =>
        from + AngleDifference(from, to) * Clamp01(fraction);

    public static float MoveTowardsAngle(float angle, float target, float maxStep) =>
        MoveTowards(angle, angle + AngleDifference(angle, target), maxStep);

    /// <summary>A critically damped spring that closes most of the gap in <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(
        float value,
        float target,
        ref float velocity,
        float smoothTime,
        float delta,
        float maxSpeed = float.PositiveInfinity
    )
    {
        if (delta <= 0f)
            return value;

        smoothTime = MathF.Max(smoothTime, 0.0001f);
        float stiffness = 2f / smoothTime;
        // Limiting the gap limits the speed: the spring pulls towards value - gap, which is nearer
        // than a far-off target.
        float gap = Math.Clamp(value - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        float drift = velocity + stiffness * gap;
        float decay = MathF.Exp(-stiffness * delta);
        // The spring's exact solution over the step, so long steps stay stable. From rest at 0
        // towards 10, with smoothTime and delta both 1, drift is -20, decay about 0.135 and next
        // about 5.9.
        float next = value - gap + (gap + drift * delta) * decay;
        velocity = (velocity - stiffness * drift * delta) * decay;

        // The signs differ when the step crossed the target, as a high incoming velocity can
        // cause. It then stops there, velocity cleared, instead of swinging back.
        bool overshot = (target - value) * (target - next) < 0f;
        if (!overshot)
            return next;

        velocity = 0f;
        return target;
    }

    public static float SmoothDampAngle(
        float angle,
        float target,
        ref float velocity,
        float smoothTime,
        float delta,
        float maxSpeed = float.PositiveInfinity
    ) => SmoothDamp(angle, angle + AngleDifference(angle, target), ref velocity, smoothTime, delta, maxSpeed);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}

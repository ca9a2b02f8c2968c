namespace Saltline.Content;

/// <summary>A smooth curve through keys that never swings beyond them. It eases in and out at its ends.</summary>
internal sealed class KeyCurve
{
    private readonly Keyframe[] keys;

    /// <param name="period">The length of the loop, whose end then joins its start; null for a clip that ends.</param>
    public KeyCurve(IEnumerable<Keyframe> given, float? period)
    {
        keys = [.. given.OrderBy(key => key.Time)];
        if (period is { } length)
            keys = [.. Shifted(-length).Where(IsBefore), .. keys, .. Shifted(length).Where(IsAfter)];
    }

    public Vector4 At(float time)
    {
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return next == 0 ? keys[0].Value : keys[^1].Value;

        (Keyframe from, Keyframe to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        return Vector4.Lerp(from.Value, to.Value, Maths.SmoothStep(0f, 1f, t))
            + (Slope(next - 1) * (1f - t) - Slope(next) * t) * (t * (1f - t) * span);
    }

    private IEnumerable<Keyframe> Shifted(float seconds) => keys.Select(key => key with { Time = key.Time + seconds });

    private bool IsBefore(Keyframe key) => key.Time < keys[0].Time;

    private bool IsAfter(Keyframe key) => key.Time > keys[^1].Time;

    // The harmonic mean of the slopes on either side, and level at a turning point.
    private Vector4 Slope(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return Vector4.Zero;

        (Vector4 a, Vector4 b) = (Rise(index - 1), Rise(index));
        return new Vector4(Mean(a.X, b.X), Mean(a.Y, b.Y), Mean(a.Z, b.Z), Mean(a.W, b.W));

        static float Mean(float before, float after) =>
            before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }

    private Vector4 Rise(int from) =>
        keys[from + 1].Time - keys[from].Time is > 0f and float span
            ? (keys[from + 1].Value - keys[from].Value) / span
            : Vector4.Zero;
}

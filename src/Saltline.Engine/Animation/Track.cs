namespace Saltline.Engine;

/// <summary>One field's values through a clip, evenly spaced from its start to its end.</summary>
public sealed class Track
{
    private readonly Vector4[] samples;

    /// <param name="target">The name of an object beneath the animator, or "" for the animator's own.</param>
    public Track(string target, AnimatedField field, params ReadOnlySpan<Vector4> samples)
    {
        ArgumentOutOfRangeException.ThrowIfZero(samples.Length);
        (Target, Field, this.samples) = (target, field, samples.ToArray());
        if (field.Rule == RestRule.Turn)
            KeepToShortTurns();
    }

    public string Target { get; }

    public AnimatedField Field { get; }

    /// <summary>The value at a fraction of the clip, in 0..1.</summary>
    public Vector4 At(float fraction)
    {
        float place = fraction * (samples.Length - 1);
        int before = (int)place;
        return before + 1 < samples.Length
            ? Vector4.Lerp(samples[before], samples[before + 1], place - before)
            : samples[^1];
    }

    private void KeepToShortTurns()
    {
        for (int i = 1; i < samples.Length; i++)
        {
            if (Vector4.Dot(samples[i - 1], samples[i]) < 0f)
                samples[i] = -samples[i];
        }
    }
}

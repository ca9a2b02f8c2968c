namespace Saltline.Engine;

/// <summary>
/// A mono sound of known length. Its samples are made when a mixer first needs them, so a run without a sound device
/// never pays for them. Worlds share clips.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>The value of a full-scale sample.</summary>
    public const float FullScale = short.MaxValue;

    // Sixteen bits are as much as a listener can tell apart, and half the memory of the synthesiser's floats.
    private readonly Lazy<short[]> samples = new(() => Quantise(synthesise()));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Full scale is <see cref="FullScale"/>; the caller must leave them alone.</summary>
    public short[] Samples => samples.Value;

    public override string ToString() => name;

    private static short[] Quantise(float[] wave)
    {
        short[] quantised = new short[wave.Length];
        for (int i = 0; i < wave.Length; i++)
            quantised[i] = (short)MathF.Round(Math.Clamp(wave[i], -1f, 1f) * FullScale);
        return quantised;
    }
}

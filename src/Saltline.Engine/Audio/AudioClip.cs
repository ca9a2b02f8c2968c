namespace Saltline.Engine;

/// <summary>
/// A mono sound of known length. Its samples are made when a mixer first needs them, so a run without a sound device
/// never pays for them. Worlds share clips.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public float[] Samples => samples.Value;

    public override string ToString() => name;
}

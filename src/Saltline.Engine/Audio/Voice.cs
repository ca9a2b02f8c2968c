namespace Saltline.Engine;

/// <summary>One playing of one clip.</summary>
internal struct Voice
{
    public AudioSource Source;
    public AudioClip Clip;
    public float Volume;
    public bool IsOneShot;

    /// <summary>On the audio clock.</summary>
    public double Start;
    public double End;

    /// <summary>Seconds into the clip.</summary>
    public double Position;

    /// <summary>The gain that the last frame ended on; null before the first.</summary>
    public Vector2? Gain;

    public readonly bool Loops => Source.Loop && !IsOneShot;
}

namespace Saltline.Engine;

public enum RollOff
{
    /// <summary>Halves with each doubling of the distance, and fades no further beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Falls evenly to silence at the maximum distance.</summary>
    Linear,
}

/// <summary>Plays clips from its object's place. Everything that it plays stops when it is hidden or disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;
    public bool Mute;

    /// <summary>Plays <see cref="Clip"/> each time the source is shown.</summary>
    public bool PlayOnEnabled;

    /// <summary>Music is not silenced by <see cref="AudioWorld.EffectsVolume"/>.</summary>
    public bool IsMusic;

    /// <summary>From 0, heard alike everywhere, to 1, fully positional.</summary>
    public float SpatialBlend;
    public RollOff RollOff;
    public float MinDistance = 1f;
    public float MaxDistance = 500f;

    /// <summary>True from a play or a scheduling until the clip, and every one-shot, has run its length.</summary>
    public bool IsPlaying => !IsPaused && VoiceCount > 0;

    public bool IsPaused { get; private set; }

    internal int VoiceCount { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its start, or goes on from a pause.</summary>
    public void Play()
    {
        if (IsPaused && VoiceCount > 0)
            Resume();
        else
            PlayAt(Time.AudioClock);
    }

    /// <summary>Plays <see cref="Clip"/> from a time on the audio clock, to the sample.</summary>
    public void PlayAt(double audioTime)
    {
        Resume();
        World.Audio.StopClip(this, audioTime);
        if (Clip is not null && IsRunning)
            World.Audio.Start(this, Clip, 1f, audioTime, isOneShot: false);
    }

    /// <summary>Plays a clip over whatever the source is playing. A missing clip is silent.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip is not null && IsRunning)
            World.Audio.Start(this, clip, volume, Time.AudioClock, isOneShot: true);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        Resume();
        if (VoiceCount > 0)
            World.Audio.StopAll(this);
    }

    /// <summary>The gain of the left and right ear.</summary>
    internal Vector2 GainFor(SceneObject? ears)
    {
        float volume = Mute ? 0f : Maths.Clamp01(Volume);
        if (ears is null || SpatialBlend <= 0f)
            return new Vector2(volume);

        Vector3 offset = Owner.Position - ears.Position;
        float distance = offset.Length();
        float falloff =
            RollOff == RollOff.Linear
                ? 1f - Maths.Fraction(MinDistance, MaxDistance, distance)
                : MinDistance / MathF.Max(MathF.Min(distance, MaxDistance), MathF.Max(MinDistance, 0.001f));

        // The far ear keeps a quarter, and a sound at the listener's own feet has no side.
        float side = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1f) * 0.75f;
        var placed = new Vector2(MathF.Min(1f, 1f - side), MathF.Min(1f, 1f + side)) * falloff;
        return Vector2.Lerp(Vector2.One, placed, Maths.Clamp01(SpatialBlend)) * volume;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();
}

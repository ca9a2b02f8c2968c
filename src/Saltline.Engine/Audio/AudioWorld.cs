/*
 * Holds one voice for each playing of a clip, and moves the voices on by the stretch of clock
 * since the last Advance. Sources start and stop voices; Advance plays that stretch, passes it to
 * the mixer if there is one, and removes the voices that are over. A source's VoiceCount must
 * match its voices here, so they are added only in Start and dropped only in Remove.
 */
using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>Keeps every playing clip in step with the audio clock, and mixes them when a host listens.</summary>
public sealed class AudioWorld
{
    private readonly World world;
    private readonly List<Voice> voices = [];
    private double reached;

    internal AudioWorld(World world)
    {
        this.world = world;
        world.SceneBuilt += _ => EffectsVolume = 1f;
    }

    /// <summary>Scales everything.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Scales all but music. Each scene starts at 1.</summary>
    public float EffectsVolume { get; set; } = 1f;

    /// <summary>Set by a host that has a sound device. Without it, time passes and nothing is mixed.</summary>
    public Mixer? Mixer { get; set; }

    internal List<AudioListener> Listeners { get; } = [];

    internal void Start(AudioSource source, AudioClip clip, float volume, double start, bool isOneShot)
    {
        source.VoiceCount++;
        voices.Add(
            new Voice
            {
                Source = source,
                Clip = clip,
                Volume = volume,
                IsOneShot = isOneShot,
                Start = start,
                End = double.PositiveInfinity,
            }
        );
    }

    /// <summary>Ends the source's own clip at a time, and leaves its one-shots.</summary>
    internal void StopClip(AudioSource source, double time)
    {
        // Voices are structs, so the change goes through a reference into the list. The earlier
        // end wins: a clip scheduled for 10 and stopped at 8 never sounds.
        foreach (ref Voice voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice.Source == source && !voice.IsOneShot)
                voice.End = Math.Min(voice.End, time);
        }
    }

    internal void StopAll(AudioSource source)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
                Remove(i);
        }
    }

    internal void Advance()
    {
        double now = world.Time.AudioClock;
        SceneObject? ears = Listeners.Count > 0 ? Listeners[^1].Owner : null;
        Mixer?.Begin(reached, now);
        // Runs backwards so that a removal shifts only voices already handled. A paused voice
        // keeps its Position, though an End that has passed still removes it.
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            ref Voice voice = ref CollectionsMarshal.AsSpan(voices)[i];
            if (!voice.Source.IsPaused)
                Play(ref voice, now, ears);
            if (voice.End <= now || (!voice.Loops && voice.Position >= voice.Clip.Length))
                Remove(i);
        }
        Mixer?.End();
        reached = now;
    }

    private void Play(ref Voice voice, double now, SceneObject? ears)
    {
        // Only the overlap of this stretch with the voice's own span is played: with reached at
        // 2.00, now at 2.02 and a start of 2.01, that is 0.01 s.
        double from = Math.Max(reached, voice.Start);
        double to = Math.Min(now, voice.End);
        if (to <= from)
            return;

        AudioSource source = voice.Source;
        float pitch = MathF.Max(source.Pitch, 0f);
        if (Mixer is not null)
        {
            float bus = world.IsHeld ? 0f : Volume * (source.IsMusic ? 1f : EffectsVolume);
            Vector2 gain = source.GainFor(ears) * (voice.Volume * bus);
            // Must come before Gain and Position change, because the mixer fades from the old gain
            // and samples from the old position.
            Mixer.Add(voice, from, to, pitch, gain);
            voice.Gain = gain;
        }
        voice.Position += (to - from) * pitch;
        if (voice.Loops)
            voice.Position %= voice.Clip.Length;
    }

    private void Remove(int index)
    {
        voices[index].Source.VoiceCount--;
        voices.RemoveAt(index);
    }
}

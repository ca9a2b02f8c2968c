namespace Saltline.Engine;

/// <summary>
/// Mixes each frame's stretch of the audio clock into a queue of stereo samples at <see cref="AudioClip.SampleRate"/>,
/// which a sound device drains from a thread of its own.
/// </summary>
public sealed class Mixer
{
    // The queue rides out uneven frames. Beyond the longest delay the oldest sound is dropped, so it never lags.
    private const int Cushion = AudioClip.SampleRate / 25;
    private const int LongestDelay = AudioClip.SampleRate / 6;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 4f / AudioClip.SampleRate;
    private const float Silence = 0.001f;

    private readonly Queue<Vector2> queue = new(LongestDelay * 2);
    private readonly Vector2[] block = new Vector2[LongestDelay];
    private long blockStart;
    private int blockLength;
    private float limiter = 1f;
    private bool starved = true;

    /// <summary>Fills interleaved left and right samples, with silence where none are ready.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (queue)
        {
            starved &= queue.Count < Cushion + stereo.Length / 2;
            for (int i = 0; i + 1 < stereo.Length && !starved; i += 2)
            {
                starved = !queue.TryDequeue(out Vector2 sample);
                (stereo[i], stereo[i + 1]) = (sample.X, sample.Y);
            }
        }
    }

    internal void Begin(double from, double to)
    {
        blockLength = (int)Math.Min(SampleAt(to) - SampleAt(from), block.Length);
        blockStart = SampleAt(to) - blockLength;
        Array.Clear(block, 0, blockLength);
    }

    internal void Add(in Voice voice, double from, double to, float pitch, Vector2 gain)
    {
        Vector2 lastGain = voice.Gain ?? gain;
        if (MathF.Max(gain.X + gain.Y, lastGain.X + lastGain.Y) < Silence)
            return;

        short[] samples = voice.Clip.Samples;
        long first = SampleAt(from) - blockStart;
        long last = SampleAt(to) - blockStart;
        for (long i = Math.Max(first, 0); i < last; i++)
        {
            double position = voice.Position * AudioClip.SampleRate + (i - first) * (double)pitch;
            if (position >= samples.Length && !voice.Loops)
                break;

            int index = (int)((long)position % samples.Length);
            float next = index + 1 < samples.Length ? samples[index + 1] : samples[voice.Loops ? 0 : index];
            float sample =
                float.Lerp(samples[index], next, (float)(position - Math.Floor(position))) / AudioClip.FullScale;

            // A gain that jumped from frame to frame would click.
            block[i] += Vector2.Lerp(lastGain, gain, (i - first) / (float)(last - first)) * sample;
        }
    }

    internal void End()
    {
        lock (queue)
        {
            foreach (Vector2 sample in block.AsSpan(0, blockLength))
            {
                float peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
                limiter = MathF.Min(MathF.Min(limiter + LimiterRecovery, 1f), Ceiling / peak);
                queue.Enqueue(sample * limiter);
            }
            if (queue.Count <= LongestDelay)
                return;
            while (queue.Count > Cushion * 2)
                queue.Dequeue();
        }
    }

    private static long SampleAt(double time) => (long)Math.Round(time * AudioClip.SampleRate);
}

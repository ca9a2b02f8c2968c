using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Saltline.Content;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>
/// Builds a sound from layers of tone and noise. Times are seconds and pitches hertz; a layer's <c>decay</c> is how
/// long it takes to die away.
/// </summary>
public sealed class Synth
{
    private const float Rate = AudioClip.SampleRate;
    private const float Peak = 0.9f;

    // An envelope counts as over at this many time constants.
    private const float DecayDepth = 6f;
    private const int FadeSamples = 400;

    private readonly float[] samples;
    private readonly bool loops;

    private Synth(string name, float length, bool loops)
    {
        samples = new float[(int)(length * Rate)];
        this.loops = loops;
        Random = new RandomSource(name.Aggregate(17, (hash, letter) => hash * 31 + letter));
    }

    /// <summary>Seeded by the clip's name, so that numbered variants differ.</summary>
    public RandomSource Random { get; }

    /// <param name="level">The loudest sample, as a share of full scale.</param>
    public static AudioClip Clip(string name, float length, float level, Action<Synth> compose) =>
        Make(name, length, level, compose, loops: false);

    /// <summary>What rings past the end comes round at the start, so the loop has no seam.</summary>
    public static AudioClip Loop(string name, float length, float level, Action<Synth> compose) =>
        Make(name, length, level, compose, loops: true);

    public static AudioClip[] Variants(int count, string name, float length, float level, Action<Synth> compose) =>
        [.. Enumerable.Range(1, count).Select(number => Clip($"{name} {number}", length, level, compose))];

    /// <summary>The pitch so many semitones from the A above middle C.</summary>
    public static float Note(int semitones) => 440f * MathF.Pow(2f, semitones / 12f);

    /// <summary>A value within a tenth of the given one.</summary>
    public float About(float value) => value * Random.Range(0.9f, 1.1f);

    public Synth Tone(
        float at,
        float pitch,
        float decay,
        float gain,
        float? glideTo = null,
        Wave wave = Wave.Sine,
        float attack = 0.002f
    ) => Layer(at, attack, decay, gain, Oscillator(wave, pitch, glideTo ?? pitch, attack + decay));

    /// <summary>Noise between two pitches.</summary>
    public Synth Noise(float at, float low, float high, float decay, float gain, float attack = 0.001f) =>
        Layer(at, attack, decay, gain, BandOfNoise(low, high));

    /// <summary>Noise that lasts the whole clip, swelling a whole number of times.</summary>
    public Synth Bed(float low, float high, float gain, int swells = 0)
    {
        Func<float> source = BandOfNoise(low, high);

        // The ends overlap, with equal power, to hide the seam.
        int overlap = samples.Length / 10;
        for (int i = 0; i < samples.Length + overlap; i++)
        {
            float edge = MathF.Sqrt(MathF.Min(1f, Math.Min(i, samples.Length + overlap - i) / (float)overlap));
            float swell = 0.7f + 0.3f * MathF.Cos(MathF.Tau * swells * i / samples.Length);
            Add(i, source() * gain * edge * swell);
        }
        return this;
    }

    /// <summary>A struck piece of metal or glass: partials that are no multiples of each other.</summary>
    public Synth Ring(float at, float pitch, float decay, float gain) =>
        Tone(at, pitch, decay, gain)
            .Tone(at, pitch * 1.59f, decay * 0.7f, gain * 0.6f)
            .Tone(at, pitch * 2.73f, decay * 0.4f, gain * 0.4f);

    /// <summary>A latch or a bolt.</summary>
    public Synth Click(float at, float pitch, float gain) =>
        Noise(at, pitch * 0.6f, pitch * 3f, 0.035f, gain)
            .Ring(at, pitch, 0.06f, gain * 0.25f)
            .Tone(at, pitch / 8f, 0.05f, gain * 0.3f);

    /// <summary>Small bursts strewn over a stretch of time, ever quieter: debris, gravel, crackle.</summary>
    public Synth Scatter(float at, float span, int count, float pitch, float gain)
    {
        for (int i = 0; i < count; i++)
        {
            float along = Random.Value();
            float centre = pitch * Random.Range(0.6f, 1.5f);
            Noise(
                at + along * span,
                centre * 0.7f,
                centre * 1.4f,
                0.04f,
                gain * (loops ? Random.Value() : 1f - along * 0.8f)
            );
        }
        return this;
    }

    /// <summary>A voice: a buzz through the two resonances that make a vowel.</summary>
    public Synth Vowel(
        float at,
        float pitch,
        float glideTo,
        float length,
        (float First, float Second) formants,
        float gain
    )
    {
        Func<float> buzz = Oscillator(Wave.Saw, pitch, glideTo, length);
        var first = new BandPassFilter(formants.First / Rate, 5);
        var second = new BandPassFilter(formants.Second / Rate, 7);
        return Layer(
            at,
            length * 0.25f,
            length * 1.6f,
            gain,
            () =>
            {
                float breath = buzz() + Random.Range(-0.35f, 0.35f);
                return first.Process(breath) + second.Process(breath) * 0.6f;
            }
        );
    }

    /// <summary>Squashes the peaks of all that is there so far, which makes it dense and loud.</summary>
    public Synth Drive(float amount)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * amount);
        return this;
    }

    /// <summary>Dull repeats of all that is there so far.</summary>
    public Synth Echo(float delay, float feedback)
    {
        var dull = new LowPassFilter(1800 / Rate, 0.7);
        int lag = (int)(delay * Rate);
        for (int i = lag; i < samples.Length; i++)
            samples[i] += dull.Process(samples[i - lag]) * feedback;
        return this;
    }

    private static AudioClip Make(string name, float length, float level, Action<Synth> compose, bool loops) =>
        new(
            name,
            length,
            () =>
            {
                var synth = new Synth(name, length, loops);
                compose(synth);
                return synth.Finish(level);
            }
        );

    private static Func<float> Oscillator(Wave wave, float from, float to, float seconds)
    {
        double glide = Math.Pow(to / from, 1 / (seconds * Rate));
        double step = from / Rate;
        double phase = 0;
        return () =>
        {
            step *= glide;
            phase += step;
            phase -= Math.Floor(phase);
            return wave switch
            {
                Wave.Sine => MathF.Sin((float)phase * MathF.Tau),
                Wave.Triangle => 4f * MathF.Abs((float)phase - 0.5f) - 1f,
                Wave.Saw => 2f * (float)phase - 1f,
                _ => phase < 0.5 ? 1f : -1f,
            };
        };
    }

    private Func<float> BandOfNoise(float low, float high)
    {
        var band = new FilterChain([
            new HighPassFilter(low / Rate, 0.7),
            new LowPassFilter(MathF.Min(high / Rate, 0.45f), 0.7),
        ]);

        // A narrow band holds less of the noise, and would be quieter at the same gain.
        float makeUp = MathF.Sqrt(Rate / 4f / (high - low));
        return () => band.Process(Random.Range(-1f, 1f)) * makeUp;
    }

    private Synth Layer(float at, float attack, float decay, float gain, Func<float> source)
    {
        int start = (int)(at * Rate);
        int rise = Math.Max(1, (int)(attack * Rate));
        float fall = MathF.Exp(-DecayDepth / (decay * Rate));
        float envelope = gain;
        for (int i = 0; i < rise + decay * Rate; i++)
            Add(start + i, source() * (i < rise ? gain * i / rise : envelope *= fall));
        return this;
    }

    private void Add(int index, float value)
    {
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }

    private float[] Finish(float level)
    {
        float scale = Peak * level / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= scale * (loops ? 1f : MathF.Min(1f, (samples.Length - 1f - i) / FadeSamples));
        return samples;
    }
}

/*
 * Builds the sounds of the surroundings as synthesised clips. Each field hands Synth.Loop or
 * Synth.Clip a name, a length in seconds and a recipe that layers noise and tones on the Synth it
 * is given. Cry and Throb are shared steps for recipes that repeat a pattern. Both ignore what
 * Tone returns inside their loops, so they rely on the Synth being changed in place.
 */
namespace Saltline.Content;

/// <summary>Machines, weather and other things of the surroundings.</summary>
public static class WorldSounds
{
    public static readonly AudioClip Wind = Synth.Loop(
        nameof(Wind),
        6f,
        0.15f,
        s => s.Bed(120f, 600f, 1f, 1).Bed(600f, 1600f, 0.25f, 2)
    );
    public static readonly AudioClip Waves = Synth.Loop(
        nameof(Waves),
        6f,
        0.2f,
        s => s.Bed(80f, 500f, 0.8f, 2).Bed(700f, 4000f, 0.3f, 2)
    );
    /// <summary>
    /// Two groups of calls in one loop: the inner Cry starts four at 1 s, the outer adds two
    /// higher, quieter ones at 8.2 s.
    /// </summary>
    public static readonly AudioClip Gulls = Synth.Loop(
        nameof(Gulls),
        13f,
        0.12f,
        s => Cry(Cry(s, 1f, calls: 4, pitch: 1750f, gain: 1f), 8.2f, calls: 2, pitch: 2050f, gain: 0.5f)
    );
    public static readonly AudioClip Fire = Synth.Loop(
        nameof(Fire),
        3f,
        0.35f,
        s => s.Bed(50f, 350f, 0.6f, 2).Scatter(0f, 3f, 50, 2800f, 1f)
    );
    public static readonly AudioClip Underwater = Synth.Loop(
        nameof(Underwater),
        4f,
        0.35f,
        s => s.Bed(30f, 220f, 1f, 2).Tone(1f, 240f, 0.1f, 0.3f, 520f).Tone(2.7f, 310f, 0.1f, 0.25f, 700f)
    );
    /// <summary>
    /// Beats lie 1/32 s apart, about 0.031 s, which is shorter than the decay of 0.07 s, so they
    /// run into each other as a drone.
    /// </summary>
    public static readonly AudioClip Motor = Synth.Loop(
        nameof(Motor),
        1f,
        0.3f,
        s => Throb(s.Bed(60f, 260f, 0.5f), beats: 32, decay: 0.07f)
    );
    /// <summary>
    /// Twelve beats lie 0.083 s apart. Throb spreads its beats over exactly one second, so a loop
    /// that uses it must last 1 s to keep an even rhythm.
    /// </summary>
    public static readonly AudioClip Helicopter = Synth.Loop(
        nameof(Helicopter),
        1f,
        0.7f,
        s => Throb(s.Bed(900f, 3000f, 0.08f), beats: 12, decay: 0.11f)
    );
    public static readonly AudioClip Jet = Synth.Clip(
        nameof(Jet),
        4f,
        0.8f,
        s =>
            s.Noise(0f, 70f, 900f, 2.6f, 1f, 1.4f)
                .Noise(0.4f, 1200f, 5000f, 1.4f, 0.35f, 1f)
                .Tone(0f, 2600f, 2f, 0.06f, 900f, attack: 1.3f)
    );
    public static readonly AudioClip Splash = Synth.Clip(
        nameof(Splash),
        1f,
        0.55f,
        s => s.Noise(0f, 200f, 4500f, 0.7f, 1f, 0.03f).Scatter(0.2f, 0.6f, 14, 1500f, 0.3f)
    );
    public static readonly AudioClip Pour = Synth.Loop(
        nameof(Pour),
        2f,
        0.3f,
        s => s.Bed(1200f, 6000f, 0.4f, 5).Scatter(0f, 2f, 60, 1100f, 0.8f)
    );
    public static readonly AudioClip Hiss = Synth.Clip(
        nameof(Hiss),
        0.9f,
        0.35f,
        s => s.Noise(0f, 2500f, 9000f, 0.8f, 1f, 0.05f)
    );
    public static readonly AudioClip Beep = Synth.Clip(
        nameof(Beep),
        0.2f,
        0.35f,
        s => s.Tone(0f, 1760f, 0.3f, 1f, wave: Wave.Triangle)
    );
    public static readonly AudioClip SlowDown = Synth.Clip(
        nameof(SlowDown),
        1f,
        0.45f,
        s => s.Tone(0f, 420f, 0.9f, 1f, 45f, attack: 0.08f).Noise(0f, 150f, 900f, 0.8f, 0.4f, 0.1f)
    );
    public static readonly AudioClip SpeedUp = Synth.Clip(
        nameof(SpeedUp),
        0.7f,
        0.45f,
        s => s.Tone(0f, 55f, 0.2f, 1f, 520f, attack: 0.45f).Noise(0f, 150f, 900f, 0.2f, 0.4f, 0.45f)
    );

    /// <summary>A run of falling calls, each a little lower than the last.</summary>
    private static Synth Cry(Synth synth, float start, int calls, float pitch, float gain)
    {
        // Starting at 1 s and 1750 Hz, the calls come at 1, 1.34, 1.68 and 2.02 s, at 1750, 1680,
        // 1613 and 1548 Hz.
        for (int i = 0; i < calls; i++, start += 0.34f, pitch *= 0.96f)
            synth.Tone(start, pitch, 0.3f, gain, pitch * 0.62f, attack: 0.05f, wave: Wave.Triangle);
        return synth;
    }

    /// <summary>So many low beats in one second.</summary>
    private static void Throb(Synth synth, int beats, float decay)
    {
        // The cast keeps the division fractional; with whole numbers each beat would start at 0.
        for (int i = 0; i < beats; i++)
            synth.Tone(i / (float)beats, 72f, decay, 1f).Noise(i / (float)beats, 90f, 700f, decay * 0.6f, 0.5f, 0.005f);
    }
}

/*
 * Composes what is heard when something strikes a surface or a body. Noise gives the blow, Ring
 * the resonance of hard materials and Scatter the loose bits that follow. The arrays come from
 * Synth.Variants, which runs one recipe under numbered names; their different seeds make About and
 * the noise differ from clip to clip. The single clips at the end have fixed pitches.
 */
namespace Saltline.Content;

public static class ImpactSounds
{
    /// <summary>
    /// About moves the upper edge of the noise between 810 and 990 Hz, so the variants differ in
    /// brightness.
    /// </summary>
    public static readonly AudioClip[] Dirt = Synth.Variants(
        3,
        nameof(Dirt),
        0.35f,
        0.5f,
        s => s.Noise(0f, 90f, s.About(900f), 0.14f, 1f).Scatter(0.03f, 0.22f, 7, 2200f, 0.12f)
    );
    public static readonly AudioClip[] Stone = Synth.Variants(
        3,
        nameof(Stone),
        0.35f,
        0.55f,
        s =>
            s.Noise(0f, 500f, s.About(5500f), 0.07f, 1f)
                .Tone(0f, 210f, 0.06f, 0.5f)
                .Scatter(0.04f, 0.25f, 8, 3400f, 0.15f)
    );
    /// <summary>
    /// The two rings draw their pitches separately, so the interval between them changes too, not
    /// just the overall pitch.
    /// </summary>
    public static readonly AudioClip[] Metal = Synth.Variants(
        3,
        nameof(Metal),
        0.55f,
        0.5f,
        s =>
            s.Noise(0f, 1200f, 8000f, 0.04f, 1f)
                .Ring(0f, s.About(1050f), 0.45f, 0.5f)
                .Ring(0f, s.About(420f), 0.2f, 0.3f)
    );
    public static readonly AudioClip[] Wood = Synth.Variants(
        3,
        nameof(Wood),
        0.3f,
        0.55f,
        s => s.Noise(0f, 300f, 2800f, 0.07f, 0.8f).Ring(0f, s.About(270f), 0.12f, 1f)
    );
    public static readonly AudioClip[] Glass = Synth.Variants(
        2,
        nameof(Glass),
        0.6f,
        0.45f,
        s =>
            s.Noise(0f, 2500f, 10000f, 0.12f, 1f)
                .Ring(0f, s.About(3300f), 0.3f, 0.4f)
                .Scatter(0.05f, 0.45f, 12, 6500f, 0.4f)
    );
    public static readonly AudioClip[] Flesh = Synth.Variants(
        3,
        nameof(Flesh),
        0.25f,
        0.6f,
        s => s.Noise(0f, 150f, s.About(1300f), 0.1f, 0.8f).Tone(0f, s.About(150f), 0.13f, 1f, 60f)
    );
    /// <summary>
    /// The tone glides up from about 380 to 1100 Hz, like a closing bubble, where the tones of
    /// Flesh and Punch fall.
    /// </summary>
    public static readonly AudioClip[] Water = Synth.Variants(
        2,
        nameof(Water),
        0.5f,
        0.45f,
        s => s.Noise(0f, 700f, 5000f, 0.35f, 0.6f, 0.015f).Tone(0.02f, s.About(380f), 0.12f, 0.7f, 1100f)
    );
    /// <summary>
    /// Drive must stay last: it squashes noise and thump together, and layers added after it would
    /// keep their sharp peaks.
    /// </summary>
    public static readonly AudioClip[] Punch = Synth.Variants(
        3,
        nameof(Punch),
        0.3f,
        0.75f,
        s => s.Noise(0f, 300f, 2600f, 0.05f, 0.8f).Tone(0f, s.About(130f), 0.2f, 1.3f, 45f).Drive(1.5f)
    );
    /// <summary>
    /// A second, weaker thud at 0.16 s makes the body land in two stages.
    /// </summary>
    public static readonly AudioClip BodyFall = Synth.Clip(
        nameof(BodyFall),
        0.6f,
        0.5f,
        s => s.Noise(0f, 50f, 400f, 0.25f, 1f).Noise(0.16f, 70f, 700f, 0.2f, 0.5f).Click(0.2f, 1100f, 0.15f)
    );
    /// <summary>
    /// Twenty splinters start between 0.03 and 0.63 s, their gain falling from 0.6 towards 0.12 the
    /// later they come.
    /// </summary>
    public static readonly AudioClip WoodBreak = Synth.Clip(
        nameof(WoodBreak),
        0.8f,
        0.7f,
        s => s.Noise(0f, 200f, 3500f, 0.2f, 1f).Ring(0f, 160f, 0.25f, 0.8f).Scatter(0.03f, 0.6f, 20, 900f, 0.6f)
    );
    public static readonly AudioClip Bounce = Synth.Clip(
        nameof(Bounce),
        0.25f,
        0.4f,
        s => s.Click(0f, 700f, 1f).Ring(0f, 880f, 0.15f, 0.4f)
    );
    public static readonly AudioClip HitMarker = Synth.Clip(
        nameof(HitMarker),
        0.1f,
        0.35f,
        s => s.Tone(0f, 1900f, 0.06f, 1f).Noise(0f, 2500f, 7000f, 0.02f, 0.5f)
    );
}

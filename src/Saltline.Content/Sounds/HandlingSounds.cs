/*
 * Composes handling sounds from short clicks, for parts that meet, and bands of noise, for parts
 * that slide or move. The first argument of a layer is its start in seconds, so the order of
 * events lies in those offsets and not in the order of the calls. The clip's second number sets
 * its loudest sample, while the gains inside only set the balance between layers. Apart from
 * ShellDrop, these are single clips that sound the same at each play.
 */
namespace Saltline.Content;

/// <summary>Weapons and gear in the hand.</summary>
public static class HandlingSounds
{
    /// <summary>
    /// The latch clicks first and the slide follows; MagazineIn turns this round, with its click at
    /// 0.09 s just before the slide dies away at 0.11 s.
    /// </summary>
    public static readonly AudioClip MagazineOut = Synth.Clip(
        nameof(MagazineOut),
        0.3f,
        0.45f,
        s => s.Click(0f, 1900f, 1f).Noise(0.04f, 900f, 3500f, 0.16f, 0.25f, 0.04f)
    );
    public static readonly AudioClip MagazineIn = Synth.Clip(
        nameof(MagazineIn),
        0.3f,
        0.5f,
        s => s.Noise(0f, 800f, 3000f, 0.06f, 0.25f, 0.05f).Click(0.09f, 1200f, 1f)
    );
    /// <summary>
    /// Two strokes: the later click is lower and stronger, so the bolt seems to shut harder than it
    /// opened.
    /// </summary>
    public static readonly AudioClip Bolt = Synth.Clip(
        nameof(Bolt),
        0.4f,
        0.5f,
        s => s.Click(0f, 2100f, 0.7f).Noise(0.02f, 1500f, 5000f, 0.1f, 0.2f, 0.04f).Click(0.19f, 1400f, 1f)
    );
    public static readonly AudioClip Pump = Synth.Clip(
        nameof(Pump),
        0.45f,
        0.55f,
        s => s.Noise(0f, 600f, 2500f, 0.06f, 0.4f, 0.05f).Click(0.07f, 950f, 1f).Click(0.25f, 1250f, 1f)
    );
    public static readonly AudioClip ShellIn = Synth.Clip(
        nameof(ShellIn),
        0.25f,
        0.4f,
        s => s.Noise(0f, 700f, 2200f, 0.05f, 0.3f, 0.04f).Click(0.07f, 850f, 1f)
    );
    public static readonly AudioClip DryFire = Synth.Clip(nameof(DryFire), 0.12f, 0.4f, s => s.Click(0f, 2600f, 1f));
    public static readonly AudioClip FireMode = Synth.Clip(
        nameof(FireMode),
        0.15f,
        0.35f,
        s => s.Click(0f, 3100f, 0.7f).Click(0.05f, 2400f, 1f)
    );
    public static readonly AudioClip Draw = Synth.Clip(
        nameof(Draw),
        0.45f,
        0.35f,
        s => s.Noise(0f, 400f, 2500f, 0.2f, 0.4f, 0.1f).Click(0.22f, 1600f, 1f)
    );
    public static readonly AudioClip SightsUp = Synth.Clip(
        nameof(SightsUp),
        0.2f,
        0.14f,
        s => s.Noise(0f, 400f, 2200f, 0.1f, 0.6f, 0.04f).Click(0.09f, 1500f, 0.5f)
    );
    /// <summary>
    /// Mirrors SightsUp, with the click before the rustle, and has a lower level, 0.1 against 0.14.
    /// </summary>
    public static readonly AudioClip SightsDown = Synth.Clip(
        nameof(SightsDown),
        0.2f,
        0.1f,
        s => s.Click(0f, 1200f, 0.4f).Noise(0.01f, 300f, 1600f, 0.1f, 0.6f, 0.03f)
    );
    public static readonly AudioClip Swing = Synth.Clip(
        nameof(Swing),
        0.35f,
        0.4f,
        s => s.Noise(0f, 350f, 1500f, 0.2f, 1f, 0.1f).Noise(0.04f, 1500f, 4000f, 0.1f, 0.3f, 0.06f)
    );
    public static readonly AudioClip Block = Synth.Clip(
        nameof(Block),
        0.5f,
        0.6f,
        s => s.Click(0f, 1800f, 1f).Ring(0f, 1450f, 0.45f, 0.6f)
    );
    /// <summary>
    /// The attack of 0.35 s and decay of 0.25 s fill the 0.6 s clip, and the pitch climbs one
    /// octave over that time, as if the tension grew.
    /// </summary>
    public static readonly AudioClip BowPull = Synth.Clip(
        nameof(BowPull),
        0.6f,
        0.25f,
        s => s.Tone(0f, 45f, 0.25f, 0.4f, 90f, Wave.Saw, 0.35f).Scatter(0f, 0.5f, 14, 900f, 0.4f)
    );
    public static readonly AudioClip GrenadePin = Synth.Clip(
        nameof(GrenadePin),
        0.35f,
        0.35f,
        s => s.Click(0f, 2800f, 1f).Ring(0.08f, 3900f, 0.25f, 0.4f)
    );
    /// <summary>
    /// The second bounce varies in time as well as pitch: it falls between 0.099 and 0.121 s, so
    /// the three variants differ in rhythm.
    /// </summary>
    public static readonly AudioClip[] ShellDrop = Synth.Variants(
        3,
        nameof(ShellDrop),
        0.35f,
        0.18f,
        s => s.Ring(0f, s.About(4300f), 0.12f, 1f).Ring(s.About(0.11f), s.About(4500f), 0.14f, 0.5f)
    );
    public static readonly AudioClip PickUp = Synth.Clip(
        nameof(PickUp),
        0.35f,
        0.45f,
        s => s.Noise(0f, 300f, 1800f, 0.12f, 0.6f, 0.03f).Click(0.06f, 1300f, 1f).Click(0.15f, 2000f, 0.6f)
    );
    /// <summary>
    /// The second tone is a fifth above the first (780 / 520 = 1.5) and ends at about 0.85 s,
    /// inside the clip.
    /// </summary>
    public static readonly AudioClip Heal = Synth.Clip(
        nameof(Heal),
        0.9f,
        0.4f,
        s => s.Noise(0f, 3000f, 8000f, 0.3f, 0.3f, 0.05f).Tone(0.1f, 520f, 0.5f, 1f).Tone(0.25f, 780f, 0.6f, 1f)
    );
}

/*
 * Composes voices by passing a buzz with some breath through two resonances per vowel. A vowel
 * sounds for 1.85 times the length it is given, a quarter of it as attack, so clips must be longer
 * than the lengths in their recipes.
 */
namespace Saltline.Content;

/// <summary>Short wordless cues.</summary>
public static class VoiceSounds
{
    /// <summary>
    /// The longest draw, 0.242 s, sounds for about 0.448 s and just fits. The pitch reaches 115 Hz
    /// after the drawn length and keeps falling as the voice fades.
    /// </summary>
    public static readonly AudioClip[] Pain = Synth.Variants(
        4,
        nameof(Pain),
        0.45f,
        0.5f,
        s => s.Vowel(0f, s.About(175f), 115f, s.About(0.22f), Uh, 1f)
    );
    public static readonly AudioClip[] Death = Synth.Variants(
        4,
        nameof(Death),
        1.1f,
        0.55f,
        s => s.Vowel(0f, s.About(210f), 105f, s.About(0.55f), Ah, 1f)
    );
    public static readonly AudioClip[] Alert = Synth.Variants(
        3,
        nameof(Alert),
        0.6f,
        0.5f,
        s => s.Noise(0f, 900f, 3000f, 0.08f, 0.08f, 0.03f).Vowel(0.05f, s.About(170f), 200f, 0.26f, Eh, 1f)
    );
    /// <summary>
    /// Two syllables: the first dies away at about 0.28 s, so it slightly overlaps the second.
    /// </summary>
    public static readonly AudioClip[] Order = Synth.Variants(
        3,
        nameof(Order),
        0.9f,
        0.5f,
        s => s.Vowel(0f, s.About(160f), 175f, 0.15f, Oh, 1f).Vowel(0.24f, s.About(190f), 150f, 0.3f, Ah, 1f)
    );
    public static readonly AudioClip[] Effort = Synth.Variants(
        2,
        nameof(Effort),
        0.3f,
        0.3f,
        s => s.Vowel(0f, s.About(125f), 105f, 0.12f, Uh, 1f).Noise(0f, 500f, 2200f, 0.15f, 0.1f, 0.03f)
    );
    /// <summary>
    /// No vowel, just noise that swells for as long as it fades.
    /// </summary>
    public static readonly AudioClip Gasp = Synth.Clip(
        nameof(Gasp),
        0.8f,
        0.35f,
        s => s.Noise(0f, 700f, 2400f, 0.35f, 1f, 0.35f)
    );
    public static readonly AudioClip Drown = Synth.Clip(
        nameof(Drown),
        0.7f,
        0.45f,
        s =>
            s.Vowel(0f, 130f, 100f, 0.35f, Oh, 1f).Tone(0.1f, 250f, 0.1f, 0.3f, 600f).Tone(0.3f, 300f, 0.1f, 0.3f, 750f)
    );
    public static readonly AudioClip Heartbeat = Synth.Clip(
        nameof(Heartbeat),
        0.8f,
        0.6f,
        s => s.Tone(0f, 62f, 0.2f, 1f, 40f, attack: 0.01f).Tone(0.24f, 56f, 0.22f, 0.7f, 38f, attack: 0.01f)
    );

    /// <summary>
    /// The two resonances in hertz. As properties, these are worked out on use and do not depend on
    /// the order of the static fields.
    /// </summary>
    private static (float, float) Ah => (730f, 1100f);
    private static (float, float) Eh => (540f, 1800f);
    private static (float, float) Oh => (480f, 850f);
    private static (float, float) Uh => (620f, 1200f);
}

/*
 * Composes the interface sounds: short blips written layer by layer, and little melodies made by
 * Tune. Notes are semitones from the A above middle C, as Synth.Note counts them.
 */
namespace Saltline.Content;

public static class UiSounds
{
    public static readonly AudioClip Click = Synth.Clip(
        nameof(Click),
        0.1f,
        0.35f,
        s => s.Tone(0f, 950f, 0.07f, 1f, 700f).Noise(0f, 2000f, 6000f, 0.015f, 0.3f)
    );
    public static readonly AudioClip Tick = Synth.Clip(
        nameof(Tick),
        0.05f,
        0.2f,
        s => s.Tone(0f, 1500f, 0.03f, 1f).Noise(0f, 2500f, 7000f, 0.012f, 0.6f)
    );
    /// <summary>
    /// The second ring is a fourth higher (2640 / 1980 = 4/3) and outlasts the first.
    /// </summary>
    public static readonly AudioClip Coin = Synth.Clip(
        nameof(Coin),
        0.45f,
        0.3f,
        s => s.Ring(0f, 1980f, 0.15f, 0.8f).Ring(0.07f, 2640f, 0.35f, 1f)
    );
    public static readonly AudioClip Refuse = Tune(nameof(Refuse), 0.11f, -14, -17);
    public static readonly AudioClip Notice = Tune(nameof(Notice), 0.08f, 3, 10);
    public static readonly AudioClip Reward = Tune(nameof(Reward), 0.08f, 3, 7, 10, 15);
    public static readonly AudioClip Win = Tune(nameof(Win), 0.15f, -9, -5, -2, 3, -2, 3, 7);
    public static readonly AudioClip Lose = Tune(nameof(Lose), 0.3f, -7, -9, -12, -19);

    /// <summary>
    /// The last note starts at beat n - 1 and takes six beats to fade, so n + 6 beats leave room
    /// for it. Reward has four notes: 0.08 × 10 = 0.8 s.
    /// </summary>
    private static AudioClip Tune(string name, float beat, params int[] notes) =>
        Synth.Clip(
            name,
            beat * (notes.Length + 6),
            0.4f,
            s =>
            {
                // Notes overlap as they ring, and a softer tone an octave below gives each one
                // body.
                foreach ((int i, int note) in notes.Index())
                    s.Tone(i * beat, Synth.Note(note), beat * 6f, 1f, wave: Wave.Triangle)
                        .Tone(i * beat, Synth.Note(note - 12), beat * 6f, 0.5f);
            }
        );
}

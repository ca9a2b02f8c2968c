/*
 * Composes the background loops from four chords apiece, one to a bar. Piece sets the length to
 * four beats per chord, then adds Harmony and Rhythm for each bar at its start time. Notes may
 * ring past the last bar, because a loop wraps them round to its start. The result is scaled to a
 * fixed level, so more drive also makes the chords quieter in proportion.
 */
namespace Saltline.Content;

/// <summary>Quiet loops of four bars. A chord is a root, in semitones from A, and the third above it.</summary>
public static class Music
{
    /// <summary>
    /// Sixteen beats of 0.75 s make 12 s. The first chord, (-7, 3), becomes the notes -7, -4 and 0:
    /// D, F and A.
    /// </summary>
    public static readonly AudioClip Menu = Piece(
        nameof(Menu),
        beat: 0.75f,
        drive: 0.3f,
        (-7, 3),
        (-11, 4),
        (-4, 4),
        (-9, 4)
    );
    public static readonly AudioClip Mission = Piece(
        nameof(Mission),
        beat: 0.54f,
        drive: 1f,
        (-5, 3),
        (-5, 3),
        (-9, 4),
        (-7, 4)
    );
    public static readonly AudioClip Town = Piece(
        nameof(Town),
        beat: 0.66f,
        drive: 0.6f,
        (-9, 4),
        (-12, 3),
        (-7, 3),
        (-2, 4)
    );

    /// <param name="drive">How much drum and bass there is under the chords.</param>
    private static AudioClip Piece(string name, float beat, float drive, params (int Root, int Third)[] chords) =>
        Synth.Loop(
            name,
            beat * 4 * chords.Length,
            0.32f,
            s =>
            {
                foreach ((int bar, (int root, int third)) in chords.Index())
                {
                    Harmony(s, bar * 4 * beat, beat, [root, root + third, root + 7]);
                    Rhythm(s, bar * 4 * beat, beat, root, drive);
                }
            }
        );

    private static void Harmony(Synth synth, float at, float beat, int[] chord)
    {
        // The pad swells over one beat and fades over eight more, so neighbouring chords overlap.
        foreach (int note in chord)
            synth.Tone(at, Synth.Note(note - 12), beat * 8f, 0.25f, wave: Wave.Triangle, attack: beat);
        // Pairs of eighth and chord voice: an eighth of 3 starts one and a half beats into the
        // bar.
        foreach ((int eighth, int voice) in ((int, int)[])[(0, 0), (3, 2), (5, 1), (6, 2)])
            synth.Tone(at + eighth * beat / 2f, Synth.Note(chord[voice]), beat * 2.5f, 0.16f, attack: 0.008f);
    }

    private static void Rhythm(Synth synth, float at, float beat, int root, float drive)
    {
        for (int eighth = 0; eighth < 8; eighth++)
        {
            float time = at + eighth * beat / 2f;
            synth.Tone(time, Synth.Note(root - 24), beat, 0.35f * drive, wave: Wave.Triangle, attack: 0.008f);
            // Off-beat eighths are twice as loud.
            synth.Noise(time, 6000f, 12000f, 0.05f, (eighth % 2 == 0 ? 0.03f : 0.06f) * drive);
            if (eighth is 0 or 3 or 4)
                synth.Tone(time, 110f, 0.3f, 0.7f * drive, 38f);
            // These eighths are the second and fourth beats.
            if (eighth is 2 or 6)
                synth.Noise(time, 700f, 4500f, 0.16f, 0.14f * drive);
        }
    }
}

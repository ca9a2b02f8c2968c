/*
 * Composes footsteps, one set of four variants per surface, and a landing. Steps lays down the
 * heel's thud first and hands the same Synth to the surface's recipe, which adds its layers on
 * top. The thud's gain is fixed at 0.6, so a surface's own gains decide how far it covers the
 * heel.
 */
namespace Saltline.Content;

public static class StepSounds
{
    public static readonly AudioClip[] Stone = Steps(
        nameof(Stone),
        s => s.Noise(0f, 500f, s.About(3200f), 0.05f, 0.5f).Noise(0.06f, 900f, 4000f, 0.05f, 0.2f)
    );
    public static readonly AudioClip[] Dirt = Steps(
        nameof(Dirt),
        s => s.Noise(0f, 150f, 1100f, 0.1f, 0.6f).Scatter(0.01f, 0.1f, 4, 2000f, 0.12f)
    );
    /// <summary>
    /// Needs no About, since Scatter already draws the time and pitch of its sixteen bursts at
    /// random.
    /// </summary>
    public static readonly AudioClip[] Gravel = Steps(nameof(Gravel), s => s.Scatter(0f, 0.18f, 16, 2600f, 0.35f));
    public static readonly AudioClip[] Sand = Steps(
        nameof(Sand),
        s => s.Noise(0f, 900f, s.About(4500f), 0.18f, 0.35f, 0.03f)
    );
    public static readonly AudioClip[] Grass = Steps(
        nameof(Grass),
        s => s.Noise(0f, 2200f, s.About(7500f), 0.16f, 0.22f, 0.03f)
    );
    public static readonly AudioClip[] Wood = Steps(
        nameof(Wood),
        s => s.Ring(0f, s.About(190f), 0.13f, 0.8f).Noise(0f, 400f, 2000f, 0.04f, 0.3f)
    );
    /// <summary>
    /// Rings for 0.25 s against 0.13 s for Wood, which is what makes it sound hollow and hard.
    /// </summary>
    public static readonly AudioClip[] Metal = Steps(
        nameof(Metal),
        s => s.Ring(0f, s.About(430f), 0.25f, 0.4f).Noise(0f, 900f, 4500f, 0.04f, 0.4f)
    );
    public static readonly AudioClip[] Water = Steps(
        nameof(Water),
        s => s.Noise(0f, 600f, 4200f, 0.24f, 0.7f, 0.04f).Tone(0.05f, s.About(420f), 0.08f, 0.3f, 900f)
    );
    public static readonly AudioClip[] Ladder = Steps(nameof(Ladder), s => s.Ring(0f, s.About(760f), 0.22f, 0.6f));
    /// <summary>
    /// Does not use Steps: one clip with a deeper, longer thud of its own.
    /// </summary>
    public static readonly AudioClip Land = Synth.Clip(
        nameof(Land),
        0.35f,
        0.5f,
        s => s.Tone(0f, 95f, 0.2f, 1f, 45f).Noise(0f, 120f, 1500f, 0.14f, 0.6f).Click(0.06f, 1500f, 0.12f)
    );

    /// <summary>The heel's thud under what the surface adds.</summary>
    private static AudioClip[] Steps(string name, Action<Synth> surface) =>
        Synth.Variants(4, name, 0.3f, 0.3f, s => surface(s.Tone(0f, s.About(105f), 0.08f, 0.6f, 60f)));
}

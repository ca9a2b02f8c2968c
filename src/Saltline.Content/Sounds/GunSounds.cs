/*
 * Defines the sounds of firing, passing rounds and explosions as recipes for Synth. Most guns go
 * through Shot, where weight lengthens the body, thump and echo delay and raises the level;
 * explosions go through Blast, which scales with length. Synth renders a recipe from a seed made
 * of the clip's name, so renaming a field changes its noise. Gains only balance layers against
 * each other, since the finished clip is scaled to its level, but Drive depends on their absolute
 * size.
 */
namespace Saltline.Content;

public static class GunSounds
{
    /// <summary>
    /// A weight of 0.7 gives a level of 0.6 + 0.7 × 0.15 = 0.705, a body of about 0.12 s and an
    /// echo after 0.077 s. The thump falls from 190 to 57 Hz.
    /// </summary>
    public static readonly AudioClip Pistol = Shot(
        nameof(Pistol),
        length: 0.5f,
        thump: 190f,
        crack: 5200f,
        weight: 0.7f
    );
    public static readonly AudioClip Revolver = Shot(
        nameof(Revolver),
        length: 0.9f,
        thump: 130f,
        crack: 4200f,
        weight: 1.3f
    );
    public static readonly AudioClip SubMachineGun = Shot(
        nameof(SubMachineGun),
        length: 0.4f,
        thump: 220f,
        crack: 6500f,
        weight: 0.55f
    );
    public static readonly AudioClip Rifle = Shot(nameof(Rifle), length: 0.6f, thump: 150f, crack: 6000f, weight: 0.9f);
    public static readonly AudioClip HeavyRifle = Shot(
        nameof(HeavyRifle),
        length: 0.7f,
        thump: 120f,
        crack: 4600f,
        weight: 1.15f
    );
    public static readonly AudioClip MachineGun = Shot(
        nameof(MachineGun),
        length: 0.6f,
        thump: 100f,
        crack: 3800f,
        weight: 1.1f
    );
    public static readonly AudioClip Shotgun = Shot(
        nameof(Shotgun),
        length: 1f,
        thump: 85f,
        crack: 3200f,
        weight: 1.8f
    );
    /// <summary>
    /// The heaviest shot: its level is 0.93 and its echo comes after 0.242 s, so it needs the long
    /// clip for the repeats to be heard.
    /// </summary>
    public static readonly AudioClip SniperRifle = Shot(
        nameof(SniperRifle),
        length: 1.8f,
        thump: 95f,
        crack: 7500f,
        weight: 2.2f
    );
    /// <summary>
    /// Bypasses Shot, so there is no drive or echo, and the noise stops at 2600 Hz to leave out the
    /// sharp crack.
    /// </summary>
    public static readonly AudioClip Suppressed = Synth.Clip(
        nameof(Suppressed),
        0.25f,
        0.5f,
        s => s.Noise(0f, 400f, 2600f, 0.12f, 1f).Tone(0f, 240f, 0.08f, 0.7f, 110f).Click(0.03f, 2300f, 0.4f)
    );
    public static readonly AudioClip Bow = Synth.Clip(
        nameof(Bow),
        0.5f,
        0.6f,
        s => s.Tone(0f, 170f, 0.35f, 1f, 120f, Wave.Triangle).Noise(0f, 900f, 4000f, 0.25f, 0.3f, 0.03f)
    );
    /// <summary>
    /// The low bed swells three times in 1.5 s, once every half second; a whole number keeps the
    /// loop's ends matched. The crackle spans the full loop, and in a loop its bursts get random
    /// gains instead of fading.
    /// </summary>
    public static readonly AudioClip Flame = Synth.Loop(
        nameof(Flame),
        1.5f,
        0.55f,
        s => s.Bed(60f, 500f, 1f, 3).Bed(800f, 4000f, 0.3f).Scatter(0f, 1.5f, 30, 2500f, 0.5f)
    );
    public static readonly AudioClip Explosion = Blast(nameof(Explosion), 2.4f, 1f);
    public static readonly AudioClip SmallExplosion = Blast(nameof(SmallExplosion), 1.2f, 0.8f);
    public static readonly AudioClip[] Whizz = Synth.Variants(
        3,
        nameof(Whizz),
        0.3f,
        0.3f,
        s => s.Tone(0f, s.About(2600f), 0.2f, 0.4f, 900f, attack: 0.05f).Noise(0f, 1500f, 6000f, 0.2f, 1f, 0.05f)
    );

    /// <summary>A crack over a body of noise and a falling thump, then the surroundings' answer.</summary>
    private static AudioClip Shot(string name, float length, float thump, float crack, float weight) =>
        Synth.Clip(
            name,
            length,
            0.6f + weight * 0.15f,
            s =>
                s.Noise(0f, 1200f, crack * 2f, 0.04f, 0.9f)
                    .Noise(0f, 150f, crack * 0.45f, 0.17f * weight, 1f)
                    .Tone(0f, thump, 0.18f * weight, 1.1f, thump * 0.3f)
                    .Drive(1.8f)
                    .Click(0.045f, crack * 0.4f, 0.1f)
                    .Noise(0.02f, 90f, 1100f, length, 0.13f, 0.03f)
                    .Echo(0.11f * weight, 0.16f)
        );

    /// <summary>
    /// Debris is added after Drive so that it is not squashed with the blast, and Echo comes last
    /// so that it repeats everything. For a length of 1.2 the thump lasts 0.6 s and the debris
    /// starts within 0.2 to 0.92 s.
    /// </summary>
    private static AudioClip Blast(string name, float length, float level) =>
        Synth.Clip(
            name,
            length,
            level,
            s =>
                s.Noise(0f, 300f, 5000f, length * 0.12f, 0.8f)
                    .Noise(0f, 30f, 420f, length, 1.2f, 0.01f)
                    .Tone(0f, 85f, length * 0.5f, 1.2f, 24f)
                    .Drive(1.6f)
                    .Scatter(0.2f, length * 0.6f, 26, 1600f, 0.09f)
                    .Echo(0.23f, 0.22f)
        );
}

/*
 * Builds the clips for being hit, burning, dying and getting up again. Reactions return to the
 * aim, whereas deaths run down to a lying pose and stay there. OnBack and FaceDown are those
 * resting poses, and sharing them lets GetUp start exactly where DieBackwards stops. Flailing and
 * Clutching replace the arms of whatever stance they are given, so a falling figure no longer
 * holds its weapon as the carry would have it.
 */
using System.Runtime.CompilerServices;

namespace Saltline.Content;

public sealed partial class HumanClips
{
    // Lying down, a weapon must be turned flat to the ground, and the hands set back to the ground's level.
    private static readonly Stance OnBack = new Stance
    {
        Hips = new(0f, 0.14f, -0.55f),
        Tilt = new(-88f, 0f, 0f),
        Torso = new(4f, 0f, 6f),
        Gaze = new(-6f, 40f, 0f),
        LeftToe = new(0f, -35f, 0f),
        RightToe = new(0f, 30f, 0f),
    }
        .Feet(new(-0.26f, 0f, 0.27f), new(0.2f, 0f, 0.1f), -60f, -25f)
        .Right(0.66f, 0.12f, -0.14f, new(-30f, 90f, 0f))
        .Left(-0.55f, -0.34f, -0.13f);

    /// <summary>
    /// The whole body is pitched by Tilt about hips that lie 0.5 ahead, with the feet still near
    /// the starting spot, so the figure falls forward from where it stood. The head is turned 70
    /// degrees to lie on its side.
    /// </summary>
    private static readonly Stance FaceDown = new Stance
    {
        Hips = new(0f, 0.14f, 0.5f),
        Tilt = new(89f, 0f, 0f),
        Torso = new(0f, 0f, -7f),
        Gaze = new(0f, -70f, 0f),
    }
        .Feet(new(-0.28f, 0f, -0.32f), new(0.14f, 0f, -0.35f), 150f, 150f)
        .Right(0.5f, 0.3f, 0.1f, new(-65f, 90f, 0f))
        .Left(-0.4f, -0.5f, 0.1f);

    /// <summary>
    /// Starts and ends in the given aim, so a hit while standing or crouching leads back to the
    /// same stance.
    /// </summary>
    public AnimationClip Flinch => Flinching(Aimed);
    public AnimationClip CrouchFlinch => Flinching(CrouchAimed);

    public AnimationClip Stagger
    {
        get
        {
            // The arms are replaced first and the lean is then added, so the backward throw of 24
            // degrees comes on top of Ready's own torso angle.
            Stance reeling = Flailing(Ready).Shifted(new(0f, -0.05f, -0.16f), new(-24f, -20f, 6f), new(-20f, 0f, 0f));
            // The right foot stays at one spot in the three middle keys while the left steps back
            // from 0.15 ahead to 0.5 behind. Moving the right foot in just one of those keys would
            // make it slide.
            return Once([
                (0f, Aimed),
                (0.15f, reeling.Feet(new(-0.15f, 0.12f, 0.15f), new(0.18f, 0f, -0.17f), -20f)),
                (
                    0.45f,
                    reeling
                        .Shifted(new(-0.06f, -0.08f, -0.12f), new(16f, 20f, -12f))
                        .Feet(new(-0.2f, 0f, -0.5f), new(0.18f, 0f, -0.17f))
                ),
                (
                    0.8f,
                    Ready
                        .Shifted(new(0f, -0.16f, -0.2f), new(28f, 0f, 0f), new(25f, 0f, 0f))
                        .Feet(new(-0.18f, 0.06f, -0.2f), new(0.18f, 0f, -0.17f))
                ),
                (1.3f, Aimed),
            ]);
        }
    }

    /// <summary>Stamping and beating at flames.</summary>
    public AnimationClip Burn =>
        Loop(
            1.2f,
            time =>
            {
                (float slow, float quick) = (Wave(time, 1.2f), Wave(time, 0.4f));
                // One wave drives both feet: its positive half lifts the left and its negative
                // half the right, so a value of 0.1 puts the left 0.1 up and leaves the right
                // down. The periods 0.6 and 0.4 s fit into the 1.2 s loop two and three times, so
                // it closes without a jerk.
                float stamp = 0.2f * Wave(time, 0.6f);
                return AtEase
                    .Shifted(
                        new(0.07f * slow, -0.1f, 0f),
                        new(8f + 16f * Wave(time, 0.6f), 35f * slow, 8f * quick),
                        new(-18f, 40f * slow, 0f)
                    )
                    .Feet(new(-0.2f, MathF.Max(stamp, 0f), 0.05f), new(0.2f, MathF.Max(-stamp, 0f), -0.05f))
                    .Right(0.32f - 0.1f * slow, 0.22f + 0.2f * quick, 0.2f)
                    .Left(-0.3f - 0.1f * slow, 0.2f - 0.2f * quick, 0.22f);
            }
        );

    /// <summary>
    /// The back lands at 0.72 s with the feet still in the air. At 0.84 s the hips bounce from 0.14
    /// to 0.17 before the body settles. The last key must remain plain OnBack, because GetUp begins
    /// there.
    /// </summary>
    public AnimationClip DieBackwards =>
        Once([
            (0f, Aimed),
            (0.14f, Flailing(Braced).Shifted(new(0f, 0f, -0.1f), new(-24f, 10f, 0f), new(-30f, 0f, 0f))),
            (
                0.45f,
                Flailing(Braced) with
                {
                    Hips = new(0f, 0.6f, -0.42f),
                    Tilt = new(-38f, 0f, 6f),
                    Gaze = new(15f, 10f, 0f),
                }
            ),
            (0.72f, OnBack.Feet(new(-0.22f, 0.22f, 0.2f), new(0.2f, 0.12f, 0.1f), -50f, -30f)),
            (0.84f, OnBack.Shifted(new(0f, 0.03f, 0f), new(8f, 0f, 0f), new(18f, -15f, 0f))),
            (1.1f, OnBack),
        ]);

    /// <summary>
    /// Buckles, drops to the knees at 0.6 s and topples from there. The key at 0.85 s replaces just
    /// the hips and tilt, so the bend that Clutching added to the torso survives, and a bounce of
    /// 0.02 follows the landing.
    /// </summary>
    public AnimationClip DieForwards =>
        Once([
            (0f, Aimed),
            (0.2f, Clutching(Braced.Shifted(new(0f, -0.06f, -0.06f)))),
            (0.6f, Clutching(Kneeling)),
            (0.85f, Clutching(Kneeling) with { Hips = new(0f, 0.44f, 0.28f), Tilt = new(28f, 0f, 0f) }),
            (1.15f, FaceDown),
            (1.25f, FaceDown.Shifted(new(0f, 0.02f, 0f), new(-5f, 0f, 0f))),
            (1.45f, FaceDown),
        ]);

    /// <summary>Spun round by a hit in the shoulder.</summary>
    public AnimationClip DieSpinning
    {
        get
        {
            // FaceDown turned by 100 degrees, to lie across the starting direction. The toes need
            // the same turn, and the feet are placed anew because the legs now stretch sideways,
            // from hips at 0.5 to feet near -0.3.
            Stance down = (
                FaceDown with
                {
                    Hips = new(0.5f, 0.14f, -0.1f),
                    Tilt = new(89f, 100f, 0f),
                    LeftToe = new(0f, 100f, 0f),
                    RightToe = new(0f, 100f, 0f),
                }
            ).Feet(new(-0.28f, 0f, 0.28f), new(-0.35f, 0f, -0.12f), 150f, 150f);
            // Part of the way down and already turned by 85 degrees, so most of the spin happens
            // before the fall. The toes turn with the body, or the ankles would twist.
            Stance turning = Flailing(Braced) with
            {
                Hips = new(0.2f, 0.66f, -0.08f),
                Tilt = new(30f, 85f, 0f),
                LeftToe = new(30f, 70f, 0f),
                RightToe = new(30f, 90f, 0f),
            };
            return Once([
                (0f, Aimed),
                (0.2f, Flailing(Braced).Shifted(torso: new(-16f, 45f, 0f), gaze: new(-25f, 30f, 0f))),
                (0.5f, turning),
                (0.82f, down),
                (0.92f, down.Shifted(new(0f, 0.03f, 0f), new(-6f, 0f, 0f))),
                (1.15f, down),
            ]);
        }
    }

    /// <summary>
    /// Starts nearer the ground than DieBackwards and so rests sooner, at 1 s. It ends in the same
    /// OnBack, so GetUp fits after it as well.
    /// </summary>
    public AnimationClip DieCrouched =>
        Once([
            (0f, CrouchAimed),
            (0.14f, Flailing(OnOneKnee).Shifted(torso: new(-28f, 10f, 0f), gaze: new(-30f, 0f, 0f))),
            (
                0.4f,
                Flailing(OnOneKnee).Feet(new(-0.2f, 0f, 0.28f), new(0.25f, 0.05f, 0f)) with
                {
                    Hips = new(0f, 0.24f, -0.42f),
                    Tilt = new(-42f, 0f, 0f),
                }
            ),
            (0.65f, OnBack),
            (0.76f, OnBack.Shifted(torso: new(7f, 0f, 0f), gaze: new(14f, -15f, 0f))),
            (1f, OnBack),
        ]);

    /// <summary>From where <see cref="DieBackwards"/> ends, back to the feet.</summary>
    public AnimationClip GetUp =>
        Once([
            (0f, OnBack),
            (
                0.45f,
                (
                    AtEase with
                    {
                        Hips = new(0f, 0.16f, -0.5f),
                        Tilt = new(-15f, 0f, 0f),
                        Torso = new(25f, 0f, 0f),
                    }
                ).Right(0.35f, -0.42f, -0.15f)
            ),
            (0.9f, CrouchReady.Shifted(torso: new(25f, 0f, 0f))),
            (1.4f, Ready),
        ]);

    /// <summary>
    /// Both hands are set outright, so the order matters: a hand placed before this call is lost,
    /// while a Shifted before or after it still counts.
    /// </summary>
    private static Stance Flailing(Stance body) =>
        body.Right(0.42f, -0.12f, 0.3f, new(-30f, 35f, 0f)).Left(-0.46f, 0.02f, 0.26f);

    /// <summary>
    /// The bend is added to the stance's own, and both hands are then set: the left goes to the
    /// belly and the right hangs low.
    /// </summary>
    private static Stance Clutching(Stance body) =>
        body.Shifted(torso: new(24f, 0f, 0f), gaze: new(35f, 0f, 0f))
            .Right(0.3f, -0.36f, 0.12f, new(20f, 30f, 0f))
            .Left(-0.04f, -0.3f, 0.08f);

    /// <summary>
    /// The name comes from the calling property, Flinch or CrouchFlinch, and is passed on for the
    /// clip.
    /// </summary>
    private AnimationClip Flinching(Stance aimed, [CallerMemberName] string name = "")
    {
        // The hand offsets are added to the aimed hand, so the weapon is knocked from wherever the
        // carry holds it and no carry needs its own version.
        Stance struck = aimed.Shifted(new(0f, -0.03f, -0.07f), new(-18f, 12f, 6f), new(-22f, 14f, 0f)) with
        {
            RightHand = aimed.RightHand + new Vector3(0.03f, -0.1f, -0.04f),
            RightTurn = aimed.RightTurn + new Vector3(-16f, -16f, 0f),
        };
        // The blow lands within 0.08 s, throwing the torso back 18 degrees. By 0.24 s it has swung
        // 6 degrees past the aim the other way, then it settles by 0.5 s.
        return Once(
            [
                (0f, aimed),
                (0.08f, struck),
                (0.24f, aimed.Shifted(new(0f, -0.04f, -0.03f), new(6f, 0f, 0f), new(12f, 0f, 0f))),
                (0.5f, aimed),
            ],
            name
        );
    }
}

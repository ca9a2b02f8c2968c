/*
 * Builds the clips for aiming, firing, reloading, striking, dodging and using cover, as lists of
 * seconds paired with a stance. A key starts from a whole stance such as Aimed, Braced or Ready
 * and is adjusted by Shifted, Right, Left and Feet. Held poses go through Breathing, single
 * actions through Once and continuous fire through Loop. The single actions end in the pose they
 * began with, so they can be entered from that pose and left to it without a jump. Shot, Reloading
 * and Dodge pass on the name of the property that called them.
 */
using System.Runtime.CompilerServices;

namespace Saltline.Content;

public sealed partial class HumanClips
{
    /// <summary>The seconds into <see cref="Throw"/> at which the hand lets go.</summary>
    public const float ThrowRelease = 0.55f;

    /// <summary>The seconds into <see cref="Melee"/>, <see cref="Punch"/> and <see cref="Swing"/> at which they land.</summary>
    public const float StrikeMoment = 0.35f;

    /// <summary>
    /// Aimed already includes the arms of the current carry, so this one property serves whichever
    /// weapon class the figure holds.
    /// </summary>
    public AnimationClip Aim => Breathing(Aimed);
    public AnimationClip CrouchAim => Breathing(CrouchAimed);

    /// <summary>One shot, from the aim and back to it.</summary>
    public AnimationClip Fire => Shot(Aimed);

    public AnimationClip CrouchFire => Shot(CrouchAimed);
    /// <summary>
    /// Prone is itself an aimed pose, with the carry's arms laid over a body on its belly, so it
    /// needs no separate aimed version.
    /// </summary>
    public AnimationClip ProneFire => Shot(Prone);

    /// <summary>Shot after shot, for as long as it plays.</summary>
    public AnimationClip KeepFiring => Loop(0.15f, [(0f, Aimed), (0.05f, Kicked(Aimed))]);

    /// <summary>
    /// The first stance supplies the body while the hands work, and the second is the pose at
    /// either end.
    /// </summary>
    public AnimationClip Reload => Reloading(Braced, Aimed);
    public AnimationClip CrouchReload => Reloading(OnOneKnee, CrouchAimed);

    /// <summary>
    /// The weapon drops to the hip, pitched 75 degrees, at 0.15 s and is back by 0.3 s. The
    /// midpoint is therefore where a change of weapon shows least.
    /// </summary>
    public AnimationClip SwitchWeapon =>
        Once([
            (0f, Ready),
            (0.15f, Ready.Right(0.27f, -0.45f, 0f, new(75f, 0f, 0f)).Left(-0.2f, -0.42f, 0.16f)),
            (0.3f, Ready),
        ]);

    /// <summary>
    /// A held guard with no strike or return of its own: the weapon is rolled 75 degrees across the
    /// body on braced legs.
    /// </summary>
    public AnimationClip Block =>
        Breathing(
            Braced
                .Shifted(torso: new(10f, 0f, 0f))
                .Right(0.14f, 0.08f, 0.32f, new(-10f, -20f, 75f))
                .Left(-0.12f, -0.02f, 0.26f)
        );

    /// <summary>With the left hand, so that the right keeps the weapon.</summary>
    public AnimationClip Throw
    {
        get
        {
            // The right hand is placed once here, and the keys built on this stance move just the
            // body and the left arm. ThrowRelease is itself a key time, so it must stay between
            // the neighbouring keys at 0.4 s and 0.75 s or the list falls out of order.
            Stance free = Braced.Right(0.27f, -0.38f, 0.14f, new(30f, -10f, 0f));
            return Once([
                (0f, Aimed),
                (0.14f, free.Left(-0.2f, -0.22f, 0.28f)),
                (0.27f, free.Shifted(torso: new(-4f, -15f, 0f)).Left(-0.52f, 0.08f, 0.14f)),
                (
                    0.4f,
                    free.Shifted(new(0f, 0f, -0.08f), new(-12f, -40f, 0f), new(-10f, 0f, 0f)).Left(-0.4f, 0.28f, -0.24f)
                ),
                (ThrowRelease, free.Shifted(new(0f, 0f, 0.05f), new(10f, 15f, 0f)).Left(-0.2f, 0.42f, 0.34f)),
                (0.75f, free.Shifted(new(0f, -0.04f, 0.1f), new(24f, 35f, 0f)).Left(0f, -0.25f, 0.5f)),
                (1.15f, Aimed),
            ]);
        }
    }

    /// <summary>A blow with the weapon's butt.</summary>
    public AnimationClip Melee =>
        Once([
            (0f, Aimed),
            (
                0.2f,
                Aimed.Shifted(new(0f, -0.03f, -0.08f), new(-10f, 10f, 0f)) with
                {
                    RightHand = new(0.2f, -0.14f, 0.1f),
                    RightTurn = new(-25f, -35f, 0f),
                }
            ),
            (
                StrikeMoment,
                Lunging(Aimed, -62f) with
                {
                    RightHand = new(0.04f, 0.04f, 0.5f),
                    RightTurn = new(-20f, -115f, 50f),
                }
            ),
            (0.9f, Aimed),
        ]);

    /// <summary>
    /// The torso winds up to 22 degrees one way and lands 55 the other, a turn of 77 degrees in the
    /// 0.13 s before StrikeMoment. That constant is a key here and in Melee and Swing, so it has to
    /// stay later than the wind-up at 0.22 s and, for Swing, earlier than the follow-through at 0.5
    /// s.
    /// </summary>
    public AnimationClip Punch =>
        Once([
            (0f, Aimed),
            (
                0.22f,
                Aimed
                    .Shifted(new(0f, -0.02f, -0.05f), new(-4f, 22f, 0f))
                    .Right(0.3f, -0.06f, 0.08f)
                    .Left(-0.12f, -0.04f, 0.36f)
            ),
            (StrikeMoment, Lunging(Aimed, -55f).Right(0.02f, 0.1f, 0.66f).Left(-0.18f, -0.04f, 0.12f)),
            (0.8f, Aimed),
        ]);

    /// <summary>A slash from over the shoulder, with a knife or a bat.</summary>
    public AnimationClip Swing =>
        Once([
            (0f, Aimed),
            (
                0.22f,
                Aimed
                    .Shifted(new(0f, 0f, -0.06f), new(-12f, 30f, 0f))
                    .Right(0.34f, 0.26f, -0.04f, new(-55f, 30f, -25f))
                    .Left(-0.16f, -0.1f, 0.36f)
            ),
            (
                StrikeMoment,
                Lunging(Aimed, -25f).Right(0.08f, -0.02f, 0.58f, new(55f, -10f, -35f)).Left(-0.3f, -0.25f, 0.05f)
            ),
            (0.5f, Lunging(Aimed, -55f).Right(-0.2f, -0.35f, 0.36f, new(100f, -50f, -35f)).Left(-0.3f, -0.3f, -0.1f)),
            (0.95f, Aimed),
        ]);

    /// <summary>
    /// The sign passed to Dodge is the side of the body: -1 is left and 1 is right.
    /// </summary>
    public AnimationClip DodgeLeft => Dodge(-1f);
    public AnimationClip DodgeRight => Dodge(1f);

    /// <summary>A shoulder put to something heavy.</summary>
    public AnimationClip Push
    {
        get
        {
            // Sets the crouch and the weapon hand for both middle keys; the left hand is added key
            // by key below, as it is the one that reaches out.
            Stance low = Braced
                .Shifted(new(0f, -0.18f, 0f), new(35f, 20f, 0f))
                .Right(0.28f, -0.3f, 0.05f, new(30f, 0f, 0f));
            // Shifts add up, so the hips end 0.1 below Braced (-0.18 + 0.08) and 0.25 ahead of it.
            // Feet places both feet outright: the left well forward and the right behind on a
            // raised heel, to drive the push.
            Stance heave = low.Shifted(new(0f, 0.08f, 0.25f))
                .Feet(new(-0.15f, 0f, 0.42f), new(0.18f, 0.06f, -0.3f), 0f, 35f);
            return Once([
                (0f, Ready),
                (0.3f, low.Left(-0.15f, -0.1f, 0.35f)),
                (0.65f, heave.Left(-0.12f, 0.1f, 0.6f)),
                (1.2f, Ready),
            ]);
        }
    }

    /// <summary>Hunched down behind low cover.</summary>
    public AnimationClip CoverDuck => Breathing(Ducked);

    /// <summary>
    /// Less hunched than Ducked while the hands work: 24 degrees here and 4 from Reloading make 28,
    /// against 36 at either end.
    /// </summary>
    public AnimationClip CoverReload => Reloading(OnOneKnee.Shifted(torso: new(24f, 0f, 0f)), Ducked);

    /// <summary>Risen from low cover and leaning out over it, shot after shot.</summary>
    public AnimationClip CoverFiring => Loop(0.15f, [(0f, OverCover), (0.05f, Kicked(OverCover))]);

    /// <summary>Upright behind a wall, with the weapon drawn in.</summary>
    public AnimationClip CoverStand =>
        Breathing(
            Ready.Shifted(new(0f, -0.05f, 0f), gaze: new(0f, 25f, 0f)) with
            {
                RightHand = new(0.1f, -0.22f, 0.22f),
                RightTurn = new(-62f, -35f, 0f),
            }
        );

    public AnimationClip CoverLeanLeft => Breathing(Leaning(-1f));
    public AnimationClip CoverLeanRight => Breathing(Leaning(1f));

    /// <summary>
    /// Lower and more bent than CrouchReady. CoverDuck holds it and CoverReload begins and ends in
    /// it, so the two join without a step.
    /// </summary>
    private Stance Ducked => CrouchReady.Shifted(new(0f, -0.05f, -0.04f), new(36f, 0f, 0f), new(10f, 0f, 0f));
    /// <summary>
    /// CoverFiring kicks from this pose and returns to it, so the lean stays constant while the
    /// recoil plays on top.
    /// </summary>
    private Stance OverCover => Aimed.Shifted(new(0.06f, -0.07f, 0.1f), new(10f, 0f, -8f));

    /// <summary>
    /// Recoil is added to the hand of the stance passed in, so it suits any carry or posture. An
    /// aimed rifle hand at 0.24 ahead comes back to 0.205, with the muzzle tipped up by 4 degrees.
    /// </summary>
    private static Stance Kicked(Stance aimed) =>
        aimed.Shifted(torso: new(-2f, 2f, 0f)) with
        {
            RightHand = aimed.RightHand + new Vector3(0f, 0.008f, -0.035f),
            RightTurn = aimed.RightTurn + new Vector3(-4f, 0f, 0f),
        };

    /// <summary>
    /// The shared landing pose of the blows: weight forward, left foot ahead, right heel raised.
    /// The twist is added to the stance's own torso turn, and callers set the hands afterwards.
    /// </summary>
    private static Stance Lunging(Stance from, float twist) =>
        from.Shifted(new(0f, -0.05f, 0.16f), new(10f, twist, 0f))
            .Feet(new(-0.15f, 0f, 0.38f), new(0.18f, 0.04f, -0.17f), 0f, 22f);

    /// <summary>
    /// The feet stay 0.5 apart but their middle moves 0.2 to the side, to keep them under hips that
    /// move 0.26. For side 1 they stand at -0.05 and 0.45, for side -1 at -0.45 and 0.05.
    /// </summary>
    private Stance Leaning(float side) =>
        Aimed
            .Shifted(new(0.26f * side, -0.08f, 0f), new(0f, 0f, -22f * side), new(0f, 0f, -10f * side))
            .Feet(new(0.2f * side - 0.25f, 0f, 0.1f), new(0.2f * side + 0.25f, 0f, -0.1f));

    /// <summary>
    /// The kick takes 0.05 s and the recovery 0.2 s. The compiler fills name with the calling
    /// property, such as CrouchFire; it must be handed on to Once, or the clip would not carry that
    /// name.
    /// </summary>
    private AnimationClip Shot(Stance aimed, [CallerMemberName] string name = "") =>
        Once([(0f, aimed), (0.05f, Kicked(aimed)), (0.25f, aimed)], name);

    /// <summary>
    /// The legs should match those of aimed, because the body blends from one to the other in the
    /// first 0.3 s and back in the last 0.28 s.
    /// </summary>
    private AnimationClip Reloading(Stance legs, Stance aimed, [CallerMemberName] string name = "")
    {
        // The weapon is tipped up and rolled with the gaze dropped towards it. The left-hand poses
        // below derive from this one, so moving it moves the whole reload.
        Stance tipped = legs.Shifted(torso: new(4f, 18f, 0f), gaze: new(22f, -5f, 0f))
            .Right(0.12f, -0.16f, 0.26f, new(-24f, -28f, -22f));
        // Supporting places the left hand relative to the weapon, as ForeGrip does, so the hand
        // stays with the weapon when its tilt is changed.
        Stance atWell = tipped.Supporting(new(0f, -0.06f, 0.12f));
        Stance belowWell = tipped.Supporting(new(-0.02f, -0.2f, 0.14f));
        // The left hand goes to the well, draws down, leaves for the waist at 0.85 s and returns
        // the same way. At 1.35 s the right hand jolts up by 0.03 as the left arrives, and from
        // 1.6 to 1.72 s the left pulls back by 0.1 along the top of the weapon.
        return Once(
            [
                (0f, aimed),
                (0.3f, atWell),
                (0.5f, belowWell),
                (0.85f, belowWell.Left(-0.12f, -0.42f, 0.16f)),
                (1.2f, belowWell),
                (1.35f, atWell with { RightHand = atWell.RightHand + Vector3.Up * 0.03f }),
                (1.6f, tipped.Supporting(new(-0.04f, 0.09f, 0.12f))),
                (1.72f, tipped.Supporting(new(-0.04f, 0.09f, 0.02f))),
                (2f, aimed),
            ],
            name
        );
    }

    private AnimationClip Dodge(float side, [CallerMemberName] string name = "")
    {
        // The hips move just 0.12 sideways within the pose, so the distance of the dodge has to
        // come from whatever moves the figure.
        Stance low = Ready.Shifted(new(0.12f * side, -0.26f, 0f), new(26f, 0f, -20f * side));
        // In the hop at 0.32 s the hips rise 0.2 from the crouch and both feet leave the ground,
        // trailing the movement: for side 1 they are at -0.48 and 0.28. They land at -0.18 and
        // 0.42, centred under the hips again.
        return Once(
            [
                (0f, Aimed),
                (0.12f, low.Feet(new(-0.25f, 0f, 0f), new(0.25f, 0f, 0f))),
                (
                    0.32f,
                    low.Shifted(new(0f, 0.2f, 0f))
                        .Feet(new(-0.38f - 0.1f * side, 0.16f, 0f), new(0.38f - 0.1f * side, 0.16f, 0f), 20f, 20f)
                ),
                (0.52f, low.Feet(new(0.12f * side - 0.3f, 0f, 0f), new(0.12f * side + 0.3f, 0f, 0f))),
                (0.8f, Aimed),
            ],
            name
        );
    }
}

/*
 * Builds the animation graphs of the third-person body out of HumanClips. A layer is written as a
 * table of rows, each a state with its conditions, and Layer makes every row a transition from any
 * state, so where several rows hold the upper one wins and their order matters. Graph lays a torso
 * chosen by grip over legs that always use the rifle's clips, with a throwing arm on top. InCover
 * swaps in whole-body poses, and keeps an empty middle layer and Graph's parameters, so that the
 * throwing arm stays third.
 */
using Row = (Saltline.Engine.AnimationState State, Saltline.Engine.Condition[] Conditions);

namespace Saltline.Content;

/// <summary>The third-person body's animator: legs by stance, the torso by weapon, and a throw over both.</summary>
internal static class PlayerBodyClips
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this and Grips must stay above Graph, whose
    /// layers read them.
    /// </summary>
    private static readonly HumanClips Rifle = HumanClips.Rifle;

    // The first row that holds a grip has it.
    private static readonly (BodyGrip First, BodyGrip Last, HumanClips Clips)[] Grips =
    [
        (BodyGrip.Compact, BodyGrip.Rifle, Rifle),
        (BodyGrip.Pistol, BodyGrip.Pistol, HumanClips.Pistol),
        (BodyGrip.OneHandedMelee, BodyGrip.TwoHandedMelee, HumanClips.Blade),
        (BodyGrip.Bow, BodyGrip.Bow, HumanClips.Bow),
        (BodyGrip.Unarmed, BodyGrip.Thrown, HumanClips.Unarmed),
    ];

    public static AnimationGraph Graph { get; } =
        new(
            [Legs(), Torso(), ThrowingArm()],
            unread:
            [
                Parameter.Float(BodyAnimation.StrafeAmt),
                Parameter.Bool(BodyAnimation.ShotgunAnim),
                Parameter.Trigger(BodyTriggers.Fire),
                Parameter.Trigger(BodyTriggers.BowPull),
                Parameter.Trigger(BodyTriggers.ReloadSingle),
                Parameter.Trigger(BodyTriggers.ReloadLast),
                Parameter.Trigger(BodyTriggers.OffhandMelee),
                Parameter.Trigger(BodyTriggers.SwingLeft),
                Parameter.Trigger(BodyTriggers.SwingRight),
            ]
        );

    /// <summary>For the cover-fire mode, whose poses are of the whole body and so leave the torso's layer empty.</summary>
    public static AnimationGraph InCover =>
        LazyInitializer.EnsureInitialized(
            ref field,
            () => new([Cover(), new() { States = [new(AnimationClip.Empty)] }, ThrowingArm()], Graph.Parameters)
        );

    /// <summary>
    /// Death is the last row, yet it is reached, because WhileAlive bars every row above it once
    /// the move state is Dead.
    /// </summary>
    private static AnimationLayer Cover() =>
        Layer([
            .. Grips.SelectMany(grip => CoverPoses(grip.First, grip.Last, grip.Clips)).Select(WhileAlive),
            (new(Rifle.DieCrouched), [When.Is(BodyAnimation.MoveState, (int)MoveState.Dead)]),
        ]);

    private static Row WhileAlive(Row row) =>
        (row.State, [.. row.Conditions, When.IsNot(BodyAnimation.MoveState, (int)MoveState.Dead)]);

    /// <summary>
    /// Ducking beats running, running beats reloading, and reloading beats firing: with IsCover and
    /// IsReload both true, the figure ducks.
    /// </summary>
    private static Row[] CoverPoses(BodyGrip first, BodyGrip last, HumanClips clips) =>
        [
            Pose(first, last, clips.CoverDuck, When.True(BodyAnimation.IsCover)),
            Pose(first, last, WithSteps(clips.Sprint), When.True(BodyAnimation.IsRun)),
            Pose(first, last, clips.CoverReload, When.True(BodyAnimation.IsReload)),
            Pose(first, last, clips.CoverFiring, When.True(BodyAnimation.IsFire)),
        ];

    // The walker, which makes a player's steps heard, is off.
    private static AnimationClip WithSteps(AnimationClip run)
    {
        // Two footfalls half a cycle apart, one for each leg: a run of 0.6 s sounds at 0.03 s and
        // 0.33 s.
        return run.WithEvents(new(run.Length * 0.05f, Step), new(run.Length * 0.55f, Step));

        // Needs an AudioSource on the figure that plays the clip.
        static void Step(SceneObject figure) =>
            figure.Require<AudioSource>().PlayOneShot(figure.World.Random.Pick(StepSounds.Stone));
    }

    /// <summary>
    /// Clips of different grips share their names, and transitions find a state by name, so the
    /// first grip is put in front to keep names apart within a layer. The range includes both ends,
    /// as the pistol's row of a single grip needs, and follows the numeric order of BodyGrip.
    /// </summary>
    private static Row Pose(BodyGrip first, BodyGrip last, AnimationClip clip, Condition condition) =>
        (new($"{first} {clip.Name}", clip), [When.IsIn(BodyAnimation.WeaponType, (int)first, (int)last), condition]);

    private static AnimationLayer Legs()
    {
        Condition standing = In(MoveState.Standing);
        BlendTree upright = Compass(Rifle.Aim, Rifle.Jog, PlayerTuning.WalkSpeed);
        // The gaits are made for the slower crouched speed, so that the strides fit the ground
        // covered.
        BlendTree stooped = Compass(
            Rifle.CrouchIdle,
            Rifle.Scurry,
            PlayerTuning.WalkSpeed * PlayerTuning.CrouchedShare
        );
        var afloat = new BlendTree(BodyAnimation.SwimBlend, (0f, Rifle.TreadWater), (1f, Rifle.Swim));
        // Stand excludes climbing, prone transitions and turning, which would otherwise never get
        // past it while the move state is Standing. Dead stands above Climb, so a figure that dies
        // with Climbing still set falls. RiseFromProne takes whichever prone transition is left
        // after GoingProne, and ProneIdle catches the prone directions that ProneCrawl does not,
        // so neither pair may change places.
        return Layer(
            (
                new("Stand", upright),
                [
                    standing,
                    When.False(BodyAnimation.Climbing),
                    Changing(ProneTransition.None),
                    When.IsIn(BodyAnimation.MoveDir, 0, 1),
                ]
            ),
            (new(Rifle.DieBackwards), [In(MoveState.Dead)]),
            (
                new(Rifle.Climb) { SpeedParameter = BodyAnimation.ClimbSpeed, Speed = 0.7f },
                [When.True(BodyAnimation.Climbing)]
            ),
            (new(Rifle.GoProne), [Changing(ProneTransition.GoingProne)]),
            (new(Rifle.RiseFromProne), [When.IsNot(BodyAnimation.ProneTransition, (int)ProneTransition.None)]),
            (new(Rifle.StrafeRight), [standing, Going(MoveDir.TurningRight)]),
            (new(Rifle.StrafeLeft), [standing, Going(MoveDir.TurningLeft)]),
            (
                new("Sprint", Rifle.Dash(PlayerTuning.SprintSpeed)) { SpeedParameter = BodyAnimation.ForwardSpeed },
                [In(MoveState.Sprinting)]
            ),
            (new("Crouch", stooped), [In(MoveState.Crouched)]),
            (new(Rifle.Fall), [In(MoveState.Airborne)]),
            (new("Swim", afloat), [In(MoveState.Swimming)]),
            (new(Rifle.TreadWater), [In(MoveState.SwimmingAimed)]),
            (new(Rifle.ProneCrawl), [In(MoveState.Prone), Going(MoveDir.Moving)]),
            (new(Rifle.ProneIdle), [In(MoveState.Prone)])
        );

        static Condition In(MoveState state) => When.Is(BodyAnimation.MoveState, (int)state);

        static Condition Going(MoveDir direction) => When.Is(BodyAnimation.MoveDir, (int)direction);

        static Condition Changing(ProneTransition change) => When.Is(BodyAnimation.ProneTransition, (int)change);
    }

    /// <summary>
    /// Sets the still pose at the centre and a gait at each unit step of MoveX and MoveY. Each gait
    /// is made for its own velocity, with backward and sideways scaled by their shares, so the legs
    /// keep pace at full input in that direction.
    /// </summary>
    private static BlendTree Compass(Motion still, Func<Vector3, AnimationClip> gait, float speed) =>
        new(
            BodyAnimation.MoveX,
            BodyAnimation.MoveY,
            (0f, 0f, still),
            (0f, 1f, gait(Vector3.Forward * speed)),
            (0f, -1f, gait(Vector3.Back * speed * PlayerTuning.BackwardShare)),
            (-1f, 0f, gait(Vector3.Left * speed * PlayerTuning.SidewaysShare)),
            (1f, 0f, gait(Vector3.Right * speed * PlayerTuning.SidewaysShare))
        );

    /// <summary>
    /// The mask starts at the spine, so the hips and legs keep what the Legs layer gives them.
    /// </summary>
    private static AnimationLayer Torso() =>
        Layer([.. Grips.SelectMany(grip => Poses(grip.First, grip.Last, grip.Clips))]) with
        {
            Mask = [HumanClips.UpperBody],
        };

    private static Row[] Poses(BodyGrip first, BodyGrip last, HumanClips clips)
    {
        // The bash stands above aiming, firing and the rest, so it interrupts them, but below
        // Idle, which holds whenever the arms are Relaxed. Blade is told apart by reference, as
        // HumanClips has one shared instance for each way of being armed; it swings where the
        // others keep firing.
        return
        [
            Held(clips.Idle, Arms(ArmsState.Relaxed)),
            Held(clips.Melee, When.True(BodyAnimation.OffhandMeleeBash)),
            Held(clips.Aim, Arms(ArmsState.Aiming)),
            Held(clips == HumanClips.Blade ? clips.Swing : clips.KeepFiring, Arms(ArmsState.Firing)),
            Held(clips.Reload, Arms(ArmsState.Reloading)),
            Held(clips.SwitchWeapon, Arms(ArmsState.Switching)),
            Held(clips.Block, Arms(ArmsState.Blocking)),
        ];

        static Condition Arms(ArmsState arms) => When.Is(BodyAnimation.ArmsState, (int)arms);

        Row Held(AnimationClip clip, Condition condition) => Pose(first, last, clip, condition);
    }

    /// <summary>
    /// Pull holds the bare-handed aim as the wind-up and Throw plays the punch as the release. At
    /// weight 0 the layer shows nothing until its weight is raised.
    /// </summary>
    private static AnimationLayer ThrowingArm() =>
        Layer(
            (new(HumanClips.Unarmed.Aim), [When.Trigger(BodyAnimation.Pull)]),
            (new(HumanClips.Unarmed.Punch), [When.Trigger(BodyTriggers.Throw)])
        ) with
        {
            Mask = [HumanClips.UpperBody],
            Weight = 0f,
        };

    /// <summary>A layer that is always in the first state whose conditions hold.</summary>
    private static AnimationLayer Layer(params Row[] rows) =>
        new()
        {
            States = [.. rows.Select(row => row.State)],
            Transitions = [.. rows.Select(row => Transition.FromAny(row.State.Name, row.Conditions))],
        };
}

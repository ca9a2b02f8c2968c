/*
 * Builds the one animation graph that squad agents' animators run on, from three layers. WholeBody
 * chooses a posture, an action or a death from the agent's parameters; Arms lays firing, reloading
 * and pointing over it; Footwork shifts the figure sideways for leaning out of cover. The Actions
 * table feeds both WholeBody and Arms, so that an action takes the arms along with the body. The
 * names of parameters and triggers come from AgentAnimation, apart from Order, which is declared
 * here.
 */
using static Saltline.Game.Kestrel.AgentAnimation;

namespace Saltline.Content;

/// <summary>The state machine behind a squad agent's animator parameters.</summary>
internal static class AgentAnimations
{
    /// <summary>The figure beneath the animated body, which steps aside to lean round a corner.</summary>
    public const string Figure = "Figure";

    public const float PushSpeed = 1.8f;

    private const string AtEase = "At Ease";
    private const string Fighting = "Fighting";
    private const float StepOut = 0.7f;
    /// <summary>
    /// Movement parameters are measured in fractions of full running speed, so 1 is a run, and
    /// walking and sidestepping are scaled to match.
    /// </summary>
    private const float Walk = HumanClips.WalkSpeed / HumanClips.RunSpeed;
    private const float Sidestep = HumanClips.SidestepSpeed / HumanClips.RunSpeed;

    private static readonly HumanClips Clips = HumanClips.Rifle;

    /// <summary>
    /// A row added here is wired up in full: it becomes a state, gets a way in by its trigger and a
    /// way back to Fighting, and frees the arms while it plays.
    /// </summary>
    private static readonly (string Trigger, AnimationState State)[] Actions =
    [
        (Melee, new(Clips.Melee)),
        (DodgeLeft, new(Clips.DodgeLeft)),
        (DodgeRight, new(Clips.DodgeRight)),
        (Stagger, new(Clips.Stagger)),
        (Grenade, new(Clips.Throw)),
        (Leap, new(Clips.Leap)),
        (Vault, new(Clips.Vault)),
        (DynamicObject, new(Clips.Push) { Speed = PushSpeed }),
    ];

    /// <summary>The trigger for the captain's pointing arm.</summary>
    public const string Order = "Order";

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Clips and
    /// Actions, which the layers read while they are being built.
    /// </summary>
    public static AnimationGraph Graph { get; } = new(WholeBody(), Arms(), Footwork());

    private static AnimationLayer WholeBody()
    {
        AnimationState[] postures =
        [
            new(AtEase, new BlendTree(Forwards, (0f, Clips.Idle), (Walk, Clips.Walk), (1f, Clips.Run))),
            new(Fighting, FightingSteps()),
            new(Clips.Sprint),
            new(Clips.CoverDuck),
            new(Clips.CoverStand),
            new(Clips.CoverLeanLeft),
            new(Clips.CoverLeanRight),
        ];
        // The death states are left out of this list, and no transition starts from them, so a
        // dead agent cannot be roused by a trigger or a posture.
        AnimationState[] living = [.. postures, .. Actions.Select(action => action.State)];
        // Postures give way to one another, but actions are not in this list. A change of posture
        // therefore cannot cut a dodge or a vault short; the action runs to 0.85 of its clip and
        // goes to Fighting first.
        string[] posed = [.. postures.Select(state => state.Name)];
        string[] alive = [.. living.Select(state => state.Name)];

        // The transitions run from the particular to the general, and their order is their
        // precedence. On Death, an agent ducked in cover dies crouched, one moving forwards faster
        // than a walk falls forwards, and the rest fall backwards. In the same way CoverCenter
        // stands above Crouching, so with both true the agent comes up to fight.
        return new AnimationLayer
        {
            States = [.. living, new(Clips.DieCrouched), new(Clips.DieForwards), new(Clips.DieBackwards)],
            Transitions =
            [
                Transition.Between(Clips.CoverDuck.Name, Clips.DieCrouched.Name, When.True(Death)),
                new(alive, Clips.DieForwards.Name, When.True(Death), When.Above(Forwards, Walk)),
                new(alive, Clips.DieBackwards.Name, When.True(Death)),
                .. Actions.Select(action =>
                    new Transition(alive, action.State.Name, When.Trigger(action.Trigger)).Over(0.08f)
                ),
                .. Actions.Select(action => Transition.Between(action.State.Name, Fighting) with { ExitTime = 0.85f }),
                Posture(Clips.CoverLeanLeft.Name, When.True(CoverLeft)),
                Posture(Clips.CoverLeanRight.Name, When.True(CoverRight)),
                Posture(Fighting, When.True(CoverCenter)),
                Posture(Clips.CoverDuck.Name, When.True(Crouching)),
                Posture(Clips.CoverStand.Name, When.True(Cover)),
                Posture(Clips.Sprint.Name, When.True(Sprinting)),
                Posture(Fighting, When.True(Engaging)),
                Posture(AtEase, When.False(Engaging)),
            ],
        };

        Transition Posture(string state, Condition condition) => new Transition(posed, state, condition).Over(0.3f);
    }

    /// <summary>
    /// The first number is sideways movement and the second is forwards, both as fractions of a
    /// run. At (0, Walk) the agent walks with its gun raised, and at (0, -Sidestep) it backs away.
    /// </summary>
    private static BlendTree FightingSteps() =>
        new(
            Horizontal,
            Forwards,
            (0f, 0f, Clips.Aim),
            (0f, Walk, Clips.AimWalk),
            (0f, 1f, Clips.AimRun),
            (0f, -Sidestep, Clips.BackPedal),
            (-Sidestep, 0f, Clips.StrafeLeft),
            (Sidestep, 0f, Clips.StrafeRight)
        );

    /// <summary>The arms alone, so that it can fire and reload in any posture.</summary>
    private static AnimationLayer Arms()
    {
        // The empty clip is the resting state, in which this layer leaves the arms to the body's
        // own animation. Death and the actions return to it at once, so a reload does not go on
        // through a melee blow.
        AnimationClip free = AnimationClip.Empty;
        (string Trigger, AnimationClip Clip)[] gestures =
        [
            (Fire, Clips.Fire),
            (Reloading, Clips.Reload),
            (Order, Clips.Point),
        ];
        return new AnimationLayer
        {
            Mask = [nameof(HumanBone.LeftUpperArm), nameof(HumanBone.RightUpperArm)],
            States = [new(free), .. gestures.Select(gesture => new AnimationState(gesture.Clip))],
            Transitions =
            [
                Transition.FromAny(free.Name, When.True(Death)),
                .. Actions.Select(action => Transition.FromAny(free.Name, When.Trigger(action.Trigger))),
                .. gestures.Select(gesture =>
                    Transition.FromAny(gesture.Clip.Name, When.Trigger(gesture.Trigger)).Over(0.05f)
                ),
                .. gestures.Select(gesture => Transition.AtEnd(gesture.Clip.Name, free.Name)),
            ],
        };
    }

    /// <summary>
    /// Each state bears the name of the parameter that calls for it. The last transition tests
    /// CoverLeft alone and so must stay last: with CoverRight true and CoverLeft false, the one
    /// above it has already matched.
    /// </summary>
    private static AnimationLayer Footwork() =>
        new()
        {
            States = [Aside(Cover, 0f), Aside(CoverLeft, -StepOut), Aside(CoverRight, StepOut)],
            Transitions =
            [
                Transition.FromAny(CoverLeft, When.True(CoverLeft)).Over(0.35f),
                Transition.FromAny(CoverRight, When.True(CoverRight)).Over(0.35f),
                Transition.FromAny(Cover, When.False(CoverLeft)).Over(0.35f),
            ],
        };

    /// <summary>
    /// The offset is the same throughout the loop, so the clip simply holds the figure aside; the
    /// 0.35 second blend between states makes the step. The body object above the figure is not
    /// moved.
    /// </summary>
    private static AnimationState Aside(string name, float x) =>
        new(Keyframes.Loop(name, 1f).Move(Figure, _ => Vector3.Right * x).Build());
}

using System.Collections.Concurrent;
using static Saltline.Game.NpcAnimation;

namespace Saltline.Content;

/// <summary>The state machines behind <see cref="NpcAnimation"/>'s parameters.</summary>
internal static class SoldierAnimation
{
    private const string Raise = "Raise";
    private const string CrouchRaise = "CrouchRaise";
    private const string Volley = "Volley";
    private const string Burnt = "Burnt";
    private const float BurningTime = 2.2f;

    private static readonly ConcurrentDictionary<
        (float AimTime, float VolleyTime, bool Stabs),
        AnimationGraph
    > Graphs = [];

    /// <summary>The gun kicks for as long as the kind's volley lasts.</summary>
    public static AnimationGraph GraphFor(SoldierKind kind) =>
        Graphs.GetOrAdd(
            (kind.AimTime, kind.Burst * kind.ShotInterval, kind.Stabs),
            key => Build(key.AimTime, key.VolleyTime, key.Stabs)
        );

    /// <summary>For a machine, which only shudders when hit.</summary>
    public static AnimationGraph MachineGraph(string housing)
    {
        AnimationClip still = Keyframes.Loop("Still", 1f).Build();
        AnimationClip shudder = Keyframes
            .Once("Shudder", 0.3f)
            .Turn(housing, (0f, 0f, 0f, 0f), (0.07f, -7f, 4f, 3f), (0.18f, 3f, -2f, -1f), (0.3f, 0f, 0f, 0f))
            .Build();
        var layer = new AnimationLayer
        {
            States = [new(still), new(shudder)],
            Transitions =
            [
                Transition
                    .FromAny(shudder.Name, When.Trigger(Hit), When.IsIn(AnimState, HitStanding, HitCrouched))
                    .Over(0f),
                Transition.AtEnd(shudder.Name, still.Name),
            ],
        };
        return new AnimationGraph(
            [layer],
            [Parameter.Trigger(Attack), Parameter.Trigger(CrouchAttack), Parameter.Bool(Running), Parameter.Bool(Burn)]
        );
    }

    private static AnimationGraph Build(float aimTime, float volleyTime, bool stabs)
    {
        HumanClips clips = stabs ? HumanClips.Blade : HumanClips.Rifle;

        // A blade must be on its way when the aim time ends.
        AnimationClip attack = stabs ? clips.Swing : clips.KeepFiring;
        float lead = stabs ? HumanClips.StrikeMoment : 0f;
        AnimationState[] living =
        [
            new(clips.Idle),
            new(clips.Walk),
            new(clips.Run),
            new(Raise, clips.Aim),
            new(Volley, attack),
            new(clips.Aim),
            new(CrouchRaise, clips.CrouchAim),
            new(clips.CrouchFire),
            new(clips.CrouchAim),
            new(clips.Flinch),
            new(clips.CrouchFlinch),
        ];
        string[] alive = [.. living.Select(state => state.Name)];
        AnimationState[] dying =
        [
            new(clips.DieBackwards),
            new(clips.DieCrouched),
            new(clips.Burn),
            new(Burnt, clips.DieForwards),
        ];

        Transition[] transitions =
        [
            new(alive, clips.Burn.Name, When.True(Burn)),
            new(alive, clips.DieCrouched.Name, When.True(CrouchedDeath)),
            new(alive, clips.DieBackwards.Name, When.True(StandingDeath)),
            Later(clips.Burn.Name, Burnt, BurningTime / clips.Burn.Length),
            new Transition(alive, Raise, When.Trigger(Attack)).Over(0.25f),
            new Transition(alive, CrouchRaise, When.Trigger(CrouchAttack)).Over(0.3f),
            new Transition(alive, clips.Flinch.Name, When.Trigger(Hit), When.Is(AnimState, HitStanding)).Over(0.06f),
            new Transition(alive, clips.CrouchFlinch.Name, When.Trigger(Hit), When.Is(AnimState, HitCrouched)).Over(
                0.12f
            ),
            new(alive, clips.Run.Name, When.Is(AnimState, Moving), When.True(Running)),
            new(alive, clips.Walk.Name, When.Is(AnimState, Moving)),
            new(alive, clips.CrouchAim.Name, When.Is(AnimState, Crouched)),
            new Transition(alive, clips.Idle.Name, When.Is(AnimState, Idle)).Over(0.4f),
            Later(Raise, Volley, (aimTime - lead) / clips.Aim.Length).Over(0.03f),
            Later(Volley, clips.Aim.Name, stabs ? 1f : volleyTime / attack.Length),
            Later(CrouchRaise, clips.CrouchFire.Name, aimTime / clips.CrouchAim.Length).Over(0.03f),
        ];
        return new AnimationGraph(new AnimationLayer { States = [.. living, .. dying], Transitions = transitions });
    }

    private static Transition Later(string from, string to, float playThroughs) =>
        Transition.Between(from, to) with
        {
            ExitTime = playThroughs,
        };
}

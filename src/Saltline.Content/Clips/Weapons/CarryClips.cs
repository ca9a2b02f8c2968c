/*
 * Sets the angles that a weapon should aim for, not its pose. The Across and Upright graphs write
 * a target into WeaponBehavior and differ only in the angles for running, while Pivot writes a
 * jolt into WeaponPivot for jumps and landings. The fields and Lowered have to stay above the
 * graphs, since static initializers run in order and the graphs use them.
 */
namespace Saltline.Content;

/// <summary>The angles that a whole weapon is carried at: while running, while switching, and through a jump.</summary>
internal static class CarryClips
{
    private const string Self = Keyframes.Self;

    private static readonly Vector3 Lowered = new(28f, -14f, 0f);

    private static readonly AnimatedField Angles = AnimatedField.OfVector<WeaponBehavior>(
        nameof(WeaponBehavior.gunAnglesTarget),
        weapon => weapon.gunAnglesTarget,
        (weapon, angles) => weapon.gunAnglesTarget = angles
    );

    private static readonly AnimatedField Jolt = AnimatedField.OfVector<WeaponPivot>(
        nameof(WeaponPivot.animOffsetTarg),
        pivot => pivot.animOffsetTarg,
        (pivot, angles) => pivot.animOffsetTarg = angles
    );

    /// <summary>Runs with the weapon across the chest.</summary>
    public static AnimationGraph Across { get; } = Graph(new Vector3(9f, -38f, 0f));

    /// <summary>Runs with the muzzle in the air.</summary>
    public static AnimationGraph Upright { get; } = Graph(new Vector3(-42f, -8f, 0f));

    /// <summary>
    /// Unlike the carrying graphs, this one is given no triggers, only clips named after
    /// PivotStates. The landing swings past rest, from 0.3 to -0.06 at 0.22 seconds, before it
    /// settles.
    /// </summary>
    public static AnimationGraph Pivot { get; } =
        AnimationGraph.OfClips(
            AnimationClip.Empty,
            Keyframes
                .Once(PivotStates.WeaponJump, 0.5f)
                .Drive(Self, Jolt, (0f, 0f), (0.12f, 0.22f, 0f, 2f), (0.5f, 0f))
                .Build(),
            Keyframes
                .Once(PivotStates.WeaponLand, 0.4f)
                .Drive(Self, Jolt, (0f, 0f), (0.08f, 0.3f, 0f, -3f), (0.22f, -0.06f, 0f, 1f), (0.4f, 0f))
                .Build()
        );

    // The weapon smooths these angles itself, so most states simply hold one.
    private static AnimationGraph Graph(Vector3 running)
    {
        // The states named Forward or Reverse all hold zero, which is how a weapon comes back from
        // running or switching. Idle is first, so a weapon begins level.
        AnimationClip[] clips =
        [
            Hold(CarryTriggers.IdleForward, Vector3.Zero),
            Hold(CarryTriggers.Sprinting, running),
            Hold(CarryTriggers.SprintingReverse, Vector3.Zero),
            Hold(CarryTriggers.SprintBack, running),
            Hold(CarryTriggers.Switch, Lowered),
            Hold(CarryTriggers.SwitchReverse, Vector3.Zero),
        ];
        return new AnimationGraph(
            new AnimationLayer
            {
                States = [.. clips.Select(clip => new AnimationState(clip))],
                Transitions =
                [
                    .. clips.Select(clip => Transition.FromAny(clip.Name, When.Trigger(clip.Name)).Over(0.05f)),
                ],
            }
        );
    }

    /// <summary>
    /// The function ignores the time and gives the same angles throughout, so the 0.3 seconds do
    /// not shape the movement.
    /// </summary>
    private static AnimationClip Hold(string name, Vector3 angles) =>
        Keyframes.Once(name, 0.3f).Drive(Self, Angles, _ => angles).Build();
}

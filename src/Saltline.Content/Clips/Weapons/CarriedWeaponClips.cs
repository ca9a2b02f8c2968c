/*
 * Animates the slides, magazines, pumps and bowstrings of weapons seen in the hands of a
 * third-person body. Of picks one of three shared graphs by the weapon's handling, and Triggered
 * builds each from clips that carry the names of their triggers.
 */
namespace Saltline.Content;

/// <summary>The moving parts of the weapons in the third-person body's hands.</summary>
internal static class CarriedWeaponClips
{
    private const string Action = WeaponModel.ActionName;
    private const string Magazine = WeaponModel.MagazineName;

    /// <summary>
    /// The idle clip moves nothing. It is there so that its trigger can break off a shot or a
    /// reload and put the parts back.
    /// </summary>
    private static readonly AnimationGraph Pistol = Triggered(
        Keyframes.Once(BodyTriggers.Idle, 0.1f),
        Keyframes.Once(BodyTriggers.Fire, 0.12f).Move(Action, (0f, 0f), (0.03f, 0f, 0f, -0.04f), (0.12f, 0f)),
        Keyframes.Once(BodyTriggers.Reload, 1f).Move(Magazine, (0f, 0f), (0.3f, 0f, -0.16f, -0.03f), (0.9f, 0f))
    );

    /// <summary>
    /// The pump is fully back at EjectTime, the same moment as in the first-person clip, so
    /// changing that constant shifts both.
    /// </summary>
    private static readonly AnimationGraph Shotgun = Triggered(
        Keyframes
            .Once(BodyTriggers.Pump, 0.65f)
            .Move(Action, (0.3f, 0f), (WeaponClips.EjectTime, 0f, 0f, -0.09f), (0.65f, 0f))
    );

    /// <summary>
    /// The empty release clip lets go of the string, which the pull clip would otherwise leave
    /// drawn.
    /// </summary>
    private static readonly AnimationGraph Bow = Triggered(
        Keyframes.Once(BodyTriggers.Release, 0.1f),
        WeaponClips.DrawString(BodyTriggers.BowPull)
    );

    /// <summary>None for a weapon on which nothing moves that could be seen from behind.</summary>
    public static AnimationGraph? Of(Handling handling) =>
        handling switch
        {
            Handling.Pistol or Handling.Revolver => Pistol,
            Handling.Pump => Shotgun,
            Handling.Bow => Bow,
            _ => null,
        };

    /// <summary>At rest, until the trigger of a clip's name plays it.</summary>
    private static AnimationGraph Triggered(params Keyframes[] keyframes)
    {
        // Built once into an array, because the states and the transitions both go through the
        // clips and must agree on their names.
        AnimationClip[] clips = [.. keyframes.Select(frames => frames.Build())];
        return new(
            new AnimationLayer
            {
                States = [new(AnimationClip.Empty), .. clips.Select(clip => new AnimationState(clip))],
                Transitions =
                [
                    .. clips.Select(clip => Transition.FromAny(clip.Name, When.Trigger(clip.Name)).Over(0.03f)),
                ],
            }
        );
    }
}

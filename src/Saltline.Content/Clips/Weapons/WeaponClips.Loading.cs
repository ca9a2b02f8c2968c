/*
 * Makes the three reload clips: a magazine change, a revolver's cylinder, and a single shell.
 * Nearly all keys are fractions of the row's ReloadTime, so a clip stretches with the weapon's
 * speed and its steps keep their order. The hand, the part it carries and the sounds are timed
 * separately and only look joined because their keys match, so they have to be moved together.
 */
namespace Saltline.Content;

internal sealed partial class WeaponClips
{
    public const float RackAfterLoading = 0.7f;

    /// <summary>From where a hand holds something to the pouch, out of sight.</summary>
    private static readonly Vector3 ToPouch = new(-0.06f, -0.42f, -0.12f);

    private static readonly Vector3 Lifted = new(0f, 0.035f, 0.06f);

    private Keyframes ChangeMagazine()
    {
        float t = row.ReloadTime;
        // Hand keys are offsets from where the hand normally grips, so each target is a place in
        // the model less LeftGrip.
        Vector3 onMagazine = model.MagazinePivot + new Vector3(0f, -0.15f, -0.02f) - model.LeftGrip;
        Vector3 onAction = model.ActionPivot + new Vector3(-0.045f, -0.04f, 0f) - model.LeftGrip;
        Vector3 clear = Vector3.Down * 0.09f;
        Vector3 stroke = Vector3.Back * 0.06f;

        // The magazine's sound leads its arrival by a fixed 0.09 seconds: for a reload of 2
        // seconds it plays at 1.11, and the magazine is in at 1.2. The gun is then nudged up at
        // 0.61 of the time, as if by the push.
        Keyframes clip = Keyframes
            .Once(WeaponTriggers.Reload, t)
            .Move(
                Gun,
                (0f, 0f),
                (0.15f * t, Lifted),
                (0.56f * t, Lifted),
                (0.61f * t, Lifted + Vector3.Up * 0.015f),
                (0.8f * t, Lifted / 2f),
                (t, 0f)
            )
            .Turn(
                Gun,
                (0f, 0f),
                (0.15f * t, -8f, -16f, -26f),
                (0.55f * t, -6f, -15f, -30f),
                (0.61f * t, -11f, -16f, -24f)
            )
            .Turn(Gun, (0.74f * t, -6f, -10f, -12f), (0.82f * t, -9f, -9f, -8f), (t, 0f))
            .Move(LeftHand, (0f, 0f), (0.73f * t, onAction), (0.8f * t, onAction + stroke), (0.96f * t, 0f))
            .Call(0.18f * t, Sound(HandlingSounds.MagazineOut))
            .Call(0.6f * t - 0.09f, Sound(HandlingSounds.MagazineIn))
            .Call(0.74f * t, Sound(HandlingSounds.Bolt));
        // On a rotary weapon the action is the part that Fire spins, so it must not slide here.
        if (row.Handling != Handling.Rotary)
            clip.Move(Action, (0.73f * t, 0f), (0.8f * t, stroke), (0.84f * t, 0f));

        // Magazine and hand follow one path, each from its own starting point, and are out of
        // sight at 0.38 of the time. The hand already has keys at 0 and from 0.73 on, so this
        // counts on a part's keys being ordered by time and not by call.
        foreach (
            (string part, Vector3 at) in (ReadOnlySpan<(string, Vector3)>)
                [(Magazine, Vector3.Zero), (LeftHand, onMagazine)]
        )
            clip.Move(
                part,
                (0.17f * t, at),
                (0.26f * t, at + clear),
                (0.38f * t, at + ToPouch),
                (0.53f * t, at + clear),
                (0.6f * t, at)
            );
        return clip;
    }

    private Keyframes LoadCylinder()
    {
        float t = row.ReloadTime;
        // The cylinder stays out from 0.18 to 0.76 of the time, while the muzzle tips first one
        // way and then the other. Its spin runs from 0.66 to 0.9, through the closing, and makes a
        // full turn so that it ends where it began.
        var swungOut = new Vector3(-0.04f, -0.012f, 0f);
        var atCylinder = new Vector3(-0.05f, 0.06f, -0.04f);
        return Keyframes
            .Once(WeaponTriggers.Reload, t)
            .Move(Gun, (0f, 0f), (0.15f * t, Lifted), (0.8f * t, Lifted / 2f), (t, 0f))
            .Turn(Gun, (0f, 0f), (0.15f * t, -10f, -18f, 24f), (0.3f * t, -48f, -20f, 24f), (0.48f * t, 14f, -22f, 26f))
            .Turn(Gun, (0.72f * t, 16f, -22f, 26f), (0.84f * t, -4f, -4f, -14f), (t, 0f))
            .Move(Magazine, (0.1f * t, 0f), (0.18f * t, swungOut), (0.76f * t, swungOut), (0.82f * t, 0f))
            .Turn(
                Magazine,
                fraction => Vector3.Forward * Maths.SmoothStep(0f, 360f, Maths.Fraction(0.66f, 0.9f, fraction))
            )
            .Move(
                LeftHand,
                (0f, 0f),
                (0.15f * t, atCylinder),
                (0.38f * t, ToPouch),
                (0.6f * t, atCylinder),
                (0.72f * t, atCylinder),
                (0.92f * t, 0f)
            )
            .Call(0.14f * t, Sound(HandlingSounds.MagazineOut))
            .Call(0.6f * t, Sound(HandlingSounds.ShellIn))
            .Call(0.78f * t, Sound(HandlingSounds.MagazineIn));
    }

    /// <summary>Begins as a shell goes in and ends with the next at the gate, so that it can follow itself.</summary>
    private Keyframes LoadShell()
    {
        // The clip outlasts its last key by 0.05 seconds, so the hand waits at the gate if the
        // next shell follows a little late. The gun starts already lifted and tilted, and nothing
        // here raises or lowers it.
        float t = row.ReloadTime;
        Vector3 atGate = new Vector3(0f, 0f, 0.12f) - model.LeftGrip;
        var tilt = new Vector3(-7f, -14f, -30f);
        return Keyframes
            .Once(WeaponTriggers.Reload, t + 0.05f)
            .Move(Gun, (0f, Lifted), (0.15f * t, Lifted + Vector3.Forward * 0.012f), (0.6f * t, Lifted))
            .Turn(Gun, (0f, tilt), (0.15f * t, tilt + Vector3.Left * 2f), (0.6f * t, tilt))
            .Move(
                LeftHand,
                (0f, atGate),
                (0.15f * t, atGate + Vector3.Forward * 0.04f),
                (0.55f * t, atGate + ToPouch / 2f),
                (t, atGate)
            );
    }
}

/*
 * Makes the clips of shots, bashes and swings, timed in seconds and shaped by the weapon's row and
 * model. Recoil supplies the kick that every shot starts from, and Fire, FireAndPump and
 * FireAndCycleBolt add the working of the mechanism to it. Keyframes calls change the clip they
 * are made on, which Rack relies on when it ignores their result.
 */
namespace Saltline.Content;

internal sealed partial class WeaponClips
{
    /// <summary>When a pump or a bolt is fully back after a shot, and the case flies out.</summary>
    public const float EjectTime = 0.45f;

    private const float Peak = 0.035f;

    private Keyframes Fire()
    {
        // Slightly longer than the interval between shots, within limits: 0.2 seconds gives 0.22,
        // while 0.1 is raised to 0.15 and 0.5 is cut to 0.4.
        Keyframes clip = Recoil(Math.Clamp(row.Interval * 1.1f, 0.15f, 0.4f));
        return row.Handling switch
        {
            Handling.Rotary => clip.Turn(Action, t => Vector3.Forward * (180f * t)),
            Handling.Revolver => clip.Turn(Magazine, (0.15f, 0f), (0.35f, 0f, 0f, 60f))
                .Turn(Action, (0f, 25f, 0f, 0f), (0.3f, 0f)),
            _ => clip.Move(Action, (0f, 0f), (Snap, 0f, 0f, -0.04f), (0.08f, 0f)),
        };
    }

    /// <summary>
    /// The root tames strong weapons: four times the kick pushes the gun back twice as far. With a
    /// kick of 4, strength is 2, so a single-shot pistol flips up 14 degrees and a rifle 2.8. The
    /// settled time is when the gun is at rest again, by default at the end of the clip.
    /// </summary>
    private Keyframes Recoil(float length, float? settled = null)
    {
        float strength = MathF.Sqrt(row.Kick);
        float flip =
            row.Handling is Handling.Pistol or Handling.Revolver && row.Mode == FireMode.Single ? 7f : 0.7f * strength;
        return Keyframes
            .Once(WeaponTriggers.Fire, length)
            .Move(Gun, (0f, 0f), (Peak, 0f, 0f, -0.024f * strength), (settled ?? length, 0f))
            .Turn(Gun, (0f, 0f), (Peak * 1.4f, -flip * strength, 0f, 0f), (settled ?? length, 0f));
    }

    /// <summary>
    /// Starting at 0.33 puts the pump fully back at EjectTime, and leaves the recoil, settled at
    /// 0.3, out of the way of the tilt that Rack adds.
    /// </summary>
    private Keyframes FireAndPump() => Rack(Recoil(row.Interval, settled: 0.3f), EjectTime - 0.12f);

    private static Keyframes Rack(Keyframes clip, float start)
    {
        // The hand gets the same keys as the action, so it seems to hold it.
        foreach (string part in (ReadOnlySpan<string>)[Action, LeftHand])
            clip.Move(part, (start, 0f), (start + 0.12f, 0f, 0f, -0.09f), (start + 0.28f, 0f));
        return clip.Turn(Gun, (start, 0f), (start + 0.12f, -2.5f, 0f, 5f), (start + 0.4f, 0f))
            .Call(start, Sound(HandlingSounds.Pump));
    }

    private Keyframes FireAndCycleBolt()
    {
        // The handle turns up between 0.35 and 0.45 seconds, the bolt is back at 0.55 and home at
        // 0.71, and the handle is down at 0.81. The interval has to be longer than that for the
        // hand to return to its grip.
        const float Open = EjectTime + 0.1f;
        // Hand keys are offsets from the grip, so the grip is subtracted from the knob's place in
        // the model.
        Vector3 knob = model.ActionPivot + new Vector3(0.05f, 0.01f, -0.02f) - model.RightGrip;
        Vector3 stroke = Vector3.Back * 0.08f;
        return Recoil(row.Interval, settled: 0.3f)
            .Turn(Gun, (Open, -3f, 0f, 11f), (Open + 0.2f, -1f, 0f, 9f), (row.Interval, 0f))
            .Turn(
                Action,
                (Open - 0.2f, 0f),
                (Open - 0.1f, 0f, 0f, 60f),
                (Open + 0.16f, 0f, 0f, 60f),
                (Open + 0.26f, 0f)
            )
            .Move(Action, (Open - 0.1f, 0f), (Open, stroke), (Open + 0.16f, 0f))
            .Move(
                RightHand,
                (0.2f, 0f),
                (Open - 0.14f, knob),
                (Open, knob + stroke),
                (Open + 0.2f, knob),
                (row.Interval, 0f)
            )
            .Call(Open - 0.08f, Sound(HandlingSounds.Bolt));
    }

    private static Keyframes Bash() =>
        Keyframes
            .Once(WeaponTriggers.Melee, MeleeTime)
            .Move(
                Gun,
                (0f, 0f),
                (0.06f, 0.04f, -0.02f, -0.06f),
                (StrikeTime, -0.08f, 0.04f, 0.18f),
                (0.26f, -0.09f, 0.03f, 0.15f),
                (MeleeTime, 0f)
            )
            .Turn(
                Gun,
                (0f, 0f),
                (0.06f, -6f, -12f, 10f),
                (StrikeTime, -18f, -46f, 32f),
                (0.26f, -16f, -43f, 30f),
                (MeleeTime, 0f)
            );

    /// <param name="side">Where the swing ends: -1 at the left, 1 at the right.</param>
    private Keyframes Swing(string name, float side)
    {
        // The side mirrors the sweep around Middle. For 1, the gun goes from -0.38 through -0.14
        // to 0.14; for -1, from 0.10 through -0.14 to -0.42. Both pass the same point at
        // StrikeTime.
        const float WoundUp = 0.07f;
        const float Through = 0.26f;
        const float Middle = -0.14f;
        return Keyframes
            .Once(name, row.Interval)
            .Move(Gun, (0f, 0f), (WoundUp, Middle - 0.24f * side, 0.08f, 0f), (StrikeTime, Middle, 0.06f, 0.1f))
            .Move(Gun, (Through, Middle + 0.28f * side, -0.06f, 0.04f), (row.Interval, 0f))
            .Turn(Gun, (0f, 0f), (WoundUp, -8f, -12f * side, 15f + 35f * side), (StrikeTime, 10f, 0f, 10f - 35f * side))
            .Turn(Gun, (Through, 8f, 20f * side, 5f - 45f * side), (row.Interval, 0f));
    }
}

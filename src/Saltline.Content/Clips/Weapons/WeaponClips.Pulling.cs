/*
 * Makes the clips of weapons that are first readied and then let go: a bow and a thrown weapon.
 * They come in pairs, in which the second clip starts from the pose that ends the first:
 * DrawString and Loose share Drawn and Stretched, PullPin and Throw share Cocked and CockedAngles.
 * Changing a pose in only one of a pair makes the weapon jump.
 */
namespace Saltline.Content;

internal sealed partial class WeaponClips
{
    public const float FullDraw = 0.8f;
    public const float LooseTime = 0.04f;
    public const float PinTime = 0.35f;
    public const float ThrowTime = 0.16f;

    private static readonly Vector3 Drawn = Vector3.Back * 0.2f;
    private static readonly Vector3 Cocked = new(0.06f, 0.01f, -0.03f);
    private static readonly Vector3 CockedAngles = new(-28f, 8f, -10f);

    // The string is one piece that is scaled about its nock, so stretching it also has to shift it.
    private static readonly Vector3 Stretched = new(1f, 1f, 2.2f);

    /// <summary>
    /// String, arrow and hand move alike, so they stay together. They cover 70 per cent of the way
    /// in the first 0.32 seconds and the rest in 0.48, as if the pull grew heavier. The string's
    /// stretch keeps the same proportions, 1.84 and then 2.2.
    /// </summary>
    public static Keyframes DrawString(string name = WeaponTriggers.Pull)
    {
        var clip = Keyframes.Once(name, FullDraw);
        foreach (string part in (ReadOnlySpan<string>)[Action, Magazine, RightHand])
            clip.Move(part, (0f, 0f), (FullDraw * 0.4f, Drawn * 0.7f), (FullDraw, Drawn));
        return clip.Scale(
            Action,
            (0f, 1f),
            (FullDraw * 0.4f, Vector3.Lerp(Vector3.One, Stretched, 0.7f)),
            (FullDraw, Stretched)
        );
    }

    private Keyframes Loose()
    {
        // The arrow flies 0.4 forward while the string snaps home, then drops to the pouch, out of
        // sight. From 0.45 of the interval it comes back up with the hand as the next arrow.
        float t = row.Interval;
        return Keyframes
            .Once(WeaponTriggers.Fire, t)
            .Move(Action, (0f, Drawn), (LooseTime, 0f))
            .Scale(Action, (0f, Stretched), (LooseTime, 1f))
            .Move(RightHand, (0f, Drawn), (0.45f * t, Drawn + ToPouch), (t, 0f))
            .Move(
                Magazine,
                (0f, Drawn),
                (LooseTime, 0f, 0f, 0.4f),
                (LooseTime + Snap, Drawn + ToPouch),
                (0.45f * t, Drawn + ToPouch),
                (t, 0f)
            )
            .Move(Gun, (0f, 0f), (0.08f, 0f, 0f, 0.03f), (t, 0f))
            .Turn(Gun, (0f, 0f), (0.1f, 4f, 0f, -3f), (t, 0f));
    }

    private Keyframes PullPin()
    {
        Vector3 onPin = model.MagazinePivot + Vector3.Left * 0.06f - model.LeftGrip;
        var away = new Vector3(-0.35f, -0.25f, 0f);
        // The hand reaches the pin at 0.18 seconds, and from there both move by the same amount
        // until 0.45. The gun reaches its cocked pose just as the clip ends, at 0.55.
        return Keyframes
            .Once(WeaponTriggers.Pull, PinTime + 0.2f)
            .Move(LeftHand, (0f, 0f), (0.18f, onPin), (PinTime + 0.1f, onPin + away))
            .Move(Magazine, (0.18f, 0f), (PinTime + 0.1f, away))
            .Move(Gun, (0.2f, 0f), (PinTime + 0.2f, Cocked))
            .Turn(Gun, (0.2f, 0f), (PinTime + 0.2f, CockedAngles));
    }

    private Keyframes Throw()
    {
        var down = new Vector3(-0.1f, -0.45f, 0.1f);
        // The gun ends below the view and does not come back within this clip. The constant
        // functions keep the left hand and the pin down there from the first frame.
        return Keyframes
            .Once(WeaponTriggers.Fire, row.Interval)
            .Move(Gun, (0f, Cocked), (ThrowTime * 0.7f, -0.08f, 0.07f, 0.2f), (ThrowTime + 0.05f, down))
            .Turn(Gun, (0f, CockedAngles), (ThrowTime, 10f, -10f, 0f))
            .Move(LeftHand, _ => down)
            .Move(Magazine, _ => down);
    }
}

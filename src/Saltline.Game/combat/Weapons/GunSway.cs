/*
 * Points the weapons along the view and works out how far the sights shift as the weapon lags
 * behind it. The field targetRotation2 is a damped copy of the view's angles, and Sway turns its
 * gap to the view into the side and raise of the Ironsights, within limits from Preset. Sway runs
 * before the copy catches up, so the gap still holds this frame's turn. Roll from the camera,
 * firing and leaning is added last.
 */
namespace Saltline.Game;

/// <summary>Turns the weapons with the view, and lets them lag behind it and roll with leaning and firing.</summary>
public sealed class GunSway : Component
{
    private const float FreeAimSway = 0.002f;
    private const float LeanRoll = 10f;

    public float swayAmount = 1f;
    public float dampSpeed = 0.001f;

    private FPSPlayer FPSPlayerComponent = null!;
    private SmoothMouseLook MouseLookComponent = null!;
    private Ironsights IronsightsComponent = null!;
    private SceneObject mainCamTransform = null!;
    private Vector2 targetRotation2;
    private Vector2 lagSpeed;
    private float zDamp;
    private float zDampSpeed;

    protected override void FirstRun()
    {
        mainCamTransform = CameraControl.Main.Owner;
        FPSPlayerComponent = CameraControl.Main.FPSPlayerComponent;
        MouseLookComponent = FPSPlayerComponent.MouseLookComponent;
        IronsightsComponent = FPSPlayerComponent.IronsightsComponent;
        Vector3 view = MouseLookComponent.Owner.Euler;
        // Starts at the view's own angles, so that the weapon does not swing in at the beginning.
        targetRotation2 = new Vector2(view.X, view.Y);
    }

    protected override void Frame()
    {
        // Sway divides by Time.Delta, so a stopped clock must not get past here.
        if (Time.Delta <= 0f || FPSPlayerComponent.WeaponBehaviorComponent is not { } weapon)
            return;

        Vector3 view = MouseLookComponent.Owner.Euler;
        // For a short while after playerMovedTime, side and raise keep their last values.
        // Multiplying by Time.Scale keeps that pause at 0.2 real seconds in slow motion.
        if (Time.Now > MouseLookComponent.playerMovedTime + 0.2f * Time.Scale)
            Sway(weapon, view);
        targetRotation2.X = Maths.SmoothDampAngle(targetRotation2.X, view.X, ref lagSpeed.X, dampSpeed, Time.Delta);
        targetRotation2.Y = Maths.SmoothDampAngle(targetRotation2.Y, view.Y, ref lagSpeed.Y, dampSpeed, Time.Delta);

        zDamp = Maths.SmoothDamp(zDamp, weapon.shooting ? weapon.randZkick : 0f, ref zDampSpeed, 0.075f, Time.Delta);
        // Leaning rolls against leanPos: a value of 0.5 gives -5 degrees.
        float roll = mainCamTransform.LocalEuler.Z + zDamp - LeanRoll * FPSPlayerComponent.FPSWalkerComponent.leanPos;
        Owner.LocalEuler = view with { Z = roll };
    }

    private void Sway(WeaponBehavior weapon, Vector3 view)
    {
        (float swingAmt, float swingSpeed, float share) = Preset(weapon);
        share *= FPSPlayerComponent.zoomed ? swayAmount / 2f : swayAmount;

        InputControl input = FPSPlayerComponent.InputComponent;
        // The axes cross over: a turn about Y shifts the weapon sideways, and one about X shifts
        // it up or down.
        var turn = new Vector2(
            -Maths.AngleDifference(targetRotation2.Y, view.Y),
            Maths.AngleDifference(targetRotation2.X, view.X)
        );
        // Dividing by the frame time makes the gap a speed. With the last preset and a share of 1,
        // a gap of 2 degrees in 0.02 s gives 0.015, while 6 degrees give 0.045, which is cut to
        // 0.035.
        Vector2 sway = MouseLookComponent.dzAiming
            ? new Vector2(input.lookX, input.lookY) * -FreeAimSway
            : turn * (swingSpeed * share / Time.Delta);

        // A limit of zero holds the sights still. The share must not be negative, for Math.Clamp
        // throws when the lower bound exceeds the upper.
        float limit = FPSPlayerComponent.WeaponPivotComponent.IsLeading ? 0f : swingAmt * share;
        IronsightsComponent.side = Math.Clamp(sway.X, -limit, limit);
        IronsightsComponent.raise = Math.Clamp(sway.Y, -limit, limit);
    }

    private (float SwingAmt, float SwingSpeed, float Share) Preset(WeaponBehavior weapon)
    {
        // Tested first, so canRun decides even while zoomed.
        if (FPSPlayerComponent.FPSWalkerComponent.canRun)
            return (0.02f, 0.000025f, weapon.swayAmountUnzoomed);
        if (FPSPlayerComponent.zoomed && !IronsightsComponent.reloading && !weapon.IsMeleeWeapon)
            return (0.025f, 0.0001f, weapon.swayAmountZoomed);
        return (0.035f, 0.00015f, weapon.swayAmountUnzoomed);
    }
}

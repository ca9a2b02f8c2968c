/*
 * Decides from the walker's movement whether the weapon is raised and may fire, or lowered for
 * sprinting, crawling or climbing. UpdateReadiness settles canShoot and sprintState together,
 * through Raise or by clearing both. AnimateSprint reads the resulting canShoot and triggers the
 * carrying animation when the outcome changes, so it should run after UpdateReadiness to act on
 * fresh state.
 */
namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    private const float LoweringFall = 0.75f;

    private bool hideAnimState;

    /// <summary>The weapon is raised.</summary>
    public bool canShoot { get; private set; } = true;

    /// <summary>When it was last raised.</summary>
    public float recoveryTime { get; private set; }

    /// <summary>How long it takes to come up far enough to fire.</summary>
    public float recoveryTimeAmt => PistolSprintAnim ? 0.2f : 0.4f;

    /// <summary>
    /// Despite its name, true while the weapon is raised. It starts false although canShoot starts
    /// true, so the first Raise stamps recoveryTime.
    /// </summary>
    internal bool sprintState { get; set; }
    /// <summary>
    /// The pose last sent to the animator, true for lowered; AnimateSprint compares against it.
    /// </summary>
    internal bool sprintAnimState { get; set; }

    private bool IsAimingGun => FPSPlayerComponent.zoomed && !IsMeleeWeapon;

    private void UpdateReadiness()
    {
        FPSRigidBodyWalker walker = FPSWalkerComponent;
        hideAnimState = walker.hideWeapon;
        if (walker.hideWeapon)
        {
            KeepHidden();
            return;
        }

        IronsightsComponent.climbMove = 0f;
        if (!(walker.sprintActive || walker.prone) || StaysRaised(walker))
        {
            Raise();
            // Re-arms CancelReload, which fills a magazine past half of its reload only while this
            // is false.
            sprintReloadState = false;
        }
        else if (IsOnTheMove(walker))
            sprintState = canShoot = false;
        else
            Raise();
    }

    private void KeepHidden()
    {
        CancelWeaponPull(neutralAnim: false);
        PlayerWeaponsComponent.ForgetOffhandThrow();
        // Hidden for a reason other than climbing, the weapon still counts as raised, so showing
        // it again starts no new recovery.
        if (!FPSWalkerComponent.lowerGunForClimb)
        {
            Raise();
            return;
        }

        sprintState = canShoot = false;
        IronsightsComponent.climbMove = IsMeleeWeapon ? -1.4f : -0.4f;
    }

    private bool StaysRaised(FPSRigidBodyWalker walker) =>
        (IronsightsComponent.reloading && !walker.sprintReload)
        || walker.crouched
        || IsAimingGun
        || walker.cancelSprint
        || (!walker.grounded && walker.jumping)
        || walker.fallingDistance > LoweringFall
        || (InputComponent.fireHold && !walker.prone);

    /// <summary>
    /// Under forwardSprintOnly the first test sees only inputY, so crawling sideways needs the
    /// second.
    /// </summary>
    private static bool IsOnTheMove(FPSRigidBodyWalker walker) =>
        (walker.forwardSprintOnly ? walker.inputY != 0f : walker.moving) || (walker.prone && walker.inputX != 0f);

    private void Raise()
    {
        // Stamped only on the change from lowered to raised. Stamping on each call would keep
        // restarting the recovery.
        if (!sprintState)
            recoveryTime = Time.Now;
        sprintState = canShoot = true;
    }

    private void AnimateSprint()
    {
        FPSRigidBodyWalker walker = FPSWalkerComponent;
        // Getting up from a crouch: the camera is still below standing height, though no longer
        // prone.
        bool rising = walker.midPos < walker.standingCamHeight && walker.proneRisen;
        bool busy = walker.hideWeapon || walker.crouched || rising || IronsightsComponent.reloading;
        bool lowered = !canShoot && !busy && !walker.cancelSprint && walker.moving;
        // Triggers go out only on a change, or the animation would restart on each call.
        if (lowered == sprintAnimState)
            return;

        sprintAnimState = lowered;
        PlayerWeaponsComponent.sprintSwitchTime = Time.Now;
        AnimatorComponent.SetTrigger(lowered ? CarryTriggers.Sprinting : CarryTriggers.SprintingReverse);
    }
}

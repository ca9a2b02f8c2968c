/*
 * Runs the pull as a small state machine that WorkPull advances on each call. Pull adds up the
 * held time and BeginPull raises the three state flags; BeginRelease drops two of them and stamps
 * releaseTimer; FinishRelease drops the last and sets doReleaseFire to ask for the shot. Launch
 * then reads the strength from fireHoldMult and zeroes the held time. CancelWeaponPull leaves the
 * sequence at any stage.
 */
namespace Saltline.Game;

// Bows and grenades are pulled while the button is held, and let go a moment after it is released.
public sealed partial class WeaponBehavior
{
    public bool fireOnRelease;

    /// <summary>The shortest pull.</summary>
    public float pullTime = 0.5f;

    /// <summary>From the start of the release until the projectile leaves.</summary>
    public float releaseTime = 0.5f;

    /// <summary>The pull that gives full strength.</summary>
    public float maxHoldTime = 3f;
    public AudioClip? pullSnd;

    // The camera's first animation is a swing to the right, and its second the dip of a weapon switch.
    public bool doCamPullAnim1;
    public float CamPullAnim1speed = 1f;
    public bool doCamPullAnim2;
    public float CamPullAnim2speed = 1f;
    public bool doCamReleaseAnim1;
    public float CamReleaseAnim1speed = 1f;
    public bool doCamReleaseAnim2;
    public float CamReleaseAnim2speed = 1f;

    /// <summary>
    /// True from the start of a pull until its release begins, which keeps FinishRelease waiting.
    /// </summary>
    private bool fireOnReleaseState;
    private bool doReleaseFire;
    private float pullTimer;
    /// <summary>
    /// Lies far in the past so that the first pull need not wait out a releaseTime.
    /// </summary>
    private float releaseTimer = LongAgo;
    private float fireHoldTimer;

    public bool pullAnimState { get; private set; }
    public bool releaseAnimState { get; private set; }

    /// <summary>The strength of the pull, from 0 to 1.</summary>
    public float fireHoldMult => Maths.Clamp01(fireHoldTimer / maxHoldTime);

    private bool IsTheGrenade => weaponNumber == PlayerWeaponsComponent.grenadeWeapon;
    /// <summary>
    /// A weapon without a magazine never counts as reloading here, whatever the sights report.
    /// </summary>
    private bool IsReloadingMagazine => doReload && IronsightsComponent.reloading;

    public void CancelWeaponPull(bool neutralAnim)
    {
        fireOnReleaseState = pullAnimState = releaseAnimState = false;
        fireHoldTimer = 0f;
        otherfx.Stop();
        if (neutralAnim && weaponNumber != WeaponSlots.EmptyHands)
            WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Neutral);
    }

    private void WorkPull()
    {
        PlayerWeapons weapons = PlayerWeaponsComponent;
        bool handsBusy = FPSWalkerComponent.hideWeapon || hideAnimState;
        bool distracted = meleeActive || CameraControlComponent.rotating || weapons.displayingGrenade;
        // Leaving here freezes the pull rather than ending it: the flags stay, and the held time
        // stops growing.
        if (!fireOnRelease || ammo <= 0 || handsBusy || distracted)
            return;

        // For the grenade, pullGrenadeState stands in for the fire button, and it still counts
        // during an offhand throw, when the button does not.
        bool pulled =
            (InputComponent.fireHold && !weapons.offhandThrowActive) || (IsTheGrenade && weapons.pullGrenadeState);
        // A tap still lasts the full pullTime. At the defaults, a pull begun at 10.0 and let go at
        // 10.1 starts its release after 10.5 and fires after 11.0, yet only the 0.1 held counts,
        // about 3 percent strength.
        if (pulled && SinceShot > fireRate && Time.Now > releaseTimer + releaseTime)
            Pull();
        else if (fireOnReleaseState && Time.Now > pullTimer + pullTime && IsDrawn)
            BeginRelease();

        if (releaseAnimState && !fireOnReleaseState && Time.Now > releaseTimer + releaseTime)
            FinishRelease();
    }

    private void Pull()
    {
        fireHoldTimer += Time.Delta;
        if (!pullAnimState && !releaseAnimState)
            BeginPull();
        // Cleared only after this call has counted as a pull, so even a brief tap of the grenade
        // key begins a throw.
        if (IsTheGrenade && !InputComponent.grenadeHold)
            PlayerWeaponsComponent.pullGrenadeState = false;
    }

    private void BeginPull()
    {
        WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Pull);
        AnimateBodyPull();
        if (doCamPullAnim1)
            CameraControlComponent.Play(CameraTriggers.MeleeSwingRight, CamPullAnim1speed);
        if (doCamPullAnim2)
            CameraControlComponent.Play(CameraTriggers.Switch, CamPullAnim2speed);
        otherfx.PlayOneShot(pullSnd);
        // releaseAnimState is raised already here and outlasts pullAnimState, so no new pull can
        // begin until FinishRelease clears it.
        pullAnimState = releaseAnimState = fireOnReleaseState = true;
        pullTimer = Time.Now;
        doReleaseFire = false;
    }

    private void BeginRelease()
    {
        pullAnimState = fireOnReleaseState = false;
        releaseTimer = Time.Now;
        // The release still runs its time during a magazine reload, but without animation, and
        // FinishRelease then asks for no shot.
        if (IsReloadingMagazine)
            return;

        WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Fire);
        AnimateBodyRelease();
        if (doCamReleaseAnim1)
            CameraControlComponent.Play(CameraTriggers.MeleeSwingRight, CamReleaseAnim1speed);
        if (doCamReleaseAnim2)
            CameraControlComponent.Play(CameraTriggers.Switch, CamReleaseAnim2speed);
    }

    private void FinishRelease()
    {
        releaseAnimState = false;
        if (!IsReloadingMagazine)
        {
            doReleaseFire = true;
            otherfx.Stop();
        }
        // Reported even when a reload has swallowed the shot.
        if (IsTheGrenade && PlayerWeaponsComponent.offhandThrowActive)
            PlayerWeaponsComponent.grenadeThrownState = true;
    }
}

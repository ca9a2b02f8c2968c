/*
 * Turns input into shots, bursts, clicks, fire-mode changes and blows. Frame leads first to
 * ClickIfEmpty and ReadFireModeButton, then to WorkOffhandMelee and WorkTrigger; the blow comes
 * before the trigger so that meleeActive already blocks a held button in the same frame. Several
 * flags remember what the present press has done, so that holding on does not repeat a single
 * shot, a click or a mode change.
 */
namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    /// <summary>How far through its raising a weapon must be to click or change its fire mode.</summary>
    private const float SettledShare = 0.65f;
    private const float SteepestMelee = -70f;

    public bool semiAuto;
    public bool burstFire;
    public int burstShots = 3;
    public bool fireModeSelectable;

    /// <summary>The fire-mode button passes through burst on its way from single shots to automatic.</summary>
    public bool burstAndAuto;
    public AudioClip? noammoSnd;

    public bool offhandMeleeAttack;
    public bool allowDownwardMelee = true;
    public bool meleeIfNoAmmo;
    public float meleeAttackTime = 0.3f;

    private float strikeWantedUntil;
    private bool semiState;
    /// <summary>
    /// A burst is under way. It outlives the release of the trigger, so a short pull can still fire
    /// the whole burst.
    /// </summary>
    private bool burstState;
    /// <summary>
    /// This pull has had its burst; letting go allows another.
    /// </summary>
    private bool burstHold;
    private int burstShotsFired;
    private bool fireModeState;
    private bool cantFireState;

    /// <summary>A gun is being struck with.</summary>
    public bool meleeActive { get; private set; }

    public float lastMeleeTime { get; private set; }

    /// <summary>A blow is being struck, or waits for the shot before it to be over. Auto-shoot holds its fire meanwhile.</summary>
    public bool WantsToStrike => meleeActive || Time.Now < strikeWantedUntil;

    private bool IsSettled => canShoot && AnimatorComponent.NormalisedTime() > SettledShare;

    private void WorkTrigger()
    {
        bool pulled = fireOnRelease ? doReleaseFire && !waterFireState : InputComponent.fireHold && !meleeActive;
        if (!pulled)
            burstHold = semiState = false;
        else if (semiAuto)
        {
            if (!semiState)
                Fire();
            // Set whatever came of Fire, so a pull that led to nothing is not tried again until
            // release.
            semiState = true;
        }
        else if (!burstFire)
            Fire();
        else if (!burstState && !burstHold)
            (burstState, burstHold) = (true, burstShotsFired < burstShots);

        if (burstState && burstFire)
            ContinueBurst();
    }

    private void ContinueBurst()
    {
        bool interrupted = !canShoot || IronsightsComponent.reloading || PlayerWeaponsComponent.switching || !IsDrawn;
        if (interrupted || burstShotsFired >= burstShots || !HasRound)
            EndBurst();
        else
            Fire();
    }

    private void EndBurst() => (burstShotsFired, burstState) = (0, false);

    private void ClickIfEmpty()
    {
        // Release arms the next click. Holding on through the last round of a clip clicks too, but
        // once.
        if (!InputComponent.fireHold)
            (waterFireState, cantFireState) = (false, true);
        else if (cantFireState && doReload && IsEmpty && !meleeIfNoAmmo && IsSettled)
        {
            otherfx.PlayOneShot(noammoSnd);
            cantFireState = shooting = false;
        }
    }

    private void ReadFireModeButton()
    {
        if (!InputComponent.fireModePress && !InputComponent.xboxDpadUpPress)
        {
            fireModeState = true;
            return;
        }
        if (!fireModeState || IronsightsComponent.reloading || !IsSettled)
            return;

        // Done even when the weapon has no modes to choose from: the press ends a burst and drops
        // a pending release shot.
        EndBurst();
        doReleaseFire = false;
        if (fireModeSelectable)
            SelectNextFireMode();
    }

    /// <summary>
    /// With burstAndAuto the order is single, burst, automatic, single. Without it burstFire stays
    /// as it was set, so the weapon swaps between single and burst, or between single and
    /// automatic. The button must be let go before the next step.
    /// </summary>
    private void SelectNextFireMode()
    {
        SetFlashFade(quick: semiAuto);
        if (semiAuto)
            (semiAuto, burstFire) = (false, burstFire || burstAndAuto);
        else if (burstFire && burstAndAuto)
            burstFire = false;
        else
            semiAuto = true;
        fireModeState = false;
        otherfx.PlayOneShot(noammoSnd);
    }

    private void WorkOffhandMelee()
    {
        bool angleAllows = allowDownwardMelee || MouseLookComponent.inputY > SteepestMelee;
        if (!offhandMeleeAttack || FPSWalkerComponent.hideWeapon || CameraControlComponent.rotating || !angleAllows)
            return;

        bool wanted = InputComponent.meleePress || (InputComponent.firePress && meleeIfNoAmmo && IsEmpty);
        // Long enough to outlast the shot before it: at a fireRate of 0.5, a shot at 10.0 and a
        // press at 10.2 keep the wish until 10.7, and the blow can start after 10.5.
        if (wanted)
            strikeWantedUntil = Time.Now + fireRate;

        // A press that comes while a shot is still recent is kept until it can be struck, or auto-shoot would eat it.
        if ((wanted || Time.Now < strikeWantedUntil) && CanStrike())
            BeginOffhandMelee();
        if (Time.Now > lastMeleeTime + meleeAttackTime)
            meleeActive = false;
    }

    private bool CanStrike() =>
        !meleeActive
        && SinceShot > fireRate
        && Time.Now > lastMeleeTime + meleeAttackTime
        && !PlayerWeaponsComponent.offhandThrowActive
        && fireHoldMult == 0f
        && IsDrawn
        && !(FPSWalkerComponent.prone && FPSWalkerComponent.moving)
        && !burstState;

    private void BeginOffhandMelee()
    {
        (meleeActive, strikeWantedUntil) = (true, 0f);
        lastMeleeTime = Time.Now;
        lastFireTime = nextFireTime = 0d;
        StopReload();
        otherfx.Stop();
        // Comes last, because the shot reads meleeActive to choose a blow over a round.
        Fire();
    }
}

/*
 * Runs a weapon through its time with the player. Link connects it to the player's parts and must
 * come first, since the other steps read them; InitializeWeapon readies it each time it is taken
 * up, and Stow cleans up as a switch begins. In between, Frame updates the display, lets Prepare
 * settle reloading and readiness, then lets Operate act on the input, and AfterFrame follows with
 * flame and roll. An unarmed slot or a dead player skips Prepare and Operate but keeps the rest of
 * the frame.
 */
namespace Saltline.Game;

/// <summary>
/// The controller of one of the player's weapons. Only the weapon in hand is shown, so only that one runs.
/// </summary>
public sealed partial class WeaponBehavior : Component
{
    /// <summary>Until a level is this old, weapons are handed over without a draw and do not reload.</summary>
    public const float LevelOpening = 2f;

    /// <summary>A time that lies before anything in a game.</summary>
    private const float LongAgo = -16f;

    public bool haveWeapon;
    public bool cycleSelect = true;
    public bool droppable = true;
    public bool dropWillDupe;
    public bool addsToTotalWeaps = true;
    public bool unarmed;
    public Template? weaponDropObj;

    public SceneObject weaponMesh = null!;
    public float readyTime = 0.6f;
    public float offhandThrowReadyMod = 0.4f;
    public AudioClip? readySnd;

    private FPSPlayer FPSPlayerComponent = null!;
    private FPSRigidBodyWalker FPSWalkerComponent = null!;
    private PlayerWeapons PlayerWeaponsComponent = null!;
    private Ironsights IronsightsComponent = null!;
    private InputControl InputComponent = null!;
    private SmoothMouseLook MouseLookComponent = null!;
    private WeaponEffects WeaponEffectsComponent = null!;
    private WeaponPivot WeaponPivotComponent = null!;
    private CameraControl CameraControlComponent = null!;
    private SceneObject mainCamTransform = null!;
    private AudioSource firefx = null!;
    private AudioSource otherfx = null!;
    private AudioSource autoFireAsource2 = null!;

    /// <summary>Its slot in <see cref="PlayerWeapons.weaponOrder"/>.</summary>
    public int weaponNumber { get; internal set; }

    /// <summary>When its draw began.</summary>
    public float startTime { get; private set; }

    public float readyTimeAmt { get; private set; }

    public bool IsMeleeWeapon => meleeSwingDelay != 0f;

    /// <summary>The weapon object's own animator, which drives <see cref="gunAnglesTarget"/>.</summary>
    internal Animator AnimatorComponent => field ??= Owner.Require<Animator>();

    /// <summary>It comes back after a grenade, and is drawn in a hurry.</summary>
    internal bool isOffhandThrow { get; set; }

    /// <summary>
    /// Looked up on first use and kept, so weaponMesh must be set by then, and a mesh swapped in
    /// later would go unnoticed.
    /// </summary>
    private Animator WeaponAnimatorComponent => field ??= weaponMesh.Require<Animator>();
    /// <summary>
    /// The same source as firefx, so a clip or pitch set on one holds for both.
    /// </summary>
    private AudioSource autoFireAsource1 => firefx;
    private bool IsDrawn => Time.Now > startTime + readyTimeAmt;
    /// <summary>
    /// A fraction of a point does not count: 0.5 is dead.
    /// </summary>
    private bool IsPlayerAlive => FPSPlayerComponent.hitPoints >= 1f;
    private bool IsThirdPerson => CameraControlComponent.thirdPersonActive;
    private bool TimeRuns => Time.Scale > 0f && Time.Delta > 0f;

    /// <summary>Called each time that the weapon is taken in hand.</summary>
    public void InitializeWeapon()
    {
        firefx.Clip = autoFireAsource2.Clip = fireSnd;
        CancelWeaponPull(neutralAnim: false);
        FPSPlayerComponent.canvasObj.Show();
        HideIfSpent();
        ShowLight(lightOn);

        bool usable = !unarmed && (ammo > 0 || doReload || IsMeleeWeapon);
        // Drawn only in the course of a switch and once the level is older than LevelOpening;
        // otherwise startTime is left alone and the weapon has no new draw to wait for.
        if (usable && Time.SinceLoad > LevelOpening && PlayerWeaponsComponent.switching)
            Draw();
    }

    /// <summary>Called as a switch to another weapon begins.</summary>
    internal void Stow()
    {
        ShowLight(false);
        CancelWeaponPull(neutralAnim: false);
        doReleaseFire = false;
        // Asked before StopReload, so that ending the reload cannot change the answer.
        if (LoadsByShell && IronsightsComponent.reloading)
        {
            WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Neutral);
            bulletsReloaded = 0;
        }
        StopReload();
    }

    /// <summary>Finds the player's other parts. The weapon list calls it before it first shows a weapon.</summary>
    internal void Link(PlayerWeapons weapons, int slot)
    {
        (PlayerWeaponsComponent, weaponNumber) = (weapons, slot);
        CameraControlComponent = CameraControl.Main;
        mainCamTransform = CameraControlComponent.Owner;
        FPSPlayerComponent = CameraControlComponent.FPSPlayerComponent;
        FPSWalkerComponent = FPSPlayerComponent.FPSWalkerComponent;
        IronsightsComponent = FPSPlayerComponent.IronsightsComponent;
        InputComponent = FPSPlayerComponent.InputComponent;
        MouseLookComponent = FPSPlayerComponent.MouseLookComponent;
        WeaponEffectsComponent = FPSPlayerComponent.WeaponEffectsComponent;
        WeaponPivotComponent = FPSPlayerComponent.WeaponPivotComponent;
        (firefx, otherfx, autoFireAsource2) = (weapons.aSources[0], weapons.aSources[1], weapons.aSources[2]);
        initialFireOnRelease = fireOnRelease;
    }

    protected override void FirstRun()
    {
        BulletHitPoint = Scene.FindTagged(Tags.BulletHitPoint);
        SetUpModel();
        if (unarmed)
            return;

        // A melee weapon counts as fully loaded, whatever was set; for the others 40 in a clip of
        // 30 becomes 30, and a negative count becomes 0.
        bulletsLeft = IsMeleeWeapon ? bulletsPerClip : Math.Clamp(bulletsLeft, 0, bulletsPerClip);
        ammo = Math.Clamp(ammo, 0, maxAmmo);
        bulletsToReload = Math.Clamp(bulletsToReload, 0, bulletsPerClip);
        shootStartTime = -1f;
        initialSilentShots = silentShots;
        SetFlashFade(quick: !semiAuto);
        HideMuzzleFlash();
    }

    protected override void OnEnabled() => ShowOwnButtons(true);

    protected override void OnDisabled()
    {
        ShowOwnButtons(false);
        FlameFlagFalse();
        HideMuzzleFlash();
        // Cleared together with the burst below, or the weapon could come back in the middle of a
        // blow or a burst.
        barrelSmokeActive = meleeActive = shooting = false;
        EndBurst();
    }

    protected override void Frame()
    {
        ShowOnHud();
        bool able = !unarmed && IsPlayerAlive;
        if (TimeRuns)
        {
            Present();
            if (able)
                Prepare();
        }

        // Set before the pause check, so that a time scale of 0 brings the pitch to 0 as well;
        // slow motion lowers the sounds in step.
        otherfx.Pitch = Time.Scale;
        firefx.Pitch = autoFireAsource2.Pitch = firePitch * Time.Scale;
        if (Time.Scale <= 0f)
            return;

        // Operate does not run for a dead player, so a throw that was waiting for release gives up
        // offhandThrowActive here; left set, it would keep CanStrike false.
        if (able)
            Operate();
        else if (doReleaseFire)
            PlayerWeaponsComponent.offhandThrowActive = false;
        SmoothGunAngles();
        WorkFlashlight();
    }

    protected override void AfterFrame()
    {
        if (FlameFlag)
            FlameThrowerFunction();
        if (TimeRuns)
            Roll();
    }

    private void Prepare()
    {
        ReloadOrCancel();
        UpdateReadiness();
        ClickIfEmpty();
        ReadFireModeButton();
        // A pause longer than one fire interval plus StringGap ends a string of shots.
        if (SinceShot > fireRate + StringGap)
            bulletsJustFired = 0;
        AnimateSprint();
    }

    private void Operate()
    {
        FadeMuzzleFlash();
        if (InputComponent.reloadPress)
            CheckForReload();
        WorkPull();
        WorkOffhandMelee();
        WorkTrigger();
        if (SinceShot > ShootingTime)
            shooting = false;
    }

    private void Draw()
    {
        StopReload();
        startTime = Time.Now;
        // Jumps to the target, so that smoothing does not start from angles left over from the
        // last time in hand.
        gunAngles = gunAnglesTarget;
        // With the defaults, the draw after a grenade takes 0.24 seconds instead of 0.6, and goes
        // without the ready sound and trigger.
        readyTimeAmt = isOffhandThrow ? readyTime * offhandThrowReadyMod : readyTime;
        if (!isOffhandThrow)
        {
            otherfx.PlayOneShot(readySnd);
            WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Ready);
        }
        // Holds for a single draw; the next one takes its full time unless this is set again.
        isOffhandThrow = false;
    }
}

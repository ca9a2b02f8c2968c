namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    private const float ReloadingFlagTime = 1.5f;
    private const float SprintInput = 0.75f;

    /// <summary>The reserve.</summary>
    public int ammo = 150;
    public int maxAmmo = 999;

    /// <summary>The rounds in the magazine.</summary>
    public int bulletsLeft;
    public int bulletsPerClip = 30;

    /// <summary>The rounds that one step of a reload puts in. Fewer than a magazine means shell by shell.</summary>
    public int bulletsToReload = 50;

    /// <summary>Without it the weapon has no magazine, and spends <see cref="ammo"/> itself.</summary>
    public bool doReload = true;

    /// <summary>A weapon without a magazine that stays in sight when it has run out.</summary>
    public bool nonReloadWeapon;
    public float reloadTime = 1.75f;
    public float reloadLastTime = 1.2f;
    public AudioClip? reloadSnd;
    public AudioClip? reloadLastSnd;

    /// <summary>Made whenever a reload starts unasked.</summary>
    public Template? ReloadPrefab;

    private int bulletsReloaded;
    private float reloadEndTime = LongAgo;
    private bool sprintReloadState;

    /// <summary>True for a while from the start of each step, whatever becomes of the reload.</summary>
    public bool isReloading { get; private set; }

    public float reloadStartTime { get; private set; } = LongAgo;

    /// <summary>When the last shell went in.</summary>
    public float reloadLastStartTime { get; private set; } = LongAgo;

    public bool lastReload => Time.Now < reloadLastStartTime + reloadLastTime;

    public bool LoadsByShell => bulletsToReload > 0 && bulletsToReload < bulletsPerClip;

    private bool HasRound => (doReload ? bulletsLeft : ammo) > 0;
    private bool IsEmpty => bulletsLeft <= 0 && ammo <= 0;

    // Half a frame early, or rounding could let the next shell in first, time after time.
    private bool IsNextShellDue => Time.Now + Time.Delta / 2f > reloadEndTime + reloadTime;
    private bool IsSprintBarringReload =>
        FPSWalkerComponent is { sprintActive: true, sprintReload: false, cancelSprint: false };

    /// <summary>Starts a reload if one is of use now, and tells whether it did.</summary>
    public bool CheckForReload()
    {
        bool useful = doReload && ammo > 0 && bulletsLeft < bulletsPerClip && !IronsightsComponent.reloading;
        if (!useful || SinceShot <= fireRate || InputComponent.fireHold)
            return false;

        sprintReloadState = true;
        StartSequence(Reload);
        return true;
    }

    private void ReloadOrCancel()
    {
        if (!doReload || meleeActive)
            return;
        if (IsReloadInterrupted())
            CancelReload();
        else if (NeedsReload())
        {
            StartSequence(Reload);

            // A refused reload is asked for again in every frame. The cue is the HUD's, and goes with it.
            if (ReloadPrefab is not null && IronsightsComponent.reloading && GunAmmoOnCanvas?.IsShown != false)
                Scene.Spawn(ReloadPrefab);
        }
    }

    private bool IsReloadInterrupted()
    {
        if (FPSWalkerComponent.hideWeapon)
            return true;
        if (!InputComponent.fireHold)
            return IsSprintBarringReload && FPSWalkerComponent.moving;
        return LoadsByShell && bulletsReloaded >= 2 * bulletsToReload && IsNextShellDue;
    }

    private bool NeedsReload() =>
        bulletsLeft < 1
        && ammo > 0
        && SinceShot > fireRate
        && (canShoot || FPSWalkerComponent.sprintReload)
        && !IronsightsComponent.reloading
        && !PlayerWeaponsComponent.switching
        && IsDrawn;

    private void CancelReload()
    {
        if (!IronsightsComponent.reloading)
            return;

        StopReload();
        CameraControlComponent.Play(CameraTriggers.Idle);
        if (LoadsByShell)
        {
            ForgetShellsLoaded();
            otherfx.Stop();
        }
        else if (!sprintReloadState && Time.Now > reloadStartTime + reloadTime / 2f)
        {
            Load(bulletsPerClip);
            sprintReloadState = true;
        }
        else
        {
            otherfx.Stop();
            WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Reload);
        }
    }

    private void StopReload()
    {
        StopSequence(Reload);
        IronsightsComponent.reloading = false;
    }

    private void ForgetShellsLoaded()
    {
        bulletsReloaded = 0;
        reloadLastStartTime = reloadEndTime = reloadStartTime = LongAgo;
    }

    /// <summary>One step: a whole magazine, or one shell, which then starts the next step.</summary>
    private IEnumerable<Wait> Reload()
    {
        isReloading = true;
        After(ReloadingFlagTime, ReloadOff);
        if (IsReloadRefused())
            yield break;

        BeginReloadStep();
        if (!LoadsByShell || bulletsReloaded > 0)
            yield return Wait.Seconds(reloadTime);

        if (LoadsByShell && bulletsLeft < bulletsPerClip)
            LoadShell();
        else
        {
            Load(bulletsPerClip);
            bulletsReloaded = 0;
            IronsightsComponent.reloading = false;
        }
    }

    private void ReloadOff() => isReloading = false;

    private bool IsReloadRefused()
    {
        float input = MathF.Max(MathF.Abs(FPSWalkerComponent.inputX), MathF.Abs(FPSWalkerComponent.inputY));
        return meleeActive
            || FPSWalkerComponent.hideWeapon
            || Time.SinceLoad <= LevelOpening
            || (IsSprintBarringReload && input > SprintInput)
            || ammo < 1;
    }

    private void BeginReloadStep()
    {
        FPSPlayerComponent.zoomed = false;
        IronsightsComponent.reloading = true;
        reloadStartTime = Time.Now;
        EndBurst();
        if (LoadsByShell)
            return;

        otherfx.Clip = reloadSnd;
        otherfx.Play();
        CameraControlComponent.Play(MagazineCameraTrigger());
        WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Reload);
    }

    private string MagazineCameraTrigger()
    {
        if (PistolSprintAnim)
            return CameraTriggers.ReloadPistol;
        return weaponNumber is >= 5 and <= 7 ? CameraTriggers.ReloadAK47 : CameraTriggers.ReloadMP5;
    }

    private void LoadShell()
    {
        Load(bulletsToReload);
        bulletsReloaded += bulletsToReload;
        StartSequence(Reload);

        bool isLast = bulletsLeft >= bulletsPerClip || ammo <= 0;
        WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Reload);
        CameraControlComponent.Play(CameraTriggers.ReloadSingle);
        AnimateBodyShell(isLast);
        if (isLast)
        {
            WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Neutral);
            reloadLastStartTime = Time.Now;
            IronsightsComponent.reloading = false;
        }

        otherfx.Pitch = Random.Range(0.95f, 1f) * Time.Scale;
        otherfx.PlayOneShot(isLast ? reloadLastSnd : reloadSnd);
        reloadEndTime = Time.Now;
    }

    private void Load(int most)
    {
        int rounds = Math.Max(Math.Min(Math.Min(most, ammo), bulletsPerClip - bulletsLeft), 0);
        ammo -= rounds;
        bulletsLeft += rounds;
    }

    private void HideIfSpent()
    {
        if (!doReload && !nonReloadWeapon && ammo < 1)
            FPSWalkerComponent.hideWeapon = true;
    }
}

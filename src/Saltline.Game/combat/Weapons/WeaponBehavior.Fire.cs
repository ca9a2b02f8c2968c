namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    /// <summary>Guns faster than this keep time by the audio clock, so that their sound has an even beat.</summary>
    private const float SlowestOnAudioClock = 0.3f;

    private const float ShortestIntervalShare = 0.8f;
    private const float ShootingTime = 0.2f;

    /// <summary>A pause this much longer than <see cref="fireRate"/> ends a string of shots.</summary>
    private const float StringGap = 0.2f;

    /// <summary>Seconds from one shot to the next.</summary>
    public float fireRate = 0.097f;

    /// <summary>How long before its sound a shot may be taken.</summary>
    public double schedulingTime = 0.1;
    public bool fireableUnderwater = true;

    /// <summary>It cannot be used in third person.</summary>
    public bool disableFiring;

    /// <summary>Soldiers do not hear it.</summary>
    public bool silentShots;
    public AudioClip? fireSnd;
    public AudioClip? meleeSnd;
    public float fireVol = 0.9f;

    private readonly List<AlertEnemy> alerts = [];
    private double lastFireTime = LongAgo;
    private double nextFireTime;
    private bool curAutofireAsource;
    private bool initialSilentShots;
    private bool waterFireState;
    private float firePitch = 1f;

    public float shootStartTime { get; private set; } = LongAgo;

    /// <summary>True for a moment after each shot.</summary>
    public bool shooting { get; private set; }

    /// <summary>The shots of the present string.</summary>
    public int bulletsJustFired { get; private set; }

    private float SinceShot => Time.Now - shootStartTime;
    private double firingPauseMinimumTime => fireRate;

    /// <summary>Asks for a shot. Granted or not, the request ends bullet time and alerts the enemy.</summary>
    public void Fire()
    {
        Time.Scale = 1f;
        foreach (AlertEnemy alert in Scene.FindAll(alerts))
            alert.Enabled = true;

        if (!meleeActive && (!HasRound || (semiAuto && semiState)))
            return;

        // A bow or a grenade leaves only from its release, never straight from the hand, as auto-shoot would have it.
        if (fireOnRelease && !doReleaseFire && !meleeActive)
            return;
        if (CameraControlComponent.rotating || (disableFiring && IsThirdPerson) || IsRefusedByWater())
            return;
        if (!IsLoaded() || !IsReady() || !IsShotDue())
            return;

        Shoot();

        // However it left the hand, and even if it was the last, a grenade gives way to the weapon before it.
        if (IsTheGrenade && PlayerWeaponsComponent.offhandThrowActive)
            PlayerWeaponsComponent.grenadeThrownState = true;
        else if (IsEmpty)
            PlayerWeaponsComponent.PutEmptyGunAway();
    }

    private bool IsRefusedByWater()
    {
        FPSRigidBodyWalker walker = FPSWalkerComponent;
        if (!walker.holdingBreath || meleeActive || (fireableUnderwater && !walker.lowerGunForSwim))
            return false;

        if (cantFireState)
        {
            otherfx.PlayOneShot(noammoSnd);
            (cantFireState, waterFireState) = (false, true);
        }
        return true;
    }

    private bool IsLoaded() =>
        meleeActive
        || !doReload
        || !IronsightsComponent.reloading
        || (LoadsByShell && bulletsLeft >= 2 * bulletsToReload && IsNextShellDue);

    private bool IsReady()
    {
        bool raised = canShoot && !PlayerWeaponsComponent.switching;
        bool recovered = Time.Now > recoveryTime + recoveryTimeAmt || IsThirdPerson;
        return IsDrawn && (doReleaseFire || meleeActive || (raised && recovered));
    }

    private bool IsShotDue()
    {
        double time = fireRate < SlowestOnAudioClock ? Time.AudioClock : Time.Now;
        if (time < lastFireTime + ShortestIntervalShare * fireRate)
            return false;
        if (time > lastFireTime + firingPauseMinimumTime)
            nextFireTime = time;
        return time > nextFireTime - schedulingTime;
    }

    private void Shoot()
    {
        PlayShotSound();
        silentShots = meleeActive || initialSilentShots;
        lastFireTime = nextFireTime;
        nextFireTime += fireRate;
        if (LoadsByShell)
            ForgetShellsLoaded();

        StopSequence(FireOneShot);
        StartSequence(FireOneShot);
        if (IronsightsComponent.reloading)
            otherfx.Stop();
        StopReload();

        if (!IsMeleeAttack)
        {
            bulletsJustFired++;
            MuzzFlash();
            if (spawnShell)
                StartSequence(SpawnShell);
        }
        (shootStartTime, shooting, doReleaseFire) = (Time.Now, true, false);
    }

    private void PlayShotSound()
    {
        firePitch = Random.Range(0.96f, 1f);
        if (meleeActive)
            firefx.PlayOneShot(meleeSnd, fireVol);
        else
            PlayerAltAutoFireSources(fireRate < SlowestOnAudioClock ? nextFireTime : Time.AudioClock);
    }

    // Two sources take turns, so that a shot does not cut off the one before it.
    private void PlayerAltAutoFireSources(double playTime)
    {
        AudioSource source = curAutofireAsource ? autoFireAsource1 : autoFireAsource2;
        curAutofireAsource = !curAutofireAsource;
        (source.Clip, source.Volume) = (fireSnd, fireVol);
        source.PlayAt(playTime);
    }
}

/*
 * Fires an agent's gun in cycles that run as sequences over many frames. AfterFrame starts a cycle
 * while the agent is aware and neither IsFiring nor isWaiting is set, so these two flags keep
 * cycles from overlapping. A cycle considers a grenade, makes a sound, fires a volley, and then
 * reloads or pauses. SetEnemyBaseScript has to be called before any of this, since the cycle uses
 * the agent without a null check. AssignTarget supplies the target, and EndEngage clears it, which
 * ends a volley through MayFire.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Game.Kestrel;

/// <summary>An agent's gun: volleys of bursts, with a pause or a reload after each.</summary>
public sealed partial class GunScript : Component
{
    /// <summary>It waits this many cover transitions before it fires from cover.</summary>
    private const float TimeToRise = 1.5f;

    private const float ShortestRay = 0.00001f;

    public SceneObject bulletSpawn = null!;
    public int minRoundsPerVolley = 1;
    public int maxRoundsPerVolley = 10;
    public int shotsPerBurst = 1;

    /// <summary>Bursts a second.</summary>
    public float rateOfFire = 2f;

    /// <summary>Shots a second within a burst.</summary>
    public float burstFireRate = 12f;

    public float minPauseTime = 1f;
    public float randomPauseTimeAdd = 2f;
    public int bulletsUntilReload = 60;
    public float reloadTime = 2f;
    public AudioClip? reloadSound;
    public float reloadSoundVolume = 1f;

    public float minimumDistToFireGun;
    public float maximumDistToFireGun = 9999f;

    /// <summary>It fires at a target that is behind something, if that stands no further in front of it than this.</summary>
    public float distInFrontOfTargetAllowedForCover = 3f;

    public float coverTransitionTime = 0.45f;

    /// <summary>How far its enemies hear it.</summary>
    public float soundRadius = 7f;

    private BaseScript myAIBaseScript = null!;
    private AudioSource? audioSource;
    private SceneObject? targetTransform;
    private SceneObject? LOSTargetTransform;
    private int currentBulletsUntilReload;
    private bool canCurrentlyFire = true;
    private bool aware;
    private bool isWaiting;

    public bool IsFiring { get; private set; }
    public bool IsReloading { get; private set; }

    /// <summary>
    /// Tested again before each burst and shot, because the target, the cover or the permission to
    /// fire can change during the waits between them.
    /// </summary>
    private bool MayFire =>
        Enabled
        && canCurrentlyFire
        && targetTransform is not null
        && myAIBaseScript is { IsChangingCover: false, inParkour: false };

    public void SetEnemyBaseScript(BaseScript agent) => myAIBaseScript = agent;

    public void AssignTarget(SceneObject target, SceneObject lineOfSightTarget) =>
        (targetTransform, LOSTargetTransform) = (target, lineOfSightTarget);

    public void EndEngage() => targetTransform = LOSTargetTransform = null;

    public void SetAware(bool isAware) => aware = isAware;

    public void SetCanCurrentlyFire(bool canFire) => canCurrentlyFire = canFire;

    protected override void Wake()
    {
        audioSource = Owner.Get<AudioSource>();
        currentBulletsUntilReload = bulletsUntilReload;
    }

    protected override void AfterFrame()
    {
        if (IsFiring && targetTransform is not null)
            Owner.LookAt(targetTransform.Position);
        else if (aware && !IsFiring && !isWaiting)
            StartFiring();
        timer--;
    }

    private void StartFiring()
    {
        if (bulletObject is null)
            Log.LogWarning("Can't fire because there is no bullet object selected!");
        else
            StartSequence(BulletFiringCycle);
    }

    private IEnumerable<Wait> BulletFiringCycle()
    {
        IsFiring = true;
        // With the defaults, the wait is 0.45 * 1.5 = 0.675 seconds.
        if (myAIBaseScript.inCover)
            yield return Wait.Seconds(coverTransitionTime * TimeToRise);
        if (!Enabled)
            yield break;

        ConsiderGrenade();
        if (soundRadius > 0f)
            ControllerScript.currentController?.CreateSound(
                bulletSpawn.Position,
                soundRadius,
                myAIBaseScript.myTargetScript.enemyTeamsIDs
            );
        // Passing the volley's waits on keeps it inside this sequence, so the pause or reload
        // begins only after its last wait.
        foreach (Wait wait in Volley())
            yield return wait;

        (IsFiring, isWaiting) = (false, true);
        // The count can be below zero here, since it isn't tested between the shots of a burst.
        // Waiting for the reload keeps isWaiting set until it ends.
        if (currentBulletsUntilReload <= 0 && Enabled)
            yield return Wait.For(StartSequence(Reload));
        else
            yield return Wait.Seconds(minPauseTime + Random.Value() * randomPauseTimeAdd);
        isWaiting = false;
    }

    private IEnumerable<Wait> Volley()
    {
        if (!IsInRange())
            yield break;

        // Whole-number division: with three shots a burst, the default 1 and 10 rounds become
        // limits of 0 and 3 bursts.
        int bursts = Random.Range(minRoundsPerVolley / shotsPerBurst, maxRoundsPerVolley / shotsPerBurst);
        for (bursts = Math.Min(bursts, currentBulletsUntilReload); bursts > 0 && MayFire; bursts--)
        {
            // A blocked line of fire gives a burst of no shots, which still uses up one of the
            // volley's bursts and its wait.
            for (int shots = HasLineOfFire() ? shotsPerBurst : 0; shots > 0 && MayFire; shots--)
            {
                FireOneShot(targetTransform!);
                // Counts one for each shot, however many pellets it spawns.
                currentBulletsUntilReload--;
                if (shots > 1)
                    yield return Wait.Seconds(1f / burstFireRate);
            }
            yield return Wait.Seconds(1f / rateOfFire);
        }
    }

    private IEnumerable<Wait> Reload()
    {
        IsReloading = true;
        audioSource?.PlayOneShot(reloadSound, reloadSoundVolume);
        myAIBaseScript.animationScript.PlayReloadAnimation();
        myAIBaseScript.soundScript?.PlayReloadAudio();
        // The magazine is refilled only after this wait. The random pause that follows delays the
        // next cycle, though IsReloading is already false.
        yield return Wait.Seconds(reloadTime);
        (IsReloading, currentBulletsUntilReload) = (false, bulletsUntilReload);
        yield return Wait.Seconds(minPauseTime * Random.Value());
    }

    /// <summary>
    /// False without a target, so a volley then ends before its first burst.
    /// </summary>
    private bool IsInRange() =>
        LOSTargetTransform?.Position is { } enemy
        && !enemy.IsNear(bulletSpawn.Position, minimumDistToFireGun)
        && enemy.IsNear(bulletSpawn.Position, maximumDistToFireGun);

    private bool HasLineOfFire()
    {
        Vector3 way = LOSTargetTransform!.Position - bulletSpawn.Position;
        // With the default allowance of 3, a target 10 away is tested along the first 7 units
        // only, and cover in the last 3 is ignored. At 2 away the result would be -1, so the floor
        // keeps the ray's length above zero.
        float length = MathF.Max(way.Length() - distInFrontOfTargetAllowedForCover, ShortestRay);
        return !Physics.CastRay(bulletSpawn.Position, way, out _, length, myAIBaseScript.layerMask, Triggers.Ignore);
    }
}

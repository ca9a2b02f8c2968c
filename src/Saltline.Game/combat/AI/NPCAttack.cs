/*
 * Turns one outside call to Fire into a volley. The first shot clears doneShooting, and Frame then
 * keeps calling Fire until the shot count is reached or the target is lost. Between shots, the
 * shooting flag blocks the trigger until fireRate has passed, while AfterFrame shows and hides the
 * muzzle flash. Separately, Crouch and Stand schedule each other, starting from FirstRun.
 */
namespace Saltline.Game;

/// <summary>An NPC's gun: it fires the volleys that the <see cref="AI"/> starts, and keeps the crouch cycle going.</summary>
public sealed partial class NPCAttack : Component
{
    private const float FlashFraction = 0.33f;
    private const float SniperFlashTime = 0.1f;

    public bool isSniperEnemy;
    public float TimeToOnCrouchState;
    public float TimeToOnStandState;
    public float fireRate = 0.097f;
    public int burstShots;

    /// <summary>A volley has fewer than this many extra shots.</summary>
    public int randomShots;

    public bool reloading;
    public SceneObject? muzzleFlash;

    private float shootStartTime;
    private bool doneShooting = true;
    private bool shooting;
    private bool mFlashState;
    private bool randBurstState;
    private int randShotsAmt;
    private int shotsFired;

    public AI AIComponent { get; private set; } = null!;

    private bool HasCooledDown => shootStartTime + fireRate < Time.Now;

    private bool HasLiveTarget => AIComponent.TargetsPlayer || AIComponent.TargetAIComponent is { Enabled: true };

    /// <summary>One pull of the trigger.</summary>
    public void Fire()
    {
        // Reloading drops the shot but leaves doneShooting alone, so a volley under way can go on
        // afterwards.
        if (reloading || shooting)
        {
            shooting = !reloading && !HasCooledDown;
            return;
        }

        FireOneShot();
        shootStartTime = Time.Now;
        shooting = true;
        doneShooting = false;
    }

    public void Crouch()
    {
        AIComponent.isCrouchState = true;
        After(TimeToOnStandState, Stand);
    }

    public void Stand()
    {
        AIComponent.isCrouchState = false;
        After(TimeToOnCrouchState, Crouch);
    }

    public void OffMuzzle() => muzzleFlash?.Hide();

    protected override void Wake()
    {
        AIComponent = Owner.Require<AI>();
        aSource = Owner.Require<AudioSource>();
    }

    /// <summary>
    /// Puts the last shot far enough back for the gun to fire at once, even at time 0: -0.194 +
    /// 0.097 is below 0.
    /// </summary>
    protected override void OnEnabled() => shootStartTime = -2f * fireRate;

    protected override void FirstRun() => After(TimeToOnCrouchState, Crouch);

    protected override void Frame()
    {
        if (HasCooledDown)
            shooting = false;
        // The opening shot counts too: with burstShots 3 and a roll of 2, the volley ends after
        // five shots.
        if (doneShooting || shotsFired >= burstShots + randShotsAmt || !HasLiveTarget)
        {
            (randBurstState, shotsFired, doneShooting) = (false, 0, true);
            return;
        }

        Fire();
        if (!randBurstState)
            (randShotsAmt, randBurstState) = (Random.Range(0, randomShots), true);
    }

    protected override void AfterFrame()
    {
        if (muzzleFlash is null)
            return;
        if (mFlashState)
        {
            mFlashState = false;
            muzzleFlash.Show();
            // The flash otherwise lasts 0.33 of fireRate, about 0.032 s at 0.097. With a slow rate
            // that is long, and this timer ends it sooner.
            if (isSniperEnemy)
                After(SniperFlashTime, OffMuzzle);
        }
        else if (Time.Now - shootStartTime >= fireRate * FlashFraction)
            muzzleFlash.Hide();
    }
}

/*
 * Runs the gun from trigger to reload: while the fire control is held it repeats shots, counts the
 * magazine down and shows the reload button once it is empty. Each frame settles the trigger
 * first, then the reload and turn-round presses, then the ammunition text. A shot hits the figure
 * that PlayerDetection holds, while a separate ray from about the middle of the screen places the
 * impact effect. The flags inFire and inReload decide whether a new burst may start, and a pending
 * gunFire shows that an old one still has to be ended.
 */
namespace Saltline.Game;

/// <summary>The gun in town. It hits whoever the hub's aim has marked; its own ray only places the impact.</summary>
public sealed class PlayerFPSControl : Component
{
    public const string LookPadName = "FreeLookTouchPad";

    private const int MagazineSize = 30;
    private const float ShotInterval = 0.12f;
    private const float ReloadSeconds = 0.5f;
    private const float FlashSeconds = 0.08f;
    private const float SmallestFlash = 0.1f;
    private const float LargestFlash = 0.2f;
    private const int SpreadPixels = 10;
    private const float ImpactLift = 0.2f;
    private const float ImpactSeconds = 1f;

    public AudioClip gunSound = null!;
    public AudioClip reload = null!;
    public AudioClip needReload = null!;
    public ParticleEmitter shellParticle = null!;
    public SceneObject muzzleEffect = null!;
    public Template impactEffect = null!;
    public SceneObject ReloadBtn = null!;
    public Label armoText = null!;
    public Animator anim = null!;

    private PlayerDetection detection = null!;
    private AudioSource audioSource = null!;

    /// <summary>Made once, since every frame asks whether it is pending.</summary>
    private Action gunFire = null!;
    /// <summary>
    /// True from StartFiring to StopFiring. An empty magazine clears it too, though gunFire goes on
    /// repeating until the trigger is let go.
    /// </summary>
    private bool inFire;
    private bool inReload;

    public int armoCount { get; private set; } = MagazineSize;

    public void MoveStart() => anim.SetBool(GunArmsAnimation.Move, true);

    public void MoveStop() => anim.SetBool(GunArmsAnimation.Move, false);

    /// <summary>
    /// With no object of that name in the scene, the assignment is skipped.
    /// </summary>
    public void TouchPadSwipe(bool swipesIn) => Scene.Find(LookPadName)?.Require<TouchPad>().SwipesIn = swipesIn;

    protected override void Wake() =>
        (detection, audioSource, gunFire) = (Owner.Require<PlayerDetection>(), Owner.Require<AudioSource>(), GunFire);

    protected override void Frame()
    {
        WorkTrigger();
        if (Controls.Pressed(ControlNames.Reload))
            StartSequence(Reload);
        if (Controls.Pressed(ControlNames.Back))
            Owner.Turn(new Vector3(0f, 180f, 0f));
        armoText.Text = armoCount.ToString();
    }

    private void WorkTrigger()
    {
        bool isHeld = Controls.Held(ControlNames.Fire);
        if (isHeld && !inFire && armoCount > 0 && !inReload)
            StartFiring();
        // Asks for the press, not the hold, so a trigger kept down does not start the sound again
        // on every frame.
        if (Controls.Pressed(ControlNames.Fire) && armoCount == 0 && !inReload)
            audioSource.PlayOneShot(needReload);

        // Not the frame of the release, which is missed when it falls under a full-screen ad.
        if (isHeld || !IsPending(gunFire))
            return;
        StopFiring();
        CancelAll();
    }

    private void StartFiring()
    {
        inFire = true;
        anim.SetBool(GunArmsAnimation.Shoot, true);

        // A trigger held through a reload still has the last magazine's call repeating.
        Cancel(gunFire);
        Repeat(ShotInterval, ShotInterval, gunFire);
        // The repeat waits one interval first, so this call gives the burst its immediate first
        // shot.
        GunFire();
    }

    private void StopFiring()
    {
        anim.SetBool(GunArmsAnimation.Shoot, false);
        muzzleEffect.Hide();
        inFire = false;
    }

    private void GunFire()
    {
        // A full magazine's thirtieth shot falls 29 × 0.12 = 3.48 s into the burst; the next call,
        // at 3.6 s, finds nothing left and ends the firing.
        if (armoCount < 1)
            StopFiring();
        else
            Shoot();
        armoCount = Math.Max(armoCount - 1, 0);
        if (armoCount == 0)
            ReloadBtn.Show();
    }

    private void Shoot()
    {
        StartSequence(Flash);
        audioSource.PlayOneShot(gunSound);
        shellParticle.Emit(1);
        PlaceImpact();
        // A marked enemy goes before a pedestrian. With neither, the shot still sounds, flashes
        // and uses up a round.
        StreetFigure? target = detection.ShootEnemy ?? (StreetFigure?)detection.pedistrain;
        target?.HitReaction();
        target?.PlayDizzyHit();
    }

    private void PlaceImpact()
    {
        var spread = new Vector2(Random.Range(-SpreadPixels, SpreadPixels), Random.Range(-SpreadPixels, SpreadPixels));
        // Whole pixels: a screen of 1921 by 1081 has its middle at (960.5, 540.5), which becomes
        // (960, 540) before the spread is added.
        Ray ray = World.Graphics.MainCamera!.ScreenPointRay(Vector2.Truncate(World.ScreenSize / 2f) + spread);
        if (Physics.CastRay(ray.Origin, ray.Direction, out RayHit hit))
            Scene.Spawn(impactEffect, hit.Point + hit.Normal * ImpactLift, Quaternion.Identity).Destroy(ImpactSeconds);
    }

    private IEnumerable<Wait> Flash()
    {
        muzzleEffect.Turn(new Vector3(0f, 0f, Random.Range(0f, 360f)));
        muzzleEffect.LocalScale = new Vector3(
            Random.Range(SmallestFlash, LargestFlash),
            Random.Range(SmallestFlash, LargestFlash),
            1f
        );
        muzzleEffect.Show();
        yield return Wait.Seconds(FlashSeconds);
        muzzleEffect.Hide();
    }

    private IEnumerable<Wait> Reload()
    {
        inReload = true;
        ReloadBtn.Hide();
        audioSource.PlayOneShot(reload);
        anim.SetBool(GunArmsAnimation.Reload, true);
        // The magazine is filled after this wait, not at the press, and inReload bars a new burst
        // until then.
        yield return Wait.Seconds(ReloadSeconds);
        (inReload, armoCount) = (false, MagazineSize);
        anim.SetBool(GunArmsAnimation.Reload, false);

        // An empty trigger pull during the reload has shown it again.
        ReloadBtn.Hide();
    }
}

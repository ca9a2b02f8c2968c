namespace Saltline.Game;

/// <summary>
/// The mission's last shot, flown in slow motion. It strikes the very part that the shot hit, on arriving there: were it
/// left to a collision, a railing or a long frame could spend it and leave the level without an end.
/// </summary>
public sealed class BulletMover : Component
{
    public const float OpeningTime = 3f;
    public const float DashDistance = 10f;

    private const float CruiseSpeed = 0.3f;
    private const float DashSpeed = 10f;
    private const float OrbitSlowing = 10f;
    private const float FlightFov = 40f;
    private const float Damage = 500f;
    private const float ArrivalDistance = 0.12f;
    private const float FallSpeed = 0.45f;

    /// <summary>The part of the remaining way that a second covers, at first.</summary>
    public float speed;

    public SceneObject BulletModel = null!;
    public SceneObject Blood = null!;
    public Camera BulletCamera = null!;
    public ShooterFigure Shooter = null!;
    public Sniper SniperScr = null!;
    public GameStat StatScr = null!;

    private SceneObject struck = null!;

    /// <summary>False while the player orbits the camera.</summary>
    public bool isTouch { get; set; } = true;

    public SceneObject BulletHitPoint { get; private set; } = null!;
    public AI Victim { get; private set; } = null!;
    public bool HasLanded { get; private set; }

    public float Remaining => Vector3.Distance(Owner.Position, BulletHitPoint.Position);

    /// <summary>Tells it what the shot hit. Only the first shot counts.</summary>
    internal void Mark(AI victim, Collider part)
    {
        if (Victim is not null)
            return;
        (Victim, struck) = (victim, part.Owner);
        BulletHitPoint = Scene.FindTagged(Tags.BulletHitPoint)!;
        StatScr.ShieldPlayer();

        // The aim assist's box is wider than the body, and the bullet must not be seen to stop in the air.
        if (part.IsTrigger)
            BulletHitPoint.Position = part.Bounds.Centre;
    }

    protected override void FirstRun()
    {
        Owner.SetParent(null);
        Owner.LookAt(BulletHitPoint.Position);
        Shooter.StandIn(SniperScr.PlayerScr, Owner.Forward);
        SniperScr.ZoomOut();
        SniperScr.WeaponCamera.Enabled = false;
        SniperScr.DecreaseFOV();
        SniperScr.SetInPlay(false);
        Victim.AnimatorComponent.Speed = 0f;
        Victim.CharacterDamageComponent?.HealthCanvas?.Hide();
        After(OpeningTime, StartMoving);
    }

    protected override void Frame()
    {
        if (HasLanded)
            return;
        if (Remaining <= DashDistance)
            speed = DashSpeed;
        float fraction = Time.UnscaledDelta * speed / (isTouch ? 1f : OrbitSlowing);
        Owner.Position = Vectors.Lerp(Owner.Position, BulletHitPoint.Position, fraction);
        if (Remaining <= ArrivalDistance)
            Land();
    }

    private void StartMoving()
    {
        if (HasLanded)
            return;
        speed = CruiseSpeed;
        BulletCamera.FieldOfView = FlightFov;
        BulletCamera.Owner.Get<CameraOrbit>()?.Enabled = true;
    }

    private void Land()
    {
        HasLanded = true;
        Victim.AnimatorComponent.Speed = FallSpeed;
        Strike();
        BulletModel.Hide();
        foreach (ParticleEmitter splash in Blood.GetAllBeneath<ParticleEmitter>(includeHidden: true))
            splash.StartColour = StatScr.BloodParticle.StartColour.WithAlpha(splash.StartColour.A);
        Blood.Show();
        Owner.Get<AudioSource>()?.Enabled = false;
        BulletCamera.Owner.Get<CameraOrbit>()?.Enabled = false;
    }

    private void Strike()
    {
        Vector3 at = Owner.Position;
        if (struck.Get<LocationDamage>() is not { } part)
        {
            struck.Require<CharacterDamage>().ApplyDamage(Damage, at, at, Owner, isPlayer: true, isExplosion: false);
            return;
        }

        if (part.isHeadshot)
        {
            Profile.AddInt(ProfileKeys.TotalHeadshots, 1);
            StatScr.TotalNumberOfHeadshots++;
        }
        part.ApplyDamage(Damage, at, at, Owner, isPlayer: true, isExplosion: false);
    }
}

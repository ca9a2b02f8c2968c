namespace Saltline.Game;

/// <summary>Runs the player from one cover point to the next, and keeps the body down except while it fires.</summary>
public sealed class CoverFireController : Component
{
    private const float FirstRunDelay = 1f;
    private const float ArrivalDistance = 1f;
    private const float FiringFov = 25f;
    private const float CoverFov = 50f;
    private const int SpareMagazines = 5;

    /// <summary>A run turns the view towards the place this far beyond its cover point.</summary>
    private const float LookAhead = 14f;
    private const float ViewTurnRate = 2.5f;
    private const float SlideRate = 10f;

    public FPSPlayer PlayerScr = null!;
    public Animator PlayerAnimator = null!;

    /// <summary>On the player, and enabled only during a run.</summary>
    public NavAgent agent = null!;
    public CameraControl CameraScr = null!;

    /// <summary>The camera's offset in cover.</summary>
    public Vector2 OriginalCameraAngles;

    // The buttons that attack. Their keys are off whenever they are.
    public TouchButton Fire1 = null!;
    public TouchButton Fire2 = null!;

    private SceneObject[] Points = [];
    private int i;

    /// <summary>Squarely behind the point last reached. A run may come in from the side, and end short of it.</summary>
    private Vector3? shelter;

    public static CoverFireController? Instance
    {
        get => Hub.Get<CoverFireController>();
        private set => Hub.Set(value);
    }

    public bool running { get; private set; }

    /// <summary>The first cover point has been reached, and no run is under way.</summary>
    public bool IsAtPoint => !running && shelter is not null;

    private SceneObject? NextPoint => Points[i].IfExists();
    private PlayerWeapons Weapons => PlayerScr.PlayerWeaponsComponent;

    /// <summary>Starts the run to the next cover point.</summary>
    public void SetDestination()
    {
        SetRunning(true);
        if (NextPoint is not { } point)
            return;
        if (point.Get<ChangeCameraAngle>() is { } angle)
            CameraScr.offset = angle.NewCameraAngles;
        agent.SetDestination(point.Position - Vector3.Up * agent.BaseOffset);
    }

    public void StopDestination()
    {
        SetRunning(false);
        shelter = NextPoint?.Position - NextPoint?.Forward * ArrivalDistance;
        NextPoint?.Destroy();
        i = Math.Min(i + 1, Points.Length - 1);
        CameraScr.offset = OriginalCameraAngles;
    }

    protected override void Wake() => Instance = this;

    protected override void FirstRun()
    {
        Scene.Atmosphere.Fog = true;
        HoldAutoShootOff();
        Points = [.. Scene.FindTagged(Tags.Cover)!.Children];
        After(FirstRunDelay, SetDestination);
    }

    protected override void Frame()
    {
        HoldAutoShootOff();
        KeepRifleSupplied();
        if (NextPoint is { } point && Vector3.Distance(PlayerScr.Owner.Position, point.Position) < ArrivalDistance)
            StopDestination();

        WeaponBehavior weapon = Weapons.CurrentWeaponBehaviorComponent;
        PlayerScr.IronsightsComponent.defaultFov = weapon.shooting ? FiringFov : CoverFov;
        Pose(weapon);
        if (running)
            FollowRun();
        else
            Settle();
    }

    private void SetRunning(bool runs)
    {
        agent.Enabled = running = runs;
        Fire1.Enabled = Fire2.Enabled = GameStat.instance!.GamePlayCanvas.Enabled = !runs;
    }

    private void HoldAutoShootOff()
    {
        if (Profile.GetInt(ProfileKeys.AutoShoot) != 0)
            Profile.SetInt(ProfileKeys.AutoShoot, 0);
    }

    // Nobody can walk to a pickup here, so a lost or empty rifle would leave the level unwinnable.
    private void KeepRifleSupplied()
    {
        WeaponBehavior rifle = Weapons[Weapons.firstWeapon];
        rifle.haveWeapon = true;
        if (rifle.ammo < rifle.bulletsPerClip)
            rifle.ammo += SpareMagazines * rifle.bulletsPerClip;
    }

    private void Pose(WeaponBehavior weapon)
    {
        bool reloads = !running && weapon.isReloading;
        bool fires = !running && !reloads && weapon.shooting;
        PlayerAnimator.SetBool(BodyAnimation.IsRun, running);
        PlayerAnimator.SetBool(BodyAnimation.IsReload, reloads);
        PlayerAnimator.SetBool(BodyAnimation.IsFire, fires);
        PlayerAnimator.SetBool(BodyAnimation.IsCover, !running && !reloads && !fires);

        // A shot can cut a reload short, and whoever fires can be hit.
        PlayerScr.FPSWalkerComponent.Duck(!running && !weapon.shooting);
    }

    private void FollowRun()
    {
        agent.IsStopped = !PlayerScr.IsAlive;
        if (NextPoint is not { } point)
            return;

        SmoothMouseLook look = PlayerScr.MouseLookComponent;
        float heading = (point.Position + point.Forward * LookAhead - PlayerScr.Owner.Position).Heading();
        float share = Maths.Clamp01(Time.Delta * ViewTurnRate);
        look.rotationX += Maths.AngleDifference(look.Owner.Euler.Y, heading) * share;
        look.rotationY -= look.inputY * share;
    }

    private void Settle()
    {
        SceneObject body = PlayerScr.Owner;
        body.Place(
            Vector3.Lerp(body.Position, shelter ?? body.Position, Maths.Clamp01(Time.Delta * SlideRate)),
            Rotations.Yaw(PlayerScr.MouseLookComponent.Owner.Euler.Y)
        );
    }
}

namespace Saltline.Game;

/// <summary>Places the main camera on the player, or behind. Other components find the player through it.</summary>
public sealed partial class CameraControl : Component
{
    /// <summary>For this long after the player was put somewhere, the camera sticks to them.</summary>
    private const float StickTime = 0.75f;
    private const float RidingSmoothing = 0.01f;

    public SceneObject playerObj = null!;
    public SceneObject weaponObj = null!;

    /// <summary>Seconds for which the camera trails the player.</summary>
    public float camSmoothSpeed = 0.075f;

    private FPSPlayer player = null!;
    private FPSRigidBodyWalker walker = null!;
    private Ironsights sights = null!;
    private SmoothMouseLook look = null!;
    private InputControl input = null!;
    private Vector3 tempLerpPos;
    private Vector3 followVelocity;
    private float heightVelocity;
    private float lerpSpeedAmt;
    private float movingTime;

    public CameraControl() => Order = PlayerOrder.Camera;

    /// <summary>The one on the player's camera.</summary>
    public static CameraControl Main =>
        World.Current.Scene.Find<CameraControl>() ?? throw new InvalidOperationException("The scene has no player.");

    public FPSPlayer FPSPlayerComponent => field ??= playerObj.Require<FPSPlayer>();
    public FPSRigidBodyWalker FPSWalkerComponent => field ??= playerObj.Require<FPSRigidBodyWalker>();
    public PlayerCharacter? PlayerCharacterComponent { get; set; }

    /// <summary>The camera's height above the player's centre, on its way to that of the stance.</summary>
    public float dampOrg { get; private set; }

    /// <summary>Where the camera takes the player to be.</summary>
    public Vector3 FollowPoint => tempLerpPos;

    public bool viewUnderwater { get; set; }

    /// <summary>Plays one of <see cref="CameraTriggers"/>.</summary>
    public void Play(string trigger, float speed = 1f)
    {
        Animator animator = Owner.Require<Animator>();
        animator.Speed = speed;
        animator.SetTrigger(trigger);
    }

    protected override void FirstRun()
    {
        player = FPSPlayerComponent;
        walker = FPSWalkerComponent;
        sights = player.IronsightsComponent;
        look = player.MouseLookComponent;
        input = player.InputComponent;
        bob = look.Owner.Require<CamAndWeapAnims>();
        offsetAmt = offset;
        dampOrg = walker.midPos;
        tempLerpPos = playerObj.Position;
        camRotation = look.Owner.Rotation;
        movingTime = Time.Now;
    }

    protected override void Frame()
    {
        if (Time.Scale <= 0f || Time.Delta <= 0f)
            return;

        WeaponBehavior? weapon = player.WeaponBehaviorComponent;
        if (allowThirdPerson)
            SwitchMode(weapon);
        FollowPlayer();
        EaseOffset();
        if (thirdPersonActive)
            PlaceBehindPlayer(weapon);
        else
        {
            PlaceAtEyes();
            TurnWithBody();
        }
        DipOnLanding();
    }

    private void FollowPlayer()
    {
        float smoothing = walker.playerParented ? RidingSmoothing : camSmoothSpeed;
        lerpSpeedAmt = Time.Now < movingTime + StickTime ? 0f : Maths.MoveTowards(lerpSpeedAmt, smoothing, Time.Delta);

        Vector3 target = playerObj.Position + playerObj.Right * (thirdPersonActive ? 0f : walker.leanPos);
        tempLerpPos =
            lerpSpeedAmt > 0f
                ? Vectors.SmoothDamp(tempLerpPos, target, ref followVelocity, lerpSpeedAmt, Time.Delta)
                : target;
        dampOrg = Maths.SmoothDamp(dampOrg, walker.midPos, ref heightVelocity, walker.camDampSpeed, Time.Delta);
        look.Owner.Position = tempLerpPos + Vector3.Up * dampOrg;
    }
}

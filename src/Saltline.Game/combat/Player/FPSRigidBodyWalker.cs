namespace Saltline.Game;

/// <summary>Moves the player's capsule: walking, running, stances, leaning, jumping, swimming and climbing.</summary>
public sealed partial class FPSRigidBodyWalker : Component
{
    /// <summary>The height of capsule that the casts were measured for.</summary>
    private const float ReferenceHeight = 2.24f;

    /// <summary>The level has this long to settle before the stance may change.</summary>
    private const float SettlingTime = 0.5f;

    /// <summary>What the walker's casts can meet.</summary>
    public LayerMask clipMask = PhysicsWorld.DefaultMask;

    public bool lowerGunForClimb = true;
    public bool lowerGunForSwim = true;

    private FPSPlayer player = null!;
    private InputControl input = null!;
    private SmoothMouseLook look = null!;
    private CameraControl cameraControl = null!;
    private Footsteps footsteps = null!;
    private Body body = null!;
    private AudioSource bodySounds = null!;
    private bool gunWasLowered;

    public FPSRigidBodyWalker() => Order = PlayerOrder.Walker;

    public CapsuleCollider capsule { get; private set; } = null!;
    public float playerHeightMod => standingCapsuleheight - ReferenceHeight;

    /// <summary>The weapon is lowered out of sight.</summary>
    public bool hideWeapon { get; set; }

    /// <summary>The height of the capsule's lowest point.</summary>
    public float FeetHeight => Owner.Position.Y - capsule.Height * 0.5f;

    /// <summary>A little slimmer than the capsule, so that a wall that it touches does not count as in the way.</summary>
    private float CheckRadius => capsule.Radius * 0.9f;

    protected override void Wake()
    {
        body = Owner.Require<Body>();
        body.Frozen = FrozenAxes.Rotation;
        capsule = Owner.Require<CapsuleCollider>();
        capsule.Height = standingCapsuleheight;
        midPos = standingCamHeight;
    }

    protected override void FirstRun()
    {
        player = Owner.Require<FPSPlayer>();
        input = player.InputComponent;
        look = player.MouseLookComponent;
        cameraControl = player.CameraControlComponent;
        footsteps = look.Owner.Require<Footsteps>();
        bodySounds = Owner.Add<AudioSource>();
        leanCol = leanObj.Require<CapsuleCollider>();
        leanCol.Radius = CheckRadius;
        cameraSmoothSpeedAmt = cameraControl.camSmoothSpeed;
        staminaForSprintAmt = staminaForSprint;
        lowpos = Owner.Position.Y;
    }

    protected override void Frame()
    {
        BreakIntoRun();
        ReloadOutOfSprint();
        Owner.Rotation = Rotations.Yaw(look.Owner.Euler.Y);
        ChangeStance();
        NoteMoving();
        LandFromJump();
        Jump();
    }

    protected override void PhysicsStep()
    {
        if (Time.Scale <= 0f || player.WeaponBehaviorComponent is not { } weapon)
            return;

        Vector3 velocity = body.Velocity;
        ReadMoveAxes();
        LowerWeapon(weapon);
        if (grounded)
        {
            StepUp();
            LandFromFall();
        }
        else
            Fall();
        Sprint(weapon);
        SpendStamina();
        EaseSpeed();
        EaseStanceHeights();
        Lean();
        SteerVertically();
        Drown();
        TestGround();
        TestSlope();
        Move(velocity);
        ApplyGravity();
    }

    private void LowerWeapon(WeaponBehavior weapon)
    {
        hideWeapon = (holdingBreath && lowerGunForSwim) || (climbing && lowerGunForClimb);
        if (hideWeapon && !gunWasLowered)
        {
            PlayerWeapons weapons = player.PlayerWeaponsComponent;
            weapons.pullGrenadeState = weapons.grenadeThrownState = weapons.offhandThrowActive = false;
            weapon.CancelWeaponPull(true);
        }
        gunWasLowered = hideWeapon;
    }

    /// <summary>Casts an upright capsule, whose ends are given as heights above the player's position.</summary>
    private bool Cast(float low, float high, float radius, Vector3 direction, float length, out RayHit hit) =>
        Physics.CastCapsule(Above(low), Above(high), radius, direction, out hit, length, clipMask, Triggers.Ignore);

    private bool CastRay(Vector3 origin, Vector3 direction, float length, out RayHit hit) =>
        Physics.CastRay(origin, direction, out hit, length, clipMask, Triggers.Ignore);

    private Vector3 Above(float height) => Owner.Position + Vector3.Up * height;
}

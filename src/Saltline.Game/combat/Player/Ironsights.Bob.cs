namespace Saltline.Game;

/// <summary>How strongly the camera bobs in one gait, and how fast.</summary>
public sealed record BobSet(Vector2 Position, Vector3 Angles, float Speed)
{
    public static BobSet Plain { get; } = new(Vector2.One, Vector3.One, 1f);
}

// Clips give the bob its curves. This only scales them, and sets their pace.
public sealed partial class Ironsights
{
    private const float CameraBobChange = 16f;
    private const float WeaponBobChange = 24f;
    private const float PaceChange = 16f;

    /// <summary>With less forward input than this, a sprint to the side bobs like a walk.</summary>
    private const float SprintBobInput = 0.75f;

    public BobSet walkBob = BobSet.Plain;
    public BobSet sprintBob = BobSet.Plain;
    public BobSet crouchBob = BobSet.Plain;
    public BobSet proneBob = BobSet.Plain;
    public BobSet zoomBob = BobSet.Plain;
    public float zoomBobSpeedCrouch = 1f;
    public float swimBobSpeedFactor = 0.6f;

    private Vector3 weapPositionBobAmt;
    private Vector3 weapAngleBobAmt;
    private float moveInputAmt;

    /// <summary>The angles that the bob gives the weapon at present.</summary>
    internal Vector3 BobAngles => CamAndWeapAnimsComponent.weapAngleAnim * weapAngleBobAmt;

    private CamAndWeapAnims CamAndWeapAnimsComponent => field ??= look.Owner.Require<CamAndWeapAnims>();
    private Animator BobAnimator => field ??= look.Owner.Require<Animator>();
    private float swimBobSpeedAmt => walker.swimming ? MathF.Max(swimBobSpeedFactor, 0.01f) : 1f;

    private void PlayBob(string state)
    {
        BobAnimator.SetBool(BobStates.Idle, state == BobStates.Idle);
        BobAnimator.SetBool(BobStates.Walking, state == BobStates.Walking);
        BobAnimator.SetBool(BobStates.Sprinting, state == BobStates.Sprinting);
    }

    private void FollowMoveInput()
    {
        float input = MathF.Max(MathF.Abs(walker.inputY) + player.InputComponent.deadzone, MathF.Abs(walker.inputX));
        moveInputAmt = Maths.MoveTowards(
            moveInputAmt,
            walker.sprintActive ? 1f : Maths.Clamp01(input),
            3.5f * Time.Delta
        );
    }

    private bool TakesSprintBob()
    {
        bool sideways = walker.inputX != 0f && walker.inputY < SprintBobInput;
        bool underWay = walker.forwardSprintOnly ? walker.inputY > 0f && !sideways : walker.moving;
        bool heldBack = walker.cancelSprint || walker.prone || IsLow || player.zoomed || player.InputComponent.fireHold;
        return walker.sprintActive && underWay && !heldBack;
    }

    private void BobSprinting(WeaponBehavior weapon) =>
        BobAtOwnPace(sprintBob, weapon.sprintBobPosition, weapon.sprintBobAngles);

    private void BobByStance(WeaponBehavior weapon)
    {
        if (walker.crouched)
            BobAtOwnPace(crouchBob, weapon.crouchBobPosition, weapon.crouchBobAngles);
        else if (walker.prone)
            BobAtOwnPace(proneBob, weapon.proneBobPosition, weapon.proneBobAngles);
        else if (!IsLow)
        {
            // A swimmer's strokes are slower, and roll further.
            var roll = new Vector3(1f, 1f, 1f / swimBobSpeedAmt);
            BobCamera(walkBob.Position, walkBob.Angles * roll, CameraBobChange);
            BobWeapon(weapon.walkBobPosition, weapon.walkBobAngles * roll);
            Pace(BobAnimator.Speed, walkBob.Speed * swimBobSpeedAmt * moveInputAmt);
        }
    }

    private void BobZoomed(WeaponBehavior weapon)
    {
        BobCamera(zoomBob.Position, zoomBob.Angles, WeaponBobChange);
        BobWeapon(weapon.zoomBobPosition, weapon.zoomBobAngles);
        Pace(
            BobAnimator.Speed,
            (walker.crouched ? zoomBobSpeedCrouch : zoomBob.Speed) * swimBobSpeedAmt * moveInputAmt
        );
    }

    private void BobAtOwnPace(BobSet camera, Vector3 weaponPosition, Vector3 weaponAngles)
    {
        BobCamera(camera.Position, camera.Angles, CameraBobChange);
        BobWeapon(weaponPosition, weaponAngles);
        Pace(BobAnimator.Speed * moveInputAmt, camera.Speed);
    }

    private void BobCamera(Vector2 position, Vector3 angles, float change)
    {
        float step = change * Time.SmoothDelta;
        camPositionBobAmt = Vectors.MoveTowards(camPositionBobAmt.AsVector3(), position.AsVector3(), step).AsVector2();
        camAngleBobAmt = Vectors.MoveTowards(camAngleBobAmt, angles, step);
    }

    private void BobWeapon(Vector3 position, Vector3 angles)
    {
        float step = WeaponBobChange * Time.SmoothDelta;
        weapPositionBobAmt = Vectors.MoveTowards(weapPositionBobAmt, position, step);
        weapAngleBobAmt = Vectors.MoveTowards(weapAngleBobAmt, angles, step);
    }

    private void Pace(float from, float to) =>
        BobAnimator.Speed = Maths.MoveTowards(from, to, PaceChange * Time.SmoothDelta);
}

/*
 * Scales the bob of camera and weapon to suit the walker's stance and sets the animator's pace.
 * The pose code picks a clip through the Play methods, calls FollowMoveInput once a frame, and
 * then calls one of BobSprinting, BobByStance or BobZoomed. Those ease the shared camera and
 * weapon amounts towards the chosen targets, so a change of stance blends over several frames.
 * PlaceWeapon later multiplies the animated offsets by the weapon amounts.
 */
namespace Saltline.Game;

// Clips give the bob its curves. This only scales them, and sets their pace.
public sealed partial class Ironsights
{
    /// <summary>
    /// These rates are units a second: at 16, an amount moves by at most about 0.27 in a frame of
    /// 1/60 s.
    /// </summary>
    private const float CameraBobChange = 16f;
    private const float WeaponBobChange = 24f;
    private const float PaceChange = 16f;

    /// <summary>With less forward input than this, a sprint to the side bobs like a walk.</summary>
    private const float SprintBobInput = 0.75f;

    public Vector2 walkPositionBob = Vector2.One;
    public Vector3 walkAngleBob = Vector3.One;
    public float walkBobSpeed = 1f;
    public Vector2 sprintPositionBob = Vector2.One;
    public Vector3 sprintAngleBob = Vector3.One;
    public float sprintBobSpeed = 1f;
    public Vector2 crouchPositionBob = Vector2.One;
    public Vector3 crouchAngleBob = Vector3.One;
    public float crouchBobSpeed = 1f;
    public Vector2 pronePositionBob = Vector2.One;
    public Vector3 proneAngleBob = Vector3.One;
    public float proneBobSpeed = 1f;
    public Vector2 zoomPositionBob = Vector2.One;
    public Vector3 zoomAngleBob = Vector3.One;
    public float zoomBobSpeed = 1f;
    public float zoomBobSpeedCrouch = 1f;
    public float swimBobSpeedFactor = 0.6f;

    private Vector3 weapPositionBobAmt;
    private Vector3 weapAngleBobAmt;
    /// <summary>
    /// Runs from 0 to 1 and slows the bob when the player barely moves.
    /// </summary>
    private float moveInputAmt;

    /// <summary>The angles that the bob gives the weapon at present.</summary>
    internal Vector3 BobAngles => CamAndWeapAnimsComponent.weapAngleAnim * weapAngleBobAmt;

    /// <summary>
    /// Looked up on first use and then kept. The look field must be set by then, which FirstRun
    /// does.
    /// </summary>
    private CamAndWeapAnims CamAndWeapAnimsComponent => field ??= look.Owner.Require<CamAndWeapAnims>();
    private Animator BobAnimator => field ??= look.Owner.Require<Animator>();
    /// <summary>
    /// The floor of 0.01 keeps the division in BobByStance from dividing by zero when the factor is
    /// set to 0 or less.
    /// </summary>
    private float swimBobSpeedAmt => walker.swimming ? MathF.Max(swimBobSpeedFactor, 0.01f) : 1f;

    private void PlayIdleAnim() => PlayBob(BobStates.Idle);

    private void PlayWalkingAnim() => PlayBob(BobStates.Walking);

    private void PlaySprintingAnim() => PlayBob(BobStates.Sprinting);

    /// <summary>
    /// Sets all three flags each time, so that the clip chosen before is switched off along with
    /// the new one going on.
    /// </summary>
    private void PlayBob(string state)
    {
        BobAnimator.SetBool(BobStates.Idle, state == BobStates.Idle);
        BobAnimator.SetBool(BobStates.Walking, state == BobStates.Walking);
        BobAnimator.SetBool(BobStates.Sprinting, state == BobStates.Sprinting);
    }

    private void FollowMoveInput()
    {
        // The dead zone is added to the forward share, so with 0.2 a forward input of 0.8 already
        // counts as full.
        float input = MathF.Max(MathF.Abs(walker.inputY) + player.InputComponent.deadzone, MathF.Abs(walker.inputX));
        moveInputAmt = Maths.MoveTowards(
            moveInputAmt,
            walker.sprintActive ? 1f : Maths.Clamp01(input),
            3.5f * Time.Delta
        );
    }

    private bool TakesSprintBob()
    {
        // With inputX at 1, an inputY of 0.5 counts as sideways and 0.8 does not.
        bool sideways = walker.inputX != 0f && walker.inputY < SprintBobInput;
        // A walker that sprints only forwards must be heading forwards; otherwise any movement
        // will do.
        bool underWay = walker.forwardSprintOnly ? walker.inputY > 0f && !sideways : walker.moving;
        bool heldBack = walker.cancelSprint || walker.prone || IsLow || player.zoomed || player.InputComponent.fireHold;
        return walker.sprintActive && underWay && !heldBack;
    }

    private void BobSprinting(WeaponBehavior weapon)
    {
        BobAtOwnPace(sprintPositionBob, sprintAngleBob, sprintBobSpeed);
        BobWeapon(weapon.sprintBobPosition, weapon.sprintBobAngles);
    }

    private void BobByStance(WeaponBehavior weapon)
    {
        // Crouching is tested before lying prone. A camera that is still low with neither flag set
        // matches no branch, so the bob keeps its last amounts until the camera has risen.
        if (walker.crouched)
        {
            BobAtOwnPace(crouchPositionBob, crouchAngleBob, crouchBobSpeed);
            BobWeapon(weapon.crouchBobPosition, weapon.crouchBobAngles);
        }
        else if (walker.prone)
        {
            BobAtOwnPace(pronePositionBob, proneAngleBob, proneBobSpeed);
            BobWeapon(weapon.proneBobPosition, weapon.proneBobAngles);
        }
        else if (!IsLow)
        {
            // A swimmer's strokes are slower, and roll further.
            var roll = new Vector3(1f, 1f, 1f / swimBobSpeedAmt);
            BobCamera(walkPositionBob, walkAngleBob * roll, CameraBobChange);
            BobWeapon(weapon.walkBobPosition, weapon.walkBobAngles * roll);
            // With the default factor of 0.6, a swimmer at full input bobs at 0.6 of the walking
            // pace, and rolls 1 / 0.6, or about 1.67 times, as far.
            Pace(BobAnimator.Speed, walkBobSpeed * swimBobSpeedAmt * moveInputAmt);
        }
    }

    private void BobZoomed(WeaponBehavior weapon)
    {
        // The camera takes the weapon's faster rate here, so that the two settle together as the
        // sights come up.
        BobCamera(zoomPositionBob, zoomAngleBob, WeaponBobChange);
        BobWeapon(weapon.zoomBobPosition, weapon.zoomBobAngles);
        Pace(BobAnimator.Speed, (walker.crouched ? zoomBobSpeedCrouch : zoomBobSpeed) * swimBobSpeedAmt * moveInputAmt);
    }

    private void BobAtOwnPace(Vector2 position, Vector3 angles, float speed)
    {
        BobCamera(position, angles, CameraBobChange);
        // Scales the present speed by the input before each step, where walking and zooming scale
        // the target. At half input, a speed of 1 drops to 0.5 and then climbs by up to 0.27
        // towards its target in a frame of 1/60 s.
        Pace(BobAnimator.Speed * moveInputAmt, speed);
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

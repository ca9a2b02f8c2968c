/*
 * Turns the movement input into a push on the body. In each physics step ReadMoveAxes comes first,
 * because Sprint and EaseSpeed depend on the axes that it sets. EaseSpeed needs the canRun that
 * SpendStamina has just decided, and Move comes after the ground and slope tests. Move pushes by
 * the difference between the wanted velocity and the one measured at the start of the step.
 * NoteMoving runs once a frame and works from the axes of the latest step.
 */
namespace Saltline.Game;

public sealed partial class FPSRigidBodyWalker
{
    private const float SwimInputLerpSpeed = 3f;
    private const float InstantLerpSpeed = 128f;
    private const float AirControlTime = 0.45f;
    private const float HighestCrawlPitch = 25f;

    /// <summary>A wall that is met within this many degrees of head-on stops the walk. Others are slid along.</summary>
    private const float HeadOnAngle = 12f;

    private static readonly PhysicsMaterial Sliding = new(0.01f, FrictionCombine.Minimum);
    private static readonly PhysicsMaterial Gripping = new(1f, FrictionCombine.Maximum);

    public float walkSpeed = 4f;
    public float sprintSpeed = 9f;
    public float InputLerpSpeed = 12f;
    public float maxVelocityChange = 5f;
    public bool lowerMoveFriction = true;

    public float diagonalStrafeAmt = 0.7071f;
    public float backwardSpeedPercentage = 0.6f;
    public float strafeSpeedPercentage = 0.8f;
    public float crouchSpeedPercentage = 0.55f;
    public float proneSpeedPercentage = 0.45f;
    public float zoomSpeedPercentage = 0.6f;

    private float inputXSmoothed;
    private float inputYSmoothed;
    private float speed;
    private float speedAmtX = 1f;
    private float speedAmtY = 1f;
    private float crouchSpeedAmt = 1f;
    private float proneSpeedAmt = 1f;
    private float zoomSpeedAmt = 1f;
    private Vector3 moveDirection;

    /// <summary>The level way out of what stands in the player's path; zero when nothing does.</summary>
    private Vector3 wallNormal;

    public float inputX { get; set; }
    public float inputY { get; set; }
    public bool moving { get; private set; }
    public float moveSpeedMult { get; set; } = 1f;

    /// <summary>Slows the walk while the sights are up.</summary>
    public bool zoomSpeed { get; set; }

    /// <summary>
    /// Both axes at 1 make a vector 1.414 long, which 0.7071 brings back to 1.
    /// </summary>
    private float LimitStrafeSpeed => MathF.Abs(inputX) > 0.5f && MathF.Abs(inputY) > 0.5f ? diagonalStrafeAmt : 1f;

    /// <summary>Where the player asks to go, whatever stands in the way.</summary>
    private Vector3 CheckDirection => Owner.DirectionToWorld(new Vector3(input.moveX, 0f, input.moveY)).Normalized();

    private void NoteMoving()
    {
        moving = MathF.Abs(inputY) > 0.15f || MathF.Abs(inputX) > 0.15f;
        // Low friction keeps the capsule from sticking to what it brushes while moving; high
        // friction holds it in place when the input stops.
        if (lowerMoveFriction)
            capsule.Material = moving ? Sliding : Gripping;
    }

    private void ReadMoveAxes()
    {
        if (!player.IsAlive)
            return;

        float lerpSpeed = swimming ? SwimInputLerpSpeed : InputLerpSpeed;
        float forward = MathF.Abs(input.moveY) > input.deadzone ? input.moveY : 0f;
        wallNormal =
            !climbing && FindObstacle(out RayHit obstacle) && StopsAt(obstacle)
                ? obstacle.Normal.Flat().Normalized()
                : Vector3.Zero;
        // wallNormal points away from the wall, so its negative is compared with the way the
        // player faces.
        bool obstructed = wallNormal != Vector3.Zero && Vectors.Angle(Owner.Forward, -wallNormal) < HeadOnAngle;
        if (obstructed)
            inputY = MathF.Min(forward, 0f);
        else if (sprintActive)
            inputY = forwardSprintOnly ? 1f : Maths.Lerp(inputY, MathF.Sign(forward), Time.Delta * lerpSpeed);
        else
            inputY = forward;
        // Sprinting makes strafing all or nothing: 0.3 becomes 0, and 0.5 becomes 1.
        inputX = sprintActive ? (MathF.Abs(input.moveX) > 0.4f ? MathF.Sign(input.moveX) : 0f) : input.moveX;

        if (prone && look.inputY > HighestCrawlPitch)
        {
            // Clearing the smoothed value too stops the crawl at once instead of letting it glide
            // out.
            inputY = inputYSmoothed = 0f;
            if (!sprintActive)
                inputX = inputXSmoothed = 0f;
        }
        if (player.restarting)
            inputX = inputY = 0f;

        inputXSmoothed = Maths.Lerp(inputXSmoothed, inputX, Time.Delta * lerpSpeed);
        // The much higher rate makes the walk stop at a wall almost without delay.
        inputYSmoothed = Maths.Lerp(inputYSmoothed, inputY, Time.Delta * (obstructed ? InstantLerpSpeed : lerpSpeed));
    }

    private bool FindObstacle(out RayHit hit)
    {
        hit = default;
        Vector3 direction = CheckDirection;
        // Without input there is no direction to cast in, so nothing counts as an obstacle.
        if (direction == Vector3.Zero)
            return false;

        float radius = CheckRadius * 0.45f;
        if (prone)
            return Cast(0f, CheckRadius * 0.25f, radius, direction, CheckRadius * 0.25f, out hit);
        float top = CheckRadius * (crouched ? 0.5f : 0.75f);
        // With a standing height of 2 the cast reaches -0.24 * 0.2 + 0.5, about 0.45 metres.
        return Cast(CheckRadius * -0.3f, top, radius, direction, playerHeightMod * 0.2f + 0.5f, out hit);
    }

    // A loose body on the ground is pushed along instead.
    private bool StopsAt(RayHit obstacle) => (obstacle.Body is null && grounded) || Time.Now < airTime + 0.5f;

    private void EaseSpeed()
    {
        float step = Time.Delta;
        float target =
            canRun ? sprintSpeed
            : swimming ? swimSpeed
            : walkSpeed * moveSpeedMult;
        // Going from a walk of 4 to a sprint of 9 takes 5 / 12, about 0.42 seconds.
        speed = Maths.MoveTowards(speed, target, (canRun ? 12f : 16f) * step);

        // The camera target is low when prone as well, so both stance factors apply there: 0.55 *
        // 0.45 leaves about a quarter of the speed.
        bool isLow = midPos < standingCamHeight;
        Ease(ref zoomSpeedAmt, zoomSpeed, zoomSpeedPercentage);
        Ease(ref crouchSpeedAmt, crouched || isLow, crouchSpeedPercentage);
        Ease(ref proneSpeedAmt, prone && isLow, proneSpeedPercentage);
        Ease(ref speedAmtY, inputY < 0f, backwardSpeedPercentage);
        Ease(ref speedAmtX, inputX != 0f && inputY == 0f, strafeSpeedPercentage);

        // Factors move by 1 per second, so slowing to a crouch takes 0.45 seconds.
        void Ease(ref float factor, bool applies, float slowed) =>
            factor = Maths.MoveTowards(factor, applies ? slowed : 1f, step);
    }

    private void Move(Vector3 velocity)
    {
        if (!player.IsAlive || player.restarting)
        {
            look.Enabled = false;
            return;
        }
        bool floats = climbing || swimming;
        // Steering goes on for a moment after the ground is lost. After that no push is given and
        // the body keeps its momentum.
        if (!grounded && !floats && Time.Now >= airTime + AirControlTime)
            return;

        float factor = LimitStrafeSpeed * speedAmtX * speedAmtY * crouchSpeedAmt * proneSpeedAmt * zoomSpeedAmt;
        moveDirection = Owner.DirectionToWorld(new Vector3(inputXSmoothed, 0f, inputYSmoothed)) * speed * factor;
        // Takes out only the part that runs into the wall. At 4 straight into it the dot product
        // is -4 and nothing remains; motion along the wall or away from it is untouched.
        moveDirection -= wallNormal * MathF.Min(Vector3.Dot(moveDirection, wallNormal), 0f);
        if (capsuleTooSteep && rayTooSteep && !floats)
            return;

        var most = new Vector3(maxVelocityChange);
        // The limit holds for each axis: a gap of 9 is closed by 5 in this step and the rest
        // later.
        Vector3 change = Vector3.Clamp(moveDirection - velocity, -most, most);
        // The vertical part is replaced, so walking never works against gravity or a jump.
        body.AddForce(change with { Y = climbing ? ClimbingPush() : 0f }, Push.VelocityChange);
    }
}

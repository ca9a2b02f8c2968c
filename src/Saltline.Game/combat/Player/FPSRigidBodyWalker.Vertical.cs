/*
 * Controls height on ladders and in water, along with breath and gravity. SteerVertically first
 * overwrites the vertical velocity from the look pitch. Later in the same step Move adds
 * ClimbingPush, and ApplyGravity adds the push of TreadWater and caps the rise. Because the
 * velocity is set afresh in each step, those pushes do not build up while climbing or swimming.
 * Drown works from diveStartTime and holdingBreath alone.
 */
namespace Saltline.Game;

public sealed partial class FPSRigidBodyWalker
{
    /// <summary>Looking this far up or down swims at full speed.</summary>
    private const float FullSpeedPitch = 48f;
    private const float DivePitch = -55f;
    private const float DrownInterval = 1.75f;

    public float climbSpeed = 4f;
    public float swimSpeed = 4f;
    public float verticalSpeedLimit = 9f;

    /// <summary>From the capsule's top.</summary>
    public float eyeHeight = -0.4f;
    public float holdBreathDuration = 15f;
    public float drownDamage = 7f;
    public AudioClip? gasp;

    private float verticalSpeedAmt;
    private float swimmingVerticalSpeed;
    private float nextDrownTime;

    public bool climbing { get; set; }
    public bool noClimbingSfx { get; set; }

    public bool inWater { get; set; }
    public bool swimming { get; set; }
    public bool belowWater { get; set; }
    public bool holdingBreath { get; set; }
    public bool canWaterJump { get; set; } = true;
    public float swimStartTime { get; set; }
    public float diveStartTime { get; set; }
    public bool drowning { get; private set; }

    public Vector3 eyePos => Above(capsule.Height * 0.5f + eyeHeight);

    public float VerticalSpeed => body.Velocity.Y;

    private bool PushesForward => input.moveY > 0.1f;

    private bool TouchesBottom => Cast(0f, 0.1f, CheckRadius * 0.9f, Vector3.Down, CastHeight * 0.75f, out _);

    private void SteerVertically()
    {
        // A jump keeps its own velocity, which would be wiped out here.
        if (!(climbing || swimming) || jumping)
            return;
        if (!PushesForward)
            verticalSpeedAmt = 0f;
        else if (climbing)
            verticalSpeedAmt = Math.Clamp(
                0.2f + climbSpeed * 0.25f * look.inputY / FullSpeedPitch,
                -climbSpeed,
                climbSpeed
            );
        else
            verticalSpeedAmt = Math.Clamp(SwimRise(look.inputY), -swimSpeed, swimSpeed);
        body.Velocity = body.Velocity with { Y = verticalSpeedAmt };
    }

    private float SwimRise(float pitch)
    {
        // Under water, a slightly lowered gaze keeps the player level along the bottom. At the
        // surface only a gaze steeper than DivePitch starts a dive.
        bool staysLevel = belowWater ? pitch is > -15f and <= 0f && TouchesBottom : pitch >= DivePitch;
        // A pitch of 24 gives 4 * 24 / 48 + 1 = 3; at 48 the result is 5, which the caller cuts to
        // 4.
        return staysLevel ? 0f : swimSpeed * pitch / FullSpeedPitch + 1f;
    }

    private float ClimbingPush()
    {
        // The velocity already holds this amount, so the push doubles it: 1.2 becomes 2.4.
        if (PushesForward)
            return verticalSpeedAmt;
        if (!input.jumpHold && !input.crouchHold)
            return 0f;
        // Written back so that NoteMoving counts climbing by button as movement.
        inputY = input.jumpHold ? 1f : -1f;
        return inputY * climbSpeed * 0.75f;
    }

    private void Drown()
    {
        if (player.invulnerable)
            return;
        if (!holdingBreath)
        {
            if (drowning)
                bodySounds.PlayOneShot(gasp, 0.75f);
            drowning = false;
            return;
        }

        // With 15 seconds of breath, drowning shows after 10. Damage starts after 15 and then
        // comes every 1.75 seconds.
        drowning |= Time.Now > diveStartTime + holdBreathDuration / 1.5f;
        if (Time.Now > diveStartTime + holdBreathDuration && Time.Now > nextDrownTime)
        {
            nextDrownTime = Time.Now + DrownInterval;
            player.ApplyDamage(drownDamage);
        }
    }

    private void ApplyGravity()
    {
        body.UsesGravity = !climbing && !swimming;
        if (swimming && !climbing)
            TreadWater();
        // Twice the weight keeps the feet on slopes and the jumps short.
        else if (!climbing && (!(crouched || prone) || !grounded))
            body.AddForce(Physics.Gravity * body.Mass);

        // Only rising is capped; falling speed is not.
        if (body.Velocity.Y > verticalSpeedLimit)
            body.Velocity = body.Velocity with { Y = verticalSpeedLimit };
    }

    private void TreadWater()
    {
        if (Time.Now > swimStartTime + 0.2f)
        {
            // Jump held on the way up must be released at the surface before CanJump allows a leap
            // out of the water.
            if (input.jumpHold && holdingBreath)
                canWaterJump = false;
            else if (!input.jumpHold && !belowWater)
                canWaterJump = true;
            // Reaching the full 3 from rest takes 0.75 seconds.
            swimmingVerticalSpeed = Maths.MoveTowards(swimmingVerticalSpeed, TreadingSpeed(), 4f * Time.Delta);
        }
        else if (Time.Now > landStartTime + 0.3f || TouchesBottom)
            return;
        body.AddForce(Vector3.Up * swimmingVerticalSpeed, Push.VelocityChange);
    }

    private float TreadingSpeed()
    {
        if (input.jumpHold)
            return belowWater ? 3f : 0f;
        if (input.crouchHold)
            return -3f;
        // An idle diver sinks slowly, while one at the surface stays there.
        return belowWater ? -0.2f : 0f;
    }
}

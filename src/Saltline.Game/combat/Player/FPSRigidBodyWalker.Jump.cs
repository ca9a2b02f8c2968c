/*
 * Handles jumping, falling and landing. In each frame LandFromJump runs before Jump, so that a
 * finished jump has cleared jumping by the time CanJump reads it. The physics step calls Fall
 * while the player is off the ground and LandFromFall once back on it. A jump is timed by
 * jumpTimer and a fall by airTime, and landState keeps the two landing paths from playing the
 * sound twice.
 */
namespace Saltline.Game;

public sealed partial class FPSRigidBodyWalker
{
    private const float HardLandingDrop = 2f;

    public bool allowJumping = true;
    public float jumpSpeed = 4f;

    /// <summary>Seconds from a landing to the next jump.</summary>
    public float antiBunnyHopFactor = 0.35f;
    public bool jumpingAnims = true;
    public AudioClip? jumpfx;

    public float fallDamageThreshold = 5.5f;
    public float fallDamageMultiplier = 2f;

    private float jumpTimer;
    private bool falling;
    private float fallStartLevel;
    private bool landState;
    private AudioClip? landfx;

    public bool jumping { get; private set; }

    /// <summary>The jump button is armed.</summary>
    public bool jumpBtn { get; set; } = true;

    /// <summary>When the player last left the ground.</summary>
    public float airTime { get; private set; } = -16f;

    public float fallingDistance { get; private set; }
    public float landStartTime { get; set; } = -16f;

    public void CalculateFallingDamage(float distance)
    {
        if (fallDamageMultiplier > 0f)
            player.ApplyDamage(fallDamageMultiplier * distance);
    }

    private void Jump()
    {
        // Standing up with the jump button also sets landStartTime, so that press cannot jump as
        // well.
        bool hasSettled = Time.Now > landStartTime + antiBunnyHopFactor;
        jumpBtn |= hasSettled && (!input.jumpHold || input.jumpPress);
        if (!input.jumpPress || !jumpBtn || !hasSettled || !CanJump())
            return;

        (jumping, jumpBtn, jumpTimer) = (true, false, Time.Now);
        bodySounds.PlayOneShot(jumpfx);
        player.WeaponPivotComponent.PlayJumpAnim();
        cameraControl.Play(CameraTriggers.Jump);
        // With a standing height of 2, playerHeightMod is -0.24 and the height is 4 / 1.12, about
        // 3.57. ApplyGravity doubles the weight in the air, so the real rise is about half that.
        float height = jumpSpeed / (1f - playerHeightMod / standingCapsuleheight);
        body.AddForce(Vector3.Up * MathF.Sqrt(2f * height * Physics.Gravity.Length()), Push.VelocityChange);
    }

    private bool CanJump() =>
        allowJumping
        && player is { IsAlive: true, WeaponBehaviorComponent: { } weapon }
        && (!player.zoomed || weapon.canJumpZoom)
        && grounded
        && !(jumping || crouched || prone || belowWater || climbing)
        && canWaterJump
        && (!rayTooSteep || inWater);

    private void LandFromJump()
    {
        if (!grounded)
        {
            // Only more than 0.2 seconds in the air rearms the landing sound, so small bumps stay
            // quiet.
            landState &= Time.Now <= airTime + 0.2f;
            return;
        }
        // The ground test still finds the floor for the first part of the rise.
        bool isOver = airTime >= jumpTimer || body.Velocity.Y <= 0f;
        if (jumping && Time.Now > jumpTimer + 0.1f && isOver)
        {
            jumping = false;
            ShowLanding();
        }
    }

    private void Fall()
    {
        // The level is taken where the ground is lost, not at the top of a jump, so
        // fallingDistance is negative during the rise.
        if (!falling)
            (falling, airTime, fallStartLevel) = (true, Time.Now, Owner.Position.Y);
        fallingDistance = fallStartLevel - Owner.Position.Y;
    }

    private void LandFromFall()
    {
        if (!falling)
            return;
        (falling, fallingDistance, landStartTime) = (false, 0f, Time.Now);
        float drop = fallStartLevel - Owner.Position.Y;
        if (drop > HardLandingDrop)
            ShowLanding();
        // The whole drop counts, not just the excess: 6 metres cost 12 points, 5.5 metres nothing.
        if (drop > fallDamageThreshold && !inWater)
            CalculateFallingDamage(drop);
    }

    private void ShowLanding()
    {
        if (!inWater && !landState)
        {
            landState = true;
            bodySounds.PlayOneShot(landfx);
            player.WeaponPivotComponent.PlayLandAnim();
        }
        cameraControl.Play(CameraTriggers.Land);
    }
}

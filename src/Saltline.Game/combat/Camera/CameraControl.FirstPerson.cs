/*
 * Places and tilts the camera in first person, and dips the weapon after a landing in either mode.
 * Frame calls PlaceAtEyes and TurnWithBody only after FollowPlayer has moved the camera's parent
 * to eye height, which PlaceAtEyes starts from; DipOnLanding runs last.
 */
namespace Saltline.Game;

public sealed partial class CameraControl
{
    private const float LongFall = 1.25f;

    public float landTime = 0.35f;
    public float landAmt = 1f;

    private CamAndWeapAnims bob = null!;
    private bool landState = true;
    private float landStartTime = -16f;
    private float landValue;

    /// <summary>A steady turn away from level, written by the camera's clips.</summary>
    public Vector3 CameraAnglesAnim { get; set; }

    private void PlaceAtEyes()
    {
        Vector2 sway = new Vector2(bob.camPosAnim.X, bob.camPosAnim.Y) * sights.camPositionBobAmt;
        Owner.Position = look.Owner.Position + playerObj.Right * sway.X + Vector3.Up * sway.Y;
    }

    // Kicks, clips and bob all push the camera off its parent's aim, and it keeps easing back.
    private void TurnWithBody()
    {
        float returnSpeed = viewUnderwater ? sights.rollReturnSpeedSwim : sights.rollReturnSpeed;
        float easing = Time.Delta * (Time.SinceLoad < 1f ? 32f : returnSpeed);
        Vector3 angles = Rotations.Slerp(Owner.LocalRotation, Quaternion.Identity, easing).ToEuler();

        Vector3 bobbing = bob.camAngleAnim * sights.camAngleBobAmt;
        angles += (CameraAnglesAnim - new Vector3(bobbing.Y, bobbing.X, bobbing.Z)) * Maths.Clamp01(Time.Delta) * 75f;

        float strafeRoll = walker.sprintActive ? sights.sprintStrafeRoll : sights.walkStrafeRoll;
        // Scaled by the same easing that pulls the camera level, so the roll settles at this sum:
        // a leanAmt of 1 alone gives 3 degrees.
        angles.Z -= (3f * walker.leanAmt + walker.inputX * strafeRoll + sights.side * LookRoll()) * easing;
        Owner.LocalEuler = angles;
    }

    private float LookRoll()
    {
        // At full speed 1 - Time.Scale is 0, so sprinting then takes the look roll away.
        if (walker.sprintActive || Time.Scale < 1f)
            return (1f - Time.Scale) * sights.btLookRoll * (walker.sprintActive ? -1000f : -500f);
        return (viewUnderwater ? sights.swimLookRoll : sights.lookRoll) * -100f;
    }

    private void DipOnLanding()
    {
        float since = Time.Now - landStartTime;
        // Being airborne arms the next dip, but only once landTime has passed since the last
        // landing. Without a jump, a fall shorter than 1.25 does not arm it.
        if (walker.fallingDistance >= LongFall || walker.jumping)
            landState &= since < landTime;
        else if (!landState)
            (landState, landStartTime, since) = (true, Time.Now, 0f);

        float step = landAmt * MathF.Min(Time.Delta, 0.1f);
        // Down for half of landTime and up for the rest; the reset to 0 clears what uneven frames
        // leave over.
        landValue = since < landTime ? landValue + (since < landTime * 0.5f ? -step : step) : 0f;
        float gunDown = landValue * (player.zoomed ? 0.1f : 0.3f);
        sights.jumpAmt = Time.Now > movingTime + StickTime ? gunDown : 0f;
    }
}

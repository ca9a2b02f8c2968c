/*
 * Tells what the player stands on. The collision callbacks judge the contacts at the feet and tie
 * the player to moving platforms, while StepUp, TestGround and TestSlope probe with casts. They
 * share lastStepTime, which keeps the player grounded and the camera smooth just after a step, and
 * leave their findings in grounded, rayTooSteep and capsuleTooSteep.
 */
namespace Saltline.Game;

public sealed partial class FPSRigidBodyWalker
{
    private const float StepGlideTime = 0.3f;
    private const float StepCameraSmoothing = 0.12f;
    private const float WallAngle = 85f;
    private const float SteepestPlatform = 70f;

    /// <summary>Degrees.</summary>
    public float slopeLimit = 40f;
    public float maxStepHeight = 0.8f;
    public float stepDelay = 0.1f;

    /// <summary>
    /// Long past, so that the game does not begin in the glide after a step.
    /// </summary>
    private float lastStepTime = -64f;
    private float cameraSmoothSpeedAmt;
    private bool rayTooSteep;
    private bool capsuleTooSteep;

    /// <summary>The height of the lowest contact since the player last left a surface.</summary>
    private float lowpos;

    public bool grounded { get; set; }

    /// <summary>Riding a moving platform or a lift.</summary>
    public bool playerParented { get; private set; }

    private float CastHeight => standingCapsuleheight * 0.45f;

    protected override void OnCollisionEnter(Collision collision) => Touch(collision);

    protected override void OnCollisionStay(Collision collision) => Touch(collision);

    protected override void OnCollisionExit(Collision collision)
    {
        // Only leaving the platform that carries the player unties it; parting from a wall or a
        // crate on the way does not.
        if (playerParented && Owner.Parent == collision.Object)
        {
            playerParented = false;
            Owner.SetParent(null);
        }
        capsuleTooSteep = inWater = false;
        // Starts the search for the lowest contact anew; the next touches at the feet pull it
        // down.
        lowpos = Owner.Position.Y;

        // Otherwise the speed gained up stairs or a ramp would throw the player off the top.
        if (grounded && !(jumping || climbing || swimming) && body.Velocity.Y > 0f)
            body.Velocity = body.Velocity.Flat();
    }

    private void Touch(Collision collision)
    {
        foreach (ContactPoint contact in collision.Contacts)
        {
            // Contacts above the rounded foot are walls or obstacles and say nothing about the
            // ground.
            if (contact.Point.Y >= FeetHeight + CheckRadius)
                continue;
            float slope = Vectors.Angle(contact.Normal, Vector3.Up);
            lowpos = MathF.Min(lowpos, contact.Point.Y);
            // A steep surface counts only after the feet have risen more than 0.2 above the lowest
            // contact, so a short bump is forgiven. With lowpos at 1.0, feet at 1.1 still pass and
            // feet at 1.3 do not.
            capsuleTooSteep = slope > slopeLimit && !inWater && lowpos < FeetHeight - 0.2f;
            // The angle limit keeps a touch on a platform's side from attaching the player. Once
            // attached, the player stays with that platform until the contact ends.
            if (!playerParented && slope < SteepestPlatform && collision.Object.Has<MovingFloor>())
            {
                playerParented = true;
                Owner.SetParent(collision.Object);
            }
        }
    }

    private void StepUp()
    {
        // 0.4 seconds ago is past the glide of 0.3, so a crouched player gets neither the smoothed
        // camera nor the grace in TestGround.
        if (crouched)
            lastStepTime = Time.Now - 0.4f;
        else if (Time.Now > lastStepTime + stepDelay && StepAhead() is { } height && height > CheckRadius)
        {
            // Lower steps are taken by the capsule's round foot alone.
            Owner.Position += Vector3.Up * height * 0.5f;
            // Starts both the wait before the next lift and the glide that hides this one from the
            // camera.
            lastStepTime = Time.Now;
        }
        bool glides = Time.Now < lastStepTime + StepGlideTime;
        cameraControl.camSmoothSpeed = glides ? StepCameraSmoothing : cameraSmoothSpeedAmt;
    }

    /// <summary>The height of the step that the player walks against, if there is one.</summary>
    private float? StepAhead()
    {
        Vector3 ahead = CheckDirection;
        float reach = capsule.Radius * 1.6f;
        // Three rays find a step: one at the shin must meet an upright face, one at the greatest
        // step height must pass over it, and one downwards from there must find the top.
        Vector3 shin = Owner.Position with { Y = FeetHeight + capsule.Radius * 0.7f };
        if (ahead == Vector3.Zero || !CastRay(shin, ahead, reach, out RayHit face))
            return null;
        // Something with a body of its own is not a step, and a face of 85 degrees or less is a
        // slope, which is left to ordinary walking.
        if (face.Body is not null || Vectors.Angle(face.Normal, Vector3.Up) <= WallAngle)
            return null;

        Vector3 hip = Owner.Position with { Y = FeetHeight + maxStepHeight };
        if (CastRay(hip, ahead, reach, out _))
            return null;
        // The ray starts at the greatest step height, so what it does not travel is the step: 0.8
        // less a distance of 0.3 makes 0.5.
        return CastRay(hip + ahead * reach, Vector3.Down, maxStepHeight, out RayHit top)
            ? maxStepHeight - top.Distance
            : null;
    }

    private void TestGround()
    {
        bool found = Cast(
            0f,
            capsule.Radius * 0.8f,
            CheckRadius * 0.9f,
            Vector3.Down,
            CastHeight * 1.2f,
            out RayHit hit
        );
        // A step lifts the player off the floor, so a cast that finds nothing clears grounded only
        // once the glide is over. Climbing and swimming count as grounded without a floor.
        if (found || climbing || swimming)
            grounded = true;
        else if (Time.Now > lastStepTime + StepGlideTime)
            grounded = false;

        // A surface that has no landing sound of its own keeps the previous one.
        if (found && !inWater && !swimming)
            landfx = footsteps.LandingOn(climbing ? Tags.Dirt : hit.Object.Tag) ?? landfx;
    }

    private void TestSlope()
    {
        float length = standingCapsuleheight * 1.3f;
        if (!CastRay(Owner.Position, Vector3.Down, length, out RayHit below))
        {
            rayTooSteep = false;
            return;
        }

        // Steep ground matters only when the way ahead does not lead down: a second ray, a little
        // further along the movement, must land at least as high. Walking down a slope of 50
        // degrees therefore stays free, while walking up it does not.
        rayTooSteep =
            Vectors.Angle(below.Normal, Vector3.Up) > slopeLimit
            && !inWater
            && CastRay(
                Owner.Position + moveDirection.Normalized() * CheckRadius,
                Vector3.Down,
                length,
                out RayHit ahead
            )
            && ahead.Point.Y >= below.Point.Y;

        footsteps.onTerrain = below.Collider == Physics.Terrain;
        if (!footsteps.onTerrain)
            footsteps.materialType = below.Object.Tag;
    }
}

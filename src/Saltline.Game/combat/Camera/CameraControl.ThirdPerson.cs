namespace Saltline.Game;

public sealed partial class CameraControl
{
    private const float NearestDistance = 0.1f;

    /// <summary>Where the third-person camera stands, to the player's right and above their centre.</summary>
    public Vector2 offset;

    public float zoomDistance = 3f;
    public float minZoom = 1.45f;
    public float maxZoom = 10f;
    public float horizontalRotateSpeed = 5f;
    public float verticalRotateSpeed = 5f;
    public float verticalMin = -25f;
    public float verticalMax = 85f;
    public float fpZoomHeadHeight = 1.27f;

    /// <summary>What the camera keeps in front of.</summary>
    public LayerMask clipMask = PhysicsWorld.DefaultMask;
    public float sphereSizeTpCol = 0.3f;
    public float rayTestPadding = -0.5f;

    private Quaternion camRotation = Quaternion.Identity;
    private float vertical;
    private float horizontal;
    private float stancePosAmt;
    private float smoothedDistance;
    private float distanceVelocity;
    private float clipVelocity;

    /// <summary><see cref="offset"/>, smoothed.</summary>
    public Vector2 offsetAmt { get; private set; }

    /// <summary>How far an obstacle has pushed the camera in, as a negative distance.</summary>
    public float currentDistance { get; private set; }

    /// <summary>How far the camera stands behind the player.</summary>
    public float Distance => thirdPersonActive ? MathF.Max(smoothedDistance + currentDistance, NearestDistance) : 0f;

    /// <summary>What must be added to the camera's distance for it to see the target; 0 when the way is clear.</summary>
    public float AdjustLineOfSight(Vector3 target, Vector3 direction)
    {
        bool blocked =
            Physics.CastSphere(
                target,
                sphereSizeTpCol,
                direction,
                out RayHit hit,
                smoothedDistance,
                clipMask,
                Triggers.Ignore
            ) && hit.Object.Tag is not (Tags.Usable or Tags.NoHitMark);
        return blocked ? hit.Distance - smoothedDistance + rayTestPadding : 0f;
    }

    private void EaseOffset()
    {
        Vector2 target = tpSwitching ? offset with { Y = fpZoomHeadHeight } : offset;
        offsetAmt = Vector2.Lerp(offsetAmt, target, Maths.Clamp01(Time.SmoothDelta * 6f));
        stancePosAmt = Maths.Lerp(stancePosAmt, offsetAmt.Y * StanceLift(), Time.Delta * 4f);
    }

    private float StanceLift() =>
        walker switch
        {
            { crouched: true, moving: true } => 0.5f,
            { prone: true } => -0.7f,
            { swimming: true } when player.zoomed => -0.3f,
            _ => 0f,
        };

    private void PlaceBehindPlayer(WeaponBehavior? weapon)
    {
        Orbit();
        EaseDistance(weapon);

        Vector3 pivot = tempLerpPos + Vector3.Up * (stancePosAmt + offsetAmt.Y);
        float tilt = offsetAmt.X / MathF.Max(smoothedDistance, NearestDistance);
        Vector3 direction = camRotation.Rotate(new Vector3(tilt, 0f, -1f)).Normalized();
        float targetDistance = AdjustLineOfSight(pivot, direction);
        // Easing in may lag, but never past where the cast found the way clear, or the camera sees into the wall.
        currentDistance = MathF.Min(
            Maths.SmoothDamp(currentDistance, targetDistance, ref clipVelocity, 0.15f, Time.Delta),
            targetDistance - rayTestPadding
        );
        Owner.Place(pivot + direction * Distance, camRotation);
        if (!walker.moving)
            sights.side = sights.raise = 0f;
    }

    private void Orbit()
    {
        if (rotating)
        {
            horizontal += input.lookX * horizontalRotateSpeed;
            vertical = Math.Clamp(vertical - input.lookY * verticalRotateSpeed, verticalMin, verticalMax);
            zoomDistance = Math.Clamp(zoomDistance - input.mouseWheel * 5f, minZoom, maxZoom);
        }
        else
        {
            // The weapon follows the look, so the look goes no further than the camera can.
            vertical = Math.Clamp(-look.inputY, verticalMin, verticalMax);
            look.rotationY = -vertical - look.recoilY;
            horizontal = look.Owner.Euler.Y;
        }
        float blend = Time.SmoothDelta * 0.35f * 60f / Time.Scale;
        camRotation = Rotations.Slerp(camRotation, Rotations.Euler(vertical, horizontal, 0f), blend);
    }

    private void EaseDistance(WeaponBehavior? weapon)
    {
        bool closesIn = weapon is { meleeSwingDelay: 0f } && IsZoomSettled;
        float target =
            tpSwitching ? 0f
            : closesIn ? minZoom
            : zoomDistance;
        float time = tpSwitching ? 0.075f : 0.15f;
        smoothedDistance = Maths.SmoothDamp(smoothedDistance, target, ref distanceVelocity, time, Time.Delta);
    }
}

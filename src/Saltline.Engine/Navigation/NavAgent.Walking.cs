/*
 * Moves an agent along its path, one frame per Advance. Advance needs a footing first, since
 * Standing throws without one; then the agent either crosses a link or walks, parts from others
 * and eases its height. Walk picks a speed and Stride moves the standing point from corner to
 * corner, while the object itself follows only through PlaceOwner. The shared nextCorner is the
 * corner it is heading for.
 */
namespace Saltline.Engine;

public sealed partial class NavAgent
{
    private const float HeightEasing = 30f;
    private const float RepathDelay = 0.2f;
    private const float Touching = 0.001f;

    private float? strayedAt;

    private bool IsWalking => HasPath && !IsStopped && Speed > 0f;

    internal void Advance()
    {
        if (!FindFooting())
            return;
        if (IsOnLink)
        {
            CrossLink();
            return;
        }

        if (IsWalking)
            Walk();
        else
            Velocity = DesiredVelocity = Vector3.Zero;
        KeepApart();
        FollowGround();
    }

    private void Walk()
    {
        // False while strayedAt is null. The first deviation starts the clock, later ones leave it
        // running, and FindPath clears it.
        if (Time.Now - strayedAt > RepathDelay)
            FindPath();

        float left = RemainingDistance - StoppingDistance;
        // The highest speed from which it can still brake in the distance left: with an
        // Acceleration of 8, 0.25 left allows sqrt(2 * 8 * 0.25) = 2.
        float wanted = MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * MathF.Max(left, 0f)));
        float speed = MathF.Min(Velocity.Length() + Acceleration * Time.Delta, wanted);
        Vector3 from = Standing.Position;
        Stride(speed * Time.Delta);
        WatchProgress(speed * Time.Delta);
        // Stride or WatchProgress may have used up the path, and then Corners[nextCorner] below
        // would be out of range.
        if (!HasPath || (left <= Touching && !IsOnLink))
        {
            Arrive();
            return;
        }

        Vector3 heading = (Path.Corners[nextCorner] - Standing.Position).Flat().Normalized();
        Vector3 moved = (Standing.Position - from).Flat().Normalized();
        (DesiredVelocity, Velocity) = (heading * wanted, (moved == Vector3.Zero ? heading : moved) * speed);
        Face(heading);
    }

    private void Stride(float distance)
    {
        while (HasPath && !IsOnLink)
        {
            NavPoint corner = Path.PointAt(nextCorner);
            float toCorner = Vector2.Distance(corner.Plan, Standing.Plan);
            if (toCorner > distance + Touching)
            {
                Vector2 heading = (corner.Plan - Standing.Plan) / toCorner;
                Vector2 expected = Standing.Plan + heading * distance;
                standing = mesh!.Slide(Standing, AroundOthers(heading) * distance);
                if (Vector2.Distance(Standing.Plan, expected) > Touching)
                    strayedAt ??= Time.Now;
                return;
            }

            standing = corner;
            distance = MathF.Max(distance - toCorner, 0f);
            // If a link leaves this corner, the loop ends with nextCorner already at the far end,
            // where CrossLink and CompleteLink look for it.
            CurrentLink = Path.LinkAfter(nextCorner++);
        }
    }

    private void Arrive()
    {
        // Makes HasPath false but leaves the corners readable.
        nextCorner = Path.Corners.Count;
        Velocity = DesiredVelocity = Vector3.Zero;
    }

    private void CrossLink()
    {
        if (!CrossesLinksItself || !IsWalking)
            return;

        Vector3 end = Path.Corners[nextCorner];
        Vector3 feet = Vectors.MoveTowards(Owner.Position - Vector3.Up * BaseOffset, end, Speed * Time.Delta);
        Face((end - feet).Flat());
        PlaceOwner(feet);
        if (feet == end)
            CompleteLink();
    }

    private void Face(Vector3 heading)
    {
        if (TurnSpeed > 0f && heading != Vector3.Zero)
            Owner.Rotation = Rotations.TurnTowards(
                Owner.Rotation,
                Rotations.Yaw(heading.Heading()),
                TurnSpeed * Time.Delta
            );
    }

    // The ground is known cell by cell, so its height is eased to hide the steps.
    private void FollowGround()
    {
        Vector3 ground = Standing.Position;
        // Keeps a share of the gap that depends on elapsed time: over 1/60 s it is exp(-0.5),
        // about 0.61.
        float above = (Owner.Position.Y - BaseOffset - ground.Y) * MathF.Exp(-HeightEasing * Time.Delta);
        PlaceOwner(MathF.Abs(above) > Touching ? ground + Vector3.Up * above : ground);
    }
}

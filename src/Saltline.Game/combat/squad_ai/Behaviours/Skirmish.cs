/*
 * Alternates between walking to a random point near the target and waiting there for a random
 * time. AICycle holds both states in haveADestTarget and timeLeftAtThisPoint, and PointAround
 * picks the points.
 */
namespace Saltline.Game.Kestrel;

/// <summary>Fights on the move, from one random point round the target to the next.</summary>
public sealed class Skirmish : CustomAIBehaviour
{
    private const int CyclesBeforeArrival = 5;
    private const float WallGap = 1f;

    private bool haveADestTarget;
    private int framesUntilCanReachObject;
    private float timeLeftAtThisPoint;

    public override void AICycle()
    {
        // The counter passes on the sixth cycle after a point is chosen, which keeps arrival at
        // the old destination from counting for the new one.
        if (haveADestTarget && framesUntilCanReachObject < 0 && navI.ReachedDestination())
            (haveADestTarget, timeLeftAtThisPoint) = (
                false,
                baseScript.maxTimeToWaitAtEachSkirmishPoint * Random.Value()
            );
        else if (!haveADestTarget && timeLeftAtThisPoint <= 0f && target is not null)
        {
            targetVector = PointAround(target.Position);
            (haveADestTarget, framesUntilCanReachObject) = (true, CyclesBeforeArrival);
        }
        framesUntilCanReachObject--;
        timeLeftAtThisPoint -= baseScript.cycleTime;
    }

    public override void OnEndBehaviour() => (haveADestTarget, timeLeftAtThisPoint) = (false, 0f);

    private Vector3 PointAround(Vector3 enemy)
    {
        Vector3 direction = new Vector3(Random.Value() - 0.5f, 0f, Random.Value() - 0.5f).Normalized();
        // A positive dot product means the point would lie beyond the enemy. With the agent at z 0
        // and the enemy at z 10, a direction of +z is flipped to -z.
        if (!baseScript.canCrossBehindTarget && Vector3.Dot(direction, enemy - Owner.Position) > 0f)
            direction = -direction;

        Vector3 point =
            enemy
            + direction * Random.Range(baseScript.minSkirmishDistFromTarget, baseScript.maxSkirmishDistFromTarget);
        // The line rises to clear height, so low obstacles need not block it; a hit is brought
        // back to the point's own height.
        Vector3 raised = point + Vector3.Up * baseScript.dodgingClearHeight;

        // Short of the wall, or the nearest ground could be its top or its far side.
        return Physics.CastLine(enemy, raised, out RayHit wall, baseScript.layerMask, Triggers.Ignore)
            ? wall.Point with { Y = point.Y } - direction * MathF.Min(WallGap, wall.Distance)
            : point;
    }
}

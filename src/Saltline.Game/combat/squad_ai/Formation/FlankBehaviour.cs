/*
 * Leads the agent along the route by setting targetVector to one position at a time, and ends the
 * behaviour once the last is reached.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Game.Kestrel;

/// <summary>Runs a route to its end, and then leaves the agent to fight as it likes.</summary>
public sealed class FlankBehaviour(IReadOnlyList<SceneObject> flankPositions) : CustomAIBehaviour
{
    private bool haveANodeTarget;
    private int currentPatrolIndex;

    public override void Initiate()
    {
        if (flankPositions.Count == 0)
            Log.LogError("No Flank nodes set!  Please set the array in the inspector");
    }

    public override void AICycle()
    {
        if (haveANodeTarget && Owner.Position.IsNear(targetVector, baseScript.closeEnoughToPatrolNodeDist))
            haveANodeTarget = false;
        if (haveANodeTarget)
            return;

        // With two positions, the third pass through here ends the behaviour; an empty route ends
        // in the first cycle, since 0 < 0 fails.
        if (currentPatrolIndex < flankPositions.Count)
            (targetVector, haveANodeTarget) = (flankPositions[currentPatrolIndex++].Position, true);
        else
            KillBehaviour();
    }
}

/*
 * Walks the patrol nodes in array order, round and round. One cycle picks a node, later ones test
 * for arrival, and the cycle after arrival picks the next. With no nodes it logs an error and
 * leaves targetVector as it was.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Game.Kestrel;

public sealed class Patrol : CustomAIBehaviour
{
    private bool haveAPatrolTarget;
    private int currentPatrolIndex;

    public override void Initiate()
    {
        if (baseScript.patrolNodes.Length == 0)
            Log.LogError(
                "No patrol nodes set!  Please set the array in the inspector, via script, or change the AI's non-engaging behavior"
            );
    }

    public override void AICycle()
    {
        SceneObject[] nodes = baseScript.patrolNodes;
        if (haveAPatrolTarget)
            haveAPatrolTarget = !Owner.Position.IsNear(targetVector, baseScript.closeEnoughToPatrolNodeDist);
        else if (nodes.Length > 0)
        {
            (targetVector, haveAPatrolTarget) = (nodes[currentPatrolIndex].Position, true);
            // Wraps at the end: three nodes give 0, 1, 2, 0.
            currentPatrolIndex = (currentPatrolIndex + 1) % nodes.Length;
        }
    }
}

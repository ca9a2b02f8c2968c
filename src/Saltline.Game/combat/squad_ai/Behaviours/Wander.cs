/*
 * Strolls between random points around the key point, or around the agent itself if it has none,
 * choosing anew once little of the path remains.
 */
namespace Saltline.Game.Kestrel;

public sealed class Wander : CustomAIBehaviour
{
    private bool haveCurrentWanderPoint;

    public override void AICycle()
    {
        if (haveCurrentWanderPoint)
        {
            haveCurrentWanderPoint = navI.GetRemainingDistance() >= baseScript.distToChooseNewWanderPoint;
            return;
        }

        Vector3 centre = (baseScript.keyTransform.IfExists() ?? Owner).Position;
        // Each axis varies by half the diameter: 20 gives up to 10 either way, within a square.
        targetVector =
            centre + new Vector3(Random.Value() - 0.5f, 0f, Random.Value() - 0.5f) * baseScript.wanderDiameter;
        haveCurrentWanderPoint = true;
    }
}

using Microsoft.Extensions.Logging;

namespace Saltline.Game.Kestrel;

public enum CoverSeekMethods
{
    RandomCover,
    WithinCombatRange,
    AdvanceTowardsTarget,
}

/// <summary>An agent's search for cover: among the scene's nodes, and failing those in the scenery itself.</summary>
public sealed partial class CoverFinderScript : Component
{
    public CoverSeekMethods currentCoverSeekMethod = CoverSeekMethods.WithinCombatRange;

    /// <summary>Off for an agent that finds all its cover in the scenery.</summary>
    public bool usesNodes = true;

    /// <summary>Nodes this near to the last cover are passed over, so that an agent moves on.</summary>
    public float minDistBetweenLastCoverSquared = 10f;

    // The band round the target in which cover is preferred.
    public float minCoverDistFromEnemy = 10f;
    public float maxCoverDistFromEnemy = 50f;

    /// <summary>Squared. It limits only the nodes outside the band.</summary>
    public float maxDistToCover = 9999f;

    /// <summary>How near its cover must be to the point that it defends.</summary>
    public float defendingDist = 20f;

    private ControllerScript? controller;
    private Vector3? lastCoverPos;

    private IReadOnlyList<CoverNodeScript> coverNodeScripts => usesNodes ? controller!.GetCovers() : [];

    private LayerMask layerMask => controller!.layerMask;

    /// <returns>Nothing when there is no cover from this target.</returns>
    public CoverData? FindCover(SceneObject? target, SceneObject? transformToDefend = null)
    {
        if (target is null || controller is null)
            return null;

        Vector3 enemy = target.Position;
        Vector3? defended = transformToDefend.IfExists()?.Position;
        CoverNodeScript? node =
            currentCoverSeekMethod == CoverSeekMethods.RandomCover
                ? FindRandomCover(enemy, defended)
                : FindCoverWithinCombatRange(enemy, defended);
        CoverData? found = node is null
            ? FindDynamicCover(enemy, defended ?? Owner.Position)
            : new CoverData(node.myPosition, node.sightNodePosition, node);
        lastCoverPos = found?.hidingPosition ?? lastCoverPos;
        return found;
    }

    public void ResetLastCoverPos() => lastCoverPos = null;

    protected override void FirstRun()
    {
        controller = ControllerScript.currentController;
        if (controller is null)
            Log.LogError(
                "No Controller has been detected!  An AIControllerScript is required for the AI to work!  Please create a new gameObject and attach the Brindle AI ControllerScript to it!"
            );
    }

    private CoverNodeScript? FindCoverWithinCombatRange(Vector3 enemy, Vector3? defended)
    {
        CoverNodeScript? best = null;
        (float bestDistance, bool bestIsInBand) = (maxDistToCover, false);
        foreach (CoverNodeScript node in coverNodeScripts)
        {
            float distance = Vector3.DistanceSquared(node.myPosition, Owner.Position);
            bool inBand = IsInBand(node.myPosition, enemy);
            bool isBetter = inBand == bestIsInBand ? distance < bestDistance : inBand;
            if (isBetter && !IsAtLastCover(node) && Suits(node, enemy, defended))
                (best, bestDistance, bestIsInBand) = (node, distance, inBand);
        }
        return best;
    }

    private CoverNodeScript? FindRandomCover(Vector3 enemy, Vector3? defended)
    {
        List<CoverNodeScript> nodes = [.. coverNodeScripts.Where(node => Suits(node, enemy, defended))];
        return nodes.Count > 0 ? Random.Pick(nodes) : null;
    }

    private bool Suits(CoverNodeScript node, Vector3 enemy, Vector3? defended) =>
        !node.occupied && defended?.IsNear(node.myPosition, defendingDist) != false && node.ValidCoverCheck(enemy);

    private bool IsAtLastCover(CoverNodeScript node) =>
        lastCoverPos is { } last && Vector3.DistanceSquared(node.myPosition, last) <= minDistBetweenLastCoverSquared;

    private bool IsInBand(Vector3 point, Vector3 enemy) =>
        !point.IsNear(enemy, minCoverDistFromEnemy) && point.IsNear(enemy, maxCoverDistFromEnemy);
}

/*
 * Finds cover in the scenery when no node will do, either by casting rays around the origin or by
 * scanning navmesh vertices. Both look for a hiding point that the enemy has no clear line to,
 * with a firing point that has one, and skip spots already in use. The origin is the defended
 * point if there is one, else the agent's position. FindCover checks the controller for null
 * first, which the helpers here rely on. Only the scan keeps to the preferred band round the
 * enemy.
 */
namespace Saltline.Game.Kestrel;

public enum DynamicCoverMethods
{
    NavmeshScan,
    Raycasts,
}

public sealed partial class CoverFinderScript
{
    /// <summary>A ray that started on the ground itself could miss it.</summary>
    private const float AboveGround = 0.5f;

    public bool shouldUseDynamicCover = true;
    public DynamicCoverMethods dynamicCoverSelectionMode = DynamicCoverMethods.Raycasts;

    /// <summary>The height of the firing point: above the hiding point for rays, above the ground for the scan.</summary>
    public float dynamicCoverNodeFireOffset = 1.5f;

    /// <summary>
    /// In degrees, and it must be above zero, since the ray loop advances by it. The default of 10
    /// gives 36 rays.
    /// </summary>
    public float angleBetweenCasts = 10f;
    public float maxRayDist = 1000f;
    public float rayCastHeightOffGround = 0.1f;
    public float distFromWallToBe = 1f;

    /// <summary>
    /// Only the scan heeds this: when off, it goes on through the vertices for a nearer point. The
    /// rays stop at their first success regardless.
    /// </summary>
    public bool useFirstDynamicCoverFound = true;

    /// <summary>The least squared distance from the agent at which the scan takes a point.</summary>
    public float minDistBetweenLastCover = 20f;

    public float dynamicCoverMaxDistFromMe = 15f;
    public float dynamicCoverNodeHeightOffset = 0.3f;
    public float dynamicCoverWidthNeededToHide = 1.5f;
    public float maxDistBehindDynamicCover = 5f;

    private CoverData? FindDynamicCover(Vector3 enemy, Vector3 origin)
    {
        // Performance mode leaves agents with cover nodes only.
        if (!shouldUseDynamicCover || ControllerScript.pMode)
            return null;
        return dynamicCoverSelectionMode == DynamicCoverMethods.Raycasts
            ? FindRaycastDynamicCover(enemy, origin)
            : FindNavmeshDynamicCover(enemy, origin + Vector3.Up * dynamicCoverNodeHeightOffset);
    }

    private CoverData? FindRaycastDynamicCover(Vector3 enemy, Vector3 origin)
    {
        // The sweep starts a quarter turn to one side, so it passes the enemy's direction at 90
        // degrees and looks behind the origin last.
        float firstHeading = (enemy - origin).Heading() - 90f;
        // Settles the origin on the ground below; if the ray finds none, the given height stands.
        if (Casts(origin + Vector3.Up * AboveGround, Vector3.Down, maxRayDist, out RayHit ground))
            origin = ground.Point;
        origin += Vector3.Up * rayCastHeightOffGround;

        for (float turn = 0f; turn < 360f; turn += angleBetweenCasts)
        {
            Vector3 direction = Rotations.Yaw(firstHeading + turn).Rotate(Vector3.Forward);
            if (
                !Casts(origin, direction, maxRayDist, out RayHit wall)
                || controller!.isDynamicCoverSpotCurrentlyUsed(wall.Point)
            )
                continue;
            // Stepped back from the wall towards the origin, so the agent has space to stand.
            Vector3 hiding = wall.Point - direction * distFromWallToBe;
            Vector3 firing = hiding + Vector3.Up * dynamicCoverNodeFireOffset;
            if (!Physics.IsClear(hiding, enemy, layerMask) && Physics.IsClear(firing, enemy, layerMask))
                return new CoverData(hiding, firing);
        }
        return null;
    }

    private CoverData? FindNavmeshDynamicCover(Vector3 enemy, Vector3 origin)
    {
        IReadOnlyList<Vector3> verts = Owner.Require<NavmeshInterface>().GetNavmeshVertices();
        // Squared, like the distances below. By default a vertex passes between 20 and 225, about
        // 4.5 to 15 units from the origin, and each cover found lowers the upper limit.
        float nearest = dynamicCoverMaxDistFromMe * dynamicCoverMaxDistFromMe;
        CoverData? best = null;
        for (int i = 0; i < verts.Count && (best is null || !useFirstDynamicCoverFound); i++)
        {
            float distance = Vector3.DistanceSquared(verts[i], origin);
            if (distance <= minDistBetweenLastCover || distance >= nearest || !IsInBand(verts[i], enemy))
                continue;
            // Half the vertices that pass are skipped at random, so agents in one place can end up
            // with different cover, and a search can come back empty where cover exists.
            if (Random.Chance(0.5f) && CoverAt(verts[i], enemy) is { } cover)
                (best, nearest) = (cover, distance);
        }
        return best;
    }

    private CoverData? CoverAt(Vector3 vertex, Vector3 enemy)
    {
        Vector3 firing = vertex + Vector3.Up * dynamicCoverNodeFireOffset;
        if (!Physics.IsClear(firing, enemy, layerMask) || controller!.isDynamicCoverSpotCurrentlyUsed(vertex))
            return null;

        Vector3 centre = vertex + Vector3.Up * dynamicCoverNodeHeightOffset;
        // At right angles to the line to the enemy, so the two side candidates lie to the left and
        // right of the vertex as seen along it.
        Vector3 right = Rotations.Yaw((enemy - vertex).Heading()).Rotate(Vector3.Right * dynamicCoverWidthNeededToHide);
        // Tried in order, the vertex itself first. A candidate needs something close in front of
        // it, a blocked line from the enemy, and a clear line from the centre, so that it is not
        // on the other side of a wall.
        foreach (Vector3 hiding in (ReadOnlySpan<Vector3>)[centre, centre - right, centre + right])
        {
            if (
                Casts(hiding, enemy - hiding, maxDistBehindDynamicCover, out _)
                && !Physics.IsClear(enemy, hiding, layerMask)
                && Physics.IsClear(centre, hiding, layerMask)
            )
                return new CoverData(hiding, firing);
        }
        return null;
    }

    private bool Casts(Vector3 origin, Vector3 direction, float length, out RayHit hit) =>
        Physics.CastRay(origin, direction, out hit, length, layerMask, Triggers.Ignore);
}

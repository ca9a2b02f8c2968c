/*
 * Keeps the shared state through which agents find each other: targets with their teams, cover
 * nodes, dynamic cover spots in use and parkour links. Adding or removing a target rebuilds the
 * enemy and ally lists of all registered targets. Radius queries and sounds go through
 * TargetsInRadius. The current instance is reached through currentController, which is null when
 * there is none, so callers must allow for that.
 */
namespace Saltline.Game.Kestrel;

public sealed record Target(int uniqueIdentifier, int teamID, SceneObject transform, TargetScript targetScript);

/// <summary>The scene's registry of targets and their teams, cover and parkour links.</summary>
public sealed class ControllerScript : Component
{
    /// <summary>Everything else registers with it on waking.</summary>
    private const int BeforeAgents = -10;

    /// <summary>What blocks an agent's sight.</summary>
    public LayerMask layerMask = LayerMask.Of(Layers.World, Layers.SightBlocker);

    /// <summary>
    /// Spots are stored as firing positions but looked up by wall point or navmesh vertex, so this
    /// has to exceed the gap between them. With the finder's default offsets, 1 back and 1.5 up, a
    /// wall point is about 1.8 from its firing position.
    /// </summary>
    public float minDistForDynamicCoverSimilarity = 3f;

    /// <summary>Agents think less often, aim roughly and use cover nodes only.</summary>
    public bool usePerformanceMode;

    private readonly List<CoverNodeScript> coverNodeScripts = [];
    private readonly List<Target> currentTargets = [];
    private readonly List<Vector3> currentDynamicCoverSpots = [];
    private readonly List<KestrelNavLink> parkourLinks = [];
    /// <summary>
    /// Raised before use, so the first target gets 1, and an id is not given out again after a
    /// removal.
    /// </summary>
    private int currentID;

    public ControllerScript() => Order = BeforeAgents;

    public static ControllerScript? currentController
    {
        // IfExists turns a destroyed controller into null.
        get => Hub.Get<ControllerScript>().IfExists();
        private set => Hub.Set(value);
    }

    public static bool pMode => currentController is { usePerformanceMode: true };

    public IReadOnlyList<CoverNodeScript> GetCovers() => coverNodeScripts;

    public IReadOnlyList<Target> GetCurrentTargets() => currentTargets;

    /// <summary>
    /// The caller must keep the returned id, as it is what RemoveTargetFromTargetList matches on.
    /// </summary>
    public int AddTarget(int teamID, SceneObject transform, TargetScript targetScript)
    {
        currentTargets.Add(new Target(++currentID, teamID, transform, targetScript));
        UpdateAllEnemiesEnemyLists();
        return currentID;
    }

    public void RemoveTargetFromTargetList(int id)
    {
        currentTargets.RemoveAll(target => target.uniqueIdentifier == id);
        UpdateAllEnemiesEnemyLists();
    }

    /// <summary>
    /// Also to be called when a target's team arrays change, since the lists are otherwise rebuilt
    /// only on adding and removing. UpdateEnemyAndAllyLists must not add or remove targets itself,
    /// as that would break this loop over the live list.
    /// </summary>
    public void UpdateAllEnemiesEnemyLists()
    {
        foreach (Target target in currentTargets)
        {
            TargetScript script = target.targetScript;
            script.UpdateEnemyAndAllyLists(
                GetCurrentTargetsWithIDs(script.enemyTeamsIDs),
                GetCurrentTargetsWithIDs(script.alliedTeamsIDs)
            );
        }
    }

    public List<Target> GetCurrentTargetsWithIDs(int[] teams) =>
        currentTargets.FindAll(target => teams.Contains(target.teamID));

    public List<Target> GetCurrentAIsWithinRadius(int[] teams, float radius, Vector3 position) =>
        TargetsInRadius(teams, radius, position).FindAll(static target => target.targetScript.IsAgent);

    public bool TargetOnTeamsInRadius(int[] teams, float radius, Vector3 position) =>
        TargetsInRadius(teams, radius, position).Count > 0;

    /// <param name="teams">Those that hear it; all of them when left out.</param>
    public void CreateSound(Vector3 position, float radius, int[]? teams = null)
    {
        // The query returns a new list, so a listener may change the registry while it reacts.
        foreach (Target listener in TargetsInRadius(teams, radius, position))
            listener.targetScript.HearSound(position);
    }

    public void AddACoverSpot(Vector3 position) => currentDynamicCoverSpots.Add(position);

    /// <summary>
    /// Matches by value, so it needs the very position that was passed to AddACoverSpot.
    /// </summary>
    public void RemoveACoverSpot(Vector3 position) => currentDynamicCoverSpots.Remove(position);

    public bool isDynamicCoverSpotCurrentlyUsed(Vector3 position)
    {
        foreach (Vector3 spot in currentDynamicCoverSpots)
        {
            if (spot.IsNear(position, minDistForDynamicCoverSimilarity))
                return true;
        }
        return false;
    }

    public void AddParkourLink(KestrelNavLink link) => parkourLinks.Add(link);

    public KestrelNavLink? GetClosestParkourLink(Vector3 position) =>
        parkourLinks.MinBy(link => Vector3.DistanceSquared(link.position, position));

    protected override void Wake()
    {
        currentController = this;
        Owner.Tag = Tags.AIController;
        // Collected once, on waking; tagged objects without a CoverNodeScript are left out.
        coverNodeScripts.AddRange(
            Scene.FindAllTagged(Tags.Cover).Select(node => node.Get<CoverNodeScript>()).OfType<CoverNodeScript>()
        );
    }

    /// <summary>
    /// With null teams the comparison is null != false, which is true, so every team passes; an
    /// empty array lets none through.
    /// </summary>
    private List<Target> TargetsInRadius(int[]? teams, float radius, Vector3 position) =>
        currentTargets.FindAll(target =>
            teams?.Contains(target.teamID) != false && target.transform.Position.IsNear(position, radius)
        );
}

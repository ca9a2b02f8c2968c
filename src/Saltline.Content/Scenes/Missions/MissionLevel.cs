/*
 * Turns one LevelRow into objects beneath a hidden root: the LevelManager, the player's start, the
 * row's soldiers and the points for replacements. The constructor does all this; Place, PlaceEach
 * and AddRoute let others add more afterwards, such as the row's Extras, which Mission runs once
 * all its levels exist. Place parents a thing first and applies its spot second.
 */
namespace Saltline.Content;

/// <summary>One level object of a mission scene. All beneath <see cref="Root"/> is hidden unless the level is played.</summary>
public sealed partial class MissionLevel
{
    private readonly List<SceneObject> soldiers = [];

    internal MissionLevel(Mission mission, LevelRow row, int index, SceneObject holder)
    {
        (Mission, Row, Index) = (mission, row, index);
        Root = holder.AddChild($"Level {index + 1}").Hidden();
        Manager = Root.Add(
            new LevelManager
            {
                Title = row.Title,
                Briefing = row.Briefing,
                TotalEnemies = row.KillTarget,
                isBombDiffuseMission = row.WonByObjective,
                PlayerObject = mission.Rig.Object,
                PlayerSpawnPosition = Place(new SceneObject("Player Start"), row.Start),
            }
        );
        // The row gives the start at ground level, while the player's origin is half a body height
        // up. Without the lift the player would start sunk in the ground.
        Manager.PlayerSpawnPosition.Position += Vector3.Up * PlayerTuning.Height / 2f;

        foreach (Post post in row.Soldiers)
            Place(post);
        if (row.Supply == Supply.Nearest)
            AddLoosePoints();
        else
            AddOrderedPoints();
    }

    public Mission Mission { get; }
    public LevelRow Row { get; }
    public int Index { get; }
    public SceneObject Root { get; }
    public LevelManager Manager { get; }

    /// <summary>Every soldier placed so far, the row's own first and in its order.</summary>
    public IReadOnlyList<SceneObject> Soldiers => soldiers;

    /// <summary>Puts any loose object into the level, or into a group of it such as a hidden wave.</summary>
    public SceneObject Place(SceneObject thing, Spot at, SceneObject? group = null) =>
        at.Put((group ?? Root).AddChild(thing));

    /// <summary>Puts a fresh copy at each place, and returns the level.</summary>
    public MissionLevel PlaceEach(Template thing, params ReadOnlySpan<Spot> places)
    {
        foreach (Spot at in places)
            Place(thing(), at);
        return this;
    }

    /// <summary>
    /// The brain's fields are set on the fresh soldier, so posts of one kind can still behave
    /// differently. A post without a patrol stands watch; one with two patrol spots gets a route of
    /// three, which begins at its own place.
    /// </summary>
    public SceneObject Place(Post post, SceneObject? group = null)
    {
        SceneObject soldier = Place(SoldierTemplates.Create(post.Kind), post.At, group);
        soldiers.Add(soldier);
        AI brain = soldier.Require<AI>();
        brain.huntPlayer = post.Hunts;
        brain.randomSpawnChance = post.Chance;
        brain.patrolOnce = post.PatrolsOnce;
        brain.standWatch = post.Patrol.Count == 0;
        if (!brain.standWatch)
            brain.waypointGroup = AddRoute([post.At, .. post.Patrol]);
        // The timer goes on the group or the root and not on the soldier, who stays hidden until
        // it fires. At zero the soldier is there from the start.
        if (post.ArrivesAfter > 0f)
            (group ?? Root).Add(
                new OnEnemyAfterSomeTime { TimeToOnEnemy = post.ArrivesAfter, EnemyObject = soldier.Hidden() }
            );
        return soldier;
    }

    /// <summary>
    /// The route hangs from the root even when its soldier belongs to a group, and the
    /// WaypointGroup is added once the waypoints are beneath it, in the order given.
    /// </summary>
    public WaypointGroup AddRoute(IEnumerable<Spot> points)
    {
        SceneObject route = Root.AddChild("Route");
        foreach (Spot point in points)
            Place(new SceneObject("Waypoint"), point, route);
        return route.Add<WaypointGroup>();
    }

    private void AddLoosePoints()
    {
        Root.Add(
            new CreateNewEnemyForPlayer { EnemyToInstantite = [.. Row.Replacements], Player = Mission.Rig.Object }
        );
        foreach (Spot point in Row.EnemyPoints)
            Place(new SceneObject("Enemy Point") { Tag = Tags.EnemyPoint }, point);
    }

    /// <summary>
    /// Only the common parent carries the tag here, and each point is hidden with an AIGenerator of
    /// its own. Loose points are tagged one by one, straight under the root.
    /// </summary>
    private void AddOrderedPoints()
    {
        Root.Add(new AIManager { EnemiesObjects = [.. Row.Replacements] });
        SceneObject points = Root.AddChild(new SceneObject("Enemy Points") { Tag = Tags.EnemyPoint });
        foreach (Spot point in Row.EnemyPoints)
            Place(new SceneObject("Enemy Point").Hidden(), point, points).Add<AIGenerator>();
    }
}

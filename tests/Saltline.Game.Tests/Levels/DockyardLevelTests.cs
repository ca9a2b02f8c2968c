/*
 * Checks that the dockyard's levels can be played to their end, from their data and without
 * fighting. One test walks the navigation mesh from each level's start to the places that matter.
 * The other weighs the ammunition in a level against the hit points of the enemies it can supply.
 * Both go through the levels of the mission that the shared drill sets up.
 */
namespace Saltline.Game.Tests;

public sealed class DockyardLevelTests
{
    /// <summary>The share of its rounds with which a poor shot hits.</summary>
    private const float PoorAim = 0.3f;

    private readonly Drill drill = new(
        new MissionPlan(Map: 1, DockyardMap.AddTo, DockyardLevels.All) { Celebration = (0f, 0f, 26f) }
    );

    [Fact]
    public void Every_soldier_supply_point_and_objective_can_be_walked_to_from_its_levels_start()
    {
        NavigationWorld navigation = drill.World.Navigation;
        var path = new NavPath();

        // The query yields a line for each place that fails, so one run names them all.
        Assert.Empty(
            from level in drill.Mission.Levels
            from place in PlacesOf(level)
            where !IsReached(level.Row.Start.Position, place)
            select $"{level.Root.Name}: {place}"
        );

        // A path may be found that stops short of its goal, so the status and the last corner are
        // checked too. The path object is reused, and is read only after FindPath has succeeded.
        bool IsReached(Vector3 start, Vector3 place) =>
            navigation.FindPath(start, place, path)
            && path.Status == PathStatus.Complete
            && Vector3.Distance(path.Corners[^1], place) < 0.5f;
    }

    [Fact]
    public void Every_level_has_more_enemies_than_its_target_and_rounds_enough_for_a_poor_shot() =>
        Assert.All(
            drill.Mission.Levels,
            level =>
            {
                // Sorted from the toughest down, so that the target is later met with the enemies
                // that cost the most ammunition.
                float[] enemies = [.. HitPointsOfSupply(level).OrderDescending()];
                IEnumerable<int> slots = level
                    .Root.GetAllBeneath<PickupGun>(includeHidden: true)
                    .Select(gun => gun.GunNumber);
                // Slot 1 is counted on top of the guns lying in the level, hidden ones included.
                float damage = slots.Append(1).Select(slot => WeaponTable.Slots[slot]).Sum(DamageOfAllRounds);

                Assert.True(enemies.Length > level.Row.KillTarget, $"{level.Root.Name} has {enemies.Length}.");
                // With an aim of 0.3, rounds worth 1000 points count as 300, which must exceed the
                // hit points of the toughest enemies up to the target.
                Assert.True(
                    damage * PoorAim > enemies.Take(level.Row.KillTarget).Sum(),
                    $"{level.Root.Name} runs dry."
                );
            }
        );

    /// <summary>
    /// Counts each pellet of each round as a hit; the caller takes off the misses.
    /// </summary>
    private static float DamageOfAllRounds(WeaponRow gun) => (gun.Magazine + gun.Reserve) * gun.Damage * gun.Pellets;

    /// <summary>
    /// The start is among the places, so a start that lies off the mesh is reported as well.
    /// </summary>
    private static IEnumerable<Vector3> PlacesOf(MissionLevel level) =>
        [
            level.Row.Start.Position,
            .. level.Soldiers.Select(soldier => soldier.Position),
            .. level.Row.EnemyPoints.Select(point => point.Position),
            .. level.Root.GetAllBeneath<NPCSpawner>(includeHidden: true).Select(gate => gate.Owner.Position),
            .. level.Root.GetAllBeneath<BombDiffusal>(includeHidden: true).Select(goal => goal.Owner.Position),
            .. level
                .Root.GetAllBeneath<WaypointGroup>(includeHidden: true)
                .SelectMany(route => route.Owner.Children)
                .Select(point => point.Position),
        ];

    /// <summary>
    /// Adds up four sources: enemies already placed, replacements, spawners and waves. The result
    /// is one number for each enemy, so its length is also the head count.
    /// </summary>
    private static IEnumerable<float> HitPointsOfSupply(MissionLevel level)
    {
        IEnumerable<float> placed = level.Soldiers.Where(soldier => soldier.Require<AI>().isEnemy).Select(HitPoints);
        // Takes one replacement for each enemy point, all of the toughest kind. The level must
        // list at least one kind, since MaxBy gives null for an empty list.
        IEnumerable<float> replacements = Copies(
            level.Row.Replacements.MaxBy(kind => HitPoints(kind()))!,
            level.Row.EnemyPoints.Count
        );
        IEnumerable<float> spawned = level
            .Root.GetAllBeneath<NPCSpawner>(includeHidden: true)
            .SelectMany(gate => Copies(gate.NPCPrefab, gate.NpcsToSpawn));
        // Each type is paired with the count at the same index. A level without a wave manager
        // adds nothing.
        IEnumerable<float> waves = (level.Root.Get<WaveManager>()?.waves ?? [])
            .SelectMany(wave => wave.NpcTypes.Zip(wave.NpcCounts, Copies))
            .SelectMany(gate => gate);
        return [.. placed, .. replacements, .. spawned, .. waves];

        static float HitPoints(SceneObject soldier) => soldier.Require<CharacterDamage>().hitPoints;
        // Builds one soldier from the template to read its hit points and repeats that number,
        // instead of building them all.
        static IEnumerable<float> Copies(Template kind, int count) => Enumerable.Repeat(HitPoints(kind()), count);
    }
}

/*
 * Plays and inspects the Dockyard's levels as they are built, to catch content that would make one
 * unfair or impossible to finish. Open starts a Drill on a chosen level. Some tests then let time
 * run and watch the soldiers or the hints, while others walk through all the mission's levels at
 * once and compare their places, soldiers and guns. Failures are gathered as texts, so that one
 * run names each offender.
 */
namespace Saltline.Content.Tests;

public sealed class DockyardLevelTests
{
    /// <summary>The share of its rounds with which a poor shot hits.</summary>
    private const float PoorAim = 0.3f;

    /// <summary>
    /// In seconds of game time.
    /// </summary>
    private const float ReadingTime = 9f;

    /// <summary>
    /// Counted from the level list, so a new level is tested without a change here.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, DockyardLevels.All.Count)];

    [Fact]
    public void The_grenade_hint_stays_until_the_grenade_key_is_held()
    {
        Drill drill = Open(3);
        // The grenade is given after the scene has opened but before time runs.
        drill.Profile.SetInt(ProfileKeys.Grenades, 1);
        drill.Run(4f);
        Assert.True(drill.Player.GrenadeTutorial!.Active);
        drill.Hands.Press(Key.G);
        Assert.False(drill.Player.GrenadeTutorial.Active);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nobody_opens_fire_while_the_briefing_is_read(int level)
    {
        Drill drill = Open(level);

        // The result is not checked: the run stops at the first soldier who fights, and the
        // assertion below names him.
        drill.World.RunUntil(() => drill.Living.Exists(IsFighting), ReadingTime);

        Assert.Empty(
            drill.Living.Where(IsFighting).Select(soldier => $"{soldier.Owner.Name} at {soldier.Owner.Position}")
        );

        // A target alone is allowed; a soldier counts as fighting only once he also sees it.
        static bool IsFighting(AI soldier) => soldier is { target: not null, targetVisible: true };
    }

    [Fact]
    public void Every_soldier_supply_point_and_objective_can_be_walked_to_from_its_levels_start()
    {
        Drill drill = Open();
        NavigationWorld navigation = drill.World.Navigation;
        // One path object serves all the queries, so each result must be read before the next
        // search.
        var path = new NavPath();

        Assert.Empty(
            from level in drill.Mission.Levels
            from place in PlacesOf(level)
            where !IsReached(level.Row.Start.Position, place)
            select $"{level.Root.Name}: {place}"
        );

        // A complete path counts only if its last corner is within half a unit of the place, so
        // one that ends beside it fails.
        bool IsReached(Vector3 start, Vector3 place) =>
            navigation.FindPath(start, place, path)
            && path.Status == PathStatus.Complete
            && Vector3.Distance(path.Corners[^1], place) < 0.5f;
    }

    [Fact]
    public void Nothing_that_a_level_places_is_buried_in_the_scenery()
    {
        Drill drill = Open();
        // Only ground and walls count as scenery, so a thing may touch props on other layers.
        LayerMask scenery = LayerMask.Of(Layers.World);

        // The sphere spans 0.25 to 0.95 above the thing's position, which keeps it clear of the
        // ground that the thing stands on. Things without a collider, and those left at the
        // origin, are passed over.
        Assert.Empty(
            from level in drill.Mission.Levels
            from thing in level.Root.Children
            where thing.GetBeneath<Collider>(includeHidden: true) is not null && thing.Position != Vector3.Zero
            where drill.World.Physics.OverlapSphere(thing.Position + Vector3.Up * 0.6f, 0.35f, [], scenery).Count > 0
            select $"{thing.Path}: {thing.Position}"
        );
    }

    [Fact]
    public void Every_level_has_more_enemies_than_its_target_and_rounds_enough_for_a_poor_shot() =>
        Assert.All(
            Open().Mission.Levels,
            level =>
            {
                // Toughest first, so that the sum below assumes the player's kills are the hardest
                // ones on offer.
                float[] enemies = [.. HitPointsOfSupply(level).OrderDescending()];
                IEnumerable<int> slots = level
                    .Root.GetAllBeneath<PickupGun>(includeHidden: true)
                    .Select(gun => gun.GunNumber);
                // Slot 1, the default rifle, is added to the guns lying in the level. A slot that
                // occurs twice counts twice.
                float damage = slots.Append(1).Select(slot => WeaponTable.Slots[slot]).Sum(DamageOfAllRounds);

                Assert.True(enemies.Length > level.Row.KillTarget, $"{level.Root.Name} has {enemies.Length}.");
                // With ten kills of 100 hit points, for example, the guns must hold more than 1000
                // / 0.3, about 3334 points of damage.
                Assert.True(
                    damage * PoorAim > enemies.Take(level.Row.KillTarget).Sum(),
                    $"{level.Root.Name} runs dry."
                );
            }
        );

    /// <summary>
    /// The level, counted from 0, is written to the profile through the callback that Drill takes,
    /// under the key of map 1.
    /// </summary>
    private static Drill Open(int level = 0) =>
        new(DockyardScene.Plan, profile => profile.SetInt(ProfileKeys.SelectedLevel(1), level));

    /// <summary>
    /// Assumes that every pellet of a round hits; PoorAim is applied by the caller.
    /// </summary>
    private static float DamageOfAllRounds(WeaponRow gun) => (gun.Magazine + gun.Reserve) * gun.Damage * gun.Pellets;

    /// <summary>
    /// The start is listed too, so a level whose start is off the navigation mesh fails by itself.
    /// Hidden gates, goals and routes are included, since play may show them later.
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
    /// Yields one entry for each enemy that the level can field, so its length is the number of
    /// possible kills.
    /// </summary>
    private static IEnumerable<float> HitPointsOfSupply(MissionLevel level)
    {
        IEnumerable<float> placed = level.Soldiers.Where(soldier => soldier.Require<AI>().isEnemy).Select(HitPoints);
        // Counts one replacement for each enemy point, each of the toughest kind. A level needs at
        // least one kind even if it has no points, because Copies calls the template before it
        // looks at the count.
        IEnumerable<float> replacements = Copies(
            level.Row.Replacements.MaxBy(kind => HitPoints(kind()))!,
            level.Row.EnemyPoints.Count
        );
        IEnumerable<float> spawned = level
            .Root.GetAllBeneath<NPCSpawner>(includeHidden: true)
            .SelectMany(gate => Copies(gate.NPCPrefab, gate.NpcsToSpawn));
        // Types and counts are paired by position, and a surplus in either list is ignored. A
        // level without a wave manager on its root adds nothing.
        IEnumerable<float> waves = (level.Root.Get<WaveManager>()?.waves ?? [])
            .SelectMany(wave => wave.NpcTypes.Zip(wave.NpcCounts, Copies))
            .SelectMany(gate => gate);
        return [.. placed, .. replacements, .. spawned, .. waves];

        static float HitPoints(SceneObject soldier) => soldier.Require<CharacterDamage>().hitPoints;
        // Builds one soldier to read his hit points, then repeats that number instead of building
        // them all.
        static IEnumerable<float> Copies(Template kind, int count) => Enumerable.Repeat(HitPoints(kind()), count);
    }
}

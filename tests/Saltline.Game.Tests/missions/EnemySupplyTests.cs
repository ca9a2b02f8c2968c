/*
 * Checks where a mission's soldiers come from after the first ones: enemy points, a helicopter, a
 * spawner with a route, and waves sent through gates. Each test describes a level with the
 * DrillYard helpers; most of the checks then run it in a Drill, kill whoever is alive and look at
 * who stands there after a measured time. The content check is tested without a Drill, by
 * comparing a level's supply of enemies with its target.
 */
using static Saltline.Content.SoldierKinds;
using static Saltline.Drills.DrillYard;

namespace Saltline.Game.Tests;

public sealed class EnemySupplyTests
{
    /// <summary>
    /// Each point has its own Z, so a rounded Z tells which one a soldier came from. Measured from
    /// the origin they lie about 60.2, 36, 56.6 and 44 units away, which gives the order -36, -44,
    /// -40 of the Nearest rows; InOrder takes the first three as listed.
    /// </summary>
    private static readonly Spot[] Points = [(-40f, 0f, -45f), (0f, 0f, -36f), (40f, 0f, -40f), (0f, 0f, -44f)];

    [Theory]
    [InlineData(Supply.Nearest, false, new[] { -36f, -44f, -40f })]
    [InlineData(Supply.Nearest, true, new[] { -36f, -44f, -40f })]
    [InlineData(Supply.InOrder, false, new[] { -45f, -36f, -40f })]
    [InlineData(Supply.InOrder, true, new[] { -45f, -36f, -40f })]
    public void Three_kills_at_once_bring_three_replacements(Supply supply, bool byFlame, float[] places)
    {
        var drill = new Drill(Level(6, Drill.Distant(3)) with { EnemyPoints = Points, Supply = supply });
        drill.Living.ForEach(byFlame ? soldier => soldier.Burn() : Drill.Kill);
        // Together with the wait below, this places the replacements between 3.9 and 5.2 seconds
        // after the kills.
        drill.Run(3.9f);
        Assert.Empty(drill.Living);

        drill.Await(() => drill.Living.Count == 3, 1.3f);
        Assert.Equal(places, drill.Living.Select(soldier => MathF.Round(soldier.Owner.Position.Z)));
    }

    [Fact]
    public void The_kill_that_meets_the_target_drops_nothing_and_brings_nobody()
    {
        SoldierKind kind = Rifleman with { Drops = [() => new SceneObject("Even"), () => new SceneObject("Odd")] };
        // The target is two, so the second kill meets it. WonByObjective keeps the mission going
        // past that, which leaves twelve seconds in which a wrong replacement would show.
        LevelRow level = Level(2, new Post(kind, (0f, 0f, 45f)), new Post(kind, (3f, 0f, 45f))) with
        {
            EnemyPoints = Points,
            WonByObjective = true,
        };
        var drill = new Drill(Plan(level, level), profile => profile.SetInt(ProfileKeys.SelectedLevel(1), 1));

        drill.Living.ForEach(Drill.Kill);
        drill.Run(12f);
        Assert.Empty(drill.Living);
        // Just one item may lie in the scene: the first kill's, which is the entry at index 1. The
        // second kill leaves none.
        Assert.Equal(["Odd"], drill.World.Scene.Roots.Select(root => root.Name).Where(name => name is "Even" or "Odd"));
        Assert.False(drill.Stat.IsOver);
    }

    [Fact]
    public void The_teammates_death_is_no_kill()
    {
        var drill = new Drill(Level(2, Drill.Distant(1)) with { EnemyPoints = Points });
        AI helper = drill.Soldier();
        // Tagged before the kill so that the death is judged as a helper's; the enemy points are
        // there to show that it calls no replacement either.
        helper.Owner.Tag = Tags.Helper;

        Drill.Kill(helper);
        drill.Await(() => helper.Owner.IsDestroyed, 8f);
        Assert.Equal((0, 0), (drill.Kills, drill.Living.Count));
    }

    [Fact]
    public void A_helicopter_sets_down_its_soldiers_one_by_one_and_leaves()
    {
        var drill = new Drill(
            Level(2) with
            {
                Extras = level => level.AddHelicopterDrop((0f, 0f, 45f), 1f, Rifleman, Heavy),
            }
        );
        drill.Run(8.5f);
        SceneObject hull = drill.World.Scene.Find("Hull")!;
        Assert.Single(drill.Living);
        Assert.InRange(hull.Position.Y, 0f, 1.5f);

        drill.Run(3f);
        Assert.Equal(2, drill.Living.Count);
        drill.Await(() => !hull.Active, 13f);
        // They were set down at Z 45, so a Z below 30 shows that both have walked on from the
        // landing place.
        Assert.All(drill.Living, soldier => Assert.True(soldier.Owner.Position.Z < 30f));
    }

    [Fact]
    public void A_spawner_keeps_two_on_its_route_until_it_has_sent_them_all()
    {
        Spot[] route = [(-30f, 0f, -45f), (30f, 0f, -45f)];
        var drill = new Drill(
            Level(9) with
            {
                Extras = level => level.AddSpawner(Points[0], Rifleman, 3, level.AddRoute(route)),
            }
        );
        drill.Run(16f);
        // Soldiers start at X -40, so being past -10 means that they follow the route and do not
        // wait at the spawner.
        Assert.Equal(2, drill.Living.Count(soldier => soldier.Owner.Position.X > -10f));
        Assert.Equal(2, drill.Living.Count);

        drill.Living.ForEach(Drill.Kill);
        drill.Run(12f);
        // Two of the three are dead, so one is left to send and nobody comes after him.
        Assert.Single(drill.Living);
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    public void The_content_check_reports_a_level_with_no_enemy_to_spare(int target, int faults)
    {
        // Two posted soldiers, four enemy points and 2 + 1 from the single gate make nine, with
        // the friendly left out. A target of 8 leaves one to spare and passes; a target of 9 needs
        // them all and is reported.
        LevelRow row = Level(target, [.. Drill.Distant(2), new Post(Friendly, Points[1])]) with
        {
            EnemyPoints = Points,
            Extras = level => level.AddWaves([Points[0]], new GateWave(Rifleman, 2), new GateWave(Sentry, 1)),
        };
        var scene = new SceneDefinition(SceneNames.Dockyard, built => Mission.Build(built, Plan(row)));
        var check = new ContentCheck();

        check.Examine(scene, [scene]);
        Assert.Equal(faults, check.Faults.Count);
    }

    [Fact]
    public void A_wave_starts_only_when_the_one_before_is_dead()
    {
        Spot[] gates = [Points[0], Points[2]];
        var drill = new Drill(
            Level(6) with
            {
                Extras = level => level.AddWaves(gates, new GateWave(Rifleman, 2), new GateWave(Heavy, 1)),
            }
        );

        // Each of the two gates sends one soldier at a time, so two riflemen per gate arrive as
        // two pairs and one heavy per gate as a third. The six deaths then meet the target.
        foreach (SoldierKind kind in new[] { Rifleman, Rifleman, Heavy })
        {
            drill.Await(() => drill.Living.Count == 2, 8f);
            drill.Run(5f);
            Assert.Equal([kind.Name, kind.Name], drill.Living.Select(soldier => soldier.Owner.Name));
            drill.Living.ForEach(Drill.Kill);
        }
        drill.Await(() => drill.Stat.IsOver, 0.1f);
    }
}

/*
 * Puts pickups, destructibles, hazards and hostages into one drill-yard mission and photographs
 * them, first in action and then close up. Build passes LayOut to the level as its Extras, so the
 * props are placed while the mission is being made. Both shots use that layout, and their cameras
 * and waits are tuned to its positions. The action script runs in sequence: the strike and the
 * wreck come before the walk to the bomb.
 */
namespace Saltline.Workbench;

internal sealed class PropShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                "props",
                Build,
                shoot =>
                    shoot
                        .Run(9f)
                        .Snap("all")
                        .Do(Use<SpawnAirStrike>(strike => strike.SpawnPrefab()))
                        .Run(2.35f)
                        .Snap("air-strike")
                        .Run(4f)
                        .Do(Use<ExplosiveObject>(barrel => barrel.ApplyDamage(100f)))
                        .Run(3f)
                        .Snap("wreck")
                        .Press(Key.W, 0.6f)
                        .Run(3f)
                        .Snap("defusing")
                        .Press(Key.Digit2)
                        .Run(0.5f)
                        .Snap("offer")
            ),
            new(
                "props-close",
                Build,
                shoot =>
                    shoot
                        .Run(3f)
                        .HideWidgets()
                        .Look(new(0.4f, 1.3f, 1.6f), new(0.4f, 0.4f, 5.5f), 80f)
                        .Snap("pickups")
                        .Look(new(0f, 2.2f, 5f), new(-1f, 0.5f, 13f), 70f)
                        .Snap("props")
                        .Look(new(3.6f, 1.4f, 3.4f), new(4.2f, 0.6f, 5f), 70f)
                        .Snap("guns")
            ),
        ];

    /// <summary>
    /// Wraps the action so that the component is looked up when the step runs. The list of shots is
    /// made before any scene exists, so an earlier search could find nothing. It acts on whichever
    /// T the scene's Find returns, and one must exist.
    /// </summary>
    private static Action<World> Use<T>(Action<T> use)
        where T : Component => world => use(world.Scene.Find<T>()!);

    private static void Build(Scene scene)
    {
        // The with expression changes a copy of the row, and winning is tied to the objective.
        var mission = Mission.Build(
            scene,
            DrillYard.Plan(DrillYard.Level(1) with { Extras = LayOut, WonByObjective = true })
        );
        // Both are added to the finished mission, so they must follow Mission.Build.
        mission.AddFlameThrower();
        mission.AddAirStrike();
    }

    private static void LayOut(MissionLevel level)
    {
        level.AddBomb((0f, 0f, 3.5f));
        level.AddHostage((-3f, 0f, 7f, 180f));
        level.AddHostagePair((3f, 0f, 8f, 180f));
        Template[] near =
        [
            Pickups.Ammo,
            Pickups.Coin,
            Pickups.Health,
            () => Destructibles.Mine(),
            Pickups.Cans,
            Pickups.GunAndHealth,
            Pickups.PlacedGun,
        ];
        // Spaced 1.6 apart from x -4.4. Item 3, the mine, would stand at x 0.4 and is set back to
        // z 6.5, farther from the walk towards the bomb at z 3.5. Inserting an item before it
        // means changing that index.
        foreach ((int i, Template template) in near.Index())
            level.Place(template(), (i * 1.6f - 4.4f, 0f, i == 3 ? 6.5f : 5f));
        level.Place(Destructibles.Barrel(), (-2f, 0f, 13f));
        level.Place(Destructibles.Car(), (1.5f, 0f, 14f, 70f));
        level.Place(Destructibles.Crate(), (-4.5f, 0f, 12f));
        level.Place(Destructibles.Carton(), (-6f, 0f, 8f));
        level.Place(Hazards.Blaze(2f), (-7f, 0f, 16f));
        level.Place(ShootingRange.Target(), (6f, 0f, 11f, 180f));
        level.Place(Fixtures.Conveyor(), (8.5f, 0f, 9f));
        // The stand takes the weapon kind as a number, paired with its place.
        level.Mission.AddGunStands(level.Root, ((int)WeaponKind.BattleRifle, (5.5f, 0f, 7f)));
    }
}

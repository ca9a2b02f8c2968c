/*
 * Lists the shots of the dockyard scene: a tour of fixed views, a swim, close looks at what single
 * levels add, a fight, and one opening shot for each level. A shot names its level and gives a
 * script, which lets the game run a while and then moves the camera or presses keys. The tour and
 * the close looks hide the widgets and place the camera freely, while the swim and the fight move
 * the player by keys.
 */
namespace Saltline.Workbench;

/// <summary>Every area of the dockyard from eye height, the whole from the air, and each level as it opens.</summary>
internal sealed class DockyardShots : IShotList
{
    /// <summary>
    /// Position, target and picture name of each view. Eye height is 1.7 above whatever one stands
    /// on, so the catwalk's 5.7 is a floor at 4 and the bridge's 7.7 a floor at 6. Names must
    /// differ, as they tell the tour's pictures apart.
    /// </summary>
    private static readonly (string Name, Vector3 From, Vector3 At)[] Views =
    [
        ("air", new(-50f, 60f, -95f), new(0f, 0f, -5f)),
        ("gate", new(0f, 1.7f, -54f), new(0f, 4f, 0f)),
        ("car-park", new(-12f, 1.7f, -57f), new(-34f, 3f, -38f)),
        ("garden", new(-29f, 1.7f, -52f), new(-48f, 3f, -44f)),
        ("office", new(-52f, 1.7f, -37.5f), new(-35f, 1.3f, -35.5f)),
        ("cross-road", new(-2f, 1.7f, -25f), new(-35f, 3f, -16f)),
        ("lanes", new(-28f, 1.7f, -21f), new(-28f, 4f, 10f)),
        ("helipad", new(6f, 1.7f, -38f), new(32f, 4f, -16f)),
        ("range", new(24f, 1.7f, -48f), new(50f, 2f, -51f)),
        ("fuel", new(32f, 1.7f, -25f), new(50f, 3.5f, -28f)),
        ("warehouse", new(13.5f, 1.7f, 2f), new(40f, 3.5f, 3f)),
        ("catwalk", new(44f, 5.7f, 12f), new(22f, 2f, -2f)),
        ("scrap", new(52f, 1.7f, -14f), new(53f, 2f, 20f)),
        ("quay", new(-42f, 1.7f, 18f), new(-5f, 7f, 38f)),
        ("deck", new(-31f, 4.7f, 39.5f), new(8f, 7f, 43f)),
        ("bridge", new(4.5f, 7.7f, 42f), new(-15f, 2f, 0f)),
        ("basin", new(42f, 1.7f, 26f), new(34f, 3f, 60f)),
        ("pier", new(35f, 1.7f, 55f), new(5f, 6f, 32f)),
    ];

    /// <summary>
    /// Levels count from 1. A sight must name a level that has the thing in it, and waits 3 seconds
    /// unless told otherwise, as the helicopter is with 14. The last entries follow the number of
    /// levels, so a new level gets its shot by itself, with two digits in its name: level 7 is
    /// dockyard-level-07.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("dockyard-map", SceneNames.Dockyard, Tour),
            new("dockyard-swim", SceneNames.Dockyard, Swim) { Level = 12 },
            Sight("stands", level: 2, new(26.6f, 1.7f, -49f), new(31f, 1f, -50f)),
            Sight("stacks", level: 3, new(-4f, 1.7f, -6f), new(-12f, 2f, -9f)),
            Sight("barrels", level: 4, new(-4f, 1.7f, -44f), new(-18f, 1f, -44f)),
            Sight("apples", level: 4, new(-28f, 1.7f, -52f), new(-36f, 2f, -52f)),
            Sight("lift", level: 5, new(23f, 1.7f, -8f), new(30f, 2.5f, -3f)),
            Sight("bomb", level: 6, new(-24f, 1.7f, 25f), new(-30f, 1f, 27.5f)),
            Sight("hostage", level: 7, new(-46.5f, 1.7f, -36.5f), new(-52f, 1f, -35.5f)),
            Sight("helicopter", level: 8, new(4f, 1.7f, -34f), new(18f, 2.5f, -27f), after: 14f),
            Sight("blaze", level: 9, new(32f, 1.7f, -25f), new(44f, 1.5f, -24f)),
            Sight("mines", level: 11, new(52f, 1.7f, -13f), new(53f, 0f, -2f)),
            Sight("ferry", level: 12, new(56f, 1.7f, 31f), new(48f, -1f, 48f)),
            Sight("crew", level: 17, new(-26f, 4.7f, 50.5f), new(-36f, 4f, 49f)),
            new("dockyard-fight", SceneNames.Dockyard, shoot => shoot.Press(Key.W, 2.5f).Run(2f))
            {
                Level = 20,
                IsBusy = true,
            },
            .. Enumerable
                .Range(1, DockyardLevels.All.Count)
                .Select(level => new Shot($"dockyard-level-{level:00}", SceneNames.Dockyard, shoot => shoot.Run(3f))
                {
                    Level = level,
                }),
        ];

    /// <summary>What a level has put in one place.</summary>
    private static Shot Sight(string name, int level, Vector3 from, Vector3 at, float after = 3f) =>
        new($"dockyard-sight-{name}", SceneNames.Dockyard, shoot => shoot.Run(after).HideWidgets().Look(from, at, 70f))
        {
            Level = level,
        };

    private static void Swim(Shoot shoot)
    {
        shoot.Run(2.2f).Press(Key.A, 1f).Run(2f).Snap();
        // The mouse turns the view before W is held, so that the stroke forward goes where the
        // player now looks and the second picture is taken under water.
        shoot.Do(world => world.Controls.Devices.MoveMouse(new(0f, 350f))).Press(Key.W, 1.5f).Snap("under");
    }

    private static void Tour(Shoot shoot)
    {
        shoot.Run(2f).HideWidgets();
        // One load of the scene serves all eighteen views, so a new row in the table is enough to
        // add a picture.
        foreach ((string name, Vector3 from, Vector3 at) in Views)
            shoot.Look(from, at, 70f).Snap(name);
    }
}

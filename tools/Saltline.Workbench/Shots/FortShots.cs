/*
 * Scripts pictures of a single desert map: a camera tour, a fight on level 19, and one short run
 * for each level in RaidStormLevels. Shots builds its list anew at each reading, while Views is
 * filled once for the class. Tour goes through Views in order, so a new row there is all a new
 * viewpoint needs.
 */
namespace Saltline.Workbench;

/// <summary>Every area of the fort from eye height, the whole from the air, and each level as it opens.</summary>
internal sealed class FortShots : IShotList
{
    /// <summary>
    /// Eye takes only x and z, so a view from a floor or wall above the sand must give its own
    /// height, as hall (2.9) and rampart (5.7) do.
    /// </summary>
    private static readonly (string Name, Vector3 From, Vector3 At)[] Views =
    [
        ("air", new(-40f, 65f, -115f), new(0f, 0f, -8f)),
        ("checkpoint", Eye(6f, -69f), new(0f, 2f, -20f)),
        ("gate", Eye(3f, -36f), new(0f, 4f, -12f)),
        ("village", Eye(-12f, -53f), new(-45f, 0f, -48f)),
        ("square", Eye(-46f, -57f), new(-30f, 1f, -35f)),
        ("oasis", Eye(-53f, -29f), new(-48f, 1f, 0f)),
        ("ruins", Eye(-49f, 15f), new(-52f, 3f, 45f)),
        ("wadi", Eye(18f, -67f), new(50f, -1f, -52f)),
        ("minefield", Eye(31f, -54f), new(36f, 2f, -20f)),
        ("helipad", Eye(60f, -8f), new(38f, 2f, 14f)),
        ("camp", Eye(51f, 19f), new(51f, 2f, 50f)),
        ("bailey", Eye(1f, -9f), new(-2f, 4f, 20f)),
        ("bazaar", Eye(-12f, -6f), new(-26f, 1.5f, 8f)),
        ("motor-pool", Eye(9f, 2f), new(34f, 2f, 5f)),
        ("barracks", Eye(-23f, 17f), new(-21f, 2f, 38f)),
        ("keep", Eye(-3f, 17.5f), new(1f, 6f, 42f)),
        ("hall", new(-7f, 2.9f, 40f), new(6f, 2.5f, 44f)),
        ("depot", Eye(23f, 17f), new(24f, 2f, 38f)),
        ("rampart", new(22f, 5.7f, -12f), new(-10f, 3f, 12f)),
        ("lookout", new(-16.8f, 5.7f, -12.8f), new(-34f, 0f, -50f)),
    ];

    /// <summary>
    /// Level numbers start at 1 and are padded to two digits: level 7 becomes fort-level-07, which
    /// keeps the names in order when sorted.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("fort-map", SceneNames.RaidStorm, Tour),
            new("fort-fight", SceneNames.RaidStorm, shoot => shoot.Press(Key.W, 3.5f).Run(2.5f))
            {
                Level = 19,
                IsBusy = true,
            },
            .. Enumerable
                .Range(1, RaidStormLevels.All.Count)
                .Select(level => new Shot($"fort-level-{level:00}", SceneNames.RaidStorm, shoot => shoot.Run(3f))
                {
                    Level = level,
                }),
        ];

    /// <summary>
    /// Lifts the point that Desert.On gives for x and z by 1.7, so views keep the same height over
    /// uneven ground.
    /// </summary>
    private static Vector3 Eye(float x, float z) => Desert.On(x, z) + Vector3.Up * 1.7f;

    private static void Tour(Shoot shoot)
    {
        shoot.Run(2f).HideWidgets();
        foreach ((string name, Vector3 from, Vector3 at) in Views)
            shoot.Look(from, at, 70f).Snap(name);
    }
}

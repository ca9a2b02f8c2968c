namespace Saltline.Workbench;

/// <summary>Every area of the dockyard from eye height, the whole from the air, and each level as it opens.</summary>
internal sealed class DockyardShots : IShotList
{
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

    public IEnumerable<Shot> Shots =>
        [
            new("dockyard-map", SceneNames.Dockyard, Tour),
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

    private static void Tour(Shoot shoot)
    {
        shoot.Run(2f).HideWidgets();
        foreach ((string name, Vector3 from, Vector3 at) in Views)
            shoot.Look(from, at, 70f).Snap(name);
    }
}

namespace Saltline.Drills;

/// <summary>
/// A small map for trying squad agents: sandbags and two huts to the north of the player's start, all marked as cover.
/// </summary>
internal static class SquadYard
{
    private static readonly LazyMap Furnished = Sand(map =>
    {
        (float X, float Z)[] bags = [(0f, 3f), (-7f, 16f), (3f, 18f), (-3f, 24f), (10f, 25f), (-13f, 27f), (2f, 30f)];
        foreach ((float x, float z) in bags)
            Sandbags(map, x - 2.5f, x + 2.5f, z).Vault(new Vector3(x, 0f, z), 0f);
        Hut(map, new Vector3(12f, 0f, 15f));
        Hut(map, new Vector3(-16f, 0f, 18f));
    });

    /// <summary>Level sand, 80 m square, with whatever else is built on it.</summary>
    public static LazyMap Sand(Action<MapKit> furnish) =>
        MapKit.Lazy(
            Bounds.Around(Vector3.Up * 2f, new Vector3(80f, 8f, 80f)),
            map => furnish(map.Sun(pitch: 55f, yaw: 30f, 0xFFF0D8).Use(Surfaces.Sand).Ground(-40f, -40f, 40f, 40f))
        );

    /// <summary>A low wall along x, with its cover nodes.</summary>
    public static MapKit Sandbags(MapKit map, float fromX, float toX, float z) =>
        map.Sandbags(new(fromX, 0f, z), new(toX, 0f, z)).LowCover(new(fromX, 0f, z), new(toX, 0f, z));

    /// <summary>A tall block 4 m square, with its cover nodes.</summary>
    public static MapKit Hut(MapKit map, Vector3 foot) =>
        map.Use(Surfaces.Plaster).Block(foot, new Vector3(4f, 3f, 4f)).TallCover(foot, 4f, 4f);

    /// <summary>The player starts at the origin and faces along z.</summary>
    public static MissionPlan Plan(Action<MissionLevel> extras, LazyMap? map = null, int killTarget = 99) =>
        new(
            Map: 2,
            scene => (map ?? Furnished).Value.AddTo(scene),
            [DrillYard.Level(killTarget) with { Extras = extras }]
        )
        {
            Celebration = (0f, 0f, -20f, 180f),
        };

    public static SceneDefinition Scene(Action<MissionLevel> extras, int killTarget = 99) =>
        new(SceneNames.RaidStorm, scene => Mission.Build(scene, Plan(extras, killTarget: killTarget)));

    /// <summary>A captain's squad of six, and as many more of all kinds as make up the count.</summary>
    public static Garrison Battle(MissionLevel level, int count)
    {
        AgentKind[] others =
        [
            AgentKinds.Skirmisher,
            AgentKinds.Raider,
            AgentKinds.Scout,
            AgentKinds.Charger,
            AgentKinds.Rocketeer,
        ];
        var orders = new Orders((0f, 0f, 0f), 15f)
        {
            Flanks =
            [
                [(18f, 0f, 20f), (17f, 0f, 8f)],
                [(-22f, 0f, 20f), (-18f, 0f, 8f)],
            ],
            Suppress = [(5f, 0f, 19.2f)],
        };
        return new Garrison(level)
            .TopplingCase((-4f, 0f, 20f, 180f))
            .Squad(
                orders,
                new(AgentKinds.Captain, (0f, 0f, 27f, 180f)),
                new(AgentKinds.Rifleman, (7f, 0f, 27f, 180f)),
                new(AgentKinds.Gunner, (4f, 0f, 22f, 180f)),
                new(AgentKinds.Rifleman, (-8f, 0f, 27f, 180f))
            )
            .Post(new(AgentKinds.Grenadier, (-5f, 0f, 22f, 180f)), new(AgentKinds.Rifleman, (12f, 0f, 21f, 180f)))
            .Post(
                Enumerable
                    .Range(0, count - 6)
                    .Select(i => new AgentPost(others[i % others.Length], (i * 3f - 12f, 0f, 33f, 180f)))
            );
    }
}

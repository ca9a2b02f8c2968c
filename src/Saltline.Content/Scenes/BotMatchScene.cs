namespace Saltline.Content;

/// <summary>The bot match: the player and two bots against four, in the salt depot.</summary>
public static class BotMatchScene
{
    private const float PlayerHealth = 500f;

    private static readonly LevelRow Row = new(
        "Bot match",
        $"Blue against red, and everyone comes back. The first side to {Multiplayer.WinningScore} kills wins, or the "
            + "one ahead when time is up. Out of rounds? Take a gun from a table.",
        Start: (9.5f, 0f, -31f, -14f),
        KillTarget: Multiplayer.WinningScore
    )
    {
        Extras = AddGunTables,
    };

    public static void Build(Scene scene)
    {
        Mission mission = Mission.Build(
            scene,
            new MissionPlan(Map: 0, DepotMap.AddTo, [Row])
            {
                Without = MissionParts.KillTarget | MissionParts.GunChoice,
                Keys = [.. PauseScreen.KeyListWithout("1", "2", "3", "K", "Tab").Select(OwnUse)],
            }
        );
        mission.Rig.Player.hitPoints = mission.Rig.Player.maximumHitPoints = PlayerHealth;

        MissionLevel level = mission.Levels[0];
        Multiplayer match = mission.Scripts.Add(
            new Multiplayer
            {
                isMultiplayer = true,

                // A kit sets the health to 100, which here is a fifth.
                AssetsToBeDeactivate = [mission.Stat.HealthButton.Owner],
                EnemyObject = BotTeam.Enemies.AddBots(level),
                PlayerObjects = BotTeam.Friends.AddBots(level),
                EnemiesPositionParent = BotTeam.Enemies.AddSpawnPoints(level),
                PlayerPositionParent = BotTeam.Friends.AddSpawnPoints(level),
                WeaponCamera = mission.Rig.WeaponCamera,
            }
        );
        BotMatchScreens.Add(mission, match);
    }

    /// <summary>Nobody here takes orders.</summary>
    private static (string Keys, string Does) OwnUse((string Keys, string Does) key) =>
        key.Keys == "F" ? (key.Keys, "Use, pick up") : key;

    /// <summary>The tables never run out. None holds a shop gun, whose reserve it would empty.</summary>
    private static void AddGunTables(MissionLevel level)
    {
        level.Place(Pickups.GunTable(19), (9.5f, 0f, -35f, 90f));
        level.Place(Pickups.GunTable(21), (-9.5f, 0f, 35f, 90f));
        level.Place(Pickups.GunTable(24), (0f, DepotMap.DockHeight, 0f, 90f));
    }
}

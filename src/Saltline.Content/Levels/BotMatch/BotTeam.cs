namespace Saltline.Content;

/// <summary>One side of the bot match: what its bots may be, and where they appear.</summary>
/// <param name="Kinds">Each with the same chance.</param>
/// <param name="Heading">The way from its base to the other one.</param>
internal sealed record BotTeam(string Name, IReadOnlyList<SoldierKind> Kinds, string[] Names, float Heading)
{
    /// <summary>Sees across the whole depot, and hits hard enough to matter to a player with 500 hit points.</summary>
    private static readonly SoldierKind Rifleman = SoldierKinds.Rifleman with
    {
        HitPoints = 240f,
        RunSpeed = 4.8f,
        Damage = 17f,
        Inaccuracy = 0.5f,
        AimTime = 0.4f,
        Pause = 0.2f,
        ShootRange = 24f,
        SightRange = 45f,
        StandTime = 9f,
        CrouchTime = 2f,
    };

    private static readonly SoldierKind Shotgunner = SoldierKinds.Shotgunner with
    {
        HitPoints = 220f,
        RunSpeed = 5.4f,
        Damage = 32f,
        Inaccuracy = 0.3f,
        ShootRange = 11f,
        SightRange = Rifleman.SightRange,
    };

    private static readonly SoldierKind Heavy = SoldierKinds.Heavy with
    {
        HitPoints = 380f,
        RunSpeed = 3.6f,
        Damage = 10f,
        Inaccuracy = 0.6f,
        SightRange = Rifleman.SightRange,
    };

    /// <summary>
    /// Outnumbered, and lighter than the enemy's heavy men: left alone, the two lose by about 32 to 50. Any frailer, and
    /// they fall as soon as they appear, and the enemy camps at their spawn.
    /// </summary>
    private static readonly SoldierKind Friend = Rifleman with
    {
        Name = nameof(Friend),
        Outfit = Outfits.Friendly,
        Weapon = WeaponKind.AssaultRifle,
        Faction = Factions.Friends,
        HitPoints = 140f,
        RunSpeed = 5.4f,
        Damage = 14f,
        Inaccuracy = 0.4f,
        HasAimAssist = false,
    };

    public static BotTeam Friends { get; } = new("Friendly", [Friend], BotNames.FirstFriends, 0f);

    public static BotTeam Enemies { get; } =
        new("Enemy", [Rifleman, Rifleman, Rifleman, Shotgunner, Heavy], BotNames.FirstOpponents, 180f);

    /// <returns>The parent of the points.</returns>
    public SceneObject AddSpawnPoints(MissionLevel level)
    {
        SceneObject parent = level.Root.AddChild($"{Name} Points");
        foreach ((Vector3 point, string name) in DepotMap.SpawnPoints.Zip(Names))
        {
            var spot = new Spot(Rotations.Yaw(Heading).Rotate(point), Heading + DepotMap.WayOut(point));
            level.Place(new SceneObject("Spawn Point"), spot, parent).Add(new CharacterName { name = name });
        }
        return parent;
    }

    /// <summary>Each bot picks a lane and runs up and down it, fighting whoever it meets.</summary>
    public Template AddBots(MissionLevel level)
    {
        WaypointGroup[] routes = [.. DepotMap.Lanes.Select(lane => level.AddRoute(FromOwnBase(lane)))];
        return () =>
        {
            RandomSource random = World.Current.Random;
            SceneObject bot = SoldierTemplates.Bot(random.Pick(Kinds))();
            AI brain = bot.Require<AI>();
            brain.waypointGroup = random.Pick(routes);
            brain.walkOnPatrol = false;
            brain.pickNextDestDist = 2f;

            // A stray bullet of the player's must not turn a teammate.
            brain.ignoreFriendlyFire = !brain.isEnemy;
            return bot;
        };
    }

    private IEnumerable<Spot> FromOwnBase(IEnumerable<Spot> lane) => Heading == 0f ? lane : lane.Reverse();
}

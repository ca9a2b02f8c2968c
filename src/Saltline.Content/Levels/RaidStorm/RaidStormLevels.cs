namespace Saltline.Content;

/// <summary>The fort's campaign, from the checkpoint to the keep. Each briefing names what is new in its level.</summary>
public static partial class RaidStormLevels
{
    private const float Walk = Masonry.WalkHeight;
    private const float Terrace = FortMap.TerraceHeight;

    /// <summary>Short-sighted and a poor shot, for a player who meets the squads for the first time.</summary>
    private static readonly AgentKind Conscript = AgentKinds.Rifleman with
    {
        Health = 70f,
        SightRange = 22f,
        Dodges = false,
        Gun = AgentKinds.Rifleman.Gun with { Damage = 2f, Spread = 3.4f },
    };

    private static readonly AgentKind Guardsman = AgentKinds.Rifleman with
    {
        Name = nameof(Guardsman),
        Outfit = Outfits.DesertTrooper with { Top = 0x2E2C2E, Trousers = 0x3A3636 },
        Health = 140f,
        Gun = AgentKinds.Rifleman.Gun with { Spread = 2f },
    };

    private static readonly AgentKind Warlord = AgentKinds.Captain with
    {
        Name = nameof(Warlord),
        Outfit = Outfits.DesertCaptain with { Build = 1.15f },
        Health = 420f,
        Armour = 70f,
        StaggerOdds = 0f,
        Gun = AgentKinds.Gunner.Gun,
    };

    /// <summary>The helicopter carries ordinary soldiers, whom the teammate leaves to the player.</summary>
    private static readonly SoldierKind Airborne = SoldierKinds.Rifleman with { Outfit = Outfits.DesertTrooper };

    // Corners that are out of sight of the fighting, from which replacements come.
    private static readonly Spot[] GateNooks =
    [
        At(-6f, -9.5f),
        At(7f, -9f),
        At(-7f, 12f),
        At(13f, 13f),
        At(-23f, -9.5f),
    ];
    private static readonly Spot[] VillageNooks =
    [
        At(-62f, -48f),
        At(-56f, -66.5f),
        At(-44f, -68f),
        At(-50f, -31.5f),
        At(-32f, -66.5f),
        At(-62f, -61f),
    ];
    private static readonly Spot[] OasisNooks = [At(-58f, 16.5f), At(-38f, 23f), At(-31f, 1f), At(-54.5f, 25.5f)];
    private static readonly Spot[] RuinNooks =
    [
        At(-51f, 53.5f),
        At(-31f, 35f),
        At(-62f, 33f),
        At(-31f, 29f),
        At(-40f, 39f),
    ];
    private static readonly Spot[] WireNooks =
    [
        At(38f, -9f),
        At(49f, -10.5f),
        At(15f, -16.5f),
        At(61f, -30f),
        At(44f, -4f),
    ];
    private static readonly Spot[] CampNooks =
    [
        At(62.7f, 30f),
        At(62.7f, 39f),
        At(51f, 54f),
        At(44f, 45.5f),
        At(31f, 35.5f),
        At(58f, 47f),
    ];
    private static readonly Spot[] InnerNooks =
    [
        At(-18f, 18f),
        At(-8f, 18f),
        At(8f, 18f),
        At(17f, 18f),
        At(27f, 18f),
        At(-26.5f, 19f),
    ];
    private static readonly Spot[] RearNooks =
    [
        At(-17f, 44f),
        At(17f, 44f),
        At(-29f, 40f),
        At(28.5f, 41f),
        At(-21f, 43f),
        At(21f, 43f),
    ];

    public static IReadOnlyList<LevelRow> All { get; } =
    [.. OutskirtLevels(), .. SiegeLevels(), .. StormLevels(), .. ClosingLevels()];

    /// <summary>A place on the terrain.</summary>
    private static Spot At(float x, float z, float yaw = 0f) => new(Desert.On(x, z), yaw);

    /// <summary>A guard on the terrain, who faces south unless told otherwise.</summary>
    private static AgentPost Guard(AgentKind kind, float x, float z, float yaw = 180f) => new(kind, At(x, z, yaw));

    /// <summary>Agents who come for the player so many seconds into the level, one from each place.</summary>
    private static AgentPost[] Rush(AgentKind kind, float after, params Spot[] from) =>
        [.. from.Select(spot => new AgentPost(kind, spot) { Hunts = true, ArrivesAfter = after })];

    private static Template[] Hunters(params AgentKind[] kinds) => [.. kinds.Select(AgentTemplates.Hunter)];

    private static MissionLevel Strew(this MissionLevel level, Template thing, params Spot[] spots)
    {
        foreach (Spot spot in spots)
            level.Place(thing(), spot);
        return level;
    }

    private static MissionLevel Cache(this MissionLevel level, float x, float z) =>
        level.Strew(Pickups.Ammo, At(x, z)).Strew(Pickups.Health, At(x + 1.2f, z));

    private static Garrison Man(this MissionLevel level) => new(level);

    /// <summary>Every level that leads through the minefield finds the same mines there.</summary>
    private static MissionLevel Sow(this MissionLevel level) =>
        level.Strew(
            () => Destructibles.Mine(),
            At(22f, -47f),
            At(29f, -41f),
            At(35f, -45f),
            At(40f, -43f),
            At(48f, -46f),
            At(56f, -47f),
            At(23f, -39f),
            At(31f, -35f),
            At(43f, -35f),
            At(51f, -35f),
            At(57f, -39f),
            At(22f, -27f),
            At(39f, -30f),
            At(49f, -27f),
            At(61f, -41f)
        );
}

namespace Saltline.Content;

/// <summary>The dockyard's campaign. Each level brings in one new thing, which its briefing names.</summary>
public static partial class DockyardLevels
{
    private const float Deck = DockyardMap.DeckHeight;
    private const float BoatDeck = DockyardMap.BoatDeckHeight;
    private const float Catwalk = DockyardMap.CatwalkHeight;
    private const float TankWalk = DockyardMap.TankWalkHeight;
    private const float Terrace = DockyardMap.TerraceHeight;
    private const float Stack = Cargo.ContainerHeight;

    /// <summary>Seconds before a wave: enough to read the briefing, or to reload and fetch what was dropped.</summary>
    private const float Breather = 10f;

    /// <summary>Slow to aim and a poor shot, for a player who is still finding the keys.</summary>
    private static readonly SoldierKind Recruit = SoldierKinds.Rifleman with
    {
        HitPoints = 70f,
        Damage = 1.5f,
        Inaccuracy = 1f,
        AimTime = 1f,
        Pause = 1.2f,
        ShootRange = 18f,
        SightRange = 22f,
        HearingRange = 16f,
    };

    private static readonly SoldierKind Veteran = SoldierKinds.Rifleman with
    {
        Name = nameof(Veteran),
        Outfit = Outfits.DesertTrooper,
        HitPoints = 140f,
        Inaccuracy = 0.6f,
        AimTime = 0.4f,
        ShootRange = 26f,
    };

    private static readonly SoldierKind Commander = SoldierKinds.Heavy with
    {
        Name = nameof(Commander),
        Outfit = Outfits.Captain,
        HitPoints = 700f,
        Inaccuracy = 0.65f,
        ShootRange = 26f,
    };

    // Corners that are out of sight of the fighting, from which replacements come.
    private static readonly Spot[] GateNooks = [(9.5f, 0f, -57.6f), (18.5f, 0f, -58.3f), (35f, 0f, -43f)];
    private static readonly Spot[] OfficeNooks =
    [
        (-50f, 0f, -36.5f),
        (-57f, 0f, -34f),
        (-57f, 0f, -41f),
        (-53f, 0f, -26f),
    ];
    private static readonly Spot[] LaneNooks =
    [
        (-34.25f, 0f, -11f),
        (-11.75f, 0f, 7f),
        (-57.6f, 0f, -11f),
        (-57.6f, 0f, 7f),
        (-43f, 0f, 15f),
        (-23f, 0f, 15f),
    ];
    private static readonly Spot[] ShedNooks =
    [
        (48f, 0f, 1f),
        (48f, 0f, 7f),
        (36f, 0f, 15.6f),
        (42f, 0f, 15.6f),
        (44f, 0f, -11.6f),
    ];
    private static readonly Spot[] FuelNooks = [(58.7f, 0f, -30f), (50f, 0f, -43f), (57.8f, 0f, 8f), (58.7f, 0f, -20f)];
    private static readonly Spot[] QuayNooks = [(-56f, 0f, 24f), (-48f, 0f, 21.5f), (18.5f, 0f, 26f), (58.8f, 0f, 23f)];
    private static readonly Spot[] ShipNooks =
    [
        (16.8f, Deck, 45f),
        (11f, Deck, 50.6f),
        (-22f, Deck, 50.4f),
        (-48f, Deck, 45f),
    ];

    public static IReadOnlyList<LevelRow> All { get; } =
    [.. OpeningLevels(), .. YardLevels(), .. WaterfrontLevels(), .. ClosingLevels()];

    private static Template[] Hunters(params SoldierKind[] kinds) => [.. kinds.Select(SoldierTemplates.Hunter)];

    /// <summary>Soldiers who come straight for the player, one from each place.</summary>
    private static Post[] Charge(SoldierKind kind, params Spot[] from) =>
        [.. from.Select(spot => new Post(kind, spot) { Hunts = true })];

    private static Template Loose(int slot) => () => Pickups.LooseWeapon(slot);

    private static Template Table(int slot) => () => Pickups.GunTable(slot);

    /// <summary>Lays out four guns in the range's shelter, two to each side of the way in.</summary>
    private static MissionLevel OpenRange(MissionLevel level, params int[] slots)
    {
        float[] places = [-45.6f, -47.9f, -53.1f, -55.4f];
        level.Mission.AddGunStands(
            level.Root,
            [.. slots.Zip(places, (slot, z) => (slot, (Spot)(29.4f, 0.06f, z, 90f)))]
        );
        return level;
    }
}

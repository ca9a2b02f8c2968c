namespace Saltline.Content;

/// <summary>
/// The salt depot of the bot match, 48 by 72 m. Blue's base lies to the south (-z) and red's to the north. Between them
/// run the rail siding in the west, the raised loading dock in the middle and the salt bays in the east.
/// </summary>
public static partial class DepotMap
{
    public const float DockHeight = 1.8f;

    private const float HalfWidth = 24f;
    private const float HalfLength = 36f;
    private const uint Blue = 0x2F7FD0;
    private const uint Red = 0xD2493A;
    private const uint Yellow = Structures.SafetyYellow;
    private const uint Teal = 0x2E9A94;
    private const uint White = 0xF1EFE8;
    private const uint Salt = 0xFFFDF8;
    private const uint Steel = 0x5C6975;
    private const uint Black = 0x2A2D31;

    private static readonly LazyMap Layout = NewLayout();

    /// <summary>Behind the screens of the southern base. The northern base is the same, turned round.</summary>
    internal static IReadOnlyList<Vector3> SpawnPoints { get; } =
    [new(3.5f, 0f, -29f), new(16f, 0f, -29f), new(-3.5f, 0f, -29f), new(-16f, 0f, -29f), new(0f, 0f, -31f)];

    /// <summary>The heading from a spawn point to the nearer gap in the screens of its base, so that it looks out.</summary>
    internal static float WayOut(Vector3 point)
    {
        var gap = new Vector3(point.X < 0f ? -ScreenGap : ScreenGap, 0f, ScreenLine);
        return (gap - point).Heading();
    }

    /// <summary>The ways from south to north. They stop short of the bases, so that nobody waits at a spawn point.</summary>
    internal static IReadOnlyList<Spot[]> Lanes { get; } =
    [
        [(-14f, 0f, -19f), (-14.5f, 0f, 0f), (-14f, 0f, 19f)],
        [(0f, 0f, -17f), (2.6f, DockHeight, 0f), (0f, 0f, 17f)],
        [(-6.5f, 0f, -17f), (-9.5f, 0f, 0f), (-2.6f, DockHeight, 0f), (10f, 0f, 0f), (6.5f, 0f, 17f)],
        [(15f, 0f, -19f), (14f, 0f, 0f), (15f, 0f, 19f)],
    ];

    /// <summary>A layout of its own, which no scene but the caller's shares.</summary>
    public static LazyMap NewLayout() =>
        MapKit.Lazy(new Bounds(new(-HalfWidth, -1f, -HalfLength), new(HalfWidth, 4.5f, HalfLength)), Build);

    public static void AddTo(Scene scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Colour.Hex(0x2F7FD8),
            Horizon = Colour.Hex(0xD3E9F5),
            Clouds = 0.3f,
            Ambient = Colour.Hex(0xBCC8DE),
            GroundAmbient = Colour.Hex(0xCDC2B0),
            FogColour = Colour.Hex(0xD3E9F5),
            FogStart = 60f,
            FogEnd = 700f,
        };
        Layout.Value.AddTo(scene, "Depot");
    }

    private static void Build(MapKit map)
    {
        map.Sun(pitch: 48f, yaw: 62f, 0xFFF1D8, intensity: 0.95f).Sound(default, WorldSounds.Wind, 0.35f);
        map.Enclose(new Bounds(new(-HalfWidth, -1f, -HalfLength), new(HalfWidth, 30f, HalfLength)));
        AddGround(map);
        AddWalls(map);
        AddBase(map, 0f, Blue, "BLUE");
        AddBase(map, 180f, Red, "RED");
        AddDock(map);
        AddSiding(map);
        AddSaltBays(map);
        AddBackdrop(map);
    }

    private static void AddGround(MapKit map)
    {
        map.Use(Surfaces.Gravel, 0xBDB3A2).Ground(-HalfWidth, -23f, -11f, 23f);
        map.Use(Surfaces.Asphalt, 0x8B8D92).Ground(-11f, -23f, 11f, 23f);
        map.Use(Surfaces.Concrete, 0xCFC9BC).Ground(11f, -23f, HalfWidth, 23f);
    }

    private static void AddWalls(MapKit map) =>
        map.Draw.Pair(() =>
        {
            map.Use(Surfaces.Blocks, 0xF0E6D2)
                .Span(new(HalfWidth, 0f, -HalfLength), new(HalfWidth + 0.4f, 2.8f, HalfLength));
            map.Draw.Use(Surfaces.Concrete, Teal)
                .Span(new(HalfWidth - 0.08f, 2.8f, -HalfLength), new(HalfWidth + 0.48f, 3f, HalfLength))
                .Paint(White)
                .Row(
                    11,
                    Vector3.Forward * 6f,
                    () => map.Draw.Block(new(HalfWidth + 0.2f, 0f, -30f), new(0.7f, 3.3f, 0.6f))
                );
        });

    /// <summary>Builds the southern half of something, and the same again turned round a point.</summary>
    private static void BothEnds(MapKit map, float x, Action build)
    {
        using MeshKit.Placement _ = map.At(x, 0f, 0f);
        map.Draw.Around(2, Vector3.Up, build);
    }

    private static void AddCrates(MapKit map, float x, float z, float yaw)
    {
        using MeshKit.Placement _ = map.At(x, 0f, z, yaw);
        map.Crate(new(-0.65f, 0f, 0f), 0f, 1.25f).Crate(new(0.65f, 0f, 0.1f), 6f, 1.15f);
        map.Crate(new(-0.55f, 1.25f, 0f), 14f, 0.9f);
    }

    /// <summary>A tonne of salt in a sack on a pallet: chest-high cover.</summary>
    private static void AddSack(MapKit map, Vector3 foot, float yaw)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        map.Pallet(default)
            .Use(Surfaces.Cloth, Salt)
            .Block(Vector3.Up * Cargo.PalletHeight, new(1.1f, 0.95f, 1.1f), 0.14f);
        map.Draw.Cone(Vector3.Up * 1.08f, Vector3.Up * 1.24f, 0.4f, 0.1f, 6)
            .Paint(Teal)
            .Block(Vector3.Up * 0.5f, new(1.12f, 0.2f, 1.12f), 0.05f);
    }
}

namespace Saltline.Content;

/// <summary>
/// Six blocks by the sea, three across and two deep, inside a ring road. The square lies in the middle of the south row,
/// and the lab faces it from the north.
/// </summary>
public static partial class TownMap
{
    /// <summary>The height of pavements and floors over the road.</summary>
    public const float Kerb = 0.12f;

    /// <summary>From the middle of a block to the line that pedestrians walk.</summary>
    public const float Footway = 16.3f;

    /// <summary>From the middle of a block to the lane that runs round it.</summary>
    public const float Lane = 21.3f;
    public const float PromenadeZ = -54f;

    private const float HalfBlock = 18f;
    private const float HouseLine = 14f;
    private const float RoadWidth = 10f;
    private const float East = 78f;
    private const float North = 55f;
    private const float SeaWall = -58f;

    private static readonly Bounds Walkable = new(new(-East, -1f, SeaWall), new(East, 3f, North));
    private static readonly LazyMap Layout = MapKit.Lazy(Walkable, Build);

    public static Vector3 Square => new(0f, Kerb, -23f);

    public static IReadOnlyList<Vector3> Blocks { get; } =
    [
        Square,
        new(0f, Kerb, 23f),
        new(-46f, Kerb, 23f),
        new(46f, Kerb, 23f),
        new(-46f, Kerb, -23f),
        new(46f, Kerb, -23f),
    ];

    public static SceneObject AddTo(Scene scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Colour.Hex(0x3585DC),
            Horizon = Colour.Hex(0xCDE6F2),
            FogColour = Colour.Hex(0xCDE6F2),
            Clouds = 0.35f,
            Ambient = Colour.Hex(0xB4C2DA),
            GroundAmbient = Colour.Hex(0xC4B096),
            FogStart = 45f,
            FogEnd = 520f,
        };
        return Layout.Value.AddTo(scene, "Town");
    }

    private static void Build(MapKit map)
    {
        map.Sun(pitch: 47f, yaw: 38f, 0xFFF0D4).Sound(new(0f, 0f, -70f), WorldSounds.Waves, 0.5f, 70f);
        AddRoads(map);
        foreach (Vector3 block in Blocks)
            AddPavement(map, block);
        AddSquare(map);
        AddBlocks(map);
        AddOuterRows(map);
        AddSeaFront(map);
        AddHills(map);
        map.Enclose(Walkable with { Max = Walkable.Max with { Y = 12f } });
    }

    private static Vector3 OnPavement(float x, float z) => new(x, Kerb, z);
}

namespace Saltline.Content;

/// <summary>
/// The harbour of the first campaign, 120 m square. The gate lies to the south (-z) and the sea to the north. West of
/// the main road are the offices and the container lanes; east of it the range, the fuel yard and the warehouse.
/// </summary>
public static partial class DockyardMap
{
    public const float QuayEdge = 36f;
    public const float SeaLevel = -1.6f;

    private const float Reach = 60f;
    private const float SeaBed = -7f;
    private const uint Yellow = Structures.SafetyYellow;
    private const uint White = 0xE8E6DE;
    private const uint Navy = 0x24466B;
    private const uint Steel = 0x56616C;
    private const uint Black = 0x24272B;

    // The mesh stops just above the sea, so that nobody walks in after a swimmer.
    private static readonly LazyMap Layout = MapKit.Lazy(
        new Bounds(new(-Reach, SeaLevel + 0.4f, -Reach), new(Reach, 10f, Reach)),
        Build
    );

    public static int TriangleCount => Layout.Value.Look.TriangleCount;

    public static void AddTo(Scene scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Colour.Hex(0x3D72B8),
            Horizon = Colour.Hex(0xF5D2A4),
            CloudColour = Colour.Hex(0xFFE6CC),
            Clouds = 0.42f,
            Ambient = Colour.Hex(0x9AA8CA),
            GroundAmbient = Colour.Hex(0xA08870),
            FogColour = Colour.Hex(0xE9CFB0),
            FogStart = 45f,
            FogEnd = 620f,
        };
        SceneObject root = Layout.Value.AddTo(scene, "Dockyard");
        AddFixtures(scene, root);
    }

    private static void Build(MapKit map)
    {
        map.Sun(pitch: 27f, yaw: 52f, 0xFFD8A2, intensity: 1.15f);
        map.Enclose(new Bounds(new(-Reach, SeaBed, -Reach), new(Reach, 30f, Reach + 2f)));
        AddGround(map);
        AddRoads(map);
        AddWear(map);
        AddPerimeter(map);
        AddGate(map);
        AddCarPark(map);
        AddOffices(map);
        AddGarden(map);
        AddContainerLanes(map);
        AddHelipad(map);
        AddRange(map);
        AddFuelYard(map);
        AddWarehouse(map);
        AddScrapLot(map);
        AddQuay(map);
        AddShip(map);
        AddBasin(map);
        AddBackdrop(map);
    }

    private static void AddGround(MapKit map)
    {
        map.Use(Surfaces.Asphalt, 0x7E7C7C)
            .Ground(-5f, -Reach, 5f, 16f)
            .Ground(-Reach, -28f, -5f, -20f)
            .Ground(-26f, -Reach, -5f, -28f);
        map.Use(Surfaces.Grass, 0x7FA04E).Ground(-Reach, -Reach, -26f, -45f);
        map.Use(Surfaces.Paving, 0xC4B8A6).Ground(-Reach, -45f, -26f, -28f);
        map.Use(Surfaces.Concrete, 0xA9A59D).Ground(-Reach, -20f, -5f, 16f).Ground(5f, -12f, 47f, 16f);
        map.Use(Surfaces.Concrete).Ground(5f, -Reach, 26f, -41f).Ground(5f, -41f, 31f, -12f);
        map.Use(Surfaces.Sand).Ground(26f, -Reach, Reach, -41f);
        map.Use(Surfaces.Gravel).Ground(31f, -41f, Reach, -12f);
        map.Use(Surfaces.Dirt).Ground(47f, -12f, Reach, 16f);
    }

    /// <summary>A painted line on the ground.</summary>
    private static void Line(MapKit map, float x0, float z0, float x1, float z1, float width = 0.16f)
    {
        using (map.Along(new(x0, 0.02f, z0), new(x1, 0.02f, z1), out float length, out _))
            map.Draw.Floor(new(0f, 0f, length / 2f), width, length);
    }

    /// <summary>Lettering on the ground, read by someone who faces along the yaw.</summary>
    private static void Stencil(MapKit map, float x, float z, float yaw, float height, string text)
    {
        using (map.Draw.At(x, 0.025f, z, yaw, pitch: 90f))
            map.Draw.Text(default, height, text);
    }

    /// <summary>Goes on with road paint, which is as worn as the concrete under it.</summary>
    private static void UsePaint(MapKit map, uint colour) => map.Use(Surfaces.Concrete, colour);
}

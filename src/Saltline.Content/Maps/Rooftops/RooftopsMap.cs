namespace Saltline.Content;

/// <summary>
/// The sniper's city at dusk. A market square lies at the origin with a street all round it; beyond stand four low
/// blocks with balconies and flat roofs, and on the corners the towers that hold the perches. North is +z.
/// </summary>
public static partial class RooftopsMap
{
    private const float SquareReach = 22f;
    private const float BlockNear = 32f;
    private const float BlockFar = 68f;
    private const float RoadLevel = -0.12f;
    private const float ShadowReach = 160f;
    private const uint Iron = 0x39414A;
    private const uint Lamplight = 0xFFC98A;
    private const uint Bulb = 0xFFE9BE;

    private static readonly LazyMap Layout = MapKit.Lazy(new Bounds(new(-60f, -1f, -58f), new(64f, 26f, 60f)), Build);

    public static int TriangleCount => Layout.Value.Look.TriangleCount;

    public static void AddTo(Scene scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Colour.Hex(0x1F2A5E),
            Horizon = Colour.Hex(0xF0906A),
            CloudColour = Colour.Hex(0xF29C8C),
            Clouds = 0.4f,
            Stars = 0.3f,
            Ambient = Colour.Hex(0x7278AC),
            GroundAmbient = Colour.Hex(0x6E5A62),
            FogColour = Colour.Hex(0xB8788A),
            FogStart = 70f,
            FogEnd = 620f,
        };
        Layout.Value.AddTo(scene, "Rooftops").FindChild("Sun")!.Require<Light>().ShadowReach = ShadowReach;
    }

    private static void Build(MapKit map)
    {
        map.Sun(pitch: 13f, yaw: 68f, 0xFF9C5A, intensity: 1f).Sound(default, WorldSounds.Wind, 0.5f);
        AddStreets(map);
        AddSquare(map);
        AddBlocks(map);
        AddSite(map);
        AddClockTower(map);
        AddPerches(map);
        AddSkyline(map);
    }
}

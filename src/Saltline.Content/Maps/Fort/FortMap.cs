namespace Saltline.Content;

/// <summary>
/// The desert of the second campaign, 128 m square. The road comes from the south (-z) through a checkpoint to the
/// fort's gate. West of it lie the village, the oasis and the ruins; east the wadi, the minefield, the helipad and
/// the camp.
/// </summary>
public static partial class FortMap
{
    private static readonly Bounds Room = new(new(-64f, -6f, -72f), new(64f, 7f, 56f));
    private static readonly LazyMap Layout = MapKit.Lazy(Room, Build);

    public static int TriangleCount => Layout.Value.Look.TriangleCount;

    public static void AddTo(Scene scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Colour.Hex(0x2A6FCB),
            Horizon = Colour.Hex(0xBFDCEB),
            Clouds = 0.18f,
            Ambient = Colour.Hex(0x98A6C6),
            GroundAmbient = Colour.Hex(0xB8966C),
            FogColour = Colour.Hex(0xE6DCC8),
            FogStart = 60f,
            FogEnd = 800f,
        };
        Layout.Value.AddTo(scene, "Fort");
        var pond = new Bounds(Desert.Pond - new Vector3(7f, 1f, 10.5f), Desert.Pond + new Vector3(7f, 0f, 10.5f));
        scene.Add(Waters.Water(pond, Colour.Hex(0x1F8A8C)));
        scene.Add(Hazards.Abyss()).Position = Vector3.Down * 20f;
    }

    private static void Build(MapKit map)
    {
        map.Sun(pitch: 57f, yaw: 32f, 0xFFF0D4, intensity: 1.05f).Sound(default, WorldSounds.Wind, 0.6f);
        map.Enclose(Room with { Max = Room.Max with { Y = 30f } });
        Desert.AddTo(map);
        AddRamparts(map);
        AddGatehouse(map);
        AddBailey(map);
        AddBazaar(map);
        AddMotorPool(map);
        AddBarracks(map);
        AddKeep(map);
        AddDepot(map);
        AddCheckpoint(map);
        AddApproach(map);
        AddVillage(map);
        AddOasis(map);
        AddRuins(map);
        AddWadi(map);
        AddMinefield(map);
        AddHelipad(map);
        AddCamp(map);
        AddBackdrop(map);
    }
}

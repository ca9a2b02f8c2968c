namespace Saltline.Content;

/// <summary>
/// Four foggy streets round one block, at night. Each is built in its own frame: z runs down its middle from one
/// crossing to the next, and the block lies to the right.
/// </summary>
public static partial class NightStreetMap
{
    /// <summary>The fog hides all beyond this.</summary>
    public const float Visibility = 66f;

    private const float Length = 90f;
    private const float Kerb = 5f;
    private const float Frontage = 8f;
    private const float HouseDepth = 12f;
    private const float Reach = Length / 2f + Frontage + HouseDepth;
    private const uint Iron = 0x3A4048;

    /// <summary>Wires and pipes are drawn unlit in this, since lamplight on them would only cost triangles.</summary>
    private const uint Silhouette = 0x1A1D24;
    private const uint LampLight = 0xFFC98A;

    /// <summary>Lit fog. It fades out by its vertex colour, as black adds nothing.</summary>
    private static readonly Surface Haze = new(() => new Material { Blend = Blend.Additive });

    private static readonly LazyMap Layout = MapKit.Lazy(
        new Bounds(new(-Reach, -1f, -Reach), new(Reach, 6f, Reach)),
        Build
    );

    public static Spot StartOf(int street) =>
        new(Rotations.Yaw(street * 90f).Rotate(new Vector3(-Length / 2f, 0f, -Length / 2f)), street * 90f);

    public static void AddTo(Scene scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Colour.Hex(0x0B1226),
            Horizon = Colour.Hex(0x36475F),
            CloudColour = Colour.Hex(0x3C4A64),
            Clouds = 0.5f,
            Stars = 0.4f,
            Ambient = Colour.Hex(0x44527A),
            GroundAmbient = Colour.Hex(0x30313E),
            FogColour = Colour.Hex(0x36475F),
            FogStart = 5f,
            FogEnd = Visibility,
        };
        Layout.Value.AddTo(scene, "Night Street");
    }

    private static void Build(MapKit map)
    {
        map.Sun(pitch: 52f, yaw: 35f, 0x9FB8F0, intensity: 0.22f).Sound(default, WorldSounds.Wind, 0.5f);
        for (int street = 0; street < Quarters.Length; street++)
        {
            using MeshKit.Placement _ = map.At(StartOf(street).Position, StartOf(street).Yaw);
            AddRoad(map);
            AddHouses(map, Quarters[street]);
            Quarters[street].Dress(map);
            AddBurningWreck(map, new(0.5f, 0f, Length + Kerb + 0.8f), 80f);
        }
        for (int site = 0; site < CoverSite.Count; site++)
            AddSite(map, new CoverSite(site));
    }

    private static void AddRoad(MapKit map)
    {
        const float Back = Frontage + HouseDepth;
        map.Use(Surfaces.Asphalt, 0x74767C).Ground(-Kerb, -Kerb, Kerb, Length - Kerb);
        map.Use(Surfaces.Paving, 0xA5A29C)
            .Ground(-Back, -Kerb, -Kerb, Length + Frontage)
            .Ground(Kerb, Kerb, Back, Length - Back);
        map.Draw.Use(Surfaces.Concrete);
        AddStrip(map, -Kerb, 0.3f, -Kerb, Length + Kerb);
        AddStrip(map, Kerb, 0.3f, Kerb, Length - Kerb);

        map.Draw.Paint(0xD8D4C4);
        for (float z = 12f; z < Length - 10f; z += 5f)
            map.Draw.Floor(new(0f, 0.02f, z), 0.16f, 2.4f);
        for (float x = -4f; x <= 4f; x += 1.15f)
            map.Draw.Floor(new(x, 0.02f, 6.5f), 0.55f, 2.6f);
    }

    /// <summary>In short pieces: lamplight would cut one long thin face into thousands of slivers.</summary>
    private static void AddStrip(MapKit map, float x, float width, float from, float to)
    {
        const float Piece = 2f;
        for (float z = from + Piece / 2f; z < to; z += Piece)
            map.Draw.Floor(new(x, 0.025f, z), width, Piece - 0.03f);
    }

    private static void AddLamp(MapKit map, float side, float z)
    {
        const float Height = 6f;
        using MeshKit.Placement _ = map.At(side * (Kerb + 0.7f), 0f, z, -side * 90f);
        map.StreetLamp(default, 0f, isLit: true, Height);
        map.Draw.Use(Haze, 0x2E2416)
            .Darken(1.5f, Height, 0f)
            .Cone(new(0f, 1.5f, 1.55f), new(0f, Height - 0.05f, 1.55f), 1.9f, 0.2f, 12)
            .StopDarkening();
    }
}

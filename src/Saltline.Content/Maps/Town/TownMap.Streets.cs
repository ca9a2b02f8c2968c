namespace Saltline.Content;

public static partial class TownMap
{
    /// <summary>
    /// The width of the dashes down the middle of a road. A low quality picture is smaller and has no smooth edges: a
    /// line across the view, seen from the kerb, that covers less than a pixel row can fall between the rows' centres,
    /// and then all its dashes are missing at once.
    /// </summary>
    public const float LaneLine = 0.3f;

    private const float PaintLift = 0.02f;
    private const uint RoadPaint = 0xECE8DC;

    private static readonly float[] CrossStreets = [-46f, 0f, 46f];
    private static readonly float[] Avenues = [-69f, -23f, 23f, 69f];

    private const float CarLength = 4.3f;
    private const float VanLength = 5f;

    /// <summary>
    /// Each clear of the kerb's planters, lanterns and hydrants by more than a body's width, or the gap between them
    /// would catch whoever walks along the kerb.
    /// </summary>
    private static readonly (float X, float Z, float Yaw, uint Paint)[] ParkedCars =
    [
        (-19f, 23f, 0f, 0xD8A53A),
        (46f, 4f, -90f, 0x3C78B4),
        (46f, -4f, 90f, 0xE6E2D6),
        (-46f, -4f, 90f, 0xB8443A),
        (-27f, -23f, 180f, 0x4E9A82),
        (27f, 27f, 0f, 0x8A5CA8),
        (-46f, -42f, -90f, 0xE6E2D6),
        (0f, 42f, 90f, 0xD2692C),
        (65f, -20f, 180f, 0x394B66),
    ];

    private static readonly (float X, float Z, float Yaw, uint Paint)[] ParkedVans =
    [
        (19f, 23f, 180f, 0xEDEAE0),
        (-65.05f, 26f, 0f, 0x5A9AB8),
    ];

    /// <summary>Where each parked car and van stands, the way it faces, and its length.</summary>
    public static IEnumerable<(Vector3 Foot, float Yaw, float Length)> Parked =>
        ParkedCars
            .Select(car => (new Vector3(car.X, Kerb, car.Z), car.Yaw, CarLength))
            .Concat(ParkedVans.Select(van => (new Vector3(van.X, Kerb, van.Z), van.Yaw, VanLength)));

    private static void AddRoads(MapKit map)
    {
        map.Use(Surfaces.Asphalt, 0x74757A).Solid(new(-East, -1f, SeaWall), new(East, 0f, North));

        // Asphalt is laid only where it shows: beneath the blocks it would be shaded for nothing.
        foreach (float z in CrossStreets)
            map.Draw.Floor(new(0f, 0f, z), 2f * East - 8f, RoadWidth);
        foreach (float x in Avenues)
            map.Draw.Floor(new(x, 0f, -23f), RoadWidth, 2f * HalfBlock)
                .Floor(new(x, 0f, 23f), RoadWidth, 2f * HalfBlock);

        map.Use(Surfaces.Paving, 0xD9CDB8)
            .Span(new(-East, -0.5f, North - 4f), new(East, Kerb, North))
            .Span(new(-East - 14f, -2f, SeaWall), new(East + 14f, Kerb, 4f - North));
        map.Draw.Pair(() => map.Span(new(East - 4f, -0.5f, 4f - North), new(East, Kerb, North - 4f)));

        foreach (float z in CrossStreets)
        {
            foreach (float x in (ReadOnlySpan<float>)[-46f, 0f, 46f])
                PaintStreet(map, new Vector3(x, 0f, z), 90f);
        }

        foreach (float x in Avenues)
        {
            PaintStreet(map, new Vector3(x, 0f, -23f), 0f);
            PaintStreet(map, new Vector3(x, 0f, 23f), 0f);
        }

        using (map.At(default, 90f))
            PaintCrossing(map.Draw, 0f);
        foreach ((float x, float z, float yaw, uint paint) in ParkedCars)
            map.Car(new(x, 0f, z), yaw, paint);
        foreach ((float x, float z, float yaw, uint paint) in ParkedVans)
            map.Van(new(x, 0f, z), yaw, paint);
    }

    /// <summary>The markings of one block's length of road, which runs along z before it is turned.</summary>
    private static void PaintStreet(MapKit map, Vector3 middle, float yaw)
    {
        using MeshKit.Placement _ = map.At(middle, yaw);
        MeshKit kit = map.Draw.Use(Surfaces.Plain, 0xE8C458);
        foreach (float z in (ReadOnlySpan<float>)[-11f, -7.5f, -4f, 4f, 7.5f, 11f])
            kit.Floor(new(0f, PaintLift, z), LaneLine, 1.9f);
        PaintCrossing(kit, -Footway);
        PaintCrossing(kit, Footway);
        kit.Paint(0x45464A).Cylinder(new(1.6f, 0f, map.Random.Range(4f, 11f)), 0.4f, PaintLift);
    }

    private static void PaintCrossing(MeshKit kit, float z)
    {
        kit.Use(Surfaces.Plain, RoadPaint);
        for (float x = 1f - RoadWidth / 2f; x < RoadWidth / 2f - 0.5f; x += 1f)
            kit.Floor(new(x, PaintLift, z), 0.5f, 2.6f);
    }

    private static void AddPavement(MapKit map, Vector3 block)
    {
        const float KerbStone = 0.3f;
        const float Verge = 0.7f - HalfBlock;
        using MeshKit.Placement _ = map.At(block);
        map.Use(Surfaces.Paving, 0xD9CDB8).Solid(new(-HalfBlock, -1f, -HalfBlock), new(HalfBlock, 0f, HalfBlock));
        map.Draw.Floor(default, 2f * (HalfBlock - KerbStone), 2f * (HalfBlock - KerbStone));
        for (int side = 0; side < 4; side++)
        {
            using MeshKit.Placement turned = map.At(default, side * 90f);
            map.Draw.Use(Surfaces.Plain, 0xCFCBC2)
                .Span(new(-HalfBlock, -Kerb, -HalfBlock), new(HalfBlock - KerbStone, 0f, KerbStone - HalfBlock));
            map.Lantern(new(-13f, 0f, Verge)).Lantern(new(13f, 0f, Verge));
            if (side % 2 == 1)
                map.StreetTree(new(-7f, 0f, Verge)).StreetTree(new(7f, 0f, Verge));
            else
                map.Planter(new(-8f, 0f, Verge)).Planter(new(8f, 0f, Verge)).Bin(new(11.6f, 0f, Verge));
            if (side == 0)
                map.Hydrant(new(-11.4f, 0f, Verge));
        }
    }
}

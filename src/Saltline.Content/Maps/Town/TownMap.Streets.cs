namespace Saltline.Content;

public static partial class TownMap
{
    private const float PaintLift = 0.02f;
    private const uint RoadPaint = 0xECE8DC;

    private static readonly (float X, float Z, float Yaw, uint Paint)[] ParkedCars =
    [
        (-11f, 4f, -90f, 0xD8A53A),
        (38f, 4f, -90f, 0x3C78B4),
        (53f, -4f, 90f, 0xE6E2D6),
        (-52f, -4f, 90f, 0xB8443A),
        (-27f, -28f, 180f, 0x4E9A82),
        (27f, 27f, 0f, 0x8A5CA8),
        (-40f, -42f, -90f, 0xE6E2D6),
        (8f, 42f, 90f, 0xD2692C),
        (65f, -20f, 180f, 0x394B66),
    ];

    private static void AddRoads(MapKit map)
    {
        map.Use(Surfaces.Asphalt, 0x74757A).Ground(-East, SeaWall, East, North);
        map.Use(Surfaces.Paving, 0xD9CDB8)
            .Span(new(-East - 14f, -0.5f, North - 4f), new(East + 14f, Kerb, North + 14f))
            .Span(new(-East - 14f, -2f, SeaWall), new(East + 14f, Kerb, 4f - North));
        map.Draw.Pair(() => map.Span(new(East - 4f, -0.5f, 4f - North), new(East + 14f, Kerb, North - 4f)));

        foreach (float z in (ReadOnlySpan<float>)[-46f, 0f, 46f])
        {
            foreach (float x in (ReadOnlySpan<float>)[-46f, 0f, 46f])
                PaintStreet(map, new Vector3(x, 0f, z), 90f);
        }

        foreach (float x in (ReadOnlySpan<float>)[-69f, -23f, 23f, 69f])
        {
            PaintStreet(map, new Vector3(x, 0f, -23f), 0f);
            PaintStreet(map, new Vector3(x, 0f, 23f), 0f);
        }

        using (map.At(default, 90f))
            PaintCrossing(map.Draw, 0f);
        foreach ((float x, float z, float yaw, uint paint) in ParkedCars)
            map.Car(new(x, 0f, z), yaw, paint);
        map.Van(new(11f, 0f, 3.95f), -90f, 0xEDEAE0).Van(new(-65.05f, 0f, 26f), 0f, 0x5A9AB8);
    }

    /// <summary>The markings of one block's length of road, which runs along z before it is turned.</summary>
    private static void PaintStreet(MapKit map, Vector3 middle, float yaw)
    {
        using MeshKit.Placement _ = map.At(middle, yaw);
        MeshKit kit = map.Draw.Use(Surfaces.Plain, 0xE8C458);
        foreach (float z in (ReadOnlySpan<float>)[-11f, -7.5f, -4f, 4f, 7.5f, 11f])
            kit.Floor(new(0f, PaintLift, z), 0.16f, 1.9f);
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

    private static void AddSeaFront(MapKit map)
    {
        const float Far = 700f;
        map.Railing(0xF2EFE6, OnPavement(-East, SeaWall + 0.2f), OnPavement(East, SeaWall + 0.2f));
        for (int i = -5; i <= 5; i++)
        {
            map.Palm(OnPavement(i * 14f, -51.8f), map.Random.Range(6.5f, 8.5f));
            if (i % 2 == 0)
                map.Bench(OnPavement(i * 14f + 4f, SeaWall + 1.3f), 0f);
        }

        map.Draw.Use(Surfaces.Sand, 0xF0D9A6)
            .Face(
                new(-200f, -1.9f, -84f),
                new(-200f, -0.9f, SeaWall),
                new(200f, -0.9f, SeaWall),
                new(200f, -1.9f, -84f)
            )
            .Use(new Surface(() => new Material { IsWater = true, Colour = Colour.Hex(0x1C8AA8) }))
            .Floor(new(0f, -1.55f, SeaWall - Far / 2f), 2f * Far, Far);
        for (int i = -4; i <= 4; i++)
            map.Parasol(
                new(i * 15f + map.Random.Range(-4f, 4f), -1.2f, map.Random.Range(-68f, -63f)),
                Awnings[i + 4 & 3]
            );
        AddSailingBoat(map, new(-30f, -1.55f, -115f), 70f);
        AddSailingBoat(map, new(38f, -1.55f, -140f), -50f);
        AddLighthouse(map, new(95f, -2f, -125f));
    }

    private static void AddSailingBoat(MapKit map, Vector3 position, float yaw)
    {
        using MeshKit.Placement _ = map.At(position, yaw);
        map.Draw.Use(Surfaces.Plain, 0xF4F1E8)
            .Plan(0f, 0.9f, (-1.1f, -3.5f), (-1.3f, 1f), (0f, 4.5f), (1.3f, 1f), (1.1f, -3.5f))
            .Sheet(new(0f, 1.6f, 0.6f), new(0f, 10f, 0.6f), new(0.5f, 1.6f, -3.6f))
            .Paint(0xE2604A)
            .Sheet(new(0f, 1.2f, 4.3f), new(0f, 9f, 0.8f), new(0.6f, 1.4f, 1f));
    }

    private static void AddLighthouse(MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        MeshKit kit = map.Draw.Use(Surfaces.Rock).Sphere(default, new Vector3(16f, 4f, 12f), 6).Use(Surfaces.Plain);
        for (int band = 0; band < 5; band++)
        {
            kit.Paint(band % 2 == 0 ? 0xF4F1E8u : 0xD6483Au)
                .Cone(
                    new(0f, 2f + band * 4f, 0f),
                    new(0f, 6f + band * 4f, 0f),
                    3f - band * 0.25f,
                    2.75f - band * 0.25f
                );
        }

        kit.Paint(0x35505F).Cylinder(new(0f, 22f, 0f), 1.4f, 2f, 8).Paint(0xD6483A);
        kit.Cone(new(0f, 24f, 0f), new(0f, 26f, 0f), 2.2f, 0f);
    }

    private static void AddHills(MapKit map)
    {
        MeshKit kit = map.Draw.Use(Surfaces.Plain, 0x6F9A5A);
        kit.Mottle = 0.06f;
        for (int i = -3; i <= 3; i++)
        {
            Vector3 centre = Rotations.Yaw(i * 30f).Rotate(Vector3.Forward * 230f) with { Y = -4f };
            kit.Sphere(centre, new Vector3(105f, map.Random.Range(52f, 78f), 105f), 12);
        }

        kit.Mottle = 0f;
    }
}

/*
 * Lays the rooftop map's ground, streets, pavements and market square. AddStreets and AddSquare
 * each describe one quarter of the plan and repeat it in four turns of 90 degrees, so within a
 * turn local +z points away from the fountain at the origin. The square and the pavements have
 * their tops at y 0 and the road lies lower, at RoadLevel, so whatever stands on the road must be
 * given that height. Car paints and stall boxes draw from map.Random, as the skyline does later,
 * so one more draw here changes what comes after.
 */
namespace Saltline.Content;

public static partial class RooftopsMap
{
    private const float RoadMiddle = (SquareReach + BlockNear) / 2f;
    /// <summary>
    /// Half the ground's width. It reaches past the outermost skyline blocks, centred 6 * 54 = 324
    /// out, and past the atmosphere's FogEnd of 620.
    /// </summary>
    private const float GroundReach = 700f;

    private static readonly uint[] CarPaints = [0xB8402E, 0xE0B030, 0x3C6CA8, 0xD8D8D0, 0x3E7A5E, 0x50545C];
    private static readonly uint[] StallColours = [0xC8503C, 0x3E9E78, 0xE8A030, 0x4A82C8];

    private static void AddStreets(MapKit map)
    {
        map.Use(Surfaces.Asphalt, 0x6A6C76).Ground(-GroundReach, -GroundReach, GroundReach, GroundReach, RoadLevel);
        for (int side = 0; side < 4; side++)
        {
            using MeshKit.Placement _ = map.At(default, side * 90f);
            // The slabs leave x from 22 to 32 bare, and after the four turns those gaps are the
            // streets leading outwards. They go down to -0.5, below the road, so their sides show
            // as a kerb 0.12 high.
            map.Use(Surfaces.Paving, 0xAFAAA4)
                .Span(new(-SquareReach, -0.5f, BlockNear), new(SquareReach, 0f, BlockFar))
                .Span(new(BlockNear, -0.5f, BlockNear), new(BlockFar, 0f, BlockFar));
            PaintRoad(map.Draw);
            foreach (float x in (ReadOnlySpan<float>)[-13f, 13f])
                map.StreetLamp(new(x, 0f, SquareReach - 0.6f), 0f, isLit: true, height: 6.5f);
            map.StreetLamp(new(BlockNear + 0.8f, 0f, BlockNear + 0.8f), 225f, isLit: true, height: 7f);
            map.StreetLamp(new(21.4f, 0f, 48f), 90f, isLit: true).StreetLamp(new(-21.4f, 0f, 60f), 270f, isLit: true);
            // The places shift with side so that the four rows differ: x is -17, -10 and 15 on the
            // first side, and -14, -4 and 12 on the last.
            foreach (float x in (ReadOnlySpan<float>)[-17f + side, -10f + side * 2f, 15f - side])
                map.Car(new(x, RoadLevel, BlockNear - 1.2f), 90f, map.Random.Pick(CarPaints));
            map.Car(new(SquareReach + 1.3f, RoadLevel, 42f + side * 4f), 0f, map.Random.Pick(CarPaints));
        }
        map.Truck(new(28.6f, RoadLevel, -6f), 0f, 0x56603F)
            .Truck(new(28.6f, RoadLevel, 5f), 0f, 0x56603F, hasBox: false)
            .Van(new(-25f, RoadLevel, 44f), 180f, 0xD8D8D0);
    }

    private static void PaintRoad(MeshKit kit)
    {
        // Just above the asphalt, so that the two surfaces don't flicker through each other, yet
        // below the pavement's top.
        const float Paint = RoadLevel + 0.03f;
        kit.Use(Surfaces.Plain, 0xD8D4C4);
        for (float x = -126f; x <= 126f; x += 6f)
        {
            // Leaves the junctions and crossings free: |x| from 16 to 38 is skipped, so there is a
            // dash at 12 and at 42 but none from 18 to 36.
            if (MathF.Abs(MathF.Abs(x) - RoadMiddle) > 11f)
                kit.Floor(new(x, Paint, RoadMiddle), 2.6f, 0.2f);
        }
        for (float z = SquareReach + 1f; z < BlockNear; z += 1.35f)
            kit.Floor(new(-20f, Paint, z), 3f, 0.7f).Floor(new(20f, Paint, z), 3f, 0.7f);
    }

    private static void AddSquare(MapKit map)
    {
        map.Use(Surfaces.Paving, 0xC8B49C)
            .Span(new(-SquareReach, -0.5f, -SquareReach), new(SquareReach, 0f, SquareReach));
        map.Draw.Paint(0xD0A488).Cylinder(default, 9f, 0.04f, 20);
        AddFountain(map);
        for (int side = 0; side < 4; side++)
        {
            using MeshKit.Placement _ = map.At(default, side * 90f);
            map.Use(Surfaces.Concrete, 0xA8A49A).Block(new(18f, 0f, 18f), new(4.5f, 0.4f, 4.5f));
            map.Draw.Use(Surfaces.Grass, 0x5C8444).Floor(new(18f, 0.43f, 18f), 4f, 4f);
            map.Tree(new(18f, 0.4f, 18f), 6.5f, 0x5E8A48);
            AddStall(map, new(-4.5f, 0f, 17.5f), StallColours[side]);
            // Two places further on in the list, so the stalls of one side differ: side 3 gets
            // entries 3 and 1.
            AddStall(map, new(4.5f, 0f, 17.5f), StallColours[(side + 2) % StallColours.Length]);
            AddBench(map, new(0f, 0f, 7.6f));
            // With x equal to z, the string's far end at (-11, 11) meets the lantern of a
            // neighbouring turn, and the four strings close into a square.
            AddFestoon(map, new(11f, 0f, 11f));
        }
    }

    private static void AddFountain(MapKit map)
    {
        map.Use(Surfaces.Concrete, 0xD2CCBE).SolidCylinder(default, 3.6f, 0.6f);
        map.Draw.Lathe(default, 14, (3.6f, 0f), (3.6f, 0.6f), (3.2f, 0.6f), (3.2f, 0.3f))
            .Lathe(default, 10, (0.7f, 0.3f), (0.35f, 1.4f), (1.5f, 1.9f), (0.25f, 1.9f), (0.15f, 3.1f), (0f, 3.4f));
        // The water is 0.05 wider than the basin's inner wall at 3.2, so its edge is hidden in the
        // stone.
        map.Draw.Use(Surfaces.Glow, 0x3A94B0).Cylinder(default, 3.25f, 0.42f, 14);
        map.Draw.Paint(0x8CDCE8)
            .Torus(new(0f, 0.42f, 0f), 1.7f, 0.05f, 14, 4)
            .Torus(new(0f, 0.42f, 0f), 2.4f, 0.03f, 14, 4);
        map.Attach("Jet", new(0f, 3.3f, 0f), jet => jet.AddEmitter("Spray", Spray()));
        map.Lamp(new(0f, 2.6f, 0f), 0x8CD8F0, 1.6f, 10f);
    }

    /// <summary>
    /// At 70 drops a second, each living 1.25 seconds, about 88 are in the air at once. The nested
    /// initializer sets Unlit on the material the emitter already has and doesn't replace it.
    /// </summary>
    private static ParticleEmitter Spray() =>
        new()
        {
            Material = { Unlit = true },
            PlaysWhenShown = true,
            Loops = true,
            Rate = 70f,
            Lifetime = 1.25f,
            StartSpeed = 4f,
            StartSize = 0.14f,
            StartColour = Colour.Hex(0xC8F0FF, 0.7f),
            Spread = 24f,
            Gravity = 1f,
            Stretch = 0.05f,
            FadeOut = 0.2f,
        };

    private static void AddStall(MapKit map, Vector3 foot, uint colour)
    {
        using MeshKit.Placement _ = map.At(foot);
        map.Use(Surfaces.Planks).Block(default, new(3.4f, 0.9f, 1.2f));
        MeshKit kit = map.Draw.Use(Surfaces.Plain, Iron);
        kit.Pair(() => kit.Block(new(1.75f, 0f, 0f), new(0.1f, 2.8f, 0.1f)));
        for (int box = -1; box <= 1; box++)
            kit.Paint(map.Random.Pick(StallColours)).Block(new(box * 1.05f, 0.9f, 0f), new(0.85f, 0.22f, 0.9f));
        kit.Around(2, Vector3.Up, () => DrawAwning(kit, new(0f, 2.8f, 0f), 3.8f, 1.3f, colour));
        map.Lamp(new(0f, 2f, -1.8f), Lamplight, 1.6f, 7f);
    }

    private static void AddBench(MapKit map, Vector3 foot)
    {
        map.Use(Surfaces.Planks, 0x8E6A44).Block(foot, new(2.4f, 0.45f, 0.55f));
        map.Draw.Box(foot + new Vector3(0f, 0.75f, 0.3f), new(2.4f, 0.4f, 0.08f));
    }

    /// <summary>A lantern on a pole, and a string of bulbs from it to its mirror image.</summary>
    private static void AddFestoon(MapKit map, Vector3 foot)
    {
        const int Bulbs = 16;
        const float Height = 5.4f;
        MeshKit kit = map.Draw.Use(Surfaces.Plain, Iron).Cylinder(foot, 0.09f, Height, 5);
        kit.Use(Surfaces.Glow, Bulb).Sphere(foot + Vector3.Up * (Height + 0.2f), 0.32f, 6);
        map.Lamp(foot + Vector3.Up * Height, Lamplight, 2.4f, 17f);
        for (int i = 1; i <= Bulbs; i++)
        {
            kit.Use(Surfaces.Plain, Iron).Rod(Hung(i - 1), Hung(i), 0.015f, 3);
            kit.Use(Surfaces.Glow, i % 2 == 0 ? Bulb : 0xFFA860).Box(Hung(i) + Vector3.Down * 0.1f, new(0.16f));
        }

        Vector3 Hung(int bulb)
        {
            // Goes from 1 at the pole through 0 to -1 at the mirror image. Its square lifts the
            // ends to 5.4, the pole's height, and leaves the middle at 4.4. The foot's own height
            // isn't added, so the foot has to be at y 0.
            float along = 1f - 2f * bulb / Bulbs;
            return new Vector3(foot.X * along, Height - 1f + along * along, foot.Z);
        }
    }
}

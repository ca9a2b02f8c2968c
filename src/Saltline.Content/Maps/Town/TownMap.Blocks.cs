/*
 * Fills the blocks and the ring round them with rows of houses, the lab, a ball court and the
 * square. AddBlocks visits the blocks after the square, and AddOuterRows lines three edges of the
 * town; both pass a running number by ref, from which HouseNumber works out a house's look, so an
 * inserted house changes those numbered after it. Helpers draw in the coordinates of the current
 * placement, where a row faces -z until a yaw turns it.
 */
namespace Saltline.Content;

public static partial class TownMap
{
    /// <summary>
    /// Rows front at 14 from the block's middle, so their backs stand at 2.5 and leave an alley 5
    /// wide between two rows.
    /// </summary>
    private const float HouseDepth = 11.5f;

    private static readonly uint[] Awnings = [0xD6483A, 0x2E8B78, 0xE8A92E, 0x2F6FB0];
    private static readonly uint[] Walls = [0xF2D59A, 0xE9A084, 0xA9CFD6, 0xF5EBD7, 0xB9D0A0, 0xE7B7B4, 0xEFBE6E];
    private static readonly uint[] Shutters = [0x3F7F86, 0x4F7A48, 0x9A4B3A, 0x3B5E92, 0x6D5138];

    private static readonly string[] Shops =
    [
        "BAKERY",
        "BOOKS",
        "CAFE",
        "GROCER",
        "RECORDS",
        "BARBER",
        "FLOWERS",
        "HOTEL",
        "PIZZA",
        "LAUNDRY",
        "CYCLES",
        "TAILOR",
        "FISH",
        "TOOLS",
        "ICES",
        "POST",
        "TOYS",
        "DINER",
        "SURF",
    ];

    private static void AddBlocks(MapKit map)
    {
        int number = 0;
        // The first block is the square, which AddSquare fills. The tests below go by position in
        // Blocks, so its order decides where the lab's neighbours and the court go.
        foreach (Vector3 block in Blocks.Skip(1))
        {
            using MeshKit.Placement _ = map.At(block);
            AddRow(map, 180f, ref number);
            if (block == Blocks[1])
                AddLabNeighbours(map, ref number);
            else if (block == Blocks[5])
                AddCourt(map);
            else
            {
                AddRow(map, 0f, ref number);
                AddAlley(map);
            }
        }

        map.Lab();
    }

    /// <summary>Three shops along the south side of a block, before they are turned.</summary>
    private static void AddRow(MapKit map, float yaw, ref int number)
    {
        using MeshKit.Placement _ = map.At(default, yaw);
        // Widths of 9, 10 and 9 meet at -5 and 5 and end at 14 either way, so only the outer
        // houses show a side wall.
        map.House(new(-9.5f, 0f, -HouseLine), HouseNumber(number++, 9f) with { Open = Sides.Left | Sides.Back });
        map.House(new(0f, 0f, -HouseLine), HouseNumber(number++, 10f) with { Open = Sides.Back });
        map.House(new(9.5f, 0f, -HouseLine), HouseNumber(number++, 9f) with { Open = Sides.Right | Sides.Back });
    }

    private static void AddLabNeighbours(MapKit map, ref int number)
    {
        const Sides Free = Sides.Left | Sides.Right | Sides.Back;
        map.House(new(-10.7f, 0f, -HouseLine), HouseNumber(number++, 6.6f) with { Open = Free, Storeys = 3 });
        map.House(new(10.7f, 0f, -HouseLine), HouseNumber(number++, 6.6f) with { Open = Free, Storeys = 2 });
    }

    /// <summary>
    /// The look depends on the number alone, which must not be negative because it picks array
    /// entries. Adding number / 4 shifts patterns that would otherwise repeat sooner, and steps of
    /// 3 through seven wall colours reach them all. House 6 gets 2 + (30 + 1) % 3 = 3 storeys, wall
    /// colour 18 % 7 = 4 and a balcony.
    /// </summary>
    private static House HouseNumber(int number, float width) =>
        new(width, HouseDepth, 2 + (number * 5 + number / 4) % 3, Walls[number * 3 % Walls.Length])
        {
            Shutters = Shutters[number % Shutters.Length],
            Shop = Shops[number % Shops.Length],
            Awning = Awnings[(number + number / 4) % Awnings.Length],
            IsBrick = number % 7 == 5,
            HasFlatRoof = number % 4 == 1,
            HasBalcony = number % 3 == 0,
        };

    private static void AddOuterRows(MapKit map)
    {
        // Starts past the blocks' numbers, which run from 0 to 25.
        int number = 31;
        AddTerrace(map, OnPavement(0f, North), 0f, 2f * East, ref number);
        AddTerrace(map, OnPavement(East, (North + SeaWall) / 2f), 90f, North - SeaWall, ref number);
        AddTerrace(map, OnPavement(-East, (North + SeaWall) / 2f), -90f, North - SeaWall, ref number);
    }

    private static void AddTerrace(MapKit map, Vector3 middle, float yaw, float length, ref int number)
    {
        using MeshKit.Placement _ = map.At(middle, yaw);
        // Rounds down, so each house is at least 11 wide: a length of 156 gives 14 houses of
        // 11.14, and one under 11 gives none.
        int count = (int)(length / 11f);
        float width = length / count;
        for (int i = 0; i < count; i++, number++)
        {
            House house = HouseNumber(number, width);
            map.House(new((i + 0.5f) * width - length / 2f, 0f, 0f), i % 3 == 1 ? house : house with { Shop = null });
        }
    }

    private static void AddAlley(MapKit map)
    {
        map.Draw.Use(Surfaces.Asphalt, 0x8C8880).Floor(new(0f, PaintLift, 0f), 2f * HouseLine, 3f);
        map.Skip(new(-8f, 0f, 1.8f), 0x3E8566).Skip(new(6f, 0f, -1.8f), 0x2F6FA3);
        map.Crate(new(-5.6f, 0f, 1.9f), 12f, 0.9f).Crate(new(10f, 0f, 1.9f), -8f).Barrel(new(3.9f, 0f, -2f), 0xB5482F);
        // The quarter turn runs the bunting across the alley, from one back wall at 2.5 to the
        // other.
        foreach (float x in (ReadOnlySpan<float>)[-10f, -1f, 8f])
        {
            using (map.At(x, 5.6f, 0f, 90f))
                map.Bunting(-2.5f, 2.5f, 0.7f, [0xF4F1E8, 0x7FB2D6, 0xE9A084]);
        }
    }

    /// <summary>The thugs' haunt: a ball court that is open at both ends.</summary>
    private static void AddCourt(MapKit map)
    {
        using MeshKit.Placement _ = map.At(0f, 0f, -6.5f);
        map.Fence(new(-12f, 0f, -7f), new(12f, 0f, -7f), 3f).Bench(new(-5f, 0f, 7.8f), 0f).Bench(new(5f, 0f, 7.8f), 0f);
        MeshKit kit = map.Draw.Use(Surfaces.Concrete, 0x4F9C94).Floor(new(0f, PaintLift, 0f), 24f, 13f);
        kit.Use(Surfaces.Plain, RoadPaint)
            .Floor(new(0f, 0.04f, 0f), 0.12f, 13f)
            .Lathe(new(0f, 0.04f, 0f), 20, (1.9f, 0f), (1.78f, 0f));
        kit.Pair(() =>
        {
            kit.Use(Surfaces.Concrete, 0xD9774E).Floor(new(9.5f, 0.04f, 0f), 5f, 4.4f);
            map.Use(Surfaces.PaintedMetal, 0x39444C).Block(new(12.2f, 0f, 0f), new(0.2f, 3.4f, 0.2f));
            kit.Use(Surfaces.Plain, 0xF4F1E8).Box(new(12f, 3.4f, 0f), new(0.1f, 1.1f, 1.8f));
            kit.Paint(0xE2602A).Torus(new(11.68f, 3.05f, 0f), 0.26f, 0.05f, 10, 4);
        });
    }

    private static void AddSquare(MapKit map)
    {
        using MeshKit.Placement _ = map.At(Square);
        map.Draw.Use(Surfaces.Paving, 0xD9A988).Cylinder(default, 7.5f, PaintLift, 24);
        map.Fountain(default).Sound(default, WorldSounds.Pour, 0.25f, 16f);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            using MeshKit.Placement turned = map.At(default, quarter * 90f);
            AddLawn(map, quarter);
        }
    }

    private static void AddLawn(MapKit map, int quarter)
    {
        // The edging shows about 0.2 wide round the grass, which stands 0.02 higher. The cut
        // corner passes 7.57 from the centre, just clear of the paved circle of 7.5.
        map.Draw.Use(Surfaces.Plain, 0xCFCBC2)
            .Plan(0f, 0.04f, (2.8f, 7.9f), (2.8f, 13.7f), (13.7f, 13.7f), (13.7f, 2.8f), (7.9f, 2.8f))
            .Use(Surfaces.Grass, 0x82B052)
            .Plan(0f, 0.06f, (3f, 8f), (3f, 13.5f), (13.5f, 13.5f), (13.5f, 3f), (8f, 3f));
        map.Tree(new(10.5f, 0f, 10.5f), 8.5f, quarter == 1 ? 0xE8A0B4u : 0x6A9E42u)
            .Tree(new(11f, 0f, 5.5f), 5.5f, 0x86AE48);
        map.Bush(new(7f, 0f, 12.2f), 0.9f).Bush(new(12.4f, 0f, 8f), 0.7f).Bench(new(4.8f, 0f, 4.8f), 45f);
        map.Lantern(new(2.4f, 0f, 8.2f)).Lantern(new(8.2f, 0f, 2.4f));
        for (int i = 0; i < 4; i++)
            map.Flowers(new(3.7f, 0.05f, 9f + i * 1.2f), Awnings[quarter % 2 * 2]);
        // Hangs across the path between this quarter's lantern at x = 2.4 and a neighbouring
        // quarter's, which its own turn brings to x = -2.4.
        using (map.At(0f, 3.5f, 8.2f))
            map.Bunting(-2.4f, 2.4f, 0.36f, Awnings);
    }
}

/*
 * Sets out the scenery to the south and east of the fort as fixed positions, with +x east and +z
 * north. Build calls each Add method with the same MapKit, which gathers what they lay down, so
 * none of them returns anything. A piece gets its height in one of three ways: from On(x, z), from
 * a placement at Lowland that lowers a whole group, or from y = 0. A moved piece has to keep to
 * the way that suits its ground.
 */
using static Saltline.Content.Adobe;
using static Saltline.Content.Desert;
using static Saltline.Content.Fieldworks;
using static Saltline.Content.Masonry;

namespace Saltline.Content;

public static partial class FortMap
{
    /// <summary>
    /// Y is the top of the pad, 0.1 above the ground, and AddHelipad takes the slab's thickness and
    /// the height of its markings from it.
    /// </summary>
    public static Vector3 Helipad { get; } = new(52f, 0.1f, 7f);

    private static void AddCheckpoint(MapKit map)
    {
        map.BurntCar(On(1f, -64f), 20f).Boulder(On(12.5f, -63f), 2.4f, 1.2f).Boulder(On(-7f, -65f), 3f, 2.2f);
        map.Notice(On(9.5f, -59f), 0f, "HALT").Notice(On(-9f, -54f), 0f, "< VILLAGE", Olive);
        using MeshKit.Placement _ = map.At(0f, Lowland, 0f);
        // From here y = 0 means Lowland, because the placement above lasts until the method ends.
        // The On points come before it, or they would be shifted too.
        map.Roadblock(new(4.5f, 0f, -55f), 0f)
            .Breastwork(new(-4.5f, 0f, -46.5f), 0f)
            .Breastwork(new(9f, 0f, -50f), -15f);
        map.Gabions(new(-5.5f, 0f, -40.5f), 0f, 2)
            .Supplies(new(4.5f, 0f, -41f), 10f)
            .Watchtower(new(12f, 0f, -45f), 180f);
        // The flag's foot is at y = 3, the height of the hut, so the two numbers change together.
        using (map.At(-10.5f, 0f, -42.5f))
            map.House(default, -90f, new(3.6f, 3f, 3.6f), Khaki, Olive).Flag(new(1f, 3f, 1f), 4f);

        map.Use(Surfaces.PaintedMetal, Olive).Block(new(-1.6f, 0f, -46.5f), new(0.4f, 1.1f, 0.4f));
        using (map.Draw.At(-1.6f, 1f, -46.5f, roll: 55f))
        {
            // Boxes 0.6 long at steps of 0.6 meet end to end, so eight of them make a striped boom
            // 4.8 m long, raised by the roll of 55 degrees.
            for (int i = 0; i < 8; i++)
                map.Draw.Paint(i % 2 == 0 ? Crimson : Whitewash).Box(new(i * 0.6f, 0f, -0.26f), new(0.6f, 0.14f, 0.1f));
        }
    }

    private static void AddWadi(MapKit map)
    {
        map.Boulder(On(23f, -62f), 2.4f, 1.2f).Boulder(On(31f, -63f), 3f, 2.3f).Boulder(On(38f, -59.5f), 2.4f, 1.2f);
        map.Boulder(On(52f, -62.5f), 3.2f, 2.4f).Boulder(On(57f, -56.5f), 2.4f, 1.2f).BurntCar(On(45f, -63f), 75f);
        map.Tree(On(35f, -68.5f), 4.5f, 0x8A9450).Tree(On(49f, -54f), 4f, 0x8A9450);
    }

    private static void AddMinefield(MapKit map)
    {
        // The breaks between runs are the ways in: x 34 to 40 and 52 to 57 on this north side, z
        // -38 to -32 on the west, and x 28 to 34 on the south.
        map.BarbedWire((18f, -32f), (18f, -24f), (34f, -24f))
            .BarbedWire((40f, -24f), (52f, -24f))
            .BarbedWire((57f, -24f), (64f, -24f));
        map.BarbedWire((18f, -38f), (18f, -51f), (28f, -51f)).BarbedWire((34f, -51f), (54f, -50f));
        // Each notice stands about 0.4 outside the wire, and its yaw follows its side: 0 on the
        // south, 90 on the west, 180 on the north.
        map.Notice(On(27.4f, -51.4f), 0f, "MINES")
            .Notice(On(55f, -50.4f), 0f, "MINES")
            .Notice(On(17.6f, -39f), 90f, "MINES");
        map.Notice(On(41f, -23.6f), 180f, "MINES").Notice(On(51f, -23.6f), 180f, "MINES");
        // The fire shares the tank's On point and sits 2.3 above it, so both move together.
        map.Tank(On(37f, -38f), 25f, Rust).Fire(On(37f, -38f) + Vector3.Up * 2.3f, 1.3f).BurntCar(On(52f, -41f), -30f);
        map.Boulder(On(25f, -43f), 2.4f, 1.2f)
            .Boulder(On(46f, -31f), 2.6f, 1.2f)
            .Ruin(On(27f, -30f), 5f, 4f)
            .Boulder(On(58f, -33f), 3f, 2.2f);
        foreach (
            (float x, float z) in (ReadOnlySpan<(float, float)>)
                [(22f, -36f), (31f, -46f), (43f, -46f), (47f, -37f), (59f, -45f), (34f, -29f), (53f, -29f)]
        )
            map.Hedgehog(On(x, z));
        map.Breastwork(On(26f, -19f), 0f).Breastwork(On(47f, -19f), 0f).Watchtower(new(58f, 0f, -17f), 180f);
    }

    private static void AddHelipad(MapKit map)
    {
        using (map.At(Helipad.Flat()))
        {
            map.Use(Surfaces.Concrete, 0x8F8C86).Cylinder(default, 7f, Helipad.Y, 10);
            // The ring and the letter lie 0.02 above the slab, as surfaces in the same plane would
            // flicker.
            map.Draw.Paint(Structures.SafetyYellow).Lathe(Vector3.Up * (Helipad.Y + 0.02f), 24, (5.6f, 0f), (5.2f, 0f));
            using (map.Draw.At(0f, Helipad.Y + 0.02f, 0f, pitch: 90f))
                map.Draw.Paint(Whitewash).Text(default, 4.5f, "H");
            // Ten blocks stand at radius 6.3. The ten-sided slab is only 7 * cos 18° = 6.66 from
            // centre to side, so their outer edge at 6.4 still rests on it.
            map.Draw.Use(Surfaces.Plain, Saffron)
                .Around(10, Vector3.Up, () => map.Draw.Block(new(6.3f, 0f, 0f), new(0.2f, 0.26f, 0.2f)));
        }
        map.Gabions(new(44f, 0f, -6f), 20f)
            .Gabions(new(58f, 0f, 18f), 0f, 4)
            .Supplies(new(52f, 0f, -6f), 0f)
            .Supplies(new(61f, 0f, -2f), 70f, isHigh: true);
        map.Breastwork(new(41.5f, 0f, 10f), 90f)
            .Roadblock(new(46f, 0f, 17.5f), 0f)
            .Supplies(new(49f, 0f, -12.5f), -10f, isHigh: true);
        map.Barrel(new(62.5f, 0f, 12f), Olive).Barrel(new(62.6f, 0f, 12.8f), Khaki);

        map.Draw.Use(Surfaces.PaintedMetal, Whitewash).Cylinder(new(61f, 0f, 14.5f), 0.07f, 5f, 5);
        // Each cone starts with the radius the last one ended with: 0.34 to 0.28, then 0.28 to
        // 0.22, down to 0.10 at the tip.
        for (int i = 0; i < 4; i++)
            map.Draw.Use(Surfaces.Cloth, i % 2 == 0 ? 0xE8622A : Whitewash)
                .Cone(Sock(i), Sock(i + 1), 0.34f - i * 0.06f, 0.28f - i * 0.06f);

        // The squared term makes the sock droop more towards its end: band 0 is at y 4.8 on the
        // pole, band 4 at 4.32 and 2 m out.
        static Vector3 Sock(int band) => new(61f + band * 0.5f, 4.8f - band * band * 0.03f, 14.5f - band * 0.15f);
    }

    private static void AddCamp(MapKit map)
    {
        map.Tent(new(58.5f, 0f, 26f), 0f)
            .Tent(new(58.5f, 0f, 34.5f), 0f)
            .Tent(new(58.5f, 0f, 43f), 0f)
            .Tent(new(44f, 0f, 40.5f), 90f);
        map.Breastwork(new(47f, 0f, 26f), 0f)
            .Supplies(new(51f, 0f, 33f), 10f)
            .Supplies(new(50.5f, 0f, 43f), 0f, isHigh: true);
        map.Lorry(new(51f, 0f, 51f), 0f, Olive).Breastwork(new(42f, 0f, 31.5f), 90f, 3f).Flag(new(53.5f, 0f, 22f), 7f);
        // The fire stands at BarrelHeight over the same x and z as this barrel.
        map.Barrel(new(53.5f, 0f, 38.5f), Rust)
            .Fire(new(53.5f, Cargo.BarrelHeight, 38.5f), 0.7f)
            .Crate(new(37f, 0f, 42f))
            .Crate(new(37.1f, 0f, 43.2f), 20f);
    }
}

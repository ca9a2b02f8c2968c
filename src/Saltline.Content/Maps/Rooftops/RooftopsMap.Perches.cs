/*
 * Builds the high posts round the square and the structures that carry some of them: the crane,
 * the clock tower and an open concrete frame. The perch spots come first in the chain, for
 * AddPerches puts the same deck at each one, and the crane and the clock tower take their heights
 * from Crane and Belfry. In a perch's frame +z is the way it faces and the spot itself is the
 * origin. The posts on the bank and the towers rest on buildings raised by AddBlocks, which know
 * nothing of them.
 */
namespace Saltline.Content;

public static partial class RooftopsMap
{
    private const uint CraneYellow = 0xE8B028;

    // Each is where the sniper stands, at the edge of the deck, and the way that the perch faces.
    public static Spot BankRoof => (0f, 26.5f, -35.6f, 0f);
    /// <summary>
    /// Just inside the tower's corner at (-36, -36), and 45 degrees looks straight at the middle of
    /// the square.
    /// </summary>
    public static Spot SouthTower => (-36.2f, 36.1f, -36.2f, 45f);
    /// <summary>
    /// 225 would face the middle of the square. This is turned 17 degrees from that, more towards
    /// -z.
    /// </summary>
    public static Spot NorthTower => (36.2f, 36.1f, 36.2f, 208f);
    public static Spot Crane => (35.6f, 41f, -35.6f, 315f);
    public static Spot Belfry => (-35.2f, 30f, 35.2f, 135f);

    /// <summary>An unfinished building, open on every side.</summary>
    public static Lot Site { get; } =
        new((52f, 0f, -42f, 180f), 20f, 18f, 3, new Facade(Surfaces.Concrete, 0xB9B5AC) { StoreyHeight = 5f });

    private static void AddPerches(MapKit map)
    {
        AddCrane(map);
        // Each perch's placement is closed before the next opens, so the decks don't build on one
        // another's frames.
        foreach (Spot perch in (ReadOnlySpan<Spot>)[BankRoof, SouthTower, NorthTower, Crane, Belfry])
        {
            using (map.At(perch.Position, perch.Yaw))
                AddPerch(map);
        }
    }

    /// <summary>A deck with bags on its corners, and unseen walls all round that no jump clears.</summary>
    private static void AddPerch(MapKit map)
    {
        const float Half = 2.3f;
        const float Front = 0.8f;
        const float Back = -2.9f;
        // Reaches 1.02 forward of the spot and 2.9 behind it, so the sniper stands near the front
        // edge.
        map.Deck(new(-Half - 0.3f, 0f, Back), new(Half + 0.3f, 0f, Front + 0.22f));
        map.Draw.Pair(() => map.Draw.Beam(new(1.5f, -0.2f, Front), new(0.6f, -2.6f, -1.6f), 0.2f));
        map.Draw.Use(Surfaces.Hazard).Block(new(0f, 0f, Front + 0.15f), new(1.8f, 0.1f, 0.12f));
        // Two short walls with a gap 1.8 m wide between them, marked by the hazard strip drawn
        // above.
        map.Sandbags(new(-Half, 0f, Front), new(-0.9f, 0f, Front), courses: 2)
            .Sandbags(new(0.9f, 0f, Front), new(Half, 0f, Front), courses: 2);
        // Gives one side and half of the back, ending at x = 0. Pair supplies the other half.
        map.Draw.Pair(() =>
            map.Railing(Iron, new(Half, 0f, 0.3f), new(Half, 0f, Back + 0.1f), new(0f, 0f, Back + 0.1f))
        );
        // The front wall is at 0.52, short of the sandbags at 0.8, and the back one lies on the
        // line of the railing. The spot at the origin must stay inside, or whoever is put there
        // starts outside the walls.
        map.Enclose(new Bounds(new(-Half, 0f, Back + 0.1f), new(Half, 5f, Front - 0.28f)));

        map.Use(Surfaces.PaintedMetal, 0x5A6842).Block(new(1.5f, 0f, -2.3f), new(1.1f, 0.5f, 0.6f), 0.03f);
        map.Draw.Use(Surfaces.Plain, 0xE8D070).Text(new(1.5f, 0.25f, -2.62f), 0.16f, "AMMO");
        map.Draw.Use(Surfaces.Glow, Bulb).Cylinder(new(1.7f, 0.5f, -2.3f), 0.07f, 0.18f, 6);
        map.Lamp(new(1f, 1.6f, -1.4f), Lamplight, 0.9f, 6f);
    }

    private static void AddCrane(MapKit map)
    {
        const float Section = 2.7f;
        using MeshKit.Placement _ = map.At(Crane.Position with { Y = 0f }, Crane.Yaw);
        using MeshKit.Placement mast = map.At(0f, 0f, -4.2f);
        // The mast rises 5 m above the perch, to 46. It stands 4.2 m behind it, so its near face
        // at -3.1 clears the back of the deck at -2.9.
        float top = Crane.Position.Y + 5f;
        map.Use(Surfaces.Concrete).Block(default, new(4f, 0.8f, 4f));
        MeshKit kit = map.Draw.Use(Surfaces.Plain, CraneYellow);
        kit.Around(
            4,
            Vector3.Up,
            () =>
            {
                kit.Block(new(1.1f, 0f, 1.1f), new(0.22f, top, 0.22f));
                // Braces only whole sections: 17 * 2.7 = 45.9 still fits under 46, an eighteenth
                // would not.
                for (int i = 0; (i + 1) * Section <= top; i++)
                {
                    // Changing sides each time makes one unbroken zigzag, as each beam starts
                    // where the last one ended.
                    float lean = i % 2 == 0 ? 1.1f : -1.1f;
                    kit.Beam(new(lean, i * Section, 1.1f), new(-lean, (i + 1) * Section, 1.1f), 0.12f);
                }
            }
        );

        // The jib runs across the perch's view, over the site, so that it hides nothing.
        var peak = new Vector3(0f, top + 6f, 0f);
        // The long arm reaches 30 m and the short one 9, where the counterweight hangs. The stays
        // run from the peak, 6 m above the jib, down to its upper face.
        kit.Span(new(-9f, top, -0.7f), new(30f, top + 0.9f, 0.7f))
            .Cone(new(0f, top, 0f), peak, 1.1f, 0.15f, 4)
            .Rod(peak, new(24f, top + 0.9f, 0f), 0.07f, 4)
            .Rod(peak, new(-8f, top + 0.9f, 0f), 0.07f, 4);
        kit.Paint(0x8A877F).Box(new(-7.5f, top - 0.8f, 0f), new(2.6f, 2f, 1.6f));
        kit.Use(Surfaces.Glow, WarningRed).Box(peak, new(0.4f)).Box(new(30f, top + 1.1f, 0f), new(0.4f));
    }

    private static void AddSite(MapKit map)
    {
        using MeshKit.Placement _ = map.At(Site.Front.Position, Site.Front.Yaw);
        (float half, float storey) = (Site.Width / 2f, Site.Facade.StoreyHeight);
        // Counts one more than the storeys: level 0 is the ground, and level 3 is the roof at 15
        // m.
        for (int floor = 0; floor <= Site.Storeys; floor++)
        {
            using MeshKit.Placement level = map.At(0f, floor * storey, 0f);
            // Columns stop at the underside of the next slab, 5 - 0.35 = 4.65. On the roof they
            // are stubs of 1.4.
            float columns = floor < Site.Storeys ? storey - 0.35f : 1.4f;
            map.Use(Surfaces.Concrete);
            // Nine columns in a three by three grid. i % 3 picks the x of -9.5, 0 or 9.5, and the
            // whole-number division i / 3 picks the z of 0.5, 9 or 17.5.
            for (int i = 0; i < 9; i++)
                map.Block(new((i % 3 - 1) * (half - 0.5f), 0f, 0.5f + i / 3 * 8.5f), new(0.6f, columns, 0.6f));
            if (floor > 0)
            {
                map.Span(new(-half, -0.35f, 0f), new(half, 0f, Site.Depth));
                map.Railing(CraneYellow, new(-half, 0f, 0.1f), new(half, 0f, 0.1f), new(half, 0f, Site.Depth));
            }
            // Shifted and turned by level so that the floors don't look alike: the crate moves
            // from x = -6 on the ground to 3 on the roof.
            map.Crate(new(floor * 3f - 6f, 0f, 6.5f), floor * 20f, 1.3f)
                .Pallet(new(6f - floor * 2f, 0f, 11f), 15f)
                .Barrel(new(7f, 0f, 6f), 0xD86A28);
            map.Draw.Use(Surfaces.Glow, 0xE4F2FF).Box(new(0f, 1.2f + columns / 2f, 8.6f), new(0.9f, 0.3f, 0.2f));
            map.Lamp(new(0f, 3.4f, 3.5f), 0xCFE4FF, 2f, 17f);
        }
        map.Container(new(-4f, 0f, -7f), 90f, 0x3C6CA8).ConcreteBarrier(new(4f, 0f, -8.5f));
    }

    private static void AddClockTower(MapKit map)
    {
        const float Half = 3.5f;
        using MeshKit.Placement _ = map.At(-41f, 0f, 41f);
        // The gallery's top is 0.25 below the perch spot. Raising Belfry lifts the gallery, dials
        // and spire with it, but moving it sideways does not move the tower, whose place is fixed
        // above.
        float gallery = Belfry.Position.Y - 0.25f;
        map.Use(Surfaces.Blocks).Block(default, new(Half * 2f, gallery + 9f, Half * 2f));
        MeshKit kit = map.Draw.Block(new(0f, gallery - 0.6f, 0f), new(10.6f, 0.6f, 10.6f));
        map.Lamp(new(7f, 3f, 0f), Lamplight, 2.2f, 16f).Lamp(new(0f, 3f, -7f), Lamplight, 2.2f, 16f);
        kit.Block(new(0f, gallery + 9f, 0f), new(8f, 0.5f, 8f));
        kit.Use(Surfaces.Plain, 0x4E8C7C)
            .Taper(new(0f, gallery + 9.5f, 0f), new(7.6f), new(0f, gallery + 19f, 0f), new(0.2f));
        map.ShutDoor(new(0f, 0f, -Half), 0x6B4030, width: 2f, height: 3f)
            .Tree(new(2f, 0f, 12f), 8f)
            .Tree(new(4f, 0f, 21f), 7f);
        // Draws one face at -z and repeats it on all four sides, so every dial shows the same
        // time.
        kit.Around(
            4,
            Vector3.Up,
            () =>
            {
                var dial = new Vector3(0f, gallery + 5.6f, -Half - 0.3f);
                // The surface is picked again on each turn, as the turn before it ended in the
                // dark paint of the hands.
                kit.Use(Surfaces.Glow, Bulb).Rod(dial with { Z = -Half }, dial + Vector3.Forward * 0.1f, 2.3f, 16);
                // Slits at 6, 12, 18 and 24, stopping below 26.75 to keep clear of the gallery.
                for (float y = 6f; y < gallery - 3f; y += 6f)
                    kit.Paint(0xD8A060).Panel(new(0f, y, -Half - 0.05f), 0.8f, 2.2f);
                kit.Use(Surfaces.Plain, 0x20242E)
                    .Beam(dial, dial + new Vector3(-1.1f, -0.7f, 0f), 0.22f)
                    .Beam(dial, dial + new Vector3(0.3f, 1.95f, 0f), 0.16f);
            }
        );
    }
}

/*
 * Builds the ship moored at the quay, from hull to wheelhouse. HullRing turns the Sheer table into
 * an outline at a given height, and AddHull and AddBulwarks both build on it, so plating and
 * bulwark share one shape. AddShip nests two frames, one on the keel line and one raised to the
 * deck, and the methods called in the inner one count height from the deck. The Gangways table
 * ties together the stairs, the gaps in the bulwark and the gaps in the barrier.
 */
namespace Saltline.Content;

public static partial class DockyardMap
{
    public const float DeckHeight = 3f;
    public const float BoatDeckHeight = DeckHeight + 3f;

    private const float Keel = 45f;
    private const float HalfBeam = 7f;
    private const uint HullBlue = 0x2B5078;

    // From the stern, in the east, to the bow: how far along, and how far out from the keel.
    private static readonly (float X, float Out)[] Sheer =
    [
        (19f, 5f),
        (15f, HalfBeam),
        (-35f, HalfBeam),
        (-44f, 4.8f),
        (-52f, 0.3f),
    ];

    /// <summary>
    /// Positions along the ship of the ways aboard. Users that cut a side into stretches sort them
    /// first, so the order here is free.
    /// </summary>
    private static readonly float[] Gangways = [-2f, -30f];

    private static void AddShip(MapKit map)
    {
        using (map.At(0f, 0f, Keel))
        {
            AddHull(map);
            AddBulwarks(map);
            GuardQuaySide(map);
            // From here y = 0 is the deck. The three calls before it need heights from the ground
            // and so stay outside.
            using (map.At(0f, DeckHeight, 0f))
            {
                AddDeckCargo(map);
                AddDeckhouse(map);
            }
        }
        // Stairs and ropes are placed after the ship's frame has closed, so z is absolute here: a
        // flight ends at 45 - 7 = 38, the ship's side.
        foreach (float x in Gangways)
            map.SteelStairs(new(x, 0f, 31.5f), new(x, DeckHeight, Keel - HalfBeam), 2.3f, White);
        // Each rope bends at a middle point set below the straight line, so that it sags: 1.5
        // where halfway between 3.6 and 0.4 would be 2.
        map.Draw.Use(Surfaces.Plain, 0xC9B68C)
            .Pipe(0.05f, 5, new(-46f, DeckHeight + 0.6f, 41.4f), new(-52f, 1.5f, 38.2f), new(-57.5f, 0.4f, 35.2f))
            .Pipe(0.05f, 5, new(-38f, DeckHeight + 0.6f, 38.7f), new(-43f, 1.5f, 36.9f), new(-48f, 0.4f, 35.2f))
            .Pipe(0.05f, 5, new(17f, DeckHeight + 0.6f, 39f), new(17.8f, 1.6f, 37.2f), new(18.5f, 0.4f, 35.2f));
    }

    /// <summary>The hull's outline at a height. Towards the keel it draws in, at the bow most of all.</summary>
    private static Vector3[] HullRing(float y)
    {
        // Depth below deck drives the taper. At y = 2 it is 1: the bow point moves from -52 to -52
        // + 12 * 0.06 = -51.28, the stern from 19 to 18.7, and a half width of 7 shrinks to 6.86.
        // At deck height nothing changes.
        float below = DeckHeight - y;
        Vector3 Point((float X, float Out) at, float side) =>
            new(
                at.X < -40f ? at.X + below * (-40f - at.X) * 0.06f : MathF.Min(at.X, 19f - below * 0.3f),
                y,
                side * at.Out * (1f - below * 0.02f)
            );
        // Goes along the +z side to the bow and back along the -z side, ten points in all. Count
        // and order are the same at each height, so Loft can join two rings point to point.
        return [.. Sheer.Select(at => Point(at, 1f)), .. Sheer.Reverse().Select(at => Point(at, -1f))];
    }

    private static void AddHull(MapKit map)
    {
        const float Boot = SeaLevel + 1f;
        // One solid covers the whole hull from sea bed to deck; the coloured bands are drawn apart
        // from it.
        map.Use(Surfaces.Plating, 0x9E3B2C).SolidAround([.. HullRing(SeaBed), .. HullRing(DeckHeight)]);
        // Each band starts at the height where the last one ended, which leaves no slit between
        // colours. The first takes the red set on the line above.
        map.Draw.Loft(HullRing(SeaBed), HullRing(Boot)).Paint(White).Loft(HullRing(Boot), HullRing(Boot + 0.25f));
        map.Draw.Paint(HullBlue).Loft(HullRing(Boot + 0.25f), HullRing(DeckHeight - 0.03f));
        map.Draw.Paint(0x6F8A72).Loft(HullRing(DeckHeight - 0.03f), HullRing(DeckHeight));
        map.Draw.Paint(0xFFFFFF).Text(new(-16f, 2.1f, -HalfBeam - 0.02f), 1.1f, "NORTHERN TERN");
    }

    private static void AddBulwarks(MapKit map)
    {
        const float Height = 1.05f;
        Vector3[] ring = HullRing(DeckHeight);
        // The remainder wraps the last point to the first and so closes the ring.
        for (int i = 0; i < ring.Length; i++)
        {
            (Vector3 from, Vector3 to) = (ring[i], ring[(i + 1) % ring.Length]);
            // Exact comparison works because at deck height the taper factor is exactly 1, so z is
            // -7 and not a near value. One edge passes, from x = -35 to x = 15.
            bool isAlongside = from.Z == -HalfBeam && to.Z == -HalfBeam;
            // Turns ship positions into distances along the wall from its start at -35: the
            // gangways at -30 and -2 become 5 and 33.
            Opening[] gaps = isAlongside ? [.. Gangways.Order().Select(x => Opening.Door(x - from.X, 2.4f))] : [];
            map.Use(Surfaces.Plating, White).Wall(from, to, Height, 0.2f, gaps);
        }
    }

    /// <summary>A jump in a fight must not end in the narrow gap between the hull and the quay.</summary>
    private static void GuardQuaySide(MapKit map)
    {
        // Ends are taken in pairs as start and stop. With these tables they are -35 to -31.2,
        // -28.8 to -3.2 and -0.8 to 15, which leaves 2.4 free at each gangway, as wide as the
        // bulwark's gaps. Unsorted gangways would pair the wrong ends.
        float[] ends = [Sheer[2].X, .. Gangways.Order().SelectMany(x => (float[])[x - 1.2f, x + 1.2f]), Sheer[1].X];
        foreach (float[] stretch in ends.Chunk(2))
            map.Barrier(
                new(stretch[0], DeckHeight, -HalfBeam - 0.1f),
                new(stretch[1], DeckHeight + 2.6f, 0.1f - HalfBeam)
            );
    }

    private static void AddDeckCargo(MapKit map)
    {
        foreach (float x in (ReadOnlySpan<float>)[-10f, -22f])
        {
            map.Use(Surfaces.Plating, 0x9A5340).Block(new(x, 0f, 0f), new(8f, 1f, 7.6f), 0.06f);
            // Five battens from x - 3.2 to x + 3.2, slightly taller and deeper than the hatch so
            // that they stand out from it.
            map.Draw.Paint(0x7C4233)
                .Row(5, Vector3.Right * 1.6f, () => map.Draw.Block(new(x - 3.2f, 0f, 0f), new(0.14f, 1.03f, 7.76f)));
        }
        // The hatch is 1 high, hence y = 1 for the containers on it; the third adds
        // ContainerHeight to stand on the second.
        AddFreight(map, new(-22f, 1f, -1.3f), 90f, Cargo.ShortContainer, 1f);
        AddFreight(map, new(-22f, 1f, 1.3f), 90f, Cargo.ShortContainer, -1f);
        AddFreight(map, new(-22f, 1f + Cargo.ContainerHeight, 1.3f), 90f, Cargo.ShortContainer, 1f);
        AddFreight(map, new(-10f, 1f, 2.2f), 90f, Cargo.ShortContainer, 1f);
        AddCrates(map, new(-33f, 0f, 1.5f), 90f);
        AddLoad(map, new(-35.5f, 0f, -3.6f), 10f);
        AddDrums(map, new(-16f, 0f, 2.6f), Yellow);

        map.Use(Surfaces.PaintedMetal, White).Cylinder(new(-40f, 0f, 0f), 0.35f, 3f, 8);
        map.Draw.Cone(new(-40f, 3f, 0f), new(-40f, 11f, 0f), 0.28f, 0.12f)
            .Box(new(-40f, 8.5f, 0f), new(0.14f, 0.14f, 3.4f));
        map.Use(Surfaces.PaintedMetal, 0x3E6B55).Solid(new(-46.2f, 0f, -1.4f), new(-44.8f, 1.2f, 1.4f));
        // The three discs take the green set for the solid just above, before the paint changes
        // for the rope between them.
        map.Draw.Row(
                3,
                Vector3.Forward * 1.3f,
                () => map.Draw.Rod(new(-45.5f, 0.65f, -1.4f), new(-45.5f, 0.65f, -1.2f), 0.65f, 10)
            )
            .Paint(0xC9B68C)
            .Rod(new(-45.5f, 0.65f, -1.2f), new(-45.5f, 0.65f, 1.2f), 0.45f, 10);
    }

    private static void AddDeckhouse(MapKit map)
    {
        // Height of the boat deck within the deck's frame, 3.
        const float Y = BoatDeckHeight - DeckHeight;
        var cabins = new Facade(Surfaces.Plating, 0xF2EFE6)
        {
            StoreyHeight = 2.7f,
            Bay = 1.9f,
            WindowSize = new(0.7f, 0.7f),
            Parapet = 0.1f,
            Trim = White,
            Lit = 0.15f,
        };
        map.Use(Surfaces.Plating, 0xF2EFE6).Span(new(6f, 0f, -4.2f), new(15f, Y - 0.2f, 4.2f));
        map.ShutDoor(new(8f, 0f, -4.2f), HullBlue, 0.9f, 2f);
        map.Draw.Row(3, Vector3.Right * 1.7f, () => map.WindowPane(new(10.2f, 1.7f, -4.2f), new(0.7f, 0.7f), HullBlue));
        map.Deck(new(3.5f, Y, -4.6f), new(15.4f, Y, 4.6f))
            .SteelStairs(new(-2f, 0f, 2.6f), new(3.5f, Y, 2.6f), 2.3f, White);
        map.Block(new(3.7f, 0f, -4.4f), new(0.16f, Y - 0.2f, 0.16f))
            .Block(new(3.7f, 0f, 4.4f), new(0.16f, Y - 0.2f, 0.16f));
        // The stairs are 2.3 wide about z = 2.6, so they fill 1.45 to 3.75. The two railings start
        // at those values to leave the way up open, and end at x = 8.5, where the cabin block
        // begins.
        map.Railing(White, new(3.55f, Y, 1.45f), new(3.55f, Y, -4.55f), new(8.5f, Y, -4.55f));
        map.Railing(White, new(3.55f, Y, 3.75f), new(3.55f, Y, 4.55f), new(8.5f, Y, 4.55f));
        map.Building(new(11.8f, Y, 0f), 6.6f, 8.8f, 2, cabins);

        using MeshKit.Placement _ = map.At(11f, Y + 5.5f, 0f);
        // The wheelhouse stands at Y + 5.5: two storeys of 2.7 and a parapet of 0.1 below it. A
        // change to the facade's heights must be carried over to that placement.
        map.Use(Surfaces.Plating, 0xF2EFE6).Block(default, new(5.6f, 2.5f, 12f), 0.08f);
        MeshKit kit = map
            .Draw.Use(Surfaces.Window)
            .Block(Vector3.Up * 1.1f, new(5.66f, 0.9f, 12.06f))
            .Use(Surfaces.PaintedMetal, White);
        // Nine bars, 1.5 apart from z = -6 to 6, stand 0.03 out from the glass, which itself
        // stands 0.03 out from the wall.
        kit.Row(9, Vector3.Forward * 1.5f, () => kit.Block(new(0f, 1.1f, -6f), new(5.72f, 0.9f, 0.14f)))
            .Cone(new(-1f, 2.5f, 0f), new(-1f, 6f, 0f), 0.22f, 0.12f)
            .Paint(HullBlue)
            .Block(Vector3.Up * 2.5f, new(6.2f, 0.2f, 12.6f))
            .Paint(Yellow)
            .Stack(0.25f, new(0f, 2.6f, 3.4f, X: 3.6f), new(5f, 2.2f, 2.8f, X: 4f))
            .Paint(Black)
            .Stack(0.25f, new(5f, 2.2f, 2.8f, X: 4f), new(5.9f, 2.1f, 2.7f, X: 4.1f));
    }
}

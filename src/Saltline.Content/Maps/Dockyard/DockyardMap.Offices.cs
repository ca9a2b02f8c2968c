/*
 * Builds the harbour office and the garden in front of it from walls, slabs and props. AddOffices
 * opens a frame with its origin at one corner of the building, then calls AddTerrace and
 * AddOfficeFurniture, whose coordinates are relative to that corner; AddGarden opens none and
 * works in its caller's frame. Surface and colour are state that map and map.Draw share: a Use or
 * Paint holds until the next one, so call order decides how a shape looks. A placement ends with
 * its using scope, so helpers such as AddDesk can nest frames of their own.
 */
namespace Saltline.Content;

public static partial class DockyardMap
{
    /// <summary>
    /// Walls of 3.2 plus a slab of 0.3. The 3.2 is written out where walls and slab are built, so a
    /// change here alone alters the slab's thickness and lifts what stands on it.
    /// </summary>
    public const float TerraceHeight = 3.5f;

    private const uint OfficeWall = 0xEADFC6;

    private static readonly Vector3[] AppleTrees =
    [
        new(-33f, 0f, -51f),
        new(-38f, 0f, -55.5f),
        new(-48f, 0f, -50.5f),
        new(-55f, 0f, -54f),
    ];

    private static void AddOffices(MapKit map)
    {
        using MeshKit.Placement _ = map.At(-54f, 0f, -42f);
        AddOfficeWall(
            map,
            new(0f, 0f, 0f),
            new(22f, 0f, 0f),
            Opening.Window(2.5f),
            Opening.Window(6f),
            Opening.Door(11f, 2.4f),
            Opening.Window(16f),
            Opening.Window(19.5f)
        );
        // Openings are measured from a wall's first point. This wall starts at x = 22, so its
        // window at 2.5 sits at x = 19.5; the list can match the opposite wall's because it is
        // symmetric about 11.
        AddOfficeWall(
            map,
            new(22f, 0f, 11f),
            new(0f, 0f, 11f),
            Opening.Window(2.5f),
            Opening.Window(6f),
            Opening.Door(11f, 2.4f),
            Opening.Window(16f),
            Opening.Window(19.5f)
        );
        AddOfficeWall(map, new(22f, 0f, 0f), new(22f, 0f, 11f), Opening.Window(3f), Opening.Window(8f));
        AddOfficeWall(
            map,
            new(0f, 0f, 11f),
            new(0f, 0f, 0f),
            Opening.Window(2.5f),
            Opening.Door(5.5f, 2f),
            Opening.Window(8.5f)
        );
        // The partitions run between the inner faces of the outer walls, 0.15 in from the centre
        // lines. Their doors are at 5.35 along, since 0.15 + 5.35 = 5.5 lines them up with the
        // door in the wall at x = 0.
        map.Use(Surfaces.Plaster, 0xB9CCC4)
            .Wall(new(8f, 0f, 0.15f), new(8f, 0f, 10.85f), 3.2f, 0.2f, Opening.Door(5.35f, 2f))
            .Wall(new(14f, 0f, 0.15f), new(14f, 0f, 10.85f), 3.2f, 0.2f, Opening.Door(5.35f, 2f));
        map.Use(Surfaces.Planks, 0xA9835A).Span(new(0.15f, 0f, 0.15f), new(21.85f, 0.03f, 10.85f));
        map.Use(Surfaces.Concrete, 0xD9D4C7).Span(new(-0.35f, 3.2f, -0.35f), new(22.35f, TerraceHeight, 11.35f));

        // Centred on x = 6 and 12 wide, the upper block covers x from 0 to 12. The rest of the
        // slab stays open, which is why AddTerrace starts its railings at x = 12.2.
        map.Building(
            new(6f, TerraceHeight, 5.5f),
            12f,
            11f,
            2,
            new Facade(Surfaces.Plaster, OfficeWall)
            {
                Trim = Navy,
                Lit = 0.15f,
                Bay = 2.8f,
            }
        );
        map.Draw.Use(Surfaces.PaintedMetal, Navy).Span(new(8.6f, 2.75f, -1.8f), new(13.4f, 2.9f, 0f));
        map.Draw.Sign(new(11f, 3.15f, -1.75f), 0.3f, "HARBOUR OFFICE", Navy, White);
        // An unturned sign reads from the -z side, so the one over the opposite door needs a half
        // turn.
        using (map.At(11f, 3.05f, 11.4f, 180f))
            map.Draw.Sign(default, 0.3f, "HARBOUR OFFICE", Navy, White);
        AddTerrace(map);
        AddOfficeFurniture(map);
    }

    /// <summary>
    /// Puts up one wall with a corner pier and trim round its openings. The wall is built first,
    /// because from and to are in the caller's frame; Along then gives a frame that starts at from
    /// with z running along the wall, so an opening's distance can be used directly as z.
    /// </summary>
    private static void AddOfficeWall(MapKit map, Vector3 from, Vector3 to, params Opening[] openings)
    {
        map.Use(Surfaces.Plaster, OfficeWall).Wall(from, to, 3.2f, 0.3f, openings);
        using MeshKit.Placement _ = map.Along(from, to, out float _, out float _);
        // The pier stands at the wall's start only. The four walls close a loop, so each corner
        // gets exactly one.
        map.Use(Surfaces.Brick).Block(default, new(0.55f, 3.2f, 0.55f));
        MeshKit kit = map.Draw.Use(Surfaces.Plain, Navy);
        foreach ((float at, float width, float sill, float head) in openings)
        {
            // Lintel, jambs and ledge are 0.38, 0.36 and 0.48 deep on a wall of 0.3, so their
            // faces never share a plane and flicker. A door 2 wide at 5.5 has its jambs centred on
            // 4.5 and 6.5.
            kit.Box(new(0f, head, at), new(0.38f, 0.12f, width + 0.12f))
                .Block(new(0f, sill, at - width / 2f), new(0.36f, head - sill, 0.1f))
                .Block(new(0f, sill, at + width / 2f), new(0.36f, head - sill, 0.1f));
            // An opening that starts at the floor gets no ledge, which would lie across the
            // doorway.
            if (sill > 0f)
                kit.Box(new(0f, sill, at), new(0.48f, 0.08f, width + 0.24f));
        }
    }

    private static void AddTerrace(MapKit map)
    {
        const float Y = TerraceHeight;
        // The flight ends at z = 8.5, where the landing begins, and the landing starts at x =
        // 22.35, the slab's own edge, so the walk from stairs to terrace has no gap.
        map.SteelStairs(new(23.5f, 0f, 1.5f), new(23.5f, Y, 8.5f), 2.2f, White)
            .Deck(new(22.35f, Y, 8.5f), new(24.6f, Y, 11.3f));
        map.Block(new(24.45f, 0f, 11.15f), new(0.16f, Y - 0.2f, 0.16f));
        // The first railing stops at z = 8.5 on the terrace side and the second starts at the same
        // z on the landing's far side. That leaves open both the head of the stairs and the step
        // from landing to terrace.
        map.Railing(White, new(12.2f, Y, -0.2f), new(22.2f, Y, -0.2f), new(22.2f, Y, 8.5f));
        map.Railing(White, new(24.6f, Y, 8.5f), new(24.6f, Y, 11.2f), new(12.2f, Y, 11.2f));
        foreach (float z in (ReadOnlySpan<float>)[2.5f, 5f])
        {
            map.Use(Surfaces.PaintedMetal, 0xC3C8CB).Block(new(15f, Y, z), new(1.6f, 1.1f, 1.3f), 0.04f);
            map.Draw.Use(Surfaces.Plain, Black).Cylinder(new(15f, Y + 1.1f, z), 0.5f, 0.04f);
        }
    }

    private static void AddOfficeFurniture(MapKit map)
    {
        foreach (float x in (ReadOnlySpan<float>)[4f, 18f])
        {
            AddDesk(map, new(x, 0f, 2.4f), 0f);
            AddDesk(map, new(x + 0.4f, 0f, 8.6f), 180f);
        }
        foreach (float x in (ReadOnlySpan<float>)[7.55f, 14.45f])
        {
            map.Use(Surfaces.PaintedMetal, 0x7D8A86).Block(new(x, 0f, 1.6f), new(0.6f, 1.9f, 2.4f));
            // Four dark strips at heights 0.42, 0.87, 1.32 and 1.77 mark the drawers. They are
            // 0.02 wider than the cabinet, so they show 0.01 proud on either side.
            map.Draw.Use(Surfaces.Plain, Black)
                .Row(4, Vector3.Up * 0.45f, () => map.Draw.Box(new(x, 0.42f, 1.6f), new(0.62f, 0.025f, 2.3f)));
        }
        map.Use(Surfaces.Planks, 0x7C5A3A).Block(new(8.9f, 0f, 8.8f), new(0.8f, 1.1f, 3f), 0.03f);
        using (map.At(13.85f, 1.7f, 8.7f, 90f))
        {
            map.Draw.Sign(new(0f, 0.75f, 0f), 0.16f, "ARRIVALS", Navy, White)
                .Use(Surfaces.Plain, 0xA9835A)
                .Box(default, new(2.4f, 1.1f, 0.06f));
            // The random height is drawn inside the lambda, so each sheet gets its own. Five steps
            // of 0.44 from -0.88 end at 0.88, which centres the row, and z = -0.04 is just in
            // front of the board's face at -0.03.
            map.Draw.Paint(White)
                .Row(
                    5,
                    Vector3.Right * 0.44f,
                    () => map.Draw.Panel(new(-0.88f, map.Random.Range(-0.2f, 0.2f), -0.04f), 0.3f, 0.42f)
                );
        }
        map.Draw.Use(Surfaces.Glow, 0xFFF2D6)
            .Row(3, Vector3.Right * 7f, () => map.Draw.Box(new(4f, 3.17f, 5.5f), new(0.5f, 0.06f, 2.4f)));
        map.Draw.Row(3, Vector3.Right * 7f, () => map.Lamp(new(4f, 2.2f, 5.5f), 0xFFEBCC, 3.4f, 8f));
        map.Draw.Use(Surfaces.Cloth, 0x8E3B32).Floor(new(11f, 0.05f, 5.5f), 2.4f, 9f).Paint(0x4F6E8C);
        // These two rugs take the cloth and the colour left set by the chain above, so nothing may
        // be put between. They lie at 0.05 to clear the planks, whose top is at 0.03.
        map.Draw.Row(2, Vector3.Right * 14f, () => map.Draw.Floor(new(4f, 0.05f, 5.5f), 5.5f, 2.6f));
        // Yaw 90 faces a chart towards -x and -90 towards +x. Each centre is 0.12 from the
        // partition's centre line, half its thickness of 0.2 plus half the frame's 0.04, so the
        // back sits flush.
        AddChart(map, new(7.88f, 1.75f, 8.6f), 90f);
        AddChart(map, new(14.12f, 1.75f, 8.6f), -90f);
        AddChart(map, new(8.12f, 1.75f, 2.3f), -90f);
        foreach (
            (float x, float z) in (ReadOnlySpan<(float, float)>)
                [(0.8f, 0.8f), (7.2f, 10.2f), (13.2f, 0.8f), (21.2f, 5.5f)]
        )
            map.Use(Surfaces.Plaster, 0xB5604A)
                .Cylinder(new(x, 0f, z), 0.26f, 0.55f, 8)
                .Bush(new(x, 0.65f, z), 0.4f, 0x6FA04A);
    }

    /// <summary>A framed chart of the coast, on a wall that is faced along the yaw.</summary>
    private static void AddChart(MapKit map, Vector3 centre, float yaw)
    {
        using MeshKit.Placement _ = map.At(centre, yaw);
        // The frame's face is at 0.02 and the blue panel at 0.025, so the panel is not buried. The
        // land's outline keeps within 1.02 by 0.57, just inside the panel's half size of 1.025 by
        // 0.575.
        map.Draw.Use(Surfaces.Plain, 0x5E4A36)
            .Box(default, new(2.2f, 1.3f, 0.04f))
            .Paint(0x8FBFD0)
            .Panel(Vector3.Back * 0.025f, 2.05f, 1.15f)
            .Paint(0xE3D5A8)
            .Extrude(
                0.06f,
                0f,
                (-1.02f, -0.57f),
                (-1.02f, 0.4f),
                (-0.6f, 0.25f),
                (-0.45f, -0.15f),
                (0.1f, -0.25f),
                (0.35f, 0.05f),
                (0.7f, -0.2f),
                (1.02f, -0.1f),
                (1.02f, -0.57f)
            );
    }

    /// <summary>
    /// The foot is the middle of the desk on the floor, and the chair is on the local -z side, so
    /// yaw 180 puts the sitter on the other side.
    /// </summary>
    private static void AddDesk(MapKit map, Vector3 foot, float yaw)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        // One box stands for tabletop and pedestals together. The tabletop drawn next sets no
        // surface and so takes these planks.
        map.Use(Surfaces.Planks, 0xC9A878).Solid(new(-1.1f, 0f, -0.45f), new(1.1f, 0.82f, 0.45f));
        MeshKit kit = map.Draw.Box(new(0f, 0.79f, 0f), new(2.2f, 0.06f, 0.9f)).Use(Surfaces.Plain, 0x77828A);
        kit.Pair(() => kit.Block(new(0.82f, 0f, 0f), new(0.5f, 0.76f, 0.8f)))
            .Box(new(0f, 0.5f, 0.36f), new(1.2f, 0.5f, 0.04f))
            .Paint(Black)
            .Box(new(0.2f, 1.14f, 0.15f), new(0.62f, 0.4f, 0.05f))
            .Block(new(0.2f, 0.82f, 0.2f), new(0.1f, 0.25f, 0.06f))
            .Block(new(0f, 0f, -0.8f), new(0.08f, 0.45f, 0.08f))
            .Paint(Navy)
            .Box(new(0f, 0.48f, -0.8f), new(0.5f, 0.08f, 0.5f))
            .Box(new(0f, 0.8f, -1.05f), new(0.48f, 0.55f, 0.07f))
            .Paint(White)
            .Block(new(-0.6f, 0.82f, 0f), new(0.3f, 0.07f, 0.4f))
            .Use(Surfaces.Glow, 0x7FB6D9)
            .Panel(new(0.2f, 1.14f, 0.12f), 0.55f, 0.33f);
    }

    private static void AddGarden(MapKit map)
    {
        foreach (Vector3 foot in AppleTrees)
            map.Use(Surfaces.Planks, 0x6B5038)
                .Cylinder(foot, 0.18f, 2.4f, 6)
                .Bush(foot + Vector3.Up * 2.6f, 1.8f, 0x7FA84A);
        // Steps of 4.2 from -57 give eight bushes, the last at -27.6. Position and size come from
        // map.Random, so a change in their number shifts the draws that follow.
        for (float x = -57f; x < -27f; x += 4.2f)
            map.Bush(new(x, 0f, -58.6f + map.Random.Range(-0.2f, 0.3f)), map.Random.Range(0.7f, 1.1f));
        map.Use(Surfaces.Brick)
            .Wall(new(-52f, 0f, -45f), new(-45f, 0f, -45f), 0.95f, 0.4f)
            .Wall(new(-41f, 0f, -45f), new(-34f, 0f, -45f), 0.95f, 0.4f);
        // The copings rest on the walls at 0.95 and reach 0.05 past the ends. The step of 11 is
        // the distance between the middles of the two walls, -48.5 and -37.5.
        map.Draw.Use(Surfaces.Concrete, 0xCFC8B8)
            .Row(2, Vector3.Right * 11f, () => map.Draw.Box(new(-48.5f, 0.99f, -45f), new(7.1f, 0.08f, 0.52f)));
        map.Rock(new(-28.5f, 0f, -55.5f), new(2.2f, 1.2f, 1.6f)).Rock(new(-56f, 0f, -47.5f), new(1.8f, 1.1f, 1.8f));
        // The path passes through the gap in the wall and runs 1 unit under the round paving,
        // which is 0.005 higher so that the two do not flicker.
        map.Draw.Use(Surfaces.Paving, 0xC4B8A6)
            .Floor(new(-43f, 0.02f, -48f), 2.4f, 6f)
            .Lathe(new(-43f, 0.025f, -53f), 16, (3f, 0f), (0f, 0f));
        AddAnchorMemorial(map, new(-43f, 0f, -53f));
    }

    private static void AddAnchorMemorial(MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        map.Use(Surfaces.Concrete, 0xCFC8B8).Block(default, new(1.8f, 1f, 1.2f), 0.06f);
        MeshKit kit = map.Draw.Use(Surfaces.Metal, 0x33383D);
        // The shank starts on top of the plinth, at height 1. Pair mirrors the arm and its fluke
        // across x, so one side is enough here.
        kit.Rod(Vector3.Up, Vector3.Up * 3.1f, 0.1f)
            .Rod(new(-0.55f, 2.7f, 0f), new(0.55f, 2.7f, 0f), 0.07f)
            .Pair(() =>
                kit.Pipe(0.1f, 6, new(0f, 1.1f, 0f), new(0.5f, 1.22f, 0f), new(0.85f, 1.6f, 0f))
                    .Cone(new(0.8f, 1.52f, 0f), new(1f, 2f, 0f), 0.22f, 0f, 4)
            );
        // The pitch stands the ring upright; its centre at 3.28 and radius of 0.2 bring it down to
        // the shank's end at 3.1.
        using (kit.At(0f, 3.28f, 0f, pitch: 90f))
            kit.Torus(default, 0.2f, 0.09f, 10, 5);
    }
}

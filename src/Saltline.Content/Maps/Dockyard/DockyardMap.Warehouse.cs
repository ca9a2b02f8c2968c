/*
 * Builds the freight shed: banded walls, a gapped roof on trusses, catwalks and the stock on the
 * floor. AddWarehouse sends four walls round the plan to AddShedWall, then opens a frame at the
 * shed's centre for AddShedRoof, which needs to draw one slope only and turn it by half for the
 * other. Catwalks and stock are added after that frame has closed and use the same coordinates as
 * the walls. Sizes of the plan are repeated as numbers in these methods, so a new width or depth
 * must be followed through them.
 */
namespace Saltline.Content;

public static partial class DockyardMap
{
    public const float CatwalkHeight = 4f;

    private const float Eaves = 8f;
    private const float Ridge = 11f;
    private const uint Cladding = 0x7FA3AD;

    private static void AddWarehouse(MapKit map)
    {
        AddShedWall(
            map,
            new(12f, 0f, -10f),
            new(46f, 0f, -10f),
            Opening.Door(8f, 5f, 4.6f),
            Opening.Door(26f, 5f, 4.6f)
        );
        AddShedWall(map, new(46f, 0f, -10f), new(46f, 0f, 14f), Opening.Door(14f, 2.4f, 3f));
        AddShedWall(map, new(46f, 0f, 14f), new(12f, 0f, 14f), Opening.Door(10f, 5f, 3.5f));
        AddShedWall(map, new(12f, 0f, 14f), new(12f, 0f, -10f), Opening.Door(12f, 6f, 5f));
        // The centre of the plan: x from 12 to 46 and z from -10 to 14. The roof relies on it, as
        // it mirrors and turns about the origin.
        using (map.At(29f, 0f, 2f))
            AddShedRoof(map);
        map.Draw.Sign(new(29f, 4.6f, -10.25f), 0.9f, "SHED 4", Navy, White);
        using (map.At(11.75f, 8.8f, 2f, 90f))
            map.Draw.Sign(default, 0.75f, "SALTLINE FREIGHT", Navy, White);
        using (map.At(22f, 4.4f, 14.25f, 180f))
            map.Draw.Sign(default, 0.9f, "SHED 4", Navy, White);

        AddCatwalks(map);
        AddStock(map);
        // Six lamps, at x = 19, 29 and 39. The two z values are 4 either side of the roof's centre
        // line at z = 2, in line with the fittings that DrawHalfTruss hangs.
        foreach (float z in (ReadOnlySpan<float>)[-2f, 6f])
            map.Draw.Row(3, Vector3.Right * 10f, () => map.Lamp(new(19f, 6f, z), 0xFFE2BC, 3f, 12f));
    }

    /// <summary>Brick below and sheeting above, with a band of open lights under the eaves.</summary>
    private static void AddShedWall(MapKit map, Vector3 from, Vector3 to, params Opening[] doors)
    {
        const float Plinth = 1.6f;
        const float Lights = 6.2f;
        // The doors are taller than this band of 1.6, so they cut right through it and go on in
        // the sheeting above.
        map.Use(Surfaces.Brick).Wall(from, to, Plinth, 0.44f, doors);
        Vector3 up = Vector3.Up * Plinth;
        // This wall starts at 1.6, so each door's head is lowered by as much: a head of 4.6
        // becomes 3 here. A door must end below Lights, since the band above takes no doors.
        map.Use(Surfaces.Corrugated, Cladding)
            .Wall(
                from + up,
                to + up,
                Lights - Plinth,
                0.3f,
                [.. doors.Select(door => door with { Head = door.Head - Plinth })]
            );

        using MeshKit.Placement _ = map.Along(from, to, out float length, out float _);
        // One light for each full 4 units, then spread evenly: a wall of 34 gets 8, spaced 4.25
        // with the first at 2.125, and one of 24 gets 6. A wall shorter than 4 gets none.
        int bays = (int)(length / 4f);
        // Changes the colour only and keeps the corrugated surface. The sill and head of the
        // lights are measured from the foot of this band.
        map.Paint(0xDCDDD6)
            .Wall(
                new(0f, Lights, 0f),
                new(0f, Lights, length),
                Eaves - Lights,
                0.3f,
                [
                    .. Enumerable
                        .Range(0, bays)
                        .Select(bay => new Opening((bay + 0.5f) * length / bays, 3f, 0.25f, 1.45f)),
                ]
            );
        // One post at the wall's start; the four walls form a loop, so each corner has one.
        map.Use(Surfaces.PaintedMetal, Navy).Block(default, new(0.6f, Eaves, 0.6f));
        map.Draw.Box(new(0f, Lights, length / 2f), new(0.4f, 0.18f, length));
        foreach ((float at, float width, float _, float head) in doors)
        {
            // The jambs overlap the opening by 0.04 and are 0.52 deep, so they cover the cut edges
            // of the brick, which is 0.44.
            map.Draw.Use(Surfaces.PaintedMetal, Navy)
                .Box(new(0f, head + 0.2f, at), new(0.7f, 0.5f, width + 0.5f))
                .Use(Surfaces.Hazard)
                .Block(new(0f, 0f, at - width / 2f - 0.08f), new(0.52f, head, 0.24f))
                .Block(new(0f, 0f, at + width / 2f + 0.08f), new(0.52f, head, 0.24f));
        }
    }

    private static void AddShedRoof(MapKit map)
    {
        const int Bays = 6;
        const float Bay = 34f / Bays;
        MeshKit kit = map.Draw.Use(Surfaces.Corrugated, Cladding);
        // Closes the gable above the walls at both ends; Pair mirrors the one at x = 17.
        kit.Pair(() =>
        {
            using (kit.At(17f, 0f, 0f))
                kit.Profile(0.3f, 0f, (-12f, Eaves), (0f, Ridge), (12f, Eaves));
        });
        // The half turn also reverses the order of the bays, so the narrow sheets of one slope
        // face full ones on the other.
        kit.Around(2, Vector3.Up, Slope);

        // The gaps between the sheets let stripes of sun fall on the floor.
        void Slope()
        {
            for (int bay = 0; bay < Bays; bay++)
            {
                float x = (bay + 0.5f) * Bay - 17f;
                // Both joints lie on the line from ridge to eaves, raised by 0.1: 0.3 of the way
                // is height 10.2 at z = 3.6, and 0.62 is 9.24 at z = 7.44. A changed fraction
                // needs its z changed too, to that fraction of 12.
                Vector3 middle = new(x, Maths.Lerp(Ridge, Eaves, 0.3f) + 0.1f, 3.6f);
                Vector3 lower = new(x, Maths.Lerp(Ridge, Eaves, 0.62f) + 0.1f, 7.44f);
                // Odd bays get a middle sheet narrowed by 3.6, from 5.67 to 2.07, which opens the
                // gap.
                map.Use(Surfaces.Corrugated, 0x9A6A55)
                    .Beam(new(x, Ridge + 0.1f, 0f), middle, Bay, 0.12f)
                    .Beam(middle, lower, bay % 2 == 0 ? Bay : Bay - 3.6f, 0.12f)
                    .Beam(lower, new(x, Eaves - 0.05f, 12.6f), Bay, 0.12f);
                // Trusses stand on the joints between bays. The first bay is skipped because its
                // edge at x = -17 is the gable. The five positions are symmetric about 0, so after
                // the half turn the two halves of each truss meet.
                if (bay > 0)
                    DrawHalfTruss(kit, x - Bay / 2f);
            }
        }
    }

    /// <summary>
    /// Draws one side of a truss, from the centre line out to z = 11.8, with a hanging light. The
    /// light is only drawn here; AddWarehouse adds the lamps.
    /// </summary>
    private static void DrawHalfTruss(MeshKit kit, float x)
    {
        kit.Use(Surfaces.PaintedMetal, Steel)
            .Beam(new(x, Eaves - 0.2f, 0f), new(x, Eaves - 0.2f, 11.8f), 0.16f)
            .Beam(new(x, Ridge - 0.15f, 0f), new(x, Eaves - 0.15f, 11.8f), 0.2f)
            .Beam(new(x, Ridge - 0.2f, 0f), new(x, Eaves - 0.2f, 3.5f), 0.1f)
            .Beam(new(x, Eaves - 0.2f, 3.5f), new(x, Eaves + 1.2f, 6.5f), 0.1f)
            .Cone(new(x, Eaves - 0.75f, 4f), new(x, Eaves - 0.3f, 4f), 0.45f, 0.08f, 7)
            .Use(Surfaces.Glow, 0xFFF0CC)
            .Box(new(x, Eaves - 0.78f, 4f), new(0.4f, 0.08f, 0.4f));
    }

    private static void AddCatwalks(MapKit map)
    {
        const float Y = CatwalkHeight;
        // The three decks meet edge to edge at z = 11.2 without overlap, so no surfaces lie in the
        // same plane.
        map.Deck(new(22f, Y, 11.2f), new(45.8f, Y, 13.8f))
            .Deck(new(43.2f, Y, -0.5f), new(45.8f, Y, 11.2f))
            .Deck(new(27.7f, Y, -3f), new(30.3f, Y, 11.2f));
        foreach (
            (float x, float z) in (ReadOnlySpan<(float, float)>)
                [
                    (22.2f, 11.4f),
                    (27.9f, 11.4f),
                    (32f, 11.4f),
                    (43.4f, 11.4f),
                    (43.4f, -0.3f),
                    (27.9f, -2.8f),
                    (30.1f, -2.8f),
                ]
        )
            map.Block(new(x, 0f, z), new(0.2f, Y - 0.2f, 0.2f));
        // Each flight ends on the open end of a deck, at x = 22 and at z = -0.5.
        map.SteelStairs(new(14.6f, 0f, 12.5f), new(22f, Y, 12.5f), 2.4f)
            .SteelStairs(new(44.5f, 0f, -7.6f), new(44.5f, Y, -0.5f), 2.4f);
        // Railings follow the inner edges, as the shed's walls close the outer ones. The gap
        // between the two at z = -3 leaves the end of the middle arm open towards the marked
        // floor.
        map.Railing(Yellow, new(22f, Y, 11.3f), new(27.75f, Y, 11.3f), new(27.75f, Y, -3f));
        map.Railing(Yellow, new(30.25f, Y, -3f), new(30.25f, Y, 11.3f), new(43.3f, Y, 11.3f), new(43.3f, Y, -0.5f));

        // The lift comes down here. Its sides are fenced, so that nobody strays under it on the way past.
        map.Draw.Use(Surfaces.Hazard)
            .Floor(new(29f, 0.02f, -4.4f), 3.4f, 3.4f)
            .Sign(new(29f, 7f, -4.4f), 0.26f, "KEEP CLEAR", Yellow, Black);
        map.Railing(Yellow, new(27.3f, 0f, -6f), new(27.3f, 0f, -2.7f), new(30.7f, 0f, -2.7f), new(30.7f, 0f, -6f));
    }

    private static void AddStock(MapKit map)
    {
        AddRack(map, new(17f, 0f, 7.5f));
        AddRack(map, new(17f, 0f, -3.5f));
        AddRack(map, new(33.5f, 0f, -3.5f));
        AddRack(map, new(33.5f, 0f, 7f));
        AddForklift(map, new(24.5f, 0f, 3.8f), -70f);
        AddCrates(map, new(35f, 0f, 1.5f), 80f);
        AddCrates(map, new(14.5f, 0f, -8.3f), 180f);
        AddLoad(map, new(25f, 0f, -8.7f));
        AddLoad(map, new(33f, 0f, -8.7f), 5f);
        AddLoad(map, new(19f, 0f, 0f), 15f);
        AddDrums(map, new(44f, 0f, 12.3f), 0x2F6FA3);
        // The paint must be set after the stock, whose methods set surfaces of their own, and
        // before the two lines.
        UsePaint(map, 0xF2C03A);
        Line(map, 13f, -1.5f, 42f, -1.5f, 0.12f);
        Line(map, 13f, 5.3f, 42f, 5.3f, 0.12f);
    }

    /// <summary>Three bays of shelving that run east from a point.</summary>
    private static void AddRack(MapKit map, Vector3 foot)
    {
        const int Bays = 3;
        const float Bay = 2.4f;
        using MeshKit.Placement _ = map.At(foot);
        // One barrier fills the whole rack, 7.2 long and 3.4 high. Its surface call also colours
        // the posts drawn next.
        map.Use(Surfaces.PaintedMetal, Navy).Barrier(new(0f, 0f, -0.65f), new(Bays * Bay, 3.4f, 0.65f));
        // Three bays need four pairs of posts; the half turn inside each step puts the second post
        // at z = -0.65.
        map.Draw.Row(
            Bays + 1,
            Vector3.Right * Bay,
            () => map.Draw.Around(2, Vector3.Up, () => map.Draw.Block(new(0f, 0f, 0.65f), new(0.1f, 3.6f, 0.1f)))
        );
        map.Paint(0xD2692C)
            .Span(new(0f, 1.6f, -0.66f), new(Bays * Bay, 1.72f, 0.66f))
            .Span(new(0f, 3.3f, -0.66f), new(Bays * Bay, 3.42f, 0.66f));
        for (int place = 0; place < Bays * 2; place++)
        {
            // Two places to a bay, one on the floor and one on the lower shelf, whose top is at
            // 1.72. Place 3 gives 3 / 2 = 1 in whole numbers, so x is 1.5 * 2.4 = 3.6 before the
            // shift, and the odd remainder puts it on the shelf. The top shelf stays empty.
            var at = new Vector3((place / 2 + 0.5f) * Bay + map.Random.Range(-0.4f, 0.4f), place % 2 * 1.72f, 0f);
            if (map.Random.Chance(0.3f))
                map.Crate(at, 0f, 1.15f);
            else
                AddLoad(map, at);
        }
    }
}

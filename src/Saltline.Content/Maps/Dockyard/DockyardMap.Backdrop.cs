/*
 * Draws the surroundings of the dockyard, from the land outside its edges to the hills.
 * AddBackdrop lays the land, then runs the steps for neighbours, town, hills and breakwater, and
 * places the far cranes and ships last. The steps share the kit in map.Draw, whose surface and
 * paint carry over from one call to the next. They also share map.Random, so a draw added or moved
 * in one step shifts the values that later steps get.
 */
namespace Saltline.Content;

public static partial class DockyardMap
{
    private const float Horizon = 900f;

    private static readonly uint[] TownPaints = [0xD9C7A8, 0xC98F6B, 0xB9BDBF, 0xE3DCCB, 0x9FA9B3, 0xB9745A];

    private static void AddBackdrop(MapKit map)
    {
        MeshKit kit = map.Draw.Use(Surfaces.Asphalt, 0x85827C);
        // The floor is placed by its middle, so this strip runs from z = -Horizon to z = -Reach,
        // just behind the south wall. The mirrored blocks below cover both sides up to QuayEdge,
        // and the north is left to the sea.
        kit.Floor(new(0f, 0f, -(Horizon + Reach) / 2f), Reach * 2f, Horizon - Reach);
        kit.Pair(() => kit.Span(new(Reach, SeaBed, -Horizon), new(Horizon, 0f, QuayEdge)));

        AddNeighbours(map);
        AddTown(map);
        AddHills(map);
        AddBreakwater(map);
        foreach (float x in (ReadOnlySpan<float>)[-150f, -112f, 118f, 170f])
            DrawFarCrane(kit, x);
        DrawFarShip(map, new(-120f, SeaLevel, 230f), 75f);
        DrawFarShip(map, new(150f, SeaLevel, 48f), 90f);
    }

    /// <summary>What shows over the wall.</summary>
    private static void AddNeighbours(MapKit map)
    {
        MeshKit kit = map.Draw;
        var mill = new Facade(Surfaces.Brick, 0xFFFFFF)
        {
            IsDistant = true,
            StoreyHeight = 3.6f,
            Bay = 3.6f,
            Lit = 0.1f,
        };
        map.Building(new(78f, 0f, -8f), 20f, 36f, 4, mill).Building(new(30f, 0f, -88f), 38f, 18f, 3, mill);
        map.Building(new(-32f, 0f, -96f), 30f, 16f, 3, mill with { Wall = Surfaces.Plaster, Paint = 0xD9C7A8 });
        kit.Use(Surfaces.Brick).Cone(new(92f, 0f, -34f), new(92f, 38f, -34f), 2.4f, 1.4f, 10);
        kit.Use(Surfaces.Concrete, 0xE0D8C6)
            .Row(3, Vector3.Back * 10.5f, () => kit.Lathe(new(80f, 0f, -48f), 12, (5f, 0f), (5f, 20f), (0f, 23f)));
        // Two columns of eleven stacks: i % 2 picks x = -78 or -87 and i / 2 the row, so i = 21
        // stands at x = -87, z = 22.
        for (int i = 0; i < 22; i++)
        {
            var foot = new Vector3(-78f - i % 2 * 9f, 0f, -48f + i / 2 * 7f);
            // The height is drawn once, in the initialiser, and the loop counts down from it. A
            // draw in the condition would be repeated on every pass.
            for (int tier = map.Random.Range(1, 5) - 1; tier >= 0; tier--)
                kit.Use(Surfaces.Corrugated, map.Random.Pick(Cargo.ContainerPaints))
                    .Block(foot + Vector3.Up * tier * 2.6f, new(4.9f, 2.55f, 6.1f));
        }
        for (float x = -56f; x < Reach; x += 13f)
        {
            // Of these positions just x = -4 is skipped, which keeps the view through the gate
            // free of trees.
            if (MathF.Abs(x) > 7f)
                map.Tree(new(x, 0f, -67f - map.Random.Range(0f, 4f)), map.Random.Range(7f, 9.5f));
        }
    }

    private static void AddTown(MapKit map)
    {
        // Yaw 0 looks along +z, so bearings from 100 to 262 degrees put the town in an arc behind
        // the south side and leave the sea open.
        for (float bearing = 100f; bearing < 262f; bearing += 5.5f)
        {
            float distance = map.Random.Range(150f, 260f);
            // Beyond 200 m the upper limit rises from 7 to 13, so that far buildings can show
            // above the near ones.
            int storeys = map.Random.Range(3, distance > 200f ? 13 : 7);
            var facade = new Facade(Surfaces.Plaster, map.Random.Pick(TownPaints))
            {
                IsDistant = true,
                StoreyHeight = 4.4f,
                Bay = 6f,
                WindowSize = new(3.6f, 2f),
                Lit = 0.08f,
            };
            Vector3 foot = Rotations.Yaw(bearing).Rotate(Vector3.Forward) * distance;
            map.Building(foot, map.Random.Range(18f, 28f), map.Random.Range(14f, 22f), storeys, facade);
        }
    }

    /// <summary>A ring of faceted ridges, which sinks into the sea at both ends.</summary>
    private static void AddHills(MapKit map)
    {
        const int Steps = 72;
        float[] shape = [-0.1f, 0.35f, 0.6f, 1f];
        var points = new Vector3[Steps + 1, shape.Length];
        for (int step = 0; step <= Steps; step++)
        {
            // The two sines, in radians, keep the crest between 20 and 104 m. The clamp fades it
            // over nine steps at each end: 0 at step 0, a third at step 3, full from step 9 to
            // step 63.
            float crest =
                (62f + 26f * MathF.Sin(step * 0.41f) + 16f * MathF.Sin(step * 0.97f))
                * Maths.Clamp01(Math.Min(step, Steps - step) / 9f);
            for (int row = 0; row < shape.Length; row++)
            {
                // 72 steps of 4 degrees run from 32 to 320 degrees and leave a gap on the sea
                // side. The jitter of 1 degree is less than half a step, so neighbouring points
                // can't change places.
                Vector3 outward = Rotations.Yaw(32f + step * 4f + map.Random.Range(-1f, 1f)).Rotate(Vector3.Forward);
                // Where the crest is 0, at both ends, SeaLevel * 2 alone remains, which lies under
                // the water.
                float height = crest * shape[row] * map.Random.Range(0.82f, 1.1f) + SeaLevel * 2f;
                // Rows are 42 m apart and move by at most 12 m each, so they keep their order from
                // foot to crest.
                points[step, row] = outward * (300f + row * 42f + map.Random.Range(-12f, 12f)) + Vector3.Up * height;
            }
        }

        MeshKit kit = map.Draw.Use(Surfaces.Plain);
        kit.Mottle = 0.12f;
        for (int step = 0; step < Steps; step++)
        {
            for (int row = 1; row < shape.Length; row++)
            {
                // Each cell is two triangles that share a diagonal and go round the same way. Its
                // colour comes from one corner of the outer row: rock above 70 m, green below.
                kit.Paint(points[step, row].Y > 70f ? 0x6B6A66u : 0x48664Au)
                    .Face(points[step, row - 1], points[step, row], points[step + 1, row])
                    .Face(points[step, row - 1], points[step + 1, row], points[step + 1, row - 1]);
            }
        }
        // The kit is shared, so the mottle must go back to 0 or it would mark what is drawn next.
        kit.Mottle = 0f;
    }

    private static void AddBreakwater(MapKit map)
    {
        var head = new Vector3(46f, 0f, 130f);
        MeshKit kit = map.Draw.Use(Surfaces.Rock, 0x9A9184);
        // Along puts the origin at the head with z running to the far end, hence the middles at
        // length / 2. The lighthouse is drawn after this scope ends, because it uses map
        // coordinates.
        using (map.Along(head, new(230f, 0f, 90f), out float length, out _))
            kit.Taper(
                new(0f, SeaLevel - 1f, length / 2f),
                new(16f, length),
                new(0f, 1.2f, length / 2f),
                new(6f, length)
            );
        kit.Lathe(head, 10, (12f, SeaLevel - 1f), (7f, 1.3f), (0f, 1.3f));
        // Each band starts with the radius and height at which the last one ended: band 0 ends at
        // 2.95 m wide and 5 m up, where band 1 begins. Band 4 ends at 21 m, the foot of the
        // gallery.
        for (int band = 0; band < 5; band++)
            kit.Use(Surfaces.Plaster, band % 2 == 0 ? 0xF6F2E8 : FuelRed)
                .Lathe(head, 12, (3.2f - band * 0.25f, 1f + band * 4f), (2.95f - band * 0.25f, 5f + band * 4f));
        kit.Use(Surfaces.Plain, Black)
            .Cylinder(head + Vector3.Up * 21f, 2.9f, 0.6f)
            .Cone(head + Vector3.Up * 24f, head + Vector3.Up * 26f, 2.2f, 0f, 10);
        kit.Use(Surfaces.Glow, 0xFFF0B8).Cylinder(head + Vector3.Up * 21.6f, 1.6f, 2.4f);
    }

    private static void DrawFarCrane(MeshKit kit, float x)
    {
        using MeshKit.Placement _ = kit.At(x, 0f, 27f);
        // Pair mirrors one leg across x and Around turns the result half a circle, which makes
        // four legs from one block.
        kit.Use(Surfaces.PaintedMetal, 0x4F7FA8)
            .Around(
                2,
                Vector3.Up,
                () =>
                    kit.Pair(() => kit.Block(new(7f, 0f, 6f), new(1.1f, 23f, 1.1f)))
                        .Box(new(0f, 22f, 6f), new(14f, 1.4f, 1f))
                        .Box(new(7f, 11f, 0f), new(1f, 1.2f, 12f))
            )
            .Pair(() =>
                kit.Beam(new(7f, 23f, 6f), new(0f, 35f, 5f), 0.7f).Beam(new(7f, 11f, -6f), new(7f, 22f, 6f), 0.6f)
            )
            .Paint(White)
            .Beam(new(0f, 23.5f, -16f), new(0f, 23.5f, 7f), 3f, 1.4f)
            .Beam(new(0f, 23.5f, 7f), new(0f, 46f, 20f), 3f, 1.4f)
            .Beam(new(0f, 35f, 5f), new(0f, 42f, 17.6f), 0.3f)
            .Beam(new(0f, 35f, 5f), new(0f, 24f, -15f), 0.3f)
            .Block(new(0f, 24f, -10f), new(5.5f, 3.2f, 8f));
    }

    private static void DrawFarShip(MapKit map, Vector3 waterline, float yaw)
    {
        using MeshKit.Placement _ = map.At(waterline, yaw);
        MeshKit kit = map.Draw.Use(Surfaces.Plating, 0x7C3A30);
        kit.Plan(0f, 6f, (-8f, -45f), (-8f, 32f), (0f, 50f), (8f, 32f), (8f, -45f)).Paint(White);
        kit.Block(new(0f, 6f, -36f), new(13f, 11f, 9f))
            .Block(new(0f, 17f, -35f), new(18f, 2.6f, 6f))
            .Paint(Navy)
            .Block(new(0f, 17f, -40f), new(3f, 6f, 3f));
        for (int bay = 0; bay < 9; bay++)
        {
            // Tiers count down to 1, and the lowest box then stands at 3.4 + 2.6 = 6 m, the top of
            // the hull.
            for (int tier = map.Random.Range(1, 4); tier > 0; tier--)
                kit.Use(Surfaces.Corrugated, map.Random.Pick(Cargo.ContainerPaints))
                    .Block(new(0f, 3.4f + tier * 2.6f, bay * 6.5f - 25f), new(13f, 2.6f, 6.1f));
        }
    }
}

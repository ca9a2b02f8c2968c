/*
 * Lays the concrete quay with its edge, markings, cranes and cargo. AddQuay runs the rest: it
 * leaves a slip open in the ground, calls AddQuayEdge for the stretch on either side of it, then
 * adds crane rails, cranes and cargo. A crane gets its legs from AddCraneLeg and its hanging
 * container from DrawTrolley, all in a frame centred between the rails. Surface and colour carry
 * over from call to call, even between methods, so moving a call can recolour what follows.
 */
namespace Saltline.Content;

public static partial class DockyardMap
{
    /// <summary>
    /// The slip is the gap between x = 23 and x = 29, open from z = 25 out to the quay's edge.
    /// </summary>
    private const float SlipWest = 23f;
    private const float SlipEast = 29f;
    private const float SlipHead = 25f;
    private const uint CraneOrange = 0xD9662B;

    private static void AddQuay(MapKit map)
    {
        // Two slabs flank the slip and the third closes it off at SlipHead. They reach down to
        // SeaBed, so their sides also form the quay's walls.
        map.Use(Surfaces.Concrete, 0xC2BBAD)
            .Span(new(-Reach, SeaBed, 16f), new(SlipWest, 0f, QuayEdge))
            .Span(new(SlipEast, SeaBed, 16f), new(Reach, 0f, QuayEdge))
            .Span(new(SlipWest, SeaBed, 16f), new(SlipEast, 0f, SlipHead));
        // The sand starts at SlipHead and not at the quay's edge, so that the slip has a bottom
        // too.
        map.Use(Surfaces.Sand, 0x8C8568).Ground(-Reach - 2f, SlipHead, Reach + 2f, Reach + 4f, SeaBed);
        AddQuayEdge(map, -Reach, SlipWest);
        AddQuayEdge(map, SlipEast, Reach);
        // Sets the look of the two rails that follow. They lie at z = 21 and 33, which is 6 either
        // side of the z = 27 where AddCrane centres itself, so the legs stand on them.
        map.Use(Surfaces.PaintedMetal, 0x4A4642);
        Line(map, -58f, 21f, 20f, 21f, 0.3f);
        Line(map, -58f, 33f, 20f, 33f, 0.3f);
        UsePaint(map, 0xF2C03A);
        Stencil(map, -15f, 31f, 0f, 1.3f, "BERTH 1");
        Line(map, -58f, 19.6f, 20f, 19.6f);

        // The reach counts from z = 27: 18 puts this trolley at z = 45, over the ship's keel,
        // while 1.5 leaves the other at 28.5, between the rails.
        AddCrane(map, -30f, "1", reach: 18f);
        AddCrane(map, 0f, "2", reach: 1.5f);
        AddQuayCargo(map);
        map.Sound(default, WorldSounds.Wind, 0.5f).Sound(new(35f, 0f, 46f), WorldSounds.Waves, 1f, 50f);
        map.Sound(new(-35f, 0f, 46f), WorldSounds.Waves, 0.7f, 45f)
            .Sound(new(10f, 15f, 45f), WorldSounds.Gulls, 0.8f, 130f);
    }

    /// <summary>
    /// Dresses one unbroken stretch of edge between two x values, with from below to. The slip
    /// needs two calls, or strip and bollards would cross open water.
    /// </summary>
    private static void AddQuayEdge(MapKit map, float from, float to)
    {
        MeshKit kit = map
            .Draw.Use(Surfaces.Hazard)
            .Floor(new((from + to) / 2f, 0.02f, QuayEdge - 0.2f), to - from, 0.4f);
        // This band at the waterline stands 0.04 out from the quay's face so that it is not hidden
        // in it.
        kit.Use(Surfaces.Concrete, 0x4E5A45)
            .Span(new(from, SeaLevel - 0.6f, QuayEdge - 0.1f), new(to, SeaLevel + 0.5f, QuayEdge + 0.04f));
        // Bollards start 2.5 in and repeat each 9.5: the stretch from x = 29 has them at 31.5, 41
        // and so on while x is below to.
        for (float x = from + 2.5f; x < to; x += 9.5f)
        {
            var foot = new Vector3(x, 0f, QuayEdge - 0.8f);
            map.Use(Surfaces.PaintedMetal, Black)
                .Solid(foot - new Vector3(0.2f, 0f, 0.2f), foot + new Vector3(0.2f, 0.6f, 0.2f));
            // The bollard and the ring below take the black set through map just above, as kit is
            // the same drawing state. The pitch turns the ring flat against the quay's face.
            kit.Lathe(foot, 8, (0.3f, 0f), (0.18f, 0.12f), (0.18f, 0.42f), (0.32f, 0.52f), (0f, 0.62f));
            using (kit.At(x, -0.8f, QuayEdge + 0.16f, pitch: 90f))
                kit.Torus(default, 0.42f, 0.36f, 9, 4);
        }
    }

    private static void AddQuayCargo(MapKit map)
    {
        // The truck comes without its box, and the container on the next line is set at 1.2 to
        // ride in its place.
        map.Truck(new(-16f, 0f, 24f), -90f, White, hasBox: false);
        AddFreight(map, new(-14.65f, 1.2f, 24f), -90f, Cargo.ShortContainer, -1f);
        AddFreight(map, new(-48f, 0f, 24f), 90f, Cargo.LongContainer, 1f);
        // Raised by one ContainerHeight to stand on the long container; a move of one needs a move
        // of both.
        AddFreight(map, new(-50f, Cargo.ContainerHeight, 24f), 90f, Cargo.ShortContainer, 1f);
        AddFreight(map, new(15.5f, 0f, 27f), 8f, Cargo.ShortContainer, -1f);
        AddFreight(map, new(56.5f, 0f, 23f), 0f, Cargo.ShortContainer, -1f);
        AddCrates(map, new(-33f, 0f, 25.5f), 10f);
        AddCrates(map, new(-43f, 0f, 31f), 100f);
        AddCrates(map, new(39.5f, 0f, 32.5f), -10f);
        AddLoad(map, new(-25.5f, 0f, 28.5f), 20f);
        AddLoad(map, new(-11f, 0f, 31f));
        AddLoad(map, new(10.5f, 0f, 17.5f), 8f);
        AddLoad(map, new(33f, 0f, 16.5f), -12f);
        AddCableDrum(map, new(11f, 0f, 31.5f), 70f);
        AddCableDrum(map, new(-55f, 0f, 31f), 0f);
        AddDrums(map, new(49f, 0f, 33f), 0x2F6FA3);
        map.ConcreteBarrier(new(-9f, 0f, 27.5f), 90f)
            .ConcreteBarrier(new(31.5f, 0f, 27f), 90f)
            .ConcreteBarrier(new(50f, 0f, 19f), 15f);
        AddFloodMast(map, new(21f, 0f, 34f), 20f);
    }

    /// <summary>
    /// Builds a gantry crane centred on x. Height is local to the ground, and z runs from the land
    /// side out over the water.
    /// </summary>
    private static void AddCrane(MapKit map, float x, string number, float reach)
    {
        const float Boom = 23f;
        using MeshKit.Placement _ = map.At(x, 0f, 27f);
        MeshKit kit = map.Draw;
        kit.Pair(() =>
        {
            // The legs must come first in the lambda: AddCraneLeg leaves orange paint set, and the
            // beams below rely on it. Pair runs this for each side, and the white used for the
            // boom is reset by the legs on the second pass.
            AddCraneLeg(map, -6f, Boom);
            AddCraneLeg(map, 6f, Boom);
            kit.Beam(new(7f, 11f, -6f), new(7f, 11f, 6f), 0.8f, 1.1f)
                .Beam(new(7f, 11.3f, -5.8f), new(7f, Boom - 1f, 5.8f), 0.5f)
                .Beam(new(7f, Boom - 0.6f, -6f), new(7f, Boom - 0.6f, 6f), 0.7f)
                .Beam(new(6.8f, Boom, 6f), new(0.8f, Boom + 12f, 5f), 0.6f)
                .Beam(new(6.8f, Boom, -6f), new(0.8f, Boom + 12f, 5f), 0.35f)
                .Paint(White)
                .Beam(new(1.6f, Boom + 0.6f, -16f), new(1.6f, Boom + 0.6f, 33f), 0.7f, 1.4f)
                .Beam(new(0.8f, Boom + 12f, 5f), new(1.6f, Boom + 1.2f, 30f), 0.16f)
                .Beam(new(0.8f, Boom + 12f, 5f), new(1.6f, Boom + 1.2f, 18f), 0.16f)
                .Beam(new(0.8f, Boom + 12f, 5f), new(1.6f, Boom + 1.2f, -15f), 0.16f);
        });
        // Eight ties, 6.9 apart from z = -15.6, end at 32.7, just short of the girders' end at 33.
        kit.Row(8, Vector3.Forward * 6.9f, () => kit.Box(new(0f, Boom + 0.9f, -15.6f), new(3f, 0.4f, 0.4f)))
            .Paint(CraneOrange)
            .Box(new(0f, Boom + 12f, 5f), new(2.6f, 0.9f, 0.9f))
            .Around(
                2,
                Vector3.Up,
                () =>
                    kit.Box(new(0f, Boom - 0.8f, 6f), new(13f, 1.4f, 0.9f)).Box(new(0f, 11f, 6f), new(13f, 1.5f, 0.9f))
            )
            .Paint(White)
            .Text(new(0f, 11f, -6.48f), 0.85f, $"SALTLINE {number}")
            .Use(Surfaces.Corrugated, White)
            .Block(new(0f, Boom + 1.3f, -10.5f), new(5.5f, 3.2f, 8f));
        // The trolley hangs at boom height, while hoist is a height above the ground for the
        // container's floor.
        DrawTrolley(map, new(0f, Boom, reach), hoist: 13f);
    }

    private static void AddCraneLeg(MapKit map, float z, float height)
    {
        map.Use(Surfaces.Hazard).Span(new(5.2f, 0.45f, z - 0.5f), new(8.8f, 1.25f, z + 0.5f));
        map.Solid(new(5.2f, 0f, z - 0.45f), new(8.8f, 0.45f, z + 0.45f));
        // Axles at height 0.38 with a radius of 0.38 let the four wheels touch the ground.
        map.Draw.Use(Surfaces.PaintedMetal, Black)
            .Row(
                4,
                Vector3.Right * 0.9f,
                () => map.Draw.Rod(new(5.65f, 0.38f, z - 0.35f), new(5.65f, 0.38f, z + 0.35f), 0.38f)
            );
        // Starts on top of the bogie at 1.25 and is shortened by as much, so its top is exactly at
        // height.
        map.Use(Surfaces.PaintedMetal, CraneOrange).Block(new(7f, 1.25f, z), new(1.1f, height - 1.25f, 0.96f));
    }

    /// <summary>The cab under the boom, and a container that hangs from it with its floor at a height.</summary>
    private static void DrawTrolley(MapKit map, Vector3 at, float hoist)
    {
        using MeshKit.Placement _ = map.At(at);
        // Turns the container's top into the trolley's frame. With hoist 13 and the trolley at 23
        // it is ContainerHeight - 10, and the container's floor is at -10; spreader and cables
        // both end at top.
        float top = hoist + Cargo.ContainerHeight - at.Y;
        MeshKit kit = map.Draw.Use(Surfaces.PaintedMetal, Navy);
        kit.Box(Vector3.Down * 0.3f, new(4.4f, 0.5f, 3f))
            .Box(new(0f, -1.6f, -2.6f), new(2f, 2.2f, 2f), 0.1f)
            .Paint(Yellow)
            .Block(Vector3.Up * top, new(6f, 0.35f, 2.2f))
            .Use(Surfaces.Window)
            .Box(new(0f, -1.5f, -2.6f), new(2.06f, 0.9f, 2.06f))
            .Use(Surfaces.Plain, Black)
            .Around(2, Vector3.Up, () => kit.Pair(() => kit.Beam(new(1.8f, 0f, 1f), new(2.4f, top, 0.8f), 0.06f)));
        AddFreight(map, Vector3.Up * (hoist - at.Y), 90f, Cargo.ShortContainer, 1f);
    }
}

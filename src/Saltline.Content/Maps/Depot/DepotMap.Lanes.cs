/*
 * Builds the two side lanes: AddSiding the west, with track, wagons and containers, and
 * AddSaltBays the east, with heaps, bay walls and sheds. Wagons and sheds are built about their
 * own middle and put in place by a placement that lasts until the method returns. Bodies of an
 * awkward shape come in two layers, a simple solid for collisions and a finer mesh for the eye,
 * which have to be kept in step. DrawHeap is the visible layer alone, and the backdrop uses it for
 * the heaps out of reach.
 */
namespace Saltline.Content;

public static partial class DepotMap
{
    private const float TrackX = -19f;
    /// <summary>
    /// The distance from the middle of the track to one rail. Pair lays the other rail at -0.75, so
    /// the two are 1.5 apart.
    /// </summary>
    private const float Gauge = 0.75f;
    private const float ShedHeight = 3.4f;

    /// <summary>The west lane: wagons on a siding, parted from the middle by containers.</summary>
    private static void AddSiding(MapKit map)
    {
        MeshKit kit = map.Draw;
        using (map.At(TrackX, 0f, 0f))
        {
            // Sleepers one unit apart run from z -20 to 20, and the rails, 41 long, end at 20.5.
            // The buffer stops, 0.9 deep about 21, begin at 20.55, just past the rails, so a
            // longer track means moving them as well.
            kit.Use(Surfaces.Planks, 0x7C6248)
                .Row(41, Vector3.Forward, () => kit.Floor(new(0f, 0.03f, -20f), 2.4f, 0.32f))
                .Use(Surfaces.Metal, 0x70757A)
                .Pair(() => kit.Block(new(Gauge, 0f, 0f), new(0.09f, 0.14f, 41f)));
        }
        BothEnds(map, TrackX, () => AddBufferStop(map));
        AddWagon(map, -9f, Teal);
        AddWagon(map, 9f, 0xD98A2B);

        // The sign of end mirrors the pieces along z and leaves x alone, so both stacks stay
        // between this lane and the middle. The upper container sits 2 units nearer the centre
        // than the long one that carries it.
        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            map.Container(new(-10.5f, 0f, end * 11f), 0f, end < 0f ? White : Teal, Cargo.LongContainer);
            map.Container(new(-10.5f, Cargo.ContainerHeight, end * 9f), 0f, end < 0f ? Yellow : White);
            AddSack(map, new(-12.7f, 0f, end * 7f), 4f);
            AddSack(map, new(-16.6f, 0f, end * 16.5f), -9f);
            map.StreetLamp(new(-23.3f, 0f, end * 15f), 90f, isLit: false);
        }
        AddCrates(map, -22.6f, 0f, 90f);
    }

    private static void AddBufferStop(MapKit map)
    {
        map.Use(Surfaces.Concrete, 0xC9C5BA).Block(new(0f, 0f, -21f), new(2.6f, 1.15f, 0.9f), 0.06f);
        map.Draw.Use(Surfaces.Hazard).Box(new(0f, 0.85f, -21f), new(2.4f, 0.36f, 1f));
    }

    private static void AddWagon(MapKit map, float z, uint paint)
    {
        using MeshKit.Placement _ = map.At(TrackX, 0f, z);
        MeshKit kit = map.Draw;
        // One box from the ground to y 3 stands for the whole wagon, so there is no way through
        // beneath it, and the salt drawn above 3 is not solid.
        map.Use(Surfaces.Plating, paint).Solid(new(-1.35f, 0f, -4.6f), new(1.35f, 3f, 4.6f));
        kit.Taper(Vector3.Up * 1.1f, new(2.3f, 7.4f), Vector3.Up * 1.8f, new(2.7f, 9f))
            .Block(Vector3.Up * 1.8f, new(2.7f, 1.2f, 9f))
            .Use(Surfaces.PaintedMetal, Colour.Hex(paint).Shade(0.72f))
            .Block(Vector3.Up * 2.9f, new(2.9f, 0.16f, 9.2f))
            .Row(4, Vector3.Forward * 2.6f, () => kit.Block(new(0f, 1.1f, -3.9f), new(2.84f, 1.8f, 0.14f)))
            .Paint(Black)
            .Block(Vector3.Up * 0.8f, new(2.6f, 0.3f, 9.2f))
            .Block(Vector3.Up * 0.2f, new(1.3f, 0.6f, 8f));
        // One rod makes both wheels of an axle. With its middle at 0.56 and a radius of 0.44 it
        // reaches down to 0.12, slightly into rails that are 0.14 high, so the wheels seem to rest
        // on them.
        foreach (float axle in (ReadOnlySpan<float>)[-3.6f, -2.4f, 2.4f, 3.6f])
            kit.Paint(Steel).Rod(new(-0.9f, 0.56f, axle), new(0.9f, 0.56f, axle), 0.44f, 10);
        kit.Use(Surfaces.Sand, Salt).Taper(Vector3.Up * 3.06f, new(2.5f, 8.6f), Vector3.Up * 3.8f, new(0.3f, 6f));
        using (map.At(1.37f, 0f, 0f, -90f))
            kit.Use(Surfaces.Plain, White).Text(Vector3.Up * 2.35f, 0.45f, "SALT");
    }

    /// <summary>The east lane: open bays of salt, parted from the middle by two sheds that can be walked through.</summary>
    private static void AddSaltBays(MapKit map)
    {
        // The bays are numbered against z: -1 is BAY 3 at z -8 with a heap 2.6 high, and 1 is BAY
        // 1 at z 8 with one 3.2 high.
        for (int bay = -1; bay <= 1; bay++)
        {
            using MeshKit.Placement _ = map.At(21.5f, 0f, bay * 8f);
            AddHeap(map, new(0.9f, 0f, 0f), 3.4f, 2.9f + bay * 0.3f);
            using (map.At(2.4f, 0f, 0f, 90f))
                map.Draw.Sign(Vector3.Up * 3.9f, 0.6f, $"BAY {2 - bay}", Teal, White)
                    .Paint(Steel)
                    .Pair(() => map.Draw.Block(new(1.2f, 2.8f, 0.12f), new(0.1f, 1.5f, 0.1f)));
        }
        // Walls at -12, -4, 4 and 12 lie halfway between the bays, whose middles are 8 apart.
        // Start and step have to follow the bay spacing.
        for (float z = -12f; z <= 12f; z += 8f)
        {
            map.Use(Surfaces.Concrete, 0xBDB8AD).Span(new(18.6f, 0f, z - 0.25f), new(HalfWidth, 2.2f, z + 0.25f));
            map.Draw.Use(Surfaces.Hazard).Block(new(18.65f, 0f, z), new(0.2f, 2.22f, 0.54f));
        }
        map.Draw.Use(Surfaces.Concrete, Yellow).Floor(new(17.8f, 0.02f, 0f), 0.16f, 25f);

        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            AddShed(map, end * 11f);
            map.Van(new(21.5f, 0f, end * 17f), end * 8f - 90f, end < 0f ? White : Yellow);
            AddSack(map, new(13.4f, 0f, end * 15.5f), 7f);
        }
        AddSack(map, new(16.6f, 0f, -0.7f), -5f);
        AddSack(map, new(16.7f, 0f, 0.6f), 3f);
    }

    private static void AddHeap(MapKit map, Vector3 foot, float radius, float height)
    {
        // The solid is spanned by the peak and eight points round the foot. The drawn heap has
        // eleven sides and a foot 5 per cent wider, so a radius of 3.4 shows as 3.57.
        map.Use(Surfaces.Sand, Salt)
            .SolidAround([
                foot + Vector3.Up * height,
                .. Enumerable.Range(0, 8).Select(i => foot + Rotations.Yaw(i * 45f).Rotate(Vector3.Forward) * radius),
            ]);
        DrawHeap(map.Draw, foot, radius, height);
    }

    private static void DrawHeap(MeshKit kit, Vector3 foot, float radius, float height)
    {
        kit.Use(Surfaces.Plaster, Salt).Mottle = 0.04f;
        kit.Lathe(
            foot,
            11,
            (radius * 1.05f, 0f),
            (radius * 0.6f, height * 0.42f),
            (radius * 0.12f, height * 0.93f),
            (0f, height)
        );
        // The kit is shared, so a mottle left on would speckle whatever is drawn next. The salt
        // surface does stay set, and the caller has to choose another.
        kit.Mottle = 0f;
    }

    private static void AddShed(MapKit map, float z)
    {
        using MeshKit.Placement _ = map.At(10.5f, 0f, z);
        // Half a shed is built twice, the second time after a half turn. The door at z -2.6 in one
        // long wall thus has its twin at 2.6 in the other, and the way through runs aslant.
        MeshKit kit = map.Draw.Around(2, Vector3.Up, () => AddShedHalf(map));
        map.Use(Surfaces.PaintedMetal, White).Block(Vector3.Up * ShedHeight, new(4.7f, 0.2f, 10.4f));
        using (map.At(0f, ShedHeight + 0.2f, 0f))
            kit.Use(Surfaces.Corrugated, Teal).Extrude(10.6f, 0f, (-2.5f, 0f), (0f, 1.2f), (2.5f, 0f));
        // The boards fill the space between the walls: 3.7 is twice 1.85 and 9.4 twice 4.7, the
        // distances to their inner faces.
        kit.Use(Surfaces.Planks, 0xD2AC78).Floor(Vector3.Up * 0.02f, 3.7f, 9.4f);
    }

    /// <summary>A long wall with a door and a window, and an end wall with a hatch.</summary>
    private static void AddShedHalf(MapKit map)
    {
        (Opening door, Opening window) = (Opening.Door(2.4f, 2.2f), Opening.Window(7f, 2.4f));
        AddShedWall(map, new(-2f, 0f, -5f), new(-2f, 0f, 5f), door, window);
        // The end wall fits between the long ones. They stand at x 2 and are 0.3 thick, so their
        // inner faces are at 1.85, which is also the middle of this wall's 3.7 and so centres the
        // hatch.
        AddShedWall(map, new(-1.85f, 0f, -4.85f), new(1.85f, 0f, -4.85f), Opening.Window(1.85f));
        map.Draw.Sign(new(0f, 2.88f, -5.02f), 0.34f, "PACKING", Teal, White)
            .Use(Surfaces.Glow)
            .Box(new(0f, ShedHeight - 0.04f, -2.2f), new(0.2f, 0.08f, 1.4f));
        map.Crate(new(1.3f, 0f, -4.15f), 0f, 0.9f).Barrel(new(-1.4f, 0f, 0f), Teal);
    }

    private static void AddShedWall(MapKit map, Vector3 from, Vector3 to, params ReadOnlySpan<Opening> openings)
    {
        map.Use(Surfaces.Blocks, 0xFBE7B2).Wall(from, to, ShedHeight, 0.3f, openings);
        using MeshKit.Placement _ = map.Along(from, to, out float _, out float _);
        MeshKit kit = map.Draw.Use(Surfaces.Concrete, White);
        // The frame from Along has z running down the wall, so an opening's distance from the
        // wall's start serves directly as z. Lintels are 0.4 deep on a wall of 0.3 and stand out
        // 0.05 on both faces. A door has its sill at zero and gets no ledge, which would lie
        // across the threshold.
        foreach ((float at, float width, float sill, float head) in openings)
        {
            kit.Box(new(0f, head + 0.07f, at), new(0.4f, 0.18f, width + 0.4f));
            if (sill > 0f)
                kit.Box(new(0f, sill - 0.03f, at), new(0.46f, 0.1f, width + 0.2f));
        }
    }
}

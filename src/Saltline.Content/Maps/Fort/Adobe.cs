/*
 * Extends MapKit with mud-brick houses, halls, market stalls, awnings, wells and small
 * furnishings. The public methods return the map so that calls can be chained, and most open a
 * Placement at the given foot, so their measures are local and the frame is restored on return.
 * House and Hall share EachSide, which turns the frame so that one callback can build four walls,
 * with x along the wall and -z pointing outwards. The private Draw methods rely on that frame:
 * they add eaves, doors and windows to the outer face at z 0. Jars draws from map.Random, so
 * adding a set shifts the numbers drawn after it.
 */
using static Saltline.Content.Masonry;

namespace Saltline.Content;

/// <summary>Mud-brick houses, and what stands between them. Each faces along -z before it is turned.</summary>
internal static class Adobe
{
    public const uint Whitewash = 0xF2E8D4;
    public const uint Ochre = 0xE0B070;
    public const uint Rose = 0xD99A78;
    public const uint Indigo = 0x35609E;
    public const uint Saffron = 0xE39B2D;

    /// <summary>
    /// Hall uses this for the walls, the corners where they meet and the step to the inner face, so
    /// these stay in agreement.
    /// </summary>
    private const float WallThickness = 0.4f;
    private const uint Clay = 0xB5643C;

    /// <summary>A closed house. One that is over 5 m high has two storeys.</summary>
    public static MapKit House(
        this MapKit map,
        Vector3 foot,
        float yaw,
        Vector3 size,
        uint paint,
        uint shutters = Indigo
    )
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        // The house is one solid block. Its doors and windows are only drawn on the faces.
        map.Use(Surfaces.Plaster, paint).Block(default, size, 0.08f);
        EachSide(
            map,
            size,
            (side, length) =>
            {
                DrawEaves(map.Draw, length, size.Y, paint);
                // The strip runs 0.04 past the left end only, as the next side's strip covers the
                // other corner. It goes 0.4 below the foot, so the base stays closed where the
                // ground dips.
                map.Draw.Use(Surfaces.Plaster, Colour.Hex(paint).Shade(0.78f))
                    .Span(new(-length / 2f - 0.04f, -0.4f, -0.04f), new(length / 2f, 0.6f, 0.1f));
                DrawWindows(map.Draw, length, 1.3f, shutters, hasDoor: side == 0);
                // A height of exactly 5 still gives one storey. The upper sills are 2.4 above the
                // lower ones.
                if (size.Y > 5f)
                    DrawWindows(map.Draw, length, 3.7f, shutters, hasDoor: false);
            }
        );
        return map;
    }

    /// <summary>One room, with a doorway at the front and back and a window in each end.</summary>
    public static MapKit Hall(this MapKit map, Vector3 foot, float yaw, Vector3 size, uint paint)
    {
        const float Door = 2.2f;
        using MeshKit.Placement _ = map.At(foot, yaw);
        EachSide(
            map,
            size,
            (side, length) =>
            {
                // Sides 0 and 2 are the front and back, and sides 1 and 3 the ends.
                bool hasDoor = side % 2 == 0;
                // Each wall stops one thickness short and leaves that corner to its neighbour, so
                // the four do not overlap. A side of 8 runs from -4 to 3.6.
                float span = length - WallThickness;
                var start = new Vector3(-length / 2f, 0f, WallThickness / 2f);
                // The opening is measured from the wall's start, so length / 2 puts it at x 0, the
                // middle of the side and not of the shortened wall.
                map.Use(Surfaces.Plaster, paint)
                    .Wall(
                        start,
                        start + Vector3.Right * span,
                        size.Y,
                        WallThickness,
                        hasDoor ? Opening.Door(length / 2f, Door, 2.7f) : Opening.Window(length / 2f, 2f)
                    );
                DrawEaves(map.Draw, length, size.Y, paint);
                // Moves to the middle of the wall's thickness, so that the arch or boards show on
                // both faces.
                using (map.At(0f, 0f, WallThickness / 2f))
                {
                    if (hasDoor)
                        DrawArch(map.Draw, Door, 2.7f, WallThickness);
                    else
                        map.Draw.Use(Surfaces.Planks, Timber)
                            .Row(
                                2,
                                Vector3.Up * 1.38f,
                                () => map.Draw.Box(new(0f, 0.96f, 0f), new(2.4f, 0.14f, 0.56f))
                            );
                }
                if (hasDoor)
                    map.Draw.Pair(() => DrawWindow(map.Draw, new(length * 0.32f, 1.3f, 0f), Turquoise));
                // The frame now sits on the inner face with -z pointing into the room, so this
                // cover serves people inside.
                using (map.At(0f, 0f, WallThickness, 180f))
                {
                    if (hasDoor)
                        map.CornerCover(new(-Door / 2f, 0f, 0f), 0f, 1);
                    else
                        map.CoverBefore(default, 2f, 1f);
                }
            }
        );
        // The roof's top is 1 cm below the walls', and its edges end 5 cm inside their outer
        // faces, so no surfaces coincide.
        map.Use(Surfaces.Plaster, paint).Block(Vector3.Up * (size.Y - 0.25f), new(size.X - 0.1f, 0.24f, size.Z - 0.1f));
        map.Use(Surfaces.Paving, Dressed).Block(default, new(size.X - 0.1f, 0.04f, size.Z - 0.1f));
        // Lies 2 cm above the floor slab, whose top is at 0.04.
        map.Rug(new(0f, 0.06f, 0f), size.X * 0.4f, size.Z * 0.4f, Crimson);
        // Jars picks its turn at random inside the callback, so the sets need not match.
        map.Draw.Pair(() => map.Jars(new(size.X / 2f - 1.1f, 0f, size.Z / 2f - 1f)));
        return map.Lamp(Vector3.Up * (size.Y - 1f), intensity: 0.9f, range: size.X * 0.6f);
    }

    /// <summary>A market stall: a counter to duck behind, under a striped awning.</summary>
    public static MapKit Stall(this MapKit map, Vector3 foot, float yaw, uint stripe, uint goods)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        var counter = new Vector3(2.8f, 0.95f, 0.9f);
        map.Use(Surfaces.Planks, 0xA57A4A).Block(default, counter).CoverRound(counter);
        // The middle tray is green whatever goods is, and the two outer ones take the caller's
        // colour.
        for (int i = -1; i <= 1; i++)
        {
            map.Draw.Use(Surfaces.Planks, Timber).Block(new(i * 0.85f, counter.Y, 0f), new(0.7f, 0.08f, 0.6f));
            // Centred just inside the tray, so that only the upper part shows, as a heap.
            map.Draw.Use(Surfaces.Cloth, i == 0 ? 0x7FA03C : goods)
                .Sphere(new(i * 0.85f, counter.Y + 0.06f, 0f), new Vector3(0.3f, 0.16f, 0.25f), 6);
        }
        return map.Awning(new(0f, 0f, 0.5f), 3.4f, 2.8f, stripe);
    }

    public static MapKit Awning(this MapKit map, Vector3 middle, float width, float depth, uint stripe)
    {
        const float Front = 2.35f;
        const float Back = 2.85f;
        using MeshKit.Placement _ = map.At(middle);
        (float x, float z) = (width / 2f, depth / 2f);
        // The front posts are lower than the back ones, so the cloth falls towards -z, the side
        // that customers face.
        MeshKit kit = map.Draw.Use(Surfaces.Planks, Timber);
        kit.Pair(() => kit.Block(new(x, 0f, -z), new(0.1f, Front, 0.1f)).Block(new(x, 0f, z), new(0.1f, Back, 0.1f)));
        // Setting the lowest bit makes the count odd, so both edges get the stripe colour and
        // there is at least one stripe. A width of 3.4 gives 6, then 7.
        int stripes = (int)(width / 0.5f) | 1;
        for (int i = 0; i < stripes; i++)
        {
            (float left, float right) = (width * i / stripes - x, width * (i + 1) / stripes - x);
            // The cloth is at 2.47 halfway, where a straight slope would be at 2.6, so it seems to
            // sag. The last sheet is a point that hangs 0.28 from the front edge.
            kit.Use(Surfaces.Cloth, i % 2 == 0 ? stripe : Whitewash)
                .Sheet(
                    new(left, Front, -z),
                    new(left, Front + 0.12f, 0f),
                    new(right, Front + 0.12f, 0f),
                    new(right, Front, -z)
                )
                .Sheet(
                    new(left, Front + 0.12f, 0f),
                    new(left, Back, z),
                    new(right, Back, z),
                    new(right, Front + 0.12f, 0f)
                )
                .Sheet(new(left, Front, -z), new(right, Front, -z), new((left + right) / 2f, Front - 0.28f, -z));
        }
        return map;
    }

    public static MapKit Well(this MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        map.Use(Surfaces.Blocks, Dressed).SolidCylinder(default, 1.15f, 1f).CoverRound(new(2.3f, 1f, 2.3f));
        // The profile climbs the outside, crosses the rim and goes down the shaft to 0.7.
        MeshKit kit = map.Draw.Lathe(default, 10, (1.2f, 0f), (1.15f, 1f), (0.85f, 1f), (0.85f, 0.7f));
        // The water is wider than the 0.85 shaft and ends at 0.72, just above the shaft's lower
        // edge, so no gap shows.
        kit.Use(Surfaces.Plain, 0x1E4A52).Cylinder(default, 0.9f, 0.72f);
        // The rope spans 1.85 to 2.45, from just inside the bucket's top up to the bar. Move these
        // heights together.
        kit.Use(Surfaces.Planks, Timber)
            .Pair(() => kit.Block(new(1f, 1f, 0f), new(0.14f, 1.6f, 0.14f)))
            .Rod(new(-1.2f, 2.45f, 0f), new(1.2f, 2.45f, 0f), 0.09f, 6)
            .Block(new(0f, 1.85f, 0f), new(0.03f, 0.6f, 0.03f))
            .Cone(new(0f, 1.55f, 0f), new(0f, 1.87f, 0f), 0.14f, 0.19f, 6);
        return map;
    }

    /// <summary>Three clay jars, to stand against a wall.</summary>
    public static MapKit Jars(this MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot, map.Random.Range(0f, 360f));
        // Only the large jar at the origin has a solid cylinder.
        map.Use(Surfaces.Plaster, Clay).SolidCylinder(default, 0.36f, 0.9f);
        foreach (
            (Vector3 place, float size) in (ReadOnlySpan<(Vector3, float)>)
                [(default, 1f), (new(0.55f, 0f, 0.1f), 0.6f), (new(0.15f, 0f, 0.5f), 0.45f)]
        )
        {
            // Place comes before scale, so a jar's size does not alter its distance from the
            // others. Smaller jars are paler: size 0.6 gives a shade of 1.12.
            using (map.At(place))
            using (map.Draw.Scaled(size))
                map.Draw.Paint(Colour.Hex(Clay).Shade(1.3f - 0.3f * size))
                    .Lathe(default, 7, (0.18f, 0f), (0.38f, 0.55f), (0.15f, 0.88f), (0.21f, 1f), (0f, 0.92f));
        }
        return map;
    }

    /// <summary>
    /// Three layers, 1 cm apart, leave a border of 0.2 and a saffron band of 0.1. Width and depth
    /// must both exceed 0.6 for the inner layer to have any size.
    /// </summary>
    public static MapKit Rug(this MapKit map, Vector3 centre, float width, float depth, uint paint)
    {
        map.Draw.Use(Surfaces.Cloth, paint)
            .Floor(centre, width, depth)
            .Paint(Saffron)
            .Floor(centre + Vector3.Up * 0.01f, width - 0.4f, depth - 0.4f)
            .Paint(Colour.Hex(paint).Shade(0.75f))
            .Floor(centre + Vector3.Up * 0.02f, width - 0.6f, depth - 0.6f);
        return map;
    }

    /// <summary>Pennants on a sagging line.</summary>
    public static MapKit Bunting(this MapKit map, Vector3 from, Vector3 to)
    {
        ReadOnlySpan<uint> paints = [Crimson, Saffron, Turquoise, Whitewash];
        // A line of 5 m gives 9 pennants, stretched slightly to fill it. One under 0.55 m gives
        // none, and Along, which divides by count, is then not called.
        int count = (int)(Vector3.Distance(from, to) / 0.55f);
        for (int i = 0; i < count; i++)
            map.Draw.Use(Surfaces.Cloth, paints[i % paints.Length])
                .Sheet(Along(i), Along(i + 1f), Along(i + 0.5f) + Vector3.Down * 0.45f);
        return map;

        // The sine is zero at both ends and 1 in the middle, so the line meets from and to and
        // hangs 0.6 below them halfway.
        Vector3 Along(float pennants) =>
            Vector3.Lerp(from, to, pennants / count) + Vector3.Down * 0.6f * float.SinPi(pennants / count);
    }

    /// <summary>Runs for each wall, given its number and length, with the middle of its outer foot at the origin.</summary>
    private static void EachSide(MapKit map, Vector3 size, Action<int, float> build)
    {
        for (int side = 0; side < 4; side++)
        {
            (float length, float across) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            // The turn must come before the step outwards, which then follows the turned -z. For a
            // size of 8 by 5, sides 0 and 2 are 8 long and 2.5 out, sides 1 and 3 are 5 long and 4
            // out.
            using (map.At(default, side * 90f))
            using (map.At(0f, 0f, -across / 2f))
                build(side, length);
        }
    }

    private static void DrawEaves(MeshKit kit, float length, float height, uint paint)
    {
        // The parapet stops 0.3 short on the right, where the next side's begins. The taper makes
        // a horn on the left corner, so four sides give four horns.
        kit.Use(Surfaces.Plaster, paint)
            .Span(new(-length / 2f - 0.06f, height - 0.1f, -0.06f), new(length / 2f - 0.3f, height + 0.35f, 0.3f))
            .Taper(
                new(0.2f - length / 2f, height + 0.35f, 0.2f),
                new(0.52f),
                new(0.05f - length / 2f, height + 0.8f, 0.05f),
                new(0.15f)
            );
        // One beam for each whole 1.5 m, so 6 m has 4 and a wall under 1.5 m has none. Each shows
        // 0.4 outside the wall and has 0.1 buried in it.
        int beams = (int)(length / 1.5f);
        for (int i = 0; i < beams; i++)
            kit.Use(Surfaces.Planks, Timber)
                .Box(new((i + 0.5f) * length / beams - length / 2f, height - 0.4f, -0.15f), new(0.14f, 0.14f, 0.5f));
    }

    private static void DrawWindows(MeshKit kit, float length, float sill, uint shutters, bool hasDoor)
    {
        // A narrow wall still gets one bay. With an even number the door is off centre: 6 m has 2
        // bays, and the door takes index 1, at x 1.5.
        int bays = Math.Max(1, (int)(length / 2.6f));
        for (int i = 0; i < bays; i++)
        {
            float x = (i + 0.5f) * length / bays - length / 2f;
            if (hasDoor && i == bays / 2)
            {
                // The door is 2 cm in front of its surround, which shows 0.2 at each side and 0.25
                // above.
                DrawNiche(kit.Use(Surfaces.Plaster, Dressed), new(x, 0f, -0.06f), 1.6f, 2.6f);
                DrawNiche(kit.Use(Surfaces.Planks, shutters), new(x, 0f, -0.08f), 1.2f, 2.35f);
            }
            else
                DrawWindow(kit, new(x, sill, 0f), shutters);
        }
    }

    private static void DrawWindow(MeshKit kit, Vector3 sill, uint shutters)
    {
        using MeshKit.Placement _ = kit.At(sill);
        // The dark pane stands 2 cm off the wall to keep the two from flickering. The shutters,
        // centred 0.48 to each side, flank its width of 0.6.
        DrawNiche(kit.Use(Surfaces.Plaster, Shadow), Vector3.Back * 0.02f, 0.6f, 1f);
        kit.Paint(Dressed).Box(new(0f, -0.05f, -0.04f), new(0.9f, 0.1f, 0.2f));
        kit.Use(Surfaces.Planks, shutters).Pair(() => kit.Panel(new(0.48f, 0.42f, -0.04f), 0.32f, 0.8f));
    }
}

/*
 * Builds the garrison's props as extension methods that return the map, so that calls can be
 * chained. Most of them open a placement at the given spot and yaw, work in local coordinates, and
 * let the using statement close it again at the end. Within it they set plain solids for
 * collision, draw the finer shape through map.Draw, and register cover with a size that matches
 * the solid. BarbedWire is the exception: it reads its heights from Desert, so its path is in map
 * coordinates and no placement may be open when it is called.
 */
using static Saltline.Content.Masonry;

namespace Saltline.Content;

/// <summary>What the garrison has brought with it. Each piece lies along x before it is turned, and offers cover.</summary>
internal static class Fieldworks
{
    public const uint Olive = 0x6F7648;
    public const uint Khaki = 0xB9A26C;
    public const uint Rust = 0x6E4632;
    public const float PlatformHeight = 3.2f;

    /// <summary>
    /// Sunk by 0.06 so that the bags bed into the ground. It is low enough to be vaulted as well as
    /// used for cover.
    /// </summary>
    public static MapKit Breastwork(this MapKit map, Vector3 middle, float yaw, float length = 3.8f)
    {
        using MeshKit.Placement _ = map.At(middle + Vector3.Down * 0.06f, yaw);
        map.Sandbags(Vector3.Left * length / 2f, Vector3.Right * length / 2f);
        return map.CoverRound(new(length, 1.1f, 0.56f)).Vault(default, 0f);
    }

    /// <summary>Wire baskets full of sand, two high.</summary>
    public static MapKit Gabions(this MapKit map, Vector3 middle, float yaw, int count = 3)
    {
        const float Side = 1.1f;
        using MeshKit.Placement _ = map.At(middle, yaw);
        float half = count * Side / 2f;
        // One box serves the whole wall, and starts 0.5 below the ground.
        map.Use(Surfaces.Cloth).Solid(new(-half, -0.5f, -Side / 2f), new(half, Side * 2f, Side / 2f));
        for (int i = 0; i < count * 2; i++)
        {
            // The pairs run bottom, top, then on to the next column. With a count of 3, half is
            // 1.65, and basket 5 stands at x = 2.5 * 1.1 - 1.65 = 1.1 in the upper tier.
            using (map.At((i / 2 + 0.5f) * Side - half, i % 2 * Side, 0f))
            {
                map.Draw.Paint(Colour.Hex(0xC4B088).Shade(map.Random.Range(0.88f, 1.08f)))
                    .Stack(0f, new(i % 2 * 0.4f - 0.4f, 1f, 1f), new(0.45f, 1.12f, 1.14f), new(Side, 1.02f, 1.02f))
                    .Paint(0x6E6A5E)
                    .Band(0f, new(Side - 0.05f, 1.06f, 1.06f), new(Side, 1.06f, 1.06f))
                    .Band(0f, new(0.43f, 1.14f, 1.16f), new(0.47f, 1.14f, 1.16f));
            }
        }
        return map.CoverRound(new(half * 2f, Side * 2f, Side));
    }

    public static MapKit Supplies(this MapKit map, Vector3 middle, float yaw, bool isHigh = false)
    {
        const float Tier = 0.52f;
        using MeshKit.Placement _ = map.At(middle, yaw);
        // Two tiers are 1.04 high and four are 2.08. The number of boxes below must stay at two
        // per tier, or the solid and the cover no longer fit the pile.
        var size = new Vector3(2.6f, Tier * (isHigh ? 4f : 2f), 1f);
        map.Use(Surfaces.Planks).Solid(-size.Flat() / 2f, size * new Vector3(0.5f, 1f, 0.5f));
        for (int i = 0; i < (isHigh ? 8 : 4); i++)
        {
            // The boxes of a tier stand at -0.66 and 0.66, which leaves 0.08 between them, enough
            // for the small random turn. The solid is not turned with them.
            using (map.At(i % 2 * 1.32f - 0.66f, i / 2 * Tier, 0f, map.Random.Range(-4f, 4f)))
            {
                map.Draw.Paint(Colour.Hex(Olive).Shade(map.Random.Range(0.95f, 1.35f)))
                    .Block(default, new(1.24f, Tier - 0.03f, 0.94f))
                    .Paint(0x3F442C)
                    .Pair(() => map.Draw.Block(new(0.42f, 0f, 0f), new(0.08f, Tier, 0.98f)))
                    .Paint(0xE8C860)
                    .Around(2, Vector3.Up, () => map.Draw.Panel(new(0f, 0.27f, -0.48f), 0.4f, 0.12f));
            }
        }
        return map.CoverRound(size);
    }

    public static MapKit Roadblock(this MapKit map, Vector3 middle, float yaw)
    {
        using MeshKit.Placement _ = map.At(middle, yaw);
        return map.ConcreteBarrier(default).CoverRound(new(3f, 1.05f, 0.6f)).Vault(default, 0f);
    }

    public static MapKit Lorry(this MapKit map, Vector3 middle, float yaw, uint paint)
    {
        using MeshKit.Placement placed = map.At(middle, yaw);
        // Cover is registered before the quarter turn because pieces lie along x, whereas the
        // lorry's parts below are laid out along z. After the turn the 9 and the 2.5 would have to
        // change places.
        map.CoverRound(new(9f, 3f, 2.5f));
        using MeshKit.Placement turned = map.At(default, 90f);
        // Leaves the box off, since the bed and its canvas take that place.
        map.Truck(default, 0f, paint, hasBox: false);
        using MeshKit.Placement bed = map.At(0f, 1.2f, -1.35f);
        map.Use(Surfaces.Planks, Olive).Block(default, new(2.5f, 0.6f, 6f));
        map.Use(Surfaces.Cloth, 0x8F8A5A).Solid(new(-1.2f, 0.6f, -3f), new(1.2f, 2f, 3f));
        Hood(5.9f, 1.2f);
        // Four ribs at -2.85, -0.95, 0.95 and 2.85 reach both ends of the canvas. They are 0.03
        // wider on each side and lie 0.02 higher, so they stand proud of it instead of sinking in.
        map.Draw.Paint(0x6A6640)
            .Row(
                4,
                Vector3.Forward * 1.9f,
                () =>
                {
                    using (map.At(0f, 0.02f, -2.85f))
                        Hood(0.14f, 1.23f);
                }
            );
        return map;

        // The roof's cross-section, with x as half its width. The canvas and its ribs share it, so
        // they keep the same shape.
        void Hood(float length, float x) =>
            map.Draw.Extrude(
                length,
                0f,
                (-x, 0.58f),
                (-x, 1.6f),
                (-x * 0.7f, 2f),
                (0f, 2.15f),
                (x * 0.7f, 2f),
                (x, 1.6f),
                (x, 0.58f)
            );
    }

    public static MapKit BurntCar(this MapKit map, Vector3 middle, float yaw)
    {
        using MeshKit.Placement _ = map.At(middle, yaw);
        return map.Wreck(default, 90f).CoverRound(new(4.3f, 1.2f, 1.9f));
    }

    public static MapKit Tank(this MapKit map, Vector3 middle, float yaw, uint paint)
    {
        using MeshKit.Placement placed = map.At(middle, yaw);
        // As with the lorry, cover comes before the quarter turn, and the hull is then modelled
        // along z.
        map.CoverRound(new(6f, 1.5f, 3.2f));
        using MeshKit.Placement turned = map.At(default, 90f);
        map.Use(Surfaces.PaintedMetal, paint)
            .Solid(new(-1.6f, -0.5f, -3f), new(1.6f, 1.5f, 3f))
            .Solid(new(-1f, 1.5f, -1.4f), new(1f, 2.3f, 1f));
        MeshKit kit = map.Draw.Profile(3f, 0.06f, (-3f, 0.95f), (-2.8f, 1.5f), (1.7f, 1.5f), (3f, 0.95f));
        // Only the drawn turret is turned by 24 degrees. Its solid was set above, square to the
        // hull, and leaves out the gun.
        using (map.At(0f, 1.5f, -0.2f, 24f))
        {
            kit.Stack(0.25f, new(0f, 2.1f, 2.6f), new(0.35f, 2.3f, 2.8f), new(0.8f, 1.6f, 1.9f))
                .Cylinder(new(0.3f, 0.8f, -0.2f), 0.36f, 0.14f, 8)
                .Cone(new(0f, 0.4f, 1.2f), new(0f, 0.85f, 4.6f), 0.15f, 0.09f, 6);
        }
        kit.Paint(0x34302C)
            .Profile(
                3.1f,
                0f,
                (-2.3f, -0.3f),
                (-2.95f, 0.6f),
                (-2.8f, 0.95f),
                (2.8f, 0.95f),
                (2.95f, 0.6f),
                (2.3f, -0.3f)
            );
        kit.Paint(Colour.Hex(paint).Shade(0.8f))
            .Row(5, Vector3.Forward, () => kit.Rod(new(-1.6f, 0.45f, -2f), new(1.6f, 0.45f, -2f), 0.4f));
        return map;
    }

    public static MapKit Tent(this MapKit map, Vector3 middle, float yaw)
    {
        using MeshKit.Placement _ = map.At(middle, yaw);
        // The box covers the walls up to 1.8, and the six corners above it make the wedge of the
        // roof up to the ridge at 3.
        map.Use(Surfaces.Cloth, Khaki)
            .Solid(new(-3f, 0f, -2f), new(3f, 1.8f, 2f))
            .SolidAround(
                new(-3f, 1.8f, -2f),
                new(3f, 1.8f, -2f),
                new(-3f, 1.8f, 2f),
                new(3f, 1.8f, 2f),
                new(-3f, 3f, 0f),
                new(3f, 3f, 0f)
            );
        MeshKit kit = map.Draw.Profile(6f, 0f, (-2.05f, 0f), (-1.9f, 1.8f), (0f, 2.95f), (1.9f, 1.8f), (2.05f, 0f));
        kit.Paint(Olive)
            .Profile(6.4f, 0f, (-2.2f, 1.62f), (-2.2f, 1.72f), (0f, 3.08f), (2.2f, 1.72f), (2.2f, 1.62f), (0f, 2.96f));
        // The door and windows are flat dark shapes, so they must lie just outside the cloth to be
        // seen. The door is 0.02 beyond the end at 3; the windows are at -2, where the leaning
        // wall is at about -1.95. The half turn repeats them on the opposite end and side.
        kit.Paint(Shadow)
            .Around(
                2,
                Vector3.Up,
                () =>
                    kit.Face(new(-3.02f, 0f, 0.75f), new(-3.02f, 2.1f, 0f), new(-3.02f, 0f, -0.75f))
                        .Row(3, Vector3.Right * 1.8f, () => kit.Panel(new(-1.8f, 1.2f, -2f), 0.7f, 0.4f))
            );
        return map.CoverRound(new(6f, 1.8f, 4f));
    }

    /// <summary>A roofed platform that looks along +z, with steps up its back.</summary>
    public static MapKit Watchtower(this MapKit map, Vector3 foot, float yaw)
    {
        const float Half = 1.9f;
        using MeshKit.Placement _ = map.At(foot, yaw);
        // Climbs 3.2 over a run of 5.4 and ends at the platform's back edge.
        map.SteelStairs(new(0f, 0f, -Half - 5.4f), new(0f, PlatformHeight, -Half), 2f, Olive);
        map.Use(Surfaces.Planks, 0xA57A4A).Block(Vector3.Up * (PlatformHeight - 0.2f), new(Half * 2f, 0.2f, Half * 2f));
        for (int side = 0; side < 4; side++)
        {
            using MeshKit.Placement turned = map.At(default, side * 90f);
            // The post starts at -0.5 and is 6.2 long, so its top meets the eaves at 5.7. A change
            // to the roof's height must be made here too.
            map.Use(Surfaces.Planks, Timber)
                .Block(new(Half - 0.1f, -0.5f, Half - 0.1f), new(0.22f, PlatformHeight + 3f, 0.22f));
            map.Draw.Beam(
                new(0.1f - Half, 2f, Half - 0.1f),
                new(Half - 0.1f, PlatformHeight - 0.2f, Half - 0.1f),
                0.12f
            );
            // Side 2 is the back after two quarter turns. It gets no rail, because the stairs
            // arrive there.
            if (side != 2)
                map.Paint(0xA57A4A).Block(new(0f, PlatformHeight, Half - 0.05f), new(Half * 2f - 0.3f, 0.95f, 0.1f));
        }
        map.Draw.Use(Surfaces.Corrugated, Olive)
            .Taper(Vector3.Up * (PlatformHeight + 2.5f), new(4.8f), Vector3.Up * (PlatformHeight + 3.3f), new(0.4f));
        return map.CoverBefore(new(0f, PlatformHeight, Half - 0.1f), 3f, 1f);
    }

    public static MapKit Hedgehog(this MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot, map.Random.Range(0f, 120f));
        map.Barrier(new(-0.4f, 0f, -0.4f), new(0.4f, 1.1f, 0.4f));
        map.Draw.Use(Surfaces.PaintedMetal, Rust)
            .Around(3, Vector3.Up, () => map.Draw.Beam(new(0.06f, -0.15f, -0.8f), new(0.06f, 1.2f, 0.7f), 0.13f));
        return map;
    }

    /// <summary>Three strands on stakes over rolling ground. It stops walkers, but not shots.</summary>
    public static MapKit BarbedWire(this MapKit map, params ReadOnlySpan<(float X, float Z)> path)
    {
        for (int leg = 1; leg < path.Length; leg++)
        {
            (Vector2 from, Vector2 to) = (new(path[leg - 1].X, path[leg - 1].Z), new(path[leg].X, path[leg].Z));
            // Bays are about 4 long, and there is at least one however short the leg is: 15 / 4 =
            // 3.75 gives four bays of 3.75.
            int bays = Math.Max(1, Maths.RoundToInt(Vector2.Distance(from, to) / 4f));
            // Runs one past the bays, as a row of bays needs a stake at both ends. A corner
            // between two legs therefore gets a stake from each of them.
            for (int i = 0; i <= bays; i++)
            {
                Vector3 stake = Ground(Vector2.Lerp(from, to, (float)i / bays));
                map.Draw.Use(Surfaces.Planks, Timber).Block(stake + Vector3.Down * 0.2f, new(0.1f, 1.6f, 0.1f));
                if (i < bays)
                    AddStrands(map, stake, Ground(Vector2.Lerp(from, to, (i + 1f) / bays)));
            }
        }
        return map;

        static Vector3 Ground(Vector2 point) => Desert.On(point.X, point.Y);
    }

    /// <summary>A board on a post, read by someone who faces along the yaw.</summary>
    public static MapKit Notice(this MapKit map, Vector3 foot, float yaw, string text, uint board = Crimson)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        // The board is at 0 and the post at 0.1, so the post stands behind the board for a reader
        // who looks along +z.
        map.Draw.Use(Surfaces.Planks, Timber)
            .Block(new(0f, -0.2f, 0.1f), new(0.1f, 2f, 0.1f))
            .Sign(new(0f, 1.6f, 0f), 0.24f, text, board, Adobe.Whitewash);
        return map;
    }

    private static void AddStrands(MapKit map, Vector3 from, Vector3 to)
    {
        // The strands start 0.4, 0.82 and 1.24 above the ground, under the stake's top at 1.4.
        map.Draw.Paint(0x4A443E)
            .Row(
                3,
                Vector3.Up * 0.42f,
                () =>
                    map.Draw.Sheet(
                        from + Vector3.Up * 0.4f,
                        from + Vector3.Up * 0.43f,
                        to + Vector3.Up * 0.43f,
                        to + Vector3.Up * 0.4f
                    )
            );
        // Looking from one stake to the next tilts the barrier with the slope, so its length is
        // the distance in space. It reaches 0.5 down to close dips between the stakes.
        using (map.Draw.At(from, Rotations.Look(to - from)))
            map.Barrier(new(-0.08f, -0.5f, 0f), new(0.08f, 1.4f, Vector3.Distance(from, to)));
    }
}

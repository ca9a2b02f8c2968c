/*
 * Offers the stone pieces of the fort as extension methods on MapKit that return the map, so calls
 * can be chained. Most open a placement and then work in local coordinates, and the using
 * declaration restores the former frame on return. Larger pieces are built from smaller ones:
 * Rampart uses Arcade and Battlements, Arcade uses DrawArch, and SquareTower uses Battlements and
 * DrawNiche. Detailed shapes go through map.Draw, while simpler solid boxes and cylinders on the
 * map itself follow them roughly, so a change of shape often has to be made in both.
 */
namespace Saltline.Content;

/// <summary>The fort's stonework.</summary>
internal static class Masonry
{
    /// <summary>
    /// FortMap also uses this for its landings, leaps and cover on the wall, so the walk and the
    /// ways up to it move together.
    /// </summary>
    public const float WalkHeight = 4f;
    /// <summary>
    /// Arcade also compares against this to tell a rampart from a thinner wall, which gets a coping
    /// and further cover.
    /// </summary>
    public const float RampartThickness = 3f;
    public const uint Sandstone = 0xD9A872;
    public const uint Weathered = 0xB98755;
    public const uint Dressed = 0xEDD5A6;
    public const uint Timber = 0x7A5636;
    public const uint Shadow = 0x33261E;
    public const uint Turquoise = 0x2FA3A5;
    public const uint Crimson = 0xB0302A;

    /// <summary>
    /// Height of the unbroken parapet, on which the merlons stand.
    /// </summary>
    private const float Breastwork = 0.95f;

    /// <summary>A curtain wall with a walk on top and battlements on its left.</summary>
    public static MapKit Rampart(this MapKit map, Vector3 from, Vector3 to, params ReadOnlySpan<Opening> gates)
    {
        const float Half = RampartThickness / 2f;
        // Arcade takes the points in the caller's frame, so it comes before Along opens a frame
        // whose z runs from the first point to the second.
        map.Arcade(from, to, WalkHeight, RampartThickness, gates);
        using MeshKit.Placement _ = map.Along(from, to, out float length, out float _);
        // The middle line is at x = -1.35 and the parapet is 0.56 thick, so it overhangs the
        // wall's left face at -1.5 by 0.13. The dressed ledge below runs under that overhang.
        map.Battlements(new(0.15f - Half, WalkHeight, 0f), new(0.15f - Half, WalkHeight, length));
        // The paving covers x -1.1 to 1.5, from just under the parapet to the right edge, and is
        // raised 0.02 to clear the top of the wall.
        map.Draw.Use(Surfaces.Paving, Dressed)
            .Floor(new(0.2f, WalkHeight + 0.02f, length / 2f), RampartThickness - 0.4f, length);
        map.Draw.Use(Surfaces.Blocks, Dressed)
            .Span(new(-Half - 0.25f, WalkHeight - 0.25f, 0f), new(-Half, WalkHeight, length));
        // Beam ends stick out 0.5 on both faces. A wall of 8 m gets them at 1.5, 4.5 and 7.5.
        for (float z = 1.5f; z < length; z += 3f)
            map.Draw.Use(Surfaces.Planks, Timber)
                .Box(new(0f, WalkHeight - 0.4f, z), new(RampartThickness + 1f, 0.18f, 0.18f));
        return map;
    }

    public static MapKit Battlements(this MapKit map, Vector3 from, Vector3 to)
    {
        using MeshKit.Placement _ = map.Along(from, to, out float length, out float _);
        map.Use(Surfaces.Blocks, Sandstone).Span(new(-0.28f, 0f, 0f), new(0.28f, Breastwork, length));
        // The length is split into equal bays of about 2.4 with a merlon in the middle of each, so
        // both ends match. A run of 10 gives 4 bays of 2.5, with merlons at 1.25, 3.75, 6.25 and
        // 8.75. At least two are made, however short the run.
        int count = Math.Max(2, Maths.RoundToInt(length / 2.4f));
        for (int i = 0; i < count; i++)
        {
            var foot = new Vector3(0f, Breastwork, (i + 0.5f) * length / count);
            // The solid box is 0.7 high, between the drawn merlon's shoulders at 0.6 and its ridge
            // at 0.9.
            map.Solid(foot - new Vector3(0.28f, 0f, 0.5f), foot + new Vector3(0.28f, 0.7f, 0.5f));
            map.Draw.Stack(
                0f,
                new(foot.Y, 0.56f, 1f, foot.Z),
                new(foot.Y + 0.6f, 0.56f, 1f, foot.Z),
                new(foot.Y + 0.9f, 0.56f, 0.2f, foot.Z)
            );
        }
        return map;
    }

    /// <summary>A stone wall whose openings are pointed arches, with cover beside each.</summary>
    public static MapKit Arcade(
        this MapKit map,
        Vector3 from,
        Vector3 to,
        float height,
        float thickness,
        params ReadOnlySpan<Opening> arches
    )
    {
        map.Use(Surfaces.Blocks, Sandstone).Wall(from, to, height, thickness, arches);
        using MeshKit.Placement _ = map.Along(from, to, out float length, out float _);
        // Holds where the last opening ended, so each plinth fills the stretch up to the next one.
        // Openings must therefore come in rising order, or a plinth gets a negative length. In a
        // 66 m wall with doors 3 wide at 10 and 4.4 wide at 33, the first two plinths run 0 to 8.5
        // and 11.5 to 30.8.
        float done = 0f;
        foreach ((float at, float width, float _, float head) in arches)
        {
            Plinth(done, at - width / 2f);
            done = at + width / 2f;
            // Along the wall z is its length, but DrawArch expects the passage to run along z,
            // hence the quarter turn about the opening's middle.
            using (map.At(0f, 0f, at, 90f))
            {
                DrawArch(map.Draw, width, head, thickness);
                map.CornerCover(new(width / 2f, 0f, thickness / 2f), 180f, 1)
                    .CornerCover(new(-width / 2f, 0f, thickness / 2f), 180f, -1);
                // A rampart is only ever held from within.
                if (thickness < RampartThickness)
                    map.CornerCover(new(-width / 2f, 0f, -thickness / 2f), 0f, 1);
            }
        }
        Plinth(done, length);
        // The coping is for thinner walls alone, as a rampart has its paved walk at this height.
        if (thickness < RampartThickness)
            map.Draw.Use(Surfaces.Blocks, Dressed)
                .Block(new(0f, height, length / 2f), new(thickness + 0.24f, 0.2f, length + 0.1f));
        return map;

        // Both tiers stand proud of the wall, by 0.12 at the foot and 0.08 at the top, and stop
        // 0.02 short of each opening.
        void Plinth(float start, float end) =>
            map
                .Draw.Use(Surfaces.Blocks, Weathered)
                .Stack(
                    0f,
                    new(-0.4f, thickness + 0.24f, end - start - 0.04f, (start + end) / 2f),
                    new(0.9f, thickness + 0.16f, end - start - 0.04f, (start + end) / 2f)
                );
    }

    /// <summary>The dressed stone that turns a square opening along z into a pointed arch.</summary>
    public static void DrawArch(MeshKit kit, float width, float head, float thickness)
    {
        (float x, float rise) = (width / 2f - 0.04f, MathF.Min(width * 0.42f, head - 1.9f));
        // Only the right half is outlined, and Pair mirrors it. The rise is capped so that the
        // curve starts no lower than 1.9: width 5 and head 3.6 give min(2.1, 1.7) = 1.7, so it
        // springs at 1.9. A head below 1.9 would make the rise negative.
        kit.Use(Surfaces.Plaster, Dressed)
            .Pair(() =>
                kit.Extrude(
                    thickness + 0.3f,
                    0f,
                    (x, 0f),
                    (x, head - rise),
                    (x * 0.85f, head - rise * 0.58f),
                    (x * 0.5f, head - rise * 0.24f),
                    (0f, head - 0.03f),
                    (0f, head + 0.3f),
                    (x + 0.4f, head + 0.3f),
                    (x + 0.4f, 0f)
                )
            );
    }

    public static MapKit RoundTower(this MapKit map, Vector3 foot, float radius, float height)
    {
        // The seven slits further down go evenly into 14 sides, so each meets its facet in the
        // same way.
        const int Sides = 14;
        using MeshKit.Placement _ = map.At(foot);
        // The shaft narrows to this radius below the parapet: a radius of 4 becomes 3.44.
        float top = radius * 0.86f;
        // The solid is a plain cylinder of the full radius that starts 1 m below the foot, so it
        // ignores the taper and the flare above.
        map.Use(Surfaces.Blocks, Weathered).SolidCylinder(Vector3.Down, radius, height + 1f);
        MeshKit kit = map.Draw.Lathe(
            default,
            Sides,
            (radius + 0.4f, -1f),
            (radius + 0.1f, 1.6f),
            (radius - 0.1f, 1.7f)
        );
        // The shaft starts at 1.5, below the base's upper rim at 1.7 and slightly wider than it,
        // so no gap shows where they meet.
        kit.Paint(Sandstone).Lathe(default, Sides, (radius, 1.5f), (top, height - 1.8f));
        // The flare widens the shaft by 0.5 to carry the parapet drum, whose top is at the given
        // height.
        kit.Paint(Dressed).Lathe(default, Sides, (top, height - 1.8f), (top + 0.5f, height - 1.2f));
        kit.Paint(Sandstone).Cylinder(Vector3.Up * (height - 1.2f), top + 0.5f, 1.2f, Sides);
        kit.Around(
            10,
            Vector3.Up,
            () =>
                kit.Stack(
                    0f,
                    new(height, 1.2f, 0.5f, top + 0.15f),
                    new(height + 0.6f, 1.2f, 0.5f, top + 0.15f),
                    new(height + 0.95f, 0.2f, 0.5f, top + 0.15f)
                )
        );
        kit.Use(Surfaces.Plain, Shadow)
            .Around(7, Vector3.Up, () => kit.Box(new(0f, height - 3.4f, top), new(0.26f, 1.3f, 0.3f)));
        return map;
    }

    public static MapKit SquareTower(this MapKit map, Vector3 foot, float side, float height)
    {
        using MeshKit.Placement _ = map.At(foot);
        // The battlements' middle line runs 0.1 outside the tower's face.
        float edge = side / 2f + 0.1f;
        map.Use(Surfaces.Blocks, Sandstone).Block(default, new(side, height, side));
        // The foot reaches 1 m below the ground and slopes in until it is 0.05 proud of each face.
        map.Draw.Paint(Weathered).Taper(Vector3.Down, new(side + 0.5f), Vector3.Up * 1.6f, new(side + 0.1f));
        map.Draw.Paint(Dressed)
            .Taper(Vector3.Up * (height - 0.6f), new(side), Vector3.Up * (height + 0.02f), new(side + 0.8f));
        map.Draw.Around(
            4,
            Vector3.Up,
            () =>
            {
                // Each run is shifted by 0.28, half the parapet's thickness, so it starts at one
                // neighbour's inner face and ends at the next one's outer face. The four fill
                // every corner once. With side 5, edge is 2.6 and a run goes from z -2.32 to 2.88.
                map.Battlements(new(-edge, height, 0.28f - edge), new(-edge, height, edge + 0.28f));
                map.Draw.Use(Surfaces.Plain, Shadow)
                    .Pair(() => DrawNiche(map.Draw, new(side * 0.3f, height - 2.6f, -side / 2f - 0.02f), 0.45f, 1.4f));
            }
        );
        return map;
    }

    /// <summary>A flat pointed arch that stands on a point and faces along -z: a window, a door, a recess.</summary>
    public static MeshKit DrawNiche(MeshKit kit, Vector3 foot, float width, float height)
    {
        using MeshKit.Placement _ = kit.At(foot);
        (float x, float spring) = (width / 2f, height - width * 0.6f);
        // The corners go up the left side, over the point and down the right, the same turning
        // sense as in Banner. Reversing them would turn the face the other way. Width 0.45 and
        // height 1.4 put the spring at 1.13.
        return kit.Face(
            new(-x, 0f, 0f),
            new(-x, spring, 0f),
            new(-x * 0.62f, height - width * 0.22f, 0f),
            new(0f, height, 0f),
            new(x * 0.62f, height - width * 0.22f, 0f),
            new(x, spring, 0f),
            new(x, 0f, 0f)
        );
    }

    public static MapKit Dome(this MapKit map, Vector3 foot, float radius, uint paint)
    {
        // The drum takes 0.3 and the shell 1.15 of the radius, so a dome of radius 2.4 stands 3.48
        // above its foot. It is only drawn, and the foot must be given at roof height.
        map.Draw.Use(Surfaces.Plaster, Dressed)
            .Cylinder(foot, radius * 1.05f, radius * 0.3f, 12)
            .Paint(paint)
            .Lathe(
                foot + Vector3.Up * radius * 0.3f,
                12,
                (radius, 0f),
                (radius * 0.95f, radius * 0.35f),
                (radius * 0.72f, radius * 0.72f),
                (radius * 0.36f, radius * 0.98f),
                (0f, radius * 1.15f)
            );
        return map;
    }

    /// <summary>Steps up to a square landing, whose middle is given. The yaw is the way up.</summary>
    public static MapKit Steps(this MapKit map, Vector3 landing, float yaw)
    {
        // Also the side of the landing, so a caller sets the middle 1.2 from the wall it should
        // touch.
        const float Width = 2.4f;
        using MeshKit.Placement _ = map.At(landing.Flat(), yaw);
        // The block rises from y = 0 to the landing's Y, so the ground has to be level with 0. The
        // stairs run 1.75 for each metre of height: a landing at 4 starts them 7 m before its
        // edge.
        return map.Use(Surfaces.Blocks, Weathered)
            .Block(default, new(Width, landing.Y, Width))
            .Stairs(new(0f, 0f, -Width / 2f - landing.Y * 1.75f), new(0f, landing.Y, -Width / 2f), Width);
    }

    /// <summary>Waist high and along x before it is turned: cover from both sides, and a vault.</summary>
    public static MapKit LowWall(this MapKit map, Vector3 middle, float yaw, float length, uint paint = Sandstone)
    {
        using MeshKit.Placement _ = map.At(middle, yaw);
        // The wall goes 0.6 below its middle point so that no gap opens on uneven ground. With the
        // coping its top is at 1.02.
        map.Use(Surfaces.Blocks, paint).Span(new(-length / 2f, -0.6f, -0.22f), new(length / 2f, 0.9f, 0.22f));
        map.Paint(Dressed).Block(Vector3.Up * 0.9f, new(length + 0.12f, 0.12f, 0.56f));
        return map.CoverRound(new(length, 1f, 0.5f)).Vault(default, 0f);
    }

    /// <summary>What is left of a high wall along x, broken away towards its right end.</summary>
    public static MapKit Ruin(this MapKit map, Vector3 middle, float yaw, float length)
    {
        using MeshKit.Placement _ = map.At(middle, yaw);
        float x = length / 2f;
        // Two boxes follow the ragged outline roughly: the whole length up to 2.2 and the left
        // half up to 3, though the drawn stone peaks at 3.6. The heights are fixed, and only x
        // grows with the length.
        map.Use(Surfaces.Blocks, Sandstone)
            .Solid(new(-x, -0.8f, -0.35f), new(x, 2.2f, 0.35f))
            .Solid(new(-x, 2.2f, -0.35f), new(0f, 3f, 0.35f));
        map.Draw.Extrude(
            0.7f,
            0f,
            (-x, -0.8f),
            (-x, 3.2f),
            (-x * 0.5f, 3.6f),
            (-x * 0.4f, 3.1f),
            (0f, 3f),
            (x * 0.15f, 2.5f),
            (x * 0.7f, 2.6f),
            (x, 2.1f),
            (x, -0.8f)
        );
        // The stones lie about the middle of the right half, below the broken part.
        return map.Rubble(new(x * 0.5f, 0f, 0f), 1.4f, 7).CoverRound(new(length, 2.2f, 0.7f));
    }

    public static MapKit Column(this MapKit map, Vector3 foot, float height)
    {
        map.Use(Surfaces.Plaster, Dressed).Block(foot, new(1f, 0.5f, 1f), 0.05f).Cylinder(foot, 0.38f, height, 8);
        // The capital fills the top 0.35 whatever the height, so even a broken column of 1.3 has
        // one. Below 0.85 it would sink into the base block, which is 0.5 high.
        map.Draw.Taper(foot + Vector3.Up * (height - 0.35f), new(0.7f), foot + Vector3.Up * height, new(1.05f));
        return map;
    }

    /// <summary>Fallen stones, too small to stand in anyone's way.</summary>
    public static MapKit Rubble(this MapKit map, Vector3 centre, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Each stone takes its place, yaw, tilt and size in that order from map.Random, so a
            // changed count alters the values left for whatever is built next.
            Vector2 place = map.Random.InCircle() * radius;
            using (
                map.Draw.At(
                    centre + new Vector3(place.X, 0.05f, place.Y),
                    map.Random.Range(0f, 90f),
                    map.Random.Range(-20f, 20f)
                )
            )
                map.Draw.Use(Surfaces.Blocks, i % 2 == 0 ? Sandstone : Weathered)
                    .Box(default, new Vector3(0.6f, 0.3f, 0.36f) * map.Random.Range(0.5f, 1.1f));
        }
        return map;
    }

    /// <summary>The garrison's colours, hanging from a point of a wall that faces along -z.</summary>
    public static MapKit Banner(this MapKit map, Vector3 top, float length = 3.6f)
    {
        using MeshKit.Placement _ = map.At(top + Vector3.Back * 0.1f);
        // The tip hangs at -length and the lower corners 0.6 above it. The lozenge reaches down to
        // -2 whatever the length, so a banner shorter than 2 would leave it sticking out. It lies
        // 0.03 in front of the cloth to keep the two from flickering.
        map.Draw.Use(Surfaces.Cloth, Crimson)
            .Face(
                new(-0.7f, 0f, 0f),
                new(0.7f, 0f, 0f),
                new(0.7f, 0.6f - length, 0f),
                new(0f, -length, 0f),
                new(-0.7f, 0.6f - length, 0f)
            )
            .Paint(0xF0C04A)
            .Face(new(0f, -0.7f, -0.03f), new(0.42f, -1.35f, -0.03f), new(0f, -2f, -0.03f), new(-0.42f, -1.35f, -0.03f))
            .Use(Surfaces.Planks, Timber)
            .Box(default, new(1.7f, 0.1f, 0.14f));
        return map;
    }

    public static MapKit Flag(this MapKit map, Vector3 foot, float height)
    {
        // The pole is drawn before the placement opens, since its foot is in the caller's frame.
        // The same kit then draws the cloth, now turned by 20 degrees and starting 1.4 below the
        // top of the pole.
        MeshKit kit = map
            .Draw.Use(Surfaces.Plain, 0xD8D4C8)
            .Cylinder(foot, 0.06f, height, 5)
            .Use(Surfaces.Cloth, Crimson);
        using MeshKit.Placement _ = map.At(foot + Vector3.Up * (height - 1.4f), 20f);
        for (int i = 0; i < 4; i++)
        {
            (Vector3 near, Vector3 far) = (Fold(i), Fold(i + 1));
            // Each sheet ends on the fold where the next begins, so the cloth has no gaps.
            kit.Sheet(near, near + Vector3.Up * 1.3f, far + Vector3.Up * 1.3f, far);
        }
        return map;

        // Odd folds swing out 0.22 and even ones return to 0, which makes the ripple. Fold 4, the
        // free end, is 2.2 out and 0.28 down.
        static Vector3 Fold(int i) => new(i * 0.55f, -0.07f * i, i % 2 * 0.22f);
    }
}

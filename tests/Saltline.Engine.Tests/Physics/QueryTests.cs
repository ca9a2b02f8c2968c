/*
 * Checks rays, sphere and capsule casts, overlaps and lines against answers found in another way:
 * a scan over the single shapes, small steps along the cast with a distance function, terrain
 * heights, or numbers worked out by hand. The test runner makes a new instance for each case, so
 * the yard field starts empty every time. The sampled tests run one body for many seeds and
 * therefore build a Yard of their own from each seed. DistanceTo supplies the distance function
 * for a collider of any kind that Yard.Anything makes.
 */
using CsCheck;

namespace Saltline.Engine.Tests;

public sealed class QueryTests
{
    private readonly Yard yard = new();

    [Fact]
    public void The_tree_finds_what_a_scan_finds_while_things_move_and_hide() =>
        Gen.Int.Sample(
            seed =>
            {
                (var yard, var random) = (new Yard(), new RandomSource(seed));
                List<Collider> all =
                [
                    .. Enumerable.Range(0, 80).Select(_ => yard.Anything(random, random.InSphere() * 10f)),
                ];
                for (int round = 0; round < 100; round++)
                {
                    // The two picks are independent, so one collider moves while another may be
                    // hidden or shown, and the queries below follow without a world step in
                    // between.
                    random.Pick(all).Owner.Position += random.InSphere() * random.Range(0f, 3f);
                    random.Pick(all).Owner.Active = random.Chance(0.7f);
                    (Vector3 from, Vector3 way) = (random.InSphere() * 10f, random.OnSphere().Normalized());
                    // FindAll keeps the order of the full list, which the overlap comparison at
                    // the end of the round relies on.
                    List<Collider> shown = all.FindAll(collider => collider.IsRunning);
                    var capsule = new Capsule(from, from + random.InSphere(), 0.4f);

                    // A miss becomes -1 and is filtered out. Sorting puts the nearest hit first,
                    // so the same array also gives the expected answer for the single ray.
                    float[] rays =
                    [
                        .. shown
                            .Select(c => c.Shape.CastRay(from, way, 15f, out Gap g) ? g.Distance : -1f)
                            .Where(d => d >= 0f)
                            .Order(),
                    ];
                    // A miss counts as 99, which is beyond the reach of 5 and so cannot be taken
                    // for a hit. The cast below uses the same number, so two misses compare equal.
                    float sweep = shown.Min(c => c.Shape.Sweep(capsule, way, 5f, out Gap g) ? g.Distance : 99f);

                    Assert.Equal(
                        rays,
                        yard.Physics.CastRayAll(from, way, [], 15f).Select(h => h.Distance),
                        (a, b) => MathF.Abs(a - b) < 0.01f
                    );
                    Assert.Equal(
                        rays.FirstOrDefault(99f),
                        yard.Physics.CastRay(from, way, out RayHit hit, 15f) ? hit.Distance : 99f,
                        0.01f
                    );
                    Assert.Equal(
                        sweep,
                        yard.Physics.CastCapsule(from, capsule.End, 0.4f, way, out hit, 5f) ? hit.Distance : 99f,
                        0.01f
                    );
                    // Sequences are compared item by item, so the overlap must report the right
                    // colliders in the order they were added, with no repeats.
                    Assert.Equal(
                        shown.Where(c => c.Shape.Overlaps(Capsule.Sphere(from, 2f))),
                        yard.Physics.OverlapSphere(from, 2f, [])
                    );
                }
            },
            iter: 20
        );

    // The stepping measures against the colliders' triangles, so it shares no geometry with the casts.
    [Fact]
    public void Casts_stop_where_fine_stepping_first_touches() =>
        Gen.Int.Sample(
            seed =>
            {
                (var yard, var random) = (new Yard(), new RandomSource(seed));
                Collider target = yard.Anything(random, Vector3.Zero);
                Vector3 from = random.OnSphere() * 4f;
                // Aims at a random point near the target rather than at its centre, so that the
                // samples include slanted hits, grazes and misses.
                Vector3 way = (random.InSphere() * 1.5f - from).Normalized();
                (float radius, Vector3 span) = random.Pick<(float, Vector3)>([
                    (0f, default),
                    (0.3f, default),
                    (0.2f, random.InSphere()),
                ]);
                Func<Vector3, float> distanceTo = DistanceTo(target);
                // Gap between the moved capsule and the target, taken as the least of 41 points
                // along the axis, or of one point when there is no span. Sampling can only
                // overstate the gap. With a span of 1 the points are 0.025 apart, so the true
                // nearest is at most 0.0125 from a sample; at radius 0.2 that adds about 0.0125² /
                // 0.4 = 0.0004, well within the tolerances below.
                float Clearance(float travelled) =>
                    Enumerable
                        .Range(0, span == default ? 1 : 41)
                        .Min(i => distanceTo(from + way * travelled + span * (i / 40f))) - radius;

                bool hits =
                    radius == 0f
                        ? yard.Physics.CastRay(from, way, out RayHit hit, 8f)
                        : yard.Physics.CastCapsule(from, from + span, radius, way, out hit, 8f);

                // Moving on by the present gap cannot jump over the target, since nothing lies
                // nearer than that. The floor of 0.01 keeps the loop going when the gap shrinks to
                // zero. It runs up to the reported hit, or over the whole 8 on a miss, so a touch
                // that the cast overlooked fails here.
                for (
                    float travelled = 0f;
                    travelled < (hits ? hit.Distance : 8f);
                    travelled += MathF.Max(Clearance(travelled), 0.01f)
                )
                    Assert.True(Clearance(travelled) > -0.002f);
                // A miss leaves no contact to examine.
                if (!hits)
                    return;
                Assert.Equal(0f, Clearance(hit.Distance), 0.003f);
                Assert.Equal(0f, distanceTo(hit.Point), 0.003f);
                // Going 0.1 along the normal must add 0.1 of distance, which holds only if the
                // normal has unit length and points straight away from the surface.
                Assert.Equal(0.1f, distanceTo(hit.Point + hit.Normal * 0.1f), 0.003f);
            },
            iter: 400
        );

    // A ball that passes a face or an edge within a tenth of a millimetre has not touched it.
    [Theory]
    [InlineData(5e-5f, 0f, true)]
    [InlineData(5e-5f, 0f, false)]
    [InlineData(5e-5f, 45f, false)]
    [InlineData(-3e-4f, 45f, false)]
    public void A_sphere_that_grazes_a_box_hits_only_where_it_touches(float clearance, float turn, bool boxAhead)
    {
        BoxCollider beside = yard.Box(default, new Vector3(2f), new Vector3(0f, turn, 0f));
        // This box spans x from 0.9 to 1.9 with its near face at z = 2.5. The ball starts at z =
        // -3 and must stop there after 3 + 2.5 - 0.4 = 5.1, undisturbed by the box it grazes on
        // the way.
        if (boxAhead)
            yard.Box(new Vector3(1.4f, 0f, 3f), Vector3.One);
        // How far the box reaches along x: half its width of 2 when square on, half its diagonal
        // when an upright edge points that way at 45 degrees.
        float side = turn == 0f ? 1f : MathF.Sqrt(2f);
        var from = new Vector3(side + 0.4f + clearance, 0f, -3f);

        bool hits = yard.Physics.CastSphere(from, 0.4f, Vector3.Forward, out RayHit hit, 6f);

        if (boxAhead)
            Assert.Equal(5.1f, hit.Distance, 0.0002f);
        else if (clearance > 0f)
            Assert.False(hits, $"hit at {hit.Distance}");
        else
        {
            // It first touches where the corner's way in is as deep as the clearance is short.
            float touch = 3f - MathF.Sqrt(0.4f * 0.4f - (0.4f + clearance) * (0.4f + clearance));
            Assert.True(hits);
            Assert.Equal(beside, hit.Collider);
            // For a clearance of -0.0003 the root is that of 0.16 - 0.3997² = 0.00024, or 0.0155,
            // so the ball touches at 2.9845, shortly before it draws level with the edge at 3.
            Assert.Equal(touch, hit.Distance, 0.0002f);
        }
    }

    [Fact]
    public void Sphere_casts_among_turned_boxes_agree_with_fine_stepping()
    {
        var random = new RandomSource(7);
        List<BoxCollider> boxes = [];
        for (int i = 0; i < 300; i++)
        {
            var size = new Vector3(random.Range(1f, 6f), random.Range(1f, 6f), random.Range(1f, 6f));
            // Half its height up, so that each box stands on height 0.
            var centre = new Vector3(random.Range(-30f, 30f), size.Y * 0.5f, random.Range(-30f, 30f));
            boxes.Add(yard.Box(centre, size, new Vector3(0f, random.Range(0f, 360f), 0f)));
        }
        int checkedCasts = 0;
        for (int i = 0; i < 60_000; i++)
        {
            var from = new Vector3(random.Range(-30f, 30f), 1.7f, random.Range(-30f, 30f));
            // Even casts are level, as a walker's would be, and odd ones go in any direction.
            Vector3 way =
                i % 2 == 0 ? Rotations.Yaw(random.Range(0f, 360f)).Rotate(Vector3.Forward) : random.OnSphere();
            // The ball gets no further than 2 + 0.4 = 2.4 from its start, so the margin of 2.5
            // leaves out only boxes that it cannot reach.
            BoxCollider[] near = [.. boxes.Where(box => box.Bounds.Grow(2.5f).Contains(from))];
            float Clearance(float travelled) => near.Min(box => ToBox(box, from + way * travelled)) - 0.4f;
            // The length is tested first because Min throws on an empty array. Starts that already
            // touch a box are passed over, since a query skips what it starts in.
            if (near.Length == 0 || Clearance(0f) <= 0f)
                continue;
            checkedCasts++;

            bool hits = yard.Physics.CastSphere(from, 0.4f, way, out RayHit hit, 2f);

            (float touch, float least) = (-1f, Clearance(2f));
            // The lower limit keeps the march moving close to a surface; the upper one holds the
            // steps to 0.05 even in the open.
            for (float travelled = 0f; travelled <= 2f; travelled += Math.Clamp(Clearance(travelled), 2e-6f, 0.05f))
            {
                least = MathF.Min(least, Clearance(travelled));
                if (Clearance(travelled) <= 1e-5f)
                {
                    touch = travelled;
                    break;
                }
            }
            string cast = $"from {from} along {way}: {(hits ? hit.Distance : "none")}, touch {touch}, least {least}";
            if (hits)
                Assert.True(touch >= 0f && MathF.Abs(hit.Distance - touch) < 0.002f, cast);
            else
                Assert.True(least > -2e-5f, cast);
        }
        // Skipped casts check nothing, so without this count the test could pass on next to no
        // evidence.
        Assert.True(checkedCasts > 8_000);

        // Below zero inside, from the box's own pose.
        static float ToBox(BoxCollider box, Vector3 point)
        {
            // Undoing the box's turn makes it axis-aligned about the origin. Scale is not
            // considered, as Yard.Box sets none.
            Vector3 local = box.Owner.Rotation.Inverse().Rotate(point - box.Owner.Position);
            Vector3 half = box.Size * 0.5f;
            Vector3 outside = local - Vector3.Clamp(local, -half, half);
            Vector3 heights = Vector3.Abs(local) - half;
            // Outside, this is the way to the nearest point of the box. Inside, that offset is
            // zero and the face with the greatest height is the nearest: (0.5, 0, 0) in a cube of
            // side 2 has heights -0.5, -1 and -1, which gives -0.5.
            return outside != Vector3.Zero ? outside.Length() : MathF.Max(heights.X, MathF.Max(heights.Y, heights.Z));
        }
    }

    [Fact]
    public void Rays_and_casts_meet_a_terrain_on_its_surface_and_never_pass_under_it()
    {
        TerrainCollider terrain = yard.Terrain((x, z) => MathF.Sin(x * 0.7f) + MathF.Cos(z * 0.4f));
        var random = new RandomSource(1);
        for (int i = 0; i < 300; i++)
        {
            // The surface reaches 2 at most, so a start at height 3 is above it.
            Vector3 from = (random.InSphere() * 8f) with { Y = 3f };
            // A slope of at least 0.6 down for 1 across keeps the ray over the terrain: from 3
            // down to the lowest possible -2 it travels at most 5 / 0.6 = 8.3 across, and 8 + 8.3
            // is less than the 20 to the edge.
            Vector3 way = (i % 10 == 0 ? Vector3.Down : random.OnSphere() with { Y = -0.6f }).Normalized();

            Assert.True(yard.Physics.CastRay(from, way, out RayHit ray));
            Assert.True(yard.Physics.CastSphere(from, 0.3f, way, out RayHit ball));

            Assert.Equal(terrain.HeightAt(ray.Point), ray.Point.Y, 0.002f);
            Assert.Equal(terrain.HeightAt(ball.Point), ball.Point.Y, 0.002f);
            // The ball meets the surface at least its radius before its centre would. The steepest
            // slope is √(0.7² + 0.4²) = 0.81, whose normal has a Y of 0.78, so 0.7 is a sound
            // lower bound.
            Assert.True(ball.Distance <= ray.Distance - 0.299f && ray.Normal.Y > 0.7f);
            // The path swept by the ball must be free. A radius smaller by 0.01 keeps the touch at
            // its end from counting.
            Assert.False(yard.Physics.CheckCapsule(from, from + way * ball.Distance, 0.29f));
            for (float travelled = 0f; travelled < ray.Distance - 0.01f; travelled += 0.05f)
                Assert.True((from + way * travelled).Y > terrain.HeightAt(from + way * travelled));
        }
    }

    [Fact]
    public void A_terrain_gives_the_texture_mix_of_the_cell_under_a_point()
    {
        float[,,] mix = new float[2, 2, 2];
        // The indices are the cell along x, the cell along z and the texture.
        mix[1, 0, 1] = 1f;
        yard.Put(
            new TerrainCollider
            {
                Heights = new float[2, 2],
                Size = new Vector2(10f),
                TextureMix = mix,
            },
            new Vector3(100f, 0f, 0f)
        );
        float[] weights = new float[2];

        // 110 lies on the terrain's far edge, 10 of 10 along x, and must count to the last cell,
        // 1. 4.9 along z is just short of the middle at 5, so that cell is 0.
        yard.Physics.Terrain!.TextureMixAt(new Vector3(110f, 0f, 4.9f), weights);

        Assert.Equal([0f, 1f], weights);
    }

    [Fact]
    public void Degenerate_and_grazing_queries_give_numbers()
    {
        yard.Box(default, new Vector3(2f));
        // A box without height, lying in the top face of the one before.
        yard.Box(Vector3.Up, new Vector3(2f, 0f, 2f));
        yard.Put(new CapsuleCollider { Radius = 1f, Height = 4f }, default);
        yard.Put(new SphereCollider { Radius = 0f }, default);
        // The first four wedge corners all have height 0, so this hull has no volume.
        yard.Put(new ConvexCollider { Points = Yard.UnitWedge[..4] }, default);
        yard.Ramp(default, 1f, 45f).Owner.LocalScale = Vector3.Zero;
        // Level with the underside of the first box.
        yard.Terrain((_, _) => -1f);
        // Each coordinate is -1, 0 or 1. Number 13 is the zero vector, so the directions below
        // include one without length.
        Vector3[] grid = [.. Enumerable.Range(0, 27).Select(i => new Vector3(i % 3, i / 3 % 3, i / 9) - Vector3.One)];

        foreach (
            Vector3 from in grid.Concat(grid.Select(point => point * 2f))
                .Concat(grid.Select(point => point - Vector3.UnitZ * 3f))
        )
        {
            foreach (Vector3 way in grid)
            {
                List<RayHit> hits = yard.Physics.CastRayAll(from, way, []);
                // Radius 0 makes the capsule a bare line, and a zero direction also makes its two
                // ends meet.
                foreach (float radius in (float[])[0f, 1f])
                {
                    if (yard.Physics.CastCapsule(from, from + way, radius, way, out RayHit swept))
                        hits.Add(swept);
                }
                Assert.All(
                    hits,
                    hit => Assert.True(hit.Point.IsFinite() && hit.Normal.IsFinite() && hit.Distance >= 0f)
                );
                Assert.False(yard.Physics.CastLine(from, from, out _));
            }
        }
    }

    [Fact]
    public void A_query_skips_what_it_starts_in_and_what_its_mask_or_trigger_rule_leaves_out()
    {
        // The boxes stand 0, 2, 4, 6 and 8 ahead. The first holds the start of each query and so
        // is not expected in any answer.
        BoxCollider[] row = [.. Enumerable.Range(0, 5).Select(i => yard.Box(Vector3.Forward * i * 2f, Vector3.One))];
        row[1].Owner.Layer = PhysicsWorld.SkippedLayer;
        row[2].IsTrigger = true;
        row[3].Owner.Layer = 13;

        Assert.Equal(row[2], First(null, Triggers.Include));
        // Without a mask the skipped layer is passed over, while a mask of all layers brings it
        // back, so the answer moves from the third box to the second.
        Assert.Equal(row[1], First(LayerMask.All, Triggers.Include));
        Assert.Equal(row[3], First(null, Triggers.Ignore));
        Assert.Equal(row[4], First(LayerMask.Of(0), Triggers.Ignore));

        Collider First(LayerMask? mask, Triggers triggers)
        {
            yard.Physics.CastRay(default, Vector3.Forward, out RayHit ray, 20f, mask, triggers);
            yard.Physics.CastSphere(default, 0.2f, Vector3.Forward, out RayHit ball, 20f, mask, triggers);
            Assert.Equal(ray.Collider, ball.Collider);
            return ray.Collider;
        }
    }

    [Fact]
    public void A_query_sees_a_move_of_a_parent_or_a_change_of_size_at_once()
    {
        SceneObject soldier = yard.World.Scene.Add("Soldier");
        SphereCollider head = soldier.AddChild("Head", Vector3.Up).Add<SphereCollider>();
        // A query before the move makes the world answer for the old pose once, so anything it
        // kept from then would show in the next checks.
        Assert.True(yard.Physics.CheckCapsule(Vector3.Up, Vector3.Up, 0.1f));

        soldier.Position = Vector3.Right * 10f;
        Assert.False(yard.Physics.CheckCapsule(Vector3.Up, Vector3.Up, 0.1f));
        head.Radius = 2f;

        Assert.True(yard.Physics.CastRay(Vector3.Up, Vector3.Right, out RayHit hit));
        // The head's centre is 10 away and its new radius is 2, which leaves 8.
        Assert.Equal(8f, hit.Distance, 0.001f);
    }

    /// <summary>Below zero inside. Flat shapes are measured by their triangles, which must face outwards.</summary>
    private static Func<Vector3, float> DistanceTo(Collider collider)
    {
        // A round shape is a segment with a radius, so its distance needs no triangles.
        if (collider.Shape is RoundShape { Envelope: var round })
            return point => ToSegment(round.Start, round.End, point) - round.Radius;

        List<Vector3> corners = [];
        collider.AppendTriangles(corners);
        Vector3[][] triangles = [.. corners.Chunk(3)];
        // A point below the planes of all faces is inside a convex solid, and the largest of those
        // negative heights is its depth to the nearest face. Otherwise the nearest triangle
        // decides. This holds only for convex shapes.
        return point =>
            triangles.Max(t => Height(t, point)) is < 0f and var depth
                ? depth
                : triangles.Min(t => ToTriangle(t, point));

        static Vector3 Normal(Vector3[] t) => Vector3.Normalize(Vector3.Cross(t[1] - t[0], t[2] - t[0]));
        static float Height(Vector3[] t, Vector3 point) => Vector3.Dot(Normal(t), point - t[0]);
        static float ToSegment(Vector3 a, Vector3 b, Vector3 point) =>
            Vector3.Distance(Segments.Closest(a, b, point), point);
        // If the point lies on the inner side of all three edges, seen along the normal, its
        // height over the plane is the distance. If not, the nearest edge is.
        static float ToTriangle(Vector3[] t, Vector3 point) =>
            Enumerable
                .Range(0, 3)
                .All(i => Vector3.Dot(Vector3.Cross(t[(i + 1) % 3] - t[i], point - t[i]), Normal(t)) >= 0f)
                ? MathF.Abs(Height(t, point))
                : Enumerable.Range(0, 3).Min(i => ToSegment(t[i], t[(i + 1) % 3], point));
    }
}

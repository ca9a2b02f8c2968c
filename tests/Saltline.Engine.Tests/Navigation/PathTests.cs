/*
 * Checks path finding, sampling and agents against answers worked out apart from the mesh. The
 * seeded tests compare paths in cluttered yards with NavYard's own box distances and with a flood
 * fill over a grid, while the others use small layouts whose right answer follows from their
 * measurements. Most build a NavYard, place boxes in it and only then ask for a path.
 */
namespace Saltline.Engine.Tests;

public sealed class PathTests
{
    private const float FloodCell = 0.25f;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_path_never_comes_near_a_wall(int seed)
    {
        NavYard yard = NavYard.Cluttered(seed);
        for (int i = 0; i < 40; i++)
        {
            // The goal may lie in a box or a sealed part, so the path can be partial; it must keep
            // its distance all the same.
            Vector3 start = yard.AnyPointOnMesh();
            IReadOnlyList<Vector3> corners = yard.Path(start, yard.AnyPoint()).Corners;
            Assert.True(Vector3.Distance(start, corners[0]) < 0.001f);
            foreach ((Vector3 from, Vector3 to) in corners.Zip(corners.Skip(1)))
            {
                // Sampling each leg every 0.15 m also catches a leg that cuts a corner between two
                // good ends. The upper bound is simply the most that Clearance can return.
                for (float along = 0f; along < Vector3.Distance(from, to); along += 0.15f)
                    Assert.InRange(yard.Clearance(Vectors.MoveTowards(from, to, along)), 0.2f, NavYard.Half);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_path_is_found_wherever_a_flood_fill_reaches_and_is_not_much_longer(int seed)
    {
        NavYard yard = NavYard.Cluttered(seed);
        List<(Vector3 Point, float Distance)> flooded = [];
        // A start in a small pocket, or one whose grid point is too near a wall, floods few cells
        // or none, so another is drawn. 500 cells of 0.25 m cover about 31 square metres.
        while (flooded.Count < 500)
            flooded = Flood(yard, yard.AnyPointOnMesh());

        for (int i = 0; i < 100; i++)
        {
            (Vector3 goal, float distance) = yard.Random.Pick(flooded);
            // The flood lists its nearest point first, so the first entry is its start and the
            // recorded distances are measured from there.
            NavPath path = yard.Path(flooded[0].Point, goal);
            Assert.Equal(PathStatus.Complete, path.Status);
            Assert.True(Vector3.Distance(goal, path.Corners[^1]) < 0.01f);
            // The factor allows for a detour and the added centimetre for a goal that is the start
            // itself, at distance 0.
            Assert.InRange(path.Length, 0f, distance * 1.3f + 0.01f);
        }
    }

    [Fact]
    public void A_path_is_straight_in_the_open_and_bends_only_at_a_walls_end()
    {
        var yard = new NavYard();
        // The wall runs from z = 0 to the yard's edge at z = 20, so the only way round is past its
        // end at the origin.
        yard.Box(new Vector3(0f, 0f, 10f), new Vector3(1f, 3f, 20f));

        Assert.Equal(2, yard.Path(new Vector3(-15f, 0f, -15f), new Vector3(15f, 0f, -3f)).Corners.Count);
        NavPath round = yard.Path(new Vector3(-5f, 0f, 10f), new Vector3(5f, 0f, 10f));
        // Hugging the wall would take 2 * sqrt(4.5² + 10²) + 1 = 22.9 m, so the lower bound
        // demands some room at the corners and the upper one forbids a wide swing.
        Assert.InRange(round.Length, 23f, 24.5f);
        Assert.All(round.Corners.Skip(1).SkipLast(1), corner => Assert.True(corner.Length() < 1.3f));
    }

    [Fact]
    public void A_goal_beyond_a_wall_gives_a_partial_path_until_a_link_leads_there()
    {
        var yard = new NavYard();
        // The wall spans the whole yard, so without a link no way leads across.
        yard.Box(Vector3.Zero, new Vector3(40f, 4f, 0.5f));
        (Vector3 south, Vector3 north) = (new(5f, 0f, -10f), new(5f, 0f, 10f));

        NavPath partial = yard.Path(south, north);
        Assert.Equal(PathStatus.Partial, partial.Status);
        Assert.True(Vector3.Distance(partial.Corners[^1], new Vector3(5f, 0f, -0.7f)) < 0.2f);

        NavLink link = yard.Link(new Vector3(0f, 0f, -1f), new Vector3(0f, 0f, 1f), twoWay: false);
        Assert.Equal(PathStatus.Complete, yard.Path(south, north).Status);
        // The corners are the start, the link's two ends and the goal, so the link is the leg that
        // follows corner 1.
        Assert.Same(link, yard.Path(south, north).LinkAfter(1));
        Assert.Equal(PathStatus.Partial, yard.Path(north, south).Status);
        Assert.Equal(PathStatus.Partial, yard.Path(south, north, useLinks: false).Status);

        // Disabling the link must show in the very next query, as no step is run between them.
        link.Enabled = false;
        Assert.Equal(PathStatus.Partial, yard.Path(south, north).Status);
    }

    [Theory]
    [InlineData(0f, 0.4f, 0.4f, true)] // a kerb
    [InlineData(0f, 0.6f, 0.6f, false)]
    [InlineData(1.9f, 0.2f, 1f, true)] // a beam overhead
    [InlineData(1.6f, 0.2f, 1f, false)]
    public void A_barrier_is_passed_if_low_enough_or_high_enough(float foot, float height, float depth, bool passes)
    {
        var yard = new NavYard();
        // The box spans the yard and cannot be walked round. The cases put the highest climbable
        // step between 0.4 and 0.6 m and the needed headroom between 1.6 and 1.9 m.
        yard.Box(new Vector3(0f, foot, 0f), new Vector3(40f, height, depth));
        Assert.Equal(passes, yard.Path(Vector3.Back * 5f, Vector3.Forward * 5f).Status == PathStatus.Complete);
    }

    [Theory]
    [InlineData(40f, true)]
    [InlineData(55f, false)]
    public void A_ramp_is_climbed_unless_too_steep(float degrees, bool climbs)
    {
        var yard = new NavYard();
        SceneObject ramp = yard.Box(Vector3.Zero, new Vector3(4f, 0.1f, 16f), yaw: 30f, pitch: -degrees);
        // The ramp turns about its middle at ground level, so half of it is buried. This point on
        // its top, 6 m along the other half, is about 3.9 m up at 40 degrees.
        Vector3 high = ramp.PointToWorld(new Vector3(0f, 0.1f, 6f));
        Assert.Equal(climbs, Vector3.Distance(yard.Path(Vector3.Back * 10f, high).Corners[^1], high) < 0.2f);
    }

    [Fact]
    public void Sampling_finds_the_nearest_storey_and_no_floor_inside_a_solid()
    {
        var yard = new NavYard();
        yard.Box(new Vector3(-10f, 3f, 0f), new Vector3(6f, 0.2f, 6f));
        yard.Box(new Vector3(10f, 0f, 0f), new Vector3(8f, 8f, 8f));
        NavigationWorld navigation = yard.World.Navigation;

        // The storeys are at 0 and 3.2 m. From height 1 the ground is nearer (1 against 2.2), from
        // height 2 the platform (1.2 against 2).
        Assert.True(navigation.Sample(new Vector3(-10f, 1f, 0f), 5f, out Vector3 beneath));
        Assert.True(navigation.Sample(new Vector3(-10f, 2f, 0f), 5f, out Vector3 above));
        Assert.Equal(0f, beneath.Y, 0.01f);
        Assert.Equal(3.2f, above.Y, 0.01f);
        // The block reaches 4 m to each side and 8 m up, so nothing walkable lies within 4 m of
        // its middle.
        Assert.False(navigation.Sample(new Vector3(10f, 0f, 0f), 4f, out _));
        Assert.True(navigation.Sample(new Vector3(0f, 0f, 100f), 90f, out Vector3 edge));
        // The mesh stops 0.4 m short of the ground's edge at 20.
        Assert.Equal(19.6f, edge.Z, 0.01f);
        Assert.Contains(navigation.Vertices, vertex => vertex.Y > 7.9f);
    }

    [Fact]
    public void The_mesh_follows_a_terrain()
    {
        var world = new World();
        float[,] heights = new float[21, 21];
        // One index runs over all 441 samples; the integer division gives the row and the
        // remainder the column.
        for (int i = 0; i < heights.Length; i++)
            heights[i / 21, i % 21] = MathF.Sin(i / 21 * 0.5f) * MathF.Cos(i % 21 * 0.4f) * 2f;
        var terrain = world.Scene.Add("Hills").Add(new TerrainCollider { Heights = heights, Size = new(40f, 40f) });
        world.Scene.Add("Navigation").Add(new NavSurface(new NavSettings(terrain.Bounds.Grow(1f))));
        NavAgent agent = world.Scene.Add("Agent", new Vector3(2f, 1f, 2f)).Add<NavAgent>();

        agent.SetDestination(new Vector3(38f, 0f, 30f));
        // In plan the way is one straight leg, so the agent has to take its height from the mesh
        // in between. This also proves that there is a path before the loop relies on one.
        Assert.Equal(2, agent.Path.Corners.Count);
        for (int frame = 0; frame < 1200 && agent.HasPath; frame++)
        {
            world.Step();
            Assert.Equal(terrain.HeightAt(agent.Owner.Position), agent.Owner.Position.Y, 0.15f);
        }
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void Triggers_bodies_and_hidden_things_are_no_obstacles()
    {
        var yard = new NavYard();
        // Each wall spans the yard and would block the way alone, so a complete path means that
        // all three were left out.
        var wall = new Vector3(40f, 3f, 1f);
        yard.Box(Vector3.Back * 3f, wall).Require<Collider>().IsTrigger = true;
        yard.Box(Vector3.Zero, wall).Add<Body>();
        yard.Box(Vector3.Forward * 3f, wall).Active = false;
        Assert.Equal(PathStatus.Complete, yard.Path(Vector3.Back * 9f, Vector3.Forward * 9f).Status);
    }

    [Fact]
    public void Worlds_share_a_cached_mesh_and_query_it_without_allocating()
    {
        var cache = new NavMeshCache();
        var first = new NavYard(cache);
        first.Box(Vector3.Zero, new Vector3(10f, 3f, 1f));
        NavPath path = first.Path(Vector3.Back * 5f, Vector3.Forward * 5f);

        // This yard has no box. Its path can bend like the first one's only if the mesh came from
        // the cache.
        var second = new NavYard(cache);
        Assert.Equal(path.Corners, second.Path(Vector3.Back * 5f, Vector3.Forward * 5f).Corners);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Both the navigation and the path have served a query before, so nothing needs to be set
        // up or grown now.
        second.World.Navigation.FindPath(Vector3.Back * 5f, Vector3.Forward * 5f, path);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The points with ample room that connect to a start, nearest first, with their distances over the grid.</summary>
    private static List<(Vector3 Point, float Distance)> Flood(NavYard yard, Vector3 start)
    {
        // Cells leave the queue nearest first, so the first visit to a cell carries its shortest
        // distance and later ones are dropped. The yard's edge ends the flood, as Clearance falls
        // below the limit there.
        List<(Vector3, float)> reached = [];
        HashSet<(int, int)> seen = [];
        PriorityQueue<(int X, int Z), float> open = new();
        open.Enqueue(((int)(start.X / FloodCell), (int)(start.Z / FloodCell)), 0f);
        while (open.TryDequeue(out (int X, int Z) cell, out float distance))
        {
            Vector3 point = new Vector3(cell.X, 0f, cell.Z) * FloodCell;
            if (!seen.Add(cell) || yard.Clearance(point) < 0.95f)
                continue;
            reached.Add((point, distance));
            // Visits the eight neighbours and the cell itself, which is dropped as already seen. A
            // straight move costs 0.25 m and a diagonal one about 0.354 m.
            for (int i = 0; i < 9; i++)
            {
                (int x, int z) = (i % 3 - 1, i / 3 - 1);
                open.Enqueue((cell.X + x, cell.Z + z), distance + float.Hypot(x, z) * FloodCell);
            }
        }
        return reached;
    }
}

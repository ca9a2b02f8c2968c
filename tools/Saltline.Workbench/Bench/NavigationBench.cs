/*
 * Times the making of a navigation mesh over a randomly strewn yard, then path searches on the
 * mesh that the last rebuild left standing. Measure keeps to that order because the points to walk
 * between are found by sampling the mesh. The world and the path object are made once and reused
 * by the runs.
 */
namespace Saltline.Workbench;

/// <summary>Building and searching the navigation mesh of 120 m square with 300 turned boxes.</summary>
internal static class NavigationBench
{
    private const float Side = 120f;
    private const int Boxes = 300;
    private const int Paths = 1000;

    private static readonly NavSettings Settings = new(Bounds.Around(Vector3.Zero, new Vector3(Side, 20f, Side)));

    public static IEnumerable<Figure> Measure()
    {
        World world = Yard();
        SceneObject holder = world.Scene.Add("Navigation");
        Timings builds = Timings.Of(() => Rebuild(holder), runs: 9, warmUps: 3);
        yield return new Figure("building the navigation mesh of 120 x 120 m with 300 boxes", builds.Median, 150, "ms");

        // One more point than there are paths, so that each path starts where the one before it
        // ended.
        Vector3[] points = [.. Enumerable.Range(0, Paths + 1).Select(_ => PointOnGround(world))];
        var path = new NavPath();
        Timings batches = Timings.Of(() => FindPaths(world, points, path), runs: 21, warmUps: 20);
        // A batch is 1,000 paths in milliseconds, so a median of 20 ms gives 20 * 1000 / 1000 = 20
        // µs a path.
        yield return new Figure(
            "one straightened path between random points on it",
            batches.Median * 1000 / Paths,
            40,
            "µs"
        );
    }

    private static World Yard()
    {
        var world = new World();
        RandomSource random = world.Random;
        // Centred half a metre down and one metre thick, so its top lies at height 0.
        world.Scene.Add("Ground", Vector3.Down / 2f).Add(new BoxCollider { Size = new Vector3(Side, 1f, Side) });
        for (int i = 0; i < Boxes; i++)
        {
            var size = new Vector3(random.Range(1f, 6f), random.Range(1f, 6f), random.Range(1f, 6f));
            SceneObject box = world.Scene.Add("Box", AnyPoint(random) + Vector3.Up * size.Y / 2f);
            box.Rotation = Rotations.Yaw(random.Range(0f, 360f));
            box.Add(new BoxCollider { Size = size });
        }
        return world;
    }

    /// <summary>
    /// Removes the surface of the run before, if there is one, so that they do not pile up. The
    /// sample is timed too, so that work put off until a first query would be counted.
    /// </summary>
    private static void Rebuild(SceneObject holder)
    {
        holder.Get<NavSurface>()?.DestroyNow();
        holder.Add(new NavSurface(Settings));
        holder.World.Navigation.Sample(Vector3.Zero, 1f, out _);
    }

    private static void FindPaths(World world, Vector3[] points, NavPath path)
    {
        for (int i = 0; i < Paths; i++)
            world.Navigation.FindPath(points[i], points[i + 1], path);
    }

    private static Vector3 AnyPoint(RandomSource random) =>
        new Vector3(random.Range(-0.5f, 0.5f), 0f, random.Range(-0.5f, 0.5f)) * Side;

    /// <summary>
    /// Tries random points until Sample finds one, so a mesh must already cover part of the yard.
    /// </summary>
    private static Vector3 PointOnGround(World world)
    {
        Vector3 point;
        while (!world.Navigation.Sample(AnyPoint(world.Random), 0.5f, out point)) { }
        return point;
    }
}

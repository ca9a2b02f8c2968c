/*
 * Sets up the ground, obstacles, agents and links that navigation tests query. The constructor
 * lays ground whose top is at height 0 and adds the navigation surface before any box stands, so a
 * test places its obstacles before the query that should see them. Boxes are also listed here, so
 * that Clearance can check paths by plain geometry without asking the mesh. Points and layouts
 * draw on one Random, so the order of calls decides what a seed yields.
 */
namespace Saltline.Engine.Tests;

/// <summary>A 40 m square of ground with a navigation mesh, to stand boxes and agents on.</summary>
internal sealed class NavYard
{
    public const float Half = 20f;

    private readonly List<SceneObject> boxes = [];

    public NavYard(NavMeshCache? cache = null)
    {
        World.Scene.Add("Ground", new Vector3(0f, -0.5f, 0f)).Add(new BoxCollider { Size = new(40f, 1f, 40f) });
        var settings = new NavSettings(Bounds.Around(Vector3.Zero, new Vector3(Half * 2f)));
        World.Scene.Add("Navigation").Add(new NavSurface(settings) { Cache = cache });
    }

    public World World { get; } = new();

    public RandomSource Random { get; private init; } = new(0);

    /// <summary>Turned boxes and long thin walls, dense enough to seal some parts off.</summary>
    public static NavYard Cluttered(int seed)
    {
        var yard = new NavYard { Random = new RandomSource(seed) };
        RandomSource random = yard.Random;
        for (int i = 0; i < 45; i++)
        {
            Vector3 size = i % 3 == 0 ? new(random.Range(5f, 16f), 6f, 0.05f) : new(random.Range(1f, 5f), 6f, 2f);
            yard.Box(
                yard.AnyPoint(),
                size,
                yaw: random.Chance(0.3f) ? random.Range(0, 2) * 90f : random.Range(0f, 180f)
            );
        }
        return yard;
    }

    public Vector3 AnyPoint() => new(Random.Range(-Half, Half), 0f, Random.Range(-Half, Half));

    public Vector3 AnyPointOnMesh()
    {
        // Draws points until one lies within 1 m of the mesh, so it would not return in a yard
        // without one.
        Vector3 point;
        while (!World.Navigation.Sample(AnyPoint(), 1f, out point)) { }
        return point;
    }

    /// <param name="foot">The middle of its underside.</param>
    public SceneObject Box(Vector3 foot, Vector3 size, float yaw = 0f, float pitch = 0f)
    {
        SceneObject box = World.Scene.Add("Box", foot);
        box.Euler = new Vector3(pitch, yaw, 0f);
        // Raising the collider by half its height keeps the owner's origin, about which it turns,
        // at the foot.
        box.Add(new BoxCollider { Size = size, Centre = Vector3.Up * size.Y / 2f });
        boxes.Add(box);
        return box;
    }

    public NavAgent Agent(Vector3 position, Vector3? destination = null)
    {
        NavAgent agent = World.Scene.Add("Agent", position).Add(new NavAgent { Speed = 5f, Acceleration = 30f });
        if (destination is { } goal)
            Assert.True(agent.SetDestination(goal));
        return agent;
    }

    public NavLink Link(Vector3 from, Vector3 to, bool twoWay) =>
        World.Scene.Add("Link", from).Add(new NavLink { End = World.Scene.Add("End", to), IsTwoWay = twoWay });

    public NavPath Path(Vector3 from, Vector3 to, bool useLinks = true)
    {
        var path = new NavPath();
        // A partial path also counts as found here, so callers must check Status themselves.
        Assert.True(World.Navigation.FindPath(from, to, path, useLinks));
        return path;
    }

    /// <summary>The distance in plan to the nearest box or to the yard's edge.</summary>
    public float Clearance(Vector3 point)
    {
        float least = Half - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z));
        foreach (SceneObject box in boxes)
        {
            // For a box 2 m square, a point at (4, 0, 5) in its space is outside by 3 and 4, hence
            // 5 m away. Inside, both clamp to 0.
            Vector3 outside = Vector3.Abs(box.PointToLocal(point)) - box.Require<BoxCollider>().Size / 2f;
            least = MathF.Min(least, Vector3.Max(outside, Vector3.Zero).Flat().Length());
        }
        return least;
    }
}

/*
 * Builds small worlds for the physics tests. Boxes, floors, ramps, terrains, loose bodies and
 * random colliders all go through Put, which gives each collider a scene object of its own and
 * hands the collider back. ContactDiary is added to an object to record which contact calls reach
 * it.
 */
namespace Saltline.Engine.Tests;

/// <summary>A world with short ways to put solid things in it.</summary>
internal sealed class Yard
{
    /// <summary>
    /// The slope rises along z from an edge at 0 to a top edge at z = 1. The order matters, as one
    /// test takes the first four corners for a flat hull.
    /// </summary>
    public static readonly Vector3[] UnitWedge =
    [
        new(-0.5f, 0f, 0f),
        new(0.5f, 0f, 0f),
        new(-0.5f, 0f, 1f),
        new(0.5f, 0f, 1f),
        new(-0.5f, 1f, 1f),
        new(0.5f, 1f, 1f),
    ];

    public World World { get; } = new();

    public PhysicsWorld Physics => World.Physics;

    public T Put<T>(T collider, Vector3 position, Vector3 angles = default)
        where T : Collider =>
        World.Scene.Add(new SceneObject("Thing") { Position = position, Euler = angles }).Add(collider);

    public BoxCollider Box(Vector3 centre, Vector3 size, Vector3 angles = default) =>
        Put(new BoxCollider { Size = size }, centre, angles);

    /// <summary>Its top is at height 0.</summary>
    public BoxCollider Floor() => Box(new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f));

    /// <summary>It rises along z from its foot.</summary>
    public ConvexCollider Ramp(Vector3 foot, float run, float degrees)
    {
        ConvexCollider ramp = Put(new ConvexCollider { Points = UnitWedge }, foot);
        // The wedge is one unit high and long, so scale alone sets the angle: a run of 8 at 38
        // degrees gives a height of 8 × 0.78 = 6.25.
        ramp.Owner.LocalScale = new Vector3(6f, run * MathF.Tan(degrees * Maths.Radians), run);
        return ramp;
    }

    /// <summary>40 m square about the origin, in cells of 1 m.</summary>
    public TerrainCollider Terrain(Func<float, float, float> height)
    {
        // 40 cells need 41 corners along each side.
        float[,] heights = new float[41, 41];
        for (int i = 0; i < heights.Length; i++)
            heights[i / 41, i % 41] = height(i / 41 - 20, i % 41 - 20);
        return Put(new TerrainCollider { Heights = heights, Size = new Vector2(40f) }, new Vector3(-20f, 0f, -20f));
    }

    public Body Loose(Collider collider, Vector3 position, Vector3 angles = default) =>
        Put(collider, position, angles).Owner.Add<Body>();

    /// <summary>A collider of any kind, size and turn.</summary>
    public Collider Anything(RandomSource random, Vector3 position)
    {
        Collider collider = random.Range(0, 4) switch
        {
            0 => new BoxCollider(),
            1 => new SphereCollider(),
            2 => new CapsuleCollider { Radius = 0.25f, Axis = (CapsuleAxis)random.Range(0, 3) },
            _ => new ConvexCollider { Points = [.. Enumerable.Range(0, 12).Select(_ => random.OnSphere() * 0.7f)] },
        };
        // Each axis is scaled on its own, between 0.4 and 2, so shapes are stretched unevenly but
        // do not vanish or turn inside out.
        Put(collider, position, random.InSphere() * 180f).Owner.LocalScale =
            new Vector3(1.2f) + random.InSphere() * 0.8f;
        return collider;
    }
}

/// <summary>Writes down the contacts that its object is told of.</summary>
internal sealed class ContactDiary : Component
{
    public List<string> Entries { get; } = [];
    /// <summary>
    /// Counts trigger and collision stays together.
    /// </summary>
    public int Stays { get; private set; }
    /// <summary>
    /// Replaced at each new collision, so it holds the points of the latest first touch.
    /// </summary>
    public ContactPoint[] FirstPoints { get; private set; } = [];
    public Action? Entered { get; set; }

    protected internal override void OnTriggerEnter(Collider other)
    {
        Entries.Add("enter");
        // Called after the entry is written, so the callback already finds it in the list.
        Entered?.Invoke();
    }

    protected internal override void OnTriggerStay(Collider other) => Stays++;

    protected internal override void OnTriggerExit(Collider other) => Entries.Add("exit");

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Entries.Add("hit");
        FirstPoints = collision.Contacts.ToArray();
    }

    protected internal override void OnCollisionStay(Collision collision) => Stays++;

    protected internal override void OnCollisionExit(Collision collision) => Entries.Add("part");
}

namespace Saltline.Engine;

/// <summary>A world's colliders and bodies, and the queries on them.</summary>
public sealed partial class PhysicsWorld
{
    internal PhysicsWorld(World world) => World = world;

    public Vector3 Gravity { get; } = new(0f, -9.81f, 0f);

    /// <summary>The active terrain, if the scene has one.</summary>
    public TerrainCollider? Terrain { get; internal set; }

    internal World World { get; }

    /// <summary>Switches contacts and triggers between two layers off, or on again, for the rest of the run.</summary>
    public void IgnoreLayers(int a, int b, bool ignore = true) { }

    /// <summary>Switches contacts and triggers between two colliders off, or on again. It outlasts their hiding.</summary>
    public void IgnoreContact(Collider a, Collider b, bool ignore = true) { }

    internal void Step(float length) { }

    internal void Interpolate(float fraction) { }
}

namespace Saltline.Engine;

public sealed class PhysicsWorld
{
    internal PhysicsWorld(World world) => World = world;

    internal World World { get; }

    internal void Step(float length) { }

    internal void Interpolate(float fraction) { }
}

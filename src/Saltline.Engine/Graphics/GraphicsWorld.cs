namespace Saltline.Engine;

public sealed class GraphicsWorld
{
    internal GraphicsWorld(World world) => World = world;

    internal World World { get; }

    internal void Advance() { }
}

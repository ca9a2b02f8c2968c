namespace Saltline.Engine;

public sealed class AudioWorld
{
    internal AudioWorld(World world) => World = world;

    internal World World { get; }

    internal void Advance() { }
}

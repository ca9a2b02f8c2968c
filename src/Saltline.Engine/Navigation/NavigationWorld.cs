namespace Saltline.Engine;

public sealed class NavigationWorld
{
    internal NavigationWorld(World world) => World = world;

    internal World World { get; }

    internal void Advance() { }
}

namespace Saltline.Engine;

public sealed class UiWorld
{
    internal UiWorld(World world) => World = world;

    internal World World { get; }

    internal void HandleInput() { }

    internal void Advance() { }
}

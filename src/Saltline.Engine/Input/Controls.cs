namespace Saltline.Engine;

public sealed class Controls
{
    internal Controls(World world) => World = world;

    internal World World { get; }

    internal void ReadDevices() { }

    internal void ResolveNames() { }

    internal void ReleaseAll() { }
}

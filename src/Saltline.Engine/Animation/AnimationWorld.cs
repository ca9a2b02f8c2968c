namespace Saltline.Engine;

internal sealed class AnimationWorld
{
    internal AnimationWorld(World world) => World = world;

    internal World World { get; }

    internal void Advance() { }
}

namespace Saltline.Engine;

internal sealed class TweenRunner
{
    internal TweenRunner(World world) => World = world;

    internal World World { get; }

    internal void Advance() { }
}

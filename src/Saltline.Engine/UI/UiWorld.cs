namespace Saltline.Engine;

public sealed class UiWorld
{
    internal UiWorld(World world) => World = world;

    internal World World { get; }

    internal List<Canvas> Canvases { get; } = [];

    internal List<Text3D> Texts { get; } = [];

    internal List<Marker> Markers { get; } = [];

    internal void HandleInput() { }

    internal void Advance() { }
}

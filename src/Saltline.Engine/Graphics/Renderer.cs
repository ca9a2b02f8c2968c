namespace Saltline.Engine;

/// <summary>A component that is drawn, while it is enabled, by each camera that sees its object's layer.</summary>
public abstract class Renderer : Component
{
    /// <summary>This renderer's own copy of the material that it was given.</summary>
    public Material Material
    {
        get;
        set => field = value with { };
    } = new();

    /// <summary>Its place in the list that holds it, so that leaving costs nothing.</summary>
    internal int Slot { get; set; }
}

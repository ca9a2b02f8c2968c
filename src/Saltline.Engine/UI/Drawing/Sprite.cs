namespace Saltline.Engine;

/// <summary>A picture for widgets. Immutable, so it can be shared.</summary>
public sealed partial class Sprite
{
    private Sprite() { }
}

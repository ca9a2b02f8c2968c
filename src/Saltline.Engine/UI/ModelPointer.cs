namespace Saltline.Engine;

/// <summary>Pointer events on the collider of this object, or of one beneath it, where no widget is in the way.</summary>
public sealed class ModelPointer : Component
{
    public Action? Down { get; set; }

    /// <summary>Every later frame for which the pointer that went down on the model stays down.</summary>
    public Action? Dragged { get; set; }

    public Action? Up { get; set; }
}

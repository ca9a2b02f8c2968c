namespace Saltline.Engine;

/// <summary>A widget that answers the pointer.</summary>
public abstract class Control : Widget
{
    protected Control() => BlocksPointer = true;

    /// <summary>When false it is dimmed and answers nothing, but still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }
}

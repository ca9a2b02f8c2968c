namespace Saltline.Engine;

/// <summary>A widget that answers the pointer.</summary>
public abstract class Control : Widget
{
    private const float DisabledAlpha = 0.45f;
    private const float HoverLight = 0.12f;
    private const float PressShade = -0.18f;

    protected Control() => BlocksPointer = true;

    /// <summary>When false, or while the control is switched off, it is dimmed and answers nothing, but still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Clear it where the scene shows by other means that the control is out of use.</summary>
    public bool Dims { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Shows its state on everything that its object draws.</summary>
    internal virtual void Restyle(ref Placement place)
    {
        place.Dimming = (Interactable && Enabled) || !Dims ? 1f : DisabledAlpha;
        place.Highlight =
            IsPressed ? PressShade
            : IsHovered ? HoverLight
            : 0f;
    }

    internal virtual void OnPressed() { }

    internal virtual void OnDragged() { }

    internal virtual void OnReleased() { }
}

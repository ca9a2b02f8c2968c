namespace Saltline.Engine;

/// <summary>Fades, and may clip, everything on its object and beneath it.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Cuts off whatever reaches beyond the object's rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }
}

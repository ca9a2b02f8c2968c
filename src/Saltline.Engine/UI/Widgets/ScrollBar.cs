namespace Saltline.Engine;

/// <summary>A value from 0 to 1 that the mouse wheel moves too.</summary>
public sealed class ScrollBar : Slider
{
    /// <summary>How far one notch of the wheel moves it, wherever the pointer is; 0 leaves the wheel alone.</summary>
    public float WheelStep { get; set; }
}

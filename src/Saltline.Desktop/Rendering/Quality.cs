namespace Saltline.Desktop;

public enum Quality
{
    Low,

    /// <summary>Adds smooth edges, dark corners, and the shadows of figures further off.</summary>
    High,
}

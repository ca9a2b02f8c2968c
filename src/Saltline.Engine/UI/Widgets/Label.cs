namespace Saltline.Engine;

/// <summary>Text in a rectangle. Text that would not fit is set smaller.</summary>
public sealed partial class Label : Widget
{
    public string Text { get; set; } = "";

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The height of the type in canvas units.</summary>
    public float Size { get; set; } = 18f;

    public bool Bold { get; set; }

    /// <summary>One of <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Centre;

    /// <summary>Breaks lines between words, as well as at line feeds.</summary>
    public bool Wraps { get; set; }

    /// <summary>A dark edge below the letters, for text that stands straight on the scene.</summary>
    public bool HasShadow { get; set; }
}

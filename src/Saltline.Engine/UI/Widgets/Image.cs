namespace Saltline.Engine;

/// <summary>Which part of an image a fill amount below 1 leaves.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A tinted sprite, or without one a plain rectangle that may be rounded, outlined and graded.</summary>
public sealed partial class Image : Widget
{
    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;

    public FillKind Fill { get; set; }

    /// <summary>Lets a sprite lose its proportions to cover the whole rectangle.</summary>
    public bool Stretches { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Above 0, only a rim of this width is drawn.</summary>
    public float Rim { get; set; }

    /// <summary>The width over which the edge fades, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>The colour at the far end of a gradient, which runs down unless <see cref="GradesAcross"/>.</summary>
    public Colour? EndColour { get; set; }

    public bool GradesAcross { get; set; }
}

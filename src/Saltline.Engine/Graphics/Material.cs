namespace Saltline.Engine;

public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is under a half: fences, leaves.</summary>
    Cutout,

    /// <summary>Laid over what is behind by its alpha: glass, smoke, marks.</summary>
    Transparent,

    /// <summary>Adds its light, weighted by alpha: flashes, fire, glows.</summary>
    Additive,
}

/// <summary>
/// How a surface looks: vertex colour × texture × <see cref="Colour"/> × <see cref="Tint"/>, lit, plus emission.
/// A renderer copies the material that it is given, so changing a renderer's material touches no other object.
/// </summary>
public sealed record Material
{
    public const string ColourName = "_Color";
    public const string TintName = "_TintColor";

    /// <summary>Channels may pass 1, to make up for a faint tint.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Light of its own, added whatever falls on it.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>Moves the second layer of a water surface's ripples.</summary>
    public Vector2 DetailOffset { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Takes no light and no shadow: lamps, screens, signs. Additive materials never do.</summary>
    public bool Unlit { get; set; }

    /// <summary>0 is matt; 1 catches the sun and the sky like polished metal or glass.</summary>
    public float Gloss { get; set; }

    /// <summary>A level surface that ripples and mirrors the sky; <see cref="Colour"/> is that of its depths.</summary>
    public bool IsWater { get; set; }

    public bool TwoSided { get; set; }

    public Colour GetColour(string name) => IsTint(name) ? Tint : Colour;

    public void SetColour(string name, Colour colour)
    {
        if (IsTint(name))
            Tint = colour;
        else
            Colour = colour;
    }

    private static bool IsTint(string name) =>
        name is TintName or ColourName ? name == TintName : throw new ArgumentException($"No colour is named {name}.");
}

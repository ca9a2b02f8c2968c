namespace Saltline.Engine;

public enum FogMode
{
    /// <summary>Thickens from <see cref="Atmosphere.FogStart"/> to <see cref="Atmosphere.FogEnd"/>.</summary>
    Linear,

    /// <summary>Thickens by <see cref="Atmosphere.FogDensity"/> a metre.</summary>
    Exponential,
}

/// <summary>A scene's sky, fog and ambient light. The defaults make a clear afternoon.</summary>
public sealed record Atmosphere
{
    public Colour Zenith { get; set; } = Colour.Hex(0x3F7CC8);
    public Colour Horizon { get; set; } = Colour.Hex(0xC4DAE8);

    /// <summary>0 is a clear sky, 1 an overcast one.</summary>
    public float Clouds { get; set; } = 0.4f;

    public Colour CloudColour { get; set; } = Colour.Hex(0xFFF8F0);

    /// <summary>How bright the stars are, 0..1.</summary>
    public float Stars { get; set; }

    /// <summary>The light from the sky, on faces that look up.</summary>
    public Colour Ambient { get; set; } = Colour.Hex(0x94A6C4);

    /// <summary>The light thrown back by the ground, on faces that look down.</summary>
    public Colour GroundAmbient { get; set; } = Colour.Hex(0x8C7C68);

    public bool Fog { get; set; } = true;
    public FogMode FogMode { get; set; }

    /// <summary>The sky fades into it at the horizon, and wholly where the fog is dense.</summary>
    public Colour FogColour { get; set; } = Colour.Hex(0xC4DAE8);

    public float FogStart { get; set; } = 30f;
    public float FogEnd { get; set; } = 400f;
    public float FogDensity { get; set; } = 0.01f;

    /// <summary>Painted light. The first is laid over the scenery from above, and multiplies the ambient light.</summary>
    public IReadOnlyList<LightMap?> LightMaps { get; set; } = [];
}

public sealed record LightMap(Texture? Colours = null);

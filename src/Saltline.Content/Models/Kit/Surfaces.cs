/*
 * Holds one shared Surface for each kind of finish, from bare materials to those textured by
 * SurfacePatterns. Creating them is cheap, because a Surface makes its material only when it is
 * first asked for. Whoever uses a surface gets the same Material object, so a change to that
 * object would show wherever the surface is used. The number after a pattern is the metres that
 * one repeat of its texture covers, so it also sets the size of the bricks, boards or ribs.
 */
namespace Saltline.Content;

/// <summary>The stock of surfaces. The colour that a solid is painted multiplies its surface's texture.</summary>
public static class Surfaces
{
    /// <summary>
    /// Its natural colour is left at white, so paint comes out as given.
    /// </summary>
    public static Surface Plain { get; } = new(() => new Material());
    public static Surface Metal { get; } = new(() => new Material { Gloss = 0.45f }, colour: 0x9AA1A8);

    /// <summary>A pane that shines but hides what is behind it.</summary>
    public static Surface Window { get; } = new(() => new Material { Gloss = 1f }, colour: 0x35505F);

    /// <summary>
    /// The see-through part is the alpha of the material's own colour; the surface's hex colour
    /// supplies only the tint.
    /// </summary>
    public static Surface Glass { get; } =
        new(
            () =>
                new Material
                {
                    Colour = Colour.White.WithAlpha(0.3f),
                    Blend = Blend.Transparent,
                    Gloss = 1f,
                },
            colour: 0xA8D2E0
        );

    /// <summary>As bright at night as by day: lamps, lit windows, signs.</summary>
    public static Surface Glow { get; } = new(() => new Material { Unlit = true }, colour: 0xFFD9A0);

    /// <summary>
    /// The pattern draws one joint per repeat, so joints fall 4 metres apart.
    /// </summary>
    public static Surface Concrete { get; } = Surface.Tiled(SurfacePatterns.Concrete, 4f, 0xB9B5AC);
    public static Surface Corrugated { get; } = Surface.Tiled(SurfacePatterns.Corrugated, 2.4f, 0xA9B2B6, gloss: 0.15f);
    public static Surface PaintedMetal { get; } =
        Surface.Tiled(SurfacePatterns.PaintedMetal, 3f, 0x8C979E, gloss: 0.25f);
    public static Surface Plating { get; } = Surface.Tiled(SurfacePatterns.Plating, 5f, 0x8C979E, gloss: 0.2f);
    /// <summary>
    /// One repeat holds many raised bars, hence the small tile size; a larger one would make the
    /// bars as big as paving.
    /// </summary>
    public static Surface TreadPlate { get; } = Surface.Tiled(SurfacePatterns.TreadPlate, 0.8f, 0x858B90, gloss: 0.3f);
    public static Surface Planks { get; } = Surface.Tiled(SurfacePatterns.Planks, 1.6f, 0xB98D5B);
    public static Surface Sand { get; } = Surface.Tiled(SurfacePatterns.Sand, 5f, 0xE3C792);
    public static Surface Dirt { get; } = Surface.Tiled(SurfacePatterns.Dirt, 4f, 0xA58259);
    public static Surface Gravel { get; } = Surface.Tiled(SurfacePatterns.Gravel, 2f, 0xA9A296);
    public static Surface Asphalt { get; } = Surface.Tiled(SurfacePatterns.Asphalt, 6f, 0x5E6065);
    /// <summary>
    /// No natural colour here: the pattern already returns clay and mortar, and a tint would
    /// multiply both.
    /// </summary>
    public static Surface Brick { get; } = Surface.Tiled(SurfacePatterns.Brick, 2.2f);
    public static Surface Blocks { get; } = Surface.Tiled(SurfacePatterns.Blocks, 3.2f, 0xD6BD92);
    public static Surface Paving { get; } = Surface.Tiled(SurfacePatterns.Paving, 3f, 0xBDB8AE);
    public static Surface RoofTiles { get; } = Surface.Tiled(SurfacePatterns.RoofTiles, 2.4f, 0xB5604A);
    public static Surface Plaster { get; } = Surface.Tiled(SurfacePatterns.Plaster, 4f, 0xE6DCC8);
    public static Surface Cloth { get; } = Surface.Tiled(SurfacePatterns.Cloth, 1f, 0xB3A47C);
    public static Surface Grass { get; } = Surface.Tiled(SurfacePatterns.Grass, 4f, 0x76A04E);
    public static Surface Rock { get; } = Surface.Tiled(SurfacePatterns.Rock, 5f, 0xA39784);
    /// <summary>
    /// Like brick, the pattern brings its own colours, so the natural colour stays white.
    /// </summary>
    public static Surface Hazard { get; } = Surface.Tiled(SurfacePatterns.Hazard, 1f, gloss: 0.15f);

    /// <summary>Chain-link fencing, for a <see cref="MeshKit.Sheet"/>.</summary>
    public static Surface Wire { get; } = Surface.Tiled(SurfacePatterns.Wire, 0.8f, 0xA6ADB2, blend: Blend.Transparent);
}

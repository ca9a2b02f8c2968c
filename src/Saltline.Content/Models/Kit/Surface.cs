namespace Saltline.Content;

/// <summary>What a solid is made of: a material, the metres that its texture covers, and its natural colour.</summary>
public sealed class Surface(Func<Material> makeMaterial, float tileSize = 1f, uint colour = 0xFFFFFF)
{
    private readonly Lazy<Material> material = new(makeMaterial);
    private int started;

    public Material Material => material.Value;
    public float TileSize => tileSize;
    public Colour Colour => Colour.Hex(colour);

    /// <summary>Makes the material on another thread, if nobody has yet: a kit goes on laying out meanwhile.</summary>
    public void StartMaterial()
    {
        if (!material.IsValueCreated && Interlocked.Exchange(ref started, 1) == 0)
            _ = Task.Run(() => material.Value);
    }

    /// <summary>
    /// A surface with a texture of <see cref="Noise.Size"/> pixels square, painted when first wanted, and again when it
    /// is sent to the graphics card again.
    /// </summary>
    public static Surface Tiled(
        Func<int, int, Colour> pixelAt,
        float tileSize,
        uint colour = 0xFFFFFF,
        float gloss = 0f,
        Blend blend = Blend.Opaque
    )
    {
        const int Size = Noise.Size;
        return new Surface(
            () =>
                new Material
                {
                    Texture = Texture.PaintAgainWhenWanted(Size, Size, ColourAt),
                    Gloss = gloss,
                    Blend = blend,
                },
            tileSize,
            colour
        );

        Colour ColourAt(float u, float v) => pixelAt((int)(u * Size), (int)(v * Size));
    }
}

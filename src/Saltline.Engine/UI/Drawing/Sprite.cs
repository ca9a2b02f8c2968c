namespace Saltline.Engine;

/// <summary>A picture for widgets: a texture, or outlines that stay sharp at any size. It can be shared.</summary>
public sealed class Sprite
{
    private readonly Lazy<IReadOnlyList<SpriteLayer>>? layers;

    public Sprite(Texture texture) => (Texture, Size) = (texture, new Vector2(texture.Width, texture.Height));

    /// <param name="size">The sheet that the layers are drawn on.</param>
    /// <param name="draw">Called once, when the sprite is first shown.</param>
    public Sprite(Vector2 size, Func<IReadOnlyList<SpriteLayer>> draw) => (Size, layers) = (size, new(draw));

    public Vector2 Size { get; }

    public Texture? Texture { get; }

    public IReadOnlyList<SpriteLayer> Layers => layers?.Value ?? [];
}

/// <summary>A shape that is painted over the layers before it, or cut out of them.</summary>
public sealed record SpriteLayer(Contours Contours, Colour Colour, bool Erases = false);

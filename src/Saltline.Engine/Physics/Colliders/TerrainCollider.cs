namespace Saltline.Engine;

/// <summary>Rolling ground. It reaches from its object's position along +x and +z, neither turned nor scaled.</summary>
public sealed class TerrainCollider : Collider
{
    /// <summary>Metres above the object, as [x, z], from edge to edge. At least two each way.</summary>
    public required float[,] Heights { get; init; }

    /// <summary>The reach along x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The weight of each ground texture in each cell of a grid of its own, as [x, z, texture].</summary>
    public float[,,] TextureMix { get; init; } = new float[1, 1, 0];

    public int TextureCount => TextureMix.GetLength(2);

    /// <summary>The world height of the ground at a point's x and z.</summary>
    public float HeightAt(Vector3 point) => 0f;

    /// <summary>Fills <see cref="TextureCount"/> weights from the cell at a point's x and z.</summary>
    public void TextureMixAt(Vector3 point, Span<float> weights) { }
}

namespace Saltline.Engine;

/// <summary>Rolling ground. It reaches from its object's position along +x and +z, neither turned nor scaled.</summary>
public sealed class TerrainCollider : Collider
{
    private HeightField? ground;

    /// <summary>Metres above the object, as [x, z], from edge to edge. At least two each way.</summary>
    public required float[,] Heights { get; init; }

    /// <summary>The reach along x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The weight of each ground texture in each cell of a grid of its own, as [x, z, texture].</summary>
    public float[,,] TextureMix { get; init; } = new float[1, 1, 0];

    public int TextureCount => TextureMix.GetLength(2);

    /// <summary>The world height of the ground at a point's x and z.</summary>
    public float HeightAt(Vector3 point) => ((HeightField)Shape).HeightAt(point);

    /// <summary>Fills <see cref="TextureCount"/> weights from the cell at a point's x and z.</summary>
    public void TextureMixAt(Vector3 point, Span<float> weights)
    {
        Vector3 local = point - Bounds.Min;
        int x = Math.Clamp((int)(local.X / Size.X * TextureMix.GetLength(0)), 0, TextureMix.GetLength(0) - 1);
        int z = Math.Clamp((int)(local.Z / Size.Y * TextureMix.GetLength(1)), 0, TextureMix.GetLength(1) - 1);
        for (int texture = 0; texture < TextureCount; texture++)
            weights[texture] = TextureMix[x, z, texture];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Physics.Terrain = this;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Physics.Terrain == this)
            Physics.Terrain = null;
    }

    private protected override CollisionShape Fit()
    {
        ground ??= new HeightField(Heights, Size);
        ground.Fit(Owner.Position + Centre);
        return ground;
    }
}

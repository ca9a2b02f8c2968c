using System.Runtime.CompilerServices;

namespace Saltline.Content;

/// <summary>The triangles gathered so far for one surface.</summary>
internal sealed class MeshDraft(Surface surface)
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Colour> colours = [];
    private readonly List<int> indices = [];

    public Surface Surface => surface;
    public int VertexCount => positions.Count;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddVertex(Vector3 position, Vector3 normal, Vector2 metres, Colour colour)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(metres / surface.TileSize);
        colours.Add(colour);
    }

    /// <summary>Drops a triangle without area, such as half of each quad at the tip of a cone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTriangle(int a, int b, int c)
    {
        if (positions[a] != positions[b] && positions[b] != positions[c] && positions[c] != positions[a])
            indices.AddRange(a, b, c);
    }

    public Mesh ToMesh() => new([.. positions], [.. normals], [.. uvs], [.. colours], [.. indices]);
}

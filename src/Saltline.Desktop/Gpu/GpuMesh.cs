namespace Saltline.Desktop;

/// <summary>Up to 65,536 vertices on the graphics card. Their triangles are chosen anew for each draw.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array;
    private readonly uint buffer;
    private readonly Facet[] facets;
    private readonly Vector4[] wholes;

    public GpuMesh(ReadOnlySpan<Vertex> vertices, Facet[] facets, Vector4[] wholes)
    {
        (this.facets, this.wholes) = (facets, wholes);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            buffer = Rlgl.LoadVertexBuffer(data, vertices.Length * Vertex.Size, false);
        Vertex.DescribeLayout();
        Rlgl.DisableVertexArray();
    }

    public ReadOnlyMemory<Facet> Facets => facets;

    /// <summary>The triangles that its divided facets divide: see <see cref="Facet"/>.</summary>
    public ReadOnlyMemory<Vector4> Wholes => wholes;

    /// <summary>Makes this the mesh that the index stream draws from.</summary>
    public void Bind() => Rlgl.EnableVertexArray(array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }
}

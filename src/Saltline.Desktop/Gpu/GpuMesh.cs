namespace Saltline.Desktop;

/// <summary>Up to 65,536 vertices on the graphics card. Their triangles are chosen anew for each draw.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array;
    private readonly uint buffer;
    private readonly Facet[] facets;
    private readonly Facet[] farFacets;

    /// <param name="farFacets">The same surface in fewer triangles, where the vertices' lamplight allows.</param>
    public GpuMesh(ReadOnlySpan<Vertex> vertices, Facet[] facets, Facet[] farFacets)
    {
        (this.facets, this.farFacets) = (facets, farFacets);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            buffer = Rlgl.LoadVertexBuffer(data, vertices.Length * Vertex.Size, false);
        Vertex.DescribeLayout();
        Rlgl.DisableVertexArray();
    }

    public ReadOnlySpan<Facet> Facets => facets;

    public void Draw(in Sieve sieve, IndexStream indices, bool far = false)
    {
        Bind();
        indices.Draw(far ? farFacets : facets, sieve);
    }

    /// <summary>Makes this the mesh that the index stream draws from.</summary>
    public void Bind() => Rlgl.EnableVertexArray(array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }
}

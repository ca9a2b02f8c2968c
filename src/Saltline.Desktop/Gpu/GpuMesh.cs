namespace Saltline.Desktop;

/// <summary>Up to 65,536 vertices on the GPU. Their triangles are chosen anew for each draw.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array;
    private readonly uint buffer;
    private readonly Triangle[] triangles;
    private readonly Vector4[] parents;

    public GpuMesh(ReadOnlySpan<Vertex> vertices, Triangle[] triangles, Vector4[] parents)
    {
        (this.triangles, this.parents) = (triangles, parents);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            buffer = Rlgl.LoadVertexBuffer(data, vertices.Length * Vertex.Size, false);
        Vertex.DescribeLayout();
        Rlgl.DisableVertexArray();
    }

    public ReadOnlyMemory<Triangle> Triangles => triangles;

    /// <summary>The parent triangles of its subdivided triangles: see <see cref="Triangle"/>.</summary>
    public ReadOnlyMemory<Vector4> Parents => parents;

    /// <summary>Makes this the mesh that the index stream draws from.</summary>
    public void Bind() => Rlgl.EnableVertexArray(array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }
}

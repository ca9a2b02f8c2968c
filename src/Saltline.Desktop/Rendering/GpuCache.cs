namespace Saltline.Desktop;

/// <summary>Sends meshes and textures to the card when they are first drawn, and keeps them until it is cleared.</summary>
internal sealed class GpuCache : IDisposable
{
    private static readonly Material Plain = new();

    private readonly Dictionary<Mesh, GpuMesh[]> meshes = [];
    private readonly Dictionary<Texture, GpuTexture> textures = [];
    private readonly MeshPacker packer = new();

    public GpuMesh[] this[Mesh mesh]
    {
        get
        {
            if (meshes.TryGetValue(mesh, out GpuMesh[]? parts))
                return parts;
            packer.Add(mesh, Matrix4x4.Identity, Plain, Enumerable.Range(0, mesh.TriangleCount));
            return meshes[mesh] = packer.Finish();
        }
    }

    public GpuTexture this[Texture texture] =>
        textures.TryGetValue(texture, out GpuTexture? sent) ? sent : textures[texture] = new GpuTexture(texture);

    public void Clear()
    {
        foreach (GpuMesh mesh in meshes.Values.SelectMany(parts => parts))
            mesh.Dispose();
        foreach (GpuTexture texture in textures.Values)
            texture.Dispose();
        meshes.Clear();
        textures.Clear();
    }

    public void Dispose() => Clear();
}

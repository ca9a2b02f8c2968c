namespace Saltline.Desktop;

/// <summary>Sends meshes and textures to the card when they are first drawn, and keeps them until it is cleared.</summary>
internal sealed class GpuCache : IDisposable
{
    private static readonly Material Plain = new();

    private readonly Dictionary<Mesh, GpuMesh[]> meshes = [];
    private readonly Dictionary<Texture, GpuTexture> textures = [];

    // By a hash of their meshes, which all the figures of a kind share.
    private readonly Dictionary<int, List<FigureMesh>> figures = [];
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

    /// <summary>The meshes of a figure in one card mesh. Their vertices must fit in one.</summary>
    public FigureMesh FigureOf(IReadOnlyList<MeshRenderer> parts)
    {
        // Counted through, since walking a list through its interface takes a fresh walker each time.
        int hash = 0;
        for (int i = 0; i < parts.Count; i++)
            hash = HashCode.Combine(hash, parts[i].Mesh);
        if (!figures.TryGetValue(hash, out List<FigureMesh>? known))
            figures[hash] = known = [];
        foreach (FigureMesh figure in known)
        {
            if (figure.IsOf(parts))
                return figure;
        }

        for (int part = 0; part < parts.Count; part++)
            packer.AddPart(parts[part].Mesh, Plain, part);
        var made = new FigureMesh(packer.Finish().Single(), [.. parts.Select(part => part.Mesh)]);
        known.Add(made);
        return made;
    }

    public GpuTexture this[Texture texture] =>
        textures.TryGetValue(texture, out GpuTexture? sent) ? sent : textures[texture] = new GpuTexture(texture);

    public void Clear()
    {
        foreach (GpuMesh mesh in meshes.Values.SelectMany(parts => parts))
            mesh.Dispose();
        foreach (GpuTexture texture in textures.Values)
            texture.Dispose();
        foreach (FigureMesh figure in figures.Values.SelectMany(kind => kind))
            figure.Card.Dispose();
        meshes.Clear();
        textures.Clear();
        figures.Clear();
    }

    public void Dispose() => Clear();
}

namespace Saltline.Desktop;

/// <summary>Sends meshes and textures to the GPU when they are first drawn, and keeps them until it is cleared.</summary>
internal sealed class GpuCache : IDisposable
{
    // Batches come and go, and change what they hold. Those left undrawn for this many frames are let go, with their
    // GPU meshes, or a long fight piles them up.
    private const int FramesKept = 300;

    private static readonly Material Plain = new();

    private readonly Dictionary<Mesh, GpuMesh[]> meshes = [];
    private readonly Dictionary<Texture, GpuTexture> textures = [];

    // By a hash of their meshes, which all the batches of a kind share.
    private readonly Dictionary<int, List<BatchMesh>> batches = [];
    private readonly Dictionary<(SceneObject Owner, Material Material), SeenParts> seen = [];
    private readonly List<int> emptied = [];
    private readonly List<(SceneObject, Material)> gone = [];
    private readonly MeshPacker packer = new();
    private int frame;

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

    /// <summary>
    /// A GPU mesh that holds the batch's parts, and with them all of its parts that have been in sight before, so
    /// that a part more or less in sight needs no other. Notes in the batch where each part comes in it.
    /// </summary>
    public BatchMesh BatchMeshOf(SceneObject owner, Material material, DynamicBatch batch)
    {
        if (!seen.TryGetValue((owner, material), out SeenParts? parts))
            seen[(owner, material)] = parts = new SeenParts();
        parts.Used = frame;
        if (!parts.Place(batch.Parts, batch.Slots))
        {
            parts.Join(batch.Parts);
            parts.Place(batch.Parts, batch.Slots);
        }
        return BatchMeshOf(parts.Renderers);
    }

    /// <summary>The meshes of a batch in one GPU mesh. Their vertices must fit in one.</summary>
    private BatchMesh BatchMeshOf(List<MeshRenderer> parts)
    {
        int hash = 0;
        for (int i = 0; i < parts.Count; i++)
            hash = HashCode.Combine(hash, parts[i].Mesh);
        if (!batches.TryGetValue(hash, out List<BatchMesh>? known))
            batches[hash] = known = [];
        foreach (BatchMesh batch in known)
        {
            if (!batch.IsOf(parts))
                continue;
            batch.Used = frame;
            return batch;
        }

        for (int part = 0; part < parts.Count; part++)
            packer.AddPart(parts[part].Mesh, Plain, part);
        var made = new BatchMesh(packer.Finish().Single(), [.. parts.Select(part => part.Mesh)]) { Used = frame };
        known.Add(made);
        return made;
    }

    /// <summary>Called before each frame: now and then lets go of the batches that have not been drawn for a while.</summary>
    public void NextFrame()
    {
        if (++frame % FramesKept != 0)
            return;
        foreach ((int hash, List<BatchMesh> kind) in batches)
        {
            for (int i = kind.Count - 1; i >= 0; i--)
            {
                if (frame - kind[i].Used < FramesKept)
                    continue;
                kind[i].Gpu.Dispose();
                kind.RemoveAt(i);
            }
            if (kind.Count == 0)
                emptied.Add(hash);
        }
        foreach (int hash in emptied)
            batches.Remove(hash);
        emptied.Clear();

        foreach (((SceneObject, Material) key, SeenParts parts) in seen)
        {
            if (frame - parts.Used >= FramesKept)
                gone.Add(key);
        }
        foreach ((SceneObject, Material) key in gone)
            seen.Remove(key);
        gone.Clear();
    }

    public GpuTexture this[Texture texture] =>
        textures.TryGetValue(texture, out GpuTexture? sent) ? sent : textures[texture] = new GpuTexture(texture);

    /// <summary>
    /// Lets go of all but the textures that the next scene's meshes show: a surface's texture that let go of its
    /// pixels would otherwise be painted again for every scene that uses it.
    /// </summary>
    public void BeginScene(GraphicsWorld next)
    {
        HashSet<Texture> wanted = [];
        foreach (MeshRenderer renderer in next.StaticMeshes)
            AddTexture(renderer.Material, wanted);
        foreach (MeshRenderer renderer in next.MovingMeshes)
            AddTexture(renderer.Material, wanted);
        foreach ((Texture texture, GpuTexture sent) in textures)
        {
            if (wanted.Contains(texture))
                continue;
            sent.Dispose();
            textures.Remove(texture);
        }
        ClearMeshes();
    }

    public void Dispose()
    {
        foreach (GpuTexture texture in textures.Values)
            texture.Dispose();
        textures.Clear();
        ClearMeshes();
    }

    private static void AddTexture(Material material, HashSet<Texture> into)
    {
        if (material.Texture is not null)
            into.Add(material.Texture);
    }

    private void ClearMeshes()
    {
        foreach (GpuMesh mesh in meshes.Values.SelectMany(parts => parts))
            mesh.Dispose();
        foreach (BatchMesh batch in batches.Values.SelectMany(kind => kind))
            batch.Gpu.Dispose();
        meshes.Clear();
        batches.Clear();
        seen.Clear();
    }
}

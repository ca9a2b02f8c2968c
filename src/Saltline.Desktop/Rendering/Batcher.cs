using System.Runtime.InteropServices;

namespace Saltline.Desktop;

/// <summary>The meshes of a batch, in one GPU mesh: each vertex holds which of them it belongs to.</summary>
internal sealed record BatchMesh(GpuMesh Gpu, Mesh[] Parts)
{
    /// <summary>Where each part's triangles begin, and at the end how many there are.</summary>
    public int[] Starts { get; } = StartsOf(Parts);

    /// <summary>As a draw item holds its GPU meshes.</summary>
    public GpuMesh[] GpuMeshes { get; } = [Gpu];

    /// <summary>The last frame that drew it, as its cache counts them.</summary>
    public int Used { get; set; }

    public bool IsOf(IReadOnlyList<MeshRenderer> renderers)
    {
        if (renderers.Count != Parts.Length)
            return false;
        for (int i = 0; i < Parts.Length; i++)
        {
            if (renderers[i].Mesh != Parts[i])
                return false;
        }
        return true;
    }

    private static int[] StartsOf(Mesh[] parts)
    {
        var starts = new int[parts.Length + 1];
        for (int i = 0; i < parts.Length; i++)
            starts[i + 1] = starts[i] + parts[i].TriangleCount;
        return starts;
    }
}

/// <summary>The meshes of one animated object that share a material, to be drawn at once.</summary>
internal sealed class DynamicBatch
{
    public List<MeshRenderer> Parts { get; } = [];

    public BatchMesh Mesh { get; set; } = null!;

    /// <summary>Where each part comes among the mesh's.</summary>
    public int[] Slots { get; } = new int[Batcher.MostParts];

    public Bounds Bounds { get; set; } = Bounds.Empty;

    public int Vertices { get; set; }

    public void Clear()
    {
        Parts.Clear();
        (Bounds, Vertices) = (Bounds.Empty, 0);
    }
}

/// <summary>
/// Gathers the moving meshes that belong together. Starting a draw costs a software renderer as much as some hundreds
/// of triangles, and a soldier is fifteen meshes.
/// </summary>
internal sealed class Batcher(GpuCache cache)
{
    public const int MostParts = 24;

    // What a batch's parts may hold between them, well inside a GPU mesh.
    public const int MostVertices = 32768;

    private readonly Dictionary<(SceneObject Owner, Material Material), DynamicBatch> gathering = [];
    private readonly List<DynamicBatch> spare = [];
    private readonly List<DrawItem> items = [];

    /// <summary>A mesh that is mirrored or stretched goes alone, since the batch's shader takes only rotations and translations.</summary>
    public void Add(MeshRenderer renderer, Bounds bounds)
    {
        if (!CanJoin(renderer))
        {
            items.Add(DrawItem.Of(renderer, bounds, cache));
            return;
        }
        var key = (BatchOwner(renderer.Owner), renderer.Material);
        if (!gathering.TryGetValue(key, out DynamicBatch? batch))
        {
            batch = spare.Count > 0 ? spare[^1] : new DynamicBatch();
            if (spare.Count > 0)
                spare.RemoveAt(spare.Count - 1);
            gathering[key] = batch;
        }
        if (batch.Parts.Count == MostParts || batch.Vertices + renderer.Mesh.Positions.Length > MostVertices)
        {
            items.Add(DrawItem.Of(renderer, bounds, cache));
            return;
        }
        batch.Parts.Add(renderer);
        batch.Bounds = batch.Bounds.Join(bounds);
        batch.Vertices += renderer.Mesh.Positions.Length;
    }

    /// <summary>What was added, each batch as one draw item, until the next call.</summary>
    public ReadOnlySpan<DrawItem> Take()
    {
        foreach (((SceneObject owner, Material material), DynamicBatch batch) in gathering)
        {
            if (batch.Parts.Count == 1)
            {
                items.Add(DrawItem.Of(batch.Parts[0], batch.Bounds, cache));
                batch.Clear();
                spare.Add(batch);
                continue;
            }
            batch.Mesh = cache.BatchMeshOf(owner, material, batch);
            items.Add(new DrawItem(batch.Mesh.GpuMeshes, material, batch.Bounds, owner) { Batch = batch });
        }
        gathering.Clear();
        return CollectionsMarshal.AsSpan(items);
    }

    /// <summary>Makes the batches that were taken ready to gather again.</summary>
    public void Clear()
    {
        foreach (DrawItem item in items)
        {
            if (item.Batch is not { } batch)
                continue;
            batch.Clear();
            spare.Add(batch);
        }
        items.Clear();
    }

    /// <summary>
    /// The outermost object that animates the mesh, or else its root. A root may hold many animated objects, which would
    /// otherwise fill one batch's parts and leave the rest a draw each.
    /// </summary>
    private static SceneObject BatchOwner(SceneObject owner)
    {
        SceneObject outermost = owner.Root;
        for (SceneObject? above = owner; above is not null; above = above.Parent)
        {
            if (above.Get<Animator>() is not null)
                outermost = above;
        }
        return outermost;
    }

    private static bool CanJoin(MeshRenderer renderer) =>
        renderer.Mesh.TriangleCount > 0 && Vector3.DistanceSquared(renderer.Owner.Scale, Vector3.One) < 1e-6f;
}

/// <summary>
/// The parts of one batch that have been in sight, in the order in which they are gathered. They come into sight and
/// go one by one, behind walls and at the picture's edge, and a GPU mesh packed for each set in sight would pile up.
/// </summary>
internal sealed class SeenParts
{
    private List<MeshRenderer> merged = [];

    public List<MeshRenderer> Renderers { get; private set; } = [];

    /// <summary>The last frame that drew some of them, as the cache counts them.</summary>
    public int Used { get; set; }

    /// <summary>Finds where each of the parts comes among those seen; false if one is new, or out of their order.</summary>
    public bool Place(List<MeshRenderer> parts, int[] slots)
    {
        int next = 0;
        for (int i = 0; i < parts.Count; i++)
        {
            int slot = Renderers.IndexOf(parts[i], next);
            if (slot < 0)
                return false;
            slots[i] = slot;
            next = slot + 1;
        }
        return true;
    }

    /// <summary>Takes in new parts, keeping the order of both. A batch grown too big for one mesh starts again.</summary>
    public void Join(List<MeshRenderer> parts)
    {
        merged.Clear();
        int vertices = 0;
        int had = 0,
            got = 0;
        while (had < Renderers.Count || got < parts.Count)
        {
            // One seen before may come earlier among the new ones, if the parts were gathered in another order.
            if (had < Renderers.Count && parts.IndexOf(Renderers[had], 0, got) >= 0)
            {
                had++;
                continue;
            }
            MeshRenderer next;
            if (got == parts.Count)
                next = Renderers[had++];
            else if (had == Renderers.Count)
                next = parts[got++];
            else if (Renderers[had] == parts[got])
                (next, had, got) = (parts[got], had + 1, got + 1);
            else if (parts.IndexOf(Renderers[had], got) >= 0)
                next = parts[got++];
            else
                next = Renderers[had++];
            merged.Add(next);
            vertices += next.Mesh.Positions.Length;
        }
        if (merged.Count > Batcher.MostParts || vertices > Batcher.MostVertices)
            merged.Clear();
        (Renderers, merged) = (merged, Renderers);
        if (Renderers.Count == 0)
            Renderers.AddRange(parts);
    }
}

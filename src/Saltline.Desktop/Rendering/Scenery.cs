using System.Collections.Concurrent;

namespace Saltline.Desktop;

/// <param name="Occluders">The chunk's large solid faces, which may hide what lies behind them.</param>
internal sealed record Chunk(DrawItem Item, int Layer, bool CastsShadows, Occluder[] Occluders);

/// <summary>The static meshes, merged into one chunk for each material in each square of the ground plan.</summary>
internal sealed class Scenery : IDisposable
{
    private const float ChunkSide = 48f;

    // Beyond this many squares from the origin there is only backdrop, which is not worth dividing.
    private const int FurthestSquare = 3;

    // A solid material with fewer triangles than this in a square shares a draw with its neighbours three squares
    // across: each costs the renderer more than its triangles do, and it hides little that the order of drawing would
    // spare. What is seen through is sorted by its distance, and so keeps to its square.
    private const int FewTriangles = 300;

    public List<Chunk> Chunks { get; } = [];

    public Bounds Bounds { get; private set; }

    public StaticLights PointLights { get; private set; } = new([]);

    /// <summary>
    /// Packs the batches on several threads and sends them from this one. Poses and bounds are read here first, so
    /// the packers read only meshes, materials and point lights, which never change.
    /// </summary>
    public void Merge(GraphicsWorld graphics)
    {
        Dispose();
        PointLights = StaticLights.Among(graphics.Lights);
        MeshRenderer[] renderers = [.. graphics.StaticMeshes];
        Bounds = Bounds.Empty;
        Share[] shares = [.. renderers.SelectMany(Divide)];
        HashSet<Batch> few =
        [
            .. shares
                .GroupBy(share => share.Batch)
                .Where(batch =>
                    IsSolid(batch.Key.Material) && batch.Sum(share => share.Triangles.Count()) < FewTriangles
                )
                .Select(batch => batch.Key),
        ];
        Job[] jobs =
        [
            .. shares
                .GroupBy(share =>
                    few.Contains(share.Batch) ? share.Batch with { Square = Wider(share.Batch.Square) } : share.Batch
                )
                .Select(batch => new Job(batch.Key, [.. batch.Select(Prepare)])),
        ];

        var packs = new (Packed[] Meshes, Bounds Bounds, Occluder[] Occluders)[jobs.Length];
        int[] largestFirst = [.. Enumerable.Range(0, jobs.Length).OrderByDescending(job => jobs[job].Cost)];
        Parallel.ForEach(
            Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering),
            () => new MeshPacker(),
            (job, _, packer) =>
            {
                var occluders = new List<Occluder>();
                foreach (Part part in jobs[job].Parts)
                {
                    packer.Add(part.Mesh, part.Pose, part.Material, part.Triangles, part.PointLights);
                    if (HidesWhatIsBehind(part.Material))
                        Occluder.Gather(part.Mesh, part.Pose, part.Triangles, part.Material.TwoSided, occluders);
                }
                Bounds bounds = packer.Bounds;
                packs[job] = (packer.Take(), bounds, [.. occluders]);
                return packer;
            },
            _ => { }
        );

        for (int job = 0; job < jobs.Length; job++)
        {
            (Packed[] meshes, Bounds bounds, Occluder[] occluders) = packs[job];
            Batch batch = jobs[job].Batch;
            var item = new DrawItem(MeshPacker.Upload(meshes), batch.Material, bounds);
            Chunks.Add(new Chunk(item, batch.Layer, batch.CastsShadows && item.IsSolid, occluders));
            Bounds = Bounds.Join(bounds);
        }
    }

    private static bool IsSolid(Material material) => material.Blend is Blend.Opaque or Blend.Cutout;

    private static bool HidesWhatIsBehind(Material material) => material.Blend == Blend.Opaque && !material.IsWater;

    private Part Prepare(Share share)
    {
        MeshRenderer renderer = share.Renderer;
        StaticLights? pointLights = renderer.Material.Unlit ? null : PointLights.Near(renderer.Bounds);
        return new Part(
            renderer.Mesh,
            renderer.Owner.WorldMatrix,
            renderer.Material,
            [.. share.Triangles],
            pointLights
        );
    }

    public void Dispose()
    {
        foreach (GpuMesh part in Chunks.SelectMany(chunk => chunk.Item.Parts))
            part.Dispose();
        Chunks.Clear();
    }

    private static IEnumerable<Share> Divide(MeshRenderer renderer)
    {
        // What the packer bakes into the vertices need not keep two materials apart.
        Material merged = renderer.Material with
        {
            Colour = Colour.White,
            Tint = Colour.White,
            TextureScale = Vector2.One,
            TextureOffset = Vector2.Zero,
        };
        var batch = new Batch(merged, renderer.Owner.Layer, renderer.CastsShadows, SquareOf(renderer.Bounds.Centre));
        IEnumerable<int> triangles = Enumerable.Range(0, renderer.Mesh.TriangleCount);
        if (renderer.Bounds.Size.Flat().Length() < ChunkSide)
            return [new Share(batch, renderer, triangles)];

        return triangles
            .GroupBy(triangle => SquareOf(CentreOf(renderer, triangle)))
            .Select(square => new Share(batch with { Square = square.Key }, renderer, square));
    }

    private static Vector3 CentreOf(MeshRenderer renderer, int triangle)
    {
        Vector3 sum = Vector3.Zero;
        foreach (int index in renderer.Mesh.Indices.Slice(triangle * 3, 3))
            sum += renderer.Mesh.Positions[index];
        return renderer.Owner.PointToWorld(sum / 3f);
    }

    /// <summary>The square three times as wide that holds a square, numbered beyond the squares themselves.</summary>
    private static (int, int) Wider((int X, int Z) square) => (WiderStep(square.X), WiderStep(square.Z));

    private static int WiderStep(int step) => (int)MathF.Floor((step + 1) / 3f) + 4 * FurthestSquare;

    private static (int, int) SquareOf(Vector3 point) => (Step(point.X), Step(point.Z));

    private static int Step(float metres) =>
        Math.Clamp((int)MathF.Round(metres / ChunkSide), -FurthestSquare, FurthestSquare);

    private readonly record struct Batch(Material Material, int Layer, bool CastsShadows, (int, int) Square);

    private readonly record struct Share(Batch Batch, MeshRenderer Renderer, IEnumerable<int> Triangles);

    private sealed record Part(
        Mesh Mesh,
        Matrix4x4 Pose,
        Material Material,
        int[] Triangles,
        StaticLights? PointLights
    );

    private sealed record Job(Batch Batch, Part[] Parts)
    {
        // Point lights make a share dearer, since they divide its triangles.
        public long Cost { get; } = Parts.Sum(part => (long)part.Triangles.Length * (part.PointLights is null ? 1 : 8));
    }
}

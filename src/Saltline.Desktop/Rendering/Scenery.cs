namespace Saltline.Desktop;

internal sealed record Chunk(Piece Piece, int Layer, bool CastsShadows);

/// <summary>The static meshes, merged into one chunk for each material in each square of the ground plan.</summary>
internal sealed class Scenery : IDisposable
{
    private const float ChunkSide = 24f;

    // Beyond this many squares from the origin there is only backdrop, which is not worth dividing.
    private const int FurthestSquare = 6;

    private readonly MeshPacker packer = new();

    public List<Chunk> Chunks { get; } = [];

    public Bounds Bounds { get; private set; }

    public StaticLamps Lamps { get; private set; } = new([]);

    public void Merge(GraphicsWorld graphics)
    {
        Dispose();
        Lamps = StaticLamps.Among(graphics.Lights);
        MeshRenderer[] renderers = [.. graphics.StaticMeshes];
        Bounds = Bounds.Empty;
        foreach (IGrouping<Batch, Share> batch in renderers.SelectMany(Divide).GroupBy(share => share.Batch))
        {
            foreach ((_, MeshRenderer renderer, IEnumerable<int> triangles) in batch)
            {
                StaticLamps? lamps = renderer.Material.Unlit ? null : Lamps.Near(renderer.Bounds);
                packer.Add(renderer.Mesh, renderer.Owner.WorldMatrix, renderer.Material, triangles, lamps);
            }

            Bounds bounds = packer.Bounds;
            var piece = new Piece(packer.Finish(), batch.Key.Material, bounds);
            Chunks.Add(new Chunk(piece, batch.Key.Layer, batch.Key.CastsShadows && piece.IsSolid));
            Bounds = Bounds.Join(bounds);
        }
    }

    public void Dispose()
    {
        foreach (GpuMesh part in Chunks.SelectMany(chunk => chunk.Piece.Parts))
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

    private static (int, int) SquareOf(Vector3 point) => (Step(point.X), Step(point.Z));

    private static int Step(float metres) =>
        Math.Clamp((int)MathF.Round(metres / ChunkSide), -FurthestSquare, FurthestSquare);

    private readonly record struct Batch(Material Material, int Layer, bool CastsShadows, (int, int) Square);

    private readonly record struct Share(Batch Batch, MeshRenderer Renderer, IEnumerable<int> Triangles);
}

using System.Runtime.CompilerServices;

namespace Saltline.Desktop;

/// <summary>
/// The scenery's heights as seen from above, blurred. A point that lies under them is close to a wall or beneath a
/// roof, and gets less of the sky's light.
/// </summary>
internal sealed class HeightMap : IDisposable
{
    private const int Side = 768;
    private const float Metres = 230f;
    private const float CellsPerMetre = Side / Metres;
    private const int BlurCells = 3;
    private const int RowsPerBand = 32;

    // A tower darkens its foot no more than a wall of this height does.
    private const float TallestStep = 3.2f;

    private GpuTexture? texture;
    private Vector3 centre;

    /// <summary>Scale and offset from the ground plan to the map.</summary>
    public Vector4 ToMap => new(1f / Metres, 1f / Metres, 0.5f - centre.X / Metres, 0.5f - centre.Z / Metres);

    public void Follow(GraphicsWorld graphics, Vector3 eye)
    {
        if (texture is null || (eye - centre).Flat().Length() > Metres / 3f)
        {
            Forget();
            centre = Vector3.Round(eye.Flat() * CellsPerMetre) / CellsPerMetre;
            texture = new GpuTexture(Soften(Survey(graphics.StaticMeshes)), Side);
        }
        texture.Bind(Sampler.HeightMap);
    }

    public void Forget()
    {
        texture?.Dispose();
        texture = null;
    }

    public void Dispose() => Forget();

    private static float[] Soften(float[] heights)
    {
        float[] floors = [.. heights];
        float[] spare = new float[heights.Length];
        Spread(floors, spare, BlurCells * 2, lowest: true);
        for (int i = 0; i < heights.Length; i++)
            heights[i] = MathF.Min(heights[i], floors[i] + TallestStep);
        Spread(heights, spare, BlurCells, lowest: false);
        Spread(heights, spare, BlurCells, lowest: false);

        // Whatever lies off the map reads its rim, and must stay open.
        for (int i = 0; i < Side; i++)
            heights[i] = heights[^(i + 1)] = heights[i * Side] = heights[i * Side + Side - 1] = -Metres;
        return heights;
    }

    /// <summary>Gives each cell the lowest, or else the mean, of the square of cells around it.</summary>
    private static void Spread(float[] values, float[] spare, int radius, bool lowest)
    {
        Spread(values, spare, radius, 1, lowest);
        Spread(spare, values, radius, Side, lowest);
    }

    private static void Spread(float[] from, float[] to, int radius, int stride, bool lowest)
    {
        from.CopyTo(to, 0);
        int margin = radius * stride;
        for (int i = margin; i + Vector<float>.Count <= from.Length - margin; i += Vector<float>.Count)
        {
            var gathered = new Vector<float>(from, i - margin);
            for (int at = i - margin + stride; at <= i + margin; at += stride)
                gathered = lowest ? Vector.Min(gathered, new(from, at)) : gathered + new Vector<float>(from, at);
            (lowest ? gathered : gathered / (radius * 2 + 1)).CopyTo(to, i);
        }
    }

    /// <summary>Lifts the cells under a triangle that lie in some rows, to its height.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Raise(float[] heights, Vector3 a, Vector3 b, Vector3 c, int firstRow, int endRow)
    {
        Vector3 low = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), new Vector3(0f, float.MinValue, firstRow));
        Vector3 high = Vector3.Min(
            Vector3.Max(a, Vector3.Max(b, c)),
            new Vector3(Side - 1, float.MaxValue, endRow - 1)
        );
        Vector3 normal = Vector3.Cross(b - a, c - a);
        if (high.Z < low.Z || normal.Y <= 0f)
            return;
        for (int z = (int)MathF.Ceiling(low.Z); z <= high.Z; z++)
        {
            for (int x = (int)MathF.Ceiling(low.X); x <= high.X; x++)
            {
                if (IsOutside(a, b, x, z) || IsOutside(b, c, x, z) || IsOutside(c, a, x, z))
                    continue;
                float height = a.Y - (normal.X * (x - a.X) + normal.Z * (z - a.Z)) / normal.Y;
                ref float cell = ref heights[z * Side + x];
                cell = MathF.Max(cell, MathF.Min(height, high.Y));
            }
        }
    }

    private static bool IsOutside(Vector3 from, Vector3 to, int x, int z) =>
        (to.Z - from.Z) * (x - from.X) - (to.X - from.X) * (z - from.Z) < -1e-3f;

    /// <summary>
    /// Reads the poses here, places each mesh's points on several threads, and then raises the cells a band of rows to
    /// a thread: each cell keeps the highest of what lies over it, whatever the order.
    /// </summary>
    private float[] Survey(ReadOnlySpan<MeshRenderer> renderers)
    {
        Matrix4x4 toCells =
            Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(CellsPerMetre, 1f, CellsPerMetre)
            * Matrix4x4.CreateTranslation(Side / 2f - 0.5f, 0f, Side / 2f - 0.5f);
        List<(Mesh Mesh, Matrix4x4 Pose)> opaque = [];
        foreach (MeshRenderer renderer in renderers)
        {
            if (renderer.Material.Blend == Blend.Opaque)
                opaque.Add((renderer.Mesh, renderer.Owner.WorldMatrix * toCells));
        }
        Vector3[][] points = new Vector3[opaque.Count][];
        Parallel.For(0, opaque.Count, i => points[i] = InCells(opaque[i].Mesh.Positions, opaque[i].Pose));

        float[] heights = new float[Side * Side];
        heights.AsSpan().Fill(-Metres);
        Parallel.For(
            0,
            Side / RowsPerBand,
            band =>
            {
                for (int mesh = 0; mesh < opaque.Count; mesh++)
                {
                    ReadOnlySpan<int> indices = opaque[mesh].Mesh.Indices;
                    Vector3[] at = points[mesh];
                    for (int i = 0; i < indices.Length; i += 3)
                    {
                        (Vector3 a, Vector3 b, Vector3 c) = (at[indices[i]], at[indices[i + 1]], at[indices[i + 2]]);
                        Raise(heights, a, b, c, band * RowsPerBand, (band + 1) * RowsPerBand);
                    }
                }
            }
        );
        return heights;
    }

    private static Vector3[] InCells(ReadOnlySpan<Vector3> points, Matrix4x4 pose)
    {
        var placed = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++)
            placed[i] = Vector3.Transform(points[i], pose);
        return placed;
    }
}

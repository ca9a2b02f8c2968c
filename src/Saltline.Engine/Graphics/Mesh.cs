namespace Saltline.Engine;

/// <summary>
/// Triangles that never change, so that any number of objects and worlds can share them. The front of a triangle
/// (a, b, c) is the side that <c>Cross(b - a, c - a)</c> points to: clockwise, as the viewer sees it.
/// </summary>
public sealed class Mesh
{
    private readonly Vector3[] positions;
    private readonly Vector3[] normals;
    private readonly Vector2[] uvs;
    private readonly Colour[] colours;
    private readonly int[] indices;

    /// <summary>Keeps the arrays, which the caller must leave alone from here on.</summary>
    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, Colour[] colours, int[] indices)
    {
        int count = positions.Length;
        if (normals.Length != count || uvs.Length != count || colours.Length != count)
            throw new ArgumentException("A mesh needs a normal, a texture point and a colour for each position.");
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(count - 1, 0)))
            throw new ArgumentException("A mesh's indices must name whole triangles of its positions.");

        (this.positions, this.normals, this.uvs, this.colours) = (positions, normals, uvs, colours);
        this.indices = indices;
        Bounds = count == 0 ? default : Bounds.Empty;
        foreach (Vector3 position in positions)
            Bounds = Bounds.Join(position);
    }

    public ReadOnlySpan<Vector3> Positions => positions;
    public ReadOnlySpan<Vector3> Normals => normals;

    /// <summary>Texture points; (0, 0) is a texture's top left.</summary>
    public ReadOnlySpan<Vector2> Uvs => uvs;

    public ReadOnlySpan<Colour> Colours => colours;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; }
    public int TriangleCount => indices.Length / 3;
}

namespace Saltline.Desktop;

/// <summary>The one layout that every shader reads, in the order of its attribute locations.</summary>
internal readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    Colour Colour,
    Vector3 Lamplight = default
)
{
    public const int Size = 15 * sizeof(float);

    private static ReadOnlySpan<int> FloatsPerAttribute => [3, 3, 2, 4, 3];

    /// <summary>Describes the bound vertex buffer to the bound vertex array.</summary>
    public static void DescribeLayout()
    {
        int offset = 0;
        for (uint location = 0; location < FloatsPerAttribute.Length; location++)
        {
            int floats = FloatsPerAttribute[(int)location];
            Rlgl.SetVertexAttribute(location, floats, Rlgl.FLOAT, false, Size, offset);
            Rlgl.EnableVertexAttribute(location);
            offset += floats * sizeof(float);
        }
    }
}

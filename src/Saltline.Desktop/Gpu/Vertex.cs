using System.Runtime.InteropServices;

namespace Saltline.Desktop;

/// <summary>
/// The one layout that every shader reads, in the order of its attribute locations. Normals, colours and baked light
/// are kept in fewer bits than they are given in: the driver holds a copy of every vertex of a scene, and these take
/// three quarters of the room that floats would.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly record struct Vertex
{
    public const int Size = 44;

    private const int Float = 0x1406;
    private const int Short = 0x1402;
    private const int HalfFloat = 0x140B;

    private readonly Vector3 position;
    private readonly short normalX,
        normalY,
        normalZ,
        unusedNormalW;
    private readonly Vector2 uv;
    private readonly Half red,
        green,
        blue,
        alpha;
    private readonly Half bakedX,
        bakedY,
        bakedZ,
        unusedBakedW;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, Colour colour, Vector3 bakedLight = default) =>
        (Position, Normal, Uv, Colour, BakedLight) = (position, normal, uv, colour, bakedLight);

    public Vector3 Position
    {
        get => position;
        init => position = value;
    }

    /// <summary>Each axis in 1/32767ths.</summary>
    public Vector3 Normal
    {
        get => new Vector3(normalX, normalY, normalZ) / short.MaxValue;
        init => (normalX, normalY, normalZ) = (Snorm(value.X), Snorm(value.Y), Snorm(value.Z));
    }

    public Vector2 Uv
    {
        get => uv;
        init => uv = value;
    }

    /// <summary>In half floats, as all that follows: sparks and flames are brighter than white.</summary>
    public Colour Colour
    {
        get => new((float)red, (float)green, (float)blue, (float)alpha);
        init => (red, green, blue, alpha) = ((Half)value.R, (Half)value.G, (Half)value.B, (Half)value.A);
    }

    /// <summary>A batch's part numbers are whole numbers well within what half floats hold exactly.</summary>
    public Vector3 BakedLight
    {
        get => new((float)bakedX, (float)bakedY, (float)bakedZ);
        init => (bakedX, bakedY, bakedZ) = ((Half)value.X, (Half)value.Y, (Half)value.Z);
    }

    private static readonly (int Count, int Type, bool Normalised, int Offset)[] Attributes =
    [
        (3, Float, false, 0),
        (3, Short, true, 12),
        (2, Float, false, 20),
        (4, HalfFloat, false, 28),
        (3, HalfFloat, false, 36),
    ];

    /// <summary>Describes the bound vertex buffer to the bound vertex array.</summary>
    public static void DescribeLayout()
    {
        for (uint location = 0; location < Attributes.Length; location++)
        {
            (int count, int type, bool normalised, int offset) = Attributes[(int)location];
            Rlgl.SetVertexAttribute(location, count, type, normalised, Size, offset);
            Rlgl.EnableVertexAttribute(location);
        }
    }

    private static short Snorm(float value) => (short)MathF.Round(Math.Clamp(value, -1f, 1f) * short.MaxValue);
}

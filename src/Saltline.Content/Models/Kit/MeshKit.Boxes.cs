using System.Runtime.CompilerServices;

namespace Saltline.Content;

public sealed partial class MeshKit
{
    /// <summary>A box about its centre: 12 triangles, or 44 with a bevel.</summary>
    /// <param name="leaveOut">Faces that something else covers wholly, and so would only be sent to be drawn in vain.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshKit Box(Vector3 centre, Vector3 size, float bevel = 0f, BoxFaces leaveOut = BoxFaces.None)
    {
        Vector3 half = Vector3.Abs(size) / 2f;
        bevel = MathF.Min(IsCoarse ? 0f : bevel, 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                if (((int)leaveOut & 1 << (axis * 2 + (side + 1) / 2)) != 0)
                    continue;
                FaceAwayFrom(
                    centre,
                    Corner(axis, side, -1, -1, 0),
                    Corner(axis, side, -1, 1, 0),
                    Corner(axis, side, 1, 1, 0),
                    Corner(axis, side, 1, -1, 0)
                );
            }
        }
        if (bevel > 0f)
            AddBevels();
        return this;

        void AddBevels()
        {
            for (int i = 0; i < 12; i++)
            {
                (int axis, int a, int b) = (i / 4, Sign(i, 1), Sign(i, 2));
                FaceAwayFrom(
                    centre,
                    Corner(axis, -1, a, b, 1),
                    Corner(axis, 1, a, b, 1),
                    Corner(axis, 1, a, b, 2),
                    Corner(axis, -1, a, b, 2)
                );
            }
            for (int i = 0; i < 8; i++)
            {
                (int x, int y, int z) = (Sign(i, 1), Sign(i, 2), Sign(i, 4));
                FaceAwayFrom(centre, Corner(0, x, y, z, 0), Corner(0, x, y, z, 1), Corner(0, x, y, z, 2));
            }
        }

        // The signs and the face are counted from the given axis on; the bevel pulls a corner in along its face.
        Vector3 Corner(int axis, int first, int second, int third, int face)
        {
            Vector3 signs = Unit(axis) * first + Unit(axis + 1) * second + Unit(axis + 2) * third;
            return centre + signs * (half - (Vector3.One - Unit(axis + face)) * bevel);
        }

        // Setting a vector's element by a varying index gave wrong corners once the runtime had optimised this.
        static Vector3 Unit(int axis) =>
            (axis % 3) switch
            {
                0 => Vector3.UnitX,
                1 => Vector3.UnitY,
                _ => Vector3.UnitZ,
            };

        static int Sign(int number, int bit) => (number & bit) == 0 ? -1 : 1;
    }

    /// <summary>A box that stands on a point.</summary>
    public MeshKit Block(Vector3 foot, Vector3 size, float bevel = 0f) =>
        Box(foot + Vector3.Up * size.Y / 2f, size, bevel);

    /// <summary>A box between two opposite corners.</summary>
    public MeshKit Span(Vector3 from, Vector3 to, float bevel = 0f, BoxFaces leaveOut = BoxFaces.None) =>
        Box((from + to) / 2f, to - from, bevel, leaveOut);

    /// <summary>A prism between two level rectangles, each given by its centre and its (width, depth).</summary>
    public MeshKit Taper(Vector3 foot, Vector2 footSize, Vector3 top, Vector2 topSize, float chamfer = 0f) =>
        Stack(
            chamfer,
            new(foot.Y, footSize.X, footSize.Y, foot.Z, foot.X),
            new(top.Y, topSize.X, topSize.Y, top.Z, top.X)
        );

    /// <summary>
    /// A solid through level rectangles. The chamfer is the fraction of each side that its corners lose: at 0.29 a
    /// square becomes an octagon.
    /// </summary>
    public MeshKit Stack(float chamfer, params ReadOnlySpan<Slice> slices)
    {
        var rings = new Vector3[slices.Length][];
        bool rising = slices[^1].Y >= slices[0].Y;
        for (int i = 0; i < slices.Length; i++)
            rings[rising ? i : slices.Length - 1 - i] = slices[i].Ring(chamfer);
        return Loft(rings);
    }

    /// <summary>A <see cref="Stack"/> of two slices without its lids: a belt, a collar.</summary>
    public MeshKit Band(float chamfer, Slice one, Slice other)
    {
        (Slice lower, Slice upper) = one.Y < other.Y ? (one, other) : (other, one);
        Skin(lower.Ring(chamfer), upper.Ring(chamfer));
        return this;
    }

    /// <summary>A slope that stands on a point and rises along +z.</summary>
    public MeshKit Ramp(Vector3 foot, Vector3 size) =>
        Taper(foot, new(size.X, size.Z), foot + new Vector3(0f, size.Y, size.Z / 2f), new(size.X, 0f));

    /// <summary>Steps that fill the same room as a <see cref="Ramp"/>.</summary>
    public MeshKit Stairs(Vector3 foot, Vector3 size, float rise = 0.2f)
    {
        int steps = Math.Max(1, Maths.RoundToInt(size.Y / rise));
        float tread = size.Z / steps;
        for (int i = 0; i < steps; i++)
        {
            Vector3 at = foot + Vector3.Forward * (tread * (i + 0.5f) - size.Z / 2f);
            Block(at, new(size.X, size.Y * (i + 1) / steps, tread));
        }
        return this;
    }

    /// <summary>A bar from one point to another; square, unless it is given a height.</summary>
    public MeshKit Beam(
        Vector3 from,
        Vector3 to,
        float width,
        float? height = null,
        float bevel = 0f,
        BoxFaces leaveOut = BoxFaces.None
    )
    {
        using (At((from + to) / 2f, Rotations.Look(to - from)))
            return Box(Vector3.Zero, new(width, height ?? width, Vector3.Distance(from, to)), bevel, leaveOut);
    }

    /// <summary>Skins convex rings of equal length and caps both ends. Seen from the last, they run anticlockwise.</summary>
    public MeshKit Loft(params ReadOnlySpan<Vector3[]> rings)
    {
        for (int i = 1; i < rings.Length; i++)
            Skin(rings[i - 1], rings[i]);
        return Face(rings[0]).BackFace(rings[^1]);
    }

    private void Skin(ReadOnlySpan<Vector3> from, ReadOnlySpan<Vector3> to)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            Face(from[i], to[i], to[next], from[next]);
        }
    }
}

/// <summary>A level rectangle at a height, moved off the upright axis by <c>Z</c> and <c>X</c>.</summary>
public readonly record struct Slice(float Y, float Width, float Depth, float Z = 0f, float X = 0f)
{
    internal Vector3[] Ring(float chamfer)
    {
        float inner = 1f - 2f * chamfer;
        if (chamfer <= 0f)
            return [At(1f, -1f), At(1f, 1f), At(-1f, 1f), At(-1f, -1f)];

        return
        [
            At(1f, -inner),
            At(1f, inner),
            At(inner, 1f),
            At(-inner, 1f),
            At(-1f, inner),
            At(-1f, -inner),
            At(-inner, -1f),
            At(inner, -1f),
        ];
    }

    private Vector3 At(float x, float z) => new(X + x * Width / 2f, Y, Z + z * Depth / 2f);
}

/// <summary>The faces of a box, along its own axes.</summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
}

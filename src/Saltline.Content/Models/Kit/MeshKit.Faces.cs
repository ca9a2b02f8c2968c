using System.Runtime.CompilerServices;

namespace Saltline.Content;

public sealed partial class MeshKit
{
    private bool IsMirrored => placing.GetDeterminant() < 0f;

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshKit Face(params ReadOnlySpan<Vector3> corners) => Face(corners, []);

    /// <param name="pictures">Where each corner lies in the texture, in whole pictures; if empty, it goes by the metres.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private MeshKit Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> pictures)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        Span<Vector2> given = stackalloc Vector2[pictures.Length];
        bool mirrored = IsMirrored;
        for (int i = 0; i < corners.Length; i++)
        {
            int at = mirrored ? corners.Length - 1 - i : i;
            placed[at] = Vector3.Transform(corners[i], placing);
            if (!pictures.IsEmpty)
                given[at] = pictures[i] * surface.TileSize;
        }

        Vector3 normal = NormalOf(placed);
        if (normal == Vector3.Zero)
            return this;

        MeshDraft draft = Draft();
        (Vector3 across, Vector3 down) = TextureAxes(normal);
        Colour tint = Mottle == 0f ? colour : colour.Shade(1f + random.Range(-Mottle, Mottle));
        int first = draft.VertexCount;
        for (int i = 0; i < placed.Length; i++)
        {
            Vector3 point = placed[i];
            Vector2 metres =
                !given.IsEmpty ? given[i]
                : Pinned is { } pin ? pin * surface.TileSize
                : new(Vector3.Dot(point, across), Vector3.Dot(point, down));
            draft.AddVertex(point, normal, metres, Darkened(tint, point));
        }
        for (int i = 2; i < placed.Length; i++)
            draft.AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A face that is seen from both sides: a flag, a leaf, a fence.</summary>
    public MeshKit Sheet(params ReadOnlySpan<Vector3> corners) => Face(corners).BackFace(corners);

    /// <summary>A level rectangle that faces up: ground, a road, a painted line.</summary>
    public MeshKit Floor(Vector3 centre, float width, float depth)
    {
        Vector3 x = Vector3.Right * width / 2f;
        Vector3 z = Vector3.Forward * depth / 2f;
        return Face(centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>An upright rectangle that faces along -z: a window, a sign, a stain.</summary>
    public MeshKit Panel(Vector3 centre, float width, float height)
    {
        Vector3 x = Vector3.Right * width / 2f;
        Vector3 y = Vector3.Up * height / 2f;
        return Face(centre - x - y, centre - x + y, centre + x + y, centre + x - y);
    }

    /// <summary>
    /// An upright rectangle that faces along -z, with a pattern that lines up with it rather than with the world: its
    /// texture runs from <paramref name="from"/> at the lower left corner to <paramref name="to"/> at the upper right,
    /// in whole pictures.
    /// </summary>
    public MeshKit Picture(Vector3 centre, Vector2 size, Vector2 from, Vector2 to)
    {
        Vector3 x = Vector3.Right * size.X / 2f;
        Vector3 y = Vector3.Up * size.Y / 2f;
        return Face(
            [centre - x - y, centre - x + y, centre + x + y, centre + x - y],
            [from, new(from.X, to.Y), to, new(to.X, from.Y)]
        );
    }

    /// <summary>Smooth ground over a rectangle, with a height and a colour at each (x, z).</summary>
    public MeshKit Ground(
        Vector2 min,
        Vector2 max,
        float cell,
        Func<float, float, float> height,
        Func<float, float, Colour>? tint = null
    )
    {
        int columns = (int)MathF.Ceiling((max.X - min.X) / cell) + 1;
        int rows = (int)MathF.Ceiling((max.Y - min.Y) / cell) + 1;
        return Patch(
            columns,
            rows,
            (column, row) =>
            {
                Vector2 at = min + (max - min) * new Vector2(column / (columns - 1f), row / (rows - 1f));
                (float x, float z) = (at.X, at.Y);
                var normal = new Vector3(
                    height(x - cell, z) - height(x + cell, z),
                    2f * cell,
                    height(x, z - cell) - height(x, z + cell)
                );
                return (new Vector3(x, height(x, z), z), normal, at, tint?.Invoke(x, z) ?? colour);
            }
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        Vector3 area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        // A gun's bevels are far smaller than what counts as no length elsewhere.
        return (area * 1e4f).Normalized();
    }

    private MeshKit BackFace(ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        return Face(reversed);
    }

    /// <summary>A face of a convex solid, whichever way its corners run.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FaceAwayFrom(Vector3 inside, params ReadOnlySpan<Vector3> corners)
    {
        if (Vector3.Dot(NormalOf(corners), corners[0] - inside) >= 0f)
            Face(corners);
        else
            BackFace(corners);
    }

    /// <summary>A smooth grid, seen from the side on which columns run to the right and rows upwards.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private MeshKit Patch(
        int columns,
        int rows,
        Func<int, int, (Vector3 Point, Vector3 Normal, Vector2 Metres, Colour Tint)> vertexAt
    )
    {
        MeshDraft draft = Draft();
        Matrix4x4.Invert(placing, out Matrix4x4 inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        int first = draft.VertexCount;
        for (int i = 0; i < columns * rows; i++)
        {
            (Vector3 point, Vector3 normal, Vector2 metres, Colour tint) = vertexAt(i % columns, i / columns);
            point = Vector3.Transform(point, placing);
            normal = Vector3.TransformNormal(normal, forNormals).Normalized();
            draft.AddVertex(point, normal, Pinned is { } pin ? pin * surface.TileSize : metres, Darkened(tint, point));
        }

        (int second, int fourth) = IsMirrored ? (1, columns) : (columns, 1);
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int corner = first + row * columns + column;
                draft.AddTriangle(corner, corner + second, corner + columns + 1);
                draft.AddTriangle(corner, corner + columns + 1, corner + fourth);
            }
        }
        return this;
    }

    /// <summary>Textures stand upright in local space, and run on unbroken over neighbouring solids.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (Vector3 Across, Vector3 Down) TextureAxes(Vector3 normal)
    {
        Vector3 up = Vector3.TransformNormal(Vector3.Up, placing).Normalized();
        if (MathF.Abs(Vector3.Dot(up, normal)) > 0.99f)
            up = Vector3.TransformNormal(Vector3.Forward, placing);
        up = up.OnPlane(normal).Normalized();
        return (Vector3.Cross(normal, up), -up);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Colour Darkened(Colour tint, Vector3 point) =>
        dusk.Shade == 1f
            ? tint
            : tint.Shade(Maths.Lerp(dusk.Shade, 1f, Maths.Fraction(dusk.Bottom, dusk.Top, point.Y)));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private MeshDraft Draft()
    {
        foreach (MeshDraft draft in drafts)
        {
            if (draft.Surface == surface)
                return draft;
        }
        drafts.Add(new MeshDraft(surface));
        return drafts[^1];
    }
}

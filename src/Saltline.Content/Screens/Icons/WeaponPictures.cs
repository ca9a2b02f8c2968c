/*
 * Draws a weapon's low-detail model as a flat side view, once per kind, and keeps the sprite for
 * later calls. Trace looks along the X axis, with model Z running right and Y up.
 */
using System.Collections.Concurrent;

namespace Saltline.Content;

/// <summary>White side views of the weapons, traced from their models, with the muzzle to the right.</summary>
public static class WeaponPictures
{
    private const float Width = 120f;
    private const float Height = 44f;

    private static readonly ConcurrentDictionary<WeaponKind, Sprite> Traced = new();

    public static Sprite Of(WeaponKind kind) =>
        Traced.GetOrAdd(
            kind,
            static kind => Pen.Picture(Width, Height, pen => Trace(pen, WeaponModels.Of(kind).Distant))
        );

    private static void Trace(Pen pen, Model model)
    {
        Bounds bounds = model.Bounds;
        // The smaller ratio fits both directions without distortion: a size of 1.2 by 0.2 gives
        // min(100, 220) = 100.
        float scale = MathF.Min(Width / bounds.Size.Z, Height / bounds.Size.Y);
        foreach ((Mesh mesh, _) in model.Parts)
        {
            foreach (int[] corners in mesh.Indices.ToArray().Chunk(3))
            {
                // One corner normal towards +X is enough to draw a triangle; those on the far side
                // are skipped.
                if (corners.Any(corner => mesh.Normals[corner].X > 0f))
                    pen.Polygon([.. corners.Select(corner => OnSheet(mesh.Positions[corner] - bounds.Centre))]);
            }
        }

        Vector2 OnSheet(Vector3 point) => new(Width / 2f + point.Z * scale, Height / 2f - point.Y * scale);
    }
}

/*
 * Renders weapon models in software into sprites, one for each kind, kept after the first request.
 * Paint turns the model, has a Sheet draw every triangle into a grid of samples that keeps the
 * nearest colour, and then builds the texture by asking ColourAt for each pixel. All Draw calls
 * must be done before that, as ColourAt only reads the grid.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Saltline.Content;

/// <summary>A side view of each weapon, muzzle to the right, painted from its model.</summary>
public static class GunPictures
{
    private const int Width = 384;
    private const int Height = 128;

    /// <summary>Samples along each side of a pixel, for smooth edges.</summary>
    private const int Fineness = 2;

    /// <summary>Keeps a pistol smaller than a rifle.</summary>
    private const float ShortestSpan = 0.65f;

    /// <summary>
    /// Threads that ask for a new kind at once may each paint it, but all get the one sprite that
    /// was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<WeaponKind, Sprite> Painted = [];
    private static readonly Vector3 ToLight = new Vector3(0.7f, 0.65f, 0.3f).Normalized();

    public static Sprite Of(WeaponKind kind) => Painted.GetOrAdd(kind, Paint);

    private static Sprite Paint(WeaponKind kind)
    {
        bool isBow = kind == WeaponKind.Bow;

        // The bow is held upright, and would be a sliver in so wide a picture. Laid down, it is shown a little
        // from the front, where its limbs are broad, and without the arrow, which would stand across it.
        Model model = isBow ? WeaponModels.Of(kind).Unloaded : WeaponModels.Of(kind).Whole;
        // The left rotation applies first: it lays the bow's height along Z, and the second then
        // tips its front about 26 degrees towards the viewer.
        Matrix4x4 turn = isBow
            ? Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateRotationZ(-0.45f)
            : Matrix4x4.Identity;
        // The bounds get the same turn as the points, or the picture would be off centre and
        // wrongly scaled.
        var sheet = new Sheet(model.Bounds.Transformed(turn), turn);
        foreach ((Mesh mesh, _) in model.Parts)
        {
            for (int i = 0; i < mesh.Indices.Length; i += 3)
                sheet.Draw(mesh, mesh.Indices.Slice(i, 3));
        }
        return new Sprite(Texture.PaintInParallel(Width, Height, sheet.ColourAt, repeats: false));
    }

    private sealed class Sheet(Bounds bounds, Matrix4x4 turn)
    {
        private const int Columns = Width * Fineness;
        private const int Rows = Height * Fineness;

        private readonly (float Nearness, Vector4 Colour)[] samples = new (float, Vector4)[Columns * Rows];
        /// <summary>
        /// The tighter of the two directions decides. A weapon 0.325 long counts as 0.65, so it
        /// gets 0.96 * 768 / 0.65, about 1134 samples a unit, and fills some 184 of 384 pixels if
        /// its height allows. The 0.96 leaves a margin that Draw relies on, since it does not check
        /// its indices.
        /// </summary>
        private readonly float scale =
            0.96f * MathF.Min(Columns / MathF.Max(bounds.Size.Z, ShortestSpan), Rows / bounds.Size.Y);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Draw(Mesh mesh, ReadOnlySpan<int> corners)
        {
            Vector3 a = Project(mesh.Positions[corners[0]]);
            Vector3 b = Project(mesh.Positions[corners[1]]);
            Vector3 c = Project(mesh.Positions[corners[2]]);
            float area = Side(a, b, c);
            // Seen edge-on, the triangle covers nothing, and the weights below would divide by 0.
            if (area == 0f)
                return;

            // One corner's normal and colour serve the whole triangle. With unit normals the light
            // runs from 0.55 to 1.45.
            float light = 0.55f + 0.9f * MathF.Max(Vector3.Dot(mesh.Normals[corners[0]], ToLight), 0f);
            Vector4 colour = mesh.Colours[corners[0]].Shade(light).WithAlpha(1f).ToVector();
            (Vector3 least, Vector3 most) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (int y = (int)least.Y; y <= most.Y; y++)
            {
                for (int x = (int)least.X; x <= most.X; x++)
                {
                    var point = new Vector3(x + 0.5f, y + 0.5f, 0f);
                    // Dividing by the signed area makes the weights positive inside for either
                    // winding, and they add up to 1.
                    Vector3 weights = new Vector3(Side(b, c, point), Side(c, a, point), Side(a, b, point)) / area;
                    float nearness = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
                    if (
                        Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero)
                        && nearness > samples[y * Columns + x].Nearness
                    )
                        samples[y * Columns + x] = (nearness, colour);
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Colour ColourAt(float u, float v)
        {
            // The first sample of the pixel's block; i adds 0, 1, 768 and 769 to it. Both u and v
            // must stay below 1.
            int first = (int)(v * Height) * Fineness * Columns + (int)(u * Width) * Fineness;
            Vector4 sum = Vector4.Zero;
            for (int i = 0; i < Fineness * Fineness; i++)
                sum += samples[first + i / Fineness * Columns + i % Fineness].Colour;
            // Alpha is the covered share, and the colour is averaged over covered samples only, so
            // edges do not darken: one sample of four gives its full colour at alpha 0.25.
            return sum.W == 0f
                ? Colour.Clear
                : new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Fineness * Fineness));
        }

        /// <summary>
        /// Twice the signed area of the triangle, so 0 when the three points are in line.
        /// </summary>
        private static float Side(Vector3 from, Vector3 to, Vector3 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

        /// <summary>To a column, a row and a nearness that is above 0.</summary>
        private Vector3 Project(Vector3 point)
        {
            Vector3 offset = Vector3.Transform(point, turn) - bounds.Centre;
            // Seen from +X, with Z to the right and Y up. The 1 keeps a model less than 2 thick
            // above the 0 of an empty sample.
            return new Vector3(Columns / 2f + offset.Z * scale, Rows / 2f - offset.Y * scale, 1f + offset.X);
        }
    }
}

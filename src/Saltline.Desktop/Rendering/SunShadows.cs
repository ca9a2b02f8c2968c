using System.Drawing;
using System.Runtime.InteropServices;

namespace Saltline.Desktop;

/// <summary>
/// The depth of things as the sun sees them. The scenery is drawn once and kept; before the moving things are drawn,
/// the patches that they will cover are set aside, and in the next frame they are put back. The patches are mostly far
/// smaller than the map, so a second map of the whole scenery would only take memory.
/// </summary>
internal sealed class SunShadows(Quality quality, GpuCache cache, Scenery scenery, SurfacePainter painter) : IDisposable
{
    public const int Side = 2048;

    private const float Depth = 400f;
    private const float SmallestReach = 6f;

    // The part of the reach that the camera may stray from the centre before the scenery is drawn again.
    private const float Slack = 0.35f;

    // The patch grows in steps of this.
    private const int PatchStep = 128;

    // In texels: copying this many costs about as much as starting another copy.
    private const int CopyCost = 4096;

    // The patches lie side by side in rows of at least this width.
    private const int RowWidth = 512;

    private static readonly Rectangle Whole = new(0, 0, Side, Side);

    private readonly DepthTarget map = ComparedOnSampling(new DepthTarget(new Size(Side, Side)), quality);
    private readonly Batcher moving = new(cache);
    private readonly List<DrawItem> casting = [];
    private DepthTarget? patch;
    private View view;
    private float reach;

    // Where the scenery lies under each patch, and where each is kept.
    private readonly List<Rectangle> covered = [];
    private readonly List<Point> kept = [];

    /// <summary>From the world to texels and depth.</summary>
    public Matrix4x4 ToMap { get; private set; }

    public float TexelSize => reach * 2f / Side;

    /// <summary>How many of its own lengths away a moving thing still casts a shadow.</summary>
    private float LengthsInSight => quality == Quality.High ? 70f : 12f;

    private static DepthTarget ComparedOnSampling(DepthTarget map, Quality quality)
    {
        map.CompareOnSampling(blended: quality == Quality.High);
        return map;
    }

    /// <summary>The scenery is drawn afresh, and the patch starts small again.</summary>
    public void Forget()
    {
        reach = 0f;
        patch?.Dispose();
        patch = null;
    }

    public void Draw(GraphicsWorld graphics, Light sun, Camera camera)
    {
        (Vector3 centre, float wanted) = Frame(sun, camera.Owner.Position);
        bool strayed = Vector3.Distance(centre, view.Eye) > wanted * Slack;
        GpuState.Solid();
        if (wanted != reach || strayed || sun.Owner.Rotation != view.Rotation)
            DrawScenery(centre, wanted, sun.Owner.Rotation);
        else
            PutBack();

        FindMovingThings(graphics, camera, sun.Owner.Forward);
        SetAside();
        DrawMovingThings();
        Rlgl.DisableFramebuffer();
        map.Bind(Sampler.ShadowMap);
    }

    public void Dispose()
    {
        map.Dispose();
        patch?.Dispose();
    }

    /// <summary>A small stage gets the whole map to itself; in a large place the map follows the camera.</summary>
    private (Vector3 Centre, float Reach) Frame(Light sun, Vector3 eye)
    {
        float radius = scenery.Chunks.Count == 0 ? float.MaxValue : scenery.Bounds.Extents.Length() * 1.15f;
        return radius < sun.ShadowReach
            ? (scenery.Bounds.Centre, MathF.Max(radius, SmallestReach))
            : (eye, sun.ShadowReach);
    }

    private void DrawScenery(Vector3 centre, float wanted, Quaternion rotation)
    {
        // Moving by whole texels keeps the shadows' edges where they were.
        reach = wanted;
        Vector3 texels = Vector3.Round(rotation.Inverse().Rotate(centre) / TexelSize);
        view = View.OfBox(rotation.Rotate(texels * TexelSize), rotation, new Vector3(reach, reach, Depth), TexelSize);
        ToMap =
            view.ViewProjection
            * Matrix4x4.CreateScale(Side / 2f, Side / 2f, 0.5f)
            * Matrix4x4.CreateTranslation(Side / 2f - 0.5f, Side / 2f - 0.5f, 0.5f);

        map.DrawInto();
        Rlgl.ClearScreenBuffers();
        painter.BeginPass(view, null);
        casting.Clear();
        foreach (Chunk chunk in scenery.Chunks)
        {
            if (chunk.CastsShadows && view.Sees(chunk.Item.Bounds))
                casting.Add(chunk.Item);
        }
        painter.Draw(CollectionsMarshal.AsSpan(casting));
        covered.Clear();
    }

    /// <summary>Lists the moving things that cast a shadow worth drawing, and the texels that they may cover.</summary>
    private void FindMovingThings(GraphicsWorld graphics, Camera camera, Vector3 sunward)
    {
        View seen = View.Of(camera);
        covered.Clear();
        foreach (MeshRenderer renderer in graphics.MovingMeshes)
        {
            if (
                !renderer.CastsShadows
                || !camera.Layers.Has(renderer.Owner.Layer)
                || renderer.Material.Blend is not (Blend.Opaque or Blend.Cutout)
            )
                continue;
            Bounds bounds = renderer.Bounds;
            if (!MayShow(bounds, seen, sunward))
                continue;
            moving.Add(renderer, bounds);
            Cover(TexelsOf(bounds.Transformed(ToMap).Grow(2f)));
        }
    }

    /// <summary>Joins the texels to a patch that they overlap or lie close to, or else starts a patch of their own.</summary>
    private void Cover(Rectangle texels)
    {
        if (texels.IsEmpty)
            return;
        for (int i = covered.Count - 1; i >= 0; i--)
        {
            Rectangle joined = Rectangle.Union(covered[i], texels);
            if (!texels.IntersectsWith(covered[i]) && AreaOf(joined) > AreaOf(covered[i]) + AreaOf(texels) + CopyCost)
                continue;

            // The larger patch may now reach others.
            covered.RemoveAt(i);
            Cover(joined);
            return;
        }
        covered.Add(texels);
    }

    /// <summary>Copies the patches into rows of the patch texture.</summary>
    private void SetAside()
    {
        kept.Clear();
        if (covered.Count == 0)
            return;
        int width = RowWidth;
        foreach (Rectangle texels in covered)
            width = Math.Max(width, texels.Width);
        (int x, int y, int rowHeight) = (0, 0, 0);
        foreach (Rectangle texels in covered)
        {
            if (x + texels.Width > width)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            kept.Add(new Point(x, y));
            (x, rowHeight) = (x + texels.Width, Math.Max(rowHeight, texels.Height));
        }
        DepthTarget into = PatchFor(new Size(width, y + rowHeight));
        for (int i = 0; i < covered.Count; i++)
            into.CopyFrom(map, covered[i], kept[i]);
    }

    private void PutBack()
    {
        for (int i = 0; i < covered.Count; i++)
            map.CopyFrom(patch!, new Rectangle(kept[i], covered[i].Size), covered[i].Location);
    }

    private void DrawMovingThings()
    {
        map.DrawInto();
        painter.BeginPass(view, null);
        painter.Draw(moving.Take());
        moving.Clear();
    }

    private DepthTarget PatchFor(Size size)
    {
        if (patch is null || patch.Size.Width < size.Width || patch.Size.Height < size.Height)
        {
            patch?.Dispose();
            Size larger = patch is null
                ? size
                : new Size(Math.Max(size.Width, patch.Size.Width), Math.Max(size.Height, patch.Size.Height));
            patch = new DepthTarget(new Size(RoundUp(larger.Width), RoundUp(larger.Height)));
        }
        return patch;

        static int RoundUp(int texels) => (texels + PatchStep - 1) / PatchStep * PatchStep;
    }

    private bool MayShow(Bounds bounds, in View seen, Vector3 sunward)
    {
        float length = bounds.Size.Length();
        Vector3 thrown = sunward * (5f + length * 4f);
        return length > TexelSize * 2f
            && seen.DistanceTo(bounds) * MathF.Min(seen.Spread.Y * 1.4f, 1f) < length * LengthsInSight
            && view.Sees(bounds)
            && seen.Sees(bounds.Join(new Bounds(bounds.Min + thrown, bounds.Max + thrown)));
    }

    private static long AreaOf(Rectangle texels) => (long)texels.Width * texels.Height;

    private static Rectangle TexelsOf(Bounds area) =>
        Rectangle.Intersect(
            Whole,
            Rectangle.FromLTRB((int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y)
        );
}

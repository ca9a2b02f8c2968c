/*
 * Draws the solid meshes beneath an outline's owner eight times in one flat material, nudged round
 * a circle, then once in their own, so the flat colour shows only as a rim.
 */
namespace Saltline.Desktop;

/// <summary>Draws outlined meshes in flat colour, shifted all round, and then as they are on top.</summary>
internal sealed class OutlinePainter(SurfacePainter painter, GpuCache cache)
{
    private const int Shifts = 8;

    private readonly List<MeshRenderer> renderers = [];
    private readonly Material flat = new() { Unlit = true, Colour = Colour.Black };

    public void Draw(Outline outline, Camera camera)
    {
        outline.Owner.CollectBeneath(renderers);
        Vector2 screen = camera.World.ScreenSize;
        // Clip space is 2 units high, hence the doubling; x shrinks by the aspect, to 0.5625 of y
        // at 1600 by 900, which keeps the rim even.
        Vector2 width = new Vector2(screen.Y / screen.X, 1f) * (outline.Width * 2f / Canvas.DesignSize.Y);
        flat.Emission = outline.Colour;

        // The flat copies write no depth, or they could hide the real meshes drawn last.
        Rlgl.DisableDepthMask();
        for (int i = 0; i < Shifts; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Shifts);
            DrawAll(camera, flat, new Vector2(cos, sin) * width);
        }
        Rlgl.EnableDepthMask();
        DrawAll(camera, null, Vector2.Zero);
        // The list is reused, so emptying it keeps no renderer alive between calls.
        renderers.Clear();
    }

    private void DrawAll(Camera camera, Material? material, Vector2 nudge)
    {
        foreach (MeshRenderer renderer in renderers)
        {
            DrawItem item = DrawItem.Of(renderer, renderer.Bounds, cache);
            if (renderer.IsRunning && item.IsSolid && camera.Layers.Has(renderer.Owner.Layer))
                painter.Draw(item with { Material = material ?? item.Material }, nudge);
        }
    }
}

/*
 * Keeps the laid-out picture and screen size that Paint takes from a world, then sends the atlas
 * and draws the picture's two lists from them. Paint has to run before the other drawing calls, as
 * there is no picture until then, and SendAtlas before the draws, as batches without a texture of
 * their own bind the atlas. Both lists go through the private Draw with a different projection.
 */
namespace Saltline.Desktop;

/// <summary>Draws the triangles that the UI has laid out.</summary>
internal sealed class UiRenderer(GpuCache cache, TriangleStream stream) : IDisposable
{
    private readonly ShaderProgram shader = new("widget");
    private UiPicture picture = null!;
    private byte[]? sentPixels;
    private GpuTexture? atlas;
    private Vector2 screen;

    public void Paint(World world) => (picture, screen) = (world.Ui.Draw(), world.ScreenSize);

    public void SendAtlas()
    {
        (byte[] pixels, int side) = (picture.Atlas.Pixels, picture.Atlas.Size);
        (int first, int count) = picture.Atlas.TakeChangedRows();
        // A different pixel array, compared by reference, means a new texture; the same array
        // needs just its changed rows sent.
        if (atlas is null || pixels != sentPixels)
        {
            atlas?.Dispose();
            (atlas, sentPixels) = (new GpuTexture(pixels, side), pixels);
        }
        else if (count > 0)
            atlas.ReplaceRows(pixels, side, first, count);
    }

    public void DrawInScene(in View view) => Draw(picture.InScene, view.ViewProjection);

    public void DrawOnScreen()
    {
        Rlgl.DisableDepthTest();
        // Bottom is screen.Y and top is 0, so y grows downwards as in the layout.
        Draw(picture.OnScreen, Matrix4x4.CreateOrthographicOffCenter(0f, screen.X, screen.Y, 0f, -1f, 1f));
    }

    public void Dispose()
    {
        shader.Dispose();
        atlas?.Dispose();
    }

    private void Draw(UiDrawList list, in Matrix4x4 projection)
    {
        GpuState.SeeThrough();
        GpuState.ShowFaces(twoSided: true);
        shader.Use();
        shader.Set(Uniform.ViewProjection, projection);
        foreach (UiBatch batch in list.Batches)
        {
            (batch.Texture is null ? atlas : cache[batch.Texture])?.Bind(Sampler.Picture);
            if (batch.Clip is { } clip)
                ClipTo(clip);
            foreach (UiVertex vertex in list.Vertices.Slice(batch.First, batch.Count))
                stream.Add(new Vertex(vertex.Position, Vector3.Zero, vertex.Uv, vertex.Colour));
            stream.Draw();
            // Ends the clip here, or it would also cut the next batch if that has none.
            Rlgl.DisableScissorTest();
        }
    }

    private void ClipTo(Area clip)
    {
        Vector2 corner = Vector2.Round(clip.Min);
        // An inverted clip gets size zero rather than a negative one.
        Vector2 size = Vector2.Max(Vector2.Round(clip.Max) - corner, Vector2.Zero);
        Rlgl.EnableScissorTest();
        // Scissor counts y from the bottom: with a screen 600 high, a corner at 100 and a height
        // of 50 give 450.
        Rlgl.Scissor((int)corner.X, (int)(screen.Y - corner.Y - size.Y), (int)size.X, (int)size.Y);
    }
}

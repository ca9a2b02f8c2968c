/*
 * Paints the whole UI into one reused picture: texts and world canvases into its InScene list, the
 * screen's widgets into OnScreen. Paint clears and refills both lists, so Draw can run it again
 * when the atlas is full. The world canvases and the screen share the placed list, so each must
 * fill it just before PaintPlaced reads it.
 */
namespace Saltline.Engine;

public sealed partial class UiWorld
{
    private UiPicture? picture;
    private UiPainter? painter;
    private Scene? paintedScene;

    /// <summary>Draws the UI as it now stands. The picture is the same object at every call.</summary>
    public UiPicture Draw()
    {
        picture ??= new UiPicture();
        painter ??= new UiPainter(picture.Atlas);

        // What one scene made the atlas grow for, such as the menu's big pictures, the next may never show.
        if (world.Scene != paintedScene)
            picture.Atlas.Shrink();
        paintedScene = world.Scene;
        Paint(picture, painter);

        // Emptying the atlas makes it grow, twice at most.
        for (int tries = 0; tries < 2 && picture.Atlas.IsFull; tries++)
        {
            // What was painted before relied on the atlas as it was, so both lists are painted
            // again. After two tries the picture is returned even if the atlas is still full.
            picture.Atlas.MakeRoom();
            Paint(picture, painter);
        }
        return picture;
    }

    private void Paint(UiPicture picture, UiPainter painter)
    {
        picture.InScene.Clear();
        // Without a main camera the scene's list stays empty, but the screen is still painted.
        if (world.Graphics.MainCamera is { } camera)
            PaintInScene(picture.InScene, painter, camera.Owner);

        picture.OnScreen.Clear();
        painter.Target(picture.OnScreen);
        LayOutScreen();
        PaintPlaced(painter);
    }

    private void PaintInScene(UiDrawList list, UiPainter painter, SceneObject eye)
    {
        foreach (Text3D text in Texts)
        {
            Quaternion facing = text.FacesCamera ? eye.Rotation : text.Owner.Rotation;
            painter.Target(list, Sheet(text.Owner, facing, text.MetresPerUnit));
            text.Draw(painter);
        }

        foreach (Canvas canvas in Canvases)
        {
            if (canvas.Mode != CanvasMode.World || Vector3.Dot(canvas.Owner.Position - eye.Position, eye.Forward) < 0f)
                continue;
            float distance = Vector3.Distance(canvas.Owner.Position, eye.Position);
            // Nearer than LargestAt, the canvas shrinks in step with distance, so it looks no
            // bigger: with LargestAt 10, one 5 metres away is drawn at half scale.
            float nearness = canvas.LargestAt > 0f ? MathF.Min(1f, distance / canvas.LargestAt) : 1f;
            painter.Target(list, Sheet(canvas.Owner, eye.Rotation, canvas.MetresPerUnit * nearness));
            placed.Clear();
            UiLayout.Collect(canvas, placed);
            PaintPlaced(painter);
        }

        // Scales, then turns, then moves; y is negated because UI units run downwards.
        static Matrix4x4 Sheet(SceneObject at, Quaternion facing, float metresPerUnit) =>
            Matrix4x4.CreateScale(at.Scale * new Vector3(metresPerUnit, -metresPerUnit, 1f))
            * Matrix4x4.CreateFromQuaternion(facing)
            * Matrix4x4.CreateTranslation(at.Position);
    }

    private void PaintPlaced(UiPainter painter)
    {
        foreach ((Widget widget, Placement place) in placed)
        {
            if (place.Alpha <= 0f)
                continue;
            painter.Begin(place);
            widget.Draw(painter, place.Area);
        }
    }
}

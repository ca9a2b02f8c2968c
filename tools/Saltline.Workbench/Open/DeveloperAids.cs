namespace Saltline.Workbench;

/// <summary>The frame time on the screen, and the keys that switch a light map on and off.</summary>
internal static class DeveloperAids
{
    private const int Squares = 16;

    public static void AddTo(Scene scene)
    {
        SceneObject canvas = scene.AddCanvas("Developer Aids", CanvasOrder.Notices);
        canvas.Text("").Shadowed().Sized(240f, 28f).At(Anchors.Top, 0f, 4f).Owner.Add<FPSDisplay>();
        canvas.Add(new ChangeLightMaps { Day0 = Texture.Paint(64, 64, Chequer, repeats: false) });
    }

    private static Colour Chequer(float u, float v) =>
        ((int)(u * Squares) + (int)(v * Squares)) % 2 == 0 ? Colour.White : Colour.Hex(0xC08050);
}

namespace Saltline.Workbench;

/// <summary>The frame time on the screen, and the keys that switch a light map on and off.</summary>
internal static class DeveloperAids
{
    private const int Squares = 16;

    // The canvas is scaled to the screen, so its height stands for the screen's. The type overflows the strip downwards,
    // and keeps a few units off the edges, which would clip its tallest glyphs.
    private const int CanvasHeight = 720;
    private const int StripHeight = CanvasHeight * 2 / 100;
    private const int TypeSize = CanvasHeight * 2 / 60;

    public static void AddTo(Scene scene)
    {
        SceneObject canvas = scene.AddCanvas("Developer Aids", CanvasOrder.Notices);
        canvas
            .Text("", TypeSize, Colour.White)
            .Shadowed()
            .Aligned(Anchors.TopLeft)
            .Across(Anchors.Top, 3f, StripHeight, margin: 4f)
            .Owner.Add<FPSDisplay>();
        canvas.Add(new ChangeLightMaps { Day0 = Texture.Paint(64, 64, Chequer, repeats: false) });
    }

    private static Colour Chequer(float u, float v) =>
        ((int)(u * Squares) + (int)(v * Squares)) % 2 == 0 ? Colour.White : Colour.Hex(0xC08050);
}

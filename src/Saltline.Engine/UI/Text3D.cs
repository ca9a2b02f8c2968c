namespace Saltline.Engine;

/// <summary>Text in the scene, centred on its object and read when looking along the object's forward.</summary>
public sealed class Text3D : Component
{
    private const float TypePixels = 64f;

    public string Text { get; set; } = "";

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The height of the type in metres.</summary>
    public float Height { get; set; } = 0.25f;

    public bool FacesCamera { get; set; }

    internal float MetresPerUnit => Height / TypePixels;

    internal void Draw(UiPainter painter)
    {
        painter.Begin(new Placement(default, Matrix3x2.Identity, PixelsPerUnit: 1f));
        float y = -Text.AsSpan().Count('\n') * TypePixels * Typeface.LineHeight / 2f;
        foreach (Range line in Text.AsSpan().Split('\n'))
        {
            painter.CentredText(Text.AsSpan(line), bold: true, TypePixels, new Vector2(0f, y), Colour);
            y += TypePixels * Typeface.LineHeight;
        }
    }

    protected override void OnEnabled() => World.Ui.Texts.Add(this);

    protected override void OnDisabled() => World.Ui.Texts.Remove(this);
}

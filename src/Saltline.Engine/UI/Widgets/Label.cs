namespace Saltline.Engine;

/// <summary>Text in a rectangle. Text that would not fit is set smaller.</summary>
public sealed class Label : Widget
{
    private readonly TextBlock block = new();

    public string Text { get; set; } = "";

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The height of the type in canvas units.</summary>
    public float Size { get; set; } = 18f;

    public bool Bold { get; set; }

    /// <summary>One of <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Centre;

    /// <summary>Breaks lines between words, as well as at line feeds.</summary>
    public bool Wraps { get; set; }

    /// <summary>A dark edge below the letters, for text that stands straight on the scene.</summary>
    public bool HasShadow { get; set; }

    /// <summary>False when the text overflows even at its smallest.</summary>
    public bool Fits => Set(UiLayout.Of(Owner)?.Area ?? default).Fits;

    internal override void Draw(UiPainter painter, Area area)
    {
        if (Text.Length == 0 || Colour.A <= 0f)
            return;

        Set(area);
        for (int i = 0; i < block.Lines.Count; i++)
        {
            ReadOnlySpan<char> line = Text.AsSpan(block.Lines[i]);
            if (HasShadow)
                painter.TextShadow(line, Bold, block.Size, StartOf(i, area), Colour.A);
            painter.Text(line, Bold, block.Size, StartOf(i, area), Colour);
        }
    }

    /// <summary>Where a caret after the last character stands.</summary>
    internal Area Caret(Area area)
    {
        Set(area);
        Vector2 end = StartOf(block.Lines.Count - 1, area) + new Vector2(WidthOf(block.Lines.Count - 1) + 1f, 0f);
        return new Area(end - new Vector2(0f, 0.9f * block.Size), end + new Vector2(2f, 0.2f * block.Size));
    }

    private TextBlock Set(Area area)
    {
        block.Set(Text, Bold, Size, Wraps, area.Size);
        return block;
    }

    private float WidthOf(int line) => Typeface.Of(Bold).Width(Text.AsSpan(block.Lines[line])) * block.Size;

    private Vector2 StartOf(int line, Area area) =>
        area.At(Align)
        - new Vector2(WidthOf(line), block.Height) * Align
        + new Vector2(0f, (Typeface.CapHeight + line * Typeface.LineHeight) * block.Size);
}

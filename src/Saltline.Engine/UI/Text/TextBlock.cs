namespace Saltline.Engine;

/// <summary>A text broken into lines and sized to fit a box. It is worked out anew only when something changes.</summary>
internal sealed class TextBlock
{
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.95f;

    private (string Text, bool Bold, float Size, bool Wraps, Vector2 Box) setFor;

    public List<Range> Lines { get; } = [];

    public float Size { get; private set; }

    public bool Fits { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public float Height => ((Lines.Count - 1) * Typeface.LineHeight + Typeface.CapHeight) * Size;

    /// <param name="box">A side of 0 sets no limit.</param>
    public void Set(string text, bool bold, float size, bool wraps, Vector2 box)
    {
        if (setFor == (text, bold, size, wraps, box))
            return;
        setFor = (text, bold, size, wraps, box);

        float width = box.X > 0f ? box.X : float.PositiveInfinity;
        float height = box.Y > 0f ? box.Y : float.PositiveInfinity;
        for (Size = size; ; Size *= ShrinkStep)
        {
            float widest = Break(text, Typeface.Of(bold), wraps ? width / Size : float.PositiveInfinity);
            Fits = widest * Size <= width && Height <= height;
            if (Fits || Size * ShrinkStep <= size * SmallestShare)
                return;
        }
    }

    /// <summary>Fills <see cref="Lines"/> and returns the width of the widest.</summary>
    private float Break(string text, Typeface face, float limit)
    {
        Lines.Clear();
        float widest = 0f;
        for (int start = 0; start <= text.Length; )
        {
            int end = EndOfLine(text, start, face, limit);
            Lines.Add(start..end);
            widest = MathF.Max(widest, face.Width(text.AsSpan(start..end)));
            start = end + 1;
        }
        return widest;
    }

    private static int EndOfLine(string text, int start, Typeface face, float limit)
    {
        float width = 0f;
        int lastSpace = -1;
        for (int i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            if (text[i] == ' ')
                lastSpace = i;
            width += face.Advance(text[i]);
            if (width > limit && lastSpace >= 0)
                return lastSpace;
        }
        return text.Length;
    }
}

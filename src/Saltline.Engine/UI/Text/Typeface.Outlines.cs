/*
 * Decodes a character's shape from the font's bytes into flattened contours. OutlineOf caches what
 * ReadOutline builds; AddGlyph finds the glyph's data and either reads its own points through
 * AddContours or, through AddPieces, is called again for each component with the transforms
 * multiplied together. Flags, x values and y values lie one after another with no index, so they
 * must be read in that order, each read leaving the offset where the next begins.
 */
namespace Saltline.Engine;

public sealed partial class Typeface
{
    private const int GlyphHeaderLength = 10;

    [Flags]
    private enum PointFlags : byte
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum PieceFlags
    {
        WordOffsets = 1,
        OneScale = 8,
        More = 32,
        TwoScales = 64,
        Matrix = 128,
    }

    /// <summary>A character's shape, with the origin on the baseline and y down. Never change it: it is shared.</summary>
    internal Contours OutlineOf(char character) => outlines.GetOrAdd(character, ReadOutline);

    /// <summary>
    /// GetOrAdd can run this on two threads at once for one character and keep one result, so it
    /// must write to nothing but its own Contours.
    /// </summary>
    private Contours ReadOutline(char character)
    {
        var outline = new Contours();
        AddGlyph(outline, GlyphOf(character), Matrix3x2.CreateScale(unit, -unit));
        return outline;
    }

    private static List<Vector2> Flatten(ReadOnlySpan<Vector2> points, ReadOnlySpan<PointFlags> flags)
    {
        // Between two control points, the curve passes through their middle.
        List<Vector2> line = [flags[^1].HasFlag(PointFlags.OnCurve) ? points[^1] : (points[^1] + points[0]) / 2f];
        for (int i = 0; i < points.Length; i++)
        {
            int next = (i + 1) % points.Length;
            if (flags[i].HasFlag(PointFlags.OnCurve))
                line.Add(points[i]);
            else if (flags[next].HasFlag(PointFlags.OnCurve))
                Contours.Curve(line, points[i], points[next]);
            else
                Contours.Curve(line, points[i], (points[i] + points[next]) / 2f);
        }
        return line;
    }

    /// <summary>
    /// Short entries hold half the byte offset, so a stored 150 means byte 300 of the glyph table;
    /// long entries hold it whole.
    /// </summary>
    private int Location(int glyph) => hasLongLocations ? Long(locations + 4 * glyph) : 2 * Word(locations + 2 * glyph);

    private void AddGlyph(Contours outline, int glyph, Matrix3x2 transform)
    {
        // Equal neighbours mark a glyph without data, such as a space; reading on would take the
        // next glyph's header for its own.
        if (Location(glyph) == Location(glyph + 1))
            return;

        int at = glyphs + Location(glyph);
        int contours = SignedWord(at);
        if (contours < 0)
            AddPieces(outline, at + GlyphHeaderLength, transform);
        else if (contours > 0)
            AddContours(outline, at + GlyphHeaderLength, contours, transform);
    }

    /// <summary>A glyph put together from others, such as a letter and its accent.</summary>
    private void AddPieces(Contours outline, int at, Matrix3x2 transform)
    {
        for (PieceFlags flags = PieceFlags.More; flags.HasFlag(PieceFlags.More); )
        {
            flags = (PieceFlags)NextWord();
            int glyph = (ushort)NextWord();
            Matrix3x2 place = flags.HasFlag(PieceFlags.WordOffsets)
                ? Matrix3x2.CreateTranslation(NextWord(), NextWord())
                : Matrix3x2.CreateTranslation((sbyte)file[at++], (sbyte)file[at++]);
            if (flags.HasFlag(PieceFlags.OneScale))
                place.M11 = place.M22 = NextScale();
            else if (flags.HasFlag(PieceFlags.TwoScales))
                (place.M11, place.M22) = (NextScale(), NextScale());
            else if (flags.HasFlag(PieceFlags.Matrix))
                (place.M11, place.M12, place.M21, place.M22) = (NextScale(), NextScale(), NextScale(), NextScale());
            // The piece is scaled and shifted in its parent's units first, then put through the
            // parent's transform, so nesting works to any depth.
            AddGlyph(outline, glyph, place * transform);
        }

        short NextWord() => SignedWord((at += 2) - 2);
        // Fixed point with 14 fraction bits: 8192 is 0.5 and -16384 is -1.
        float NextScale() => NextWord() / 16384f;
    }

    private void AddContours(Contours outline, int ends, int contours, Matrix3x2 transform)
    {
        int hints = ends + 2 * contours;
        int at = hints + 2 + Word(hints);
        // The last contour's end is the index of the last point, so one more is the count.
        PointFlags[] flags = ReadFlags(ref at, Word(hints - 2) + 1);
        int[] xs = ReadCoordinates(ref at, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        int[] ys = ReadCoordinates(ref at, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        Vector2[] points = [.. xs.Zip(ys, (x, y) => Vector2.Transform(new Vector2(x, y), transform))];

        for (int contour = 0, start = 0; contour < contours; contour++)
        {
            int end = Word(ends + 2 * contour) + 1;
            outline.Add(Flatten(points.AsSpan(start..end), flags.AsSpan(start..end)));
            start = end;
        }
    }

    private PointFlags[] ReadFlags(ref int at, int count)
    {
        var flags = new PointFlags[count];
        for (int i = 0; i < count; )
        {
            var flag = (PointFlags)file[at++];
            // A repeat byte of 3 fills four entries: the flag itself and three more.
            int times = 1 + (flag.HasFlag(PointFlags.Repeats) ? file[at++] : 0);
            flags.AsSpan(i, times).Fill(flag);
            i += times;
        }
        return flags;
    }

    /// <summary>
    /// Each value is stored as a step from the one before. A short step is an unsigned byte with
    /// its sign in the second flag; for a long one, that flag means no step and no bytes. From 100,
    /// a short positive 20, an unchanged value and a short negative 50 give 120, 120 and 70.
    /// </summary>
    private int[] ReadCoordinates(ref int at, PointFlags[] flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        int[] values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            if (flags[i].HasFlag(isShort))
                value += flags[i].HasFlag(sameOrPositive) ? file[at++] : -file[at++];
            else if (!flags[i].HasFlag(sameOrPositive))
                value += SignedWord((at += 2) - 2);
            values[i] = value;
        }
        return values;
    }
}

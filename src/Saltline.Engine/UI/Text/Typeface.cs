using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Text;

namespace Saltline.Engine;

/// <summary>One weight of the game's type, read from its TrueType file. Lengths are fractions of the type's size.</summary>
public sealed partial class Typeface
{
    public const float LineHeight = 1.3f;
    public const float CapHeight = 0.727f;

    private static readonly Lazy<Typeface> RegularFace = new(() => new Typeface("Inter-Medium.ttf"));
    private static readonly Lazy<Typeface> BoldFace = new(() => new Typeface("Inter-Bold.ttf"));

    private readonly byte[] file;
    private readonly ushort[] glyphOfCharacter = new ushort[char.MaxValue + 1];
    private readonly float unit;
    private readonly int advances;
    private readonly int advanceCount;
    private readonly int locations;
    private readonly bool hasLongLocations;
    private readonly int glyphs;

    // Every size and shift of a glyph, in every world's atlas, is drawn from the one outline.
    private readonly ConcurrentDictionary<char, Contours> outlines = [];

    private Typeface(string fileName)
    {
        file = FontFiles.Read(fileName);
        unit = 1f / Word(Table("head") + 18);
        hasLongLocations = Word(Table("head") + 50) != 0;
        advanceCount = Word(Table("hhea") + 34);
        (advances, locations, glyphs) = (Table("hmtx"), Table("loca"), Table("glyf"));
        ReadCharacterMap();

        // Nearly all text is of plain letters, figures and signs, so another thread reads those outlines before the
        // first scene with much text would wait for them.
        _ = Task.Run(ReadPlainOutlines);
    }

    public static Typeface Of(bool bold) => (bold ? BoldFace : RegularFace).Value;

    public bool Has(char character) => glyphOfCharacter[character] != 0;

    public float Advance(char character) => Word(advances + 4 * Math.Min(GlyphOf(character), advanceCount - 1)) * unit;

    public float Width(ReadOnlySpan<char> text)
    {
        float width = 0f;
        foreach (char character in text)
            width += Advance(character);
        return width;
    }

    private void ReadPlainOutlines()
    {
        for (char character = ' '; character <= '~'; character++)
            _ = OutlineOf(character);
    }

    private int GlyphOf(char character) => glyphOfCharacter[Has(character) ? character : '?'];

    private ushort Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private short SignedWord(int at) => (short)Word(at);

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));

    private int Table(string tag)
    {
        for (int entry = 12; entry < 12 + 16 * Word(4); entry += 16)
        {
            if (Ascii.Equals(file.AsSpan(entry, 4), tag))
                return Long(entry + 8);
        }
        throw new InvalidDataException($"The font has no {tag} table.");
    }

    private void ReadCharacterMap()
    {
        const int SegmentFormat = 4;
        int maps = Table("cmap");
        int entry = maps + 4;
        while (Word(maps + Long(entry + 4)) != SegmentFormat)
            entry += 8;

        // Four arrays of equal length follow: each segment's end, its start, a shift, and a link to a list of glyphs.
        int map = maps + Long(entry + 4);
        int stride = Word(map + 6);
        for (int end = map + 14; end < map + 14 + stride; end += 2)
        {
            int start = Word(end + 2 + stride);
            int shift = Word(end + 2 + 2 * stride);
            int link = end + 2 + 3 * stride;
            for (int code = start; code <= Word(end) && code < char.MaxValue; code++)
            {
                int glyph = Word(link) == 0 ? code : Word(link + Word(link) + 2 * (code - start));
                glyphOfCharacter[code] = glyph == 0 ? default : (ushort)(glyph + shift);
            }
        }
    }
}

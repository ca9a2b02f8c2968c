/*
 * Turns a line of text into flat faces on a MeshKit, so lettering has no colliders. Text scales a
 * grid of 6 units to the wanted height, looks each character up in Characters and hands the
 * strokes at the same index of Glyphs to DrawStroke, which lays one face per segment. Sign draws a
 * board first and then sets the text just in front of it.
 */
namespace Saltline.Content;

/// <summary>Painted capitals and digits that are part of the scenery's mesh.</summary>
public static class Lettering
{
    /// <summary>
    /// A glyph is 4 wide between stroke centres and 5 with the stroke's own width, which leaves a
    /// gap of 0.8 between upright edges.
    /// </summary>
    private const float Advance = 5.8f;
    private const float CapHeight = 6f;
    private const float Stroke = 1f;
    /// <summary>
    /// The order must match Glyphs entry for entry, so a new character goes at the same place in
    /// both. The last two come out as arrows with a shaft.
    /// </summary>
    private const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-<>";

    // Each stroke is a run of digit pairs: x from 0 to 4, y from 0 to 6.
    private static readonly string[] Glyphs =
    [
        "000426 264440 0242",
        "00063645443303 3342413000",
        "4536160501103041",
        "00063645413000",
        "46060040 0333",
        "460600 0333",
        "45361605011030414323",
        "0006 4046 0343",
        "2026 1030 1636",
        "4641301001",
        "0006 460340",
        "060040",
        "0006234640",
        "00064046",
        "100105163645413010",
        "00063645443303",
        "100105163645413010 2240",
        "00063645443303 2340",
        "453616050413334241301001",
        "0646 2620",
        "060110304146",
        "062046",
        "0610233046",
        "0046 0640",
        "062346 2320",
        "06460040",
        "100105163645413010",
        "152620 1030",
        "05163645440040",
        "05163645443323 334241301001",
        "30360242",
        "460604344341301001",
        "36160501103041423303",
        "064610",
        "130405163645443313 1302011030414233",
        "10304145361605041343",
        "1333",
        "250321 0343",
        "254321 0343",
    ];

    /// <summary>One line, centred on a point, that faces along -z. Unknown characters are spaces.</summary>
    public static MeshKit Text(this MeshKit kit, Vector3 centre, float height, string text)
    {
        using MeshKit.Placement _ = kit.At(centre);
        using MeshKit.Placement scaled = kit.Scaled(height / CapHeight);
        // The place comes from the index alone, so a skipped character still takes up its width.
        // For two letters the left edges are at -4.9 and 0.9, which centres the pair.
        for (int i = 0; i < text.Length; i++)
        {
            int glyph = Characters.IndexOf(char.ToUpperInvariant(text[i]), StringComparison.Ordinal);
            if (glyph < 0)
                continue;
            using MeshKit.Placement letter = kit.At((i - (text.Length - 1) / 2f) * Advance - 2f, -CapHeight / 2f, 0f);
            foreach (string stroke in Glyphs[glyph].Split(' '))
                DrawStroke(kit, stroke);
        }
        return kit;
    }

    /// <summary>A board with one line on it, centred on a point of a wall that faces along -z.</summary>
    public static MeshKit Sign(this MeshKit kit, Vector3 centre, float height, string text, uint board, uint ink) =>
        kit.Use(Surfaces.PaintedMetal, board)
            .Box(centre, new((text.Length * Advance / CapHeight + 0.8f) * height, height * 1.8f, 0.12f))
            .Use(Surfaces.Plain, ink)
            .Text(centre + Vector3.Back * 0.08f, height, text);

    /// <summary>
    /// "000426" joins (0,0), (0,4) and (2,6) with two faces. A run needs an even number of digits,
    /// and a single pair draws nothing.
    /// </summary>
    private static void DrawStroke(MeshKit kit, string stroke)
    {
        for (int i = 2; i < stroke.Length; i += 2)
        {
            (Vector3 from, Vector3 to) = (PointAt(i - 2), PointAt(i));
            Vector3 along = (to - from).Normalized() * Stroke / 2f;
            // Both vectors are half a stroke long. Lengthening each end by 0.3 makes neighbouring
            // segments overlap, which closes the notch at a bend.
            var left = new Vector3(-along.Y, along.X, 0f);
            (from, to) = (from - along * 0.6f, to + along * 0.6f);
            // The corners turn the same way whatever the segment's heading, so a stroke may be
            // listed from either end and still face -z.
            kit.Face(from - left, from + left, to + left, to - left);
        }

        Vector3 PointAt(int i) => new(stroke[i] - '0', stroke[i + 1] - '0', 0f);
    }
}

/*
 * Holds two drawings made with Pen: an amber hexagon with the sight and waves cut out of it as
 * holes, and a wide strip that stays in the pen's first colour, white, because it never calls Ink.
 * The strip is a single layer, so its overlapping shapes merge.
 */
namespace Saltline.Content;

/// <summary>The game's own larger drawings.</summary>
public static class Emblems
{
    /// <summary>A sight over the waterline.</summary>
    public static readonly Sprite Badge = Pen.Icon(p =>
        p.Ink(Theme.Amber)
            .Fill("12 0.5 22 6.2 22 17.8 12 23.5 2 17.8 2 6.2")
            .Cut()
            .Arc(12f, 12.5f, 5f, -90f, 90f, 1.6f)
            .Line("12 4.8 12 9.3; 4.6 12.8 19.4 12.8", 1.6f)
            .Line(
                "6.5 16.3 q 7.9 14.9 9.25 16.3 q 10.6 17.7 12 16.3 q 13.4 14.9 14.75 16.3 q 16.1 17.7 17.5 16.3",
                1.4f
            )
    );

    /// <summary>A harbour's outline, in white.</summary>
    public static readonly Sprite Skyline = Pen.Picture(
        256f,
        50f,
        p =>
        {
            p.Fill("0 50 0 38 10 38 10 34 26 34 26 38 34 38 34 42 78 42 78 37 92 37 92 41 150 41 150 44 256 44 256 50");
            p.Fill(
                "172 36 246 36 250 33 254 33 248 45 176 45; 180 36 180 24 190 24 190 36; 183 24 183 19 186 19 186 24"
            );
            // Each box's y and height add up to 36, the height of the deck below.
            p.Box(194f, 30f, 11f, 6f).Box(206f, 27f, 11f, 9f).Box(218f, 30f, 11f, 6f).Box(230f, 32f, 9f, 4f);
            p.Fill("104 41 104 35 114 31 124 35 134 31 144 35 144 41");
            p.Line("42 42 42 14 54 14 54 42; 42 32 54 23 42 23 54 32; 30 14 76 14; 32 14 48 4 72 14; 48 4 48 14", 1.1f);
            // The load is 10 wide from x 63, so its middle hangs under the rope at 68.
            p.Line("68 14 68 26", 0.4f).Box(63f, 26f, 10f, 4.5f);
            p.Line("157 44 157 20 165 20 165 44; 157 36 165 28; 151 20 176 12; 161 12 161 20; 161 12 176 12", 0.9f);
        }
    );
}

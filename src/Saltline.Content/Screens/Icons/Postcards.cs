/*
 * Paints small landscape pictures, which the campaign and home pages show as sprites. Each static
 * field hands Scenic two sky colours and a drawing callback; Scenic lays the sky first and then
 * runs the callback over it, so a scene only draws what stands in front. Within a callback, later
 * shapes cover earlier ones and the pen keeps its ink until it is changed, so the order of the
 * calls is part of the picture. Blocks adds rows of buildings to the city scenes from a fixed
 * seed.
 */
namespace Saltline.Content;

/// <summary>A small painting of each place in the game.</summary>
public static class Postcards
{
    /// <summary>
    /// Scenes are drawn in these units, with y growing downwards from the top edge. The home page
    /// also takes its poster's proportions from them.
    /// </summary>
    public const float Width = 300f;
    public const float Height = 124f;

    public static readonly Sprite Dockyard = Scenic(
        0x4C7FB5,
        0xF6C27C,
        p =>
        {
            p.Ink(0xFFF0C4).Disc(232f, 62f, 17f).Ink(0x2D6584).Box(0f, 84f, Width, 40f);
            p.Ink(0x3B4B60).Fill("196 76 292 76 298 70 290 88 202 88").Box(206f, 58f, 14f, 18f).Box(226f, 67f, 54f, 9f);
            p.Ink(0xE09A2B)
                .Line("112 98 112 30 140 30 140 98; 112 74 140 52 112 52 140 74; 86 30 196 30; 90 30 126 8 186 30", 3f);
            p.Ink(0x2A3440).Line("172 30 172 52", 1f).Box(0f, 96f, 190f, 28f);
            p.Ink(0xB5442E).Box(158f, 52f, 28f, 12f).Box(8f, 80f, 44f, 16f).Box(56f, 63f, 44f, 16f);
            p.Ink(0x2F7E8C).Box(54f, 80f, 44f, 16f).Ink(0xD9D2C2).Box(10f, 63f, 44f, 16f);
        }
    );

    public static readonly Sprite Fort = Scenic(
        0x3F8FD6,
        0xE9E3C8,
        p =>
        {
            p.Ink(0xFFFBE6)
                .Disc(192f, 24f, 13f)
                .Ink(0xD9B277)
                .Fill("0 124 0 80 q 60 58 130 82 q 220 56 300 78 300 124");
            p.Ink(0xB5834C).Box(84f, 60f, 150f, 44f).Ink(0x9A6B3B).Box(70f, 38f, 30f, 66f).Box(216f, 42f, 30f, 62f);
            // One pass sets a battlement on both towers: 68 on the left pairs with 68 + 146 = 214
            // on the right. Each overlaps its tower top by 2 units, so no sky shows between.
            foreach (float x in (float[])[68f, 81f, 94f])
                p.Box(x, 31f, 8f, 9f).Box(x + 146f, 35f, 8f, 9f);
            p.Ink(0x4A3220)
                .Box(146f, 74f, 24f, 40f, 11f)
                .Box(82f, 50f, 6f, 11f)
                .Box(228f, 54f, 6f, 11f)
                .Line("85 32 85 12", 1.3f);
            // The foreground sand comes last to bury the foot of the wall and the gate, which
            // reaches down to 114 while the wall ends at 104.
            p.Ink(0xC23B2E).Fill("86 12 104 17 86 22").Ink(0xE6C48A).Fill("0 124 0 100 q 140 108 300 96 300 124");
        }
    );

    public static readonly Sprite Rooftops = Scenic(
        0x2A2460,
        0xF08A5D,
        p =>
        {
            // The far row goes first, narrower, taller and unlit, so that the near row can overlap
            // it.
            Blocks(p.Ink(0x55397A), 22f, 44f, seed: 3, lit: false);
            Blocks(p.Ink(0x201A3A), 36f, 62f, seed: 8, lit: true);
            p.White(0.9f)
                .Ring(220f, 54f, 30f, 2f)
                .Rays(220f, 54f, 4, 8f, 37f, 1.6f)
                .Ink(Theme.Danger)
                .Disc(220f, 54f, 2.4f);
        }
    );

    public static readonly Sprite Street = Scenic(
        0x0E1626,
        0x3D566B,
        p =>
        {
            Blocks(p.Ink(0x16212F), 46f, 22f, seed: 5, lit: true);
            p.Ink(0xFFD98A, 0.22f)
                .Fill("150 34 190 104 116 104")
                .Ink(0xFF7A2E, 0.22f)
                .Disc(240f, 82f, 36f)
                .Disc(240f, 82f, 22f);
            p.Ink(0xFF8A2A)
                .Fill("226 92 q 222 72 236 54 q 238 68 246 66 q 258 78 252 92")
                .Ink(0xFFE0A0)
                .Disc(150f, 35f, 3.5f);
            p.Ink(0x0A0F16).Line("132 104 132 32 150 31", 2.4f).Box(0f, 102f, Width, 22f);
            p.Fill("196 102 198 90 214 88 222 78 250 78 260 88 278 91 280 102; 30 102 36 84 84 84 90 102");
        }
    );

    public static readonly Sprite Town = Scenic(
        0x4FA0E0,
        0xD5EEF7,
        p =>
        {
            Blocks(p.Ink(0xD98E5F), 42f, 40f, seed: 2, lit: true);
            p.Ink(0x3E9B57)
                .Disc(176f, 78f, 19f)
                .Disc(270f, 80f, 16f)
                .Ink(0x59412C)
                .Line("176 90 176 104; 270 90 270 104", 4f);
            p.Ink(0x4A525C).Box(0f, 102f, Width, 22f);
        }
    );

    private static Sprite Scenic(uint zenith, uint horizon, Action<Pen> draw) =>
        Pen.Picture(
            Width,
            Height,
            p =>
            {
                const int Bands = 8;
                p.Ink(horizon).Box(0f, 0f, Width, Height);
                // Bands run from tallest to shortest, all starting at the top, so each leaves only
                // the lowest 10 units of the one before in view. Band 7 reaches 80 at 7/8 of the
                // way to the horizon colour, and band 0 covers the top 10 in pure zenith. Counting
                // upwards would leave only band 7 visible.
                for (int band = Bands - 1; band >= 0; band--)
                    p.Ink(Colour.Lerp(Colour.Hex(zenith), Colour.Hex(horizon), band / (float)Bands))
                        .Box(0f, 0f, Width, 10f * (band + 1));
                draw(p);
            }
        );

    /// <summary>A row of buildings in the current ink.</summary>
    private static void Blocks(Pen pen, float width, float highest, int seed, bool lit)
    {
        // Heights and windows draw from one stream, so changing lit also changes the height of
        // every building after the first.
        var random = new RandomSource(seed);
        List<Vector2> windows = [];
        // The last building may run past the right edge: at width 36 it starts at 288 and ends at
        // 321.
        for (float x = 0f; x < Width; x += width)
        {
            float top = highest + random.Range(0f, 32f);
            pen.Box(x, top, width - 3f, Height - top);
            for (int i = 0; lit && i < 4; i++)
                windows.Add(new Vector2(x + 5f + 9f * random.Range(0, 3), top + 6f + 10f * random.Range(0, 4)));
        }

        // Windows wait until all the walls are up because this changes the pen's ink, which stays
        // changed after the return. Callers must set their own ink before drawing on.
        pen.Ink(0xFFE2A0);
        foreach (Vector2 window in windows)
            pen.Box(window.X, window.Y, 4f, 5f);
    }
}

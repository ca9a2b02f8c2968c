/*
 * Builds square portraits from flat shapes on a sheet of 48 by 48. Portrait paints the background,
 * bust and face, then runs the given pieces in the order listed, each over what is already there.
 * Helmet, Beret, Hair, Hood and Beard take a colour and return such a piece, while Shades is one
 * itself. The pieces hold fixed coordinates, so moving the head or eyes means moving them too.
 */
namespace Saltline.Content;

/// <summary>Square portraits for the player's card and for the bots.</summary>
public static class Avatars
{
    public static readonly Sprite[] All =
    [
        Portrait(0x2F6F9F, 0xE2AE88, Helmet(0x56633F)),
        Portrait(0xB4562E, 0x8A5A3C, Beret(0x3F8FD6), Beard(0x221A16)),
        Portrait(0x3E8A68, 0xF0C4A2, Hair(0xB5602C)),
        Portrait(0x6A4FA3, 0xC98F66, Hood(0x242B34)),
        Portrait(0xC2922B, 0x6E4630, Helmet(0x39434F), Shades),
        Portrait(0x1F5F68, 0xD9A57E, Beret(0x5C9BD8), Shades),
        Portrait(0x9C3D5B, 0xB57D56, Hair(0x1F1A18)),
        Portrait(0x56657A, 0xEBC0A0, Helmet(0xB9A272), Beard(0x8A6A45)),
    ];

    private static Sprite Portrait(uint background, uint skin, params Action<Pen>[] dress) =>
        Pen.Picture(
            48f,
            48f,
            p =>
            {
                p.Ink(background).Box(0f, 0f, 48f, 48f).White(0.12f).Disc(24f, 24f, 21f);
                p.Ink(0x1D2631).Fill("4 48 q 5 37 24 36 q 43 37 44 48");
                // The neck comes before the head, whose box ends at y 34.5 and hides the neck's
                // upper part.
                p.Ink(Colour.Hex(skin).Shade(0.8f)).Fill("19.5 30 28.5 30 28.5 37.5 24 41 19.5 37.5");
                p.Ink(skin).Box(14.5f, 11f, 19f, 23.5f, 8.5f).Disc(14.3f, 24f, 2f).Disc(33.7f, 24f, 2f);
                p.Ink(0x22201F).Disc(20f, 23.5f, 1.2f).Disc(28f, 23.5f, 1.2f).Line("21.5 30 26.5 30", 0.9f);
                // No new Ink here, so the brows share the layer and colour of the eyes and mouth.
                p.Line("17.8 20.6 21.8 21.2; 26.2 21.2 30.2 20.6", 1f);
                foreach (Action<Pen> piece in dress)
                    piece(p);
            }
        );

    private static Action<Pen> Helmet(uint colour) =>
        p =>
            p.Ink(colour)
                .Fill("11.5 24 q 10 6 24 6 q 38 6 36.5 24 33.5 24 33 19 15 19 14.5 24")
                .Ink(0, 0.3f)
                .Box(12.3f, 15f, 23.4f, 2f);

    private static Action<Pen> Beret(uint colour) =>
        p =>
            p.Ink(colour)
                .Fill("14 17.5 q 11 8 23 7.5 q 38 7.5 38.5 18.5 33.5 17.5")
                .Ink(Theme.Amber)
                .Star(19f, 13f, 5, 2.4f, 1f);

    private static Action<Pen> Hair(uint colour) =>
        p => p.Ink(colour).Fill("11.5 33 q 9 8 24 8 q 39 8 36.5 33 33 33 33 20 q 25 19 21 14.5 q 19 19 15 20.5 15 33");

    /// <summary>
    /// The first path frames the face down to y 26 and the second wraps it from there, which hides
    /// the mouth at y 30 and leaves the eyes at 23.5 clear.
    /// </summary>
    private static Action<Pen> Hood(uint colour) =>
        p =>
            p.Ink(colour)
                .Fill(
                    "12 26 q 11 8 24 8 q 37 8 36 26 33 26 33 19.3 15 19.3 15 26; 12 26 36 26 q 35 37 24 38 q 13 37 12 26"
                );

    /// <summary>
    /// Its upper edge at y 28 covers the mouth that Portrait drew at y 30, so a pale one is drawn
    /// again at y 31.
    /// </summary>
    private static Action<Pen> Beard(uint colour) =>
        p =>
            p.Ink(colour)
                .Fill("14.5 25 18 28 30 28 33.5 25 q 34 37 24 37 q 14 37 14.5 25")
                .White(0.6f)
                .Line("21.8 31 26.2 31", 0.9f);

    private static void Shades(Pen p) =>
        p.Ink(0x14181D).Box(16f, 21f, 7.2f, 5f, 2f).Box(24.8f, 21f, 7.2f, 5f, 2f).Line("14.8 22 33.2 22", 1f);
}

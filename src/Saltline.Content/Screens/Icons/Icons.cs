/*
 * Each icon is a white drawing on a sheet of 24 by 24, made by Pen.Icon from a short chain of
 * shapes. Details inside a shape are holes made after Cut, and White is called where something
 * must be painted inside or over such a hole. Being white, they take their colour from whoever
 * shows them.
 */
namespace Saltline.Content;

/// <summary>White icons, to be tinted. This file has those of menus and panels.</summary>
public static partial class Icons
{
    public static readonly Sprite Cross = Pen.Icon(p => p.Line("6 6 18 18; 18 6 6 18", 2.8f));
    public static readonly Sprite Tick = Pen.Icon(p => p.Line("4.5 12.5 9.5 17.5 19.5 7", 3f));
    public static readonly Sprite Plus = Pen.Icon(p => p.Line("12 5 12 19; 5 12 19 12", 3f));
    /// <summary>
    /// Left and Right mirror each other about x 12, as Up and Down do about y 12, so a change to
    /// one belongs in its partner as well.
    /// </summary>
    public static readonly Sprite Left = Pen.Icon(p => p.Line("15 4.5 7.5 12 15 19.5", 3f));
    public static readonly Sprite Right = Pen.Icon(p => p.Line("9 4.5 16.5 12 9 19.5", 3f));
    public static readonly Sprite Up = Pen.Icon(p => p.Line("4.5 15 12 7.5 19.5 15", 3f));
    public static readonly Sprite Down = Pen.Icon(p => p.Line("4.5 9 12 16.5 19.5 9", 3f));
    public static readonly Sprite Pointer = Pen.Icon(p => p.Fill("12 2 21 21 12 16.5 3 21"));
    /// <summary>
    /// The line around the filled triangle rounds its corners and adds 1.1 on each side. The path
    /// repeats its first point because Line does not close a path.
    /// </summary>
    public static readonly Sprite Play = Pen.Icon(p =>
        p.Fill("7 4.5 19.5 12 7 19.5").Line("7 4.5 19.5 12 7 19.5 7 4.5")
    );
    public static readonly Sprite Pause = Pen.Icon(p => p.Box(5.5f, 4f, 4.5f, 16f, 1.2f).Box(14f, 4f, 4.5f, 16f, 1.2f));
    public static readonly Sprite Skip = Pen.Icon(p =>
        p.Fill("3 5 12 12 3 19; 11 5 20 12 11 19").Box(19f, 5f, 2.6f, 14f, 1f)
    );
    /// <summary>
    /// Runs 305 degrees clockwise and ends at 390, which is 30 past twelve, where the arrowhead
    /// sits. The rest, from 30 to 85, stays open.
    /// </summary>
    public static readonly Sprite Retry = Pen.Icon(p =>
        p.Arc(12f, 12.5f, 7.8f, 85f, 390f, 2.6f).Fill("20.5 2.5 20.5 10 13 9.2")
    );
    /// <summary>
    /// The door is cut down to y 22, below the wall's end at 21, so no sill is left.
    /// </summary>
    public static readonly Sprite Home = Pen.Icon(p =>
        p.Fill("12 2.5 22.5 12 19.5 12 19.5 21 4.5 21 4.5 12 1.5 12").Cut().Box(9.8f, 14f, 4.4f, 8f, 1f)
    );
    /// <summary>
    /// The teeth are eight short, wide rays that start inside the disc. Their round ends add half
    /// the width, so they reach 8.8 + 1.9 = 10.7 from the centre.
    /// </summary>
    public static readonly Sprite Gear = Pen.Icon(p =>
        p.Disc(12f, 12f, 7.6f).Rays(12f, 12f, 8, 6f, 8.8f, 3.8f).Cut().Disc(12f, 12f, 3.4f)
    );
    /// <summary>
    /// The arc leaves 80 degrees open about twelve o'clock for the upright bar.
    /// </summary>
    public static readonly Sprite Power = Pen.Icon(p => p.Arc(12f, 13f, 8f, 40f, 320f, 2.5f).Line("12 3 12 12", 2.5f));
    /// <summary>
    /// The half ring ends at x 7.8 and 16.2, which is 12 less and plus its radius of 4.2. The two
    /// lines carry it on from there into the body.
    /// </summary>
    public static readonly Sprite Lock = Pen.Icon(p =>
        p.Box(4.5f, 10f, 15f, 11.5f, 2.2f)
            .Arc(12f, 7.5f, 4.2f, -90f, 90f)
            .Line("7.8 7.5 7.8 11; 16.2 7.5 16.2 11")
            .Cut()
            .Line("12 14.3 12 17.3")
    );
    public static readonly Sprite Video = Pen.Icon(p =>
        p.Box(1.5f, 4.5f, 21f, 15f, 3.5f).Cut().Fill("9.5 8 16.5 12 9.5 16")
    );
    public static readonly Sprite Coin = Pen.Icon(p =>
        p.Disc(12f, 12f, 10.5f).Cut().Ring(12f, 12f, 7.7f, 1.1f).Star(12f, 12.3f, 5, 5f, 2.2f)
    );
    public static readonly Sprite Cash = Pen.Icon(p =>
        p.Box(1f, 5.5f, 22f, 13f, 2f).Cut().Disc(12f, 12f, 3.6f).Disc(5f, 12f, 1.2f).Disc(19f, 12f, 1.2f)
    );
    public static readonly Sprite Bolt = Pen.Icon(p => p.Fill("14.5 1.5 4.5 13.8 10.8 13.8 9.5 22.5 19.5 10 13.2 10"));
    /// <summary>
    /// The centre is below the middle of the sheet because a star reaches 11.3 up but only about
    /// 9.1 down, to its two lowest points. It so spans y 1.5 to 21.9.
    /// </summary>
    public static readonly Sprite Star = Pen.Icon(p => p.Star(12f, 12.8f, 5, 11.3f, 5.2f));
    /// <summary>
    /// The ribbon is cut from y 8, just under the bow's rings, which end at 7.85, so the bow stays
    /// whole.
    /// </summary>
    public static readonly Sprite Gift = Pen.Icon(p =>
        p.Box(2.5f, 7.5f, 19f, 4.3f, 1f)
            .Box(4f, 13f, 16f, 8.5f, 1f)
            .Ring(9f, 4.8f, 2.2f, 1.7f)
            .Ring(15f, 4.8f, 2.2f, 1.7f)
            .Cut()
            .Box(11f, 8f, 2f, 14f)
    );
    public static readonly Sprite Cart = Pen.Icon(p =>
        p.Line("2 3.5 5 3.5 8 16.5 19 16.5", 2f)
            .Fill("5.5 6 22 6 19.8 13.8 7.4 13.8")
            .Disc(9f, 20.3f, 1.8f)
            .Disc(18f, 20.3f, 1.8f)
    );
    public static readonly Sprite Trophy = Pen.Icon(p =>
        p.Fill("6.5 2.5 17.5 2.5 17.5 9 q 17.5 15 12 15 q 6.5 15 6.5 9")
            .Line("6.5 5 3 5 q 3 11 7.5 11; 17.5 5 21 5 q 21 11 16.5 11", 1.7f)
            .Box(10.7f, 14f, 2.6f, 5f)
            .Box(7f, 18.5f, 10f, 3f, 1f)
    );
    public static readonly Sprite Medal = Pen.Icon(p =>
        p.Fill("5 1.5 10 1.5 12 5.5 14 1.5 19 1.5 15 9 9 9").Disc(12f, 15.5f, 7f).Cut().Star(12f, 15.8f, 5, 4.4f, 2f)
    );
    /// <summary>
    /// The bars differ in height but all stand on y 21, so y and height must change together: 12 +
    /// 9, 3.5 + 17.5 and 8 + 13.
    /// </summary>
    public static readonly Sprite Chart = Pen.Icon(p =>
        p.Box(3f, 12f, 4.6f, 9f, 1f).Box(9.7f, 3.5f, 4.6f, 17.5f, 1f).Box(16.4f, 8f, 4.6f, 13f, 1f)
    );
    public static readonly Sprite Person = Pen.Icon(p =>
        p.Disc(12f, 7.3f, 4.6f).Fill("3.5 21.5 q 3.5 13.5 12 13.5 q 20.5 13.5 20.5 21.5")
    );
    /// <summary>
    /// The person behind comes first. The disc then clears room for the front one's shoulders,
    /// which leaves a gap between the two, and White lets the front one be painted rather than cut.
    /// </summary>
    public static readonly Sprite Team = Pen.Icon(p =>
        p.Disc(17f, 8.5f, 3.2f)
            .Fill("12 20 q 12 13.3 17 13.3 q 23 13.3 23 20")
            .Cut()
            .Disc(9f, 21f, 9f)
            .White()
            .Disc(9f, 7.5f, 4f)
            .Fill("1.5 20.5 q 1.5 13.3 9 13.3 q 16.5 13.3 16.5 20.5")
    );
    public static readonly Sprite Rank = Pen.Icon(p =>
        p.Line("5 8.5 12 3.5 19 8.5; 5 14.5 12 9.5 19 14.5; 5 20.5 12 15.5 19 20.5", 2.7f)
    );
    public static readonly Sprite Music = Pen.Icon(p =>
        p.Line("9 17.5 9 5.5 19.5 3.5 19.5 15.5; 9 8 19.5 6").Disc(6.6f, 18f, 3.4f).Disc(17.1f, 16f, 3.4f)
    );
    /// <summary>
    /// Both arcs are centred on 90 degrees, three o'clock, so the waves leave the speaker to the
    /// right.
    /// </summary>
    public static readonly Sprite Sound = Pen.Icon(p =>
        p.Fill("2.5 9 7 9 12.5 4 12.5 20 7 15 2.5 15").Arc(12f, 12f, 5f, 50f, 130f, 2f).Arc(12f, 12f, 9f, 45f, 135f, 2f)
    );
    public static readonly Sprite Mouse = Pen.Icon(p => p.Box(5.5f, 2f, 13f, 20f, 6.4f).Cut().Line("12 6 12 10"));
    /// <summary>
    /// The meridians bend towards x 3.5 and 20.5 but get only halfway there, to 7.75 and 16.25,
    /// well within the ring.
    /// </summary>
    public static readonly Sprite Globe = Pen.Icon(p =>
        p.Ring(12f, 12f, 9.4f, 1.9f).Line("3 12 21 12; 12 2.8 q 3.5 12 12 21.2; 12 2.8 q 20.5 12 12 21.2", 1.6f)
    );
    /// <summary>
    /// The same slash is drawn twice, first cut at 5.5 wide and then painted at 2.2, which leaves a
    /// clear margin of 1.65 on either side.
    /// </summary>
    public static readonly Sprite Offline = Pen.Icon(p =>
        p.Arc(12f, 19f, 13.5f, -45f, 45f)
            .Arc(12f, 19f, 8f, -45f, 45f)
            .Disc(12f, 18f, 2.2f)
            .Cut()
            .Line("5 3 20 20", 5.5f)
            .White()
            .Line("5 3 20 20")
    );
    public static readonly Sprite Link = Pen.Icon(p =>
        p.Line("10 5 4 5 4 20 19 20 19 14; 14 3.5 20.5 3.5 20.5 10; 20.5 3.5 11 13", 2.1f)
    );
    /// <summary>
    /// The cut box begins 1.5 to the left of and above the front sheet, which leaves a gap where
    /// that sheet lies over the back one.
    /// </summary>
    public static readonly Sprite Copy = Pen.Icon(p =>
        p.Box(3f, 2.5f, 12.5f, 14.5f, 2f).Cut().Box(6.5f, 5.5f, 15f, 17f, 3f).White().Box(8f, 7f, 12.5f, 14.5f, 2f)
    );
    public static readonly Sprite Pencil = Pen.Icon(p =>
        p.Fill("3 21 4 15.8 14 5.8 18.2 10 8.2 20; 15.3 4.5 17.8 2 22 6.2 19.5 8.7")
    );
    public static readonly Sprite Info = Pen.Icon(p =>
        p.Disc(12f, 12f, 10.5f).Cut().Line("12 11.3 12 17", 2.5f).Disc(12f, 7.2f, 1.6f)
    );
    /// <summary>
    /// As in Play, the line around the filled triangle rounds its corners, and its path returns to
    /// the first point to close it.
    /// </summary>
    public static readonly Sprite Warning = Pen.Icon(p =>
        p.Fill("12 3.5 21.5 20 2.5 20")
            .Line("12 3.5 21.5 20 2.5 20 12 3.5")
            .Cut()
            .Line("12 9 12 13.8", 2.3f)
            .Disc(12f, 17.5f, 1.4f)
    );
    public static readonly Sprite Clock = Pen.Icon(p => p.Ring(12f, 12f, 9.3f).Line("12 6.8 12 12.3 15.8 14.5"));
    /// <summary>
    /// The page is cut out as a hole, and White then paints one marked day inside it.
    /// </summary>
    public static readonly Sprite Calendar = Pen.Icon(p =>
        p.Box(3f, 4.5f, 18f, 17f, 2.5f)
            .Line("8 2.5 8 5; 16 2.5 16 5")
            .Cut()
            .Box(5.2f, 10f, 13.6f, 9.3f, 0.8f)
            .White()
            .Box(13f, 13.8f, 4f, 3.8f, 0.6f)
    );
    public static readonly Sprite Map = Pen.Icon(p =>
        p.Fill("2 6 8 3.5 8 18.5 2 21; 9.3 3.5 14.7 5.5 14.7 20.5 9.3 18.5; 16 5.5 22 3 22 18 16 20.5")
    );
    public static readonly Sprite Flag = Pen.Icon(p =>
        p.Line("5 3 5 21.5").Fill("5 3.5 20.5 3.5 16.5 8.5 20.5 13.5 5 13.5")
    );
    /// <summary>
    /// The hole shares its centre with the round head, so the two must move together.
    /// </summary>
    public static readonly Sprite Pin = Pen.Icon(p =>
        p.Disc(12f, 9.3f, 7.3f).Fill("6 13.5 18 13.5 12 22.5").Cut().Disc(12f, 9.3f, 2.9f)
    );
    /// <summary>
    /// The tail starts at y 16, inside the bubble that ends at 17.5, so the two join. The dots are
    /// 4.5 apart about the middle.
    /// </summary>
    public static readonly Sprite Speech = Pen.Icon(p =>
        p.Box(2f, 3.5f, 20f, 14f, 3.5f)
            .Fill("6 16 12.5 16 6 22")
            .Cut()
            .Disc(7.5f, 10.5f, 1.4f)
            .Disc(12f, 10.5f, 1.4f)
            .Disc(16.5f, 10.5f, 1.4f)
    );
}

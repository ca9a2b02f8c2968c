/*
 * Draws the icons for weapons, health, movement and items, each through Pen.Icon on a sheet of 24
 * by 24 with y down. Shapes of one layer merge, so limbs, handles and bodies may overlap freely.
 * After Cut the shapes become holes in what came before, until White starts a painting layer
 * again, so the order of calls matters. No field reads another, so they can be moved about.
 */
namespace Saltline.Content;

public static partial class Icons
{
    /// <summary>
    /// The rays start at 5 and the dot ends at 1.4, which keeps the middle open around the dot.
    /// </summary>
    public static readonly Sprite Crosshair = Pen.Icon(p =>
        p.Ring(12f, 12f, 7.6f, 1.9f).Rays(12f, 12f, 4, 5f, 10.6f, 1.9f).Disc(12f, 12f, 1.4f)
    );
    /// <summary>
    /// Two sets of rays lie on each other: thin ones from the centre, and thick ones from 6
    /// outwards. Both end at 9, inside the ring's band of 8.7 to 10.9, so no gap shows.
    /// </summary>
    public static readonly Sprite Scope = Pen.Icon(p =>
        p.Ring(12f, 12f, 9.8f).Rays(12f, 12f, 4, 0f, 9f, 0.8f).Rays(12f, 12f, 4, 6f, 9f, 2f)
    );
    public static readonly Sprite Target = Pen.Icon(p =>
        p.Ring(12f, 12f, 9.6f, 2f).Ring(12f, 12f, 5.5f, 2f).Disc(12f, 12f, 2f)
    );
    /// <summary>
    /// Gaps of about 1 between tip, case and rim set the parts apart without a second colour.
    /// </summary>
    public static readonly Sprite Bullet = Pen.Icon(p =>
        p.Fill("8.3 10 q 8.3 4 12 1.5 q 15.7 4 15.7 10")
            .Box(7.8f, 11f, 8.4f, 8.6f, 0.5f)
            .Box(7.2f, 20.5f, 9.6f, 2f, 0.6f)
    );
    /// <summary>
    /// One round drawn three times, 6.7 apart: the left edges are at 3, 9.7 and 16.4.
    /// </summary>
    public static readonly Sprite Ammo = Pen.Icon(p =>
        p.Fill("3 9 q 3 5 5.3 3 q 7.6 5 7.6 9; 9.7 9 q 9.7 5 12 3 q 14.3 5 14.3 9; 16.4 9 q 16.4 5 18.7 3 q 21 5 21 9")
            .Box(3f, 10f, 4.6f, 11f)
            .Box(9.7f, 10f, 4.6f, 11f)
            .Box(16.4f, 10f, 4.6f, 11f)
    );
    /// <summary>
    /// The second arc and arrowhead are the first ones turned by 180 degrees about the centre: -75
    /// to 45 becomes 105 to 225, and the corner 21.5 3.5 becomes 2.5 20.5. Change both halves
    /// together.
    /// </summary>
    public static readonly Sprite Reload = Pen.Icon(p =>
        p.Arc(12f, 12f, 8f, -75f, 45f)
            .Arc(12f, 12f, 8f, 105f, 225f)
            .Fill("21.5 3.5 21.5 10.5 14.5 10; 2.5 20.5 2.5 13.5 9.5 14")
    );
    /// <summary>
    /// The lower arrow is the upper one turned by half about the centre, so each point x y has a
    /// partner at 24 - x, 24 - y.
    /// </summary>
    public static readonly Sprite Swap = Pen.Icon(p =>
        p.Line("4 7.5 20 7.5; 16 3.5 20 7.5 16 11.5; 20 16.5 4 16.5; 8 12.5 4 16.5 8 20.5")
    );
    public static readonly Sprite Pistol = Pen.Icon(p =>
        p.Fill("2 6 22 6 22 11 14.5 11 14 14.5 9.8 14.5 8.6 20 3 20 4.8 11.5 2 10")
            .Cut()
            .Box(10.3f, 11.2f, 2.6f, 2f, 0.6f)
    );
    public static readonly Sprite Rifle = Pen.Icon(p =>
        p.Fill(
            "0 10 5 10 6 8.8 18 8.8 18.5 7 19.5 7 19.8 9.6 24 9.6 24 11 18 11 18 12.3 13.8 12.3 15.3 17 12.8 17.8 11.2 12.8 9.3 12.8 8.3 16.3 6.3 16.3 6.8 12.6 0 14.8; 8 7 12 7 12 9 8 9"
        )
    );
    public static readonly Sprite Knife = Pen.Icon(p =>
        p.Fill("22 2 q 21.5 10 12.5 15.5 9 12").Line("6.8 11.8 12.6 17.6", 1.8f).Line("8.3 16 4 20.3", 3.4f)
    );
    /// <summary>
    /// The grooves are cut last. They start at y 8.8, below the neck that ends at 7.5, and stop
    /// short of the lever on the right, so only the body is scored.
    /// </summary>
    public static readonly Sprite Grenade = Pen.Icon(p =>
        p.Oval(11.5f, 15f, 6.8f, 7.3f)
            .Box(9f, 3.5f, 5f, 4f, 0.8f)
            .Line("13.5 4.3 q 20.5 5.5 20.8 14", 1.7f)
            .Ring(6f, 4.8f, 2.2f, 1.2f)
            .Cut()
            .Line("4 12.8 18 12.8; 4 17.2 18 17.2; 9.2 8.8 9.2 23; 13.8 8.8 13.8 23", 0.9f)
    );
    /// <summary>
    /// The arc runs from nine o'clock towards twelve and is cut out as a gleam on the upper left.
    /// </summary>
    public static readonly Sprite Bomb = Pen.Icon(p =>
        p.Disc(10.5f, 14.5f, 7.8f)
            .Line("14 10 16.3 7.7", 4f)
            .Line("17 7 19 5", 1.3f)
            .Star(20.3f, 3.7f, 6, 3.4f, 1.4f)
            .Cut()
            .Arc(10.5f, 14.5f, 4.8f, 270f, 340f, 1.4f)
    );
    public static readonly Sprite Flame = Pen.Icon(p =>
        p.Fill(
                "12 1.5 q 13 6 17 9.5 q 20.5 13 19 17.5 q 17.3 22.3 12 22.3 q 6.7 22.3 5 17.5 q 3.7 13 7.5 8.5 q 8 11 9.5 11.5 q 9 6 12 1.5"
            )
            .Cut()
            .Fill("12 13 q 16 16.5 14.7 19 q 12 22 9.3 19 q 8.3 16.5 12 13")
    );
    public static readonly Sprite Plane = Pen.Icon(p =>
        p.Fill(
            "12 1 q 13.8 3 13.8 8.5 22.5 14.5 22.5 16.8 13.6 14.3 13.3 19 16.3 21.3 16.3 23 12 21.8 7.7 23 7.7 21.3 10.7 19 10.4 14.3 1.5 16.8 1.5 14.5 10.2 8.5 q 10.2 3 12 1"
        )
    );
    /// <summary>
    /// Both bars of the cross have their middle at 12, 13.8, so a change to one box needs its x and
    /// y moved by half as much.
    /// </summary>
    public static readonly Sprite MedKit = Pen.Icon(p =>
        p.Box(2f, 6.5f, 20f, 14.5f, 2.6f)
            .Line("8.5 7 8.5 3.8 15.5 3.8 15.5 7", 1.7f)
            .Cut()
            .Box(10.5f, 9.3f, 3f, 9f)
            .Box(7.5f, 12.3f, 9f, 3f)
    );
    public static readonly Sprite Heart = Pen.Icon(p =>
        p.Disc(7.4f, 9f, 5.4f).Disc(16.6f, 9f, 5.4f).Fill("3.4 12.6 12 8 20.6 12.6 12 21.3")
    );
    public static readonly Sprite Shield = Pen.Icon(p =>
        p.Fill("12 2 20.5 5 20.5 11 q 20.5 18.5 12 22.3 q 3.5 18.5 3.5 11 3.5 5")
    );
    /// <summary>
    /// The cuts between the teeth run to y 23, past the jaw's end at 22, so that they open at its
    /// lower edge.
    /// </summary>
    public static readonly Sprite Skull = Pen.Icon(p =>
        p.Oval(12f, 10.3f, 9f, 8.3f)
            .Box(7f, 15f, 10f, 7f, 1.6f)
            .Cut()
            .Disc(8.3f, 11.3f, 2.4f)
            .Disc(15.7f, 11.3f, 2.4f)
            .Fill("12 14 13.3 16.5 10.7 16.5")
            .Line("10.3 19.5 10.3 23; 13.7 19.5 13.7 23", 1f)
    );
    /// <summary>
    /// The sight is cut out of the head. Its rays reach 8 from the centre, beyond the head's radius
    /// of 7.3, and so notch the rim.
    /// </summary>
    public static readonly Sprite Headshot = Pen.Icon(p =>
        p.Disc(12f, 9.5f, 7.3f)
            .Fill("3 23 q 4 18 12 18 q 20 18 21 23")
            .Cut()
            .Ring(12f, 9.5f, 3.2f, 1.1f)
            .Rays(12f, 9.5f, 4, 2f, 8f, 1.1f)
    );
    public static readonly Sprite Helmet = Pen.Icon(p =>
        p.Fill("3 14 q 3 3.5 12 3.5 q 21 3.5 21 14 22.5 16 1.5 16")
            .Line("6 16 q 7 21.5 12 21.5 q 17 21.5 18 16", 1.6f)
            .Cut()
            .Star(12f, 10.3f, 5, 3.4f, 1.5f)
    );
    /// <summary>
    /// The triangle's lower corners lie on the disc's rim: 5.9 across and 3.8 up from its centre is
    /// a distance of about 7. This lets the straight sides run smoothly into the round.
    /// </summary>
    public static readonly Sprite Drop = Pen.Icon(p => p.Disc(12f, 15f, 7f).Fill("12 1.5 17.9 11.2 6.1 11.2"));
    /// <summary>
    /// The curves' middle points at y -2 and 26 are off the sheet, but a curve goes only halfway to
    /// them, so the lids reach y 5 and 19. White is needed before the pupil, which would otherwise
    /// be part of the hole.
    /// </summary>
    public static readonly Sprite Eye = Pen.Icon(p =>
        p.Fill("1 12 q 12 -2 23 12 q 12 26 1 12").Cut().Disc(12f, 12f, 4.6f).White().Disc(12f, 12f, 2.4f)
    );
    public static readonly Sprite Torch = Pen.Icon(p =>
        p.Fill("2 10 11 10 15 7 16.5 7 16.5 17 15 17 11 14 2 14")
            .Line("19.3 12 22.5 12; 19 8 21.8 6; 19 16 21.8 18", 1.6f)
    );
    /// <summary>
    /// The paths share the points at hip and shoulder, so the limbs meet there; move such a point
    /// in each path that has it.
    /// </summary>
    public static readonly Sprite Run = Pen.Icon(p =>
        p.Disc(15.5f, 4f, 2.5f)
            .Line("13.5 8.3 11 14 15 17 14 22; 11 14 8.5 17.5 4 17.5; 6.5 10.5 9 7.8 13.5 8.3 16 11.8 19.5 11.8", 2.4f)
    );
    public static readonly Sprite Jump = Pen.Icon(p =>
        p.Disc(12f, 3.6f, 2.5f)
            .Line("12 8 12 13; 5.5 4.5 8.5 8.3 15.5 8.3 18.5 4.5; 7 18 8.5 14.3 12 13 15.5 14.3 17 18", 2.4f)
            .Line("7 22.3 17 22.3", 1.4f)
    );
    public static readonly Sprite Crouch = Pen.Icon(p =>
        p.Disc(13f, 5.5f, 2.6f)
            .Line("11.5 10 9 15.5 15 15.5 14.5 21; 9 15.5 9 20.8 4.5 20.8; 11.5 10 15 12 20 11", 2.5f)
    );
    public static readonly Sprite Prone = Pen.Icon(p =>
        p.Disc(19f, 10.5f, 2.6f).Line("2 17.5 9.5 17 15 14.3 17 18 22 18", 2.6f)
    );
    /// <summary>
    /// The fingers end inside the palm's box, and the outer two are flush with its sides: 7.8 and
    /// 18.8, less and plus half the width of 2.9, give about 6.4 and 20.2.
    /// </summary>
    public static readonly Sprite Hand = Pen.Icon(p =>
        p.Line("7.8 6 7.8 14; 11.5 3.3 11.5 13; 15.2 4.3 15.2 13; 18.8 7.3 18.8 15; 3.2 12.8 8.5 19.3", 2.9f)
            .Box(6.4f, 12f, 13.8f, 10.3f, 4.6f)
    );
    public static readonly Sprite Tap = Pen.Icon(p =>
        p.Line("10 3 10 15; 4.3 14 9 20", 3.3f)
            .Line("13.7 10.5 13.7 14; 17 11.5 17 14; 20 12.8 20 16", 2.8f)
            .Box(8.3f, 13f, 13.1f, 9.6f, 4f)
    );
    /// <summary>
    /// The cuts between the fingers start at y 4, above the fist's top at 5, so they open at the
    /// edge.
    /// </summary>
    public static readonly Sprite Fist = Pen.Icon(p =>
        p.Box(3.5f, 5f, 17.5f, 12.5f, 3.6f)
            .Box(7f, 15f, 11f, 7f, 1f)
            .Cut()
            .Line("8 4 8 10; 12.2 4 12.2 10; 16.4 4 16.4 10; 3 11.8 12.5 11.8 q 13.5 14.5 10 15", 1f)
    );
    public static readonly Sprite Throw = Pen.Icon(p =>
        p.Disc(18f, 6.5f, 3.8f).Line("3 21 q 4 11 11.5 7.8; 9 20 q 10 14.5 13.8 12.3", 2f)
    );
    public static readonly Sprite Hammer = Pen.Icon(p =>
        p.Line("4 20.5 14 10.5", 2.9f).Fill("8.5 5.5 12.5 1.8 22.3 11.5 18.5 15.5")
    );
    /// <summary>
    /// The disc rounds off the thick end: that edge is about 5.9 long, and the disc of radius 3
    /// sits at its middle.
    /// </summary>
    public static readonly Sprite Bat = Pen.Icon(p =>
        p.Fill("4 19 16.5 3.3 20.7 7.5 5 20").Disc(18.7f, 5.3f, 3f).Line("2.8 18.5 5.5 21.2", 2f)
    );
    public static readonly Sprite Shovel = Pen.Icon(p =>
        p.Line("19.5 4.5 10 14; 17 2.5 21.5 7").Fill("7.5 10.5 13.5 16.5 10.5 19.5 q 7.5 22.5 2 22 q 1.5 16.5 4.5 13.5")
    );
    public static readonly Sprite Pot = Pen.Icon(p =>
        p.Box(3.5f, 6f, 17f, 4.4f, 1f).Fill("5.3 11.5 18.7 11.5 16.8 21 7.2 21")
    );
    public static readonly Sprite Seed = Pen.Icon(p =>
        p.Fill("12 2.5 q 19 9 17.5 16 q 16.3 21.5 12 21.5 q 7.7 21.5 6.5 16 q 5 9 12 2.5")
            .Cut()
            .Line("12 8 q 10 13 11.5 18", 1.1f)
    );
    /// <summary>
    /// Each leaf begins and ends at one point on the stem, 12 12 for the right and 12 16 for the
    /// left.
    /// </summary>
    public static readonly Sprite Plant = Pen.Icon(p =>
        p.Line("12 22 12 11", 2f).Fill("12 12 q 11 2.5 22 3 q 22 12.5 12 12; 12 16 q 12.5 7.5 2.5 8 q 2 16.5 12 16")
    );
    public static readonly Sprite Flask = Pen.Icon(p =>
        p.Fill("9.3 3 14.7 3 14.7 9.5 21 20 q 21.3 22 19 22 5 22 q 2.7 22 3 20 9.3 9.5")
            .Line("8 2.8 16 2.8", 1.8f)
            .Cut()
            .Disc(10f, 17.5f, 1.5f)
            .Disc(14f, 15f, 1.1f)
    );
    /// <summary>
    /// Three faces of a box in one colour, told apart only by the gaps, such as 11.3 to 12.7
    /// between the two sides.
    /// </summary>
    public static readonly Sprite Pack = Pen.Icon(p =>
        p.Fill("12 2 20.5 6.3 12 10.6 3.5 6.3; 3 7.6 11.3 11.8 11.3 22 3 17.8; 21 7.6 21 17.8 12.7 22 12.7 11.8")
    );
    public static readonly Sprite Door = Pen.Icon(p => p.Box(5f, 2f, 14f, 20f, 1.5f).Cut().Disc(15.3f, 12.5f, 1.3f));
}

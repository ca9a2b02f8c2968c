/*
 * Holds the sniper's campaign as plain data: ten rows, built once when the class is first used. A
 * row gives the heading and briefing, the perch, the point first aimed at, the two ends of the
 * intro camera's glide, and the targets. The kinds of target come from SniperTargets, and Walks
 * shortens the entry for one that patrols. SniperRow.ToLevelRow turns a row into a LevelRow and
 * allows thirty seconds for each target, so the length of a target list also sets the level's time
 * limit.
 */
using static Saltline.Content.RooftopsMap;
using static Saltline.Content.SniperTargets;

namespace Saltline.Content;

/// <summary>The ten levels on the rooftops: first still targets, then moving ones, armour, and rifles that answer.</summary>
public static class SniperLevels
{
    /// <summary>
    /// The briefings repeat facts from the lists beneath them, so a change to one calls for a
    /// change to the other: "Eleven targets" in the last row matches its eleven posts, and the
    /// escort of six and the seven men on the site are counted the same way. A post with
    /// ArrivesAfter counts from the start: the last level gets 11 times 30, or 330 seconds, though
    /// two of its marksmen come 20 and 30 seconds in. Its colonel is a copy of Officer with the hit
    /// points of Armoured, so the Officer of the other levels stays as it was.
    /// </summary>
    public static IReadOnlyList<SniperRow> All { get; } =
    [
        new(
            "Last Light",
            "Three guards are holding the fountain, and none of them is looking up. Raise the scope and take them one by one.",
            BankRoof,
            Focus: new(0f, 1f, 5f),
            Glide: (new(-26f, 30f, -26f), new(5f, 7f, -9f)),
            [new(Guard, (-6f, 0f, 1f, 120f)), new(Guard, (6f, 0f, 4f, 230f)), new(Officer, (0f, 0f, 14f, 180f))]
        ),
        new(
            "Closing Time",
            "A patrol is shaking down the market stalls. Four men, and three of them keep walking.",
            SouthTower,
            Focus: new(3f, 1f, 5f),
            Glide: (new(26f, 26f, -28f), new(-6f, 8f, -8f)),
            [
                new(Officer, (4.5f, 0f, 14.5f, 200f)),
                Walks(Guard, (-9f, 0f, 13f), (1f, 0f, 13f)),
                Walks(Guard, (13.5f, 0f, 8f), (13.5f, 0f, -8f)),
                Walks(Guard, (-6f, 0f, -6f), (7f, 0f, -6f)),
            ]
        ),
        new(
            "Room Service",
            "They have taken the Meridian Hotel. Clear its balconies, and start with the marksman on the roof: he shoots back.",
            BankRoof,
            Focus: Hotel.Balcony(4, 0f).Position,
            Glide: (new(24f, 8f, -10f), new(-13f, 18f, 14f)),
            [
                new(Marksman, Hotel.Roof(5f)),
                new(Guard, Hotel.Balcony(2, -7f)),
                Walks(Guard, Hotel.Balcony(2, 0f), Hotel.Balcony(2, 9f)),
                Walks(Guard, Hotel.Balcony(4, -9f), Hotel.Balcony(4, 2f)),
                new(Officer, Hotel.Balcony(4, 7f)),
            ]
        ),
        new(
            "Fish and Salt",
            "Contraband is changing hands on the roof of the market hall. The bodyguard wears armour: aim for the head.",
            NorthTower,
            Focus: MarketHall.Roof(3f).Position,
            Glide: (new(10f, 34f, 22f), new(-20f, 16f, -16f)),
            [
                new(Officer, MarketHall.Roof(-2f, 4f)),
                new(Armoured, MarketHall.Roof(0.5f, 3f)),
                Walks(Guard, MarketHall.Roof(-9f, 1.8f), MarketHall.Roof(-3f, 1.8f)),
                Walks(Guard, WestFlats.Balcony(2, -5f), WestFlats.Balcony(2, 5f)),
                new(Marksman, WestFlats.Roof(-4f)),
            ]
        ),
        new(
            "The Convoy",
            "Two lorries have pulled up outside the cinema. Take out the escort of six before it moves on.",
            Belfry,
            Focus: new(26f, 2f, 0f),
            Glide: (new(27f, 22f, 46f), new(11f, 9f, -3f)),
            [
                new(Officer, (25f, 0f, 0f, 270f)),
                new(Armoured, (25.5f, 0f, -10f, 300f)),
                new(Armoured, (25.5f, 0f, 9f, 250f)),
                Walks(Guard, (23.4f, 0f, -14f), (23.4f, 0f, 14f)),
                Walks(Guard, EastFlats.Balcony(2, 7f), EastFlats.Balcony(2, -7f)),
                new(Marksman, Cinema.Roof(3f)),
            ]
        ),
        new(
            "Crossfire",
            "From the crane you can see the whole square, and two marksmen can see you. Deal with them before the patrols.",
            Crane,
            Focus: new(-12f, 1f, 4f),
            Glide: (new(28f, 44f, 20f), new(-2f, 12f, -8f)),
            [
                new(Marksman, WestFlats.Roof(2f)),
                new(Marksman, Hotel.Balcony(4, -5f)),
                Walks(Guard, (-13.5f, 0f, -8f), (-13.5f, 0f, 12f)),
                Walks(Guard, (-10f, 0f, 25f), (10f, 0f, 25f)),
                Walks(Armoured, (-6f, 0f, 5.5f), (6f, 0f, 12f)),
                Walks(Guard, (-25f, 0f, 10f), (-25f, 0f, -12f)),
            ]
        ),
        new(
            "Hard Hats",
            "The building site is their new watch post. Seven men on three floors, with little between them and you but columns.",
            NorthTower,
            Focus: Site.At(0f, 11f, 2f).Position,
            Glide: (new(8f, 30f, 4f), new(46f, 18f, -23f)),
            [
                new(Marksman, Site.Roof(-5f)),
                new(Marksman, Site.At(6f, 10f, 1.6f)),
                new(Officer, Site.Roof(3f, 4f)),
                Walks(Guard, Site.Roof(-7f, 13f), Site.Roof(7f, 13f)),
                Walks(Armoured, Site.At(-8f, 10f, 2f), Site.At(3f, 10f, 2f)),
                Walks(Guard, Site.At(8f, 5f, 1.8f), Site.At(1f, 5f, 1.8f)),
                Walks(Armoured, Site.At(-2f, 5f, 1.8f), Site.At(-8f, 5f, 1.8f)),
            ]
        ),
        new(
            "Dead Air",
            "Marksmen guard the radio station from the roofs all round it, and more are on the stairs. Find each muzzle flash.",
            SouthTower,
            Focus: EastFlats.Roof(0f).Position,
            Glide: (new(-22f, 10f, 20f), new(18f, 27f, -2f)),
            [
                new(Marksman, Exchange.Roof(-9f)),
                new(Marksman, Cafe.Roof(2f)),
                new(Marksman, EastFlats.Balcony(4, 5f)) { ArrivesAfter = 18f },
                new(Marksman, Exchange.Roof(12f)) { ArrivesAfter = 28f },
                Walks(Officer, Exchange.Roof(-4f, 2.2f), Exchange.Roof(8f, 2.2f)),
                Walks(Armoured, EastFlats.Roof(-7f, 2f), EastFlats.Roof(7f, 2f)),
                Walks(Guard, Cinema.Roof(7f, 2f), Cinema.Roof(-7f, 2f)),
                Walks(Guard, EastFlats.Balcony(2, -7f), EastFlats.Balcony(2, 7f)),
            ]
        ),
        new(
            "Late Show",
            "Their officers are meeting on the cinema's roof, behind armour and under the eyes of four marksmen. Nobody leaves.",
            Belfry,
            Focus: Cinema.Roof(0f, 4f).Position,
            Glide: (new(-24f, 34f, -18f), new(22f, 16f, -20f)),
            [
                new(Marksman, EastFlats.Roof(4f)),
                new(Marksman, Bookshop.Roof(0f)),
                new(Marksman, Exchange.Roof(10f)),
                new(Marksman, Laundry.Roof(1f)) { ArrivesAfter = 24f },
                new(Officer, Cinema.Roof(2f, 4f)),
                Walks(Officer, Cinema.Roof(7.5f, 5f), Cinema.Roof(4f, 3f)),
                Walks(Armoured, Cinema.Roof(-6f, 1.8f), Cinema.Roof(7f, 1.8f)),
                Walks(Armoured, Bookshop.Balcony(3, -3f), Bookshop.Balcony(3, 3f)),
                Walks(Guard, (24f, 0f, -16f), (24f, 0f, 6f)),
            ]
        ),
        new(
            "The Colonel",
            "The colonel is pacing the roof of the Meridian, with all he has left around him. Eleven targets. End it tonight.",
            Crane,
            Focus: Hotel.Balcony(4, -6f).Position,
            Glide: (new(26f, 6f, -24f), new(-4f, 27f, 14f)),
            [
                new(Marksman, Hotel.Roof(-9f)),
                new(Marksman, WestFlats.Balcony(4, 3f)),
                new(Marksman, Cafe.Roof(-3f)),
                new(Marksman, MarketHall.Roof(4f)) { ArrivesAfter = 20f },
                new(Marksman, WestFlats.Roof(-3f)) { ArrivesAfter = 30f },
                Walks(Officer with { HitPoints = Armoured.HitPoints }, Hotel.Roof(-5f, 4f), Hotel.Roof(7f, 4f)),
                Walks(Armoured, Hotel.Roof(9f, 2f), Hotel.Roof(-4f, 2f)),
                Walks(Armoured, Hotel.Balcony(4, -9f), Hotel.Balcony(4, 9f)),
                Walks(Guard, Hotel.Balcony(2, 9f), Hotel.Balcony(2, -9f)),
                Walks(Armoured, (-14f, 0f, 26f), (6f, 0f, 26f)),
                Walks(Guard, WestFlats.Balcony(2, -5f), WestFlats.Balcony(2, 5f)),
            ]
        ),
    ];

    /// <summary>
    /// Makes a post that starts at the first place and has the second as its one patrol point.
    /// Patrol holds the far end alone, since the start is already the post's own spot: the first
    /// walker of "Closing Time" stands at x -9 and has a single patrol point at x 1, ten units
    /// along the line z 13. In the table both ends lie on the same floor, roof or stretch of
    /// ground, so no patrol has to change height. The kind is passed on as given, which lets the
    /// last level hand in its altered Officer.
    /// </summary>
    private static Post Walks(SoldierKind kind, Spot from, Spot to) => new(kind, from) { Patrol = [to] };
}

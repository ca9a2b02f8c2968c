/*
 * Lists the buildings round the square and raises them. AddBlocks opens a placement at the foot of
 * each lot's front wall, in which x runs across, +z goes back into the building and -z comes out
 * over the pavement. The shop front, balconies and roof furniture are all built inside that frame,
 * so they need no knowledge of where the lot stands or which way it faces. The lots with names are
 * public, and other code can ask them for spots on their roofs and balconies.
 */
namespace Saltline.Content;

public static partial class RooftopsMap
{
    /// <summary>
    /// The facades are shared between lots. Where one lot needs another paint, Lots takes a copy by
    /// "with", which leaves the shared one as it is.
    /// </summary>
    private static readonly Facade RedBrick = new(Surfaces.Brick, 0xFFFFFF) { Lit = 0.4f };
    private static readonly Facade Cream = new(Surfaces.Plaster, 0xE8D8B8) { Lit = 0.45f, Trim = 0xF2EBDC };
    private static readonly Facade Sage = new(Surfaces.Plaster, 0x9DB8A6) { Lit = 0.35f };
    private static readonly Facade Ochre = new(Surfaces.Plaster, 0xDDA860) { Lit = 0.35f };
    private static readonly Facade Rose = new(Surfaces.Plaster, 0xD29A90) { Lit = 0.4f };
    private static readonly Facade Offices = new(Surfaces.Concrete, 0x9AA6B8)
    {
        Lit = 0.35f,
        Trim = 0x7C8898,
        WindowSize = new(2.3f, 1.7f),
    };

    /// <summary>
    /// The first four numbers are x, y, z and the yaw that leads into the building, so lots on the
    /// +z side have 0, +x has 90, -z has 180 and -x has 270. Width is spread evenly about x: this
    /// one covers -20 to 4, and the cafe starts at 5, which leaves an alley of 1 m.
    /// </summary>
    public static Lot Hotel { get; } =
        new((-8f, 0f, 36f, 0f), 24f, 18f, 6, Cream)
        {
            Balconies = [2, 4],
            Shop = "MERIDIAN",
            Neon = "HOTEL",
            Accent = 0xFF5A6E,
        };

    public static Lot Cafe { get; } =
        new((12.5f, 0f, 36f, 0f), 15f, 16f, 4, RedBrick) { Shop = "CAFE", Accent = 0x3E9E78 };

    public static Lot EastFlats { get; } =
        new((36f, 0f, 10.5f, 90f), 19f, 16f, 5, Sage)
        {
            Balconies = [2, 4],
            Shop = "GROCER",
            Accent = 0xE8A030,
        };

    public static Lot Cinema { get; } =
        new((36f, 0f, -10.5f, 90f), 19f, 16f, 3, Rose)
        {
            Shop = "LATE SHOW",
            Neon = "CINEMA",
            Accent = 0x58D8FF,
        };

    /// <summary>
    /// Stands behind the flats and the cinema, whose backs end at 36 + 16 = 52, and rises above
    /// them with its seven storeys.
    /// </summary>
    public static Lot Exchange { get; } =
        new((55f, 0f, 0f, 90f), 38f, 11f, 7, Offices) { Neon = "RADIO 9", Accent = 0xFFC24A };

    public static Lot MarketHall { get; } =
        new((-36f, 0f, -9f, 270f), 22f, 18f, 3, RedBrick)
        {
            Shop = "FISH AND SALT",
            Neon = "MARKET",
            Accent = 0x6CF0A8,
        };

    public static Lot WestFlats { get; } =
        new((-36f, 0f, 12f, 270f), 16f, 16f, 5, Ochre)
        {
            Balconies = [2, 4],
            Shop = "BAKERY",
            Accent = 0x4A82C8,
        };

    public static Lot Laundry { get; } =
        new((-14.5f, 0f, -36f, 180f), 11f, 16f, 4, Rose)
        {
            Balconies = [2],
            Shop = "WASH",
            Accent = 0x4A82C8,
        };

    public static Lot Bookshop { get; } =
        new((14.5f, 0f, -36f, 180f), 11f, 16f, 5, RedBrick) { Balconies = [3], Shop = "BOOKS" };

    /// <summary>
    /// The entries without a name of their own fill the gaps and the skyline. The perches on the
    /// bank and on the two eleven-storey towers have fixed coordinates, so a change to those lots'
    /// storeys or places must be matched in the perch spots. Site is not listed, as AddSite builds
    /// its open frame.
    /// </summary>
    private static Lot[] Lots =>
        [
            Hotel,
            Cafe,
            EastFlats,
            Cinema,
            Exchange,
            MarketHall,
            WestFlats,
            Laundry,
            Bookshop,
            new((0f, 0f, -36f, 180f), 16f, 18f, 8, Offices) { Shop = "BANK", Accent = 0x35587E },
            new((-45f, 0f, -36f, 180f), 18f, 18f, 11, Offices with { Paint = 0xB8A898 }),
            new((45f, 0f, 36f, 0f), 18f, 18f, 11, Cream with { Paint = 0xB4BCCB }),
            new((0f, 0f, 57f, 0f), 38f, 9f, 8, Rose with { Paint = 0xB08878 }),
            new((-57f, 0f, 0f, 270f), 38f, 9f, 5, Sage with { Paint = 0x8FA0B4 }),
            new((-55f, 0f, 36f, 0f), 18f, 26f, 3, RedBrick),
        ];

    private static void AddBlocks(MapKit map)
    {
        foreach (Lot lot in Lots)
        {
            using MeshKit.Placement _ = map.At(lot.Front.Position, lot.Front.Yaw);
            // A shop lot gets a bare ground floor, since AddShopFront puts its own panes there.
            // The copy keeps StoreyHeight, so balconies and roof still agree with the lot's own
            // figures.
            Facade facade = lot.Facade with { HasBareGroundFloor = lot.Shop is not null };
            // Centred half its depth back, which puts the front wall at z = 0, where the door,
            // shop front and balconies expect it.
            map.Building(new(0f, 0f, lot.Depth / 2f), lot.Width, lot.Depth, lot.Storeys, facade);
            if (lot.Shop is { } shop)
                AddShopFront(map, lot, shop);
            else
                map.ShutDoor(default, Iron, width: 1.4f);
            foreach (int storey in lot.Balconies)
                AddBalcony(map, lot, storey * facade.StoreyHeight);
            // Nested in the lot's placement, so for FurnishRoof y = 0 is the top of the roof while
            // x and z keep their meaning.
            using (map.At(0f, lot.Height, 0f))
                FurnishRoof(map, lot);
        }
    }

    private static void AddShopFront(MapKit map, Lot lot, string name)
    {
        const float Bay = 3.4f;
        // The cast rounds down to whole bays. A front 15 m wide gives 14.5 / 3.4 = 4.26, so 4
        // bays, centred at -5.1, -1.7, 1.7 and 5.1. A front under 3.9 m would get none, only the
        // sign and the lamp.
        int bays = (int)((lot.Width - 0.5f) / Bay);
        for (int i = 0; i < bays; i++)
        {
            using MeshKit.Placement _ = map.At((i - (bays - 1) / 2f) * Bay, 0f, 0f);
            map.WindowPane(new(0f, 1.45f, -0.05f), new(2.6f, 1.7f), Iron, isLit: true);
            DrawAwning(map.Draw, new(0f, 2.75f, 0f), 3f, 1f, lot.Accent);
        }
        // The board grows with the name: eight letters make 8 * 0.7 + 1 = 6.6 m. Its face is at z
        // = -0.2, and the letters at -0.24 stand just clear of it.
        map.Draw.Use(Surfaces.Plain, 0x232830).Box(new(0f, 3.35f, -0.1f), new(name.Length * 0.7f + 1f, 1f, 0.2f));
        map.Draw.Use(Surfaces.Glow, Bulb).Text(new(0f, 3.35f, -0.24f), 0.62f, name);
        map.Lamp(new(0f, 2.2f, -2.2f), Lamplight, 2f, 12f);
    }

    /// <summary>Striped cloth that slopes down along -z from the middle of its upper edge.</summary>
    private static void DrawAwning(MeshKit kit, Vector3 top, float width, float reach, uint colour)
    {
        const int Stripes = 5;
        var stripe = new Vector3(width / Stripes, 0f, 0f);
        // reach is the distance out from the wall, not the length of the cloth. The edge drops 0.4
        // m for each metre of it.
        var fall = new Vector3(0f, -0.4f, -1f) * reach;
        for (int i = 0; i < Stripes; i++)
        {
            // Starts half the width to the left: with a width of 3 the stripes begin at -1.5,
            // -0.9, -0.3, 0.3 and 0.9. The odd count puts the accent colour on both outer stripes.
            Vector3 from = top + stripe * (i - Stripes / 2f);
            kit.Use(Surfaces.Plain, i % 2 == 0 ? colour : 0xEDE4D2)
                .Sheet(from, from + stripe, from + stripe + fall, from + fall);
        }
    }

    private static void AddBalcony(MapKit map, Lot lot, float y)
    {
        float half = lot.Width / 2f - 0.5f;
        // Comes to -2.5, which sets the railing 0.1 inside the slab's outer edge at -2.6.
        const float Edge = 0.1f - Lot.BalconyDepth;
        // The top of the slab is at y, the same height that Lot.Balcony returns, so whoever is
        // posted there stands on it. It stops half a metre short of each end of the front.
        map.Use(Surfaces.Concrete, lot.Facade.Trim).Span(new(-half, y - 0.25f, -Lot.BalconyDepth), new(half, y, 0f));
        // Goes out, along and back in, and leaves the side at the wall without a rail.
        map.Railing(Iron, new(-half, y, 0f), new(-half, y, Edge), new(half, y, Edge), new(half, y, 0f));
        map.Draw.Pair(() =>
        {
            map.Draw.Use(Surfaces.Plain, 0xA85A3C).Block(new(half - 0.5f, y, -0.5f), new(0.6f, 0.5f, 0.6f));
            map.Draw.Paint(0x4F7A3C).Sphere(new(half - 0.5f, y + 0.9f, -0.5f), 0.5f, 6);
            map.Draw.Use(Surfaces.Glow, Bulb).Box(new(half / 2f, y + 2.85f, -0.15f), new(0.4f, 0.16f, 0.3f));
            map.Lamp(new(half / 2f, y + 2.4f, -2.2f), Lamplight, 1.3f, 9f);
        });
    }
}

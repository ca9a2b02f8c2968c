/*
 * Lines a street with houses and gives their ground floors a character of their own. AddHouses
 * cuts the rows into plots and numbers the houses; AddHouse raises each building and then calls
 * the quarter's Front with the width and number. The number picks facades, colours and names by
 * remainder, so reordering the rows changes how the houses look. The front methods work in a frame
 * at the foot of the wall with the road towards -z, so a more negative z is nearer the viewer.
 * Last come the corner house, the roof sign and the walls that close the alleys.
 */
namespace Saltline.Content;

public static partial class NightStreetMap
{
    /// <summary>
    /// A target width for a plot, and also the limit under which a gap between rows counts as an
    /// alley.
    /// </summary>
    private const float PlotWidth = 11f;

    // The rows of houses, by side of the street. The gaps between them are the alleys.
    private static readonly (float Side, float From, float To)[] Rows =
    [
        (-1f, -8f, 8f),
        (-1f, 8f, 28f),
        (-1f, 32f, 54f),
        (-1f, 58f, 80f),
        (-1f, 84f, 98f),
        (1f, 8f, 28f),
        (1f, 32f, 54f),
        (1f, 58f, 70f),
    ];

    private static readonly uint[] Neons = [0x6FE3D2, 0xFFC857, 0x8FB8FF, 0xB6F08A, 0xF7A8D8];

    private static void AddHouses(MapKit map, Quarter quarter)
    {
        // It runs on through all the rows, so the 13 houses take 0 to 12 and the corner house gets
        // 13.
        int house = 0;
        foreach ((float side, float from, float to) in Rows)
        {
            // Plots share the row evenly: 20 m gives 20 / 11, rounded to 2 plots of 10 m, and 14 m
            // gives a single one of 14.
            int plots = Math.Max(1, Maths.RoundToInt((to - from) / PlotWidth));
            float width = (to - from) / plots;
            for (int plot = 0; plot < plots; plot++)
            {
                // The turn makes the front face the road from either side. In the row from 8 to 28
                // the houses stand at 13 and 23.
                using (map.At(side * Frontage, 0f, from + (plot + 0.5f) * width, side * 90f))
                    AddHouse(map, quarter, width, house++);
            }
        }

        // The corner house shows its end to the street before.
        using (map.At(Frontage + HouseDepth / 2f, 0f, Frontage))
            quarter.Front(map, HouseDepth, house);
        using (map.At(-Frontage, 0f, 0f, -90f))
            AddRoofSign(map, quarter.Name);
        // Rows that touch have a gap of 0 and get no wall, and the 30 m from 28 to 58 is too wide.
        // The gaps of 4 m do, and they begin 26 m apart like the cover sites, so move rows and
        // sites together.
        foreach ((float side, float _, float end) in Rows.Where(row => Rows.Any(next => IsAlleyBetween(row, next))))
            CloseAlley(map, side, end);

        static bool IsAlleyBetween((float Side, float From, float To) row, (float Side, float From, float To) next) =>
            next.Side == row.Side && next.From - row.To is > 0f and < PlotWidth;
    }

    private static void AddHouse(MapKit map, Quarter quarter, float width, int house)
    {
        // A changed copy; the quarter's own facade stays as it was. The storey height matches the
        // balconies, so their decks meet an upper floor, and the bare ground floor leaves room for
        // Front.
        Facade facade = quarter.Facades[house % quarter.Facades.Length] with
        {
            StoreyHeight = CoverSite.BalconyHeight,
            HasBareGroundFloor = true,
            Lit = 0.22f,
        };
        // The centre is half the depth back, which puts the front wall at z 0, where the fronts
        // expect it.
        map.Building(new(0f, 0f, HouseDepth / 2f), width, HouseDepth, map.Random.Range(3, 5), facade);
        map.Draw.Use(Surfaces.Plain, facade.Trim)
            .Box(new(0f, CoverSite.BalconyHeight, -0.05f), new(width, 0.18f, 0.2f))
            .Use(Surfaces.Glow, Silhouette)
            .Cylinder(new(width / 2f - 0.25f, 0f, -0.1f), 0.07f, 3f * CoverSite.BalconyHeight, 5);
        quarter.Front(map, width, house);
    }

    private static void AddRoofSign(MapKit map, string text)
    {
        // The board grows with the name, about a metre a letter: five letters make it 6.5 m. Its
        // face is at -0.35, so the text at -0.38 stands just clear of it.
        map.Draw.Use(Surfaces.Glow, Silhouette)
            .Box(new(0f, 7.25f, -0.2f), new(text.Length + 1.5f, 1.6f, 0.3f))
            .Use(Surfaces.Glow, 0xCFF4FF)
            .Text(new(0f, 7.25f, -0.38f), 1f, text);
        map.Lamp(new(0f, 6f, -3f), 0x9FD8FF, 2f, 12f);
    }

    private static void CloseAlley(MapKit map, float side, float z)
    {
        // The wall stands level with the backs of the houses. Its length of 4 m is fixed to the
        // gap in Rows, so a wider alley would stay open at one end.
        float back = side * (Frontage + HouseDepth);
        map.Use(Surfaces.Brick, 0x8A6A5C).Span(new(back - side, 0f, z), new(back, 5f, z + 4f));
        map.Lamp(new(side * 10f, 3f, z + 1f), 0xA8D0FF, 1.1f, 13f);
    }

    // Each front is drawn on a wall that faces along -z, with the origin at the middle of its foot.
    private static void AddShopFront(MapKit map, float width, int house, string[] names)
    {
        uint neon = Neons[house % Neons.Length];
        // At a width of 10 the glass is 6 m, from -3.9 to 2.1, which leaves the door at 3.6 free.
        float glass = width - 4f;
        // Every third house, from number 2, has its shutter down.
        bool isOpen = house % 3 != 2;
        map.ShutDoor(new(width / 2f - 1.4f, 0f, 0f), 0x4A5A66);
        // The dark frame's face is at -0.08, behind both the display at -0.09 and the shutter at
        // -0.1.
        map.Draw.Use(Surfaces.Glow, Silhouette).Box(new(-0.9f, 1.5f, 0f), new(glass + 0.3f, 2.1f, 0.16f));
        if (isOpen)
            AddDisplay(map, glass, neon);
        else
            map.Draw.Use(Surfaces.Corrugated).Panel(new(-0.9f, 1.5f, -0.1f), glass, 1.8f);

        map.Draw.Use(Surfaces.Glow, Silhouette)
            .Box(new(0f, 3.12f, -0.08f), new(width - 1.4f, 0.66f, 0.16f))
            .Use(Surfaces.Glow, neon)
            .Text(new(0f, 3.12f, -0.18f), 0.42f, names[house % names.Length]);
        AddAwning(map.Draw, glass, Colour.Hex(neon).Shade(0.6f));
        if (house % 2 == 1)
            AddHangingSign(map, new(width / 2f - 1.2f, 6.2f, -0.7f), names[house % names.Length], neon);
    }

    private static void AddDisplay(MapKit map, float width, uint neon)
    {
        Colour light = Colour.Lerp(Colour.Hex(neon), Colour.Hex(LampLight), 0.6f).Shade(0.62f);
        // The darkening runs from 0.6 to 2.4, the panel's bottom and top. It stays on until
        // stopped, so the shelf and goods must come after StopDarkening.
        map.Draw.Use(Surfaces.Glow, light).Darken(0.6f, 2.4f, 0.45f).Panel(new(-0.9f, 1.5f, -0.09f), width, 1.8f);
        map.Draw.StopDarkening().Use(Surfaces.Glow, Silhouette).Panel(new(-0.9f, 1.25f, -0.11f), width, 0.05f);
        for (int pane = 1; pane < 4; pane++)
            map.Draw.Box(new(-0.9f + width * (pane / 4f - 0.5f), 1.5f, -0.1f), new(0.08f, 1.8f, 0.1f));
        // Dark shapes on the shelf, 0.55 m apart and at most 0.4 wide, so they never touch. Six
        // metres of glass holds 10.
        for (float x = 0.4f - width / 2f; x < width / 2f - 0.3f; x += 0.55f)
        {
            float height = map.Random.Range(0.15f, 0.5f);
            map.Draw.Panel(new(x - 0.9f, 1.27f + height / 2f, -0.1f), map.Random.Range(0.15f, 0.4f), height);
        }
    }

    private static void AddAwning(MeshKit kit, float width, Colour stripe)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes are coloured. Glass of
        // 10 m gives 16, raised to 17.
        int stripes = (int)(width / 0.6f) | 1;
        for (int i = 0; i < stripes; i++)
        {
            // The cast keeps this from being whole-number division, which would put every stripe
            // at the left end.
            float left = -0.9f + width * ((float)i / stripes - 0.5f);
            float right = left + width / stripes;
            kit.Use(Surfaces.Plain, i % 2 == 0 ? stripe : Colour.Hex(0xD8D2C2))
                .Sheet(new(left, 2.4f, -1f), new(left, 2.78f, 0f), new(right, 2.78f, 0f), new(right, 2.4f, -1f));
        }
    }

    /// <summary>It stands out from the wall, to be read from down the street.</summary>
    private static void AddHangingSign(MapKit map, Vector3 centre, string text, uint neon)
    {
        const float Letter = 0.5f;
        using MeshKit.Placement _ = map.At(centre + Vector3.Up * 0.6f);
        map.Draw.Use(Surfaces.Glow, Silhouette).Box(default, new(0.16f, text.Length * Letter + 0.3f, 0.8f));
        map.Draw.Use(Surfaces.Glow, neon);
        // Once for each face, so it reads from both ends of the street. The letters sit 0.02 m
        // clear of the board.
        foreach (float yaw in (float[])[90f, -90f])
        {
            using MeshKit.Placement turned = map.At(default, yaw);
            // The letters go down from the top, centred on the board: five of them stand at 1,
            // 0.5, 0, -0.5 and -1.
            for (int i = 0; i < text.Length; i++)
                map.Draw.Text(new(0f, ((text.Length - 1) / 2f - i) * Letter, -0.1f), 0.38f, text[i..(i + 1)]);
        }
    }

    private static void AddWorksFront(MapKit map, float width, int house)
    {
        map.ShutDoor(new(width / 2f - 1.6f, 0f, 0f), 0x3F6A5A);
        // The shutter is smaller but deeper than the hazard block, so a striped border of 0.25 m
        // shows at its sides and top.
        map.Draw.Use(Surfaces.Hazard)
            .Block(new(-1f, 0f, 0f), new(4.7f, 3.15f, 0.2f))
            .Use(Surfaces.Corrugated, Cargo.ContainerPaints[house % Cargo.ContainerPaints.Count])
            .Block(new(-1f, 0f, 0f), new(4.2f, 2.9f, 0.26f))
            .Use(Surfaces.Plain, 0xE8E6DE)
            .Text(new(-1f, 1.9f, -0.15f), 0.8f, $"{house + 1}");
        AddDoorLamp(map, width / 2f - 1.6f, 0xC4F0DC);
    }

    private static void AddHomeFront(MapKit map, float width, int house)
    {
        map.ShutDoor(default, Cargo.ContainerPaints[house % Cargo.ContainerPaints.Count]);
        map.Draw.Use(Surfaces.Concrete).Block(new(0f, 0f, -0.3f), new(1.8f, 0.16f, 0.6f));
        // The windows keep clear of the door in the middle: at a width of 10 they are centred 2.78
        // m to each side.
        foreach (float x in (float[])[-width / 3.6f, width / 3.6f])
        {
            map.WindowPane(new(x, 1.8f, 0f), new(1.7f, 1.5f), 0xD9D4C7, map.Random.Chance(0.5f));
            map.Bush(new(x, 0f, -0.4f), 0.45f);
        }
        AddDoorLamp(map, 0f, LampLight);
    }

    /// <summary>
    /// Only a glowing box. It adds no Lamp to the map, so it does not light the street.
    /// </summary>
    private static void AddDoorLamp(MapKit map, float x, uint light)
    {
        map.Draw.Use(Surfaces.Glow, light).Box(new(x, 2.65f, -0.16f), new(0.3f, 0.2f, 0.26f));
    }

    /// <summary>What sets one street apart from the others.</summary>
    /// <param name="Front">Draws the ground floor of a house, given its width and its number.</param>
    private sealed record Quarter(
        string Name,
        Facade[] Facades,
        Action<MapKit, float, int> Front,
        Action<MapKit> Dress
    );
}

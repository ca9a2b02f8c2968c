/*
 * Gives each of the four streets its own look: a name, wall facades, a builder for the house
 * fronts and a method that dresses the road. Build opens a placement at the start of a street and
 * then calls Dress for the matching entry, so x here is metres from the middle of the road and z
 * is metres along it. The smaller helpers open a further placement at their own foot or work
 * straight in the street's frame. Surface and paint stay set on the kit between calls, so the
 * order of the drawing calls matters.
 */
namespace Saltline.Content;

public static partial class NightStreetMap
{
    private static readonly string[] MarketShops = ["BAKERY", "FISH", "CAFE", "BOOKS", "RADIO", "GROCER", "TAILOR"];
    private static readonly string[] TramShops = ["DINER", "HOTEL", "BANK", "BAR", "PHOTO", "CINEMA", "SHOES"];

    /// <summary>
    /// The index is the street number and so also the heading: StartOf turns entry 1 by 90 degrees
    /// and entry 3 by 270. Reordering moves a quarter to another side of the block, and a fifth
    /// entry would turn by 360 and land on the first street. The lambdas bind a shop list to
    /// AddShopFront, so that it has the same shape as AddHomeFront.
    /// </summary>
    private static readonly Quarter[] Quarters =
    [
        new(
            "FISH MARKET",
            [new(Surfaces.Plaster, 0xD8C4A0), new(Surfaces.Brick, 0xC89A84), new(Surfaces.Plaster, 0x9FB8B0)],
            (map, width, house) => AddShopFront(map, width, house, MarketShops),
            DressMarket
        ),
        new(
            "TRAM DEPOT",
            [new(Surfaces.Blocks, 0xC4BBA8), new(Surfaces.Plaster, 0xA8B4CC), new(Surfaces.Concrete, 0xC0B8AC)],
            (map, width, house) => AddShopFront(map, width, house, TramShops),
            DressTramway
        ),
        new(
            "SALT WORKS",
            [
                new(Surfaces.Brick, 0xB88870) { WindowSize = new(2.1f, 1.7f), Trim = 0x8A877F },
                new(Surfaces.Corrugated, 0x8FA4A0) { WindowSize = new(2.3f, 1f), Trim = 0x6A7078 },
            ],
            AddWorksFront,
            DressWorks
        ),
        new(
            "LINDEN HOTEL",
            [new(Surfaces.Plaster, 0xE0D6C4), new(Surfaces.Brick, 0xD0A890), new(Surfaces.Plaster, 0xC8B0B8)],
            AddHomeFront,
            DressTerrace
        ),
    ];

    // Whatever is tall stands in the 10 m after a barricade and across the road from it, where it hides no station.
    private static void DressMarket(MapKit map)
    {
        map.Van(new(-4.6f, 0f, 15f), 168f, 0xD8D4C4).Car(new(-4.2f, 0f, 67f), -20f, 0x3F7A8C);
        AddBurningWreck(map, new(3.9f, 0f, 42f), 25f);
        // At 6.7 m from the middle the stalls stand on the pavement, between Kerb at 5 and
        // Frontage at 8.
        foreach ((float x, float z) in ((float, float)[])[(6.7f, 17f), (-6.7f, 42f), (6.7f, 68f)])
            AddStall(map, new(x, 0f, z));
        // The limit is 90 - 8 = 82, which gives five strings, at 21, 34, 47, 60 and 73.
        for (float z = 21f; z < Length - Frontage; z += 13f)
            AddFestoon(map, z);
    }

    private static void DressTramway(MapKit map)
    {
        map.Draw.Use(Surfaces.Metal, 0xB4BAC0);
        // Two tracks with 1.4 m between their rails, ending at 5 and 85 where the crossings begin.
        // AddStrip picks no surface, so the metal set above is what colours them.
        foreach (float x in (float[])[-3.2f, -1.8f, 1.8f, 3.2f])
            AddStrip(map, x, 0.1f, Kerb, Length - Kerb);
        // The wire hangs at 2.5, midway between the rails at 1.8 and 3.2, and runs on to 98 to
        // meet the house line across the crossing.
        map.Draw.Use(Surfaces.Glow, Silhouette)
            .Pair(() => map.Draw.Rod(new(2.5f, 6.6f, 0f), new(2.5f, 6.6f, Length + Frontage), 0.025f, 4));
        // Cross wires from wall to wall, 0.1 above the running wires. They reuse the Silhouette
        // glow set just before.
        for (float z = 12f; z < Length - Frontage; z += 13f)
            map.Draw.Rod(new(-Frontage, 6.7f, z), new(Frontage, 6.7f, z), 0.025f, 4);
        AddTram(map, new(4.9f, 0f, 15.6f), -4f, isBurning: false);
        AddBurningWreck(map, new(-4f, 0f, 42f), 150f);
        AddTram(map, new(4.9f, 0f, 67.4f), 6f, isBurning: true);
    }

    private static void DressWorks(MapKit map)
    {
        map.Truck(new(-5.6f, 0f, 12.5f), 184f, 0x3F6A8C);
        map.Container(new(5f, 0f, 41.5f), 8f, Cargo.ContainerPaints[1], Cargo.ShortContainer);
        AddBurningWreck(map, new(-4f, 0f, 68f), -30f);
        foreach (float z in (float[])[38f, 64f])
            AddConveyorBridge(map, z);
        // Each spot gets a group in a row along the pavement: the crate, a barrel 1.4 m further on
        // and a pallet 1.6 m before it.
        foreach ((float x, float z) in ((float, float)[])[(6.9f, 16f), (-6.9f, 41f), (6.9f, 67f)])
            map.Crate(new(x, 0f, z), 10f, 1.2f).Barrel(new(x, 0f, z + 1.4f)).Pallet(new(x, 0f, z - 1.6f), 20f);
    }

    private static void DressTerrace(MapKit map)
    {
        AddBurningWreck(map, new(4f, 0f, 16f), 200f);
        map.Car(new(-4f, 0f, 41f), 4f, 0xC8B060).Van(new(4.6f, 0f, 67f), 14f, 0x4A6A58);
        foreach (float z in (float[])[9.5f, 35f, 61f])
            map.Tree(new(-6.6f, 0f, z), 7f, 0x6A8A48).Tree(new(6.6f, 0f, z - 0.5f), 6.4f, 0x8A8A40);
    }

    /// <summary>
    /// The placement lasts until the method returns, so the wreck, fire and lamps are all given
    /// relative to foot and turn with yaw. Build also calls this for the wreck past the far
    /// crossing of every street.
    /// </summary>
    private static void AddBurningWreck(MapKit map, Vector3 foot, float yaw)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        map.Wreck(default, 0f).Fire(new(0f, 1.1f, 0.5f), 1.7f);

        // The fire itself, being on top, leaves the sides black.
        map.Lamp(new(-2.4f, 1.4f, -2.4f), 0xFF9640, 0.7f, 11f).Lamp(new(2.4f, 1.4f, 2.4f), 0xFF9640, 0.7f, 11f);
    }

    private static void AddStall(MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        map.Use(Surfaces.Planks).Block(default, new(1.1f, 0.85f, 2.4f));
        for (int tray = 0; tray < 3; tray++)
        {
            // The trays sit on the 0.85 m counter, centred at -0.75, 0 and 0.75. Being 0.6 long,
            // they leave gaps of 0.15. They take Neons 1 to 3, so that array needs at least four
            // colours.
            map.Draw.Use(Surfaces.Plain, Colour.Hex(Neons[tray + 1]).Shade(0.7f))
                .Block(new(0f, 0.85f, (tray - 1) * 0.75f), new(0.85f, 0.16f, 0.6f), 0.05f);
        }
    }

    private static void AddFestoon(MapKit map, float z)
    {
        const int Bulbs = 15;
        Vector3[] wire = new Vector3[Bulbs];
        for (int i = 0; i < Bulbs; i++)
        {
            // Runs from -1 to 1 over the bulbs: bulb 0 gives -1, bulb 7 gives 0 and bulb 14 gives
            // 1. Bulbs must stay above 1, or this divides by zero.
            float across = 2f * i / (Bulbs - 1) - 1f;
            // The square makes the sag: 6.1 m high over the middle of the road and 7.3 m at the
            // walls. Adding across to z slants the string, so its ends lie 2 m apart along the
            // street.
            wire[i] = new Vector3(across * Frontage, 6.1f + 1.2f * across * across, z + across);
            map.Draw.Use(Surfaces.Glow, Neons[i % Neons.Length]).Box(wire[i] - Vector3.Up * 0.1f, new(0.14f));
        }
        map.Draw.Use(Surfaces.Glow, Silhouette).Pipe(0.02f, 3, wire);
    }

    /// <summary>
    /// The solid box stops bodies while the visible tram is drawn apart from it, so a change of
    /// size has to be made in both. The front is at -z, where the headlamp and the sign are.
    /// </summary>
    private static void AddTram(MapKit map, Vector3 foot, float yaw, bool isBurning)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        map.Use(Surfaces.PaintedMetal, isBurning ? 0x4A5048u : 0x3F8A6Cu)
            .Solid(new(-1.15f, 0f, -4.5f), new(1.15f, 2.9f, 4.5f));
        // No surface is picked here, so the lower body depends on the map.Use call above it. The
        // glowing box at the end of the chain below is 8.84 long against 8.8 for the upper body,
        // so it shows 0.02 beyond each end as the end windows.
        MeshKit kit = map.Draw.Block(new(0f, 0.35f, 0f), new(2.3f, 1.1f, 9f), 0.15f);
        kit.Paint(isBurning ? 0x6A6258u : 0xE0D6B8u)
            .Block(new(0f, 1.4f, 0f), new(2.2f, 1.45f, 8.8f), 0.15f)
            .Use(Surfaces.Plain, Iron)
            .Block(default, new(1.7f, 0.4f, 7f))
            .Block(new(0f, 2.85f, 0f), new(1.5f, 0.2f, 6.5f), 0.08f)
            .Pipe(0.04f, 4, new(0f, 3f, 1f), new(0f, 4.4f, -0.6f), new(0f, 5.4f, 1f))
            .Use(Surfaces.Glow, isBurning ? 0xD8641Cu : 0x9A8A5Cu)
            .Box(new(0f, 2.05f, 0f), new(1.7f, 0.75f, 8.84f));
        // Six side windows, from -3.5 to 3.5, in the glow left set by the chain above. At 2.24
        // wide they stand 0.02 out from each side of the 2.2 m body.
        for (float z = -3.5f; z < 4f; z += 1.4f)
            kit.Box(new(0f, 2.05f, z), new(2.24f, 0.75f, 1.1f));
        kit.Paint(0xFFF4D2).Rod(new(0f, 0.95f, -4.54f), new(0f, 0.95f, -4.4f), 0.14f);
        kit.Text(new(0f, 2.6f, -4.42f), 0.2f, "7 DEPOT");
        if (isBurning)
            map.Fire(new(0f, 2.9f, 1.5f), 2f);
    }

    private static void AddConveyorBridge(MapKit map, float z)
    {
        // The box is centred on y = 8, so its underside is at 6.8. The hazard band below it brings
        // the clearance over the road down to 6.6.
        map.Draw.Use(Surfaces.Corrugated, 0x9A8A78).Box(new(0f, 8f, z), new(2f * Frontage, 2.4f, 2.6f));
        map.Draw.Use(Surfaces.Hazard).Box(new(0f, 6.75f, z), new(2f * Frontage, 0.3f, 2.7f));
        for (float x = -6f; x <= 6f; x += 2f)
            map.WindowPane(new(x, 8.2f, z - 1.3f), new(1.2f, 0.8f), Iron, map.Random.Chance(0.6f));
    }
}

/*
 * Furnishes the roofs of the lots. AddBlocks calls FurnishRoof with the frame already raised to
 * the roof, so y = 0 is the roof, z = 0 the front wall and lot.Depth the back edge. FurnishRoof
 * chooses the places, mostly measured from the back, and the other methods each build one thing at
 * the foot they are given. Spacing and sizes are drawn in turn from map.Random, so one more draw
 * shifts the later ones.
 */
namespace Saltline.Content;

public static partial class RooftopsMap
{
    private const uint WarningRed = 0xFF4434;

    /// <summary>All of it stands at the back, which leaves the front clear for whoever is posted there.</summary>
    private static void FurnishRoof(MapKit map, Lot lot)
    {
        (float half, float back) = (lot.Width / 2f, lot.Depth);
        AddStairHead(map, new(half - 2.6f, 0f, back - 2.4f), lot.Facade);
        AddWaterTank(map, new(2.4f - half, 0f, back - 2.4f));
        // Fills the back between the tank and the stair head. The step is at least 2.4 and a
        // cooler 1.6 wide, so neighbours keep 0.8 m apart. On an 11 m lot it runs from -0.1 to
        // 0.5, which leaves room for one.
        for (float x = 5.6f - half; x < half - 5f; x += map.Random.Range(2.4f, 5f))
            AddCooler(map, new(x, 0f, back - 1.6f));
        // Stands on the stair head: its foot at 2.8 is sunk slightly into the lid, whose top is at
        // 2.88.
        DrawAerial(map.Draw, new(half - 2f, 2.8f, back - 2f), map.Random.Range(3f, 6f));
        // Shallow roofs, such as those 9 or 11 m deep, go without a skylight.
        if (back > 14f)
            AddSkylight(map, new(map.Random.Range(-2f, 2f), 0f, back * 0.5f));
        if (lot.Neon is { } text)
            AddNeon(map, new(0f, 0f, back - 4.8f), text, lot.Accent);
    }

    private static void AddStairHead(MapKit map, Vector3 foot, Facade facade)
    {
        using MeshKit.Placement _ = map.At(foot);
        // Its lid covers the top of its walls.
        map.Use(facade.Wall, facade.Paint).Solid(new(-1.7f, 0f, -1.6f), new(1.7f, 2.7f, 1.6f));
        // Draws just the four walls, to the same 3.4 by 3.2 by 2.7 as the solid above. Change both
        // together.
        map.Draw.Band(0f, new(0f, 3.4f, 3.2f), new(2.7f, 3.4f, 3.2f));
        map.Draw.Use(Surfaces.Concrete, facade.Trim).Block(new(0f, 2.7f, 0f), new(3.8f, 0.18f, 3.6f));
        map.Draw.Use(Surfaces.Plain, 0x3F5E66).Panel(new(0f, 1.05f, -1.64f), 1.1f, 2.1f);
        map.Draw.Use(Surfaces.Glow, Bulb).Box(new(0f, 2.4f, -1.7f), new(0.4f, 0.14f, 0.2f));
        map.Lamp(new(0f, 2.6f, -3.4f), Lamplight, 2.2f, 12f);
    }

    private static void AddWaterTank(MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        MeshKit kit = map.Draw.Use(Surfaces.Plain, Iron);
        kit.Around(4, Vector3.Up, () => kit.Beam(new(1.1f, 0f, 1.1f), new(0.9f, 1.8f, 0.9f), 0.14f));

        // The hoops' rims and the tank's top lie inside the tank and under its lid.
        foreach (float y in (ReadOnlySpan<float>)[2.3f, 3.6f])
            kit.Lathe(new(0f, y, 0f), 10, (1.54f, 0f), (1.54f, 0.1f));
        kit.Cone(new(0f, 4.3f, 0f), new(0f, 5.2f, 0f), 1.7f, 0f, 10);
        // The solid and the drawn tank share the radius 1.5 and the height 2.5, from the top of
        // the legs at 1.8. The drawn profile goes from the middle of the base outwards and up, and
        // has no top.
        map.Use(Surfaces.Plain, 0x96704C).Tagged(Tags.Wood).SolidCylinder(new(0f, 1.8f, 0f), 1.5f, 2.5f);
        map.Draw.Lathe(new(0f, 1.8f, 0f), 10, (0f, 0f), (1.5f, 0f), (1.5f, 2.5f));
    }

    private static void AddCooler(MapKit map, Vector3 foot)
    {
        map.Use(Surfaces.Plain, 0xAEB6BC).Tagged(Tags.Metal).Block(foot, new(1.6f, 1f, 1.2f));
        map.Draw.Paint(0x2C3238)
            .Cylinder(foot + Vector3.Up, 0.45f, 0.08f, 8)
            .Panel(foot + new Vector3(0f, 0.5f, -0.63f), 1.3f, 0.55f);
    }

    private static void AddSkylight(MapKit map, Vector3 foot)
    {
        map.Use(Surfaces.Plain, Iron).Block(foot, new(4.4f, 0.3f, 2f));
        // Panes at -1.4, 0 and 1.4 leave bars of 0.2 between them. They lie 0.04 above the frame,
        // so the two surfaces don't flicker through each other.
        for (int pane = -1; pane <= 1; pane++)
            map.Draw.Use(Surfaces.Glow, 0xE8B070).Floor(foot + new Vector3(pane * 1.4f, 0.34f, 0f), 1.2f, 1.6f);
        map.Lamp(foot + new Vector3(0f, 2.5f, -3f), Lamplight, 1.5f, 14f);
    }

    private static void AddNeon(MapKit map, Vector3 foot, string text, uint colour)
    {
        const float Letter = 2.3f;
        using MeshKit.Placement _ = map.At(foot);
        // Half the width of the text, taking 0.92 of the letter size for each letter: HOTEL gives
        // 5.29, and so a board 11.58 m wide. The posts follow at 0.7 of this.
        float half = text.Length * Letter * 0.46f;
        MeshKit kit = map.Draw.Use(Surfaces.Plain, 0x20242E).Box(new(0f, 4.2f, 0.2f), new(half * 2f + 1f, 3.3f, 0.2f));
        kit.Paint(Iron)
            .Pair(() =>
                kit.Beam(new(half * 0.7f, 0f, 0.4f), new(half * 0.7f, 5f, 0.4f), 0.18f)
                    .Beam(new(half * 0.7f, 0f, 2f), new(half * 0.7f, 5f, 0.4f), 0.12f)
            );
        kit.Use(Surfaces.Glow, colour).Text(new(0f, 4.2f, 0f), Letter, text);
        map.Lamp(new(0f, 3f, -2f), colour, 2.2f, 15f);
    }

    private static void DrawAerial(MeshKit kit, Vector3 foot, float height)
    {
        Vector3 top = foot + Vector3.Up * height;
        kit.Use(Surfaces.Plain, Iron).Rod(foot, top, 0.05f, 4);
        // Bars widen downwards: 0.8, 1.1 and 1.4 m, the lowest 1.2 below the top. The least height
        // passed in is 3, so they stay on the pole.
        for (int bar = 1; bar <= 3; bar++)
            kit.Box(top + Vector3.Down * (0.4f * bar), new(0.5f + 0.3f * bar, 0.05f, 0.05f));
        kit.Use(Surfaces.Glow, WarningRed).Box(top, new(0.18f));
    }
}

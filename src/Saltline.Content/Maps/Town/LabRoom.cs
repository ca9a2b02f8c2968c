/*
 * Builds the lab, a room 14 wide and 12 deep with its door towards -z, and publishes the points
 * where its pot, booster, machine and belt are. Lab is the way in: it adds the shell, front,
 * ceiling, racks and charts inside one placement at kerb height, then the bench, booster and
 * machine, which place themselves at the public points. Those points already include the kerb,
 * while heights inside a placement count from the lab's floor. Surfaces set with Use or Paint
 * carry over to the shapes that follow, so the order of calls matters. Chart bars and potted
 * plants take their variety from map.Random.
 */
namespace Saltline.Content;

/// <summary>The lab's building and all in it that never moves. Its places are given in the town's space.</summary>
public static class LabRoom
{
    private const float HalfWidth = 7f;
    private const float Front = 9f;
    private const float Back = 21f;
    private const float Height = 4.4f;
    private const float Thickness = 0.3f;
    private const float BenchHeight = 0.9f;
    private const uint Green = 0x2E9B68;
    private const uint Steel = 0xC5CCD0;
    private const uint Dark = 0x39444C;

    /// <summary>
    /// The middle of the front wall at pavement level, where AddWalls cuts the doorway.
    /// </summary>
    public static Vector3 Door => new(0f, TownMap.Kerb, Front);

    /// <summary>Where the pot stands on the potting bench.</summary>
    public static Vector3 PotPlace => new(0f, TownMap.Kerb + BenchHeight + 0.02f, Back - 1f);

    public static Vector3 Booster => new(-4.7f, TownMap.Kerb, 16f);

    public static Vector3 Machine => new(5.2f, TownMap.Kerb, 15.3f);

    /// <summary>The near end of the belt's top. It runs on towards the front wall.</summary>
    public static Vector3 Belt => Machine + new Vector3(0f, 0.85f, -1.6f);

    internal static MapKit Lab(this MapKit map)
    {
        using (map.At(0f, TownMap.Kerb, 0f))
        {
            AddShell(map);
            AddFront(map);
            AddCeiling(map);
            AddShelves(map);
            // A quarter of a metre in from the wall's centre line, which clears the brick and
            // plaster skins. The yaw turns the chart's face, its local -z, into the room: 90 on
            // the +x wall, -90 on the other.
            AddChart(map, new(HalfWidth - 0.25f, 2.2f, 12.2f), 90f, "YIELD");
            AddChart(map, new(HalfWidth - 0.25f, 2.7f, 18.4f), 90f, "ORDERS");
            AddChart(map, new(0.25f - HalfWidth, 2.3f, 19f), -90f, "GROWTH");
        }

        // These three stay outside the placement above, because the points they start from already
        // hold TownMap.Kerb and would be raised by it twice.
        AddBench(map);
        AddBooster(map);
        AddMachine(map);
        return map;
    }

    private static void AddShell(MapKit map)
    {
        // Three skins from the outside in, by distance from the wall's centre line: brick to 0.15,
        // plaster from 0.15 to 0.19, and a painted strip 0.95 high whose face at 0.22 stands proud
        // of the plaster. A change to Thickness moves the inner two along.
        AddWalls(map.Use(Surfaces.Brick), 0f, Height, Thickness);
        AddWalls(map.Use(Surfaces.Plaster, 0xF1F4EE), Thickness / 2f + 0.02f, Height, 0.04f);
        AddWalls(map.Use(Surfaces.Plain, 0x62B096), Thickness / 2f + 0.05f, 0.95f, 0.04f);
        map.Draw.Use(Surfaces.Paving, 0xDCE8E4)
            .Floor(new(0f, 0.012f, (Front + Back) / 2f), 2f * HalfWidth, Back - Front);
        // Starts on top of the ceiling slab, at the outer face of the -x wall. The quarter turn
        // lays the roof's first measure, 12.3, along z and its second, 14.3, along x, so both
        // match the walls' outer faces.
        using (map.At(-HalfWidth - 0.15f, Height + 0.2f, (Front + Back) / 2f, 90f))
            map.Draw.Use(Surfaces.Brick).PitchedRoof(Back - Front + Thickness, 2f * HalfWidth + Thickness, 3.2f);
    }

    private static void AddWalls(MapKit map, float inset, float height, float thickness)
    {
        (float x, float front, float back) = (HalfWidth - inset, Front + inset, Back - inset);
        // Openings are measured along the wall from its -x end, so a distance of x is the middle
        // of the room at any inset: 7 for the brick, 6.8 for the innermost skin. That keeps the
        // holes of the three skins in line. The door's top is capped at the wall's height for the
        // low strip, which is only 0.95 high.
        map.Wall(new(-x, 0f, back), new(x, 0f, back), height, thickness)
            .Wall(new(-x, 0f, front), new(-x, 0f, back), height, thickness)
            .Wall(new(x, 0f, front), new(x, 0f, back), height, thickness)
            .Wall(
                new(-x, 0f, front),
                new(x, 0f, front),
                height,
                thickness,
                new Opening(x - 4.3f, 3f, 1f, 3f),
                Opening.Door(x, 2.8f, MathF.Min(3f, height)),
                new Opening(x + 4.3f, 3f, 1f, 3f)
            );
    }

    private static void AddFront(MapKit map)
    {
        using MeshKit.Placement _ = map.At(0f, 0f, Front);
        MeshKit kit = map.Draw.Sign(new(0f, 5.5f, -0.25f), 1f, "LAB", Green, 0xFFFFFF);
        kit.Sign(new(0f, 3.75f, -0.22f), 0.3f, "SALTLINE BOTANICAL", 0xF4F1E8, 0x1F6B48);
        kit.Use(Surfaces.Plain, Green).Box(new(0f, 3.08f, -0.3f), new(3.6f, 0.2f, 1.2f));
        kit.Pair(() =>
        {
            // Drawn for +x and mirrored to -x. The numbers follow the openings in AddWalls: posts
            // at 1.45 cover the edges of a doorway 2.8 wide, and sills, bars and glass sit about
            // 4.3, from 1 to 3 high. The four bars fall at 2.8, 3.8, 4.8 and 5.8, the outer two on
            // the window's edges. Move one and the other has to follow.
            kit.Use(Surfaces.Plain, Green)
                .Block(new(1.45f, 0f, 0f), new(0.22f, 3f, 0.5f))
                .Box(new(4.3f, 1f, 0f), new(3.2f, 0.12f, 0.5f))
                .Box(new(4.3f, 3f, 0f), new(3.2f, 0.12f, 0.5f))
                .Row(4, Vector3.Right, () => kit.Block(new(2.8f, 1f, 0f), new(0.08f, 2f, 0.12f)))
                .Paint(0xF4F1E8)
                .Block(new(HalfWidth, 0f, 0f), new(0.6f, Height, 0.5f));
            map.Use(Surfaces.Glass).Block(new(4.3f, 1f, 0f), new(3f, 2f, 0.04f));
        });
    }

    private static void AddCeiling(MapKit map)
    {
        // Reaches 0.1 past the brick's outer face on all four sides. Its top, at Height + 0.2, is
        // where AddShell sets the roof.
        map.Use(Surfaces.Plain, 0xE4F0FF)
            .Span(new(-HalfWidth - 0.25f, Height, Front - 0.25f), new(HalfWidth + 0.25f, Height + 0.2f, Back + 0.25f));
        foreach (float z in (ReadOnlySpan<float>)[12f, 15f, 18f])
        {
            // 13.6 long, to fit between the plaster faces 13.62 apart. The glowing strips hang
            // flush under the beam, their tops at its underside.
            MeshKit kit = map
                .Draw.Use(Surfaces.Plain, 0x8C979E)
                .Box(new(0f, Height - 0.12f, z), new(13.6f, 0.24f, 0.2f));
            kit.Use(Surfaces.Glow, 0xF4FFF6).Pair(() => kit.Box(new(3f, Height - 0.28f, z), new(2f, 0.08f, 0.26f)));
        }

        // The light itself comes from these four lamps, which are placed apart from the six
        // glowing strips above. Moving one kind doesn't move the other.
        foreach (float z in (ReadOnlySpan<float>)[13f, 17.8f])
            map.Draw.Pair(() => map.Lamp(new(2.8f, 2.8f, z), 0xFFF6E4, 1.7f, 10f));
    }

    private static void AddChart(MapKit map, Vector3 centre, float yaw, string title)
    {
        using MeshKit.Placement _ = map.At(centre, yaw);
        MeshKit kit = map.Draw.Use(Surfaces.Plain, Dark).Box(default, new(2.1f, 1.3f, 0.06f));
        // Paper, then title and bars, each lie 0.01 further out than what is behind them, so that
        // none flickers through another.
        kit.Paint(0xFFFFFF)
            .Panel(new(0f, 0f, -0.04f), 2f, 1.2f)
            .Paint(Dark)
            .Text(new(-0.45f, 0.44f, -0.05f), 0.13f, title);
        for (int bar = 0; bar < 7; bar++)
        {
            // The trend rises by 0.1 a bar, but the random part can add up to 0.18, so a bar may
            // end up to 0.08 below the one before. The last is at most 0.93 tall, which from the
            // foot at -0.5 ends at 0.43, inside the paper's top edge at 0.6.
            float tall = 0.15f + bar * 0.1f + map.Random.Range(0f, 0.18f);
            kit.Paint(bar < 6 ? Green : Structures.SafetyYellow)
                .Panel(new(bar * 0.25f - 0.75f, tall / 2f - 0.5f, -0.05f), 0.17f, tall);
        }
    }

    private static void AddShelves(MapKit map)
    {
        AddRack(map, new(-4.6f, 0f, Back - 0.6f), 0f);
        AddRack(map, new(4.6f, 0f, Back - 0.6f), 0f);
        AddRack(map, new(0.6f - HalfWidth, 0f, 11.8f), -90f);
        map.Crate(new(6.1f, 0f, 18.4f), 8f)
            .Crate(new(6.1f, 1f, 18.4f), -14f, 0.7f)
            .Barrel(new(-6.2f, 0f, 18.7f), Green);
    }

    private static void AddRack(MapKit map, Vector3 foot, float yaw)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        // One box for the whole rack; the sides drawn next take their dark paint from this Use.
        map.Use(Surfaces.Plain, Dark).Solid(new(-1.5f, 0f, -0.3f), new(1.5f, 2.5f, 0.3f));
        MeshKit kit = map.Draw;
        kit.Pair(() => kit.Block(new(1.48f, 0f, 0f), new(0.05f, 2.5f, 0.6f)));
        for (int shelf = 0; shelf < 3; shelf++)
        {
            // The height of a shelf's top, where its pots stand: 0.3, 1.05 and 1.8. The glowing
            // strip ends at y + 0.69, just under the next shelf, whose underside is at y + 0.7.
            float y = 0.3f + shelf * 0.75f;
            kit.Use(Surfaces.Plain, Steel).Block(new(0f, y - 0.05f, 0f), new(2.92f, 0.05f, 0.6f));
            kit.Use(Surfaces.Glow, 0xF0A8F0).Block(new(0f, y + 0.66f, -0.2f), new(2.7f, 0.03f, 0.05f));
            for (int i = -2; i <= 2; i++)
            {
                using MeshKit.Placement potted = kit.At(i * 0.55f, y, 0f, map.Random.Range(0f, 90f));
                kit.Use(Surfaces.Plain, 0xC4693F).Cone(default, Vector3.Up * 0.18f, 0.09f, 0.13f, 6);
                using (kit.At(0f, 0.16f, 0f))
                    LabModels.DrawLeaves(kit, 5, map.Random.Range(0.25f, 0.36f), -55f);
            }
        }
    }

    private static void AddBench(MapKit map)
    {
        using MeshKit.Placement _ = map.At(PotPlace with { Y = TownMap.Kerb });
        // The top ends exactly at BenchHeight, which PotPlace is also built from, so the pot's
        // place stays 0.02 above the wood if the height changes.
        map.Use(Surfaces.Planks, 0xD2A468).Span(new(-2.3f, BenchHeight - 0.08f, -0.55f), new(2.3f, BenchHeight, 0.8f));
        map.Use(Surfaces.Plain, 0x3F7F72).Span(new(-2.2f, 0f, -0.45f), new(2.2f, BenchHeight - 0.08f, 0.8f));
        MeshKit kit = map.Draw.Paint(0x55998A);
        kit.Row(4, Vector3.Right * 1.08f, () => kit.Box(new(-1.62f, 0.43f, -0.45f), new(0.98f, 0.62f, 0.04f)));
        kit.Sign(new(0f, 2.9f, 0.74f), 0.26f, "POTTING", Dark, 0xFFFFFF);
        kit.Use(Surfaces.Planks, 0xE0C79A).Box(new(0f, 1.8f, 0.78f), new(4.2f, 1.2f, 0.04f));
        for (int i = 0; i < 3; i++)
        {
            // The scale is opened inside the placement, so it shrinks the shovel about its own
            // origin and leaves its place on the board alone.
            using (kit.At(-1.7f + i * 0.4f, 1.35f, 0.72f))
            using (kit.Scaled(0.65f))
                Shovels.Draw(kit, i);
            using (kit.At(0.9f + i * 0.4f, 1.7f, 0.72f))
            using (kit.Scaled(1.5f))
                LabModels.DrawSeedPack(kit);
            using (kit.At(-1.6f, BenchHeight + i * 0.09f, 0.2f))
                LabModels.DrawPot(kit);
        }

        kit.Use(Surfaces.Plain, 0x5A9AD0).Cylinder(new(1.75f, BenchHeight, 0.3f), 0.28f, 0.5f);
        kit.Paint(Steel).Rod(new(1.75f, BenchHeight + 0.12f, 0f), new(1.75f, BenchHeight + 0.12f, -0.12f), 0.03f);
    }

    private static void AddBooster(MapKit map)
    {
        using MeshKit.Placement _ = map.At(Booster);
        map.Use(Surfaces.Metal, Steel).Cylinder(default, 0.55f, 0.6f, 14);
        MeshKit kit = map.Draw.Use(Surfaces.Hazard).Cylinder(default, 1.15f, 0.02f, 18);
        // The hood's profile runs up to Height, so it always meets the ceiling. The glowing disc
        // fills the last 0.03 below its underside at 2.48. Both pipes start inside the hood and
        // end at 1.6, a little below the tops of the tanks, so no open end shows.
        kit.Use(Surfaces.Plain, Dark)
            .Cylinder(default, 0.9f, 0.025f, 18)
            .Lathe(default, 16, (0f, 2.48f), (0.92f, 2.48f), (0.92f, 2.75f), (0.3f, 3.1f), (0.2f, Height))
            .Box(new(0.9f, 2.66f, 0f), new(0.2f, 0.4f, 1.05f))
            .Paint(Green)
            .Pair(() => kit.Torus(new(0f, 0.5f, 0f), 0.55f, 0.08f, 14, 4))
            .Pipe(0.07f, 6, new(0f, 3f, 0.4f), new(-1.4f, 3f, 1.3f), new(-1.7f, 2.6f, 1.3f), new(-1.7f, 1.6f, 1.3f))
            .Pipe(0.07f, 6, new(0f, 3f, -0.4f), new(-1.4f, 3f, -1.3f), new(-1.7f, 2.6f, -1.3f), new(-1.7f, 1.6f, -1.3f))
            .Use(Surfaces.Glow, 0xF0A8F0)
            .Cylinder(new(0f, 2.45f, 0f), 0.65f, 0.03f, 14);
        foreach (float z in (ReadOnlySpan<float>)[-1.3f, 1.3f])
            map.Use(Surfaces.Metal, 0x8A6CC0).Cylinder(new(-1.7f, 0f, z), 0.35f, 1.7f);
        using (map.At(0.5f, 3.4f, 0f, -90f))
            kit.Sign(default, 0.24f, "BOOSTER", Dark, 0xFFFFFF);
    }

    private static void AddMachine(MapKit map)
    {
        using MeshKit.Placement _ = map.At(Machine);
        map.Use(Surfaces.PaintedMetal, 0xE8A92E).Block(default, new(1.8f, 1.1f, 2.2f), 0.08f);
        // The belt leaves the body's -z face at -1.1 and its top is at 0.84. The public Belt point
        // lies 0.01 above that, so the two have to change together.
        map.Use(Surfaces.Plain, Dark).Span(new(-0.4f, 0.7f, -3.4f), new(0.4f, 0.84f, -1.1f));
        map.Use(Surfaces.Metal, Steel).Block(new(0f, 0f, -3.1f), new(0.7f, 0.7f, 0.12f));
        MeshKit kit = map
            .Draw.Lathe(default, 14, (0.75f, 1.1f), (0.75f, 1.2f), (0f, 1.2f))
            .Lathe(default, 14, (0f, 2.1f), (0.75f, 2.1f), (0.75f, 2.2f), (0.35f, 2.35f), (0.85f, 2.9f), (0.3f, 2.5f))
            .Pipe(0.12f, 7, new(0.6f, 1.1f, 0.85f), new(0.6f, 3.3f, 0.85f), new(1.6f, 3.6f, 0.85f));
        kit.Pair(() => kit.Span(new(0.4f, 0.68f, -3.45f), new(0.46f, 0.9f, -1.1f)));
        kit.Use(Surfaces.Hazard).Block(default, new(1.84f, 0.2f, 2.24f));
        // Fills the gap from 1.2 to 2.1 between the collar and the cap drawn above, and is
        // slightly narrower than both.
        kit.Use(Surfaces.Glass).Lathe(default, 14, (0.7f, 1.2f), (0.7f, 2.1f));
        using MeshKit.Placement facing = map.At(-0.9f, 0f, 0f, 90f);
        kit.Sign(new(0f, 0.82f, 0f), 0.15f, "PROCESSING", Dark, 0xFFFFFF);
        kit.Use(Surfaces.Glow, 0x6CF08C)
            .Row(4, Vector3.Right * 0.3f, () => kit.Panel(new(-0.45f, 0.45f, -0.02f), 0.14f, 0.1f));
    }
}

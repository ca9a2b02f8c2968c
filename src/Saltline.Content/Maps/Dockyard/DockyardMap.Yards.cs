/*
 * Builds the shooting range, the fuel yard and the scrap lot on the east side of the dockyard.
 * Build calls the three entry methods, which place most things in map coordinates and leave
 * repeated or turned pieces to helpers. A helper that opens a Placement works from its own origin
 * until the using scope ends. Surface and paint carry over from one call to the next, so the order
 * of Use, Paint and the shapes after them matters.
 */
namespace Saltline.Content;

public static partial class DockyardMap
{
    /// <summary>
    /// The deck, stairs, railing and legs of the walk between the tanks take their height from
    /// this, so they move together.
    /// </summary>
    public const float TankWalkHeight = 5f;

    private const uint TankWhite = 0xE4E1D6;
    private const uint FuelRed = 0xB5382C;

    private static void AddRange(MapKit map)
    {
        // The door's centre is measured from the wall's start, so it stands at x 31 + 16.2 = 47.2,
        // in line with the tank walk.
        map.Use(Surfaces.Blocks, 0xC9BFA8)
            .Wall(new(31f, 0f, -41f), new(Reach, 0f, -41f), 2.8f, 0.4f, Opening.Door(16.2f, 2.4f));
        // The bank is 18.6 wide about z -50.5, so it fills z -59.8 to -41.2, up to the wall.
        map.Use(Surfaces.Dirt, 0xB8966A).Ramp(new(56f, 0f, -50.5f), new(59.8f, 2.2f, -50.5f), 18.6f);
        // Lanes stand at z -46, -49, -52 and -55. The bank is about 1.5 high at x 58.6, so a base
        // at 1.4 sinks the posts slightly into the slope. A change to the ramp needs a new height
        // here.
        for (int lane = 0; lane < 4; lane++)
        {
            using MeshKit.Placement _ = map.At(58.6f, 1.4f, -46f - lane * 3f, 90f);
            map.Draw.Sign(Vector3.Up * 1.7f, 0.7f, $"{lane + 1}", White, FuelRed)
                .Block(Vector3.Forward * 0.12f, new(0.1f, 1.6f, 0.1f));
        }
        map.Sandbags(new(42f, 0f, -58.5f), new(42f, 0f, -56f), 4).Sandbags(new(48f, 0f, -54.5f), new(48f, 0f, -52f), 4);
        map.Sandbags(new(43f, 0f, -45.5f), new(43f, 0f, -43f), 4);
        AddTyres(map, new(53f, 0f, -57.5f), 4);
        AddTyres(map, new(54f, 0f, -56.6f), 3);
        AddTyres(map, new(52f, 0f, -42.6f), 4);
        // z -50.5 is the middle of the four lanes, and the turn points the benches' +z at the
        // targets.
        using (map.At(31f, 0f, -50.5f, 90f))
            AddFiringPoint(map);
    }

    /// <summary>A shelter whose benches face along +z.</summary>
    private static void AddFiringPoint(MapKit map)
    {
        map.Use(Surfaces.Planks, 0xA9835A).Span(new(-6.4f, 0f, -3f), new(6.4f, 0.06f, 3f)).Paint(0x7C5A3A);
        // Pair repeats the posts at -x. The rear ones are 3 high and the front ones 3.5, to meet
        // the roof, which climbs from 3 to 3.6.
        map.Draw.Pair(() =>
            map.Block(new(6.2f, 0f, -2.8f), new(0.2f, 3f, 0.2f))
                .Block(new(6.2f, 0f, 2.8f), new(0.2f, 3.5f, 0.2f))
                .Block(new(1.4f, 0f, 2.8f), new(0.2f, 3.5f, 0.2f))
        );
        // Each bench fits between the posts at 1.4 and 6.2, which leaves the middle of the shelter
        // open to walk through.
        map.Draw.Pair(() =>
            map.Paint(0xC9A878)
                .Span(new(1.5f, 0.92f, 2.3f), new(6.1f, 1f, 3.1f))
                .Paint(0x7C5A3A)
                .Span(new(1.5f, 0f, 2.75f), new(6.1f, 0.92f, 2.85f))
        );
        map.Use(Surfaces.Corrugated, 0x5F8466).Beam(new(0f, 3f, -3.4f), new(0f, 3.6f, 3.5f), 13.4f, 0.1f);
        map.Draw.Sign(new(0f, 3.4f, -3.4f), 0.42f, "SHOOTING RANGE", FuelRed, White);
        map.Draw.Pair(() =>
        {
            // Stands at y 1, the top of the bench.
            map.Use(Surfaces.PaintedMetal, 0x55643F).Block(new(5.3f, 1f, 2.7f), new(0.6f, 0.26f, 0.3f), 0.02f);
            map.Lamp(new(3f, 2.4f, 0f), 0xFFEBCC, 2.2f, 7f)
                .Draw.Use(Surfaces.Glow, 0xFFF2D6)
                .Box(new(3f, 3.2f, 0f), new(1.6f, 0.06f, 0.2f));
        });
    }

    private static void AddFuelYard(MapKit map)
    {
        const float Y = TankWalkHeight;
        // Two ways in stay open: z -30 to -23 on this side, and x 44 to 56 in the fence along z
        // -13.
        map.Fence(new(31f, 0f, -40.8f), new(31f, 0f, -30f)).Fence(new(31f, 0f, -23f), new(31f, 0f, -13f));
        map.Fence(new(31f, 0f, -13f), new(44f, 0f, -13f)).Fence(new(56f, 0f, -13f), new(59.8f, 0f, -13f));
        using (map.At(30.85f, 1.6f, -33f, 90f))
            map.Draw.Sign(default, 0.28f, "NO NAKED FLAME", FuelRed, White);

        AddTank(map, new(41f, 0f, -35.5f), 7.5f, "T1");
        AddTank(map, new(53.4f, 0f, -35.5f), 10f, "T2");
        AddTank(map, new(53.4f, 0f, -24f), 7.5f, "T3");
        // The deck passes between T1, which ends at x 45, and T2, which starts at 49.4. The stairs
        // land on its edge at z -25.
        map.Deck(new(46f, Y, -36f), new(48.4f, Y, -25f)).SteelStairs(new(47.2f, 0f, -16f), new(47.2f, Y, -25f), 2.3f);
        // The points go round three sides only. The side at z -25 stays open for the stairs.
        map.Railing(
            Yellow,
            new(46.05f, Y, -25f),
            new(46.05f, Y, -35.95f),
            new(48.35f, Y, -35.95f),
            new(48.35f, Y, -25f)
        );
        // Two pairs of legs, at z -25.2 and -35.8, stop 0.2 below the walking height.
        using (map.At(47.2f, 0f, -25.2f))
            map.Use(Surfaces.PaintedMetal, Steel)
                .Draw.Row(
                    2,
                    Vector3.Back * 10.6f,
                    () => map.Draw.Pair(() => map.Block(Vector3.Right * 1.1f, new(0.18f, Y - 0.2f, 0.18f)))
                );

        AddGasTank(map, new(37.5f, 0f, -16f));
        AddPipework(map);
        AddDrums(map, new(33.5f, 0f, -39f), 0x3E8566);
        AddDrums(map, new(58f, 0f, -17f), Yellow);
        AddDrums(map, new(41.5f, 0f, -22f), 0x2F6FA3);
        map.Sound(new(41f, 1f, -29f), WorldSounds.Motor, 0.35f, 16f);
    }

    /// <summary>
    /// The height is that of the straight wall; the roof rises 1 m more, and the vent's top is 1.5
    /// m above the wall.
    /// </summary>
    private static void AddTank(MapKit map, Vector3 foot, float height, string name)
    {
        const float Radius = 4f;
        const int Sides = 20;
        using MeshKit.Placement _ = map.At(foot);
        map.Use(Surfaces.Plating, TankWhite).SolidCylinder(default, Radius + 0.15f, height);
        MeshKit kit = map.Draw.Lathe(
            default,
            Sides,
            (Radius, 0f),
            (Radius, height),
            (0.5f, height + 1f),
            (0f, height + 1f)
        );
        kit.Paint(FuelRed).Lathe(default, Sides, (Radius + 0.03f, height - 1.3f), (Radius + 0.03f, height - 0.6f));
        kit.Use(Surfaces.Concrete).Cylinder(default, Radius + 0.2f, 0.4f, Sides);
        kit.Use(Surfaces.PaintedMetal, Steel).Cylinder(Vector3.Up * height, 0.4f, 1.5f, 7);
        // The quarter turn puts the name on the side towards -x, 3 cm off the shell.
        using (map.At(default, 90f))
            kit.Paint(Navy).Text(new(0f, 3.8f, -Radius - 0.03f), 1.2f, name);
    }

    private static void AddGasTank(MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        map.Use(Surfaces.Concrete).Draw.Pair(() => map.Draw.Block(new(2f, 0f, 0f), new(0.5f, 1f, 1.8f)));
        // A plain box fills the solid part, and the round shell is drawn over it. The shell takes
        // its white from this call.
        map.Use(Surfaces.PaintedMetal, TankWhite).Solid(new(-3.6f, 0f, -1f), new(3.6f, 2.7f, 1f));
        // The roll lays the lathe's axis along x, so the profile's heights become positions from
        // -3.8 to 3.8. It ends before the lettering, which must stay upright.
        using (map.Draw.At(0f, 1.6f, 0f, roll: 90f))
            map.Draw.Lathe(
                default,
                14,
                (0f, -3.8f),
                (0.75f, -3.55f),
                (1.15f, -3f),
                (1.15f, 3f),
                (0.75f, 3.55f),
                (0f, 3.8f)
            );
        map.Draw.Paint(FuelRed)
            .Text(new(0f, 1.6f, -1.17f), 0.45f, "FLAMMABLE")
            .Cylinder(Vector3.Up * 2.7f, 0.3f, 0.4f, 8);
    }

    private static void AddPipework(MapKit map)
    {
        map.Use(Surfaces.PaintedMetal, 0x3E8566).Block(new(40f, 0f, -28.6f), new(2.4f, 1.15f, 1.1f), 0.08f);
        MeshKit kit = map.Draw.Paint(Yellow);
        // Pipes start at 1.1, just inside the 1.15 high pump block, and their corners are cut by
        // 0.3. The long one crosses beneath the tank walk and between T2 and T3.
        kit.Pipe(
                0.17f,
                7,
                new(39.4f, 1.1f, -28.6f),
                new(39.4f, 3.1f, -28.6f),
                new(39.7f, 3.4f, -28.6f),
                new(58f, 3.4f, -28.6f),
                new(58.3f, 3.1f, -28.6f),
                new(58.3f, 0f, -28.6f)
            )
            .Pipe(
                0.17f,
                7,
                new(40.6f, 1.1f, -28.6f),
                new(40.6f, 2.5f, -28.6f),
                new(40.6f, 2.8f, -28.9f),
                new(40.6f, 2.8f, -31.8f)
            )
            .Rod(new(53.4f, 3.4f, -27.6f), new(53.4f, 3.4f, -31.8f), 0.17f, 7)
            .Paint(FuelRed);
        // The pitch stands each wheel upright in front of its riser. The spindle is 0.3 long, the
        // gap from z -28.3 back to the pipe at -28.6.
        foreach (float x in (ReadOnlySpan<float>)[39.4f, 40.6f])
        {
            using (kit.At(x, 1.6f, -28.3f, pitch: 90f))
                kit.Torus(default, 0.22f, 0.06f, 10, 4).Rod(default, Vector3.Down * 0.3f, 0.04f, 5);
        }
    }

    private static void AddScrapLot(MapKit map)
    {
        // The second wreck lies on the first, 1.25 up and turned nearly the other way.
        map.Wreck(new(57f, 0f, -7f), 12f).Wreck(new(57.2f, 1.25f, -6.8f), 170f).Wreck(new(50.5f, 0f, 10f), -35f);
        map.Container(new(57.8f, 0f, 8f), 0f, 0x7A5140, isOpen: true);
        // The fire starts at Cargo.BarrelHeight, so it stays on the rim if barrels change size.
        map.Barrel(new(49f, 0f, -3f), 0x5B4438).Fire(new(49f, Cargo.BarrelHeight, -3f), 0.8f);
        AddTyres(map, new(58.5f, 0f, 0f), 5);
        AddTyres(map, new(57.4f, 0f, -0.6f), 3);
        AddCableDrum(map, new(48.2f, 0f, -8f), 20f);
        map.Bush(new(58.8f, 0f, 14f), 0.8f, 0x7C8440)
            .Bush(new(47.4f, 0f, 13f), 0.6f, 0x7C8440)
            .Bush(new(58.8f, 0f, -11f), 0.7f, 0x7C8440);
    }
}

/*
 * Designs the heavy weapons, each as a method that draws on the Gunsmith it is given and leaves
 * its result there. WeaponModel runs a design through Gunsmith.Make, at most once in full detail
 * and once coarse, so a design must give the same gun each time. Magazine and Moving switch
 * gun.Kit to another part while their lambda runs, which is why the lambdas read gun.Kit afresh
 * instead of keeping it from outside. What stands in Detail is left out of the coarse mesh, and a
 * landmark set later in a chain replaces an earlier one.
 */
using static Saltline.Content.Gunsmith;

namespace Saltline.Content;

internal static class HeavyArms
{
    private const uint Red = 0xB8382C;

    public static void PumpShotgun(Gunsmith gun)
    {
        // The outline goes once round the side view as (z, y) pairs, along the top of the stock to
        // the butt at z = -33 and back beneath.
        gun.Shape(
            Wood,
            4f,
            (-2f, 9.6f),
            (-9f, 6.6f),
            (-13f, 8f),
            (-33f, 7f),
            (-33f, -5f),
            (-9f, 0.5f),
            (-4f, -4.5f),
            (0.5f, -3.5f),
            (3f, 5f)
        );
        // The butt pad overlaps the stock by 0.2 and is 0.3 wider, so their faces never coincide.
        gun.Slab(Polymer, -34.5f, -32.8f, -5.3f, 7.3f, 4.3f)
            .Shape(Steel, 4.2f, (-3f, 8.6f), (1f, 11f), (19f, 11f), (19f, 4.4f), (-1f, 4.6f));
        gun.Trigger().Port(12f, Bore, 4.2f).Barrel(Blued, 19f, 62f, 1.3f, 9.4f).Tube(Steel, 19f, 55f, 1.2f, 6.4f);
        // The shells hang on the left of the receiver: a radius of 0.95 about x = -3 reaches
        // -2.05, just inside its side at -2.1, so no gap shows.
        gun.Detail(() =>
            gun.Slab(Blued, 51f, 53f, 5f, 10.8f, 2.9f)
                .Kit.Row(
                    4,
                    new(0f, 0f, 2.4f),
                    () =>
                        gun
                            .Kit.Paint(Red)
                            .Cylinder(new(-3f, 5f, 5f), 0.95f, 4.2f, 8)
                            .Paint(Brass)
                            .Cylinder(new(-3f, 9.2f, 5f), 1f, 1.1f, 8)
                )
        );
        // Drawn as the action so that it can slide apart from the barrel and tube. The left hand's
        // z of 29 lies within its span of 23 to 41; move one and the other must follow.
        gun.Moving(
            30f,
            6f,
            () => gun.Slab(Wood, 23f, 41f, 4f, 8.8f, 5.2f, 1.3f).Slots(25f, 39f, 7, 6.4f, 2.2f, 5.2f, 0x5E3418)
        );
        gun.OpenSights(3f, 10.8f, 60f, 10.6f, 13.6f).LeftHandAt(LeftHold.Beneath, 29f, 1.4f);
    }

    public static void DrumShotgun(Gunsmith gun)
    {
        gun.Shape(
            Blued,
            5.6f,
            (-30f, 12.5f),
            (36f, 12.5f),
            (39f, 10f),
            (39f, 6f),
            (-14f, 5f),
            (-26f, -1f),
            (-30f, -1f)
        );
        gun.Slab(Red, 22f, 38f, 5f, 11f, 6.2f, 1f)
            .Slots(24f, 36f, 4, 8.4f, 2.4f, 6.2f)
            .Slab(Red, -31.5f, -29.5f, -1.4f, 12.8f, 5.9f);
        // The drum's top is at -1.4 + 7.4 = 6, a little inside the receiver above it. The red and
        // steel discs are each narrower but longer than the one before, so they show as rings at
        // both ends.
        gun.Magazine(
            14f,
            5f,
            () =>
                gun.Tube(Polymer, 10f, 18f, 7.4f, -1.4f)
                    .Detail(() => gun.Tube(Red, 9.7f, 18.3f, 4.8f, -1.4f).Tube(Steel, 9.3f, 18.7f, 1.4f, -1.4f))
        );
        // The 5.6 given to the port, handle and pins matches the receiver's width; change them
        // together.
        gun.PistolGrip(Polymer)
            .Port(12f, 9.6f, 5.6f)
            .CockingHandle(16f, 10.4f, 5.6f)
            .Pins(5.6f, (-10f, 8f), (2f, 7f), (-24f, 6f));
        // The slots take 3.8, the barrel's diameter at radius 1.9.
        gun.Barrel(Steel, 39f, 50f, 1.9f)
            .Slots(43f, 49f, 3, Bore, 1.2f, 3.8f)
            .RingSights(-1f, 12.5f, 34f, 12.5f, 17.6f)
            .LeftHandAt(LeftHold.Beneath, 29f, 2.4f);
    }

    public static void MachineGun(Gunsmith gun)
    {
        gun.Slab(Blued, -8f, 24f, 4.8f, 11.5f, 5.6f)
            .Slab(Steel, -2f, 19f, 11f, 13.4f, 6.2f, 0.8f)
            .Pins(5.6f, (-5f, 7f), (0f, 7f), (21f, 7f));
        gun.FixedStock(Polymer, -8f, -32f).PistolGrip(Polymer).Port(11f, 7.5f, 5.6f).CockingHandle(3f, Bore, 5.6f);
        gun.Slab(Polymer, 24f, 38f, 5f, 9f, 6f, 1f)
            .Tube(Steel, 24f, 52f, 2.1f, 10f)
            .Slots(27f, 50f, 7, 10.2f, 1.2f, 4.2f)
            .Tube(Blued, 38f, 54f, 0.9f, 6.6f);
        // The steel profile widens to radius 2 at z = 71 and then turns back inside to 66, which
        // leaves the front hollow. The muzzle is marked at that front edge, not at the barrel's
        // end.
        gun.Barrel(Blued, 52f, 66f, 1.1f, 10f)
            .Turned(Steel, 10f, (1.1f, 65f), (2f, 71f), (1.2f, 66f))
            .MuzzleAt(71f, 10f)
            .Bipod(51f, 6.6f);
        gun.Detail(() =>
            gun.Kit.Paint(Polymer).Pipe(0.8f, 6, new(1f, 11f, 27f), new(5f, 15f, 27f), new(5.5f, 15.5f, 17f))
        );
        // The belt is drawn inside the magazine, so it leaves with the box. The brass band is 0.1
        // wider and 0.2 longer than the box, enough to stand clear of its faces.
        gun.Magazine(
            14f,
            5f,
            () =>
                gun.Slab(Green, 9f, 19f, -8f, 4.6f, 13f, 0.8f)
                    .Slab(Brass, 8.9f, 19.1f, -2.5f, -1.3f, 13.1f, 0f)
                    .Detail(() => Belt(gun))
        );
        gun.RingSights(-5f, 11.5f, 55f, 10f, 16f).LeftHandAt(LeftHold.Beneath, 30f, 2.4f);
    }

    public static void RotaryGun(Gunsmith gun)
    {
        const uint Gold = 0xE0AC38;
        gun.Slab(Blued, -14f, 12f, 4.6f, 13f, 8f, 1.4f)
            .Tube(Gold, 10f, 24f, 5.6f)
            .Tube(Polymer, -20f, -14f, 3.4f)
            .Slots(-11f, 6f, 6, Bore, 3.6f, 8f, Gold);
        // The pivot lies on the bore, so the cluster spins about its own axis.
        gun.Moving(
            0f,
            Bore,
            () =>
            {
                // Inside this placement y counts from the bore, so each barrel passes 3.1 as its
                // distance from the axis. Tube's default of Bore would add the height twice.
                using (gun.Kit.At(0f, Bore, 0f))
                    gun.Kit.Around(
                        6,
                        Vector3.Forward,
                        () => gun.Tube(Steel, 24f, 66f, 1.1f, 3.1f).Detail(() => gun.Tube(Soot, 66f, 66.1f, 0.7f, 3.1f))
                    );
                // The placement has ended, so the default height is right again. A radius of 4.8
                // takes in the barrels, which reach 3.1 + 1.1 = 4.2.
                gun.Tube(Gold, 58f, 62f, 4.8f).Detail(() => gun.Tube(Blued, 42f, 44f, 4.7f));
            }
        );
        // The drum lies across the gun, so it calls Rod directly; Tube runs only along z.
        gun.Magazine(
            14f,
            4f,
            () =>
                gun
                    .Kit.Paint(Polymer)
                    .Rod(new(-6f, -2.5f, 15f), new(6f, -2.5f, 15f), 6.4f, 12)
                    .Paint(Gold)
                    .Rod(new(-6.3f, -2.5f, 15f), new(6.3f, -2.5f, 15f), 3.6f, 12)
        );
        gun.Slab(Blued, 22f, 29f, 2.4f, 4f, 3f)
            .Slab(Polymer, 25f, 28.6f, -7f, 3f, 3.2f, 0.9f)
            .LeftHandAt(LeftHold.Fist, 27f, -2f);
        gun.PistolGrip(Polymer).Port(4f, 7f, 8.2f).MuzzleAt(66f).DotSight(0f, 13f, 18f);
    }

    public static void FlameThrower(Gunsmith gun)
    {
        gun.Tube(Steel, -18f, 40f, 2f)
            .Slab(Blued, -6f, 10f, 5f, 11.6f, 4.8f, 0.8f)
            .Slab(Polymer, -20f, -17.5f, 2f, 11.5f, 4.4f)
            .PistolGrip(Polymer);
        // The nozzle flares to z = 60 and then returns to the axis at 55, forming a hollow 5 deep.
        gun.Tube(Bright, 32f, 52f, 3.2f)
            .Slots(34f, 50f, 5, Bore, 1.6f, 6.3f)
            .Turned(Blued, Bore, (0f, 52f), (2f, 52f), (3.6f, 60f), (0f, 55f))
            .MuzzleAt(60f);
        gun.Magazine(
            16f,
            6f,
            () =>
            {
                // Heights count from y = -13, so the neck ends at 8, inside the steel tube whose
                // underside is at 7.
                gun.Kit.Paint(Red)
                    .Lathe(
                        new(0f, -13f, 16f),
                        12,
                        (0f, 0f),
                        (3.6f, 0.6f),
                        (5f, 3f),
                        (5f, 14f),
                        (3.4f, 17f),
                        (1.4f, 18f),
                        (1.4f, 21f)
                    );
                gun.Detail(() => gun.Kit.Paint(Amber).Cylinder(new(0f, -4f, 16f), 5.1f, 2.4f, 12));
            }
        );
        gun.Detail(() =>
        {
            gun.Kit.Paint(Brass)
                .Pipe(
                    0.5f,
                    6,
                    new(-2.4f, 8f, 8f),
                    new(-3.6f, 6f, 20f),
                    new(-2.6f, 5.4f, 40f),
                    new(0f, 4.6f, 60f),
                    new(0f, 6.4f, 63f)
                );
            gun.Kit.Rod(new(-3.4f, 12f, 12f), new(-3.4f, 11.6f, 13.4f), 2f, 12)
                .Paint(0xF2EEE6)
                .Rod(new(-3.4f, 12.03f, 11.9f), new(-3.4f, 12f, 12f), 1.6f, 12);
        });
        // No sight is drawn here, so SightAt gives the eye its line by itself.
        gun.Dot(63.4f, 7.2f, 0x66B8FF, 0.8f)
            .Slab(Polymer, 26f, 29.4f, -3f, 7.4f, 3f, 0.9f)
            .LeftHandAt(LeftHold.Fist, 28f, 1f)
            .SightAt(0f, 17f);
    }

    /// <summary>Cartridges on their way from the box up into the left of the receiver.</summary>
    private static void Belt(Gunsmith gun)
    {
        // A quarter circle in seven steps of 15 degrees: i = 0 gives (-6.2, 5), just above the
        // box, and i = 6 gives (-2.6, 10.6), just inside the receiver's side at -2.8.
        for (int i = 0; i < 7; i++)
        {
            (float sin, float cos) = float.SinCosPi(i / 12f);
            (float x, float y) = (-2.6f - 3.6f * cos, 5f + 5.6f * sin);
            // Tube takes y before x, unlike the vectors below.
            gun.Tube(Brass, 10.5f, 15.5f, 0.58f, y, x)
                .Kit.Paint(0xB86A3C)
                .Cone(new(x, y, 15.5f), new(x, y, 18f), 0.45f, 0.05f, 6);
        }
    }
}

/*
 * Designs the pistols and submachine guns, drawing each on the Gunsmith it is given. What is drawn
 * outside Magazine and Moving belongs to the body and stays still when a clip moves those parts.
 * In the coarse mesh the three share one kit, so nothing there can move apart.
 */
using static Saltline.Content.Gunsmith;

namespace Saltline.Content;

internal static class SmallArms
{
    public static void SubmachineGun(Gunsmith gun)
    {
        gun.Slab(Blued, -8f, 30f, 7f, 12f, 4f, 1.3f)
            .Shape(Polymer, 3.8f, (-7f, 7.4f), (15f, 7.4f), (14.5f, 2.5f), (9f, 2.5f), (8f, 5f), (-5f, 5f));
        // The last argument gives these slots a darker orange than the fore-end.
        gun.Shape(0xC8742C, 5.2f, (17f, 9.6f), (32f, 9.6f), (32f, 6.4f), (17f, 4.6f))
            .Slots(19f, 30f, 5, 7.8f, 1.8f, 5.2f, 0x7E4418);
        // The wire stock's rails leave the receiver at its back, or they would show along its sides.
        gun.Kit.Paint(Bright).Pair(() => gun.Kit.Beam(new(2.2f, Bore, -8f), new(2.2f, Bore, -24f), 0.7f));
        gun.Shape(Polymer, 5f, (-23f, 11f), (-25.5f, 11f), (-25f, 5f), (-26f, 0f), (-23.5f, 0f))
            .Pins(3.8f, (-4f, 6.2f), (13f, 5f));
        // The 4 given to the port and handle is the receiver's width.
        gun.PistolGrip(Polymer).BoxMagazine(Steel, 10f, 3.6f, 21f, 5f).Port(9f, 9.8f, 4f).CockingHandle(24f, 10.6f, 4f);
        gun.Barrel(Steel, 30f, 38f, 1f).RingSights(-4f, 12f, 29f, 12f, 14.6f).LeftHandAt(LeftHold.Beneath, 25f, 2.6f);
    }

    public static void Pistol(Gunsmith gun)
    {
        gun.PistolGrip(Polymer).Slab(Polymer, -4.5f, 13.5f, 4.2f, 6f, 3f).Pins(3f, (2f, 5f), (6f, 5f));
        // The port and sights are drawn inside the lambda so that they travel with the slide.
        gun.Moving(
            0f,
            7.4f,
            () =>
                gun.Slab(0x8E959E, -4f, 15f, 5.8f, 8.8f, 2.9f, 0.55f)
                    .Slots(-3f, 1f, 5, 7.2f, 1.8f, 2.9f, Blued)
                    .Port(6f, 7.6f, 2.9f)
                    .OpenSights(-3f, 8.6f, 14f, 8.6f, 9.7f)
        );
        // The magazine sits in the grip, so its pivot is the origin, and its foot leans back to z
        // = -4 to follow the handle.
        gun.Magazine(0f, 0f, () => gun.Shape(Steel, 2.4f, (-1.6f, 2f), (1.6f, 2f), (0.6f, -7f), (-4f, -6.5f)));
        // The barrel belongs to the body and stays put when the slide moves. It ends at 15.6, so
        // 0.6 shows beyond the slide.
        gun.Barrel(Blued, 8f, 15.6f, 0.8f, 7.4f).LeftHandAt(LeftHold.Cupped, 0f, -1f, -0.6f);
    }

    public static void Revolver(Gunsmith gun)
    {
        // The handle is shaped by hand instead of by PistolGrip, so Trigger is called separately.
        gun.Shape(Wood, 3.4f, (-2.5f, 5f), (2.4f, 4.6f), (1.4f, 0f), (1f, -6f), (-4.6f, -6f), (-4.2f, 1f)).Trigger();
        gun.Shape(Bright, 2.2f, (-3f, 4.5f), (-0.5f, 8f), (1.5f, 10.2f), (10.5f, 10.2f), (10.5f, 4.4f), (2f, 3.8f))
            .Pins(2.2f, (0.5f, 6f));
        gun.Slab(Bright, 10f, 25f, 6.2f, 10.2f, 1.5f)
            .Barrel(Bright, 10f, 25.4f, 1.15f, 8.6f)
            .Slots(12f, 23f, 3, 9.8f, 0.35f, 1.5f);
        gun.Magazine(
            6f,
            7.2f,
            () =>
            {
                // This must come before the placement, since it gives its height from the grip.
                // After it, y counts from the cylinder's axis until the lambda ends.
                gun.Tube(Steel, 3f, 8.8f, 2.5f, 7.2f);
                using MeshKit.Placement _ = gun.Kit.At(0f, 7.2f, 0f);
                // The blued rods reach 2.05 + 0.5 = 2.55 from the axis, just past the cylinder's
                // radius of 2.5, so they show as stripes. The brass discs stand 0.2 behind its
                // back face.
                gun.Detail(() =>
                    gun.Kit.Around(
                        6,
                        Vector3.Forward,
                        () => gun.Tube(Blued, 5f, 8.9f, 0.5f, 2.05f).Tube(Brass, 2.8f, 3f, 0.6f, 1.6f)
                    )
                );
            }
        );
        // The pivot at y = 7 is near the hammer's foot, so it swings from there.
        gun.Moving(0f, 7f, () => gun.Shape(Blued, 0.8f, (-0.8f, 7f), (-3f, 9.6f), (-2f, 9.8f), (1f, 8.8f)));
        gun.OpenSights(2f, 10f, 24f, 10f, 11.2f).LeftHandAt(LeftHold.Cupped, 0f, -1f, -0.6f);
    }

    public static void MachinePistol(Gunsmith gun)
    {
        gun.Slab(0x4E6A5C, -9f, 16f, 5f, 11f, 4.4f, 0.5f)
            .Slots(9f, 15f, 3, 7.4f, 2.2f, 4.4f)
            .Pins(4.4f, (-6f, 6.5f), (4f, 6.5f));
        gun.PistolGrip(Polymer)
            .Port(3f, Bore, 4.4f)
            .CockingHandle(5f, 9.6f, 4.4f)
            .Slab(Polymer, -10f, -8.8f, 5.4f, 10.6f, 3.8f);
        // The magazine runs down to y = -17, well below the hand.
        gun.Magazine(0f, 0f, () => gun.Shape(Steel, 2.3f, (-1.6f, 2f), (1.6f, 2f), (-1.6f, -17f), (-5.2f, -16.4f)));
        // The slots take 3, the barrel's diameter.
        gun.Barrel(Blued, 16f, 25f, 1.5f, 8.4f)
            .Slots(17.5f, 24f, 4, 8.4f, 0.8f, 3f)
            .OpenSights(-7f, 11f, 14.5f, 11f, 12.8f);
        gun.Slab(Polymer, 11.8f, 15f, -3.5f, 5.2f, 2.8f, 0.8f).LeftHandAt(LeftHold.Fist, 13.6f, 0f);
    }
}

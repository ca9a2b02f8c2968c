/*
 * Draws the bow, knife, grenade and flashlight on a Gunsmith, in centimetres with z forwards and y
 * up. Each method lays down the fixed body and then gives the muzzle, sight and hand positions.
 * The bow and grenade also pass drawing lambdas to Moving and Magazine, together with a z and y
 * for that part. Placements on the kit are closed before the positions are given, so those are
 * written in the weapon's own frame.
 */
using static Saltline.Content.Gunsmith;

namespace Saltline.Content;

internal static class FieldKit
{
    /// <summary>The left hand carries it. The arrow is its magazine, and the string its moving part.</summary>
    public static void Bow(Gunsmith gun)
    {
        const float Rest = 6f;
        // Where the string is held, so the bow is modelled fully drawn. The string, the arrow's
        // tail and the right hand all derive from this and Rest; change them here only.
        const float Nock = -30f;
        gun.Slab(Polymer, -2f, 2f, -6f, 5f, 3f, 0.9f);
        foreach (float up in (ReadOnlySpan<float>)[1f, -1f])
        {
            using MeshKit.Placement _ = gun.Kit.Scaled(1f, up, 1f);
            // The riser reaches 24 and the limb starts at 22, so they overlap. The string's ends
            // at z -13.6 touch the back of the limb, whose slice at 54 is centred on -13 and 1.1
            // deep.
            gun.Shape(Green, 2.2f, (-1.6f, 4f), (2f, 4f), (5f, 12f), (3f, 24f), (-0.5f, 24f), (1.6f, 12f));
            gun.Kit.Paint(Wood)
                .Stack(
                    0f,
                    new(22f, 3.8f, 1.6f, 1.6f),
                    new(34f, 3.6f, 1.3f, -2f),
                    new(46f, 2.8f, 1.2f, -10f),
                    new(54f, 2f, 1.1f, -13f),
                    new(60f, 1.2f, 0.9f, -11f)
                );
        }
        gun.Moving(
            Nock,
            Rest,
            () =>
                gun
                    .Kit.Paint(0xE8E2D0)
                    .Pipe(0.18f, 4, new(0f, 55f, -13.6f), new(1.6f, Rest, Nock), new(0f, -55f, -13.6f))
        );
        gun.Magazine(
            Nock,
            Rest,
            () =>
            {
                // The arrow's origin is its point, so it is moved forward by its length: -30 + 68
                // = 38, which leaves the tail on the string. The scale of 100 turns its metres
                // into centimetres and must be the inner placement, or the offset would be scaled
                // too.
                using (gun.Kit.At(1.6f, Rest, Nock + Ammunition.ArrowLength * 100f))
                using (gun.Kit.Scaled(100f))
                    gun.Detail(() => Ammunition.DrawArrow(gun.Kit));
            }
        );
        using (gun.Kit.At(4.4f, 0f, 0f))
            gun.Detail(() =>
                gun.Ring(Polymer, 4f, 0.8f, 1.7f, 2f, 13f)
                    .Dot(4.4f, 13f, 0x9CFF5A, 0.2f)
                    .Kit.Paint(Polymer)
                    .Beam(new(-4f, 13f, 4.4f), new(-1.8f, 13f, 4.4f), 0.6f)
            );
        // The placement that shifted the ring sideways has ended, so the 4.4 is given again here
        // as x.
        gun.SightAt(4f, 13f, 4.4f)
            .MuzzleAt(8f, Rest)
            .LeftHandAt(LeftHold.Fist, 0f, 0f)
            .RightHandAt(Nock - 1f, Rest - 2f, 2f);
    }

    public static void Knife(Gunsmith gun)
    {
        // Only the shape is tilted. The positions given after the block stay upright.
        using (gun.Kit.At(Vector3.Zero, yaw: -30f, pitch: 14f))
        {
            gun.Slab(Polymer, -1.7f, 1.7f, -6f, 5.4f, 2.5f, 0.8f)
                .Slab(Steel, -2f, 2f, -7.2f, -5.8f, 2.7f)
                .Slab(Brass, -3f, 3.6f, 5.2f, 6.2f, 2.4f, 0.3f);
            // Sections go up from inside the guard and close to a tenth of a centimetre at the
            // tip. Each has five points in the same order, so that the loft joins matching
            // corners.
            gun.Kit.Paint(0xD4DAE0)
                .Loft(Blade(6f, -1.6f, 2f), Blade(17f, -1.6f, 2.3f), Blade(22f, -0.8f, 1.3f), Blade(26f, -1.1f, -1f));
            // At 0.66 wide on a blade 0.6 thick, it stands 0.03 out on each side. It stays between
            // spine and middle, where the blade has its full thickness.
            gun.Detail(() => gun.Slab(Steel, -1f, -0.4f, 7.5f, 16f, 0.66f, 0f));
        }
        gun.MuzzleAt(5f, 25f).SightAt(0f, 14f, -12f).LeftHandAt(LeftHold.Free, -2f, -4f, -30f);

        static Vector3[] Blade(float y, float spine, float edge) =>
            [
                new(0.3f, y, spine),
                new(0.3f, y, (spine + edge) / 2f),
                new(0f, y, edge),
                new(-0.3f, y, (spine + edge) / 2f),
                new(-0.3f, y, spine),
            ];
    }

    /// <summary>The pin is its magazine, and the lever its moving part.</summary>
    public static void Grenade(Gunsmith gun)
    {
        gun.Kit.Paint(Green)
            .Lathe(Vector3.Zero, 12, (0f, -4.4f), (2.2f, -3.8f), (3.3f, -1.4f), (3.3f, 2f), (2.4f, 4.4f), (0f, 5.2f));
        // Follows the body's slope just outside it: the body is about 3.08 wide in radius at 2.6
        // and 2.66 at 3.7, against 3.15 and 2.75 here.
        gun.Detail(() => gun.Kit.Paint(Amber).Lathe(Vector3.Zero, 12, (3.15f, 2.6f), (2.75f, 3.7f)));
        gun.Kit.Paint(Steel).Cylinder(new(0f, 4.6f, 0f), 1.2f, 2.8f);
        gun.Moving(
            0f,
            7f,
            () =>
                gun.Shape(
                    Bright,
                    1.3f,
                    (1.4f, 7.2f),
                    (1.4f, 8f),
                    (-2f, 7.8f),
                    (-3.9f, 3f),
                    (-3.9f, -2f),
                    (-3.4f, -2f),
                    (-3.3f, 3f),
                    (-1.7f, 7f)
                )
        );
        gun.Magazine(
            0f,
            6.4f,
            () =>
            {
                using (gun.Kit.At(-2.6f, 6f, 0f, pitch: 70f))
                    gun.Detail(() => gun.Kit.Paint(Bright).Torus(Vector3.Zero, 1.5f, 0.3f, 12, 4));
            }
        );
        gun.MuzzleAt(4f, 0f).SightAt(0f, 14f).RightHandAt(-0.6f, -3.6f, 1f).LeftHandAt(LeftHold.Free, -2f, -4f, -30f);
    }

    public static void Flashlight(Gunsmith gun)
    {
        gun.PistolGrip(Polymer).Turned(Amber, Bore, (0f, -7f), (2.6f, -6.4f), (3.6f, -4f), (3.6f, 8f), (5.4f, 13f));
        gun.Ring(Polymer, 13f, 2.6f, 4.8f, 5.7f, Bore)
            .Detail(() => gun.Tube(Polymer, -2f, -0.5f, 3.75f).Tube(Polymer, 2f, 3.5f, 3.75f));
        // The lamp's radius of 4.9 reaches just into the ring, whose inner radius is 4.8, so no
        // gap shows. It ends at 14.4, sunk 1.2 behind the ring's front at 15.6, where the muzzle
        // is set.
        gun.Kit.Use(Surfaces.Glow, 0xFFF6DC).Rod(new(0f, Bore, 13f), new(0f, Bore, 14.4f), 4.9f, 14);
        gun.MuzzleAt(15.6f).SightAt(0f, 19f).LeftHandAt(LeftHold.Free, -2f, -4f, -30f);
    }
}

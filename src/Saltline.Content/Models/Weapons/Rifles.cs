/*
 * Designs the rifles, each as a method that draws body, magazine and action on the Gunsmith it is
 * given. Lengths are in centimetres from the grip, so negative z is the stock and positive z the
 * barrel. AssaultRifle and MarksmanRifle start from TernAction, which draws their common receiver
 * and returns the same Gunsmith for the chain to go on. Gunsmith.Make runs a design for the near
 * mesh and again for the coarse one, where Detail draws nothing.
 */
using static Saltline.Content.Gunsmith;

namespace Saltline.Content;

internal static class Rifles
{
    public static void AssaultRifle(Gunsmith gun)
    {
        // TernAction ends at z = 17, where the handguard below begins. A change to it alters
        // MarksmanRifle too.
        TernAction(gun, Steel).SlidingStock(Tan, -6f, -29f).PistolGrip(Polymer).BoxMagazine(Tan, 9f, 6f, 18f, 4f);
        gun.Slab(Tan, 17f, 42f, 6f, 12f, 4.8f, 1f).Slots(20f, 40f, 4, Bore, 1.2f, 4.8f).Rail(-4f, 41f, 12f);
        // The flash hider starts 2 behind the barrel's end, so the two overlap. No left hand is
        // named, so it keeps Gunsmith's starting grip, Carry.ForeGrip, and the enum's zero value,
        // Beneath.
        gun.Barrel(Blued, 42f, 52f, 0.95f).FlashHider(50f, 56f).DotSight(3f, 12.6f, 16f);
    }

    public static void BurstRifle(Gunsmith gun)
    {
        const uint Shell = 0xD2D6D8;
        gun.Shape(
            Shell,
            5.4f,
            (-32f, 12f),
            (20f, 12.5f),
            (33f, 10.8f),
            (33f, 6f),
            (-20f, 4.5f),
            (-24f, -1.5f),
            (-32f, -1.5f)
        );
        // Both slabs are wider than the 5.4 shell, by 0.2 and 0.4, so they stand out from its
        // sides.
        gun.Slab(Polymer, -33.2f, -31.8f, -1.8f, 12.2f, 5.6f).Slab(Polymer, 16f, 33.5f, 4.6f, 8f, 5.8f, 0.9f);
        gun.Slab(0x2C8FB0, -28f, -8f, 10f, 13f, 5.7f, 0.7f)
            .Slots(18f, 29f, 3, 9.8f, 1f, 5.4f)
            .Pins(5.4f, (-4f, 7f), (12f, 7f));
        // A thin strip drawn as one outline: forward along the outer edge to (16, 5), then back
        // along the inner edge, 1.4 higher at the grip.
        gun.Shape(Polymer, 1.8f, (0f, -6f), (8f, -6f), (16f, 5f), (14f, 5f), (7.2f, -4.6f), (0f, -4.6f));
        // The magazine and port lie at negative z, behind the grip, inside the long shell.
        gun.PistolGrip(Polymer)
            .BoxMagazine(Blued, -17f, 6f, 15f, 2.5f)
            .Port(-14f, 8.2f, 5.4f)
            .CockingHandle(13f, 10.4f, 5.4f);
        gun.Barrel(Blued, 33f, 43f, 1f).FlashHider(41f, 46f).Rail(-4f, 18f, 12.4f).TubeSight(1f, 13f, 18f);
    }

    public static void BattleRifle(Gunsmith gun)
    {
        // The steel cover starts at y = 8.8, a full centimetre below the top of the blued block,
        // so no seam opens between them.
        gun.Slab(Blued, -7f, 19f, 4.5f, 9.8f, 4.2f)
            .Slab(Steel, -6.5f, 15f, 8.8f, 12f, 3.9f, 1.3f)
            .Pins(4.2f, (-3f, 6.5f), (3f, 6f), (16f, 7f));
        gun.Shape(Wood, 3.8f, (-7f, 9.5f), (-14f, 7.4f), (-17f, 8.4f), (-32f, 7f), (-32f, -4f), (-7f, 5f))
            .Slab(Blued, -33f, -31.8f, -4.2f, 7.2f, 4f);
        gun.Shape(Wood, 5f, (19f, 9.8f), (36f, 9.8f), (36f, 6.4f), (23f, 5.6f), (19f, 4.4f))
            .Tube(Wood, 22f, 34f, 1.7f, 11.2f);
        // The upper tube runs from inside the receiver to z = 46, where the detailed block at 45
        // to 47.5 covers its end.
        gun.Slab(Steel, 36f, 37.4f, 6.4f, 12.6f, 3.8f)
            .Tube(Blued, 15f, 46f, 0.9f, 11.4f)
            .Detail(() => gun.Slab(Blued, 45f, 47.5f, 8f, 12.4f, 2f));
        gun.PistolGrip(Wood).BoxMagazine(0xB8602A, 9f, 6.4f, 20f, 9f).Port(8f, 10f, 4.2f).CockingHandle(12f, 9f, 4.2f);
        gun.Barrel(Blued, 36f, 60f, 0.95f).OpenSights(16f, 10f, 56f, Bore, 15.2f);
    }

    public static void Carbine(Gunsmith gun)
    {
        const uint Navy = 0x3A4A63;
        // The outline dips to y = 2 and 3 between z = 8.4 and 16 to make a well, and the magazine
        // at 9.2 goes into it.
        gun.Shape(
            Navy,
            4.6f,
            (-6f, 12f),
            (31f, 12f),
            (33f, 7f),
            (17f, 5.6f),
            (16f, 2f),
            (8.4f, 3f),
            (8f, 5f),
            (-6f, 5f)
        );
        gun.Slots(19f, 30f, 4, 9.4f, 2.4f, 4.6f).Pins(4.6f, (-3f, 7f), (15f, 6.5f)).Rail(-5f, 30f, 12f);
        // An outline cannot hold a hole, so this one runs round the outside of the stock and back
        // round the inside. The gap it leaves at z = -6, from y = 7.6 to 8.8, is closed by the
        // back of the receiver.
        gun.Shape(
            Polymer,
            2.4f,
            (-6f, 11f),
            (-27f, 11f),
            (-27f, -1f),
            (-24.5f, -1f),
            (-6f, 6f),
            (-6f, 7.6f),
            (-24.5f, 1.6f),
            (-24.5f, 8.8f),
            (-6f, 8.8f)
        );
        // The steel rings are 0.1 larger in radius than the barrel, so they show on its surface.
        gun.Barrel(Polymer, 32f, 54f, 2.2f)
            .Detail(() => gun.Tube(Steel, 34f, 35.5f, 2.3f).Tube(Steel, 50f, 51.5f, 2.3f));
        gun.PistolGrip(Polymer)
            .BoxMagazine(Steel, 9.2f, 5.8f, 15f, 2f)
            .Port(9f, 9.6f, 4.6f)
            .CockingHandle(14f, 10.2f, 4.6f);
        // The hand's z of 26.5 falls within the foregrip's 24.5 to 28.
        gun.Slab(Polymer, 24.5f, 28f, -3f, 6.5f, 3f, 0.9f)
            .LeftHandAt(LeftHold.Fist, 26.5f, 0.5f)
            .DotSight(2f, 12.6f, 16f);
    }

    public static void SniperRifle(Gunsmith gun)
    {
        gun.Shape(
            Green,
            5f,
            (-33f, 9f),
            (-9f, 9f),
            (-6f, 8f),
            (42f, 8.4f),
            (42f, 5.6f),
            (10f, 3.6f),
            (8f, 5f),
            (-8f, 5f),
            (-13f, -1f),
            (-20f, 1f),
            (-33f, -3.5f)
        );
        gun.Slab(Polymer, -28f, -13f, 8.6f, 11.6f, 4.4f, 1f)
            .Slab(Polymer, -34.6f, -32.8f, -4f, 9.6f, 5.2f)
            .Slots(26f, 39f, 3, 7f, 0.9f, 5f);
        // The brake reaches past the barrel's end at 78, so the muzzle is marked at its front, 82.
        gun.Tube(Blued, -6f, 18f, 2f)
            .Barrel(Blued, 18f, 78f, 1.2f)
            .Slab(Steel, 74f, 82f, 7.5f, 10.5f, 4f)
            .Slots(75.5f, 81f, 3, Bore, 1.8f, 4f)
            .MuzzleAt(82f);
        // The pivot is on the bore, so lifting the handle turns the bolt about its own axis.
        // Moving notes it before drawing, so it is set even in the coarse mesh, where the bolt is
        // left out.
        gun.Moving(
            -2f,
            Bore,
            () =>
                gun.Detail(() =>
                    gun.Tube(Bright, -9f, 0f, 1.1f)
                        .Kit.Rod(new(0f, Bore, -2f), new(5.5f, 7f, -3f), 0.45f)
                        .Paint(Polymer)
                        .Sphere(new(5.8f, 6.9f, -3f), 1.2f)
                )
        );
        gun.PistolGrip(Green)
            .BoxMagazine(Blued, 10f, 8f, 6f, 0f)
            .Port(8f, 9.8f, 3.9f)
            .Scope(-8f, 27f, 10.5f, 15f, 3f)
            .Bipod(39f, 6f);
    }

    public static void MarksmanRifle(Gunsmith gun)
    {
        TernAction(gun, Tan).FixedStock(Polymer, -6f, -31f).PistolGrip(Tan).BoxMagazine(Polymer, 9f, 7f, 11f, 0f);
        // The slots are given 5.5, just under the tube's diameter of 5.6.
        gun.Tube(Tan, 17f, 50f, 2.8f).Slots(21f, 47f, 6, Bore, 1f, 5.5f).Rail(-4f, 20f, 12f);
        gun.Barrel(Bright, 50f, 66f, 1f).FlashHider(64f, 70f).TubeSight(0f, 12.6f, 16.4f).Bipod(46f, 6.5f);
    }

    /// <summary>The receiver that three of the rifles share.</summary>
    private static Gunsmith TernAction(Gunsmith gun, uint colour) =>
        gun.Slab(colour, -6f, 17f, 7.4f, 12f, 4.2f, 0.8f)
            .Shape(Blued, 3.8f, (-6f, 7.6f), (16.5f, 7.6f), (16f, 1.5f), (8.4f, 0.8f), (8f, 5f), (-5f, 5f))
            .Pins(3.8f, (-3.5f, 6.3f), (2f, 6.3f), (15f, 6.3f))
            .Port(9f, 9.6f, 4.2f)
            .CockingHandle(12f, 9.8f, 4.2f);
}

/*
 * Lays out one yard from the map kit's pieces and photographs it in two halves. Yard holds the map
 * lazily, so Build runs on demand and not when the list of shots is read. The camera stands at z
 * -11 and looks towards positive z, so new pieces must face that way and fall within one of the
 * two views.
 */
namespace Saltline.Workbench;

/// <summary>One of everything in the map kit.</summary>
internal sealed class MapKitShots : IShotList
{
    /// <summary>
    /// These bounds match the ground that Build lays, 60 by 40 about the origin; widen both
    /// together.
    /// </summary>
    private static readonly LazyMap Yard = MapKit.Lazy(new Bounds(new(-30f, -1f, -20f), new(30f, 9f, 20f)), Build);

    public IEnumerable<Shot> Shots =>
        [
            new(
                "map-kit",
                scene => Yard.Value.AddTo(scene),
                shoot =>
                    shoot
                        .Run(2f)
                        .Look(new(-12f, 3f, -11f), new(-7f, 1.5f, 2f))
                        .Snap("left")
                        .Look(new(13f, 3f, -11f), new(7f, 1.5f, 2f))
                        .Snap("right")
            ),
        ];

    private static void Build(MapKit map)
    {
        map.Sun(38f, 35f, 0xFFEED2).Use(Surfaces.Concrete).Ground(-30f, -20f, 30f, 20f);
        map.Container(new(-16f, 0f, 2f), 0f, Cargo.ContainerPaints[0], isOpen: true);
        map.Container(new(-13f, 0f, 3f), 0f, Cargo.ContainerPaints[1]);
        // The fire shares the barrel's x and z and sits at 0.9, so it burns at the barrel's top.
        map.Crate(new(-13f, 0f, -4f))
            .Pallet(new(-11.3f, 0f, -4f))
            .Barrel(new(-10f, 0f, -4f))
            .Fire(new(-10f, 0.9f, -4f));
        map.Sandbags(new(-9f, 0f, -4f), new(-6f, 0f, -4.5f)).ConcreteBarrier(new(-4f, 0f, -4f));
        map.Building(new(-5f, 0f, 12f), 12f, 8f, 3, new Facade(Surfaces.Brick, 0xFFFFFF) { Lit = 0.2f });
        // The building is centred on z 12 and is 8 deep, so its front is at z 8 and the signs hang
        // 0.1 before it.
        map.Draw.Sign(new(-5f, 3.4f, 7.9f), 0.4f, "ABCDEFGHIJKLMNOPQRSTUVWXYZ", 0x28527A, 0xFFFFFF);
        map.Draw.Sign(new(-5f, 6.6f, 7.9f), 0.5f, "< 0123456789 - >", 0x28527A, 0xFFFFFF);
        map.SteelStairs(new(-10f, 0f, 2f), new(-6f, 2.4f, 2f)).Deck(new(-6f, 2.4f, 1f), new(-4f, 2.4f, 3f));
        // Openings are measured along the wall, not in world x: the wall runs from x -3 to 3, so
        // the window at 4 is centred on x 1.
        map.Use(Surfaces.Blocks)
            .Wall(new(-3f, 0f, 3f), new(3f, 0f, 3f), 3f, 0.3f, Opening.Door(1.5f), Opening.Window(4f));
        map.Car(new(3f, 0f, -2f), 150f, 0x2F6FA3)
            .Wreck(new(6.5f, 0f, -2f), 170f)
            .Van(new(10f, 0f, -1f), 170f, 0xE3E0D6);
        map.Truck(new(14f, 0f, 3f), 180f, 0xB5482F)
            .Fence(new(4f, 0f, 5f), new(12f, 0f, 5f))
            .StreetLamp(new(4f, 0f, 2f), 180f);
        map.Tree(new(5f, 0f, 9f))
            .Palm(new(10f, 0f, 9f))
            .Bush(new(1f, 0f, 1f))
            .Rock(new(0f, 0f, -3f), new(2f, 1.2f, 1.6f));
    }
}

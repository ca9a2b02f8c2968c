/*
 * Builds the raised dock in the middle of the map and the salt hopper over it. AddDock lays one
 * slab for the deck, then has BothEnds build AddDockHalf at either end, so the single ramp and
 * single flight of steps there become two of each. AddHopper is called once and makes its own
 * symmetry with Around.
 */
namespace Saltline.Content;

public static partial class DepotMap
{
    /// <summary>
    /// The yellow spout hangs 0.7 below this, at 5.5, so the headroom on the dock is 5.5 less
    /// DockHeight.
    /// </summary>
    private const float HopperFoot = 6.2f;

    /// <summary>The raised middle: a ramp towards each base, steps towards each side lane, and the hopper above.</summary>
    private static void AddDock(MapKit map)
    {
        map.Use(Surfaces.Concrete, 0xD6D1C6).Span(new(-5f, 0f, -6f), new(5f, DockHeight, 6f));
        BothEnds(map, 0f, () => AddDockHalf(map));
        AddHopper(map);
    }

    private static void AddDockHalf(MapKit map)
    {
        MeshKit kit = map.Draw;
        map.Use(Surfaces.Concrete, 0xC4BFB4)
            .Ramp(new(0f, 0f, -13f), new(0f, DockHeight, -6f), 4f)
            .Stairs(new(8.4f, 0f, 0f), new(5f, DockHeight, 0f), 3.6f);
        // The rails follow the openings. The ramp is 4 wide, so its rails stand at x 1.95 and the
        // hazard edge begins at 2; the steps are 3.6 wide about z 0, so the edge stops at -1.8 and
        // the rail at -1.9. A wider ramp or stair needs these numbers moved too, or a rail will
        // bar the way.
        kit.Pair(() =>
        {
            map.Railing(Yellow, new(1.95f, 0f, -13f), new(1.95f, DockHeight, -6f));
            map.Railing(Yellow, new(4.9f, DockHeight, -5f), new(4.9f, DockHeight, -1.9f));
            kit.Use(Surfaces.Hazard)
                .Span(new(2f, DockHeight - 0.3f, -6.04f), new(5.04f, DockHeight + 0.02f, -5.8f))
                .Span(new(4.8f, DockHeight - 0.3f, -5.8f), new(5.04f, DockHeight + 0.02f, -1.8f))
                .Use(Surfaces.Plain, Black)
                .Row(2, Vector3.Right * 1.5f, () => kit.Block(new(2.75f, 0.5f, -6.08f), new(0.3f, 0.9f, 0.16f)));
            // The foot rises with DockHeight but the length is fixed, while the beams that
            // AddHopper lays across the pillars stay at y 9. A new DockHeight therefore calls for
            // a new length here.
            map.Use(Surfaces.PaintedMetal, Teal).Block(new(4.5f, DockHeight, -5.4f), new(0.45f, 7.4f, 0.45f));
            kit.Use(Surfaces.Concrete, Yellow)
                .Row(4, Vector3.Back * 2.4f, () => kit.Floor(new(2f, 0.02f, -14.5f), 0.16f, 1.4f));
        });
        AddSack(map, new(3f, DockHeight, -5f), 5f);
        map.Crate(new(-3.1f, DockHeight, -4.9f), -8f, 1.1f);

        using (kit.At(0f, 0.025f, -15.5f, 0f, pitch: 90f))
            kit.Use(Surfaces.Concrete, White).Text(default, 0.9f, "DOCK");
        map.ConcreteBarrier(new(-4.2f, 0f, -19.5f), 8f);
        AddCrates(map, 5.2f, -11f, -12f);
        map.Barrel(new(-2.8f, 0f, -6.8f), Teal).Barrel(new(-3.5f, 0f, -6.7f), Yellow);
    }

    private static void AddHopper(MapKit map)
    {
        MeshKit kit = map.Draw;
        // The solid cylinder has the same measures as the drawn one, so change both. In the
        // lathe's pairs of radius and height, the cone widens to 3.4 at 9, where the tank begins,
        // and the lid starts at 13.4, a little under the tank's top at 13.5, so no seam shows.
        map.Use(Surfaces.Plating, White).SolidCylinder(Vector3.Up * 9f, 3.4f, 4.5f);
        kit.Lathe(default, 14, (0f, HopperFoot), (0.6f, HopperFoot), (3.4f, 9f))
            .Cylinder(Vector3.Up * 9f, 3.4f, 4.5f, 14)
            .Use(Surfaces.PaintedMetal, Teal)
            .Lathe(default, 14, (3.6f, 13.4f), (0.8f, 15f), (0f, 15f))
            .Paint(Yellow)
            .Cylinder(Vector3.Up * (HopperFoot - 0.7f), 0.5f, 0.7f);
        // One beam along x and one along z, repeated after a half turn, close into a frame of 9 by
        // 10.8 on the four pillars.
        kit.Around(
            2,
            Vector3.Up,
            () =>
                kit.Sign(new(0f, 11.2f, -3.5f), 0.95f, "SALT", Teal, White)
                    .Use(Surfaces.PaintedMetal, Teal)
                    .Box(new(0f, 9f, -5.4f), new(9f, 0.4f, 0.35f))
                    .Box(new(4.5f, 9f, 0f), new(0.35f, 0.4f, 10.8f))
                    .Pair(() =>
                        kit.Beam(new(4.5f, 6.4f, -5.4f), new(2f, 9f, -5.4f), 0.2f)
                            .Beam(new(4.5f, 6.4f, -5.4f), new(4.5f, 9f, -2.6f), 0.2f)
                            .Beam(new(4.5f, 9f, -5.4f), new(2f, 9.2f, -2.4f), 0.3f)
                    )
        );

        // The belt that feeds it from the great heap beyond the east wall.
        kit.Use(Surfaces.Corrugated, Yellow).Beam(new(0f, 15.2f, 0f), new(44f, 6f, 0f), 1.6f, 1.2f);
        // The legs have to end inside the belt. It falls from 15.2 to 6 over 44 units, so at x 26
        // its middle is at about 9.8, and legs that stop at 9.4 are hidden in its underside.
        kit.Use(Surfaces.PaintedMetal, Steel)
            .Beam(new(26f, 0f, -2.2f), new(26f, 9.4f, -0.5f), 0.3f)
            .Beam(new(26f, 0f, 2.2f), new(26f, 9.4f, 0.5f), 0.3f)
            .Beam(new(26f, 5f, -1.3f), new(26f, 5f, 1.3f), 0.2f);
    }
}

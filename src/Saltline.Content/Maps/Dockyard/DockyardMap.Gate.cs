/*
 * Builds the land side of the dockyard: road markings and lamps, the sign gantry, the boundary
 * wall, the gate, the car park and the helipad. Markings depend on order, because UsePaint sets
 * the colour and the Line and Stencil calls after it use whatever is current. The wall's opening,
 * the gate's fence and the road's centre line all sit round x = 0, so they have to be moved
 * together.
 */
namespace Saltline.Content;

public static partial class DockyardMap
{
    private static void AddRoads(MapKit map)
    {
        UsePaint(map, 0xF4F1E6);
        // Dashes of 3 m with gaps of 3 m, the last from z = 4 to 7. The crossing's nine bars
        // follow at z = 11.
        for (float z = -56f; z < 8f; z += 6f)
            Line(map, 0f, z, 0f, z + 3f);
        for (float x = -56f; x < -8f; x += 6f)
            Line(map, x, -24f, x + 3f, -24f);
        for (float x = -4f; x <= 4f; x++)
            Line(map, x, 11f, x, 14f, 0.5f);
        // Must come before the next UsePaint, or it would take the colour of the edge lines.
        Stencil(map, 2.4f, -45f, 0f, 1f, "SLOW");
        UsePaint(map, 0xF2C03A);
        Line(map, 4.7f, -Reach, 4.7f, 16f);
        // The western edge line is broken from z = -28 to -20, where the side road along z = -24
        // joins. The eastern one runs through.
        Line(map, -4.7f, -Reach, -4.7f, -28f);
        Line(map, -4.7f, -20f, -4.7f, 16f);

        for (float z = -47f; z < 16f; z += 16f)
            map.StreetLamp(new(5.8f, 0f, z), -90f, height: 7f);
        for (float x = -52f; x < -5f; x += 20f)
            map.StreetLamp(new(x, 0f, -28.6f), height: 7f);
        map.ConcreteBarrier(new(-2.6f, 0f, -42f), 6f).ConcreteBarrier(new(2.8f, 0f, -31f), -8f);
        map.ConcreteBarrier(new(-2.4f, 0f, -12f), -5f).ConcreteBarrier(new(2.4f, 0f, 4f), 10f);
        map.ConcreteBarrier(new(-17f, 0f, -22.5f), 84f).ConcreteBarrier(new(-31f, 0f, -26f), 98f);
        // The truck has no box of its own, because the container below is set on its bed, 1.2 m
        // up.
        map.Truck(new(-46f, 0f, -26f), 90f, 0x3E8566, hasBox: false);
        map.Container(new(-47.35f, 1.2f, -26f), 90f, Cargo.ContainerPaints[3]);
        AddSignGantry(map);
    }

    private static void AddSignGantry(MapKit map)
    {
        using MeshKit.Placement _ = map.At(0f, 0f, -36f);
        map.Use(Surfaces.PaintedMetal, Steel).Draw.Pair(() => map.Block(new(5.7f, 0f, 0f), new(0.35f, 7.4f, 0.35f)));
        map.Draw.Box(new(0f, 7.2f, 0f), new(11.4f, 0.2f, 0.2f)).Box(new(0f, 6f, 0f), new(11.4f, 0.2f, 0.2f));
        // The name is drawn on both faces by the half turn. The two direction signs are on the -z
        // face alone, which is the one seen on the way in from the gate.
        map.Draw.Around(2, Vector3.Up, () => map.Draw.Sign(new(0f, 6.9f, -0.18f), 0.7f, "SALTLINE DOCKS", Navy, White));
        map.Draw.Sign(new(-2.7f, 5.7f, -0.18f), 0.36f, "< CONTAINERS", Yellow, Black);
        map.Draw.Sign(new(2.7f, 5.7f, -0.18f), 0.36f, "FUEL YARD >", Yellow, Black);
    }

    private static void AddPerimeter(MapKit map)
    {
        // Four runs enclose the west, south and east, and the quay stays open. The south wall
        // leaves x = -5.4 to 5.4 free, and with pillars 0.7 m wide the gate's fence from -5 to 5
        // just fits between them.
        AddBoundaryWall(map, new(-Reach, 0f, QuayEdge), new(-Reach, 0f, -Reach));
        AddBoundaryWall(map, new(-Reach, 0f, -Reach), new(-5.4f, 0f, -Reach));
        AddBoundaryWall(map, new(5.4f, 0f, -Reach), new(Reach, 0f, -Reach));
        AddBoundaryWall(map, new(Reach, 0f, -Reach), new(Reach, 0f, QuayEdge));
    }

    private static void AddBoundaryWall(MapKit map, Vector3 from, Vector3 to)
    {
        // Wall takes map coordinates, so it comes before the placement that puts the origin at one
        // end of the run.
        map.Use(Surfaces.Brick).Wall(from, to, 3f, 0.4f);
        using MeshKit.Placement _ = map.Along(from, to, out float length, out float _);
        // Bays are stretched or squeezed to fit: 30 m gives 4 bays of 7.5 m and 5 pillars, one at
        // each end. A run must be long enough to round to at least one bay, as the count is a
        // divisor.
        int bays = Maths.RoundToInt(length / 8f);
        map.Use(Surfaces.Concrete, 0xCFC8B8)
            .Draw.Box(new(0f, 3.08f, length / 2f), new(0.56f, 0.16f, length))
            .Box(new(0f, 0.25f, length / 2f), new(0.5f, 0.5f, length))
            .Row(bays + 1, new(0f, 0f, length / bays), () => map.Draw.Block(default, new(0.7f, 3.45f, 0.7f)));
    }

    private static void AddGate(MapKit map)
    {
        map.Fence(new(-5f, 0f, -Reach + 0.2f), new(5f, 0f, -Reach + 0.2f), 2.8f);
        // Turned by 180 degrees so that the sign reads from inside the yard.
        using (map.At(0f, 1.7f, -Reach + 0.35f, 180f))
            map.Draw.Sign(default, 0.3f, "PORT CLOSED", 0xB5382C, White);

        var hut = new Facade(Surfaces.Plaster, 0xE9E2D0)
        {
            Trim = Navy,
            StoreyHeight = 3f,
            Bay = 2f,
            Parapet = 0.35f,
        };
        map.Building(new(9.5f, 0f, -53f), 4.8f, 5f, 1, hut);
        // The hut's west wall is at 9.5 - 2.4 = 7.1, and a turn of 90 degrees makes the sign face
        // the road from there.
        using (map.At(7.05f, 2.95f, -53f, 90f))
            map.Draw.Sign(new(0f, 0.1f, -0.1f), 0.3f, "SECURITY", Navy, White);
        map.Use(Surfaces.PaintedMetal, Yellow).Block(new(5.6f, 0f, -56f), new(0.45f, 1.1f, 0.45f), 0.04f);
        map.Draw.Use(Surfaces.Hazard).Beam(new(5.6f, 1f, -56f), new(3.8f, 5.2f, -56f), 0.1f, 0.16f);

        map.Truck(new(16f, 0f, -52f), 0f, 0xB5482F).Truck(new(21f, 0f, -53f), 4f, Navy, hasBox: false);
        map.Sandbags(new(7f, 0f, -43f), new(10.5f, 0f, -43.4f)).Pallet(new(13f, 0f, -58f), 10f);
        AddDrums(map, new(24f, 0f, -58f), 0x2F6FA3);
    }

    private static void AddCarPark(MapKit map)
    {
        UsePaint(map, 0xF4F1E6);
        // Nine lines make eight bays of 3 m on each side of the aisle. Vehicles stand halfway
        // between lines, such as z = -55.5 between -57 and -54.
        for (float z = -57f; z <= -33f; z += 3f)
        {
            Line(map, -25f, z, -20f, z, 0.12f);
            Line(map, -12.5f, z, -7.5f, z, 0.12f);
        }
        map.Car(new(-22.5f, 0f, -55.5f), -90f, 0x8E3B32).Car(new(-22.4f, 0f, -46.5f), 92f, 0xD9D6CC);
        map.Car(new(-10f, 0f, -52.5f), 88f, 0x2F6FA3).Van(new(-10f, 0f, -37.5f), -90f, 0xE3E0D6);
        map.Car(new(-22.6f, 0f, -34.5f), -88f, 0x3E6B55);
        AddPlanter(map, new(-6.3f, 0f, -54f), 8f);
        AddPlanter(map, new(-6.3f, 0f, -32f), 5f);
    }

    private static void AddPlanter(MapKit map, Vector3 foot, float length)
    {
        map.Use(Surfaces.Concrete, 0xCFC8B8).Block(foot, new(1.4f, 0.55f, length), 0.04f);
        // The grass lies 0.02 m above the block's top so that the two surfaces don't coincide. The
        // plants start at 0.5 m, a little below it.
        map.Draw.Use(Surfaces.Grass).Floor(foot + Vector3.Up * 0.57f, 1.1f, length - 0.3f);
        map.Tree(foot + new Vector3(0f, 0.5f, 0f), 5.5f);
        map.Bush(foot + new Vector3(0f, 0.5f, length / 3f), 0.55f)
            .Bush(foot + new Vector3(0f, 0.5f, -length / 3f), 0.5f);
    }

    private static void AddHelipad(MapKit map)
    {
        using (map.At(18f, 0f, -27f))
        {
            // The disc and its rim lie 0.015 m above the ground and meet at a radius of 6.6 m
            // without overlapping. The letter is raised by the same amount again, and takes the
            // paint set last.
            map.Draw.Use(Surfaces.Concrete, 0x5F7369).Lathe(Vector3.Up * 0.015f, 28, (6.6f, 0f), (0f, 0f));
            map.Draw.Paint(0xF2C03A).Lathe(Vector3.Up * 0.015f, 28, (7f, 0f), (6.6f, 0f)).Paint(0xF4F1E6);
            using (map.At(0f, 0.015f, 0f))
                Stencil(map, 0f, 0f, 0f, 5f, "H");
        }
        map.Use(Surfaces.PaintedMetal, White).Block(new(28.5f, 0f, -38.5f), new(0.14f, 6f, 0.14f));
        map.Draw.Use(Surfaces.Plain, 0xF06A28).Cone(new(28.5f, 5.8f, -38.5f), new(30f, 5.4f, -37.6f), 0.32f, 0.14f);

        map.Sandbags(new(8f, 0f, -19f), new(8f, 0f, -23f)).Sandbags(new(24f, 0f, -36.5f), new(20f, 0f, -37.5f));
        map.Sandbags(new(27.5f, 0f, -20f), new(25f, 0f, -17f)).ConcreteBarrier(new(9f, 0f, -34f), 55f);
        AddCrates(map, new(13f, 0f, -15.5f), 10f);
        AddCrates(map, new(14f, 0f, -39f), 185f);
    }
}

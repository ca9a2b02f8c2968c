/*
 * Builds the fort's outer walls, gatehouse and inner arcades from the Masonry pieces, and the
 * obstacles before the gate. The four edge constants fix the plan, and most other numbers follow
 * from them and from RampartThickness, so moving a wall also means moving the towers, steps and
 * arcades that touch it. AddRamparts calls AddBreach to finish the gap it leaves in the east wall.
 * The gatehouse is a separate block standing just outside the south wall's opening.
 */
using static Saltline.Content.Desert;
using static Saltline.Content.Masonry;

namespace Saltline.Content;

// The curtain wall is entered by the gate, by a postern on each side, and by the breach in the east.
public static partial class FortMap
{
    /// <summary>
    /// These are the centre lines of the walls, not their faces. With a thickness of 3, the west
    /// wall fills x -36 to -33.
    /// </summary>
    private const float West = -34.5f;
    private const float East = 34.5f;
    private const float South = -12.5f;
    private const float North = 48.5f;

    private static void AddRamparts(MapKit map)
    {
        const float Half = RampartThickness / 2f;
        // The walls run clockwise seen from above, because Rampart puts battlements on the left,
        // which must be the outside. Openings are measured from the first point: this wall starts
        // at x = 36, so 36 along it is x = 0.
        map.Rampart(new(East + Half, 0f, South), new(West - Half, 0f, South), Opening.Door(36f, 5f, 3.6f));
        // The side walls stop Half short of the corners, at z -11 and 47, so they butt against the
        // north and south walls without overlapping them.
        map.Rampart(
            new(West, 0f, South + Half),
            new(West, 0f, North - Half),
            Opening.Door(15f, 2.6f, 3f),
            Opening.Door(43f, 2.6f, 3f)
        );
        map.Rampart(new(West - Half, 0f, North), new(East + Half, 0f, North));
        // This run ends at z = 7 and the next begins at -3. The 10 m between them is the breach,
        // centred on z = 2.
        map.Rampart(new(East, 0f, North - Half), new(East, 0f, 7f), Opening.Door(15f, 2.6f, 3f));
        map.Rampart(new(East, 0f, -3f), new(East, 0f, South + Half));
        map.Draw.Pair(() => map.RoundTower(new(37.5f, 0f, -15.5f), 4f, 10f).RoundTower(new(37.5f, 0f, 51.5f), 4f, 11f));
        map.SquareTower(new(-38.4f, 0f, 18f), 4.6f, 8f).SquareTower(new(38.4f, 0f, 21f), 4.6f, 8f);
        // The flags stand at y = 10, the height of the two southern round towers.
        map.Flag(new(-37.5f, 10f, -15.5f), 5f).Flag(new(37.5f, 10f, -15.5f), 5f);

        // A landing is 2.4 square, so a middle at z = -9.8 puts its edge at -11, flush with the
        // inner face of the south wall.
        map.Steps(new(-10f, WalkHeight, -9.8f), 90f).Steps(new(10f, WalkHeight, -9.8f), -90f);
        map.Steps(new(-30f, WalkHeight, 45.8f), -90f).Steps(new(30f, WalkHeight, 45.8f), 90f);
        map.Draw.Pair(() => map.Leap(new(24f, WalkHeight, -11.8f), new(24f, 0f, -8.5f)));
        // These spots lie in gaps between merlons. The 72 m wall has 30 bays of 2.4, so x = 26.4
        // falls midway between merlons at 27.6 and 25.2.
        foreach (float x in (ReadOnlySpan<float>)[-26.4f, -14.4f, 14.4f, 26.4f])
        {
            using (map.At(x, WalkHeight, South - 1.05f, 180f))
                map.CoverBefore(default, 1f, 1f);
        }
        AddBreach(map);

        map.Arcade(
            new(-33f, 0f, 16f),
            new(33f, 0f, 16f),
            3.9f,
            1f,
            Opening.Door(10f, 3f, 3.2f),
            Opening.Door(33f, 4.4f, 3.5f),
            Opening.Door(56f, 3f, 3.2f)
        );
        // The side arcades start at the back face of the cross arcade, 16 + 0.5, and end at the
        // north wall's inner face.
        foreach (float x in (ReadOnlySpan<float>)[-13f, 13f])
            map.Arcade(
                new(x, 0f, 16.5f),
                new(x, 0f, 47f),
                3.7f,
                0.7f,
                Opening.Door(4.5f, 2.8f, 3f),
                Opening.Door(9.5f, 2.8f, 3f),
                Opening.Door(14.5f, 2.8f, 3f)
            );
        map.Draw.Pair(() => map.Banner(new(4.4f, 3.7f, 15.5f), 2.8f));
    }

    private static void AddBreach(MapKit map)
    {
        using MeshKit.Placement _ = map.At(East, 0f, 2f);
        map.Draw.Around(
            2,
            Vector3.Up,
            () =>
            {
                // The blocks step down from 3.1 to 0.9 towards the middle. Their outer edge at 5
                // meets the wall's end, and the half turn repeats them at the other end, leaving
                // 5.4 m clear between the lowest stones.
                map.Use(Surfaces.Blocks, Sandstone)
                    .Span(new(-1.5f, 0f, 4.1f), new(1.3f, 3.1f, 5f))
                    .Span(new(-1.2f, 0f, 3.3f), new(1.5f, 2f, 4.1f))
                    .Paint(Weathered)
                    .Span(new(-1.4f, 0f, 2.7f), new(0.6f, 0.9f, 3.3f));
                map.Rubble(new(2.4f, 0f, 3f), 2.4f, 16).Rubble(new(-1.5f, 0f, 2.5f), 2f, 8);
            }
        );
    }

    private static void AddGatehouse(MapKit map)
    {
        // This is the front of the gate towers: middle -16.6 less half their side of 5. The
        // banners hang from it.
        const float Face = -19.1f;
        map.Draw.Pair(() => map.SquareTower(new(5.4f, 0f, -16.6f), 5f, 9.5f).Banner(new(5.4f, 6.5f, Face), 4f));
        using (map.At(0f, 0f, -17.5f))
        {
            map.Use(Surfaces.Blocks, Sandstone).Span(new(-2.9f, 4.8f, -0.7f), new(2.9f, 7f, 0.7f));
            DrawArch(map.Draw, 5.2f, 4.8f, 1.4f);
            map.Battlements(new(2.9f, 7f, -0.45f), new(-2.9f, 7f, -0.45f));
            map.Draw.Use(Surfaces.Paving, Turquoise).Panel(new(0f, 5.9f, -0.73f), 5.8f, 0.75f);
        }
        // The open leaves stand between the tower's inner face at 2.9 and the 5 m gate opening.
        // The bands are 0.06 thicker than the leaf, so they show on both faces.
        map.Draw.Pair(() =>
            map
                .Draw.Use(Surfaces.Planks, Timber)
                .Block(new(2.75f, 0f, -15.4f), new(0.2f, 3.6f, 2.4f))
                .Paint(Shadow)
                .Row(3, Vector3.Up * 1.25f, () => map.Draw.Block(new(2.75f, 0.5f, -15.4f), new(0.26f, 0.14f, 2.4f)))
        );
    }

    private static void AddApproach(MapKit map)
    {
        map.Breastwork(On(-6f, -23f), 10f).Breastwork(On(6.5f, -23f), -10f).Roadblock(On(-1.5f, -37f), 0f);
        map.Gabions(On(-14f, -20f), 0f).Gabions(On(15f, -19f), 0f).BurntCar(On(8f, -33f), 35f);
        map.Ruin(On(-24f, -24f), 10f, 5f).Boulder(On(-11f, -31f), 2.6f, 1.2f).Boulder(On(-32f, -25f), 3f, 2.2f);
        map.Hedgehog(On(-3f, -30f)).Hedgehog(On(-17f, -27f)).Hedgehog(On(12f, -27f));
        map.Palm(On(-10.5f, -17f), 8f).Palm(On(10.5f, -17f), 7f).Palm(On(-21f, -17f), 6f);
    }
}

/*
 * Fills the west of the map with the village, the oasis and the ruined colonnade. Houses is a
 * table that AddVillage walks through, while the other pieces are placed by hand, and several of
 * them must match a building's position or height. The oasis is laid out in rings round
 * Desert.Pond, the same point AddTo uses for the water. Tuft, the rubble and the oasis planting
 * draw from the one map.Random, so adding or reordering a draw changes which values the later ones
 * get.
 */
using static Saltline.Content.Adobe;
using static Saltline.Content.Desert;
using static Saltline.Content.Masonry;

namespace Saltline.Content;

public static partial class FortMap
{
    /// <summary>
    /// X and Z are the middle of the house and Size.Y its height. At yaw 0 the front looks along
    /// -z, so 180 turns it to +z and -90 to +x.
    /// </summary>
    private static readonly (float X, float Z, float Yaw, Vector3 Size, uint Paint, uint Shutters)[] Houses =
    [
        (-21f, -58.5f, 180f, new(8f, 3.4f, 6f), Whitewash, Indigo),
        (-32f, -61f, 180f, new(7f, 6f, 7f), Ochre, Turquoise),
        (-56f, -61f, 180f, new(8f, 3.6f, 7f), Rose, Indigo),
        (-57f, -48f, -90f, new(8f, 6.2f, 6f), Whitewash, Turquoise),
        (-50f, -36f, 0f, new(8f, 3.4f, 6f), Ochre, Indigo),
        (-20f, -41f, 0f, new(6f, 5.8f, 6f), Rose, Turquoise),
    ];

    private static void AddVillage(MapKit map)
    {
        foreach ((float x, float z, float yaw, Vector3 size, uint paint, uint shutters) in Houses)
        {
            // The placement carries both position and yaw, so House gets default and 0, and
            // CoverRound follows the same turn. It already includes Lowland, so this loop must
            // stay ahead of the Lowland placement below, or the houses would sink twice.
            using (map.At(x, Lowland, z, yaw))
                map.House(default, 0f, size, paint, shutters).CoverRound(size);
        }
        using MeshKit.Placement _ = map.At(0f, Lowland, 0f);
        map.Hall(new(-31f, 0f, -39f), 0f, new(9f, 3.5f, 6f), Whitewash)
            .Hall(new(-44f, 0f, -63f), 180f, new(9f, 3.5f, 6f), Whitewash);
        // Each dome sits on a roof and repeats its building's x, z and height: 6.2 and 3.4 from
        // the Houses table, 3.5 from the first hall.
        map.Dome(new(-57f, 6.2f, -48f), 2.4f, Turquoise)
            .Dome(new(-31f, 3.5f, -39f), 2f, Whitewash)
            .Dome(new(-21f, 3.4f, -58.5f), 1.7f, Ochre);
        map.Well(new(-42f, 0f, -49f))
            .Stall(new(-30f, 0f, -53.5f), 180f, Saffron, Crimson)
            .Stall(new(-48f, 0f, -43.5f), 0f, Crimson, Saffron);
        map.Stall(new(-49f, 0f, -54f), 150f, Indigo, Saffron)
            .LowWall(new(-25f, 0f, -47.5f), 90f, 4f, Ochre)
            .LowWall(new(-35.5f, 0f, -46f), 70f, 3.5f, Ochre);
        map.LowWall(new(-41f, 0f, -37f), 0f, 4f, Ochre)
            .LowWall(new(-39f, 0f, -56f), 0f, 3f, Ochre)
            .BurntCar(new(-16f, 0f, -50.5f), 70f);
        // The jars stand 0.6 to 0.7 m out from a front wall. The first house has its front at z =
        // -58.5 + 3 = -55.5, and its jars are at -54.9.
        map.Jars(new(-21f, 0f, -54.9f))
            .Jars(new(-53.4f, 0f, -48f))
            .Jars(new(-27.5f, 0f, -42.7f))
            .Jars(new(-50f, 0f, -39.6f));
        map.Palm(new(-44.5f, 0f, -45f), 8f)
            .Palm(new(-24.8f, 0f, -36f), 7f)
            .Palm(new(-37.5f, 0f, -66f), 8f)
            .Palm(new(-60f, 0f, -39f), 7f)
            .Palm(new(-26.5f, 0f, -65f), 6f);
        // The strings are tied near the front corners of buildings, so moving a house leaves an
        // end hanging in the air.
        map.Bunting(new(-28.6f, 5.6f, -57.5f), new(-22.8f, 5.4f, -44f))
            .Bunting(new(-35.4f, 5.6f, -57.5f), new(-35.3f, 3.8f, -42f));
        map.Bunting(new(-54f, 5.6f, -51f), new(-40f, 3.8f, -60f));
    }

    private static void AddOasis(MapKit map)
    {
        for (int i = 0; i < 14; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 14f);
            // The reach varies for each palm to make the ring uneven. Stretched by 1.5 along z,
            // the least reach of 7 gives 10.5, the half-length of the water that AddTo lays.
            float reach = map.Random.Range(7f, 8.4f);
            map.Palm(On(Pond.X + cos * reach, Pond.Z + sin * reach * 1.5f), map.Random.Range(5.5f, 9f));
            (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / 14f);
            // Half a step of angle puts reeds and bushes between the palms. The reeds keep inside
            // the palm ring, and even turns alone add a bush, seven in all.
            Tuft(map, On(Pond.X + cos * 5.6f, Pond.Z + sin * 8.6f), 1.4f, 0x6E9A3E);
            if (i % 2 == 0)
                map.Bush(On(Pond.X + cos * 7.2f, Pond.Z + sin * 11f), map.Random.Range(0.5f, 0.8f), 0x6A8F3E);
        }
        map.LowWall(On(-49f, -26f), 0f, 5f, Ochre)
            .LowWall(On(-57f, 6f), 0f, 5f, Ochre)
            .LowWall(On(-48.5f, 5f), -20f, 3.5f, Ochre);
        map.Boulder(On(-42.5f, -21f), 2.4f, 1.2f)
            .Boulder(On(-41f, -5f), 2.6f, 2.1f)
            .Boulder(On(-57f, -27f), 2.8f, 2f)
            .Boulder(On(-47f, 13f), 2.6f, 1.2f);
        using (map.At(On(-58f, 12.5f)))
            map.House(default, 0f, new(4.5f, 3.2f, 4.5f), Whitewash, Turquoise)
                .Dome(Vector3.Up * 3.2f, 1.7f, Whitewash);
    }

    private static void AddRuins(MapKit map)
    {
        map.Use(Surfaces.Paving, 0xD9BE90).Span(new(-56f, -0.2f, 27f), new(-46f, 0.05f, 49f));
        // The first five heights are the west row and the last five the east row, from south to
        // north. A column under a lintel has to be 4.6, as the lintels below start there; the
        // shorter ones are those that carry nothing.
        ReadOnlySpan<float> heights = [4.6f, 4.6f, 1.8f, 4.6f, 4.6f, 2.6f, 4.6f, 4.6f, 4.6f, 1.3f];
        // For i = 7 the column stands at x = -47 and z = 29 + 2 * 4.5 = 38.
        for (int i = 0; i < heights.Length; i++)
            map.Column(new(i < 5 ? -55f : -47f, 0f, 29f + i % 5 * 4.5f), heights[i]);
        // The lintels span columns 0 and 1, 3 and 4, and 6 to 8, with 0.7 to spare at each end.
        map.Draw.Use(Surfaces.Blocks, Dressed)
            .Span(new(-55.5f, 4.6f, 28.3f), new(-54.5f, 5.3f, 34.2f))
            .Span(new(-55.5f, 4.6f, 41.8f), new(-54.5f, 5.3f, 47.7f))
            .Span(new(-47.5f, 4.6f, 32.8f), new(-46.5f, 5.3f, 43.2f));
        map.Arcade(new(-56f, 0f, 23.5f), new(-46f, 0f, 23.5f), 5f, 1f, Opening.Door(5f, 3.6f, 4.2f));
        map.Ruin(new(-60f, 0f, 33f), 90f, 5f)
            .Ruin(new(-51f, 0f, 51.5f), 0f, 7f)
            .Ruin(new(-42f, 0f, 39f), -90f, 4.5f)
            .Ruin(new(-59.5f, 0f, 44f), 200f, 3.5f);
        map.LowWall(new(-51f, 0f, 33f), 0f, 3.5f)
            .LowWall(new(-51f, 0f, 42f), 8f, 3.5f)
            .LowWall(new(-42f, 0f, 27f), 20f, 4f);
        map.Rubble(new(-54f, 0f, 38f), 2.5f, 12).Rubble(new(-46f, 0f, 47f), 2.5f, 12).Rubble(new(-46f, 0f, 28f), 2f, 8);
    }

    /// <summary>Reeds or dry grass.</summary>
    private static void Tuft(MapKit map, Vector3 foot, float height, uint paint)
    {
        using MeshKit.Placement _ = map.At(foot, map.Random.Range(0f, 360f));
        // Each of seven blades is a triangle whose base is sunk 0.1 into the ground. Only the tip
        // scales with height: at 1.4 it rises 0.84 to 1.4 and leans out 0.28 to 0.84.
        map.Draw.Use(Surfaces.Cloth, paint)
            .Around(
                7,
                Vector3.Up,
                () =>
                    map.Draw.Sheet(
                        new(-0.07f, -0.1f, 0.06f),
                        new Vector3(0f, map.Random.Range(0.6f, 1f), map.Random.Range(0.2f, 0.6f)) * height,
                        new(0.07f, -0.1f, 0.06f)
                    )
            );
    }
}

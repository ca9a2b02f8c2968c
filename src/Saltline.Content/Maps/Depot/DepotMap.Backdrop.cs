/*
 * Draws the scenery beyond the depot's walls. AddBackdrop lays the flat first, then sets heaps,
 * silos and palms close to the walls and a ring of hills far out. Its helpers share one MeshKit,
 * which keeps its surface and mottle from call to call, so each picks its own surface and those
 * that set a mottle put it back to zero.
 */
namespace Saltline.Content;

public static partial class DepotMap
{
    private const float Horizon = 900f;

    /// <summary>What shows over the walls: the salt flat with its heaps, silos, palms and far hills.</summary>
    private static void AddBackdrop(MapKit map)
    {
        MeshKit kit = map.Draw.Use(Surfaces.Sand, 0xEFE6D4);
        // Two slabs, repeated after a half turn, make a frame round the depot. The side slab runs
        // from HalfWidth to Horizon over the full depth, and the end slab is just as wide as the
        // depot, so they meet without overlapping at the corners.
        kit.Around(
            2,
            Vector3.Up,
            () =>
                kit.Floor(new((Horizon + HalfWidth) / 2f, 0f, 0f), Horizon - HalfWidth, Horizon * 2f)
                    .Floor(new(0f, 0f, (Horizon + HalfLength) / 2f), HalfWidth * 2f, Horizon - HalfLength)
        );
        DrawHeap(kit, new(52f, 0f, 0f), 19f, 13f);
        DrawHeap(kit, new(50f, 0f, 38f), 15f, 10f);
        DrawHeap(kit, new(58f, 0f, -40f), 17f, 11f);
        DrawSilos(kit);
        // The east row takes -z, so it is the west row after a half turn: the palm at z -31 in the
        // west answers one at z 31 in the east. Heights come from map.Random, which DrawMesas
        // draws on next, so one more palm here also changes the hills.
        foreach (float z in (ReadOnlySpan<float>)[-31f, -22f, 19f, 30f])
        {
            map.Palm(new(-27.5f, 0f, z), map.Random.Range(7f, 9.5f));
            map.Palm(new(28f, 0f, -z), map.Random.Range(7f, 9.5f));
        }
        DrawMesas(map);
    }

    private static void DrawSilos(MeshKit kit)
    {
        using MeshKit.Placement _ = kit.At(-37f, 0f, 0f, -90f);
        // Centres fall at -9.5, 0 and 9.5 along a row that the placement turns to run beside the
        // west wall. The teal band has a radius of 4.46 against 4.4, enough to stand clear of the
        // plating.
        for (int i = -1; i <= 1; i++)
        {
            Vector3 foot = Vector3.Right * (i * 9.5f);
            kit.Use(Surfaces.Plating, White)
                .Cylinder(foot, 4.4f, 17f, 14)
                .Use(Surfaces.PaintedMetal, Teal)
                .Cylinder(foot + Vector3.Up * 13f, 4.46f, 1.4f, 14)
                .Lathe(foot, 14, (4.6f, 17f), (0.8f, 19.2f), (0f, 19.2f));
        }
        kit.Use(Surfaces.Corrugated, Yellow).Block(Vector3.Up * 19f, new(23f, 2f, 2f));
        kit.Use(Surfaces.Plain, Black).Text(new(0f, 20f, -1.05f), 1.2f, "SALTLINE DEPOT");
    }

    private static void DrawMesas(MapKit map)
    {
        MeshKit kit = map.Draw.Use(Surfaces.Plain, 0xC2A184);
        kit.Mottle = 0.07f;
        // Steps of 24 degrees give 15 hills. The farthest edge is at most 460 + 120 = 580 from the
        // middle, well inside Horizon, so a hill never overhangs the end of the flat.
        for (float bearing = 0f; bearing < 360f; bearing += 24f)
        {
            Vector3 foot = Rotations.Yaw(bearing).Rotate(Vector3.Forward) * map.Random.Range(380f, 460f);
            (float radius, float top) = (map.Random.Range(80f, 120f), map.Random.Range(35f, 70f));
            kit.Lathe(foot, 7, (radius, 0f), (radius * 0.6f, top * 0.55f), (radius * 0.52f, top), (0f, top));
        }
        kit.Mottle = 0f;
    }
}

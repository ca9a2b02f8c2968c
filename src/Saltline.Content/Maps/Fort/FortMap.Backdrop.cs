/*
 * Fills the view from the fort outwards: mesas on the horizon, then the wire with crags, then
 * tufts on open sand. What stands on the near ground takes its height from Desert. The random
 * numbers come from the map's one source, so an added or dropped draw changes whatever is drawn
 * after it.
 */
using static Saltline.Content.Desert;

namespace Saltline.Content;

public static partial class FortMap
{
    /// <summary>Each by its bearing and distance from the fort. A spire stands beside it.</summary>
    private static readonly (float Bearing, float Distance, float Radius, float Height)[] Mesas =
    [
        (-22f, 290f, 62f, 62f),
        (3f, 460f, 50f, 84f),
        (28f, 260f, 24f, 58f),
        (48f, 440f, 95f, 70f),
        (84f, 250f, 42f, 44f),
        (104f, 330f, 16f, 66f),
        (132f, 460f, 100f, 62f),
        (160f, 300f, 26f, 46f),
        (196f, 490f, 80f, 66f),
        (228f, 290f, 50f, 48f),
        (256f, 390f, 20f, 72f),
        (282f, 280f, 52f, 56f),
        (308f, 480f, 85f, 76f),
    ];

    private static void AddBackdrop(MapKit map)
    {
        foreach ((float bearing, float distance, float radius, float height) in Mesas)
        {
            using MeshKit.Placement _ = map.At(Rotations.Yaw(bearing).Rotate(Vector3.Forward * distance), bearing);
            // Turned by its own bearing, the mesa shows the fort its wide x side. Its foot at 0 is
            // buried, as the far sand is nowhere below 1.
            Crags.DrawMesa(map, radius, height);
            using (map.At(radius * 1.1f, 0f, -radius * 0.3f))
                Crags.DrawMesa(map, map.Random.Range(7f, 13f), height * map.Random.Range(0.6f, 0.9f));
        }
        AddBoundary(map);
        for (int i = 0; i < 260; i++)
        {
            (float x, float z) = (map.Random.Range(-76f, 76f), map.Random.Range(-84f, 68f));
            // A try that misses open sand is dropped, so 260 is an upper limit.
            if (IsOpenSand(x, z))
                Tuft(map, On(x, z), map.Random.Range(0.45f, 0.8f), i % 3 == 0 ? 0x8C9450u : 0xB59A58u);
        }
    }

    /// <summary>Wire marks the end of the ground that can be walked, with crags behind it.</summary>
    private static void AddBoundary(MapKit map)
    {
        (Vector3 min, Vector3 max) = Room;
        // The first corner is repeated at the end to close the loop.
        map.BarbedWire((min.X, min.Z), (min.X, max.Z), (max.X, max.Z), (max.X, min.Z), (min.X, min.Z));
        for (int i = 0; i < 36; i++)
        {
            var along = new Vector3(map.Random.Range(-68f, 68f), 0f, map.Random.Range(70f, 75f));
            // Quarter turns deal the 36 tries out to the four sides, nine to each.
            Vector3 place = Room.Centre + Rotations.Yaw(i * 90f).Rotate(along);
            float size = map.Random.Range(3f, 8f);
            using MeshKit.Placement _ = map.At(On(place.X, place.Z));
            if (IsOpenSand(place.X, place.Z))
                Crags.DrawCrag(map, size, size * map.Random.Range(0.35f, 0.7f));
        }
    }
}

/*
 * Draws what lies around the streets: the promenade's palms and railing, the beach and sea with
 * boats and a lighthouse, and the hills on the other three sides. HillHeight is the one source of
 * the land's shape: AddHills passes it to the ground meshes and calls it again to stand trees and
 * villas on them. Heights count from the road at 0, with the sea at -1.55.
 */
namespace Saltline.Content;

public static partial class TownMap
{
    private static void AddSeaFront(MapKit map)
    {
        const float Far = 700f;
        map.Railing(0xF2EFE6, OnPavement(-East, SeaWall + 0.2f), OnPavement(East, SeaWall + 0.2f));
        for (int i = -5; i <= 5; i++)
        {
            map.Palm(OnPavement(i * 14f, -51.8f), map.Random.Range(6.5f, 8.5f));
            if (i % 2 == 0)
                map.Bench(OnPavement(i * 14f + 4f, SeaWall + 1.3f), 0f);
        }

        // The sand falls from -0.9 at the wall to -1.9 and passes under the water near z = -74.9,
        // so the parasols at -63 to -68 stand above the waterline.
        map.Draw.Use(Surfaces.Sand, 0xF0D9A6)
            .Face(
                new(-200f, -1.9f, -84f),
                new(-200f, -0.9f, SeaWall),
                new(200f, -0.9f, SeaWall),
                new(200f, -1.9f, -84f)
            )
            .Use(new Surface(() => new Material { IsWater = true, Colour = Colour.Hex(0x1C8AA8) }))
            .Floor(new(0f, -1.55f, SeaWall - Far / 2f), 2f * Far, Far);
        for (int i = -4; i <= 4; i++)
            map.Parasol(
                new(i * 15f + map.Random.Range(-4f, 4f), -1.2f, map.Random.Range(-68f, -63f)),
                Awnings[i + 4 & 3]
            );
        AddSailingBoat(map, new(-30f, -1.55f, -115f), 70f);
        AddSailingBoat(map, new(38f, -1.55f, -140f), -50f);
        AddLighthouse(map, new(95f, -2f, -125f));
    }

    private static void AddSailingBoat(MapKit map, Vector3 position, float yaw)
    {
        using MeshKit.Placement _ = map.At(position, yaw);
        map.Draw.Use(Surfaces.Plain, 0xF4F1E8)
            .Plan(0f, 0.9f, (-1.1f, -3.5f), (-1.3f, 1f), (0f, 4.5f), (1.3f, 1f), (1.1f, -3.5f))
            .Sheet(new(0f, 1.6f, 0.6f), new(0f, 10f, 0.6f), new(0.5f, 1.6f, -3.6f))
            .Paint(0xE2604A)
            .Sheet(new(0f, 1.2f, 4.3f), new(0f, 9f, 0.8f), new(0.6f, 1.4f, 1f));
    }

    private static void AddLighthouse(MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        MeshKit kit = map.Draw.Use(Surfaces.Rock).Sphere(default, new Vector3(16f, 4f, 12f), 6).Use(Surfaces.Plain);
        for (int band = 0; band < 5; band++)
        {
            // Each band's top radius is the next one's foot, from 3 down to 1.75, so the tower
            // tapers without steps.
            kit.Paint(band % 2 == 0 ? 0xF4F1E8u : 0xD6483Au)
                .Cone(
                    new(0f, 2f + band * 4f, 0f),
                    new(0f, 6f + band * 4f, 0f),
                    3f - band * 0.25f,
                    2.75f - band * 0.25f
                );
        }

        kit.Paint(0x35505F).Cylinder(new(0f, 22f, 0f), 1.4f, 2f, 8).Paint(0xD6483A);
        kit.Cone(new(0f, 24f, 0f), new(0f, 26f, 0f), 2.2f, 0f);
    }

    private static void AddHills(MapKit map)
    {
        const float Cell = 20f;
        // The three patches leave a hole for the town and meet along z = 80. Their sides are
        // multiples of Cell and they share one height function, so their edges match.
        MeshKit kit = map
            .Draw.Use(Surfaces.Plain)
            .Ground(new(-340f, 80f), new(340f, 280f), Cell, HillHeight, HillColour)
            .Ground(new(-340f, -100f), new(-100f, 80f), Cell, HillHeight, HillColour)
            .Ground(new(100f, -100f), new(340f, 80f), Cell, HillHeight, HillColour);
        for (int i = 0; i < 320; i++)
        {
            Vector3 place = Rotations
                .Yaw(map.Random.Range(-105f, 105f))
                .Rotate(Vector3.Forward * map.Random.Range(130f, 250f));
            // Sunk by 1 to hide the base on a slope. Land lower than 9 is skipped, which keeps the
            // shore and the flat ground clear.
            place.Y = HillHeight(place.X, place.Z) - 1f;
            if (place.Y < 8f)
                continue;
            using MeshKit.Placement _ = kit.At(place, map.Random.Range(0f, 90f));
            if (i % 7 == 0)
                DrawVilla(kit, map.Random.Pick(Walls));
            else
                kit.Paint(Colour.Hex(0x3F7040).Shade(map.Random.Range(0.8f, 1.25f)))
                    .Lathe(
                        default,
                        4,
                        (1.5f, 0f),
                        (map.Random.Range(2.5f, 4.5f), 3.5f),
                        (0f, map.Random.Range(9f, 13f))
                    );
        }
    }

    /// <summary>
    /// The walls start 3 below the foot, so the downhill side shows no gap, and end at 6 where the
    /// roof begins.
    /// </summary>
    private static void DrawVilla(MeshKit kit, uint paint) =>
        kit.Paint(paint)
            .Block(Vector3.Down * 3f, new(10f, 9f, 7f))
            .Paint(0xCE6E4C)
            .Taper(Vector3.Up * 6f, new(11f, 8f), Vector3.Up * 8.5f, new(5f, 0f));

    /// <summary>Sunk beneath the sea, and rising in ridges behind the outer rows.</summary>
    private static float HillHeight(float x, float z)
    {
        // The distance outside the town's rectangle, 0 within it, where the result is -3. At x =
        // 0, z = 228 it is 150, and the height is 70 + ridges - 3, between 37 and 97.
        float beyond = new Vector2(MathF.Max(MathF.Abs(x) - 100f, 0f), MathF.Max(z - 78f, 0f)).Length();
        float ridges =
            15f * MathF.Sin(x * 0.021f + 1f)
            + 11f * MathF.Sin(z * 0.034f - x * 0.043f)
            + 4f * MathF.Sin(x * 0.11f + z * 0.07f);
        // Fades the hills out towards the sea: 0 at z = -90 and 1 at z = 30.
        float inland = Maths.SmoothStep(0f, 1f, Maths.Fraction(-90f, 30f, z));
        return Maths.SmoothStep(0f, 70f + ridges, beyond / 150f) * inland - 3f;
    }

    private static Colour HillColour(float x, float z) =>
        Colour.Lerp(
            Colour.Hex(0x5E9248),
            Colour.Hex(0xB4B468),
            0.4f + 0.6f * MathF.Sin(x * 0.06f) * MathF.Sin(z * 0.075f + x * 0.02f)
        );
}

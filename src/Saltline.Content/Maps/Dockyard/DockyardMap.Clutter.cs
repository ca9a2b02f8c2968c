/*
 * Holds the loose props that the other parts of the dockyard place: crates, drums, loads, a
 * forklift, a cable drum, tyres and a flood mast. Each method takes a foot point on the ground,
 * and all but the tyres work in a placement there, so their numbers are local. Several give a
 * plain shape to map and draw the finer look through map.Draw, so a change of size has to be made
 * in both.
 */
namespace Saltline.Content;

public static partial class DockyardMap
{
    /// <summary>A heap about 2.5 m wide that hides a standing man on its left and a crouching one on its right.</summary>
    private static void AddCrates(MapKit map, Vector3 foot, float yaw)
    {
        // The third crate stands on the left one, whose top is at 1.25 m, and so reaches 2.1 m.
        // The right one ends at 1.05 m.
        using (map.At(foot, yaw))
            map.Crate(new(-0.6f, 0f, 0f), 0f, 1.25f)
                .Crate(new(0.65f, 0f, 0.1f), 8f, 1.05f)
                .Crate(new(-0.55f, 1.25f, 0f), 14f, 0.85f);
    }

    private static void AddDrums(MapKit map, Vector3 foot, uint paint)
    {
        using (map.At(foot, map.Random.Range(0f, 360f)))
            map.Barrel(new(-0.35f, 0f, -0.2f), paint)
                .Barrel(new(0.35f, 0f, -0.2f), paint)
                .Barrel(new(0f, 0f, 0.4f), Steel);
    }

    /// <summary>Boxed goods strapped to a pallet.</summary>
    private static void AddLoad(MapKit map, Vector3 foot, float yaw = 0f)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        // Drawn once and used for both the goods and the straps, which must stay 0.01 m taller to
        // show on top.
        float height = map.Random.Range(0.8f, 1.15f);
        map.Pallet(default).Use(Surfaces.Cloth, map.Random.Pick<uint>([0xC9A56E, 0xD8D3C4, 0x5B86A8, 0xB98F58]));
        map.Tagged(Tags.Wood).Block(Vector3.Up * Cargo.PalletHeight, new(1.1f, height, 1.1f));
        map.Draw.Paint(0x4A4640)
            .Pair(() => map.Draw.Block(new(0.28f, Cargo.PalletHeight, 0f), new(0.05f, height + 0.01f, 1.12f)));
    }

    private static void AddForklift(MapKit map, Vector3 foot, float yaw)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        // The solid box covers the body alone. The roof, the mast up to 2.6 m and the forks out to
        // z = 2.2 are drawn without being part of it.
        map.Use(Surfaces.PaintedMetal, Yellow).Solid(new(-0.65f, 0f, -1.2f), new(0.65f, 1.2f, 1.1f));
        MeshKit kit = map.Draw;
        // The pairs are (z, y) points of the side view, which is given a width of 1.2 m.
        kit.Profile(
                1.2f,
                0.06f,
                (-1.2f, 0.25f),
                (-1.2f, 1.2f),
                (-0.3f, 1.2f),
                (-0.1f, 0.7f),
                (0.6f, 0.7f),
                (0.9f, 1.1f),
                (0.9f, 0.25f)
            )
            .Paint(Black)
            .Box(new(0f, 2.15f, 0f), new(1.15f, 0.07f, 1.4f))
            .Box(new(0f, 1.35f, -0.45f), new(0.55f, 0.5f, 0.14f))
            .Box(new(0f, 0.6f, 1.12f), new(1f, 0.5f, 0.06f))
            .Pair(() =>
                kit.Beam(new(0.53f, 1.1f, -0.7f), new(0.53f, 2.15f, -0.6f), 0.07f)
                    .Beam(new(0.53f, 1f, 0.85f), new(0.53f, 2.15f, 0.6f), 0.07f)
                    .Block(new(0.32f, 0.1f, 1.02f), new(0.12f, 2.5f, 0.14f))
                    .Block(new(0.32f, 0.06f, 1.65f), new(0.12f, 0.05f, 1.15f))
            );
        Vehicles.DrawWheels(kit, 0.68f, 0.3f, -0.75f, 0.55f);
    }

    private static void AddCableDrum(MapKit map, Vector3 foot, float yaw)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        map.Use(Surfaces.Planks).Solid(new(-0.6f, 0f, -0.75f), new(0.6f, 1.65f, 0.75f));
        // The flanges have a radius of 0.86 m about an axis 0.85 m up, so their rims just reach
        // the ground. The solid box is a little shorter along z than they are.
        map.Draw.Pair(() => map.Draw.Rod(new(0.5f, 0.85f, 0f), new(0.6f, 0.85f, 0f), 0.86f, 12))
            .Use(Surfaces.Plain, Black)
            .Rod(new(-0.5f, 0.85f, 0f), new(0.5f, 0.85f, 0f), 0.62f, 10)
            .Rod(new(-0.62f, 0.85f, 0f), new(0.62f, 0.85f, 0f), 0.12f, 6);
    }

    private static void AddTyres(MapKit map, Vector3 foot, int count)
    {
        // One cylinder stands for the whole pile at 0.3 m a tyre: two make 0.6 m, with their
        // middles at 0.15 and 0.45 m. The sideways jitter below affects the drawing alone.
        map.Use(Surfaces.Plain, 0x2B2D30).Tagged(Tags.Dirt).SolidCylinder(foot, 0.55f, count * 0.3f);
        for (int i = 0; i < count; i++)
            map.Draw.Torus(
                foot + new Vector3(map.Random.Range(-0.06f, 0.06f), 0.15f + i * 0.3f, 0f),
                0.4f,
                0.36f,
                9,
                4
            );
    }

    private static void AddFloodMast(MapKit map, Vector3 foot, float yaw)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        map.Use(Surfaces.Hazard).Block(default, new(0.8f, 1f, 0.8f));
        MeshKit kit = map.Draw.Use(Surfaces.PaintedMetal, 0xA5ADB3).Cone(Vector3.Up, Vector3.Up * 15f, 0.24f, 0.11f, 7);
        kit.Box(Vector3.Up * 15f, new(3f, 0.12f, 0.12f));
        for (int i = -1; i <= 1; i++)
        {
            // The lamps look along local -z, so yaw has to turn that side to the ground they face.
            // The glowing panel sits 0.02 m in front of the housing, or it would be hidden inside
            // it.
            using (kit.At(i * 1.1f, 15.2f, 0f, pitch: -25f))
                kit.Use(Surfaces.Plain, Black)
                    .Box(default, new(0.8f, 0.6f, 0.3f))
                    .Use(Surfaces.Glow)
                    .Panel(new(0f, 0f, -0.17f), 0.68f, 0.48f);
        }
    }
}

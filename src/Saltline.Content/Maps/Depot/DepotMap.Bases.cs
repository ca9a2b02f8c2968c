/*
 * Builds a team's base: paved yard, container screen, flags, hall and loading bays. AddBase is
 * written for the end at negative z and turns the whole of it by the given yaw, so the helpers
 * work in that turned frame and need to be called while its placement is open. AddHall and AddFlag
 * open a further placement inside it, which ends with the method. Pair repeats a part on the other
 * side of the centre line, so flags and loading bays are described once.
 */
namespace Saltline.Content;

public static partial class DepotMap
{
    private const float ScreenLine = -26f;

    /// <summary>Halfway between the long container in the middle and the one beside it.</summary>
    private const float ScreenGap = 9.5f;
    private const float HallHeight = 7f;

    /// <summary>A yard before a hall, screened from the lanes by containers, all in the team's colour.</summary>
    private static void AddBase(MapKit map, float yaw, uint paint, string team)
    {
        using MeshKit.Placement _ = map.At(default, yaw);
        map.Use(Surfaces.Paving, 0xD8D2C4).Ground(-HalfWidth, -HalfLength, HalfWidth, -23f);
        // The stripe is 0.8 deep about z -23.4, so it ends at -23, exactly where the paving ends.
        // It lies 0.02 above the ground because two surfaces at one height would flicker.
        map.Draw.Use(Surfaces.Concrete, paint).Floor(new(0f, 0.02f, -23.4f), HalfWidth * 2f, 0.8f);

        map.Container(new(0f, 0f, ScreenLine), 90f, paint, Cargo.LongContainer);
        map.Container(new(16f, 0f, ScreenLine), 90f, paint).Container(new(-16f, 0f, ScreenLine), -90f, paint);
        // The frame sits on the container's inner face and is turned round, so the sign faces the
        // middle of the map. Its local z of -0.02 then lifts it just off the metal.
        using (map.At(0f, 0f, ScreenLine + Cargo.ContainerWidth / 2f, 180f))
            map.Draw.Sign(new(0f, 1.5f, -0.02f), 0.7f, $"{team} BASE", White, paint);
        map.Draw.Pair(() => AddFlag(map, new(6.5f, 0f, ScreenLine), paint));

        AddHall(map, paint, team);
        map.Draw.Pair(() => AddLoadingBay(map, paint));
        map.Van(new(-20.5f, 0f, -33.5f), 80f, paint);
        AddCrates(map, 21.5f, -34.3f, 10f);
        map.Barrel(new(6.4f, 0f, -35.2f), paint).Barrel(new(5.7f, 0f, -35.4f), White);
        map.Barrel(new(-6f, 0f, -35.3f), Yellow);
    }

    private static void AddHall(MapKit map, uint paint, string team)
    {
        // Turned so that the front, which faces the yard, looks along -z.
        using MeshKit.Placement _ = map.At(0f, 0f, -HalfLength, 180f);
        MeshKit kit = map.Draw;
        map.Use(Surfaces.Corrugated, White)
            .Span(new(-HalfWidth - 0.5f, 0f, 0f), new(HalfWidth + 0.5f, HallHeight, 14f));
        kit.Use(Surfaces.PaintedMetal, paint).Box(new(0f, 5.1f, 0f), new(HalfWidth * 2f + 1f, 0.7f, 0.12f));
        // Bays stand 16.3 apart and each gable reaches 8.15 to either side, half of that, so
        // neighbouring roofs meet at x -8.15 and 8.15. Change the two numbers together. In each
        // doorway the planks are narrower and lower than the black block but thicker, 0.16 against
        // 0.1, which leaves a dark frame 0.2 wide round the door.
        foreach (float x in (ReadOnlySpan<float>)[-16.3f, 0f, 16.3f])
        {
            using MeshKit.Placement bay = map.At(x, 0f, 0f);
            using (map.At(0f, HallHeight, 7f))
                kit.Use(Surfaces.Corrugated, White).Extrude(14f, 0f, (-8.15f, 0f), (0f, 3.2f), (8.15f, 0f));
            kit.Use(Surfaces.PaintedMetal, paint)
                .Pair(() => kit.Beam(new(8.3f, HallHeight, 6.6f), new(0f, HallHeight + 3.3f, 6.6f), 15f, 0.3f))
                .Box(new(0f, 4.2f, -0.6f), new(7f, 0.2f, 1.2f))
                .Use(Surfaces.Plain, Black)
                .Block(default, new(5.6f, 4f, 0.1f))
                .Use(Surfaces.Planks, paint)
                .Block(default, new(5.2f, 3.8f, 0.16f));
            kit.Pair(() => map.WindowPane(new(5.4f, 3f, 0f), new(2.2f, 1.2f), White));
        }
        kit.Sign(new(0f, 7.3f, -0.1f), 1.3f, team, paint, White);
    }

    private static void AddLoadingBay(MapKit map, uint paint)
    {
        MeshKit kit = map.Draw.Use(Surfaces.Concrete, Yellow);
        // The row gives two lines, at x 13.5 and 19.1, and the Pair in AddBase gives two more on
        // the other side.
        kit.Row(2, Vector3.Right * 5.6f, () => kit.Floor(new(13.5f, 0.02f, -34f), 0.16f, 4f));
        using (map.At(9.5f, 0.02f, -27f))
            kit.Paint(paint)
                .Floor(Vector3.Back * 0.8f, 0.6f, 1.6f)
                .Plan(0f, 0.005f, (-0.9f, 0f), (0f, 1.2f), (0.9f, 0f));
        AddSack(map, new(12.4f, 0f, -35.1f), 3f);
        AddSack(map, new(3.7f, 0f, -35.1f), -4f);
        map.Pallet(new(22.9f, 0f, -30f), 8f).Pallet(new(22.9f, Cargo.PalletHeight, -30f), -5f);
    }

    private static void AddFlag(MapKit map, Vector3 foot, uint paint)
    {
        using MeshKit.Placement _ = map.At(foot);
        map.Use(Surfaces.PaintedMetal, White).Cylinder(default, 0.07f, 8f, 6);
        // The cloth is two sheets joined along the edge at x 1.2, from y 6.5 to 7.75. Those
        // corners appear in both calls and have to move together, or the flag tears open.
        map.Draw.Use(Surfaces.Plain, paint)
            .Sheet(new(0f, 6.5f, 0f), new(0f, 7.9f, 0f), new(1.2f, 7.75f, 0.3f), new(1.2f, 6.5f, 0.3f))
            .Sheet(new(1.2f, 6.5f, 0.3f), new(1.2f, 7.75f, 0.3f), new(2.6f, 7f, 0f));
    }
}

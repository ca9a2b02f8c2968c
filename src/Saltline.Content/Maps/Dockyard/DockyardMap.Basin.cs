/*
 * Builds what lies in and beside the water: the slipway, the pier, the moored barge, a fishing
 * boat and the line of buoys. AddBasin does the slipway and the floating line itself and calls a
 * method for each of the rest. Those that work in local coordinates open a placement first, which
 * holds until the method returns. The barge and the ferry lettering must agree with the ladder and
 * the moving platform that AddFixtures adds.
 */
namespace Saltline.Content;

public static partial class DockyardMap
{
    /// <summary>
    /// The ladder in AddWaysOutOfTheWater hangs on this edge too, so the two move together.
    /// </summary>
    private const float BargeSouth = 50f;

    private static void AddBasin(MapKit map)
    {
        const float Middle = (SlipWest + SlipEast) / 2f;
        // The ramp climbs from the sea bed to quay level over 22 m and fills the slip from side to
        // side. The railings guard its sides and leave the head open.
        map.Use(Surfaces.Concrete, 0x97998A)
            .Ramp(new(Middle, SeaBed, SlipHead + 22f), new(Middle, 0f, SlipHead), SlipEast - SlipWest);
        map.Railing(Yellow, new(SlipWest - 0.15f, 0f, SlipHead + 1f), new(SlipWest - 0.15f, 0f, QuayEdge - 0.3f));
        map.Railing(Yellow, new(SlipEast + 0.15f, 0f, SlipHead + 1f), new(SlipEast + 0.15f, 0f, QuayEdge - 0.3f));
        UsePaint(map, 0xF2C03A);
        Stencil(map, Middle, SlipHead - 1.2f, 0f, 0.8f, "SLIPWAY");
        AddPier(map);
        AddBarge(map);
        AddFishingBoat(map, new(30.2f, SeaLevel, 53f));
        for (float x = -57f; x < Reach; x += 12.6f)
            DrawBuoy(map.Draw, new(x, SeaLevel, Reach + 2.4f));
        // The rope runs through the buoys at the same z, and its two side pieces lead back to the
        // quay, so the line closes the basin on three sides.
        map.Draw.Use(Surfaces.Plain, 0xE8742C)
            .Rod(new(-Reach, SeaLevel, Reach + 2.4f), new(Reach, SeaLevel, Reach + 2.4f), 0.12f, 6);
        map.Draw.Pair(() =>
            map.Draw.Rod(new(Reach + 0.2f, SeaLevel, QuayEdge), new(Reach + 0.2f, SeaLevel, Reach + 2.4f), 0.12f, 6)
        );
    }

    private static void AddPier(MapKit map)
    {
        using MeshKit.Placement _ = map.At(35f, 0f, QuayEdge);
        map.Use(Surfaces.Planks, 0xA98A62).Span(new(-2f, -0.25f, 0f), new(2f, 0f, 21f)).Paint(0x5E4A36);
        // Six rows of two piles, at z = 0.8 to 20.8 along the 21 m deck. A pile's height is
        // measured from SeaBed, so its top stays 0.9 m above the deck at any depth.
        map.Draw.Row(
            6,
            Vector3.Forward * 4f,
            () => map.Draw.Pair(() => map.Cylinder(new(2.1f, SeaBed, 0.8f), 0.2f, 0.9f - SeaBed, 7))
        );
        map.Crate(new(-1.2f, 0f, 9f), 10f)
            .Barrel(new(1.4f, 0f, 14f), 0x3E8566)
            .StreetLamp(new(1.7f, 0f, 20.5f), -90f, height: 4.5f);
    }

    /// <summary>Reached by the ferry, or out of the water.</summary>
    private static void AddBarge(MapKit map)
    {
        // The hull stops 0.04 m below the deck plate's surface, so the two don't share a face. The
        // plate's top is at 0, level with the quay.
        map.Use(Surfaces.Plating, 0x8A4A36).Span(new(41.5f, SeaLevel - 1f, BargeSouth), new(53f, -0.04f, 57f), 0.1f);
        map.Use(Surfaces.TreadPlate).Span(new(41.6f, -0.1f, BargeSouth), new(52.9f, 0f, 56.9f));
        AddCrates(map, new(50.5f, 0f, 55.5f), 0f);
        AddDrums(map, new(43f, 0f, 55.8f), Yellow);
        AddTyres(map, new(52f, 0f, 51.2f), 2);
        UsePaint(map, 0xF2C03A);
        // The lettering has the same x as the platform in AddFixtures.
        Stencil(map, 55f, 34f, 0f, 0.7f, "FERRY");
    }

    private static void AddFishingBoat(MapKit map, Vector3 waterline)
    {
        using MeshKit.Placement _ = map.At(waterline);
        // The solid shape spans the lowest ring and the one at 1.1 m, which is where the cabin and
        // the mast stand.
        map.Use(Surfaces.Planks, 0x3F8C8A).SolidAround([.. Ring(-0.6f, 0.7f), .. Ring(1.1f, 1f)]);
        map.Draw.Loft(Ring(-0.6f, 0.7f), Ring(0.85f, 0.96f)).Paint(White).Loft(Ring(0.85f, 0.96f), Ring(1.08f, 1f));
        map.Draw.Paint(0xB98D5B).Loft(Ring(1.08f, 0.92f), Ring(1.1f, 0.92f));
        map.Use(Surfaces.PaintedMetal, White).Block(new(0f, 1.1f, 0.8f), new(1.9f, 2f, 2.2f), 0.06f);
        map.Draw.Rod(new(0f, 1.1f, -1f), new(0f, 6f, -1f), 0.07f)
            .Rod(new(0f, 2.5f, -1f), new(0f, 4.6f, -4f), 0.05f)
            .Paint(FuelRed)
            .Block(new(0f, 3.1f, 0.8f), new(2.2f, 0.12f, 2.6f))
            .Use(Surfaces.Window)
            .Block(new(0f, 2.2f, 0.9f), new(1.94f, 0.6f, 2.04f));

        // Gives the hull's outline at height y, scaled about the middle. Every ring has the same
        // seven points in the same order, so that Loft can join them one to one.
        static Vector3[] Ring(float y, float size) =>
            [
                .. new Vector2[]
                {
                    new(1.5f, -4.2f),
                    new(1.8f, 0f),
                    new(1.3f, 3f),
                    new(0f, 5f),
                    new(-1.3f, 3f),
                    new(-1.8f, 0f),
                    new(-1.5f, -4.2f),
                }.Select(at => new Vector3(at.X * size, y, at.Y * size)),
            ];
    }

    private static void DrawBuoy(MeshKit kit, Vector3 at) =>
        kit.Use(Surfaces.Plain, 0xE8742C)
            .Lathe(at, 7, (0.5f, -0.2f), (0.55f, 0.3f), (0.14f, 0.5f), (0.06f, 1.5f), (0f, 1.5f));
}

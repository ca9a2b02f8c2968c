/*
 * Lays out the container yard as two rows of five blocks, with lanes between them.
 * AddContainerLanes reads the stack tables, and AddStack turns each character into containers that
 * AddFreight paints and letters. The bridge and the cover are then placed by fixed coordinates
 * that fit these tables, as are a ladder and a climbing edge in AddFixtures, so a changed stack
 * may need changes there.
 */
namespace Saltline.Content;

public static partial class DockyardMap
{
    private const float SouthRow = -11f;
    private const float NorthRow = 7f;
    private const float PairOffset = 1.25f;

    private static readonly string[] ShippingLines = ["SALTLINE", "BOREAL", "PETREL", "FATHOM", "SKERRY"];

    // From west to east, each block's two columns: a count of long containers, 'h' for one and a half, 'o' for open.
    private static readonly string[] SouthStacks = ["32", "h1", "o2", "1h", "11"];
    /// <summary>
    /// The "00" leaves room for the bridge's own containers at x = -33. The "1" after it gives the
    /// bridge a roof of the right height to land on, and the last "2" of "22" carries the
    /// two-container ladder.
    /// </summary>
    private static readonly string[] NorthStacks = ["h3", "22", "00", "12", "ho"];

    private static void AddContainerLanes(MapKit map)
    {
        for (int block = 0; block < SouthStacks.Length; block++)
        {
            // Blocks stand at x = -53, -43, -33, -23 and -13. Both tables need five entries of two
            // characters, as one loop reads them.
            float x = -53f + block * 10f;
            for (int column = 0; column < 2; column++)
            {
                float side = column * 2f - 1f;
                AddStack(map, new(x + side * PairOffset, 0f, SouthRow), SouthStacks[block][column], side);
                AddStack(map, new(x + side * PairOffset, 0f, NorthRow), NorthStacks[block][column], side);
            }
            // Set again for each block, because the containers just drawn have changed the surface
            // and paint.
            UsePaint(map, 0xF2C03A);
            Line(map, x - 2.8f, -18f, x - 2.8f, -4.4f);
            Line(map, x + 2.8f, -18f, x + 2.8f, -4.4f);
            Line(map, x - 2.8f, 0.4f, x - 2.8f, 14f);
            Line(map, x + 2.8f, 0.4f, x + 2.8f, 14f);
            // The lane west of each block but the first is numbered from the east: block 1 gives
            // C4 and block 4 gives C1.
            if (block > 0)
                Stencil(map, x - 5f, -18f, 0f, 1.6f, $"C{SouthStacks.Length - block}");
        }
        AddContainerBridge(map);
        AddLaneCover(map);
    }

    private static void AddStack(MapKit map, Vector3 foot, char stack, float side)
    {
        Vector3 tier = Vector3.Up * Cargo.ContainerHeight;
        // '3' gives tiers 0 to 2 and '0' gives nothing, while 'h' and 'o' give one long container.
        for (int i = 0; i < (char.IsDigit(stack) ? stack - '0' : 1); i++)
            AddFreight(map, foot + tier * i, 0f, Cargo.LongContainer, side, isOpen: stack == 'o');
        // The half container goes on the second tier, moved towards -z in the left column and +z
        // in the right.
        if (stack == 'h')
            AddFreight(map, foot + tier + Vector3.Forward * 3.07f * side, 0f, Cargo.ShortContainer, side);
    }

    /// <summary>A container of any line, with the line's name on one side: -1 for its left, 1 for its right.</summary>
    private static void AddFreight(MapKit map, Vector3 foot, float yaw, float length, float side, bool isOpen = false)
    {
        uint paint = map.Random.Pick(Cargo.ContainerPaints);
        map.Container(foot, yaw, paint, length, isOpen);
        using MeshKit.Placement _ = map.At(foot, yaw - side * 90f);
        // The placement turns local -z to the chosen side, where the text lies on the wall. Light
        // paints, judged by their green, get dark letters.
        map.Draw.Use(Surfaces.Corrugated, Colour.Hex(paint).G > 0.6f ? Navy : 0xFFFFFF)
            .Text(
                new(0f, 1.5f, -Cargo.ContainerWidth / 2f),
                length > Cargo.ShortContainer ? 0.85f : 0.55f,
                map.Random.Pick(ShippingLines)
            );
    }

    private static void AddContainerBridge(MapKit map)
    {
        const float Top = Cargo.ContainerHeight;
        AddFreight(map, new(-34.22f, 0f, 10f), 0f, Cargo.ShortContainer, -1f);
        AddFreight(map, new(-31.78f, 0f, 10f), 0f, Cargo.ShortContainer, 1f);
        map.SteelStairs(new(-33f, 0f, 1.8f), new(-33f, Top, 6.97f), 2.2f);
        // The deck runs from the roof of the short containers to the west side of the next block,
        // at x = -24.25 - 1.22 = -25.47.
        map.Deck(new(-30.56f, Top, 8.8f), new(-25.47f, Top, 11.2f));
        map.Railing(Yellow, new(-30.56f, Top, 8.85f), new(-25.47f, Top, 8.85f));
        map.Railing(Yellow, new(-30.56f, Top, 11.15f), new(-25.47f, Top, 11.15f));
    }

    private static void AddLaneCover(MapKit map)
    {
        AddCrates(map, new(-19.1f, 0f, -9f), 0f);
        AddCrates(map, new(-36.9f, 0f, -13f), 180f);
        AddCrates(map, new(-49f, 0f, 6f), 0f);
        AddCrates(map, new(-8.6f, 0f, 9f), 90f);
        AddLoad(map, new(-26.6f, 0f, -7f), 6f);
        AddLoad(map, new(-29.5f, 0f, -14f), -4f);
        AddLoad(map, new(-16.6f, 0f, 5f), 10f);
        AddLoad(map, new(-39.4f, 0f, 9f));
        AddLoad(map, new(-8f, 0f, -15f), 20f);
        AddDrums(map, new(-46.6f, 0f, -10f), 0x3E8566);
        AddDrums(map, new(-19.4f, 0f, 11.5f), 0x2F6FA3);
        AddForklift(map, new(-42.5f, 0f, -3.6f), 100f);
        AddFloodMast(map, new(-7.5f, 0f, -18.5f), 135f);
        AddFloodMast(map, new(-58f, 0f, -2f), -90f);
        map.ConcreteBarrier(new(-23f, 0f, -3.3f), 90f, 2.4f).Pallet(new(-13f, 0f, -3.8f), 12f);
    }
}

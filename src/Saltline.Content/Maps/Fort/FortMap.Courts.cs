/*
 * Places the buildings, cover and clutter inside the walls, one method for each court. Positions
 * are in map coordinates, and a height of 0 can be written out because Desert keeps the ground
 * level at 0 here. AddKeep raises the terrace and opens a placement on top of it for AddGreatHall,
 * whose numbers are therefore local to the hall; AddFountain and AddMast likewise work from their
 * own foot. Many numbers depend on a neighbour's size, so a building that is moved or resized
 * takes its roof pieces, bunting and signs with it.
 */
using static Saltline.Content.Adobe;
using static Saltline.Content.Fieldworks;
using static Saltline.Content.Masonry;

namespace Saltline.Content;

// Inside the walls: the bailey across the south, and north of it the barracks, the keep and the depot.
public static partial class FortMap
{
    public const float TerraceHeight = 1.2f;

    private static void AddBailey(MapKit map)
    {
        // A yaw of 0 lays a piece along x and 90 lays it along z. The road comes up x = 0, and the
        // cover here keeps about 3 or more away from that line, with only the well standing on it.
        map.Breastwork(new(-5f, 0f, -3f), 0f).Breastwork(new(6f, 0f, 9f), 0f).Gabions(new(-5.5f, 0f, 10f), 0f);
        map.Supplies(new(6.5f, 0f, -3f), 15f).Well(new(0f, 0f, 4f));
        map.LowWall(new(-11f, 0f, 1f), 90f, 7f)
            .LowWall(new(-11f, 0f, 10.5f), 90f, 4f)
            .Gabions(new(11.5f, 0f, 7.5f), 90f, 4);
        map.Palm(new(-8.5f, 0f, 14.3f), 7.5f).Palm(new(9f, 0f, 14.3f), 8.5f).Jars(new(-4.4f, 0f, -10.2f));
        map.Barrel(new(5f, 0f, -10.3f), Olive).Barrel(new(5.8f, 0f, -10.2f), Khaki).Crate(new(12f, 0f, 14.6f), 10f);
    }

    private static void AddBazaar(MapKit map)
    {
        map.Stall(new(-17f, 0f, -2.5f), 180f, Crimson, Saffron).Stall(new(-23f, 0f, -2.5f), 180f, Indigo, Crimson);
        map.Stall(new(-16.5f, 0f, 8f), 0f, Turquoise, Saffron).Supplies(new(-22f, 0f, 3.5f), 90f, isHigh: true);
        map.House(new(-30f, 0f, -5.5f), -90f, new(8f, 3.4f, 6f), Ochre, Turquoise);
        // The dome's 3.4 is the height of the house, so the two must change together.
        map.House(new(-30f, 0f, 11.5f), -90f, new(8f, 3.4f, 6f), Whitewash).Dome(new(-30f, 3.4f, 11.5f), 2f, Whitewash);
        map.LowWall(new(-27f, 0f, 2.5f), 90f, 3f)
            .Jars(new(-26.3f, 0f, -8f))
            .Jars(new(-26.3f, 0f, 14.6f))
            .Jars(new(-19f, 0f, 14.7f));
        map.Rug(new(-20f, 0.02f, 11.5f), 2f, 3f, Indigo)
            .Crate(new(-14.5f, 0f, 14.6f))
            .Crate(new(-15.7f, 0f, 14.7f), 20f, 0.8f);
        // The ends at 3.7 hang just above the houses' walls of 3.4.
        map.Bunting(new(-27f, 3.7f, 8f), new(-13f, 4f, 15.5f)).Bunting(new(-27f, 3.7f, -2f), new(-27f, 3.7f, 8f));
        map.Bunting(new(-27f, 3.7f, -2f), new(-19f, 3.9f, -11f));
    }

    private static void AddMotorPool(MapKit map)
    {
        map.Lorry(new(20f, 0f, -4f), 0f, Khaki).Tank(new(17.5f, 0f, 10.5f), 180f, Khaki);
        map.Supplies(new(28f, 0f, 8f), 20f).Breastwork(new(27.5f, 0f, 1.5f), 90f).Roadblock(new(17f, 0f, 3f), 80f);
        map.Awning(new(29.5f, 0f, 13.4f), 6f, 3.4f, Olive).Crate(new(31.8f, 0f, 14.4f)).Pallet(new(30f, 0f, 14f), 12f);
        map.Barrel(new(28f, 0f, 14.6f), Olive).Barrel(new(28.7f, 0f, 14.7f), Indigo).Barrel(new(32.2f, 0f, -6f), Olive);
        map.Use(Surfaces.PaintedMetal, 0xD9D4C4).Cylinder(new(30.6f, 0f, -8.6f), 1.8f, 3f);
        // The band is 0.03 wider than the tank and the lid 0.05, so that neither shares a surface
        // with it.
        map.Draw.Paint(Crimson)
            .Cylinder(new(30.6f, 2f, -8.6f), 1.83f, 0.35f, 12)
            .Paint(0xB5B0A2)
            .Cone(new(30.6f, 3f, -8.6f), new(30.6f, 3.5f, -8.6f), 1.85f, 0.2f, 12);
    }

    private static void AddBarracks(MapKit map)
    {
        map.Hall(new(-21f, 0f, 38.5f), 0f, new(11f, 3.6f, 6f), Whitewash);
        map.House(new(-30.5f, 0f, 22f), -90f, new(9f, 3.4f, 5f), Ochre);
        map.LowWall(new(-21.5f, 0f, 22.5f), 0f, 5f)
            .Supplies(new(-25f, 0f, 30f), 90f)
            .Gabions(new(-18.5f, 0f, 29f), 0f, 2);
        map.Palm(new(-14.8f, 0f, 34f), 7f)
            .Jars(new(-27.2f, 0f, 17.4f))
            .Barrel(new(-32.3f, 0f, 27.3f))
            .Crate(new(-32f, 0f, 40f));
        // Runs from the front of the house, at x = -30.5 + 2.5 = -28, to the front of the hall, at
        // z = 38.5 - 3 = 35.5.
        map.Bunting(new(-28f, 3.6f, 26f), new(-24f, 3.8f, 35.5f));
    }

    private static void AddKeep(MapKit map)
    {
        // The paving's top is at 0.04, which is the height given to the fountain and the
        // breastworks that stand on it.
        map.Use(Surfaces.Paving, 0xE2CBA0).Span(new(-12.6f, -0.2f, 16.5f), new(12.6f, 0.04f, 34f));
        AddFountain(map, new(0f, 0.04f, 24.5f));
        // Pair mirrors the planters across x = 0, while their cover is set in the loop below. The
        // 7 and the size in both places must agree.
        map.Draw.Pair(() =>
        {
            map.Use(Surfaces.Blocks, Dressed).Block(new(7f, 0f, 20.5f), new(3f, 0.95f, 1.2f), 0.05f);
            map.Bush(new(6.2f, 0.8f, 20.5f), 0.4f).Bush(new(7.7f, 0.8f, 20.5f), 0.4f).Palm(new(11.2f, 0f, 18f), 7.5f);
        });
        foreach (float x in (ReadOnlySpan<float>)[-7f, 7f])
        {
            using (map.At(x, 0f, 20.5f))
                map.CoverRound(new(3f, 0.95f, 1.2f));
            map.Breastwork(new(x, 0.04f, 28.5f), 0f, 3f);
            // The two parapets end at x = -2.4 and 2.4, which leaves the 4.8 that the stairs need.
            map.Use(Surfaces.Blocks, Dressed)
                .Span(new(x - 4.6f, TerraceHeight, 34f), new(x + 4.6f, TerraceHeight + 0.9f, 34.4f));
            // Turned to face south, with its origin on the parapet's inner face, so the cover
            // serves someone on the terrace who looks out over the court.
            using (map.At(x, TerraceHeight, 34.4f, 180f))
                map.CoverBefore(default, 8f, 0.9f);
            // The way down over the parapet, from 0.8 behind its inner face to 2 in front of the
            // terrace.
            map.Leap(new(x, TerraceHeight, 35.2f), new(x, 0f, 32f));
        }
        map.Use(Surfaces.Blocks, Weathered).Span(new(-12.65f, 0f, 34f), new(12.65f, TerraceHeight, 47f));
        map.Paint(Dressed).Stairs(new(0f, 0f, 31.4f), new(0f, TerraceHeight, 34f), 4.8f);
        // Lies 0.02 above the block, since two surfaces at one height would flicker. It has the
        // size of the block's top: 25.3 by 13.
        map.Draw.Use(Surfaces.Paving, Dressed).Floor(new(0f, TerraceHeight + 0.02f, 40.5f), 25.3f, 13f);
        using (map.At(0f, TerraceHeight, 42.5f))
            AddGreatHall(map);
    }

    private static void AddGreatHall(MapKit map)
    {
        const float Ceiling = 4.6f;
        const float Roof = 9f;
        // Openings are measured along the wall from its first point: 3.6, 9 and 14.4 from x = -9
        // come to -5.4, 0 and 5.4.
        map.Arcade(
            new(-9f, 0f, -4f),
            new(9f, 0f, -4f),
            Ceiling,
            0.8f,
            Opening.Door(3.6f, 2.8f, 3.4f),
            Opening.Door(9f, 3.4f, 3.9f),
            Opening.Door(14.4f, 2.8f, 3.4f)
        );
        foreach (float x in (ReadOnlySpan<float>)[-8.6f, 8.6f])
            map.Arcade(new(x, 0f, -3.6f), new(x, 0f, 4.4f), Ceiling, 0.8f, Opening.Door(3.6f, 2.4f, 3f));
        // The upper storey is one solid mass from the ceiling to the roof. The back wall fits
        // between the inner faces of the side walls at 8.2.
        map.Use(Surfaces.Blocks, Sandstone)
            .Span(new(-9f, Ceiling, -4.4f), new(9f, Roof, 4.4f))
            .Span(new(-8.2f, 0f, 4f), new(8.2f, Ceiling, 4.4f));
        map.Draw.Use(Surfaces.Paving, Turquoise).Block(Vector3.Up * (Roof - 0.8f), new(18.1f, 0.75f, 8.9f));
        map.Battlements(new(9f, Roof, -4.2f), new(-9f, Roof, -4.2f));
        map.Draw.Pair(() =>
        {
            map.Battlements(new(8.8f, Roof, -3.9f), new(8.8f, Roof, 4.4f))
                .Banner(new(2.7f, 8f, -4.45f), 4.2f)
                .Jars(new(7.3f, 0f, 3.2f));
            // The wall's face is at -4.4. The pale frame lies 0.02 before it and the dark niche
            // 0.02 before that; in the other order the frame would hide the niche.
            DrawNiche(map.Draw.Use(Surfaces.Plaster, Dressed), new(5.6f, 5.5f, -4.42f), 1.7f, 2.4f);
            DrawNiche(map.Draw.Paint(Shadow), new(5.6f, 5.7f, -4.44f), 1.2f, 2f);
            map.Lamp(new(4.5f, 2.8f, 1.5f), 0xFFD9A8, intensity: 2.4f, range: 8f).Banner(new(5.5f, 4.3f, 4f), 2.6f);
            // Beams stand at 1.4, 4.2 and 7 on each side, with their tops at the ceiling. The
            // lamp's rod at 4.2 ends inside the second beam, so the two must move together.
            map.Draw.Use(Surfaces.Planks, Timber)
                .Row(
                    3,
                    Vector3.Right * 2.8f,
                    () => map.Draw.Box(new(1.4f, Ceiling - 0.15f, 0.2f), new(0.3f, 0.3f, 7.6f))
                )
                .Block(new(4.2f, 3.5f, 1f), new(0.04f, 0.9f, 0.04f))
                .Use(Surfaces.Glow)
                .Lathe(new(4.2f, 3.05f, 1f), 6, (0f, 0f), (0.2f, 0.2f), (0f, 0.5f));
            map.Draw.Use(Surfaces.Paving, Turquoise).Panel(new(4.1f, 0.75f, 3.98f), 8.2f, 1.5f);
        });
        DrawNiche(map.Draw.Use(Surfaces.Plaster, Dressed), new(0f, 5.3f, -4.42f), 2.3f, 2.8f);
        DrawNiche(map.Draw.Paint(Shadow), new(0f, 5.5f, -4.44f), 1.8f, 2.4f);
        // The drum and dome follow Roof, but the flag's 16.6 is a fixed height and must be changed
        // by hand.
        map.Use(Surfaces.Blocks, Sandstone)
            .Cylinder(Vector3.Up * Roof, 3.9f, 2.4f)
            .Dome(Vector3.Up * (Roof + 2.4f), 3.8f, Turquoise)
            .Flag(Vector3.Up * 16.6f, 4f);
        map.Rug(new(0f, 0.04f, 0f), 5f, 5.5f, Crimson)
            .Banner(new(0f, 4.3f, 4f), 3.2f)
            .Supplies(new(-4.5f, 0f, 1.8f), 0f)
            .Supplies(new(4.5f, 0f, 1.8f), 0f);
    }

    private static void AddFountain(MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        // One plain cylinder is the solid for the basin; the rim, bowl and water below are drawn
        // only.
        map.Use(Surfaces.Paving, Turquoise).SolidCylinder(default, 2f, 0.95f).CoverRound(new(4f, 0.95f, 4f));
        map.Draw.Lathe(default, 8, (2.05f, 0f), (2f, 0.8f))
            .Use(Surfaces.Plaster, Dressed)
            .Lathe(default, 8, (2f, 0.78f), (2.12f, 0.8f), (2.12f, 0.95f), (1.7f, 0.95f), (1.7f, 0.7f))
            .Lathe(default, 8, (0.35f, 0.7f), (0.16f, 1.3f), (0.7f, 1.65f), (0.1f, 1.6f), (0f, 2.1f))
            .Use(Surfaces.Window, 0x3FB0B8)
            .Cylinder(default, 1.8f, 0.78f, 8);
    }

    private static void AddDepot(MapKit map)
    {
        map.Hall(new(21f, 0f, 39f), 0f, new(10f, 3.6f, 5.5f), Rose);
        // The hall's front is at z = 39 - 2.75 = 36.25, so the sign hangs 0.15 before it.
        map.Draw.Sign(new(21f, 3.55f, 36.1f), 0.3f, "MAGAZINE", Crimson, Whitewash);
        map.Supplies(new(19f, 0f, 22f), 0f, isHigh: true)
            .Supplies(new(26.5f, 0f, 22.5f), 0f)
            .Supplies(new(20f, 0f, 30f), 90f);
        // The third crate rests at a height of 1 on the other two, midway between them at z =
        // 25.4.
        map.Supplies(new(27f, 0f, 29f), 90f, isHigh: true)
            .Crate(new(32f, 0f, 26f))
            .Crate(new(31.9f, 0f, 24.8f), 15f)
            .Crate(new(32f, 1f, 25.4f), 30f, 0.8f);
        map.Barrel(new(14.3f, 0f, 35f), Olive).Barrel(new(14.3f, 0f, 35.8f), Olive).Pallet(new(31.5f, 0f, 39f), 20f);
        AddMast(map, new(31f, 0f, 18.6f));
    }

    private static void AddMast(MapKit map, Vector3 foot)
    {
        const int Stages = 7;
        using MeshKit.Placement _ = map.At(foot);
        map.Use(Surfaces.Concrete).Block(default, new(2f, 1.3f, 2f));
        // Each stage starts where the last one ended, as both ask Leg for the same corner. The
        // brace crosses to the other side of the face by flipping x.
        for (int i = 0; i < Stages; i++)
        {
            (Vector3 low, Vector3 high) = (Leg(i), Leg(i + 1));
            map.Draw.Use(Surfaces.PaintedMetal, i % 2 == 0 ? Crimson : Whitewash)
                .Around(
                    4,
                    Vector3.Up,
                    () => map.Draw.Beam(low, high, 0.1f).Beam(low, high with { X = -high.X }, 0.06f)
                );
        }
        // The dish starts at z = -0.3 because the mast is about 0.29 from its axis at a height of
        // 13.
        map.Draw.Paint(Whitewash).Cone(new(0f, 13f, -0.3f), new(-0.2f, 13.1f, -0.8f), 0.15f, 0.9f, 10);

        // Narrows by 0.1 a stage, from 0.8 at 1.3 to 0.1 at 17.4. An eighth stage would come to a
        // point, and a ninth would turn the legs inside out.
        static Vector3 Leg(int stage) => new(0.8f - stage * 0.1f, 1.3f + stage * 2.3f, 0.8f - stage * 0.1f);
    }
}

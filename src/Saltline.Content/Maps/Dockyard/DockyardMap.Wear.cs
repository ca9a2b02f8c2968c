/*
 * Scatters kerbs, puddles, manhole covers, stains, patches, weeds and traffic cones over the
 * dockyard's ground. AddWear runs it all once Build has laid the ground and roads, and hands the
 * same MapKit to its helpers. DrawBlot draws with whichever surface was chosen last, so callers
 * pick one first. Flat pieces lie in thin layers, patches at 0.008, stains at 0.012, puddles at
 * 0.016 and manholes at 0.024, so that overlapping ones do not share a plane. Scatter comes from
 * map.Random, so a call added or moved changes the numbers that later calls draw.
 */
namespace Saltline.Content;

// Marks of use, which keep the wide grounds from looking swept.
public static partial class DockyardMap
{
    private static readonly Surface Rainwater = new(() => new Material { IsWater = true }, colour: 0x4E555A);

    private static void AddWear(MapKit map)
    {
        AddKerbs(map);
        foreach (
            (float x, float z) in (ReadOnlySpan<(float, float)>)
                [
                    (-2.8f, -48f),
                    (-15f, -50f),
                    (-24f, -21.5f),
                    (2f, -6f),
                    (-38f, -6f),
                    (-20f, 29f),
                    (44f, 30f),
                    (24f, -14f),
                    (8f, 21f),
                ]
        )
            DrawPuddle(map, x, z);
        foreach (
            (float x, float z) in (ReadOnlySpan<(float, float)>)
                [(2f, -50f), (-2f, -21f), (-16f, -43f), (-36f, -22.5f), (-28f, 2f), (8f, -4f), (36f, 22f), (-3f, 18f)]
        )
            DrawManhole(map, x, z);
        // map.Use runs while the arguments are evaluated, so the colour is set before the first
        // stain. This rectangle keeps at least 1 m inside the asphalt that AddGround lays.
        AddStains(map.Use(Surfaces.Asphalt, 0x626163), new(-24f, -58f), new(4f, -21f), 18);
        AddStains(map.Use(Surfaces.Concrete, 0x8F8B85), new(-56f, -18f), new(-7f, 14f), 16);
        AddStains(map.Use(Surfaces.Concrete, 0x938F88), new(7f, -9f), new(44f, 13f), 12);
        AddStains(map.Use(Surfaces.Concrete, 0xA39D91), new(-56f, 18f), new(20f, 33f), 18);
        AddStains(map.Use(Surfaces.Concrete, 0xA39D91), new(32f, 18f), new(57f, 33f), 7);

        map.Draw.Use(Surfaces.Asphalt, 0x67666A)
            .Floor(new(-2.4f, 0.008f, -35f), 3f, 6f)
            .Floor(new(-11f, 0.008f, -25.6f), 7f, 2.2f)
            .Floor(new(2.2f, 0.008f, -17f), 2.6f, 4f);
        AddWeeds(map, new(-59.4f, 0f, -26f), new(-59.4f, 0f, 33f));
        AddWeeds(map, new(59.3f, 0f, -40f), new(59.3f, 0f, 33f));
        AddWeeds(map, new(-25f, 0f, -59.4f), new(55f, 0f, -59.4f));
        AddWeeds(map, new(31f, 0f, -40f), new(31f, 0f, -13f));
        AddWeeds(map, new(46.5f, 0f, -9f), new(46.5f, 0f, 13f));
        foreach (
            (float x, float z) in (ReadOnlySpan<(float, float)>)
                [
                    (3.6f, -49f),
                    (3.9f, -47f),
                    (-4f, -40.5f),
                    (-14f, -21f),
                    (10.5f, 5.5f),
                    (10.5f, -1.5f),
                    (53f, 34.6f),
                    (22f, 24f),
                ]
        )
            DrawTrafficCone(map.Draw, new(x, 0f, z));
    }

    private static void AddKerbs(MapKit map)
    {
        // The gaps are ways off the road: z -2 to 6 on the east side, z -5 to 1 on the west. The
        // last two kerbs meet at x -26.3 without overlapping.
        MeshKit kit = map.Draw.Use(Surfaces.Paving, 0xD5D0C4);
        kit.Span(new(5f, 0f, -59.8f), new(5.3f, 0.09f, -2f))
            .Span(new(5f, 0f, 6f), new(5.3f, 0.09f, 16f))
            .Span(new(-5.3f, 0f, -20f), new(-5f, 0.09f, -5f))
            .Span(new(-5.3f, 0f, 1f), new(-5f, 0.09f, 16f))
            .Span(new(-26.3f, 0f, -59.8f), new(-26f, 0.09f, -28f))
            .Span(new(-59.8f, 0f, -28.3f), new(-26.3f, 0.09f, -28f));
    }

    /// <summary>
    /// Y of the bounds stands for z. They hold only the centres: a stain of radius 1.1 can reach
    /// 1.1 * 1.4 * 1.2, about 1.85 m, past them.
    /// </summary>
    private static void AddStains(MapKit map, Vector2 min, Vector2 max, int count)
    {
        for (int i = 0; i < count; i++)
            DrawBlot(
                map,
                new(map.Random.Range(min.X, max.X), 0.012f, map.Random.Range(min.Y, max.Y)),
                map.Random.Range(0.4f, 1.1f)
            );
    }

    private static void DrawPuddle(MapKit map, float x, float z)
    {
        map.Use(Rainwater);
        DrawBlot(map, new(x, 0.016f, z), 1.3f);
    }

    private static void DrawBlot(MapKit map, Vector3 centre, float radius)
    {
        const int Corners = 18;
        using MeshKit.Placement _ = map.At(centre, map.Random.Range(0f, 360f));
        // Shifts the three bulges against the long axis, so blots differ in outline as well as in
        // heading.
        float phase = map.Random.Range(0f, MathF.Tau);
        for (int i = 0; i < Corners; i++)
            map.Draw.Face(default, Rim(i), Rim(i + 1));

        // The factor swings between 0.8 and 1.2 three times a turn. Rim(Corners) lands on Rim(0)
        // again, which closes the fan.
        Vector3 Rim(int i)
        {
            float angle = i * MathF.Tau / Corners;
            return new Vector3(MathF.Sin(angle) * 1.4f, 0f, MathF.Cos(angle))
                * radius
                * (1f + 0.2f * MathF.Sin(3f * angle + phase));
        }
    }

    /// <summary>
    /// The lid ends at 0.45 where the darker ring begins, so both can lie at one height.
    /// </summary>
    private static void DrawManhole(MapKit map, float x, float z) =>
        map
            .Draw.Use(Surfaces.TreadPlate, 0x5E5852)
            .Lathe(new(x, 0.024f, z), 12, (0.45f, 0f), (0f, 0f))
            .Paint(0x3A3734)
            .Lathe(new(x, 0.024f, z), 12, (0.55f, 0f), (0.45f, 0f));

    private static void AddWeeds(MapKit map, Vector3 from, Vector3 to)
    {
        MeshKit kit = map.Draw.Use(Surfaces.Plain, 0x7E8F48);
        // One tuft for each whole 3 m: 59 m gives 19, and a line under 3 m gives none.
        for (int tuft = (int)(Vector3.Distance(from, to) / 3f); tuft > 0; tuft--)
        {
            using MeshKit.Placement _ = map.At(Vector3.Lerp(from, to, map.Random.Value()), map.Random.Range(0f, 360f));
            // The height is drawn inside the callback, so it is picked anew whenever that runs.
            kit.Around(
                5,
                Vector3.Up,
                () =>
                    kit.Sheet(
                        new(-0.06f, 0f, 0.03f),
                        new(0f, map.Random.Range(0.3f, 0.65f), 0.25f),
                        new(0.06f, 0f, 0.03f)
                    )
            );
        }
    }

    /// <summary>
    /// The white band follows the cone's slope about 9 mm outside it: at 0.32 up the cone's radius
    /// is 0.095 and the band's 0.104. Both have 7 sides, so their flats line up.
    /// </summary>
    private static void DrawTrafficCone(MeshKit kit, Vector3 foot) =>
        kit.Use(Surfaces.Plain, 0xF06A28)
            .Block(foot, new(0.4f, 0.04f, 0.4f))
            .Lathe(foot, 7, (0.15f, 0f), (0.03f, 0.7f), (0f, 0.7f))
            .Paint(White)
            .Lathe(foot, 7, (0.104f, 0.32f), (0.078f, 0.47f));
}

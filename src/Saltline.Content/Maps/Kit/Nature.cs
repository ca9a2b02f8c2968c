/*
 * Grows trees, bushes, palms and rocks, each turned by a random angle about its foot. Trunks and
 * rocks get colliders, while the leaves, made by Clump and Frond, are only drawn. The variety
 * comes from the map's one seeded random source, so adding, removing or reordering a piece changes
 * the look of those built after it.
 */
namespace Saltline.Content;

/// <summary>Plants and rocks. No two come out quite alike.</summary>
public static class Nature
{
    public static MapKit Tree(this MapKit map, Vector3 foot, float height = 6f, uint leaves = 0x5C8A3C)
    {
        using MeshKit.Placement _ = map.At(foot, map.Random.Range(0f, 360f));
        // At height 6 the trunk's collider is 0.42 wide and 3 high. Tagged must follow Use, which
        // would otherwise leave the rock surface's stone tag on it.
        float girth = height * 0.035f;
        map.Use(Surfaces.Rock, 0x6B5038)
            .Tagged(Tags.Wood)
            .Solid(new(-girth, 0f, -girth), new(girth, height / 2f, girth));
        map.Draw.Cone(default, new(0f, height * 0.6f, 0f), girth * 1.25f, girth * 0.6f, 6);
        // The main clump spans about 0.51 to 0.99 of the height, so it hides the trunk's end at
        // 0.6 and keeps the tree within the height asked for.
        Clump(map, new(0f, height * 0.75f, 0f), height * 0.28f, leaves);
        map.Draw.Around(
            3,
            Vector3.Up,
            () => Clump(map, new Vector3(0.18f, map.Random.Range(0.52f, 0.66f), 0f) * height, height * 0.2f, leaves)
        );
        return map;
    }

    /// <summary>It has no collider.</summary>
    public static MapKit Bush(this MapKit map, Vector3 foot, float radius = 0.7f, uint leaves = 0x567F3A)
    {
        using MeshKit.Placement _ = map.At(foot, map.Random.Range(0f, 360f));
        // Both clumps reach below the foot, this one by 0.35 of the radius, so the bush meets the
        // ground without a gap.
        Clump(map, new(0f, radius * 0.5f, 0f), radius, leaves);
        Clump(map, new(radius * 0.7f, radius * 0.3f, 0f), radius * 0.7f, leaves);
        return map;
    }

    public static MapKit Palm(this MapKit map, Vector3 foot, float height = 7f)
    {
        using MeshKit.Placement _ = map.At(foot, map.Random.Range(0f, 360f));
        var crown = new Vector3(height * 0.12f, height, 0f);
        // The box is upright though the trunk leans, so it stops at half height. A palm 7 high is
        // only about 0.1 off at 2.8, but 0.84 at the crown.
        map.Use(Surfaces.Planks, 0x8E7350).Solid(new(-0.2f, 0f, -0.2f), new(0.2f, height / 2f, 0.2f));
        map.Draw.Pipe(
            0.19f,
            6,
            default,
            new(height * 0.015f, height * 0.4f, 0f),
            new(height * 0.06f, height * 0.75f, 0f),
            crown
        );
        // The placement moves the centre of the turn to the leaning crown, and the nine fronds
        // stand 40 degrees apart.
        using (map.At(crown))
            map.Draw.Around(9, Vector3.Up, () => Frond(map));
        return map;
    }

    /// <summary>A boulder about this wide, high and deep.</summary>
    public static MapKit Rock(this MapKit map, Vector3 foot, Vector3 size, uint paint = 0xA39784)
    {
        const int Sides = 6;
        using MeshKit.Placement _ = map.At(foot, map.Random.Range(0f, 360f));
        // Kept as an array because every ring reads it. A lazy sequence would draw new numbers
        // each time, and the corners would no longer line up from ring to ring.
        float[] reach = [.. Enumerable.Range(0, Sides).Select(_ => map.Random.Range(0.42f, 0.56f))];
        // The lowest ring lies 0.15 of the height below the foot, which buries the edge on uneven
        // ground.
        Vector3[][] rings = [Ring(-0.15f, 0.9f), Ring(0.4f, 1f), Ring(0.8f, 0.75f), Ring(1f, 0.35f)];
        // With these radii and spreads the rock bulges outwards everywhere, so the convex collider
        // fits the drawn sides.
        map.Use(Surfaces.Rock, paint).SolidAround([.. rings.SelectMany(ring => ring)]);
        map.Draw.Mottle = 0.07f;
        map.Draw.Loft(rings).Mottle = 0f;
        return map;

        // With a width of 2, a radius of 0.5 and a spread of 0.9, the first corner lies 0.9 from
        // the middle.
        Vector3[] Ring(float y, float spread) =>
            [
                .. reach.Select(
                    (radius, i) =>
                        size
                        * new Vector3(
                            float.CosPi(i * 2f / Sides) * radius * spread,
                            y,
                            float.SinPi(i * 2f / Sides) * radius * spread
                        )
                ),
            ];
    }

    private static void Clump(MapKit map, Vector3 centre, float radius, uint leaves)
    {
        MeshKit kit = map.Draw.Use(Surfaces.Grass, Colour.Hex(leaves).Shade(map.Random.Range(0.9f, 1.2f)));
        // Mottle stays set on the shared kit, so it goes back to 0 once the sphere is made.
        kit.Mottle = 0.1f;
        kit.Sphere(centre, new Vector3(radius, radius * 0.85f, radius), 8).Mottle = 0f;
    }

    private static void Frond(MapKit map)
    {
        using MeshKit.Placement _ = map.Draw.At(default(Vector3), pitch: map.Random.Range(-25f, 15f));
        MeshKit kit = map.Draw.Use(Surfaces.Grass, Colour.Hex(0x5E8F3A).Shade(map.Random.Range(0.85f, 1.15f)));
        // The rib lies on x = 0, where the mirrored halves meet, and 0.25 above the edge, which
        // folds the leaf like a roof. The size is fixed, whatever the palm's height.
        var rib = new Vector3(0f, 0.55f, 1.4f);
        var edge = new Vector3(0.45f, 0.3f, 1.4f);
        kit.Pair(() => kit.Sheet(default, rib, edge).Sheet(rib, new(0f, -0.4f, 3f), edge));
    }
}

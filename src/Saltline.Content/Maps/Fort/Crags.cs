/*
 * Shapes sandstone from rings of corners that are lofted into a skin. Boulder draws a crag at its
 * foot, builds the solid from the same corners, so that the two follow each other, and then
 * registers cover. DrawCrag and DrawMesa only draw, on the origin of whatever placement is open.
 * Both pick one random reach per corner and share it among the rings, which keeps the beds in line
 * above one another.
 */
namespace Saltline.Content;

/// <summary>The desert's sandstone, from a boulder to a mesa.</summary>
internal static class Crags
{
    public static MapKit Boulder(this MapKit map, Vector3 foot, float width, float height)
    {
        using MeshKit.Placement _ = map.At(foot);
        map.Use(Surfaces.Rock).SolidAround([.. DrawCrag(map, width, height).SelectMany(ring => ring)]);
        return map.CoverRound(new(width, height, width));
    }

    /// <summary>Beds of sandstone on the origin, with chips round their foot. Returns the corners of the beds.</summary>
    public static Vector3[][] DrawCrag(MapKit map, float width, float height)
    {
        const int Sides = 7;
        RandomSource random = map.Random;
        float[] reach = [.. Enumerable.Range(0, Sides).Select(_ => random.Range(0.42f, 0.58f) * width)];
        // The lowest ring lies half a height below the origin, so uneven ground leaves no gap
        // under the stone. The step in from 1 to 0.86 between 0.36 and 0.42 makes a ledge.
        Vector3[][] rings = [Ring(-0.5f, 1f), Ring(0.36f, 1f), Ring(0.42f, 0.86f), Ring(0.85f, 0.9f), Ring(1f, 0.66f)];
        MeshKit kit = map.Draw.Use(Surfaces.Rock, 0xD09A68);
        kit.Mottle = 0.09f;
        kit.Loft(rings)
            .Around(
                3,
                Vector3.Up,
                () =>
                    kit.Sphere(
                        new Vector3(random.Range(-0.3f, 0.3f), 0f, 0.52f) * width,
                        new Vector3(0.16f, 0.1f, 0.12f) * width * random.Range(0.6f, 1.1f),
                        5
                    )
            );
        kit.Mottle = 0f;
        return rings;

        // The cosine tips the beds: corner 0 gains 0.05 of the height and the far side loses
        // nearly as much.
        Vector3[] Ring(float y, float spread) =>
            [
                .. reach.Select(
                    (length, i) =>
                        Bearing(i, Sides) * length * spread * random.Range(0.93f, 1.05f)
                        + Vector3.Up * height * (y + 0.05f * float.CosPi(i * 2f / Sides))
                ),
            ];
    }

    public static void DrawMesa(MapKit map, float radius, float height)
    {
        int sides = radius > 30f ? 26 : 9;
        RandomSource random = map.Random;
        float phase = random.Range(0f, 6f);
        float[] reach =
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i =>
                    radius * (0.85f + 0.16f * MathF.Sin(phase + i * 3f * MathF.Tau / sides) + random.Range(-0.1f, 0.1f))
                ),
        ];
        float[] scree = [.. reach.Select(_ => random.Range(0.3f, 0.48f))];
        // There must be one ring more than there are paints, as each paint fills the band between
        // two rings. The foot spreads with the height: radius 62 and height 62 give 1.25 + 0.55 =
        // 1.8, but radius 16 and height 66 give about 3.5.
        Vector3[][] rings =
        [
            Ring(1.25f + height * 0.55f / radius, _ => 0f),
            Ring(1.04f, i => scree[i]),
            Ring(0.99f, _ => 0.64f),
            Ring(0.95f, _ => 0.67f),
            Ring(0.93f, _ => random.Range(0.9f, 0.96f)),
            Ring(0.76f, _ => 1f),
        ];
        ReadOnlySpan<uint> paints = [0xD29A62, 0xB56A40, 0xCF9060, 0xBC7244, 0xC98856];
        map.Draw.Mottle = 0.08f;
        for (int i = 0; i < paints.Length; i++)
            map.Draw.Use(Surfaces.Plain, paints[i]).Loft(rings[i], rings[i + 1]);
        map.Draw.Mottle = 0f;

        Vector3[] Ring(float spread, Func<int, float> y) =>
            [
                .. reach.Select(
                    (length, i) =>
                        Bearing(i, sides) * new Vector3(1f, 0f, 0.7f) * length * spread * random.Range(0.97f, 1.03f)
                        + Vector3.Up * height * y(i)
                ),
            ];
    }

    private static Vector3 Bearing(int corner, int sides) =>
        new(float.CosPi(corner * 2f / sides), 0f, float.SinPi(corner * 2f / sides));
}

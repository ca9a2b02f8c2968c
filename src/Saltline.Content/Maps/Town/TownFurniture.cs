/*
 * Adds street furniture to a map through extension methods that return the map, so that calls can
 * be chained. Most pieces open a placement at their foot and are written as if they stood at the
 * origin; Bunting takes no foot and hangs in whatever placement is current. A piece is usually
 * given simple shapes on the map itself and finer ones through map.Draw, which goes on with the
 * surface last chosen. StreetTree and Flowers draw from map.Random, so adding or moving one
 * changes later draws.
 */
namespace Saltline.Content;

/// <summary>What stands about the town's streets. Each piece stands on its foot.</summary>
internal static class TownFurniture
{
    private const uint Iron = 0x2F4A48;
    private const uint Stone = 0xE4DCC8;

    public static MapKit Lantern(this MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        map.Use(Surfaces.Plain, Iron).Block(default, new(0.2f, 0.8f, 0.2f));
        // Post, cap and glass meet at 3.6 and 4.1. The cap comes before the glass because Paint
        // changes the colour of everything after it. The glass is merely painted pale; no lamp is
        // added here.
        map.Draw.Taper(new(0f, 0.8f, 0f), new(0.12f), new(0f, 3.6f, 0f), new(0.08f))
            .Taper(new(0f, 4.1f, 0f), new(0.56f), new(0f, 4.4f, 0f), new(0.04f))
            .Paint(0xFFF2C8)
            .Taper(new(0f, 3.6f, 0f), new(0.22f), new(0f, 4.1f, 0f), new(0.42f));
        return map;
    }

    public static MapKit StreetTree(this MapKit map, Vector3 foot)
    {
        map.Draw.Use(Surfaces.Plain, 0x6B5038).Floor(foot + Vector3.Up * 0.02f, 0.8f, 0.8f);
        return map.Tree(foot, map.Random.Range(5.5f, 6.8f), map.Random.Chance(0.5f) ? 0x6A9E42u : 0x86AE48u);
    }

    public static MapKit Planter(this MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        map.Use(Surfaces.Plain, 0xC47A54).Block(default, new(1.7f, 0.45f, 0.6f));
        // The flowers' foot is 0.03 below the box's top, so that no gap shows beneath them.
        return map.Flowers(new(-0.4f, 0.42f, 0f), 0xE8566A).Flowers(new(0.4f, 0.42f, 0f), 0xF6D24E);
    }

    public static MapKit Flowers(this MapKit map, Vector3 foot, uint petals)
    {
        using MeshKit.Placement _ = map.At(foot, map.Random.Range(0f, 90f));
        MeshKit kit = map
            .Draw.Use(Surfaces.Plain, 0x5E9440)
            .Sphere(new(0f, 0.08f, 0f), new Vector3(0.46f, 0.3f, 0.46f), 6);
        kit.Paint(petals).Floor(new(0f, 0.39f, 0f), 0.12f, 0.12f);
        // Five sloping diamonds, 72 degrees apart, ring the flat bloom on top. Their turn adds to
        // the random one above, so neighbouring clumps don't look alike.
        kit.Around(
            5,
            Vector3.Up,
            () =>
                kit.Face(
                    new(0f, 0.17f, -0.43f),
                    new(-0.08f, 0.27f, -0.35f),
                    new(0f, 0.37f, -0.27f),
                    new(0.08f, 0.27f, -0.35f)
                )
        );
        return map;
    }

    public static MapKit Bin(this MapKit map, Vector3 foot)
    {
        map.Use(Surfaces.Plain, Iron).Cylinder(foot, 0.27f, 0.85f, 8);
        map.Draw.Paint(0x1C2626).Cylinder(foot + Vector3.Up * 0.85f, 0.3f, 0.06f, 8);
        return map;
    }

    public static MapKit Hydrant(this MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        map.Draw.Use(Surfaces.Plain, 0xD6483A)
            .Lathe(default, 7, (0.13f, 0f), (0.13f, 0.6f), (0.17f, 0.62f), (0f, 0.8f))
            .Rod(new(-0.22f, 0.45f, 0f), new(0.22f, 0.45f, 0f), 0.06f, 5);
        return map;
    }

    /// <summary>Whoever sits on it looks along -z before it is turned.</summary>
    public static MapKit Bench(this MapKit map, Vector3 foot, float yaw)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        // One box stands for seat, back and legs together. Its Use also gives the planks to the
        // seat and back drawn next.
        map.Use(Surfaces.Planks, 0xC08A50).Solid(new(-0.95f, 0f, -0.27f), new(0.95f, 0.9f, 0.3f));
        MeshKit kit = map
            .Draw.Box(new(0f, 0.45f, 0f), new(1.9f, 0.06f, 0.5f))
            .Box(new(0f, 0.76f, 0.26f), new(1.9f, 0.32f, 0.05f));
        kit.Use(Surfaces.Plain, Iron)
            .Pair(() =>
                kit.Block(new(0.8f, 0f, 0f), new(0.06f, 0.42f, 0.46f))
                    .Block(new(0.8f, 0f, 0.3f), new(0.06f, 0.9f, 0.05f))
            );
        return map;
    }

    public static MapKit Skip(this MapKit map, Vector3 foot, uint paint)
    {
        using MeshKit.Placement _ = map.At(foot);
        // An upright box as wide as the drawn body is at its top, and as high as the rim at 1.3;
        // the drawn sides lean in to 1.8 by 1 at the bottom.
        map.Use(Surfaces.PaintedMetal, paint).Solid(new(-1f, 0f, -0.6f), new(1f, 1.3f, 0.6f));
        map.Draw.Taper(new(0f, 0.1f, 0f), new(1.8f, 1f), new(0f, 1.2f, 0f), new(2f, 1.2f))
            .Paint(0x33383D)
            .Block(new(0f, 1.2f, 0f), new(2.06f, 0.1f, 1.26f))
            .Block(default, new(1.6f, 0.1f, 0.8f));
        return map;
    }

    public static MapKit Parasol(this MapKit map, Vector3 foot, uint paint)
    {
        using MeshKit.Placement _ = map.At(foot);
        MeshKit kit = map.Draw.Use(Surfaces.Plain, Stone).Block(default, new(0.06f, 2.5f, 0.06f));
        int panel = 0;
        // The counter lives outside the lambda, so it goes on from panel to panel and the two
        // paints take turns; an even number of panels keeps equal ones from meeting. Each panel's
        // edge is 0.62 either side at 1.5 out, about 22.5 degrees, so eight of them close the
        // circle.
        kit.Around(
            8,
            Vector3.Up,
            () =>
                kit.Paint(panel++ % 2 == 0 ? paint : Stone)
                    .Sheet(new(0f, 2.6f, 0f), new(-0.62f, 2.1f, 1.5f), new(0.62f, 2.1f, 1.5f))
        );
        return map;
    }

    /// <summary>A sagging line of pennants along x, through the origin.</summary>
    public static MapKit Bunting(this MapKit map, float from, float to, float flag, uint[] paints)
    {
        // Rounded down, and the flags are then widened to fill the line: 10 metres of 0.3 flags
        // gives 33, each about 0.303 wide. A line shorter than one flag draws nothing. Otherwise
        // paints must not be empty, since its length is the divisor below.
        int count = (int)((to - from) / flag);
        MeshKit kit = map.Draw.Use(Surfaces.Plain);
        for (int i = 0; i < count; i++)
            kit.Paint(paints[i % paints.Length]).Sheet(Hung(i), Hung(i + 1), Hung(i + 0.5f) + Vector3.Down * flag);
        return map;

        // Accepts half places too, which puts a pennant's tip under the middle of its top edge.
        // The sag is 0 at both ends and 0.4 halfway.
        Vector3 Hung(float place) => new(float.Lerp(from, to, place / count), -0.4f * float.SinPi(place / count), 0f);
    }

    public static MapKit Fountain(this MapKit map, Vector3 foot)
    {
        using MeshKit.Placement _ = map.At(foot);
        // Two plain cylinders stand for the basin and all that rises from it, in place of the
        // curved profiles drawn below. The drawn water is 0.05 wider than the inner wall in both
        // bowls, 2.8 against 2.75 and 1.3 against 1.25, so its edge stays hidden.
        map.Use(Surfaces.Concrete, Stone).SolidCylinder(default, 3.1f, 0.6f).SolidCylinder(default, 2.4f, 1.6f);
        map.Draw.Lathe(
                default,
                16,
                (3.1f, 0f),
                (3f, 0.5f),
                (3.15f, 0.52f),
                (3.15f, 0.65f),
                (2.75f, 0.65f),
                (2.75f, 0.3f)
            )
            .Lathe(default, 12, (0.7f, 0.3f), (0.35f, 0.8f), (0.3f, 1.4f), (1.4f, 1.8f), (1.45f, 1.95f), (1.25f, 1.95f))
            .Lathe(default, 10, (0.25f, 1.8f), (0.15f, 2.5f), (0.65f, 2.8f), (0.65f, 2.9f), (0f, 2.9f))
            .Use(Surfaces.Window, 0x58B8D0)
            .Cylinder(default, 2.8f, 0.5f, 16)
            .Cylinder(new(0f, 1.85f, 0f), 1.3f, 0.07f, 12);
        return map.Attach("Spray", Vector3.Up * 2.9f, spout => spout.AddEmitter("Drops", TownEffects.Spray()));
    }
}

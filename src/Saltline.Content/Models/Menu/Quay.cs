/*
 * Builds the menu's harbour as three separate models: the scenery, the sea and a ring for the
 * turntable. Each is built once, when its Value is first read. The scenery is drawn by one kit
 * that is passed from method to method, and it carries two kinds of state: the placement, which
 * lasts until its using ends and can be nested, and the surface and colour, which last until the
 * next Use or Paint. Heights are measured from the quay's top at 0, and the sea lies below it at
 * SeaLevel.
 */
namespace Saltline.Content;

/// <summary>The harbour that the menu stands in. Its viewer looks along z at the origin.</summary>
internal static class Quay
{
    /// <summary>
    /// The z at which the quay ends; the hazard kerb and the bollards are set back from it.
    /// </summary>
    private const float Edge = 13f;
    private const float SeaLevel = -1.3f;
    private const uint Rust = 0xB5442E;
    private const uint Teal = 0x2F7E8C;
    private const uint Ochre = 0xE09A2B;
    private const uint Cream = 0xD9D2C2;
    private const uint Steel = 0x39434F;

    /// <summary>The top of the turntable on the armoury's bench, which stands out of the main view.</summary>
    public static Vector3 Turntable => new(-24f, 1f, -4f);

    /// <summary>
    /// The ship, cranes and armoury are drawn around their own origins, so each needs its using
    /// block to put it in place and to end that placement before the next one.
    /// </summary>
    public static Lazy<Model> Scenery { get; } =
        MeshKit.Lazy(kit =>
        {
            Ground(kit);
            Containers(kit);
            Supplies(kit);
            using (kit.At(13f, 0f, 62f, yaw: -18f))
                Ship(kit);
            using (kit.At(-13f, 0f, 74f, yaw: 8f))
                Crane(kit);
            using (kit.At(-40f, 0f, 120f, yaw: 8f))
                Crane(kit);
            // The armoury's heights start at the ground and already include the bench, so only the
            // ground position of Turntable is wanted here.
            using (kit.At(Turntable.Flat()))
                Armoury(kit);
        });

    public static Lazy<Model> Sea { get; } =
        new(() =>
        {
            // Only the mesh is kept, because water needs a material of its own. One surface is
            // used, so the sheet is the first part.
            Mesh sheet = MeshKit.Make(kit => kit.Floor(new Vector3(0f, SeaLevel, 400f), 1200f, 800f)).Parts[0].Mesh;
            return new Model([new ModelPart(sheet, new Material { IsWater = true, Colour = Colour.Hex(0x1B5A72) })]);
        });

    /// <summary>Lies on the turntable, and flares when another gun is put over it.</summary>
    public static Lazy<Model> Halo { get; } =
        MeshKit.Lazy(kit => kit.Use(Surfaces.Glow, Theme.Amber).Torus(Vector3.Zero, 0.4f, 0.006f, sides: 48));

    private static void Ground(MeshKit kit)
    {
        // The top of the slab is at 0, which everything on the quay relies on as its floor. The
        // second slab is the far shore, under the stacks at z 70 and both cranes.
        kit.Use(Surfaces.Concrete).Span(new(-32f, -2f, -12f), new(24f, 0f, Edge));
        kit.Span(new(-70f, -2f, 66f), new(-4f, 0f, 130f));
        kit.Use(Surfaces.Hazard).Span(new(-32f, 0f, Edge - 0.5f), new(24f, 0.16f, Edge), 0.03f);
        // Painted lines float 6 mm above the slab, since faces at the same height would flicker
        // through each other.
        kit.Use(Surfaces.Plain, 0xD8B23A)
            .Floor(new(0f, 0.006f, 2.4f), 40f, 0.12f)
            .Floor(new(-1.5f, 0.006f, 7f), 0.12f, 9.1f);
        kit.Use(Surfaces.TreadPlate).Cylinder(Vector3.Zero, 0.78f, 0.05f, sides: 28);
        kit.Use(Surfaces.Glow, Theme.Amber).Torus(new(0f, 0.045f, 0f), 0.78f, 0.014f, sides: 40);

        kit.Use(Surfaces.PaintedMetal, Steel);
        // Five bollards, at x -6, -2, 2, 6 and 10. Each is a profile of radius and height pairs,
        // and the last radius of 0 closes the top.
        for (float x = -6f; x < 14f; x += 4f)
            kit.Lathe(
                new(x, 0f, Edge - 1.1f),
                10,
                (0.26f, 0f),
                (0.18f, 0.12f),
                (0.17f, 0.42f),
                (0.27f, 0.52f),
                (0f, 0.62f)
            );
    }

    private static void Containers(MeshKit kit)
    {
        Container(kit, new(-4.6f, 0f, 6.5f), 14f, Teal);
        Container(kit, new(-4.9f, 2.6f, 7f), 20f, Rust);
        Container(kit, new(-7.6f, 0f, 5.5f), 10f, Ochre);
        Container(kit, new(8.2f, 0f, 7.6f), -24f, Rust);
        Container(kit, new(11f, 0f, 8f), -20f, Cream);
        uint[] colours = [Rust, Teal, Cream, Ochre, Teal];
        // Seven stacks of two, 6.4 apart along x, with the containers turned lengthwise. For i = 3
        // that is the second stack, upper layer: x -15.4, y 2.6, in Ochre. The spacing leaves
        // about 0.34 between ends.
        for (int i = 0; i < 14; i++)
            Container(kit, new(-9f - 6.4f * (i / 2), 2.6f * (i % 2), 70f), 90f, colours[i % colours.Length]);
    }

    /// <summary>
    /// Draws one container standing on foot, 2.6 high, with its door bars at the end towards -z.
    /// Callers stack by that height, so a change to it must be carried into their y values.
    /// </summary>
    private static void Container(MeshKit kit, Vector3 foot, float yaw, uint colour)
    {
        using MeshKit.Placement placed = kit.At(foot, yaw);
        kit.Use(Surfaces.Corrugated, colour).Block(new(0f, 0.08f, 0f), new(2.34f, 2.44f, 5.96f));
        kit.Use(Surfaces.PaintedMetal, Colour.Hex(colour).Shade(0.8f));
        // The upper frame starts at 2.45 and is 0.15 thick, which makes the full height of 2.6.
        // Both frames stand 0.05 out from the corrugated walls.
        foreach (float y in (float[])[0f, 2.45f])
            kit.Block(new(0f, y, 0f), new(2.44f, 0.15f, 6.06f), 0.02f);
        kit.Pair(() =>
        {
            // The paint is chosen again inside the body because the body ends on bare metal, which
            // would otherwise carry over to the posts of the mirrored side.
            kit.Use(Surfaces.PaintedMetal, Colour.Hex(colour).Shade(0.8f));
            kit.Block(new(1.14f, 0f, -2.95f), new(0.17f, 2.59f, 0.17f))
                .Block(new(1.14f, 0f, 2.95f), new(0.17f, 2.59f, 0.17f));
            kit.Use(Surfaces.Metal, 0xA9AFB5);
            foreach (float x in (float[])[0.25f, 0.75f])
                kit.Rod(new(x, 0.1f, -3.03f), new(x, 2.5f, -3.03f), 0.02f)
                    .Box(new(x - 0.08f, 1.05f, -3.04f), new(0.2f, 0.04f, 0.03f));
        });
    }

    private static void Supplies(MeshKit kit)
    {
        Crate(kit, new(1.75f, 0f, 2f), 18f, 0.9f);
        Crate(kit, new(2.75f, 0f, 2.5f), -8f, 0.9f);
        // Rests across the other two crates: its foot is at their height of 0.9, near the midpoint
        // between them.
        Crate(kit, new(2.2f, 0.9f, 2.25f), 34f, 0.62f);
        Barrel(kit, new(-1.55f, 0f, 2f), Rust);
        Barrel(kit, new(-2.15f, 0f, 2.35f), Teal);
        Barrel(kit, new(3.6f, 0f, 8f), Ochre);

        kit.Use(Surfaces.Cloth, 0xA8946A);
        for (int bag = 0; bag < 9; bag++)
        {
            int layer =
                bag < 4 ? 0
                : bag < 7 ? 1
                : 2;
            // Makes layers of 4, 3 and 2 bags, each starting half a bag further in: along runs 0
            // to 3, then 0.5 to 2.5, then 1 to 2. Bags are slightly larger than their spacing, so
            // they sink into one another.
            float along = bag - layer * 3.5f + (layer == 2 ? 1f : 0f);
            // The remainder gives each bag a fixed turn between -7 and 6 degrees that looks
            // random: bag 1 gets 9 - 7 = 2, bag 2 gets 4 - 7 = -3.
            using (kit.At(-0.7f + 0.54f * along, 0.1f + 0.19f * layer, 4.6f, yaw: bag * 37 % 14 - 7))
                kit.Box(Vector3.Zero, new(0.56f, 0.22f, 0.36f), 0.08f);
        }
    }

    private static void Crate(MeshKit kit, Vector3 foot, float yaw, float side)
    {
        using MeshKit.Placement placed = kit.At(foot, yaw);
        float half = side / 2f;
        kit.Use(Surfaces.Planks).Block(Vector3.Zero, new(side - 0.05f, side - 0.02f, side - 0.05f));
        kit.Use(Surfaces.Planks, 0x8A6238);
        // One side is drawn and repeated at quarter turns: a single post, two rails and a brace.
        // The rails are side - 0.17 long, which just fills the gap between posts whose inner edges
        // lie 0.085 in from each corner.
        kit.Around(
            4,
            Vector3.Up,
            () =>
                kit.Block(new(half - 0.04f, 0f, half - 0.04f), new(0.09f, side, 0.09f))
                    .Block(new(0f, 0f, half - 0.025f), new(side - 0.17f, 0.09f, 0.05f))
                    .Block(new(0f, side - 0.09f, half - 0.025f), new(side - 0.17f, 0.09f, 0.05f))
                    .Beam(new(0.08f - half, 0.08f, half - 0.04f), new(half - 0.08f, side - 0.08f, half - 0.04f), 0.06f)
        );
    }

    private static void Barrel(MeshKit kit, Vector3 foot, uint colour)
    {
        kit.Use(Surfaces.PaintedMetal, colour).Cylinder(foot, 0.29f, 0.88f, sides: 16);
        foreach (float y in (float[])[0.02f, 0.3f, 0.58f, 0.87f])
            kit.Torus(foot + Vector3.Up * y, 0.29f, 0.015f, sides: 16);
    }

    /// <summary>
    /// Lies along its own x with the bow at -14. The deck is at 2.6, the height from which the
    /// cabin, mast and containers start.
    /// </summary>
    private static void Ship(MeshKit kit)
    {
        kit.Use(Surfaces.Plating, 0x27384C)
            .Plan(SeaLevel, 2.6f, (-14f, 0f), (-8f, -4f), (24f, -4f), (24f, 4f), (-8f, 4f));
        // This band is 0.1 wider than the hull, so it covers the hull's paint from the water up to
        // -0.5.
        kit.Use(Surfaces.Plating, Rust)
            .Plan(SeaLevel, -0.5f, (-14.2f, 0f), (-8f, -4.1f), (24.1f, -4.1f), (24.1f, 4.1f), (-8f, 4.1f));
        kit.Use(Surfaces.PaintedMetal, 0xECE8DE)
            .Block(new(19f, 2.6f, 0f), new(6f, 7f, 7f))
            .Block(new(18.6f, 9.6f, 0f), new(5f, 1.8f, 8.4f));
        kit.Rod(new(-9f, 2.6f, 0f), new(-9f, 9f, 0f), 0.14f).Rod(new(18f, 11f, 0f), new(18f, 15f, 0f), 0.1f);
        // Slightly larger than the bridge it runs through, so the glass shows on all four sides.
        kit.Use(Surfaces.Window).Block(new(18.6f, 10.3f, 0f), new(5.1f, 0.7f, 8.5f));
        uint[] colours = [Ochre, Teal, Rust, Cream, Rust, Teal];
        // Three containers on deck and two on top of them: i / 3 is the layer and i % 3 the place
        // along the ship.
        for (int i = 0; i < 5; i++)
            Container(kit, new(-2.5f + 6.3f * (i % 3), 2.6f + 2.6f * (i / 3), -2f), 90f, colours[i]);
    }

    private static void Crane(MeshKit kit)
    {
        kit.Use(Surfaces.PaintedMetal, Ochre);
        // Draws the two side frames, whose upper beams and stays lean in to meet at one peak, (3,
        // 23, 0).
        foreach (float z in (float[])[-3f, 3f])
        {
            kit.Beam(new(-4f, 0f, z), new(-4f, 16f, z), 0.7f).Beam(new(4f, 0f, z), new(4f, 16f, z), 0.7f);
            kit.Beam(new(-4f, 8f, z), new(4f, 8f, z), 0.5f).Beam(new(-4f, 8f, z), new(4f, 16f, z), 0.35f);
            kit.Beam(new(-10f, 16f, z), new(20f, 16f, z), 0.9f).Beam(new(4f, 16f, z), new(3f, 23f, 0f), 0.45f);
            kit.Beam(new(3f, 23f, 0f), new(18f, 16f, z), 0.18f).Beam(new(3f, 23f, 0f), new(-9f, 16f, z), 0.18f);
        }
        kit.Use(Surfaces.PaintedMetal, Cream).Block(new(-6f, 16.4f, 0f), new(5f, 2.4f, 6f));
        kit.Use(Surfaces.Metal, Steel);
        // The cables end at 11.6, the top of a container hung with its foot at 9. Move one and the
        // other must follow.
        kit.Rod(new(11f, 16f, 0f), new(11f, 11.6f, 0f), 0.06f).Rod(new(15f, 16f, 0f), new(15f, 11.6f, 0f), 0.06f);
        Container(kit, new(13f, 9f, 0f), 90f, Teal);
    }

    /// <summary>
    /// Its origin is on the ground beneath the turntable. The bench top at 0.94 plus the disc of
    /// 0.055 comes to 0.995, just under the height of 1 in Turntable, so these must change
    /// together.
    /// </summary>
    private static void Armoury(MeshKit kit)
    {
        kit.Use(Surfaces.Corrugated, 0xC4CCD0).Span(new(-5f, 0f, 1.5f), new(5f, 3.4f, 1.7f));
        kit.Use(Surfaces.PaintedMetal, Steel);
        foreach (float x in (float[])[-1.5f, 1.3f, 2.9f])
            kit.Block(new(x, 0f, 1.44f), new(0.14f, 3.4f, 0.14f), 0.015f);
        kit.Use(Surfaces.Planks, 0x8A6A48).Span(new(-3f, 0.86f, -0.9f), new(3.4f, 0.94f, 1.5f), 0.01f);
        kit.Use(Surfaces.Metal, 0x2A323C).Cylinder(new(0f, 0.94f, 0f), 0.44f, 0.055f, sides: 40);

        kit.Use(Surfaces.PaintedMetal, 0x56633F);
        foreach (
            Vector3 foot in (Vector3[])[new(-1.05f, 0.94f, 0.95f), new(-1.02f, 1.14f, 0.97f), new(0.95f, 0.94f, 1.1f)]
        )
            kit.Block(foot, new(0.42f, 0.16f, 0.22f), 0.012f)
                .Block(foot + Vector3.Up * 0.16f, new(0.44f, 0.035f, 0.24f), 0.01f);
        kit.Use(Surfaces.Metal, 0xC9A04A);
        // Five cartridges in a slightly slanting line, each closed to a point by its last radius
        // of 0.
        using (kit.At(-0.78f, 0.94f, 0.45f))
            kit.Row(
                5,
                new(0.04f, 0f, 0.012f),
                () => kit.Lathe(Vector3.Zero, 8, (0.011f, 0f), (0.011f, 0.06f), (0.006f, 0.075f), (0f, 0.11f))
            );
    }
}

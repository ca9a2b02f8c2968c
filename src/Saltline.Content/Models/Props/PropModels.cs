/*
 * Holds the models of small mission objects, each built once when its Value is first read and then
 * shared by whatever shows it. Within a recipe, Use sets both surface and colour, while Paint
 * changes the colour and keeps the surface, so the order of the calls matters. Box is drawn about
 * its centre and Block upwards from its foot, which explains most of the heights. Details are made
 * a few millimetres larger than what they lie on, because faces in the same plane would flicker.
 */
namespace Saltline.Content;

/// <summary>Small things of the missions. A pickup is drawn about its middle; all else stands on its origin.</summary>
internal static class PropModels
{
    private const uint Olive = 0x55623A;
    private const uint Steel = 0x3A4048;
    private const uint Red = 0xD8372A;

    public static readonly Lazy<Model> Mine = MeshKit.Lazy(kit =>
    {
        // Pairs of radius and height, from the rim inwards; the last one, at radius 0, closes the
        // flat top that the plate stands on.
        kit.Use(Surfaces.Metal, Olive).Lathe(Vector3.Zero, 12, (0.3f, 0f), (0.3f, 0.07f), (0.24f, 0.12f), (0f, 0.12f));
        kit.Paint(Steel).Cylinder(Vector3.Up * 0.12f, 0.12f, 0.03f);
        kit.Use(Surfaces.Glow, 0xFF3020).Sphere(Vector3.Up * 0.17f, 0.045f, 6);
    });

    public static readonly Lazy<Model> Fruit = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Plain, 0xE5532A).Sphere(Vector3.Zero, new Vector3(0.13f, 0.12f, 0.13f), 8);
        kit.Paint(0x4C7A2C).Cone(Vector3.Up * 0.1f, new Vector3(0.05f, 0.2f, 0f), 0.03f, 0.005f, 4);
    });

    public static readonly Lazy<Model> Carton = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Plaster, 0xB98D55).Block(Vector3.Zero, new Vector3(0.6f, 0.5f, 0.6f), 0.01f);
        // A strip of tape as one block through the carton: it stands out 5 mm on top and 2.5 mm at
        // the front and back, and stays hidden elsewhere.
        kit.Paint(0xE0CFA4).Block(Vector3.Zero, new Vector3(0.1f, 0.505f, 0.605f));
    });

    public static readonly Lazy<Model> AmmoBox = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Metal, Olive).Box(Vector3.Zero, new Vector3(0.44f, 0.24f, 0.2f), 0.02f);
        kit.Paint(0xE9B949);
        // Starts at the top of the box, 0.12 above its middle. Five rounds 0.075 apart run from
        // -0.15 to 0.15, so the row is centred.
        using (kit.At(-0.15f, 0.12f, 0f))
            kit.Row(
                5,
                Vector3.Right * 0.075f,
                () => kit.Lathe(Vector3.Zero, 6, (0.028f, 0f), (0.028f, 0.1f), (0f, 0.19f))
            );
    });

    public static readonly Lazy<Model> Coin = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Metal, 0xFFC22E);
        // Tips the flat ring and disc on edge, so the coin's faces look along z. The disc starts
        // 0.015 below centre and is 0.03 thick, which keeps it in the middle of the rim.
        using (kit.At(Vector3.Zero, pitch: 90f))
        {
            kit.Torus(Vector3.Zero, 0.19f, 0.035f, 14, 4);
            kit.Use(Surfaces.Glow, 0xF2A91E).Cylinder(Vector3.Down * 0.015f, 0.18f, 0.03f, 14);
        }
    });

    public static readonly Lazy<Model> MedKit = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Plain, 0xF2F4F6).Box(Vector3.Zero, new Vector3(0.42f, 0.3f, 0.14f), 0.03f);
        kit.Paint(Steel).Box(Vector3.Up * 0.17f, new Vector3(0.16f, 0.04f, 0.04f));
        kit.Use(Surfaces.Glow, 0x2FBF63).Box(Vector3.Zero, new Vector3(0.2f, 0.06f, 0.15f));
        // The upright is 2 mm deeper than the bar before it, so the two don't share a face where
        // the cross overlaps.
        kit.Box(Vector3.Zero, new Vector3(0.06f, 0.2f, 0.152f));
    });

    public static readonly Lazy<Model> Cans = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Metal, 0x3F8FC4)
            .Around(3, Vector3.Up, () => kit.Cylinder(Vector3.Right * 0.09f, 0.05f, 0.16f, 8));
        // The fourth can lies on its side: its axis is at 0.05, the same as its radius, so it
        // touches the ground.
        kit.Paint(Red).Rod(new Vector3(0.2f, 0.05f, 0.12f), new Vector3(0.34f, 0.05f, 0.2f), 0.05f);
    });

    public static readonly Lazy<Model> Bomb = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Hazard).Block(Vector3.Zero, new Vector3(0.9f, 0.4f, 0.6f), 0.03f);
        kit.Use(Surfaces.Plain, Red);
        // Four sticks at z -0.18, -0.06, 0.06 and 0.18. Their radius of 0.065 is over half the
        // spacing, so they press together, and they rest just above the case's top at 0.4.
        using (kit.At(0f, 0.47f, -0.18f))
            kit.Row(4, Vector3.Forward * 0.12f, () => kit.Rod(Vector3.Left * 0.36f, Vector3.Right * 0.36f, 0.065f));
        kit.Paint(0x1C2026).Pair(() => kit.Block(new Vector3(0.24f, 0.4f, 0f), new Vector3(0.07f, 0.15f, 0.52f)));
        kit.Paint(Steel).Block(Vector3.Up * 0.53f, new Vector3(0.34f, 0.08f, 0.24f), 0.01f);
        kit.Rod(new Vector3(0.14f, 0.6f, 0.08f), new Vector3(0.14f, 1f, 0.08f), 0.008f, 4);
    });

    public static readonly Lazy<Model> Lamp = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Glow, 0xFF3020).Sphere(Vector3.Zero, 0.035f, 6)
    );

    public static readonly Lazy<Model> Rope = MeshKit.Lazy(kit =>
    {
        // The rope crosses at 0.55, half the height of the post.
        kit.Use(Surfaces.Cloth, 0xC9AE76)
            .Rod(new Vector3(-0.6f, 0.55f, -0.2f), new Vector3(0.6f, 0.55f, -0.2f), 0.025f, 5);
        kit.Use(Surfaces.Planks).Cylinder(Vector3.Back * 0.25f, 0.08f, 1.1f, 6);
    });

    public static readonly Lazy<Model> Halo = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Glow, Theme.Amber).Torus(Vector3.Up * 0.05f, 1.3f, 0.03f, 28, 4)
    );

    public static readonly Lazy<Model> GunStand = MeshKit.Lazy(kit =>
    {
        // The heights build on one another: legs of 0.85 carry the top, which is 0.07 thick, so
        // the cradle starts at 0.92.
        kit.Use(Surfaces.Planks).Block(Vector3.Up * 0.85f, new Vector3(1.4f, 0.07f, 0.6f), 0.01f);
        kit.Use(Surfaces.Metal, Steel).Pair(() => kit.Block(Vector3.Right * 0.6f, new Vector3(0.06f, 0.85f, 0.5f)));
        kit.Pair(() => kit.Block(new Vector3(0.2f, 0.92f, 0f), new Vector3(0.04f, 0.16f, 0.12f)));
    });

    public static readonly Lazy<Model> RangeTarget = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Metal, Steel).Block(Vector3.Zero, new Vector3(0.06f, 0.9f, 0.04f));
        // The figure's outline in x and y, starting at 0.8 so that it overlaps the post, which
        // reaches 0.9.
        kit.Use(Surfaces.Plain, 0xEDE6D6)
            .Extrude(
                0.04f,
                0f,
                (-0.26f, 0.8f),
                (0.26f, 0.8f),
                (0.32f, 1.45f),
                (0.12f, 1.55f),
                (0.13f, 1.8f),
                (-0.13f, 1.8f),
                (-0.12f, 1.55f),
                (-0.32f, 1.45f)
            );
        // Pitched to lie flat against the board. Ring and bull's-eye are both 0.06 thick against
        // the board's 0.04, so they show on either side.
        using (kit.At(0f, 1.2f, 0f, pitch: 90f))
            kit.Paint(Red).Torus(Vector3.Zero, 0.17f, 0.03f, 14, 4).Cylinder(Vector3.Down * 0.03f, 0.07f, 0.06f);
    });

    public static readonly Lazy<Model> WatchCamera = MeshKit.Lazy(kit =>
    {
        // The body runs from -0.125 to 0.325 along z, so the origin lies towards its back; the
        // lens stands out in front.
        kit.Use(Surfaces.Plain, 0xD9DDE2).Box(Vector3.Forward * 0.1f, new Vector3(0.2f, 0.18f, 0.45f), 0.02f);
        kit.Paint(0x14181D).Rod(Vector3.Forward * 0.3f, Vector3.Forward * 0.38f, 0.07f);
    });

    public static readonly Lazy<Model> ConveyorFrame = MeshKit.Lazy(kit =>
    {
        // The rails' inner edges are 0.92 apart, exactly the width of ConveyorBelt, and their tops
        // at 0.86 stand 0.06 above it.
        kit.Use(Surfaces.PaintedMetal, 0xD9A521)
            .Pair(() => kit.Block(new Vector3(0.5f, 0.6f, 0f), new Vector3(0.08f, 0.26f, 6f)));
        // Begins at the first leg and steps by 2.6, which puts legs at -2.6, 0 and 2.6.
        using (kit.At(0f, 0f, -2.6f))
            kit.Paint(Steel)
                .Row(3, Vector3.Forward * 2.6f, () => kit.Block(Vector3.Zero, new Vector3(0.9f, 0.6f, 0.12f)));
    });

    public static readonly Lazy<Model> ConveyorBelt = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.TreadPlate, 0x4A4F56).Block(Vector3.Up * 0.62f, new Vector3(0.92f, 0.18f, 6f))
    );

    public static readonly Lazy<Model> Jet = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Metal, 0x6D7885).Cone(Vector3.Back * 6f, Vector3.Forward * 3f, 0.7f, 0.9f);
        // Takes up where the first cone ends, at z 3 with radius 0.9, so the nose joins on without
        // a step.
        kit.Cone(Vector3.Forward * 3f, Vector3.Forward * 7.5f, 0.9f, 0.05f);
        // The wings seen from above, as x and z, in one piece that passes through the fuselage.
        // The next line's fin is in z and y, with its root at 0.6, inside the body.
        kit.Plan(-0.08f, 0.08f, (0f, 3.5f), (5.5f, -3f), (5.5f, -4f), (0f, -3.2f), (-5.5f, -4f), (-5.5f, -3f));
        kit.Profile(0.14f, 0f, (-3f, 0.6f), (-5.6f, 3f), (-6.4f, 3f), (-5.8f, 0.6f));
        kit.Use(Surfaces.Window).Sphere(new Vector3(0f, 0.7f, 3.2f), new Vector3(0.45f, 0.5f, 1.5f), 8);
        // The flame starts at the tail's end with a smaller radius, 0.55 against 0.7, so it seems
        // to come from within.
        kit.Use(Surfaces.Glow, 0xFFB347).Cone(Vector3.Back * 6f, Vector3.Back * 9.5f, 0.55f, 0.02f);
    });
}

/*
 * Draws the props of the lab, in metres, each as a Lazy model that is built when its Value is
 * first read. The pot, the seed packet and the leaves have drawing methods that work on the kit
 * they are given. The first two back the models of the same name, while DrawLeaves serves both the
 * plant and the clippings. Inside a lambda the same kit is used again, so its current placement
 * decides where a shape lands.
 */
namespace Saltline.Content;

/// <summary>What the player handles in the lab. Each stands on its origin.</summary>
internal static class LabModels
{
    /// <summary>
    /// DrawPot ends its inner wall at this height and puts the top of the soil there, so both move
    /// together.
    /// </summary>
    public const float SoilHeight = 0.27f;
    public const float PlantHeight = 0.95f;

    /// <summary>
    /// Shared by the glass wall and the metal ring at its top, which must stay on the same circle.
    /// </summary>
    private const float GlassRadius = 0.82f;

    public static Lazy<Model> Pot { get; } = MeshKit.Lazy(DrawPot);

    public static Lazy<Model> SeedPack { get; } = MeshKit.Lazy(DrawSeedPack);

    public static Lazy<Model> Seeds { get; } =
        MeshKit.Lazy(kit =>
            kit.Paint(0xE8D49A)
                .Around(6, Vector3.Up, () => kit.Sphere(new(0.07f, 0f, 0f), new Vector3(0.02f, 0.012f, 0.012f), 5))
        );

    public static Lazy<Model> Plant { get; } =
        MeshKit.Lazy(kit =>
        {
            kit.Paint(0x5E8F3A).Cone(default, Vector3.Up * PlantHeight * 0.9f, 0.022f, 0.008f, 5);
            // Six tiers climb from 0.12 to 0.795 while the leaves shrink from 0.44 to 0.19 and
            // their pitch goes from -15 to -55, so the top ones stand steepest. Leaves in a tier
            // are 60 degrees apart; the turn of 33 per tier sets them near the gaps of the tier
            // below. The placement ends with each pass, so the tiers don't add up.
            for (int tier = 0; tier < 6; tier++)
            {
                using MeshKit.Placement _ = kit.At(0f, 0.12f + tier * 0.135f, 0f, tier * 33f);
                DrawLeaves(kit, 6, 0.44f - tier * 0.05f, -15f - tier * 8f);
            }

            // The centre at 0.8835 lies just above the stem's end at 0.855, so the bud overlaps
            // the stem and leaves no gap.
            kit.Paint(0xB98AE0).Sphere(Vector3.Up * PlantHeight * 0.93f, new Vector3(0.045f, 0.08f, 0.045f), 6);
        });

    /// <summary>Its spout points along +z.</summary>
    public static Lazy<Model> WateringCan { get; } =
        MeshKit.Lazy(kit =>
            kit.Use(Surfaces.Metal, 0x4A9AD0)
                .Lathe(default, 12, (0f, 0f), (0.085f, 0f), (0.08f, 0.17f), (0.055f, 0.19f), (0f, 0.17f))
                .Cone(new(0f, 0.04f, 0.07f), new(0f, 0.19f, 0.24f), 0.02f, 0.012f)
                .Pipe(
                    0.011f,
                    5,
                    new(0f, 0.16f, -0.07f),
                    new(0f, 0.16f, -0.14f),
                    new(0f, 0.07f, -0.14f),
                    new(0f, 0.03f, -0.08f)
                )
                .Paint(0xE8C458)
                .Cone(new(0f, 0.19f, 0.24f), new(0f, 0.215f, 0.27f), 0.012f, 0.036f)
        );

    public static Lazy<Model> Pack { get; } =
        MeshKit.Lazy(kit =>
        {
            kit.Paint(0xD9B77E).Block(default, new(0.3f, 0.14f, 0.22f), 0.025f);
            // Both bands stand 3 mm out from the box at their ends. Their heights differ by a
            // millimetre, putting the tops at 0.144 and 0.143, so that the faces don't share a
            // plane and flicker where they cross.
            kit.Paint(0x2E9B68)
                .Block(new(0f, -0.002f, 0f), new(0.07f, 0.146f, 0.226f), 0.02f)
                .Block(new(0f, -0.002f, 0f), new(0.306f, 0.145f, 0.03f), 0.01f);
            kit.Paint(0xF4F1E8).Cylinder(Vector3.Up * 0.14f, 0.045f, 0.008f);
        });

    /// <summary>The booster's cover, which hangs from its origin.</summary>
    public static Lazy<Model> Glass { get; } =
        MeshKit.Lazy(kit =>
            kit.Use(Surfaces.Glass, 0xB8F0D8)
                .Lathe(default, 18, (GlassRadius, -2.5f), (GlassRadius, 0f))
                .Use(Surfaces.Metal, 0xC5CCD0)
                .Torus(default, GlassRadius, 0.07f, 18, 4)
        );

    public static Lazy<Model> Paddles { get; } =
        MeshKit.Lazy(kit =>
            kit.Use(Surfaces.Metal, 0xC5CCD0)
                .Cylinder(default, 0.07f, 0.9f, 6)
                .Around(3, Vector3.Up, () => kit.Beam(new(0f, 0.15f, 0f), new(0.6f, 0.2f, 0f), 0.03f, 0.22f))
        );

    /// <summary>What whirls round in the processing machine.</summary>
    public static Lazy<Model> Clippings { get; } =
        MeshKit.Lazy(kit =>
            kit.Around(
                5,
                Vector3.Up,
                () =>
                {
                    // The placement is taken inside the turned frame, so each whorl sits 0.32 from
                    // the axis in its own direction. It must close before the next turn.
                    using (kit.At(0.32f, 0.35f, 0f, roll: 25f))
                        DrawLeaves(kit, 6, 0.3f, -35f);
                }
            )
        );

    /// <summary>
    /// The profile runs up the outside, over the rim and down the inside to the soil. The soil disc
    /// is 0.162 wide against an inner wall of 0.16, and has the same 12 sides, so its edge is
    /// buried in the wall.
    /// </summary>
    public static void DrawPot(MeshKit kit) =>
        kit.Use(Surfaces.Plain, 0xC4693F)
            .Lathe(
                default,
                12,
                (0f, 0f),
                (0.12f, 0f),
                (0.165f, 0.24f),
                (0.185f, 0.24f),
                (0.19f, 0.3f),
                (0.165f, 0.3f),
                (0.16f, SoilHeight)
            )
            .Paint(0x4A3526)
            .Cylinder(Vector3.Up * (SoilHeight - 0.01f), 0.162f, 0.01f, 12);

    /// <summary>
    /// The front is the -z side. The layers step outwards to stay visible: packet at -0.01, leaf at
    /// -0.012, band at -0.0115 and lettering at -0.013. The lettering's height of 0.168 is the
    /// middle of the band, which runs from 0.145 to 0.191.
    /// </summary>
    public static void DrawSeedPack(MeshKit kit) =>
        kit.Use(Surfaces.Plain, 0xF4E6C0)
            .Block(default, new(0.13f, 0.19f, 0.02f), 0.006f)
            .Paint(0x2E9B68)
            .Block(Vector3.Up * 0.145f, new(0.132f, 0.046f, 0.023f))
            .Face(
                new(0f, 0.025f, -0.012f),
                new(-0.03f, 0.07f, -0.012f),
                new(0f, 0.125f, -0.012f),
                new(0.03f, 0.07f, -0.012f)
            )
            .Paint(0xFFFFFF)
            .Text(new(0f, 0.168f, -0.013f), 0.02f, "SEEDS");

    /// <summary>A whorl of folded leaves. A negative pitch lifts their tips.</summary>
    public static void DrawLeaves(MeshKit kit, int count, float length, float pitch)
    {
        // Counts leaves across the calls of the lambda below. Colours alternate by parity, so an
        // odd count puts two leaves of one colour side by side.
        int leaf = 0;
        kit.Around(
            count,
            Vector3.Up,
            () =>
            {
                using MeshKit.Placement _ = kit.At(default(Vector3), pitch: pitch);
                // Shape follows length: for 0.44 the tip is at (0, -0.044, 0.44) and the side
                // corner at (0.088, 0.035, 0.22).
                var tip = new Vector3(0f, -0.1f, 1f) * length;
                // The colour is chosen once, before Pair, so both mirrored halves match. They meet
                // along the line from the origin to the tip, which makes the fold.
                kit.Use(Surfaces.Plain, leaf++ % 2 == 0 ? 0x4FA844u : 0x6CBE4Eu)
                    .Pair(() => kit.Sheet(default, tip, new Vector3(0.2f, 0.08f, 0.5f) * length));
            }
        );
    }
}

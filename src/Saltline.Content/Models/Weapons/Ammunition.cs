/*
 * Draws the arrow and the three spent cases, in metres. Each public property reads a Lazy, so the
 * first read builds the model and later reads return the same instance. DrawArrow is also called
 * by the bow, which draws the arrow into its own kit at a larger scale.
 */
namespace Saltline.Content;

/// <summary>What weapons throw out. Each lies along z; the arrow's origin is its point.</summary>
public static class Ammunition
{
    public const float ArrowLength = 0.68f;

    private static readonly Lazy<Model> ArrowModel = MeshKit.Lazy(DrawArrow);
    private static readonly Lazy<Model> RifleCase = MeshKit.Lazy(kit => DrawCase(kit, 0.05f, 0.006f, 0.004f));
    private static readonly Lazy<Model> PistolCase = MeshKit.Lazy(kit => DrawCase(kit, 0.024f, 0.006f, 0.006f));
    private static readonly Lazy<Model> ShotgunCase = MeshKit.Lazy(DrawShotgunCase);

    public static Model Arrow => ArrowModel.Value;
    public static Model RifleShell => RifleCase.Value;
    public static Model PistolShell => PistolCase.Value;
    public static Model ShotgunShell => ShotgunCase.Value;

    internal static void DrawArrow(MeshKit kit)
    {
        // The point is at the origin, so the tail lies at -0.68. The shaft stops at -0.04 and the
        // head starts at -0.05; that centimetre of overlap hides the joint.
        const float Tail = -ArrowLength;
        kit.Paint(0xC9A66A).Rod(new(0f, 0f, Tail), new(0f, 0f, -0.04f), 0.0045f, 5);
        kit.Paint(Gunsmith.Bright).Cone(new(0f, 0f, -0.05f), Vector3.Zero, 0.012f, 0f, 4);
        kit.Paint(0xE8502C)
            .Around(
                3,
                Vector3.Forward,
                () =>
                    kit.Sheet(
                        new(0f, 0f, Tail + 0.02f),
                        new(0f, 0.018f, Tail + 0.025f),
                        new(0f, 0.015f, Tail + 0.07f),
                        new(0f, 0f, Tail + 0.11f)
                    )
            );
    }

    /// <summary>
    /// Lathe turns about the upright axis, so the pitch of 90 lays the case along z with its neck
    /// towards +z. The wall is straight up to half / 2 and then tapers: the rifle case narrows from
    /// 0.006 at 0.0125 to 0.004 at 0.025. Passing a neck equal to the radius, as the pistol case
    /// does, gives a straight wall.
    /// </summary>
    private static void DrawCase(MeshKit kit, float length, float radius, float neck)
    {
        float half = length / 2f;
        using (kit.At(Vector3.Zero, pitch: 90f))
            kit.Use(Surfaces.Metal, Gunsmith.Brass)
                .Lathe(Vector3.Zero, 7, (0f, -half), (radius, -half), (radius, half / 2f), (neck, half), (0f, half));
    }

    private static void DrawShotgunCase(MeshKit kit)
    {
        // Brass and hull meet at -0.018. The brass is a millimetre wider, which leaves a visible
        // step.
        kit.Use(Surfaces.Metal, Gunsmith.Brass).Rod(new(0f, 0f, -0.032f), new(0f, 0f, -0.018f), 0.011f, 7);
        kit.Paint(0xB8382C).Rod(new(0f, 0f, -0.018f), new(0f, 0f, 0.032f), 0.01f, 7);
    }
}

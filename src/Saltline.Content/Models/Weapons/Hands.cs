/*
 * Draws the player's gloves and sleeves as lazy models, each built at its first use and then
 * shared. Drawn scales a kit from centimetres to metres, mirrors it when side is -1, and hands it
 * to DrawFist, DrawCup or DrawCradle. These shape the palm, call Finger for the digits and finish
 * with DrawArm, which runs the sleeve from wrist to elbow. WeaponModel.CreateHeld picks a right
 * and a left hand and hangs them at the weapon's grips.
 */
namespace Saltline.Content;

/// <summary>The player's gloved hands and sleeves for the first-person view. Each has its origin in its grip.</summary>
public static class Hands
{
    private const uint Glove = 0x8A7C64;
    private const uint Padding = 0x4A453E;
    private const float Centimetre = 0.01f;

    private static readonly Surface Fabric = Surface.Tiled(SurfacePatterns.Cloth, 0.2f);

    private static readonly Lazy<Model> TriggerHand = Drawn(
        1f,
        kit => DrawFist(kit, onTrigger: true, new(13f, -17f, -42f))
    );
    private static readonly Lazy<Model> RightFistHand = Drawn(
        1f,
        kit => DrawFist(kit, onTrigger: false, new(13f, -17f, -42f))
    );
    /// <summary>
    /// The elbow is given as for a right hand; mirroring turns its x of 36 into -36.
    /// </summary>
    private static readonly Lazy<Model> LeftFistHand = Drawn(
        -1f,
        kit => DrawFist(kit, onTrigger: false, new(36f, -22f, -46f))
    );
    private static readonly Lazy<Model> CuppedHand = Drawn(-1f, DrawCup);
    /// <summary>
    /// Side stays 1 because DrawCradle already puts the thumb and elbow at negative x; mirroring
    /// would make a right hand of it.
    /// </summary>
    private static readonly Lazy<Model> CradlingHand = Drawn(1f, DrawCradle);

    public static Model Right => TriggerHand.Value;

    /// <summary>Closed round an upright handle, or round nothing: for punches and clubs.</summary>
    public static Model RightFist => RightFistHand.Value;

    /// <summary>
    /// Fist and Free both reach the last arm, so a weapon marked Free still gets a closed fist.
    /// </summary>
    public static Model Left(LeftHold hold) =>
        hold switch
        {
            LeftHold.Beneath => CradlingHand.Value,
            LeftHold.Cupped => CuppedHand.Value,
            _ => LeftFistHand.Value,
        };

    /// <summary>Hands are drawn in centimetres, and as right hands unless they say otherwise.</summary>
    private static Lazy<Model> Drawn(float side, Action<MeshKit> draw) =>
        MeshKit.Lazy(kit =>
        {
            // The sign goes on x alone: with side -1, a point at x = 4.1 lands at -0.041 m.
            using (kit.Use(Fabric).Scaled(side * Centimetre, Centimetre, Centimetre))
                draw(kit);
        });

    private static void DrawFist(MeshKit kit, bool onTrigger, Vector3 elbow)
    {
        // The pitch covers the hand alone. The arm is drawn once it has been undone, so wrist and
        // elbow are not tilted with it.
        using (kit.At(Vector3.Zero, pitch: 12f))
        {
            kit.Paint(Glove).Beam(new(1.2f, 0f, -6f), new(2.9f, 0f, 2.2f), 3.4f, 8.6f, 1.2f);
            kit.Box(new(-0.2f, -0.4f, -3.8f), new(4.8f, 7.4f, 3.6f), 1.3f);
            kit.Paint(Padding).Box(new(4.1f, 0f, 0.6f), new(1.4f, 7.4f, 2.8f), 0.5f);
            // The fingers lie at y = 3, 0.9, -1.2 and -3.3. With onTrigger the loop leaves out the
            // top one, which is drawn below reaching forward to z = 6.2 instead of curling back.
            for (int i = onTrigger ? 1 : 0; i < 4; i++)
            {
                float y = 3f - 2.1f * i;
                Finger(kit, new(2.8f, y, 1.2f), new(1.6f, y, 3.6f), new(-1.4f, y, 3.4f), new(-2.5f, y, 0.8f));
            }
            if (onTrigger)
                Finger(kit, new(2.8f, 3f, 1.2f), new(2.5f, 2.8f, 4.4f), new(1.2f, 2.4f, 6.2f), new(-0.5f, 2.3f, 6f));
            Finger(kit, new(-0.6f, 1.6f, -4.6f), new(-2.4f, 3.2f, -2.6f), new(-2.7f, 3.8f, 0f), new(-2.4f, 3.4f, 2.4f));
        }
        DrawArm(kit, new(1f, -0.4f, -5f), elbow);
    }

    /// <summary>Closed round the other hand's fingers.</summary>
    private static void DrawCup(MeshKit kit)
    {
        using (kit.At(0f, -0.6f, 1f))
        using (kit.Scaled(1.2f, 0.95f, 1.2f))
            DrawFist(kit, onTrigger: false, new(22f, -19f, -34f));
    }

    /// <summary>A left hand, palm up beneath a fore-end, with the thumb on the near side.</summary>
    private static void DrawCradle(MeshKit kit)
    {
        kit.Paint(Glove).Beam(new(-3.6f, -0.6f, -3f), new(2.6f, 1.4f, 1f), 8.6f, 3.2f, 1.2f);
        kit.Box(new(-3f, 1.4f, -2.6f), new(3.2f, 4.6f, 5.4f), 1.2f);
        for (int i = 0; i < 4; i++)
        {
            float z = 4.2f - 2.1f * i;
            Finger(
                kit,
                new(1f, 1.2f, z - 0.6f),
                new(3.4f, 2.6f, z),
                new(3.7f, 5.6f, z + 0.6f),
                new(3f, 7.6f, z + 0.9f)
            );
        }
        Finger(kit, new(-3.2f, 2f, -2.6f), new(-3.7f, 4.6f, -0.4f), new(-3.5f, 6.2f, 2f), new(-3.1f, 6.8f, 4.6f));
        DrawArm(kit, new(-3f, -0.4f, -3.4f), new(-36f, -26f, -46f));
    }

    private static void Finger(MeshKit kit, params ReadOnlySpan<Vector3> joints)
    {
        // The glove joins every joint but the last, and the padding covers the stretch from there
        // to the tip. Fewer than two joints would throw at joints[^2].
        kit.Paint(Glove).Pipe(1.15f, 6, joints[..^1]);
        kit.Paint(Padding)
            .Sphere(joints[^2], 1.15f, 6)
            .Cone(joints[^2], joints[^1], 1.1f, 0.95f, 6)
            .Sphere(joints[^1], 0.95f, 6);
    }

    private static void DrawArm(MeshKit kit, Vector3 wrist, Vector3 elbow)
    {
        Outfit outfit = Outfits.Player;
        float length = Vector3.Distance(wrist, elbow);
        using MeshKit.Placement _ = kit.At(wrist, Rotations.Between(Vector3.Up, elbow - wrist));
        // Turning Up towards the elbow makes the second number of each lathe point a distance from
        // the wrist. Two points at one distance, such as (2.8, 3) and (3.2, 3), make the step of a
        // cuff.
        kit.Paint(Glove).Lathe(Vector3.Zero, 10, (0f, -2f), (3f, -0.5f), (2.8f, 3f));
        kit.Paint(Padding).Lathe(Vector3.Zero, 10, (2.8f, 3f), (3.2f, 3f), (3.3f, 5.5f), (2.8f, 5.5f));
        // Nothing here sets this back, so the arm comes last in each hand.
        kit.Mottle = 0.05f;
        kit.Paint(Colour.Hex(outfit.Top).Shade(1.15f))
            .Lathe(Vector3.Zero, 9, (2.8f, 5.5f), (3.8f, 5.8f), (4f, 9f), (3.7f, 9f));
        // The last point closes the sleeve at the elbow. The length must stay above 27, the ring
        // before it, or the sleeve folds back on itself; for the right hand it is about 42.
        kit.Paint(outfit.Top)
            .Lathe(
                Vector3.Zero,
                9,
                (3.7f, 9f),
                (4.7f, 13f),
                (4.4f, 16f),
                (5.3f, 22f),
                (5f, 27f),
                (6f, length),
                (0f, length)
            );
    }
}

/*
 * Builds a helicopter as a scene object with two child objects for its rotors. The hull, main
 * blades and tail blades are each modelled once, on first use, and every call to Create puts the
 * same three models into a new object. Blades are drawn around their own hubs, so a rotor spins
 * when its child object is turned. The rotors' positions in Create must therefore match the mast
 * and fin drawn in the hull.
 */
namespace Saltline.Content;

/// <summary>A troop helicopter, nose along z, with its origin between the skids.</summary>
public static class Helicopter
{
    /// <summary>
    /// The names given to the child objects, by which a rotor can be told from the rest.
    /// </summary>
    public const string MainRotor = "Main Rotor";
    public const string TailRotor = "Tail Rotor";

    private const uint Paintwork = 0x4A4F52;
    private const uint Markings = 0xB5372B;
    private const uint Black = 0x1F2225;

    private static readonly Lazy<Model> Hull = MeshKit.Lazy(kit =>
    {
        DrawFuselage(kit);
        DrawTail(kit);
        // DrawSkid chooses no surface and takes the black metal set here, so it has to come after
        // this Use. Pair mirrors the one skid to the other side.
        kit.Use(Surfaces.Metal, Black).Cylinder(new Vector3(0f, 3f, 0f), 0.12f, 0.55f).Pair(() => DrawSkid(kit));
    });

    /// <summary>
    /// Each blade runs from 0.2 to 5.6 out from the axis, so its inner end is buried in the hub of
    /// radius 0.28.
    /// </summary>
    private static readonly Lazy<Model> Blades = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Metal, Black)
            .Cylinder(Vector3.Zero, 0.28f, 0.16f)
            .Around(4, Vector3.Up, () => kit.Box(new Vector3(0f, 0.08f, 2.9f), new Vector3(0.32f, 0.04f, 5.4f)))
    );

    private static readonly Lazy<Model> TailBlades = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Metal, Black)
            .Around(3, Vector3.Right, () => kit.Box(new Vector3(0f, 0.45f, 0f), new Vector3(0.03f, 0.9f, 0.16f)))
    );

    public static SceneObject Create(string name)
    {
        SceneObject helicopter = Hull.Value.Create(name);
        // The mast reaches 3.55, so a hub at 3.5 sits over its tip.
        Blades.Value.AddTo(helicopter.AddChild(MainRotor, new Vector3(0f, 3.5f, 0f)));
        // Set out to the side, clear of the fin's half-width of 0.07.
        TailBlades.Value.AddTo(helicopter.AddChild(TailRotor, new Vector3(0.22f, 3.1f, -7.2f)));
        return helicopter;
    }

    private static void DrawFuselage(MeshKit kit)
    {
        kit.Use(Surfaces.PaintedMetal, Paintwork)
            .Profile(
                2.1f,
                0.22f,
                (-2.6f, 1.7f),
                (-1.7f, 0.5f),
                (2.6f, 0.5f),
                (3.5f, 1.1f),
                (2.3f, 1.6f),
                (1.6f, 2.55f),
                (-2.6f, 2.55f)
            )
            .Box(new Vector3(0f, 2.75f, -0.5f), new Vector3(1.3f, 0.6f, 3f), 0.18f);
        // Juts out in front of the nose's slope but is narrower than the cabin, which leaves a
        // painted frame at the sides.
        kit.Use(Surfaces.Window).Profile(1.9f, 0.18f, (1.4f, 1.4f), (3.3f, 1.15f), (2.85f, 1.95f), (1.6f, 2.5f));
        // A single box right through the cabin, 0.04 wider than it, shows as a door on both sides;
        // the marking below works the same way.
        kit.Use(Surfaces.Plain, Black).Box(new Vector3(0f, 1.5f, 0f), new Vector3(2.14f, 1.45f, 1.7f), 0.05f);
        kit.Use(Surfaces.PaintedMetal, Markings).Box(new Vector3(0f, 1.9f, -1.5f), new Vector3(2.14f, 0.7f, 0.4f));
    }

    private static void DrawTail(MeshKit kit)
    {
        // The boom starts at z -2.3, inside the cabin that ends at -2.6, so no gap shows.
        kit.Use(Surfaces.PaintedMetal, Paintwork)
            .Cone(new Vector3(0f, 2.05f, -2.3f), new Vector3(0f, 2.3f, -7f), 0.52f, 0.18f)
            .Box(new Vector3(0f, 2.25f, -5.8f), new Vector3(2f, 0.07f, 0.55f));
        kit.Paint(Markings).Profile(0.14f, 0.03f, (-7.1f, 2f), (-6.4f, 2.3f), (-7.1f, 3.6f), (-7.55f, 3.6f));
    }

    /// <summary>
    /// The tube's radius equals its height of 0.06, so the skid just touches the ground at 0. The
    /// struts end inside the belly, which begins at 0.5.
    /// </summary>
    private static void DrawSkid(MeshKit kit) =>
        kit.Pipe(
                0.06f,
                6,
                new Vector3(1.15f, 0.06f, -1.5f),
                new Vector3(1.15f, 0.06f, 2.1f),
                new Vector3(1.15f, 0.3f, 2.5f)
            )
            .Rod(new Vector3(1.15f, 0.06f, 1.4f), new Vector3(0.8f, 0.65f, 1.4f), 0.05f)
            .Rod(new Vector3(1.15f, 0.06f, -0.9f), new Vector3(0.8f, 0.65f, -0.9f), 0.05f);
}

/*
 * Builds a fixed test map and the mission plans that use it. Solids is the one list of shapes:
 * Scenery draws a box for each, and Build gives each a collider, so what is seen and what is solid
 * agree. Plan passes Build on with the levels, and Build adds the yard, its navigation and a sun
 * to the scene it is given.
 */
namespace Saltline.Drills;

/// <summary>
/// A plain map for trying soldiers and missions: 100 m square, with a tall wall from x = 10 to 30 along z = 10, and a
/// few crates to the west.
/// </summary>
internal static class DrillYard
{
    private const float Side = 100f;
    private const string Briefing =
        "Clear the yard. Move with W A S D, aim with the mouse and fire with the left button. Soldiers miss a moving "
        + "target, and the red markers show where the remaining ones are.";

    /// <summary>
    /// Shared by every yard built here, which works because Solids is the same each time.
    /// </summary>
    private static readonly NavMeshCache Navigation = new();

    /// <summary>
    /// The ground is 1 m thick and centred half a metre down, so its top lies at y = 0. The crates
    /// are 2 m cubes in two staggered columns: i = 0 stands at x = -9, z = 6 and i = 1 at x = -16,
    /// z = 11.
    /// </summary>
    private static readonly Bounds[] Solids =
    [
        Bounds.Around(Vector3.Down / 2f, new Vector3(Side, 1f, Side)),
        new(new Vector3(10f, 0f, 9.5f), new Vector3(30f, 4f, 10.5f)),
        .. Enumerable
            .Range(0, 6)
            .Select(i => Bounds.Around(new Vector3(-9f - i % 2 * 7f, 1f, 6f + i * 5f), new Vector3(2f))),
    ];

    private static readonly Lazy<Model> Scenery = MeshKit.Lazy(kit =>
    {
        // Only the crates are as narrow as 2 m in x, so they get planks, and the ground and wall
        // concrete.
        foreach (Bounds solid in Solids)
            kit.Use(solid.Size.X > 2f ? Surfaces.Concrete : Surfaces.Planks).Box(solid.Centre, solid.Size);
    });

    /// <summary>The player starts in the middle and faces along z.</summary>
    public static LevelRow Level(int killTarget, params Post[] soldiers) =>
        new("Drill", Briefing, (0f, 0f, 0f), killTarget) { Soldiers = soldiers };

    public static MissionPlan Plan(params LevelRow[] levels) =>
        new(Map: 1, Build, levels) { Celebration = (0f, 0f, -20f, 180f) };

    private static void Build(Scene scene)
    {
        SceneObject yard = scene.Add(Scenery.Value.Create("Yard", isStatic: true));
        (yard.Layer, yard.Tag) = (Layers.World, Tags.Stone);
        foreach (Bounds solid in Solids)
            yard.Add(new BoxCollider { Centre = solid.Centre, Size = solid.Size });
        // Reaches from y = -6 to 6, which takes in the 4 m wall.
        var settings = new NavSettings(Bounds.Around(Vector3.Zero, new Vector3(Side, 12f, Side)));
        yard.Add(new NavSurface(settings) { Source = yard, Cache = Navigation });

        SceneObject sun = scene.Add("Sun");
        sun.Euler = new Vector3(42f, 35f, 0f);
        sun.Add(new Light(LightKind.Sun) { Colour = Colour.Hex(0xFFEED2) });
    }
}

/*
 * Builds the three hand weapons and hands them out as scene objects. Each drawing sits in a Lazy,
 * so a mesh is made on first use and then shared by later objects of that kind. Create picks the
 * Lazy by kind, reads its Value and names the new object after the kind. A new weapon needs a
 * model, an entry in Kinds and an arm in Create.
 */
namespace Saltline.Content;

/// <summary>The town's hand weapons. Each is gripped at its origin and points up.</summary>
internal static class Clubs
{
    /// <summary>
    /// The red band's radius of 0.0362 exceeds even the bat's widest 0.036, so it stays outside the
    /// wood.
    /// </summary>
    private static readonly Lazy<Model> Bat = MeshKit.Lazy(kit =>
        kit.Paint(0x33383D)
            .Lathe(default, 10, (0f, -0.1f), (0.026f, -0.09f), (0.016f, -0.07f), (0.016f, 0.12f))
            .Paint(0xD9A662)
            .Lathe(
                default,
                10,
                (0.016f, 0.12f),
                (0.02f, 0.26f),
                (0.034f, 0.46f),
                (0.036f, 0.66f),
                (0.026f, 0.69f),
                (0f, 0.7f)
            )
            .Paint(0xC8372A)
            .Cylinder(Vector3.Up * 0.48f, 0.0362f, 0.035f)
    );

    private static readonly Lazy<Model> Hammer = MeshKit.Lazy(kit =>
        kit.Paint(0x33383D)
            .Cylinder(Vector3.Down * 0.09f, 0.019f, 0.2f)
            .Paint(0xE8B52E)
            .Cylinder(default, 0.016f, 0.44f)
            .Use(Surfaces.Metal, 0x7F8A94)
            .Box(Vector3.Up * 0.44f, new(0.075f, 0.075f, 0.18f), 0.014f)
    );

    private static readonly Lazy<Model> Pipe = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Metal, 0x8C979E)
            .Pipe(0.019f, 8, new(0f, -0.1f, 0f), new(0f, 0.5f, 0f), new(0f, 0.56f, 0.025f), new(0f, 0.58f, 0.09f))
            .Paint(0xB5682F)
            .Cylinder(Vector3.Up * 0.44f, 0.027f, 0.06f, 6)
            .Cylinder(Vector3.Up * 0.2f, 0.025f, 0.04f, 6)
            .Rod(new(0f, 0.578f, 0.075f), new(0f, 0.584f, 0.11f), 0.028f, 6)
    );

    public static IReadOnlyList<WeaponType> Kinds { get; } = [WeaponType.Bat, WeaponType.Hammer, WeaponType.Pipe];

    /// <summary>
    /// Kinds without an arm of their own fall through to the pipe instead of throwing, though the
    /// object still bears the kind's name.
    /// </summary>
    public static SceneObject Create(WeaponType kind) =>
        (
            kind switch
            {
                WeaponType.Bat => Bat,
                WeaponType.Hammer => Hammer,
                _ => Pipe,
            }
        ).Value.Create(kind.ToString());
}

/*
 * Models a sentry gun as three separate pieces, so that each can be placed and turned on its own.
 * Each is built once, when its Value is first read, and the guns that use it share it. The barrels
 * and the lens point along z.
 */
namespace Saltline.Content;

/// <summary>The three pieces of an automatic gun on a tripod, each drawn about its own middle.</summary>
public static class SentryGun
{
    private const uint Steel = 0x3C4145;
    private const uint Markings = 0xB5372B;

    /// <summary>
    /// The feet reach down to -0.5 and the column up to 0.5, so the tripod has to be placed half a
    /// metre above the ground.
    /// </summary>
    public static Lazy<Model> Tripod { get; } =
        MeshKit.Lazy(kit =>
            kit.Use(Surfaces.Metal, Steel)
                .Cylinder(Vector3.Zero, 0.09f, 0.5f)
                .Around(
                    3,
                    Vector3.Up,
                    () =>
                        kit.Beam(new Vector3(0f, 0.2f, 0f), new Vector3(0f, -0.46f, 0.55f), 0.07f)
                            .Cylinder(new Vector3(0f, -0.5f, 0.55f), 0.11f, 0.05f)
                )
        );

    public static Lazy<Model> Housing { get; } =
        MeshKit.Lazy(kit =>
        {
            kit.Use(Surfaces.PaintedMetal, Markings).Box(Vector3.Zero, new Vector3(0.56f, 0.44f, 0.66f), 0.06f);
            // Sits outside the Pair, so it hangs on the +x side only, sunk 0.01 into the body.
            kit.Use(Surfaces.Hazard).Box(new Vector3(0.36f, -0.04f, -0.05f), new Vector3(0.18f, 0.3f, 0.4f), 0.02f);
            kit.Use(Surfaces.Metal, Steel)
                .Box(new Vector3(0f, 0f, 0.35f), new Vector3(0.7f, 0.52f, 0.05f), 0.015f)
                .Pair(() => kit.Rod(new Vector3(0.07f, 0f, 0.3f), new Vector3(0.07f, 0f, 0.95f), 0.035f));
        });

    public static Lazy<Model> Sensor { get; } =
        MeshKit.Lazy(kit =>
        {
            kit.Use(Surfaces.Metal, Steel).Box(Vector3.Zero, new Vector3(0.26f, 0.22f, 0.28f), 0.04f);
            // The lens ends at 0.16, 0.02 in front of the casing's face at 0.14.
            kit.Use(Surfaces.Glow, 0xFF4A30).Rod(new Vector3(0f, 0f, 0.1f), new Vector3(0f, 0f, 0.16f), 0.07f);
        });
}

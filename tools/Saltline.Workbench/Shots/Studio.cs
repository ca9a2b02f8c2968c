namespace Saltline.Workbench;

/// <summary>What every gallery needs round its exhibits.</summary>
internal static class Studio
{
    /// <summary>Adds a warm sun from behind the left shoulder of a viewer who looks along z, and a floor at height 0.</summary>
    /// <param name="side">Of the floor. A small floor gets crisp shadows.</param>
    public static Light Set(Scene scene, float side = 40f)
    {
        scene.Add(
            MeshKit
                .Make(kit => kit.Use(Surfaces.Concrete).Floor(Vector3.Zero, side, side))
                .Create("Floor", isStatic: true)
        );
        SceneObject sun = scene.Add("Sun");
        sun.Euler = new Vector3(42f, 35f, 0f);
        return sun.Add(new Light(LightKind.Sun) { Colour = Colour.Hex(0xFFEED2), ShadowReach = MathF.Max(side, 70f) });
    }
}

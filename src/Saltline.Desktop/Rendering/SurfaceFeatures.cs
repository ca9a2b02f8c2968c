namespace Saltline.Desktop;

/// <summary>
/// The switches of the surface shader. Each mix that is used is compiled on its own, because a software renderer runs
/// both sides of every branch.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1 << 0,
    Lit = 1 << 1,
    Cutout = 1 << 2,
    Blended = 1 << 3,
    Water = 1 << 4,
    Glossy = 1 << 5,
    Overlaid = 1 << 6,
    PointLight = 1 << 7,
    PointLights = 1 << 8,

    /// <summary>Depth alone.</summary>
    Shadow = 1 << 9,
}

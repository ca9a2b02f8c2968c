namespace Saltline.Desktop;

/// <summary>The values that shaders take, under the same names. The shaders say what each one means.</summary>
internal enum Uniform
{
    ViewProjection,
    Eye,
    Clock,
    ToSun,
    Sunlight,
    SkyLight,
    GroundLight,
    Zenith,
    Horizon,
    FogColour,
    FogShape,

    ToShadowMap,
    ShadowShape,
    ToHeightMap,
    ToOverlay,
    OverlayShape,
    PointLights,
    NearLight,
    ToNearLight,

    Model,
    Batched,
    Parts,
    NormalScale,
    Paint,
    PictureShape,
    DetailOffset,
    Emission,
    Gloss,
    Additive,
    TwoSided,
    Nudge,

    ViewAxes,
    CloudColour,
    SkyShape,
    Pixel,
}

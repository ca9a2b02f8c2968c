/*
 * Takes the atmosphere, the sun and the time from the world, and hands them to a shader as
 * uniforms. Light colours are squared before they are scaled and added, and Overall takes the
 * square root at the end to get back to a colour. Sky, horizon and fog colours go out unsquared.
 */
namespace Saltline.Desktop;

/// <summary>The sun, sky and fog of one frame, as the shaders take them.</summary>
internal readonly record struct Daylight(Atmosphere Atmosphere, Light? Sun, float Clock)
{
    private const float AmbientStrength = 0.76f;
    private const float SunStrength = 1.35f;

    public static Daylight Of(World world) => new(world.Scene.Atmosphere, world.Graphics.Sun, world.Time.Now);

    /// <summary>The light on something with no face of its own, such as smoke.</summary>
    public Colour Overall
    {
        get
        {
            Vector3 light = Vector3.SquareRoot(Ambient(Atmosphere.Ambient) + Sunlight * 0.55f);
            return new Colour(light.X, light.Y, light.Z);
        }
    }

    private Vector3 Sunlight => Sun is null ? Vector3.Zero : LightOf(Sun) * SunStrength;

    /// <summary>
    /// Squares each channel before the intensity scales it: 0.5 at intensity 2 gives 0.5.
    /// </summary>
    public static Vector3 LightOf(Light light) => Rgb(light.Colour) * Rgb(light.Colour) * light.Intensity;

    public static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    public void SendTo(ShaderProgram shader, in View view)
    {
        shader.Set(Uniform.ViewProjection, view.ViewProjection);
        shader.Set(Uniform.Eye, view.Eye);
        shader.Set(Uniform.Clock, Clock);
        // Without a sun the negation stays null and straight up is sent, while Sunlight is zero.
        shader.Set(Uniform.ToSun, -Sun?.Owner.Forward ?? Vector3.Up);
        shader.Set(Uniform.Sunlight, Sunlight);
        shader.Set(Uniform.SkyLight, Ambient(Atmosphere.Ambient));
        shader.Set(Uniform.GroundLight, Ambient(Atmosphere.GroundAmbient));
        shader.Set(Uniform.Zenith, Rgb(Atmosphere.Zenith));
        shader.Set(Uniform.Horizon, Rgb(Atmosphere.Horizon));
        shader.Set(Uniform.FogColour, Rgb(Atmosphere.Fog ? Atmosphere.FogColour : Atmosphere.Horizon));
        shader.Set(Uniform.FogShape, FogShape());
    }

    /// <summary>How far off the fog hides nearly everything.</summary>
    public float Visibility =>
        !Atmosphere.Fog ? float.PositiveInfinity
        : Atmosphere.FogMode == FogMode.Linear ? Atmosphere.FogEnd
        : 4f / Atmosphere.FogDensity;

    private static Vector3 Ambient(Colour colour) => Rgb(colour) * Rgb(colour) * AmbientStrength;

    /// <summary>
    /// X times the distance plus Y gives 1 where the view is clear and 0 at the fog's far end; Z is
    /// 1 only for exponential fog. Without fog the sum is 1 at any distance.
    /// </summary>
    private Vector3 FogShape()
    {
        if (!Atmosphere.Fog)
            return Vector3.UnitY;
        // A density of 0.02 makes X -0.005, so the sum reaches 0 at 200, the distance that
        // Visibility gives.
        if (Atmosphere.FogMode == FogMode.Exponential)
            return new Vector3(-Atmosphere.FogDensity / 4f, 1f, 1f);
        // A start of 20 and an end of 120 give -0.01 and 1.2. The floor avoids a division by zero
        // when the two are equal.
        float depth = MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f);
        return new Vector3(-1f / depth, Atmosphere.FogEnd / depth, 0f);
    }
}

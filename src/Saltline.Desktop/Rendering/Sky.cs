/*
 * Covers the whole screen with one shader, which gets the view's axes and the daylight's values
 * and works out the sky from them.
 */
namespace Saltline.Desktop;

/// <summary>Fills whatever the solid things have left uncovered.</summary>
internal sealed class Sky(Quality quality, GpuCache cache, TriangleStream stream) : IDisposable
{
    private readonly ShaderProgram byDay = new("sky", quality);
    private ShaderProgram? withStars;

    public void Draw(in Daylight daylight, in View view)
    {
        Atmosphere atmosphere = daylight.Atmosphere;
        float nearness = 40f / daylight.Visibility;
        // Thicker air lifts the haze steeply: a visibility of 400 gives 0.12 + 0.1 + 0.0001, about
        // 0.22, but 40 gives 0.12 + 1 + 1 = 2.12.
        float hazeHeight = 0.12f + nearness + MathF.Pow(nearness, 4f);

        // The starry variant is made when stars first show, then kept until disposal.
        ShaderProgram shader = atmosphere.Stars > 0f ? withStars ??= new("sky", quality, "STARS") : byDay;
        shader.Use();
        daylight.SendTo(shader, view);
        shader.Set(
            Uniform.ViewAxes,
            Matrix4x4.CreateScale(new Vector3(view.Spread, 1f)) * Matrix4x4.CreateFromQuaternion(view.Rotation)
        );
        shader.Set(Uniform.CloudColour, Daylight.Rgb(atmosphere.CloudColour));
        shader.Set(Uniform.SkyShape, new Vector3(atmosphere.Clouds, atmosphere.Stars, hazeHeight));
        cache[Patterns.Noise].Bind(Sampler.Picture);
        stream.CoverScreen();
    }

    public void Dispose()
    {
        byDay.Dispose();
        withStars?.Dispose();
    }
}

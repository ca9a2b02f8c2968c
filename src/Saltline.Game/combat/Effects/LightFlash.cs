namespace Saltline.Game;

/// <summary>Lights up its light for a moment, as a blast does.</summary>
public sealed class LightFlash : Component
{
    public Light light = null!;
    public float intensity = 12f;
    public float duration = 0.3f;

    public void Flash() => (light.Intensity, light.Enabled) = (intensity, true);

    protected override void Frame()
    {
        light.Intensity = Maths.MoveTowards(light.Intensity, 0f, intensity / duration * Time.Delta);
        light.Enabled &= light.Intensity > 0f;
    }
}

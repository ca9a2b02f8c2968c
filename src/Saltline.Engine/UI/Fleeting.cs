namespace Saltline.Engine;

/// <summary>Removes its object after a real time, whatever the time scale, and fades its widgets out just before.</summary>
public sealed class Fleeting : Component
{
    private const float FadeOut = 0.3f;

    public float Seconds { get; set; } = 1f;

    protected internal override void Frame()
    {
        Seconds -= Time.UnscaledDelta;
        Owner.Get<WidgetGroup>()?.Alpha = Seconds / FadeOut;
        if (Seconds <= 0f)
            Owner.Destroy();
    }
}

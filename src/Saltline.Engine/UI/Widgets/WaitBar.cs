namespace Saltline.Engine;

/// <summary>Fills its object's image over a wait of known length, in real time, from each time that it is shown.</summary>
public sealed class WaitBar : Component
{
    private float shownAt;

    public float Seconds { get; set; } = 1f;

    protected internal override bool RunsWhileHeld => true;

    protected override void OnEnabled()
    {
        shownAt = Time.UnscaledNow;
        Frame();
    }

    protected internal override void Frame() =>
        Owner.Require<Image>().FillAmount = (Time.UnscaledNow - shownAt) / Seconds;
}

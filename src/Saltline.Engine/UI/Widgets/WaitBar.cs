namespace Saltline.Engine;

/// <summary>Fills its object's image over a wait of known length, in real time, from each time that it is shown.</summary>
public sealed class WaitBar : Component
{
    private float waited;

    public float Seconds { get; set; } = 1f;

    /// <summary>For a bar on the very thing that holds the scene. Any other wait is held too.</summary>
    public bool CountsWhileHeld { get; set; }

    protected internal override bool RunsWhileHeld => CountsWhileHeld;

    protected override void OnEnabled() => Show(0f);

    protected internal override void Frame() => Show(waited + Time.UnscaledDelta);

    private void Show(float seconds)
    {
        waited = seconds;
        Owner.Require<Image>().FillAmount = waited / Seconds;
    }
}

namespace Saltline.Game;

/// <summary>A developer's aid: the smoothed frame time, on the label of its own object.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    private float deltaTime;

    protected override void Frame()
    {
        deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;
        Owner.Require<Label>().Text = $"{deltaTime * 1000f:0.0} ms ({1f / deltaTime:0.} fps)";
    }
}

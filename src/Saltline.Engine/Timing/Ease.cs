namespace Saltline.Engine;

public enum Ease
{
    /// <summary>Starts fast and settles.</summary>
    Out,
    Linear,
    InOut,

    /// <summary>Passes the end a little and comes back.</summary>
    Overshoot,
}

internal static class Easing
{
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.Out => t * (2f - t),
            Ease.InOut => t * t * (3f - 2f * t),
            Ease.Overshoot => 1f + (t - 1f) * (t - 1f) * (2.7f * (t - 1f) + 1.7f),
            _ => t,
        };
}

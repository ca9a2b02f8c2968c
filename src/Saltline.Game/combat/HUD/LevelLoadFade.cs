namespace Saltline.Game;

/// <summary>Hides a level's first moments, in which everything settles, and then fades it in.</summary>
public sealed class LevelLoadFade : Component
{
    private const float HoldTime = 0.8f;

    public Image fadeImage = null!;

    public void FadeAndLoadLevel(Colour colour, float fadeLength)
    {
        Owner.Layer = Layers.LevelFade;
        fadeImage.Colour = colour;
        Owner.Show();
        StartSequence(Fade(colour, fadeLength));
    }

    /// <summary>Ends the fade, and leaves no veil behind.</summary>
    public void Stop() => Owner.Hide();

    private IEnumerable<Wait> Fade(Colour colour, float length)
    {
        while (Time.SinceLoad < HoldTime)
            yield return Wait.NextFrame;
        for (float t = 0f; t < length; t += Time.Delta)
        {
            fadeImage.Colour = colour.WithAlpha((length - t) / length);
            yield return Wait.NextFrame;
        }
        Owner.Hide();
    }
}

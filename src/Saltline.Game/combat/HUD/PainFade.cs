/*
 * Each hit shows the image and fades its alpha evenly to nothing, replacing a fade that is still
 * running.
 */
namespace Saltline.Game;

/// <summary>The red flash over the screen when the player is hit.</summary>
public sealed class PainFade : Component
{
    private const float Pace = 1.15f;

    public Image painImageComponent = null!;

    public void FadeIn(Colour colour, float fadeLength)
    {
        Owner.Show();
        // An older fade left running would also write the alpha, and would hide the object too
        // early.
        StopSequences();
        StartSequence(Fade(colour, fadeLength));
    }

    private IEnumerable<Wait> Fade(Colour colour, float length)
    {
        // Pace shortens the fade: a length of 1.15 takes about one second.
        for (float t = 0f; t < length; t += Time.Delta * Pace)
        {
            painImageComponent.Colour = colour.WithAlpha(Maths.Clamp01(colour.A) * (length - t) / length);
            yield return Wait.NextFrame;
        }
        painImageComponent.Colour = colour.WithAlpha(0f);
        Owner.Hide();
    }
}

namespace Saltline.Game;

/// <summary>The bar and percentage line of a loading screen of fixed length.</summary>
public static class LoadingProgress
{
    public static Tween Run(Slider bar, Label line, float seconds)
    {
        Show(0f);
        return bar.Owner.TweenValue(0f, 1f, seconds, Show);

        void Show(float fraction)
        {
            bar.Value = fraction;
            line.Text = $"Loading . . . {Maths.RoundToInt(fraction * 100f)}%";
        }
    }
}

namespace Saltline.Game;

public static class Showing
{
    /// <summary>Shows the entry at an index and hides the others; with an index outside the list, all.</summary>
    public static void ShowOnly(this SceneObject[] entries, int index)
    {
        for (int i = 0; i < entries.Length; i++)
            entries[i].Active = i == index;
    }

    /// <summary>Hides and shows an effect, so that it plays again from its start.</summary>
    public static void Replay(this SceneObject effect)
    {
        effect.Hide();
        effect.Show();
    }

    /// <summary>One frame's step of a bar towards a value.</summary>
    public static void EaseFill(this Image bar, float target, float rate) =>
        bar.FillAmount = Maths.Lerp(bar.FillAmount, target, bar.World.Time.Delta * rate);
}

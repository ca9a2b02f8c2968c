namespace Saltline.Game;

/// <summary>A running light: shows the first three of its lamps in turn.</summary>
public sealed class LEDScript : Component
{
    private const int Lamps = 3;

    public float TimeToChangeLED;
    public SceneObject[] LedImages = [];

    private int i;

    protected override void FirstRun()
    {
        LedImages[0].Show();
        Repeat(TimeToChangeLED, TimeToChangeLED, ChangeLED);
    }

    private void ChangeLED()
    {
        LedImages[i].Hide();
        i = (i + 1) % Lamps;
        LedImages[i].Show();
    }
}

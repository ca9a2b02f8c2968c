/*
 * Grows one plant to full size over twenty seconds while a label counts down, then frees it to be
 * carried. StartTimer runs two tweens of equal length side by side, one for the label and one for
 * the plant. The end of the plant's tween has the TriggerChecker on the same object lower the
 * glass, and a second later the plant gets its physics and item behaviour.
 */
namespace Saltline.Game;

/// <summary>On the booster: grows one plant, and counts the time down.</summary>
public sealed class GrowTimer : Component
{
    private const float GrowSeconds = 20f;
    private const float ReleaseDelay = 1f;

    public Text3D TimerTxt = null!;
    public Action? TimerPlay;
    public Action? TimerStop;
    public Action? Grow;

    private SceneObject Plant = null!;
    private bool calculateTime;
    private int shownSeconds = -1;

    public void StartTimer(SceneObject plant)
    {
        if (calculateTime)
            return;
        Tutorial.instance.IfExists()?.ShowMsg("Wait While plant grow quickly with Booster!");
        (Plant, calculateTime) = (plant, true);
        TimerPlay?.Invoke();
        Owner.TweenValue(GrowSeconds, 0f, GrowSeconds, ShowTime).Eased(Ease.Linear);
        Plant.TweenScale(Vector3.One, GrowSeconds).OnComplete(FinishGrowing);
    }

    private void ShowTime(float time)
    {
        int seconds = (int)MathF.Round(time, MidpointRounding.AwayFromZero);
        // Writes the label only when the rounded second changes: 19.6 and 20 both give "00:20",
        // and the starting -1 lets the first value through.
        if (seconds != shownSeconds)
            (shownSeconds, TimerTxt.Text) = (seconds, seconds.ToString("00:00"));
    }

    private void FinishGrowing()
    {
        TimerStop?.Invoke();
        Grow?.Invoke();
        Owner.Require<TriggerChecker>().AnimateGlassDown();
        After(ReleaseDelay, PlantStatusEnabled);
    }

    private void PlantStatusEnabled()
    {
        // Weightless and free, it would drift off at the first touch.
        Plant.Add(new Body { UsesGravity = false, Frozen = FrozenAxes.All });
        Plant.Require<Collider>().Enabled = true;
        // Item.FirstRun requires a Body, so the body is added before the item is enabled.
        Plant.Require<Item>().Enabled = true;
        if (!Tutorial.instance.Exists())
            return;
        Tutorial.instance.Plant_Status();
        Owner.Get<OffScreenIndicator>()?.Enabled = false;
    }
}

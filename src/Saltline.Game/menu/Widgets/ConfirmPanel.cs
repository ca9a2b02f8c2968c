/*
 * Enabling resets the count and starts a sequence that calls ReduceTime after 0.2 seconds and then
 * every second, until disabling stops it.
 */
namespace Saltline.Game;

/// <summary>Counts down in real time while it is shown, and then presses its own button.</summary>
public sealed class ConfirmPanel : Component
{
    private const int StartCount = 5;
    private const float FirstStep = 0.2f;

    public Label timer = null!;
    public Button showBtn = null!;

    private int t = StartCount;

    protected override void OnEnabled()
    {
        t = StartCount;
        timer.Text = t.ToString();
        StartSequence(CountDown);
    }

    protected override void OnDisabled() => StopSequence(CountDown);

    private IEnumerable<Wait> CountDown()
    {
        for (float wait = FirstStep; ; wait = 1f)
        {
            yield return Wait.RealSeconds(wait);
            ReduceTime();
        }
    }

    private void ReduceTime()
    {
        // The label reads 4 at 0.2 seconds and 0 at 4.2, so the first click comes at 5.2.
        if (t <= 0)
            showBtn.Click();
        else
            timer.Text = (--t).ToString();
    }
}

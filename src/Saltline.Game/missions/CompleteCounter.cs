namespace Saltline.Game;

/// <summary>Counts the complete panel's figures up from nothing, to the sound on its object.</summary>
public sealed class CompleteCounter : Component
{
    private const int Step = 5;
    private const float StepTime = 0.01f;

    public Label KillText = null!;
    public Label HeadshotText = null!;
    public Label CoinText = null!;
    public Label TotalText = null!;

    private TimedSequence? total;

    protected override void FirstRun()
    {
        StartSequence(CountUp(KillText));
        StartSequence(CountUp(HeadshotText));
        StartSequence(CountUp(CoinText));
        total = StartSequence(CountUp(TotalText));
    }

    protected override void Frame()
    {
        if (total is { IsDone: true })
            Owner.Get<AudioSource>()?.Enabled = false;
    }

    private static IEnumerable<Wait> CountUp(Label figure)
    {
        if (!int.TryParse(figure.Text, out int target))
            yield break;

        // A doubled reward rewrites the total while it counts, and the new figure must stand.
        string shown = figure.Text;
        for (int value = Step; value < target + Step && figure.Text == shown; value += Step)
        {
            figure.Text = shown = value.ToString();
            yield return Wait.Seconds(StepTime);
        }
    }
}

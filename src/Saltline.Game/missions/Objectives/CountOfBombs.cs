namespace Saltline.Game;

/// <summary>The tally of a bomb or hostage level.</summary>
public sealed class CountOfBombs : Component
{
    public int NumberOfBombsToBeDiffused;

    /// <summary>Raised once, when the last objective is done.</summary>
    public Action? onAllDiffused;

    /// <summary>Shows the tally after <see cref="Caption"/>, since the kills on the bar above it do not win the level.</summary>
    public Label? Status;
    public string Caption = "";

    public int DiffusedBombs { get; private set; }

    public void CountOne()
    {
        DiffusedBombs++;
        ShowTally();
        if (DiffusedBombs == NumberOfBombsToBeDiffused)
            onAllDiffused?.Invoke();
    }

    protected override void FirstRun() => ShowTally();

    private void ShowTally() => Status?.Text = $"{Caption}  {DiffusedBombs} / {NumberOfBombsToBeDiffused}";
}

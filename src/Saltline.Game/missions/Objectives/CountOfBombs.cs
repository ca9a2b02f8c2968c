namespace Saltline.Game;

/// <summary>The tally of a bomb or hostage level.</summary>
public sealed class CountOfBombs : Component
{
    public int NumberOfBombsToBeDiffused;

    /// <summary>Raised once, when the last objective is done.</summary>
    public Action? onAllDiffused;

    public int DiffusedBombs { get; private set; }

    public void CountOne()
    {
        if (++DiffusedBombs == NumberOfBombsToBeDiffused)
            onAllDiffused?.Invoke();
    }
}

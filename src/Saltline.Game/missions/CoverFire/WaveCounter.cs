namespace Saltline.Game;

/// <summary>Counts the enemies at one cover point, and sends the player on to the next once all are dead.</summary>
public sealed class WaveCounter : Component
{
    private const float RunDelay = 1.5f;

    public int countOfEnemies;

    /// <summary>Hidden until this wave is cleared. The last wave has none.</summary>
    public SceneObject? NextWave;

    private bool flag = true;

    public void DecreaseCounter() => countOfEnemies--;

    // Several deaths in one frame may step over 0.
    protected override void Frame()
    {
        if (countOfEnemies > 0 || !flag)
            return;
        flag = false;
        if (NextWave.Exists())
            After(RunDelay, StartRun);
    }

    private void StartRun()
    {
        NextWave!.Show();
        CoverFireController.Instance!.SetDestination();
        Owner.Hide();
    }
}

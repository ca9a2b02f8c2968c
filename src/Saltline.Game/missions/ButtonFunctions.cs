namespace Saltline.Game;

/// <summary>What the pause, result and loading buttons of a mission do.</summary>
public sealed class ButtonFunctions : Component
{
    private static GameStat Mission => GameStat.instance!;

    public void GamePause() => Mission.Pause();

    public void ResumeGame() => Mission.Resume();

    public void NextBtn() => Mission.Next();

    public void RestartBtn() => Mission.Retry();

    public void HomeBtn() => Mission.Restart();

    public void StopTime() => Time.Scale = 0f;

    public void StartTime() => Time.Scale = 1f;
}

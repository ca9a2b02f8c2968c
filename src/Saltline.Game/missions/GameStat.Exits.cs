/*
 * Leaves a mission and loads the next scene. Every exit runs through Leave, which ends play, mutes
 * the effects, shows the loading panel and schedules a follow-up. For Next, Retry and Restart the
 * follow-up waits once more before it loads, 8 + 1 = 9 seconds in all. The next level travels
 * through the profile, because the same scene is loaded again and reads it in Wake.
 */
namespace Saltline.Game;

public sealed partial class GameStat
{
    private const float LoadingTime = 8f;
    private const float FinalLoadingTime = 1f;
    private const float TryWeaponLoadingTime = 3.5f;

    public SceneObject LoadingPanel = null!;
    public SceneObject NextButton = null!;

    /// <summary>On to the map's next level, or home after its last.</summary>
    public void Next()
    {
        // After the last level this stores an index one past the end, which Wake clamps back.
        if (Map > 0)
            Profile.SetInt(ProfileKeys.SelectedLevel(Map), SelectedLevel + 1);
        if (SelectedLevel >= Levels.Length - 1)
            Restart();
        else
        {
            Profile.AddInt(ProfileKeys.Energy, -1);
            Leave(LoadingTime, ShowNextLoading);
        }
    }

    public void Retry()
    {
        Profile.AddInt(ProfileKeys.Energy, -1);
        Leave(LoadingTime, ShowRestartLoading);
    }

    /// <summary>Home, to the menu.</summary>
    public void Restart() => Leave(LoadingTime, ShowHomeLoading);

    public void RetryOnTryWeapon() => Leave(TryWeaponLoadingTime, LoadThisScene);

    public void ShowHomeLoading() => After(FinalLoadingTime, LoadMenuScene);

    public void ShowRestartLoading() => After(FinalLoadingTime, LoadThisScene);

    public void ShowNextLoading() => After(FinalLoadingTime, LoadThisScene);

    public void BackString() => CheckString = PageRequests.Back;

    private void Leave(float wait, Action next)
    {
        // Sets time running again; from a paused game the wait below would otherwise never end.
        EndPlay();
        World.Audio.EffectsVolume = 0f;
        // Must precede After, or it would cancel the exit's own load.
        CancelAll();
        LoadingPanel.Show();
        After(wait, next);
    }

    private void LoadMenuScene() => World.LoadScene(SceneNames.Menu);

    private void LoadThisScene() => World.LoadScene(Scene.Name);

    /// <summary>Shrunk and not hidden, so that it keeps its place in the row of buttons.</summary>
    private void HideNextButton()
    {
        NextButton.LocalScale = Vector3.Zero;
        NextButton.Get<Button>()?.Interactable = false;
    }
}

/*
 * Handles pausing, leaving the scene and a repeating ad cycle, all on the component's own timers.
 * FirstRun books the first notice after 60 seconds; ShowInGameAd puts the notice up, and ShowAd
 * follows 1.5 seconds later, shows the ad and books the next notice. Leaving stores the target
 * scene, runs the loading bar and loads the scene when the bar is full. Pausing works through
 * Time.Scale, which ResumeBtn and LeaveFor set back to 1.
 */
namespace Saltline.Game;

/// <summary>The flow round play in town: pause, leaving, the feedback of a blow, and the timed interstitial.</summary>
public sealed class GameManager : Component
{
    private const float FirstAdDelay = 60f;
    private const float NoticeSeconds = 1.5f;
    private const float AdInterval = 45f;
    private const float ShakeSeconds = 0.25f;

    public SceneObject Camera = null!;
    public SceneObject PausePanel = null!;
    public SceneObject FailPanel = null!;

    /// <summary>The notice that an interstitial is coming.</summary>
    public SceneObject IngamePanel = null!;
    public SceneObject WeaponPanel = null!;
    public SceneObject HitPanel = null!;
    public SceneObject loadingScreen = null!;
    public Slider loadingSlider = null!;
    public Label loadingPercentageText = null!;
    public AudioSource SoundFx = null!;
    public float time_to_load = 7f;
    public float shakeMetres = 1f;
    public float shakeDegrees = 90f;

    private Ads_Manager? mediation;
    /// <summary>
    /// Carries the target from LeaveFor to LoadScene, which runs later as a callback without
    /// arguments.
    /// </summary>
    private int sceneIndex;

    public void ShowHitEffect()
    {
        HitPanel.Show();
        Camera.ShakePosition(ShakeSeconds, shakeMetres);
        // Both shakes last equally long, so the end of this one serves to take the panel down for
        // both.
        Camera.ShakeRotation(ShakeSeconds, shakeDegrees).OnComplete(HitPanel.Hide);
    }

    public void GamePause()
    {
        PlayBtnSound();
        Time.Scale = 0f;
        PausePanel.Show();
    }

    public void ResumeBtn()
    {
        PlayBtnSound();
        PausePanel.Hide();
        Time.Scale = 1f;
    }

    /// <summary>
    /// Goes to the scene just before this one in the build order, so this scene cannot be the
    /// first.
    /// </summary>
    public void HomeBtn() => LeaveFor(Scene.BuildPosition - 1);

    public void RestartBtn() => LeaveFor(Scene.BuildPosition);

    public void NextBtn() => RestartBtn();

    public void GameFail() => FailPanel.Show();

    public void PlayBtnSound() => SoundFx.Play();

    /// <summary>An ad break that is announced is this ad, rather than a second one straight after it.</summary>
    public void ShowInterstitial()
    {
        if (IsPending(ShowAd))
            ShowAd();
        else
            mediation.IfExists()?.ShowInterstitial();
    }

    protected override void Wake() => World.FocusChanged += PauseWithoutFocus;

    protected override void FirstRun()
    {
        mediation = Scene.Find<Ads_Manager>();
        After(FirstAdDelay, ShowInGameAd);
    }

    /// <summary>
    /// The world's event would otherwise go on calling a manager that has been destroyed.
    /// </summary>
    protected override void OnDestroyed() => World.FocusChanged -= PauseWithoutFocus;

    private void PauseWithoutFocus(bool focused)
    {
        // A pause would hold the loading screen for good, and the close of an ad would undo it.
        if (!focused && !loadingScreen.Active && !PausePanel.Active && !World.IsHeld)
            GamePause();
    }

    private void ShowInGameAd()
    {
        if (!mediation.Exists() || !Platform.IsNetworkReachable)
            return;
        IngamePanel.Show();
        After(NoticeSeconds, ShowAd);
    }

    private void ShowAd()
    {
        // ShowInterstitial can get here before the timer does; the booked call must then go, or a
        // second ad would follow within 1.5 seconds.
        Cancel(ShowAd);
        IngamePanel.Hide();
        // Counted from this ad, so an early one also moves the next: the notice comes after 45
        // seconds and its ad at 46.5.
        After(AdInterval, ShowInGameAd);
        mediation.IfExists()?.ShowInterstitial();
    }

    private void LeaveFor(int buildPosition)
    {
        PlayBtnSound();
        // The pause may have stopped time, and the loading bar would then never fill.
        Time.Scale = 1f;
        sceneIndex = buildPosition;
        ShowLoadingScreen();
    }

    private void ShowLoadingScreen()
    {
        loadingScreen.Show();
        // The bar runs for a set time and measures no real progress; the load itself starts only
        // once it is full.
        LoadingProgress.Run(loadingSlider, loadingPercentageText, time_to_load).OnComplete(LoadScene);
    }

    private void LoadScene() => World.LoadScene(sceneIndex);
}

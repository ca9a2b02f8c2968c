/*
 * Shows the stored cash, pays out for a watched video and leads into town. The balance lives in
 * Profile and the label is only a copy, so code that changes the balance elsewhere has to call
 * ShowGold afterwards, as the shovel shop does. Play puts up the loading screen, whose completion
 * loads the scene, and asks for an interstitial during the wait.
 */
namespace Saltline.Game;

/// <summary>The open world's menu: its cash, the video that adds to it, and the way into town.</summary>
public sealed class MenuManager : Component
{
    public const int StartingGold = 200;
    public const int VideoGold = 100;

    private const float CashSeconds = 1f;
    private const float InterstitialDelay = 5f;

    public Label goldText = null!;
    public SceneObject CashParticles = null!;
    public SceneObject loadingScreen = null!;
    public Slider loadingSlider = null!;
    public Label loadingPercentageText = null!;
    public SceneObject exitPanel = null!;
    public AudioSource? clickSound;

    /// <summary>The build position of the town.</summary>
    public int sceneIndex;
    /// <summary>
    /// The interstitial is asked for 5 seconds after Play, so 7 leaves it 2 seconds before the
    /// scene changes. Keep this above InterstitialDelay.
    /// </summary>
    public float time_to_load = 7f;

    private Ads_Manager? mediation;

    public void WatchVideoAddCash() => mediation.IfExists()?.ShowRewardedVideo(AddRewardedGold);

    public void AddGold(int gold)
    {
        Profile.AddInt(ProfileKeys.ZoriGold, gold);
        ShowGold();
        PlayCashParticles();
    }

    public void ShowGold() => goldText.Text = Profile.GetInt(ProfileKeys.ZoriGold).ToString();

    public void Play()
    {
        PlayClickSound();
        ShowLoadingScreen();
        After(InterstitialDelay, ShowInterAd);
    }

    public void Exit() => exitPanel.Show();

    public void ConfirmExit() => Platform.Quit();

    public void CancelExit() => exitPanel.Hide();

    public void OpenURL(string url) => Platform.OpenLink(url);

    protected override void FirstRun()
    {
        mediation = Scene.Find<Ads_Manager>();
        // MarkDone is true once per profile, so the starting cash is set on the first entry and
        // later entries keep the saved balance.
        if (Profile.MarkDone(ProfileKeys.FirstEnter))
            Profile.SetInt(ProfileKeys.ZoriGold, StartingGold);
        ShowGold();
    }

    private void PlayClickSound() => clickSound?.Play();

    private void AddRewardedGold() => AddGold(VideoGold);

    /// <summary>
    /// A second payout within the second cancels the pending hide, so the replayed effect gets its
    /// full time.
    /// </summary>
    private void PlayCashParticles() => this.ShowAfresh(CashParticles, CashSeconds, DisableCash);

    private void DisableCash() => CashParticles.Hide();

    private void ShowLoadingScreen()
    {
        loadingScreen.Show();
        LoadingProgress.Run(loadingSlider, loadingPercentageText, time_to_load).OnComplete(LoadScene);
    }

    private void ShowInterAd() => mediation.IfExists()?.ShowInterstitial();

    private void LoadScene() => World.LoadScene(sceneIndex);
}

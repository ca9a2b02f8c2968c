/*
 * Chooses the opening by the stored ConsentAd value: 0 shows the consent panel and waits for
 * Okbutton, anything else goes straight to the splash. Both ways meet in UserSplashScreen, which
 * ends by loading the scene at MenuPosition.
 */
namespace Saltline.Game;

/// <summary>Opens the game: asks once for consent to ads, shows the splash, and goes on to the menu.</summary>
public sealed class AdsConsentFirstController : Component
{
    private const float SplashSeconds = 5f;
    private const int MenuPosition = 1;

    public SceneObject userSplash = null!;
    public SceneObject consentadPanel = null!;
    public string PrivacyLink = "";
    public Slider fillBar = null!;
    public Label loadingPercentageText = null!;

    public void Okbutton()
    {
        // Stored so that FirstRun skips the panel from the next start on. Without an Ads_Manager
        // in the scene, the splash still follows.
        Profile.SetInt(ProfileKeys.ConsentAd, 1);
        Scene.Find<Ads_Manager>()?.PassOnConsent();
        UserSplashScreen();
    }

    public void PrivacyOpen() => Platform.OpenLink(PrivacyLink);

    protected override void FirstRun()
    {
        Time.Scale = 1f;
        if (Profile.GetInt(ProfileKeys.ConsentAd) != 0)
            UserSplashScreen();
        else
            LoadConsent();
    }

    private void LoadConsent()
    {
        userSplash.Hide();
        consentadPanel.Show();
    }

    private void UserSplashScreen()
    {
        userSplash.Show();
        consentadPanel.Hide();
        // Bar and scene change share SplashSeconds, so change the length there to keep them
        // together.
        LoadingProgress.Run(fillBar, loadingPercentageText, SplashSeconds);
        After(SplashSeconds, MainMenu);
    }

    private void MainMenu() => World.LoadScene(MenuPosition);
}

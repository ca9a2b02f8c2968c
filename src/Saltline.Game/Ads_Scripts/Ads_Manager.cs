using Microsoft.Extensions.Logging;

namespace Saltline.Game;

/// <summary>The game's one gateway to the ad-mediation service. It is kept across scene loads.</summary>
public sealed partial class Ads_Manager : Component
{
    private const string Currency = "USD";

    public IAdMediation Sdk = null!;
    public IAnalytics Analytics = null!;
    public IAttribution Attribution = null!;
    public string AdSdkKey = "";

    private bool slotsAreSetUp;

    public delegate void RewardUserDelegate();

    private bool IsOnline => Platform.IsNetworkReachable;

    /// <summary>A run that began offline has no handlers, and a video shown in it could never pay.</summary>
    private bool CanServe => slotsAreSetUp && IsOnline;

    /// <summary>Tells the service the player's stored answer.</summary>
    public void PassOnConsent() => Sdk.SetUserConsent(Profile.GetInt(ProfileKeys.ConsentAd) == 1);

    protected override void FirstRun()
    {
        Owner.KeptAcrossScenes = true;
        World.FocusChanged += OnFocusChanged;
        InitializeAdSdk();
    }

    protected override void Frame() => CountBannerHide();

    protected override void OnDestroyed() => World.FocusChanged -= OnFocusChanged;

    private void InitializeAdSdk()
    {
        NoteStep("Starting");
        PassOnConsent();
        Sdk.Started += OnAdSdkInitialized;
        Sdk.SetSdkKey(AdSdkKey);
        Sdk.Start();
    }

    private void OnAdSdkInitialized()
    {
        Note("InitSuccess");
        if (IsOnline)
            SetUpSlots();
    }

    private void SetUpSlots()
    {
        slotsAreSetUp = true;
        InitializeSmallBanner();
        InitializeSmallBanner2();
        InitializeMediumBanner();
        InitializeAppOppen();
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    private void OnAdRevenuePaidEvent(AdInfo ad)
    {
        NoteStep("Revenue paid");
        Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", Sdk.PlatformName),
            ("ad_source", ad.NetworkName),
            ("ad_unit_name", ad.UnitId),
            ("ad_format", ad.Format),
            ("value", ad.Revenue),
            ("currency", Currency)
        );
        Dictionary<string, string> extras = new() { ["ad_unit"] = ad.UnitId, ["ad_type"] = ad.Format };
        Attribution.LogAdRevenue(new AdRevenueRecord(ad.NetworkName, Sdk.PlatformName, ad.Revenue, Currency, extras));
    }

    /// <summary>A click leaves the game for the browser; coming back from there earns no app-open ad.</summary>
    private void NoteClick(string line)
    {
        Note(line);
        OppenApp_Not_Shown = true;
    }

    private void NoteStep(string step) => Note($"{step} ({Sdk.PlatformName})");

    private void Note(string line) => Log.LogDebug("{Line}", line);
}

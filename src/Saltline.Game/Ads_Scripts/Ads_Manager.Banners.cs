/*
 * Controls two small banners and one medium rectangle through the ad service. Each Initialize
 * method adds its handlers before it creates its ad, and the load events then set the flags that
 * the show methods test. The small banners share one event source, so their paired handlers filter
 * by unit id and pass on to common methods. A timed hide starts in HideBannerForTime, is counted
 * by CountBannerHide once a frame, and ends in ShowBannerForTime.
 */
namespace Saltline.Game;

public sealed partial class Ads_Manager
{
    private const float BannerWidth = 300f;

    public string BannerUnitId = "";
    public string Banner2UnitId = "";
    public string MRecUnitId = "";
    public AdPosition _BannerPosition = AdPosition.TopCentre;
    public AdPosition _BannerPosition2 = AdPosition.TopCentre;
    /// <summary>
    /// When true, a small banner is shown as soon as its load is reported; otherwise it waits for a
    /// show call.
    /// </summary>
    public bool isShowBanner;
    /// <summary>
    /// HideBannerForTime overwrites this, so a value set beforehand lasts only until that call.
    /// </summary>
    public float HideTime = 30f;
    /// <summary>
    /// One panel serves both small banners: it appears when either is shown and goes when either is
    /// hidden.
    /// </summary>
    public SceneObject hideBannerPanel = null!;

    // These three say that the slot's last load succeeded, not that it is on screen.
    private bool isBannerShowing;
    private bool isBanner2Showing;
    private bool isMRecShowing;

    private bool isHideBanner;
    private float BannerHideTime;

    public void ShowSmallBanner() => ShowBanner(BannerUnitId, isBannerShowing, "Show Banner");

    public void ShowSmallBanner2() => ShowBanner(Banner2UnitId, isBanner2Showing, "Show Banner2");

    public void HideSmallBanner() => HideBanner(BannerUnitId, "Hide Banner");

    public void HideSmallBanner2() => HideBanner(Banner2UnitId, "Hide Banner2");

    public void ShowMediumBanner()
    {
        if (!CanServe || !isMRecShowing)
            return;
        NoteStep("Show MRec");
        Sdk.MediumRectangles.Show(MRecUnitId);
    }

    public void HideMediumBanner()
    {
        NoteStep("Hide MRec");
        Sdk.MediumRectangles.Hide(MRecUnitId);
    }

    /// <summary>
    /// pos is the number of an AdPosition: 0 is TopLeft and 7 is BottomCentre.
    /// </summary>
    public void ResetBannerPos(int pos) => Move(Sdk.Banners, BannerUnitId, pos, "Show Banner on New Position");

    public void ResetBanner2Pos(int pos) => Move(Sdk.Banners, Banner2UnitId, pos, "Show Banner2 on New Position");

    public void ResetMediumBannerPos(int pos) =>
        Move(Sdk.MediumRectangles, MRecUnitId, pos, "Show MRec on New Position");

    /// <summary>
    /// Hides both banners for t seconds and asks for an interstitial. If none is ready, the request
    /// can only start a load, and the banners are hidden all the same.
    /// </summary>
    public void HideBannerForTime(float t)
    {
        isHideBanner = true;
        HideTime = t;
        HideSmallBanner2();
        HideSmallBanner();
        ShowInterstitial();
    }

    public void ShowBannerForTime()
    {
        // Zeroed here so that the next timed hide counts from the start.
        BannerHideTime = 0f;
        isHideBanner = false;
        ShowSmallBanner();
        ShowSmallBanner2();
    }

    /// <summary>
    /// Adds up frame times until HideTime is reached: with HideTime 30 and frames of 0.5 s, the
    /// 60th frame brings the banners back.
    /// </summary>
    private void CountBannerHide()
    {
        if (!isHideBanner)
            return;
        BannerHideTime += Time.Delta;
        if (BannerHideTime >= HideTime)
            ShowBannerForTime();
    }

    private void ShowBanner(string unitId, bool isLoaded, string line)
    {
        if (!CanServe || !isLoaded)
            return;
        Note(line);
        Sdk.Banners.Show(unitId);
        hideBannerPanel.Show();
    }

    /// <summary>
    /// Unlike ShowBanner this has no CanServe test, so a banner can be taken down after the network
    /// is lost.
    /// </summary>
    private void HideBanner(string unitId, string line)
    {
        Note(line);
        Sdk.Banners.Hide(unitId);
        hideBannerPanel.Hide();
    }

    /// <summary>
    /// The hide and show around the move leave the ad on screen, even if it was hidden before.
    /// </summary>
    private void Move(IPinnedAds ads, string unitId, int pos, string line)
    {
        ads.Hide(unitId);
        ads.Move(unitId, (AdPosition)pos);
        ads.Show(unitId);
        Note(line);
    }

    private void InitializeSmallBanner()
    {
        AdEvents events = Sdk.Banners.Events;
        events.Loaded += OnBannerAdLoadedEvent;
        events.LoadFailed += OnBannerAdFailedEvent;
        events.Clicked += OnBannerAdClickedEvent;
        events.RevenuePaid += OnAdRevenuePaidEvent;
        LoadSmallBanner();
    }

    // The banners share their events, so the first one's revenue handler reports for both.
    private void InitializeSmallBanner2()
    {
        AdEvents events = Sdk.Banners.Events;
        events.Loaded += OnBannerAdLoadedEvent2;
        events.LoadFailed += OnBannerAdFailedEvent2;
        events.Clicked += OnBannerAdClickedEvent2;
        LoadSmallBanner2();
    }

    private void LoadSmallBanner() => CreateBanner(BannerUnitId, _BannerPosition);

    private void LoadSmallBanner2() => CreateBanner(Banner2UnitId, _BannerPosition2);

    /// <summary>
    /// Create must come first: HousePinnedAds gives a unit its view there, and SetWidth on a unit
    /// without a view does nothing.
    /// </summary>
    private void CreateBanner(string unitId, AdPosition position)
    {
        Sdk.Banners.Create(unitId, position);
        Sdk.Banners.SetExtraParameter(unitId, "adaptive_banner", "false");
        Sdk.Banners.SetWidth(unitId, BannerWidth);
        Note("Initialized Banner");
    }

    private void OnBannerAdLoadedEvent(AdInfo ad) =>
        OnBannerLoaded(ad, BannerUnitId, ref isBannerShowing, ShowSmallBanner);

    private void OnBannerAdLoadedEvent2(AdInfo ad) =>
        OnBannerLoaded(ad, Banner2UnitId, ref isBanner2Showing, ShowSmallBanner2);

    private void OnBannerAdFailedEvent(AdError error) => OnBannerFailed(error, BannerUnitId, ref isBannerShowing);

    private void OnBannerAdFailedEvent2(AdError error) => OnBannerFailed(error, Banner2UnitId, ref isBanner2Showing);

    private void OnBannerAdClickedEvent(AdInfo ad) => OnBannerClicked(ad, BannerUnitId);

    private void OnBannerAdClickedEvent2(AdInfo ad) => OnBannerClicked(ad, Banner2UnitId);

    private void OnBannerLoaded(AdInfo ad, string unitId, ref bool isLoaded, Action show)
    {
        if (ad.UnitId != unitId)
            return;
        Note("Banner ad loaded");
        // Set before show runs, because ShowBanner refuses a slot whose flag is still false.
        isLoaded = true;
        if (isShowBanner)
            show();
    }

    private void OnBannerFailed(AdError error, string unitId, ref bool isLoaded)
    {
        if (error.UnitId != unitId)
            return;
        Note($"Banner ad failed to load with error code: {error.Code}");
        isLoaded = false;
    }

    private void OnBannerClicked(AdInfo ad, string unitId)
    {
        if (ad.UnitId == unitId)
            NoteClick("Banner ad clicked");
    }

    private void InitializeMediumBanner()
    {
        AdEvents events = Sdk.MediumRectangles.Events;
        events.Loaded += OnMRecAdLoadedEvent;
        events.LoadFailed += OnMRecAdFailedEvent;
        events.Clicked += OnMRecAdClickedEvent;
        events.RevenuePaid += OnAdRevenuePaidEvent;
        LoadMediumBanner();
    }

    private void LoadMediumBanner()
    {
        NoteStep("Load MRec");
        Sdk.MediumRectangles.Create(MRecUnitId, AdPosition.BottomLeft);
    }

    /// <summary>
    /// With a single medium rectangle there is no unit id to test. The load only sets the flag; the
    /// ad stays hidden until it is shown by a separate call.
    /// </summary>
    private void OnMRecAdLoadedEvent(AdInfo ad)
    {
        Note("MRec ad loaded");
        isMRecShowing = true;
    }

    private void OnMRecAdFailedEvent(AdError error)
    {
        Note($"MRec ad failed to load with error code: {error.Code}");
        isMRecShowing = false;
    }

    private void OnMRecAdClickedEvent(AdInfo ad) => NoteClick("MRec ad clicked");
}

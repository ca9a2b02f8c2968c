/*
 * Shows an app-open ad once when the first one has loaded, and later when the application regains
 * the focus. InitializeAppOppen subscribes the handlers and starts the first load; each dismissal
 * loads the next ad. OnFocusChanged keeps later ads apart by AppOpenGap.
 */
namespace Saltline.Game;

public sealed partial class Ads_Manager
{
    private static readonly TimeSpan AppOpenGap = TimeSpan.FromSeconds(10);

    public string AppOpenUnitId = "";

    /// <summary>
    /// Stays true until an ad has loaded; until then OnFocusChanged does nothing.
    /// </summary>
    private bool firstOpen = true;

    /// <summary>Skips the ad at the next regain of the focus.</summary>
    private bool OppenApp_Not_Shown;
    /// <summary>
    /// The minimum value lets the first check of the gap pass.
    /// </summary>
    private DateTime TimeForAppOpenAds = DateTime.MinValue;

    public void LoadAppOpen() => Load(Sdk.AppOpen, AppOpenUnitId, "app-open ad");

    public void ShowAppOpen() => ShowOrLoad(Sdk.AppOpen, AppOpenUnitId, "app-open ad");

    private void InitializeAppOppen()
    {
        // Handlers are added before the load starts, so that its Loaded event finds them.
        AdEvents events = Sdk.AppOpen.Events;
        events.Hidden += OnAppOpenDismissedEvent;
        events.Clicked += OnAppOpenClickedEvent;
        events.RevenuePaid += OnAdRevenuePaidEvent;
        events.Loaded += OnAppOpenLoadedEvent;
        LoadAppOpen();
    }

    private void OnAppOpenLoadedEvent(AdInfo ad)
    {
        if (!firstOpen)
            return;
        firstOpen = false;
        Note("FirstOpen AppOpen Ad");
        ShowAppOpen();
    }

    private void OnAppOpenDismissedEvent(AdInfo ad)
    {
        NoteStep("App-open ad dismissed");
        LoadAppOpen();
    }

    private void OnAppOpenClickedEvent(AdInfo ad) => Note("AppOpen AD is Clicked");

    private void OnFocusChanged(bool focused)
    {
        if (!focused || firstOpen)
            return;

        // One regain uses up the flag and leaves the time of the last ad unchanged.
        if (OppenApp_Not_Shown)
            OppenApp_Not_Shown = false;
        else if (isDealayCompleteForAppOpenAds())
        {
            // The gap counts from this request, whatever comes of it. A regain exactly 10 seconds
            // later is still refused, as the comparison is strict.
            setTime1ForAds();
            ShowAppOpen();
        }
    }

    private bool isDealayCompleteForAppOpenAds() => Time.UtcNow - TimeForAppOpenAds > AppOpenGap;

    private void setTime1ForAds() => TimeForAppOpenAds = Time.UtcNow;
}

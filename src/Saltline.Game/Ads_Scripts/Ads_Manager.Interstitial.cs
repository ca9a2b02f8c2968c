/*
 * Shows interstitials and keeps the next one loading, and holds the Load, ShowOrLoad and
 * RetryDelay helpers that rewarded ads use too. A request shows a ready ad or else starts a load;
 * closing the ad starts the next load, and a failed load is tried again after a growing delay.
 * NotifyReward is shared with rewarded ads, so interReward marks that closing an interstitial must
 * run it.
 */
namespace Saltline.Game;

public sealed partial class Ads_Manager
{
    private const int LongestRetryPower = 6;

    public string InterstitialUnitId = "";

    private int interstitialRetryAttempt;
    private bool interReward;

    public void ShowInterstitial() => ShowOrLoad(Sdk.Interstitials, InterstitialUnitId, "interstitial");

    /// <summary>A rewarded interstitial: the callback runs when it closes.</summary>
    public void ShowInterstitial(RewardUserDelegate callback)
    {
        // The callback is stored after the show call, which works because the service raises its
        // events on a later frame. A refused request drops the callback.
        if (ShowOrLoad(Sdk.Interstitials, InterstitialUnitId, "interstitial"))
            (NotifyReward, interReward) = (callback, true);
    }

    public void LoadInterstitial() => Load(Sdk.Interstitials, InterstitialUnitId, "interstitial");

    /// <summary>
    /// Doubles the wait up to a cap: attempt 1 gives 2 seconds, 2 gives 4, and 6 or more gives 64.
    /// </summary>
    private static float RetryDelay(int attempt) => 1 << Math.Min(LongestRetryPower, attempt);

    private void Load(IFullScreenAds ads, string unitId, string format)
    {
        // A retry that comes due offline stops here; the next show request made online starts
        // loading again.
        if (!CanServe)
            return;
        NoteStep($"Load {format}");
        ads.Load(unitId);
    }

    /// <summary>Tells whether an ad was shown.</summary>
    private bool ShowOrLoad(IFullScreenAds ads, string unitId, string format)
    {
        if (!CanServe || !ads.IsReady(unitId))
        {
            Load(ads, unitId, format);
            return false;
        }
        NoteStep($"Show {format}");
        ads.Show(unitId);
        return true;
    }

    private void InitializeInterstitialAds()
    {
        AdEvents events = Sdk.Interstitials.Events;
        events.Loaded += OnInterstitialLoadedEvent;
        events.LoadFailed += OnInterstitialFailedEvent;
        events.DisplayFailed += InterstitialFailedToDisplayEvent;
        events.Hidden += OnInterstitialDismissedEvent;
        events.RevenuePaid += OnAdRevenuePaidEvent;
        events.Clicked += OnInterstitialAdClickedEvent;
        LoadInterstitial();
    }

    private void OnInterstitialLoadedEvent(AdInfo ad)
    {
        Note("Interstitial loaded");
        interstitialRetryAttempt = 0;
    }

    private void OnInterstitialFailedEvent(AdError error)
    {
        Note($"Interstitial failed to load with error code: {error.Code}");
        After(RetryDelay(++interstitialRetryAttempt), LoadInterstitial);
    }

    private void InterstitialFailedToDisplayEvent(AdError error)
    {
        Note($"Interstitial failed to display with error code: {error.Code}");
        LoadInterstitial();
    }

    private void OnInterstitialDismissedEvent(AdInfo ad)
    {
        Note("Interstitial dismissed");
        if (interReward)
        {
            Note("Give Reward On Inter Dismissed");
            interReward = false;
            NotifyReward?.Invoke();
        }
        // Runs after the callback, so time goes at normal speed even if the callback changed it.
        Time.Scale = 1f;
        LoadInterstitial();
        OppenApp_Not_Shown = true;
    }

    private void OnInterstitialAdClickedEvent(AdInfo ad) => NoteClick("Interstitial Ad is Clicked");
}

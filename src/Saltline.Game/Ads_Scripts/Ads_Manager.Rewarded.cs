/*
 * Shows rewarded videos and runs the caller's callback when the service reports the reward, not
 * when the video closes. Requests go through ShowOrLoad; if no video can be shown, a short notice
 * appears instead. Closing a video or failing to display one loads the next at once, while a
 * failed load waits for RetryDelay.
 */
namespace Saltline.Game;

public sealed partial class Ads_Manager
{
    private const float NoticeSeconds = 1f;

    public string RewardedUnitId = "";
    public SceneObject NoAdLoaded = null!;

    /// <summary>
    /// Kept apart from the interstitial count, so failures of one format do not lengthen the
    /// other's wait.
    /// </summary>
    private int rewardedRetryAttempt;
    private RewardUserDelegate? NotifyReward;

    /// <summary>The callback runs when the reward is granted. A refused request leaves the earlier one in place.</summary>
    public void ShowRewardedVideo(RewardUserDelegate callback)
    {
        if (ShowOrLoad(Sdk.Rewarded, RewardedUnitId, "rewarded ad"))
            NotifyReward = callback;
        else
            EnableNoAdLoaded();
    }

    public void LoadRewardedVideo() => Load(Sdk.Rewarded, RewardedUnitId, "rewarded ad");

    public void EnableNoAdLoaded()
    {
        // Drops the hide still pending from an earlier notice: asked again after 0.6 s, the notice
        // lasts until 1.6 s, not 1 s.
        DisanleNoAd();
        NoAdLoaded.Show();
        After(NoticeSeconds, DisanleNoAd);
    }

    public void DisanleNoAd()
    {
        NoAdLoaded.Hide();
        Cancel(DisanleNoAd);
    }

    private void InitializeRewardedAds()
    {
        AdEvents events = Sdk.Rewarded.Events;
        events.Loaded += OnRewardedAdLoadedEvent;
        events.LoadFailed += OnRewardedAdFailedEvent;
        events.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        events.Clicked += OnRewardedAdClickedEvent;
        events.Hidden += OnRewardedAdDismissedEvent;
        events.RewardReceived += OnRewardedAdReceivedRewardEvent;
        events.RevenuePaid += OnAdRevenuePaidEvent;
        LoadRewardedVideo();
    }

    private void OnRewardedAdLoadedEvent(AdInfo ad)
    {
        Note("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    }

    private void OnRewardedAdFailedEvent(AdError error)
    {
        Note($"Rewarded ad failed to load with error code: {error.Code}");
        After(RetryDelay(++rewardedRetryAttempt), LoadRewardedVideo);
    }

    private void OnRewardedAdFailedToDisplayEvent(AdError error)
    {
        Note($"Rewarded ad failed to display with error code: {error.Code}");
        LoadRewardedVideo();
    }

    private void OnRewardedAdClickedEvent(AdInfo ad) => NoteClick("Rewarded ad clicked");

    private void OnRewardedAdDismissedEvent(AdInfo ad)
    {
        Note("Rewarded ad dismissed");
        OppenApp_Not_Shown = true;
        LoadRewardedVideo();
    }

    private void OnRewardedAdReceivedRewardEvent(AdInfo ad)
    {
        Note("Rewarded ad received reward");
        // Set before the callback, so a time scale the callback chooses stays in force.
        Time.Scale = 1f;
        NotifyReward?.Invoke();
    }
}

namespace Saltline.Game;

/// <summary>An ad service that shows the game's own ads, earns nothing and sends nothing anywhere.</summary>
public sealed class HouseAds : Component, IAdMediation
{
    public const string Name = "Saltline house ads";

    public event Action? Started;

    public string PlatformName => Name;

    public required IPinnedAds Banners { get; init; }
    public required IPinnedAds MediumRectangles { get; init; }
    public required IFullScreenAds Interstitials { get; init; }
    public required IFullScreenAds Rewarded { get; init; }
    public required IFullScreenAds AppOpen { get; init; }

    /// <summary>House ads are the same for everyone, so the answer is only kept.</summary>
    public bool UserConsents { get; private set; }

    public void SetUserConsent(bool consents) => UserConsents = consents;

    // There is no account to sign in to.
    public void SetSdkKey(string key) { }

    public void Start() => StartSequence(ReportStart);

    private IEnumerable<Wait> ReportStart()
    {
        yield return Wait.NextFrame;
        Started?.Invoke();
    }
}

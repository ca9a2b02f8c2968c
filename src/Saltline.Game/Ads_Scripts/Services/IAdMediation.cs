namespace Saltline.Game;

/// <summary>The ad-mediation service. It raises each event on a later frame than the call that led to it.</summary>
public interface IAdMediation
{
    string PlatformName { get; }

    /// <summary>Both banners share these; an event's unit id tells them apart.</summary>
    IPinnedAds Banners { get; }
    IPinnedAds MediumRectangles { get; }
    IFullScreenAds Interstitials { get; }
    IFullScreenAds Rewarded { get; }
    IFullScreenAds AppOpen { get; }

    event Action? Started;

    void SetUserConsent(bool consents);

    void SetSdkKey(string key);

    void Start();
}

/// <summary>Ads that stay at an edge of the screen. Creating one starts its loading.</summary>
public interface IPinnedAds
{
    AdEvents Events { get; }

    void Create(string unitId, AdPosition position);

    void SetExtraParameter(string unitId, string name, string value);

    void SetWidth(string unitId, float width);

    void Move(string unitId, AdPosition position);

    void Show(string unitId);

    void Hide(string unitId);
}

/// <summary>Ads that take the whole screen. Each showing uses up a load.</summary>
public interface IFullScreenAds
{
    AdEvents Events { get; }

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

namespace Saltline.Game;

/// <summary>Asks for an ad each time its panel is shown.</summary>
public abstract class AdPlacement : Component
{
    protected Ads_Manager? mediation { get; private set; }

    protected abstract void Request(Ads_Manager manager);

    protected override void Wake() => mediation = Scene.Find<Ads_Manager>();

    protected override void OnEnabled()
    {
        if (mediation.Exists() && Platform.IsNetworkReachable)
            Request(mediation);
    }
}

/// <summary>The banner stays when the panel goes.</summary>
public sealed class BannerAdz : AdPlacement
{
    protected override void Request(Ads_Manager manager) => manager.ShowSmallBanner();
}

public sealed class ShowMediumRectangle : AdPlacement
{
    protected override void Request(Ads_Manager manager) => manager.ShowMediumBanner();

    protected override void OnDisabled() => mediation.IfExists()?.HideMediumBanner();
}

/// <summary>Closing the ad sets the time scale to 1, so this has no place on a panel that pauses the game.</summary>
public sealed class ShowInterstitialAd : AdPlacement
{
    protected override void Request(Ads_Manager manager) => manager.ShowInterstitial();
}

namespace Saltline.Content;

/// <summary>Puts ads on panels. Each call returns the panel.</summary>
public static class AdPlacements
{
    extension(SceneObject panel)
    {
        /// <summary>
        /// Both banners for as long as the panel is shown, so that they never outlive it and cover play. Keep 70 units
        /// clear along the top, and at the bottom centre.
        /// </summary>
        public SceneObject WithBanners()
        {
            panel.Add<BannerAdz>();
            var events = new ShowEvents { Shown = () => Manager(panel)?.ShowSmallBanner2() };
            events.Hidden += () => Manager(panel)?.HideSmallBanner();
            events.Hidden += () => Manager(panel)?.HideSmallBanner2();
            return panel.Add(events).Owner;
        }

        /// <summary>Keep 310 by 260 units clear at the bottom left.</summary>
        public SceneObject WithMediumRectangle() => panel.Add<ShowMediumRectangle>().Owner;

        /// <summary>Not for a panel that holds the time scale at 0.</summary>
        public SceneObject WithInterstitial() => panel.Add<ShowInterstitialAd>().Owner;
    }

    private static Ads_Manager? Manager(SceneObject panel) => panel.World.Scene.Find<Ads_Manager>();
}

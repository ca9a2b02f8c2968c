/*
 * Takes the first scene through its steps in one shot, from the opening ad through the consent to
 * the splash and a video. The order matters, as each click clears away what was just snapped
 * before the next step is shown.
 */
namespace Saltline.Workbench;

internal sealed class FirstSceneShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                "first",
                SceneNames.First,
                shoot =>
                    shoot
                        .Run(1f)
                        .Snap("app-open-ad")
                        .Click("Close ad")
                        .Run(0.5f)
                        .Snap("consent")
                        .Click("I agree")
                        .Run(1.5f)
                        .Do(ShowPinnedAds)
                        .Run(0.2f)
                        .Snap("splash-and-banners")
                        .Do(ShowVideo)
                        .Run(2f)
                        .Snap("video-ad")
            ),
        ];

    private static void ShowPinnedAds(World world) => world.Scene.Add("Placements").WithBanners().WithMediumRectangle();

    /// <summary>
    /// The reward does nothing, as only the look of the ad is wanted. The scene must hold an
    /// Ads_Manager.
    /// </summary>
    private static void ShowVideo(World world) => world.Scene.Find<Ads_Manager>()!.ShowRewardedVideo(() => { });
}

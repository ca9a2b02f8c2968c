/*
 * Builds the interface for video offers and wires it to one CampaignRewardedVideo. AddVideoOffers
 * adds that component to the holder first, because both private builders write into it:
 * AddConfirmPanel sets its confirmPanel and AddLoader its Loadingpanel. Each builder also returns
 * a label, and the two labels become PrizeTexts. The panels share one canvas at the Offers sort
 * order.
 */
namespace Saltline.Content;

/// <summary>The confirm panel, loader and popups of the campaign's video offers, for the menu and for missions.</summary>
public static class VideoOffers
{
    public static readonly Template NoInternet = Panels.Notice(
        "No internet connection",
        Icons.Offline,
        UiSounds.Refuse
    );

    /// <param name="holder">In a mission, the object that carries the <see cref="ReviveScript"/>.</param>
    public static CampaignRewardedVideo AddVideoOffers(this Scene scene, SceneObject holder)
    {
        CampaignRewardedVideo video = holder.Add(
            new CampaignRewardedVideo
            {
                RewardPopup = Panels.Notice("Reward received", Icons.Gift, UiSounds.Reward),
                SkipLevelPopup = Panels.Notice("Next level unlocked", Icons.Flag, UiSounds.Reward),
                DoubleRewardPopup = Panels.Notice("Reward doubled", Icons.Coin, UiSounds.Coin),
                FiftyCoinsReward = Panels.Notice(
                    $"+{CampaignRewardedVideo.CoinsForVideo} coins",
                    Icons.Coin,
                    UiSounds.Coin
                ),
                AnyLevelPopup = Panels.Notice(
                    "Levels open until you next return to the menu",
                    Icons.Map,
                    UiSounds.Reward
                ),
                NoInternetPopup = NoInternet,
            }
        );
        SceneObject canvas = scene.AddCanvas("Video Offers", CanvasOrder.Offers);
        // Elements are evaluated left to right, so the confirm panel is built before the loader
        // and its label comes first in PrizeTexts.
        video.PrizeTexts = [AddConfirmPanel(canvas, video), AddLoader(canvas, video)];
        return video;
    }

    private static Label AddConfirmPanel(SceneObject canvas, CampaignRewardedVideo video)
    {
        Dialog dialog = canvas.Dialog("Confirm Offer", "Watch a video?", 540f, 330f);
        Label prize = dialog.Body.Text("", Theme.Amber).Bolded().Across(Anchors.Top, 0f, 28f);

        SceneObject clock = dialog.Body.Slot(84f, 84f).At(Anchors.Top, 0f, 42f);
        // The bar's time is set here alone; ConfirmPanel is given the count label but no duration,
        // so changing 5.2 does not reach it through this method.
        clock.Dial(Theme.Amber, 6f).Owner.Add(new WaitBar { Seconds = 5.2f });
        Label count = clock.Title("");
        dialog.Body.Caption("Starts by itself").At(Anchors.Top, 0f, 138f);

        SceneObject footer = dialog.AddFooter();
        footer.Button("No thanks", video.CloseConfirm, key: Key.Escape);
        Button watch = footer.MainButton("Watch", video.Confirm, Icons.Video, Key.Enter);
        // The component gets the count label and the Watch button by reference, so both must exist
        // before this line.
        dialog.Root.Add(new ConfirmPanel { timer = count, showBtn = watch });
        video.confirmPanel = dialog.Root;
        return prize;
    }

    private static Label AddLoader(SceneObject canvas, CampaignRewardedVideo video)
    {
        LoadingScreen loader = canvas.LoadingScreen(
            "Offer Loader",
            "Your reward is on its way",
            CampaignRewardedVideo.VideoTime
        );
        // The status label doubles as the loader's prize text, hence the same amber as the prize
        // line in the confirm panel.
        loader.Status.Colour = Theme.Amber;
        video.Loadingpanel = loader.Root;
        return loader.Status;
    }
}

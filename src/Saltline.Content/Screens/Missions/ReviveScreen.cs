/*
 * Builds the dialog shown while the player is down and hands its live parts to the mission's
 * ReviveScript, whose methods its buttons call. Add stores the root, dial, labels and choice
 * buttons on that script. AddChoice gives both choices the same spot and the same Enter key, so
 * the stored-revival button starts hidden and only one should show at a time.
 */
namespace Saltline.Content;

/// <summary>The count-down after the player's death, with the two ways back into the fight.</summary>
internal static class ReviveScreen
{
    private const float ButtonWidth = 300f;

    public static void Add(Mission mission)
    {
        (ReviveScript revive, CampaignRewardedVideo videos) = (mission.Revive, mission.Videos);
        Dialog dialog = mission.Panels.Dialog("Revive Screen", "You are down", 440f, 440f);
        SceneObject body = dialog.Body;
        revive.ReviveScreen = dialog.Root;

        SceneObject ring = body.Slot(150f, 150f).At(Anchors.Top, 0f, 4f);
        revive.RevivalCircle = ring.Dial(Theme.Danger, 10f);
        revive.RevivalTimerText = ring.Text("", 60f, Theme.Ink, bold: true);

        SceneObject stock = body.Row(gap: 8f).Across(Anchors.Top, 172f, 28f);
        stock.Icon(Icons.Heart, 20f, Theme.Danger);
        stock.Text("Stored revivals", Theme.Muted);
        // A label in a row keeps the width of its first text, so "000" reserves room for three
        // digits.
        revive.CountText = stock.Text("000").Bolded();

        var offer = new VideoOffer("A revival", videos.LoadRewardedRevival, videos.HandleShowResultRevival);
        Action watch = () => videos.Watch(offer);
        // Combined delegates run left to right: HoldCountdown comes before the video request and,
        // below, DecreaseCounter before ReviveButtonWork.
        revive.RevivalRewardedButton = AddChoice(body, "Watch to revive", revive.HoldCountdown + watch, Icons.Video);
        Action spend = revive.DecreaseCounter;
        revive.RevivalCountButton = AddChoice(body, "Revive", spend + revive.ReviveButtonWork, Icons.Heart).Hidden();
        body.Button("Give up", revive.GiveUp, Icons.Flag).Sized(ButtonWidth, Theme.ButtonHeight).At(Anchors.Bottom);
    }

    private static SceneObject AddChoice(SceneObject body, string text, Action clicked, Sprite icon) =>
        body.MainButton(text, clicked, icon, Key.Enter)
            .Sized(ButtonWidth, Theme.ButtonHeight)
            .At(Anchors.Bottom, 0f, Theme.ButtonHeight + Theme.Gap)
            .Owner;
}

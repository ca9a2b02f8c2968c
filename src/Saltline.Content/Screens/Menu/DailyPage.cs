/*
 * Builds the daily reward page around a DailyReward component, which owns the timing and the
 * claiming. The component is created first, because the day buttons call it and its own fields
 * point back at the widgets. Buttons and popups are both made from DailyReward.Gifts in order, so
 * one index means the same day in each.
 */
namespace Saltline.Content;

/// <summary>The week of gifts.</summary>
internal static class DailyPage
{
    /// <summary>
    /// A day in seconds, 86,400.
    /// </summary>
    private const int Period = 24 * 60 * 60;

    public static void Build(MenuSet set)
    {
        SceneObject page = set.Menu.DailyRewardsPanel = set.Page("Daily reward", set.Go(MenuPages.DailyRewardsClose));
        SceneObject card = MenuSet.PageCard(page, 1180f, 450f);
        DailyReward daily = page.Add(new DailyReward { secondsToWait = Period });
        daily.displayText = card.Title("").Across(Anchors.Top, 26f, 44f, Theme.Margin);

        SceneObject week = card.Row().Across(Anchors.Top, 96f, 250f);
        daily.rewardButton = [.. DailyReward.Gifts.Select((gift, day) => AddDay(week, daily, gift, day))];
        // One notice template per gift, in the order of rewardButton.
        daily.rewardPopups =
        [
            .. DailyReward.Gifts.Select(gift => Panels.Notice($"{NameOf(gift)} claimed", Icons.Gift, UiSounds.Reward)),
        ];

        var offer = new VideoOffer("The next reward, right now", set.Video.LoadRewardedCoins, daily.HandleShowResult);
        SceneObject foot = card.Slot(340f, Theme.ButtonHeight).At(Anchors.Bottom, 0f, 26f);
        foot.Text("Come back each day for the next.", Theme.Muted);
        daily.skipButton = foot.Button("Skip the wait", set.Offer(offer), Icons.Video).Inset().Hidden().Owner;
    }

    /// <summary>
    /// A gift with a gun is named after it, Gun being an index into ShopGuns; otherwise 1500 coins
    /// reads "1,500 coins" where the culture groups with commas.
    /// </summary>
    private static string NameOf(DailyGift gift) =>
        gift.Gun is { } gun ? WeaponTable.ShopGuns[gun].Name : $"{gift.Coins:#,#} coins";

    /// <summary>Its children are the gift, the mark of a claimed day, and the highlight of a due one.</summary>
    private static Button AddDay(SceneObject week, DailyReward daily, DailyGift gift, int day)
    {
        // Every day calls the same GetReward, which gets no day number, so DailyReward itself must
        // know which gift is due. All days start disabled.
        Button button = week.BareButton($"Day {day + 1}", daily.GetReward, Key.Enter).Sized(150f, 250f);
        (button.Interactable, button.Dims) = (false, false);

        SceneObject face = MenuSet.Tile(button.Owner).Group("Gift");
        face.Text($"Day {day + 1}", Theme.Muted).Bolded().At(Anchors.Top, 0f, 20f);
        if (gift.Gun is { } gun)
            face.Icon(WeaponTable.ShopGuns[gun].Icon, 126f).At(Anchors.Centre, 0f, -28f);
        else
            face.Icon(Icons.Coin, 64f, Theme.Amber).At(Anchors.Centre, 0f, -28f);
        face.Text(NameOf(gift)).Bolded().Across(Anchors.Top, 150f, 26f, margin: 8f);

        // Added after the gift so that its translucent sheet dims what lies beneath.
        SceneObject claimed = button.Owner.Box(Theme.Slate.WithAlpha(0.6f)).Named("Claimed").Hidden().Owner;
        claimed.Icon(Icons.Tick, 32f, Theme.Good).At(Anchors.Bottom, 0f, 18f);

        // The Claim strip sits inside this frame, so showing or hiding the frame does the same for
        // the strip.
        SceneObject due = button.Owner.Border(Theme.Amber, width: 3f).Named("Due").Hidden().Owner;
        SceneObject claim = due.Box(Theme.Amber).Across(Anchors.Bottom, 10f, 42f, margin: 10f).Owner.Row(gap: 8f);
        claim.Text("Claim", Theme.Night).Bolded();
        claim.KeyCap(Key.Enter);
        return button;
    }
}

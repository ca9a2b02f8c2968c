/*
 * Builds the panels for a won and a lost mission, and the one that hands over a gun for another
 * try. AddResult makes the common frame; each result then gets its own summary table, a column of
 * offers and a footer of exits. Roots and labels go to GameStat, CampaignRewardedVideo and small
 * scripts on the panels, which fill in the figures later. An offer runs through
 * CampaignRewardedVideo, and its button is dimmed by the same handler that pays the reward.
 */
namespace Saltline.Content;

/// <summary>The complete panel and the fail screen: the reward, the offers beside it, and the ways on.</summary>
internal static class ResultScreens
{
    private const float Width = 780f;
    private const float Height = 420f;
    private const float SummaryWidth = 440f;
    private const float LineHeight = 52f;
    /// <summary>
    /// Offers and summary stand side by side: 268 and 440 make 708 of the panel's 780, and the rest
    /// is for the margins and the gap between them.
    /// </summary>
    private const float OfferWidth = 268f;

    public static void Add(Mission mission)
    {
        AddCompletePanel(mission);
        AddFailScreen(mission);
        AddTryWeaponPanel(mission);
    }

    private static void AddCompletePanel(Mission mission)
    {
        (GameStat stat, CampaignRewardedVideo videos) = (mission.Stat, mission.Videos);
        Dialog panel = AddResult(mission, "Complete Panel", "Mission accomplished", Theme.Amber, UiSounds.Win);
        // The total label has three holders: the summary, the videos' TotalText and the counter
        // below. Whatever one of them writes there replaces the text of the others.
        RewardSummary summary = AddSummary(panel.Body);
        (stat.MissionAccomplishedPanel, stat.Summary, videos.TotalText) = (
            panel.Root,
            summary,
            summary.TotalRewardText
        );
        // Loops from the moment the card is enabled. It sits on the same object as the counter
        // added next.
        panel.Card.Add(
            new AudioSource
            {
                Clip = UiSounds.Tick,
                Volume = 0.5f,
                Loop = true,
                PlayOnEnabled = true,
            }
        );
        // Gets the reward labels and not the counts beside them, which can be reached only through
        // the summary.
        panel.Card.Add(
            new CompleteCounter
            {
                KillText = summary.EnemiesKilledRewardText,
                HeadshotText = summary.HeadshotRewardText,
                CoinText = summary.CoinRewardText,
                TotalText = summary.TotalRewardText,
            }
        );

        SceneObject offers = AddOfferColumn(panel.Body);
        AddSingleOffer(
            mission,
            offers,
            "Double the reward",
            videos.LoadRewardedDoubleReward,
            videos.HandleShowResultDoubleReward
        );
        AddSingleOffer(
            mission,
            offers,
            "Two revivals",
            videos.LoadRewardedRevival,
            videos.HandleShowResultRevivalCount
        );
        AddShortcuts(offers, videos);
        // Retry is a plain button here, which leaves Enter free for Next.
        stat.NextButton = AddExits(mission, panel, retryIsMain: false)
            .MainButton("Next", mission.Buttons.NextBtn, Icons.Right, Key.Enter)
            .Owner;
    }

    private static void AddFailScreen(Mission mission)
    {
        CampaignRewardedVideo videos = mission.Videos;
        Dialog screen = AddResult(mission, "Fail Screen", "Mission failed", Theme.Danger, UiSounds.Lose);
        mission.Stat.FailScreen = screen.Root;
        // This summary is a second table with labels of its own; GameStat.Summary still refers to
        // the one on the complete panel.
        screen.Root.Add(new FailReward { Summary = AddSummary(screen.Body) });

        SceneObject offers = AddOfferColumn(screen.Body);
        // Uses the same loader as the offer in GunPanels but another handler, so the two differ in
        // what follows the video.
        if (mission.Plan.Has(MissionParts.GunChoice))
            AddSingleOffer(
                mission,
                offers,
                "Try the best gun",
                videos.LoadRewardedGuns,
                videos.HandleShowResultTryWeapon
            );
        AddSingleOffer(
            mission,
            offers,
            "Two revivals",
            videos.LoadRewardedRevival,
            videos.HandleShowResultRevivalCount
        );
        AddShortcuts(offers, videos);
        AddExits(mission, screen, retryIsMain: true);
    }

    private static void AddTryWeaponPanel(Mission mission)
    {
        Dialog panel = mission.Panels.Dialog("Try Weapon", "Ready for you", 540f, 400f);
        mission.Videos.UpgradeGunReward = panel.Root;
        GunPanels.AddShowcase(panel.Body, WeaponKind.RotaryGun);
        panel.Body.Text("Play this level again with it, for no energy.", Theme.Muted).At(Anchors.Bottom, 0f, 66f);
        // Calls Restart on the videos object, unlike the Retry buttons, which call the mission's
        // RestartBtn.
        panel.AddFooter().MainButton("Deploy", mission.Videos.Restart, Icons.Play, Key.Enter);
    }

    private static Dialog AddResult(Mission mission, string name, string heading, Colour colour, AudioClip tune)
    {
        Dialog result = mission.Panels.Dialog(name, heading, Width, Height);
        result.Heading.Colour = colour;
        result.Root.Add(new UiSound { onShown = tune });
        TopBar.Add(mission, result.Root);
        return result;
    }

    private static RewardSummary AddSummary(SceneObject body)
    {
        // The height of 240 is used up: 6 above, three lines of 52 down to 162, a gap of 6 and the
        // total's 72. A fourth line would run into the total.
        SceneObject table = body.Box(Theme.Night.WithAlpha(0.45f)).Sized(SummaryWidth, 240f).At(Anchors.TopLeft).Owner;
        (Label kills, Label forKills) = AddLine(table, 0, "Enemies", Icons.Skull);
        (Label headshots, Label forHeadshots) = AddLine(table, 1, "Headshots", Icons.Headshot);
        (Label coins, Label forCoins) = AddLine(table, 2, "Coins found", Icons.Coin);

        SceneObject foot = table.Group("Total").Across(Anchors.Bottom, 0f, 72f, 20f);
        foot.Box(Theme.Edge, 0f).Across(Anchors.Top, 0f, 1f);
        foot.Text("Total").Bolded().At(Anchors.Left);
        foot.Icon(Icons.Coin, 28f, Theme.Amber).At(Anchors.Right);
        Label total = foot.Title("", Theme.Amber).At(Anchors.Right, 38f);
        // The arguments go by position, a count and then its reward for each line. They are all
        // labels, so the compiler would not notice two of them swapped.
        return new RewardSummary(kills, forKills, headshots, forHeadshots, coins, forCoins, total);
    }

    private static (Label Count, Label Reward) AddLine(SceneObject table, int index, string name, Sprite icon)
    {
        SceneObject line = table.Group(name).Across(Anchors.Top, 6f + index * LineHeight, LineHeight, 20f);
        line.Icon(icon, 24f, Theme.Muted).At(Anchors.Left);
        line.Text(name).At(Anchors.Left, 38f);
        // The count stands 120 in from the right and the reward at the edge, which makes two
        // columns down the table.
        return (line.Text("", Theme.Muted).At(Anchors.Right, 120f), line.Text("").Bolded().At(Anchors.Right));
    }

    private static SceneObject AddOfferColumn(SceneObject body) =>
        body.Column(gap: 13f, Anchors.Top).Sized(OfferWidth, 240f).At(Anchors.TopRight);

    /// <summary>An offer that can be taken once: its button is dimmed when it has paid.</summary>
    private static void AddSingleOffer(Mission mission, SceneObject column, string text, Action loader, Action handler)
    {
        // Created without an action, because the offer's handler has to refer to this button;
        // Clicked is set once the offer exists.
        Button button = AddSideButton(column, text, null, Icons.Video);
        button.Owner.Border(Theme.Amber.WithAlpha(0.7f), width: 1.5f);
        // The reward's handler runs first and the dimming second, so the button stays usable until
        // the handler has been called and has returned.
        var offer = new VideoOffer(text, loader, handler + (() => button.Interactable = false));
        button.Clicked = () => mission.Videos.Offer(offer);
    }

    private static void AddShortcuts(SceneObject column, CampaignRewardedVideo videos)
    {
        AddSideButton(column, "Better guns", videos.UpgradeWeapon, Icons.Rifle);
        AddSideButton(column, "Supplies", videos.GetMedKitsAndGrenades, Icons.Cart);
    }

    private static Button AddSideButton(SceneObject column, string text, Action? clicked, Sprite icon) =>
        column.Button(text, clicked, icon).Sized(OfferWidth, Theme.ButtonHeight);

    private static SceneObject AddExits(Mission mission, Dialog result, bool retryIsMain)
    {
        SceneObject footer = result.AddFooter();
        // BackString is attached before HomeBtn and so runs first on a click.
        footer.Button("Home", mission.Stat.BackString, Icons.Home).Clicked += mission.Buttons.HomeBtn;
        // Only one button in a footer should answer to Enter: Retry takes it on the fail screen,
        // and otherwise the caller adds the main button to the footer returned here.
        if (retryIsMain)
            footer.MainButton("Retry", mission.Buttons.RestartBtn, Icons.Retry, Key.Enter);
        else
            footer.Button("Retry", mission.Buttons.RestartBtn, Icons.Retry);
        return footer;
    }
}

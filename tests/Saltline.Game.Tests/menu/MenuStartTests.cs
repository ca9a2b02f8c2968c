/*
 * Checks what the menu does when it starts, and how its pages are reached and left. Tests differ
 * mainly in what they put in place beforehand: a new or prepared profile, a page request left by a
 * mission, nonsense values, no connection or another screen size. They then click through a
 * MenuVisit, and reload it where a value has to outlast a restart. GameStat.CheckString is static,
 * so it is set in the callback that prepares the profile, before the menu reads it.
 */
namespace Saltline.Game.Tests;

public sealed class MenuStartTests
{
    [Fact]
    public void A_new_player_gets_the_defaults_and_the_daily_reward()
    {
        var visit = new MenuVisit(isNew: true);

        Assert.Contains("Claim Today's Reward!", visit.Texts);
        Assert.Equal(2, visit[ProfileKeys.Grenades]);
        Assert.Equal(1, visit[ProfileKeys.Energy]);
        Assert.Equal(2.15f, visit.Profile.GetFloat(ProfileKeys.Sensitivity));
        // These two keys are left unset, which is not the same as a stored zero.
        Assert.False(visit.Profile.Has(ProfileKeys.Coins) || visit.Profile.Has(ProfileKeys.SelectedWeapon));
        Assert.Contains("Player 1042", visit.Click("Back").Texts);
        // The fourth label is a total over several maps, 20 + 10 + 5, and not a map of its own.
        Assert.Equal(["0/20", "0/20", "0/10", "0/35", "0/05"], visit.Menu.ProgressText.Select(label => label.Text));

        // Grenades that have been used up must stay at zero: the defaults belong to the first
        // start and are not handed out again whenever a count is empty.
        visit.Profile.SetInt(ProfileKeys.Grenades, 0);
        Assert.True(visit.Reload().CanClick("Campaign"));
        Assert.Equal(0, visit[ProfileKeys.Grenades]);
    }

    [Theory]
    [InlineData(PageRequests.Shop, "Collect")]
    [InlineData(PageRequests.GetMedKitsAndGrenades, "Collect")]
    [InlineData(PageRequests.Settings, "Music On")]
    [InlineData(PageRequests.Ranking, "Combat")]
    [InlineData(PageRequests.UpgradeWeapon, "Select")]
    [InlineData(PageRequests.Back, "Level 1-1")]
    [InlineData(PageRequests.Talents, "Upgrade")]
    [InlineData(PageRequests.DailyRewardsOpen, "Day 1")]
    [InlineData(PageRequests.TryWeapon, "Campaign")]
    public void A_missions_request_opens_its_page_and_escape_leads_home(string request, string button)
    {
        var visit = new MenuVisit(_ => GameStat.CheckString = request);
        // Of these requests just the one for going back puts up the loading panel. The run of 8.1
        // seconds below outlasts that wait and does no harm to the other pages.
        Assert.Equal(request == PageRequests.Back, visit.Menu.AdsLoading.Active);
        Assert.True(visit.Run(8.1f).CanClick(button));

        visit.World.Controls.Devices.Tap(Key.Escape);
        // The row that ends on "Campaign" is already on the home page, so escape brings up the
        // question about leaving, with its "Stay" button.
        Assert.True(visit.Run(0.1f).CanClick(button == "Campaign" ? "Stay" : "Campaign"));
        Assert.Same(visit.Menu.CameraObject, visit.World.Graphics.MainCamera!.Owner);
    }

    [Fact]
    public void Every_third_start_asks_for_a_rating_which_earns_a_gun()
    {
        var visit = new MenuVisit();
        // The visit itself is the first start, so the five reloads are starts 2 to 6, and the
        // question comes up at 3 and 6.
        Assert.Equal(
            [false, true, false, false, true],
            Enumerable.Range(0, 5).Select(_ => visit.Reload().CanClick("Rate us"))
        );

        // The last reload has left the question open. Three stars put "Rate us" out of reach,
        // while four bring it back, and that click earns the gun and opens the link.
        Assert.False(visit.Click("3 stars").CanClick("Rate us"));
        visit.Click("4 stars", "Rate us");

        Assert.Equal(1, visit[ProfileKeys.GunBought(14)]);
        Assert.Single(visit.Platform.OpenedLinks);
        Assert.True(visit.CanClick("Campaign"));
    }

    /// <summary>
    /// One value below and one above the useful range, and the largest integer, to which nothing
    /// can be added without overflow.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(99)]
    [InlineData(int.MaxValue)]
    public void No_stored_value_stops_a_page_from_opening(int nonsense)
    {
        string[] keys =
        [
            ProfileKeys.SelectedWeapon,
            ProfileKeys.EquippedTeammate,
            ProfileKeys.PlayerIcon,
            ProfileKeys.IconNum,
            ProfileKeys.Day,
            ProfileKeys.TalentsNumber,
            ProfileKeys.SelectedMap,
            ProfileKeys.Energy,
            ProfileKeys.FirstDay,
            ProfileKeys.FirstEnergy,
            ProfileKeys.UnlockedLevel(1),
        ];
        var visit = new MenuVisit(profile =>
        {
            Array.ForEach(keys, key => profile.SetInt(key, nonsense));
            // The stored times are spoiled too: this text cannot be read as a time at all.
            profile.SetString(ProfileKeys.LastRewarded, "soon");
            profile.SetString(ProfileKeys.LastRewardedEnergy, "-1");
        });

        foreach (string page in (string[])["Weapons", "Team", "Talents", "Profile", "Ranking"])
            visit.Click(page, "Back");
        Assert.Contains("Claim Today's Reward!", visit.Click("Daily reward").Texts);
        visit.Click("Back").OpenCampaign().Click("Play").Run(9.2f);

        // Which scene loads is left open, since the stored map is nonsense as well. What matters
        // is that the menu can still be left.
        Assert.NotEqual(SceneNames.Menu, visit.World.Scene.Name);
    }

    [Fact]
    public void Settings_survive_a_restart_and_a_click_is_silent_with_sound_off()
    {
        MenuVisit visit = new MenuVisit().Click("Settings", "Music On", "Sound On");
        visit.World.PointAndTap(visit.Menu.SensitivitySlider);

        // The short run gives the tap on the slider frames to be handled in before the menu starts
        // anew.
        visit.Run(0.1f).Reload().Click("Settings");

        Assert.True(visit.CanClick("Music Off") && visit.CanClick("Sound Off"));
        Assert.Equal(2.75f, visit.Menu.SensitivitySlider.Value, 0.01f);
        Assert.Equal(0f, visit.Menu.BGMusic.Volume);
        Assert.False(visit.Menu.SFX.IsPlaying);
        // The button is named after the present state, so clicking "Sound Off" turns the sound on,
        // and that same click can already be heard.
        Assert.True(visit.Click("Sound Off").Menu.SFX.IsPlaying);
    }

    [Fact]
    public void Offline_the_bot_match_only_shows_a_notice_and_the_links_are_gone()
    {
        MenuVisit visit = new MenuVisit(online: false).Click("Bot match");

        Assert.Contains("No internet connection", visit.Texts);
        // An online search silences the music, so full volume shows that no search has begun.
        Assert.Equal(1f, visit.Menu.BGMusic.Volume);
        // "Promotion" is looked for on the home page first, and then the right side opens the
        // settings to look for the other link.
        Assert.False(visit.CanClick("Promotion") || visit.Click("Settings").CanClick("More games"));
    }

    [Fact]
    public void The_other_ways_out_lead_to_the_open_world_and_the_desktop()
    {
        Assert.Equal(SceneNames.OpenWorldMenu, new MenuVisit().Click("Open world").Run(0.1f).World.Scene.Name);
        // Staying once in between shows that the question can be dismissed and asked again.
        Assert.True(new MenuVisit().Click("Quit", "Stay", "Quit", "Leave").Platform.HasQuit);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void On_every_page_the_texts_fit_and_the_buttons_are_on_the_screen_and_apart(int width, int height)
    {
        // This name has twenty characters, as many as the name field takes, so it tests the labels
        // at their fullest.
        var visit = new MenuVisit(profile => profile.SetString(ProfileKeys.PlayerName, "Wilhelmina Wardworth"));
        visit.World.ScreenSize = new Vector2(width, height);
        Examine();
        foreach (
            string page in (string[])
                ["Weapons", "Team", "Talents", "Shop", "Profile", "Ranking", "Daily reward", "Settings", "Campaign"]
        )
        {
            // The campaign page opens after a wait of about eight seconds, the others at once.
            visit.Click(page).Run(page == "Campaign" ? 8.1f : 0f);
            Examine();
            visit.Click(visit.CanClick("Close") ? "Close" : "Back");
        }

        void Examine()
        {
            var screen = new Area(Vector2.Zero, visit.World.ScreenSize);
            List<Button> buttons = [.. visit.World.ReachableButtons()];
            Assert.All(visit.World.Ui.ShownWidgets().OfType<Label>(), label => Assert.True(label.Fits, label.Text));
            // An area that stays the same when cut to the screen lies wholly inside it.
            Assert.All(buttons, button => Assert.Equal(button.ScreenArea, button.ScreenArea.Intersect(screen)));
            // Every button overlaps itself, so exactly one match is right, and a second one means
            // that two buttons collide.
            Assert.All(
                buttons,
                button => Assert.Single(buttons, other => other.ScreenArea.Overlaps(button.ScreenArea))
            );
        }
    }
}

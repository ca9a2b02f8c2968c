/*
 * Drives the open world's menu by clicking its buttons by name and compares the labels shown with
 * the values kept in the profile. Tests that need videos ask the fixture for ads, then choose with
 * CloseAd how long each one is watched. A second fixture on the same profile stands for a later
 * visit, while Play and the campaign buttons are followed until the world's current scene changes.
 */
namespace Saltline.Game.Tests;

public sealed class OpenWorldMenuTests
{
    [Fact]
    public void Cash_is_granted_once_and_only_a_video_watched_to_its_end_adds_to_it()
    {
        var town = new TownFixture(SceneNames.OpenWorldMenu, hasAds: true);
        MenuManager menu = town.Find<MenuManager>();
        Assert.Equal("200", menu.goldText.Text);

        town.World.Click("Cash video");
        // Two seconds are too short for the reward and 5.2 are enough, so these two closings
        // enclose the length that counts as watched.
        town.CloseAd(afterSeconds: 2f);
        Assert.Equal("200", menu.goldText.Text);
        town.World.Click("Cash video");
        town.CloseAd(afterSeconds: 5.2f);
        Assert.Equal("300", menu.goldText.Text);

        // An empty balance must not be taken for a first visit: the second fixture reads the same
        // profile and has to show 0, not another 200.
        menu.AddGold(-300);
        var again = new TownFixture(SceneNames.OpenWorldMenu, profile: town.World.Profile);
        Assert.Equal("0", again.Find<MenuManager>().goldText.Text);
    }

    [Fact]
    public void Offline_more_games_still_opens_the_developers_page()
    {
        var town = new TownFixture(SceneNames.OpenWorldMenu);
        town.Platform.IsNetworkReachable = false;
        town.World.Click("More games");
        Assert.Equal(new Uri(new GameSettings().DeveloperLink), Assert.Single(town.Platform.OpenedLinks));
    }

    [Theory]
    [InlineData(1500, true, "0")]
    [InlineData(1499, false, "1499")]
    public void A_shovel_is_sold_for_its_price_and_the_balance_is_right_at_once(int cash, bool isSold, string balance)
    {
        var town = new TownFixture(SceneNames.OpenWorldMenu);
        MenuManager menu = town.Find<MenuManager>();
        // Brings the balance to exactly the wanted cash: for 1499 it adds 1299 to the 200 already
        // granted.
        menu.AddGold(cash - MenuManager.StartingGold);

        foreach (string button in (string[])["Shovel shop", "Trench Digger", "Buy"])
            town.World.Click(button);

        Assert.Equal(balance, menu.goldText.Text);
        Assert.Equal(isSold ? 1 : 0, town.World.Profile.GetInt("PlayerShowel3"));
        Assert.Equal(!isSold, town.Find<ShowelSelection>().noMoneyImage.Active);
    }

    [Fact]
    public void The_shop_wraps_round_and_a_video_unlocks_a_shovel_while_online()
    {
        var town = new TownFixture(SceneNames.OpenWorldMenu, hasAds: true);
        ShowelSelection shop = town.Find<ShowelSelection>();
        town.World.Click("Shovel shop");
        Assert.True(shop.selectButton.Active);
        // Stepping back from the first shovel wraps round to the last, the one whose profile key
        // is checked below.
        town.World.Click("Previous");
        Assert.Equal("5000", shop.priceTag.Text);

        town.Platform.IsNetworkReachable = false;
        town.World.Click("Free for a video");
        // Offline, the click must not start an ad, which would hold the world.
        Assert.False(town.World.IsHeld);
        town.Platform.IsNetworkReachable = true;
        town.World.Click("Free for a video");
        town.CloseAd(afterSeconds: 5.2f);

        // The shovel is owned and the balance is still 200, so the video took the place of the
        // price.
        Assert.Equal((1, 200), (town.World.Profile.GetInt("PlayerShowel6"), town.World.Profile.GetInt("ZoriGold")));
        town.World.Click("Next");
        Assert.Same(shop.ShowelModels[0], Assert.Single(shop.ShowelModels, model => model.Active));
    }

    [Fact]
    public void Play_loads_the_town_after_an_interstitial_and_cannot_be_pressed_twice()
    {
        var town = new TownFixture(SceneNames.OpenWorldMenu, hasAds: true);
        float start = town.World.Time.Now;
        town.World.Click("Play");
        // A second press could come from the pointer or from Enter, so both ways are checked.
        Assert.Null(town.World.Reachable("Play"));
        Assert.Null(town.World.Ui.ButtonFor(Key.Enter));

        Assert.True(town.World.RunUntil(() => town.World.IsHeld, 6f));
        Assert.Equal(5f, town.World.Time.Now - start, 0.1f);
        town.CloseAd();
        // CloseAd has already let over a second pass, so what is left of the seven seconds fits
        // into this wait.
        Assert.True(town.World.RunUntil(() => town.World.Scene.Name == SceneNames.OpenWorld, 2f));
        Assert.Equal(7f, town.World.Time.Now - start, 0.1f);
    }

    [Fact]
    public void The_two_menus_lead_to_each_other()
    {
        var town = new TownFixture(SceneNames.OpenWorldMenu);
        town.World.Click("Campaign");
        town.World.RunFrames(2);
        Assert.Equal(SceneNames.Menu, town.World.Scene.Name);

        // A first visit opens on the daily reward.
        town.Tap(Key.Escape, thenSeconds: 0.5f);
        town.World.Click("Open world");
        Assert.True(town.World.RunUntil(() => town.World.Scene.Name == SceneNames.OpenWorldMenu, 10f));
    }
}

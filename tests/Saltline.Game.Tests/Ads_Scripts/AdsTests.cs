/*
 * Plays the game's first scene without a window and checks its advertising: consent, the splash,
 * videos, interstitials, banners, retries and the files that record them. Each test has its own
 * temporary folder for settings, log and records. Launch loads the scene and closes the ad that
 * greets the player, after which a test calls Ads or clicks by name and lets the world's time run.
 * Whatever must hold from the start, such as a settings file, a saved consent or a missing
 * network, has to be in place before the scene is loaded.
 */
using System.Text.Json;

namespace Saltline.Game.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("saltline").FullName;
    private readonly WindowlessPlatform platform;
    private readonly DebugLog log;
    private readonly World world;
    /// <summary>
    /// Counts the calls of Reward, so a reward paid twice shows as well as one not paid.
    /// </summary>
    private int rewards;

    public AdsTests()
    {
        platform = new WindowlessPlatform { DataFolder = folder };
        log = new DebugLog(Path.Combine(folder, "debug.log"));
        // The second scene is empty and serves as the place the splash leads on to.
        world = new World(
            new WorldOptions
            {
                Scenes = [GameScenes.All[0], new("next", _ => { })],
                Platform = platform,
                Log = log,
            }
        );
    }

    /// <summary>
    /// Looked up afresh in the current scene on each use, so it also tells whether a manager is
    /// present after a change of scene.
    /// </summary>
    private Ads_Manager Ads => world.Scene.Find<Ads_Manager>()!;

    private string[] LogLines
    {
        get
        {
            // The log is still open for writing while it is read, so the reader has to share it
            // for both reading and writing.
            using var reader = new StreamReader(
                Path.Combine(folder, "debug.log"),
                new FileStreamOptions { Share = FileShare.ReadWrite }
            );
            return reader.ReadToEnd().Split('\n');
        }
    }

    public void Dispose()
    {
        // The log is closed first, because Windows refuses to delete a folder with an open file in
        // it.
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Offline_the_privacy_link_still_opens()
    {
        Launch();
        platform.IsNetworkReachable = false;
        world.Click("Privacy policy");
        Assert.Equal(new Uri(new GameSettings().PrivacyLink), Assert.Single(platform.OpenedLinks));
    }

    [Fact]
    public void The_service_hears_of_consent_only_once_it_is_given_and_the_splash_leads_on_after_five_seconds()
    {
        Launch();
        Assert.False(((HouseAds)Ads.Sdk).UserConsents);
        world.Click("Privacy policy");
        world.Click("I agree");
        Assert.True(((HouseAds)Ads.Sdk).UserConsents);
        Assert.Equal(1, world.Profile.GetInt(ProfileKeys.ConsentAd));
        Assert.Single(platform.OpenedLinks);

        // 4.8 seconds after consent the splash is still up; 0.4 more makes 5.2, just past its five
        // seconds.
        world.RunFor(4.8f);
        Assert.Equal(SceneNames.First, world.Scene.Name);
        world.RunFor(0.4f);
        Assert.Equal("next", world.Scene.Name);
        Assert.NotNull(Ads);
    }

    [Fact]
    public void A_later_launch_goes_straight_to_the_splash_which_waits_under_the_app_open_ad()
    {
        // The consent is saved before loading, and Launch is avoided because it would close the
        // very ad under test.
        world.Profile.SetInt(ProfileKeys.ConsentAd, 1);
        world.LoadScene(0);
        // Ten seconds are twice the splash's own time, yet it has not moved on. Escape closes the
        // ad, and then the five seconds run in full.
        world.RunFor(10f);
        Assert.True(((HouseAds)Ads.Sdk).UserConsents);
        Assert.Equal(SceneNames.First, world.Scene.Name);

        world.Controls.Devices.Tap(Key.Escape);
        world.RunFor(5.1f);
        Assert.Equal("next", world.Scene.Name);
    }

    [Theory]
    [InlineData(4.5f, 0, 0f)]
    [InlineData(5.1f, 1, 1f)]
    public void A_video_pays_once_and_unpauses_only_when_watched_to_its_end(float watched, int paid, float scaleAfter)
    {
        Launch();
        // The game is paused when the video starts, so the scale afterwards shows whether closing
        // it has resumed play. At 4.5 seconds the video is unfinished, pays nothing and leaves the
        // scale at 0; at 5.1 it pays once and sets 1.
        world.Time.Scale = 0f;
        Ads.ShowRewardedVideo(Reward);
        world.RunFor(watched);
        Assert.Null(world.Reachable("I agree"));
        CloseAd();

        Assert.Equal((paid, scaleAfter), (rewards, world.Time.Scale));
    }

    [Fact]
    public void A_rewarded_interstitial_pays_on_closing_and_a_plain_one_does_not()
    {
        Launch();
        Ads.ShowInterstitial(Reward);
        CloseAd();
        // The second ad is shown without a callback. A total of 1 shows that the first callback
        // was not kept and called again.
        Ads.ShowInterstitial();
        CloseAd();
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_run_that_starts_offline_sets_up_no_ad_and_answers_a_video_with_the_notice()
    {
        platform.IsNetworkReachable = false;
        world.LoadScene(0);
        world.RunFor(1f);
        // The network is back before the first request, but no ads were set up at the start, so a
        // video is still answered with the notice.
        platform.IsNetworkReachable = true;
        Ads.ShowRewardedVideo(Reward);
        world.RunFor(0.8f);
        // The notice is still up 0.8 seconds after this second request and gone 1.1 seconds after
        // it, when the world must be free as well.
        Ads.ShowRewardedVideo(Reward);
        world.RunFor(0.8f);
        Assert.True(Ads.NoAdLoaded.Active);
        world.RunFor(0.3f);
        Assert.False(Ads.NoAdLoaded.Active || world.IsHeld);
    }

    [Fact]
    public void An_empty_unit_id_fails_to_load_and_is_retried_ever_more_slowly()
    {
        File.WriteAllText(
            Path.Combine(folder, GameSettings.FileName),
            """{ "InterstitialUnitId": "", "BannerUnitId": "" }"""
        );
        Launch();
        // The first failure comes during Launch. Half a second before each wait is over the count
        // must be unchanged; the pass then ends 0.03 past the wait, so the next failure is in the
        // log. For the first wait of 2, one failure is seen at 1.5 seconds and the second arrives
        // by 2.03. The repeated 64 shows that the doubling stops there.
        int failures = 1;
        foreach (int wait in (int[])[2, 4, 8, 16, 32, 64, 64])
        {
            world.RunFor(wait - 0.5f);
            Assert.Equal(failures++, LogLines.Count(line => line.Contains("Interstitial failed to load")));
            world.RunFor(0.53f);
        }

        // WithBanners normally brings two banners. The one without a unit id stays away and the
        // other must still come.
        world.Scene.Add("panel").WithBanners();
        Assert.Single(world.ReachableButtons(), button => button.Owner.Name == "Banner");
    }

    [Fact]
    public void Regaining_the_focus_shows_an_ad_but_not_twice_in_ten_seconds_nor_straight_after_another()
    {
        Launch();
        Assert.True(Refocus());
        Assert.False(Refocus());

        // The ten seconds have passed, so the refusal that follows is due to the interstitial
        // alone. The refused Refocus lets no time run, and the next one succeeds, so that refusal
        // is used up by a single return of focus.
        world.RunFor(10f);
        Ads.ShowInterstitial();
        CloseAd();
        Assert.False(Refocus());
        Assert.True(Refocus());
    }

    [Fact]
    public void Banners_come_back_after_a_timed_hide_and_go_with_their_panel()
    {
        Launch();
        SceneObject panel = world.Scene.Add("panel").WithBanners().WithMediumRectangle();
        Ads.HideBannerForTime(5f);
        CloseAd();
        world.RunFor(4.5f);
        Assert.Null(world.Reachable("Banner"));
        world.RunFor(1f);
        Assert.NotNull(world.Reachable("Banner"));

        panel.Hide();
        // The medium rectangle is looked up only when no banner is found, so null means that both
        // are gone.
        Assert.Null(world.Reachable("Banner") ?? world.Reachable("Medium Rectangle"));
        Assert.False(Ads.hideBannerPanel.Active);
    }

    [Fact]
    public void Each_impression_is_recorded_once_in_both_files()
    {
        Launch();
        world.Scene.Add("panel").WithBanners();
        world.RunFrames(2);

        JsonElement[] events = Records(LocalRecords.AnalyticsFile);
        // The app-open ad comes from Launch and the two banners from the panel. Any repeated
        // impression would lengthen the list.
        Assert.Equal(["APPOPEN", "BANNER", "BANNER"], events.Select(line => line.GetProperty("ad_format").GetString()));
        // The fields are enumerated as they stand in the file, so their order is checked along
        // with their names.
        Assert.Equal(
            ["time", "event", "ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"],
            events[0].EnumerateObject().Select(field => field.Name)
        );
        Assert.Equal(
            [0.0, 0.0, 0.0],
            Records(LocalRecords.AttributionFile).Select(line => line.GetProperty("revenue").GetDouble())
        );
    }

    /// <summary>
    /// The cases are text that breaks off, a null where a link belongs, and a whole file that is
    /// null. Each must lead to one warning that does not quote the key.
    /// </summary>
    [Theory]
    [InlineData("""{ "AdSdkKey": "secret" """)]
    [InlineData("""{ "AdSdkKey": "secret", "RateLink": null }""")]
    [InlineData("null")]
    public void Malformed_settings_give_a_message_and_the_defaults_and_no_key_is_logged(string text)
    {
        File.WriteAllText(Path.Combine(folder, GameSettings.FileName), text);
        Launch();

        Assert.Equal(new GameSettings().AdSdkKey, Ads.AdSdkKey);
        Assert.DoesNotContain("secret", Assert.Single(platform.Warnings));
        Assert.DoesNotContain(LogLines, line => line.Contains(Ads.AdSdkKey));
    }

    private void Reward() => rewards++;

    private void Launch()
    {
        // Six frames give the app-open ad time to appear before it is closed.
        world.LoadScene(0);
        world.RunFrames(6);
        CloseAd();
    }

    private void CloseAd()
    {
        // The step lets an ad that was just asked for appear, so that there is a button to click.
        // The frames afterwards let the closing and its callbacks finish.
        world.Step();
        world.Click("Close ad");
        world.RunFrames(3);
    }

    /// <summary>Tells whether an ad came.</summary>
    private bool Refocus()
    {
        world.SetFocus(false);
        world.SetFocus(true);
        // An ad holds the world, so the hold is taken as the sign that one came. It is closed
        // here, so that the next call does not mistake it for a new one.
        bool shown = world.IsHeld;
        if (shown)
            CloseAd();
        return shown;
    }

    /// <summary>
    /// Each line of a record file is a JSON document of its own.
    /// </summary>
    private JsonElement[] Records(string file) =>
        [.. File.ReadLines(Path.Combine(folder, file)).Select(line => JsonDocument.Parse(line).RootElement)];
}

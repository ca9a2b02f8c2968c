/*
 * Checks everything the menu gives away: daily gifts, energy, coins and revives for videos, the
 * free coins and the promotions. Two clocks are at work: visit.Calendar is moved by hand for waits
 * of minutes or days, while visit.Run plays frames for waits of seconds. Tests claim a reward,
 * move one of the clocks to just before and just after the limit, and compare the profile.
 */
namespace Saltline.Game.Tests;

public sealed class RewardTests
{
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(1);

    [Fact]
    public void The_week_pays_once_a_day_and_its_last_gift_repeats()
    {
        MenuVisit visit = new MenuVisit().Click("Daily reward");
        // The 7 comes twice because the last gift is offered again instead of starting a new week.
        foreach (int day in (int[])[1, 2, 3, 4, 5, 6, 7, 7])
        {
            visit.Click($"Day {day}");
            visit.Calendar.Advance(TimeSpan.FromDays(1));
            // A full day after the claim no day can be clicked yet. The further second is what
            // makes the next gift due.
            Assert.DoesNotContain(visit.Run(0.1f).World.ReachableButtons(), b => b.Owner.Name.StartsWith('D'));
            visit.Calendar.Advance(Moment);
            visit.Run(0.1f);
        }

        // The stored day counts from 0 and stays at 6, the seventh gift.
        Assert.Equal((13500, 6), (visit[ProfileKeys.Coins], visit[ProfileKeys.Day]));
        Assert.All([5, 9, 14], gun => Assert.Equal(1, visit[ProfileKeys.GunBought(gun)]));
    }

    /// <summary>
    /// Parts of a second are dropped: 3723.4 is 1 hour, 2 minutes and 3 seconds, and 86399.8 is not
    /// rounded up to a full day.
    /// </summary>
    [Theory]
    [InlineData(3723.4, "01h 02m 03s")]
    [InlineData(86399.8, "23h 59m 59s")]
    public void The_wait_is_counted_down_across_a_restart(double secondsLeft, string text)
    {
        MenuVisit visit = new MenuVisit().Click("Daily reward", "Day 1");
        visit.Calendar.Advance(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(secondsLeft));

        Assert.Contains($"Reward in \"{text}\"", visit.Reload().Click("Daily reward").Texts);
    }

    [Fact]
    public void A_video_or_a_clock_set_back_makes_the_next_gift_due()
    {
        MenuVisit visit = new MenuVisit().Click("Daily reward", "Day 1").Watch("Skip the wait").Click("Day 2");

        // With the clock a day back, the last claim lies in the future. The gift is then due at
        // once, and the player is spared a wait of two days.
        visit.Calendar.AdjustTime(visit.Calendar.GetUtcNow().AddDays(-1));

        Assert.True(visit.Run(0.1f).CanClick("Day 3"));
    }

    /// <summary>
    /// Four minutes bring nothing and six bring one unit. Ten hours still bring one and not a
    /// hundred, and seven is the limit.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, -1)]
    [InlineData(-1, 6, 0)]
    [InlineData(2, 600, 3)]
    [InlineData(6, 6, 7)]
    [InlineData(7, 6, 7)]
    public void Energy_comes_one_unit_at_a_time_up_to_seven(int energy, int minutes, int expected)
    {
        var visit = new MenuVisit();
        visit.Profile.SetInt(ProfileKeys.Energy, energy);
        visit.Calendar.Advance(TimeSpan.FromMinutes(minutes));

        visit.Reload().Run(0.2f);

        Assert.Equal(expected, visit[ProfileKeys.Energy]);
        // Energy can be below zero, but the bars cannot, so -1 shows none.
        Assert.Equal(Math.Max(expected, 0), visit.World.Scene.Find<SetEnergy>()!.EnergyBars.Count(pip => pip.Active));
    }

    /// <summary>
    /// The wait must run on real time, since a scale of 0 would otherwise hold it for ever.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.01f)]
    [InlineData(0f)]
    public void An_offer_pays_once_within_eight_seconds_at_any_time_scale(float scale)
    {
        MenuVisit visit = new MenuVisit().Click("Shop");
        visit.World.Time.Scale = scale;

        visit.Click("Watch for coins", "Watch");
        // Confirms a second time while the offer is already running, which must not lead to a
        // second payment.
        CampaignRewardedVideo.instance!.Confirm();

        Assert.Equal(0, visit.Run(6.8f)[ProfileKeys.Coins]);
        Assert.Equal(50, visit.Run(0.4f)[ProfileKeys.Coins]);
        Assert.Equal(50, visit.Run(15f)[ProfileKeys.Coins]);
    }

    [Fact]
    public void The_confirm_panel_presses_its_own_button_unless_it_is_closed()
    {
        // The panel is closed after 3 seconds and then watched for 12 more, long past the moment
        // when it would have pressed its own button.
        MenuVisit visit = new MenuVisit().Click("Shop", "Watch for revives").Run(3f).Click("No thanks").Run(12f);
        Assert.Equal(0, visit[ProfileKeys.RevivalCount]);

        // Left open, the panel presses "Watch" between 5 and 5.4 seconds.
        Assert.True(visit.Click("Watch for revives").Run(5f).CanClick("Watch"));
        Assert.False(visit.Run(0.4f).CanClick("Watch"));
        Assert.Equal(2, visit.Run(15f)[ProfileKeys.RevivalCount]);
    }

    [Fact]
    public void The_free_coins_count_up_once_for_good()
    {
        MenuVisit visit = new MenuVisit().Click("Shop", "Collect").Run(1.2f);
        // Calls the payment directly, past the button, to show that the method itself refuses to
        // pay twice. The same is tried again after a restart.
        visit.World.Scene.Find<IncrementInCoins>()!.DoIncrement();
        Assert.Equal(10, visit.Run(1.2f)[ProfileKeys.Coins]);

        visit.Reload().Click("Shop");
        Assert.False(visit.CanClick("Collect"));
        Assert.Contains("Collected", visit.Texts);
        visit.World.Scene.Find<IncrementInCoins>()!.DoIncrement();
        Assert.Equal(10, visit.Run(1.2f)[ProfileKeys.Coins]);
    }

    [Fact]
    public void The_promotions_go_round()
    {
        // Starts on the last promotion, so the next change has to wrap round to 0.
        var visit = new MenuVisit(profile => profile.SetInt(ProfileKeys.IconNum, 2));

        Assert.Equal(0, visit.Run(2.6f)[ProfileKeys.IconNum]);
        Assert.Single(visit.Click("Promotion").Platform.OpenedLinks);
    }
}

/*
 * Checks how a level is won and what follows: the delay before the complete panel, the reward
 * count, its doubling and the exits to the next scene. Each test builds its own Drill, some of
 * them writing to the profile first because the stored level is already applied when the drill has
 * been built. The test then shoots, kills or calls Win, and steps game time until the panel shows.
 * Results are read from the scene's own labels and, where they are saved, from the profile.
 */
using static Saltline.Drills.DrillYard;

namespace Saltline.Game.Tests;

public sealed class MissionWinTests
{
    private static readonly LevelRow Short = Level(2, Drill.Distant(2));

    [Fact]
    public void Holding_fire_on_a_soldier_fills_the_bar_and_wins_the_level()
    {
        var drill = new Drill(Level(1, new Post(SoldierKinds.Rifleman, (0f, 0f, 6f))));
        drill.Hands.Run(2f).Hold(Key.MouseLeft);

        drill.Await(() => drill.Stat.MissionAccomplishedPanel.Active, 15f);
        Assert.Equal(1f, drill.Mission.Counter.EnemyProgress.FillAmount, 0.01f);
        Assert.Equal(1f, drill.Stat.Owner.Require<AudioSource>().Volume);
    }

    /// <summary>
    /// The delay is measured from scene load, and the kills come at its very start, so it is the
    /// wait after the last kill. With skips, Enter is pressed at 6 seconds and the panel follows
    /// about 0.1 later instead of at 10.1.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Dockyard, false, 10.1f)]
    [InlineData(SceneNames.Dockyard, true, 6.1f)]
    [InlineData(SceneNames.Sniper, false, 4f)]
    [InlineData(SceneNames.CoverFire, false, 1.1f)]
    public void The_complete_panel_follows_the_last_kill_and_pays_once(string scene, bool skips, float delay)
    {
        // Thirteen soldiers die against a target of twelve, and twelve are paid for: 12 x 50 =
        // 600, plus 2 headshots at 25 and 3 coins at 10, makes 680.
        var drill = new Drill(Plan(Level(12, Drill.Distant(13))), sceneName: scene);
        (drill.Stat.TotalNumberOfHeadshots, drill.Stat.TotalNumberOfCoinsPickedUp) = (2, 3);
        drill.Living.ForEach(Drill.Kill);
        if (skips)
            drill.Hands.Run(6f).Press(Key.Enter);

        drill.Await(() => drill.Stat.MissionAccomplishedPanel.Active, 11f);
        Assert.Equal(delay, drill.World.Time.SinceLoad, 0.2f);
        // The total counts up on screen, so shortly after the panel opens it must be under way but
        // far from 680.
        drill.Run(0.2f);
        Assert.InRange(int.Parse(drill.Stat.Summary.TotalRewardText.Text), 5, 100);
        drill.Run(6f);
        RewardSummary shown = drill.Stat.Summary;
        Assert.Equal(("x 12", "600"), (shown.EnemiesKilledCountText.Text, shown.EnemiesKilledRewardText.Text));
        Assert.Equal(
            ("50", "30", "680"),
            (shown.HeadshotRewardText.Text, shown.CoinRewardText.Text, shown.TotalRewardText.Text)
        );
        Assert.Equal(680, drill.Profile.GetInt(ProfileKeys.Coins));
    }

    [Fact]
    public void A_survivor_cannot_kill_a_player_who_has_won()
    {
        Post[] posts = Drill.Distant(3);
        // One kill wins the level while a second soldier still stands. The third is due at 12
        // seconds, which passes during the final 3-second run, so the empty list also shows that
        // no late arrival is left alive.
        var drill = new Drill(Level(1, posts[0], posts[1], posts[2] with { ArrivesAfter = 12f }));
        Drill.Kill(drill.Soldier());
        drill.Die();

        drill.Await(() => drill.Stat.MissionAccomplishedPanel.Active, 11f);
        drill.Run(3f);
        Assert.Empty(drill.Living);
    }

    [Fact]
    public void The_reward_can_be_doubled_once()
    {
        var drill = new Drill(Short);
        drill.Win();
        // Two kills pay 100, so one doubling makes 200 in both the label and the profile.
        drill.Hands.Click("Double the reward").Run(13f);

        Assert.False(drill.World.Scene.Find("Double the reward")!.Require<Button>().Interactable);
        Assert.Equal((200, "200"), (drill.Profile.GetInt(ProfileKeys.Coins), drill.Stat.Summary.TotalRewardText.Text));
    }

    [Theory]
    [InlineData(-3, "Next", SceneNames.Dockyard, 1, -1)]
    [InlineData(1, "Retry", SceneNames.Dockyard, 1, -1)]
    [InlineData(1, "Home", SceneNames.Menu, 1, 0)]
    [InlineData(2, "Next", SceneNames.Menu, 3, 0)]
    [InlineData(70, "Next", SceneNames.Menu, 3, 0)]
    public void Each_exit_leads_on_after_nine_seconds(int level, string button, string scene, int stored, int energy)
    {
        string key = ProfileKeys.SelectedLevel(1);
        // Out-of-range stored levels are clamped to the three rows: -3 plays as 0, so Next stores
        // 1, and 70 plays as 2, so Next stores 3 and leads to the menu.
        var drill = new Drill(Plan(Short, Short, Short), profile => profile.SetInt(key, level));
        Assert.Equal(Math.Clamp(level, 0, 2), drill.Stat.SelectedLevel);
        drill.Win();

        // Enter follows the click at once and must not cause a second step: the stored level moves
        // on by one at most.
        drill.Hands.Click(button).Press(Key.Enter);
        Assert.Equal(8.55f, drill.AwaitNextScene(), 0.15f);
        Assert.Equal(scene, drill.World.Scene.Name);
        Assert.Equal((stored, energy), (drill.Profile.GetInt(key), drill.Profile.GetInt(ProfileKeys.Energy)));
    }

    [Fact]
    public void Next_is_gone_while_any_level_may_be_chosen()
    {
        var drill = new Drill(Plan(Short, Short), profile => profile.SetInt(ProfileKeys.AnyLevel, 1));
        drill.Win();
        drill.Hands.Press(Key.Enter);

        // The button is hidden by its scale, so the Enter pressed above must also have started no
        // loading.
        Assert.Equal(Vector3.Zero, drill.Stat.NextButton.LocalScale);
        Assert.False(drill.Stat.LoadingPanel.Active);
    }

    [Fact]
    public void The_stored_level_sets_the_start_the_target_and_a_clock_that_stops_at_zero()
    {
        LevelRow second = Level(3, Drill.Distant(3)) with { Start = (-30f, 0f, -30f, 90f), Seconds = 61f };
        var drill = new Drill(Plan(Short, second), profile => profile.SetInt(ProfileKeys.SelectedLevel(1), 1));
        drill.Run(1.1f);
        EnemyCounter counter = drill.Mission.Counter;
        Assert.Equal((3, 3, "01:00"), (counter.TotalEnemies, drill.Living.Count, counter.TimerText.Text));
        Assert.True(Vector3.Distance(drill.Mission.Rig.Camera.Owner.Position.Flat(), second.Start.Position) < 0.3f);
        Assert.Equal(90f, drill.Mission.Rig.Camera.Owner.Forward.Heading(), 1f);

        // This passes the 61 seconds well over, and running out of time must not end the level.
        drill.Run(63f);
        Assert.Equal(("00:00", false), (counter.TimerText.Text, drill.Stat.IsOver));
    }
}

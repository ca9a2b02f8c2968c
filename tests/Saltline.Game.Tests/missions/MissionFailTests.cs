/*
 * Follows a mission from the player's death to its outcomes: the countdown and fail screen, a
 * revival from stock or by video, and the offer to try a gun. The tests run a Drill, mostly on the
 * shared Quiet plan, and reach each outcome through the on-screen buttons. Expected times are
 * bracketed by a check before and a check after.
 */
using static Saltline.Drills.DrillYard;

namespace Saltline.Game.Tests;

public sealed class MissionFailTests
{
    /// <summary>
    /// Seven soldiers against a target of nine, so killing them all does not win the mission.
    /// </summary>
    private static readonly MissionPlan Quiet = Plan(Level(9, Drill.Distant(7)));

    [Fact]
    public void A_player_who_stands_idle_among_soldiers_dies_and_fails()
    {
        Post[] guards =
        [
            .. Enumerable.Range(-1, 3).Select(i => new Post(SoldierKinds.Rifleman, (i * 4f, 0f, 15f, 180f))),
        ];
        var drill = new Drill(Level(3, guards));

        drill.Await(() => drill.Mission.Revive.ReviveScreen.Active, 90f);
        drill.Await(() => drill.Stat.FailScreen.Active, 16f);
    }

    [Fact]
    public void The_count_runs_from_ten_to_one_and_the_fail_pays_for_the_kills_made()
    {
        var drill = new Drill(Quiet);
        SceneObject briefing = drill.World.Scene.Find("Briefing")!;
        drill.Living.ForEach(Drill.Kill);
        drill.Stat.TotalNumberOfCoinsPickedUp = 2;
        drill.Die();
        Assert.Equal(("10", "0%"), (drill.Mission.Revive.RevivalTimerText.Text, drill.Player.TextOfHealth.Text));
        Assert.False(briefing.Active);

        // The count still shows 1 after 14.3 s and the mission has failed by 15.3 s, so each of
        // the ten numbers lasts about a second and a half.
        drill.Run(14.3f);
        Assert.Equal(("1", false), (drill.Mission.Revive.RevivalTimerText.Text, drill.Stat.FailScreen.Active));
        drill.Run(1f);
        Assert.Equal((0f, 370), (drill.World.Time.Scale, drill.Profile.GetInt(ProfileKeys.Coins)));

        drill.Hands.Click("Retry");
        drill.AwaitNextScene();
        drill.Run(1f);
        // The fail screen stopped time at scale 0, so the retry has to set it going again as well
        // as clear the kills.
        Assert.Equal((100f, 0, 1f), (drill.Player.hitPoints, drill.Kills, drill.World.Time.Scale));
    }

    [Theory]
    [InlineData(SceneNames.Dockyard, 5, 5)]
    [InlineData(SceneNames.Sniper, 0, 11)]
    [InlineData(SceneNames.CoverFire, 0, 1)]
    public void A_stored_revival_brings_the_player_back_armed_each_time(string scene, int selected, int armedWith)
    {
        // A selected weapon of 0 leaves the choice to the scene, which arms the player with 11 in
        // the sniper scene and 1 in cover fire; a selection of 5 is kept.
        var drill = new Drill(Quiet, profile => profile.SetInt(ProfileKeys.SelectedWeapon, selected), scene);
        drill.Profile.SetInt(ProfileKeys.RevivalCount, 2);
        // The text shows the stock before the revival is spent, so two revivals read 02 and then
        // 01, and the profile ends at 0.
        foreach (string stock in new[] { "02", "01" })
        {
            drill.Die();
            Assert.Equal(
                (stock, "10"),
                (drill.Mission.Revive.CountText.Text, drill.Mission.Revive.RevivalTimerText.Text)
            );
            drill.Hands.Run(2f).Click("Revive").Run(3f);
            Assert.Equal((100f, 1f), (drill.Player.hitPoints, drill.World.Time.Scale));
            Assert.Equal(armedWith, drill.Mission.Rig.Weapons.currentWeapon);
        }
        Assert.Equal(0, drill.Profile.GetInt(ProfileKeys.RevivalCount));
    }

    [Fact]
    public void The_count_cannot_run_out_during_its_own_video()
    {
        var drill = new Drill(Quiet);
        drill.Die();
        // Pressed with under three seconds of the count left, so the count would end during the
        // video if it kept running.
        drill.Hands.Run(12.5f).Click("Watch to revive");

        drill.Await(() => drill.Player.IsAlive, 7.5f);
        // Runs well past the moment when the old count would have ended, to show that it no longer
        // can fail the mission.
        drill.Run(4f);
        Assert.Equal((false, 1f), (drill.Stat.FailScreen.Active, drill.World.Time.Scale));
    }

    [Fact]
    public void A_kit_heals_to_full_and_cannot_be_used_again_for_four_seconds()
    {
        var drill = new Drill(Quiet, profile => profile.SetInt(ProfileKeys.MedKits, 2));
        // The waits add up from the first use: at 3 s the second press is refused and health stays
        // at 30, at 4 s it heals. The last press comes late enough but finds no kit.
        foreach (
            (float wait, float health, string kits) in new[]
            {
                (0f, 100f, "1"),
                (3f, 30f, "1"),
                (1f, 100f, "0"),
                (5f, 30f, "0"),
            }
        )
        {
            drill.Player.hitPoints = 30f;
            drill.Hands.Run(wait).Press(Key.Digit1);
            Assert.Equal((health, kits), (drill.Player.hitPoints, drill.Stat.HealthBoxCount.Text));
        }
    }

    [Fact]
    public void The_try_weapon_offer_reloads_the_level_with_that_gun_for_no_energy()
    {
        var drill = new Drill(Quiet);
        drill.Die();
        drill.Hands.Click("Give up").Run(2f).Click("Try the best gun").Click("Watch").Run(7f).Click("Deploy");

        Assert.InRange(drill.AwaitNextScene(), 3f, 3.5f);
        drill.Run(2f);
        Assert.Equal((14, 0), (drill.Mission.Rig.Weapons.currentWeapon, drill.Profile.GetInt(ProfileKeys.Energy)));
        // These strings belong to the type and outlast a scene, so the reloaded level has to clear
        // the request it has used.
        Assert.Equal(("", ""), (GameStat.CheckString, GameStat.CheckString2));
    }
}

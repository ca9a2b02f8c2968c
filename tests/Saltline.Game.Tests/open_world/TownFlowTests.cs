/*
 * Checks the open world as a whole: the run from start to finish, ad breaks, pausing, loading,
 * hints, and the player's way past parked cars. Most tests drive the real scene through
 * TownFixture and read the panels, while the first hands everything to a Playthrough. Where a test
 * builds a second fixture, it passes on the first one's profile, which is how progress reaches the
 * next visit.
 */
namespace Saltline.Game.Tests;

public sealed class TownFlowTests
{
    [Fact]
    public void The_scripted_player_finishes_the_open_world()
    {
        (bool won, string report) = new Playthrough(
            PlayMode.All.Single(mode => mode.Name == SceneNames.OpenWorld),
            0,
            0
        ).Run();
        // The report serves as the failure message, so a lost run tells how it went.
        Assert.True(won, report);
    }

    [Fact]
    public void Ad_breaks_are_announced_wait_for_a_pause_and_end_for_good_when_offline()
    {
        var town = new TownFixture(hasAds: true);
        World world = town.World;
        Assert.True(world.RunUntil(() => town.Manager.IngamePanel.Active, 61f));
        Assert.Equal(60f, world.Time.SinceLoad, 0.1f);

        town.Tap(Key.Escape, thenSeconds: 3f);
        // Three seconds of pause bring no ad although the break has been announced; it comes
        // within 1.6 seconds of play going on.
        Assert.False(world.IsHeld);
        town.Tap(Key.Escape, thenSeconds: 1.6f);
        Assert.True(world.IsHeld);
        town.CloseAd();

        town.Platform.IsNetworkReachable = false;
        Assert.False(world.RunUntil(() => town.Manager.IngamePanel.Active, 46f));
        town.Platform.IsNetworkReachable = true;
        // The connection is back, yet no break is announced: the one missed while offline has
        // ended them for the rest of the scene.
        Assert.False(world.RunUntil(() => town.Manager.IngamePanel.Active, 50f));
    }

    [Fact]
    public void Giving_up_while_an_ad_break_is_announced_brings_that_one_ad_alone()
    {
        var town = new TownFixture(hasAds: true);
        World world = town.World;
        Assert.True(world.RunUntil(() => town.Manager.IngamePanel.Active, 61f));
        town.Tap(Key.Escape);
        world.Click("Give up");
        // Checked with no wait in between, so the ad must come with the click itself.
        Assert.True(world.IsHeld);
        town.CloseAd();

        Assert.False(town.Manager.IngamePanel.Active);
        Assert.True(town.Manager.FailPanel.Active);
        // The announced break must not follow with a second ad. Later breaks do go on, as the last
        // wait shows.
        Assert.False(world.RunUntil(() => world.IsHeld, 5f));
        Assert.True(world.RunUntil(() => town.Manager.IngamePanel.Active, 45f));
    }

    [Fact]
    public void Blows_that_land_together_leave_the_view_where_it_was()
    {
        var town = new TownFixture();
        SceneObject camera = town.Manager.Camera;
        (Vector3 place, Quaternion turn) = (camera.LocalPosition, camera.LocalRotation);
        // The blows come 0.07 seconds apart, so each one lands while the last is still shaking the
        // view. If a shaken pose were taken for the resting one, the error would grow over the
        // twelve blows.
        for (int blow = 0; blow < 12; blow++)
        {
            town.Manager.ShowHitEffect();
            town.World.RunFor(0.07f);
        }

        town.World.RunFor(0.5f);
        Assert.False(town.Manager.HitPanel.Active);
        Assert.Equal(0f, Vector3.Distance(place, camera.LocalPosition), 0.001f);
        // A quaternion and its negative are the same turn, so the sign of the product is dropped.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(turn, camera.LocalRotation)), 0.000001f);
    }

    [Fact]
    public void No_parked_car_or_van_leaves_a_gap_at_the_kerb_that_catches_a_player_walking_past()
    {
        var town = new TownFixture();
        town.ClearStreets();
        List<string> caught = [];
        foreach ((Vector3 foot, float yaw, float length) in TownMap.Parked)
        {
            (Vector3 along, Vector3 across) = (
                Rotations.Yaw(yaw).Rotate(Vector3.Forward),
                Rotations.Yaw(yaw + 90f).Rotate(Vector3.Forward)
            );
            // Both sides of the vehicle, each walked in both directions, since a gap may catch the
            // player from one end only.
            foreach (
                (float side, float way) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f)]
            )
            {
                // Just clear of its side, which on the kerb side is along the edge of the pavement.
                Vector3 start = foot + across * side * 1.35f - along * way * (length / 2f + 3f);
                // Looking far ahead along the vehicle makes the W key walk in a straight line
                // beside it.
                town.Stand(start, start + along * way * 20f + Vector3.Up * 1.6f);
                town.World.Controls.Devices.SetKey(Key.W, true);
                town.World.RunFor(3f);
                town.World.Controls.Devices.SetKey(Key.W, false);
                town.World.RunFor(0.5f);
                // Progress is measured along the walk from the vehicle's middle. For a length of 4
                // the player starts 5 before it and must end at least 3 beyond it, 8 in all.
                if (Vector3.Dot(town.Hub.Owner.Position - foot, along * way) < length / 2f + 1f)
                    caught.Add($"{foot} from {start}: {town.Hub.Owner.Position}");
            }
        }
        // The places are gathered first, so that one failure names them all.
        Assert.True(caught.Count == 0, string.Join("\n", caught));
    }

    [Fact]
    public void Losing_the_focus_pauses_play_but_never_the_loading_screen()
    {
        var town = new TownFixture();
        town.World.SetFocus(false);
        Assert.True(town.Manager.PausePanel.Active);
        // The pause panel stays up when the focus returns, and its Home button is clicked next.
        town.World.SetFocus(true);

        town.World.Click("Home");
        town.World.SetFocus(false);
        // The focus is still lost here: loading must reach the menu all the same.
        Assert.True(town.World.RunUntil(() => town.World.Scene.Name == SceneNames.OpenWorldMenu, 7.2f));
    }

    [Fact]
    public void The_welcome_comes_with_its_next_button_until_the_lab_is_reached()
    {
        var first = new TownFixture();
        SceneObject next = first.Named("Next");
        Assert.True(next.ActiveInHierarchy);
        first.World.RunFor(4.5f);
        Assert.False(next.Active);

        // The lab was never reached on this profile, so the welcome has to come again.
        var again = new TownFixture(profile: first.World.Profile);
        Assert.True(again.Tutorial.TutorialPanel.Active);
        Assert.True(again.Named("Next").ActiveInHierarchy);
        again.Tap(Key.Enter);
        Assert.Equal("Enter The Lab and Grow a Plant!", again.Tutorial.ObjectiveTxt.Text);
        Assert.False(again.Named("Next").Active);
    }

    [Fact]
    public void A_new_hint_replaces_one_that_is_still_being_typed()
    {
        var town = new TownFixture();
        town.World.RunFor(0.5f);
        // Enter sends the welcome away half a second in, while its text is still being typed. The
        // whole new sentence must then stand there with no letters of the old one mixed in.
        town.Tap(Key.Enter, thenSeconds: 3.5f);

        Assert.Equal("Enter The Lab and Grow a Plant!", town.Tutorial.TutorialTxt.Text);
        Assert.True(town.Tutorial.TutorialPanel.Active);
        town.World.RunFor(0.6f);
        Assert.False(town.Tutorial.TutorialPanel.Active);
    }

    [Fact]
    public void A_returning_player_is_not_taught_again()
    {
        var first = new TownFixture(SceneNames.OpenWorldMenu);
        first.PlayUntil("talking to customer 1");
        // The profile marks each lesson learnt with a 1. The key is part of the compared pair, so
        // a failure names the lesson that is missing.
        foreach (
            string key in (string[])
                ["EnterLab", "Grow", "Zori", "Deller", "lookGrow", "lookGrug", "IstPack", "FirtsGrab", "FirtsAttack"]
        )
            Assert.Equal((key, 1), (key, first.World.Profile.GetInt(key)));

        var town = new TownFixture(profile: first.World.Profile);
        Assert.False(town.Tutorial.TutorialPanel.Active);
        Vector3 place = town.Hub.Owner.Position;
        // These calls would set off lessons for a newcomer. Here they must show no arrow and no
        // hand, and must leave the player where they stand.
        town.Tutorial.LookGrowMachine();
        town.Hub.PotBtnStatus(true);
        town.World.RunFor(5f);

        Assert.False(town.Tutorial.EnterLabArrow.Active || town.Tutorial.GrowArrow.Active);
        Assert.False(town.Hub.PotBtn.Require<BtnHandStatus>().HandAnim.Active);
        Assert.Equal(0f, Vector3.Distance(place, town.Hub.Owner.Position), 0.05f);
    }
}

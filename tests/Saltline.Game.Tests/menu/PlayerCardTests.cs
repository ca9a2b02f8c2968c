/*
 * Checks the pages about the player himself: talents, teammates, name and portrait. Each test sets
 * up the profile, works the page by clicks, pointer or typing, and then compares the stored values
 * with what the page and the menu show. Waits between the steps matter, because an upgrade plays
 * for some seconds and input is handled in the frames after it is given.
 */
namespace Saltline.Game.Tests;

public sealed class PlayerCardTests
{
    [Fact]
    public void Each_talent_costs_what_its_label_said()
    {
        MenuVisit visit = new MenuVisit(profile => profile.SetInt(ProfileKeys.Coins, 42000)).Click("Talents");
        Talents talents = visit.Menu.Owner.Require<Talents>();
        // The prices add up to 42000, exactly the coins given above, so the last talent is paid
        // for with nothing to spare.
        foreach (int cost in (int[])[0, 2000, 4000, 8000, 12000, 16000])
        {
            int before = visit[ProfileKeys.Coins];
            Assert.Equal(cost.ToString(), talents.TalentPrice.Text);
            // The first click starts the upgrade and puts its own button out of reach, so the same
            // talent cannot be paid for twice.
            Assert.False(visit.Click("Upgrade").CanClick("Upgrade"));
            Assert.Equal(before - cost, visit.Run(4.6f).Click("Continue")[ProfileKeys.Coins]);
        }

        Assert.False(visit.CanClick("Upgrade"));
        Assert.Contains("300", visit.Click("Back").Texts);
        Assert.NotNull(visit.World.Scene.Find("Talent Bar"));
        // The bar goes away after about five seconds, and a visit to the page without an upgrade
        // does not bring it back.
        Assert.Null(visit.Run(5.1f).Click("Talents", "Back").World.Scene.Find("Talent Bar"));
    }

    [Fact]
    public void Five_talents_leave_one_locked_and_too_few_coins_open_the_shop()
    {
        var visit = new MenuVisit(profile =>
        {
            profile.SetInt(ProfileKeys.TalentsNumber, 5);
            // One coin less than the sixth talent costs, so the click leads to the shop and the
            // count stays at five.
            profile.SetInt(ProfileKeys.Coins, 15999);
        });

        Assert.Contains("Upgraded 5 times", visit.Click("Talents").Texts);
        Assert.Equal(
            [false, true, false, false, false, false],
            visit.Menu.Owner.Require<Talents>().TalentsButton.Select(b => b.Interactable)
        );
        Assert.True(visit.Click("Upgrade").CanClick("Collect"));
        Assert.Equal(5, visit[ProfileKeys.TalentsNumber]);
    }

    [Fact]
    public void A_click_on_the_teammate_opens_his_page_where_only_an_owned_one_can_be_taken()
    {
        var visit = new MenuVisit(profile => profile.SetInt(ProfileKeys.FirstTeammateBought, 1));
        // Projects a point one unit above the origin onto the screen, so that the pointer comes to
        // rest on the teammate's figure.
        visit.World.Controls.Devices.Pointer = visit
            .World.Graphics.MainCamera!.WorldToScreen(Vector3.UnitY)
            .AsVector2();
        visit.World.Controls.Devices.Tap(Key.MouseLeft);

        Assert.False(visit.Run(0.1f).CanClick("Take along"));
        Assert.Contains("Locked", visit.Click("Bollard").Texts);
        visit.Click("Wren", "Take along", "Back");

        Assert.Equal(0, visit[ProfileKeys.EquippedTeammate]);
        Assert.Equal(
            [true, false, false],
            visit.Menu.Owner.Require<TeamSelector>().MenuCharacters.Select(m => m.ActiveInHierarchy)
        );
    }

    [Fact]
    public void The_name_is_stored_as_it_is_typed_and_the_portrait_when_it_is_confirmed()
    {
        // Choosing a portrait stores nothing yet, while the id is copied at once. Portraits are
        // stored from 0, so the fourth is kept as 3 after "Use".
        MenuVisit visit = new MenuVisit().Click("Profile", "Portrait 4", "Copy id");
        Assert.Equal((0, "5314DG78023P36"), (visit[ProfileKeys.PlayerIcon], visit.Platform.Clipboard));

        visit.World.PointAndTap(visit.Menu.Owner.Require<RankingScript>().InputText);
        // The run lets the tap give the field its focus before any letters arrive.
        visit.Run(0.1f).World.Controls.Devices.Type(" the Unsinkable");
        Assert.Contains("20/20", visit.Run(0.1f).Click("Use").Texts);

        // The 11 characters already there and the 15 typed make 26, which are cut to 20.
        Assert.Contains("Player 1042 the Unsi", visit.Reload().Texts);
        Assert.Equal(3, visit[ProfileKeys.PlayerIcon]);
    }
}

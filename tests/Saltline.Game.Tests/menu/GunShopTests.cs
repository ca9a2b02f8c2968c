/*
 * Checks how a gun is bought, earned, selected and shown on the weapons page and in the shop. Most
 * tests prepare coins or owned guns in the profile, click through a MenuVisit and read the profile
 * and the buttons back; reloading the visit shows what outlasts a restart. One test carries the
 * selected weapon on into a mission, and another drives the pointer frame by frame to turn the
 * model.
 */
using static Saltline.Drills.DrillYard;

namespace Saltline.Game.Tests;

public sealed class GunShopTests
{
    /// <summary>
    /// This number is the index into the shop table and the menu's gun cards, and also picks the
    /// profile key of a bought gun.
    /// </summary>
    private const int Number = (int)WeaponKind.MachineGun;

    private static readonly WeaponRow Gun = WeaponTable.ShopGuns[Number];

    [Fact]
    public void The_exact_price_buys_a_gun_which_is_then_selected_and_remembered()
    {
        MenuVisit visit = new MenuVisit(profile => profile.SetInt(ProfileKeys.Coins, Gun.Price)).Click(
            "Weapons",
            Gun.Name
        );
        // Builds the thousands separator by hand, so the machine's culture has no say in it. The
        // second part is padded to three digits: 4050 would give "4,050".
        Assert.Contains($"{Gun.Price / 1000},{Gun.Price % 1000:000}", visit.Texts);

        visit.Click("Buy");
        Assert.Equal(0, visit[ProfileKeys.Coins]);
        Assert.False(visit.Menu.Guns[Number].LockButton.Active);
        // Selecting leads through a wait of about eight seconds to a page with "Play", hence the
        // run before the check.
        Assert.True(visit.Click("Select").Run(8.1f).CanClick("Play"));

        Assert.Equal(Number, visit.Reload().Click("Weapons").Menu.num);
    }

    [Fact]
    public void One_coin_short_buys_nothing_and_the_notice_lies_over_the_page()
    {
        var visit = new MenuVisit(profile => profile.SetInt(ProfileKeys.Coins, Gun.Price - 1));

        visit.Click("Weapons", Gun.Name, "Buy");
        Assert.Equal((0, Gun.Price - 1), (visit[ProfileKeys.GunBought(Number)], visit[ProfileKeys.Coins]));
        // "Buy" is still on the page but out of reach, as the notice covers it.
        Assert.False(visit.CanClick("Buy"));

        // One coin short plus the 50 from the video leaves 49 once the price is paid.
        Assert.Equal(49, visit.Watch("Get 50 coins").Click("Buy")[ProfileKeys.Coins]);
    }

    [Fact]
    public void The_second_video_earns_the_gun_also_on_a_later_visit()
    {
        MenuVisit visit = new MenuVisit().Click("Weapons", Gun.Name).Watch("Videos left");
        Assert.Contains("1/2", visit.Texts);
        Assert.False(visit.CanClick("Select"));

        // The reload in between shows that the first video was stored and not just counted by the
        // open page.
        visit.Reload().Click("Weapons", Gun.Name).Watch("Videos left");

        Assert.True(visit.CanClick("Select"));
        Assert.False(visit.Menu.Guns[Number].LockButton.Active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_card_shows_and_names_the_gun_that_choosing_it_puts_in_the_hand(int number)
    {
        MenuVisit visit = new MenuVisit().Click("Weapons");
        // GunClicked counts the cards from 1, while the table counts from 0.
        visit.Menu.GunClicked(number + 1);
        int chosen = visit.Click("Select")[ProfileKeys.SelectedWeapon];

        var drill = new Drill(
            Plan(Level(1, Drill.Distant(2))),
            profile => profile.SetInt(ProfileKeys.SelectedWeapon, chosen)
        );
        WeaponRow card = WeaponTable.ShopGuns[number];
        // The card comes from the shop table and the held gun from the slot table. Name and mesh
        // are both compared, so a wrong match between the two tables would show.
        WeaponRow held = WeaponTable.Slots[drill.Mission.Rig.Weapons.currentWeapon];
        Assert.Equal(card.Name, held.Name);
        Assert.Equal(Outline(card.Model), Outline(held.Model));

        static Vector3[] Outline(WeaponModel model) =>
            [.. model.Whole.Parts.SelectMany(part => part.Mesh.Positions.ToArray())];
    }

    [Fact]
    public void A_fresh_page_opens_on_the_rifle_a_mission_gives_and_the_rack_shows_it_once()
    {
        MenuVisit visit = new MenuVisit().Click("Weapons");
        Assert.Equal(1, visit.Menu.num);
        // Its card on the rack, and the sheet beside the turntable.
        Assert.Equal(2, visit.Texts.Count(text => text == WeaponTable.ShopGuns[1].Name));
    }

    [Fact]
    public void Dragging_the_model_spins_it_and_it_then_settles()
    {
        MenuVisit visit = new MenuVisit().Click("Weapons");
        GunScript card = visit.Menu.Guns[visit.Menu.num];
        Devices devices = visit.World.Controls.Devices;
        devices.Pointer = visit.World.Graphics.MainCamera!.WorldToScreen(card.Owner.Position).AsVector2();
        devices.SetKey(Key.MouseLeft, true);
        // One frame with the button down and the pointer still begins the drag, so the move below
        // counts as dragging.
        visit.World.Step();

        devices.Pointer += new Vector2(40f, 0f);
        // A drag of 40 pixels turns the model by about 8 degrees, or 0.2 a pixel, against the sign
        // of the move.
        Assert.InRange(TurnInOneFrame(), -9f, -7f);
        Assert.True(card.Anim.GetBool(GunScript.IsRotating));

        devices.SetKey(Key.MouseLeft, false);
        visit.Run(2f);
        // Released, the model falls back to its slow idle turn of about half a degree a frame.
        Assert.InRange(TurnInOneFrame(), -0.56f, -0.49f);
        Assert.False(card.Anim.GetBool(GunScript.IsRotating));

        float TurnInOneFrame()
        {
            float before = card.Owner.Euler.Y;
            visit.World.Step();
            // Angles wrap round, so a plain subtraction could mislead: from 2 to 354 is a turn of
            // -8, not of 352.
            return Maths.AngleDifference(before, card.Owner.Euler.Y);
        }
    }

    [Fact]
    public void The_shop_leads_to_a_gun_for_sale_and_selects_one_that_is_owned()
    {
        var visit = new MenuVisit(profile => profile.SetInt(ProfileKeys.GunBought((int)WeaponKind.PumpShotgun), 1));

        Assert.True(visit.Click("Shop", $"View {Gun.Name}").CanClick("Buy"));
        Assert.Equal(Number, visit.Menu.num);

        // "Back" leaves the weapons page that "View" opened, since the owned gun is selected from
        // the shop itself.
        Assert.True(visit.Click("Back", "Shop", "Select").Run(8.1f).CanClick("Play"));
        Assert.Equal((int)WeaponKind.PumpShotgun, visit[ProfileKeys.SelectedWeapon]);
    }
}

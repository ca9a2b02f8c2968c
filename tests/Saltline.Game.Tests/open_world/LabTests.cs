/*
 * Plays the lab and the street deals through a TownFixture and checks what the player would see.
 * The lab tests start in the menu scene, let the scripted player go on until it names an activity,
 * and then take over by standing, looking and tapping keys. The deal and conversation tests build
 * the town directly. Each test has its own fixture, and simulated time drives it all, so the
 * length and order of the waits are part of what is checked.
 */
namespace Saltline.Game.Tests;

public sealed class LabTests
{
    [Fact]
    public void The_booster_counts_twenty_seconds_down_and_the_machine_puts_out_a_pack_every_ten()
    {
        var town = new TownFixture(SceneNames.OpenWorldMenu);
        town.PlayUntil("watching the plant grow");
        Text3D countdown = town.Find<GrowTimer>().TimerTxt;
        // Waiting for 00:19 lines the test up with a tick. Nine ticks later the text turns to
        // 00:10, so 9.5 seconds ends midway between two ticks, and the next 10.5 seconds end a
        // second after 00:00 is due.
        Assert.True(town.World.RunUntil(() => countdown.Text == "00:19", 5f));
        town.World.RunFor(9.5f);
        Assert.Equal("00:10", countdown.Text);
        town.World.RunFor(10.5f);
        Assert.Equal("00:00", countdown.Text);
        Assert.False(town.Hub.ItemPikBtn.Active);

        town.Stand(town.Tutorial.GrowPos.Position, LabRoom.Booster + Vector3.Up * 1.4f);
        town.World.RunFor(1f);
        town.Tap(Key.F, thenSeconds: 2f);
        town.Tap(Key.G, thenSeconds: 2.5f);
        SceneObject[] packs = town.Find<PlantMachine>().Drugs;
        Assert.Equal(1, packs.Count(pack => pack.Active));
        town.World.RunFor(10f);
        Assert.Equal(2, packs.Count(pack => pack.Active));
    }

    [Theory]
    [InlineData(Key.G)]
    [InlineData(Key.X)]
    public void A_pot_thrown_before_it_reaches_the_hand_lands_nearby_and_can_be_picked_up_again(Key key)
    {
        var town = new TownFixture(SceneNames.OpenWorldMenu);
        town.PlayUntil("picking the pot up");
        SceneObject pot = town.Named("Pot");
        town.Tap(Key.F);
        // The first tap lets only 0.05 seconds pass, so this key comes while the pot is still on
        // its way to the hand.
        town.Tap(key, thenSeconds: 4f);
        Assert.False(town.Hub.ispikItem);
        // The lower bound proves that the pot has left its old place, the upper one that it landed
        // nearby.
        Assert.InRange(Vector3.Distance(pot.Position, LabRoom.PotPlace), 0.01f, 4f);

        town.Stand(town.Hub.Owner.Position, pot.Require<Collider>().Bounds.Centre);
        Assert.True(pot.Require<Outline>().Enabled);
        Assert.Equal(Colour.Green, town.Hub.Crosshair.Colour);
        town.Tap(Key.F, thenSeconds: 0.5f);
        Assert.True(town.Hub.MachineTrigger.Active);
    }

    [Fact]
    public void A_customer_under_aim_deals_once_however_the_aim_leaves()
    {
        var town = new TownFixture();
        town.ClearStreets();
        PlayerDetection hub = town.Hub;
        // One deal more than there are customers takes the index past its end: with three, the
        // fourth deal must give 4 % 3 = 1.
        for (int deal = 1; deal <= hub.CustomerTriggers.Length + 1; deal++)
        {
            Vector3 point = hub.CustomerTriggers[hub.currentCustomer].Position;
            hub.EnableCustomer();
            town.Stand(point + Vector3.Right * 5f, point + Vector3.Up * 0.5f);
            // The feet stay where they were and the aim drops to a point one step ahead, so the
            // aim leaves the customer without the player walking off.
            town.Stand(point + Vector3.Right * 5f, point + Vector3.Right * 4f);

            Assert.Equal(deal % hub.CustomerTriggers.Length, hub.currentCustomer);
        }
    }

    [Fact]
    public void A_deal_is_a_truce_pays_nothing_and_only_the_first_starts_a_fight()
    {
        var town = new TownFixture();
        town.ClearStreets();
        (PlayerDetection hub, DealingDialogue talk) = (town.Hub, town.Hub.DealingDialogue);
        // Counted once, before both deals: the same total of one more after each shows that the
        // second deal adds no thug.
        int thugs = town.All<Enemy>().Count;
        for (int deal = 0; deal < 2; deal++)
        {
            hub.EnableCustomer();
            town.Stand(hub.CustomerTriggers[deal].Position + Vector3.Right * 1.5f, Vector3.Zero);
            town.World.RunFor(16.7f);
            Assert.False(hub.IsAttack || talk.LevelUpPanel.Active);
            Assert.Equal("Always. I’m not here to waste time.", talk.CustomerTxt.Text);

            town.World.RunFor(0.5f);
            Assert.False(town.World.Controls.CursorCaptured);
            town.Tap(Key.Enter, thenSeconds: 2f);
            Assert.True(hub.IsAttack && hub.PunchBtn.ActiveInHierarchy && talk.customer!.Pack.Active);
            Assert.False(talk.Owner.Active);
            Assert.Equal(thugs + 1, town.All<Enemy>().Count);
        }

        Assert.True(town.World.RunUntil(() => !talk.customer!.Owner.Active, 28.2f));
        Assert.Equal(0, town.World.Profile.GetInt("ZoriGold"));
    }

    [Fact]
    public void A_conversation_shown_again_starts_from_its_first_line_and_ends_once()
    {
        var town = new TownFixture();
        (SceneObject panel, DealingDialogue talk) = (town.Tutorial.ConversationPanel, town.Hub.DealingDialogue);
        panel.Show();
        town.World.RunFor(6f);
        panel.Hide();
        panel.Show();
        town.World.RunFor(0.5f);
        Assert.StartsWith("Yo, you got", talk.CustomerTxt.Text);
        Assert.True(talk.CustomerPanel.Active && !talk.DellerPanel.Active);

        town.World.RunFor(16f);
        // This is 16.5 seconds after the second Show, too early for the panel. Had the first
        // showing gone on as well, it would have opened the panel after about 11.
        Assert.False(talk.LevelUpPanel.Active);
        town.World.RunFor(1f);
        Assert.True(talk.LevelUpPanel.Active);
    }
}

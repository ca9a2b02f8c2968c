/*
 * Checks how the player comes by weapons and how the gun fires, reloads and stops. The shared town
 * has ads, since a pickup is paid for with a video; the hand-over test plays its own town from the
 * menu. The gun tests begin with OpenFire, which leaves the trigger held down until the test lets
 * go of it.
 */
namespace Saltline.Game.Tests;

public sealed class TownWeaponTests
{
    private readonly TownFixture town = new(hasAds: true);

    private World World => town.World;

    private PlayerFPSControl Gun => town.Find<PlayerFPSControl>();

    [Fact]
    public void A_pickup_gives_its_weapon_only_for_a_whole_video_and_then_comes_back()
    {
        SceneObject pickup = town.Named("Hammer Pickup");
        town.Stand(pickup.Position, Vector3.Zero);
        Assert.False(World.Controls.CursorCaptured);
        World.Click("Watch video");
        town.CloseAd(afterSeconds: 2f);
        Assert.False(town.Hub.hammer.ActiveInHierarchy);

        World.Click("Watch video");
        town.CloseAd(afterSeconds: 5.2f);
        // Single also proves that the weapon held before has been put away.
        Assert.Same(town.Hub.hammer, Assert.Single(town.Hub.PlayerWeapons.Children, club => club.ActiveInHierarchy));
        Assert.False(pickup.Active || town.Manager.WeaponPanel.Active);
        Assert.True(World.RunUntil(() => pickup.Active, 4.2f));

        World.RunFor(1f);
        // The player has not moved and stands on the pickup that has just returned, yet the offer
        // must not open again and free the cursor.
        Assert.False(town.Manager.WeaponPanel.Active);
        Assert.True(World.Controls.CursorCaptured);
    }

    [Fact]
    public void The_first_hand_over_keeps_a_club_bought_and_one_press_brings_one_thug()
    {
        var first = new TownFixture(SceneNames.OpenWorldMenu);
        first.PlayUntil("talking to customer 1");
        PlayerDetection hub = first.Hub;
        // The club is given before the deal, so the check at the end shows that the hand-over did
        // not swap it.
        hub.GetWeapon(WeaponType.Bat);
        Assert.True(first.World.RunUntil(() => hub.DealingDialogue.LevelUpPanel.Active, 20f));
        int thugs = first.All<Enemy>().Count;

        first.World.Click("Hand over and brawl");
        first.World.RunFor(3f);
        Assert.Equal(thugs + 1, first.All<Enemy>().Count);
        Assert.True(hub.bat.ActiveInHierarchy);
        Assert.True(hub.IsAttack);
    }

    [Fact]
    public void Fire_held_through_reloads_keeps_its_rate_and_leaves_no_impacts_behind()
    {
        OpenFire();
        for (int magazine = 0; magazine < 3; magazine++)
        {
            float start = World.Time.Now;
            Assert.True(World.RunUntil(() => Gun.armoCount == 0, 4f));
            // From 29 rounds left, 29 shots at 0.12 seconds take 3.48 seconds. The slack is just
            // over one interval, as a later magazine may start one shot earlier.
            Assert.Equal(29 * 0.12f, World.Time.Now - start, 0.13f);
            Assert.True(Gun.ReloadBtn.Active);
            Assert.NotNull(World.Scene.Find("Impact"));

            World.RunFor(1.1f);
            // The gun has been empty for 1.1 seconds with the trigger still held, long enough for
            // the last impact to go.
            Assert.Null(World.Scene.Find("Impact"));
            town.Tap(Key.R);
            Assert.True(World.RunUntil(() => Gun.armoCount > 0, 0.6f));
            Assert.False(Gun.ReloadBtn.Active);
        }
    }

    [Fact]
    public void The_gun_is_silent_after_an_ad_under_which_the_trigger_was_let_go()
    {
        OpenFire();
        town.Manager.ShowInterstitial();
        World.Controls.Devices.SetKey(Key.MouseLeft, false);
        int rounds = Gun.armoCount;
        town.CloseAd();

        // CloseAd runs the world for a second after the click, time for about eight shots had the
        // release been missed.
        Assert.Equal(rounds, Gun.armoCount);
    }

    private void OpenFire()
    {
        town.ClearStreets();
        town.Hub.GetWeapon(WeaponType.Gun);
        World.Controls.Devices.SetKey(Key.MouseLeft, true);
        Assert.True(World.RunUntil(() => Gun.armoCount == 29, 0.1f));
    }
}

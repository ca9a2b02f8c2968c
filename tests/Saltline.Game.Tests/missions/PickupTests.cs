/*
 * Covers what the player can pick up or shoot at in the yard: ammunition, coins, health, guns,
 * loose weapons, gun stands and a range target. The test framework makes a new instance for each
 * test, so the shared drill starts fresh each time. Take drops a pickup at the origin, where the
 * player stands, and lets enough time pass for it to be collected. InHand is looked up on every
 * use and so follows a change of weapon.
 */
using static Saltline.Drills.DrillYard;
using static Saltline.Game.Tests.PropTests;

namespace Saltline.Game.Tests;

public sealed class PickupTests
{
    private readonly Drill drill = Yard(_ => { });

    private WeaponBehavior InHand => drill.Mission.Rig.Weapons.CurrentWeaponBehaviorComponent;

    [Fact]
    public void Ammunition_coins_and_health_are_each_taken_once_and_health_stops_at_a_hundred()
    {
        int rounds = InHand.bulletsLeft;
        drill.Player.hitPoints = 75f;
        Template[] pickups = [Pickups.Ammo, Pickups.Coin, Pickups.Health];
        Assert.All(pickups, pickup => Assert.False(Take(pickup).Active));
        Assert.Equal(
            (rounds + 10, 1, 90f),
            (InHand.bulletsLeft, drill.Stat.TotalNumberOfCoinsPickedUp, drill.Player.hitPoints)
        );

        // The first pack raised health from 75 to 90, so each gives 15; a second would make 105
        // and is held at 100.
        Take(Pickups.Health);
        Assert.Equal(100f, drill.Player.hitPoints);
    }

    [Fact]
    public void A_gun_pickup_gives_the_gun_that_it_shows()
    {
        Template[] kinds = [Pickups.DroppedGun, Pickups.GunAndAmmo, Pickups.GunAndHealth, Pickups.PlacedGun];
        foreach (Template kind in kinds.SelectMany(kind => Enumerable.Repeat(kind, 4)))
        {
            // The models are read after the pickup was taken, through their own active flags. The
            // name of the gun now in hand must be among those shown.
            SceneObject pickup = Take(kind);
            string[] shown = [.. pickup.Children[0].Children.Where(model => model.Active).Select(model => model.Name)];
            Assert.Contains(WeaponTable.Slots[InHand.weaponNumber].Name, shown);
        }
    }

    [Fact]
    public void A_loose_weapon_is_taken_in_hand_or_else_goes_after_its_time()
    {
        // Placed out of reach before the other one, so that its 1-second life runs out during the
        // 1.5 seconds that Take waits.
        SceneObject ignored = drill.Level.Place(Pickups.LooseWeapon(WeaponTable.BowSlot, seconds: 1f), (0f, 0f, 20f));
        SceneObject taken = Take(() => Pickups.LooseWeapon(WeaponTable.KnifeSlot));
        Assert.Equal(WeaponTable.KnifeSlot, InHand.weaponNumber);
        Assert.False(taken.Exists() || ignored.Exists());
    }

    [Fact]
    public void The_stand_of_the_gun_in_hand_is_empty_until_another_is_taken()
    {
        drill.Mission.AddGunStands(drill.Level.Root, (5, (0f, 0f, 1.2f)), (7, (0f, 0f, -3f)));
        List<GunNumber> stands = drill.World.Scene.FindAll<GunNumber>();
        drill.Hands.Run(0.2f).Press(Key.F).Run(1.5f);
        Assert.Equal((5, false), (InHand.weaponNumber, stands[0].Model.Active));

        // Walking back reaches the second stand. Taking gun 7 must refill the first stand as well
        // as empty the second.
        drill.Hands.Press(Key.S, 1.5f).Press(Key.F).Run(1.5f);
        Assert.Equal((7, true, false), (InHand.weaponNumber, stands[0].Model.Active, stands[1].Model.Active));
    }

    [Fact]
    public void A_main_gun_fired_dry_stays_on_the_wheel_and_takes_ammunition_again()
    {
        // Kept as an object, unlike InHand, so that later checks can tell whether the very same
        // weapon is back.
        WeaponBehavior gun = InHand;
        (gun.bulletsLeft, gun.ammo) = (2, 0);
        drill.Hands.Press(Key.MouseLeft, 1f).Run(1f);
        Assert.Equal((gun, 0, true), (InHand, gun.bulletsLeft, gun.haveWeapon));

        // One notch each way leaves the gun and returns to it, with time for each change. An empty
        // gun that had dropped off the wheel could not be reached again.
        foreach (float notch in (float[])[1f, -1f])
        {
            drill.World.Controls.Devices.Scroll(notch);
            drill.Run(1.2f);
        }
        Assert.Equal(gun, InHand);
        Take(Pickups.Ammo);
        Assert.Equal(("10/0", true), (drill.Mission.Rig.Hud.GunAmmo.Text, gun.haveWeapon));
    }

    [Fact]
    public void Taking_the_gun_already_in_hand_from_its_stand_keeps_its_own_ammunition()
    {
        // A separate drill is needed because the selected weapon has to be in the profile before
        // the level starts.
        var own = new Drill(
            Plan(Level(9, Drill.Distant(2))),
            profile => profile.SetInt(ProfileKeys.SelectedWeapon, (int)WeaponKind.PumpShotgun)
        );
        own.Run(WeaponBehavior.LevelOpening + 0.5f);
        own.Mission.AddGunStands(own.Level.Root, ((int)WeaponKind.PumpShotgun, (0f, 0f, 1.2f)));
        WeaponBehavior shotgun = own.Mission.Rig.Weapons.CurrentWeaponBehaviorComponent;
        // Read before F is pressed, as the text is compared with itself after the gun is taken;
        // the last assertion pins it to 7/77.
        string before = own.Mission.Rig.Hud.GunAmmo.Text;
        own.Hands.Run(0.2f).Press(Key.F).Run(1.5f);

        Assert.Equal(
            (shotgun, before),
            (own.Mission.Rig.Weapons.CurrentWeaponBehaviorComponent, own.Mission.Rig.Hud.GunAmmo.Text)
        );
        Assert.Equal("7/77", before);
    }

    [Fact]
    public void A_range_target_falls_when_shot_down_and_stands_up_whole()
    {
        var target = drill
            .Level.Place(ShootingRange.Target(), (0f, 0.3f, 3f, 180f))
            .GetBeneath<TargetTrainingHealth>()!;
        drill.Hands.Hold(Key.MouseLeft);
        // The height of the up vector tells the tilt: near 0 the target lies flat, near 1 it
        // stands. The trigger is released in between, so that no more shots reduce the restored
        // 150 points.
        drill.Await(() => target.Owner.Up.Y < 0.05f, 12f);
        drill.World.Controls.Devices.SetKey(Key.MouseLeft, false);
        drill.Await(() => target.Owner.Up.Y > 0.99f, 3f);
        Assert.Equal(150f, target.HP);
    }

    /// <summary>
    /// Returns the placed object even after it was collected, so that the caller can check whether
    /// it is still active or exists.
    /// </summary>
    private SceneObject Take(Template pickup)
    {
        SceneObject placed = drill.Level.Place(pickup(), (0f, 0f, 0f));
        drill.Run(1.5f);
        return placed;
    }
}

/*
 * Covers which weapons the player owns and which one is in hand: the first choice, the wheel,
 * pickups, drops, holstering, death and revival, and a sweep that uses nearly the whole table.
 * Each test makes its own range, since the first needs its own profile and scene. Slot numbers
 * index range.Weapons, and currentWeapon is the slot in hand. A change of weapon takes time, so a
 * Run has to come between the request and the check.
 */
namespace Saltline.Game.Tests;

public sealed class InventoryTests
{
    /// <summary>
    /// In the dockyard the profile decides: 0 becomes 1 and is stored as 1, while 99 gives slot 14
    /// but stays stored as 99. The other two scenes impose slots 11 and 1 and leave the chosen 7 in
    /// the profile.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Dockyard, 0, 1, 1)]
    [InlineData(SceneNames.Dockyard, 7, 7, 7)]
    [InlineData(SceneNames.Dockyard, 99, 14, 99)]
    [InlineData(SceneNames.Sniper, 7, 11, 7)]
    [InlineData(SceneNames.CoverFire, 7, 1, 7)]
    public void The_first_weapon_is_the_scenes_or_the_chosen_one(string scene, int chosen, int first, int stored)
    {
        var range = new TestRange(profile: p => p.SetInt(ProfileKeys.SelectedWeapon, chosen), sceneName: scene);

        // Assert.Single fails unless exactly one slot is active, so a second weapon left showing
        // is caught too.
        Assert.Equal(
            first,
            Assert.Single(range.Weapons.weaponOrder, slot => slot.Active).Require<WeaponBehavior>().weaponNumber
        );
        Assert.Equal(stored, range.World.Profile.GetInt(ProfileKeys.SelectedWeapon));
        Assert.Equal(WeaponTable.Slots[first].Name, range.Rig.Hud.GunName.Text);
    }

    [Fact]
    public void The_wheel_goes_round_the_owned_weapons_and_passes_the_grenade_over()
    {
        var range = new TestRange();
        range.Weapons[8].haveWeapon = true;
        List<int> slots = [];
        // From slot 1 the notches lead to 8, to the knife and round to 1; the notch back must wrap
        // the other way, to the knife.
        foreach (float notch in (float[])[1f, 1f, 1f, -1f])
        {
            range.Devices.Scroll(notch);
            range.Run(1f);
            slots.Add(range.Weapons.currentWeapon);
        }

        Assert.Equal([8, WeaponTable.KnifeSlot, 1, WeaponTable.KnifeSlot], slots);
    }

    [Fact]
    public void A_picked_up_gun_has_thirty_shots_and_then_gives_way_to_the_first()
    {
        var range = new TestRange();
        range.Weapons.PickupGunWork(2);
        range.Run(1f);
        Assert.Equal("30/0", range.Rig.Hud.GunAmmo.Text);

        // The trigger stays down until the magazine is empty. With no reserve to load, the gun is
        // no longer owned and slot 1 comes up.
        range.Down(Key.MouseLeft);
        Assert.True(range.World.RunUntil(() => range.Weapons.currentWeapon == 1, 4f));
        Assert.Equal((0, false), (range.Weapons[2].bulletsLeft, range.Weapons[2].haveWeapon));
    }

    [Fact]
    public void The_try_weapon_comes_well_stocked_and_makes_every_weapon_deadly()
    {
        var range = new TestRange();
        range.Weapons.PickupGunWorkTryWeapon(WeaponSlots.TryWeapon);
        range.Run(1f);

        Assert.Equal(("60/999", WeaponSlots.TryWeapon), (range.Rig.Hud.GunAmmo.Text, range.Weapons.currentWeapon));
        // The damage is raised in every slot, not just in the one drawn.
        Assert.All(range.Weapons.weaponOrder, slot => Assert.Equal(1000, slot.Require<WeaponBehavior>().damage));
    }

    [Fact]
    public void A_dropped_gun_leaves_the_knife_in_hand_and_can_be_taken_back()
    {
        var range = new TestRange();
        range.Wall(1.6f);
        range.Weapon.bulletsLeft = 12;
        range.Tap(Key.X, thenRun: 2.5f);
        // By now the knife is in hand, and it cannot be dropped, so this press must change
        // nothing.
        range.Tap(Key.X, thenRun: 1f);
        Assert.Equal((WeaponTable.KnifeSlot, false), (range.Weapons.currentWeapon, range.Weapons[1].haveWeapon));

        range.AimAt(range.Scene.Find<WeaponPickup>()!.Owner.Require<Collider>().Bounds.Centre);
        range.Run(0.3f);
        range.Tap(Key.F, thenRun: 1f);
        // The 12 rounds left in the magazine travel with the gun: neither the drop nor the pickup
        // refills it.
        Assert.Equal((1, 12), (range.Weapons.currentWeapon, range.Weapon.bulletsLeft));
        Assert.Null(range.Scene.Find<WeaponPickup>());
    }

    [Fact]
    public void Death_empties_the_hands_and_a_revival_arms_them_again()
    {
        var range = new TestRange();
        range.Player.hitPoints = 0f;
        range.Run(0.5f);
        Assert.True(range.Weapon.unarmed);

        // Health comes back before the gun, because a dead player's trigger does nothing and the
        // shot below would not be fired.
        range.Player.hitPoints = 100f;
        range.Weapons.RevivalGun(1);
        range.Run(1f);
        range.Tap(Key.MouseLeft);
        Assert.Equal("59/999", range.Rig.Hud.GunAmmo.Text);

        range.Run(0.5f);
        // Dropping the revived gun shows that the knife was given back with it.
        range.Tap(Key.X, thenRun: 1f);
        Assert.Equal(WeaponTable.KnifeSlot, range.Weapons.currentWeapon);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_weapon_can_be_drawn_aimed_reloaded_and_hurts_what_is_before_it(bool thirdPerson)
    {
        var range = new TestRange();
        BreakableObject target = range.Target(1.3f);
        if (thirdPerson)
            range.Tap(Key.Y, thenRun: 1f);
        // Slot 0 and the grenades are left out. The target stands at 1.3, near enough for weapons
        // that strike as well as those that shoot.
        foreach (
            int slot in Enumerable.Range(1, WeaponTable.Slots.Count - 1).Where(slot => !range.Weapons[slot].isGrenade)
        )
        {
            WeaponBehavior weapon = range.Take((WeaponKind)slot);
            target.hitPoints = Armoury.Tough;
            range.AimAt(target.Owner.Position);
            range.Hold(0.35f, Key.MouseLeft);
            range.Run(weapon.fireRate);
            // The comparison with < is made first, so != acts as an exclusive or: the target must
            // be hurt, except in third person with a weapon that has disableFiring, where it must
            // stay whole.
            Assert.True(target.hitPoints < Armoury.Tough != (thirdPerson && weapon.disableFiring), weapon.GunName);

            range.Hold(0.5f, Key.MouseRight);
            range.Tap(Key.R, thenRun: weapon.reloadTime + 0.1f);
            // A weapon passes if it does not reload, has no reserve left, or has a full magazine
            // again.
            Assert.True(!weapon.doReload || weapon.ammo == 0 || weapon.Spent() == 0, weapon.GunName);
            // The blow has no check of its own; it only has to run without an exception before the
            // next weapon is taken.
            range.Tap(Key.V, thenRun: 0.3f);
        }
    }

    /// <summary>
    /// Without a magazine the shots are counted in ammo. One arrow from the thirty of a pickup
    /// leaves 29, while the knife keeps its 1 after a swing.
    /// </summary>
    [Theory]
    [InlineData(WeaponKind.Bow, 29)]
    [InlineData(WeaponKind.Knife, 1)]
    public void A_picked_up_weapon_without_a_magazine_can_be_used(WeaponKind kind, int ammoLeft)
    {
        var range = new TestRange();
        BreakableObject target = range.Target(1.3f);
        range.Weapons.PickupGunWork((int)kind);
        range.Run(1.2f);
        range.Hold(0.35f, Key.MouseLeft);
        range.Run(0.5f);

        Assert.Equal((true, ammoLeft), (target.hitPoints < Armoury.Tough, range.Weapon.ammo));
    }

    [Fact]
    public void A_holstered_gun_comes_back_with_the_wheel()
    {
        var range = new TestRange();
        range.Tap(Key.H, thenRun: 1f);
        Assert.True(range.Weapon.unarmed);

        // With a gun drawn, a notch would move on to the next weapon; here it must only bring the
        // holstered one back.
        range.Devices.Scroll(1f);
        range.Run(1f);
        Assert.Equal(WeaponSlots.DefaultRifle, range.Weapons.currentWeapon);
    }
}

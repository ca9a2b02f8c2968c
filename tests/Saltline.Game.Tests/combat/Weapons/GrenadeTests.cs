/*
 * Follows grenades from the key press to the blast: the stock, the throw, the fuse, the second
 * kind and the damage. Each case starts with two in the profile; Stock reads that number back,
 * while InFlight counts the active copies in the grenade pool. A throw comes some time after the
 * press and the blast later still, so the length of each Run decides which stage a check sees.
 */
namespace Saltline.Game.Tests;

public sealed class GrenadeTests
{
    private readonly TestRange range = new(profile: profile => profile.SetInt(ProfileKeys.Grenades, 2));

    private int Stock => range.World.Profile.GetInt(ProfileKeys.Grenades);
    private int InFlight => range.InUse(PoolEntry.Grenade).Count;

    [Fact]
    public void Each_throw_takes_one_from_the_stock_and_returns_to_the_weapon_before_until_none_is_left()
    {
        range.Take(WeaponKind.Pistol);
        List<(int, int, int)> after = [];
        // The third press finds no stock, so it must put nothing in the air and leave slot 8, the
        // pistol, in hand. The 6 seconds after each record let the last copy go inactive;
        // otherwise the second round would count two.
        for (int press = 0; press < 3; press++)
        {
            range.Tap(Key.G, thenRun: 1.5f);
            after.Add((Stock, InFlight, range.Weapons.currentWeapon));
            range.Run(6f);
        }

        Assert.Equal([(1, 1, 8), (0, 1, 8), (0, 0, 8)], after);
        Assert.Equal("0", range.Rig.Hud.GrenadeCount.Text);
    }

    [Theory]
    [InlineData(Key.G, 1)]
    [InlineData(Key.MouseLeft, 1)]
    [InlineData(Key.N, 0)]
    public void The_second_kind_waits_in_the_hand_and_costs_one_only_if_it_is_thrown(Key key, int thrown)
    {
        range.Tap(Key.N, thenRun: 2.2f);
        // For the second kind a tap of G only brings the grenade to hand: after 3 seconds it is
        // still there and the stock is still 2.
        range.Tap(Key.G, thenRun: 3f);
        WeaponBehavior grenade = range.Weapon;
        Assert.Equal((WeaponTable.LobbedGrenadeSlot, 2), (grenade.weaponNumber, Stock));
        Assert.Equal((true, false), (grenade.FireButton!.Active, grenade.SwitchButton!.Active));

        range.Hold(0.9f, key);
        range.Run(1f);
        Assert.Equal((2 - thrown, thrown, 1), (Stock, InFlight, range.Weapons.currentWeapon));
        Assert.Equal((false, true), (grenade.FireButton.Active, grenade.SwitchButton.Active));

        // Another N goes back to the first kind, which a tap of G throws at once. The stock drops
        // by one more: from 1 to 0 after a throw, from 2 to 1 if the grenade was put away.
        range.Tap(Key.N, thenRun: 2.2f);
        range.Tap(Key.G, thenRun: 1.2f);
        Assert.Equal(1 - thrown, Stock);
    }

    [Fact]
    public void Another_kind_cannot_be_chosen_with_a_grenade_in_hand_or_none_in_stock()
    {
        range.World.Profile.SetInt(ProfileKeys.Grenades, 1);
        range.Down(Key.G);
        range.Run(1f);
        // The first N comes while G holds the grenade, the later one after the only grenade is
        // gone. Either one alone taking effect would change grenadeWeapon.
        range.Tap(Key.N);
        range.Up(Key.G);
        range.Run(3f);
        range.Tap(Key.N, thenRun: 0.5f);

        Assert.Equal(
            (0, 1, WeaponTable.GrenadeSlot),
            (Stock, range.Weapons.currentWeapon, range.Weapons.grenadeWeapon)
        );
    }

    [Fact]
    public void A_grenade_put_away_for_a_pickup_costs_nothing_and_can_be_thrown_later()
    {
        range.Hold(0.7f, Key.G);
        range.Weapons.PickupGunWork(2);
        range.Run(2f);
        Assert.Equal((2, 0), (Stock, InFlight));
        Assert.Equal((2, "30/0"), (range.Weapons.currentWeapon, range.Rig.Hud.GunAmmo.Text));

        range.Tap(Key.G, thenRun: 1.5f);
        Assert.Equal(1, Stock);
    }

    /// <summary>
    /// Holding for 1.72 seconds takes 1 second off a fuse of 2.2, so about the first 0.7 do not
    /// count. At that rate 4 seconds would use up the whole fuse, but 0.2 seconds always remain
    /// after the throw.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 2.2f)]
    [InlineData(1.72f, 1.2f)]
    [InlineData(4f, 0.2f)]
    public void Holding_it_burns_the_fuse_down(float held, float fuse)
    {
        range.Hold(held, Key.G);
        Assert.True(range.World.RunUntil(() => InFlight == 1, 2f));
        float thrownAt = range.World.Time.Now;
        ExplosiveObject explosive = range.InUse(PoolEntry.Grenade)[0].Require<ExplosiveObject>();

        Assert.True(range.World.RunUntil(() => explosive.detonated, 3f));
        Assert.Equal(fuse, range.World.Time.Now - thrownAt, 0.06f);
    }

    [Fact]
    public void Every_use_of_a_pooled_grenade_lands_and_hurts_soldiers_but_not_through_a_wall_nor_the_thrower()
    {
        range.World.Profile.SetInt(ProfileKeys.Grenades, 6);
        range.Wall(6f);
        (CharacterDamage near, CharacterDamage sheltered) = (range.Dummy(3f), range.Dummy(7.5f));
        // Moved aside, the near soldier does not stand between the blast and the sheltered one, so
        // only the wall can protect the latter.
        near.Owner.Position += Vector3.Right * 2f;
        for (int use = 0; use < 6; use++)
        {
            // Restored before each throw, so that every use has to do its own damage; the
            // sheltered soldier is never restored, and his full health at the end covers all six
            // blasts.
            near.hitPoints = Armoury.Tough;
            range.Tap(Key.G, thenRun: 3.5f);
            Assert.True(near.hitPoints < Armoury.Tough - 100f, $"Use {use} left {near.hitPoints}.");
        }

        Assert.Equal((Armoury.Tough, 100f), (sheltered.hitPoints, range.Player.hitPoints));
    }
}

/*
 * Checks how rounds pass from the reserve to the magazine, and what starts that or breaks it off.
 * Tests set bulletsLeft and ammo directly, then begin a reload with R or with an empty magazine,
 * and most of them measure time in the weapon's own reloadTime. The rifle gets its rounds in one
 * go near the end, the pump shotgun shell by shell. Reloading reads the flag kept by the sights,
 * which one test compares with the gun's own isReloading.
 */
namespace Saltline.Game.Tests;

public sealed class ReloadTests
{
    private readonly TestRange range = new();

    private bool Reloading => range.Rig.Sights.reloading;

    /// <summary>
    /// With 10 of 30 left the magazine lacks 20: a reserve of 100 gives 30/80, and one of 5 gives
    /// all it has, 15/0. A full magazine or an empty reserve changes nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 5, "15/0")]
    [InlineData(10, 100, "30/80")]
    [InlineData(30, 100, "30/100")]
    [InlineData(10, 0, "10/0")]
    public void A_magazine_takes_what_it_lacks_from_the_reserve_when_the_reload_ends(
        int left,
        int reserve,
        string shown
    )
    {
        WeaponBehavior gun = range.Weapon;
        (gun.bulletsLeft, gun.ammo) = (left, reserve);
        // Stops 0.1 seconds short of the end to show that no round moves early.
        range.Tap(Key.R, thenRun: gun.reloadTime - 0.1f);
        Assert.Equal(left, gun.bulletsLeft);

        range.Run(0.2f);
        Assert.Equal((shown, false), (range.Rig.Hud.GunAmmo.Text, Reloading));
    }

    [Fact]
    public void An_empty_magazine_is_changed_unasked_with_the_sights_down_and_the_trigger_dead()
    {
        WeaponBehavior gun = range.Weapon;
        gun.bulletsLeft = 1;
        range.Tap(Key.MouseRight);
        range.Down(Key.MouseLeft);
        range.Run(1f);
        Assert.Equal((true, true, false, false), (Reloading, gun.isReloading, range.Player.zoomed, gun.shooting));

        // The trigger has been down all along, so the gun must fire again by itself once the
        // reload ends.
        Assert.True(range.World.RunUntil(() => gun.shooting, gun.reloadTime));
        Assert.False(gun.isReloading);
    }

    [Fact]
    public void Shells_go_in_one_by_one_the_first_at_once()
    {
        WeaponBehavior gun = range.Take(WeaponKind.PumpShotgun);
        (gun.bulletsLeft, gun.ammo) = (gun.bulletsPerClip - 3, 10);
        range.Tap(Key.R, thenRun: 0.1f);
        List<(int, bool)> steps = [];
        for (int step = 0; step < 4; step++)
        {
            steps.Add((gun.Spent(), Reloading));
            range.Run(gun.reloadTime);
        }

        // Three shells are missing. The first is in after 0.1 seconds, the others follow one per
        // reloadTime, and the last reading shows that loading stops when full; the reserve falls
        // from 10 to 7.
        Assert.Equal([(2, true), (1, true), (0, false), (0, false)], steps);
        Assert.Equal(7, gun.ammo);
    }

    [Fact]
    public void A_shot_breaks_off_the_loading_of_shells_once_two_are_in()
    {
        WeaponBehavior gun = range.Take(WeaponKind.PumpShotgun);
        gun.bulletsLeft = 0;
        range.Down(Key.MouseLeft);

        Assert.True(range.World.RunUntil(() => gun.shooting, 3f));
        // Two shells loaded less one fired leave 1. Had the gun fired after the first shell, none
        // would be left.
        Assert.Equal((1, false), (gun.bulletsLeft, Reloading));
    }

    /// <summary>
    /// A run started at a quarter of the reload leaves the magazine empty; at three quarters it
    /// brings all 30 rounds in at once, ahead of the full time.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.75f, 30)]
    public void Breaking_into_a_run_calls_a_reload_off_unless_it_is_half_done(float share, int loaded)
    {
        WeaponBehavior gun = range.Weapon;
        gun.bulletsLeft = 0;
        range.Down(Key.W);
        range.Run(gun.reloadTime * share);
        range.Walker.StartRunning();
        range.Run(0.15f);

        Assert.Equal((loaded, false), (gun.bulletsLeft, Reloading));
    }

    [Fact]
    public void A_switch_drops_the_reload()
    {
        WeaponBehavior gun = range.Weapon;
        gun.bulletsLeft = 5;
        range.Tap(Key.R, thenRun: 1f);
        range.Devices.Scroll(1f);
        // Long enough for rounds to arrive if the reload went on behind the switch.
        range.Run(2f);

        Assert.Equal((5, false, WeaponTable.KnifeSlot), (gun.bulletsLeft, Reloading, range.Weapons.currentWeapon));
    }

    [Fact]
    public void A_picked_up_gun_that_finds_a_reserve_loads_it_as_a_magazine()
    {
        range.Weapons.PickupGunWork(2);
        range.Run(1f);
        (range.Weapon.bulletsLeft, range.Weapon.ammo) = (0, 12);
        range.Run(range.Weapon.reloadTime + 0.1f);

        Assert.Equal("12/0", range.Rig.Hud.GunAmmo.Text);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void Only_an_unasked_reload_shows_its_cue(int left, int cues)
    {
        range.Take(WeaponKind.Revolver).bulletsLeft = left;
        range.Tap(Key.R, thenRun: 0.5f);

        Assert.Equal((true, cues), (Reloading, range.Scene.FindAll<Fleeting>().Count));
    }
}

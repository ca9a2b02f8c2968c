/*
 * Checks when the trigger gives a shot and how many: rate, fire modes, states that refuse fire,
 * blows, knife swings and the cost in objects. Shots are mostly counted with Spent, the rounds
 * missing from the magazine, so a reload within the count would hide them. Most tests press keys
 * and run frames, but one calls Fire itself and another sets the fire control directly, which
 * reach different depths of the same path.
 */
namespace Saltline.Game.Tests;

public sealed class TriggerTests
{
    private readonly TestRange range = new();

    [Theory]
    [InlineData(WeaponKind.AssaultRifle, 30)]
    [InlineData(WeaponKind.AssaultRifle, 60)]
    [InlineData(WeaponKind.AssaultRifle, 144)]
    [InlineData(WeaponKind.RotaryGun, 60)]
    [InlineData(WeaponKind.DrumShotgun, 60)]
    public void Automatic_fire_keeps_its_rate_at_any_frame_rate(WeaponKind kind, int framesInSecond)
    {
        WeaponBehavior gun = range.Take(kind);
        range.Down(Key.MouseLeft);
        // The steps add up to 2 seconds at any frame rate. With a fireRate of 0.1 that means 20
        // shots, and 18 to 21 pass; the room at the top is for the shot fired at the very start.
        for (int frame = 0; frame < 2 * framesInSecond; frame++)
            range.World.Step(1f / framesInSecond);

        Assert.InRange(gun.Spent(), 2f / gun.fireRate * 0.9f, 2f / gun.fireRate + 1.5f);
    }

    [Fact]
    public void The_fire_mode_button_goes_from_bursts_to_automatic_to_single_shots_and_round()
    {
        WeaponBehavior gun = range.Take(WeaponKind.BurstRifle);
        List<int> shots = [];
        for (int press = 0; press < 4; press++)
        {
            gun.bulletsLeft = gun.bulletsPerClip;
            range.Hold(0.6f, Key.MouseLeft);
            range.Run(0.3f);
            // Automatic fire is cut to 7, so its exact count does not matter; the fourth press
            // shows the modes coming round to bursts.
            shots.Add(Math.Min(gun.Spent(), 7));
            range.Hold(0.3f, Key.B);
        }

        Assert.Equal([3, 7, 1, 3], shots);
    }

    [Fact]
    public void A_burst_goes_on_after_a_tap_but_not_past_the_magazine()
    {
        WeaponBehavior gun = range.Take(WeaponKind.BurstRifle);
        range.Tap(Key.MouseLeft, thenRun: 0.5f);
        Assert.Equal(3, gun.Spent());

        gun.bulletsLeft = 1;
        range.Tap(Key.MouseLeft, thenRun: gun.reloadTime + 1f);
        // The single round goes, the reload fills the magazine, and it must stay full: a burst
        // that resumed afterwards would leave two rounds spent.
        Assert.Equal(0, gun.Spent());
    }

    [Fact]
    public void Even_a_refused_request_ends_slowed_time_and_alerts_the_enemy()
    {
        AlertEnemy alert = range.Dummy(30f).Owner.Add(new AlertEnemy { Enabled = false });
        (range.Weapon.bulletsLeft, range.World.Time.Scale) = (0, 0.4f);
        // The magazine is empty, so no shot follows, yet the request must still restore the time
        // scale from 0.4 to 1 and enable the alert.
        range.Weapon.Fire();

        Assert.Equal((1f, true, false), (range.World.Time.Scale, alert.Enabled, range.Weapon.shooting));
    }

    /// <summary>
    /// Half a hit point already counts as dead. The time scale must also stay as it was, since a
    /// request to Fire would set it to 1, so the trigger must be stopped before it gets that far.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(0.01f, 0.5f)]
    public void A_held_trigger_does_nothing_in_a_pause_or_after_death(float timeScale, float hitPoints)
    {
        WeaponBehavior gun = range.Weapon;
        (range.World.Time.Scale, range.Player.hitPoints) = (timeScale, hitPoints);
        range.World.Controls.SetButton(ControlNames.Fire, true);
        range.Run(0.5f);

        Assert.Equal((0, timeScale), (gun.Spent(), range.World.Time.Scale));
    }

    [Theory]
    [InlineData(WeaponKind.AssaultRifle, 0)]
    [InlineData(WeaponKind.Pistol, 1)]
    public void Under_water_only_a_handgun_fires_and_its_tracer_is_bubbles(WeaponKind kind, int shots)
    {
        WeaponBehavior gun = range.Take(kind);
        // Keeps swimming from lowering the gun, so that the kind of weapon alone decides whether
        // it fires.
        range.Walker.lowerGunForSwim = false;
        range.Scene.Add(Waters.Water(new Bounds(new(-20f, -1f, -20f), new(20f, 30f, 20f)), Colour.Black));
        range.Run(1f);
        range.Tap(Key.MouseLeft);

        WeaponEffects effects = range.Player.WeaponEffectsComponent;
        Assert.Equal((true, shots), (range.Walker.holdingBreath, gun.Spent()));
        Assert.Equal(
            (shots > 0, 0),
            (effects.bubbleParticles!.LiveCount > 0, effects.playerTracerParticles!.LiveCount)
        );
    }

    [Fact]
    public void A_run_lowers_the_gun_which_must_come_up_before_it_fires()
    {
        WeaponBehavior gun = range.Weapon;
        range.Down(Key.W);
        Assert.True(range.World.RunUntil(() => !gun.canShoot, 3f));
        range.Run(0.8f);
        Assert.True(Vectors.Angle(gun.Owner.Forward, range.Rig.Camera.Owner.Forward) > 20f);

        range.Down(Key.MouseLeft);
        // W is still down, so the trigger has to bring the gun up during the run. No shot may come
        // until 0.05 seconds before recoveryTimeAmt, and one must come within the 0.15 after that.
        range.Run(gun.recoveryTimeAmt - 0.05f);
        Assert.Equal(0, gun.Spent());
        Assert.True(range.World.RunUntil(() => gun.Spent() > 0, 0.15f));
    }

    [Theory]
    [InlineData(1.5f, 100f)]
    [InlineData(3.5f, 0f)]
    public void A_blow_with_a_shotgun_lands_once_within_reach_and_spends_nothing(float distance, float damage)
    {
        WeaponBehavior gun = range.Take(WeaponKind.PumpShotgun);
        BreakableObject target = range.Target(distance);
        range.Tap(Key.V, thenRun: 1f);

        // The damage is exact, so a blow that struck on several frames of its swing would fail.
        Assert.Equal((damage, 0, false), (Armoury.Tough - target.hitPoints, gun.Spent(), gun.meleeActive));
    }

    [Fact]
    public void A_held_knife_swings_to_each_side_in_turn_and_never_runs_out()
    {
        WeaponBehavior knife = range.Take(WeaponKind.Knife);
        BreakableObject target = range.Target(1.5f);
        range.Hold(0.3f, Key.MouseLeft);
        Assert.True(knife.swingSide);
        range.Hold(0.45f, Key.MouseLeft);

        // The second swing has turned the side back to false, and two hits make twice the damage.
        // The knife must still be in hand, not given up like a gun that has run dry.
        Assert.Equal((false, 2f * knife.damage), (knife.swingSide, Armoury.Tough - target.hitPoints));
        Assert.Same(knife, range.Weapon);
    }

    [Fact]
    public void A_minute_of_fire_makes_no_object_and_leaves_no_more_in_use()
    {
        range.Wall();
        range.Weapon.ammo = 999;
        (int objects, int components) = Census();
        // Ids go up by one with each object made, so the next one at the end proves that none was
        // created in between, even one already destroyed, which the census would miss.
        int firstId = new SceneObject("Before").Id;
        for (int second = 0; second < 60; second++)
        {
            range.Down(Key.MouseLeft);
            range.Run(1f);
            // Aiming at the wall again each second undoes the climb of the recoil.
            range.AimAt(new Vector3(0f, 2f, 8f));
        }

        // Shows that the gun really kept firing and reloading; without it an idle minute would
        // pass.
        Assert.True(range.Weapon.ammo < 700);
        Assert.Equal((objects, components), Census());
        Assert.Equal(firstId + 1, new SceneObject("After").Id);

        (int, int) Census() =>
            (range.Scene.AllObjects().Count(), range.Scene.AllObjects().Sum(o => o.Components.Count));
    }
}

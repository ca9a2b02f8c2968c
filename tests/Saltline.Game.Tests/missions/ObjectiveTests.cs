/*
 * Plays through the ways a level can go beyond plain shooting: bombs and hostages as objectives,
 * survival waves, and the flame thrower and air strike power-ups. Most tests set up a Drill,
 * directly or through Yard, whose callback adds the props to the level, and then press keys and
 * step time. The power-up theory instead loads the real sniper and street scenes into a World and
 * steers the aim itself frame by frame. The timings matter, since many checks read a state just
 * before and just after it should change.
 */
using static Saltline.Drills.DrillYard;
using static Saltline.Game.Tests.PropTests;
using Hands = Saltline.Drills.Hands;

namespace Saltline.Game.Tests;

public sealed class ObjectiveTests
{
    [Fact]
    public void An_objective_holds_the_player_for_ten_seconds_and_only_the_last_one_wins_the_level()
    {
        // The kill target is 2 but only one soldier is posted, so the single kill made below
        // cannot be what wins; the bomb and the hostage pair must both be dealt with.
        var drill = new Drill(
            Level(2, Statue((20f, 0f, 30f))) with
            {
                WonByObjective = true,
                Extras = level =>
                {
                    level.AddBomb((0f, 0f, 1.2f));
                    level.AddHostagePair((0f, 0f, 6f));
                },
            }
        );
        var tally = drill.Level.Root.Require<CountOfBombs>();
        drill.Run(2.5f);
        Drill.Kill(drill.Soldier());
        // Holding S would carry a free player backwards. Z still rounds to 0 at about 11.5
        // seconds, with the bomb not yet counted, so the hold is still on.
        drill.Hands.Press(Key.S, 9f);
        Assert.Equal((0, 0f), (tally.DiffusedBombs, MathF.Round(drill.Player.Owner.Position.Z, 1)));

        // One second later the hold is over: the bomb is counted and gone, and the walking speed
        // is back at 7.
        drill.Run(1f);
        Assert.Equal((1, 7f), (tally.DiffusedBombs, drill.Mission.Rig.Walker.walkSpeed));
        Assert.Null(drill.World.Scene.Find("Bomb"));
        Assert.True(drill.Stat.PlayerCanvas.Enabled);

        SceneObject pair = drill.World.Scene.Find("Pair")!;
        // Two seconds of walking bring the player towards the pair at Z 6. The pair must then move
        // on its own beyond 18 before the level is won.
        drill.Hands.Press(Key.W, 2f);
        drill.Await(() => pair.Position.Z > 18f, 15f);
        drill.Await(() => drill.Stat.MissionAccomplishedPanel.Active, 10f);

        // The target only keeps the soldiers coming: the bar and the reward tell of the kills that were made.
        drill.Run(3f);
        RewardSummary shown = drill.Stat.Summary;
        EnemyCounter counter = drill.Mission.Counter;
        Assert.Equal(
            ("Kills 1", false, false),
            (counter.KillsText.Text, counter.KillBar!.Active, counter.LastEnemy.Enabled)
        );
        Assert.Equal(("x 1", "50"), (shown.EnemiesKilledCountText.Text, shown.EnemiesKilledRewardText.Text));
    }

    [Fact]
    public void Each_wave_comes_when_one_soldier_of_the_earlier_ones_is_left()
    {
        SceneObject reward = null!;
        Drill drill = Yard(level =>
            level.AddSurvivalWaves(reward = Pickups.Coin(), Drill.Distant(3), Drill.Distant(2), Drill.Distant(2))
        );
        List<int> living = [];
        // The count is taken after each kill. From 3 it falls to 2, then the kill that leaves 1
        // brings the next two, giving 3, and the same happens once more. The last wave has no
        // successor, so it runs down 2, 1, 0 and the reward coin is collected.
        while (drill.Living.Count > 0)
        {
            Drill.Kill(drill.Living[0]);
            drill.Run(0.1f);
            living.Add(drill.Living.Count);
        }
        Assert.Equal([2, 3, 2, 3, 2, 1, 0], living);
        Assert.Equal(1, drill.Stat.TotalNumberOfCoinsPickedUp);
    }

    [Fact]
    public void The_flame_burst_charges_burns_hands_the_gun_back_and_charges_again()
    {
        FlamerScript flamer = null!;
        Drill drill = Yard(level => flamer = level.Mission.AddFlameThrower(), soldiers: Statue((0f, 0f, 4f)));
        // The charge takes about 28 seconds: after 19 the countdown shows 9, without a leading
        // zero, and after 9 more it is ready.
        drill.Run(19f);
        Assert.Equal("00:9", flamer.RemainingTime!.Text);
        drill.Run(9f);
        Assert.Equal("Ready", flamer.RemainingTime.Text);
        Assert.Equal(0.99f, flamer.Filler.FillAmount, 0.001f);

        // At 6 seconds the flame thrower is still in hand and has burnt the soldier; by 8 the
        // rifle is back and a new countdown is running.
        drill.Hands.Press(Key.Digit2).Run(6f);
        Assert.Equal((1, WeaponSlots.FlameThrower), (drill.Kills, drill.Mission.Rig.Weapons.currentWeapon));
        drill.Run(2f);
        Assert.Equal(WeaponSlots.DefaultRifle, drill.Mission.Rig.Weapons.currentWeapon);
        Assert.Equal(("00:22", false), (flamer.RemainingTime.Text, flamer.FlamerButtonInner.Active));
    }

    [Fact]
    public void The_flame_throwers_video_makes_it_owned_with_a_button_and_a_key_of_its_own()
    {
        Drill drill = Yard(level => level.Mission.AddFlameThrower(), soldiers: Statue((0f, 0f, 4f)));
        // Pressing the key before the charge is complete brings up the offer, and watching it
        // grants the weapon. F is then tried first and must burn nobody, so the kill below can be
        // credited to BurnKey.
        drill.Hands.Press(Key.Digit2).Run(0.3f).Click("Watch").Run(10f).Press(Key.F, 0.5f);
        Assert.Equal((1, 0), (drill.Profile.GetInt(ProfileKeys.GunBought(WeaponSlots.FlameThrower)), drill.Kills));

        drill.Hands.Press(PowerUps.BurnKey, 0.5f);
        Assert.Equal(1, drill.Kills);
    }

    [Fact]
    public void The_air_strikes_video_readies_it_and_the_strike_deals_two_hundred_to_every_enemy_and_spares_allies()
    {
        // The strike takes 200 points: the plain statue dies, the heavy one falls from 300 to 100,
        // and the ally beside the player loses nothing. The ally has no speed or sight, so it
        // stays put and the one kill is the strike's.
        Post heavy = Statue((30f, 0f, 30f));
        Post marine = Statue((2f, 0f, 3f));
        Drill drill = Yard(
            level => level.Mission.AddAirStrike(),
            soldiers:
            [
                Statue((20f, 0f, 30f)),
                heavy with
                {
                    Kind = heavy.Kind with { HitPoints = 300f },
                },
                marine with
                {
                    Kind = SoldierKinds.Friendly with { RunSpeed = 0f, SightRange = 0f },
                },
            ]
        );
        // The offer stops game time, which is why the scale is 0 until the video has been watched.
        // The second press of the key then calls the strike.
        drill.Hands.Press(Key.Digit3).Run(0.3f);
        Assert.Equal(0f, drill.World.Time.Scale);

        drill.Hands.Click("Watch").Run(9f).Press(Key.Digit3).Run(2.1f);
        CharacterDamage ally = drill.Soldier(2).CharacterDamageComponent!;
        Assert.Equal((1, 100f), (drill.Kills, drill.Soldier(1).CharacterDamageComponent!.hitPoints));
        Assert.Equal(SoldierKinds.Friendly.HitPoints, ally.hitPoints);
    }

    [Theory]
    [InlineData(SceneNames.Sniper, Key.Digit2)]
    [InlineData(SceneNames.Sniper, Key.Digit3)]
    [InlineData(SceneNames.CoverFire, Key.Digit2)]
    [InlineData(SceneNames.CoverFire, Key.Digit3)]
    public void The_power_ups_charge_and_kill_on_the_rooftops_and_in_the_street(string sceneName, Key powerUp)
    {
        var world = new World(new WorldOptions { Scenes = GameScenes.All });
        Shortcut.Into(world, GameScenes.All.Single(scene => scene.Name == sceneName));
        PlayerWeapons weapons = world.Scene.Find(ObjectNames.Weapons)!.Require<PlayerWeapons>();
        var shoot = new Shoot(world, _ => { });

        // Enter sends the sniper from the objective panel into play; auto-shoot would fire the rifle at them.
        shoot.Run(10f).Press(Key.Enter).Run(41f);
        world.Profile.SetInt(ProfileKeys.AutoShoot, 0);
        // Remembered before the power-up is used, because the test ends by checking that this same
        // weapon has come back.
        int first = weapons.currentWeapon;
        shoot.Press(powerUp);
        var hands = new Hands(world);
        // Eight seconds at 60 frames each. The aim is set again before every step because the
        // nearest enemy can move or die, and Commit must come before Step for that frame to see
        // it.
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            if (NearestEnemy(world, hands.Eye!.Position) is { } enemy)
                hands.AimAt(enemy.Owner.Position + Vector3.Up * 1.2f);
            hands.Commit();
            world.Step();
        }
        Assert.InRange(EnemyCounter.Instance!.KilledEnemies, 1, 99);
        Assert.Equal(first, weapons.currentWeapon);
    }

    /// <summary>
    /// Gives null when no enabled enemy is left, since MinBy returns null for an empty sequence of
    /// a class; the caller then leaves the aim where it was.
    /// </summary>
    private static AI? NearestEnemy(World world, Vector3 eye) =>
        world
            .Scene.FindAll<AI>()
            .Where(soldier => soldier.Enabled && soldier.isEnemy)
            .MinBy(soldier => Vector3.Distance(soldier.Owner.Position, eye));
}

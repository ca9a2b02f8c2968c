/*
 * Hurts AI soldiers in drills and checks what follows, from death and the kill count to
 * retaliation, flinching, slow motion and fire. Each test builds its own Drill from a Level, whose
 * first argument is the kill target, so no state carries over in fields. Damage enters at three
 * depths: through Drill.Hit, through the LocationDamage of one body part, or through the soldier's
 * CharacterDamageComponent. A soldier's hit points are read straight after the blow, while
 * falling, clearing away and retaliatory fire need simulated time from Run or Await first.
 */
using static Saltline.Content.SoldierKinds;
using static Saltline.Drills.DrillYard;

namespace Saltline.Game.Tests;

public sealed class SoldierDamageTests
{
    [Fact]
    public void A_soldier_dies_once_falls_and_is_cleared_away()
    {
        var drill = new Drill(Level(3, Drill.Distant(1)));
        AI soldier = drill.Soldier();
        int deaths = 0;
        soldier.CharacterDamageComponent!.onDie += () => deaths++;

        Drill.Hit(soldier, 100f);
        // No time passes between the two hits, so this one strikes a soldier that the first has
        // already killed. It must neither raise onDie again nor add to either kill count.
        Drill.Hit(soldier, 100f);
        drill.Run(3f);
        Assert.Equal((1, 1, 1), (deaths, drill.Kills, drill.Profile.GetInt(ProfileKeys.TotalKills)));
        Assert.Equal(NpcAnimation.Dead, soldier.AnimatorComponent.GetInt(NpcAnimation.AnimState));
        Assert.True(soldier.AnimatorComponent.Bone(HumanBone.Head)!.Position.Y < 0.5f);
        Assert.Empty(soldier.Owner.GetAllBeneath<Marker>());
        drill.Await(() => soldier.Owner.IsDestroyed, 5f);
    }

    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(90f, 25f, true)]
    [InlineData(180f, 0f, false)]
    [InlineData(180f, 0f, true)]
    [InlineData(270f, -20f, false)]
    public void The_head_can_be_hit_past_the_root_and_the_aim_assist(float bearing, float elevation, bool kneeling)
    {
        var drill = new Drill(Level(1, Drill.Distant(1)));
        AI soldier = drill.Soldier();
        soldier.StopWalk();
        soldier.AnimatorComponent.SetInt(NpcAnimation.AnimState, kneeling ? NpcAnimation.Crouched : NpcAnimation.Idle);
        drill.Run(1f);

        Vector3 head = soldier.AnimatorComponent.Bone(HumanBone.Head)!.Require<Collider>().Bounds.Centre;
        // Points from the head to where the shot comes from, in world axes rather than relative to
        // the soldier's facing. With bearing 180 and elevation 0 the ray starts three units back
        // along Z and travels forward, and the head's collider must be the first thing it meets.
        Vector3 away = Rotations.Euler(-elevation, bearing, 0f).Rotate(Vector3.Forward);
        Assert.True(drill.World.Physics.CastRay(head + away * 3f, -away, out RayHit hit));
        Assert.True(hit.Object.Require<LocationDamage>().isHeadshot, $"{hit.Object} is in the way.");
    }

    [Fact]
    public void Two_living_soldiers_pressed_together_keep_no_contacts_between_their_limbs()
    {
        // Compares two counts instead of expecting a fixed number, because pairs that have nothing
        // to do with the soldiers' closeness turn up in both. Any extra pair at 0.3 apart would
        // come from limbs touching.
        Assert.Equal(PairsKept(apart: 3f), PairsKept(apart: 0.3f));

        static int PairsKept(float apart)
        {
            var drill = new Drill(Level(2, new Post(Rifleman, (0f, 0f, 45f)), new Post(Rifleman, (apart, 0f, 45f))));
            drill.Run(1f);
            return drill.World.Physics.ContactPairCount;
        }
    }

    /// <summary>
    /// Setting 0 turns the assist on and 1 turns it off. The ray covers z 40 to 49, held 0.4 to the
    /// side at x, so it only strikes something when the assist widens the target.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_aim_assist_catches_a_near_miss_while_it_is_on(int setting, bool caught)
    {
        var drill = new Drill(Level(1, Drill.Distant(1)));
        drill.Stat.SetAutoAssist(setting);
        drill.Run(0.5f);
        Assert.Equal(caught, drill.World.Physics.CastRay(new Vector3(0.4f, 0.8f, 40f), Vector3.Forward, out _, 9f));
    }

    [Theory]
    [InlineData(true, 70f)]
    [InlineData(false, 90f)]
    public void A_parts_multiplier_weighs_only_the_players_hits(bool byPlayer, float left)
    {
        AI soldier = new Drill(Level(1, Drill.Distant(1))).Soldier();
        LocationDamage head = soldier.AnimatorComponent.Bone(HumanBone.Head)!.Require<LocationDamage>();
        // The same 10 points cost 30 when the player deals them, a head multiplier of three (100 -
        // 30 = 70), and just 10 from anyone else (100 - 10 = 90).
        head.ApplyDamage(10f, Vector3.Zero, Vector3.Zero, null, byPlayer, false);
        Assert.Equal(left, soldier.CharacterDamageComponent!.hitPoints);
    }

    [Theory]
    [InlineData(Factions.Friends, true)]
    [InlineData(Factions.Outlaws, true)]
    [InlineData(Factions.Enemies, false)]
    public void A_soldier_turns_on_whoever_hits_it_unless_that_is_a_comrade(int faction, bool turns)
    {
        var drill = new Drill(Level(2, Drill.Distant(2)));
        (AI victim, AI shooter) = (drill.Soldier(0), drill.Soldier(1));
        shooter.ChangeFaction(faction);

        victim.CharacterDamageComponent!.ApplyDamage(5f, Vector3.Zero, Vector3.Zero, shooter.Owner, false, false);
        // The damage lands in all three cases, 100 - 5 = 95, even from a comrade. Faction decides
        // only whether the victim takes the shooter as its target.
        Assert.Equal((turns, 95f), (victim.TargetAIComponent == shooter, victim.CharacterDamageComponent.hitPoints));
    }

    [Fact]
    public void A_friend_turns_on_the_player_only_once_it_was_already_badly_hurt()
    {
        SoldierKind bot = Friendly with { TakesOrders = false, HitPoints = 100f };
        var drill = new Drill(Level(1, new Post(bot, (0f, 0f, 8f))));
        drill.Run(2f);
        // The three hits find the friend at 100, 70 and 60 hit points. The first two are forgiven,
        // and the third, struck at 60, is the one that makes it open fire.
        Drill.Hit(drill.Soldier(), 30f);
        Drill.Hit(drill.Soldier(), 10f);
        Assert.False(drill.Soldier().playerAttacked);

        Drill.Hit(drill.Soldier(), 10f);
        drill.Await(() => drill.Player.hitPoints < 100f, 15f);
    }

    /// <summary>
    /// Yaw 0 turns the soldier's back to the player at the origin: 5 x 32 = 160, and 100 - 160 =
    /// -60, since hit points are not held at zero. Yaw 180 faces the player, so the blow costs the
    /// plain 5.
    /// </summary>
    [Theory]
    [InlineData(0f, -60f)]
    [InlineData(180f, 95f)]
    public void A_blade_in_an_unaware_back_deals_32_times_its_damage(float yaw, float left)
    {
        var drill = new Drill(Level(2, new Post(Rifleman, (0f, 0f, 4f, yaw))));
        drill.Mission.Rig.Weapons.RevivalGun((int)WeaponKind.Knife);
        drill.Run(2f);

        Drill.Hit(drill.Soldier(), 5f);
        Assert.Equal(left, drill.Soldier().CharacterDamageComponent!.hitPoints);
        Assert.Equal(left < 0f, drill.Player.bulletTimeActive);
    }

    [Fact]
    public void A_sentry_shoots_and_is_replaced_by_a_wreck_that_falls_apart()
    {
        // The player lies at yaw 180 from here, so the sentry starts 60 degrees off its target and
        // has to turn before it can hit.
        var drill = new Drill(Level(2, new Post(Sentry, (0f, 0f, 10f, 120f))));
        AI sentry = drill.Soldier();
        drill.Await(() => drill.Player.hitPoints < 100f, 10f);

        Drill.Kill(sentry);
        drill.Run(3f);
        SceneObject wreck = drill.World.Scene.Find("Sentry Wreck")!;
        Assert.True(sentry.Owner.IsDestroyed);
        Assert.Equal(1, drill.Kills);
        Assert.InRange(wreck.FindChild("Chest")!.Position.Y, 0f, 0.8f);
        drill.Await(() => wreck.IsDestroyed, 6f);
    }

    [Fact]
    public void A_sentry_takes_its_nest_with_it_and_calls_up_the_next_enemy()
    {
        var drill = new Drill(
            Level(3) with
            {
                Supply = Supply.InOrder,
                EnemyPoints = [(0f, 0f, 45f)],
                Extras = level => level.AddSentryNest((0f, 0f, 40f)),
            }
        );
        drill.Run(1f);
        Drill.Kill(drill.Soldier());
        drill.Run(4.5f);

        Assert.Null(drill.World.Scene.Find("Sentry Nest"));
        // The killed sentry no longer counts as living, so the one left must have been supplied
        // after its death.
        Assert.Single(drill.Living);
    }

    [Fact]
    public void Every_hit_starts_the_flinch_afresh()
    {
        var drill = new Drill(Level(1, Drill.Distant(1)));
        drill.Soldier().StopWalk();
        Animator animator = drill.Soldier().AnimatorComponent;
        for (int hit = 0; hit < 2; hit++)
        {
            Drill.Hit(drill.Soldier(), 1f);
            drill.Run(0.1f);
            Assert.Equal(nameof(HumanClips.Flinch), animator.StateName());
            // The second hit comes 0.7 seconds after the first. A clip that merely ran on would be
            // past its first half by now, so an early time shows that the hit restarted it.
            Assert.InRange(animator.NormalisedTime(), 0f, 0.5f);
            drill.Run(0.6f);
        }
    }

    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(1f, 0f, true)]
    [InlineData(0f, 1f, true)]
    public void A_kill_slows_time_by_its_chances(float onKill, float onHeadShot, bool slows)
    {
        // Chances of 0 and 1 take the luck out of the result. The blow below is both a kill and a
        // head shot, so either chance alone has to be enough.
        SoldierKind kind = Rifleman with { SlowMotionOnKill = onKill, SlowMotionOnHeadShot = onHeadShot };
        var drill = new Drill(Level(2, new Post(kind, (0f, 0f, 8f))));
        LocationDamage head = drill.Soldier().AnimatorComponent.Bone(HumanBone.Head)!.Require<LocationDamage>();
        head.ApplyDamage(100f, Vector3.Forward, Vector3.Zero, drill.Player.Owner, true, false);
        Assert.Equal(slows, drill.Player.bulletTimeActive);
    }

    [Fact]
    public void A_fallen_marines_gun_outlasts_the_body()
    {
        var drill = new Drill(Level(1, new Post(Friendly, (0f, 0f, 20f))));
        SceneObject marine = drill.Soldier().Owner;
        Drill.Kill(drill.Soldier());
        drill.Await(() => marine.IsDestroyed, 8f);
        Assert.NotNull(drill.World.Scene.Find<PickupGun>());
    }

    [Fact]
    public void The_flame_thrower_held_on_a_soldier_burns_and_counts_it_once()
    {
        var drill = new Drill(Level(3, new Post(Rifleman, (0f, 0f, 6f))));
        drill.Mission.Rig.Weapons.RevivalGun((int)WeaponKind.FlameThrower);
        drill.Run(2f);

        drill.Mission.Rig.Weapons.CurrentWeaponBehaviorComponent!.FlameFlagTrue();
        drill.Run(3f);
        Assert.Equal((true, 1), (drill.Soldier().BurnFire!.Active, drill.Kills));
    }

    /// <summary>
    /// With 0 damage the soldier is still alive and the burning must score the kill. With 1000 it
    /// is dead already, and both burns and the final Kill must add nothing.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1000f)]
    public void A_flame_kill_counts_once_whether_or_not_its_damage_kills(float damage)
    {
        var drill = new Drill(Level(3, Drill.Distant(1)));
        AI soldier = drill.Soldier();

        Drill.Hit(soldier, damage);
        soldier.Burn();
        soldier.Burn();
        Drill.Kill(soldier);
        drill.Await(() => soldier.Owner.IsDestroyed, 6f);
        Assert.Equal(1, drill.Kills);
    }
}

/*
 * Checks what a shot, a pellet or a flame does to the thing it meets: soldiers, props, water, a
 * squad agent's hit box and loose bodies. Targets from Armoury start with Armoury.Tough hit
 * points, so damage is read as what is missing from that number and they outlast the shots. The
 * sniper test leaves the shared range alone and plays a small mission in a Drill, because its
 * result depends on the count of kills.
 */
namespace Saltline.Game.Tests;

public sealed class HitTests
{
    private readonly TestRange range = new();

    /// <summary>
    /// With no spread a shot goes where AimAt points, so the exact damage sums hold. This reaches
    /// only the weapon in hand at the start; a test that takes another has to clear its spread
    /// itself.
    /// </summary>
    public HitTests() => range.Weapon.shotSpread = 0f;

    [Theory]
    [InlineData(HumanBone.Chest, 1, 0)]
    [InlineData(HumanBone.Head, 3, 1)]
    public void A_soldier_takes_the_damage_of_the_part_hit_and_keeps_no_mark(HumanBone part, int times, int headshots)
    {
        CharacterDamage soldier = range.Dummy(6f);
        range.AimAt(soldier, part);
        range.Tap(Key.MouseLeft);

        // Exact equality also proves that the tap fired a single shot: a second one to the head
        // would make six times the damage instead of three.
        Assert.Equal(range.Weapon.damage * times, Armoury.Tough - soldier.hitPoints);
        Assert.Equal(headshots, range.World.Profile.GetInt(ProfileKeys.TotalHeadshots));
        Assert.Empty(range.Scene.FindAll<FadeOutDecals>());
    }

    [Fact]
    public void All_of_a_shotguns_pellets_hurt_but_only_three_draw_blood()
    {
        WeaponBehavior gun = range.Take(WeaponKind.PumpShotgun);
        CharacterDamage soldier = range.Dummy(4f);
        gun.shotSpread = 0f;
        range.AimAt(soldier, HumanBone.Chest);
        range.Tap(Key.MouseLeft);

        ParticleEmitter blood = GunfireEffects.BloodOf(range.Player.WeaponEffectsComponent);
        // Eight pellets do eight times the damage for one shell spent, while the live particles
        // amount to just three bursts of Rate each.
        Assert.Equal((8f * gun.damage, 1), (Armoury.Tough - soldier.hitPoints, gun.Spent()));
        Assert.Equal(3 * blood.Rate, blood.LiveCount);
    }

    /// <summary>
    /// The same breakable prop is used in every case, so the layer alone decides, and the hit
    /// marker must agree with the damage.
    /// </summary>
    [Theory]
    [InlineData(Layers.Default, true)]
    [InlineData(Layers.Breakable, true)]
    [InlineData(Layers.World, false)]
    public void A_prop_is_hurt_only_on_the_layers_of_props(int layer, bool hurt)
    {
        BreakableObject prop = range.Target(layer: layer);
        range.Tap(Key.MouseLeft);

        Assert.Equal((hurt, hurt), (prop.hitPoints < Armoury.Tough, range.Rig.Hud.HitMarker.IsShown));
    }

    [Fact]
    public void A_shot_goes_on_through_water_without_a_second_impact()
    {
        // The water stands at 3, between the gun and the target at 5. As a trigger on the water
        // layer it must neither stop the shot nor weaken it.
        SceneObject water = range.Wall(3f, Tags.Water);
        (water.Layer, water.Require<Collider>().IsTrigger) = (Layers.Water, true);
        BreakableObject beneath = range.Target();
        range.Tap(Key.MouseLeft);

        Assert.Equal(range.Weapon.damage, Armoury.Tough - beneath.hitPoints);
        Assert.Empty(range.Scene.FindAll<FadeOutDecals>());
    }

    /// <summary>
    /// isHeadshot is set in both cases, so the object's name decides whether the hit is counted.
    /// </summary>
    [Theory]
    [InlineData("Head", 1)]
    [InlineData("ColliderToDetect", 0)]
    public void A_squad_agents_head_counts_once(string name, int headshots)
    {
        SceneObject head = range.Wall(5f, Tags.HitBox);
        (head.Layer, head.Name) = (Layers.Default, name);
        // The agent stands behind the player, out of the line of fire, so its health can be
        // reached only through the hit box ahead.
        SceneObject agent = range.Scene.Spawn(
            AgentTemplates.Hunter(AgentKinds.Gunner),
            Vector3.Back * 9f,
            Quaternion.Identity
        );
        head.Add(new Kestrel.HitBox { isHeadshot = true, myScript = agent.Require<Kestrel.HealthScript>() });
        // Held rather than tapped, so that further hits on the same head would show up as a count
        // above one.
        range.Hold(0.4f, Key.MouseLeft);

        Assert.Equal(headshots, range.World.Profile.GetInt(ProfileKeys.TotalHeadshots));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hit_pushes_a_body_only_if_it_has_weight(bool usesGravity)
    {
        Body crate = range.Target().Owner.Add(new Body { UsesGravity = usesGravity, Frozen = FrozenAxes.Rotation });
        range.Tap(Key.MouseLeft);

        // The shot travels along Z, so a push shows as speed on that axis.
        Assert.Equal(usesGravity, crate.Velocity.Z > 1f);
    }

    /// <summary>
    /// One kill already counted makes the next one the last: the bullet object is switched on and
    /// the enemy keeps all 900 hit points for the moment. With none counted, the shot hurts him at
    /// once and the bullet stays hidden.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_sniper_missions_last_kill_is_left_to_the_slow_bullet(int killed, bool last)
    {
        LevelRow level = DrillYard.Level(
            2,
            new Post(SoldierKinds.Rifleman with { HitPoints = 900f, RunSpeed = 0f }, (0f, 0f, 6f))
        );
        var drill = new Drill(DrillYard.Plan(level), sceneName: SceneNames.Sniper);
        drill.Run(2.5f);
        (PlayerRig rig, AI enemy) = (drill.Mission.Rig, drill.Soldier());
        SceneObject bullet = rig.Weapons.CurrentWeaponBehaviorComponent.SlomoBullet = drill
            .World.Scene.Add("Bullet")
            .Hidden();
        drill.Mission.Counter.KilledEnemies = killed;
        // The weapon is turned from the camera's position to the chest, and Fire follows without a
        // Run, so neither can move in between.
        rig.Weapons.CurrentWeaponBehaviorComponent.Owner.Rotation = Rotations.Look(
            enemy.Owner.FindBeneath(nameof(HumanBone.Chest))!.Require<Collider>().Bounds.Centre
                - rig.Camera.Owner.Position
        );
        rig.Weapons.CurrentWeaponBehaviorComponent.Fire();

        Assert.Equal((last, last), (bullet.Active, enemy.CharacterDamageComponent!.hitPoints == 900f));
        Assert.True(
            Vector3.Distance(drill.World.Scene.FindTagged(Tags.BulletHitPoint)!.Position, enemy.Owner.Position) < 2f
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_flame_sets_fire_to_enemies_alone(bool enemy)
    {
        WeaponBehavior flamer = range.Take(WeaponKind.FlameThrower);
        CharacterDamage soldier = range.Dummy(12f, enemy ? SoldierKinds.Rifleman : SoldierKinds.Friendly);
        range.AimAt(soldier, HumanBone.Chest);
        flamer.FlameFlagTrue();
        range.Run(0.3f);
        // The flame must be active in both cases, so a friend who does not burn is not explained
        // by a weapon that never fired.
        Assert.Equal((enemy, true), (soldier.AIComponent.IsBurning, flamer.FirePrefab!.Active));

        // Nothing asks the flame to stop, so putting the weapon away has to clear both the flag
        // and the effect.
        range.Take(WeaponKind.Pistol);
        Assert.Equal((false, false), (flamer.FlameFlag, flamer.FirePrefab.Active));
    }
}

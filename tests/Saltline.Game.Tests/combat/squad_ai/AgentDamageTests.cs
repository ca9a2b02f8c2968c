/*
 * Checks what harms agents and the player, and what agents do with their weapons: shields, death,
 * blasts, bullets, reloading, rockets and grenades. Most tests use a dummy agent with no sight, so
 * that the harm comes from what the test spawns or calls directly. Agent harm is read from its
 * HealthScript and the player's from the hit points lost. Loose objects such as blasts and bullets
 * are added to the running scene and need at least a short run before their effect is read.
 */
using Saltline.Game.Kestrel;
using static Saltline.Drills.SquadYard;

namespace Saltline.Game.Tests;

public class AgentDamageTests
{
    private static readonly AgentPost Dummy = new(Field.Dummy, (0f, 0f, 12f));

    /// <summary>
    /// Shields start at 25. Without blocking, 30 damage comes off the health in full and empties
    /// the shields too. With blocking, the shields take 25 and the health the other 5, giving 95;
    /// damage of 20 leaves 5 shields and full health.
    /// </summary>
    [Theory]
    [InlineData(false, 30f, 70f, 0f)]
    [InlineData(true, 30f, 95f, 0f)]
    [InlineData(true, 20f, 100f, 5f)]
    public void Shields_take_their_share_and_grow_back_after_a_delay(
        bool block,
        float damage,
        float health,
        float shields
    )
    {
        var field = new Field(garrison =>
        {
            HealthScript made = garrison.Place(Dummy).Require<HealthScript>();
            (made.shields, made.shieldsBlockDamage, made.timeBeforeShieldRegen, made.shieldRegenRate) = (
                25f,
                block,
                5f,
                10f
            );
        });
        field.Health.Damage(damage);
        // This is just short of the 5 second delay, so nothing may have grown back yet.
        field.Run(4.9f);
        Assert.Equal((health, shields), (field.Health.health, field.Health.shields));
        // It is now 6 seconds since the hit, one second past the delay, which at a rate of 10
        // gives 10 more. Two further seconds would pass 25 from either start, so the last check is
        // of the cap.
        field.Run(1.1f);
        Assert.Equal(shields + 10f, field.Health.shields, 0.4f);
        field.Run(2f);
        Assert.Equal(25f, field.Health.shields);
    }

    [Fact]
    public void A_death_counts_once_and_leaves_a_marked_body_that_is_cleared_away()
    {
        var field = new Field(Dummy);
        (SceneObject root, SceneObject body) = (field.Agent.Owner, field.Agent.animationScript.AnimatedBody);
        (HitBox head, int told) = (Field.Part(field.Agent, HumanBone.Head), 0);
        root.Require<SurvivalDie>().onDie += () => told++;

        head.Damage(40f);
        // A head hit counts threefold, 40 becoming 120, which is more than the agent's 100 health.
        Assert.Equal(120f, head.damageTakenThisFrame);
        // One more hit lands in the same frame and another after the root is gone. Neither may
        // raise the kill count or call onDie again.
        head.Damage(40f);
        field.Run(2.5f);
        head.Damage(40f);
        Assert.Equal((1, 1), (field.Drill.Kills, told));
        // The root object goes first and the visible body outlasts it, to be cleared away by the
        // wait at the end.
        Assert.True(root.IsDestroyed);
        Assert.InRange(head.Owner.Position.Y, 0f, 0.4f);
        Assert.Equal(
            head.Owner.Require<DismembermentScript>().materialSet,
            head.Owner.Require<MeshRenderer>().Material
        );
        field.Await(() => body.IsDestroyed, 8f);
    }

    [Fact]
    public void A_dead_agents_body_takes_no_hits_and_counts_no_head_shot()
    {
        var field = new Field(new AgentPost(Field.Dummy, (0f, 0f, 6f)));
        HitBox head = Field.Part(field.Agent, HumanBone.Head);
        // The kill is made through the chest, so a head shot counted later can only come from the
        // shots at the body.
        Field.Part(field.Agent, HumanBone.Chest).Damage(10_000f);
        field.Run(3f);
        PlayerRig rig = field.Drill.Mission.Rig;
        // The look angles to the head are compared with the current view, and the difference is
        // divided by the degrees per pixel to get the mouse movement that turns the camera there.
        Vector3 aim = Rotations
            .Look(head.Owner.Require<Collider>().Bounds.Centre - rig.Camera.Owner.Position)
            .ToEuler();
        Vector3 view = rig.Look.Owner.Euler;
        var turn = new Vector2(Maths.AngleDifference(view.Y, aim.Y), Maths.AngleDifference(view.X, aim.X));
        field.World.Controls.Devices.MoveMouse(turn / (PlayerBindings.LookPerPixel * rig.Look.sensitivity));
        field.Run(0.3f);
        // Without this check the test could pass just because the shots missed the head.
        Assert.True(
            field.World.Physics.CastRay(rig.Camera.Owner.Position, rig.Camera.Owner.Forward, out RayHit hit, 20f)
                && hit.Object == head.Owner
        );

        bool marked = false;
        field.Drill.Hands.Hold(Key.MouseLeft);
        field.Watch(0.5f, () => marked |= rig.Hud.HitMarker.IsShown);
        Assert.Equal(
            (0, false, 1),
            (field.Drill.Profile.GetInt(ProfileKeys.TotalHeadshots), marked, field.Drill.Kills)
        );
    }

    /// <summary>
    /// Harm falls in a straight line to zero at the radius of 5: at 2.5 half of 80 is left, and at
    /// 4.9 it is 80 × 0.1 / 5 = 1.6.
    /// </summary>
    [Theory]
    [InlineData(0f, 80f)]
    [InlineData(2.5f, 40f)]
    [InlineData(4.9f, 1.6f)]
    [InlineData(6f, 0f)]
    public void A_blast_falls_off_with_distance_and_hurts_an_agent_once(float distance, float harm)
    {
        var field = new Field(Dummy);
        // An agent has several hit boxes in range, so the once-only setting is what keeps the harm
        // from adding up.
        field.Spawn(AgentShots.Blast(80f, radius: 5f, oncePerAgent: true), field.Feet + new Vector3(0f, 1f, distance));
        field.Run(0.1f);

        // It is measured to the nearest hit box, which is not quite at the feet.
        Assert.Equal(harm, 100f - field.Health.health, 3f);
    }

    /// <summary>
    /// For the player there is no falloff: 4.8 away still costs the full 80. At z = -3 the blast is
    /// nearer than that, but the wall at z = -2 to -1.5 shields the player.
    /// </summary>
    [Theory]
    [InlineData(1f, 80f)]
    [InlineData(4.8f, 80f)]
    [InlineData(-3f, 0f)]
    public void The_player_takes_all_of_a_blast_in_range_unless_a_wall_is_between(float z, float harm)
    {
        var field = new Field(_ => { }, Sand(map => map.Span(new(-3f, 0f, -2f), new(3f, 3f, -1.5f))));
        field.Spawn(AgentShots.Blast(80f, radius: 5f), new Vector3(0f, 1f, z));
        field.Run(0.1f);
        Assert.Equal(harm, field.PlayerHarm);
    }

    [Fact]
    public void A_barrels_blast_reaches_an_agents_hit_boxes()
    {
        var field = new Field(Dummy);
        SceneObject barrel = field.Spawn(Destructibles.Barrel(), new Vector3(2f, 0f, 12f));
        field.Run(0.1f);
        barrel.GetBeneath<ExplosiveObject>()!.ApplyDamage(100f);
        field.Run(1f);
        Assert.Equal(1, field.Drill.Kills);
    }

    [Fact]
    public void A_drum_goes_up_only_below_zero_and_takes_its_neighbours_with_it()
    {
        var field = new Field(garrison => garrison.Post(Dummy).FuelDrum((1.5f, 0f, 12f)).FuelDrum((-1f, 0f, 12.5f)));
        List<ExplosiveBarrelScript> drums = field.World.Scene.FindAll<ExplosiveBarrelScript>();
        // Damage equal to the health leaves exactly zero, which must not set the drum off; the
        // extra 0.1 below does.
        drums[0].Damage(drums[0].health);
        Assert.False(drums[0].exploded);
        // The second drum is weakened so that the first one's blast is enough to set it off.
        drums[1].health = 5f;
        Props.Damage(drums[0].Owner, 0.1f);
        field.Run(0.2f);
        Assert.True(drums[1].exploded);
        Assert.Equal(1, field.Drill.Kills);
    }

    [Theory]
    [InlineData(Tags.Wood, true)]
    [InlineData(Tags.Stone, false)]
    [InlineData(Tags.Metal, false)]
    public void A_bullet_bound_for_stone_or_metal_is_gone_at_once(string tag, bool flies)
    {
        // The block's near face is at z = 28, 26 ahead of the bullet, and only its tag differs
        // between cases. A bullet bound for wood is still there after 0.1 seconds.
        var field = new Field(_ => { }, Sand(map => map.Tagged(tag).Block(new(0f, 0f, 30f), new(4f))));
        SceneObject bullet = field.Spawn(AgentShots.Bullet(5f, isTeammates: false), new Vector3(0f, 1f, 2f));
        field.Run(0.1f);
        Assert.Equal(flies, bullet.Exists());
    }

    /// <summary>
    /// A bullet from the agent's own side leaves its health at 100, while one from the player's
    /// side takes 10.
    /// </summary>
    [Theory]
    [InlineData(false, 100f)]
    [InlineData(true, 90f)]
    public void A_bullet_harms_only_the_other_side(bool isTeammates, float health)
    {
        var field = new Field(Dummy);
        field.Spawn(AgentShots.Bullet(10f, isTeammates), new Vector3(0f, 1.25f, 3f));
        field.Run(0.5f);
        Assert.Equal(health, field.Health.health);
    }

    [Fact]
    public void A_gun_empties_its_magazine_and_then_holds_fire_while_it_reloads()
    {
        AgentKind kind = Field.Steady(AgentKinds.Rifleman);
        var field = new Field(
            new AgentPost(
                kind with
                {
                    Gun = kind.Gun with { Spread = 0f, Magazine = 9, Burst = 1 },
                },
                (0f, 0f, 10f, 180f)
            )
        );
        field.Await(() => field.Agent.gunScript.IsReloading, 30f);
        // The last round may still be in the air when the reload begins. This run lets it land,
        // and the exact total shows that nothing else was fired meanwhile.
        field.Run(1.9f);
        Assert.Equal(9f * kind.Gun.Damage, field.PlayerHarm);
        field.Await(() => field.PlayerHarm > 9f * kind.Gun.Damage, 8f);
    }

    [Fact]
    public void A_rocket_turns_after_a_player_who_has_moved_a_little()
    {
        var field = new Field(new AgentPost(AgentKinds.Rocketeer, (0f, 0f, 23f, 180f)));
        field.Await(() => field.World.Scene.Find("Rocket") is not null, 8f);
        // The player steps aside once the rocket exists, so a full hit means that it changed
        // course.
        field.MovePlayer(1.8f, 0f);
        field.Run(2f);
        Assert.Equal(AgentKinds.Rocketeer.Gun.Damage, field.PlayerHarm);
    }

    [Fact]
    public void A_thrown_grenade_comes_down_by_the_player_and_the_thrower_fights_on()
    {
        var field = new Field(
            new AgentPost(Field.Steady(AgentKinds.Grenadier) with { GrenadeOdds = 1f }, (0f, 0f, 15f, 180f))
        );
        field.Await(() => field.World.Scene.Find("Grenade") is not null, 12f);
        SceneObject grenade = field.World.Scene.Find("Grenade")!;
        // With the gun off before the harm is noted, the 35 at the end is the grenade's alone.
        field.Agent.gunScript.Enabled = false;
        float harm = field.PlayerHarm;
        field.Await(() => grenade.IsDestroyed, 5f);
        field.Run(0.1f);
        Assert.InRange(grenade.Position.Length(), 0f, 4f);
        Assert.Equal(35f, field.PlayerHarm - harm);
        Assert.IsType<Cover>(field.Agent.currentBehaviour);
    }

    [Fact]
    public void A_thrower_that_dies_drops_its_grenade_which_still_goes_off()
    {
        var field = new Field(
            new AgentPost(Field.Steady(AgentKinds.Grenadier) with { GrenadeOdds = 1f }, (0f, 0f, 15f, 180f))
        );
        field.Await(() => field.World.Scene.Find("Grenade") is not null, 12f);
        SceneObject grenade = field.World.Scene.Find("Grenade")!;
        // The grenade exists while still in the hand, so killing the thrower as soon as it appears
        // catches it before the throw. It must then go off within 1.5 of the thrower's post.
        field.Health.KillAI();
        field.Await(() => field.World.Scene.Find("Blast") is not null, 5f);
        Assert.InRange(Vector3.Distance(grenade.Position, new(0f, 0f, 15f)), 0f, 1.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_runs_clear_of_a_grenade_even_with_its_back_to_a_wall(bool cornered)
    {
        var field = new Field(Dummy, cornered ? Sand(map => map.Span(new(-20f, 0f, 13f), new(20f, 3f, 13.5f))) : null);
        SceneObject grenade = field.Spawn(AgentShots.Grenade(isTeammates: true), new Vector3(0f, 1.5f, 1f));
        // The target is 2.5 short of the agent. In the cornered case a wall stands just 1 behind
        // it, so it can't simply back straight away.
        grenade.Send(Messages.SetTarget, new Vector3(0f, 0f, 9.5f));
        field.Await(() => grenade.IsDestroyed, 5f);
        field.Run(0.1f);
        // This shows that the grenade really came down near the post, so that full health means
        // the agent ran clear.
        Assert.InRange(Field.Apart(grenade.Position, Dummy.At.Position), 0f, 3f);
        Assert.Equal(100f, field.Health.health);
    }

    [Fact]
    public void Without_a_controller_an_agent_switches_itself_off()
    {
        // A bare world is used because Field would set up a garrison, and with it a controller.
        var world = new World();
        BaseScript agent = world.Scene.Add(AgentTemplates.Create(AgentKinds.Rifleman)).Require<BaseScript>();
        world.RunFor(1f);
        Assert.False(agent.Enabled);
    }
}

/*
 * Tests the computer-run teammate who fights beside the player, and with him the aim assist and
 * two whole missions. Most tests build a Field from posted enemies and a teammate number, move the
 * player or deal damage by hand, run the simulation for a set time and then read positions, health
 * or kills. The last two play whole levels, one through World and Shortcut, the other through
 * Drill and Playthrough. Time passes in a test when it runs or awaits, so the order of moves,
 * damage and runs is part of what is tested.
 */
using Saltline.Game.Kestrel;
using static Saltline.Drills.SquadYard;

namespace Saltline.Game.Tests;

public class TeammateTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_equipped_teammate_follows_wins_a_fight_and_follows_again(int number)
    {
        var field = new Field(g => g.Post(new AgentPost(Field.Dummy, (25f, 0f, 34f))), teammate: number);
        Assert.Equal(Teammates.All[number].Name, field.Teammate!.Name);
        // Reads both positions anew at each call, so that Await can poll it while the two figures
        // move.
        bool IsAtSide() => Field.Apart(field.Teammate!.Position, field.Player.Owner.Position) < 4f;

        field.MovePlayer(-20f, 0f);
        field.Await(IsAtSide, 8f);
        field.MovePlayer(15f, 15f);
        // The kill must be counted before the player moves on, so that the last wait covers a
        // teammate who leaves a finished fight. The test itself fires no shot for the player.
        field.Await(() => field.Drill.Kills == 1, 40f);
        field.MovePlayer(0f, -10f);
        field.Await(IsAtSide, 15f);
    }

    [Fact]
    public void The_bar_follows_its_health_and_one_new_teammate_comes_after_a_fall()
    {
        var field = new Field(_ => { }, teammate: 1);
        HelperScript bar = field.World.Scene.Find<HelperScript>()!;
        HitBox chest = Field.Part(field.Teammate!.Require<BaseScript>(), HumanBone.Chest);
        // Two halves make up the full health of this kind: the first hit leaves the bar at 0.5,
        // and the second, one point larger, is certain to kill.
        float half = Teammates.KindOf(1).Health / 2f;
        Assert.True(bar.HelperIcon.Owner.ActiveInHierarchy);

        chest.Damage(half);
        field.Run(0.1f);
        Assert.Equal(0.5f, bar.HelperHealthImage.FillAmount, 0.001f);

        chest.Damage(half + 1f);
        // Stops half a second before the replacement is due, when the teammate is gone and the bar
        // is empty. The last zero shows that his fall does not count as a kill in the mission.
        field.Run(bar.TimeToSpawnHelperAiAgain - 0.5f);
        Assert.Equal((null, 0f, 0), (field.Teammate, bar.HelperHealthImage.FillAmount, field.Drill.Kills));

        // By now twice the delay and half a second have passed since the fall, enough for a second
        // replacement to show up if the spawning repeated itself.
        field.Run(bar.TimeToSpawnHelperAiAgain + 1f);
        Assert.Single(field.World.Scene.FindAllTagged(Tags.Helper));
        Assert.Equal(1f, bar.HelperHealthImage.FillAmount);
    }

    [Fact]
    public void A_blast_or_a_blow_hurts_the_teammate_in_proportion_as_it_does_a_soldier()
    {
        var field = new Field(g => g.Post(new AgentPost(Field.Dummy, (20f, 0f, 20f))), teammate: 1);
        field.Run(0.5f);
        SceneObject teammate = field.Teammate!;
        HealthScript mate = teammate.Require<HealthScript>();
        var aside = new Vector3(3f, 1f, 0f);
        // Soldier and teammate get the same blast from the same offset, so distance weakens it
        // equally and the two losses can be compared.
        field.Spawn(AgentShots.Blast(35f, 4.5f, oncePerAgent: true), field.Feet + aside);
        field.Spawn(AgentShots.Blast(35f, 4.5f, oncePerAgent: true), teammate.Position + aside);
        field.Run(0.1f);

        // The teammate's health runs on a scale up to FullHealth whatever his kind can bear, so
        // harm is converted. With a scale of 100 and a kind of 200, say, 10 points would take 5.
        float toTeammate = HelperScript.FullHealth / Teammates.KindOf(1).Health;
        float harm = Field.Dummy.Health - field.Health.health;
        // Rules out a blast that missed the soldier or struck with its full 35, since a loss of
        // zero would make the comparison below prove nothing.
        Assert.InRange(harm, 5f, 30f);
        Assert.Equal(HelperScript.FullHealth - harm * toTeammate, mate.health, 0.1f);

        float before = mate.health;
        teammate.Require<TargetScript>().ApplyDamage(10f);
        Assert.Equal(before - 10f * toTeammate, mate.health, 0.01f);
    }

    /// <summary>
    /// The gunner stands at z 20 and the teammate about 15 from him, nearer than the player in both
    /// rows. What changes is the gap between player and teammate: about 5 in the first row and 21
    /// in the second.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(-16f, false)]
    public void A_player_without_the_teammate_near_draws_the_fire(float playerZ, bool teammateIsChosen)
    {
        var field = new Field(
            g =>
                g.Post(
                    new AgentPost(
                        Field.Steady(AgentKinds.Gunner) with
                        {
                            Health = 9999f,
                            ClosesTo = 50f,
                        },
                        (0f, 0f, 20f, 180f)
                    )
                ),
            teammate: 1
        );
        // Ties the teammate to a fixed post, as he would otherwise follow the player and close the
        // gap that the test sets up.
        field.Teammate!.Require<BaseScript>().keyTransform = field.World.Scene.Add("Post", new Vector3(2f, 0f, 5f));
        field.MovePlayer(0f, playerZ);
        field.Run(7f);
        Assert.Equal(teammateIsChosen, field.Agent.myTargetScript.currentEnemyTarget!.targetScript.IsAgent);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_near_miss_hits_only_while_the_aim_assist_is_on(int autoAssist, bool hits)
    {
        // The ray below runs along x = 0, so it passes the middle of the dummy at a distance of
        // 0.36.
        var field = new Field(new AgentPost(Field.Dummy, (0.36f, 0f, 5f)));
        field.World.Profile.SetInt(ProfileKeys.AutoAssist, autoAssist);
        field.Run(0.1f);
        bool isHit = field.World.Physics.CastRay(
            new(0f, 0.7f, 1f),
            Vector3.Forward,
            out RayHit hit,
            9f,
            Arsenal.BulletMask
        );
        Assert.Equal(hits, isHit && hit.Object.Has<HitBox>());
    }

    [Fact]
    public void A_player_who_stands_still_is_helped_but_the_kill_that_wins_the_level_is_his()
    {
        var world = new World(new WorldOptions { Scenes = GameScenes.All });
        Shortcut.Into(world, GameScenes.All.Single(scene => scene.Name == SceneNames.RaidStorm), 1);
        EnemyCounter counter = EnemyCounter.Instance!;
        world.RunFor(240f);
        // Nobody steers the player for four minutes, so the three kills are not his, and the
        // fourth enemy is left standing for him.
        Assert.Equal((3, 4), (counter.KilledEnemies, counter.TotalEnemies));
        Assert.False(GameStat.instance!.IsOver);

        // Leaves out the teammate, who has a HealthScript too and could otherwise be taken for the
        // last enemy.
        HealthScript last = world
            .Scene.FindAll<HealthScript>()
            .First(agent => agent.IsAlive && agent.Owner.Tag != Tags.Helper);
        Field.Part(last.Owner.Require<BaseScript>(), HumanBone.Chest).Damage(last.health + 1f);
        Assert.True(world.RunUntil(() => GameStat.instance.MissionAccomplishedPanel.Active, 12f));
    }

    [Fact]
    public void The_scripted_player_and_the_teammate_beat_a_squad_and_no_body_stays_for_the_celebration()
    {
        // The target is one less than the squad, so the mission can be won with a soldier still
        // alive. The last check wants no hit box of a living figure left in the scene.
        var drill = new Drill(Plan(level => Battle(level, count: 6), killTarget: 5));
        Assert.Equal(Outcome.Won, Playthrough.PlayOut(drill.World, new MissionPlayer(drill.World, 1), 120f));
        Assert.DoesNotContain(drill.World.Scene.FindAll<HitBox>(), part => part.myScript.IsAlive);
    }
}

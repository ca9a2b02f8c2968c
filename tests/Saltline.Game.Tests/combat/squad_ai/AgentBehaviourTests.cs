/*
 * Checks how a single agent, or a few, senses, moves and reacts, with the player at the origin and
 * agents placed at set spots on bare sand or on one of the small maps below. Each test builds its
 * own Field, provokes one thing, then steps the simulated world until a condition holds within a
 * time limit or samples a value frame by frame. Positions are chosen so that one cause can explain
 * the result, and agent kinds are copied with altered settings to shut out the rest.
 */
using Saltline.Game.Kestrel;
using static Saltline.Drills.SquadYard;

namespace Saltline.Game.Tests;

public class AgentBehaviourTests
{
    private static readonly LazyMap LongWall = Sand(map =>
        map.Sandbags(new(-30f, 0f, 12f), new(30f, 0f, 12f)).Vault(new(0f, 0f, 12f), 0f)
    );
    /// <summary>
    /// The block's top is at height 2 and its near face at z = 12, so the leap starts 0.6 back from
    /// the edge and lands 2 in front of the face.
    /// </summary>
    private static readonly LazyMap Ledge = Sand(map =>
        map.Block(new(0f, 0f, 16f), new(8f, 2f, 8f)).Leap(new(0f, 2f, 12.6f), new(0f, 0f, 10f))
    );
    private static readonly LazyMap Screen = Sand(map => map.Span(new(-30f, 0f, 8f), new(30f, 4f, 9f)));
    /// <summary>
    /// The inner faces are at x = -1.2 and 1.2, which leaves a lane too narrow for a sidestep.
    /// </summary>
    private static readonly LazyMap Alley = Sand(map =>
        map.Span(new(-2f, 0f, 10f), new(-1.2f, 3f, 30f)).Span(new(1.2f, 0f, 10f), new(2f, 3f, 30f))
    );

    [Fact]
    public void A_guard_is_blind_to_its_rear_until_it_is_hit_and_then_shouts_to_those_near()
    {
        AgentKind kind = AgentKinds.Rifleman;
        // With no heading given, the agents face away from the player at the origin. The second
        // stands 8 from the first and the third 20, so one is near enough to hear the shout and
        // the other is not.
        var field = new Field(g =>
            g.Post(new(kind, (0f, 0f, 15f)), new(kind, (8f, 0f, 15f)), new(kind, (-20f, 0f, 15f)))
        );
        field.Run(4f);
        Assert.False(field.Agent.engaging);

        // No frame runs between the hit and the check, so the alert has to reach the neighbour
        // within the damage call itself.
        Field.Part(field.Agent, HumanBone.Chest).Damage(1f);
        Assert.Equal([true, true, false], [field[0].engaging, field[1].engaging, field[2].engaging]);
        field.Await(() => field.PlayerHarm > 0f, 12f);
    }

    [Fact]
    public void An_agent_forgets_a_player_who_gets_far_away_unseen_and_goes_back_to_its_post()
    {
        var field = new Field(new AgentPost(Field.Steady(AgentKinds.Gunner), (0f, 0f, -20f)), Screen);
        // Waiting until it has left its post by more than 1 makes the return below a real walk and
        // not a result it starts with.
        field.Await(() => field.Agent.engaging && field.Feet.Z > -19f, 8f);
        // At z = 35 the player is behind the screen, which is 4 high and stands at z = 8 to 9, so
        // distance and lost sight come together.
        field.MovePlayer(0f, 35f);
        field.Await(() => !field.Agent.engaging, 6f);
        field.Await(() => Field.Apart(field.Feet, new(0f, 0f, -20f)) < 0.5f, 15f);
    }

    [Fact]
    public void A_patrol_goes_round_its_nodes_and_a_roamer_stays_about_its_post()
    {
        Spot[] round = [(8f, 0f, 20f), (8f, 0f, 28f), (0f, 0f, 20f)];
        // The patrol list holds only the first two nodes, while the agent starts on the third. The
        // loop below expects 0, 1, 2 and 0 again, so the post itself counts as a stop on the
        // round.
        var field = new Field(g =>
            g.Post(new(Field.Dummy, round[2]) { Patrol = round[..2] }, new(Field.Dummy, (-20f, 0f, 20f)) { Roams = 8f })
        );
        foreach (Spot node in round.Concat(round[..1]))
            field.Await(() => Field.Apart(field.Feet, node.Position) < 2f, 10f);

        float furthest = 0f;
        field.Watch(
            10f,
            () => furthest = MathF.Max(furthest, Field.Apart(field[1].Owner.Position, new(-20f, 0f, 20f)))
        );
        // The lower bound shows that the roamer moved at all, the upper one that it kept to its
        // post.
        Assert.InRange(furthest, 1f, 6f);
    }

    [Fact]
    public void A_hunter_finds_a_player_that_it_has_never_seen()
    {
        var field = new Field(new AgentPost(AgentKinds.Rifleman, (15f, 0f, 20f)) { Hunts = true }, Screen);
        field.Await(() => field.PlayerHarm > 0f, 30f);
    }

    [Fact]
    public void Only_an_agent_in_earshot_comes_to_look_at_a_noise()
    {
        // The noise is 15 from the first agent and 22 from the second, with a radius of 18 between
        // them. Both have a sight range of zero, so hearing is what can draw them.
        var field = new Field(g =>
            g.Noise((10f, 0f, 20f), after: 1f, radius: 18f)
                .Post(new(Field.Dummy, (-5f, 0f, 20f)), new(Field.Dummy, (-12f, 0f, 20f)))
        );
        field.Await(() => Field.Apart(field.Feet, new(10f, 0f, 20f)) < 1f, 9f);
        Assert.Equal(-12f, field[1].Owner.Position.X, 0.3f);
    }

    [Fact]
    public void A_charger_sprints_in_and_strikes()
    {
        var field = new Field(new AgentPost(Field.Steady(AgentKinds.Charger), (0f, 0f, 30f, 180f)));
        // With the gun off, harm to the player can only come from the strike, which lets the
        // damage be compared exactly.
        field.Agent.gunScript.Enabled = false;
        field.Await(() => field.Agent.isSprinting, 3f);
        field.Await(() => field.PlayerHarm > 0f, 9f);
        Assert.Equal(AgentKinds.Charger.MeleeDamage, field.PlayerHarm);
        Assert.InRange(field.Feet.Length(), 0.9f, 2.7f);
        // Harm of exactly twice the damage means a second separate strike, not one strike counted
        // over several frames.
        field.Await(() => field.PlayerHarm == 2f * AgentKinds.Charger.MeleeDamage, 4f);
    }

    [Fact]
    public void A_skirmisher_keeps_moving_between_points_at_its_distance()
    {
        var field = new Field(new AgentPost(Field.Steady(AgentKinds.Skirmisher), (0f, 0f, 25f, 180f)));
        field.Await(() => field.Agent.engaging, 2f);
        // The pause gives the agent time to take up a behaviour, since the watch below reads its
        // target without a null check.
        field.Run(0.5f);
        (HashSet<Vector3> goals, HashSet<Vector3> reached) = ([], []);
        field.Watch(
            30f,
            () =>
            {
                // Sets keep each goal once, however many frames it lasts. The count of reached
                // goals therefore measures different points visited, and the range check covers
                // goals it gave up as well.
                Vector3 goal = field.Agent.currentBehaviour!.targetVector;
                goals.Add(goal);
                if (Field.Apart(field.Feet, goal) < 1f)
                    reached.Add(goal);
            }
        );
        Assert.True(reached.Count >= 4);
        Assert.All(goals, goal => Assert.InRange(goal.Flat().Length(), 8.9f, 17.1f));
        Assert.True(field.PlayerHarm > 0f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_in_the_open_dodges_aside_but_not_into_a_wall(bool inAlley)
    {
        var field = new Field(
            new AgentPost(AgentKinds.Rifleman with { ClosesTo = 40f }, (0f, 0f, 20f, 180f)),
            inAlley ? Alley : null
        );
        float aside = 0f;
        field.Watch(30f, () => aside = MathF.Max(aside, MathF.Abs(field.Feet.X)));
        // The two limits leave a gap that fails either way: a largest offset of 0.8 is too much
        // for the alley and too little for the open.
        Assert.Equal(inAlley, aside < 0.1f);
        Assert.Equal(!inAlley, aside > 2f);
    }

    [Fact]
    public void A_heavy_hit_stops_a_running_agent_for_a_moment()
    {
        var field = new Field(
            new AgentPost(AgentKinds.Charger with { StaggerOdds = 1f, Dodges = false }, (0f, 0f, 30f, 180f))
        );
        field.Await(() => field.Feet.Z < 26f, 4f);
        Field.Part(field.Agent, HumanBone.Chest).Damage(30f);
        Vector3 struckAt = field.Feet;
        // After 0.8 seconds it must still be in the stagger clip and within 0.2 of where it was
        // struck. The last wait then shows that the run resumes.
        field.Run(0.8f);
        Assert.Equal(HumanClips.Rifle.Stagger.Name, Field.Animator(field.Agent).StateName());
        Assert.Equal(0f, Field.Apart(field.Feet, struckAt), 0.2f);
        field.Await(() => field.Feet.Z < 15f, 4f);
    }

    [Theory]
    [InlineData("Vault", 0f)]
    [InlineData("Leap", 2f)]
    public void An_agent_crosses_a_link_smoothly_with_its_clip(string clip, float height)
    {
        var field = new Field(
            new AgentPost(Field.Steady(AgentKinds.Charger), (1f, height, 17f, 180f)),
            height > 0f ? Ledge : LongWall
        );
        SceneObject body = field.Agent.animationScript.AnimatedBody;
        (Vector3 last, bool played) = (body.Position, false);
        field.Watch(
            8f,
            () =>
            {
                // The step between two frames is capped at 0.25, so a jump from one end of the
                // link to the other would fail even if the agent arrived.
                Assert.InRange(Vector3.Distance(body.Position, last), 0f, 0.25f);
                (last, played) = (body.Position, played || Field.Animator(field.Agent).StateName() == clip);
            }
        );
        Assert.True(played);
        Assert.InRange(body.Position.Length(), 0f, 3f);
    }

    /// <summary>
    /// Up to some angle the body turns with its movement; at 90 it keeps facing the player at
    /// heading 0; at 130 it backs, facing 130 - 180 = -50.
    /// </summary>
    [Theory]
    [InlineData(60f, 60f)]
    [InlineData(90f, 0f)]
    [InlineData(130f, -50f)]
    public void The_body_runs_sidesteps_or_backs_by_the_angle_to_its_target(float movement, float facing)
    {
        // At this low speed the agent is still short of its goal, 9 away, after 1.5 seconds, and
        // the player 30 ahead stays at a heading of nearly 0.
        var field = new Field(
            new AgentPost(Field.Steady(AgentKinds.Charger) with { RunSpeed = 1f, Vaults = false }, (0f, 0f, -30f))
        );
        field.Agent.keyTransform = field.World.Scene.Add(
            "Goal",
            field.Feet + Rotations.Yaw(movement).Rotate(Vector3.Forward * 9f)
        );
        field.Health.Damage(1f);
        field.Run(1.5f);
        Assert.Equal(facing, field.Agent.animationScript.AnimatedBody.Forward.Heading(), 4f);

        SceneObject muzzle = field.Agent.gunScript.bulletSpawn;
        // Whichever way the legs go, the gun must keep pointing at the target.
        Assert.InRange(Vectors.Angle(muzzle.Forward, field.Agent.targetTransform!.Position - muzzle.Position), 0f, 10f);
    }
}

/*
 * Checks agents that walk a navigation mesh, alone and in crowds, in a NavYard where each test
 * places its boxes, links and agents. A test gives agents a start and mostly a goal, steps the
 * yard's world and then reads positions, paths and the gaps between agents. Some rules are checked
 * in every frame, as an agent could break them on the way and still end well. Crowd and LeastGap
 * serve the tests with several agents.
 */
namespace Saltline.Engine.Tests;

public sealed class AgentTests
{
    [Theory]
    [MemberData(nameof(PathTests.Seeds), MemberType = typeof(PathTests))]
    public void A_crowd_reaches_its_goals_without_touching_a_wall(int seed)
    {
        NavYard yard = NavYard.Cluttered(seed);
        NavAgent[] agents = Crowd(yard);
        // Read before the first step, while each path still exists. The path's last corner is used
        // as the end, since the point asked for need not be on the mesh.
        Vector3[] ends = [.. agents.Select(agent => agent.Path.Corners[^1])];
        float[] nearest = [.. agents.Select(_ => float.MaxValue)];
        for (int frame = 0; frame < 3000 && agents.Any(agent => agent.HasPath); frame++)
        {
            yard.World.Step();
            for (int i = 0; i < agents.Length; i++)
            {
                Assert.InRange(yard.Clearance(agents[i].Owner.Position), 0.2f, NavYard.Half);
                // The least distance so far is kept instead of the final one, because other agents
                // may crowd an agent away from its end.
                nearest[i] = MathF.Min(nearest[i], Vector3.Distance(agents[i].Owner.Position, ends[i]));
            }
        }
        Assert.All(agents, agent => Assert.False(agent.HasPath));
        Assert.All(nearest, distance => Assert.InRange(distance, 0f, 2.5f));
    }

    [Fact]
    public void Two_runs_with_one_seed_end_alike()
    {
        static Vector3[] Run()
        {
            NavYard yard = NavYard.Cluttered(5);
            NavAgent[] agents = Crowd(yard);
            yard.World.RunFor(4f);
            return [.. agents.Select(agent => agent.Owner.Position)];
        }
        // Each run builds its own yard from the same seed, so a difference could come only from
        // the stepping itself.
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void An_agent_climbs_stairs_to_the_catwalk_above_it()
    {
        var yard = new NavYard();
        yard.Box(new Vector3(0f, 2.8f, 0f), new Vector3(16f, 0.2f, 2f));
        // Twelve steps of 0.25 rise to 3, the top of the catwalk, and the last one ends at z = -1,
        // where the catwalk's edge begins.
        for (int step = 1; step <= 12; step++)
            yard.Box(new Vector3(7f, 0f, -4.75f + step * 0.3f), new Vector3(2f, step * 0.25f, 0.3f));
        var goal = new Vector3(-6f, 3f, 0f);
        // The start is right below the goal, so a straight line would be only 3 long. The way by
        // the stairs is about 30, which at speed 5 takes about 6 s.
        NavAgent agent = yard.Agent(goal.Flat(), goal);

        Assert.True(yard.World.RunUntil(() => agent.HasArrived, 10f));
        Assert.True(Vector3.Distance(goal, agent.Owner.Position) < 0.01f);
        Assert.InRange(yard.World.Time.Now, 5f, 7f);
    }

    [Fact]
    public void An_agent_keeps_to_its_speed_halts_when_told_and_stops_short()
    {
        var yard = new NavYard();
        NavAgent agent = yard.Agent(Vector3.Left * 10f, Vector3.Right * 10f);
        agent.StoppingDistance = 3f;
        yard.World.RunFor(1f);
        Assert.Equal(5f, agent.Velocity.X, 0.01f);
        Assert.Equal(5f, agent.DesiredVelocity.X, 0.01f);
        Assert.Equal(90f, agent.Owner.Euler.Y, 0.1f);

        agent.IsStopped = true;
        yard.World.RunFor(1f);
        // Of the 20 between start and goal about 4.6 are done, a little less than 5 because the
        // agent starts from rest. What remains is measured to the goal and not to the stopping
        // distance.
        Assert.Equal(15.4f, agent.RemainingDistance, 0.1f);

        agent.IsStopped = false;
        yard.World.RunFor(4f);
        Assert.False(agent.HasPath);
        // The goal is at 10 and the stopping distance is 3, so the agent rests at 7.
        Assert.Equal(7f, agent.Owner.Position.X, 0.05f);
    }

    [Fact]
    public void An_agent_goes_on_from_where_a_rule_puts_it_and_lets_go_when_disabled()
    {
        var yard = new NavYard();
        yard.Box(Vector3.Zero, new Vector3(10f, 4f, 1f));
        NavAgent agent = yard.Agent(Vector3.Forward * 15f, Vector3.Forward * 5f);
        // This puts the agent on the other side of the wall from its goal, so its old path no
        // longer serves and it must find a way round.
        agent.Owner.Position = Vector3.Back * 5f;
        Assert.True(yard.World.RunUntil(() => agent.HasArrived, 5f));
        Assert.Equal(5f, agent.Owner.Position.Z, 0.01f);

        agent.SetDestination(Vector3.Forward * 15f);
        agent.Enabled = false;
        Assert.False(agent.HasPath || agent.SetDestination(Vector3.Zero));

        agent.Enabled = true;
        // There is no mesh 50 up, so Warp returns false. The object is moved there all the same,
        // and the agent must leave it in place.
        Assert.False(agent.Warp(Vector3.Up * 50f));
        yard.World.RunFor(0.1f);
        Assert.Equal(Vector3.Up * 50f, agent.Owner.Position);
    }

    [Fact]
    public void Agents_pass_one_another_and_do_not_shove_one_that_stands()
    {
        var yard = new NavYard();
        NavAgent[] agents =
        [
            yard.Agent(Vector3.Left * 8f, Vector3.Right * 8f),
            yard.Agent(Vector3.Right * 8f, Vector3.Left * 8f),
            yard.Agent(Vector3.Right * 4f),
        ];
        for (int frame = 0; frame < 300; frame++)
        {
            yard.World.Step();
            Assert.InRange(LeastGap(agents), 0.7f, NavYard.Half);
        }
        // The walkers need only round to their goals, but the standing agent must not have moved
        // at all.
        Assert.Equal([8, -8], agents[..2].Select(agent => Maths.RoundToInt(agent.Owner.Position.X)));
        Assert.Equal(Vector3.Right * 4f, agents[2].Owner.Position);
    }

    [Fact]
    public void Agents_from_both_sides_get_through_one_door_and_settle_round_shared_goals()
    {
        var yard = new NavYard();
        // The boxes end at -0.7 and 0.7, which leaves a door 1.4 wide.
        yard.Box(Vector3.Left * 10.7f, new Vector3(20f, 4f, 1f));
        yard.Box(Vector3.Right * 10.7f, new Vector3(20f, 4f, 1f));
        float[] sides = [1f, -1f, 1f, -1f, 1f, -1f, 1f, -1f];
        NavAgent[] agents =
        [
            .. sides.Select(side => yard.Agent(Vector3.Back * side * 6f, Vector3.Forward * side * 10f)),
        ];

        yard.World.RunFor(15f);
        Assert.All(agents, agent => Assert.False(agent.HasPath));
        Assert.All(agents.Zip(sides), pair => Assert.Equal(pair.Second * 10f, pair.First.Owner.Position.Z, 2.5f));
        // Gaps are checked only at the end, since the four agents on each side start from one
        // point. The upper bound shows that they settle close together.
        Assert.InRange(LeastGap(agents), 0.75f, 2f);
    }

    [Fact]
    public void A_heap_of_agents_dropped_on_one_another_steps_apart_a_wide_one_too()
    {
        var yard = new NavYard();
        var random = new RandomSource(3);

        // Across the yard's middle, so that the heap lies on both sides of every line through it.
        NavAgent[] agents =
        [
            .. Enumerable
                .Range(0, 48)
                .Select(_ => yard.Agent(new Vector3(random.Range(-3f, 3f), 0f, random.Range(-3f, 3f)))),
        ];
        // The least distance is worked out for each pair from both radii, because this one agent
        // is much wider than the rest.
        agents[0].Radius = 2.5f;
        yard.World.RunFor(6f);

        for (int i = 0; i < agents.Length; i++)
        {
            for (int j = 0; j < i; j++)
            {
                float apart = Vector3.Distance(agents[i].Owner.Position, agents[j].Owner.Position);
                Assert.InRange(apart, agents[i].Radius + agents[j].Radius - 0.05f, NavYard.Half * 3f);
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_agent_crosses_a_link_or_waits_on_it_to_be_carried_over(bool itself)
    {
        var yard = new NavYard();
        yard.Box(Vector3.Zero, new Vector3(40f, 1f, 0.5f));
        // The wall is too long to be the easier way, so the path takes the link. The agent goes
        // from back to front, against the order of the link's ends, which twoWay allows.
        NavLink link = yard.Link(Vector3.Forward, Vector3.Back, twoWay: true);
        NavAgent agent = yard.Agent(Vector3.Back * 5f, Vector3.Forward * 5f);
        agent.CrossesLinksItself = itself;
        Assert.True(agent.HasLinkInPath);

        yard.World.RunFor(3f);
        // An agent that crosses by itself has finished by now and is on no link. The other still
        // waits on it until CompleteLink lets it go on, and for the first that call must change
        // nothing.
        Assert.Equal(itself ? null : link, agent.CurrentLink);
        agent.CompleteLink();
        yard.World.RunFor(2f);
        Assert.Equal(5f, agent.Owner.Position.Z, 0.01f);
        Assert.False(agent.HasLinkInPath);
    }

    private static NavAgent[] Crowd(NavYard yard) =>
        [.. Enumerable.Range(0, 16).Select(_ => yard.Agent(yard.AnyPointOnMesh(), yard.AnyPoint()))];

    private static float LeastGap(NavAgent[] agents) =>
        agents
            .SelectMany((a, i) => agents[..i].Select(b => Vector3.Distance(a.Owner.Position, b.Owner.Position)))
            .Min();
}

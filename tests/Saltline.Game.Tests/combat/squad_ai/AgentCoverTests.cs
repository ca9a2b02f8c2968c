/*
 * Checks how agents find, use, share and leave cover. Each test puts agents near a wall, hut or
 * case and follows inCover and currentCover along with IsHidden, which casts a line from the
 * player's eyes to the agent's chest. That second check matters because an agent may count as in
 * cover while it is leaning out to fire. Several tests stretch the stay in cover to 60 seconds, so
 * that a move can't come from the stay running out.
 */
using Saltline.Game.Kestrel;
using static Saltline.Drills.SquadYard;

namespace Saltline.Game.Tests;

public class AgentCoverTests
{
    private static readonly LazyMap Unmarked = Sand(map => map.Sandbags(new(2f, 0f, 16f), new(8f, 0f, 16f)));
    private static readonly LazyMap Marked = Sand(map => Sandbags(map, 2f, 6f, 16f));
    private static readonly LazyMap Corner = Sand(map => Hut(map, new(4f, 0f, 16f)));
    /// <summary>
    /// The near wall is at z = 4 and the two far ones at z = 20, which gives a choice between close
    /// cover and cover further from the player.
    /// </summary>
    private static readonly LazyMap NearAndFar = Sand(map =>
        Sandbags(Sandbags(Sandbags(map, -2f, 2f, 4f), -2f, 2f, 20f), 8f, 12f, 20f)
    );

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay below the maps
    /// it holds or its entries would be null.
    /// </summary>
    private static readonly Dictionary<string, (AgentKind Kind, LazyMap Map)> Ways = new()
    {
        ["leaning over a low wall"] = (AgentKinds.Rifleman, Marked),
        ["leaning round a corner"] = (AgentKinds.Rifleman, Corner),
        ["stepping round a corner"] = (AgentKinds.Rifleman with { Leans = false }, Corner),
        ["at a random node"] = (AgentKinds.Grenadier with { GrenadeOdds = 0f }, Marked),
        ["found by rays"] = (AgentKinds.Raider, Unmarked),
        ["found on the navigation mesh"] = (AgentKinds.Scout, Unmarked),
    };

    /// <summary>
    /// A case carries only its key and the test looks up the rest, so a new entry in the table
    /// becomes a new case without further changes.
    /// </summary>
    public static TheoryData<string> WayNames => [.. Ways.Keys];

    [Theory]
    [MemberData(nameof(WayNames))]
    public void An_agent_ends_up_hidden_and_comes_out_to_fire(string way)
    {
        (AgentKind kind, LazyMap map) = Ways[way];
        var field = new Field(new AgentPost(Field.Steady(kind), (-1f, 0f, 22f, 180f)), map);
        (field.Agent.minTimeInCover, field.Agent.maxTimeInCover) = (60f, 60f);
        // The start must be in plain view, or being hidden later would prove nothing.
        Assert.False(field.IsHidden(field.Agent));

        field.Await(() => field.Agent.inCover && field.IsHidden(field.Agent), 10f);
        float harm = field.PlayerHarm;
        // Harm is compared with its value once hidden, so shots fired on the way in don't count.
        // The next line checks the same frame: the agent is exposed while still in cover.
        field.Await(() => field.PlayerHarm > harm && field.Agent.inCover, 25f);
        Assert.False(field.IsHidden(field.Agent));
        field.Await(() => field.Agent.inCover && field.IsHidden(field.Agent), 6f);
    }

    [Fact]
    public void It_prefers_the_band_to_the_nearest_node_and_moves_on_when_its_stay_is_over()
    {
        // The start is 4 from the near wall's line and 12 from the far one's, yet the agent must
        // settle just behind the far wall, at z 20 to 22.
        var field = new Field(
            new AgentPost(Field.Steady(AgentKinds.Rifleman), (3f, 0f, 8f, 190f)) { Holds = 30f },
            NearAndFar
        );
        field.Await(() => field.Agent.inCover, 10f);
        Vector3 first = field.Feet;
        Assert.InRange(first.Z, 20f, 22f);

        // The stay limits are left as they are here, since this move depends on the stay ending.
        field.Await(() => field.Agent.inCover && Field.Apart(field.Feet, first) > 3f, 20f);
        field.Await(() => field.IsHidden(field.Agent), 6f);
    }

    [Fact]
    public void An_outflanked_agent_goes_round_to_the_other_side()
    {
        var field = new Field(new AgentPost(Field.Steady(AgentKinds.Rifleman), (9f, 0f, 24f, 190f)), NearAndFar);
        (field.Agent.minTimeInCover, field.Agent.maxTimeInCover) = (60f, 60f);
        field.Await(() => field.Agent.inCover, 10f);
        // The player now stands behind the wall at z = 20, on the agent's own side, so only a
        // place with z below 20 puts the wall between them again.
        field.MovePlayer(5f, 36f);
        field.Await(() => field.Agent.inCover && field.Feet.Z < 20f && field.IsHidden(field.Agent), 14f);
    }

    [Fact]
    public void Two_agents_never_share_a_node_and_a_death_frees_it()
    {
        AgentKind kind = Field.Steady(AgentKinds.Rifleman);
        var field = new Field(g => g.Post(new(kind, (4f, 0f, 19f, 190f)), new(kind, (6f, 0f, 19f, 190f))), Marked);
        field.Await(() => field[0].HaveCover() && field[1].HaveCover(), 5f);
        // One agent has dynamic cover, so the other must hold the marked node. Which of them gets
        // it is left open, and the holder is looked up next.
        Assert.Single([field[0], field[1]], agent => agent.currentCover!.isDynamicCover);

        BaseScript holder = field[0].currentCover!.isDynamicCover ? field[1] : field[0];
        // The node is taken before the kill, while the holder still has its cover to read. It must
        // be free again at once, with no frame run.
        CoverNodeScript node = holder.currentCover!.coverNodeScript!;
        holder.Owner.Require<HealthScript>().KillAI();
        Assert.False(node.occupied);
    }

    [Fact]
    public void Heavy_fire_pins_an_agent_down_until_it_recovers()
    {
        // The shield delay is set to 8 seconds to match the watch below, in which the agent may
        // not show itself in a single frame.
        var field = new Field(new AgentPost(Field.Steady(AgentKinds.Rifleman), (4f, 0f, 19f, 190f)), Marked);
        (field.Agent.minTimeInCover, field.Agent.maxTimeInCover, field.Health.timeBeforeShieldRegen) = (60f, 60f, 8f);
        field.Await(() => field.Agent.inCover && field.IsHidden(field.Agent), 8f);

        field.Health.Damage(50f);
        field.Watch(8f, () => Assert.True(field.IsHidden(field.Agent)));
        field.Await(() => !field.IsHidden(field.Agent), 8f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_cover_it_closes_in_and_performance_mode_finds_none_in_the_scenery(bool performanceMode)
    {
        // A raider finds cover by rays at the unmarked wall in the test above, so finding none at
        // that same wall comes down to performance mode. The other case has bare sand and the mode
        // off.
        var field = new Field(
            garrison =>
                garrison
                    .Post(new AgentPost(Field.Steady(AgentKinds.Raider), (6f, 0f, 24f, 190f)))
                    .Controller.usePerformanceMode = performanceMode,
            performanceMode ? Unmarked : null
        );
        field.Watch(15f, () => Assert.False(field.Agent.HaveCover()));
        Assert.InRange(field.Feet.Length(), 0f, AgentKinds.Raider.ClosesTo);
    }

    [Fact]
    public void An_agent_pushes_the_case_over_and_hides_behind_it()
    {
        var field = new Field(g =>
            g.TopplingCase((0f, 0f, 18f, 180f))
                .Post(new AgentPost(Field.Steady(AgentKinds.Rifleman), (5f, 0f, 21f, 190f)))
        );
        Collider rack = field.World.Scene.Find("Case")!.Require<Collider>();
        field.Await(() => field.Agent.usingDynamicObject, 8f);
        field.Await(
            () => field.Agent is { inCover: true, currentCover.isDynamicCover: false } && field.IsHidden(field.Agent),
            25f
        );
        // A top between 1 and 1.1 shows that the case is lying down.
        Assert.InRange(rack.Bounds.Max.Y, 1f, 1.1f);
    }
}

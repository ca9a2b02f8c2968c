/*
 * Checks the orders a captain gives its squad: some members flank along a route while another
 * fires from a fixed position. The Squad helper at the end builds each field, with the captain at
 * index 0 and the members from 1 on. Tests follow the orders through the type of each member's
 * currentBehaviour, which goes back to Cover when an order is done or called off.
 */
using Saltline.Game.Kestrel;
using static Saltline.Drills.SquadYard;

namespace Saltline.Game.Tests;

public class SquadOrderTests
{
    private static readonly Spot[] Route = [(20f, 0f, 24f), (20f, 0f, 6f)];
    private static readonly Spot Nest = (-12f, 0f, 20f);

    [Fact]
    public void Flankers_pass_their_route_while_the_suppressor_fires_from_its_position()
    {
        Field field = Squad(members: 4);
        field.Await(() => field[1].currentBehaviour is FlankBehaviour, 3f);
        Assert.Equal(
            [typeof(FlankBehaviour), typeof(SuppressBehaviour), typeof(FlankBehaviour), typeof(FlankBehaviour)],
            Enumerable.Range(1, 4).Select(i => field[i].currentBehaviour!.GetType())
        );

        // The nodes must be passed in order, and only after the last does the flanker return to
        // Cover.
        foreach (Spot node in Route)
            field.Await(() => Field.Apart(field[1].Owner.Position, node.Position) < 2f, 10f);
        field.Await(() => field[1].currentBehaviour is Cover, 1f);
        Assert.Equal(0f, Field.Apart(field[2].Owner.Position, Nest.Position), 0.3f);

        // With the other guns off and a second for shots in the air to land, further harm can only
        // come from the suppressor.
        foreach (int other in (int[])[0, 1, 3, 4])
            field[other].gunScript.Enabled = false;
        field.Run(1f);
        float harm = field.PlayerHarm;
        field.Await(() => field.PlayerHarm > harm, 15f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Orders_end_when_the_intruder_leaves_or_the_captain_dies(bool captainDies)
    {
        Field field = Squad(members: 2);
        field.Await(() => field[2].currentBehaviour is SuppressBehaviour, 3f);
        if (captainDies)
            field.Health.KillAI();
        else
            field.MovePlayer(0f, -12f);
        field.Run(1.2f);
        Assert.All([field[1], field[2]], member => Assert.IsType<Cover>(member.currentBehaviour));
    }

    [Fact]
    public void A_staggered_captain_gives_its_orders_only_once_it_has_recovered()
    {
        Field field = Squad(members: 1);
        field.Agent.staggerTime = 3f;
        field.Agent.StaggerAgent();
        // The watch stops just short of the 3 second stagger, and a member with no behaviour yet
        // passes this check too.
        field.Watch(2.8f, () => Assert.IsNotType<FlankBehaviour>(field[1].currentBehaviour));
        field.Await(() => field[1].currentBehaviour is FlankBehaviour, 2f);
    }

    private static Field Squad(int members) =>
        new(garrison =>
            garrison.Squad(
                new Orders((0f, 0f, 0f), 10f) { Flanks = [Route], Suppress = [Nest] },
                new(Field.Steady(AgentKinds.Captain), (0f, 0f, 30f, 180f)),
                Enumerable
                    .Range(0, members)
                    .Select(i => new AgentPost(Field.Steady(AgentKinds.Rifleman), (4f - i * 2f, 0f, 26f, 180f)))
            )
        );
}

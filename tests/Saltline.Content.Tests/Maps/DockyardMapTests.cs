/*
 * Walks, climbs, jumps and rides with real key presses through the Dockyard map, where a path
 * search could not vouch for the way. At builds the map in a TestRange, sets the player down and
 * lets him settle; each test then holds keys until StandsAt finds him at the expected height or
 * time runs out. Failure messages tell where his feet ended.
 */
namespace Saltline.Content.Tests;

/// <summary>The ways that the navigation mesh does not know, taken by the real player.</summary>
public sealed class DockyardMapTests
{
    /// <summary>
    /// Below the sea's surface, so these climbs start in the water.
    /// </summary>
    private const float Afloat = DockyardMap.SeaLevel - 1.3f;

    [Theory]
    [InlineData(44f, Afloat, 38f, 180f, 0f)]
    [InlineData(-16f, Afloat, 37f, 180f, 0f)]
    [InlineData(49.5f, Afloat, 48f, 0f, 0f)]
    [InlineData(26f, Afloat, 39f, 180f, 0f)]
    [InlineData(-38.5f, 0f, 3f, 270f, Cargo.ContainerHeight * 2f)]
    public void Ladders_and_the_slipway_lead_up(float x, float y, float z, float yaw, float top)
    {
        TestRange range = At(new(x, y, z), yaw);

        // Looking up while W is held carries the player up a ladder.
        range.Turn(0f, up: 35f);
        range.Down(Key.W);

        Assert.True(range.World.RunUntil(() => StandsAt(range, top), 12f), $"It got to {range.Feet}.");
    }

    [Fact]
    public void A_jump_at_the_striped_edge_ends_on_the_container()
    {
        TestRange range = At(new(-9.3f, 0f, -8f), 270f);

        // The short run-up gives the jump its speed; W then stays down in the air.
        range.Hold(0.3f, Key.W);
        range.Down(Key.W, Key.Space);

        Assert.True(range.World.RunUntil(() => StandsAt(range, Cargo.ContainerHeight), 4f), $"It got to {range.Feet}.");
    }

    [Fact]
    public void The_ferry_carries_the_player_to_the_barge()
    {
        // The first place does not matter: the deck can be found only once the map stands.
        TestRange range = At(default, 0f);
        SceneObject deck = range.Scene.Find<MovingPlatform>()!.Owner;

        range.PutFeetAt(deck.Position);
        // No key is down yet, so only the ferry can have moved him this far.
        Assert.True(range.World.RunUntil(() => range.Feet.Z > 48f, 15f));
        range.Hold(0.8f, Key.W);

        Assert.True(StandsAt(range, 0f) && range.Feet.Z > 50.5f, $"It got to {range.Feet}.");
    }

    [Fact]
    public void The_lift_is_boarded_from_the_floor_and_left_on_the_catwalk()
    {
        TestRange range = At(new(29f, 0f, -7f), 0f);
        SceneObject deck = range.Scene.Find<MovingElevator>()!.Owner;

        // Waits for the lift to come down, since it moves by itself and may be anywhere in its
        // course.
        Assert.True(range.World.RunUntil(() => deck.Position.Y < 0.35f, 10f));
        range.Hold(0.5f, Key.W);
        Assert.True(range.World.RunUntil(() => deck.Position.Y > DockyardMap.CatwalkHeight - 0.2f, 10f));
        range.Hold(0.7f, Key.W);

        Assert.True(range.Player.IsAlive);
        Assert.True(StandsAt(range, DockyardMap.CatwalkHeight) && range.Feet.Z > -2.5f, $"It got to {range.Feet}.");
    }

    /// <summary>
    /// Being grounded and off the ladder rules out a player who merely passes this height while
    /// climbing or jumping.
    /// </summary>
    private static bool StandsAt(TestRange range, float height) =>
        range.Walker is { grounded: true, climbing: false } && MathF.Abs(range.Feet.Y - height) < 0.1f;

    private static TestRange At(Vector3 feet, float yaw)
    {
        var range = new TestRange(range =>
        {
            // The range's own floor would otherwise lie within the map and could hold the player
            // up where the map does not.
            range.Floor.Hide();
            DockyardMap.AddTo(range.Scene);
        });
        range.PutFeetAt(feet);
        range.Turn(yaw);
        range.Run(0.3f);
        return range;
    }
}

/*
 * Checks how the player gets about other than on foot: swimming, diving, ladders, edge climbs,
 * lifts and platforms. InDeepWater returns a range whose player is already afloat, and BeforeWall
 * one with a block ahead and something to climb on its face. The tests then hold keys for a set
 * time and compare the feet, the camera and the walker's flags with the heights the scene was
 * built from.
 */
namespace Saltline.Game.Tests;

public sealed class TraversalTests
{
    /// <summary>
    /// World height of the water's top; the water reaches down to 5, far deeper than the player is
    /// tall.
    /// </summary>
    private const float Surface = 30f;

    private static readonly Vector2 Deck = new(3f);

    [Fact]
    public void Deep_water_breaks_a_fall_and_the_player_swims_with_the_head_above_it()
    {
        // On hard ground a fall of 8 already hurts, so full health after 12 shows that the water
        // broke it.
        TestRange range = InDeepWater(dropFrom: 12f);
        range.Hold(2f, Key.W);

        Assert.Equal(100f, range.Player.hitPoints);
        Assert.True(range.Walker is { swimming: true, holdingBreath: false });
        Assert.Equal(range.Walker.swimSpeed, range.Speed, 0.2f);
        Assert.True(range.Rig.Camera.Owner.Position.Y > Surface + 0.4f);
    }

    [Fact]
    public void A_diver_drowns_after_fifteen_seconds_and_surfacing_gives_back_air_and_sky()
    {
        TestRange range = InDeepWater();
        // A copy of the values, so that the later comparison is with the air before the dive even
        // if the scene's own is changed in place.
        Atmosphere air = range.Scene.Atmosphere with { };
        range.Down(Key.C);
        Assert.True(range.World.RunUntil(() => range.Walker.holdingBreath, 3f));
        range.Run(1f);
        range.Up(Key.C);
        Assert.NotEqual(air, range.Scene.Atmosphere);
        Assert.True(range.Walker.hideWeapon);

        // With the second already spent this makes 14.8 seconds without air, still unhurt. At 16
        // the first 7 points are gone, and at 17.75 another 7.
        range.Run(13.8f);
        Assert.Equal(100f, range.Player.hitPoints);
        range.Run(1.2f);
        Assert.Equal(93f, range.Player.hitPoints);
        range.Run(1.75f);
        Assert.Equal(86f, range.Player.hitPoints);

        range.Hold(5f, Key.Space);
        Assert.True(range.Walker is { holdingBreath: false, drowning: false, hideWeapon: false });
        Assert.Equal(air, range.Scene.Atmosphere);
    }

    [Fact]
    public void A_diver_on_the_bottom_swims_up_by_looking_up()
    {
        TestRange range = InDeepWater();
        // A block's position marks its base, so one of height 1 at 19 has its top at 20, where the
        // feet are put.
        range.Block(Vector3.Up * 19f, new Vector3(40f, 1f, 40f));
        range.PutFeetAt(Vector3.Up * 20f);
        // A slight look down keeps the swimmer along the bottom, so forward alone must not lift
        // the feet.
        range.Turn(0f, -5f);
        range.Hold(1f, Key.W);
        Assert.Equal(20f, range.Feet.Y, 0.1f);

        range.Turn(0f, 45f);
        range.Hold(1f, Key.W);
        Assert.True(range.Feet.Y > 22f);
    }

    [Fact]
    public void Things_that_fall_in_splash_but_not_twice_at_once()
    {
        TestRange range = InDeepWater();
        SceneObject splash = range.Scene.Find<WaterZone>()!.waterSplash;
        // Cans fall 0.4 seconds apart. The second comes too soon and leaves the splash at 5; by
        // the third it is free again and moves to 9.
        foreach ((float x, float splashedAt) in new[] { (5f, 5f), (7f, 5f), (9f, 9f) })
        {
            SceneObject can = range.Scene.Add("Can", new Vector3(x, Surface + 0.2f, 0f));
            can.Tag = Tags.Metal;
            can.Add(new SphereCollider { Radius = 0.1f });
            can.Add<Body>();
            range.Run(0.4f);
            Assert.Equal(splashedAt, splash.Position.X, 0.01f);
        }
    }

    /// <summary>
    /// Two ways up: looking up while walking, or looking level with the jump key held as well.
    /// </summary>
    [Theory]
    [InlineData(35f, Key.W)]
    [InlineData(0f, Key.W, Key.Space)]
    public void A_ladder_leads_onto_the_roof(float pitch, params Key[] keys)
    {
        TestRange range = BeforeWall(5f, () => Climbs.Ladder(new Vector3(0f, 0f, 2f), 5f, 0f));
        range.Turn(0f, pitch);
        range.Down(keys);
        // The wall's face is at 2, so a Z beyond 2.5 means standing over the roof and not still
        // hanging on the ladder.
        Assert.True(range.World.RunUntil(() => range.Feet is { Y: > 4.9f, Z: > 2.5f }, 14f));
        range.Up(keys);
        range.Run(1f);

        Assert.Equal(5f, range.Feet.Y, 0.05f);
        Assert.False(range.Walker.climbing);
    }

    [Fact]
    public void A_ladder_leads_out_of_the_water()
    {
        TestRange range = InDeepWater();
        range.Block(new Vector3(0f, 0f, 17f), new Vector3(10f, Surface + 1.5f, 30f));
        // The ladder starts 1.5 under the surface and is 3 long, so it ends level with the top of
        // the bank.
        range.Scene.Add(Climbs.Ladder(new Vector3(0f, Surface - 1.5f, 2f), 3f, 0f));
        range.Turn(0f, 20f);
        range.Hold(4f, Key.W);

        Assert.Equal(Surface + 1.5f, range.Feet.Y, 0.05f);
        Assert.True(range.Walker is { inWater: false, swimming: false, climbing: false, hideWeapon: false });
    }

    [Fact]
    public void An_edge_climb_pulls_a_jumper_up_once_for_each_approach()
    {
        TestRange range = BeforeWall(2.4f, () => Climbs.Edge(new Vector3(0f, 2.4f, 2f), 2f, 2.4f, 0f));
        Collider pull = range.Scene.Find<EdgeClimbTrigger>()!.Owner.Require<Collider>();
        // The wall is too high for a plain jump, so the second approach succeeds only if the
        // trigger, found switched off after the first, has been armed again.
        for (int approach = 0; approach < 2; approach++)
        {
            range.PutFeetAt(Vector3.Zero);
            range.Hold(1f, Key.W);
            range.Hold(1.6f, Key.W, Key.Space);
            range.Run(0.6f);

            Assert.Equal(2.4f, range.Feet.Y, 0.05f);
            Assert.False(pull.Enabled);
        }
    }

    [Fact]
    public void A_lift_carries_the_player_down_and_back_up()
    {
        // The deck starts at 5 and travels 4, so its lowest point is 1.
        var range = new TestRange(r => r.Scene.Add(MovingFloors.Lift(new Vector3(5f, 5f, 0f), 4f, Deck)));
        SceneObject deck = range.Scene.Find<MovingElevator>()!.Owner;
        range.PutFeetAt(deck.Position + Vector3.Up * 0.05f);

        Assert.True(range.World.RunUntil(() => range.Feet.Y < 1.05f, 4f));
        Assert.True(range.World.RunUntil(() => range.Feet.Y > 4.95f, 5f));
        range.Run(1f);
        Assert.Equal(deck.Position.Y, range.Feet.Y, 0.05f);
        // A second after the top the deck is on its way down again, and the feet must have gone
        // with it.
        Assert.InRange(deck.Position.Y, 4f, 4.3f);
    }

    [Fact]
    public void A_platform_carries_the_player_there_and_back_until_they_step_off()
    {
        var range = new TestRange(r => r.Scene.Add(MovingFloors.Platform(new Vector3(20f, 1f, 0f), 6f, Deck)));
        SceneObject deck = range.Scene.Find<MovingPlatform>()!.Owner;
        range.PutFeetAt(deck.Position + Vector3.Up * 0.05f);
        range.Run(8f);
        Assert.InRange(Vector3.Distance(deck.Position, range.Feet), 0f, 0.4f);
        // Near its start again after eight seconds, the deck has been out and back with the player
        // still on it.
        Assert.InRange(deck.Position.Z, 0.5f, 2f);

        range.Hold(1.2f, Key.D);
        range.Run(0.5f);
        Vector3 ashore = range.Feet;
        // Once off, the player must stay put, with no share of the platform's movement left.
        range.Run(1f);
        Assert.Equal(0f, Vector3.Distance(ashore, range.Feet), 0.01f);
    }

    private static TestRange InDeepWater(float dropFrom = 0.5f)
    {
        var volume = new Bounds(new Vector3(-40f, 5f, -40f), new Vector3(40f, Surface, 40f));
        var range = new TestRange(r => r.Scene.Add(Waters.Water(volume, Colour.Hex(0x14465A))));
        range.PutFeetAt(Vector3.Up * (Surface + dropFrom));
        // Waits out the fall and then a little longer, so tests start from a settled swimmer and
        // not from the plunge.
        range.World.RunUntil(() => range.Walker.swimming, 3f);
        range.Run(0.7f);
        return range;
    }

    private static TestRange BeforeWall(float height, Template climb) =>
        new(range =>
        {
            // Centred at 17 and 30 deep, the block has its near face at 2, where the callers place
            // their ladder or edge.
            range.Block(new Vector3(0f, 0f, 17f), new Vector3(10f, height, 30f));
            range.Scene.Spawn(climb);
        });
}

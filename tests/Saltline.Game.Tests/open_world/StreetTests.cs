/*
 * Puts thugs, walkers and cars of the real town into set situations and watches how they move and
 * fight. Most tests first hide every figure they don't need, so that a hit on the player or a rise
 * in the number of thugs has one possible cause. LoneThug and StandOff set a distance between
 * player and thug, and the waits that follow enclose the moment at which the behaviour must
 * change.
 */
namespace Saltline.Game.Tests;

public sealed class StreetTests
{
    // The promenade is long, straight and empty.
    private static readonly Vector3 Post = new(0f, TownMap.Kerb, -55f);

    /// <summary>
    /// The test runner makes a new instance of the class for each test, so each one starts with a
    /// fresh town.
    /// </summary>
    private readonly TownFixture town = new();

    private World World => town.World;

    [Fact]
    public void A_thug_notices_strikes_waits_for_the_player_to_step_well_back_and_gives_up()
    {
        Enemy thug = LoneThug(distance: 13f);
        Assert.False(thug.FollowPlayer);
        // Unnoticed at 13 and followed at 9: the range at which a thug takes notice lies between
        // the two.
        StandOff(thug, 9f);
        Assert.True(thug.FollowPlayer);
        Assert.Single(thug.bats, bat => bat.Active);
        Assert.True(World.RunUntil(() => town.Manager.HitPanel.Active, 6f));

        Vector3 struckFrom = thug.Owner.Position;
        StandOff(thug, 4f);
        // Lets the panel of the blow just struck go away, or the next check would take it for a
        // new one.
        World.RunFor(0.3f);
        Assert.False(World.RunUntil(() => town.Manager.HitPanel.Active, 3f));
        Assert.Equal(struckFrom, thug.Owner.Position);
        StandOff(thug, 6f);
        Assert.True(World.RunUntil(() => town.Manager.HitPanel.Active, 5f));

        // A blow is dealt first, so that the zero hit count at the end follows a fight and not an
        // untouched thug.
        thug.HitReaction();
        World.RunFor(2f);
        StandOff(thug, 6f);
        StandOff(thug, 26f);
        Assert.Equal((false, 0), (thug.FollowPlayer, thug.hitCount));
    }

    [Fact]
    public void Two_punches_from_the_first_step_fell_a_thug_who_vanishes_and_comes_back_to_fight()
    {
        Enemy thug = LoneThug(distance: 1.4f);
        town.Tap(Key.MouseLeft, thenSeconds: 0.2f);
        town.Tap(Key.MouseLeft, thenSeconds: 0.4f);
        // The second tap came only 0.2 seconds after the first, and the two have brought one hit
        // so far.
        Assert.Equal(1, thug.hitCount);
        town.Tap(Key.MouseLeft, thenSeconds: 4.9f);
        Assert.False(thug.Isplaying);
        Assert.True(thug.Owner.Children[0].Active);
        World.RunFor(0.2f);
        Assert.False(thug.Owner.Children[0].Active);

        StandOff(thug, 8f);
        Assert.False(World.RunUntil(() => thug.Isplaying, 19.7f));
        Assert.True(World.RunUntil(() => town.Manager.HitPanel.Active, 8f));
    }

    [Fact]
    public void A_thug_with_nowhere_to_go_keeps_its_place_and_one_spawned_in_a_house_steps_out()
    {
        Enemy thug = town.Find<Enemy>();
        town.ClearStreets(thug);
        var adrift = new Vector3(0f, 0f, -300f);
        thug.Owner.Position = adrift;
        thug.SetEnemyState(true);
        World.RunFor(1f);
        // With no destination in reach the thug's own position serves as its destination, so it
        // stays put. Once the distance is 600 the search spans the way back to the town, and a
        // real destination turns up.
        Assert.Equal((adrift, adrift), (thug.Owner.Position, thug.runawayDestination));
        thug.runawayDistance = 600f;
        Assert.True(World.RunUntil(() => thug.runawayDestination != adrift, 1f));

        // Hides the first thug too, so that only the one brought by Spawn can strike the player.
        town.ClearStreets();
        town.Stand(new(38f, 0f, 7f), Post);
        town.Hub.Spawn();
        Assert.True(World.RunUntil(() => town.Manager.HitPanel.Active, 30f));
    }

    [Fact]
    public void A_pedestrian_clubbed_while_turning_lies_still_and_is_avenged()
    {
        Pedistrains walker = town.All<Pedistrains>().First(figure => !figure.isCar);
        town.ClearStreets(walker);
        town.Hub.GetWeapon(WeaponType.Bat);
        int thugs = town.All<Enemy>().Count;
        Quaternion heading = walker.Owner.Rotation;
        // A changed heading is the sign that the walker is in the middle of a turn.
        Assert.True(World.RunUntil(() => Rotations.Angle(heading, walker.Owner.Rotation) > 1f, 30f));

        Vector3 place = walker.Owner.Position;
        town.Stand(place + Vector3.Left * 1.3f, place + Vector3.Up * 1.5f);
        town.Tap(Key.MouseLeft, thenSeconds: 4.9f);
        Assert.True(walker.isDie);
        // The place was noted before the player stepped up, so equality also rules out any drift
        // while the blow was on its way.
        Assert.Equal(place, walker.Owner.Position);

        World.RunFor(10f);
        Assert.False(walker.Owner.Active);
        // Some 15 seconds after the blow the body is gone but no avenger has come; half a second
        // later there is one.
        Assert.Equal(thugs, town.All<Enemy>().Count);
        World.RunFor(0.5f);
        Assert.Equal(thugs + 1, town.All<Enemy>().Count);
    }

    [Fact]
    public void Traffic_keeps_moving_and_stays_out_of_the_scenery()
    {
        List<Pedistrains> traffic = town.All<Pedistrains>();
        town.ClearStreets([.. traffic]);
        for (int check = 0; check < 60; check++)
        {
            Vector3[] before = [.. traffic.Select(figure => figure.Owner.Position)];
            World.RunFor(2f);
            foreach ((Pedistrains figure, Vector3 from) in traffic.Zip(before))
            {
                // Both ends of the capsule are this one point, which makes it a sphere. For a car
                // it reaches down to 1.15 - 0.95 = 0.2 above the ground, so the road itself
                // doesn't count as scenery.
                Vector3 middle = figure.Owner.Position + Vector3.Up * 1.15f;
                Assert.NotEqual(from, figure.Owner.Position);
                Assert.False(
                    World.Physics.CheckCapsule(middle, middle, figure.isCar ? 0.95f : 0.35f, LayerMask.Of(Layers.World))
                );
            }
        }
    }

    [Fact]
    public void A_middle_point_sends_walkers_on_and_back_by_turns()
    {
        PathPoint point = town.All<PathPoint>().Single(candidate => candidate.isMiddle);
        Vector3[] expected = [point.NextPoint.Position, point.PreviousPoint.Position, point.NextPoint.Position];
        // The values of the expected array are ignored here; it only makes ChoosePoint run three
        // times, since each call moves the point on to its other neighbour.
        Assert.Equal(expected, expected.Select(_ => point.ChoosePoint()).ToArray());
    }

    private Enemy LoneThug(float distance)
    {
        Enemy thug = town.All<Enemy>().First(enemy => !enemy.isEnvRandom);
        town.ClearStreets(thug);
        thug.Owner.Position = Post;
        StandOff(thug, distance);
        return thug;
    }

    private void StandOff(Enemy thug, float distance) =>
        town.Stand(thug.Owner.Position + Vector3.Right * distance, thug.Owner.Position + Vector3.Up * 1.3f);
}

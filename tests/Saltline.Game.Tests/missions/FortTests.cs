/*
 * Checks that the fort can be walked and that its ground gives the right footstep texture. The two
 * walking tests collect objects from the loaded scene and give them to OutOfReach, which describes
 * each one that has no good path from the gateway. That method is lazy, so the searches run while
 * AssertNone joins the descriptions, and a failed test lists every fault at once.
 */
using Saltline.Game.Kestrel;

namespace Saltline.Game.Tests;

public sealed class FortTests
{
    private static readonly Vector3 Gateway = new(0f, 0f, -12f);

    [Fact]
    public void Every_cover_node_and_crossing_of_the_fort_can_be_walked_to()
    {
        World world = EnterFort();

        IEnumerable<SceneObject> nodes = world.Scene.FindAll<CoverNodeScript>().Select(node => node.Owner);
        IEnumerable<SceneObject> ends = world
            .Scene.FindAll<NavLink>()
            .SelectMany(link => (SceneObject[])[link.Owner, link.End]);

        // Cover nodes are taken to sit 0.7 above the floor and link ends on it; the height is
        // subtracted before the path is sought.
        AssertNone(OutOfReach(world, nodes, height: 0.7f).Concat(OutOfReach(world, ends, height: 0f)));
    }

    [Fact]
    public void Everything_that_a_level_places_can_be_walked_to()
    {
        World world = EnterFort();

        IEnumerable<SceneObject> placed = GameStat
            .instance!.Levels.SelectMany(level => level.Children)
            .Where(thing => thing.Position != default);

        AssertNone(OutOfReach(world, placed, height: 0f));
    }

    [Theory]
    [InlineData(30f, -40f, PlayerTuning.SandTexture)]
    [InlineData(-20f, 25f, PlayerTuning.DirtTexture)]
    [InlineData(2f, -50f, PlayerTuning.GravelTexture)]
    [InlineData(-47.5f, -10f, PlayerTuning.GrassTexture)]
    public void The_ground_sounds_as_it_looks(float x, float z, int texture)
    {
        World world = EnterFort();
        // Placed one unit above the ground, with half a second to come down before the footsteps
        // are read.
        GameStat.instance!.PlayerScr.Owner.Position = Desert.On(x, z) + Vector3.Up;
        world.RunFor(0.5f);

        Footsteps steps = world.Scene.FindAll<Footsteps>().Single();
        Assert.True(steps.onTerrain);
        Assert.Equal(texture, steps.GetTerrainTextureIndex(steps.Owner.Position));
    }

    private static World EnterFort()
    {
        var world = new World(new WorldOptions { Scenes = GameScenes.All });
        Shortcut.Into(world, GameScenes.All.Single(scene => scene.Name == SceneNames.RaidStorm), 1);
        world.Step();
        return world;
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        string list = string.Join('\n', faults);
        Assert.True(list == "", list);
    }

    private static IEnumerable<string> OutOfReach(World world, IEnumerable<SceneObject> things, float height)
    {
        var path = new NavPath();
        foreach (SceneObject thing in things)
        {
            Vector3 foot = thing.Position + Vector3.Down * height;
            // Without links, a place that can be entered only over a crossing counts as out of
            // reach.
            world.Navigation.FindPath(Gateway, foot, path, useLinks: false);
            Vector3 miss = path.Corners[^1] - foot;
            // A complete path may still end beside the goal. An end 0.4 to the side and 0.8 higher
            // passes, while 0.6 to the side is a fault.
            if (path.Status != PathStatus.Complete || miss.Flat().Length() > 0.5f || MathF.Abs(miss.Y) > 1f)
                yield return $"{thing.Parent?.Name} {thing.Name} at {foot:0.0} {path.Status} {miss:0.0}";
        }
    }
}

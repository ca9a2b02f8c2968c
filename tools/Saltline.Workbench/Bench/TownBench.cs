/*
 * Plays ten minutes of the town scene with the fire button held down, timing each frame, and then
 * counts the impact objects still among the scene's roots. The count comes after the timing, since
 * those frames do the shooting.
 */
namespace Saltline.Workbench;

/// <summary>The town with twenty thugs in it, and a gun that never rests.</summary>
internal static class TownBench
{
    private const int Thugs = 20;
    private const int TenMinutes = 36_000;
    private const int FramesPerMagazine = 240;

    /// <summary>The impacts of the last second, and no more.</summary>
    private const int MostImpacts = 10;

    public static IEnumerable<Figure> Measure()
    {
        var world = new World(new WorldOptions { Scenes = GameScenes.All });
        world.LoadScene(SceneNames.OpenWorld);
        world.RunFrames(2);
        // Adds only as many as are lacking, counting the enemies that the scene already holds.
        OpenWorldShots.StartBrawl(world, Thugs - world.Scene.FindAll<Enemy>().Count);
        Devices devices = world.Controls.Devices;
        devices.SetKey(Key.MouseLeft, true);

        Timings frames = Timings.Of(Frame, TenMinutes, warmUps: 600);
        yield return new Figure($"town with {Thugs} thugs under fire, median frame", frames.Median, 1, "ms");
        yield return new Figure("the same, 99th percentile", frames.Percentile(99), 4, "ms");
        int impacts = world.Scene.Roots.Count(root => root.Name == "Impact");
        yield return new Figure("impacts left after ten minutes of shooting", impacts, MostImpacts, "objects");

        void Frame()
        {
            // The steady turn spreads the shots around, and the tap of R every 240 frames reloads.
            devices.MoveMouse(new Vector2(5f, 0f));
            if (world.Time.FrameCount % FramesPerMagazine == 0)
                devices.Tap(Key.R);
            world.Step();
        }
    }
}

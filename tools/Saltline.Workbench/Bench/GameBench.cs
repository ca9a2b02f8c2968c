using System.Diagnostics;
using System.Drawing;
using Saltline.Desktop;

namespace Saltline.Workbench;

/// <summary>What a player waits for, and whether the simulation ever stalls in the fights that the pictures stage.</summary>
internal static class GameBench
{
    private const int Starts = 3;
    private const int FightFrames = 1800;
    private const int WarmUpFrames = 300;
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    public static IEnumerable<Figure> Measure() => [FirstFrame(), .. SceneBuilds(), .. Fights()];

    /// <summary>From starting the built program to its first frame on the screen, which it writes in its log.</summary>
    private static Figure FirstFrame()
    {
        double[] taken = [.. Enumerable.Range(0, Starts).Select(_ => StartGame())];
        return new Figure("first frame after starting the built game, median", new Timings(taken).Median, 1500, "ms");
    }

    private static double StartGame()
    {
        string folder = Directory.CreateTempSubdirectory("saltline-bench-").FullName;
        string log = Path.Combine(folder, "debug.log");
        string game = typeof(Window).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true };
        foreach (string argument in (string[])[game, "--data-dir", folder, "--quality", "low"])
            start.ArgumentList.Add(argument);

        long started = Stopwatch.GetTimestamp();
        using Process process = Process.Start(start)!;
        try
        {
            while (!HasShownAFrame(log))
            {
                if (process.HasExited || Stopwatch.GetElapsedTime(started) > LongestStart)
                    throw new InvalidOperationException(
                        $"The game showed no frame: {process.StandardError.ReadToEnd()}"
                    );
                Thread.Sleep(5);
            }
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool HasShownAFrame(string log)
    {
        try
        {
            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
            );
            return reader.ReadToEnd().Contains(GameLoop.FirstFrameShown, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Each scene as a player first meets it, in build order in one process: built, and drawn once, which sends it to
    /// the graphics card. The first mission comes after the first scene and the menu, as on a player's way into it.
    /// </summary>
    private static IEnumerable<Figure> SceneBuilds()
    {
        using var window = new Window(new WindowSettings(new Size(1280, 720), Quality.High) { Paced = false });
        var world = new World(new WorldOptions { Scenes = GameScenes.All }) { ScreenSize = window.Size };
        foreach (SceneDefinition scene in GameScenes.All)
        {
            double taken = Build(world, window, scene);
            yield return new Figure($"building and showing {scene.Name}", taken, 1000, "ms");
            if (scene.Name == SceneNames.Dockyard)
            {
                GameLoop.ReleaseOldScene();
                yield return new Figure(
                    "resident in the first mission, after the menu",
                    Environment.WorkingSet >> 20,
                    350,
                    "MB"
                );
            }
        }

        // Only the last map wanted is kept, so going back to the first mission builds its map again.
        SceneDefinition first = GameScenes.All.Single(scene => scene.Name == SceneNames.Dockyard);
        GameLoop.ReleaseOldScene();
        yield return new Figure(
            $"building and showing {first.Name} again, after the others",
            Build(world, window, first),
            1000,
            "ms"
        );
    }

    private static double Build(World world, Window window, SceneDefinition scene) =>
        Timings.Once(() =>
        {
            world.LoadSceneNow(scene);
            world.Step();
            window.Show(world);
            window.FinishFrame();
        });

    /// <summary>The simulation alone, since drawing has figures of its own.</summary>
    private static IEnumerable<Figure> Fights()
    {
        foreach (Shot shot in Shot.All().Where(shot => shot.IsBusy && GameScenes.All.Contains(shot.Scene)))
        {
            World world = shot.Stage(new Vector2(1280, 720), save: (_, _) => { });
            world.RunFrames(WarmUpFrames);
            int collections = GC.CollectionCount(GC.MaxGeneration);
            Timings frames = Timings.Of(() => world.Step(), FightFrames, warmUps: 0);
            collections = GC.CollectionCount(GC.MaxGeneration) - collections;
            yield return new Figure($"{shot.Name}, the slowest frame once warm", frames.Worst, 8, "ms");
            yield return new Figure($"{shot.Name}, full collections in {FightFrames} frames", collections, 0, "");
        }
    }
}

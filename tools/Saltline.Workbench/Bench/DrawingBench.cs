using System.Drawing;
using Saltline.Desktop;

namespace Saltline.Workbench;

/// <summary>Whole frames, simulated, drawn and shown, from where each shot that is marked as busy leaves off.</summary>
internal static class DrawingBench
{
    private const int Frames = 150;
    private const int WarmUps = 60;

    // Enough for what a scene takes in its first frames to be taken.
    private const int FramesBeforeReading = 60;

    // What a crowded fight adds to memory over half a minute, once its first ten seconds have settled in.
    private const int FramesSettling = 600;
    private const int FramesPlayedOn = 1800;

    public static IEnumerable<Figure> Measure() => [.. Measure(Quality.Low, 60), .. Measure(Quality.High, 30)];

    /// <summary>
    /// Each scene is read after a round of all of them, so that what a scene leaves behind is counted in the next,
    /// as it would be for a player who has been everywhere. A player keeps one quality, so each has a window of its
    /// own, and the driver keeps nothing of the other.
    /// </summary>
    private static IEnumerable<Figure> Measure(Quality quality, double target)
    {
        using var window = new Window(new WindowSettings(new Size(1280, 720), quality) { Paced = false });
        Shot[] busy = [.. Shot.All().Where(shot => shot.IsBusy)];
        foreach (Shot shot in busy)
        {
            World world = Show(shot, window);
            for (int frame = 0; frame < FramesBeforeReading; frame++)
                Show(world, window);
        }

        long most = 0;
        foreach (Shot shot in busy)
        {
            World world = Show(shot, window);
            Timings frames = Timings.Of(() => Show(world, window), Frames, WarmUps);
            long before = GC.GetAllocatedBytesForCurrentThread();
            window.Show(world);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            long resident = Resident();
            most = Math.Max(most, resident);
            yield return new Figure($"{shot.Name}, {quality} quality, resident", resident, 350, "MB");
            yield return new Figure(
                $"{shot.Name}, {quality} quality, allocated in drawing a frame",
                allocated,
                0,
                "bytes"
            );
            yield return new Figure(
                $"{shot.Name}, {quality} quality",
                1000 / frames.Median,
                target,
                "frames/s",
                MoreIsBetter: true
            );
            if (!shot.IsCrowded)
                continue;
            for (int frame = 0; frame < FramesSettling; frame++)
                Show(world, window);
            long settled = Resident();
            for (int frame = 0; frame < FramesPlayedOn; frame++)
                Show(world, window);
            long later = Resident();
            most = Math.Max(most, Math.Max(settled, later));
            yield return new Figure(
                $"{shot.Name}, {quality} quality, resident gained in half a minute more",
                later - settled,
                8,
                "MB"
            );
        }
        yield return new Figure($"most resident in any scene, {quality} quality, after them all", most, 350, "MB");
    }

    /// <summary>In MB. Garbage that the next collection would take is not memory that the game needs.</summary>
    private static long Resident()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet >> 20;
    }

    /// <summary>The shot's world, shown once and settled as the game settles a new scene.</summary>
    private static World Show(Shot shot, Window window)
    {
        World world = shot.Stage(window.Size, save: (_, _) => { });
        window.Show(world);
        GameLoop.ReleaseOldScene();
        return world;
    }

    private static void Show(World world, Window window)
    {
        window.TakeInput();
        world.Step();
        window.Show(world);
    }
}

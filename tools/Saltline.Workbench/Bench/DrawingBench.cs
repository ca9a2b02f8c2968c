using System.Drawing;
using Saltline.Desktop;

namespace Saltline.Workbench;

/// <summary>Whole frames, simulated, drawn and shown, from where each shot that is marked as busy leaves off.</summary>
internal static class DrawingBench
{
    private const int Frames = 150;
    private const int WarmUps = 60;

    public static IEnumerable<Figure> Measure()
    {
        using var window = new Window(new WindowSettings(new Size(1280, 720), Quality.Low) { Paced = false });
        return [.. Measure(window, Quality.Low, 60), .. Measure(window, Quality.High, 30)];
    }

    private static IEnumerable<Figure> Measure(Window window, Quality quality, double target)
    {
        window.ChangeQuality(quality);
        foreach (Shot shot in Shot.All().Where(shot => shot.IsBusy))
        {
            World world = shot.Stage(window.Size, save: (_, _) => { });
            Timings frames = Timings.Of(() => Show(world, window), Frames, WarmUps);
            long before = GC.GetAllocatedBytesForCurrentThread();
            window.Show(world);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            // As the game does once a scene is shown, so that what earlier scenes left is not counted.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            yield return new Figure(
                $"{shot.Name}, {quality} quality, resident",
                Environment.WorkingSet >> 20,
                350,
                "MB"
            );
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
        }
    }

    private static void Show(World world, Window window)
    {
        window.TakeInput();
        world.Step();
        window.Show(world);
    }
}

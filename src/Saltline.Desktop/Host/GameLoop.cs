using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Saltline.Desktop;

public static class GameLoop
{
    /// <summary>Said in the log once the window shows the game, so that the time to start can be measured.</summary>
    public const string FirstFrameShown = "The first frame is shown";

    /// <summary>Plays a world in a window, in real time, until the player leaves.</summary>
    public static void Run(Window window, World world, DesktopPlatform platform)
    {
        using var speakers = new Speakers(world);
        var devices = new DeviceFeed(world);
        WarningBanner.AddTo(world.Scene, platform.Warnings);

        long last = Stopwatch.GetTimestamp();
        bool hasShownAFrame = false;

        // The scene it starts with may have been built before the loop, and its first frame leaves much behind too.
        Scene? settled = null;
        while (!window.IsClosing && !platform.HasQuit)
        {
            window.TakeInput();
            long now = Stopwatch.GetTimestamp();
            world.ScreenSize = window.Size;
            devices.Report();
            world.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            if (world.Controls.Devices.Pressed(Key.F11))
                window.ToggleFullScreen();
            window.Show(world);
            if (!hasShownAFrame)
            {
                window.FinishFrame();
                world.Log.LogInformation(FirstFrameShown);
            }
            hasShownAFrame = true;
            last = now;

            if (world.Scene == settled)
                continue;
            settled = world.Scene;
            ReleaseOldScene();

            // The time that loading took is not time played.
            last = Stopwatch.GetTimestamp() - (long)(Stopwatch.Frequency * Clock.NominalFrame);
        }
    }

    /// <summary>
    /// A full collection now, while nobody can notice, spares one in the middle of a fight. What the old scene held
    /// outside the managed heap goes back to the system too.
    /// </summary>
    public static void ReleaseOldScene()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreeMemory();
    }
}

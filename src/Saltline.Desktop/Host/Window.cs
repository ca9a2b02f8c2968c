using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Saltline.Desktop;

/// <summary>The game's one window, and the renderer that fills it.</summary>
public sealed unsafe class Window : IDisposable
{
    // Several rules count frames.
    private const int MostFramesASecond = 60;

    private static readonly long FrameTicks = Stopwatch.Frequency / MostFramesASecond;

    private readonly bool paced;
    private readonly FrameRenderer renderer;
    private bool hasFrameToShow;
    private long lastTurn;

    /// <remarks>Without a display, this says so and ends the process.</remarks>
    public Window(WindowSettings settings)
    {
        NativeHeap.KeepFreedMemory();
        ConfigFlags flags = ConfigFlags.ResizableWindow;
        if (settings.Hidden)
            flags |= ConfigFlags.HiddenWindow;
        if (settings.Paced)
            flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&StopWithoutDisplay);
        Raylib.InitWindow(settings.Size.Width, settings.Size.Height, "Saltline");
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowOptions.Smallest.Width, WindowOptions.Smallest.Height);
        paced = settings.Paced;
        if (settings.FullScreen)
            ToggleFullScreen();
        renderer = new FrameRenderer(settings.Quality);
    }

    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);

    public bool IsClosing => Raylib.WindowShouldClose();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Waits for the frame's turn, then takes in what the devices have done since the last.</summary>
    public void TakeInput()
    {
        if (paced)
        {
            long due = lastTurn + FrameTicks - Stopwatch.GetTimestamp();
            if (due > 0)
                Raylib.WaitTime((double)due / Stopwatch.Frequency);
        }
        lastTurn = Stopwatch.GetTimestamp();
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// Puts the frame drawn last on the screen, and draws the world. The renderer's threads fill in its pixels while
    /// the caller takes the next step, so it reaches the screen at the next call, or at <see cref="FinishFrame"/>.
    /// </summary>
    public void Show(World world)
    {
        renderer.Prepare(world);
        FinishFrame();
        Raylib.BeginDrawing();
        renderer.Draw(world);
        Rlgl.DrawRenderBatchActive();
        GpuState.Flush();
        hasFrameToShow = true;
    }

    /// <summary>Puts the frame drawn last on the screen now, if it is not there yet.</summary>
    public void FinishFrame()
    {
        if (hasFrameToShow)
            Raylib.SwapScreenBuffer();
        hasFrameToShow = false;
    }

    public void SavePicture(World world, string path)
    {
        renderer.Prepare(world);
        renderer.Draw(world);
        Raylib_cs.Image picture = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!saved)
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    // The window library goes on after this warning, and would end in a segmentation fault.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void StopWithoutDisplay(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;
        Console.Error.WriteLine("Saltline cannot open a window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}

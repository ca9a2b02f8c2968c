using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Saltline.Desktop;

/// <summary>The game's one window, and the renderer that fills it.</summary>
public sealed unsafe class Window : IDisposable
{
    // Several rules count frames.
    private const int MostFramesASecond = 60;

    private readonly FrameRenderer renderer;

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
        Raylib.SetTargetFPS(settings.Paced ? MostFramesASecond : 0);
        if (settings.FullScreen)
            ToggleFullScreen();
        renderer = new FrameRenderer(settings.Quality);
    }

    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);

    public bool IsClosing => Raylib.WindowShouldClose();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Draws the world, waits for the frame's turn, and takes in what the devices have done.</summary>
    public void Show(World world)
    {
        Raylib.BeginDrawing();
        renderer.Draw(world);
        Raylib.EndDrawing();
    }

    public void SavePicture(World world, string path)
    {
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

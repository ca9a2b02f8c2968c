using System.Runtime.InteropServices;

namespace Saltline.Desktop;

/// <summary>Options of the graphics driver, which it reads from the environment when the window first opens it.</summary>
internal static unsafe class DriverOptions
{
    /// <summary>
    /// Mesa's drivers can take the game's drawing calls in on a thread of their own. With the software renderer, most
    /// of the main thread's time went into those calls, working out each triangle, and the game's own work now goes on
    /// beside them. A value that the player has set is kept.
    /// </summary>
    public static void TakeCallsOnTheirOwnThread()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "setenv", out nint setenv)
        )
            return;
        var set = (delegate* unmanaged<byte*, byte*, int, int>)setenv;
        fixed (
            byte* name = "mesa_glthread"u8,
                value = "true"u8
        )
            set(name, value, 0);

        // Otherwise the driver says on the console that an option came from the environment.
        fixed (
            byte* name = "MESA_DEBUG"u8,
                value = "silent"u8
        )
            set(name, value, 0);
    }
}

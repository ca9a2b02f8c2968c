using System.Runtime.InteropServices;

namespace Saltline.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int KeptBytes = 32 << 20;

    private static delegate* unmanaged<nuint, int> trim;

    /// <summary>
    /// Mesa's software renderer takes and frees megabytes in every frame. Left alone, the C library hands them back to
    /// the system each time, which costs several milliseconds a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library))
            return;
        if (NativeLibrary.TryGetExport(library, "mallopt", out nint setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, KeptBytes);
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out nint giveBack))
            trim = (delegate* unmanaged<nuint, int>)giveBack;
    }

    /// <summary>
    /// Hands back all the free memory of the C heap, the holes between the blocks in use as well as the end. A scene's
    /// textures, buffers and shaders leave holes when it goes, which the next scene, drawing other things, may never
    /// fill; the memory of a frame is taken again in the next one.
    /// </summary>
    public static void GiveBackFreeMemory()
    {
        if (trim is not null)
            _ = trim(0);
    }
}

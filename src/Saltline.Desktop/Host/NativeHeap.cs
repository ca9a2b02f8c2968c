using System.Runtime.InteropServices;

namespace Saltline.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int KeptBytes = 32 << 20;

    /// <summary>
    /// Mesa's software renderer takes and frees megabytes in every frame. Left alone, the C library hands them back to
    /// the system each time, which costs several milliseconds a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint setOption)
        )
            ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, KeptBytes);
    }
}

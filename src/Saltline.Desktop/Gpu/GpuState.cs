using System.Runtime.InteropServices;
using Raylib_cs;

namespace Saltline.Desktop;

internal static class GpuState
{
    private const int CullAnticlockwise = 0;
    private const int CullClockwise = 1;

    public static void Solid()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }

    /// <summary>Shaders give colour already multiplied by alpha, so one mode serves smoke and fire alike.</summary>
    public static void SeeThrough()
    {
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public static void ShowFaces(bool twoSided, bool mirrored = false)
    {
        if (twoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(mirrored ? CullClockwise : CullAnticlockwise);
    }

    // The window library offers no flush of its own. Without one found, drawing is only slower.
    private static readonly unsafe delegate* unmanaged<void> FlushCommands = (delegate* unmanaged<void>)FindGl(
        "glFlush"
    );

    /// <summary>Hands the driver's threads what was drawn so far, so that they need not wait for the whole picture.</summary>
    public static unsafe void Flush()
    {
        if (FlushCommands is not null)
            FlushCommands();
    }

    /// <summary>One of the functions that every driver's library offers by name, or zero.</summary>
    public static nint FindGl(string name)
    {
        foreach (
            string library in (string[])
                ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        )
        {
            if (
                NativeLibrary.TryLoad(library, out nint handle)
                && NativeLibrary.TryGetExport(handle, name, out nint found)
            )
                return found;
        }
        return 0;
    }

    /// <summary>Clears depth and leaves the colours.</summary>
    public static void ClearDepth()
    {
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}

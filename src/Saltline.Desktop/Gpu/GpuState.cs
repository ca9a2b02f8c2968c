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

    /// <summary>Hands the driver's threads what was drawn so far, so that they need not wait for the whole picture.</summary>
    public static void Flush() => FlushCommands();

    [System.Runtime.InteropServices.DllImport("libGL.so.1", EntryPoint = "glFlush")]
    private static extern void FlushCommands();

    /// <summary>Clears depth and leaves the colours.</summary>
    public static void ClearDepth()
    {
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}

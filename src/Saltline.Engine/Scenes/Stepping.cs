namespace Saltline.Engine;

/// <summary>Runs a world without a window, at the nominal frame rate.</summary>
public static class Stepping
{
    public static void RunFrames(this World world, int frames)
    {
        for (int i = 0; i < frames; i++)
            world.Step();
    }

    public static void RunFor(this World world, float realSeconds) =>
        world.RunFrames(Maths.RoundToInt(realSeconds / Clock.NominalFrame));

    /// <summary>Steps until the condition holds, and tells whether it came to hold in time.</summary>
    public static bool RunUntil(this World world, Func<bool> condition, float realSeconds)
    {
        world.MakeCurrent();
        double limit = world.Time.AudioClock + realSeconds;
        while (!condition() && world.Time.AudioClock < limit)
            world.Step();
        return condition();
    }
}

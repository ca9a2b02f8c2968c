/*
 * Of runs the work untimed for the warm-ups and then times each run through Once. The times are
 * sorted on construction, so percentiles are plain look-ups, and there must be at least one.
 */
using System.Diagnostics;

namespace Saltline.Workbench;

/// <summary>How long each of many runs of one piece of work took, in milliseconds.</summary>
internal sealed class Timings(IEnumerable<double> milliseconds)
{
    private readonly double[] sorted = [.. milliseconds.Order()];

    public double Median => Percentile(50);

    public double Worst => sorted[^1];

    public static Timings Of(Action work, int runs, int warmUps)
    {
        for (int i = 0; i < warmUps; i++)
            work();

        double[] taken = new double[runs];
        for (int i = 0; i < runs; i++)
            taken[i] = Once(work);
        return new Timings(taken);
    }

    public static double Once(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Of 9 times the median is index 9 * 50 / 100 = 4. The cap keeps 100 from pointing past the
    /// end.
    /// </summary>
    public double Percentile(int percent) => sorted[Math.Min(sorted.Length * percent / 100, sorted.Length - 1)];
}

using System.Runtime.CompilerServices;

namespace Saltline.Desktop;

/// <summary>
/// Puts a pass's triangles through their sieves on other threads, in the order that they will be drawn, so that the
/// main thread mostly only waits on the renderer. Its threads and buffers last as long as it does: a frame allocates
/// nothing. The triangles that pass, and their order, are those of sieving each in turn.
/// </summary>
internal sealed class Sifter : IDisposable
{
    private readonly record struct Job(ReadOnlyMemory<Facet> Facets, Sieve Sieve, int First);

    private readonly Thread[] workers;
    private readonly object gate = new();
    private Job[] jobs = new Job[256];

    // The corners that each job kept, or -1 while it is not done.
    private int[] kept = new int[256];
    private ushort[] corners = new ushort[3 * 65536];
    private int count;
    private int reserved;
    private int next;
    private int taken;
    private int generation;
    private int idle;
    private bool stopping;

    public Sifter()
    {
        // The renderer's own threads want the rest of the machine; the main thread sieves too when it is ahead.
        workers = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 0, 2)];
        for (int i = 0; i < workers.Length; i++)
        {
            workers[i] = new Thread(Work) { IsBackground = true, Name = "Sieve" };
            workers[i].Start();
        }
    }

    /// <summary>Forgets the jobs before, once no thread can still be looking at them.</summary>
    public void Clear()
    {
        var spinner = new SpinWait();
        while (Volatile.Read(ref idle) < workers.Length)
            spinner.SpinOnce(sleep1Threshold: -1);
        (count, reserved, next, taken) = (0, 0, 0, 0);
    }

    /// <summary>Plans the sieving of some triangles, to be taken in the order planned.</summary>
    public void Add(ReadOnlyMemory<Facet> facets, in Sieve sieve)
    {
        int length = facets.Length;
        if (count == jobs.Length)
        {
            Array.Resize(ref jobs, count * 2);
            Array.Resize(ref kept, count * 2);
        }
        if (reserved + length * 3 > corners.Length)
            Array.Resize(ref corners, Math.Max(corners.Length * 2, reserved + length * 3));
        jobs[count] = new Job(facets, sieve, reserved);
        kept[count++] = -1;
        reserved += length * 3;
    }

    /// <summary>Sets the other threads to work on what was added.</summary>
    public void Start()
    {
        if (count < 2 || workers.Length == 0)
            return;
        lock (gate)
        {
            idle = 0;
            generation++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The corners of the next job's triangles that passed, sieving them here if no other thread has.</summary>
    public ReadOnlySpan<ushort> Take()
    {
        int job = taken++;
        var spinner = new SpinWait();
        while (Volatile.Read(ref kept[job]) < 0)
        {
            if (!SieveNext())
                spinner.SpinOnce(sleep1Threshold: -1);
        }
        return corners.AsSpan(jobs[job].First, kept[job]);
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        foreach (Thread worker in workers)
            worker.Join();
    }

    private void Work()
    {
        int seen = 0;
        while (true)
        {
            lock (gate)
            {
                idle++;
                while (generation == seen && !stopping)
                    Monitor.Wait(gate);
                if (stopping)
                    return;
                seen = generation;
            }
            while (SieveNext()) { }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool SieveNext()
    {
        int job = Interlocked.Increment(ref next) - 1;
        if (job >= count)
            return false;
        (ReadOnlyMemory<Facet> facets, Sieve sieve, int first) = jobs[job];
        int end = first;
        foreach (ref readonly Facet facet in facets.Span)
        {
            if (!sieve.Passes(facet))
                continue;
            (corners[end], corners[end + 1], corners[end + 2]) = (facet.A, facet.B, facet.C);
            end += 3;
        }
        Volatile.Write(ref kept[job], end - first);
        return true;
    }
}

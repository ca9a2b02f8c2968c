using System.Runtime.CompilerServices;

namespace Saltline.Desktop;

/// <summary>
/// Culls a pass's triangles on other threads, in the order that they will be drawn, so that the
/// main thread mostly only waits on the renderer. Its threads and buffers last as long as it does: a frame allocates
/// nothing. The triangles that pass, and their order, are those of culling each in turn.
/// </summary>
internal sealed class CullingPool : IDisposable
{
    private const int Open = 0;
    private const int Taken = 1;
    private const int Done = 2;

    // Waking the other threads costs the main thread about as long as culling this many triangles.
    private const int Worthwhile = 8192;

    private readonly record struct Job(
        ReadOnlyMemory<Triangle> Triangles,
        ReadOnlyMemory<Vector4> Parents,
        TriangleCuller Culler,
        int First
    );

    private readonly Thread[] workers;
    private readonly object gate = new();
    private Job[] jobs = new Job[256];
    private int[] states = new int[256];
    private int[] kept = new int[256];
    private ushort[] corners = new ushort[3 * 65536];

    // For a job that another thread has begun: the renderer's threads may keep that one waiting for a while.
    private ushort[] again = new ushort[3 * 4096];
    private int count;
    private int reserved;
    private int next;
    private int taken;
    private int generation;
    private int idle;
    private bool stopping;

    public CullingPool()
    {
        // The renderer's own threads want the rest of the machine.
        workers = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 0, 2)];
        for (int i = 0; i < workers.Length; i++)
        {
            workers[i] = new Thread(Work) { IsBackground = true, Name = "Culling" };
            workers[i].Start();
        }
    }

    /// <summary>Forgets the jobs before, once no thread can still be looking at them.</summary>
    public void Clear()
    {
        var spinner = new SpinWait();
        while (Volatile.Read(ref idle) < workers.Length)
            spinner.SpinOnce(sleep1Threshold: -1);

        // The triangles of a scene that is gone should not be kept alive.
        Array.Clear(jobs, 0, count);
        (count, reserved, next, taken) = (0, 0, 0, 0);
    }

    /// <summary>Plans the culling of some triangles, to be taken in the order planned.</summary>
    public void Add(ReadOnlyMemory<Triangle> triangles, ReadOnlyMemory<Vector4> parents, in TriangleCuller culler)
    {
        if (count == jobs.Length)
        {
            Array.Resize(ref jobs, count * 2);
            Array.Resize(ref states, count * 2);
            Array.Resize(ref kept, count * 2);
        }
        int length = triangles.Length * 3;
        if (reserved + length > corners.Length)
            Array.Resize(ref corners, Math.Max(corners.Length * 2, reserved + length));
        jobs[count] = new Job(triangles, parents, culler, reserved);
        states[count++] = Open;
        reserved += length;
    }

    /// <summary>Sets the other threads to work on what was added.</summary>
    public void Start()
    {
        if (reserved < 3 * Worthwhile || workers.Length == 0)
            return;
        lock (gate)
        {
            idle = 0;
            generation++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The corners of the next job's triangles that passed, culled here unless another thread has done so.</summary>
    public ReadOnlySpan<ushort> Take()
    {
        int job = taken++;
        if (Interlocked.CompareExchange(ref states[job], Taken, Open) == Open)
            return corners.AsSpan(jobs[job].First, Cull(jobs[job], corners, jobs[job].First));
        if (Volatile.Read(ref states[job]) == Done)
            return corners.AsSpan(jobs[job].First, kept[job]);
        if (again.Length < jobs[job].Triangles.Length * 3)
            again = new ushort[jobs[job].Triangles.Length * 3];
        return again.AsSpan(0, Cull(jobs[job], again, 0));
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
            for (int job = Interlocked.Increment(ref next) - 1; job < count; job = Interlocked.Increment(ref next) - 1)
            {
                if (Interlocked.CompareExchange(ref states[job], Taken, Open) != Open)
                    continue;
                kept[job] = Cull(jobs[job], corners, jobs[job].First);
                Volatile.Write(ref states[job], Done);
            }
        }
    }

    /// <returns>How many corners it kept.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Cull(in Job job, ushort[] into, int first)
    {
        int end = first;
        ReadOnlySpan<Vector4> parents = job.Parents.Span;
        foreach (ref readonly Triangle triangle in job.Triangles.Span)
        {
            if (!job.Culler.Passes(triangle, parents))
                continue;
            (into[end], into[end + 1], into[end + 2]) = (triangle.A, triangle.B, triangle.C);
            end += 3;
        }
        return end - first;
    }
}

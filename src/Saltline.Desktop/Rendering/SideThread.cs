using System.Runtime.ExceptionServices;

namespace Saltline.Desktop;

/// <summary>Does one piece of work at a time on a long-lived thread of its own, while the caller goes on.</summary>
internal sealed class SideThread : IDisposable
{
    private readonly Thread thread;
    private readonly SemaphoreSlim started = new(0);
    private readonly SemaphoreSlim finished = new(0);
    private Action? work;
    private ExceptionDispatchInfo? failure;
    private bool isBusy;
    private bool stopping;

    public SideThread(string name)
    {
        thread = new Thread(Run) { IsBackground = true, Name = name };
        thread.Start();
    }

    /// <summary>Starts the work, once the work before it is done.</summary>
    public void Start(Action job)
    {
        Wait();
        (work, isBusy) = (job, true);
        started.Release();
    }

    /// <summary>Waits for the work to be done, and throws what it threw.</summary>
    public void Wait()
    {
        if (!isBusy)
            return;
        finished.Wait();
        isBusy = false;
        if (failure is { } thrown)
        {
            failure = null;
            thrown.Throw();
        }
    }

    public void Dispose()
    {
        Wait();
        stopping = true;
        started.Release();
        thread.Join();
        started.Dispose();
        finished.Dispose();
    }

    private void Run()
    {
        while (true)
        {
            started.Wait();
            if (stopping)
                return;
            try
            {
                work!();
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }
            finished.Release();
        }
    }
}

/*
 * Steps an iterator from one wait to the next. RunStep advances it under the fault guard and turns
 * the yielded wait into due times, and IsDue then tells the runner whether that wait is over. Once
 * IsDone is set, by Stop, a fault or the iterator's end, it is not cleared.
 */
namespace Saltline.Engine;

/// <summary>A running iterator of waits, started by <see cref="Component.StartSequence(Func{IEnumerable{Wait}})"/>.</summary>
public sealed class TimedSequence
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double dueScaled;
    private double dueUnscaled;
    private int lastFrame;

    internal TimedSequence(Component owner, IEnumerable<Wait> steps, Delegate? name) =>
        (this.owner, this.steps, Name) = (owner, steps.GetEnumerator(), name);

    public bool IsDone { get; private set; }

    internal Delegate? Name { get; }

    public void Stop() => IsDone = true;

    /// <summary>
    /// Scaled time, unscaled time and any other sequence waited for must all be ready. A Frame wait
    /// also needs a later frame than the one it was yielded in.
    /// </summary>
    internal bool IsDue(WaitKind point, Clock time) =>
        !IsDone
        && wait.Kind == point
        && (point != WaitKind.Frame || time.FrameCount > lastFrame)
        && time.Exact >= dueScaled
        && time.AudioClock >= dueUnscaled
        && (wait.Other?.IsDone ?? true);

    internal void RunStep() => owner.World.Faults.Guard(owner, this, static sequence => sequence.MoveNext());

    private void MoveNext()
    {
        bool more = false;
        try
        {
            more = steps.MoveNext();
        }
        finally
        {
            // If the step throws, more is still false and the sequence ends. A Stop called from
            // within the step is kept too.
            IsDone |= !more;
        }
        if (IsDone)
            return;

        Clock time = owner.World.Time;
        wait = steps.Current;
        dueScaled = time.Exact + wait.Scaled;
        dueUnscaled = time.AudioClock + wait.Unscaled;
        lastFrame = time.FrameCount;
    }
}

/*
 * Runs a new sequence up to its first wait at once, then steps it at each Resume whose point and
 * time satisfy that wait.
 */
namespace Saltline.Engine;

internal sealed class SequenceRunner(World world)
{
    private readonly List<TimedSequence> waiting = [];

    public void Start(TimedSequence sequence)
    {
        sequence.RunStep();
        if (!sequence.IsDone)
            waiting.Add(sequence);
    }

    public void Resume(WaitKind point)
    {
        // A sequence started by one of these steps is past the count and waits for a later Resume.
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (waiting[i].IsDue(point, world.Time))
                waiting[i].RunStep();
        }
        ForgetDone();
    }

    public void ForgetDone() => waiting.RemoveAll(static sequence => sequence.IsDone);
}

namespace Saltline.Engine;

public abstract partial class Component
{
    private List<TimedSequence>? sequences;

    /// <summary>
    /// A delayed call, in scaled seconds. It runs although the object is hidden or the component disabled, and dies
    /// with the component.
    /// </summary>
    public void After(float delay, Action call) => World.DelayedCalls.Add(this, call, delay, interval: null);

    public void Repeat(float delay, float interval, Action call) => World.DelayedCalls.Add(this, call, delay, interval);

    /// <summary>Drops every pending delayed call of this method.</summary>
    public void Cancel(Action call) => World.DelayedCalls.Cancel(this, call);

    public void CancelAll() => World.DelayedCalls.Cancel(this, null);

    public bool IsPending(Action call) => World.DelayedCalls.IsPending(this, call);

    /// <summary>Starts a timed sequence that <see cref="StopSequence"/> can stop by its method.</summary>
    public TimedSequence StartSequence(Func<IEnumerable<Wait>> method) => StartSequence(method(), method);

    /// <summary>
    /// Starts a timed sequence, whose first step runs inside this call. It ends when the object is hidden (and does not
    /// start on a hidden one), but goes on when the component is disabled.
    /// </summary>
    /// <param name="name">The method to stop it by, if any.</param>
    public TimedSequence StartSequence(IEnumerable<Wait> steps, Delegate? name = null)
    {
        var sequence = new TimedSequence(this, steps, name);
        if (!Owner.ActiveInHierarchy || isDying)
        {
            sequence.Stop();
            return sequence;
        }

        sequences ??= [];
        sequences.RemoveAll(static earlier => earlier.IsDone);
        sequences.Add(sequence);
        World.Sequences.Start(sequence);
        return sequence;
    }

    /// <summary>Stops all started under this name. One that stops itself runs on to its next wait.</summary>
    public void StopSequence(Delegate name)
    {
        for (int i = 0; i < sequences?.Count; i++)
        {
            if (name.Equals(sequences[i].Name))
                sequences[i].Stop();
        }
    }

    public void StopSequences()
    {
        for (int i = 0; i < sequences?.Count; i++)
            sequences[i].Stop();
    }
}

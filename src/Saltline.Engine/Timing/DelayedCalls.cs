/*
 * Keeps calls to be made for a component after a delay, once or at an interval, on the world's
 * scaled time. Add only appends and Cancel only blanks the call, so positions hold still while Run
 * makes the due calls one by one. ForgetOver shifts positions, so it must not be called from
 * within a running call.
 */
using System.Runtime.InteropServices;

namespace Saltline.Engine;

internal sealed class DelayedCalls(World world)
{
    // Kept in the order of asking; a finished or cancelled entry loses its call and is swept later.
    private readonly List<Entry> entries = [];

    public void Add(Component owner, Action call, float delay, float? interval) =>
        entries.Add(new Entry(owner, call, world.Time.Exact + delay, interval));

    /// <param name="call">Null for all of the owner's.</param>
    public void Cancel(Component owner, Action? call)
    {
        // Taken by reference, since clearing a copy of the struct would leave the list unchanged.
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Owner == owner && (call is null || call == entry.Call))
                entry.Call = null;
        }
    }

    public bool IsPending(Component owner, Action call)
    {
        foreach (Entry entry in entries)
        {
            if (entry.Owner == owner && call == entry.Call)
                return true;
        }
        return false;
    }

    /// <summary>Runs what is due, earliest first. Whatever those calls ask for waits for the next frame.</summary>
    public void Run()
    {
        // Calls added during the loop land at or past this count, where EarliestDue does not look.
        int count = entries.Count;
        for (int next = EarliestDue(count); next >= 0; next = EarliestDue(count))
        {
            Entry entry = entries[next];
            // Stored before the call is made, so that a call can cancel its own repeat. The new
            // time lies past now, which limits a repeat to one run a frame: due at 1 with interval
            // 0.25, at time 2.1 it moves to just after 2.1, not to 1.25.
            entries[next] = entry.Interval is { } interval
                ? entry with
                {
                    Due = Math.Max(entry.Due + interval, Math.BitIncrement(world.Time.Exact)),
                }
                : entry with
                {
                    Call = null,
                };
            world.Faults.Guard(entry.Owner, entry.Call!);
        }
        ForgetOver();
    }

    public void ForgetOver() => entries.RemoveAll(static entry => entry.IsOver);

    private int EarliestDue(int count)
    {
        int earliest = -1;
        for (int i = 0; i < count; i++)
        {
            Entry entry = entries[i];
            // The strict comparison gives a tie to the entry added first.
            if (entry.Due <= world.Time.Exact && !entry.IsOver && (earliest < 0 || entry.Due < entries[earliest].Due))
                earliest = i;
        }
        return earliest;
    }

    private record struct Entry(Component Owner, Action? Call, double Due, float? Interval)
    {
        public readonly bool IsOver => Call is null || Owner.IsDestroyed;
    }
}

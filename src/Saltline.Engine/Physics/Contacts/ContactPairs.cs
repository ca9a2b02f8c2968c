namespace Saltline.Engine;

/// <summary>
/// Keeps a pair for every two colliders whose boxes overlap, if one gives way or somebody listens. Where neither gives
/// way, nothing needs to foresee their meeting: such two are only watched until their own shapes' boxes meet, since in
/// a crowd most near neighbours never touch.
/// </summary>
internal sealed class ContactPairs(PhysicsWorld physics)
{
    private readonly PairSet known = new();
    private readonly Stack<ContactPair> sparePairs = [];
    private readonly Stack<ContactPatch> sparePatches = [];
    private readonly List<(Collider A, Collider B)> watched = [];

    // Set when a pair may have gone stale, or its sides stopped meeting, without either side changing.
    private bool everyPairDue = true;

    public List<ContactPair> All { get; } = [];

    /// <summary>
    /// This step's pairs that the solver and the listeners need, in the order of <see cref="All"/>. A pair between
    /// sleepers and scenery is left as it was, since it would come out the same again.
    /// </summary>
    public List<ContactPair> Due { get; } = [];

    /// <summary>For a change in whom everything may meet, or a side that left without changing.</summary>
    public void NoteEveryPairDue() => everyPairDue = true;

    public void Update(float length)
    {
        bool everyPair = everyPairDue;
        everyPairDue = false;
        (int wakings, int changes) = (physics.Wakings, physics.Index.ChangesTaken);
        int stayed = DropStale(everyPair);
        PairNewcomers();
        Watch();
        // The pairs that stayed know whether they are lively, until a side wakes or changes.
        if (everyPair || physics.Wakings != wakings || physics.Index.ChangesTaken != changes)
            stayed = 0;
        Due.Clear();
        wakings = physics.Wakings;
        for (int i = 0; i < All.Count; i++)
        {
            ContactPair pair = All[i];
            if (i >= stayed || physics.Wakings != wakings)
                pair.IsLively = IsLively(pair.A) || IsLively(pair.B);
            if (!(everyPair || pair.IsLively || pair.IsTrigger))
                continue;
            Due.Add(pair);
            if (!physics.CanMeet(pair.A, pair.B))
            {
                WakeBoth(pair);
                pair.Part();
            }
            else if (pair.IsLively)
            {
                pair.Measure(length);
                PassOnWaking(pair);
            }
        }

        // A sleeper woken on the way meets what it lay on at once, where it lay; that is still where it lies.
        if (physics.Wakings == wakings || everyPair)
            return;
        Due.Clear();
        foreach (ContactPair pair in All)
        {
            if (pair.IsLively || pair.IsTrigger || IsAwake(pair.A) || IsAwake(pair.B))
                Due.Add(pair);
        }
    }

    private bool IsAwake(Collider collider) => collider.AwakeForStep == physics.StepCount;

    private static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? (long)a.Id << 32 | (uint)b.Id : (long)b.Id << 32 | (uint)a.Id;

    /// <summary>Two solid colliders of which neither gives way: they only tell their listeners.</summary>
    private static bool OnlyHeard(Collider a, Collider b) =>
        !a.IsDynamic && !b.IsDynamic && !a.IsTrigger && !b.IsTrigger;

    private static bool ShapesMeet(Collider a, Collider b) =>
        a.Shape.Bounds.Grow(ContactPatch.Margin).Overlaps(b.Shape.Bounds);

    private static bool Matters(Collider a, Collider b)
    {
        if (a.Owner == b.Owner || (a.Carrier is not null && a.Carrier == b.Carrier) || !(a.IsMobile || b.IsMobile))
            return false;
        if (a.IsTrigger || b.IsTrigger)
            return IsHeeded(a, b, ComponentTraits.Triggers);
        return a.IsDynamic || b.IsDynamic || IsHeeded(a, b, ComponentTraits.Collisions);
    }

    /// <summary>Whether a listener on either side cares for a meeting that bears no force.</summary>
    private static bool IsHeeded(Collider a, Collider b, ComponentTraits kind) =>
        ((a.Hears | b.Hears) & kind) != 0 && (Heeds(a, b, kind) || Heeds(b, a, kind));

    private static bool Heeds(Collider own, Collider other, ComponentTraits kind)
    {
        if ((own.Hears & kind) == 0)
            return false;
        return own.Owner.Heeds(kind, own, other)
            || (own.Carrier is { } body && body.Owner != own.Owner && body.Owner.Heeds(kind, own, other));
    }

    private static void WakeBoth(ContactPair pair)
    {
        if (pair.Patches.Count == 0)
            return;
        pair.A.Carrier?.WakeUp();
        pair.B.Carrier?.WakeUp();
    }

    private bool HasChanged(Collider collider) => collider.ChangedForStep >= physics.StepCount;

    private bool IsLively(Collider collider) => HasChanged(collider) || IsAwake(collider);

    private void PassOnWaking(ContactPair pair)
    {
        if (pair.IsTrigger || (pair.Patches.Count == 0 && !pair.IsTouching))
            return;
        Disturb(pair.A, pair.B);
        Disturb(pair.B, pair.A);
    }

    private void Disturb(Collider sleeper, Collider by)
    {
        if (sleeper.Carrier is { IsAsleep: true } body && (by.IsDynamic ? by.Carrier!.IsStirring : HasChanged(by)))
            body.WakeUp();
    }

    /// <summary>Returns how many stayed, each knowing whether it is lively.</summary>
    private int DropStale(bool everyPair)
    {
        int kept = 0;
        for (int i = 0; i < All.Count; i++)
        {
            ContactPair pair = All[i];
            // Whether a pair is near, or matters, changes only as one of its sides does.
            pair.IsLively = everyPair || IsLively(pair.A) || IsLively(pair.B);
            if (!pair.IsLively)
            {
                All[kept++] = pair;
                continue;
            }
            bool near = !pair.IsVoid && Matters(pair.A, pair.B) && (pair.IsTouching || AreNear(pair.A, pair.B));
            if (near && (pair.IsTouching || !OnlyHeard(pair.A, pair.B) || ShapesMeet(pair.A, pair.B)))
            {
                All[kept++] = pair;
                continue;
            }
            WakeBoth(pair);
            if (near)
                watched.Add((pair.A, pair.B));
            else
                known.Remove(Key(pair.A, pair.B));
            pair.End();
            sparePairs.Push(pair);
        }
        All.RemoveRange(kept, All.Count - kept);
        return kept;
    }

    /// <summary>Makes a pair of two watched colliders once their shapes come near, or one of them may give way.</summary>
    private void Watch()
    {
        int kept = 0;
        for (int i = 0; i < watched.Count; i++)
        {
            (Collider a, Collider b) = watched[i];
            if (a.Tree is null || b.Tree is null)
            {
                known.Remove(Key(a, b));
                continue;
            }

            // Whether they matter, or how roomy their boxes are, changes only as one of them is filed anew, and
            // whether their shapes meet only as one of them changes.
            bool refiled = a.RefiledForStep == physics.StepCount || b.RefiledForStep == physics.StepCount;
            bool still = !refiled && !HasChanged(a) && !HasChanged(b);
            if (refiled && (!Matters(a, b) || !AreNear(a, b)))
                known.Remove(Key(a, b));
            else if (still || ((!refiled || OnlyHeard(a, b)) && !ShapesMeet(a, b)))
                watched[kept++] = (a, b);
            else
                Add(a, b);
        }
        watched.RemoveRange(kept, watched.Count - kept);
    }

    private void Add(Collider a, Collider b)
    {
        ContactPair pair = sparePairs.TryPop(out ContactPair? spare) ? spare : new ContactPair(sparePatches);
        pair.Begin(a, b);
        All.Add(pair);
    }

    private static bool AreNear(Collider a, Collider b) => ColliderIndex.RoomOf(a).Overlaps(ColliderIndex.RoomOf(b));

    private void PairNewcomers()
    {
        ColliderIndex index = physics.Index;
        foreach (Collider collider in index.Newcomers)
        {
            collider.IsNewcomer = false;
            collider.RefiledForStep = physics.StepCount;
            if (collider.Tree is null)
                continue;
            foreach (Collider other in index.NeighboursOf(collider))
            {
                if (!Matters(collider, other) || !known.Add(Key(collider, other)))
                    continue;
                if (OnlyHeard(collider, other) && !ShapesMeet(collider, other))
                    watched.Add((collider, other));
                else
                    Add(collider, other);
            }
        }
        index.Newcomers.Clear();
    }
}

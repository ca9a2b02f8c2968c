using System.Runtime.CompilerServices;

namespace Saltline.Engine;

/// <summary>
/// Finds the impulses that keep bodies apart, by going over the contacts until they agree. A point that is not touching
/// yet lets a body close the gap and no more. Overlaps are undone by moving, never by speed, so nothing is flung out.
/// </summary>
internal sealed class ContactSolver
{
    private const int MostRounds = 10;
    private const int ShiftRounds = 3;
    private const float SettledSpeed = 0.001f;
    private const float AllowedOverlap = 0.003f;
    private const float OverlapUndonePerStep = 0.6f;
    private const float FastestShift = 10f;
    private const float SlowestBounce = 1f;

    private readonly BodyMotion immovable = new();
    private Row[] rows = new Row[64];
    private int count;

    // Where each pair's rows end: a pair's bodies take their speeds once for all its rows in a round.
    private int[] runEnds = new int[16];
    private int runCount;

    private Span<Row> Rows => rows.AsSpan(0, count);

    public void Solve(List<ContactPair> pairs, float length)
    {
        (count, runCount) = (0, 0);
        HideSeams(pairs);

        // Scenery has the last word, so that a body caught between it and something moving stays out of the wall.
        foreach (ContactPair pair in pairs)
        {
            if (pair.Patches.Count > 0 && pair.A.IsMobile && pair.B.IsMobile)
                Add(pair, length);
        }
        foreach (ContactPair pair in pairs)
        {
            if (pair.Patches.Count > 0 && !(pair.A.IsMobile && pair.B.IsMobile))
                Add(pair, length);
        }

        foreach (ref Row row in Rows)
            row.StartFromLastStep(length);
        // A round that settles everything leaves the next nothing to do.
        int round = 1;
        while (round <= MostRounds && Relax(round))
            round++;
        foreach (ref Row row in Rows)
            row.KeepForce(length);
        UndoOverlaps(length);
    }

    /// <summary>After the bodies have moved up to what they hit.</summary>
    public void Bounce()
    {
        foreach (ref Row row in Rows)
        {
            if (row.Rebound > 0f && row.Normal.Impulse > 0f)
            {
                var speeds = new Speeds(row.A, row.B);
                row.Hold(ref speeds, row.Rebound);
                speeds.Store(row.A, row.B);
            }
        }
    }

    private static bool GivesWay(Collider collider) => collider.IsDynamic && !collider.Carrier!.IsAsleep;

    /// <summary>A thing in the player's hand moves with the player, who could never get out of its way.</summary>
    private static bool OneHoldsOther(Body? a, Body? b) =>
        a is { IsKinematic: false }
        && b is not null
        && (b.Owner.IsWithin(a.Owner) || (!b.IsKinematic && a.Owner.IsWithin(b.Owner)));

    private static void HideSeams(List<ContactPair> pairs)
    {
        foreach (ContactPair pair in pairs)
        {
            if (
                pair.Patches.Count == 0
                || !GivesWay(pair.A)
                || pair.B.IsDynamic
                || OneHoldsOther(pair.A.Carrier, pair.B.Carrier)
            )
                continue;
            foreach (ContactPatch patch in pair.Patches)
                Seams.Note(pair.A, patch);
        }
        foreach (ContactPair pair in pairs)
            Seams.Hide(pair.A);
    }

    private void Add(ContactPair pair, float length)
    {
        BodyMotion a = GivesWay(pair.A) ? pair.A.Carrier!.Motion : immovable;
        BodyMotion b = GivesWay(pair.B) ? pair.B.Carrier!.Motion : immovable;
        if (a == b || OneHoldsOther(pair.A.Carrier, pair.B.Carrier))
            return;

        float friction = pair.A.Material.FrictionWith(pair.B.Material);
        float bounce = MathF.Max(pair.A.Material.Bounce, pair.B.Material.Bounce);
        foreach (ContactPatch patch in pair.Patches)
        {
            Vector3 across = Segments.Across(patch.Normal);
            for (int i = 0; i < patch.Points.Length; i++)
            {
                ref PatchPoint point = ref patch.Points[i];
                if (patch.IsHidden)
                {
                    point.Force = Vector3.Zero;
                    continue;
                }
                if (count == rows.Length)
                    Array.Resize(ref rows, count * 2);

                ref Row row = ref rows[count++];
                (row.A, row.B, row.Patch, row.Point, row.Friction, row.Shift) = (a, b, patch, i, friction, 0f);
                Vector3 place = point.Position + patch.Normal * MathF.Max(point.Distance, 0f);
                row.Normal.Set(a, b, place, patch.Normal, b == immovable);
                row.Across.Set(a, b, place, across, b == immovable);
                row.Along.Set(a, b, place, Vector3.Cross(patch.Normal, across), b == immovable);
                row.LeastSpeed = -MathF.Max(point.Distance, 0f) / length;
                float approach = -row.Normal.Speed(a, b);
                row.Rebound = approach > SlowestBounce ? approach * bounce : 0f;
                a.UnsettledIn = b.UnsettledIn = 0;
            }
        }
        if (count == (runCount > 0 ? runEnds[runCount - 1] : 0))
            return;
        if (runCount == runEnds.Length)
            Array.Resize(ref runEnds, runCount * 2);
        runEnds[runCount++] = count;
    }

    /// <summary>
    /// One round, which tells whether it left any body unsettled. Pairs whose bodies the last round left alone are
    /// passed over.
    /// </summary>
    private bool Relax(int round)
    {
        bool unsettled = false;
        for (int run = 0, start = 0; run < runCount; start = runEnds[run++])
        {
            ref Row first = ref rows[start];
            if (first.A.UnsettledIn < round - 1 && first.B.UnsettledIn < round - 1)
                continue;
            Span<Row> pair = rows.AsSpan(start, runEnds[run] - start);
            // Most contacts of a pile are with the ground, whose side needs no work.
            unsettled |=
                first.B == immovable
                    ? Relax(pair, round, new FirstSpeeds(first.A))
                    : Relax(pair, round, new Speeds(first.A, first.B));
        }
        return unsettled;
    }

    /// <summary>The rows of one pair, whose bodies' speeds are held in locals meanwhile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Relax<T>(Span<Row> pair, int round, T speeds)
        where T : struct, ISpeeds
    {
        (BodyMotion a, BodyMotion b, bool pushed, bool unsettled) = (pair[0].A, pair[0].B, false, false);
        foreach (ref Row row in pair)
        {
            if (a.UnsettledIn < round - 1 && b.UnsettledIn < round - 1)
                continue;
            float change = row.Hold(ref speeds, row.LeastSpeed) + row.Rub(ref speeds);
            pushed = true;
            if (change < SettledSpeed)
                continue;
            a.UnsettledIn = b.UnsettledIn = round;
            immovable.UnsettledIn = -1;
            unsettled = true;
        }
        if (pushed)
            speeds.Store(a, b);
        return unsettled;
    }

    private void UndoOverlaps(float length)
    {
        foreach (ref Row row in Rows)
        {
            float distance = row.Patch.Points[row.Point].Distance + row.Normal.Speed(row.A, row.B) * length;
            row.LeastShift =
                distance < -AllowedOverlap
                    ? MathF.Min((-distance - AllowedOverlap) * OverlapUndonePerStep, FastestShift * length)
                    : -MathF.Max(distance, 0f);
        }

        for (int round = 0, moved = 1; round < ShiftRounds && moved > 0; round++)
        {
            moved = 0;
            foreach (ref Row row in Rows)
            {
                float wanted = row.Shift + (row.LeastShift - row.Normal.Shifted(row.A, row.B)) * row.Normal.Mass;
                float more = float.MaxNative(wanted, 0f) - row.Shift;
                if (more == 0f)
                    continue;
                row.Normal.Shift(row.A, row.B, more);
                row.Shift += more;
                moved++;
            }
        }
    }

    private struct Row
    {
        public BodyMotion A;
        public BodyMotion B;
        public ContactPatch Patch;
        public int Point;
        public ContactAxis Normal;
        public ContactAxis Across;
        public ContactAxis Along;
        public float Friction;
        public float LeastSpeed;
        public float Rebound;
        public float LeastShift;
        public float Shift;

        public void StartFromLastStep(float length)
        {
            Vector3 impulse = Patch.Points[Point].Force * length;
            var speeds = new Speeds(A, B);
            Normal.PushTo(A, B, ref speeds, MathF.Max(Vector3.Dot(impulse, Normal.Direction), 0f));
            Across.PushTo(A, B, ref speeds, Vector3.Dot(impulse, Across.Direction));
            Along.PushTo(A, B, ref speeds, Vector3.Dot(impulse, Along.Direction));
            speeds.Store(A, B);
        }

        public readonly void KeepForce(float length) =>
            Patch.Points[Point].Force =
                (
                    Normal.Direction * Normal.Impulse
                    + Across.Direction * Across.Impulse
                    + Along.Direction * Along.Impulse
                ) / length;

        // Both are worth taking into the loop of each round, which the compiler does not see without a profile.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Hold<T>(ref T speeds, float leastSpeed)
            where T : struct, ISpeeds =>
            Normal.PushTo(
                A,
                B,
                ref speeds,
                float.MaxNative(Normal.Impulse + (leastSpeed - Normal.Speed(speeds)) * Normal.Mass, 0f)
            );

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Rub<T>(ref T speeds)
            where T : struct, ISpeeds
        {
            float limit = Friction * Normal.Impulse;
            if (limit == 0f)
                return Across.PushTo(A, B, ref speeds, 0f) + Along.PushTo(A, B, ref speeds, 0f);

            // One mass for both directions, so that a slide is braked straight against its way.
            float mass = float.MinNative(Across.Mass, Along.Mass);
            mass = mass > 0f ? mass : float.MaxNative(Across.Mass, Along.Mass);
            var grip = new Vector2(
                Across.Impulse - Across.Speed(speeds) * mass,
                Along.Impulse - Along.Speed(speeds) * mass
            );
            if (grip.LengthSquared() > limit * limit)
                grip *= limit / grip.Length();
            return Across.PushTo(A, B, ref speeds, grip.X) + Along.PushTo(A, B, ref speeds, grip.Y);
        }
    }
}

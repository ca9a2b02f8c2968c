namespace Saltline.Engine;

/// <summary>Two colliders that are near each other. If only one of them gives way, it is <see cref="A"/>.</summary>
internal sealed class ContactPair(Stack<ContactPatch> sparePatches)
{
    private List<ContactPatch> earlier = [];
    private int generations;

    // Whether a point may bear a force, and whether the last points did: in a crowd most pairs are of things that
    // neither gives way, which never bear any, so their new points need not look for forces among the old.
    private bool bearsForces;
    private bool carriesForces;

    public Collider A { get; private set; } = null!;
    public Collider B { get; private set; } = null!;
    public bool IsTrigger { get; private set; }
    public List<ContactPatch> Patches { get; private set; } = [];

    /// <summary>As the listeners were last told.</summary>
    public bool IsTouching { get; set; }

    /// <summary>Whether either side has moved for this step, or may move in it.</summary>
    public bool IsLively { get; set; }

    /// <summary>B's velocity as seen from A, before the solving.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    /// <summary>A side has been hidden, disabled or changed in kind.</summary>
    public bool IsVoid => A.Generation + B.Generation != generations;

    private bool Overlaps { get; set; }

    public void Begin(Collider a, Collider b)
    {
        (A, B, generations) = (a, b, a.Generation + b.Generation);
        (IsTrigger, IsTouching) = (a.IsTrigger || b.IsTrigger, false);
    }

    public void End()
    {
        Part();
        A = B = null!;
    }

    public void Part()
    {
        (Overlaps, bearsForces) = (false, false);
        Recycle(Patches);
    }

    public void Measure(float length)
    {
        if (A.Shape is HeightField || (B.IsDynamic && !A.IsDynamic))
        {
            (A, B) = (B, A);
            Part();
        }
        if (A.Shape is not ConvexShape shape)
            return;
        if (IsTrigger)
        {
            Overlaps = shape.Bounds.Overlaps(B.Shape.Bounds) && Overlap(shape, B.Shape);
            return;
        }

        RelativeVelocity = (B.Carrier?.Velocity ?? Vector3.Zero) - (A.Carrier?.Velocity ?? Vector3.Zero);
        (earlier, Patches) = (Patches, earlier);
        (carriesForces, bearsForces) = (bearsForces, false);
        FindPatches(shape, -RelativeVelocity * length, (Whirl(A) + Whirl(B)) * length);
        Recycle(earlier);

        // Only the solver gives points forces, and only where one side gives way.
        bearsForces |= A.IsDynamic || B.IsDynamic;
    }

    /// <summary>After the solving, which tells whether a contact that was only near came about.</summary>
    public bool Touches()
    {
        float near = IsTouching ? ContactPatch.Margin : ContactPatch.Margin * 0.5f;
        foreach (ContactPatch patch in Patches)
        {
            foreach (ref PatchPoint point in patch.Points)
            {
                if (point.Distance <= near || point.Force != Vector3.Zero)
                    return true;
            }
        }
        return Overlaps;
    }

    private static float Whirl(Collider collider) =>
        collider.IsDynamic ? collider.Carrier!.AngularVelocity.Length() * collider.Shape.Bounds.Extents.Length() : 0f;

    private static bool Overlap(ConvexShape shape, CollisionShape other)
    {
        if (other is not HeightField ground)
            return PatchFinder.Overlap(shape, (ConvexShape)other);
        foreach (Polyhedron prism in ground.PrismsIn(shape.Bounds))
        {
            if (PatchFinder.Overlap(shape, prism))
                return true;
        }
        return false;
    }

    /// <summary>A patch stands for a whole plane, which would stop a grenade that only flies past a corner.</summary>
    private static bool WouldMiss(ConvexShape shape, ConvexShape other, Vector3 travel)
    {
        Capsule envelope = shape.Envelope;
        return !other.Overlaps(envelope)
            && !other.Sweep(envelope, travel.Normalized(), travel.Length() + ContactPatch.Margin, out _);
    }

    private void FindPatches(ConvexShape shape, Vector3 travel, float whirl)
    {
        float slack = ContactPatch.Margin + MathF.Min(whirl, shape.InnerRadius);
        Bounds swept = shape.Bounds.Swept(travel).Grow(slack);
        if (!swept.Overlaps(B.Shape.Bounds))
            return;

        float margin = slack + travel.Length();
        if (B.Shape is not HeightField ground)
        {
            FindPatch(shape, (ConvexShape)B.Shape, travel, margin);
            return;
        }
        foreach (Polyhedron prism in ground.PrismsIn(swept))
            FindPatch(shape, prism, travel, margin);
    }

    private void FindPatch(ConvexShape shape, ConvexShape other, Vector3 travel, float margin)
    {
        ContactPatch patch = sparePatches.TryPop(out ContactPatch? spare) ? spare : new ContactPatch();
        bool counts =
            PatchFinder.Find(shape, other, margin, patch)
            // The sides of a terrain's prisms lie within the ground.
            && (B.Shape is not HeightField || patch.Normal.Y > 0.05f)
            && (patch.Distance <= ContactPatch.Margin || !WouldMiss(shape, other, travel));
        if (!counts)
        {
            sparePatches.Push(patch);
            return;
        }

        foreach (ref PatchPoint point in patch.Points)
        {
            point.Offset = point.Position - shape.Centre;
            point.Force = carriesForces
                ? TakeEarlierForce(point.Offset, patch.Normal, shape.InnerRadius * 0.25f)
                : Vector3.Zero;
            bearsForces |= point.Force != Vector3.Zero;
        }
        Patches.Add(patch);
    }

    private Vector3 TakeEarlierForce(Vector3 offset, Vector3 normal, float within)
    {
        foreach (ContactPatch patch in earlier)
        {
            if (Vector3.Dot(patch.Normal, normal) < 0.95f)
                continue;
            foreach (ref PatchPoint point in patch.Points)
            {
                if (point.Force == Vector3.Zero || Vector3.DistanceSquared(point.Offset, offset) > within * within)
                    continue;
                (Vector3 force, point.Force) = (point.Force, Vector3.Zero);
                return force;
            }
        }
        return Vector3.Zero;
    }

    private void Recycle(List<ContactPatch> patches)
    {
        foreach (ContactPatch patch in patches)
            sparePatches.Push(patch);
        patches.Clear();
    }
}

namespace Saltline.Engine;

/// <summary>A world's colliders and bodies, and the queries on them.</summary>
public sealed partial class PhysicsWorld
{
    // The share of a collider's inner radius that may never enter a wall.
    private const float CoreShare = 0.4f;

    private readonly LayerMask[] ignoredLayers = new LayerMask[32];
    private readonly ContactPairs pairs;
    private readonly ContactSolver solver = new();
    private readonly ContactNews news;

    internal PhysicsWorld(World world) => (pairs, news) = (new ContactPairs(this), new ContactNews(world));

    public Vector3 Gravity { get; } = new(0f, -9.81f, 0f);

    /// <summary>The active terrain, if the scene has one.</summary>
    public TerrainCollider? Terrain { get; internal set; }

    internal ColliderIndex Index { get; } = new();

    /// <summary>The running bodies that are not kinematic.</summary>
    internal List<Body> DynamicBodies { get; } = [];

    internal int StepCount { get; private set; }

    /// <summary>How many times a sleeping body has woken.</summary>
    internal int Wakings { get; set; }

    /// <summary>The pairs of colliders kept for the next step, for the workbench.</summary>
    public int ContactPairCount => pairs.All.Count;

    /// <summary>Those of the pairs whose listeners were last told that they touch.</summary>
    public int TouchingPairCount => pairs.All.Count(pair => pair.IsTouching);

    /// <summary>Switches contacts and triggers between two layers off, or on again, for the rest of the run.</summary>
    public void IgnoreLayers(int a, int b, bool ignore = true)
    {
        ignoredLayers[a] = ignore ? ignoredLayers[a].With(b) : ignoredLayers[a].Without(b);
        ignoredLayers[b] = ignore ? ignoredLayers[b].With(a) : ignoredLayers[b].Without(a);
        pairs.NoteEveryPairDue();
    }

    /// <summary>Switches contacts and triggers between two colliders off, or on again. It outlasts their hiding.</summary>
    public void IgnoreContact(Collider a, Collider b, bool ignore = true)
    {
        a.Ignore(b, ignore);
        b.Ignore(a, ignore);
    }

    /// <summary>A collider that stops running ends its pairs without changing, so they are all looked at again.</summary>
    internal void NoteDeparture() => pairs.NoteEveryPairDue();

    internal void NoteLayerChange() => pairs.NoteEveryPairDue();

    internal bool CanMeet(Collider a, Collider b) => !ignoredLayers[a.Owner.Layer].Has(b.Owner.Layer) && !a.Ignores(b);

    /// <summary>Undoes the interpolation, so that rules which run on the step see where bodies really are.</summary>
    internal void ShowTruePoses() => Interpolate(1f);

    internal void Interpolate(float fraction)
    {
        foreach (Body body in DynamicBodies)
        {
            if (!body.Interpolates)
                continue;
            body.FollowOwner();
            body.Show(fraction);
        }
    }

    internal void Step(float length)
    {
        foreach (Body body in DynamicBodies)
        {
            body.FollowOwner();
            body.Show(1f);
        }
        Index.CatchUp();
        StepCount++;

        foreach (Body body in DynamicBodies)
        {
            if (!body.IsAsleep)
                body.NoteAwake();
            Launch(body, length);
        }
        pairs.Update(length);
        solver.Solve(pairs.Due, length);
        foreach (Body body in DynamicBodies)
        {
            if (!body.IsAsleep)
                body.Advance(FreeTravel(body, body.Velocity * length + body.Motion.Shift), length);
        }
        solver.Bounce();

        foreach (Body body in DynamicBodies)
        {
            // A body beneath another is carried by it, as by any parent.
            if (body.Owner.Parent is not null)
                body.FollowOwner();
            body.Show(1f);
        }
        news.Tell(pairs.Due);
    }

    private void Launch(Body body, float length)
    {
        if (body.IsAsleep)
            return;
        body.Accelerate(Gravity, length);
        Vector3 travel = body.Velocity * length;
        foreach (Collider collider in body.Colliders)
            Index.MakeRoom(collider, collider.Bounds.Swept(travel).Grow(ContactPatch.Margin), travel);
    }

    /// <summary>Contacts only foresee the way a body was going. One that they turn aside at speed is checked again.</summary>
    private Vector3 FreeTravel(Body body, Vector3 travel)
    {
        foreach (Collider collider in body.Colliders)
        {
            if (
                collider.IsTrigger
                || collider.Shape is not ConvexShape shape
                || travel.Length() <= shape.InnerRadius * (1f - CoreShare)
            )
                continue;
            var core = Capsule.Sphere(shape.Centre, shape.InnerRadius * CoreShare);
            Vector3 direction = travel.Normalized();
            foreach (Collider other in Index.Near(core.Bounds.Swept(travel)))
            {
                bool blocks =
                    !other.IsTrigger
                    && !other.IsDynamic
                    && CanMeet(collider, other)
                    && !other.Owner.IsWithin(body.Owner);
                if (blocks && other.Shape.Sweep(core, direction, travel.Length(), out Gap hit))
                    travel = direction * MathF.Max(hit.Distance - core.Radius * 0.5f, 0f);
            }
        }
        return travel;
    }
}

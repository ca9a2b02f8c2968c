/*
 * Answers rays, sweeps and overlap checks against the colliders in Index, which picks candidates
 * by their boxes while the shapes give the exact answer. A cast hands Index a struct visitor by
 * reference, and each Visit returns how far the search still has to look, so a near hit cuts short
 * the rest. Overlap checks walk the list from Index.Near, which belongs to the index and is
 * refilled by the next call. Both ways take in pending collider changes first, and Filter decides
 * by layer and trigger which colliders count.
 */
namespace Saltline.Engine;

// Directions need not be unit length. A ray or cast does not hit a collider that it starts inside. Without a mask a
// query uses DefaultMask.
public sealed partial class PhysicsWorld
{
    /// <summary>The layer of objects that queries skip unless their mask names it.</summary>
    public const int SkippedLayer = 2;

    /// <summary>
    /// Every bit but bit 2 is set, which gives 0xFFFFFFFB.
    /// </summary>
    public static LayerMask DefaultMask => new(~(1u << SkippedLayer));

    public bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    )
    {
        // The length is measured along the unit direction, so a longer direction vector does not
        // reach farther.
        var search = new RaySearch(origin, direction.Normalized(), new Filter(mask, triggers), null);
        if (CanCast(origin, search.Direction, length))
            Index.Cast(origin, Vector3.Zero, search.Direction, length, ref search);
        // A miss, or a cast that CanCast turned down, leaves Nearest at its default, whose
        // Collider is null.
        hit = search.Nearest;
        return hit.Collider is not null;
    }

    /// <summary>Clears <paramref name="hits"/>, fills it nearest first, and returns it.</summary>
    public List<RayHit> CastRayAll(
        Vector3 origin,
        Vector3 direction,
        List<RayHit> hits,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    )
    {
        hits.Clear();
        // Given a list, the search keeps its full length after a hit, so colliders farther on are
        // still visited.
        var search = new RaySearch(origin, direction.Normalized(), new Filter(mask, triggers), hits);
        if (CanCast(origin, search.Direction, length))
            Index.Cast(origin, Vector3.Zero, search.Direction, length, ref search);
        // Hits arrive in the order the trees are walked. The Id settles equal distances, as
        // List.Sort does not keep the order of equals.
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        return hits;
    }

    /// <summary>
    /// The distance between the points is the length, so nothing past the second is hit. Equal
    /// points give a length of 0, which CanCast turns down, and so a miss.
    /// </summary>
    public bool CastLine(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    ) => CastRay(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public bool CastSphere(
        Vector3 centre,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    ) => CastCapsule(centre, centre, radius, direction, out hit, length, mask, triggers);

    /// <summary>The capsule is given by the centres of its two ends.</summary>
    public bool CastCapsule(
        Vector3 start,
        Vector3 end,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    )
    {
        // The index searches with the capsule's centre and extents, while SweepSearch sweeps the
        // capsule itself. The hit's Distance is how far the capsule travels, not how far off the
        // touched point lies.
        var capsule = new Capsule(start, end, radius);
        var search = new SweepSearch(capsule, direction.Normalized(), new Filter(mask, triggers));
        if (CanCast(capsule.Centre, search.Direction, length))
            Index.Cast(capsule.Centre, capsule.Extents, search.Direction, length, ref search);
        hit = search.Nearest;
        return hit.Collider is not null;
    }

    /// <summary>Whether anything overlaps the capsule.</summary>
    public bool CheckCapsule(
        Vector3 start,
        Vector3 end,
        float radius,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    )
    {
        var capsule = new Capsule(start, end, radius);
        var filter = new Filter(mask, triggers);
        // Near compares boxes alone, and those of mobile colliders are roomy, so the shape has to
        // confirm each one.
        foreach (Collider collider in Index.Near(capsule.Bounds))
        {
            if (filter.Admits(collider) && collider.Shape.Overlaps(capsule))
                return true;
        }
        return false;
    }

    /// <summary>Clears <paramref name="found"/>, fills it oldest first, and returns it.</summary>
    public List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        List<Collider> found,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    )
    {
        found.Clear();
        var sphere = Capsule.Sphere(centre, radius);
        var filter = new Filter(mask, triggers);
        foreach (Collider collider in Index.Near(sphere.Bounds))
        {
            if (filter.Admits(collider) && collider.Shape.Overlaps(sphere))
                found.Add(collider);
        }
        // The index collects scenery before mobile colliders, so the order by Id has to be made
        // here.
        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return found;
    }

    /// <summary>
    /// A NaN length fails the comparison, while infinity passes. The sum is finite only if both
    /// vectors are, so one test covers NaN and infinity in either.
    /// </summary>
    private static bool CanCast(Vector3 origin, Vector3 direction, float length) =>
        length > 0f && direction != Vector3.Zero && (origin + direction).IsFinite();

    private readonly struct Filter(LayerMask? mask, Triggers triggers)
    {
        private readonly LayerMask layers = mask ?? DefaultMask;

        public bool Admits(Collider collider) =>
            layers.Has(collider.Owner.Layer) && (triggers == Triggers.Include || !collider.IsTrigger);
    }

    private struct RaySearch(Vector3 origin, Vector3 direction, Filter filter, List<RayHit>? all) : ICastVisitor
    {
        public readonly Vector3 Direction = direction;
        public RayHit Nearest;

        /// <summary>
        /// Arguments are evaluated from left to right, so CastRay has filled hit before it is
        /// passed on to Take.
        /// </summary>
        public float Visit(Collider collider, CollisionShape shape, float length) =>
            Take(collider, shape.CastRay(origin, Direction, length, out Gap hit), hit, length);

        public float Visit(Collider collider, in BoxFrame box, CollisionShape shape, float length) =>
            Take(collider, box.CastRay(origin, Direction, length, out Gap hit), hit, length);

        private float Take(Collider collider, bool hits, in Gap hit, float length)
        {
            if (!hits || !filter.Admits(collider))
                return length;
            // With no list, each new hit may replace the last, because shapes are asked only
            // within the shortened length. With a list this is merely the latest hit, and
            // CastRayAll does not read it.
            Nearest = new RayHit(collider, hit.Point, hit.Normal, hit.Distance);
            all?.Add(Nearest);
            // A hit at 3 in a search of length 10 leaves only 3 to look through.
            return all is null ? hit.Distance : length;
        }
    }

    private struct SweepSearch(Capsule capsule, Vector3 direction, Filter filter) : ICastVisitor
    {
        public readonly Vector3 Direction = direction;
        public RayHit Nearest;

        /// <summary>
        /// BoxFrame answers rays only, so a sweep goes to the shape.
        /// </summary>
        public float Visit(Collider collider, in BoxFrame box, CollisionShape shape, float length) =>
            Visit(collider, shape, length);

        public float Visit(Collider collider, CollisionShape shape, float length)
        {
            // The filter is asked first, so a refused collider costs no sweep.
            if (!filter.Admits(collider) || !shape.Sweep(capsule, Direction, length, out Gap hit))
                return length;
            Nearest = new RayHit(collider, hit.Point, hit.Normal, hit.Distance);
            return hit.Distance;
        }
    }
}

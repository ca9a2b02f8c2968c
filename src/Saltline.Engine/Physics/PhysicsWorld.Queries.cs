namespace Saltline.Engine;

// Directions need not be unit length. A ray or cast does not hit a collider that it starts inside. Without a mask a
// query uses DefaultMask.
public sealed partial class PhysicsWorld
{
    /// <summary>The layer of objects that queries skip unless their mask names it.</summary>
    public const int SkippedLayer = 2;

    public static LayerMask DefaultMask => LayerMask.All.Without(SkippedLayer);

    public bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    )
    {
        hit = default;
        return false;
    }

    /// <summary>Clears <paramref name="hits"/>, fills it nearest first, and returns it.</summary>
    public List<RayHit> CastRayAll(
        Vector3 origin,
        Vector3 direction,
        List<RayHit> hits,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    ) => hits;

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
    )
    {
        hit = default;
        return false;
    }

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
        hit = default;
        return false;
    }

    /// <summary>Whether anything overlaps the capsule.</summary>
    public bool CheckCapsule(
        Vector3 start,
        Vector3 end,
        float radius,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    ) => false;

    /// <summary>Clears <paramref name="found"/>, fills it oldest first, and returns it.</summary>
    public List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        List<Collider> found,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Include
    ) => found;
}

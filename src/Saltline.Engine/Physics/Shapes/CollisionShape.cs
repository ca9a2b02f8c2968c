namespace Saltline.Engine;

/// <summary>A collider's geometry in world space. Directions are unit length.</summary>
internal abstract class CollisionShape
{
    public Bounds Bounds { get; protected set; }

    /// <summary>The hit's distance is the way travelled. A ray that starts inside hits nothing.</summary>
    public abstract bool CastRay(Vector3 origin, Vector3 direction, float length, out Gap hit);

    /// <summary>The hit's distance is the way travelled. A capsule that overlaps at the start hits nothing.</summary>
    public abstract bool Sweep(in Capsule capsule, Vector3 direction, float length, out Gap hit);

    public abstract bool Overlaps(in Capsule capsule);

    public abstract Vector3 ClosestPoint(Vector3 point);

    public abstract void AppendTriangles(List<Vector3> corners);
}

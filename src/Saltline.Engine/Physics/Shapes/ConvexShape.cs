namespace Saltline.Engine;

internal abstract class ConvexShape : CollisionShape
{
    private const float SweepTolerance = 1e-4f;
    private const int MostSweepSteps = 32;

    public Vector3 Centre { get; protected set; }

    /// <summary>The radius of a sphere about the centre that fits inside.</summary>
    public float InnerRadius { get; protected set; }

    /// <summary>A capsule that holds the whole shape.</summary>
    public abstract Capsule Envelope { get; }

    public abstract Gap GapTo(in Capsule capsule);

    /// <summary>The greatest dot product of any of its points with the direction.</summary>
    public abstract float Reach(Vector3 direction);

    public sealed override bool Overlaps(in Capsule capsule) => GapTo(capsule).Distance <= 0f;

    public sealed override Vector3 ClosestPoint(Vector3 point) =>
        GapTo(Capsule.Sphere(point, 0f)) is { Distance: > 0f } gap ? gap.Point : point;

    // The shape lies wholly behind the plane of each gap, so advancing to that plane never passes it.
    public sealed override bool Sweep(in Capsule capsule, Vector3 direction, float length, out Gap hit)
    {
        hit = GapTo(capsule);
        if (hit.Distance <= 0f)
            return false;

        float travelled = 0f;
        for (int i = 0; i < MostSweepSteps; i++)
        {
            float closing = -Vector3.Dot(hit.Normal, direction);
            if (closing < 1e-5f)
                return false;
            travelled += hit.Distance / closing;
            if (travelled > length)
                return false;
            hit = GapTo(capsule.Moved(direction * travelled));
            // A small gap is not enough: at a graze it may still lie far from the touch, or from no touch at all.
            if (hit.Distance <= 0f || hit.Distance < -Vector3.Dot(hit.Normal, direction) * SweepTolerance)
                break;
        }
        hit = hit with { Distance = travelled };
        return true;
    }

    protected void AppendOutwards(List<Vector3> corners, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-14f)
            return;
        bool facesOut = Vector3.Dot(normal, a - Centre) >= 0f;
        corners.AddRange(a, facesOut ? b : c, facesOut ? c : b);
    }
}

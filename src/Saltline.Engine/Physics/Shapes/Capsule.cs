namespace Saltline.Engine;

/// <summary>All that lies within a radius of a segment. With both ends at one point it is a sphere.</summary>
internal readonly record struct Capsule(Vector3 Start, Vector3 End, float Radius)
{
    public Vector3 Centre => (Start + End) * 0.5f;

    public Vector3 Extents => Vector3.Abs(End - Start) * 0.5f + new Vector3(Radius);

    public Bounds Bounds => new(Centre - Extents, Centre + Extents);

    public static Capsule Sphere(Vector3 centre, float radius) => new(centre, centre, radius);

    public Capsule Moved(Vector3 by) => new(Start + by, End + by, Radius);
}

/// <summary>A point on a shape, the way out there, and how far off something is: below zero when it is inside.</summary>
internal readonly record struct Gap(Vector3 Point, Vector3 Normal, float Distance);

/*
 * Answers the same queries as other convex shapes for a segment with a radius, where equal ends
 * make a sphere. Fit must run first, as the rest reads the capsule it stores. Gaps come from the
 * nearest points of two segments, and rays from the earliest entry into either end's sphere or the
 * side between them. Triangles are built from rings of corners about the axis.
 */
namespace Saltline.Engine;

/// <summary>A sphere or a capsule.</summary>
internal sealed class RoundShape : ConvexShape
{
    private const int Sides = 8;
    private const int Rings = 6;

    private Capsule own;

    public override Capsule Envelope => own;

    public void Fit(Capsule capsule)
    {
        own = capsule;
        Centre = capsule.Centre;
        InnerRadius = capsule.Radius;
        Bounds = capsule.Bounds;
    }

    /// <summary>
    /// Adding the radius unscaled is right only for a unit direction.
    /// </summary>
    public override float Reach(Vector3 direction) =>
        MathF.Max(Vector3.Dot(own.Start, direction), Vector3.Dot(own.End, direction)) + own.Radius;

    public override Gap GapTo(in Capsule capsule)
    {
        (Vector3 here, Vector3 there) = Segments.Closest(own.Start, own.End, capsule.Start, capsule.End);
        float distance = Vector3.Distance(here, there);
        // Where the axes touch there is no direction between them, so one is chosen that leads out
        // of both.
        Vector3 normal = distance > 1e-5f ? (there - here) / distance : WayOutOfCrossing(capsule);
        return new Gap(here + normal * own.Radius, normal, distance - own.Radius - capsule.Radius);
    }

    public override bool CastRay(Vector3 origin, Vector3 direction, float length, out Gap hit)
    {
        hit = default;
        // A ray that starts inside or on the surface is a miss.
        if (Vector3.Distance(origin, Segments.Closest(own.Start, own.End, origin)) <= own.Radius)
            return false;

        float distance = Entry(origin - own.Start, direction);
        if (own.Start != own.End)
            distance = MathF.Min(distance, MathF.Min(Entry(origin - own.End, direction), SideEntry(origin, direction)));
        // The infinity test still matters when the length itself is infinite.
        if (distance > length || float.IsInfinity(distance))
            return false;

        Vector3 point = origin + direction * distance;
        hit = new Gap(point, (point - Segments.Closest(own.Start, own.End, point)).Normalized(), distance);
        return true;
    }

    public override void AppendTriangles(List<Vector3> corners)
    {
        for (int ring = 0; ring < Rings - 1; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                AppendOutwards(corners, Corner(ring, side), Corner(ring + 1, side), Corner(ring + 1, side + 1));
                AppendOutwards(corners, Corner(ring, side), Corner(ring + 1, side + 1), Corner(ring, side + 1));
            }
        }
    }

    // Half of the rings go round each end, and both ends have one at the equator.
    private Vector3 Corner(int ring, int side)
    {
        bool upper = ring >= Rings / 2;
        // Six rings give latitudes of -90, -45 and 0 degrees about the start, then 0, 45 and 90
        // about the end. The band between the two equators forms the side, and has no height on a
        // sphere.
        float latitude = MathF.PI * ((upper ? ring - 1 : ring) / (Rings - 2f) - 0.5f);
        Vector3 axis = own.Start == own.End ? Vector3.Up : Vector3.Normalize(own.End - own.Start);
        Vector3 outwards = Rotations.About(axis, 360f * side / Sides).Rotate(Segments.Across(axis));
        return (upper ? own.End : own.Start)
            + (outwards * MathF.Cos(latitude) + axis * MathF.Sin(latitude)) * own.Radius;
    }

    private Vector3 WayOutOfCrossing(in Capsule capsule)
    {
        Vector3 axis = own.End - own.Start;
        Vector3 otherAxis = capsule.End - capsule.Start;
        Vector3 across = Vector3.Cross(axis, otherAxis).Normalized();
        // Parallel axes, or one of no length, leave no cross product, so any direction square to
        // the remaining axis serves.
        return across != Vector3.Zero ? across : Segments.Across(axis == Vector3.Zero ? otherAxis : axis);
    }

    private float SideEntry(Vector3 origin, Vector3 direction)
    {
        // CastRay calls this only when the ends differ, so the height is not zero.
        float height = Vector3.Distance(own.Start, own.End);
        Vector3 axis = (own.End - own.Start) / height;
        Vector3 offset = origin - own.Start;
        Vector3 sideways = direction.OnPlane(axis);
        float pace = sideways.Length();
        // Phrased as a negation so that NaN is turned away too.
        if (!(pace > 1e-6f))
            return float.PositiveInfinity;

        // Seen along the axis the side is a circle, so Entry solves it flat. Dividing by pace
        // returns to ray distance: 2 sideways at pace 0.5 is 4 along the ray.
        float distance = Entry(offset.OnPlane(axis), sideways / pace) / pace;
        float level = Vector3.Dot(offset + direction * distance, axis);
        return level >= 0f && level <= height ? distance : float.PositiveInfinity;
    }

    // Measured from the ray's nearest point to the centre, which keeps a far head shot exact.
    private float Entry(Vector3 offset, Vector3 direction)
    {
        float nearest = -Vector3.Dot(offset, direction);
        float spare = own.Radius * own.Radius - (offset + direction * nearest).LengthSquared();
        // Half the chord is taken off the nearest approach: a centre 5 ahead with radius 1 is
        // entered at 4. A miss, like an entry behind the origin, becomes infinity, so that Min
        // passes over it.
        float distance = spare > 0f ? nearest - MathF.Sqrt(spare) : -1f;
        return distance >= 0f ? distance : float.PositiveInfinity;
    }
}

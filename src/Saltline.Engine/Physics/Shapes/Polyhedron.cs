/*
 * Places a shared hull in the world and answers distance, ray and support queries against it. Fit
 * or FitSquare must run before any query, and again whenever the solid moves, because the queries
 * read the corners, planes and centre that they write. Planes face outwards, so a positive height
 * is outside. A gap to a capsule is first found for its bare axis: faces answer where an end is
 * nearest, edges where neither end settles it, and WayOut where the axis pierces the solid. Clip
 * serves both rays and that piercing test.
 */
namespace Saltline.Engine;

/// <summary>A hull placed in the world.</summary>
internal class Polyhedron(Hull hull) : ConvexShape
{
    private readonly Vector3[] corners = new Vector3[hull.Corners.Length];
    private readonly Plane[] planes = new Plane[hull.Faces.Length];
    /// <summary>
    /// Minus one while the last fit mirrored the hull. Mirroring reverses the order of a face's
    /// corners as seen from outside, so Fence needs the sign as well as the normals.
    /// </summary>
    private float winding = 1f;

    public Hull Hull => hull;
    public ReadOnlySpan<Vector3> Corners => corners;
    public ReadOnlySpan<Plane> Planes => planes;

    public override Capsule Envelope
    {
        get
        {
            // Squares are compared so that only the farthest corner costs a root.
            float squared = 0f;
            foreach (Vector3 corner in corners)
                squared = float.MaxNative(squared, Vector3.DistanceSquared(corner, Centre));
            return Capsule.Sphere(Centre, MathF.Sqrt(squared));
        }
    }

    public void Fit(in Matrix4x4 matrix)
    {
        Vector3 x = matrix.X.AsVector3();
        Vector3 y = matrix.Y.AsVector3();
        Vector3 z = matrix.Z.AsVector3();
        (Vector3 acrossX, Vector3 acrossY, Vector3 acrossZ) = (
            Vector3.Cross(y, z),
            Vector3.Cross(z, x),
            Vector3.Cross(x, y)
        );
        // This product is the matrix's determinant, which is negative for a mirroring matrix. The
        // cross products then point inwards, and the sign turns them back.
        winding = Vector3.Dot(x, acrossX) < 0f ? -1f : 1f;
        // Must come before the loop, which reads the placed corners and Centre.
        PlaceCorners(matrix);

        float inner = float.MaxValue;
        for (int i = 0; i < planes.Length; i++)
        {
            Vector3 own = hull.Normals[i];
            // Cross products keep normals square to their faces under uneven scale, where the
            // matrix itself would not. Scaling x by 2 takes the slope (1, -1, 0) to (2, -1, 0),
            // and the normal (1, 1, 0) to (1, 2, 0), still at right angles.
            Vector3 normal = acrossX * own.X + acrossY * own.Y + acrossZ * own.Z;
            // The floor keeps a matrix that flattens the solid from dividing by zero.
            normal *= winding / float.MaxNative(normal.Length(), 1e-20f);
            planes[i] = new Plane(normal, -Vector3.Dot(normal, corners[hull.Faces[i][0]]));
            inner = float.MinNative(inner, -Plane.DotCoordinate(planes[i], Centre));
        }
        InnerRadius = MathF.Max(inner, 0f);
    }

    /// <summary>Places a hull of a box's corners, whose faces lie along the given axes: nothing needs crossing.</summary>
    private protected void FitSquare(Vector3 centre, Vector3 x, Vector3 y, Vector3 z, Vector3 half)
    {
        // The axes must be unit length, square to each other and right-handed: normals are not
        // rescaled here, and Fence relies on the sign.
        winding = 1f;
        Vector3[] own = hull.Corners;
        for (int i = 0; i < own.Length; i++)
            corners[i] = centre + x * (own[i].X * half.X) + y * (own[i].Y * half.Y) + z * (own[i].Z * half.Z);
        // Absolute values give the reach along each world axis. A unit half-size box turned 45
        // degrees about z reaches 1.414 along x and y, and 1 along z.
        Vector3 extents = Vector3.Abs(x) * half.X + Vector3.Abs(y) * half.Y + Vector3.Abs(z) * half.Z;
        (Bounds, Centre) = (new Bounds(centre - extents, centre + extents), centre);

        for (int i = 0; i < planes.Length; i++)
        {
            Vector3 normal = x * hull.Normals[i].X + y * hull.Normals[i].Y + z * hull.Normals[i].Z;
            planes[i] = new Plane(normal, -Vector3.Dot(normal, corners[hull.Faces[i][0]]));
        }
        InnerRadius = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
    }

    public Vector3 Along((int From, int To) edge) => corners[edge.To] - corners[edge.From];

    /// <summary>The plane that stands on one edge of a face and faces off it. Its normal is not unit length.</summary>
    public virtual Plane Fence(int face, int edge)
    {
        int[] outline = hull.Faces[face];
        Vector3 from = corners[outline[edge]];
        Vector3 to = corners[outline[edge + 1 == outline.Length ? 0 : edge + 1]];
        // The hull's corner order makes this point off the face, and winding restores that after
        // mirroring. Its length is that of the edge, so only the sign of a height above it is
        // meaningful to IsOver.
        Vector3 normal = Vector3.Cross(to - from, planes[face].Normal) * winding;
        return new Plane(normal, -Vector3.Dot(normal, from));
    }

    public virtual int FaceTowards(Vector3 direction)
    {
        (int best, float most) = (0, float.MinValue);
        // Only a strictly greater value wins, so of equal faces the first is kept.
        for (int i = 0; i < planes.Length; i++)
        {
            float along = Vector3.Dot(planes[i].Normal, direction);
            if (along > most)
                (best, most) = (i, along);
        }
        return best;
    }

    public override float Reach(Vector3 direction)
    {
        float most = float.MinValue;
        foreach (Vector3 corner in corners)
            most = float.MaxNative(most, Vector3.Dot(corner, direction));
        return most;
    }

    public override bool CastRay(Vector3 origin, Vector3 direction, float length, out Gap hit)
    {
        // A ray that starts inside crosses no face inwards, so face stays -1 and it counts as a
        // miss. The entry is a distance only if the direction is unit length.
        bool enters = Clip(origin, direction, length, out float entry, out _, out int face) && face >= 0;
        hit = enters ? new Gap(origin + direction * entry, planes[face].Normal, entry) : default;
        return enters;
    }

    public sealed override Gap GapTo(in Capsule capsule)
    {
        // The radius only shortens the distance; the point stays on this solid's surface.
        Gap gap = capsule.Start == capsule.End ? GapTo(capsule.Start) : GapTo(capsule.Start, capsule.End);
        return new Gap(gap.Point, gap.Normal, gap.Distance - capsule.Radius);
    }

    public override void AppendTriangles(List<Vector3> corners)
    {
        foreach (int[] face in hull.Faces)
        {
            // A fan from the first corner: four corners give (0, 1, 2) and (0, 2, 3). The
            // parameter hides the field of the same name, so the solid's corners are read through
            // the property.
            for (int i = 2; i < face.Length; i++)
                AppendOutwards(corners, Corners[face[0]], Corners[face[i - 1]], Corners[face[i]]);
        }
    }

    protected virtual Gap GapTo(Vector3 point)
    {
        (int face, float height) = (0, float.MinValue);
        // No plane's height exceeds the true distance to the solid, so if the nearest point lies
        // within a face, that face is the highest.
        for (int i = 0; i < planes.Length; i++)
        {
            float above = Plane.DotCoordinate(planes[i], point);
            if (above > height)
                (face, height) = (i, above);
        }

        Vector3 normal = planes[face].Normal;
        // Otherwise an edge is nearest. For a cube from -1 to 1 and the point (2, 3, 0), the top
        // face is highest at 2, but the point is not over it, and the edge at (1, 1) gives 2.236.
        return height < 0f || IsOver(face, point)
            ? new Gap(point - normal * height, normal, height)
            : NearestEdge(point, point, new Gap(point, normal, float.MaxValue));
    }

    private void PlaceCorners(in Matrix4x4 matrix)
    {
        (Vector3 min, Vector3 max, Vector3 sum) = (Bounds.Empty.Min, Bounds.Empty.Max, Vector3.Zero);
        Vector3[] own = hull.Corners;
        for (int i = 0; i < own.Length; i++)
        {
            Vector3 corner = corners[i] = Vector3.Transform(own[i], matrix);
            min = Vector3.MinNative(min, corner);
            max = Vector3.MaxNative(max, corner);
            sum += corner;
        }
        Bounds = new Bounds(min, max);
        // The mean of the corners lies within a convex solid, but need not be the middle of
        // Bounds.
        Centre = sum / own.Length;
    }

    private Gap GapTo(Vector3 start, Vector3 end)
    {
        Gap fromStart = GapTo(start);
        Gap fromEnd = GapTo(end);
        (Gap nearer, Vector3 onwards) =
            fromStart.Distance <= fromEnd.Distance ? (fromStart, end - start) : (fromEnd, start - end);
        // If the segment leads away from the solid at its nearer end, convexity means that no
        // later point comes closer.
        if (nearer.Distance > 0f && Vector3.Dot(nearer.Normal, onwards) >= -1e-5f)
            return nearer;

        // With a length of 1, entry and exit are fractions of the segment, and their mean is a
        // point inside.
        return Clip(start, end - start, 1f, out float entry, out float exit, out _)
            ? WayOut(start, end, Vector3.Lerp(start, end, (entry + exit) * 0.5f))
            : NearestEdge(start, end, nearer);
    }

    private Gap NearestEdge(Vector3 start, Vector3 end, Gap best)
    {
        foreach ((int from, int to) in hull.Edges)
        {
            (Vector3 here, Vector3 there) = Segments.Closest(corners[from], corners[to], start, end);
            float distance = Vector3.Distance(here, there);
            // At almost no distance there is no direction to divide out, so the previous best
            // normal stays.
            if (distance < best.Distance)
                best = new Gap(here, distance > 1e-6f ? (there - here) / distance : best.Normal, distance);
        }
        return best;
    }

    /// <summary>The shortest move that frees a segment which pierces the solid.</summary>
    private Gap WayOut(Vector3 start, Vector3 end, Vector3 inside)
    {
        (Vector3 normal, float distance) = (Vector3.Up, float.MinValue);
        foreach (Plane plane in planes)
            Try(plane.Normal);
        // Parallel edges would give the same axis, so one for each direction is enough. The cross
        // product has no outward side, hence both signs.
        foreach ((int From, int To) edge in hull.DistinctEdges)
        {
            Vector3 across = Vector3.Cross(Along(edge), end - start).Normalized();
            Try(across);
            Try(-across);
        }
        return new Gap(inside + normal * (Reach(normal) - Vector3.Dot(inside, normal)), normal, distance);

        void Try(Vector3 axis)
        {
            // Overlap is negative, so the greatest gap is the shortest push. In a cube from -1 to
            // 1, a segment rising from (0, 0.5, 0) to (0, 3, 0) scores -0.5 upwards and -1
            // sideways.
            float gap = MathF.Min(Vector3.Dot(start, axis), Vector3.Dot(end, axis)) - Reach(axis);
            // A zero axis, from an edge parallel to the segment, would score 0 and beat every real
            // overlap.
            if (gap > distance && axis != Vector3.Zero)
                (normal, distance) = (axis, gap);
        }
    }

    private bool IsOver(int face, Vector3 point)
    {
        for (int edge = 0; edge < hull.Faces[face].Length; edge++)
        {
            if (Plane.DotCoordinate(Fence(face, edge), point) >= 0f)
                return false;
        }
        return true;
    }

    /// <param name="face">The face entered, or -1 for a line that starts inside.</param>
    private bool Clip(Vector3 origin, Vector3 along, float length, out float entry, out float exit, out int face)
    {
        (entry, exit, face) = (0f, length, -1);
        // Each plane narrows the stretch that is inside. From (3, 0, 0) along -x, a cube from -1
        // to 1 is entered at 2 and left at 4.
        for (int i = 0; i < planes.Length && entry <= exit; i++)
        {
            float height = Plane.DotCoordinate(planes[i], origin);
            float rate = Vector3.Dot(planes[i].Normal, along);
            // Outside this face and not approaching it, the line can never get in.
            if (height > 0f && rate >= 0f)
                return false;
            if (rate > 0f)
                exit = MathF.Min(exit, -height / rate);
            else if (height > 0f && -height / rate >= entry)
                (entry, face) = (-height / rate, i);
        }
        // A tiny rate can overflow the entry to infinity, which would pass the comparison if the
        // length were infinite too.
        return entry <= exit && float.IsFinite(entry);
    }
}

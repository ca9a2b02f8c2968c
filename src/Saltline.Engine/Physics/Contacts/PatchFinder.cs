namespace Saltline.Engine;

/// <summary>Finds where one convex shape meets another.</summary>
internal static class PatchFinder
{
    private const float Flush = 0.9995f;

    // Of two ways out that are nearly as short, keeping to the same one keeps a resting body still.
    private const float Preference = 0.002f;

    public static bool Overlap(ConvexShape a, ConvexShape b) =>
        (a, b) switch
        {
            (Polyhedron first, Polyhedron second) => FarthestFace(first, second, 0f).Distance <= 0f
                && FarthestFace(second, first, 0f).Distance <= 0f
                && FarthestEdgeAxis(first, second).Distance <= 0f,
            (RoundShape, _) => b.Overlaps(a.Envelope),
            _ => a.Overlaps(b.Envelope),
        };

    /// <summary>Fills the patch with the points on <paramref name="b"/> that are within the margin of <paramref name="a"/>.</summary>
    public static bool Find(ConvexShape a, ConvexShape b, float margin, ContactPatch patch)
    {
        patch.Begin(Vector3.Up);
        if (a is RoundShape)
            FindRound(a.Envelope, b, margin, patch);
        else if (b is RoundShape)
        {
            FindRound(b.Envelope, a, margin, patch);
            patch.Flip();
        }
        else
            FindFlat((Polyhedron)a, (Polyhedron)b, margin, patch);
        return !patch.Points.IsEmpty;
    }

    private static void FindRound(in Capsule capsule, ConvexShape other, float margin, ContactPatch patch)
    {
        Gap gap = other.GapTo(capsule);
        if (gap.Distance > margin)
            return;
        if (other is Polyhedron solid && capsule.Start != capsule.End)
            LayOnFace(capsule, solid, gap.Normal, margin, patch);
        if (patch.Distance <= gap.Distance + Preference)
            return;
        patch.Begin(gap.Normal);
        patch.Add(gap.Point, gap.Distance);
    }

    /// <summary>A capsule that lies along a face needs a point at each end, or it would rock.</summary>
    private static void LayOnFace(
        in Capsule capsule,
        Polyhedron solid,
        Vector3 normal,
        float margin,
        ContactPatch patch
    )
    {
        int face = solid.FaceTowards(normal);
        Plane plane = solid.Planes[face];
        if (Vector3.Dot(plane.Normal, normal) < Flush)
            return;

        (Vector3 start, Vector3 end) = (capsule.Start, capsule.End);
        for (int edge = 0; edge < solid.Hull.Faces[face].Length; edge++)
        {
            Plane fence = solid.Fence(face, edge);
            (float startOff, float endOff) = (Plane.DotCoordinate(fence, start), Plane.DotCoordinate(fence, end));
            if (startOff > 0f && endOff > 0f)
                return;
            if (startOff > 0f || endOff > 0f)
                (startOff > 0f ? ref start : ref end) = Vector3.Lerp(start, end, startOff / (startOff - endOff));
        }

        patch.Begin(plane.Normal);
        foreach (Vector3 point in (ReadOnlySpan<Vector3>)[start, end])
        {
            float height = Plane.DotCoordinate(plane, point);
            if (height - capsule.Radius <= margin)
                patch.Add(point - plane.Normal * height, height - capsule.Radius);
        }
    }

    private static void FindFlat(Polyhedron a, Polyhedron b, float margin, ContactPatch patch)
    {
        (BoxShape? boxA, BoxShape? boxB) = (a as BoxShape, b as BoxShape);
        bool boxes = boxA is not null && boxB is not null;
        // Two boxes share one turn, worked out once for all three searches.
        BoxSeparation.Turn turn = boxes ? new BoxSeparation.Turn(boxA!, boxB!) : default;
        (int faceOfB, float offB) = boxes
            ? BoxSeparation.FarthestFace(boxB!, boxA!, turn.Transposed())
            : FarthestFace(b, a, margin);
        if (offB > margin)
            return;
        (int faceOfA, float offA) = boxes ? BoxSeparation.FarthestFace(boxA!, boxB!, turn) : FarthestFace(a, b, margin);
        if (offA > margin)
            return;
        // An edge axis matters only if it could part the two, or clearly disagree with both faces.
        float least = MathF.Min(margin, MathF.Max(offA, offB) + Preference);
        (Vector3 axis, float offEdges) = boxes
            ? BoxSeparation.FarthestEdgeAxis(boxA!, boxB!, turn, least)
            : FarthestEdgeAxis(a, b);
        if (offEdges > margin)
            return;

        if (offA > offB + Preference)
        {
            FaceClipper.Clip(b, a, faceOfA, margin, patch);
            patch.Flip();
        }
        else
            FaceClipper.Clip(a, b, faceOfB, margin, patch);

        // A face's several points hold a body better than one, so edges decide only when they clearly disagree.
        bool edgesDecide = offEdges > MathF.Max(offA, offB) + Preference;
        if (!edgesDecide || (!patch.Points.IsEmpty && Vector3.Dot(axis, patch.Normal) > Flush))
            return;
        (Vector3 startA, Vector3 endA) = LeadingEdge(a, -axis);
        (Vector3 startB, Vector3 endB) = LeadingEdge(b, axis);
        patch.Begin(axis);
        patch.Add(Segments.Closest(startA, endA, startB, endB).OnB, offEdges);
    }

    /// <summary>The face of the solid off which the other lies farthest, unless one lies farther than enough to tell.</summary>
    internal static (int Face, float Distance) FarthestFace(Polyhedron solid, Polyhedron other, float enough)
    {
        (int best, float most) = (0, float.MinValue);
        ReadOnlySpan<Plane> planes = solid.Planes;
        for (int i = 0; i < planes.Length && most <= enough; i++)
        {
            float distance = planes[i].D - other.Reach(-planes[i].Normal);
            if (distance > most)
                (best, most) = (i, distance);
        }
        return (best, most);
    }

    /// <summary>Of the directions across an edge of each, the one from b to a along which they are farthest apart.</summary>
    internal static (Vector3 Axis, float Distance) FarthestEdgeAxis(Polyhedron a, Polyhedron b)
    {
        (Vector3 best, float most) = (Vector3.Up, float.MinValue);
        bool bothSymmetric = a is BoxShape && b is BoxShape;
        foreach ((int, int) edgeOfA in a.Hull.DistinctEdges)
        {
            Vector3 alongA = a.Along(edgeOfA);
            foreach ((int, int) edgeOfB in b.Hull.DistinctEdges)
            {
                Vector3 alongB = b.Along(edgeOfB);
                Vector3 axis = Vector3.Cross(alongA, alongB);
                float squared = axis.LengthSquared();
                if (squared <= 1e-6f * alongA.LengthSquared() * alongB.LengthSquared())
                    continue;
                axis *= MathF.CopySign(1f / MathF.Sqrt(squared), Vector3.Dot(axis, a.Centre - b.Centre));
                for (int way = bothSymmetric ? 1 : 0; way < 2; way++, axis = -axis)
                {
                    float distance = -a.Reach(-axis) - b.Reach(axis);
                    if (distance > most)
                        (best, most) = (axis, distance);
                }
            }
        }
        return (best, most);
    }

    private static (Vector3 Start, Vector3 End) LeadingEdge(Polyhedron solid, Vector3 direction)
    {
        ((Vector3, Vector3) best, float most) = (default, float.MinValue);
        foreach ((int from, int to) in solid.Hull.Edges)
        {
            (Vector3 start, Vector3 end) = (solid.Corners[from], solid.Corners[to]);
            float lead = Vector3.Dot(start + end, direction);
            if (lead > most)
                (best, most) = ((start, end), lead);
        }
        return best;
    }
}

namespace Saltline.Engine;

/// <summary>
/// Where two floor boxes meet, the edge of the next one looks like an obstacle. But a body cannot reach what lies flush
/// with, or behind, a nearer surface that already holds it off, so such patches are hidden from the solver.
/// </summary>
internal static class Seams
{
    private const float HighestLip = 0.015f;
    private const float LipPerRadius = 0.1f;
    private const float FloorPrecedence = 0.005f;

    // A flat foot may need two surfaces that lean a little against each other; a ball never does.
    private const float AlikeForFoot = 0.9f;
    private const float AlikeForBall = 0.999999f;

    public static void Note(Collider collider, ContactPatch patch)
    {
        ContactPatch? nearer = null;
        patch.Next = collider.NearestPatch;
        while (patch.Next is not null && Rank(patch.Next) <= Rank(patch))
            (nearer, patch.Next) = (patch.Next, patch.Next.Next);
        if (nearer is null)
            collider.NearestPatch = patch;
        else
            nearer.Next = patch;
    }

    /// <summary>Judges the patches noted for a collider, and forgets them.</summary>
    public static void Hide(Collider collider)
    {
        ContactPatch? nearest = collider.NearestPatch;
        collider.NearestPatch = null;
        if (nearest?.Next is null || collider.Shape is not ConvexShape shape)
            return;

        float lip = MathF.Min(HighestLip, shape.InnerRadius * LipPerRadius);
        for (ContactPatch? patch = nearest.Next; patch is not null; patch = patch.Next)
        {
            float alike = shape is RoundShape && patch.Points.Length == 1 ? AlikeForBall : AlikeForFoot;
            for (ContactPatch cover = nearest; cover != patch && !patch.IsHidden; cover = cover.Next!)
                patch.IsHidden =
                    !cover.IsHidden && Vector3.Dot(cover.Normal, patch.Normal) < alike && Covers(cover, patch, lip);
        }
    }

    // A crate that has just reached a seam is as near to the next box's side as to the floor.
    private static float Rank(ContactPatch patch) => patch.Distance - patch.Normal.Y * FloorPrecedence;

    private static bool Covers(ContactPatch cover, ContactPatch patch, float lip)
    {
        foreach (PatchPoint point in patch.Points)
        {
            if (Vector3.Dot(point.Position - cover.Points[0].Position, cover.Normal) > lip)
                return false;
        }
        return true;
    }
}

namespace Saltline.Engine;

/// <summary>
/// How far apart two boxes lie along each face and each pair of edges, worked out from how one is turned against the
/// other, which is much quicker than reaching for the corners of either along every axis.
/// </summary>
internal static class BoxSeparation
{
    /// <summary>The face of <paramref name="support"/> off which the other lies farthest, and how far.</summary>
    public static (int Face, float Distance) FarthestFace(BoxShape support, BoxShape other) =>
        FarthestFace(support, other, new Turn(support, other));

    /// <summary>The same, with how the other is turned against the support already worked out.</summary>
    public static (int Face, float Distance) FarthestFace(BoxShape support, BoxShape other, in Turn turn)
    {
        Vector3 offset = support.Frame.ToBox(other.Frame.Middle - support.Frame.Middle);
        Vector3 reach = turn.Reach(other.Frame.Half);
        Vector3 distances = Vector3.Abs(offset) - support.Frame.Half - reach;
        int axis = BoxFrame.Largest(distances);
        return (BoxShape.FaceAlong(axis, offset[axis] < 0f), distances[axis]);
    }

    /// <summary>
    /// Of the directions across an edge of each, the one from b to a along which they are farthest apart. One along
    /// which they lie no farther apart than <paramref name="least"/> is passed over, as it could decide nothing.
    /// </summary>
    public static (Vector3 Axis, float Distance) FarthestEdgeAxis(
        BoxShape a,
        BoxShape b,
        float least = float.MinValue
    ) => FarthestEdgeAxis(a, b, new Turn(a, b), least);

    public static (Vector3 Axis, float Distance) FarthestEdgeAxis(BoxShape a, BoxShape b, in Turn turn, float least)
    {
        (Vector3 halfA, Vector3 halfB) = (a.Frame.Half, b.Frame.Half);
        Vector3 apart = a.Frame.Middle - b.Frame.Middle;
        (Vector3 best, float most) = (Vector3.Up, float.MinValue);
        for (int i = 0; i < 3; i++)
        {
            (int j, int n) = (Next(i), Next(Next(i)));
            for (int k = 0; k < 3; k++)
            {
                Vector3 axis = Vector3.Cross(a.Axis(i), b.Axis(k));
                float squared = axis.LengthSquared();
                if (squared <= 1e-6f)
                    continue;
                (int m, int p) = (Next(k), Next(Next(k)));
                // Each box reaches along the cross of two of their axes by what its other two axes make of it.
                float reach =
                    halfA[j] * turn.Absolute(n, k)
                    + halfA[n] * turn.Absolute(j, k)
                    + halfB[m] * turn.Absolute(i, p)
                    + halfB[p] * turn.Absolute(i, m);
                float along = Vector3.Dot(axis, apart);
                float gap = MathF.Abs(along) - reach;
                // As gap / length > least, without the root: most axes are passed over here.
                float bar = least * least * squared;
                if (least >= 0f ? gap <= 0f || gap * gap <= bar : gap < 0f && gap * gap >= bar)
                    continue;
                float length = MathF.Sqrt(squared);
                float distance = gap / length;
                if (distance > most)
                    (best, most) = (axis * MathF.CopySign(1f / length, along), distance);
            }
        }
        return (best, most);
    }

    private static int Next(int axis) => axis == 2 ? 0 : axis + 1;

    /// <summary>
    /// The cosines between the axes of one box and those of another, without their signs: row j is the first's axis j.
    /// Each is the same product either way round, so the turn of the second against the first is this one transposed.
    /// </summary>
    internal readonly struct Turn
    {
        private readonly Vector3 row0;
        private readonly Vector3 row1;
        private readonly Vector3 row2;

        public Turn(BoxShape first, BoxShape second)
        {
            row0 = Vector3.Abs(second.Frame.ToBox(first.Axis(0)));
            row1 = Vector3.Abs(second.Frame.ToBox(first.Axis(1)));
            row2 = Vector3.Abs(second.Frame.ToBox(first.Axis(2)));
        }

        private Turn(Vector3 row0, Vector3 row1, Vector3 row2) =>
            (this.row0, this.row1, this.row2) = (row0, row1, row2);

        public Turn Transposed() =>
            new(new(row0.X, row1.X, row2.X), new(row0.Y, row1.Y, row2.Y), new(row0.Z, row1.Z, row2.Z));

        public float Absolute(int j, int k) =>
            (
                j == 0 ? row0
                : j == 1 ? row1
                : row2
            )[k];

        /// <summary>How far the second box reaches from its middle along each of the first one's axes.</summary>
        public Vector3 Reach(Vector3 half) =>
            new(Vector3.Dot(row0, half), Vector3.Dot(row1, half), Vector3.Dot(row2, half));
    }
}

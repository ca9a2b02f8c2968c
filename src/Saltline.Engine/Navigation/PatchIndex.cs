/*
 * Files patch numbers in a grid of buckets once, then hands the buckets out ring by ring round a
 * point. NavMesh.Nearest asks HasRing before each Ring and shrinks its reach with each nearer
 * find, so the search can end early. A patch is filed in each bucket its bounds touch, so a search
 * may meet it repeatedly.
 */
namespace Saltline.Engine;

/// <summary>Finds patches by place: square buckets in plan, searched in widening rings.</summary>
internal sealed class PatchIndex
{
    /// <summary>
    /// A point may lie at its bucket's very edge, so ring 2 can begin just 4 away: with a reach of
    /// 3, HasRing stops after ring 1.
    /// </summary>
    private const float BucketSize = 4f;

    private readonly Vector3 origin;
    private readonly int columns;
    private readonly int rows;
    private readonly int[][] buckets;

    public PatchIndex(Patch[] patches, Bounds bounds)
    {
        origin = bounds.Min;
        (columns, rows) = ((int)(bounds.Size.X / BucketSize) + 1, (int)(bounds.Size.Z / BucketSize) + 1);
        List<int>[] filling = [.. Enumerable.Range(0, columns * rows).Select(_ => new List<int>())];
        for (int i = 0; i < patches.Length; i++)
        {
            (int firstColumn, int firstRow) = BucketAt(patches[i].Bounds.Min);
            (int lastColumn, int lastRow) = BucketAt(patches[i].Bounds.Max);
            for (int row = firstRow; row <= lastRow; row++)
            {
                for (int column = firstColumn; column <= lastColumn; column++)
                    filling[row * columns + column].Add(i);
            }
        }
        buckets = Array.ConvertAll(filling, bucket => bucket.ToArray());
    }

    /// <summary>Whether a ring may still hold something within reach of its centre.</summary>
    public bool HasRing(int ring, float reach) => ring < Math.Max(columns, rows) && (ring - 1) * BucketSize < reach;

    public RingOfBuckets Ring(Vector3 centre, int ring) => new(this, BucketAt(centre), ring);

    private (int Column, int Row) BucketAt(Vector3 point)
    {
        Vector3 place = (point - origin) / BucketSize;
        return (Math.Clamp((int)place.X, 0, columns - 1), Math.Clamp((int)place.Z, 0, rows - 1));
    }

    /// <summary>
    /// A negative index becomes a huge uint, so one test covers both sides.
    /// </summary>
    private int[] Bucket(int column, int row) =>
        (uint)column < columns && (uint)row < rows ? buckets[row * columns + column] : [];

    /// <summary>A struct, so that a search allocates nothing.</summary>
    internal struct RingOfBuckets(PatchIndex index, (int Column, int Row) centre, int ring)
    {
        private int x = -ring - 1;
        private int z = -ring;

        public readonly int[] Current => index.Bucket(centre.Column + x, centre.Row + z);

        public readonly RingOfBuckets GetEnumerator() => this;

        public bool MoveNext()
        {
            // The first and last rows are walked in full, those between only at their two ends:
            // ring 1 gives 3 + 2 + 3 = 8 buckets.
            if (x == ring)
                (x, z) = (-ring, z + 1);
            else
                x = Math.Abs(z) == ring ? x + 1 : ring;
            return z <= ring;
        }
    }
}

using System.Runtime.Intrinsics;

namespace Saltline.Engine;

/// <summary>
/// The tree again, for casts: each branch holds the boxes of up to four children, lane by lane, so that one read of
/// memory decides four ways at once and a cast goes half as deep. It is made afresh on the first cast after a change.
/// </summary>
internal sealed partial class BoundsTree
{
    private const int Fan = 4;

    private Quad[] quads = new Quad[1];
    private Leaf[] leaves = new Leaf[1];
    private bool quadsStale;

    private void RefreshQuads()
    {
        quadsStale = false;
        if (root == None)
            return;
        if (quads.Length < LeafCount)
            (quads, leaves) = (new Quad[LeafCount], new Leaf[LeafCount]);
        (int quadCount, int leafCount) = (0, 0);
        if (nodes[root].Collider is not null)
            Fill([root], 1);
        else
            Fill([nodes[root].Left, nodes[root].Right], 2);

        // Opens the widest branches among the children until there are four, or nothing left to open.
        int Fill(Span<int> children, int count)
        {
            Span<int> all = stackalloc int[Fan];
            children.CopyTo(all);
            for (; count < Fan; count++)
            {
                int widest = None;
                for (int i = 0; i < count; i++)
                {
                    if (nodes[all[i]].Collider is null && (widest == None || nodes[all[i]].Surface > nodes[all[widest]].Surface))
                        widest = i;
                }
                if (widest == None)
                    break;
                (all[widest], all[count]) = (nodes[all[widest]].Left, nodes[all[widest]].Right);
            }

            int at = quadCount++;
            Span<float> lanes = stackalloc float[Fan * 6];
            lanes[..(Fan * 3)].Fill(float.PositiveInfinity);
            lanes[(Fan * 3)..].Fill(float.NegativeInfinity);
            Span<int> refs = stackalloc int[Fan];
            refs.Clear();
            for (int i = 0; i < count; i++)
            {
                ref Node child = ref nodes[all[i]];
                (lanes[i], lanes[Fan + i], lanes[Fan * 2 + i]) = (child.Min.X, child.Min.Y, child.Min.Z);
                (lanes[Fan * 3 + i], lanes[Fan * 4 + i], lanes[Fan * 5 + i]) = (child.Max.X, child.Max.Y, child.Max.Z);
                if (child.Collider is not null)
                {
                    leaves[leafCount] = new Leaf(child.Collider, child.Shape!);
                    refs[i] = ~leafCount++;
                }
                else
                    refs[i] = Fill([child.Left, child.Right], 2);
            }
            quads[at] = new Quad
            {
                MinX = Vector128.Create(lanes[..Fan]),
                MinY = Vector128.Create(lanes[Fan..(Fan * 2)]),
                MinZ = Vector128.Create(lanes[(Fan * 2)..(Fan * 3)]),
                MaxX = Vector128.Create(lanes[(Fan * 3)..(Fan * 4)]),
                MaxY = Vector128.Create(lanes[(Fan * 4)..(Fan * 5)]),
                MaxZ = Vector128.Create(lanes[(Fan * 5)..]),
                Children = Vector128.Create(refs),
            };
            return at;
        }
    }

    /// <summary>An empty lane has its least corner at infinity and its greatest at minus infinity.</summary>
    private struct Quad
    {
        public Vector128<float> MinX;
        public Vector128<float> MinY;
        public Vector128<float> MinZ;
        public Vector128<float> MaxX;
        public Vector128<float> MaxY;
        public Vector128<float> MaxZ;

        /// <summary>A quad's index, or the complement of a leaf's.</summary>
        public Vector128<int> Children;
    }

    private readonly record struct Leaf(Collider Collider, CollisionShape Shape);
}

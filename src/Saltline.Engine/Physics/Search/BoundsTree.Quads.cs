using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Saltline.Engine;

// The tree again, for casts: each quad holds the boxes of up to four children, lane by lane, so that one read of memory
// decides four ways at once and a cast goes half as deep. It is made afresh on the first cast after a change.
internal sealed partial class BoundsTree
{
    private const int Fan = 4;

    private Quad[] quads = [];
    private Leaf[] leaves = [];
    private int leavesInUse;
    private bool quadsStale;

    private float CastThroughQuads<T>(Vector3 centre, Vector3 extents, Vector3 direction, float length, ref T visitor)
        where T : struct, ICastVisitor
    {
        if (quadsStale)
            RefreshQuads();
        var slab = new Slab(centre, extents + new Vector3(Padding), Reciprocal(direction));
        (Quad[] all, Leaf[] found, Waiting[] stack) = (quads, leaves, waiting);
        length = MathF.Min(length, float.MaxValue);

        stack[0] = default;
        for (int count = 1; count > 0; )
        {
            (int index, float entry) = (stack[--count].Node, stack[count].Entry);
            while (entry <= length)
            {
                if (index < 0)
                {
                    ref Leaf leaf = ref found[~index];
                    length = leaf.IsBox
                        ? visitor.Visit(leaf.Collider, leaf.Box, leaf.Shape, length)
                        : visitor.Visit(leaf.Collider, leaf.Shape, length);
                    break;
                }

                ref Quad quad = ref all[index];
                (Vector128<float> entries, uint hits) = slab.Enter(quad, length);
                if (hits == 0)
                    break;

                // The nearest is taken now; the others wait, the nearer of them above.
                int lane = BitOperations.TrailingZeroCount(hits);
                (index, entry) = (quad.Children.GetElement(lane), entries.GetElement(lane));
                int bottom = count;
                for (hits &= hits - 1; hits != 0; hits &= hits - 1)
                {
                    lane = BitOperations.TrailingZeroCount(hits);
                    var other = new Waiting { Node = quad.Children.GetElement(lane), Entry = entries.GetElement(lane) };
                    if (other.Entry < entry)
                        (other.Node, other.Entry, index, entry) = (index, entry, other.Node, other.Entry);
                    int at = count++;
                    for (; at > bottom && stack[at - 1].Entry < other.Entry; at--)
                        stack[at] = stack[at - 1];
                    stack[at] = other;
                }
            }
        }
        return length;
    }

    /// <summary>A box moving along a line, as it meets the four boxes of a quad.</summary>
    private readonly struct Slab
    {
        // Along each axis, which of a quad's sides a box moving that way meets first, and the start measured from them.
        private readonly int entrySideX;
        private readonly int entrySideY;
        private readonly int entrySideZ;
        private readonly int exitSideX;
        private readonly int exitSideY;
        private readonly int exitSideZ;
        private readonly Vector128<float> nearX;
        private readonly Vector128<float> nearY;
        private readonly Vector128<float> nearZ;
        private readonly Vector128<float> farX;
        private readonly Vector128<float> farY;
        private readonly Vector128<float> farZ;
        private readonly Vector128<float> inverseX;
        private readonly Vector128<float> inverseY;
        private readonly Vector128<float> inverseZ;

        // Made out of line, so that the search reads the slab's parts from memory as it needs them, rather than moving
        // them in and out of registers around each leaf.
        [MethodImpl(MethodImplOptions.NoInlining)]
        public Slab(Vector3 centre, Vector3 extents, Vector3 inverse)
        {
            (entrySideX, entrySideY, entrySideZ) = (
                inverse.X < 0f ? Quad.MaxX : Quad.MinX,
                inverse.Y < 0f ? Quad.MaxY : Quad.MinY,
                inverse.Z < 0f ? Quad.MaxZ : Quad.MinZ
            );
            (exitSideX, exitSideY, exitSideZ) = (
                Quad.MinX + Quad.MaxX - entrySideX,
                Quad.MinY + Quad.MaxY - entrySideY,
                Quad.MinZ + Quad.MaxZ - entrySideZ
            );
            Vector3 near = centre + Vector3.ConditionalSelect(Negative(inverse), -extents, extents);
            Vector3 far = centre - Vector3.ConditionalSelect(Negative(inverse), -extents, extents);
            (nearX, nearY, nearZ) = (Vector128.Create(near.X), Vector128.Create(near.Y), Vector128.Create(near.Z));
            (farX, farY, farZ) = (Vector128.Create(far.X), Vector128.Create(far.Y), Vector128.Create(far.Z));
            (inverseX, inverseY, inverseZ) = (
                Vector128.Create(inverse.X),
                Vector128.Create(inverse.Y),
                Vector128.Create(inverse.Z)
            );
        }

        /// <summary>Where the box enters each of the quad's, never behind the start, and which it enters at all.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (Vector128<float> Entries, uint Hits) Enter(in Quad quad, float length)
        {
            Vector128<float> entryX = (quad.Sides[entrySideX] - nearX) * inverseX;
            Vector128<float> entryY = (quad.Sides[entrySideY] - nearY) * inverseY;
            Vector128<float> entryZ = (quad.Sides[entrySideZ] - nearZ) * inverseZ;
            Vector128<float> exitX = (quad.Sides[exitSideX] - farX) * inverseX;
            Vector128<float> exitY = (quad.Sides[exitSideY] - farY) * inverseY;
            Vector128<float> exitZ = (quad.Sides[exitSideZ] - farZ) * inverseZ;
            Vector128<float> entry = Vector128.MaxNative(
                Vector128.MaxNative(entryX, entryY),
                Vector128.MaxNative(entryZ, Vector128<float>.Zero)
            );
            Vector128<float> exit = Vector128.MinNative(
                Vector128.MinNative(exitX, exitY),
                Vector128.MinNative(exitZ, Vector128.Create(length))
            );
            return (entry, Vector128.LessThanOrEqual(entry, exit).ExtractMostSignificantBits());
        }

        private static Vector3 Negative(Vector3 inverse) => Vector3.LessThan(inverse, Vector3.Zero);
    }

    private void RefreshQuads()
    {
        quadsStale = false;
        (int quadCount, int leafCount) = (0, 0);
        if (root != None)
        {
            if (quads.Length < LeafCount)
                (quads, leaves) = (new Quad[LeafCount], new Leaf[LeafCount]);
            if (nodes[root].Collider is not null)
                Fill([root], 1);
            else
                Fill([nodes[root].Left, nodes[root].Right], 2);
        }

        ForgetLeaves(from: leafCount);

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
                    if (
                        nodes[all[i]].Collider is null
                        && (widest == None || nodes[all[i]].Surface > nodes[all[widest]].Surface)
                    )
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
            ref Quad quad = ref quads[at];
            for (int side = 0; side < 6; side++)
                quad.Sides[side] = Vector128.Create(lanes[(Fan * side)..(Fan * (side + 1))]);
            quad.Children = Vector128.Create(refs);
            return at;
        }
    }

    /// <summary>A leaf left over from a bigger tree would keep its collider alive, and through it the scene it came from.</summary>
    private void ForgetLeaves(int from = 0)
    {
        Array.Clear(leaves, from, Math.Max(0, leavesInUse - from));
        leavesInUse = from;
    }

    /// <summary>An empty lane has its least corner at infinity and its greatest at minus infinity.</summary>
    private struct Quad
    {
        public const int MinX = 0;
        public const int MinY = 1;
        public const int MinZ = 2;
        public const int MaxX = 3;
        public const int MaxY = 4;
        public const int MaxZ = 5;

        /// <summary>The least corners' x, y and z, then the greatest corners'.</summary>
        public Sides Sides;

        /// <summary>A quad's index, or the complement of a leaf's.</summary>
        public Vector128<int> Children;
    }

    /// <summary>
    /// A box's frame is kept here too, which spares a ray a read of the shape. A fanned tree holds scenery, whose every
    /// change goes through the tree.
    /// </summary>
    private readonly struct Leaf(Collider collider, CollisionShape shape)
    {
        public readonly Collider Collider = collider;
        public readonly CollisionShape Shape = shape;
        public readonly BoxFrame Box = shape is BoxShape box ? box.Frame : default;
        public readonly bool IsBox = shape is BoxShape;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector128<float> side;
    }
}

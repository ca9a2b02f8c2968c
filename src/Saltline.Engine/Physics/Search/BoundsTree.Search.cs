using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Saltline.Engine;

/// <summary>What a cast does with each collider whose box it enters. Structs, so that each search is compiled apart.</summary>
internal interface ICastVisitor
{
    /// <summary>Returns how far the cast still has to look.</summary>
    float Visit(Collider collider, CollisionShape shape, float length);
}

internal sealed partial class BoundsTree
{
    // Keeps a ray that runs exactly along a box's face from slipping past it.
    private const float Padding = 1e-4f;
    private const float Missed = float.PositiveInfinity;

    private Waiting[] waiting = new Waiting[16];

    /// <summary>One over each part, with a huge number in place of an infinite one, so that no product is NaN.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Reciprocal(Vector3 vector) =>
        Vector3.ClampNative(Vector3.One / vector, new Vector3(-1e20f), new Vector3(1e20f));

    /// <summary>Adds the colliders whose boxes overlap a region.</summary>
    public void Collect(Bounds region, List<Collider> found)
    {
        if (root == None)
            return;
        (Vector4 min, Vector4 max) = (region.Min.AsVector4(), region.Max.AsVector4());
        Waiting[] stack = waiting;
        stack[0].Node = root;
        for (int count = 1; count > 0; )
        {
            ref Node node = ref nodes[stack[--count].Node];
            if (!Vector4.LessThanOrEqualAll(Vector4.MaxNative(min, node.Min), Vector4.MinNative(max, node.Max)))
                continue;
            if (node.Collider is not null)
                found.Add(node.Collider);
            else
                (stack[count++].Node, stack[count++].Node) = (node.Left, node.Right);
        }
    }

    /// <summary>Moves a box along a line, nearer branches first. Returns the length that the visitor has left.</summary>
    public float Cast<T>(Vector3 centre, Vector3 extents, Vector3 direction, float length, ref T visitor)
        where T : struct, ICastVisitor
    {
        if (root == None)
            return length;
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
                    length = visitor.Visit(leaf.Collider, leaf.Shape, length);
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
        // Along each axis, the faces that a box moving that way meets first, and the start measured from them.
        private readonly bool negativeX;
        private readonly bool negativeY;
        private readonly bool negativeZ;
        private readonly Vector128<float> nearX;
        private readonly Vector128<float> nearY;
        private readonly Vector128<float> nearZ;
        private readonly Vector128<float> farX;
        private readonly Vector128<float> farY;
        private readonly Vector128<float> farZ;
        private readonly Vector128<float> inverseX;
        private readonly Vector128<float> inverseY;
        private readonly Vector128<float> inverseZ;

        public Slab(Vector3 centre, Vector3 extents, Vector3 inverse)
        {
            (negativeX, negativeY, negativeZ) = (inverse.X < 0f, inverse.Y < 0f, inverse.Z < 0f);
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
            Vector128<float> entryX = ((negativeX ? quad.MaxX : quad.MinX) - nearX) * inverseX;
            Vector128<float> entryY = ((negativeY ? quad.MaxY : quad.MinY) - nearY) * inverseY;
            Vector128<float> entryZ = ((negativeZ ? quad.MaxZ : quad.MinZ) - nearZ) * inverseZ;
            Vector128<float> exitX = ((negativeX ? quad.MinX : quad.MaxX) - farX) * inverseX;
            Vector128<float> exitY = ((negativeY ? quad.MinY : quad.MaxY) - farY) * inverseY;
            Vector128<float> exitZ = ((negativeZ ? quad.MinZ : quad.MaxZ) - farZ) * inverseZ;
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

    private struct Waiting
    {
        public int Node;
        public float Entry;
    }
}

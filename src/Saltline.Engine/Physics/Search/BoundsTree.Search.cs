using System.Runtime.CompilerServices;

namespace Saltline.Engine;

/// <summary>What a cast does with each collider whose box it enters. Structs, so that each search is compiled apart.</summary>
internal interface ICastVisitor
{
    /// <summary>Returns how far the cast still has to look.</summary>
    float Visit(Collider collider, CollisionShape shape, float length);

    /// <summary>The same, for a box whose frame the search keeps at hand.</summary>
    float Visit(Collider collider, in BoxFrame box, CollisionShape shape, float length);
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
        return fanned
            ? CastThroughQuads(centre, extents, direction, length, ref visitor)
            : CastThroughNodes(centre, extents, direction, length, ref visitor);
    }

    private float CastThroughNodes<T>(Vector3 centre, Vector3 extents, Vector3 direction, float length, ref T visitor)
        where T : struct, ICastVisitor
    {
        Vector4 fromMin = (centre + extents + new Vector3(Padding)).AsVector4();
        Vector4 fromMax = (centre - extents - new Vector3(Padding)).AsVector4();
        Vector4 inverse = Reciprocal(direction).AsVector4();
        (Node[] all, Waiting[] stack) = (nodes, waiting);
        length = MathF.Min(length, float.MaxValue);

        stack[0] = new Waiting { Node = root };
        for (int count = 1; count > 0; )
        {
            (int index, float entry) = (stack[--count].Node, stack[count].Entry);
            while (entry <= length)
            {
                ref Node node = ref all[index];
                if (node.Collider is not null)
                {
                    length = visitor.Visit(node.Collider, node.Shape!, length);
                    break;
                }

                float left = Entry(all[node.Left], fromMin, fromMax, inverse);
                float right = Entry(all[node.Right], fromMin, fromMax, inverse);
                Waiting farther;
                if (left <= right)
                    (index, entry, farther) = (node.Left, left, new Waiting { Node = node.Right, Entry = right });
                else
                    (index, entry, farther) = (node.Right, right, new Waiting { Node = node.Left, Entry = left });
                stack[count] = farther;
                count += farther.Entry <= length ? 1 : 0;
            }
        }
        return length;
    }

    // The fourth lane is zero throughout, which keeps the entry from lying behind the start.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Entry(in Node node, Vector4 fromMin, Vector4 fromMax, Vector4 inverse)
    {
        Vector4 toMin = (node.Min - fromMin) * inverse;
        Vector4 toMax = (node.Max - fromMax) * inverse;
        Vector4 near = Vector4.MinNative(toMin, toMax);
        Vector4 far = Vector4.MaxNative(toMin, toMax);
        near = Vector4.MaxNative(near, Vector4.Shuffle(near, 2, 3, 0, 1));
        near = Vector4.MaxNative(near, Vector4.Shuffle(near, 1, 0, 3, 2));
        far = Vector4.MinNative(
            Vector4.MinNative(far, Vector4.Shuffle(far, 1, 1, 1, 1)),
            Vector4.Shuffle(far, 2, 2, 2, 2)
        );
        return Vector4.MaxNative(near, Vector4.GreaterThan(near, far) & new Vector4(Missed)).X;
    }

    private struct Waiting
    {
        public int Node;
        public float Entry;
    }
}

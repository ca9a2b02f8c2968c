using System.Runtime.CompilerServices;

namespace Saltline.Engine;

/// <summary>A binary tree of boxes with a collider at each leaf. It keeps itself in shape as leaves come and go.</summary>
/// <param name="fanned">Whether casts go through a four-wide copy of it, which pays only in a tree that seldom changes.</param>
internal sealed partial class BoundsTree(bool fanned)
{
    public const int None = -1;

    private readonly Stack<int> free = [];
    private Node[] nodes = new Node[16];
    private Node[] spare = [];
    private int used;
    private int root = None;

    /// <summary>Leaves added since the nodes were last laid out afresh.</summary>
    public int AddedSinceCompacted { get; private set; }

    public int LeafCount { get; private set; }

    public Bounds BoundsOf(int leaf) => new(nodes[leaf].Min.AsVector3(), nodes[leaf].Max.AsVector3());

    public int Add(Collider collider, Bounds bounds)
    {
        (LeafCount, AddedSinceCompacted, quadsStale) = (LeafCount + 1, AddedSinceCompacted + 1, true);
        int leaf = Allocate();
        nodes[leaf] = new Node
        {
            Min = bounds.Min.AsVector4(),
            Max = bounds.Max.AsVector4(),
            Parent = None,
            Collider = collider,
            Shape = collider.Shape,
        };
        if (root == None)
            return root = leaf;

        int sibling = CheapestSibling(nodes[leaf]);
        int branch = Allocate();
        nodes[branch] = new Node { Left = sibling, Right = leaf };
        Replace(sibling, branch);
        nodes[sibling].Parent = nodes[leaf].Parent = branch;
        MendUpwards(branch);
        return leaf;
    }

    public void Remove(int leaf)
    {
        (LeafCount, quadsStale) = (LeafCount - 1, true);
        int branch = nodes[leaf].Parent;
        (nodes[leaf].Collider, nodes[leaf].Shape) = (null, null);
        free.Push(leaf);
        if (branch == None)
        {
            root = None;
            ForgetLeaves();
            return;
        }

        int sibling = nodes[branch].Left == leaf ? nodes[branch].Right : nodes[branch].Left;
        Replace(branch, sibling);
        free.Push(branch);
        for (int above = nodes[sibling].Parent; above != None; above = nodes[above].Parent)
            Refit(above);
    }

    /// <summary>
    /// Lays the nodes out again from the top down, so that a search reads memory in runs rather than at random. The
    /// tree keeps its shape, and each collider learns where its leaf has gone.
    /// </summary>
    public void Compact()
    {
        AddedSinceCompacted = 0;
        if (root == None)
            return;
        if (spare.Length < nodes.Length)
            spare = new Node[nodes.Length];
        int count = 1;
        Place(root, 0, None);
        Array.Clear(nodes, 0, used);
        (nodes, spare, used, root) = (spare, nodes, count, 0);
        free.Clear();

        // The two children of a branch sit side by side, since a search looks at both.
        void Place(int from, int to, int parent)
        {
            Node node = nodes[from];
            node.Parent = parent;
            if (node.Collider is not null)
                node.Collider.Leaf = to;
            else
            {
                int left = count;
                count += 2;
                Place(node.Left, left, to);
                Place(node.Right, left + 1, to);
                (node.Left, node.Right) = (left, left + 1);
            }
            spare[to] = node;
        }
    }

    // A search enters a box about as often as its surface is large.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Surface(in Node a, in Node b)
    {
        Vector4 size = Vector4.MaxNative(a.Max, b.Max) - Vector4.MinNative(a.Min, b.Min);
        return Vector4.Dot(size, Vector4.Shuffle(size, 1, 2, 0, 3));
    }

    private int Allocate()
    {
        if (free.TryPop(out int index))
            return index;
        if (used == nodes.Length)
        {
            Array.Resize(ref nodes, used * 2);
            waiting = new Waiting[used * 2];
        }
        return used++;
    }

    private int CheapestSibling(in Node leaf)
    {
        float ownSurface = Surface(leaf, leaf);
        (int best, float least) = (root, Surface(nodes[root], leaf));
        float growthAbove = 0f;
        for (int index = root; nodes[index].Collider is null; )
        {
            ref Node node = ref nodes[index];
            growthAbove += Surface(node, leaf) - node.Surface;
            if (growthAbove + ownSurface >= least)
                break;

            (float left, float right) = (Surface(nodes[node.Left], leaf), Surface(nodes[node.Right], leaf));
            if (growthAbove + float.MinNative(left, right) < least)
                (best, least) = (left < right ? node.Left : node.Right, growthAbove + float.MinNative(left, right));
            index =
                Promise(nodes[node.Left], left, leaf) < Promise(nodes[node.Right], right, leaf)
                    ? node.Left
                    : node.Right;
        }
        return best;
    }

    /// <summary>Lower for the branch that the leaf would swell less; between two that hold it, for the nearer.</summary>
    private static float Promise(in Node node, float joinedSurface, in Node leaf) =>
        node.Collider is null
            ? joinedSurface - node.Surface + Vector4.DistanceSquared(node.Min + node.Max, leaf.Min + leaf.Max) * 1e-4f
            : float.MaxValue;

    private void Replace(int old, int replacement)
    {
        int parent = nodes[replacement].Parent = nodes[old].Parent;
        if (parent == None)
            root = replacement;
        else if (nodes[parent].Left == old)
            nodes[parent].Left = replacement;
        else
            nodes[parent].Right = replacement;
    }

    private void MendUpwards(int branch)
    {
        for (; branch != None; branch = nodes[branch].Parent)
        {
            Refit(branch);
            Rotate(branch);
        }
    }

    private void Refit(int branch)
    {
        ref Node node = ref nodes[branch];
        node.Min = Vector4.MinNative(nodes[node.Left].Min, nodes[node.Right].Min);
        node.Max = Vector4.MaxNative(nodes[node.Left].Max, nodes[node.Right].Max);
        node.Surface = Surface(node, node);
    }

    /// <summary>Swaps a child with one of its nephews, if that shrinks the other child.</summary>
    private void Rotate(int branch)
    {
        (int uncle, int nephew, float gain) = (None, None, 0f);
        Weigh(nodes[branch].Left, nodes[nodes[branch].Right]);
        Weigh(nodes[branch].Right, nodes[nodes[branch].Left]);
        if (uncle == None)
            return;

        int shrunk = nodes[nephew].Parent;
        Replace(uncle, nephew);
        (nodes[shrunk].Left == nephew ? ref nodes[shrunk].Left : ref nodes[shrunk].Right) = uncle;
        nodes[uncle].Parent = shrunk;
        Refit(shrunk);

        void Weigh(int child, in Node other)
        {
            if (other.Collider is not null)
                return;
            float forLeft = other.Surface - Surface(nodes[child], nodes[other.Right]);
            float forRight = other.Surface - Surface(nodes[child], nodes[other.Left]);
            if (forLeft > gain)
                (uncle, nephew, gain) = (child, other.Left, forLeft);
            if (forRight > gain)
                (uncle, nephew, gain) = (child, other.Right, forRight);
        }
    }

    private struct Node
    {
        public Vector4 Min;
        public Vector4 Max;
        public Collider? Collider;

        /// <summary>The collider's shape, one step nearer for a search. A collider keeps its shape object.</summary>
        public CollisionShape? Shape;
        public int Parent;
        public int Left;
        public int Right;
        public float Surface;
    }
}

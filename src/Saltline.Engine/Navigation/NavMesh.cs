using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>The walkable ground of a map, as convex patches. Immutable, so worlds on any threads may share it.</summary>
internal sealed class NavMesh
{
    // A path runs through the very ends of portals, and rounding must not shut it out.
    private const float PortalSlack = 0.005f;
    private const int MostPatchesInMove = 64;

    private readonly PatchIndex index;
    private readonly int[] islands;
    private readonly Lazy<Vector3[]> vertices;

    private NavMesh(Patch[] patches, Bounds bounds)
    {
        Patches = patches;
        PortalCount = patches.Sum(patch => patch.Portals.Length);
        index = new PatchIndex(patches, bounds);
        islands = new int[patches.Length];
        IslandCount = NumberIslands();
        vertices = new Lazy<Vector3[]>(() => [.. patches.SelectMany(patch => patch.Corners()).Distinct()]);
    }

    public Patch[] Patches { get; }

    public int PortalCount { get; }

    public int IslandCount { get; }

    public IReadOnlyList<Vector3> Vertices => vertices.Value;

    /// <summary>
    /// Reads the colliders here, on the world's thread, and builds the mesh from their triangles on others, which
    /// read nothing else.
    /// </summary>
    public static Task<NavMesh> StartBuilding(NavSettings settings, IEnumerable<Collider> colliders)
    {
        List<Vector3> corners = [];
        List<int> ends = [];
        foreach (Collider collider in colliders)
        {
            collider.AppendTriangles(corners);
            ends.Add(corners.Count);
        }
        return Task.Run(() =>
        {
            var solids = new SolidGrid(settings, CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(ends));
            return new NavMesh(PatchCutter.Cut(new FloorGrid(solids, settings), settings), settings.Bounds);
        });
    }

    /// <summary>Patches that can be walked between share an island.</summary>
    public int IslandOf(NavPoint point) => islands[point.Patch];

    /// <param name="onIslands">By island, whether it counts; null for all.</param>
    public NavPoint? Nearest(Vector3 point, float maxDistance, bool[]? onIslands = null)
    {
        NavPoint? nearest = null;
        float reach = maxDistance;
        for (int ring = 0; index.HasRing(ring, reach); ring++)
        {
            foreach (int[] bucket in index.Ring(point, ring))
            {
                foreach (int candidate in bucket)
                {
                    Patch patch = Patches[candidate];
                    bool isTooFar = Vector3.DistanceSquared(patch.Bounds.ClosestPoint(point), point) > reach * reach;
                    if (isTooFar || onIslands?[islands[candidate]] == false)
                        continue;
                    Vector3 position = patch.OnGround(patch.Nearest(new Vector2(point.X, point.Z)));
                    float distance = Vector3.Distance(position, point);
                    if (distance <= reach)
                        (nearest, reach) = (new NavPoint(candidate, position), distance);
                }
            }
        }
        return nearest;
    }

    /// <summary>Makes a short move in plan over the ground, sliding along whatever border it meets.</summary>
    public NavPoint Slide(NavPoint from, Vector2 move)
    {
        (int patch, Vector2 at, Vector2 target) = (from.Patch, from.Plan, from.Plan + move);
        for (int i = 0; i < MostPatchesInMove && Leave(Patches[patch], ref at, target) is { } next; i++)
            patch = next;
        return new NavPoint(patch, Patches[patch].OnGround(Patches[patch].Nearest(target)));
    }

    /// <summary>Takes a point on its way to a target through a portal, and returns the patch beyond.</summary>
    private static int? Leave(Patch patch, ref Vector2 at, Vector2 target)
    {
        float z = Math.Clamp(target.Y, patch.South.Z, patch.North.Z);
        if (z == target.Y)
            return null;

        float x = Maths.Lerp(at.X, target.X, Maths.Fraction(at.Y, target.Y, z));
        foreach ((_, int to, Edge edge) in patch.Portals)
        {
            if (edge.Z != z || x < edge.West - PortalSlack || x > edge.East + PortalSlack)
                continue;
            at = new Vector2(x, z);
            return to;
        }
        return null;
    }

    private int NumberIslands()
    {
        Array.Fill(islands, -1);
        Stack<int> open = [];
        int count = 0;
        for (int seed = 0; seed < islands.Length; seed++)
        {
            if (islands[seed] >= 0)
                continue;
            open.Push(seed);
            while (open.TryPop(out int patch))
            {
                islands[patch] = count;
                foreach (Portal portal in Patches[patch].Portals.Where(portal => islands[portal.To] < 0))
                    open.Push(portal.To);
            }
            count++;
        }
        return count;
    }
}

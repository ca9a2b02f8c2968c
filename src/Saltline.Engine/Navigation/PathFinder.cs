/*
 * Finds a way over the navigation mesh, with or without links, and writes it into a NavPath. Find
 * marks the islands within reach, settles on a goal among them, searches, and feeds the chain it
 * found to the Straightener. Portals and jumps are the nodes of the search and share one array of
 * visits by number. That array, the queue and the route are reused, so an instance serves one Find
 * at a time.
 */
namespace Saltline.Engine;

/// <summary>One direction of a link, with its ends put on the mesh.</summary>
internal readonly record struct Jump(NavLink Link, NavPoint From, NavPoint To);

/// <summary>A best-first search from portal to portal. It holds one world's links and working memory.</summary>
internal sealed class PathFinder
{
    // How far a link's ends may lie from the mesh.
    private const float LinkReach = 2f;

    // In metres, so that nobody vaults where walking is as short.
    private const float LinkToll = 1f;

    private readonly NavMesh mesh;
    private readonly List<Jump> jumps = [];
    private readonly PriorityQueue<int, float> open = new();
    private readonly Stack<int> route = [];
    private readonly Straightener straightener;
    private readonly bool[] reachable;

    // One for each portal, then one for each jump, then the start.
    private readonly Visit[] visits;
    /// <summary>
    /// Stamped on each visit, so that those of earlier searches count as empty without being
    /// cleared. It is raised before the first offer, so stamp 0 is never current.
    /// </summary>
    private int search;
    private Vector2 aim;

    public PathFinder(NavMesh mesh, IEnumerable<NavLink> links)
    {
        this.mesh = mesh;
        foreach (NavLink link in links)
            AddJumps(link);
        straightener = new Straightener(mesh);
        reachable = new bool[mesh.IslandCount];
        // Sized by the jumps, so all of them must be added before this.
        visits = new Visit[mesh.PortalCount + jumps.Count + 1];
    }

    public void Find(NavPoint start, Vector3 destination, bool useLinks, NavPath path)
    {
        path.Clear();
        MarkReachableIslands(start, useLinks);
        NavPoint goal = mesh.Nearest(destination, float.PositiveInfinity) ?? start;
        path.Status = reachable[mesh.IslandOf(goal)] ? PathStatus.Complete : PathStatus.Partial;
        if (path.Status == PathStatus.Partial)
            goal = mesh.Nearest(destination, float.PositiveInfinity, reachable) ?? start;
        Trace(Search(start, goal, useLinks), start, goal, path);
    }

    private void AddJumps(NavLink link)
    {
        if (
            mesh.Nearest(link.Owner.Position, LinkReach) is not { } from
            || mesh.Nearest(link.End.Position, LinkReach) is not { } to
        )
        {
            link.World.Faults.Report(link, new InvalidOperationException("The link ends off the navigation mesh."));
            return;
        }

        jumps.Add(new Jump(link, from, to));
        if (link.IsTwoWay)
            jumps.Add(new Jump(link, to, from));
    }

    // Knowing this first spares a search of the whole map for a goal that cannot be reached.
    private void MarkReachableIslands(NavPoint start, bool useLinks)
    {
        Array.Clear(reachable);
        reachable[mesh.IslandOf(start)] = true;
        // A jump may start from an island that is marked only later in the same pass, so passes
        // repeat until one adds nothing. With jumps B to C and A to B, starting on A, the first
        // pass marks B, the second C, and the third ends it.
        for (bool grew = useLinks; grew; )
        {
            grew = false;
            foreach (Jump jump in jumps)
            {
                if (reachable[mesh.IslandOf(jump.From)] && !reachable[mesh.IslandOf(jump.To)])
                    grew = reachable[mesh.IslandOf(jump.To)] = true;
            }
        }
    }

    /// <summary>Returns the visit that enters the patch of a reachable goal.</summary>
    private int Search(NavPoint start, NavPoint goal, bool useLinks)
    {
        search++;
        aim = goal.Plan;
        open.Clear();
        Offer(visits.Length - 1, new Visit(start.Patch, start.Plan, 0f, -1, default));
        while (true)
        {
            // Dequeue throws on an empty queue, so the goal must lie on a marked island, which is
            // why Find moves one that does not.
            int id = open.Dequeue();
            ref Visit visit = ref visits[id];
            if (visit.Patch == goal.Patch)
                return id;
            // A visit that was bettered is in the queue more than once, and its later entries are
            // dropped here.
            if (visit.IsClosed)
                continue;

            // Closed before its neighbours are offered, so that no offer can overwrite this visit
            // while it is being read by reference.
            visit.IsClosed = true;
            OfferPortals(id, visit);
            if (useLinks)
                OfferJumps(id, visit);
        }
    }

    private void OfferPortals(int id, in Visit visit)
    {
        foreach (ref readonly Portal portal in mesh.Patches[visit.Patch].Portals.AsSpan())
        {
            // Ids that differ only in the lowest bit, such as 6 and 7, are the two ways through
            // one portal, so this skips going straight back.
            if (portal.Id == (id ^ 1))
                continue;
            Vector2 crossing = BestCrossing(visit.At, portal.Edge);
            float walked = visit.Walked + Vector2.Distance(visit.At, crossing);
            Offer(portal.Id, new Visit(portal.To, crossing, walked, id, portal.Edge));
        }
    }

    private void OfferJumps(int id, in Visit visit)
    {
        for (int i = 0; i < jumps.Count; i++)
        {
            (_, NavPoint from, NavPoint to) = jumps[i];
            if (from.Patch != visit.Patch)
                continue;
            float length = Vector2.Distance(visit.At, from.Plan) + Vector3.Distance(from.Position, to.Position);
            Offer(mesh.PortalCount + i, new Visit(to.Patch, to.Plan, visit.Walked + length + LinkToll, id, default));
        }
    }

    /// <summary>The point of an edge that makes the shortest way from a point, by the edge, to the goal.</summary>
    private Vector2 BestCrossing(Vector2 from, Edge edge)
    {
        (float before, float after) = (MathF.Abs(edge.Z - from.Y), MathF.Abs(edge.Z - aim.Y));
        // The share of the depth that lies before the edge gives the straight line: from (0, 0) to
        // (8, 8) over an edge at Z = 2 it is 2 / 8, so x = 2. Absolute depths mirror a goal on the
        // near side, and a point on the edge's own line keeps its x, which avoids 0 / 0.
        float x = before > 0f ? float.Lerp(from.X, aim.X, before / (before + after)) : from.X;
        return new Vector2(float.ClampNative(x, edge.West, edge.East), edge.Z);
    }

    private void Offer(int id, Visit offer)
    {
        offer.Search = search;
        offer.Estimate = offer.Walked + Vector2.Distance(offer.At, aim);
        ref Visit known = ref visits[id];
        // Estimates are compared, not lengths walked, because two ways to one portal may cross it
        // at different points. A tie keeps the earlier way.
        if (known.Search == search && (known.IsClosed || known.Estimate <= offer.Estimate))
            return;
        known = offer;
        open.Enqueue(id, offer.Estimate);
    }

    private void Trace(int last, NavPoint start, NavPoint goal, NavPath path)
    {
        // The start alone has no previous visit, so it stays off the route. The stack turns the
        // order round.
        for (int id = last; visits[id].Previous >= 0; id = visits[id].Previous)
            route.Push(id);

        straightener.Begin(start, path);
        while (route.TryPop(out int id))
        {
            if (id < mesh.PortalCount)
            {
                straightener.Pass(visits[id].Edge, visits[id].Patch, path);
                continue;
            }
            Jump jump = jumps[id - mesh.PortalCount];
            // A link splits the path: the stretch up to the take-off is pulled taut by itself, and
            // a new one begins at the landing.
            straightener.End(jump.From, jump.Link, path);
            straightener.Begin(jump.To, path);
        }
        straightener.End(goal, null, path);
    }

    private record struct Visit(int Patch, Vector2 At, float Walked, int Previous, Edge Edge)
    {
        public int Search;
        public float Estimate;
        public bool IsClosed;
    }
}

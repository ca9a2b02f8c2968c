namespace Saltline.Engine;

/// <summary>
/// Where the running colliders are. Scenery has a tree of tight boxes. Whatever moves has another, of roomy ones, so
/// that most moves change no tree at all; and a move costs nothing until somebody searches. The scenery that a quiet
/// collider can still meet is filed a second time, in a small tree of its own.
/// </summary>
internal sealed class ColliderIndex
{
    private const float Room = 0.15f;
    private const float MovesAhead = 6f;
    private const float LongestLead = 1.5f;

    // What does not give way is met only where it stands, so it needs room for no more than its own next moves; a crowd
    // of limbs in roomy boxes would watch each other by the ten thousand. A quiet collider watches nobody, and in a
    // roomy box it is filed anew, and looks for neighbours, a third as often.
    private const float FirmMovesAhead = 2f;
    private const float FirmRoom = 0.05f;

    private readonly BoundsTree still = new(fanned: true);
    private readonly BoundsTree mobile = new(fanned: false);
    private readonly BoundsTree heard = new(fanned: false);
    private readonly List<Collider> changed = [];
    private readonly List<Collider> nearby = [];

    /// <summary>Counts the changes taken, so that a caller can tell whether any came between two moments.</summary>
    public int ChangesTaken { get; private set; }

    /// <summary>Colliders that may have new neighbours since the last step.</summary>
    public List<Collider> Newcomers { get; } = [];

    public void NoteChange(Collider collider) => changed.Add(collider);

    public void NoteNewcomer(Collider collider)
    {
        if (!collider.IsNewcomer)
            Newcomers.Add(collider);
        collider.IsNewcomer = true;
    }

    /// <summary>Destroyed colliders never come back, so they need not wait in the lists for the next step.</summary>
    public void ForgetDestroyed()
    {
        changed.RemoveAll(static collider => collider.IsDestroyed);
        Newcomers.RemoveAll(static collider => collider.IsDestroyed);
    }

    public static Bounds RoomOf(Collider collider) => collider.Tree!.BoundsOf(collider.Leaf);

    public void Remove(Collider collider)
    {
        collider.Tree?.Remove(collider.Leaf);
        collider.Tree = null;
        if (collider.HeardLeaf != BoundsTree.None)
            heard.Remove(collider.HeardLeaf);
        collider.HeardLeaf = BoundsTree.None;
    }

    public void CatchUp()
    {
        for (int i = 0; i < changed.Count; i++)
        {
            Collider collider = changed[i];
            if (!collider.TakeChange(out Vector3 moved))
                continue;
            ChangesTaken++;
            if (collider.IsMobile)
                MakeRoom(collider, collider.Shape.Bounds.Grow(ContactPatch.Margin), moved);
            else
                Put(collider, still, collider.Shape.Bounds);
        }
        changed.Clear();

        // Scenery mostly arrives all at once, as a scene loads.
        if (still.AddedSinceCompacted * 8 > still.LeafCount)
            still.Compact();
    }

    /// <summary>Sees to it that a mobile collider's box holds a region, with room to go on as it has been going.</summary>
    public void MakeRoom(Collider collider, Bounds needed, Vector3 move)
    {
        if (
            collider.Tree == mobile
            && RoomOf(collider) is var room
            && room.Contains(needed.Min)
            && room.Contains(needed.Max)
        )
            return;
        bool firm = !collider.IsDynamic && !collider.IsQuiet;
        Vector3 lead = (move * (firm ? FirmMovesAhead : MovesAhead)).ClampLength(LongestLead);
        Put(collider, mobile, needed.Swept(lead).Grow(firm ? FirmRoom : Room));
    }

    /// <summary>The colliders whose boxes overlap a region, in a list that the next call takes back.</summary>
    public List<Collider> Near(Bounds region)
    {
        CatchUp();
        nearby.Clear();
        still.Collect(region, nearby);
        mobile.Collect(region, nearby);
        return nearby;
    }

    /// <summary>
    /// The colliders that a newcomer may have to be paired with, in a list that the next call takes back. Scenery never
    /// meets scenery, and a quiet collider meets only the scenery that is not quiet.
    /// </summary>
    public List<Collider> NeighboursOf(Collider collider)
    {
        CatchUp();
        nearby.Clear();
        Bounds room = RoomOf(collider);
        if (collider.IsMobile)
            (collider.IsQuiet ? heard : still).Collect(room, nearby);
        mobile.Collect(room, nearby);
        return nearby;
    }

    public void Cast<T>(Vector3 centre, Vector3 extents, Vector3 direction, float length, ref T visitor)
        where T : struct, ICastVisitor
    {
        if (changed.Count > 0)
            CatchUp();
        length = still.Cast(centre, extents, direction, length, ref visitor);
        mobile.Cast(centre, extents, direction, length, ref visitor);
    }

    private void Put(Collider collider, BoundsTree tree, Bounds bounds)
    {
        Remove(collider);
        (collider.Tree, collider.Leaf) = (tree, tree.Add(collider, bounds));
        if (tree == still && !collider.IsQuiet)
            collider.HeardLeaf = heard.Add(collider, bounds);
        NoteNewcomer(collider);
    }
}

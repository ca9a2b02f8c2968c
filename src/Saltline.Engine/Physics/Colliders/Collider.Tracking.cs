namespace Saltline.Engine;

// What the physics world keeps on each collider.
public abstract partial class Collider
{
    private CollisionShape? shape;
    private HashSet<Collider>? ignored;
    private Action? onMoved;
    private Vector3 lastCentre;
    private bool isQueued;
    private bool hasMoved;

    internal CollisionShape Shape => shape is not null && IsRunning ? shape : shape = Fit();

    /// <summary>The running body that it belongs to.</summary>
    internal Body? Carrier { get; private set; }

    internal bool IsDynamic => Carrier is { IsKinematic: false };

    /// <summary>It has a body, or has moved since it was shown. Two colliders that are not mobile never meet.</summary>
    internal bool IsMobile => hasMoved || Carrier is not null;

    /// <summary>The kinds of contact that its object or its body's object listens for.</summary>
    internal ComponentTraits Hears { get; private set; }

    /// <summary>Rises when its contacts are to end without an exit.</summary>
    internal int Generation { get; private set; }

    /// <summary>The first step to see its latest pose and size.</summary>
    internal int ChangedForStep { get; private set; }

    /// <summary>
    /// Neither gives way, nor is a trigger, nor listens: it can meet only colliders that somebody listens to, triggers
    /// and those that give way.
    /// </summary>
    internal bool IsQuiet =>
        !IsDynamic && !IsTrigger && (Hears & (ComponentTraits.Triggers | ComponentTraits.Collisions)) == 0;

    internal BoundsTree? Tree { get; set; }
    internal int Leaf { get; set; }

    /// <summary>Its leaf among the scenery that is not quiet, if it is such scenery.</summary>
    internal int HeardLeaf { get; set; } = BoundsTree.None;
    internal bool IsNewcomer { get; set; }

    /// <summary>The last step in which its body gave way and was awake, as far as that step has gone.</summary>
    internal int AwakeForStep { get; set; }

    /// <summary>The last step to look for new neighbours of it: one for every change in whom it may meet.</summary>
    internal int RefiledForStep { get; set; }

    /// <summary>Within a step: the nearest of its patches on things that do not give way.</summary>
    internal ContactPatch? NearestPatch { get; set; }

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    internal void Ignore(Collider other, bool ignore)
    {
        if (ignore)
            (ignored ??= []).Add(other);
        else
            ignored?.Remove(other);
        Reconsider();
    }

    /// <summary>For a change in whom it can meet, or in who hears of it.</summary>
    internal void Reconsider()
    {
        if (!IsRunning)
            return;
        NoteChange();
        Physics.Index.NoteNewcomer(this);
    }

    /// <summary>False when it has stopped running since the change.</summary>
    internal bool TakeChange(out Vector3 moved)
    {
        (isQueued, moved) = (false, Vector3.Zero);
        if (!IsRunning)
            return false;

        // A new parent shows as a move, so this is also where a collider changes hands.
        JoinBody(Owner.NearestBody);
        Hears = Owner.Hears | (Carrier?.Owner.Hears ?? ComponentTraits.None);
        ChangedForStep = Physics.StepCount + 1;
        Vector3 centre = Shape.Bounds.Centre;
        moved = Tree is null ? Vector3.Zero : centre - lastCentre;
        lastCentre = centre;
        return true;
    }

    protected override void OnEnabled()
    {
        Owner.Moved += onMoved ??= OnMoved;
        NoteChange();
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= onMoved;
        Physics.Index.Remove(this);
        JoinBody(null);
        hasMoved = false;
        Generation++;
        Physics.NoteDeparture();
    }

    private void OnMoved()
    {
        hasMoved |= Tree is not null;
        NoteChange();
    }

    private void NoteChange()
    {
        shape = null;
        if (isQueued || !IsRunning)
            return;
        isQueued = true;
        Physics.Index.NoteChange(this);
    }

    private void JoinBody(Body? body)
    {
        if (body == Carrier)
            return;
        Carrier?.Release(this);
        Carrier = body;
        Carrier?.Adopt(this);
        Physics.Index.NoteNewcomer(this);
    }
}

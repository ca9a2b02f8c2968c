/*
 * Turns the contact pairs of a finished step into enter, stay and exit calls on components, by
 * comparing each pair's stored IsTouching with what Touches() says now. The public Tell makes two
 * passes over the pairs; for each side of a pair, TellSide gathers the components that listen, and
 * Deliver calls them one by one through the world's fault guard, with the contact as seen from
 * their side. Both lists are scratch space, refilled for each use.
 */
using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>Tells components of their contacts once a step is over, when they are free to change anything.</summary>
internal sealed class ContactNews(World world)
{
    private readonly List<ContactPoint> points = [];
    private readonly List<Component> listeners = [];

    private enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    public void Tell(List<ContactPair> pairs)
    {
        // Exits come first: stepping from one volume into the next must leave the player in the second.
        foreach (ContactPair pair in pairs)
        {
            // Touches() halves its 0.02 margin for a pair not yet touching, so a forceless gap of
            // 0.015 keeps a contact but does not start one.
            if (!pair.IsTouching || pair.Touches())
                continue;
            pair.IsTouching = false;
            Tell(pair, Stage.Exit);
        }

        foreach (ContactPair pair in pairs)
        {
            if (pair.IsTouching)
            {
                // A solid pair with no lively side is at rest and sends no stays; a trigger pair
                // sends them regardless.
                if (pair.IsTrigger || pair.IsLively)
                    Tell(pair, Stage.Stay);
            }
            else if (pair.Touches())
            {
                pair.IsTouching = true;
                Tell(pair, Stage.Enter);
            }
        }
    }

    private void Tell(ContactPair pair, Stage stage)
    {
        // Most that listen for contacts want only the entry, and a crowd's stays would cost more than all else.
        ComponentTraits kind = (pair.IsTrigger, stage) switch
        {
            (true, Stage.Stay) => ComponentTraits.TriggerStays,
            (true, _) => ComponentTraits.Triggers,
            (false, Stage.Stay) => ComponentTraits.CollisionStays,
            (false, _) => ComponentTraits.Collisions,
        };
        if (((pair.A.Hears | pair.B.Hears) & kind) == 0 || pair.IsVoid)
            return;
        TellSide(new Item(this, pair, pair.A, stage, null!), kind);
        TellSide(new Item(this, pair, pair.B, stage, null!), kind);
    }

    private void TellSide(Item item, ComponentTraits kind)
    {
        if ((item.Own.Hears & kind) == 0)
            return;
        Gather(item.Own.Owner, kind);
        // The body's owner is skipped when it also owns the collider, or its listeners would be
        // told twice.
        if (item.Own.Carrier is { } body && body.Owner != item.Own.Owner)
            Gather(body.Owner, kind);

        try
        {
            foreach (Component listener in listeners)
            {
                // Checked just before each call, because an earlier listener may have destroyed or
                // deactivated this one.
                if (listener.Owner.ActiveInHierarchy && !listener.IsDestroyed)
                    world.Faults.Guard(
                        listener,
                        item with
                        {
                            Listener = listener,
                        },
                        static item => item.News.Deliver(item)
                    );
            }
        }
        finally
        {
            listeners.Clear();
        }
    }

    private void Gather(SceneObject holder, ComponentTraits kind)
    {
        for (int i = 0; i < holder.Components.Count; i++)
        {
            if ((holder.Components[i].Traits & kind) != 0)
                listeners.Add(holder.Components[i]);
        }
    }

    /// <summary>
    /// The patch normal points from B to A and the velocity is B's as seen from A, so B's side gets
    /// both negated: if B falls at 3 onto a still A, A hears of 3 downwards, B of 3 upwards.
    /// </summary>
    private void Deliver(Item item)
    {
        (ContactPair pair, Component listener) = (item.Pair, item.Listener);
        (Collider other, float sign) = item.Own == pair.A ? (pair.B, 1f) : (pair.A, -1f);
        if (pair.IsTrigger)
        {
            if (item.Stage == Stage.Enter)
                listener.OnTriggerEnter(other);
            else if (item.Stage == Stage.Stay)
                listener.OnTriggerStay(other);
            else
                listener.OnTriggerExit(other);
            return;
        }

        var collision = new Collision(
            item.Own,
            other,
            item.Stage == Stage.Exit ? [] : PointsOf(pair, sign),
            pair.RelativeVelocity * sign
        );
        if (item.Stage == Stage.Enter)
            listener.OnCollisionEnter(collision);
        else if (item.Stage == Stage.Stay)
            listener.OnCollisionStay(collision);
        else
            listener.OnCollisionExit(collision);
    }

    private ReadOnlySpan<ContactPoint> PointsOf(ContactPair pair, float sign)
    {
        points.Clear();
        foreach (ContactPatch patch in pair.Patches)
        {
            foreach (PatchPoint point in patch.Points)
            {
                // Patches also hold points that were only foreseen: one 0.05 away counts only if
                // the solver gave it a force.
                if (point.Distance <= ContactPatch.Margin || point.Force != Vector3.Zero)
                    points.Add(new ContactPoint(point.Position, patch.Normal * sign));
            }
        }
        // This is a view of the shared list, so it holds only until the next call refills it.
        return CollectionsMarshal.AsSpan(points);
    }

    private readonly record struct Item(
        ContactNews News,
        ContactPair Pair,
        Collider Own,
        Stage Stage,
        Component Listener
    );
}

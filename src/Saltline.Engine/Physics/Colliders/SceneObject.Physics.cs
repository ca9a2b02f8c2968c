namespace Saltline.Engine;

public sealed partial class SceneObject
{
    /// <summary>The running body on this very object.</summary>
    internal Body? OwnBody { get; set; }

    internal Body? NearestBody => OwnBody ?? Parent?.NearestBody;

    /// <summary>The kinds of contact that any of its components has listened for.</summary>
    internal ComponentTraits Hears { get; private set; }

    /// <summary>Whether any of its components that listen for this kind of contact cares for the meeting.</summary>
    internal bool Heeds(ComponentTraits kind, Collider own, Collider other)
    {
        foreach (Component component in components)
        {
            if ((component.Traits & kind) != 0 && component.Heeds(own, other))
                return true;
        }
        return false;
    }

    internal void ReconsiderColliders()
    {
        if (!ActiveInHierarchy)
            return;
        foreach (Component component in components)
            (component as Collider)?.Reconsider();
        foreach (SceneObject child in children)
            child.ReconsiderColliders();
    }

    private void NoteListener(Component component)
    {
        ComponentTraits news =
            component.Traits
            & ~Hears
            & (
                ComponentTraits.Triggers
                | ComponentTraits.Collisions
                | ComponentTraits.CollisionStays
                | ComponentTraits.TriggerStays
            );
        Hears |= news;
        if (news != ComponentTraits.None)
            ReconsiderColliders();
    }
}

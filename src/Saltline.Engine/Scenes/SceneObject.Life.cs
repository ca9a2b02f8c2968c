namespace Saltline.Engine;

public sealed partial class SceneObject
{
    private bool active = true;
    private bool isDying;

    /// <summary>The object's own flag. It is shown only while all above it are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>On a root object: it moves on into each scene that is loaded.</summary>
    public bool KeptAcrossScenes { get; set; }

    internal bool IsSceneRoot { get; set; }

    private bool ShouldBeActive =>
        active && !isDying && (Parent?.ActiveInHierarchy ?? (IsSceneRoot && !World.Scene.IsBuilding));

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Takes effect at the end of the frame in which the delay, in scaled seconds, runs out.</summary>
    public void Destroy(float delay = 0f) => World.Destruction.Add(this, delay);

    public void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshActivity();
        DestroyTree();
        Detach();
    }

    /// <summary>Brings the trees in line with their flags, then tells their components, in run order.</summary>
    internal static void RefreshActivity(World world, params ReadOnlySpan<SceneObject> roots)
    {
        List<Component> changed = world.SpareLists.TryPop(out List<Component>? spare) ? spare : [];
        foreach (SceneObject root in roots)
            root.CollectChanges(changed);

        changed.Sort(Component.CompareOrder);
        foreach (Component component in changed)
            component.Refresh();

        changed.Clear();
        world.SpareLists.Push(changed);
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy != ShouldBeActive)
            RefreshActivity(World, this);
    }

    private void CollectChanges(List<Component> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        if (ActiveInHierarchy)
            World.Index.Add(this);
        else
            World.Index.Remove(this);

        changed.AddRange(components);
        foreach (SceneObject child in children)
            child.CollectChanges(changed);
    }

    private void DestroyTree()
    {
        isDying = true;
        foreach (SceneObject child in children.ToArray())
            child.DestroyTree();
        foreach (Component component in components.ToArray())
            component.DestroyNow();
        IsDestroyed = true;
    }
}

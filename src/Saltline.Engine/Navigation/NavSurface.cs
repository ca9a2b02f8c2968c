namespace Saltline.Engine;

/// <summary>Gives its scene a navigation mesh, built from the static colliders that are shown when the scene starts.</summary>
public sealed class NavSurface(NavSettings settings) : Component
{
    private NavMesh? mesh;

    public NavSettings Settings => settings;

    /// <summary>Takes only the colliders beneath this object, such as a map without its level's props.</summary>
    public SceneObject? Source { get; init; }

    /// <summary>With one, the mesh is built once for all the scenes and worlds that name it.</summary>
    public NavMeshCache? Cache { get; init; }

    // A waking rule may ask for it before the first run.
    internal NavMesh Mesh => mesh ??= Cache?.Get(Build) ?? Build();

    protected override void OnEnabled() => Navigation.Add(this);

    protected override void FirstRun() => _ = Mesh;

    protected override void OnDisabled() => Navigation.Remove(this);

    private NavMesh Build()
    {
        IEnumerable<SceneObject> roots = Source is null ? Scene.Roots.Where(root => root.Active) : [Source];
        return NavMesh.Build(settings, roots.SelectMany(root => root.GetAllBeneath<Collider>()).Where(IsGround));
    }

    private bool IsGround(Collider collider) =>
        collider is { Enabled: true, IsStatic: true }
        && settings.Layers.Has(collider.Owner.Layer)
        && collider.Owner.GetAbove<NavAgent>() is null;
}

/// <summary>Keeps one map's mesh. Safe to share between threads.</summary>
public sealed class NavMeshCache
{
    private object? gate;
    private NavMesh? mesh;

    internal NavMesh Get(Func<NavMesh> build) => LazyInitializer.EnsureInitialized(ref mesh, ref gate, build);
}

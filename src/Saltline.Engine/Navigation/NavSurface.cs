namespace Saltline.Engine;

/// <summary>Gives its scene a navigation mesh, built from the static colliders that are shown when the scene starts.</summary>
public sealed class NavSurface(NavSettings settings) : Component
{
    private NavMesh? mesh;
    private Task<NavMesh>? building;

    public NavSettings Settings => settings;

    /// <summary>Takes only the colliders beneath this object, such as a map without its level's props.</summary>
    public SceneObject? Source { get; init; }

    /// <summary>With one, the mesh is built once for all the scenes and worlds that name it.</summary>
    public NavMeshCache? Cache { get; init; }

    // A waking rule may ask for it before the first run.
    internal NavMesh Mesh => mesh ??= Building.GetAwaiter().GetResult();

    private Task<NavMesh> Building => building ??= Cache?.Get(StartBuilding) ?? StartBuilding();

    protected override void OnEnabled() => Navigation.Add(this);

    // The rest of the first frame goes on while the mesh is built, until something asks for it.
    protected override void FirstRun() => _ = Building;

    protected override void OnDisabled() => Navigation.Remove(this);

    private Task<NavMesh> StartBuilding()
    {
        IEnumerable<SceneObject> roots = Source is null ? Scene.Roots.Where(root => root.Active) : [Source];
        IEnumerable<Collider> ground = roots.SelectMany(root => root.GetAllBeneath<Collider>()).Where(IsGround);
        return NavMesh.StartBuilding(settings, ground);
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
    private Task<NavMesh>? mesh;

    internal Task<NavMesh> Get(Func<Task<NavMesh>> build) =>
        LazyInitializer.EnsureInitialized(ref mesh, ref gate, build);
}

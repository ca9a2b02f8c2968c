namespace Saltline.Engine;

/// <summary>Builds a fresh, loose tree of objects each time it is called.</summary>
public delegate SceneObject Template();

/// <summary>A scene as content describes it. Nothing that <paramref name="Build"/> adds wakes until it returns.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>The loaded scene. Finding sees active objects only, oldest first.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(World world, string name, int buildPosition) =>
        (World, Name, BuildPosition) = (world, name, buildPosition);

    public World World { get; }

    public string Name { get; }

    public int BuildPosition { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The scene's own copy of the sky, fog and ambient light that it was given.</summary>
    public Atmosphere Atmosphere
    {
        get;
        set => field = value with { };
    } = new();

    internal bool IsBuilding { get; private set; }

    /// <summary>Every object, hidden or not.</summary>
    public IEnumerable<SceneObject> AllObjects() => roots.SelectMany(root => root.Tree());

    public SceneObject Add(string name, Vector3 position = default) =>
        Add(new SceneObject(name) { Position = position });

    /// <summary>Puts a loose tree at the top of the scene. In a running scene it has woken when this returns.</summary>
    public SceneObject Add(SceneObject loose)
    {
        AddRoot(loose);
        SceneObject.RefreshActivity(World, loose);
        return loose;
    }

    /// <summary>Makes an object from a template, at a world pose. It has woken when this returns.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject made = template();
        made.LocalPosition = parent?.PointToLocal(position) ?? position;
        made.LocalRotation = parent is null ? rotation : parent.Rotation.Inverse() * rotation;
        return parent?.AddChild(made) ?? Add(made);
    }

    /// <summary>Makes an object from a template, which keeps the local pose that it was built with.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null) =>
        parent?.AddChild(template()) ?? Add(template());

    public SceneObject? Find(string name) => World.Index.FirstNamed(name);

    public T? Find<T>()
        where T : Component => World.Index.First<T>();

    public SceneObject? FindTagged(string tag) => World.Index.FirstTagged(tag);

    /// <param name="reused">Cleared and filled in place of a new list.</param>
    public List<SceneObject> FindAllTagged(string tag, List<SceneObject>? reused = null)
    {
        (reused ??= []).Clear();
        World.Index.CollectTagged(tag, reused);
        return reused;
    }

    /// <param name="reused">Cleared and filled in place of a new list.</param>
    public List<T> FindAll<T>(List<T>? reused = null)
        where T : Component
    {
        (reused ??= []).Clear();
        World.Index.Collect(reused);
        return reused;
    }

    internal void AddRoot(SceneObject root)
    {
        if (root.IsSceneRoot || root.Parent is not null)
            throw new InvalidOperationException($"{root.Path} is not loose.");
        root.IsSceneRoot = true;
        roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        roots.Remove(root);
    }

    /// <summary>Destroys all but the kept objects, including whatever is spawned on the way out.</summary>
    internal void Unload()
    {
        while (roots.Find(static root => !root.KeptAcrossScenes) is { } root)
            root.DestroyNow();
    }

    internal void Build(SceneDefinition definition, Scene previous)
    {
        roots.AddRange(previous.roots);
        IsBuilding = true;
        definition.Build(this);
        IsBuilding = false;
    }

    internal void Wake() => SceneObject.RefreshActivity(World, [.. roots]);
}

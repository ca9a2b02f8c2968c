namespace Saltline.Engine;

/// <summary>
/// A named node of a scene, with a pose, children and components. A new object is loose: nothing on it wakes until it
/// is spawned, or put under an object of the running scene.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private string name;
    private string tag = Untagged;

    public SceneObject(string name)
    {
        this.name = name;
        World = World.Current;
        Id = World.NextId();
    }

    public World World { get; }

    /// <summary>Unique in its world, rising in the order of creation.</summary>
    public int Id { get; }

    public string Name
    {
        get => name;
        set => Relabel(ref name, value);
    }

    public string Tag
    {
        get => tag;
        set => Relabel(ref tag, value);
    }

    public int Layer
    {
        get;
        set
        {
            // Whom its colliders meet may change although nothing moves.
            if (field != value)
                World.Physics.NoteLayerChange();
            field = value;
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Later widgets draw over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Sets <see cref="Layer"/> here and on everything beneath.</summary>
    public SceneObject SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (SceneObject child in children)
            child.SetLayerOfTree(layer);
        return this;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Adopts an object, which keeps its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves under another object, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put beneath itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        bool wasInScene = Root.IsSceneRoot;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasInScene)
            World.Scene.AddRoot(this);

        MarkMoved();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
        Reparented?.Invoke();
    }

    /// <summary>True for the object itself and for anything beneath it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first direct child of this name, hidden or not.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (SceneObject child in children)
        {
            if (child.name == childName)
                return child;
        }
        return null;
    }

    /// <summary>The first object of this name anywhere beneath, hidden or not.</summary>
    public SceneObject? FindBeneath(string objectName)
    {
        foreach (SceneObject child in children)
        {
            if ((child.name == objectName ? child : child.FindBeneath(objectName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all beneath it, parents first, hidden or not.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Path;

    /// <summary>Raised on this object alone, after it has been given another parent.</summary>
    internal event Action? Reparented;

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (IsSceneRoot)
            World.Scene.RemoveRoot(this);
    }

    private void Relabel(ref string label, string value)
    {
        if (ActiveInHierarchy)
            World.Index.Remove(this);
        label = value;
        if (ActiveInHierarchy)
            World.Index.Add(this);
    }
}

namespace Saltline.Game;

/// <summary>One kind of pooled object, and its copies.</summary>
public sealed class MultiDimensionalPool(Template prefab, int poolSize, bool ignorePlayerCollision = false)
{
    public Template prefab { get; } = prefab;
    public int poolSize { get; } = poolSize;
    public bool ignorePlayerCollision { get; } = ignorePlayerCollision;
    public List<SceneObject> pooledObjs { get; } = [];

    internal int nextActive { get; set; }
}

/// <summary>Makes the short-lived objects of combat once, and hands each kind out in a ring.</summary>
public sealed class VorObjectPool : Component
{
    /// <summary>The entry that holds the sources of one-shot sounds.</summary>
    public const int SoundEntry = 0;

    public List<MultiDimensionalPool> objRegistry = [];

    public static VorObjectPool? instance
    {
        get => Hub.Get<VorObjectPool>();
        private set => Hub.Set(value);
    }

    /// <summary><see cref="instance"/>, for rules that cannot run without a pool.</summary>
    public static VorObjectPool Current =>
        instance.IfExists() ?? throw new InvalidOperationException("The scene has no effect pool.");

    /// <summary>Shows and places the entry's oldest copy, even if that is still in use.</summary>
    public SceneObject SpawnPooledObj(int objRegIndex, Vector3 spawnPosition, Quaternion spawnRotation)
    {
        MultiDimensionalPool entry = objRegistry[objRegIndex];
        Fill(entry);
        int index = entry.nextActive;
        entry.nextActive = (index + 1) % entry.poolSize;

        // A mark or an arrow is lost with the object that it stuck to.
        if (entry.pooledObjs[index].IsDestroyed)
            entry.pooledObjs[index] = MakeCopy(entry);

        SceneObject obj = entry.pooledObjs[index];
        Recycle(obj);
        obj.Place(spawnPosition, spawnRotation);
        obj.Show();
        return obj;
    }

    public SceneObject RecyclePooledObj(int objRegIndex, SceneObject obj) =>
        objRegistry[objRegIndex].pooledObjs.Contains(obj)
            ? Recycle(obj)
            : throw new ArgumentException($"{obj} is not of the pool's entry {objRegIndex}.");

    internal SceneObject Recycle(SceneObject obj)
    {
        obj.Hide();
        obj.SetParent(Owner);
        return obj;
    }

    protected override void Wake() => instance = this;

    protected override void FirstRun() => objRegistry.ForEach(Fill);

    private void Fill(MultiDimensionalPool entry)
    {
        while (entry.pooledObjs.Count < entry.poolSize)
            entry.pooledObjs.Add(MakeCopy(entry));
    }

    private SceneObject MakeCopy(MultiDimensionalPool entry)
    {
        SceneObject copy = entry.prefab();
        copy.Hide();
        Owner.AddChild(copy);
        if (entry.ignorePlayerCollision && Scene.Find<FPSRigidBodyWalker>() is { } walker)
            Physics.IgnoreContact(copy.Require<Collider>(), walker.capsule);
        return copy;
    }
}

namespace Saltline.Content;

/// <summary>
/// A map that is built when it is wanted. The last map wanted is kept, so that going from level to level on one map
/// builds it once; any other goes once nothing uses it, since a player who has been everywhere would otherwise hold
/// every map in memory.
/// </summary>
public sealed class LazyMap(Func<Map> build)
{
    private static Map? lastWanted;

    private readonly Lock gate = new();
    private readonly WeakReference<Map?> built = new(null);

    public Map Value
    {
        get
        {
            Map? map;
            lock (gate)
            {
                if (!built.TryGetTarget(out map))
                {
                    map = build();
                    built.SetTarget(map);
                }
            }
            Volatile.Write(ref lastWanted, map);
            return map;
        }
    }

    /// <summary>Whether the map is built and not yet released.</summary>
    public bool IsBuilt => built.TryGetTarget(out _);
}

namespace Saltline.Content;

/// <summary>
/// A map that is built when it is wanted. The last map wanted is kept, so that going from level to level on one map
/// builds it once. Any other goes at the next collection unless something still holds it, since a player who has been
/// everywhere would otherwise hold every map in memory.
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
}

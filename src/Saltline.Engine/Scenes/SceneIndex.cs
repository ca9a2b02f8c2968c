/*
 * Keeps hash sets of objects and components so that lookups need not walk the scene tree. Adding
 * or removing an object does the same for the components it carries at that moment. Sets have no
 * dependable order, so the queries compare Ids, where a lower Id counts as older. Components are
 * filed under their exact class, and a query for a base class or interface gathers from every
 * class that fits.
 */
using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>The active objects by name and tag, and their components by class.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<string, HashSet<SceneObject>> byName = [];
    private readonly Dictionary<string, HashSet<SceneObject>> byTag = [];
    private readonly Dictionary<Type, HashSet<Component>> byType = [];

    public void Add(SceneObject item)
    {
        SetOf(byName, item.Name).Add(item);
        // Untagged objects are left out, so a search for that tag finds nothing.
        if (item.Tag != SceneObject.Untagged)
            SetOf(byTag, item.Tag).Add(item);
        for (int i = 0; i < item.Components.Count; i++)
            Add(item.Components[i]);
    }

    /// <summary>
    /// Looks under the present name and tag, so these must still be the ones that the object was
    /// added with. Emptied sets stay in place for reuse.
    /// </summary>
    public void Remove(SceneObject item)
    {
        byName.GetValueOrDefault(item.Name)?.Remove(item);
        byTag.GetValueOrDefault(item.Tag)?.Remove(item);
        for (int i = 0; i < item.Components.Count; i++)
            Remove(item.Components[i]);
    }

    public void Add(Component component) => SetOf(byType, component.GetType()).Add(component);

    public void Remove(Component component) => byType.GetValueOrDefault(component.GetType())?.Remove(component);

    public SceneObject? FirstNamed(string name) => Oldest(byName.GetValueOrDefault(name));

    public SceneObject? FirstTagged(string tag) => Oldest(byTag.GetValueOrDefault(tag));

    public void CollectTagged(string tag, List<SceneObject> found)
    {
        if (byTag.TryGetValue(tag, out HashSet<SceneObject>? tagged))
            found.AddRange(tagged);
        // Sorts the whole list, including anything the caller left in it.
        found.Sort(static (a, b) => a.Id - b.Id);
    }

    public T? First<T>()
        where T : Component
    {
        T? oldest = null;
        foreach ((Type type, HashSet<Component> set) in byType)
        {
            // The key is the concrete class, so one lookup by T would miss derived classes. This
            // test also makes the cast below succeed.
            if (!type.IsAssignableTo(typeof(T)))
                continue;
            foreach (Component component in set)
            {
                if (oldest is null || component.Id < oldest.Id)
                    oldest = (T)component;
            }
        }
        return oldest;
    }

    public void Collect<T>(List<T> found)
        where T : Component
    {
        foreach ((Type type, HashSet<Component> set) in byType)
        {
            if (!type.IsAssignableTo(typeof(T)))
                continue;
            foreach (Component component in set)
                found.Add((T)component);
        }
        found.Sort(static (a, b) => a.Id - b.Id);
    }

    private static SceneObject? Oldest(HashSet<SceneObject>? set)
    {
        if (set is null)
            return null;
        SceneObject? oldest = null;
        foreach (SceneObject item in set)
        {
            if (oldest is null || item.Id < oldest.Id)
                oldest = item;
        }
        return oldest;
    }

    /// <summary>
    /// The reference points at the dictionary's own slot, so the assignment stores a new set there
    /// with a single lookup. It is null only for a key just added.
    /// </summary>
    private static HashSet<TItem> SetOf<TKey, TItem>(Dictionary<TKey, HashSet<TItem>> sets, TKey key)
        where TKey : notnull => CollectionsMarshal.GetValueRefOrAddDefault(sets, key, out _) ??= [];
}

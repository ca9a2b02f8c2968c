using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>The running renderers of one kind, in no particular order.</summary>
internal sealed class RendererList<T>
    where T : Renderer
{
    private readonly List<T> members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    /// <summary>Rises whenever one joins or leaves.</summary>
    public int Version { get; private set; }

    public void Add(T renderer)
    {
        renderer.Slot = members.Count;
        members.Add(renderer);
        Version++;
    }

    public void Remove(T renderer)
    {
        T last = members[^1];
        last.Slot = renderer.Slot;
        members[last.Slot] = last;
        members.RemoveAt(members.Count - 1);
        Version++;
    }
}

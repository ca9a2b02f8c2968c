namespace Saltline.Desktop;

/// <summary>Things to draw, to be sorted by a key without allocating.</summary>
internal sealed class DrawQueue<T>
{
    private float[] keys = new float[64];
    private T[] items = new T[64];
    private int count;

    public void Add(float key, in T item)
    {
        if (count == keys.Length)
        {
            Array.Resize(ref keys, count * 2);
            Array.Resize(ref items, count * 2);
        }
        (keys[count], items[count]) = (key, item);
        count++;
    }

    /// <summary>Lowest key first.</summary>
    public ReadOnlySpan<T> Sorted()
    {
        Array.Sort(keys, items, 0, count);
        return items.AsSpan(0, count);
    }

    /// <summary>The keys, in the order of what was last sorted.</summary>
    public ReadOnlySpan<float> Keys => keys.AsSpan(0, count);

    public void Clear()
    {
        Array.Clear(items, 0, count);
        count = 0;
    }
}

namespace Saltline.Engine;

/// <summary>
/// The keys of the pairs kept and watched. A crowd looks up tens of thousands of them at every step, so they lie in
/// one array, each a short walk from where its hash puts it, and no key is ever 0.
/// </summary>
internal sealed class PairSet
{
    private long[] slots = new long[1024];
    private int shift = 64 - 10;
    private int count;

    public bool Add(long key)
    {
        if ((count + 1) * 2 > slots.Length)
            Grow();
        int mask = slots.Length - 1;
        for (int i = Home(key); ; i = (i + 1) & mask)
        {
            if (slots[i] == key)
                return false;
            if (slots[i] == 0)
            {
                (slots[i], count) = (key, count + 1);
                return true;
            }
        }
    }

    public void Remove(long key)
    {
        int mask = slots.Length - 1;
        int hole = Home(key);
        while (slots[hole] != key)
        {
            if (slots[hole] == 0)
                return;
            hole = (hole + 1) & mask;
        }

        // Those further along the run move back into the hole if it lies between their home and them, so that no
        // run is ever broken by an empty slot.
        for (int i = (hole + 1) & mask; slots[i] != 0; i = (i + 1) & mask)
        {
            if (((i - Home(slots[i])) & mask) >= ((i - hole) & mask))
                (slots[hole], hole) = (slots[i], i);
        }
        (slots[hole], count) = (0, count - 1);
    }

    private int Home(long key) => (int)((ulong)key * 0x9E3779B97F4A7C15UL >> shift);

    private void Grow()
    {
        long[] old = slots;
        (slots, shift, count) = (new long[old.Length * 2], shift - 1, 0);
        foreach (long key in old)
        {
            if (key != 0)
                Add(key);
        }
    }
}

using System.Runtime.CompilerServices;

namespace Saltline.Desktop;

/// <summary>Sends the card the corners of those triangles that pass a sieve.</summary>
internal sealed unsafe class IndexStream : IDisposable
{
    private const int Capacity = 3 * 131072;
    private const int MostInADraw = 3 * 16384;

    // The driver's threads only start on a picture once it is flushed, and a frame's worth is some 50,000 triangles.
    private const int FlushEvery = 3 * 4000;

    private readonly ushort[] pending = new ushort[MostInADraw];
    private readonly uint buffer;
    private int count;
    private int written;
    private int unflushed;

    public IndexStream() => buffer = Rlgl.LoadVertexBufferElement(null, Capacity * sizeof(ushort), true);

    /// <summary>Draws from the vertex array that is bound.</summary>
    public void Draw(ReadOnlySpan<Facet> facets, in Sieve sieve)
    {
        Add(facets, sieve);
        Finish();
    }

    /// <summary>Keeps the corners of those that pass, for one draw with others from the same vertex array.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<Facet> facets, in Sieve sieve)
    {
        int kept = count;
        foreach (ref readonly Facet facet in facets)
        {
            if (!sieve.Passes(facet))
                continue;
            (pending[kept], pending[kept + 1], pending[kept + 2]) = (facet.A, facet.B, facet.C);
            kept += 3;
            if (kept < MostInADraw)
                continue;
            count = kept;
            Finish();
            kept = 0;
        }
        count = kept;
    }

    /// <summary>Draws what was added, from the vertex array that is bound.</summary>
    public void Finish()
    {
        if (count == 0)
            return;
        if (written + count > Capacity)
            written = 0;
        fixed (ushort* data = pending)
            Rlgl.UpdateVertexBufferElements(buffer, data, count * sizeof(ushort), written * sizeof(ushort));
        Rlgl.DrawVertexArrayElements(written, count, null);
        written += count;
        unflushed += count;
        count = 0;
        if (unflushed < FlushEvery)
            return;
        GpuState.Flush();
        unflushed = 0;
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(buffer);
}

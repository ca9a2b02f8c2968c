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
    private int written;
    private int unflushed;

    public IndexStream() => buffer = Rlgl.LoadVertexBufferElement(null, Capacity * sizeof(ushort), true);

    /// <summary>Draws from the vertex array that is bound.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(ReadOnlySpan<Facet> facets, in Sieve sieve)
    {
        int count = 0;
        foreach (ref readonly Facet facet in facets)
        {
            if (!sieve.Passes(facet))
                continue;
            (pending[count], pending[count + 1], pending[count + 2]) = (facet.A, facet.B, facet.C);
            count += 3;
            if (count < MostInADraw)
                continue;
            Send(count);
            count = 0;
        }
        if (count > 0)
            Send(count);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(buffer);

    private void Send(int count)
    {
        if (written + count > Capacity)
            written = 0;
        fixed (ushort* data = pending)
            Rlgl.UpdateVertexBufferElements(buffer, data, count * sizeof(ushort), written * sizeof(ushort));
        Rlgl.DrawVertexArrayElements(written, count, null);
        written += count;
        unflushed += count;
        if (unflushed < FlushEvery)
            return;
        GpuState.Flush();
        unflushed = 0;
    }
}

namespace Saltline.Desktop;

/// <summary>Sends the GPU the corners of the triangles to draw.</summary>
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

    /// <summary>Keeps the corners, for one draw with others from the same vertex array.</summary>
    public void Add(ReadOnlySpan<ushort> corners)
    {
        while (!corners.IsEmpty)
        {
            int taken = Math.Min(corners.Length, MostInADraw - count);
            corners[..taken].CopyTo(pending.AsSpan(count));
            count += taken;
            corners = corners[taken..];
            if (count == MostInADraw)
                Finish();
        }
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

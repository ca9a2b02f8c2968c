namespace Saltline.Desktop;

/// <summary>Triangles that are made anew each frame: particles, lines and widgets.</summary>
internal sealed unsafe class TriangleStream : IDisposable
{
    private const int Capacity = 3 * 8192;

    private readonly Vertex[] pending = new Vertex[Capacity];
    private readonly uint array;
    private readonly uint buffer;
    private int count;
    private int written;

    public TriangleStream()
    {
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * Vertex.Size, true);
        Vertex.DescribeLayout();
        Rlgl.DisableVertexArray();
    }

    public void Add(in Vertex vertex)
    {
        if (count == Capacity)
            Draw();
        pending[count++] = vertex;
    }

    /// <summary>A picture's four corners, clockwise from its top left.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colour)
    {
        var first = new Vertex(a, Vector3.Up, Vector2.Zero, colour);
        var opposite = new Vertex(c, Vector3.Up, Vector2.One, colour);
        Add(first);
        Add(new Vertex(b, Vector3.Up, Vector2.UnitX, colour));
        Add(opposite);
        Add(first);
        Add(opposite);
        Add(new Vertex(d, Vector3.Up, Vector2.UnitY, colour));
    }

    public void CoverScreen()
    {
        GpuState.ShowFaces(twoSided: true);
        AddQuad(new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f), new(-1f, -1f, 0f), Colour.White);
        Draw();
    }

    /// <summary>Makes the driver get ready to draw.</summary>
    public void DrawNothing()
    {
        AddQuad(Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero, Colour.Clear);
        Draw();
    }

    /// <summary>Draws what was added, with whatever shader and texture are in use.</summary>
    public void Draw()
    {
        if (count == 0)
            return;

        // Writing further along each time spares the GPU a wait for the draw before.
        if (written + count > Capacity)
            written = 0;
        fixed (Vertex* data = pending)
            Rlgl.UpdateVertexBuffer(buffer, data, count * Vertex.Size, written * Vertex.Size);
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(written, count);
        written += count;
        count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }
}

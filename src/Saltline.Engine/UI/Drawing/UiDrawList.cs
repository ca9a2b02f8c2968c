using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>A corner of a triangle. On the screen, its position is in pixels from the top left.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Colour Colour);

/// <summary>A run of vertices with one texture, which is the atlas when null, and one clipping area in pixels.</summary>
public readonly record struct UiBatch(Texture? Texture, Area? Clip, int First, int Count);

/// <summary>Blended triangles of either winding, from back to front. The list is reused for each frame.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(Texture? texture, Area? clip, in UiVertex a, in UiVertex b, in UiVertex c)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new UiBatch(texture, clip, vertices.Count, 0));
        batches[^1] = batches[^1] with { Count = batches[^1].Count + 3 };
        vertices.AddRange(a, b, c);
    }
}

/// <summary>All that the UI shows in one frame.</summary>
public sealed class UiPicture
{
    public UiAtlas Atlas { get; } = new();

    /// <summary>In world space: drawn with the main camera, hidden by what stands in front, writing no depth.</summary>
    public UiDrawList InScene { get; } = new();

    /// <summary>Drawn last, over everything.</summary>
    public UiDrawList OnScreen { get; } = new();
}

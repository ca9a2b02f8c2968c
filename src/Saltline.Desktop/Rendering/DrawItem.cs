namespace Saltline.Desktop;

/// <summary>One mesh to draw: a chunk of the scenery, already in world space, or an object's mesh at its pose.</summary>
internal readonly record struct DrawItem(GpuMesh[] Parts, Material Material, Bounds Bounds, SceneObject? Owner = null)
{
    /// <summary>For the meshes of a batch drawn at once: whose poses they take.</summary>
    public DynamicBatch? Batch { get; init; }

    public bool IsSolid => Material.Blend is Blend.Opaque or Blend.Cutout;

    public static DrawItem Of(MeshRenderer renderer, Bounds bounds, GpuCache cache) =>
        new(cache[renderer.Mesh], renderer.Material, bounds, renderer.Owner);
}

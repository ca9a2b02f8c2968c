namespace Saltline.Content;

public readonly record struct ModelPart(Mesh Mesh, Material Material);

/// <summary>A finished shape, one mesh for each of its surfaces. Any number of objects and worlds may share it.</summary>
public sealed class Model(IReadOnlyList<ModelPart> parts)
{
    public IReadOnlyList<ModelPart> Parts => parts;
    public int TriangleCount => parts.Sum(part => part.Mesh.TriangleCount);
    public Bounds Bounds => parts.Aggregate(Bounds.Empty, (bounds, part) => bounds.Join(part.Mesh.Bounds));

    /// <summary>A new, loose object that shows the model.</summary>
    public SceneObject Create(string name, bool isStatic = false) => AddTo(new SceneObject(name), isStatic);

    /// <summary>Gives the object a renderer for each part, and returns it.</summary>
    public SceneObject AddTo(SceneObject owner, bool isStatic = false)
    {
        foreach ((Mesh mesh, Material material) in parts)
        {
            bool isSolid = material.Blend is Blend.Opaque or Blend.Cutout && !material.Unlit;
            owner.Add(new MeshRenderer(mesh, material) { IsStatic = isStatic, CastsShadows = isSolid });
        }
        return owner;
    }
}

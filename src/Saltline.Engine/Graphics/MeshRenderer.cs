namespace Saltline.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh, Material? material = null)
    {
        Mesh = mesh;
        if (material is not null)
            Material = material;
    }

    public Mesh Mesh { get; set; }

    /// <summary>
    /// A promise that pose, mesh and material stay as they are while it is shown, so that it can be merged with the
    /// rest of the scenery. Showing or hiding one merges all of the scenery again: keep that rare.
    /// </summary>
    public bool IsStatic
    {
        get;
        set
        {
            if (IsRunning)
                OnDisabled();
            field = value;
            if (IsRunning)
                OnEnabled();
        }
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>It is not seen itself. For moving meshes only.</summary>
    public bool ShadowOnly { get; set; }

    public Bounds Bounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);

    private RendererList<MeshRenderer> List => IsStatic ? World.Graphics.StaticList : World.Graphics.MovingList;

    protected override void OnEnabled() => List.Add(this);

    protected override void OnDisabled() => List.Remove(this);
}

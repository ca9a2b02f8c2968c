namespace Saltline.Engine;

/// <summary>A ribbon through world points that always faces the camera: a rope, a laser, a trail.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.03f;

    protected override void OnEnabled() => World.Graphics.LineList.Add(this);

    protected override void OnDisabled() => World.Graphics.LineList.Remove(this);
}

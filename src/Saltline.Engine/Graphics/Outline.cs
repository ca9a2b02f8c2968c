namespace Saltline.Engine;

/// <summary>While enabled, draws a bright edge round the meshes on its object and beneath it.</summary>
public sealed class Outline : Component
{
    public Colour Colour { get; set; } = Colour.Hex(0xFFC040);

    /// <summary>In pixels of a picture 720 high.</summary>
    public float Width { get; set; } = 3f;

    protected override void OnEnabled() => World.Graphics.OutlineList.Add(this);

    protected override void OnDisabled() => World.Graphics.OutlineList.Remove(this);
}

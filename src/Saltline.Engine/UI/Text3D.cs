namespace Saltline.Engine;

/// <summary>Text in the scene, centred on its object and read when looking along the object's forward.</summary>
public sealed class Text3D : Component
{
    public string Text { get; set; } = "";

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The height of the type in metres.</summary>
    public float Height { get; set; } = 0.25f;

    public bool FacesCamera { get; set; }

    protected override void OnEnabled() => World.Ui.Texts.Add(this);

    protected override void OnDisabled() => World.Ui.Texts.Remove(this);
}

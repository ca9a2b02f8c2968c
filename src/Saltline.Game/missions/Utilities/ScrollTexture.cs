namespace Saltline.Game;

/// <summary>Slides the two textures of its renderer's material, in repeats a second.</summary>
public sealed class ScrollTexture : Component
{
    public float ScrollXMain;
    public float ScrollYMain;
    public float ScrollXSecondary;
    public float ScrollYSecondary;

    protected override void Frame()
    {
        Material material = Owner.Require<Renderer>().Material;
        material.TextureOffset = new Vector2(ScrollXMain, ScrollYMain) * Time.Now;
        material.DetailOffset = new Vector2(ScrollXSecondary, ScrollYSecondary) * Time.Now;
    }
}

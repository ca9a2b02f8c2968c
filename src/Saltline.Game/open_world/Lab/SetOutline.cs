namespace Saltline.Game;

/// <summary>Switches an item's outline on while the player aims at it.</summary>
public sealed class SetOutline : Component
{
    public Outline outlineSet = null!;

    public void OutlineEnable() => outlineSet.Enabled = true;

    public void OutlineDisable() => outlineSet.Enabled = false;

    protected override void OnDisabled() => OutlineDisable();
}

namespace Saltline.Game;

/// <summary>The sheet that the menu key opens while time stands still. It shows for as long as this is enabled.</summary>
public sealed class MainMenu : Component
{
    public bool useMainMenu = true;
    public SceneObject sheet = null!;

    protected override void OnEnabled() => sheet.Show();

    protected override void OnDisabled() => sheet.IfExists()?.Hide();
}

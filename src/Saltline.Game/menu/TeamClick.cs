namespace Saltline.Game;

/// <summary>Opens the teammates page when the pointer goes down on the teammate who stands in the menu.</summary>
public sealed class TeamClick : Component
{
    protected override void Wake() => Owner.Add(new ModelPointer { Down = OpenPage });

    private static void OpenPage() => MenuScript.Instance?.MenuButtonsWork(MenuPages.TeamOpen);
}

namespace Saltline.Game;

/// <summary>One level of a map: its kill target, and where the player starts.</summary>
public sealed class LevelManager : Component
{
    public string Title = "";
    public string Briefing = "";
    public int TotalEnemies = 1;

    /// <summary>Won by its objective, and never by kills.</summary>
    public bool isBombDiffuseMission;

    public SceneObject PlayerObject = null!;
    public SceneObject PlayerSpawnPosition = null!;

    protected override void Wake()
    {
        PlayerSpawnPosition.SetParent(null);
        PlayerObject.Place(PlayerSpawnPosition.Position, PlayerSpawnPosition.Rotation);

        // The player's body follows the view, so the view must be turned too.
        Scene.Find<SmoothMouseLook>()?.Face(PlayerSpawnPosition.Forward.Heading());
    }

    protected override void FirstRun()
    {
        foreach (SceneObject point in Scene.FindAllTagged(Tags.EnemyPoint))
            point.SetParent(null);
    }
}

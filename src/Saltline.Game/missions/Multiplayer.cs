namespace Saltline.Game;

/// <summary>The bot match: its scores, its kill feed and the replacement of fallen bots.</summary>
public sealed class Multiplayer : Component
{
    public Template EnemyObject = null!;
    public Template PlayerObjects = null!;
    public SceneObject EnemiesPositionParent = null!;
    public SceneObject PlayerPositionParent = null!;

    /// <summary>The kill feed; its first child carries the text.</summary>
    public SceneObject KilledInfo = null!;

    public Camera WeaponCamera = null!;

    /// <summary>Enemy bots killed: the score of the player's team.</summary>
    public int OpponentCount { get; set; }

    /// <summary>Deaths on the player's team: the enemies' score.</summary>
    public int PlayerCount { get; set; }

    public void CreateNewEnemy() => CreateBot(EnemyObject, EnemiesPositionParent);

    public void CreateNewPlayer() => CreateBot(PlayerObjects, PlayerPositionParent);

    /// <summary>A bot has died. The other side scores, whoever the killer was.</summary>
    public void ScoreKill(AI victim, SceneObject? attacker, bool byPlayer)
    {
        if (victim.isEnemy)
        {
            OpponentCount++;
            CreateNewEnemy();
        }
        else
        {
            PlayerCount++;
            CreateNewPlayer();
        }

        KilledInfo.Hide();
        KilledInfo.Show();
        if (attacker is null)
            return;
        string? killer = byPlayer ? "You" : attacker.Get<AI>()?.EnemyName;
        KilledInfo.Children[0].Require<Label>().Text = $"{killer} Killed {victim.EnemyName}";
    }

    private void CreateBot(Template bot, SceneObject points)
    {
        SceneObject point = Random.Pick(points.Children);
        Scene.Spawn(bot, point.Position, point.Rotation);
    }
}

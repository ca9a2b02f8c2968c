namespace Saltline.Game;

/// <summary>The bot match: both squads and their replacements, the scores, the kill feed, the clock and the result.</summary>
public sealed class Multiplayer : Component
{
    public const int WinningScore = 50;
    public const string Victory = "VICTORY";
    public const string Defeat = "DEFEATED";

    private const int EnemyBots = 4;
    private const int FriendlyBots = 2;
    private const int EnemyPoints = 5;
    private const int FriendlyPoints = 4;
    private const float ResultDelay = 4f;

    /// <summary>Switches the mission's managers off when the match starts.</summary>
    public bool isMultiplayer;

    public SceneObject?[] AssetsToBeDeactivate = [];
    public Template EnemyObject = null!;
    public Template PlayerObjects = null!;
    public SceneObject EnemiesPositionParent = null!;
    public SceneObject PlayerPositionParent = null!;
    public Camera WeaponCamera = null!;

    /// <summary>The seconds left.</summary>
    public int MatchTime = 480;

    /// <summary>The kill feed; its first child carries the text.</summary>
    public SceneObject KilledInfo = null!;

    public Label MatchTimeText = null!;
    public Label OpponentCountText = null!;
    public Label PlayerCountText = null!;
    public SceneObject VictoryPanel = null!;
    public Label TextToShowOnPanel = null!;
    public Label OpponentOnPanel = null!;
    public Label PlayerOnPanel = null!;

    private SceneObject[] EnemiesPosition = [];
    private SceneObject[] PlayerPosition = [];
    private (int Enemies, int Friends)? shownScores;

    /// <summary>Enemy bots killed: the score of the player's team.</summary>
    public int OpponentCount { get; set; }

    /// <summary>Deaths on the player's team: the enemies' score.</summary>
    public int PlayerCount { get; set; }

    /// <summary>The match is running.</summary>
    public bool flag { get; private set; }

    public void CreateNewEnemy() => CreateEnemyAt(Random.Range(0, EnemyPoints));

    public void CreateNewPlayer() => CreateFriendAt(Random.Range(0, FriendlyPoints));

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

        KilledInfo.Replay();
        if (attacker is null)
            return;

        // A blast does not tell whose it was, but only the player throws grenades.
        string? killer = byPlayer || attacker.Get<GrenadeObject>() is not null ? "You" : attacker.Get<AI>()?.EnemyName;
        KilledInfo.Children[0].Require<Label>().Text = $"{killer} Killed {victim.EnemyName}";
    }

    /// <summary>The player has died: the other side scores, and the feed tells by whose hand.</summary>
    public void ScorePlayerDeath(SceneObject? attacker)
    {
        PlayerCount++;
        if (attacker.IfExists()?.Get<AI>() is not { EnemyName: not "" } killer)
            return;
        KilledInfo.Replay();
        KilledInfo.Children[0].Require<Label>().Text = $"{killer.EnemyName} Killed You";
    }

    /// <summary>Puts the player at the team's spawn point that lies farthest from the enemy bots in play.</summary>
    public void PlaceRespawnedPlayer(SceneObject player)
    {
        Vector3[] enemies =
        [
            .. Scene
                .FindAll<AI>()
                .Where(bot => bot.isEnemy && bot.Enabled && bot.Owner.ActiveInHierarchy)
                .Select(bot => bot.Owner.Position),
        ];
        SceneObject point = PlayerPosition.MaxBy(point =>
            enemies.Length == 0 ? 0f : enemies.Min(enemy => Vector3.Distance(enemy, point.Position))
        )!;
        player.Place(point.Position, point.Rotation);
        Scene.Find<SmoothMouseLook>()?.Face(point.Forward.Heading());
    }

    protected override void FirstRun()
    {
        flag = true;
        if (isMultiplayer)
            SwitchMissionOff();
        EnemiesPosition = SetLoose(EnemiesPositionParent);
        PlayerPosition = SetLoose(PlayerPositionParent);
        for (int point = 0; point < EnemyBots; point++)
            CreateEnemyAt(point);
        for (int point = 0; point < FriendlyBots; point++)
            CreateFriendAt(point);
        After(1f, DecreaseCounter);
    }

    protected override void Frame()
    {
        if (shownScores != (PlayerCount, OpponentCount))
        {
            shownScores = (PlayerCount, OpponentCount);
            ShowScores(OpponentCountText, PlayerCountText);
        }
        if (flag && (MatchTime <= 0 || PlayerCount >= WinningScore || OpponentCount >= WinningScore))
            EndMatch();
    }

    private static SceneObject[] SetLoose(SceneObject parent)
    {
        SceneObject[] points = [.. parent.Children];
        foreach (SceneObject point in points)
            point.SetParent(null);
        return points;
    }

    private void SwitchMissionOff()
    {
        GameStat mission = Owner.Require<GameStat>();
        mission.Enabled = false;
        Owner.Get<EnemyCounter>()?.Enabled = false;
        Owner.Get<AIManager>()?.Enabled = false;
        mission.RewardedVideoGunPanel.Hide();
        mission.PlayerCanvas.Enabled = true;
        Time.Scale = 1f;
        foreach (SceneObject? asset in AssetsToBeDeactivate)
            asset.IfExists()?.Hide();
    }

    private void CreateEnemyAt(int point) =>
        CreateBot(EnemyObject, EnemiesPosition[point], MultiplayerLoading.instance?.SavedOpponents[point]);

    private void CreateFriendAt(int point) =>
        CreateBot(PlayerObjects, PlayerPosition[point], MultiplayerLoading.instance?.SavedPlayers[point]);

    private void CreateBot(Template template, SceneObject point, string? revealedName)
    {
        AI bot = Scene.Spawn(template, point.Position, point.Rotation).Require<AI>();
        if (point.Get<CharacterName>() is { } holder)
            bot.EnemyName = holder.name = revealedName ?? holder.name;
    }

    private void DecreaseCounter()
    {
        if (MatchTime > 0)
        {
            MatchTime--;
            After(1f, DecreaseCounter);
        }
        MatchTimeText.Text = $"{MatchTime / 60:00}:{MatchTime % 60:00}";
    }

    private void EndMatch()
    {
        foreach (AI bot in Scene.FindAll<AI>())
        {
            if (bot.isEnemy)
                bot.Owner.Hide();
        }
        After(ResultDelay, FailFunction);
        flag = false;
    }

    private void FailFunction()
    {
        // Stopping time behind the loading panel would keep a leaving player there for good.
        GameStat mission = GameStat.instance!;
        if (mission.IsOver)
            return;

        VictoryPanel.Show();
        TextToShowOnPanel.Text = PlayerCount < OpponentCount ? Victory : Defeat;
        ShowScores(OpponentOnPanel, PlayerOnPanel);
        mission.PlayerCanvas.Enabled = false;
        Time.Scale = 0f;
    }

    /// <summary>A side's score is the other side's count of dead.</summary>
    private void ShowScores(Label enemies, Label friends) =>
        (enemies.Text, friends.Text) = (PlayerCount.ToString(), OpponentCount.ToString());
}

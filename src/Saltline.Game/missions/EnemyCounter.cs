namespace Saltline.Game;

/// <summary>Counts the kills towards the level's target, shows them and the clock, and starts the win.</summary>
public sealed class EnemyCounter : Component
{
    public const float BarWidth = 378f;

    private const float BarRate = 3f;

    public Image EnemyProgress = null!;
    public UiRect? ProgressPointer;
    public Label KillsText = null!;

    /// <summary>The bar and its pointer, hidden in a level that kills do not win.</summary>
    public SceneObject? KillBar;

    /// <summary>Disabled until one enemy is left.</summary>
    public AudioSource LastEnemy = null!;

    /// <summary>The seconds on the clock, by level.</summary>
    public float[] TimeForLevels = [];

    public Label TimerText = null!;

    private GameStat mission = null!;
    private bool CompleteFlag = true;
    private int? shownKills;

    public static EnemyCounter? Instance
    {
        get => Hub.Get<EnemyCounter>();
        private set => Hub.Set(value);
    }

    public int TotalEnemies { get; private set; }
    public int KilledEnemies { get; set; }
    public float RemainingTime { get; private set; }

    /// <summary>One more kill would start the win.</summary>
    public bool WouldWin =>
        CompleteFlag && mission is not null && KilledEnemies + 1 >= TotalEnemies && !mission.Level.isBombDiffuseMission;

    public void IncreaseEnemyCounter()
    {
        KilledEnemies++;
        Profile.AddInt(ProfileKeys.TotalKills, 1);
    }

    protected override void Wake() => Instance = this;

    protected override void FirstRun()
    {
        mission = Owner.Require<GameStat>();
        TotalEnemies = mission.Level.TotalEnemies;
        RemainingTime = TimeForLevels[mission.SelectedLevel];
        if (mission.Level.isBombDiffuseMission)
            KillBar?.Hide();
        ShowClock();
        Repeat(1f, 1f, DecreamentInTimer);
    }

    protected override void Frame()
    {
        if (CompleteFlag && KilledEnemies >= TotalEnemies && !mission.Level.isBombDiffuseMission)
        {
            CompleteFlag = false;
            mission.CelebrationFunction();
        }

        float done = (float)KilledEnemies / Math.Max(TotalEnemies, 1);
        EnemyProgress.FillAmount = Maths.Lerp(EnemyProgress.FillAmount, done, Time.Delta * BarRate);
        ProgressPointer?.Offset = ProgressPointer.Offset with { X = (EnemyProgress.FillAmount - 0.5f) * BarWidth };
        if (shownKills != KilledEnemies)
            (shownKills, KillsText.Text) = (KilledEnemies, KillsShown());
        if (WouldWin)
            LastEnemy.Enabled = true;
    }

    /// <summary>Against the target only where the target wins the level; elsewhere the kills alone.</summary>
    private string KillsShown() =>
        mission.Level.isBombDiffuseMission
            ? $"Kills {KilledEnemies}"
            : $"{Math.Min(KilledEnemies, TotalEnemies)} / {TotalEnemies}";

    /// <summary>The clock stops at 00:00 and ends nothing.</summary>
    private void DecreamentInTimer()
    {
        RemainingTime = MathF.Max(RemainingTime - 1f, 0f);
        ShowClock();
    }

    private void ShowClock()
    {
        int seconds = Maths.RoundToInt(RemainingTime);
        TimerText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }
}

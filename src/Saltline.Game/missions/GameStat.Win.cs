namespace Saltline.Game;

public sealed partial class GameStat
{
    private const float CelebrationDelay = 5f;
    private const float SniperDelay = 3f;
    private const float ShortDelay = 0.1f;
    private const float WithdrawalInterval = 0.5f;

    /// <summary>The set-pieces, hidden until one is drawn. "Sniper" and "CoverFire" need none.</summary>
    public SceneObject[] CelebrationPrefab = [];

    public float TimeToOnCompletePanel = 1f;
    public SceneObject MissionAccomplishedPanel = null!;
    public Canvas GamePlayCanvas = null!;
    public SceneObject Fire1 = null!;
    public RewardSummary Summary = null!;

    public int TotalNumberOfHeadshots { get; set; }
    public int TotalNumberOfCoinsPickedUp { get; set; }

    /// <summary>The reward of the won mission.</summary>
    public int Score { get; set; }

    /// <summary>Starts the win sequence, once, unless the player is already on the way out.</summary>
    public void CelebrationFunction()
    {
        if (IsOver)
            return;
        if (!PlayerScr.IsAlive)
        {
            // The win waits for a revival; a fail stops time, and this call with it.
            After(ReviveScript.Beat, CelebrationFunction);
            return;
        }

        EndPlay();
        if (Scene.Name == SceneNames.CoverFire)
            After(ShortDelay, MissionAccomplishedFunction);
        else if (Scene.Name == SceneNames.Sniper)
            After(SniperDelay, MissionAccomplishedFunction);
        else
        {
            PlayerCanvas.Enabled = false;
            After(CelebrationDelay, CelebrationFunction2);
        }
    }

    public void MissionAccomplishedFunction() => CompleteAfter(TimeToOnCompletePanel);

    public void MissionAccomplishedFunction2() => CompleteAfter(ShortDelay);

    public void CompleteFunction()
    {
        // Again and again, since spawners and late arrivals do not know of the win.
        Repeat(0f, WithdrawalInterval, WithdrawSurvivors);
        Scene.Atmosphere.Fog = false;
        Fire1.Hide();
        GamePlayCanvas.Enabled = true;
        SetReward();
        MissionAccomplishedPanel.Show();
    }

    /// <summary>
    /// Writes the summary and pays it out. Where kills win the level they count as the target that was met; where an
    /// objective wins it, as the kills that were made.
    /// </summary>
    private void SetReward()
    {
        EnemyCounter counter = Owner.Require<EnemyCounter>();
        int kills = Level.isBombDiffuseMission ? counter.KilledEnemies : counter.TotalEnemies;
        Score = Summary.Show(kills, TotalNumberOfHeadshots, TotalNumberOfCoinsPickedUp);
        Profile.AddInt(ProfileKeys.Coins, Score);
    }

    private void CelebrationFunction2()
    {
        if (Profile.GetString(ProfileKeys.Music) != ProfileValues.MusicOff)
            Music.Volume = 1f;
        WithdrawSurvivors();
        Random.Pick(CelebrationPrefab).Show();
        PlayerCanvas.Enabled = false;
        GamePlayCanvas.Enabled = false;
    }

    private void WithdrawSurvivors()
    {
        foreach (DieScript fighter in Scene.FindAll<DieScript>())
            fighter.Owner.Hide();
    }

    private void CompleteAfter(float delay)
    {
        PlayerCanvas.Enabled = false;
        After(delay, CompleteFunction);
    }
}

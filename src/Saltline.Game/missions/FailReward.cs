namespace Saltline.Game;

/// <summary>Pays a failed mission for the kills that were made.</summary>
public sealed class FailReward : Component
{
    public RewardSummary Summary = null!;

    protected override void FirstRun()
    {
        GameStat mission = GameStat.instance!;
        int kills = mission.Owner.Require<EnemyCounter>().KilledEnemies;
        int total = Summary.Show(kills, mission.TotalNumberOfHeadshots, mission.TotalNumberOfCoinsPickedUp);
        Profile.AddInt(ProfileKeys.Coins, total);
    }
}

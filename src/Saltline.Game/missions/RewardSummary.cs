namespace Saltline.Game;

/// <summary>The figures on the complete panel and the fail screen, and the rates behind them.</summary>
public sealed record RewardSummary(
    Label EnemiesKilledCountText,
    Label EnemiesKilledRewardText,
    Label HeadshotCountText,
    Label HeadshotRewardText,
    Label CoinCountText,
    Label CoinRewardText,
    Label TotalRewardText
)
{
    private const int PerKill = 50;
    private const int PerHeadshot = 25;
    private const int PerCoin = 10;

    /// <summary>Writes every figure, and returns the total.</summary>
    public int Show(int kills, int headshots, int coins)
    {
        int total =
            ShowLine(EnemiesKilledCountText, EnemiesKilledRewardText, kills, PerKill)
            + ShowLine(HeadshotCountText, HeadshotRewardText, headshots, PerHeadshot)
            + ShowLine(CoinCountText, CoinRewardText, coins, PerCoin);
        TotalRewardText.Text = total.ToString();
        return total;
    }

    private static int ShowLine(Label countText, Label rewardText, int count, int rate)
    {
        countText.Text = $"x {count}";
        rewardText.Text = (count * rate).ToString();
        return count * rate;
    }
}

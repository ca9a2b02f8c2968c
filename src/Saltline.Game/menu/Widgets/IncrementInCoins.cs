namespace Saltline.Game;

/// <summary>Pays a few coins one by one, once in its life.</summary>
public sealed class IncrementInCoins : Component
{
    public const int Coins = 10;

    private const float Interval = 0.08f;

    public Label CoinsText = null!;

    private int i = 1;

    public void DoIncrement()
    {
        if (i > Coins)
            return;
        After(Interval, DoIncrement);
        Profile.AddInt(ProfileKeys.Coins, 1);
        i++;
        CoinsText.Text = Profile.GetInt(ProfileKeys.Coins).ToString();
    }
}

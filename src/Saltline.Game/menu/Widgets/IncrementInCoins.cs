namespace Saltline.Game;

/// <summary>Pays a few coins one by one, once for the whole profile.</summary>
public sealed class IncrementInCoins : Component
{
    public const int Coins = 10;

    private const float Interval = 0.08f;

    public Label CoinsText = null!;

    /// <summary>Put out of use once the gift is taken, in this visit or an earlier one.</summary>
    public Button? CollectButton;

    private int i = 1;

    // The menu is built afresh at every load, so the gift is remembered in the profile.
    private bool Taken => Profile.GetInt(ProfileKeys.FreeCoins) == 1;

    public void DoIncrement()
    {
        if ((i == 1 && Taken) || i > Coins)
            return;
        if (i == 1)
        {
            Profile.SetInt(ProfileKeys.FreeCoins, 1);
            ShowTaken();
        }
        After(Interval, DoIncrement);
        Profile.AddInt(ProfileKeys.Coins, 1);
        i++;
        CoinsText.Text = Profile.GetInt(ProfileKeys.Coins).ToString();
    }

    protected override void FirstRun()
    {
        if (Taken)
            ShowTaken();
    }

    private void ShowTaken()
    {
        if (CollectButton is not { } button)
            return;
        button.Interactable = false;
        button.Owner.GetBeneath<Label>()?.Text = "Collected";
    }
}

/*
 * Runs the weapons page, where one card shows at a time and num says which gun the buttons act on.
 * OnFirstGun and GunClicked go through ShowCard, which keeps num and prev equal. Buying and
 * selecting write to the profile, and the cards then read their locks back from it.
 */
namespace Saltline.Game;

public sealed partial class MenuScript
{
    /// <summary>The gun cards, by weapon number.</summary>
    public GunScript[] Guns = [];
    public SceneObject GlowOfGuns = null!;
    public Template GunBoughtPrefab = null!;
    public SceneObject NotEnoughCoinsPanel = null!;
    public RewardedVideoGunUnlocking AdScr = null!;

    /// <summary>The card shown last; at first none.</summary>
    private int prev = 40;

    /// <summary>The card that the page opens on.</summary>
    public int SelectedGun { get; private set; }

    /// <summary>The card that the buy, select and video buttons act on.</summary>
    public int num { get; private set; }

    public void OnFirstGun()
    {
        // Rewards may have given guns since the locks were last set.
        UnlockGunsCheck();
        ShowCard(SelectedGun);
    }

    /// <param name="button">From 1.</param>
    public void GunClicked(int button)
    {
        num = button - 1;
        // A click on the card already showing does nothing, not even a sound.
        if (num == prev)
            return;
        PlayClickSound(GunClick);
        ShowCard(num);
    }

    public void BuyGun()
    {
        PlayClickSound(MenuClick);
        int price = Guns[num].GunPriceForCoins;
        if (Profile.GetInt(ProfileKeys.Coins) < price)
        {
            SetPopup(NotEnoughCoinsPanel, open: true);
            return;
        }

        Profile.SetInt(ProfileKeys.GunBought(num), 1);
        // Must follow the write above, since the cards read ownership from the profile.
        UnlockGunsCheck();
        Profile.AddInt(ProfileKeys.Coins, -price);
        Scene.Spawn(GunBoughtPrefab);
    }

    public void CrossNotEnoughCoins() => SetPopup(NotEnoughCoinsPanel, open: false);

    public void SelectGun()
    {
        Profile.SetInt(ProfileKeys.SelectedWeapon, num);
        SelectedGun = num;
        // Going back shows the main menu and opening the campaign hides it again, so the reverse
        // order would leave both pages showing.
        WeaponSelectionWork(MenuPages.Back);
        MenuButtonsWork(MenuPages.Campaign);
    }

    public void WeaponSelectionWork(string button)
    {
        if (button == MenuPages.Back)
            GoBackFrom(WeaponSelection);
    }

    public void WatchVideoToUnlockGun()
    {
        // Set before the video starts, because HandleShowResult credits whichever gun GunNum
        // holds.
        AdScr.GunNum = num;
        AdScr.ShowRewardedAd();
    }

    public void UnlockGunsCheck()
    {
        foreach (GunScript card in Guns)
        {
            // Refreshes isUnlocked, which the next line reads.
            card.CheckUnlocking();
            card.LockButton.Active = !card.isUnlocked;
        }
    }

    private void ShowCard(int shown)
    {
        for (int i = 0; i < Guns.Length; i++)
            Guns[i].Owner.Active = i == shown;
        Guns[shown].CheckUnlocking();
        GlowOfGuns.Replay();
        num = prev = shown;
    }
}

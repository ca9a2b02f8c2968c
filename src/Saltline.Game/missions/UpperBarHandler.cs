/*
 * Page buttons leave their request in the static GameStat.CheckString and then call Restart, while
 * Home calls Restart alone and leaves that string as it was.
 */
namespace Saltline.Game;

/// <summary>A mission's top bar: each button goes home and asks the menu for one of its pages.</summary>
public sealed class UpperBarHandler : Component
{
    public GameStat StatScr = null!;
    public Button TalentsButton = null!;

    public void RankingClick() => GoTo(PageRequests.Ranking);

    public void SettingsClick() => GoTo(PageRequests.Settings);

    public void ShopClick() => GoTo(PageRequests.Shop);

    public void WeaponClick() => GoTo(PageRequests.UpgradeWeapon);

    public void TalentClick() => GoTo(PageRequests.Talents);

    public void Home() => StatScr.Restart();

    public void MoreApps()
    {
        if (Platform.IsNetworkReachable)
            Platform.OpenLink(GameSettings.Of(World).DeveloperLink);
    }

    protected override void FirstRun()
    {
        // Only switches the button on; without the unlock it keeps the state that the scene gave
        // it.
        if (Profile.GetInt(ProfileKeys.TalentsUnlocked) == 1)
            TalentsButton.Interactable = true;
    }

    private void GoTo(string page)
    {
        // Set before Restart, so that the request is already in place when the restart begins.
        GameStat.CheckString = page;
        StatScr.Restart();
    }
}

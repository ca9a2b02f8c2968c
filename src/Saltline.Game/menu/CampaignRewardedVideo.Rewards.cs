/*
 * Grants what the video offers promise and serves related buttons in the menu and in missions.
 * Lasting rewards go into the Profile, while the others act on the menu, the gun unlocking or the
 * mission's GameStat; many end by spawning a popup. Buttons that lead home leave a request in
 * GameStat.CheckString before they restart the mission.
 */
namespace Saltline.Game;

public sealed partial class CampaignRewardedVideo
{
    public const int CoinsForVideo = 50;
    public const int RevivalsForVideo = 2;

    public Template RewardPopup = null!;
    public Template SkipLevelPopup = null!;
    public Template? DoubleRewardPopup;
    public Template? FiftyCoinsReward;
    public Template? AnyLevelPopup;
    public Template? NoInternetPopup;

    /// <summary>In a mission, the total on the complete panel.</summary>
    public Label? TotalText;

    /// <summary>In a mission, the panel of the try-out weapon.</summary>
    public SceneObject? UpgradeGunReward;

    /// <summary>
    /// Searched for at each use, and valid only in a scene that has the scripts object with a
    /// GameStat on it.
    /// </summary>
    private GameStat Mission => Scene.Find(ObjectNames.Scripts)!.Require<GameStat>();

    public void ShowResultCoins()
    {
        Profile.AddInt(ProfileKeys.Coins, CoinsForVideo);
        Pop(FiftyCoinsReward);
    }

    /// <summary>
    /// Does nothing without a menu, whereas HandleShowResultMap2 requires one.
    /// </summary>
    public void ShowResultLevels() => MenuScript.Instance.IfExists()?.GetUnlockLevel();

    public void ShowResultGuns() => RewardedVideoGunUnlocking.instance.IfExists()?.HandleShowResult();

    /// <summary>Lasts until the menu next starts. Map 2 is left as it is.</summary>
    public void ShowResultUnlockAnyLevel()
    {
        if (Scene.Name == SceneNames.Menu && MenuScript.Instance is { } menu)
        {
            foreach (
                Button button in menu.LevelButtons_Map1.Concat(menu.LevelButtons_Map3).Concat(menu.LevelButtons_Map4)
            )
                MenuScript.OpenLevel(button);
            menu.UnlockLevels();
        }
        Pop(AnyLevelPopup);
        // Saved in any scene, even where there are no level buttons to open at once.
        Profile.SetInt(ProfileKeys.AnyLevel, 1);
    }

    public void HandleShowResultGuns()
    {
        Mission.OnTryItNow();
        Pop(RewardPopup);
    }

    public void HandleShowResultTryWeapon()
    {
        GameStat.CheckString = GameStat.CheckString2 = PageRequests.TryWeapon;
        UpgradeGunReward?.Show();
    }

    public void HandleShowResultRevival() => Owner.Require<ReviveScript>().ReviveButtonWork();

    public void HandleShowResultRevivalCount()
    {
        Profile.AddInt(ProfileKeys.RevivalCount, RevivalsForVideo);
        Pop(RewardPopup);
    }

    public void HandleShowResultMap2()
    {
        MenuScript.Instance!.UnlockLevels();
        Pop(RewardPopup);
    }

    public void HandleShowResultDoubleReward()
    {
        GameStat mission = GameStat.instance!;
        // Doubled before the coins are worked out, so half of it is the earlier score: 300 becomes
        // 600 on the panel, and 300 coins are added.
        mission.Score *= 2;
        TotalText?.Text = mission.Score.ToString();
        Profile.AddInt(ProfileKeys.Coins, mission.Score / 2);
        Pop(DoubleRewardPopup);
    }

    public void HandleShowResultSkipLevel() => Pop(SkipLevelPopup);

    public void HandleShowResultMoreGames()
    {
        if (Platform.IsNetworkReachable)
            Platform.OpenLink(GameSettings.Of(World).DeveloperLink);
        else
            Pop(NoInternetPopup);
    }

    /// <summary>Acts two times in three.</summary>
    public void ShowRewardedAdForMoreGames()
    {
        if (Random.Range(0, 3) != 1)
            HandleShowResultMoreGames();
    }

    public void UpgradeWeapon() => GoHomeTo(PageRequests.UpgradeWeapon);

    public void GetMedKitsAndGrenades() => GoHomeTo(PageRequests.GetMedKitsAndGrenades);

    public void ResetTime()
    {
        // An offer can be made while time stands still, so the clock is set running again along
        // with the gift of health.
        Time.Scale = 1f;
        Mission.GiveHealth();
    }

    public void Restart() => Mission.RetryOnTryWeapon();

    public void ResetTimeAndGrenade()
    {
        // Through the named control, since the next reading of the input would overwrite its flag.
        Controls.Tap(ControlNames.ThrowGrenade);
        Time.Scale = 1f;
    }

    private void GoHomeTo(string request)
    {
        // Written before Restart, so the request is in place whatever the restart sets off; being
        // static, it outlives the mission's objects.
        GameStat.CheckString = request;
        Mission.Restart();
    }

    private void Pop(Template? popup)
    {
        // An unset popup only leaves out the message; the reward itself does not depend on it.
        if (popup is not null)
            Scene.Spawn(popup);
    }
}

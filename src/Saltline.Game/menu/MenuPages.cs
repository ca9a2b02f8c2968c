/*
 * Names the menu's pages as constants, which MenuButtonsWork needs for its case labels. ForRequest
 * turns the request found in GameStat.CheckString into one of these names. MenuScript.FirstRun
 * then opens that page, or opens none when the answer is null.
 */
namespace Saltline.Game;

/// <summary>The names that <see cref="MenuScript.MenuButtonsWork"/> knows.</summary>
public static class MenuPages
{
    public const string Campaign = "Campaign";
    /// <summary>
    /// The text differs from the constant's name, so a caller that passes plain text must use this
    /// value.
    /// </summary>
    public const string Weapons = "WeaponsAndUpgrades";
    public const string TeamOpen = "TeamOpen";
    public const string TeamClose = "TeamClose";
    public const string TalentsOpen = "TalentsOpen";
    public const string TalentsClose = "TalentsClose";
    public const string RankingOpen = "RankingOpen";
    public const string RankingClose = "RankingClose";
    public const string DailyRewardsOpen = "DailyRewardsOpen";
    public const string DailyRewardsClose = "DailyRewardsClose";
    public const string StatOpen = "StatOpen";
    public const string StatClose = "StatClose";
    public const string Shop = "Shop";
    public const string ShopClose = "ShopClose";
    public const string Settings = "Settings";
    public const string SettingsClose = "SettingsClose";
    /// <summary>
    /// Handled like SettingsClose: it puts the main canvas back in camera mode and plays the click,
    /// and turns no page.
    /// </summary>
    public const string ModeHome = "ModeHome";
    public const string Quit = "Quit";
    public const string QuitNo = "QuitNo";
    public const string QuitYes = "QuitYes";

    /// <summary>For the settings and weapons pages' own buttons.</summary>
    public const string Back = "Back";

    /// <summary>The page that answers a mission's request, if any does.</summary>
    public static string? ForRequest(string request) =>
        request switch
        {
            PageRequests.Shop or PageRequests.GetMedKitsAndGrenades => Shop,
            PageRequests.Settings => Settings,
            PageRequests.Ranking => RankingOpen,
            PageRequests.UpgradeWeapon => Weapons,
            PageRequests.Back => Campaign,
            PageRequests.Talents => TalentsOpen,
            PageRequests.DailyRewardsOpen => DailyRewardsOpen,
            _ => null,
        };
}

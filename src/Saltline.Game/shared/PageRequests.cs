/*
 * Shares one spelling of each page name between the side that asks for a page and the side that
 * opens it, because a request is plain text.
 */
namespace Saltline.Game;

/// <summary>What a mission asks the next scene to open.</summary>
public static class PageRequests
{
    public const string Shop = "Shop";
    public const string Settings = "Settings";
    public const string Ranking = "Ranking";
    public const string UpgradeWeapon = "UpgradeWeapon";
    public const string GetMedKitsAndGrenades = "GetMedKitsAndGrenades";
    public const string Back = "Back";
    public const string Talents = "Talents";
    public const string DailyRewardsOpen = "DailyRewardsOpen";
    public const string TryWeapon = "TryWeapon";
}

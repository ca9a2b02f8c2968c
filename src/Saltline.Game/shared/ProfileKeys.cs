/*
 * Gives the profile's readers and writers their keys, fixed ones as constants and numbered ones
 * through methods such as GunBought. A numbered key comes from a table that Numbered fills once,
 * when the class is first used, and Pick looks it up or joins it on demand. No method here touches
 * the profile itself or checks that a gun or map exists.
 */
namespace Saltline.Game;

/// <summary>Every key of the profile. Saved games hold these texts, so their spelling never changes.</summary>
public static class ProfileKeys
{
    public const string FirstInstall = "FirstInstall";
    public const string RateUsValue = "RateUsValue";
    /// <summary>
    /// Some texts differ from their constants' names, as here in the first letter's case, so nameof
    /// cannot stand in for a constant.
    /// </summary>
    public const string IsShowTalent = "isShowTalent";
    public const string AnyLevel = "AnyLevel";
    public const string IconNum = "IconNum";
    public const string ConsentAd = "ConsentAd";
    public const string SelectedMap = "Selected_Map";
    public const string FreeCoins = "FreeCoins";

    public const string Coins = "Score_Coins";
    public const string Energy = "Energy";
    public const string SelectedWeapon = "Selected_Weapon";
    public const string Grenades = "Total_Grenades";
    public const string MedKits = "Health_Box";
    public const string RevivalCount = "RevivalCount";
    public const string AirStrike = "AirStrike";
    public const string TalentsUnlocked = "TalentsUnlocked";
    public const string TalentsNumber = "TalentsNumber";
    /// <summary>
    /// The number stands inside this text, not at its end, so Numbered and Pick could not build it.
    /// </summary>
    public const string FirstTeammateBought = "Teamate_1_Bought";
    public const string SecondTeammateBought = "Teamate_2_Bought";
    public const string ThirdTeammateBought = "Teamate_3_Bought";
    public const string EquippedTeammate = "Equipped_Teammate";

    public const string Day = "Day";
    public const string FirstDay = "FirstDay";
    public const string LastRewarded = "LastRewarded";
    public const string FirstEnergy = "FirstEnergy";
    public const string LastRewardedEnergy = "LastRewardedEnergy";

    public const string Music = "Music";
    public const string Sfx = "SFX";
    public const string Sensitivity = "SensitivitySlider";
    public const string AutoShoot = "AutoShoot";
    public const string BloodColor = "BloodColor";
    public const string DeadzoneZooming = "DeadzoneZooming";
    public const string SwayLeading = "SwayLeading";

    /// <summary>Unlike every other flag, 1 means off.</summary>
    public const string AutoAssist = "AutoAssist";

    public const string TotalKills = "TotalKills";
    public const string TotalHeadshots = "TotalHeadshots";
    public const string PlayerName = "PlayerName";
    public const string PlayerIcon = "PlayerIcon";

    public const string ZoriGold = "ZoriGold";
    public const string FirstEnter = "FirstEnter";
    public const string IstPack = "IstPack";
    public const string FirtsAttack = "FirtsAttack";
    public const string FirtsGrab = "FirtsGrab";
    public const string FirtsPunch = "FirtsPunch";
    public const string EnterLab = "EnterLab";
    public const string Grow = "Grow";
    public const string Zori = "Zori";
    public const string Deller = "Deller";
    public const string LookGrow = "lookGrow";
    public const string LookGrug = "lookGrug";

    // Some of these are read every frame, so the common ones are joined only once.
    private static readonly string[] GunsBought = Numbered("GunBought");
    private static readonly string[] GunVideos = Numbered("RewardedAdForGun");
    private static readonly string[] UnlockedLevels = Numbered("UnlockedLevel_Map");
    private static readonly string[] SelectedLevels = Numbered("Selected_Level_Map");
    private static readonly string[] Showels = Numbered("PlayerShowel");

    /// <summary>
    /// Takes the same weapon numbers as WeaponSlots, so the default rifle, 1, gives "GunBought1".
    /// </summary>
    public static string GunBought(int weapon) => Pick(GunsBought, weapon);

    public static string RewardedAdForGun(int weapon) => Pick(GunVideos, weapon);

    /// <param name="map">From 1 to 4.</param>
    public static string UnlockedLevel(int map) => Pick(UnlockedLevels, map);

    /// <param name="map">From 1 to 4.</param>
    public static string SelectedLevel(int map) => Pick(SelectedLevels, map);

    public static string PlayerShowel(int index) => Pick(Showels, index);

    /// <summary>
    /// Entry n must be the prefix followed by n, beginning at 0: callers index the table by number,
    /// and Pick recovers the prefix from entry 0.
    /// </summary>
    private static string[] Numbered(string prefix) => [.. Enumerable.Range(0, 32).Select(number => prefix + number)];

    /// <summary>
    /// The cast turns a negative number into a huge one, so a single comparison catches both ends.
    /// Outside the table the key is still made, at the cost of a new string: entry 0 is
    /// "GunBought0", losing its last character leaves "GunBought", and number 40 gives
    /// "GunBought40".
    /// </summary>
    private static string Pick(string[] keys, int number) =>
        (uint)number < keys.Length ? keys[number] : keys[0][..^1] + number;
}

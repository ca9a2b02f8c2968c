/*
 * Each time it is enabled, the bar is emptied and GetValue picks a new target after a short delay,
 * while Frame keeps easing the fill towards that target. GetValue works from the counts that
 * FirstRun read out of the profile, so FirstRun must have run before the delay ends.
 */
namespace Saltline.Game;

/// <summary>Fills its image to the progress on one map, or on the first three, each time that it is shown.</summary>
public sealed class BarsFiller : Component
{
    private const float Delay = 0.1f;
    private const float Rate = 6f;

    public BarType _barVariables;

    private Image bar = null!;

    /// <summary>The fill that the bar moves towards.</summary>
    private float dummy;
    private int UnlockedLevel_Map1;
    private int UnlockedLevel_Map2;
    private int UnlockedLevel_Map3;

    public enum BarType
    {
        Menu,
        Mode_Warehouse,
        Mode_Fort,
        Mode_Sniper,
    }

    protected override void Wake() => bar = Owner.Require<Image>();

    protected override void OnEnabled()
    {
        bar.FillAmount = 0f;
        After(Delay, GetValue);
    }

    protected override void FirstRun()
    {
        UnlockedLevel_Map1 = Profile.GetInt(ProfileKeys.UnlockedLevel(1));
        UnlockedLevel_Map2 = Profile.GetInt(ProfileKeys.UnlockedLevel(2));
        UnlockedLevel_Map3 = Profile.GetInt(ProfileKeys.UnlockedLevel(3));
    }

    protected override void Frame() => bar.EaseFill(dummy, Rate);

    /// <summary>
    /// Maps are numbered from 1 but the list starts at 0. The cast avoids whole-number division: 3
    /// open levels of 12 give 0.25, not 0.
    /// </summary>
    private static float ShareOf(int map, int open) => open / (float)CampaignMap.All[map - 1].Levels;

    /// <summary>
    /// Menu takes the default arm, which divides the sum of all three counts by the levels of those
    /// maps together.
    /// </summary>
    private void GetValue() =>
        dummy = _barVariables switch
        {
            BarType.Mode_Warehouse => ShareOf(1, UnlockedLevel_Map1),
            BarType.Mode_Fort => ShareOf(2, UnlockedLevel_Map2),
            BarType.Mode_Sniper => ShareOf(3, UnlockedLevel_Map3),
            _ => (UnlockedLevel_Map1 + UnlockedLevel_Map2 + UnlockedLevel_Map3)
                / (float)SetCampaignComplete.CountedLevels,
        };
}

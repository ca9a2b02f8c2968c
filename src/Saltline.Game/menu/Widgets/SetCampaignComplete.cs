namespace Saltline.Game;

/// <summary>Shows the share of the first three maps that is open, in its label and as a circle.</summary>
public sealed class SetCampaignComplete : Component
{
    private const int CountedMaps = 3;

    public static int CountedLevels { get; } = CampaignMap.All.Take(CountedMaps).Sum(map => map.Levels);

    public Image FillCircle = null!;

    protected override void OnEnabled()
    {
        long open = Enumerable.Range(1, CountedMaps).Sum(map => (long)Profile.GetInt(ProfileKeys.UnlockedLevel(map)));
        Owner.Require<Label>().Text = $"{open * 100 / CountedLevels}%";
        FillCircle.FillAmount = open / (float)CountedLevels;
    }
}

namespace Saltline.Game;

/// <param name="Number">From 1, as the profile counts them.</param>
/// <param name="Levels">As many as the map's table of levels has rows; <c>check</c> compares the two.</param>
public sealed record CampaignMap(int Number, string Mode, string SceneName, int Levels)
{
    public static IReadOnlyList<CampaignMap> All { get; } =
    [
        new(1, Modes.Dockyard, SceneNames.Dockyard, 20),
        new(2, Modes.RaidStorm, SceneNames.RaidStorm, 20),
        new(3, Modes.Sniper, SceneNames.Sniper, 10),
        new(4, Modes.CoverFire, SceneNames.CoverFire, 5),
    ];

    public static CampaignMap? Numbered(int number) => All.ElementAtOrDefault(number - 1);
}

namespace Saltline.Content;

/// <summary>The second campaign: twenty levels against the squads that hold the desert fort.</summary>
public static class RaidStormScene
{
    // The flame thrower and the air strike do nothing to squad agents, so neither is offered here.
    public static void Build(Scene scene) =>
        Mission.Build(
            scene,
            new MissionPlan(Map: 2, FortMap.AddTo, RaidStormLevels.All)
            {
                Celebration = (0f, 0f, -8f, 180f),
                Keys = PauseScreen.KeyListWithout("2", "3", "K"),
            }
        );
}

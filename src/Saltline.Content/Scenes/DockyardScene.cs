namespace Saltline.Content;

/// <summary>The first campaign: twenty levels in the harbour.</summary>
public static class DockyardScene
{
    public static void Build(Scene scene)
    {
        var plan = new MissionPlan(Map: 1, DockyardMap.AddTo, DockyardLevels.All) { Celebration = (0f, 0f, 26f, 180f) };
        Mission mission = Mission.Build(scene, plan);
        mission.AddFlameThrower();
        mission.AddAirStrike();
        DockyardMap.AddWatchCameras(mission);
    }
}

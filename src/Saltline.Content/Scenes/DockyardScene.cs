/*
 * Mission.Build makes the whole mission from the plan first, because the flame thrower, air strike
 * and watch cameras are added to the finished mission.
 */
namespace Saltline.Content;

/// <summary>The first campaign: twenty levels in the harbour.</summary>
public static class DockyardScene
{
    public static MissionPlan Plan { get; } =
        new(Map: 1, DockyardMap.AddTo, DockyardLevels.All) { Celebration = (0f, 0f, 26f, 180f) };

    public static void Build(Scene scene)
    {
        Mission mission = Mission.Build(scene, Plan);
        mission.AddFlameThrower();
        mission.AddAirStrike();
        DockyardMap.AddWatchCameras(mission);
    }
}

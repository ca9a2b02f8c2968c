namespace Saltline.Game.Kestrel;

/// <summary>Sets a target's priority by the agents round it. With none near it is -1, and draws all fire.</summary>
public sealed class AdjustPriorityScript : Component
{
    public float cycleTime = 2f;

    /// <summary>The target's own team when empty.</summary>
    public int[] teamNumbersToLookFor = [];

    public float radiusToIncreasePriority = 5f;
    public float amountToIncreasePerTargetFound = 2f;

    protected override void FirstRun() => Repeat(cycleTime, cycleTime, AdjustPriority);

    private void AdjustPriority()
    {
        if (ControllerScript.currentController is not { } controller)
            return;
        TargetScript targetScript = Owner.Require<TargetScript>();
        int[] teams = teamNumbersToLookFor.Length > 0 ? teamNumbersToLookFor : [targetScript.myTeamID];
        int near = controller
            .GetCurrentAIsWithinRadius(teams, radiusToIncreasePriority, targetScript.AimPoint.Position)
            .Count(agent => agent.targetScript != targetScript);

        targetScript.targetPriority = near * amountToIncreasePerTargetFound - 1f;
        if (targetScript.targetPriority > 0f)
            controller.UpdateAllEnemiesEnemyLists();
    }
}

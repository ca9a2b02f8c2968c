namespace Saltline.Game.Kestrel;

public sealed record FlankingRoute(IReadOnlyList<SceneObject> route);

/// <summary>Watches an area. While an intruder is in it, a captain near by has its squad flank and suppress.</summary>
public sealed class CommandCenter : Component
{
    /// <summary>The centre of the area in which a captain is sought.</summary>
    public SceneObject attackingStartingPos = null!;

    /// <summary>The centre of the watched area.</summary>
    public SceneObject defendingStartingPos = null!;

    public FlankingRoute[] flankingRoutes = [];
    public SceneObject[] suppressingPositions = [];
    public int[] targetTeams = [];
    public int[] commandTeams = [];
    public float checkInterval = 1f;
    public float targetAreaRadius = 20f;
    public float commandAreaRadius = 50f;

    private float timeTillNextCheck = 1f;

    public CaptainScript? currentCaptain { get; private set; }

    public bool currentlyCommanding => currentCaptain is not null;

    protected override void Frame()
    {
        if ((timeTillNextCheck -= Time.Delta) >= 0f || ControllerScript.currentController is not { } controller)
            return;
        timeTillNextCheck = checkInterval;

        bool intruded = controller.TargetOnTeamsInRadius(targetTeams, targetAreaRadius, defendingStartingPos.Position);
        if (intruded && !currentlyCommanding)
            TryToStartCommand(controller);
        else if (!intruded)
            TryToEndCommand();
    }

    private void TryToStartCommand(ControllerScript controller)
    {
        foreach (
            Target agent in controller.GetCurrentAIsWithinRadius(
                commandTeams,
                commandAreaRadius,
                attackingStartingPos.Position
            )
        )
        {
            if (agent.targetScript.Owner.Get<CaptainScript>() is not { } captain)
                continue;
            if (!captain.AskForCaptain(flankingRoutes, suppressingPositions))
                continue;
            currentCaptain = captain;
            return;
        }
    }

    // A captain that has fallen since still has its squad called back.
    private void TryToEndCommand()
    {
        currentCaptain?.EndOrders();
        currentCaptain = null;
    }
}

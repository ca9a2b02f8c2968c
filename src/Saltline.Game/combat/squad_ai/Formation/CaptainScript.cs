namespace Saltline.Game.Kestrel;

/// <summary>Gives a command centre's routes and positions out among its squad.</summary>
public sealed class CaptainScript : Component
{
    public FormationFollower[] squadMembers = [];
    public bool shouldCancelOrdersOnDeath;

    /// <summary>Raised as the orders go out.</summary>
    public Action? onOrders;

    private IEnumerable<FormationFollower> PresentMembers => squadMembers.Where(static member => member.IsPresent);

    public bool AskForCaptain(FlankingRoute[] flankingRoutes, SceneObject[] suppressingPositions)
    {
        if (!Owner.Require<BaseScript>().CanStartCommand())
            return false;
        DistributeOrders(flankingRoutes, suppressingPositions);
        onOrders?.Invoke();
        return true;
    }

    public void EndOrders()
    {
        foreach (FormationFollower member in PresentMembers)
            member.EndOrders();
    }

    protected override void Wake() => Listen(Messages.OnAIDeath, OnAIDeath);

    /// <summary>The first flanks, the next suppresses, and so on for as long as there are positions.</summary>
    private void DistributeOrders(FlankingRoute[] flankingRoutes, SceneObject[] suppressingPositions)
    {
        (int flankers, int suppressors) = (0, 0);
        foreach (FormationFollower member in PresentMembers)
        {
            if (flankers > suppressors && suppressors < suppressingPositions.Length && member.canSuppress)
                member.Suppress(suppressingPositions[suppressors++]);
            else if (member.canFlank && flankingRoutes.Length > 0)
            {
                member.Flank(Random.Pick(flankingRoutes).route);
                flankers++;
            }
        }
    }

    private void OnAIDeath()
    {
        if (shouldCancelOrdersOnDeath)
            EndOrders();
    }
}

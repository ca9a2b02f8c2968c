namespace Saltline.Game;

/// <summary>Placed disabled. The player's first shot enables it, and its soldier then fights from any distance.</summary>
public sealed class AlertEnemy : Component
{
    private const float Range = 500f;

    protected override void FirstRun()
    {
        AI brain = Owner.Require<AI>();
        (brain.listenRange, brain.attackRange, brain.shootRange) = (Range, Range, Range);
    }
}

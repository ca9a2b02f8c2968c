/*
 * Turns a captain's order into a behaviour on the agent, and remembers the latest one so that
 * EndOrders can end it.
 */
namespace Saltline.Game.Kestrel;

/// <summary>Lets an agent take a captain's orders.</summary>
public sealed class FormationFollower : Component
{
    public bool canFlank = true;
    public bool canSuppress = true;

    private CustomAIBehaviour? order;

    public bool IsPresent => !IsDestroyed && Owner.Get<BaseScript>() is { IsRunning: true, HasStarted: true };

    public void Flank(IReadOnlyList<SceneObject> route) => Obey(new FlankBehaviour(route));

    public void Suppress(SceneObject position) => Obey(new SuppressBehaviour(position));

    public void EndOrders() => order?.KillBehaviour();

    private void Obey(CustomAIBehaviour behaviour)
    {
        order = Owner.Add(behaviour);
        // Initiate comes first so that a suppressor's targetVector is already set when the base
        // script gets the behaviour.
        order.Initiate();
        Owner.Require<BaseScript>().SetTacticalBehaviour(order);
    }
}

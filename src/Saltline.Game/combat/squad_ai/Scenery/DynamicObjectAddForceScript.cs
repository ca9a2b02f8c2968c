/*
 * Frees a kinematic body and knocks it with one impulse when the use message arrives, passes the
 * linked cover node its fall time, and can freeze the body again later.
 */
namespace Saltline.Game.Kestrel;

/// <summary>Falls over when an agent uses it, and opens the cover node behind it.</summary>
public sealed class DynamicObjectAddForceScript : Component
{
    private const float TimeToFall = 1f;

    public Body rigidBodyToAddForceTo = null!;
    public float forceToAdd = 100f;
    public Vector3 relativeVectorToAddForceIn = Vector3.Forward;
    public bool shouldResetKinematic;
    public float timeUntilIsKinematicAgain = 2f;
    public CoverNodeScript? coverNodeToActivate;

    public void UseDynamicObject()
    {
        // Must come before the impulse, because a kinematic body does not respond to forces.
        rigidBodyToAddForceTo.IsKinematic = false;
        rigidBodyToAddForceTo.AddForce(Owner.DirectionToWorld(relativeVectorToAddForceIn) * forceToAdd, Push.Impulse);
        coverNodeToActivate?.ActivateNode(TimeToFall);
        if (shouldResetKinematic)
            After(timeUntilIsKinematicAgain, Settle);
    }

    protected override void Wake()
    {
        // Detached on waking, so that the node keeps its place when this object moves.
        coverNodeToActivate?.Owner.SetParent(null);
        Listen(Messages.UseDynamicObject, UseDynamicObject);
    }

    private void Settle() => rigidBodyToAddForceTo.IsKinematic = true;
}

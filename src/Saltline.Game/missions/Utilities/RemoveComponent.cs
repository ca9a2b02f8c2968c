namespace Saltline.Game;

/// <summary>Takes an object out of the physics after a while, as for debris that has come to rest.</summary>
public sealed class RemoveComponent : Component
{
    public float TimeToRemoveComponent;
    public bool RigidBodyToRemove;
    public bool BoxColliderToRemove;

    protected override void FirstRun() => After(TimeToRemoveComponent, RemoveNow);

    private void RemoveNow()
    {
        if (RigidBodyToRemove)
            Owner.Get<Body>()?.Destroy();
        if (!BoxColliderToRemove)
            return;
        Owner.Get<BoxCollider>()?.Destroy();
        Owner.Get<Body>()?.IsKinematic = true;
    }
}

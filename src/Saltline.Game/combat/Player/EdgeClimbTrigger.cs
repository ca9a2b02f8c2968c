namespace Saltline.Game;

/// <summary>A trigger that pulls the player up over an edge, once, until its collider is switched on again.</summary>
public sealed class EdgeClimbTrigger : Component
{
    /// <summary>Metres a second.</summary>
    public float upwardPullForce = 3f;

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Get<FPSRigidBodyWalker>() is not { } walker)
            return;
        other.Body?.AddForce(Vector3.Up * upwardPullForce, Push.VelocityChange);
        walker.climbing = walker.noClimbingSfx = walker.grounded = true;
        walker.jumpBtn = false;
        walker.inputY = 1f;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Get<FPSRigidBodyWalker>() is not { } walker)
            return;
        walker.climbing = walker.noClimbingSfx = false;
        Owner.Require<Collider>().Enabled = false;
    }
}

namespace Saltline.Game;

/// <summary>A trigger that switches on another, so that a ledge is only climbed from the right side.</summary>
public sealed class EdgeClimbTriggerActivate : Component
{
    public BoxCollider triggerToActivate = null!;

    protected override void OnTriggerEnter(Collider other) => triggerToActivate.Enabled = true;
}

namespace Saltline.Game;

/// <summary>A trigger in which the player climbs.</summary>
public sealed class Ladder : Component
{
    /// <summary>Holds the next jump back, so that the player does not leap off the top.</summary>
    private const float JumpDelay = 0.25f;

    public bool playClimbingAudio = true;

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Get<FPSPlayer>() is not { FPSWalkerComponent: var walker } player)
            return;
        walker.climbing = true;
        walker.noClimbingSfx |= !playClimbingAudio;
        if (MathF.Abs(walker.inputY) < 0.1f && player.InputComponent.crouchHold)
            walker.crouchState = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Get<FPSRigidBodyWalker>() is not { } walker)
            return;
        walker.climbing = walker.noClimbingSfx = walker.jumpBtn = false;
        walker.landStartTime = Time.Now + JumpDelay;
    }
}

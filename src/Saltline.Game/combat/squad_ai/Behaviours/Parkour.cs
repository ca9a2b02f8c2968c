/*
 * Carries the agent over a navmesh link by animation, using the registered link closest to it.
 * Initiate starts the clip, EachFrame waits for onLink to clear, and OnEndBehaviour hands control
 * back to navigation.
 */
namespace Saltline.Game.Kestrel;

/// <summary>Vaults or leaps across the link that the agent's path has led it to.</summary>
public sealed class Parkour : CustomAIBehaviour
{
    public override void Initiate()
    {
        baseScript.inParkour = true;
        StopAimingAndTurning();
        if (ControllerScript.currentController?.GetClosestParkourLink(Owner.Position) is { } link)
            animationScript.Parkour(
                link.destTransform.Position - link.position,
                link.GetAnimationType(),
                link.position
            );
    }

    public override void EachFrame()
    {
        if (!animationScript.onLink)
            KillBehaviour();
    }

    public override void OnEndBehaviour()
    {
        navI.CompleteOffMeshLink();
        // The clip may have turned the body, so the owner takes over its heading before turning
        // resumes.
        Owner.Rotation = body.Rotation;
        baseScript.inParkour = false;
        ResumeAimingAndTurning();
    }
}

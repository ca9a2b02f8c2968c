/*
 * Picks the cover pose each frame, after the legs are animated. In plain cover a slow agent
 * crouches near its hiding position; in advanced cover it takes its pose on arrival and leans out
 * to fire. While enteredCover is set, AfterFrame leaves the body off the root.
 */
namespace Saltline.Game.Kestrel;

public sealed partial class AnimationScript
{
    /// <summary>The share of its top speed below which an agent may crouch.</summary>
    private const float CrouchingPace = 0.3f;

    public float minDistToCrouch = 1f;

    /// <summary>From starting to lean out until the upper body may aim.</summary>
    public float coverTransitionTime = 0.5f;

    private Vector3 coverStandDirection;
    /// <summary>
    /// Zero rises over the cover, positive leans right and negative leans left.
    /// </summary>
    private int coverFaceDirection;
    private float timeToAimRotate;
    private bool enteredCover;

    /// <summary>Its present cover is a node that it leans out of.</summary>
    public bool useAdvancedCover { get; private set; }

    internal bool FiresFromCover => myBaseScript is { gunScript.IsFiring: true, shouldFireFromCover: true };

    public void StartAdvancedCover(Vector3 direction, int faceDirection) =>
        (useAdvancedCover, enteredCover, coverStandDirection, coverFaceDirection) = (
            true,
            false,
            direction,
            faceDirection
        );

    public void EndAdvancedCover()
    {
        // Before the pose is entered, directionToFace may belong to TurnTo and must stay.
        if (enteredCover)
            directionToFace = null;
        useAdvancedCover = enteredCover = false;
    }

    private void AnimateCover(float currentVelocityRatio)
    {
        if (
            useAdvancedCover
            && !enteredCover
            && myBaseScript.inCover
            && !FiresFromCover
            && !myBaseScript.navI.HasPath()
        )
            (enteredCover, directionToFace) = (true, coverStandDirection);

        bool leans = enteredCover && FiresFromCover;
        // Refilled whenever it is not leaning, so each lean waits in full: with 0.5 and frames of
        // 0.2 s it reads 0.3, 0.1, -0.1, and the third frame frees the spine.
        timeToAimRotate = leans ? timeToAimRotate - Time.Delta : coverTransitionTime;
        bool crouches = !useAdvancedCover && !FiresFromCover && currentVelocityRatio < CrouchingPace && IsAtCover();
        myBaseScript.headLookScript.stopForCover = crouches || (enteredCover && timeToAimRotate >= 0f);

        animator!.SetBool(AgentAnimation.Crouching, crouches || (enteredCover && !leans && coverFaceDirection == 0));
        animator.SetBool(AgentAnimation.Cover, enteredCover);
        animator.SetBool(AgentAnimation.CoverCenter, leans && coverFaceDirection == 0);
        animator.SetBool(AgentAnimation.CoverRight, leans && coverFaceDirection > 0);
        animator.SetBool(AgentAnimation.CoverLeft, leans && coverFaceDirection < 0);
    }

    /// <summary>
    /// Height is ignored, so a hiding position above or below the feet still counts.
    /// </summary>
    private bool IsAtCover() =>
        myBaseScript is { inCover: true, currentCover: { } cover }
        && cover.hidingPosition.Flat().IsNear(Owner.Position.Flat(), minDistToCrouch);
}

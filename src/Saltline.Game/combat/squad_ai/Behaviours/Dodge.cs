/*
 * Sidesteps by picking left or right at random, checking the room there and sending the agent to
 * that point at dodging speed. SetOut saves the navigation settings before it overrides them, and
 * sets isDodging. OnEndBehaviour takes that flag as the sign that there is something to restore,
 * so each early exit can simply call KillBehaviour.
 */
namespace Saltline.Game.Kestrel;

/// <summary>Leaps to one side. If the side that it draws is blocked, it does not try the other.</summary>
public sealed class Dodge : CustomAIBehaviour
{
    private const float InstantAcceleration = 10000f;

    private float myOrigStoppingDist;
    private float origAcceleration;

    public override void Initiate()
    {
        bool dodgeRight = Random.Value() < 0.5f;
        // Speed times time gives the length: 6 units a second for 0.5 seconds is a step of 3.
        Vector3 step = body.Right * (dodgeRight ? 1f : -1f) * baseScript.dodgingSpeed * baseScript.dodgingTime;
        if (!HasRoom(step))
        {
            KillBehaviour();
            return;
        }

        SetOut(step);
        // Tested only after SetOut, because the path in question is the one to the new
        // targetVector.
        if (!navI.HasPath() || navI.HaveOffMeshLinkInPath())
        {
            KillBehaviour();
            return;
        }

        animationScript.PlayDodgingAnimation(dodgeRight);
        After(baseScript.dodgingTime, KillBehaviour);
    }

    public override void OnEndBehaviour()
    {
        if (!baseScript.isDodging)
            return;
        baseScript.isDodging = false;
        navI.SetAcceleration(origAcceleration);
        navI.SetStoppingDistance(myOrigStoppingDist);
        ResumeAimingAndTurning();
    }

    private void SetOut(Vector3 step)
    {
        (myOrigStoppingDist, origAcceleration) = (navI.GetStoppingDistance(), navI.GetAcceleration());
        navI.SetSpeed(baseScript.dodgingSpeed);
        navI.SetStoppingDistance(0f);
        navI.SetAcceleration(InstantAcceleration);
        baseScript.isDodging = true;
        StopAimingAndTurning();
        targetVector = Owner.Position + step.Flat();
        baseScript.MoveAI();
    }
}

/*
 * Brings the agent to the object, then runs UseObject, which turns it to the object's heading,
 * sends the object its message and waits out any clip. The usingDynamicObject flag keeps AICycle
 * from starting that sequence twice. Whichever way it ends, OnEndBehaviour resets the agent, and
 * isSettled decides whether the object is offered again.
 */
namespace Saltline.Game.Kestrel;

/// <summary>Walks up to a usable object and uses it.</summary>
public sealed class DynamicObject(DynamicObjectScript usable) : CustomAIBehaviour
{
    private const float Pause = 0.25f;

    private readonly SceneObject movementTargetTransform = usable.dynamicObjectTransform!;
    /// <summary>
    /// Counted in AI cycles: the first five only set the destination, and the sixth is the first to
    /// ask whether it is reached.
    /// </summary>
    private int framesUntilCanReachObject = 5;
    private bool isSettled;

    internal override bool LeadsAway => true;

    public override void Initiate() => navI.SetStoppingDistance(0f);

    public override void AICycle()
    {
        if (baseScript.usingDynamicObject)
            return;
        targetVector = movementTargetTransform.Position;
        if (--framesUntilCanReachObject >= 0 || !navI.ReachedDestination())
            return;

        // A partial path cannot reach the object, so it counts as settled and is not enabled
        // again.
        isSettled = navI.PathPartial();
        if (isSettled)
            KillBehaviour();
        else
            StartSequence(UseObject);
    }

    public override void OnEndBehaviour()
    {
        baseScript.usingDynamicObject = false;
        baseScript.SetOrigStoppingDistance();
        animationScript.StopFacing();
        ResumeAimingAndTurning();

        // An agent that was stopped on its way leaves the object to another.
        if (!isSettled)
            usable.EnableDynamicObject();
    }

    private IEnumerable<Wait> UseObject()
    {
        baseScript.usingDynamicObject = true;
        baseScript.SetProperSpeed();
        baseScript.headLookScript.Deactivate();
        yield return Wait.For(StartSequence(animationScript.TurnTo(movementTargetTransform.Forward)));
        yield return Wait.Seconds(Pause);

        // Set before the message goes out, so a stop during the clip does not enable an object
        // already used.
        isSettled = true;
        usable.Owner.Send(usable.dynamicObjectMethod);
        if (animationScript.TryTrigger(usable.dynamicObjectAnimationClipKey))
            yield return Wait.Seconds(usable.timeToWait);
        KillBehaviour();
    }
}

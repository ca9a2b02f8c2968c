using Microsoft.Extensions.Logging;

namespace Saltline.Game.Kestrel;

/// <summary>Keeps an agent's animated body on its root, turns it, and drives its animator.</summary>
public sealed partial class AnimationScript : Component
{
    private const float DampTimeInCover = 0.01f;

    /// <summary>In performance mode, smaller turns than this are not made.</summary>
    private const float LeastTurn = 10f;

    /// <summary>It carries the animator, and is set loose from the root at the first run.</summary>
    public SceneObject? myAIBodyTransform;

    public float animationDampTime = 0.1f;
    public float animatorSpeed = 1f;

    /// <summary>The speed at which the locomotion floats are 1; the agent's running speed when negative.</summary>
    public float maxMovementSpeed = -1f;

    /// <summary>Within this of the line it moves along, a target is left to the upper body.</summary>
    public float minAngleToRotateBase = 65f;

    public float turnSpeed = 4f;

    private BaseScript myBaseScript = null!;
    private Animator? animator;
    private Vector3 bodyOffset;
    private Vector3? directionToFace;
    private bool currentlyRotating = true;

    public SceneObject AnimatedBody => myAIBodyTransform ?? Owner;

    public void StartRot() => currentlyRotating = true;

    public void StopRot() => currentlyRotating = false;

    internal void BringRootToBody() => Owner.Position = AnimatedBody.Position - bodyOffset;

    /// <summary>The agent has died, and its body lies on for a while.</summary>
    internal void LeaveBody(float seconds)
    {
        Enabled = false;
        StopSequences();
        myAIBodyTransform?.SendDown<object?>(Messages.OnAIDeath, null);
        myAIBodyTransform?.Destroy(seconds);
    }

    protected override void FirstRun()
    {
        if (myAIBodyTransform is null)
            Log.LogWarning("No transform set for 'myAIBodyTransform'.  Please assign a transform in the inspector!");
        else if (Owner.Get<BaseScript>() is not { } agent)
            Log.LogWarning("No Base Script found!  Please add one in the inspector!");
        else if (myAIBodyTransform.Get<Animator>() is not { } found)
            Log.LogWarning("No animator component found!  Please add one in the inspector!");
        else
            TakeBody(agent, found);
        Enabled = animator is not null;
    }

    protected override void AfterFrame()
    {
        bool isFree = !onLink && !myBaseScript.isStaggered;
        if (isFree && !enteredCover)
            AnimatedBody.Position = Owner.Position + bodyOffset;

        Vector3 velocity = isFree ? myBaseScript.navI.GetDesiredVelocity() : Vector3.Zero;
        Vector3 pace = velocity / maxMovementSpeed;
        AnimateLegs(directionToFace is null ? pace : Vector3.Zero);
        AnimateCover(pace.Length());
        if (currentlyRotating)
            TurnTowards(directionToFace ?? Facing(velocity));
    }

    // The body is no longer beneath the root, so hiding the agent would leave it standing.
    protected override void OnDisabled()
    {
        if (Enabled)
            myAIBodyTransform.IfExists()?.Hide();
    }

    private void TakeBody(BaseScript agent, Animator found)
    {
        (myBaseScript, animator) = (agent, found);
        bodyOffset = AnimatedBody.LocalPosition * Owner.LocalScale;
        AnimatedBody.SetParent(null);
        animator.Speed = animatorSpeed;
        if (maxMovementSpeed < 0f)
            maxMovementSpeed = agent.runSpeed;
    }

    private void AnimateLegs(Vector3 pace)
    {
        float dampTime = myBaseScript.inCover ? DampTimeInCover : animationDampTime;
        if (!pace.IsFinite())
            pace = Vector3.Zero;
        animator!.SetFloat(AgentAnimation.Forwards, Vector3.Dot(AnimatedBody.Forward, pace), dampTime, Time.Delta);
        animator.SetFloat(AgentAnimation.Horizontal, Vector3.Dot(AnimatedBody.Right, pace), dampTime, Time.Delta);
    }

    /// <summary>In a fight it runs towards its target, backs away from it, or faces it and sidesteps.</summary>
    private Vector3 Facing(Vector3 movement)
    {
        if (myBaseScript is not { engaging: true, isSprinting: false, targetTransform: { } target })
            return movement;

        Vector3 toTarget = (target.Position - Owner.Position).Flat();
        if (movement == Vector3.Zero)
            return toTarget;
        float myAngle = Vectors.Angle(movement, toTarget);
        return myAngle <= minAngleToRotateBase ? movement
            : myAngle >= 180f - minAngleToRotateBase ? -movement
            : toTarget;
    }

    private void TurnTowards(Vector3 direction)
    {
        if (direction.Flat() == Vector3.Zero)
            return;
        Quaternion wanted = Rotations.Yaw(direction.Heading());
        bool isWorthIt = directionToFace is not null || !ControllerScript.pMode || AngleTo(direction) > LeastTurn;
        if (isWorthIt)
            AnimatedBody.Rotation = Rotations.Slerp(AnimatedBody.Rotation, wanted, turnSpeed * Time.Delta);
    }

    private float AngleTo(Vector3 direction) => Vectors.Angle(AnimatedBody.Forward, direction.Flat());
}

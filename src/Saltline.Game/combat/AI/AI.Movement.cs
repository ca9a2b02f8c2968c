/*
 * Moves the NPC, picks its animation and turns it. MoveTo and Stand command the agent first and
 * then call SetSpeed, which reads the agent's path to choose the pose. SetSpeed also sets
 * stepInterval, which TurnModel uses to tell moving from standing. TurnTowardsTarget and
 * TravelToPoint steer a single Turn sequence through turnUntil and cancelRotate.
 */
namespace Saltline.Game;

public sealed partial class AI
{
    private const float TurnRate = 20f;
    private const float TurnTime = 2f;
    private const float ModelTurnSpeed = 180f;

    public float runSpeed = 6f;
    public float walkSpeed = 1f;
    public float walkAnimSpeed = 1f;
    public float runAnimSpeed = 1f;
    public float idleYaw;
    public float movingYaw;

    private float speedAmt = 1f;
    private float turnUntil;
    private bool turning;
    private bool cancelRotate;

    private void MoveTo(Vector3 point, float speed)
    {
        speedAmt = speed;
        TravelToPoint(point);
        SetSpeed(speed);
    }

    private void Stand()
    {
        Halt();
        SetSpeed(0f);
    }

    private void Halt()
    {
        speedAmt = 0f;
        agent.IsStopped = true;
    }

    private void TravelToPoint(Vector3 point)
    {
        // No new journey starts during a shot, so the halt made by Shoot holds.
        if (!attackFinished)
            return;
        cancelRotate = true;
        agent.SetDestination(point);
        agent.IsStopped = false;
        agent.Speed = speedAmt;
    }

    /// <summary>
    /// The idle pose waits until no shot is running and attackTime has passed, except that a moving
    /// pose need not wait for attackTime.
    /// </summary>
    private void SetSpeed(float speed)
    {
        bool moving = speed > 0f && agent.HasPath;
        bool running = speed > walkSpeed;
        AnimatorComponent.Speed = 1f;
        stepInterval = 0f;
        if (moving)
        {
            AnimatorComponent.SetInt(NpcAnimation.AnimState, NpcAnimation.Moving);
            AnimatorComponent.SetBool(NpcAnimation.Running, running);
            AnimatorComponent.Speed = running ? runAnimSpeed : walkAnimSpeed;
            stepInterval = running ? runStepTime : walkStepTime;
        }
        else if (attackFinished && (attackTime < Time.Now || IsAnimatedAsMoving))
            AnimatorComponent.SetInt(NpcAnimation.AnimState, NpcAnimation.Idle);
    }

    private bool IsAnimatedAsMoving => AnimatorComponent.GetInt(NpcAnimation.AnimState) == NpcAnimation.Moving;

    private void TurnTowardsTarget()
    {
        turnUntil = Time.Now + TurnTime;
        cancelRotate = false;
        // A running Turn reads the new deadline by itself, so a second one would only compete with
        // it.
        if (!turning)
            StartSequence(Turn);
    }

    private IEnumerable<Wait> Turn()
    {
        turning = true;
        while (Time.Now < turnUntil && !cancelRotate && target is not null)
        {
            Vector3 ahead = (target.Position - Owner.Position).Flat();
            // Straight above or below there is no heading to turn to. Otherwise each frame closes
            // a share of the angle left: at 60 frames a second, 20 / 60, or a third.
            if (ahead != Vector3.Zero)
                Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.Yaw(ahead.Heading()), Time.Delta * TurnRate);
            yield return Wait.NextFrame;
        }
        turning = false;
    }

    /// <summary>
    /// Turns the model within its owner at 180 degrees a second: from 0 to a movingYaw of 45 takes
    /// 0.25 s. If both yaws are zero at the start, it ends at once and leaves the model alone.
    /// </summary>
    private IEnumerable<Wait> TurnModel(SceneObject model)
    {
        float yawAmt = 0f;
        while (idleYaw != 0f || movingYaw != 0f)
        {
            yawAmt = Maths.MoveTowards(yawAmt, stepInterval > 0f ? movingYaw : idleYaw, ModelTurnSpeed * Time.Delta);
            model.LocalRotation = Rotations.Yaw(yawAmt);
            yield return Wait.NextFrame;
        }
    }
}

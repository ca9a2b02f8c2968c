/*
 * Turns the walker's movement into the animator's leg parameters and times the passage into and
 * out of lying prone. NoteProneChange runs first, so that the legs, and the arms after them, see
 * the current proneTransition. AnimateLegs then picks a direction and a MoveState and sends them
 * along with smoothed inputs. The moveState it stores also decides whether the arms may take over
 * the torso and whether the figure turns aside at rest.
 */
namespace Saltline.Game;

public sealed partial class PlayerCharacter
{
    private const float TurnInPlaceAngle = 16f;
    private const float SettingOffTime = 0.35f;
    private const float ZoomedPace = 0.85f;

    /// <summary>In first person, where the body is only a shadow, it steps round at the least turn of the view.</summary>
    private const float FirstPersonTurnInPlaceAngle = 0.4f;

    public float proneTransitionLength = 0.7f;

    private bool wasProne;
    private float proneStanceTime = -32f;
    private float moveTime = -32f;
    private bool wasMoving;
    private float swimBlend;
    private MoveState moveState;

    /// <summary>What the body is in the middle of, on its way into or out of lying prone.</summary>
    public ProneTransition proneTransition { get; private set; }

    private void NoteProneChange()
    {
        // A new change restarts the clock even in the middle of another, so the transition always
        // lasts its full length from the latest change.
        if (wasProne != walker.prone)
        {
            (wasProne, proneStanceTime) = (walker.prone, Time.Now);
            proneTransition = walker switch
            {
                { prone: true } => ProneTransition.GoingProne,
                { crouched: true } => ProneTransition.RisingToCrouch,
                _ => ProneTransition.RisingToStand,
            };
        }
        else if (Time.Now > proneStanceTime + proneTransitionLength)
            proneTransition = ProneTransition.None;
    }

    private void AnimateLegs(WeaponBehavior weapon)
    {
        if (walker.moving && !wasMoving)
            moveTime = Time.Now;
        wasMoving = walker.moving;
        // For 0.35 s after setting off the direction stays None, which also holds back turning on
        // the spot.
        MoveDir direction = Time.Now < moveTime + SettingOffTime ? MoveDir.None : ChooseMoveDir();
        // The old moveState is held for the first 80 percent of the transition, 0.56 s of the
        // default 0.7. Death does not wait for it.
        bool isUnderWay =
            proneTransition != ProneTransition.None && Time.Now < proneStanceTime + proneTransitionLength * 0.8f;
        if (!isUnderWay || !player.IsAlive)
            moveState = ChooseMoveState(weapon);
        // Goes from 0 to 1 in half a second, and back in the same time.
        swimBlend = Maths.MoveTowards(swimBlend, direction == MoveDir.None ? 0f : 1f, Time.Delta * 2f);

        anim.SetFloat(BodyAnimation.MoveX, walker.inputX, 0.3f, Time.Delta);
        anim.SetFloat(BodyAnimation.MoveY, walker.inputY, 0.4f, Time.Delta);
        if (direction is MoveDir.TurningLeft or MoveDir.TurningRight)
            anim.SetFloat(BodyAnimation.StrafeAmt, 1f, 0.6f, Time.Delta);
        else
            anim.SetFloat(
                BodyAnimation.StrafeAmt,
                MathF.Abs(walker.inputY) <= 0.5f ? MathF.Abs(walker.inputX) : 0f,
                0.4f,
                Time.Delta
            );
        // The sign gives the direction: walking back while zoomed gives -0.85.
        anim.SetFloat(
            BodyAnimation.ForwardSpeed,
            (walker.inputY < -0.5f ? -1f : 1f) * (player.zoomed ? ZoomedPace : 1f)
        );
        anim.SetFloat(BodyAnimation.SwimBlend, swimBlend);
        anim.SetBool(BodyAnimation.Climbing, walker.climbing && player.IsAlive);
        anim.SetFloat(BodyAnimation.ClimbSpeed, walker.VerticalSpeed);
        anim.SetInt(BodyAnimation.MoveDir, (int)direction);
        anim.SetInt(BodyAnimation.MoveState, (int)moveState);
        anim.SetInt(BodyAnimation.ProneTransition, (int)proneTransition);
    }

    private MoveDir ChooseMoveDir()
    {
        // Rising or sinking by the held keys counts as moving, though the walker itself may report
        // none.
        if (walker.moving || (walker.swimming && player.InputComponent is { jumpHold: true } or { crouchHold: true }))
            return MoveDir.Moving;
        // With the body trailing by 10 degrees, first person steps round to the right, while third
        // person stands still until 16 are passed.
        float least = view.thirdPersonActive ? TurnInPlaceAngle : FirstPersonTurnInPlaceAngle;
        if (facingAngleDelta > least)
            return MoveDir.TurningRight;
        return facingAngleDelta < -least ? MoveDir.TurningLeft : MoveDir.None;
    }

    /// <summary>
    /// The first match wins, so the order matters: swimming outranks prone, and a crouched player
    /// in the air is Airborne.
    /// </summary>
    private MoveState ChooseMoveState(WeaponBehavior weapon) =>
        walker switch
        {
            _ when !player.IsAlive => MoveState.Dead,
            { swimming: true } => IsAiming(weapon) ? MoveState.SwimmingAimed : MoveState.Swimming,
            { prone: true } => MoveState.Prone,
            { grounded: false } or { jumping: true } => MoveState.Airborne,
            { crouched: true } => MoveState.Crouched,
            { canRun: true } => MoveState.Sprinting,
            _ => MoveState.Standing,
        };
}

/*
 * Switches between standing, crouching and lying prone. ChangeStance runs each frame, answers the
 * buttons and records the result through TakeStance; EaseStanceHeights then fits the capsule and
 * the camera target to those flags in the physics step. Getting up goes through TryStandUp, which
 * refuses when there is no headroom. The two time stamps space out the changes, and crouchState
 * and proneState let one press count once. Duck bypasses all this and sets the stance directly.
 */
namespace Saltline.Game;

public sealed partial class FPSRigidBodyWalker
{
    private const float DropDamp = 0.1f;
    private const float KneelDamp = 0.15f;
    private const float RiseDamp = 0.2f;
    private const float DuckedHeight = 0.65f;

    public bool allowCrouch = true;
    public bool allowProne = true;
    public float crouchDelay = 0.57f;
    public float proneDelay = 0.8f;

    // Camera heights count from the capsule's centre.
    public float standingCamHeight = 0.89f;
    public float crouchingCamHeight = 0.45f;
    public float proneCamHeight = -0.2f;
    public float standingCapsuleheight = 2f;
    public float crouchingCapsuleHeight = 1.25f;

    private bool crouchRisen = true;
    private bool proneState;
    private float lastCrouchTime = -16f;
    private float lastProneTime = -16f;

    public bool crouched { get; private set; }
    public bool prone { get; private set; }
    public bool proneRisen { get; private set; } = true;
    public bool proneMove => moving && prone;

    /// <summary>This press of the crouch button has been answered.</summary>
    public bool crouchState { get; set; }

    /// <summary>The height that the camera makes for.</summary>
    public float midPos { get; private set; }

    public float camDampSpeed { get; private set; } = DropDamp;

    /// <summary>
    /// The stance of a player who is carried and does not walk. The capsule sinks instead of shrinking, so soldiers
    /// keep their aim on the place above the cover, and fire into it.
    /// </summary>
    public void Duck(bool down)
    {
        crouched = down;
        // A capsule of 2 metres sinks by 1.35, so 0.65 stays above the old foot level. Its height
        // is left alone, so standing up only has to reset the centre.
        capsule.Centre = Vector3.Down * (down ? capsule.Height - DuckedHeight : 0f);
    }

    private void ChangeStance()
    {
        bool onFoot = !swimming && !climbing && player.IsAlive;
        // Letting go of the button rearms it; holding it down toggles just once.
        crouchState &= input.crouchHold;
        proneState &= input.proneHold;
        if (allowCrouch && onFoot && input.crouchHold && !crouchState && Time.Now > lastCrouchTime + crouchDelay)
            ToggleCrouch();
        if (allowProne && onFoot && grounded && input.proneHold && !proneState && Time.Now > lastProneTime + proneDelay)
            ToggleProne();
        StandUpIfCalledFor();

        // The stance flags change at once but the camera follows later, so its damped height tells
        // when the player has really risen.
        proneRisen |= cameraControl.dampOrg > standingCamHeight * 0.95f;
        crouchRisen |= cameraControl.dampOrg > crouchingCamHeight * 0.5f;
    }

    private void ToggleCrouch()
    {
        crouchState = true;
        // Besides a crouched player, this catches one who is still low after leaving prone: that
        // press goes on standing up instead of crouching.
        if (crouched || !(crouchRisen || prone))
        {
            // A refused attempt starts no delay, so the next press can try again at once.
            if (TryStandUp())
                lastCrouchTime = Time.Now;
            return;
        }

        // Only rising from prone needs room, because the prone capsule is the lower one, at 1.25 /
        // 1.15 or about 1.09 metres.
        if (!prone || HasRoomFor(crouchingCapsuleHeight))
            TakeStance(crouch: true, lie: false, prone ? KneelDamp : DropDamp);
        lastCrouchTime = lastProneTime = Time.Now;
        EndSprint();
    }

    private void ToggleProne()
    {
        proneState = true;
        if (prone)
            TryStandUp();
        else
        {
            TakeStance(crouch: false, lie: true, DropDamp);
            EndSprint();
        }
        lastCrouchTime = lastProneTime = Time.Now;
        proneRisen = crouchRisen = false;
    }

    private void StandUpIfCalledFor()
    {
        if (!crouched && !prone)
            return;
        // A player who still holds the stance's own button stays down when sprinting, climbing or
        // swimming begins. The jump button overrides that.
        bool keptDown = crouched ? input.crouchHold : input.proneHold;
        if (input.jumpHold && TryStandUp())
            lastCrouchTime = lastProneTime = landStartTime = Time.Now;
        else if (!keptDown && (sprintActive || climbing || swimming))
            TryStandUp();
    }

    private bool TryStandUp()
    {
        if (!HasRoomFor(standingCapsuleheight))
            return false;
        TakeStance(crouch: false, lie: false, RiseDamp);
        return true;
    }

    private void TakeStance(bool crouch, bool lie, float cameraDamp) =>
        (crouched, prone, camDampSpeed) = (crouch, lie, cameraDamp);

    private bool HasRoomFor(float height)
    {
        // The test runs from the player's position up to the centre of the top sphere, so adding
        // CheckRadius gives the full height above the feet.
        Vector3 crown = Owner.Position with { Y = FeetHeight + height - CheckRadius };
        return !Physics.CheckCapsule(Owner.Position, crown, CheckRadius, clipMask, Triggers.Ignore);
    }

    private void EaseStanceHeights()
    {
        if (Time.SinceLoad <= SettlingTime)
            return;

        // With a standing height of 2 this is about 3.57 metres per second. Rising from 1.25 at
        // 0.9 of that takes about 0.23 seconds.
        float step = 4f * (1f + playerHeightMod / ReferenceHeight) * Time.Delta;
        if (prone || !player.IsAlive)
            (midPos, capsule.Height) = (proneCamHeight, crouchingCapsuleHeight / 1.15f);
        else if (crouched)
            Approach(crouchingCamHeight, crouchingCapsuleHeight, step);
        else
            Approach(standingCamHeight, standingCapsuleheight, step * (cameraControl.thirdPersonActive ? 2f : 0.9f));
    }

    private void Approach(float cameraHeight, float capsuleHeight, float step) =>
        (midPos, capsule.Height) = (cameraHeight, Maths.MoveTowards(capsule.Height, capsuleHeight, step));
}

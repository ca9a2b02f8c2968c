/*
 * Works out each frame where the held weapon sits and how its rig is pitched. MovePose runs one of
 * StandStill, Run or Walk, which set the sway, height and sideways shift for the movement, then
 * AimDownSights or HoldAtHip turns these into the target nextPos. SmoothPosition eases newPos
 * towards that target, and PlaceWeapon adds bob and recoil and writes the result to the scene. The
 * steps share their results through fields, so their order matters. A branch that leaves a field
 * alone keeps its value from an earlier frame.
 */
namespace Saltline.Game;

// Where the held weapon sits in the picture.
public sealed partial class Ironsights
{
    private const float KickBackTime = 0.1f;
    private const float FirstPlacing = 0.3f;
    private const float ShiftSpeed = 16f;
    private const float LoweringFall = 0.75f;
    private const float LongFall = 1.25f;

    /// <summary>The share of its standing height below which the camera counts as crouching.</summary>
    private const float CrouchedShare = 0.85f;

    /// <summary>What sway is divided by while the sights are up.</summary>
    private const float ZoomedSteadiness = 1.5f;

    /// <summary>How far a run lifts the weapon.</summary>
    public float gunup = 0.015f;

    /// <summary>
    /// The target for this frame; newPos is the eased position that follows it.
    /// </summary>
    private Vector3 nextPos;
    private Vector3 newPos;
    /// <summary>
    /// The speeds that SmoothDamp carries from frame to frame, one for each axis. Nothing else
    /// should write to them.
    /// </summary>
    private Vector3 dampVel;
    private Vector2 idleSway;
    private float horizontalGunPosAmt;
    private float sprintXPositionAmt;
    private float strafeSideAmt;
    private float bobMove;
    private float sideMove;
    private float yDampSpeed;
    private float yDampSpeedAmt;
    private float zDampSpeed;
    private float zPosRec;
    private float recZDamp;
    private float pivotAmt;
    private float pivotSpeed;

    /// <summary>How far a switch lowers the weapon.</summary>
    public float switchMove { get; set; }

    /// <summary>How far climbing lowers the weapon.</summary>
    public float climbMove { get; set; }

    /// <summary>
    /// The height test keeps this true while the camera is still on its way up, after the crouched
    /// flag has gone. With a standing height of 1, it ends at 0.85.
    /// </summary>
    private bool IsLow => walker.crouched || walker.midPos < CrouchedShare * walker.standingCamHeight;
    private float StrafeShift => walker.inputX * 0.1f * strafeSideAmt;

    /// <summary>Also chooses <see cref="nextFov"/>, and enters the zoomed or the unzoomed pose.</summary>
    private void MovePose(WeaponBehavior weapon)
    {
        // Reset first, because Run and EnterZoomedPose replace it later in the same frame.
        nextFov = defaultFov;
        if (!walker.moving)
            StandStill(weapon);
        else if (IsInRunPose())
            Run(weapon);
        else
            Walk(weapon);

        FollowMoveInput();
        // Summed only after the movement step, since that sets idleSway and bobMove and may clear
        // switchMove.
        float height = idleSway.Y + bobMove + switchMove + climbMove + jumpAmt + JumpMove();
        if (TakesZoomedPose(weapon))
            AimDownSights(weapon, height);
        else
            HoldAtHip(weapon, height);

        // Runs for an unarmed player too, so that newPos is up to date when a weapon is next
        // placed.
        SmoothPosition(weapon);
        if (!weapon.unarmed && Time.SinceLoad > FirstPlacing)
            PlaceWeapon(weapon.Owner);
    }

    /// <summary>
    /// Covers more than sprinting: a player who crawls prone, or sprints while still rising from
    /// prone, also takes this pose unless reloading. A crouched player never does.
    /// </summary>
    private bool IsInRunPose()
    {
        if (walker.crouched)
            return false;
        bool sprinting = walker.sprintActive && !walker.cancelSprint && walker.proneRisen && !walker.prone;
        return sprinting || (!reloading && (walker.prone || (walker.sprintActive && !walker.proneRisen)));
    }

    private void StandStill(WeaponBehavior weapon)
    {
        PlayIdleAnim();
        horizontalGunPosAmt = weapon.unzoomXPosition;
        // Fades the sprint shift out slowly. It is not added to the position here, but Walk and
        // Run start again from what is left of it.
        sprintXPositionAmt = Maths.MoveTowards(sprintXPositionAmt, 0f, 0.25f * Time.Delta);
        bool tuckedIn = IsLow && !reloading && !player.zoomed;
        (bobMove, sideMove) = tuckedIn ? (weapon.crouchYPosition, weapon.crouchXPosition) : (0f, 0f);
        // The two sines differ in rate, about 5.0 s a cycle across and 4.2 s up and down, so the
        // weapon drifts along a changing path and not a straight line.
        idleSway = new Vector2(MathF.Sin(Time.Now * 1.25f), MathF.Sin(Time.Now * 1.5f)) * IdleSwayReach(weapon);
    }

    private float IdleSwayReach(WeaponBehavior weapon)
    {
        // Zoomed sway comes first, so it holds in the water too. A melee weapon keeps its hip
        // sway.
        if (player.zoomed && !weapon.IsMeleeWeapon)
            return 0.0005f * weapon.zoomIdleSwayAmt;
        return walker.swimming ? 0.003f * weapon.swimIdleSwayAmt : 0.0012f * weapon.idleSwayAmt;
    }

    private void Run(WeaponBehavior weapon)
    {
        idleSway = Vector2.Zero;
        bool airborne = walker.jumping || walker.fallingDistance > LoweringFall;
        // In the air, zoomed, or otherwise held back from running, only the height is set. The
        // clip, the sideways shift and sideMove stay as the last frame left them.
        if (airborne || player.zoomed || walker.cancelSprint || (reloading && !walker.sprintReload))
        {
            bobMove = -0.01f;
            if (!walker.prone)
                switchMove = 0f;
            return;
        }

        if (walker.grounded)
            PlaySprintingAnim();
        else
            PlayIdleAnim();
        // The wider view is for a run on foot, and needs forward input if the walker sprints only
        // forwards. EnterZoomedPose may still replace it.
        if (!walker.prone && (walker.inputY > 0f || !walker.forwardSprintOnly))
            nextFov = sprintFov;
        ShiftForSprint(weapon, reloading ? 0f : weapon.sprintXPosition);
        (bobMove, sideMove) = (reloading ? 0f : gunup + weapon.sprintYPosition, 0f);
    }

    private void Walk(WeaponBehavior weapon)
    {
        idleSway = Vector2.Zero;
        if (walker.grounded)
            PlayWalkingAnim();
        else
            PlayIdleAnim();
        ShiftForSprint(weapon, 0f);
        if (reloading || (player.zoomed && !weapon.IsMeleeWeapon))
            (bobMove, sideMove) = (0f, 0f);
        else
            (bobMove, sideMove) = IsLow
                ? (weapon.crouchWalkYPosition, weapon.crouchXPosition)
                : (weapon.walkYPosition, 0f);
    }

    private void ShiftForSprint(WeaponBehavior weapon, float shift)
    {
        sprintXPositionAmt = Maths.MoveTowards(sprintXPositionAmt, shift, ShiftSpeed * Time.Delta);
        horizontalGunPosAmt = weapon.unzoomXPosition + sprintXPositionAmt;
    }

    /// <summary>
    /// Lifts the weapon by 0.015 for the first 0.175 s after airTime, then lowers it by 0.025. A
    /// fall without a jump counts once it is longer than LongFall, so small steps do not stir the
    /// weapon.
    /// </summary>
    private float JumpMove()
    {
        if (!walker.jumping && walker.fallingDistance <= LongFall)
            return 0f;
        if (player.zoomed)
            return -0.01f;
        return Time.Now < walker.airTime + 0.175f ? 0.015f : -0.025f;
    }

    private bool TakesZoomedPose(WeaponBehavior weapon)
    {
        // A weapon that blocks with its zoom leaves the blocking pose for the length of one swing,
        // unless it can strike from the block.
        bool swinging =
            weapon.zoomIsBlock && !weapon.shootFromBlock && Time.Now <= weapon.shootStartTime + weapon.fireRate;
        // A possible backstab takes this pose even without zoom, as long as no shot is under way,
        // and outweighs a swing while zoomed.
        bool wanted = player.zoomed ? !swinging || player.canBackstab : player.canBackstab && !weapon.shooting;
        return wanted
            && player.hitPoints > 1f
            && Time.Now > player.PlayerWeaponsComponent.switchTime + weapon.readyTimeAmt
            && !reloading
            && !weapon.lastReload
            && weapon.weaponNumber != WeaponSlots.EmptyHands;
    }

    private void AimDownSights(WeaponBehavior weapon, float height)
    {
        bool backstabbing = player.canBackstab;
        ShiftForStrafe(weapon.strafeSideZoom);
        Vector3 held = backstabbing
            ? new Vector3(weapon.backstabXPosition, weapon.backstabYPosition, weapon.backstabZPosition)
            : new Vector3(weapon.zoomXPosition, weapon.zoomYPosition, weapon.zoomZPosition);
        // Sway is cut to two thirds here; AtHip adds it in full.
        Vector3 sway = new Vector3(side, raise, 0f) / ZoomedSteadiness;
        // Free aim takes the hip position, yet the rest of this method still applies, so view and
        // bob are those of the zoom.
        nextPos = dzAiming ? AtHip(weapon, height) : held + sway + new Vector3(idleSway.X + StrafeShift, height, 0f);
        (yDampSpeed, zDampSpeed) = (0.09f, 0.15f);

        EnterZoomedPose(weapon, backstabbing);
        if (!backstabbing)
            BobZoomed(weapon);
    }

    private Vector3 AtHip(WeaponBehavior weapon, float height)
    {
        // Lean is scaled down to a small shift: a leanAmt of 3 moves the weapon by 0.05.
        float across = side + idleSway.X + sideMove + horizontalGunPosAmt + walker.leanAmt / 60f + StrafeShift;
        return new Vector3(across, raise + height + weapon.unzoomYPosition, weapon.unzoomZPosition);
    }

    private void HoldAtHip(WeaponBehavior weapon, float height)
    {
        nextPos = AtHip(weapon, height);
        (yDampSpeed, zDampSpeed) = (player.PlayerWeaponsComponent.switching ? 0.2f : 0.18f, 0.1f);
        EnterUnzoomedPose(weapon);

        // Whatever rules out the sprint bob also rules out the sprint's strafe shift and depth.
        if (!TakesSprintBob())
        {
            ShiftForStrafe(reloading ? 0f : weapon.strafeSideUnzoom);
            BobByStance(weapon);
            return;
        }

        ShiftForStrafe(weapon.strafeSideSprint);
        BobSprinting(weapon);
        // Must follow the call to AtHip, which has just set Z to the unzoomed depth.
        if (!reloading)
            nextPos.Z = weapon.sprintZPosition;
    }

    private void ShiftForStrafe(float amount) =>
        strafeSideAmt = Maths.MoveTowards(strafeSideAmt, amount, ShiftSpeed * Time.Delta);

    private void SmoothPosition(WeaponBehavior weapon)
    {
        float kickBack = player.zoomed ? weapon.kickBackAmtZoom : weapon.kickBackAmtUnzoom;
        // For KickBackTime after a shot the recoil target is the kick, and after that the
        // pull-back of held fire.
        float zPosRecNext =
            Time.Now < weapon.shootStartTime + KickBackTime ? kickBack : weapon.pullBackAmt * weapon.fireHoldMult;
        float delta = Time.Delta;
        // The smoothing time is itself eased, by at most 1 a second: going from 0.18 to 0.09 takes
        // 0.09 s, which avoids a jerk when the pose changes.
        yDampSpeedAmt = Maths.MoveTowards(yDampSpeedAmt, yDampSpeed, delta);
        // Just after playerMovedTime, a player who stands still gets the target at once, so the
        // weapon does not drift in from its old place.
        if (Time.Now < look.playerMovedTime + 0.1f && !walker.moving)
        {
            (newPos, zPosRec) = (nextPos, zPosRecNext);
            return;
        }

        zPosRec = Maths.SmoothDamp(zPosRec, zPosRecNext, ref recZDamp, 0.25f, delta);
        newPos.X = Maths.SmoothDamp(newPos.X, nextPos.X, ref dampVel.X, yDampSpeedAmt, delta);
        newPos.Y = Maths.SmoothDamp(newPos.Y, nextPos.Y, ref dampVel.Y, yDampSpeedAmt, delta);
        newPos.Z = Maths.SmoothDamp(newPos.Z, nextPos.Z, ref dampVel.Z, zDampSpeed, delta);
    }

    private void PlaceWeapon(SceneObject gun)
    {
        Vector3 bob = CamAndWeapAnimsComponent.weapPosAnim * weapPositionBobAmt;
        // The with expression binds tighter than the plus, so Z becomes newPos.Z + zPosRec -
        // bob.Z, while X and Y simply gain the bob.
        gun.LocalPosition = newPos + bob with { Z = zPosRec - bob.Z };

        WeaponPivot pivot = player.WeaponPivotComponent;
        float pitch = BobAngles.Y * 6.5f + pivot.animOffsetTarg.X * 6f;
        pivotAmt = Maths.SmoothDampAngle(pivotAmt, pitch, ref pivotSpeed, 0.04f, Time.Delta);
        // Turns the gun's parent, not the gun, so the local position written above stays valid.
        // The gun must have a parent.
        pivot.TurnAboutPivot(gun.Parent!, Vector3.Right * pivotAmt);
    }
}

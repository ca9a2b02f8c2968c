/*
 * Holds the settings that shape one weapon's pose, and computes nothing itself. Roll and PoseRoll
 * turn the roll angles at the end, together with zoomIsBlock, into the tilt of the mesh. No value
 * is checked or clamped here, so a change takes effect as written when it is next read.
 */
namespace Saltline.Game;

// How the weapon is held, aimed and blocked with. The sights, the sway, the camera and the player read these.
public sealed partial class WeaponBehavior
{
    public bool canZoom = true;
    public bool canJumpZoom;
    public float zoomFOV = 55f;
    public float zoomFOVTp;
    public float zoomFOVDz = 53f;
    public float zoomSensitivity = 0.3f;
    public bool fpZoomForTp;
    public bool showAimingCrosshair = true;
    public bool showZoomedCrosshair;

    // How far, in degrees, free aim turns the weapon before the view follows.
    public float verticalDZUpper = 31f;
    public float verticalDZLower = 12f;
    public float horizontalDZ = 48f;

    /// <summary>
    /// While zoomed, this makes PoseRoll aim for blockRoll, and it stops Roll from drawing the mesh
    /// back to its rest position.
    /// </summary>
    public bool zoomIsBlock;
    public bool hitCancelsBlock = true;
    public bool onlyBlockMelee;
    public bool shootFromBlock;
    public float blockDefenseAmt = 0.5f;
    public float blockCoverage = 0.45f;
    public AudioClip? blockSound;

    public float unzoomXPosition = -0.02f;
    public float unzoomYPosition = 0.0127f;
    public float unzoomZPosition;
    public float zoomXPosition = -0.07f;
    public float zoomYPosition = 0.032f;
    public float zoomZPosition;
    public float backstabXPosition = -0.07f;
    public float backstabYPosition = 0.032f;
    public float backstabZPosition;
    public float sprintXPosition = 0.075f;
    public float sprintYPosition = 0.0075f;
    public float sprintZPosition;
    public float crouchXPosition = -0.005f;
    public float crouchYPosition = -0.005f;
    public float crouchWalkYPosition = -0.01f;
    public float walkYPosition = -0.008f;
    public float kickBackAmtUnzoom = -0.025f;
    public float kickBackAmtZoom = -0.0175f;
    public float pullBackAmt;
    /// <summary>
    /// Also halves recoveryTimeAmt, from 0.4 to 0.2, and selects the pistol camera move for a
    /// magazine reload.
    /// </summary>
    public bool PistolSprintAnim;
    public bool verticalWeapon;

    public Vector3 walkBobAngles = Vector3.One;
    public Vector3 walkBobPosition = Vector3.One;
    public Vector3 sprintBobAngles = Vector3.One;
    public Vector3 sprintBobPosition = Vector3.One;
    public Vector3 zoomBobAngles = Vector3.One;
    public Vector3 zoomBobPosition = Vector3.One;
    public Vector3 crouchBobAngles = Vector3.One;
    public Vector3 crouchBobPosition = Vector3.One;
    public Vector3 proneBobAngles = Vector3.One;
    public Vector3 proneBobPosition = Vector3.One;

    public float swayAmountUnzoomed = 1f;
    public float swayAmountZoomed = 1f;
    public float idleSwayAmt = 1f;
    public float swimIdleSwayAmt = 1f;
    public float zoomIdleSwayAmt = 1f;
    public float strafeSideUnzoom = 0.5f;
    public float strafeSideZoom = 0.2f;
    public float strafeSideSprint = 0.2f;

    /// <summary>
    /// PoseRoll returns this only when the last shot is more than fireRate ago and no backstab is
    /// possible; both cases come first.
    /// </summary>
    public float blockRoll = 30f;
    public float backstabRoll = 30f;
    /// <summary>
    /// Multiplied by IronsightsComponent.side: a side of 0.1 adds 3 degrees at the default.
    /// </summary>
    public float rollSwayAmt = 30f;
    /// <summary>
    /// Multiplied by the smoothed strafe input and subtracted, so a steady input of 1 settles at
    /// -0.5 degrees.
    /// </summary>
    public float strafeRoll = 0.5f;
}

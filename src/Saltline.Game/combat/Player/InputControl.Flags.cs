/*
 * Keeps what the player's controls gave at the last read, as properties that the rest of the
 * player code looks up instead of asking Controls itself. InputControl's Frame refills them
 * through its reading methods, so a reader that runs before it sees the values of the frame
 * before. While the player restarts nothing is read, and all but fireHold keep their last values.
 */
namespace Saltline.Game;

// A hold is true for as long as its control is down, a press only in the frame in which it goes down.
public sealed partial class InputControl
{
    /// <summary>
    /// Comes from keys alone as -1, 0 or 1; opposite keys held together cancel out to 0.
    /// </summary>
    public float moveXButton { get; private set; }
    public float moveYButton { get; private set; }
    public Vector2 moveInput { get; private set; }
    public Vector2 lookInput { get; private set; }
    /// <summary>
    /// Keys and stick added together, then clamped to between -1 and 1.
    /// </summary>
    public float moveX { get; private set; }
    public float moveY { get; private set; }
    /// <summary>
    /// Mouse and look stick added together without a clamp, so a quick flick of the mouse can go
    /// far beyond 1.
    /// </summary>
    public float lookX { get; private set; }
    public float lookY { get; private set; }
    public float mouseWheel { get; private set; }
    public bool test { get; private set; }

    public bool jumpHold { get; private set; }
    public bool jumpPress { get; private set; }
    public bool crouchHold { get; private set; }
    public bool proneHold { get; private set; }
    public bool leanLeftHold { get; private set; }
    public bool leanRightHold { get; private set; }
    public bool useHold { get; private set; }
    public bool usePress { get; private set; }
    public bool usePressUp { get; private set; }
    public bool toggleCameraHold { get; private set; }
    public bool toggleCameraDown { get; private set; }
    public bool bulletTimePress { get; private set; }
    public bool menuPress { get; private set; }
    public bool pausePress { get; private set; }

    /// <summary>No control feeds it: the walker holds it after a spell of walking forward.</summary>
    public bool sprintHold { get; set; }

    public bool fireHold { get; private set; }
    public bool firePress { get; private set; }
    public bool zoomHold { get; private set; }
    public bool zoomPress { get; private set; }
    public bool reloadPress { get; private set; }
    public bool fireModePress { get; private set; }
    /// <summary>
    /// A value set from outside lasts only until the next read, which overwrites it with the state
    /// of the control.
    /// </summary>
    public bool grenadeHold { get; set; }
    public bool meleePress { get; private set; }
    public bool flashlightPress { get; private set; }
    public bool deadzonePress { get; private set; }
    public bool holsterPress { get; private set; }
    public bool dropPress { get; private set; }
    public bool selectNextPress { get; private set; }
    public bool selectPrevPress { get; private set; }
    public bool selectGrenPress { get; private set; }

    /// <summary>
    /// The pad is read as two axes, so a press is worked out by comparing with the hold of the read
    /// before.
    /// </summary>
    public bool xboxDpadLeftHold { get; private set; }
    public bool xboxDpadRightHold { get; private set; }
    public bool xboxDpadUpHold { get; private set; }
    public bool xboxDpadDownHold { get; private set; }
    public bool xboxDpadLeftPress { get; private set; }
    public bool xboxDpadRightPress { get; private set; }
    public bool xboxDpadUpPress { get; private set; }
    public bool xboxDpadDownPress { get; private set; }
}

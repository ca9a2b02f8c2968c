/*
 * Polls Controls once a frame and turns the answers into the flags, then acts on a few of them
 * itself. Frame first uses the test flag of the last read, then runs the four reading methods
 * unless the player is restarting, and last switches the crouch objects and handles a held
 * grenade. The sticks pass through a dead zone before they are added to keys or mouse. The d-pad
 * presses depend on the holds of the previous read, so ReadDpad should run just once a frame.
 */
namespace Saltline.Game;

/// <summary>Reads the named controls once a frame into the flags that the rest of the player goes by.</summary>
public sealed partial class InputControl : Component
{
    /// <summary>
    /// An analogue trigger can rest slightly off zero, so a pull counts only above this.
    /// </summary>
    private const float TriggerThreshold = 0.1f;

    public SmoothMouseLook scr = null!;
    public SceneObject CrouchStand = null!;
    public SceneObject CrouchSit = null!;

    /// <summary>The radial dead zone of both sticks.</summary>
    public float deadzone = 0.2f;

    /// <summary>
    /// Indexed by the digit itself, 0 to 9; any other slot throws in SelectWeaponPress.
    /// </summary>
    private readonly bool[] selectWeaponPress = new bool[10];
    private FPSPlayer player = null!;

    /// <summary>
    /// The order is set in the constructor, so it is already in place before the first frame.
    /// </summary>
    public InputControl() => Order = PlayerOrder.Input;

    /// <summary>Whether "Select Weapon" with this digit went down in this frame.</summary>
    public bool SelectWeaponPress(int slot) => selectWeaponPress[slot];

    /// <summary>The look stick's response: fine near the centre, and the same turn a second at any frame rate.</summary>
    public float AccelerateInput(float input) => input * MathF.Abs(input) * Time.SmoothDelta * 60f;

    protected override void FirstRun() => player = Owner.Require<FPSPlayer>();

    protected override void Frame()
    {
        // This runs before the controls are read, so it answers to the test flag of the previous
        // read. It only switches the component on, never off.
        if (test)
            scr.Enabled = true;

        // Clearing fireHold stops a held trigger from firing through a restart. The other flags
        // are left as they were last read, presses included.
        if (player.restarting)
            fireHold = false;
        else
        {
            ReadMoveAndLook();
            ReadDpad();
            ReadBodyButtons();
            ReadWeaponButtons();
        }

        // Taken from the walker's state and not from the crouch control, and kept up during a
        // restart too. Just one of the two objects is active at a time.
        CrouchSit.Active = player.FPSWalkerComponent.crouched;
        CrouchStand.Active = !CrouchSit.Active;
        // Sets normal time again in every frame of the hold, which overrides a slowed time scale.
        if (grenadeHold)
        {
            Time.Scale = 1f;
            player.GrenadeTutorial?.Hide();
        }
    }

    /// <summary>
    /// Gives -1, 0 or 1: negative alone is -1, positive alone is 1, and both or neither is 0.
    /// </summary>
    private static float Either(bool negative, bool positive) => (positive ? 1f : 0f) - (negative ? 1f : 0f);

    /// <summary>
    /// Rescales what lies beyond the dead zone so that the output starts from 0 at its edge instead
    /// of jumping. With 0.2, a length of 0.6 gives (0.6 - 0.2) / 0.8 = 0.5 in the same direction.
    /// The dead zone must stay below 1, or the division fails.
    /// </summary>
    private Vector2 PastDeadzone(Vector2 stick) =>
        stick.Length() < deadzone ? Vector2.Zero : stick.Normalized() * (stick.Length() - deadzone) / (1f - deadzone);

    private void ReadMoveAndLook()
    {
        moveXButton = Either(Controls.Held(ControlNames.Left), Controls.Held(ControlNames.Right));
        moveYButton = Either(Controls.Held(ControlNames.Back), Controls.Held(ControlNames.Forward));
        moveInput = PastDeadzone(
            new Vector2(Controls.Axis(ControlNames.MoveStickX), Controls.Axis(ControlNames.MoveStickY))
        );
        // The response curve comes before the dead zone, so the dead zone tests the curved value.
        // In a frame of 1/60 s, a deflection of 0.4 becomes 0.16 and is dropped, while 0.5 becomes
        // 0.25 and comes out as about 0.06.
        lookInput = PastDeadzone(
            new Vector2(
                AccelerateInput(Controls.Axis(ControlNames.LookStickX)),
                AccelerateInput(Controls.Axis(ControlNames.LookStickY))
            )
        );

        // Without the clamp, a key and the stick pushed the same way would add up to 2.
        moveX = Math.Clamp(moveXButton + moveInput.X, -1f, 1f);
        moveY = Math.Clamp(moveYButton + moveInput.Y, -1f, 1f);
        lookX = Controls.RawAxis(ControlNames.MouseX) + lookInput.X;
        lookY = Controls.RawAxis(ControlNames.MouseY) + lookInput.Y;
        test = Controls.Held(ControlNames.Test) || lookInput != Vector2.Zero;
        mouseWheel = Controls.Axis(ControlNames.MouseWheel);
    }

    private void ReadDpad()
    {
        // Each tuple below works out its right side in full before it assigns, so the press still
        // sees the old hold. Split into two statements with the hold first, no press would ever be
        // true.
        float x = Controls.RawAxis(ControlNames.DpadX);
        float y = Controls.RawAxis(ControlNames.DpadY);
        (xboxDpadLeftPress, xboxDpadLeftHold) = (x < 0f && !xboxDpadLeftHold, x < 0f);
        (xboxDpadRightPress, xboxDpadRightHold) = (x > 0f && !xboxDpadRightHold, x > 0f);
        (xboxDpadDownPress, xboxDpadDownHold) = (y < 0f && !xboxDpadDownHold, y < 0f);
        (xboxDpadUpPress, xboxDpadUpHold) = (y > 0f && !xboxDpadUpHold, y > 0f);
    }

    private void ReadBodyButtons()
    {
        jumpHold = Controls.Held(ControlNames.Jump);
        jumpPress = Controls.Pressed(ControlNames.Jump);
        crouchHold = Controls.Held(ControlNames.Crouch);
        proneHold = Controls.Held(ControlNames.Prone);
        leanLeftHold = Controls.Held(ControlNames.LeanLeft);
        leanRightHold = Controls.Held(ControlNames.LeanRight);
        useHold = Controls.Held(ControlNames.Use);
        usePress = Controls.Pressed(ControlNames.Use);
        usePressUp = Controls.Released(ControlNames.Use);
        toggleCameraHold = Controls.Held(ControlNames.ToggleCamera);
        toggleCameraDown = Controls.Pressed(ControlNames.ToggleCamera);
        bulletTimePress = Controls.Pressed(ControlNames.BulletTime);
        menuPress = Controls.Pressed(ControlNames.MainMenu);
        pausePress = Controls.Pressed(ControlNames.Pause);
    }

    private void ReadWeaponButtons()
    {
        // The trigger feeds only the hold; firePress below comes from the Fire control alone.
        fireHold = Controls.RawAxis(ControlNames.RightTrigger) > TriggerThreshold || Controls.Held(ControlNames.Fire);
        firePress = Controls.Pressed(ControlNames.Fire);
        zoomHold = Controls.Held(ControlNames.Zoom);
        zoomPress = Controls.Pressed(ControlNames.Zoom);
        reloadPress = Controls.Pressed(ControlNames.Reload);
        fireModePress = Controls.Pressed(ControlNames.FireMode);
        grenadeHold = Controls.Held(ControlNames.ThrowGrenade);
        meleePress = Controls.Pressed(ControlNames.MeleeAttack);
        flashlightPress = Controls.Pressed(ControlNames.ToggleFlashlight);
        deadzonePress = Controls.Pressed(ControlNames.ToggleDeadzoneAiming);
        holsterPress = Controls.Pressed(ControlNames.HolsterWeapon);
        dropPress = Controls.Pressed(ControlNames.DropWeapon);
        selectNextPress = Controls.Pressed(ControlNames.SelectNextWeapon);
        selectPrevPress = Controls.Pressed(ControlNames.SelectPreviousWeapon);
        selectGrenPress = Controls.Pressed(ControlNames.SelectNextGrenade);
        for (int slot = 0; slot < selectWeaponPress.Length; slot++)
            selectWeaponPress[slot] = Controls.Pressed(ControlNames.SelectWeapon(slot));
    }
}

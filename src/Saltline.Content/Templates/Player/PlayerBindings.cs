/*
 * Maps keys, mouse and gamepad to the named controls that the player's scripts read. For builds a
 * new ControlScheme for each HUD, because StandsFor ties fire, zoom, grenade and weapon switching
 * to the buttons of that very HUD, while the axes are the same for all schemes. Where a control
 * lists several keys, each of them works it, as W and Up do for Forward. Throwing and choosing
 * grenades both stand for the grenade button, so they come and go together. Controls without
 * StandsFor do not depend on a HUD button.
 */
namespace Saltline.Content;

/// <summary>What keyboard, mouse and gamepad do in a mission.</summary>
public static class PlayerBindings
{
    /// <summary>Look input for a pixel of mouse travel: a tenth of a degree, at the look's sensitivity of 4.</summary>
    public const float LookPerPixel = 0.025f;

    /// <summary>
    /// Scales the wheel: three notches give 0.3.
    /// </summary>
    private const float WheelPerNotch = 0.1f;

    /// <summary>
    /// One array shared by each scheme that For returns, so a change to an entry would reach the
    /// other missions too. The stick axes give no scale of their own. IsLook marks the mouse and
    /// right stick axes as turning the view. The D-pad has no device axis here, so each of its axes
    /// is put together from a negative and a positive key.
    /// </summary>
    private static readonly AxisBinding[] Axes =
    [
        new(ControlNames.MouseX, DeviceAxis.MouseX, LookPerPixel) { IsLook = true },
        new(ControlNames.MouseY, DeviceAxis.MouseY, LookPerPixel) { IsLook = true },
        new(ControlNames.MouseWheel, DeviceAxis.Wheel, WheelPerNotch),
        new(ControlNames.MoveStickX, DeviceAxis.PadLeftX),
        new(ControlNames.MoveStickY, DeviceAxis.PadLeftY),
        new(ControlNames.LookStickX, DeviceAxis.PadRightX) { IsLook = true },
        new(ControlNames.LookStickY, DeviceAxis.PadRightY) { IsLook = true },
        new(ControlNames.DpadX) { Negative = Key.PadLeft, Positive = Key.PadRight },
        new(ControlNames.DpadY) { Negative = Key.PadDown, Positive = Key.PadUp },
    ];

    /// <summary>A mode that takes the HUD's fire, sights or grenade button away takes its keys with it.</summary>
    public static ControlScheme For(CombatHud hud) =>
        new()
        {
            Axes = Axes,
            Buttons =
            [
                new(ControlNames.Forward, Key.W, Key.Up),
                new(ControlNames.Back, Key.S, Key.Down),
                new(ControlNames.Left, Key.A, Key.Left),
                new(ControlNames.Right, Key.D, Key.Right),
                new(ControlNames.Test, Key.MouseMoved),
                new(ControlNames.Jump, Key.Space, Key.PadSouth),
                new(ControlNames.Crouch, Key.C, Key.PadEast),
                new(ControlNames.Prone, Key.Z, Key.PadLeftStick),
                new(ControlNames.LeanLeft, Key.Q),
                new(ControlNames.LeanRight, Key.E),
                new(ControlNames.Use, Key.F, Key.PadNorth),
                new(ControlNames.Fire, Key.MouseLeft, Key.PadRightTrigger) { StandsFor = hud.Fire },
                new(ControlNames.Zoom, Key.MouseRight, Key.PadLeftTrigger) { StandsFor = hud.Zoom },
                new(ControlNames.ThrowGrenade, Key.G, Key.PadRightBumper) { StandsFor = hud.Grenade },
                new(ControlNames.SelectNextGrenade, Key.N) { StandsFor = hud.Grenade },
                new(ControlNames.HolsterWeapon, Key.H) { StandsFor = hud.Switch },
                new(ControlNames.Reload, Key.R, Key.PadWest),
                new(ControlNames.MeleeAttack, Key.V, Key.PadRightStick),
                new(ControlNames.FireMode, Key.B),
                new(ControlNames.ToggleFlashlight, Key.L),
                new(ControlNames.DropWeapon, Key.X),
                new(ControlNames.BulletTime, Key.T, Key.PadLeftBumper),
                new(ControlNames.Pause, Key.P),
                new(ControlNames.MainMenu, Key.M, Key.PadBack),
                new(ControlNames.ToggleCamera, Key.Y),
                new(ControlNames.ToggleDeadzoneAiming, Key.U),
            ],
        };
}

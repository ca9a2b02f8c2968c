/*
 * Pairs the engine's keys and axes with their sources in the window library, in tables that
 * DeviceFeed walks at each report. A keyboard key takes up to two sources, and is down while
 * either is. An axis is read as movement * scale + offset, which turns a trigger's -1 to 1 into 0
 * to 1: at rest -1 * 0.5 + 0.5 = 0, and half pulled 0 * 0.5 + 0.5 = 0.5.
 */
using Raylib_cs;

namespace Saltline.Desktop;

/// <summary>The window library's names for the engine's keys and axes.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Give each engine key one row. DeviceFeed sets the key anew for each row, so a second row for
    /// the same key would overwrite the first; another source belongs in the second place, as with
    /// Enter.
    /// </summary>
    public static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] Keyboard =
    [
        .. Run(Key.A, Key.Z, KeyboardKey.A),
        .. Run(Key.Digit0, Key.Digit9, KeyboardKey.Zero),
        .. Run(Key.F1, Key.F12, KeyboardKey.F1),
        One(Key.Space, KeyboardKey.Space),
        One(Key.Escape, KeyboardKey.Escape),
        One(Key.Tab, KeyboardKey.Tab),
        One(Key.Backspace, KeyboardKey.Backspace),
        One(Key.Delete, KeyboardKey.Delete),
        One(Key.Home, KeyboardKey.Home),
        One(Key.End, KeyboardKey.End),
        One(Key.Left, KeyboardKey.Left),
        One(Key.Right, KeyboardKey.Right),
        One(Key.Up, KeyboardKey.Up),
        One(Key.Down, KeyboardKey.Down),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.Control, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        (Key.Alt, KeyboardKey.LeftAlt, KeyboardKey.RightAlt),
    ];

    public static readonly (Key Key, MouseButton Button)[] Mouse =
    [
        (Key.MouseLeft, MouseButton.Left),
        (Key.MouseRight, MouseButton.Right),
        (Key.MouseMiddle, MouseButton.Middle),
    ];

    /// <summary>
    /// The face buttons go by their place, not by the letter or shape printed on them. The lower
    /// triggers appear here as plain buttons and again among the axes, where they tell how far they
    /// are pulled.
    /// </summary>
    public static readonly (Key Key, GamepadButton Button)[] Gamepad =
    [
        (Key.PadSouth, GamepadButton.RightFaceDown),
        (Key.PadEast, GamepadButton.RightFaceRight),
        (Key.PadWest, GamepadButton.RightFaceLeft),
        (Key.PadNorth, GamepadButton.RightFaceUp),
        (Key.PadLeftBumper, GamepadButton.LeftTrigger1),
        (Key.PadRightBumper, GamepadButton.RightTrigger1),
        (Key.PadLeftTrigger, GamepadButton.LeftTrigger2),
        (Key.PadRightTrigger, GamepadButton.RightTrigger2),
        (Key.PadLeftStick, GamepadButton.LeftThumb),
        (Key.PadRightStick, GamepadButton.RightThumb),
        (Key.PadBack, GamepadButton.MiddleLeft),
        (Key.PadStart, GamepadButton.MiddleRight),
        (Key.PadUp, GamepadButton.LeftFaceUp),
        (Key.PadDown, GamepadButton.LeftFaceDown),
        (Key.PadLeft, GamepadButton.LeftFaceLeft),
        (Key.PadRight, GamepadButton.LeftFaceRight),
    ];

    // The library's sticks count downwards, and its triggers rest at -1.
    public static readonly (DeviceAxis Axis, GamepadAxis Source, float Scale, float Offset)[] GamepadAxes =
    [
        (DeviceAxis.PadLeftX, GamepadAxis.LeftX, 1f, 0f),
        (DeviceAxis.PadLeftY, GamepadAxis.LeftY, -1f, 0f),
        (DeviceAxis.PadRightX, GamepadAxis.RightX, 1f, 0f),
        (DeviceAxis.PadRightY, GamepadAxis.RightY, -1f, 0f),
        (DeviceAxis.PadLeftTrigger, GamepadAxis.LeftTrigger, 0.5f, 0.5f),
        (DeviceAxis.PadRightTrigger, GamepadAxis.RightTrigger, 0.5f, 0.5f),
    ];

    /// <summary>
    /// A key with a single source names it twice, so that the reader needs no case for a missing
    /// second one.
    /// </summary>
    private static (Key, KeyboardKey, KeyboardKey) One(Key key, KeyboardKey source) => (key, source, source);

    /// <summary>
    /// Counts along both enums in step, with both ends included: Digit0 to Digit9 gives ten rows,
    /// and step 3 pairs Digit0 + 3 with Zero + 3. Both enums must number the range without gaps and
    /// in the same order, or later keys would be paired wrongly with no error.
    /// </summary>
    private static IEnumerable<(Key, KeyboardKey, KeyboardKey)> Run(Key first, Key last, KeyboardKey source) =>
        Enumerable.Range(0, last - first + 1).Select(step => One(first + step, source + step));
}

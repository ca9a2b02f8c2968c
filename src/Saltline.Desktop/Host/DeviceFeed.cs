/*
 * Copies the state of the input devices into the world's own record of them, once for each call of
 * Report. Focus and the cursor are settled first, and a window without focus reports nothing more.
 * The keyboard, mouse and gamepad follow, each matched to the engine's keys through the tables of
 * KeyMap.
 */
using Raylib_cs;

namespace Saltline.Desktop;

/// <summary>Reports the keyboard, mouse and first gamepad to a world, and holds the cursor when the world asks.</summary>
internal sealed class DeviceFeed(World world)
{
    private const int Pad = 0;

    // Catching or freeing the cursor moves it, and that must not turn the view.
    private const int FramesToSettle = 2;

    private bool captured;
    /// <summary>
    /// Starts above zero, so the first mouse movements after start-up are dropped too.
    /// </summary>
    private int settling = FramesToSettle;

    private Devices Devices => world.Controls.Devices;

    public void Report()
    {
        world.SetFocus(Raylib.IsWindowFocused());
        // Comes before the focus check, so that the cursor can be freed while another window has
        // the focus, and before the mouse, which relies on both fields.
        HoldCursor(world.Controls.CursorCaptured);
        if (!world.HasFocus)
            return;
        ReportKeyboard();
        ReportMouse();
        ReportGamepad();
    }

    private void HoldCursor(bool wanted)
    {
        if (wanted == captured)
            return;
        (captured, settling) = (wanted, FramesToSettle);
        if (wanted)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private void ReportKeyboard()
    {
        // The queue of presses keeps a tap that came and went within one frame.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach ((Key key, KeyboardKey first, KeyboardKey second) in KeyMap.Keyboard)
            {
                if (pressed == (int)first || pressed == (int)second)
                    Devices.SetKey(key, true);
            }
        }
        // Sets each key to whether it is held now, which also releases those that the queue
        // pressed above: a quick tap is set to true, then to false, in one report.
        foreach ((Key key, KeyboardKey first, KeyboardKey second) in KeyMap.Keyboard)
            Devices.SetKey(key, Raylib.IsKeyDown(first) || Raylib.IsKeyDown(second));
        for (int typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            Devices.Type(char.ConvertFromUtf32(typed));
    }

    private void ReportMouse()
    {
        if (!captured)
            Devices.Pointer = Raylib.GetMousePosition();
        // A change of the cursor sets the count to 2 in this same report, so this one and the next
        // drop their movement and the third passes it on. The count stands still without focus.
        if (settling > 0)
            settling--;
        else
            Devices.MoveMouse(Raylib.GetMouseDelta());
        Devices.Scroll(Raylib.GetMouseWheelMoveV().Y);
        foreach ((Key key, MouseButton button) in KeyMap.Mouse)
            Devices.SetKey(key, Raylib.IsMouseButtonDown(button));
    }

    private void ReportGamepad()
    {
        // Without a gamepad, buttons count as up and axes as 0, so unplugging it lets go of
        // whatever was held.
        bool present = Raylib.IsGamepadAvailable(Pad);
        foreach ((Key key, GamepadButton button) in KeyMap.Gamepad)
            Devices.SetKey(key, present && Raylib.IsGamepadButtonDown(Pad, button));
        foreach ((DeviceAxis axis, GamepadAxis source, float scale, float offset) in KeyMap.GamepadAxes)
            Devices.SetPadAxis(axis, present ? Raylib.GetGamepadAxisMovement(Pad, source) * scale + offset : 0f);
    }
}

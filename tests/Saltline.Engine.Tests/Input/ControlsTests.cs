/*
 * Checks how raw device input becomes named buttons and axes. The constructor locks the cursor and
 * adds one scheme with two buttons, a mouse look axis and a keyed move axis. Tests change the
 * devices and then step the world, since pressed, held and released are worked out once a frame.
 */
namespace Saltline.Engine.Tests;

public sealed class ControlsTests
{
    private readonly World world = new();
    private readonly Controls controls;

    public ControlsTests()
    {
        controls = world.Controls;
        controls.CursorLocked = true;
        world
            .Scene.Add("controls")
            .Add(
                new ControlScheme
                {
                    Buttons = [new("Fire", Key.MouseLeft), new("Jump", Key.Space)],
                    Axes =
                    [
                        new("Look", DeviceAxis.MouseX, 0.1f) { IsLook = true },
                        new("Move") { Negative = Key.A, Positive = Key.D },
                    ],
                }
            );
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_pressed_for_one_frame_and_released_in_the_next()
    {
        controls.Devices.Tap(Key.Space);
        world.Step();
        Assert.True(controls.Pressed("Jump") && controls.Held("Jump"));
        world.Step();
        Assert.True(controls.Released("Jump") && !controls.Held("Jump"));
    }

    [Fact]
    public void Keys_ease_a_smoothed_axis_and_sensitivity_scales_a_look_axis()
    {
        controls.LookScale = 2f;
        controls.Devices.SetKey(Key.A, true);
        controls.Devices.MoveMouse(new Vector2(10f, 0f));
        world.Step();
        // A gives the raw -1 at once. The mouse moved 10, which times 0.1 and the look scale 2
        // makes 2.
        Assert.Equal((-1f, 2f), (controls.RawAxis("Move"), controls.RawAxis("Look")));
        Assert.InRange(controls.Axis("Move"), -0.5f, -0.01f);

        world.RunFor(0.5f);
        // The eased axis has reached its full -1, while the look axis is back at 0 because a mouse
        // movement counts in one frame only.
        Assert.Equal((-1f, 0f), (controls.Axis("Move"), controls.RawAxis("Look")));
    }

    [Fact]
    public void A_click_begun_with_the_cursor_free_does_not_fire_when_it_is_captured_again()
    {
        // Holding Alt frees the cursor, so the click starts outside the game. It must stay unheard
        // after Alt is let go, until the button is released and pressed afresh.
        controls.Devices.SetKey(Key.Alt, true);
        controls.Devices.SetKey(Key.MouseLeft, true);
        world.Step();
        controls.Devices.SetKey(Key.Alt, false);
        world.Step();
        Assert.False(controls.Held("Fire"));

        controls.Devices.SetKey(Key.MouseLeft, false);
        world.Step();
        controls.Devices.SetKey(Key.MouseLeft, true);
        world.Step();
        Assert.True(controls.Pressed("Fire"));
    }

    [Fact]
    public void Losing_the_focus_releases_devices_and_on_screen_controls()
    {
        controls.Devices.SetKey(Key.Space, true);
        controls.SetButton("Fire", true);
        world.Step();
        // Focus goes and returns between two steps, and neither control is let go by the test. The
        // next step must still report both as released.
        world.SetFocus(false);
        world.SetFocus(true);
        world.Step();
        Assert.True(controls.Released("Jump") && controls.Released("Fire"));
    }
}

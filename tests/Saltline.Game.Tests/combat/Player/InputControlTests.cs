/*
 * Feeds keys, pad axes and pointer positions to the range, steps the world and reads what
 * InputControl or the weapon made of them. Keys put down stay down over later steps until they are
 * let go, and a change only shows after a step.
 */
namespace Saltline.Game.Tests;

public sealed class InputControlTests
{
    [Fact]
    public void Sticks_pass_the_dead_zone_and_the_look_stick_its_curve_first()
    {
        var range = new TestRange();
        InputControl input = range.Rig.Input;
        // Opposite keys cancel out, hence the zero for moveX.
        range.Down(Key.A, Key.D);
        range.Devices.SetPadAxis(DeviceAxis.PadLeftY, 0.5f);
        range.Devices.SetPadAxis(DeviceAxis.PadRightX, 0.5f);
        range.World.Step();

        Assert.Equal(0f, input.moveX);
        // The figures fit a dead zone of 0.2: (0.5 - 0.2) / 0.8 = 0.375. The look stick is squared
        // first, so 0.25 gives 0.05 / 0.8 = 0.0625.
        Assert.Equal(0.375f, input.moveY, 0.001f);
        Assert.Equal(0.0625f, input.lookX, 0.001f);
    }

    /// <summary>
    /// The limit itself does not fire; the pull has to exceed it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.11f, true)]
    public void The_trigger_axis_fires_beyond_a_tenth(float pull, bool fires)
    {
        var range = new TestRange();
        range.World.Controls.SetAxis(ControlNames.RightTrigger, pull);
        range.World.Step();
        Assert.Equal(fires, range.Rig.Input.fireHold);
    }

    [Fact]
    public void A_held_dpad_gives_one_press_for_each_push()
    {
        var range = new TestRange();
        int presses = 0;
        // Held for three steps, released for one, held for two: only the two changes to down
        // count.
        foreach (bool down in new[] { true, true, true, false, true, true })
        {
            range.Devices.SetKey(Key.PadUp, down);
            range.World.Step();
            presses += range.Rig.Input.xboxDpadUpPress ? 1 : 0;
        }
        Assert.Equal(2, presses);
    }

    [Fact]
    public void Restarting_freezes_the_flags_but_lets_go_of_the_trigger()
    {
        var range = new TestRange();
        range.Down(Key.MouseLeft, Key.Q);
        range.World.Step();
        range.Player.restarting = true;
        range.Up(Key.Q);
        range.World.Step();

        // Lean still reads as held though Q is up, while fire reads as released though the mouse
        // button is down.
        Assert.True(range.Rig.Input.leanLeftHold);
        Assert.False(range.Rig.Input.fireHold);
    }

    [Fact]
    public void The_mouse_does_not_fire_while_a_mode_has_switched_the_fire_button_off()
    {
        var range = new TestRange();
        int loaded = range.Weapon.bulletsLeft;
        range.Rig.Hud.Fire.Enabled = false;
        range.Down(Key.MouseLeft);
        range.Run(0.3f);
        Assert.Equal(loaded, range.Weapon.bulletsLeft);

        // The button was never let go, so firing must start without a fresh press.
        range.Rig.Hud.Fire.Enabled = true;
        range.Run(0.3f);
        Assert.True(range.Weapon.bulletsLeft < loaded);
    }

    [Fact]
    public void The_crouch_button_answers_the_freed_pointer_without_firing_and_shows_the_stance()
    {
        var range = new TestRange();
        int loaded = range.Weapon.bulletsLeft;
        // Alt frees the pointer, so the click goes to the button under it instead of the gun.
        range.Down(Key.Alt);
        range.Devices.Pointer = range.Rig.Hud.CrouchStand.Require<Image>().ScreenArea.Centre;
        range.World.Step();
        range.Hold(0.1f, Key.MouseLeft);

        Assert.True(range.Walker.crouched);
        Assert.Equal((true, false), (range.Rig.Hud.CrouchSit.Active, range.Rig.Hud.CrouchStand.Active));
        Assert.Equal(loaded, range.Weapon.bulletsLeft);
    }
}

/*
 * Drives the player's camera through simulated keys and mouse and checks where it looks, stands
 * and zooms. Each test builds a TestRange, presses keys or turns the view, steps the world and
 * then reads the rig. Presses matter by their length: a tap and a hold of the same key lead to
 * different results for both the sights and the third-person toggle.
 */
namespace Saltline.Game.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void The_view_follows_the_mouse_in_the_same_frame_and_the_walk_is_even(int framesPerSecond)
    {
        var range = new TestRange();
        SceneObject head = range.Rig.Look.Owner;
        float frame = 1f / framesPerSecond;
        range.Down(Key.W);
        // A full second of walking lets the speed settle, so that the ten frames measured next
        // show unevenness between frames and not the start of the walk.
        for (int i = 0; i < framesPerSecond; i++)
            range.World.Step(frame);

        for (int i = 0; i < 10; i++)
        {
            float before = head.Position.Z;
            range.World.Step(frame);
            Assert.Equal(PlayerTuning.WalkSpeed, (head.Position.Z - before) / frame, 0.3f);
        }
        range.Devices.MoveMouse(new Vector2(200f, 100f));
        // A single step has to be enough for the view to take up the mouse movement. 200 and 100
        // counts become 20 and 10 degrees, a tenth of a degree each.
        range.World.Step(frame);
        Assert.Equal(20f, head.Euler.Y, 0.01f);
        Assert.Equal(10f, head.Euler.X, 0.01f);
    }

    [Theory]
    [InlineData(2.15f, 20f)]
    [InlineData(4.3f, 40f)]
    [InlineData(1.075f, 10f)]
    public void The_stored_sensitivity_scales_the_look(float stored, float turned)
    {
        var range = new TestRange(profile: profile => profile.SetFloat(ProfileKeys.Sensitivity, stored));
        range.Turn(20f);
        Assert.Equal(turned, range.Rig.Camera.Owner.Euler.Y, 0.01f);
    }

    [Fact]
    public void The_look_turns_without_end_but_stops_short_of_straight_up()
    {
        var range = new TestRange();
        // Ten turns of 100 make 1000 degrees, which is two full circles and 280. The pitch would
        // reach 200 but is held at 85.
        for (int i = 0; i < 10; i++)
            range.Turn(100f, 20f);
        Assert.Equal(280f, range.Rig.Look.Owner.Euler.Y, 0.1f);
        Assert.Equal(85f, range.Rig.Look.inputY, 0.01f);
    }

    [Fact]
    public void Stopped_time_holds_the_view_and_frees_the_cursor()
    {
        var range = new TestRange();
        Assert.True(range.World.Controls.CursorCaptured);
        range.World.Controls.Tap(ControlNames.Pause);
        range.Run(0.1f);
        range.Turn(20f);
        Assert.False(range.World.Controls.CursorCaptured);
        Assert.Equal(0f, range.Rig.Look.rotationX);
    }

    [Fact]
    public void The_sights_narrow_the_view_slow_the_look_and_hide_the_crosshair()
    {
        var range = new TestRange();
        (range.Weapon.zoomFOV, range.Weapon.zoomSensitivity) = (40f, 0.5f);
        range.Down(Key.MouseRight);
        range.Run(0.6f);
        range.Turn(20f);
        Assert.Equal(40f, range.Rig.Camera.FieldOfView, 0.1f);
        Assert.Equal(40f - range.Rig.Sights.weaponCamFovDiff, range.Rig.WeaponCamera.FieldOfView, 0.1f);
        // The turn of 20 is halved by the zoom sensitivity of 0.5.
        Assert.Equal(10f, range.Rig.Look.rotationX, 0.01f);
        Assert.False(range.Rig.Hud.Crosshair.IsShown);

        range.Up(Key.MouseRight);
        range.Run(1f);
        Assert.Equal(PlayerTuning.FieldOfView, range.Rig.Camera.FieldOfView, 0.1f);
        Assert.True(range.Rig.Hud.Crosshair.IsShown);
    }

    [Fact]
    public void A_tap_keeps_the_sights_up_until_the_next()
    {
        var range = new TestRange();
        // A short press latches the sights, unlike the long hold in the test above, where letting
        // go lowers them.
        range.Tap(Key.MouseRight, 1f);
        Assert.True(range.Player.zoomed);
        range.Tap(Key.MouseRight);
        Assert.False(range.Player.zoomed);
    }

    [Fact]
    public void Third_person_stands_behind_keeps_clear_of_walls_and_a_tap_returns()
    {
        var range = new TestRange();
        SceneObject camera = range.Rig.Camera.Owner;
        range.Tap(Key.Y, 1f);
        Assert.InRange(camera.Position.Z, -2.8f, -2.4f);

        // The block is centred on z -2 and one deep, so its near face is at -1.5 and the camera
        // must come forward of that.
        range.Block(new Vector3(0f, 0f, -2f), new Vector3(10f, 4f, 1f));
        range.Run(0.5f);
        Assert.InRange(camera.Position.Z, -1.4f, -0.7f);

        range.Tap(Key.Y, 1f);
        Assert.Equal(0f, Vector3.Distance(Vector3.Up * PlayerTuning.EyeHeight, camera.Position), 0.03f);
    }

    [Fact]
    public void A_third_person_camera_closing_on_a_wall_never_reaches_it()
    {
        var range = new TestRange(r => r.Rig.CameraControl.thirdPersonActive = true);
        const float face = -3.5f;
        range.Block(new Vector3(0f, 0f, face - 0.5f), new Vector3(10f, 4f, 1f));
        range.Run(1f);
        SceneObject camera = range.Rig.Camera.Owner;
        float nearest = float.MaxValue;

        range.Down(Key.S);
        for (int i = 0; i < 120; i++)
        {
            range.World.Step(1f / 60f);
            // Keeps the smallest gap over all 120 frames, because a camera that dipped into the
            // wall for one frame would look right again at the end.
            nearest = MathF.Min(nearest, camera.Position.Z - face);
        }

        Assert.InRange(nearest, range.Rig.CameraControl.sphereSizeTpCol * 0.9f, 3f);
    }

    [Fact]
    public void Holding_the_toggle_orbits_the_camera_and_leaves_the_player_facing_as_before()
    {
        var range = new TestRange(r => r.Rig.CameraControl.thirdPersonActive = true);
        range.Down(Key.Y);
        range.Run(0.6f);
        range.Turn(144f);
        range.Run(0.5f);
        // The camera has swung round to the front while the body still faces along Z. Releasing
        // the key must bring it behind again.
        Assert.True(range.Rig.Camera.Owner.Position.Z > 2f);
        Assert.Equal(1f, range.Rig.Object.Forward.Z, 0.001f);

        range.Up(Key.Y);
        range.Run(0.5f);
        Assert.True(range.Rig.Camera.Owner.Position.Z < -2f);
    }
}

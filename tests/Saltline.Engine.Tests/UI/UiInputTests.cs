/*
 * Drives the interface with a simulated mouse, keyboard and wheel, and checks which widget answers
 * and what is left over for play. Tests put widgets on the base's canvas with Place or Logged,
 * feed input through Pointer, Click, Tap or the devices, and then read the events list, a widget's
 * value or the state of World.Controls. Pointer steps the world itself, while input set directly
 * on Devices needs a Step or RunFrames before its effect is checked. Widgets placed without an
 * offset share the middle of their parent, so a later one covers an earlier one.
 */
namespace Saltline.Engine.Tests;

public sealed class UiInputTests : UiTestBase
{
    /// <summary>
    /// Callbacks append here in the order they fire, so the tests check order as well as presence.
    /// xUnit makes a new instance for each case, so it starts empty.
    /// </summary>
    private readonly List<string> events = [];

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void A_click_presses_releases_and_clicks_whatever_time_is_doing(float scale, bool held)
    {
        (World.Time.Scale, World.IsHeld) = (scale, held);
        Button button = Logged("a");
        button.Pressed = () => events.Add("down");
        button.Released = () => events.Add("up");

        Click(button);

        // The press logs "down" on the first step; the release logs "up" and then the click's "a"
        // on the second.
        Assert.Equal(["down", "up", "a"], events);
    }

    [Fact]
    public void Letting_go_beside_a_button_does_not_click_it()
    {
        // The press lands inside the button and the release in the corner of the screen, outside
        // its 200 by 100. Only Clicked is logged here, so the empty list speaks of the click
        // alone.
        Pointer(Logged("a").ScreenArea.Centre, down: true);
        Pointer(Vector2.Zero, down: false);

        Assert.Empty(events);
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("scaled to nothing")]
    [InlineData("canvas off")]
    [InlineData("under a panel")]
    public void A_button_that_is_out_of_reach_answers_neither_pointer_nor_key(string how)
    {
        Button button = Logged("a", Key.F);
        button.Interactable = how != "not interactable";
        button.Owner.LocalScale = how == "scaled to nothing" ? Vector3.Zero : Vector3.One;
        Screen.Require<Canvas>().Enabled = how != "canvas off";
        // The panel has the button's size and place and is added after it, so it hides the button
        // entirely. It has to stop the F key too, not just the pointer.
        if (how == "under a panel")
            Place(new Panel());

        Click(button);
        Tap(Key.F);

        Assert.Empty(events);
    }

    [Fact]
    public void An_overlay_canvas_lies_over_one_in_camera_mode_whatever_their_age()
    {
        Button older = Logged("older");
        Canvas canvas = World.Scene.Add("Younger").Add(new Canvas { Mode = CanvasMode.Camera });
        Button younger = Place(new Button(), parent: canvas.Owner);
        // The younger canvas was added later, yet the older one wins because its mode differs.
        // Once both are in camera mode, the later one lies on top.
        Assert.Same(older, World.Ui.WidgetAt(World.ScreenSize / 2f));

        Screen.Require<Canvas>().Mode = CanvasMode.Camera;
        Assert.Same(younger, World.Ui.WidgetAt(World.ScreenSize / 2f));
    }

    [Fact]
    public void A_key_goes_to_the_topmost_button_and_not_to_play()
    {
        Screen.Add(new ControlScheme { Buttons = [new("Pause", Key.Escape)] });
        Logged("under", Key.Escape);
        Logged("over", Key.Escape);

        // The key stays down for three frames, which must give one click and not three. Pause is
        // unheld even though its key is still down, because the button has claimed it.
        Devices.SetKey(Key.Escape, true);
        World.RunFrames(3);

        Assert.Equal(["over"], events);
        Assert.False(World.Controls.Held("Pause"));
    }

    [Fact]
    public void A_panel_frees_the_cursor_and_the_click_that_closes_it_does_not_fire()
    {
        Screen.Add(new ControlScheme { Buttons = [new("Fire", Key.MouseLeft)] });
        World.Controls.CursorLocked = true;
        Panel panel = Place(new Panel());
        Button close = Place(new Button { Pressed = panel.Owner.Hide }, parent: panel.Owner);
        World.Step();
        // CursorLocked is still true here; the open panel alone keeps the cursor from being
        // captured.
        Assert.False(World.Controls.CursorCaptured);

        // Pressed hides the panel during this step, while the mouse button stays down. The next
        // step captures the cursor again, and the same unbroken press must not then count as Fire.
        Pointer(close.ScreenArea.Centre, down: true);
        World.Step();

        Assert.True(World.Controls.CursorCaptured);
        Assert.False(World.Controls.Held("Fire"));
    }

    [Fact]
    public void A_touch_button_holds_its_control_until_it_is_hidden()
    {
        TouchButton fire = Place(new TouchButton { ButtonName = "Fire" });
        Pointer(fire.ScreenArea.Centre, down: true);
        World.Step();
        Assert.True(World.Controls.Held("Fire"));

        // The pointer is still down on the button, so hiding it is the only thing that can let go
        // of Fire.
        fire.Owner.Hide();
        World.Step();
        Assert.False(World.Controls.Held("Fire"));
    }

    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 0f)]
    public void A_touch_pad_takes_a_swipe_from_outside_only_when_told_to(bool swipesIn, float expected)
    {
        TouchPad pad = Place(
            new TouchPad
            {
                AxisX = "x",
                AxisY = "y",
                SwipesIn = swipesIn,
            }
        );
        // The press begins in the corner, outside the pad, and is then carried in without a
        // release. The last move of 20 pixels gives an axis of 2; the long jump from the corner to
        // the centre adds nothing to it.
        Pointer(Vector2.Zero, down: true);
        Pointer(pad.ScreenArea.Centre, down: true);
        Pointer(pad.ScreenArea.Centre + new Vector2(20f, 0f), down: true);

        Assert.Equal(expected, World.Controls.Axis("x"));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        Slider slider = Place(new Slider { Min = 1f, Max = 5f });

        // A quarter of the way along a range of 1 to 5 is 1 + 0.25 * 4 = 2. The second point is
        // far off the slider, but the press is still held, so the value follows and stops at Max.
        Pointer(slider.ScreenArea.At(new Vector2(0.25f, 0.5f)), down: true);
        Assert.Equal(2f, slider.Value);
        Pointer(new Vector2(1270f, 0f), down: true);
        Assert.Equal(5f, slider.Value);
    }

    [Fact]
    public void A_scroll_bar_takes_the_wheel_from_play()
    {
        Screen.Add(new ControlScheme { Buttons = [new("Next", Key.WheelUp)], Axes = [new("Wheel", DeviceAxis.Wheel)] });
        World.Controls.CursorLocked = true;
        ScrollBar bar = Place(new ScrollBar { WheelStep = 0.25f });

        // Two notches at a WheelStep of 0.25 move the bar to 0.5. Both the button and the axis
        // bound to the wheel must then read as idle.
        Devices.Scroll(2f);
        World.Step();

        Assert.Equal(0.5f, bar.Value);
        Assert.False(World.Controls.Held("Next"));
        Assert.Equal(0f, World.Controls.Axis("Wheel"));
    }

    [Fact]
    public void An_input_field_takes_typing_up_to_its_limit_and_keeps_the_keys_to_itself()
    {
        Logged("back", Key.Escape);
        InputField field = Place(
            new InputField
            {
                Text = "ab",
                MaxLength = 4,
                Ended = events.Add,
            }
        );
        Click(field);

        // Backspace turns "ab" into "a". Of the typed text the line break is dropped, "Ж", "x" and
        // "y" fill the four places and "z" is refused. Escape ends the entry and hands over the
        // text, without reaching the "back" button bound to the same key.
        Tap(Key.Backspace);
        Devices.Type("Ж\nxyz");
        Tap(Key.Escape);

        Assert.Equal(["aЖxy"], events);
    }

    [Fact]
    public void A_model_answers_the_pointer_unless_a_widget_is_in_the_way()
    {
        World.Scene.Add("Camera").Add<Camera>();
        SceneObject model = World.Scene.Add("Model", new Vector3(0f, 0f, 5f));
        model.Add<BoxCollider>();
        model.Add(
            new ModelPointer
            {
                Down = () => events.Add("down"),
                Dragged = () => events.Add("drag"),
                Up = () => events.Add("up"),
            }
        );

        Pointer(World.ScreenSize / 2f, down: true);
        // The pointer leaves the model with the button held, and the model still gets the drag and
        // the release. The panel then covers the middle of the screen, so the last click adds no
        // event.
        Pointer(Vector2.Zero, down: true);
        Pointer(Vector2.Zero, down: false);
        Click(Place(new Panel()));

        Assert.Equal(["down", "drag", "up"], events);
    }

    /// <summary>
    /// Makes a button that writes its name to events when clicked, by pointer or by key.
    /// </summary>
    private Button Logged(string name, Key key = Key.None) =>
        Place(new Button { Clicked = () => events.Add(name), Key = key });
}

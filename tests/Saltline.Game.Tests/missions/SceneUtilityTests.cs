/*
 * Exercises small scene helpers on a bare World with no level or player: a rotator, a delayed
 * hide, a light strip, a frame-time label and light map switching. Each test adds the component to
 * a new object, steps time and reads the result off the object or the scene.
 */
namespace Saltline.Game.Tests;

public sealed class SceneUtilityTests
{
    private readonly World world = new();

    [Theory]
    [InlineData("y", 6f)]
    [InlineData("Y", 0f)]
    public void A_rotator_turns_by_its_speed_in_each_frame_about_a_lower_case_axis_alone(string axis, float turned)
    {
        SceneObject spinner = world.Scene.Add("Spinner");
        // The speed is degrees per frame, not per second: 2 x 3 frames = 6. An upper-case axis
        // matches nothing and turns nothing.
        spinner.Add(new Rotator { axisToRotate = axis, Speed = 2f });
        for (int frame = 0; frame < 3; frame++)
            world.Step();
        Assert.Equal(turned, spinner.LocalEuler.Y, 0.01f);
    }

    [Fact]
    public void With_nothing_to_show_a_next_object_only_hides_its_own_after_the_delay()
    {
        SceneObject cue = world.Scene.Add("Cue");
        cue.Add(new OnNextObject { _timeToOnNextObject = 2f, isDeActivateThisObject = true });
        // The two runs read the state on either side of the 2-second delay, at 1.9 and 2.1.
        world.RunFor(1.9f);
        Assert.True(cue.Active);
        world.RunFor(0.2f);
        Assert.False(cue.Active);
    }

    [Fact]
    public void A_light_strip_runs_through_its_first_three_lamps_alone()
    {
        SceneObject strip = world.Scene.Add("Strip");
        SceneObject[] lamps = [.. Enumerable.Range(0, 5).Select(i => strip.AddChild($"Lamp {i}").Hidden())];
        strip.Add(new LEDScript { TimeToChangeLED = 1f, LedImages = lamps });
        List<int> lit = [];
        for (int second = 0; second < 5; second++)
        {
            // The shorter first run puts the samples at 0.5, 1.5, 2.5 and so on, in the middle of
            // each lamp's second, where a change cannot fall on the sample.
            world.RunFor(second == 0 ? 0.5f : 1f);
            lit.Add(Array.FindIndex(lamps, lamp => lamp.Active));
        }
        Assert.Equal([0, 1, 2, 0, 1], lit);
        Assert.Equal(1, lamps.Count(lamp => lamp.Active));
    }

    [Fact]
    public void The_developer_aids_show_the_smoothed_frame_time_and_lay_light_maps_on_their_keys()
    {
        SceneObject aids = world.Scene.Add("Aids");
        Label label = aids.Add<Label>();
        aids.Add<FPSDisplay>();
        aids.Add(new ChangeLightMaps { Day0 = Texture.Paint(4, 4, (_, _) => Colour.White, repeats: false) });
        // The figure is smoothed, so it gets five seconds to settle at 1/60 second, which is 16.7
        // ms.
        world.RunFor(5f);
        Assert.Equal("16.7 ms (60 fps)", label.Text);

        Press(Key.A);
        // Only Day0 was given a texture. A lays it, while B still leaves an entry in place but one
        // without colours.
        Assert.NotNull(world.Scene.Atmosphere.LightMaps[0]?.Colours);
        Press(Key.B);
        Assert.Null(world.Scene.Atmosphere.LightMaps[0]!.Colours);
    }

    /// <summary>
    /// The second step lets the release be seen, so the next press counts as a new one.
    /// </summary>
    private void Press(Key key)
    {
        world.Controls.Devices.SetKey(key, true);
        world.Step();
        world.Controls.Devices.SetKey(key, false);
        world.Step();
    }
}

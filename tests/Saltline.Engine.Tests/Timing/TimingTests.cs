/*
 * Checks delayed calls, sequences, physics steps, tweens and shakes in a world that the tests
 * advance by hand. The constructor's step gets the recorder's wake and first calls over with, and
 * clearing the list leaves only what a test causes. A test then schedules work, moves time on with
 * Step, RunFrames or RunFor, and compares the calls or positions. RunFor counts unscaled time, at
 * 60 frames to the second, so frames go on at a scale of zero while scaled work stands still.
 */
namespace Saltline.Engine.Tests;

public sealed class TimingTests
{
    private readonly World world = new();
    private readonly Recorder recorder;

    public TimingTests()
    {
        recorder = world.Scene.Add("timed").Add(new Recorder());
        world.Step();
        recorder.Calls.Clear();
    }

    [Fact]
    public void A_delayed_call_runs_while_hidden_repeats_until_cancelled_and_dies_with_its_component()
    {
        // Falls due at 0.5, 1.5 and 2.5 seconds, so 2.6 seconds hold three pings.
        recorder.Repeat(0.5f, 1f, recorder.Ping);
        recorder.Owner.Hide();
        world.RunFor(2.6f);
        Assert.Equal(3, recorder.Calls.Count);

        recorder.Cancel(recorder.Ping);
        world.RunFor(2f);
        recorder.After(0.1f, recorder.Ping);
        // Destroyed before the 0.1 seconds are up, so the pending ping must not come.
        recorder.Destroy();
        world.RunFor(1f);
        Assert.Equal(["ping", "ping", "ping", "destroyed"], recorder.Calls);
    }

    [Fact]
    public void A_sequence_starts_at_once_can_wait_for_another_and_outlives_disabling_but_not_hiding()
    {
        recorder.StartSequence(Outer());
        // No step has run yet: starting a sequence runs it to its first wait, and Outer starts
        // Inner on the way.
        Assert.Equal(["inner"], recorder.Calls);

        recorder.Enabled = false;
        world.RunFor(1.1f);
        // Inner ends at about 1 second and Outer then waits until about 2. Hiding at 1.1 ends it,
        // and showing again does not bring it back.
        recorder.Owner.Hide();
        recorder.Owner.Show();
        world.RunFor(2f);
        Assert.Equal(["inner", "outer"], recorder.Calls);

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(recorder.StartSequence(Inner()));
            recorder.Note("outer");
            yield return Wait.Seconds(1f);
            recorder.Note("too late");
        }

        IEnumerable<Wait> Inner()
        {
            recorder.Note("inner");
            yield return Wait.Seconds(1f);
        }
    }

    [Fact]
    public void A_sequence_that_stops_itself_by_name_runs_on_to_its_next_wait()
    {
        recorder.StartSequence(StopsItself);
        world.RunFrames(3);
        Assert.Equal(["rest of the step"], recorder.Calls);
    }

    [Fact]
    public void At_time_scale_zero_frames_run_while_scaled_work_waits()
    {
        int frames = 0;
        recorder.EachFrame = () => frames++;
        recorder.After(0.1f, recorder.Ping);
        world.Time.Scale = 0f;
        world.RunFor(1f);

        Assert.Equal(60, frames);
        Assert.Empty(recorder.Calls);
        Assert.InRange(world.Time.AudioClock, 1.0, 1.1);
    }

    [Fact]
    public void A_held_world_runs_nothing_and_then_goes_on_where_it_was()
    {
        world.IsHeld = true;
        Recorder late = world.Scene.Add("late").Add(new Recorder());
        recorder.EachFrame = recorder.Ping;
        world.RunFor(1f);
        Assert.Empty(recorder.Calls);

        world.IsHeld = false;
        world.Step();
        Assert.Equal(["ping"], recorder.Calls);
        Assert.Equal(["wake", "first"], late.Calls);
    }

    [Theory]
    [InlineData(1f, 0.02f, 50)]
    [InlineData(0.35f, 0.007f, 50)]
    [InlineData(0.5f, 0.02f, 25)]
    public void Physics_steps_follow_scaled_time(float scale, float stepLength, int stepsInASecond)
    {
        (world.Time.Scale, world.Time.StepLength) = (scale, stepLength);
        world.RunFrames(5);
        recorder.StartSequence(CountSteps());
        world.RunFor(1f);
        // The expected count is scale divided by step length: 0.35 / 0.007 = 50 and 0.5 / 0.02 =
        // 25. One either way allows for where the second begins between steps.
        Assert.InRange(recorder.Calls.Count, stepsInASecond - 1, stepsInASecond + 1);

        IEnumerable<Wait> CountSteps()
        {
            while (true)
            {
                yield return Wait.PhysicsStep;
                recorder.Ping();
            }
        }
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_then_is_and_dies_with_it()
    {
        SceneObject target = recorder.Owner;
        target.TweenPosition(new Vector3(10f, 0f, 0f), 1f).Delayed(1f).Eased(Ease.Linear).OnComplete(recorder.Ping);
        world.RunFor(0.5f);
        target.Position = new Vector3(6f, 0f, 0f);
        world.RunFor(1f);
        // The delay ends at 1 second with the target at 6, and halfway from there to 10 is 8. A
        // start taken when the tween was made would give 5.
        Assert.Equal(8f, target.Position.X, 0.1f);
        world.RunFor(1f);
        Assert.Equal(10f, target.Position.X);

        target.TweenScale(Vector3.Zero, 1f).OnComplete(recorder.Ping);
        target.Destroy();
        world.RunFor(2f);
        Assert.Equal(["ping", "destroyed"], recorder.Calls);
    }

    [Fact]
    public void Overlapping_shakes_leave_no_drift()
    {
        SceneObject target = recorder.Owner;
        Quaternion turned = Rotations.Euler(10f, 30f, 0f);
        target.LocalRotation = turned;
        for (int shake = 0; shake < 3; shake++)
        {
            target.ShakePosition(0.5f, 1f);
            target.ShakeRotation(0.5f, 90f);
            world.RunFor(0.1f);
        }
        // Proves that the shakes did move it, so that the return to rest below means something.
        Assert.NotEqual(Vector3.Zero, target.Position);
        world.RunFor(1f);
        Assert.Equal(0f, target.Position.Length(), 0.001f);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(turned, target.LocalRotation)), 0.000001f);
    }

    private IEnumerable<Wait> StopsItself()
    {
        // Stopping only keeps the sequence from being resumed; the code up to the next yield still
        // runs.
        recorder.StopSequence(StopsItself);
        recorder.Note("rest of the step");
        yield return Wait.NextFrame;
        recorder.Note("next step");
    }
}

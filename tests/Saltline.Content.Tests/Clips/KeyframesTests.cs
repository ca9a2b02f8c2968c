/*
 * Checks keyframe curves by playing them on a bare object and sampling it after every world step.
 * Play returns 90 samples at 60 steps a second, so index n holds the pose at (n + 1) / 60 seconds
 * and a one-second clip is also watched for half a second past its end.
 */
namespace Saltline.Content.Tests;

public sealed class KeyframesTests
{
    [Fact]
    public void A_curve_meets_its_keys_and_never_swings_beyond_them()
    {
        Keyframes keys = Keyframes.Once("Kick", 1f).Move(Keyframes.Self, (0f, 0f), (0.1f, 1f), (1f, 0f));
        // The second Move adds a key to the same track, between two that it already has.
        float[] xs = Play(keys.Move(Keyframes.Self, (0.5f, 0.9f)), owner => owner.LocalPosition.X);

        // Index 5 is 0.1 s and index 29 is 0.5 s, the times of two keys.
        Assert.Equal(1f, xs[5], 0.001f);
        Assert.Equal(0.9f, xs[29], 0.001f);
        Assert.All(xs, x => Assert.InRange(x, -0.001f, 1.001f));
    }

    [Fact]
    public void A_loop_leads_from_its_last_key_back_to_its_first()
    {
        Keyframes keys = Keyframes.Loop("Bob", 1f).Move(Keyframes.Self, (0.25f, 1f), (0.75f, -1f));
        float[] xs = Play(keys, owner => owner.LocalPosition.X);
        // One second lies midway between the key at 0.75 and the first key's return at 1.25, so
        // the value is halfway from -1 to 1.
        Assert.Equal(0f, xs[59], 0.01f);
        // Two units in half a second average 0.067 a step. The limit leaves room for easing, but a
        // jump at the seam fails.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.11f));
    }

    [Fact]
    public void Angles_may_pass_a_half_turn()
    {
        // As rotations both keys are the same, so only angles blended as numbers show a turn
        // between them.
        Keyframes keys = Keyframes.Once("Spin", 1f).Turn(Keyframes.Self, (0f, 0f, 0f, 0f), (1f, 0f, 360f, 0f));
        Assert.Equal(180f, Play(keys, owner => owner.LocalEuler.Y)[29], 0.1f);
    }

    private static float[] Play(Keyframes keys, Func<SceneObject, float> read)
    {
        var world = new World();
        SceneObject owner = world.Scene.Add("Animated");
        owner.Add(new Animator(AnimationGraph.OfClips(keys.Build())));
        float[] values = new float[90];
        for (int frame = 0; frame < values.Length; frame++)
        {
            world.Step();
            values[frame] = read(owner);
        }
        return values;
    }
}

/*
 * Checks playback with and without a mixer. Every test uses one source with a steady clip of level
 * 0.5, so that loudness and timing can be read straight from the samples. Listen supplies the
 * mixer; without it, the world's steps alone carry a clip to its end.
 */
namespace Saltline.Engine.Tests;

public sealed class AudioTests
{
    private static readonly AudioClip Steady = new(
        "steady",
        1f,
        () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]
    );

    private readonly World world = new();
    private readonly AudioSource source;

    public AudioTests() => source = world.Scene.Add("source").Add(new AudioSource { Clip = Steady });

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    public void Without_a_device_a_clip_plays_for_its_length_not_counting_a_pause(float pitch, float seconds)
    {
        source.Pitch = pitch;
        source.Play();
        // The clip lasts 1 s divided by the pitch. The run stops 0.1 s short of that, so after the
        // pause one step must still find it playing and a further 0.15 s must end it.
        world.RunFor(seconds - 0.1f);
        source.Pause();
        world.RunFor(2f);
        source.Play();
        world.Step();
        Assert.True(source.IsPlaying);
        world.RunFor(0.15f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_scheduled_clip_starts_on_its_sample()
    {
        source.PlayAt(1234.0 / AudioClip.SampleRate);
        Assert.Equal(1234 * 2, Array.FindIndex(Listen(), sample => sample != 0f));
    }

    [Fact]
    public void A_placed_sound_is_fainter_far_off_and_louder_on_its_own_side()
    {
        world.Scene.Add("ears").Add<AudioListener>();
        source.SpatialBlend = 1f;
        source.Owner.Position = new Vector3(4f, 0f, 0f);
        source.Play();

        float[] heard = Listen();
        // Samples lie left, right, so the last is the right ear's. At 4 units off, 0.5 falls to
        // 0.125, and the left ear must hear something, but at most half of that.
        Assert.Equal(0.5f / 4f, heard[^1], 0.001f);
        Assert.InRange(heard[^2], 0.001f, heard[^1] / 2f);
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip()
    {
        for (int i = 0; i < 30; i++)
            source.PlayOneShot(Steady);
        // Thirty clips at 0.5 add up to 15, which must be brought down to no more than 1 and yet
        // stay loud.
        Assert.InRange(Listen().Max(), 0.9f, 1f);
    }

    private float[] Listen()
    {
        var mixer = new Mixer();
        world.Audio.Mixer = mixer;
        // Frames run before the read, so that playing sources reach the mixer. The 4000 floats are
        // 2000 stereo pairs, enough to contain the scheduled start at pair 1234.
        world.RunFrames(8);
        float[] stereo = new float[4000];
        mixer.Read(stereo);
        return stereo;
    }
}

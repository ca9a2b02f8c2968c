/*
 * Collects the audio clips held in static fields of the synth's assembly, singly or in arrays, and
 * checks their length and loudness.
 */
using System.Reflection;

namespace Saltline.Content.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void Every_clip_is_audible_as_long_as_it_says_and_never_clips()
    {
        AudioClip[] clips =
        [
            .. typeof(Synth)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                .Where(field => field.FieldType == typeof(AudioClip) || field.FieldType == typeof(AudioClip[]))
                .Select(field => field.GetValue(null))
                .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]),
        ];

        // The check below passes on an empty list, so a search that finds nothing has to fail
        // here.
        Assert.NotEmpty(clips);
        Assert.All(
            clips,
            clip =>
            {
                Assert.Equal(clip.Length, clip.Samples.Length / (float)AudioClip.SampleRate, 0.001f);
                // Silence peaks at 0 and fails the lower bound. Samples are widened to int first
                // because Math.Abs throws on the lowest short, whose opposite does not fit in a
                // short.
                Assert.InRange(
                    clip.Samples.Max(sample => Math.Abs((int)sample)),
                    0.05f * AudioClip.FullScale,
                    0.95f * AudioClip.FullScale
                );
            }
        );
    }
}

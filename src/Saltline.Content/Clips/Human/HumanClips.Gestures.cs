/*
 * Builds the clips for people who are not fighting: a bound captive, cheering, talking, pointing
 * and taking an item. Kneel, Cheer and Talk loop, and the other two play once. Cheer, Talk and
 * TakeItem start from AtEase, whereas Point starts from Ready and so keeps the weapon hand of the
 * carry. Kneeling is a bare lower-body pose, which the forward death also falls through.
 */
namespace Saltline.Content;

public sealed partial class HumanClips
{
    /// <summary>
    /// Holds no arm pose, so users must place the hands themselves, as Kneel does directly and
    /// DieForwards does through Clutching. The feet lie behind the hips, pitched 130 degrees so
    /// that the soles face up.
    /// </summary>
    private static readonly Stance Kneeling = new Stance { Hips = new(0f, 0.52f, 0.1f) }.Feet(
        new(-0.12f, 0.02f, -0.26f),
        new(0.12f, 0.02f, -0.26f),
        130f,
        130f
    );

    /// <summary>A hostage: on both knees, with the hands tied behind.</summary>
    public AnimationClip Kneel
    {
        get
        {
            // Both wrists share one height and depth and are 0.1 apart, so they meet behind the
            // back. The hips settle to 0.48.
            Stance bound = Kneeling
                .Shifted(new(0f, -0.04f, -0.1f), new(14f, 0f, 0f), new(26f, 0f, 0f))
                .Right(0.05f, -0.38f, -0.26f)
                .Left(-0.05f, -0.38f, -0.26f);
            // The captive looks up to one side and then the other. The gaze offsets nearly cancel
            // the bowed head: 26 - 28 gives -2 degrees. No key is needed at 4 s, as the loop
            // closes on the first.
            return Loop(
                4f,
                [
                    (0f, bound),
                    (1.2f, bound.Shifted(torso: new(-4f, 12f, 0f), gaze: new(-28f, 35f, 0f))),
                    (2f, bound.Shifted(torso: new(3f, -6f, 0f))),
                    (2.9f, bound.Shifted(torso: new(-4f, -12f, 0f), gaze: new(-24f, -30f, 0f))),
                ]
            );
        }
    }

    /// <summary>
    /// The hands rise by 0.26 in 0.3 s and take the remaining 0.4 s to come down, where the knees
    /// give by 0.07.
    /// </summary>
    public AnimationClip Cheer =>
        Loop(
            0.7f,
            [
                (0f, AtEase.Shifted(new(0f, -0.07f, 0f)).Right(0.34f, 0.26f, 0.16f).Left(-0.34f, 0.26f, 0.16f)),
                (
                    0.3f,
                    AtEase
                        .Shifted(torso: new(-7f, 0f, 0f), gaze: new(-18f, 0f, 0f))
                        .Right(0.36f, 0.52f, 0.08f)
                        .Left(-0.36f, 0.52f, 0.08f)
                ),
            ]
        );

    /// <summary>
    /// The keys are unevenly spaced and the left hand joins in just two of them, which keeps the
    /// loop from looking like a beat.
    /// </summary>
    public AnimationClip Talk =>
        Loop(
            3.2f,
            [
                (0f, AtEase.Right(0.24f, -0.36f, 0.26f)),
                (0.6f, AtEase.Shifted(torso: new(3f, -6f, 0f), gaze: new(7f, 0f, 4f)).Right(0.3f, -0.2f, 0.32f)),
                (1.1f, AtEase.Shifted(gaze: new(-4f, 6f, 0f)).Right(0.18f, -0.3f, 0.3f).Left(-0.22f, -0.38f, 0.24f)),
                (
                    1.8f,
                    AtEase
                        .Shifted(new(0.02f, 0f, 0f), gaze: new(5f, -6f, -5f))
                        .Right(0.42f, -0.24f, 0.24f)
                        .Left(-0.42f, -0.24f, 0.24f)
                ),
                (2.5f, AtEase.Shifted(gaze: new(-3f, 0f, 0f)).Right(0.24f, -0.42f, 0.2f)),
            ]
        );

    /// <summary>An angry finger, jabbed twice.</summary>
    public AnimationClip Point
    {
        get
        {
            // The finger travels 0.28 between this pose and the drawn-back one, from 0.34 to 0.62
            // ahead. The turn of the torso goes with it.
            Stance jab = Ready.Shifted(new(0f, -0.02f, 0.04f), new(10f, 25f, 0f)).Left(-0.1f, 0.1f, 0.62f);
            Stance back = Ready.Shifted(torso: new(2f, 12f, 0f)).Left(-0.16f, 0.14f, 0.34f);
            // The second jab is keyed at both 0.95 s and 1.2 s, so it is held for a quarter of a
            // second; the first is pulled back at once.
            return Once([
                (0f, Ready),
                (0.3f, back),
                (0.5f, jab),
                (0.75f, back),
                (0.95f, jab),
                (1.2f, jab),
                (1.6f, Ready),
            ]);
        }
    }

    /// <summary>Reaches for something that is held out, has it at 1.5 s, and tucks it in.</summary>
    public AnimationClip TakeItem
    {
        get
        {
            // Keyed twice, so the hand waits still from 0.9 s to 1.5 s and the handover can happen
            // without it sliding.
            Stance reach = AtEase
                .Shifted(torso: new(14f, -16f, 0f), gaze: new(18f, 0f, 0f))
                .Right(0.1f, -0.22f, 0.55f, Vector3.Zero);
            // Ends with the hand at the body, not in AtEase, so the clip that follows has to blend
            // from there.
            return Once([
                (0f, AtEase),
                (0.9f, reach),
                (1.5f, reach),
                (2.2f, AtEase.Right(0.2f, -0.38f, 0.24f, new(10f, -30f, 0f))),
            ]);
        }
    }
}

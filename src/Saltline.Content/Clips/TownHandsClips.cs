/*
 * Defines the clips of the first-person hands and gun, and joins them into two graphs of two
 * layers each. The lower layer sways without pause, and the upper one rests in an empty clip until
 * an action plays over it. For the hands, triggers start actions that end by themselves; for the
 * gun, flags that stay true or false switch the states. Keys are a time in seconds followed by an
 * offset or by angles, and Rest is the pose to which a part returns.
 */
namespace Saltline.Content;

/// <summary>How the first-person hands and the gun move in town.</summary>
internal static class TownHandsClips
{
    // The names of the objects that the clips drive.
    public const string Both = "Both";
    public const string Right = "Right";
    public const string Left = "Left";
    public const string Club = "Club";
    public const string Strike = "Strike";

    private const string Carry = "Carry";
    private const string Shoot = "Shoot";
    private const string Reload = "Reload";

    private static readonly Vector3 Rest = Vector3.Zero;

    /// <summary>
    /// Static initializers run from top to bottom, so these clips have to stay above Hands and Gun,
    /// which would otherwise be built from nulls.
    /// </summary>
    private static readonly AnimationClip Breathe = Bob("Breathe", 3.2f, 0.002f);
    private static readonly AnimationClip Stride = Bob("Stride", 0.7f, 0.011f);

    private static readonly AnimationClip Grab = Keyframes
        .Once(HandsAnimation.Grab, 0.5f)
        .Move(Right, (0f, Rest), (0.16f, -0.08f, 0.1f, 0.2f), (0.5f, Rest))
        .Turn(Right, (0f, Rest), (0.16f, 0f, -8f, 45f), (0.5f, Rest))
        .Build();

    /// <summary>
    /// The fist is out by 0.09 seconds, stays nearly there until 0.16, and takes the remaining 0.26
    /// to come back, while the left hand draws back a little as a counterweight.
    /// </summary>
    private static readonly AnimationClip Punch = Keyframes
        .Once(HandsAnimation.Punch, 0.42f)
        .Move(Right, (0f, Rest), (0.09f, -0.15f, 0.15f, 0.24f), (0.16f, -0.15f, 0.14f, 0.22f), (0.42f, Rest))
        .Turn(Right, (0f, Rest), (0.09f, 0f, -6f, 40f), (0.16f, 0f, -6f, 40f), (0.42f, Rest))
        .Move(Left, (0f, Rest), (0.1f, -0.02f, 0.03f, -0.05f), (0.42f, Rest))
        .Build();

    /// <summary>
    /// Strike is visible only around the moment of furthest reach, at 0.14 seconds.
    /// </summary>
    private static readonly AnimationClip Push = Keyframes
        .Once(HandsAnimation.Push, 0.55f)
        .Move(Right, (0f, Rest), (0.14f, -0.06f, 0.11f, 0.2f), (0.55f, Rest))
        .Move(Left, (0f, Rest), (0.14f, 0.06f, 0.11f, 0.2f), (0.55f, Rest))
        .Show(Strike, 0.08f, 0.25f)
        .Build();

    /// <summary>
    /// The hand winds up to the right until 0.1 seconds and sweeps across to the left by 0.3. The
    /// club also turns within the hand, from -15 to 38 degrees, and Strike shows during the sweep.
    /// </summary>
    private static readonly AnimationClip Swing = Keyframes
        .Once(HandsAnimation.Attack, 0.55f)
        .Move(
            Right,
            (0f, Rest),
            (0.1f, 0.07f, 0.1f, -0.02f),
            (0.2f, -0.14f, 0.08f, 0.14f),
            (0.3f, -0.34f, -0.06f, 0.06f),
            (0.55f, Rest)
        )
        .Turn(Right, (0f, Rest), (0.1f, -14f, 8f, -28f), (0.2f, 6f, -18f, 25f), (0.3f, 10f, -38f, 60f), (0.55f, Rest))
        .Turn(Club, (0f, Rest), (0.1f, -15f, 0f, 0f), (0.22f, 38f, 0f, 0f), (0.55f, Rest))
        .Move(Left, (0f, Rest), (0.2f, -0.08f, -0.12f, -0.06f), (0.55f, Rest))
        .Show(Strike, 0.15f, 0.32f)
        .Build();

    /// <summary>
    /// Walk blends the two sways by its value: 0.4 is halfway between breathing and a full stride.
    /// Each action gets its pair of transitions from OneShot, so a new action needs only its clip
    /// in both lists.
    /// </summary>
    public static AnimationGraph Hands { get; } =
        new(
            new AnimationLayer
            {
                States = [new(Carry, new BlendTree(HandsAnimation.Walk, (0f, Breathe), (0.8f, Stride)))],
            },
            new AnimationLayer
            {
                States = [new(AnimationClip.Empty), new(Grab), new(Punch), new(Push), new(Swing)],
                Transitions = [.. new[] { Grab, Punch, Push, Swing }.SelectMany(OneShot)],
            }
        );

    /// <summary>
    /// Kick is a loop, so the recoil repeats for as long as the Shoot flag is true, and the flag
    /// turning false brings the layer back to the empty clip.
    /// </summary>
    public static AnimationGraph Gun { get; } =
        new(
            new AnimationLayer
            {
                States = [new(Breathe), new(Stride)],
                Transitions =
                [
                    Transition.FromAny(Stride.Name, When.True(GunArmsAnimation.Move)),
                    Transition.FromAny(Breathe.Name, When.False(GunArmsAnimation.Move)),
                ],
            },
            new AnimationLayer
            {
                States = [new(AnimationClip.Empty), new(Kick()), new(ChangeMagazine())],
                Transitions =
                [
                    Transition.FromAny(Reload, When.True(GunArmsAnimation.Reload)).Over(0.05f),
                    Transition.FromAny(Shoot, When.True(GunArmsAnimation.Shoot)).Over(0.02f),
                    new Transition([Shoot, Reload], AnimationClip.Empty.Name, When.False(GunArmsAnimation.Shoot)).Over(
                        0.08f
                    ),
                ],
            }
        );

    /// <summary>A clip named after its trigger, which waits for the hands to be at rest.</summary>
    private static Transition[] OneShot(AnimationClip clip) =>
        [
            Transition.Between(AnimationClip.Empty.Name, clip.Name, When.Trigger(clip.Name)).Over(0.02f),
            Transition.AtEnd(clip.Name, AnimationClip.Empty.Name).Over(0.02f),
        ];

    /// <summary>
    /// Sways once sideways and twice up and down in a loop, which draws a figure of eight. With a
    /// reach of 0.011, an eighth of the way through gives about 0.0078 sideways and 0.0077 up. Both
    /// sines are zero at either end, so the loop has no jump.
    /// </summary>
    private static AnimationClip Bob(string name, float seconds, float reach) =>
        Keyframes
            .Loop(name, seconds)
            .Move(Both, t => new Vector3(float.SinPi(t * 2f), float.SinPi(t * 4f) * 0.7f, 0f) * reach)
            .Build();

    /// <summary>
    /// At 0.12 seconds a round, the hands jolt about eight times a second.
    /// </summary>
    private static AnimationClip Kick() =>
        Keyframes
            .Loop(Shoot, 0.12f)
            .Move(Right, (0f, Rest), (0.03f, 0f, 0.003f, -0.025f))
            .Turn(Right, (0f, Rest), (0.03f, -1.8f, 0f, 0f))
            .Build();

    /// <summary>
    /// The left hand goes down with the magazine, and is back at rest 0.12 seconds after the
    /// magazine is home.
    /// </summary>
    private static AnimationClip ChangeMagazine() =>
        Keyframes
            .Once(Reload, 0.5f)
            .Turn(Right, (0f, Rest), (0.15f, -14f, -14f, -22f), (0.35f, -16f, -14f, -22f), (0.5f, Rest))
            .Move(WeaponModel.MagazineName, (0f, Rest), (0.2f, 0f, -0.2f, 0f), (0.38f, Rest))
            .Move(
                WeaponModel.LeftHandName,
                (0f, Rest),
                (0.2f, 0f, -0.22f, -0.1f),
                (0.38f, 0f, -0.08f, -0.1f),
                (0.5f, Rest)
            )
            .Build();
}

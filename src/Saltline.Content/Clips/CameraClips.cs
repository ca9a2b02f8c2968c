/*
 * Turns triggers into short one-shot turns of the camera by animating its CameraAnglesAnim vector.
 * Nod builds every clip, directly or through Swing and Reload, and Triggered makes a state of each
 * clip with a transition into it from any state. The clip's name serves as both state and trigger,
 * so names must be distinct within the graph.
 */
namespace Saltline.Content;

/// <summary>
/// The view's nods and rolls. The camera sums these angles frame by frame and eases back, so a tenth that is held for
/// a while turns it by about two degrees.
/// </summary>
public static class CameraClips
{
    /// <summary>
    /// Has to stay above Graph, whose static initialiser builds clips that use this field.
    /// </summary>
    private static readonly AnimatedField Angles = AnimatedField.OfVector<CameraControl>(
        nameof(CameraControl.CameraAnglesAnim),
        static camera => camera.CameraAnglesAnim,
        static (camera, angles) => camera.CameraAnglesAnim = angles
    );

    /// <summary>Each state is named after the trigger that starts it.</summary>
    public static AnimationGraph Graph { get; } =
        Triggered(
            Nod(CameraTriggers.Idle, 0.1f),
            Nod(CameraTriggers.Jump, 0.3f, (0.08f, -0.09f, 0f, 0f)),
            Nod(CameraTriggers.Land, 0.34f, (0.06f, 0.32f, 0f, 0.08f), (0.2f, -0.08f, 0f, -0.02f)),
            Nod(CameraTriggers.Switch, 0.5f, (0.12f, 0.04f, 0f, 0.07f), (0.32f, -0.02f, 0f, -0.04f)),
            Swing(CameraTriggers.MeleeSwingLeft, -1f),
            Swing(CameraTriggers.MeleeSwingRight, 1f),
            Reload(CameraTriggers.ReloadAK47, 2f, 1.2f),
            Reload(CameraTriggers.ReloadMP5, 1.7f, 1f),
            Reload(CameraTriggers.ReloadPistol, 1.3f, 0.7f),
            Nod(CameraTriggers.ReloadSingle, 0.5f, (0.2f, 0.03f, 0f, 0.03f), (0.32f, -0.04f, 0f, -0.02f))
        );

    /// <summary>
    /// Side is -1 or 1 and mirrors the turn and the roll, while the nod stays the same for both.
    /// The first key's second angle is 0.14 for a left swing and -0.14 for a right one.
    /// </summary>
    private static AnimationClip Swing(string name, float side) =>
        Nod(name, 0.42f, (0.06f, -0.06f, -0.14f * side, 0f), (0.18f, 0.12f, 0.36f * side, -0.25f * side));

    /// <summary>
    /// Key times scale with length and angles with weight. For 2 s and 1.2 the keys fall at 0.4,
    /// 1.1, 1.26 and 1.5 s, the first nodding by 0.048, and the last quarter is still.
    /// </summary>
    private static AnimationClip Reload(string name, float length, float weight) =>
        Nod(
            name,
            length,
            (length * 0.2f, 0.04f * weight, 0f, 0.05f * weight),
            (length * 0.55f, 0.03f * weight, 0f, 0.02f * weight),
            (length * 0.63f, -0.09f * weight, 0f, -0.07f * weight),
            (length * 0.75f, 0f, 0f, 0f)
        );

    /// <summary>
    /// Adds a zero key at both ends, so keys must lie in ascending order between 0 and length. With
    /// no keys, as for Idle, the angles stay at zero throughout.
    /// </summary>
    private static AnimationClip Nod(string name, float length, params ReadOnlySpan<Keyframe> keys) =>
        Keyframes.Once(name, length).Drive(Keyframes.Self, Angles, [(0f, 0f), .. keys, (length, 0f)]).Build();

    private static AnimationGraph Triggered(params AnimationClip[] clips) =>
        new(
            new AnimationLayer
            {
                States = [.. clips.Select(clip => new AnimationState(clip))],
                Transitions =
                [
                    .. clips.Select(clip => Transition.FromAny(clip.Name, When.Trigger(clip.Name)).Over(0.04f)),
                ],
            }
        );
}

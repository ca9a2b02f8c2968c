/*
 * Plays a looping sway of camera and weapon while a bool parameter says the player walks or
 * sprints, and nothing while idle. Stride turns one period and two strengths into a clip: Sway
 * swings once per loop and Dip twice, so both feet get a dip, and the Footsteps calls are timed to
 * those dips. The graph gives a state and the parameter that selects it the same name, so the
 * caller that sets the parameters must use the BobStates names.
 */
namespace Saltline.Content;

/// <summary>The bob of view and weapon as the player walks and runs, with a footstep at the bottom of each dip.</summary>
public static class BobClips
{
    /// <summary>
    /// This and the three fields below must stay above Graph: static initialisers run in textual
    /// order, and Graph's builds the strides from them.
    /// </summary>
    private static readonly AnimatedField CameraPosition = Field(
        "camPosAnim",
        a => a.camPosAnim,
        (a, v) => a.camPosAnim = v
    );
    private static readonly AnimatedField CameraAngles = Field(
        "camAngleAnim",
        a => a.camAngleAnim,
        (a, v) => a.camAngleAnim = v
    );
    private static readonly AnimatedField WeaponPosition = Field(
        "weapPosAnim",
        a => a.weapPosAnim,
        (a, v) => a.weapPosAnim = v
    );
    private static readonly AnimatedField WeaponAngles = Field(
        "weapAngleAnim",
        a => a.weapAngleAnim,
        (a, v) => a.weapAngleAnim = v
    );

    /// <summary>
    /// A change of state blends over 0.2 s from whichever state is playing. Sprinting swings the
    /// view 1.8 times and the weapon 3 times as far as walking, with a shorter period.
    /// </summary>
    public static AnimationGraph Graph { get; } =
        new(
            new AnimationLayer
            {
                States =
                [
                    new(BobStates.Idle, AnimationClip.Empty),
                    new(Stride(BobStates.Walking, 0.74f, view: 1f, weapon: 1f)),
                    new(Stride(BobStates.Sprinting, 0.58f, view: 1.8f, weapon: 3f)),
                ],
                Transitions =
                [
                    .. new[] { BobStates.Idle, BobStates.Walking, BobStates.Sprinting }.Select(name =>
                        Transition.FromAny(name, When.True(name)).Over(0.2f)
                    ),
                ],
            }
        );

    /// <param name="period">Seconds for a step with each foot.</param>
    private static AnimationClip Stride(string name, float period, float view, float weapon) =>
        Keyframes
            .Loop(name, period)
            .Drive(Keyframes.Self, CameraPosition, t => new Vector3(Sway(t) * 0.01f, Dip(t) * 0.016f, 0f) * view)
            .Drive(Keyframes.Self, CameraAngles, t => new Vector3(0f, Dip(t) * 0.008f, Sway(t) * 0.014f) * view)
            .Drive(Keyframes.Self, WeaponPosition, t => new Vector3(Sway(t) * 0.005f, Dip(t) * 0.003f, 0f) * weapon)
            .Drive(Keyframes.Self, WeaponAngles, t => new Vector3(0f, Dip(t) * 0.04f, Sway(t) * 0.7f) * weapon)
            .Call<Footsteps>(period * 0.25f, static feet => feet.FootstepSfx())
            .Call<Footsteps>(period * 0.75f, static feet => feet.FootstepSfx())
            .Build();

    private static float Sway(float fraction) => MathF.Sin(fraction * MathF.Tau);

    /// <summary>
    /// Twice the frequency of Sway, so it is -1 at fractions 0.25 and 0.75, where Stride calls the
    /// footsteps. Walking, with its period of 0.74 s, steps at 0.185 s and 0.555 s.
    /// </summary>
    private static float Dip(float fraction) => MathF.Cos(fraction * 2f * MathF.Tau);

    private static AnimatedField Field(
        string name,
        Func<CamAndWeapAnims, Vector3> get,
        Action<CamAndWeapAnims, Vector3> set
    ) => AnimatedField.OfVector(name, get, set);
}

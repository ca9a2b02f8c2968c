using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Keys = (float Time, Saltline.Content.Stance Stance)[];

namespace Saltline.Content;

/// <summary>
/// The humanoid's clips for one way of being armed. Each is named after its property, made when first wanted, drives
/// every bone and stays on the spot.
/// </summary>
public sealed partial class HumanClips
{
    /// <summary>The layer mask that lays aiming, firing, reloading or throwing over any upright legs.</summary>
    public const string UpperBody = nameof(HumanBone.Spine);

    private static readonly Stance AtEase = new();

    private static readonly Stance Braced = new Stance { Hips = new(0f, 0.91f, 0f), RightToe = new(0f, 35f, 0f) }.Feet(
        new(-0.15f, 0f, 0.17f),
        new(0.18f, 0f, -0.17f)
    );

    private static readonly Stance OnOneKnee = new Stance
    {
        Hips = new(0f, 0.46f, -0.08f),
        Torso = new(10f, 0f, 0f),
    }.Feet(new(-0.16f, 0f, 0.28f), new(0.13f, 0.09f, -0.3f), rightPitch: 65f);

    private readonly ConcurrentDictionary<string, AnimationClip> made = [];
    private readonly Carry carry;

    private HumanClips(Carry carry) => this.carry = carry;

    public static HumanClips Rifle { get; } = new(Carry.Rifle);
    public static HumanClips Pistol { get; } = new(Carry.Pistol);

    /// <summary>A knife or a bat in the right hand.</summary>
    public static HumanClips Blade { get; } = new(Carry.Blade);

    /// <summary>The bow goes in the left hand.</summary>
    public static HumanClips Bow { get; } = new(Carry.Bow);

    public static HumanClips Unarmed { get; } = new(Carry.Unarmed);

    private Stance Ready => carry.Ready(AtEase);
    private Stance Aimed => carry.Aimed(Braced);
    private Stance CrouchReady => carry.Ready(OnOneKnee);
    private Stance CrouchAimed => carry.Aimed(OnOneKnee);

    private static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);

    private AnimationClip Once(Keys keys, [CallerMemberName] string name = "") =>
        made.GetOrAdd(name, _ => StanceSolver.Bake(name, keys[^1].Time, loops: false, Stance.Through(keys)));

    private AnimationClip Loop(float period, Keys keys, [CallerMemberName] string name = "") =>
        made.GetOrAdd(name, _ => StanceSolver.Bake(name, period, loops: true, Stance.Through(keys, period)));

    private AnimationClip Loop(float period, Func<float, Stance> stanceAt, [CallerMemberName] string name = "") =>
        made.GetOrAdd(name, _ => StanceSolver.Bake(name, period, loops: true, stanceAt));

    private AnimationClip Breathing(Stance still, [CallerMemberName] string name = "") =>
        Loop(2.4f, [(0f, still), (1.2f, still.Shifted(new(0f, -0.008f, 0f), new(1.5f, 0f, 0f)))], name);

    private AnimationClip Stepping(Stance body, Gait gait, [CallerMemberName] string name = "") =>
        Loop(gait.Period, time => gait.At(body, time), name);
}

/*
 * Builds the clips for getting about: idling, walking, running, crouching, climbing, jumping,
 * swimming, lying prone and crossing obstacles. Steps on foot come from Stepping, which combines a
 * body stance with a Gait; other cycles are keyed or computed from Wave, and transitions are
 * played once. Clips move the limbs around the figure and do not carry it along, so the mover has
 * to travel at the speed for which the gait was made, or the feet slide. Jog, Dash and Scurry take
 * that speed as an argument and put it in the clip's name.
 */
namespace Saltline.Content;

public sealed partial class HumanClips
{
    // The metres a second at which the feet of each gait do not slide.
    public const float WalkSpeed = 1.45f;
    public const float RunSpeed = 4f;
    public const float SprintSpeed = 6f;
    public const float SidestepSpeed = 1.8f;

    /// <summary>
    /// The foot is down for 0.56 of the period, so both feet briefly share the ground. Its stride
    /// on the ground is 1.45 * 0.9 * 0.56, about 0.73 m.
    /// </summary>
    private static readonly Gait Walking = new(Vector3.Forward * WalkSpeed, 0.9f, 0.56f, 0.07f);
    /// <summary>
    /// At 0.33 planted, under a half, Gait treats it as a run: there are moments with both feet in
    /// the air and the arms swing higher.
    /// </summary>
    private static readonly Gait Running = new(Vector3.Forward * RunSpeed, 0.66f, 0.33f, 0.26f);
    /// <summary>
    /// Lacks arms and feet of its own; Scurry raises it by 0.05, lets the carry add the arms and
    /// the gait the legs.
    /// </summary>
    private static readonly Stance Stooped = new() { Hips = new(0f, 0.66f, -0.1f), Torso = new(26f, 0f, 0f) };

    /// <summary>
    /// The pelvis is pitched flat and the torso bent back up by 32 degrees, which lifts the chest
    /// for the elbows. Prone reads this torso again after the carry has changed it.
    /// </summary>
    private static readonly Stance OnBelly = new Stance
    {
        Hips = new(0f, 0.14f, -0.25f),
        Pelvis = new(88f, 0f, 0f),
        Torso = new(-32f, 0f, 0f),
    }.Feet(new(-0.2f, 0.04f, -1.08f), new(0.26f, 0.04f, -1.06f), 135f, 135f);

    public AnimationClip Idle =>
        Loop(
            5f,
            [
                (0f, Ready),
                (1.4f, Ready.Shifted(new(0.02f, -0.01f, 0f), new(1f, 3f, 1f), new(0f, 16f, 0f))),
                (2.6f, Ready.Shifted(gaze: new(2f, 4f, 0f))),
                (3.9f, Ready.Shifted(new(-0.02f, -0.01f, 0f), new(1f, -3f, -1f), new(-2f, -18f, 0f))),
            ]
        );

    public AnimationClip Walk => Stepping(Ready, Walking);
    public AnimationClip Run => Stepping(Ready, Running);
    public AnimationClip Sprint => Stepping(Ready, new(Vector3.Forward * SprintSpeed, 0.56f, 0.28f, 0.34f));

    // These five keep the weapon on the target.
    public AnimationClip AimWalk => Stepping(Aimed, Walking);
    /// <summary>
    /// Running adds a lean of 2.4 degrees for each metre a second, 9.6 at this speed. Taking 5 off
    /// beforehand keeps the aiming torso more upright.
    /// </summary>
    public AnimationClip AimRun => Stepping(Aimed.Shifted(new(0f, 0.03f, 0f), new(-5f, 0f, 0f)), Running);
    public AnimationClip StrafeLeft => Stepping(Aimed, Sidestep(Vector3.Left));
    public AnimationClip StrafeRight => Stepping(Aimed, Sidestep(Vector3.Right));
    /// <summary>
    /// Backing away uses the sidestep's gait with its direction reversed, so it too is made for
    /// SidestepSpeed. Gait raises the heel just for forward motion, so the feet stay flat here.
    /// </summary>
    public AnimationClip BackPedal => Stepping(Aimed, Sidestep(Vector3.Back));

    public AnimationClip CrouchIdle => Breathing(CrouchReady);

    /// <summary>Hand over hand up a ladder, a metre for each play-through of a second.</summary>
    public AnimationClip Climb =>
        Loop(
            1f,
            time =>
            {
                // Opposite limbs work together: at 1 the left hand is at 0.4 and the right foot at
                // 0.48, while the right hand is at 0 and the left foot at 0.04. At -1 the sides
                // swap.
                float reach = Wave(time, 1f);
                return AtEase
                    .Shifted(new(0f, -0.04f, 0.06f), new(4f, 0f, 0f), new(-18f, 0f, 0f))
                    .Feet(new(-0.13f, 0.26f - 0.22f * reach, 0.26f), new(0.13f, 0.26f + 0.22f * reach, 0.26f))
                    .Right(0.25f, 0.2f - 0.2f * reach, 0.3f, new(-75f, 0f, 0f))
                    .Left(-0.25f, 0.2f + 0.2f * reach, 0.3f);
            }
        );

    /// <summary>
    /// Begins already crouched, so the take-off shows at once, and ends in Airborne, where Fall
    /// begins, so the two join smoothly.
    /// </summary>
    public AnimationClip Jump =>
        Once([
            (0f, Ready.Shifted(new(0f, -0.14f, 0f), new(14f, 0f, 0f))),
            (0.12f, Ready.Feet(new(-0.12f, 0.1f, 0.1f), new(0.12f, 0.03f, -0.1f), 25f, 45f)),
            (0.4f, Airborne),
        ]);

    public AnimationClip Fall =>
        Loop(
            0.9f,
            [(0f, Airborne), (0.45f, Airborne.Feet(new(-0.15f, 0.16f, 0.08f), new(0.15f, 0.26f, -0.1f), 25f, 35f))]
        );

    /// <summary>
    /// The knees give quickly, 0.22 in a tenth of a second, and straighten over the next 0.3 s.
    /// </summary>
    public AnimationClip Land =>
        Once([(0f, Ready), (0.1f, Ready.Shifted(new(0f, -0.22f, -0.06f), new(20f, 0f, 0f))), (0.4f, Ready)]);

    /// <summary>A breast stroke, level at the height of the chest.</summary>
    public AnimationClip Swim =>
        Loop(
            1.4f,
            [
                (0f, Afloat(0.14f, 0.02f).Right(0.1f, 0.52f, 0.12f).Left(-0.1f, 0.52f, 0.12f)),
                (0.5f, Afloat(0.12f, 0f).Right(0.58f, 0.2f, 0.18f).Left(-0.58f, 0.2f, 0.18f)),
                (0.9f, Afloat(0.2f, 0.4f).Right(0.16f, -0.05f, 0.26f).Left(-0.16f, -0.05f, 0.26f)),
                (1.15f, Afloat(0.4f, 0.15f).Right(0.1f, 0.32f, 0.2f).Left(-0.1f, 0.32f, 0.2f)),
            ]
        );

    public AnimationClip TreadWater =>
        Loop(
            1.6f,
            time =>
            {
                // The feet pedal in opposite phase while the hands sweep out and in together. The
                // body bobs with half the period, 0.8 s, so it rises twice in a loop and still
                // meets its start.
                float beat = Wave(time, 1.6f);
                return AtEase
                    .Shifted(new(0f, 0.03f * Wave(time, 0.8f), 0f), new(8f, 0f, 0f))
                    .Feet(
                        new(-0.16f, 0.2f + 0.12f * beat, 0.14f * beat),
                        new(0.16f, 0.2f - 0.12f * beat, -0.14f * beat),
                        45f,
                        45f
                    )
                    .Right(0.45f + 0.13f * beat, -0.2f, 0.26f - 0.1f * beat)
                    .Left(-0.45f - 0.13f * beat, -0.2f, 0.26f - 0.1f * beat);
            }
        );

    public AnimationClip ProneIdle => Breathing(Prone);

    public AnimationClip ProneCrawl =>
        Loop(
            1.2f,
            time =>
            {
                float beat = Wave(time, 1.2f);
                // The weapon hand is lowered and turned aside in place of the aim, and creeps
                // forward and back by 0.07 with the beat.
                Stance body = Prone with
                {
                    RightHand = Prone.RightHand + new Vector3(0f, -0.08f, 0.07f * beat),
                    RightTurn = new(0f, -30f, 0f),
                };
                // The feet are drawn up in turn: at a beat of 1 the left is at -0.8 and the right
                // at -1.08. The torso rolls up to 8 degrees with them.
                return body.Shifted(torso: new(4f, 0f, 8f * beat)) with
                {
                    LeftFoot = new(-0.25f, 0.13f, -0.94f + 0.14f * beat),
                    RightFoot = new(0.25f, 0.13f, -0.94f - 0.14f * beat),
                    LeftToe = new(95f, -60f, 0f),
                    RightToe = new(95f, 60f, 0f),
                };
            }
        );

    /// <summary>
    /// RiseFromProne is this clip run backwards: the crouch lies 0.3 s from standing and 0.4 s from
    /// prone in both. A change to one belongs in the other.
    /// </summary>
    public AnimationClip GoProne =>
        Once([(0f, Ready), (0.3f, CrouchReady.Shifted(torso: new(30f, 0f, 0f))), (0.7f, Prone)]);
    public AnimationClip RiseFromProne =>
        Once([(0f, Prone), (0.4f, CrouchReady.Shifted(torso: new(30f, 0f, 0f))), (0.7f, Ready)]);

    /// <summary>Over a waist-high wall, on the left hand. The hips rise; carrying them forward is the mover's work.</summary>
    public AnimationClip Vault
    {
        get
        {
            // The hips, tilt and gaze are replaced outright. The body rolls 38 degrees over the
            // supporting left hand, and the gaze rolls back by 25 to keep the head nearer level.
            Stance over = (Ready with { Hips = new(0f, 1.2f, 0f), Tilt = new(10f, 0f, 38f), Gaze = new(0f, 0f, -25f) })
                .Right(0.4f, -0.15f, 0.2f, new(-10f, 10f, 0f))
                .Left(-0.42f, -0.45f, 0.15f);
            // Both legs pass on the right, up to a metre high at 0.4 s, then swing forward and
            // down before the knees take the landing at 0.85 s.
            return Once([
                (0f, Ready),
                (0.15f, Ready.Shifted(new(0f, -0.16f, 0f), new(25f, 0f, 0f))),
                (0.4f, over.Feet(new(0.45f, 0.85f, 0.1f), new(0.62f, 1f, 0f), 30f, 30f)),
                (0.6f, over.Feet(new(0.2f, 0.65f, 0.5f), new(0.42f, 0.8f, 0.48f))),
                (0.85f, Ready.Shifted(new(0f, -0.22f, 0f), new(22f, 0f, 0f))),
                (1.1f, Ready),
            ]);
        }
    }

    /// <summary>
    /// The pose itself lifts the hips by 0.45 at 0.5 s, with the feet at 0.8 and above, so this
    /// height comes on top of whatever the mover adds.
    /// </summary>
    public AnimationClip Leap =>
        Once([
            (0f, Ready),
            (0.18f, Ready.Shifted(new(0f, -0.2f, 0f), new(25f, 0f, 0f))),
            (
                0.5f,
                Ready
                    .Shifted(new(0f, 0.45f, 0f), new(14f, 0f, 0f))
                    .Feet(new(-0.12f, 0.8f, 0.45f), new(0.12f, 0.85f, -0.5f), 0f, 70f)
            ),
            (0.85f, Ready.Shifted(new(0f, -0.26f, 0f), new(28f, 0f, 0f))),
            (1.1f, Ready),
        ]);

    /// <summary>
    /// Shared by Jump's last key and Fall's first; changing it in just one of them would bring a
    /// jump between the clips.
    /// </summary>
    private Stance Airborne =>
        Ready.Shifted(torso: new(6f, 0f, 0f)).Feet(new(-0.14f, 0.3f, 0.18f), new(0.14f, 0.18f, -0.2f), 15f, 45f);

    private Stance Prone
    {
        get
        {
            // The carry is made for an upright figure, so it is applied first for its hands and
            // gaze, and its torso is then put right below.
            Stance aimed = carry.Aimed(OnBelly);
            var onElbows = new Vector3(0f, -0.04f, 0.02f);
            // The sideways twist of an upright aim would wrench a body lying flat, so it is
            // dropped and half of it becomes a roll the other way: a rifle's 42 degrees turn into
            // -21. The hands come down by 0.04 to rest on the elbows.
            return aimed with
            {
                Torso = OnBelly.Torso with { Z = -aimed.Torso.Y / 2f },
                RightHand = aimed.RightHand + onElbows,
                LeftHand = aimed.LeftHand + onElbows,
            };
        }
    }

    /// <summary>A run in any direction, at any speed, with the weapon on the target.</summary>
    public AnimationClip Jog(Vector3 velocity) =>
        Stepping(
            Aimed.Shifted(new(0f, 0.03f, 0f), new(-1.2f * velocity.Z, 0f, 0f)),
            Bounding(velocity, 0.64f, velocity.Z > 0f ? 0.88f : 0.66f, 0.22f),
            $"Jog {velocity}"
        );

    /// <summary>
    /// Speed must be above zero, as Bounding divides the stride by it. At 7 m/s a foot is down for
    /// 0.98 / (7 * 0.58), about 0.24 of the period; below about 3.4 m/s the share passes a half and
    /// the gait stops being a run.
    /// </summary>
    public AnimationClip Dash(float speed) =>
        Stepping(Ready, Bounding(Vector3.Forward * speed, 0.58f, 0.98f, 0.36f), $"Dash {speed}");

    /// <summary>A crouched run in any direction.</summary>
    public AnimationClip Scurry(Vector3 velocity) =>
        Stepping(
            carry.Ready(Stooped.Shifted(new(0f, 0.05f, 0f))),
            Bounding(velocity, 0.56f, 0.62f, 0.1f),
            $"Scurry {velocity}"
        );

    /// <summary>The faster it is, the less time a foot needs on the ground for its stride.</summary>
    private static Gait Bounding(Vector3 velocity, float period, float stride, float lift) =>
        new(velocity, period, stride / (velocity.Length() * period), lift);

    /// <summary>
    /// Exactly half the period planted, so one foot lands as the other lifts; since a run needs
    /// less than a half, this counts as a walk. The direction should be a unit vector, or the speed
    /// is no longer SidestepSpeed.
    /// </summary>
    private static Gait Sidestep(Vector3 direction) => new(direction * SidestepSpeed, 0.6f, 0.5f, 0.08f);

    /// <summary>
    /// Spread is the distance of each foot from the middle, and drawnUp brings both towards the
    /// hips: 0 leaves them stretched out at -1.02 and 0.4 pulls them to -0.62. The gaze is raised
    /// by 55 degrees against the body's tilt of 72, so the swimmer looks ahead. Swim adds the arms.
    /// </summary>
    private static Stance Afloat(float spread, float drawnUp) =>
        new Stance
        {
            Hips = new(0f, 1.2f, -0.2f),
            Tilt = new(72f, 0f, 0f),
            Gaze = new(-55f, 0f, 0f),
        }.Feet(new(-spread, 0.9f, drawnUp - 1.02f), new(spread, 0.9f, drawnUp - 1.02f), 130f, 130f);
}

namespace Saltline.Content;

/// <summary>
/// A figure's pose, told by where its hips, hands and feet are; <see cref="StanceSolver"/> finds the joints. Turns are
/// Euler angles. The default is standing at ease.
/// </summary>
public sealed record Stance
{
    private const float Ankle = Skeleton.AnkleHeight;

    public Vector3 Hips { get; init; } = new(0f, 0.95f, 0f);

    /// <summary>Tips the whole body, with its gaze and its hands, about the hips. The feet stay.</summary>
    public Vector3 Tilt { get; init; }

    public Vector3 Pelvis { get; init; }

    /// <summary>The chest's turn from the pelvis.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>Where the head faces, however pelvis and torso are turned.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>The palm, from midway between the shoulders. It does not turn with pelvis or torso.</summary>
    public Vector3 RightHand { get; init; } = new(0.27f, -0.53f, 0.04f);

    public Vector3 LeftHand { get; init; } = new(-0.27f, -0.53f, 0.04f);

    /// <summary>Where a thing in the hand points.</summary>
    public Vector3 RightTurn { get; init; }

    public Vector3 LeftTurn { get; init; }

    /// <summary>At 0 the wrist hangs in line with the forearm; at 1 it takes its turn.</summary>
    public float RightGrasp { get; init; }

    public float LeftGrasp { get; init; }

    /// <summary>At 1 the left hand is on <see cref="SupportPoint"/> instead of where it is told to be.</summary>
    public float Support { get; init; }

    /// <summary>A point on what the right hand holds.</summary>
    public Vector3 SupportPoint { get; init; }

    /// <summary>The ankle, from the figure's origin.</summary>
    public Vector3 RightFoot { get; init; } = new(0.13f, Ankle, 0f);

    public Vector3 LeftFoot { get; init; } = new(-0.13f, Ankle, 0f);
    public Vector3 RightToe { get; init; } = new(0f, 8f, 0f);
    public Vector3 LeftToe { get; init; } = new(0f, -8f, 0f);

    /// <summary>A smooth movement through stances, by the time in seconds; with a period it loops.</summary>
    public static Func<float, Stance> Through(IReadOnlyList<(float Time, Stance Stance)> keys, float? period = null)
    {
        KeyCurve[] curves =
        [
            .. Enumerable
                .Range(0, keys[0].Stance.Flatten().Length)
                .Select(i => new KeyCurve(keys.Select(key => (Keyframe)(key.Time, key.Stance.Flatten()[i])), period)),
        ];
        return time => Gather(Array.ConvertAll(curves, curve => curve.At(time).AsVector3()));
    }

    /// <summary>The same with the hips moved and the torso and gaze turned further.</summary>
    public Stance Shifted(Vector3 hips = default, Vector3 torso = default, Vector3 gaze = default) =>
        this with
        {
            Hips = Hips + hips,
            Torso = Torso + torso,
            Gaze = Gaze + gaze,
        };

    /// <summary>The right hand at a place: with a turn it points what it holds, and without it hangs loose.</summary>
    public Stance Right(float x, float y, float z, Vector3? turn = null) =>
        this with
        {
            RightHand = new(x, y, z),
            RightTurn = turn ?? RightTurn,
            RightGrasp = turn is null ? 0f : 1f,
        };

    /// <summary>The same for the left hand, which lets go of the weapon.</summary>
    public Stance Left(float x, float y, float z, Vector3? turn = null) =>
        this with
        {
            LeftHand = new(x, y, z),
            LeftTurn = turn ?? LeftTurn,
            LeftGrasp = turn is null ? 0f : 1f,
            Support = 0f,
        };

    /// <summary>The left hand on a point of what the right hand holds.</summary>
    public Stance Supporting(Vector3 point) =>
        this with
        {
            Support = 1f,
            SupportPoint = point,
            LeftHand = RightHand + Rotations.Euler(RightTurn).Rotate(point),
        };

    /// <summary>Both feet, each as (x, height above the ground, z), with their toes pitched down.</summary>
    public Stance Feet(Vector3 left, Vector3 right, float leftPitch = 0f, float rightPitch = 0f) =>
        this with
        {
            LeftFoot = left + Vector3.Up * Ankle,
            RightFoot = right + Vector3.Up * Ankle,
            LeftToe = LeftToe with { X = leftPitch },
            RightToe = RightToe with { X = rightPitch },
        };

    private static Stance Gather(Vector3[] values) =>
        new()
        {
            Hips = values[0],
            Tilt = values[1],
            Pelvis = values[2],
            Torso = values[3],
            Gaze = values[4],
            RightHand = values[5],
            LeftHand = values[6],
            RightTurn = values[7],
            LeftTurn = values[8],
            SupportPoint = values[9],
            RightFoot = values[10],
            LeftFoot = values[11],
            RightToe = values[12],
            LeftToe = values[13],
            RightGrasp = values[14].X,
            LeftGrasp = values[14].Y,
            Support = values[14].Z,
        };

    private Vector3[] Flatten() =>
        [
            Hips,
            Tilt,
            Pelvis,
            Torso,
            Gaze,
            RightHand,
            LeftHand,
            RightTurn,
            LeftTurn,
            SupportPoint,
            RightFoot,
            LeftFoot,
            RightToe,
            LeftToe,
            new(RightGrasp, LeftGrasp, Support),
        ];
}

/*
 * Turns stances into joint rotations by solving each limb as a triangle, and samples a movement
 * into a clip's tracks. Bake solves one StanceSolver per sample, and each track then reads its own
 * value out of those poses. A solve fills turns and places from the hips outwards, because a
 * bone's place follows from its parent's place and turn. The trunk therefore comes before the
 * limbs, and the right arm before the left, which may have to grip what the right hand holds.
 */
using System.Runtime.CompilerServices;
using static Saltline.Engine.HumanBone;

namespace Saltline.Content;

/// <summary>Finds the turn of every joint that puts a figure into a stance, and samples movements into clips.</summary>
public sealed class StanceSolver
{
    private const float SamplesPerSecond = 40f;
    /// <summary>
    /// The least height of an elbow or knee above the ground, which lies at Y = 0.
    /// </summary>
    private const float JointRadius = 0.05f;

    /// <summary>The left palm turned up and inwards, beneath a gun.</summary>
    private static readonly Quaternion SupportTurn = Rotations.Euler(-25f, 30f, 50f);

    // In the figure's space, by bone.
    private readonly Quaternion[] turns = new Quaternion[Skeleton.Bones.Count];
    private readonly Vector3[] places = new Vector3[Skeleton.Bones.Count];
    private readonly Stance stance;
    private readonly Quaternion tilt;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private StanceSolver(Stance stance)
    {
        this.stance = stance;
        tilt = Rotations.Euler(stance.Tilt);
        SolveTrunk();
        SolveArms();
        SolveLeg(LeftUpperLeg, stance.LeftFoot, stance.LeftToe);
        SolveLeg(RightUpperLeg, stance.RightFoot, stance.RightToe);
    }

    /// <param name="stanceAt">The stance at a time in seconds.</param>
    public static AnimationClip Bake(string name, float length, bool loops, Func<float, Stance> stanceAt)
    {
        // Rounding up and then dividing the length evenly puts a sample on both ends: 0.51 s asks
        // for 20.4 steps, gets 21, and so has 22 poses.
        int steps = (int)MathF.Ceiling(length * SamplesPerSecond);
        StanceSolver[] poses =
        [
            .. Enumerable.Range(0, steps + 1).Select(i => new StanceSolver(stanceAt(length * i / steps))),
        ];
        IEnumerable<Track> joints = Skeleton.Bones.Select(bone =>
            Sample(bone, AnimatedField.Rotation, pose => pose.LocalTurn(bone).AsVector4())
        );
        Track hips = Sample(
            Hips,
            AnimatedField.Position,
            pose => (pose.stance.Hips - Skeleton.OffsetOf(Hips)).AsVector4()
        );
        return new AnimationClip(name, length, joints.Append(hips)) { Loops = loops };

        Track Sample(HumanBone bone, AnimatedField field, Converter<StanceSolver, Vector4> read) =>
            new(bone.ToString(), field, Array.ConvertAll(poses, read));
    }

    /// <summary>Swings a direction about an axis until it dips no further than it may.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 AboveGround(Vector3 direction, Vector3 axis, float deepest)
    {
        // The steepest way up at right angles to the axis. It is zero for a vertical axis, about
        // which no swing changes the height.
        Vector3 up = Vector3.Up.OnPlane(axis).Normalized();
        if (direction.Y >= -deepest || up == Vector3.Zero)
            return direction;

        // Only the part along up carries height, so this share of it brings Y to -deepest, and the
        // level part restores unit length. About a level axis with deepest 0.6, (0.28, -0.96)
        // becomes (0.8, -0.6). A negative deepest lifts the direction instead, at most straight
        // up.
        float rise = Math.Clamp(-deepest / up.Y, -1f, 1f);
        return up * rise + direction.OnPlane(up).Normalized() * MathF.Sqrt(1f - rise * rise);
    }

    /// <summary>
    /// Solved turns are in the figure's space but tracks hold turns relative to the parent, so the
    /// parent's is taken out. A bone that was never Set would give a zero quaternion here.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Quaternion LocalTurn(HumanBone bone) =>
        Skeleton.ParentOf(bone) is { } parent ? turns[(int)parent].Inverse() * turns[(int)bone] : turns[(int)bone];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 PlaceOf(HumanBone bone) =>
        Skeleton.ParentOf(bone) is { } parent
            ? places[(int)parent] + turns[(int)parent].Rotate(Skeleton.OffsetOf(bone))
            : stance.Hips;

    /// <summary>
    /// The parent must have been Set before, since PlaceOf reads its place and turn.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Set(HumanBone bone, Quaternion turn) => (places[(int)bone], turns[(int)bone]) = (PlaceOf(bone), turn);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SolveTrunk()
    {
        Quaternion pelvis = tilt * Rotations.Euler(stance.Pelvis);

        // The chest leans first and then twists about its own length, so that a twist does not tip it sideways.
        Quaternion chest = pelvis * Rotations.Euler(stance.Torso with { Y = 0f }) * Rotations.Yaw(stance.Torso.Y);
        // Built from the tilt and not from the chest, so the gaze holds while the body twists.
        // With only a torso yaw of 20 degrees, the chest turns 20, the spine 14, the neck 10 and
        // the head 0.
        Quaternion head = tilt * Rotations.Euler(stance.Gaze);
        Set(Hips, pelvis);
        Set(Spine, Rotations.Slerp(pelvis, chest, 0.7f));
        Set(Chest, chest);
        Set(Neck, Rotations.Slerp(chest, head, 0.5f));
        Set(Head, head);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SolveArms()
    {
        Vector3 collar = (PlaceOf(LeftUpperArm) + PlaceOf(RightUpperArm)) / 2f;
        Quaternion rightTurn = tilt * Rotations.Euler(stance.RightTurn);
        SolveArm(RightUpperArm, collar + tilt.Rotate(stance.RightHand), rightTurn, stance.RightGrasp);

        // The left hand goes to where the gun really is, which an arm at full stretch may have left short.
        Quaternion hand = turns[(int)RightHand];
        Quaternion held = hand * Skeleton.HeldTurn;
        Vector3 support = places[(int)RightHand] + hand.Rotate(Skeleton.Palm) + held.Rotate(stance.SupportPoint);
        SolveArm(
            LeftUpperArm,
            Vectors.Lerp(collar + tilt.Rotate(stance.LeftHand), support, stance.Support),
            Rotations.Slerp(tilt * Rotations.Euler(stance.LeftTurn), held * SupportTurn, stance.Support),
            Maths.Lerp(stance.LeftGrasp, 1f, stance.Support)
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SolveArm(HumanBone upper, Vector3 palm, Quaternion heldTurn, float grasp)
    {
        // Undoes HeldTurn, so that the hand's turn times HeldTurn points the held thing along
        // heldTurn.
        Quaternion hand = heldTurn * Skeleton.HeldTurn.Inverse();
        Vector3 elbow = tilt.Rotate(new Vector3(Skeleton.IsLeft(upper) ? -0.5f : 0.5f, -0.8f, -0.6f));
        // Reach places the wrist, so a full grasp backs off by the palm's offset to bring the palm
        // to the point; at grasp 0 the wrist itself goes there.
        Reach(upper, palm - hand.Rotate(Skeleton.Palm) * grasp, elbow, bendsForwards: false);
        Set(upper + 2, Rotations.Slerp(turns[(int)upper + 1], hand, grasp));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SolveLeg(HumanBone upper, Vector3 ankle, Vector3 toe)
    {
        Quaternion foot = Rotations.Euler(toe);
        // The knee points between where the pelvis and the toes face, a little outwards.
        Vector3 knee =
            turns[(int)Hips].Rotate(new Vector3(Skeleton.IsLeft(upper) ? -0.15f : 0.15f, 0.3f, 1f))
            + 0.7f * foot.Rotate(Vector3.Forward);
        Reach(upper, ankle, knee, bendsForwards: true);
        Set(upper + 2, foot);
    }

    /// <summary>Bends a limb of two bones so that it ends at a point, with its middle joint towards a direction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Reach(HumanBone upper, Vector3 target, Vector3 towards, bool bendsForwards)
    {
        float first = Skeleton.OffsetOf(upper + 1).Length();
        float second = Skeleton.OffsetOf(upper + 2).Length();
        Vector3 line = target - PlaceOf(upper);
        Vector3 along = line.Normalized();

        // The lower bound avoids dividing by zero, and the upper keeps a slight bend, so that bend
        // stays above zero as a divisor. A target out of reach is left short.
        float span = Math.Clamp(line.Length(), 0.1f, 0.998f * (first + second));
        // The law of cosines gives how far along the line the joint lies, and Pythagoras how far
        // off it. Two bones of 0.4 spanning 0.64 give 0.32 and 0.24.
        float toJoint = (first * first - second * second + span * span) / (2f * span);
        float bend = MathF.Sqrt(first * first - toJoint * toJoint);
        float roomBelow = PlaceOf(upper).Y + along.Y * toJoint - JointRadius;
        Vector3 aside = AboveGround(towards.OnPlane(along).Normalized(), along, roomBelow / bend);
        Vector3 joint = along * toJoint + aside * bend;
        // Both bones share this hinge. Its sign makes their fronts face the way a knee points, but
        // away from where an elbow points.
        Vector3 hinge = Vector3.Cross(bendsForwards ? aside : -aside, along);
        Set(upper, Hanging(joint));
        Set(upper + 1, Hanging(along * span - joint));

        Quaternion Hanging(Vector3 bone) => Rotations.Look(Vector3.Cross(bone, hinge), -bone);
    }
}

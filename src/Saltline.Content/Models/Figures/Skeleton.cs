using static Saltline.Engine.HumanBone;

namespace Saltline.Content;

/// <summary>The joints that all figures share. At rest none is turned: the figure faces +z with its arms hanging.</summary>
public static class Skeleton
{
    public const float Height = 1.8f;
    public const float HipHeight = 0.96f;
    public const float AnkleHeight = 0.09f;

    /// <summary>Where a hand closes round what it holds, from its wrist.</summary>
    public static Vector3 Palm => new(0f, -0.06f, 0f);

    /// <summary>How a held thing lies in a hand: it points on along the arm, with its top towards the thumb.</summary>
    public static Quaternion HeldTurn => Rotations.Euler(90f, 0f, 0f);

    /// <summary>Parents come before their children.</summary>
    public static IReadOnlyList<HumanBone> Bones { get; } = Enum.GetValues<HumanBone>();

    public static HumanBone? ParentOf(HumanBone bone) =>
        bone switch
        {
            Hips => null,
            LeftUpperArm or RightUpperArm => Chest,
            LeftUpperLeg or RightUpperLeg => Hips,
            _ => bone - 1,
        };

    public static bool IsLeft(HumanBone bone) =>
        bone is >= LeftUpperArm and <= LeftHand or >= LeftUpperLeg and <= LeftFoot;

    /// <summary>A joint's place in its parent.</summary>
    public static Vector3 OffsetOf(HumanBone bone)
    {
        float side = IsLeft(bone) ? -1f : 1f;
        return bone switch
        {
            Hips => new(0f, HipHeight, 0f),
            Spine => new(0f, 0.08f, 0f),
            Chest => new(0f, 0.1f, 0f),
            Neck => new(0f, 0.35f, 0f),
            Head => new(0f, 0.045f, 0f),
            LeftUpperArm or RightUpperArm => new(side * 0.21f, 0.29f, 0f),
            LeftLowerArm or RightLowerArm => new(0f, -0.29f, 0f),
            LeftHand or RightHand => new(0f, -0.26f, 0f),
            LeftUpperLeg or RightUpperLeg => new(side * 0.1f, -0.04f, 0f),
            LeftLowerLeg or RightLowerLeg => new(0f, -0.42f, 0f),
            _ => new(0f, -0.41f, 0f),
        };
    }

    /// <summary>The box, in a bone's own space, that a hit box should fill; none for the smallest bones.</summary>
    public static Bounds? FleshOf(HumanBone bone) =>
        bone switch
        {
            Hips => Bounds.Around(new(0f, 0f, 0f), new(0.36f, 0.24f, 0.25f)),
            Chest => Bounds.Around(new(0f, 0.15f, 0f), new(0.4f, 0.44f, 0.3f)),
            Head => Bounds.Around(new(0f, 0.12f, 0.01f), new(0.24f, 0.3f, 0.26f)),
            LeftUpperArm or RightUpperArm => Bounds.Around(new(0f, -0.12f, 0f), new(0.13f, 0.34f, 0.13f)),
            LeftLowerArm or RightLowerArm => Bounds.Around(new(0f, -0.17f, 0f), new(0.11f, 0.36f, 0.11f)),
            LeftUpperLeg or RightUpperLeg => Bounds.Around(new(0f, -0.21f, 0f), new(0.18f, 0.44f, 0.19f)),
            LeftLowerLeg or RightLowerLeg => Bounds.Around(new(0f, -0.25f, 0f), new(0.14f, 0.5f, 0.16f)),
            _ => null,
        };
}

namespace Saltline.Content;

/// <summary>Makes figures: a tree of bones with its feet at the origin, and one rigid mesh on each.</summary>
public static class Humanoid
{
    /// <summary>The objects in the palms. A weapon put under one as it is lies properly in the hand.</summary>
    public const string RightPalm = "RightPalm";
    public const string LeftPalm = "LeftPalm";

    /// <summary>A loose figure without an animator, which belongs on the object returned.</summary>
    public static SceneObject Create(Outfit outfit, string name = "Body")
    {
        var body = new SceneObject(name);
        IReadOnlyDictionary<HumanBone, Model> parts = Tailor.Dress(outfit);
        Dictionary<HumanBone, SceneObject> joints = [];
        foreach (HumanBone bone in Skeleton.Bones)
        {
            SceneObject parent = Skeleton.ParentOf(bone) is { } above ? joints[above] : body;
            Vector3 offset = Skeleton.OffsetOf(bone);
            if (bone is HumanBone.LeftUpperArm or HumanBone.RightUpperArm)
                offset.X *= outfit.Shoulders;
            joints[bone] = parts[bone].AddTo(parent.AddChild(bone.ToString(), offset));
        }
        joints[HumanBone.RightHand].AddChild(RightPalm, Skeleton.Palm).LocalRotation = Skeleton.HeldTurn;
        joints[HumanBone.LeftHand].AddChild(LeftPalm, Skeleton.Palm).LocalRotation = Skeleton.HeldTurn;
        return body;
    }

    /// <summary>Puts an object into a figure's hand, and returns it.</summary>
    public static SceneObject Give(SceneObject body, SceneObject held, string palm = RightPalm) =>
        (body.FindBeneath(palm) ?? throw new ArgumentException($"{body.Path} is no figure.")).AddChild(held);
}

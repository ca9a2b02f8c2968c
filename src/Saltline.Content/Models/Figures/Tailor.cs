using System.Collections.Concurrent;
using static Saltline.Engine.HumanBone;

namespace Saltline.Content;

/// <summary>Draws the part of an outfit that rides on one bone, in that bone's space. Limbs are drawn as right ones.</summary>
internal sealed partial class Tailor(Outfit outfit, MeshKit kit)
{
    /// <summary>The chamfers that make a section round, and merely blunt.</summary>
    private const float Round = 0.27f;
    private const float Blunt = 0.18f;

    /// <summary>Heads are larger than life, so that faces read.</summary>
    private const float HeadScale = 1.08f;

    private static readonly ConcurrentDictionary<Outfit, Dictionary<HumanBone, Model>> Wardrobe = [];

    private Colour Webbing => Colour.Hex(outfit.Webbing);

    public static IReadOnlyDictionary<HumanBone, Model> Dress(Outfit outfit) =>
        Wardrobe.GetOrAdd(
            outfit,
            static worn =>
                Skeleton.Bones.ToDictionary(bone => bone, bone => MeshKit.Make(kit => new Tailor(worn, kit).Draw(bone)))
        );

    private bool Wears(Gear gear) => (outfit.Gear & gear) != 0;

    private void Draw(HumanBone bone)
    {
        float girth = bone == Head ? HeadScale : outfit.Build;
        using MeshKit.Placement _ = kit.Scaled(
            Skeleton.IsLeft(bone) ? -girth : girth,
            bone == Head ? HeadScale : 1f,
            girth
        );
        kit.Mottle = bone == Head ? 0f : 0.035f;
        Action? draw = bone switch
        {
            Hips => DrawHips,
            Chest => DrawChest,
            Head => DrawHead,
            LeftUpperArm or RightUpperArm => DrawUpperArm,
            LeftLowerArm or RightLowerArm => DrawForearm,
            LeftHand or RightHand => DrawHand,
            LeftUpperLeg or RightUpperLeg => DrawThigh,
            LeftLowerLeg or RightLowerLeg => DrawShin,
            LeftFoot or RightFoot => DrawFoot,
            _ => null,
        };
        draw?.Invoke();
    }
}

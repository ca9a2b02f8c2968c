/*
 * Builds a soldier's human figure on the object that owns its AI, and gives it places to be hit.
 * AddFigure hangs the figure beneath that object, points the brain at it, and walks Parts, where
 * AddPart turns a bone into a box tied to the brain by LocationDamage. MarkAsHead then alters the
 * head's LocationDamage, and AddAimAssist reuses AddPart for a box on the hips. The muzzle goes
 * back to the caller, which fixes the flash to it.
 */
namespace Saltline.Content;

/// <summary>A soldier's figure: its animator, its held gun, and the parts that can be hit.</summary>
internal static class SoldierBodies
{
    public const string AimAssistName = "Aim Assist";

    private const float HeadMultiplier = 3f;

    public static readonly Vector3 AimAssistSize = new(0.85f, 0.8f, 0.5f);

    /// <summary>
    /// Squad agents build their hit boxes from this table too. A bone added here must have flesh in
    /// Skeleton, since both loops unwrap FleshOf unchecked, and Head must stay, since both go on to
    /// require its hit component.
    /// </summary>
    public static readonly (HumanBone Bone, float Multiplier)[] Parts =
    [
        (HumanBone.Head, HeadMultiplier),
        (HumanBone.Chest, 1f),
        (HumanBone.Hips, 1f),
        (HumanBone.LeftUpperArm, 0.8f),
        (HumanBone.RightUpperArm, 0.8f),
        (HumanBone.LeftUpperLeg, 0.8f),
        (HumanBone.RightUpperLeg, 0.8f),
        (HumanBone.LeftLowerLeg, 0.6f),
        (HumanBone.RightLowerLeg, 0.6f),
    ];

    /// <returns>The muzzle of its gun.</returns>
    public static SceneObject AddFigure(AI brain, CharacterDamage health, SoldierKind kind, Outfit outfit)
    {
        SceneObject root = brain.Owner;
        SceneObject figure = root.AddChild(Humanoid.Create(outfit));
        Animator animator = figure.Add(new Animator(SoldierAnimation.GraphFor(kind)));
        brain.objectWithAnims = figure;

        // Only as high as the legs, so that it is never in the way of a kneeling soldier's head.
        root.Add(
            new CapsuleCollider
            {
                Radius = 0.14f,
                Height = 0.8f,
                Centre = Vector3.Up * 0.4f,
            }
        );
        root.Add(new Body { IsKinematic = true });
        SceneObject hips = animator.Bone(HumanBone.Hips)!;
        hips.Add(new Body { IsKinematic = true });
        foreach ((HumanBone bone, float multiplier) in Parts)
            AddPart(brain, animator.Bone(bone)!, Skeleton.FleshOf(bone)!.Value, multiplier);
        // Has to come after the loop, which gives the head the LocationDamage that is required
        // here.
        MarkAsHead(animator.Bone(HumanBone.Head)!, kind);
        if (kind.HasAimAssist)
            AddAimAssist(brain, hips);

        health.dieSound = root.World.Random.Pick(VoiceSounds.Death);
        health.gunObj = Humanoid.Give(figure, WeaponModels.Of(kind.Weapon).CreateDistant());
        return health.gunObj.FindChild(WeaponModel.MuzzleName)!;
    }

    /// <summary>
    /// Returns the collider so that a caller can go on to change it, as the aim assist does to make
    /// it a trigger.
    /// </summary>
    public static BoxCollider AddPart(AI brain, SceneObject part, Bounds flesh, float multiplier)
    {
        (part.Layer, part.Tag) = (Layers.Npc, Tags.Flesh);
        part.Add(new LocationDamage { AIComponent = brain, damageMultiplier = multiplier });
        return part.Add(new BoxCollider { Centre = flesh.Centre, Size = flesh.Size });
    }

    private static void MarkAsHead(SceneObject part, SoldierKind kind)
    {
        LocationDamage head = part.Require<LocationDamage>();
        head.isHeadshot = true;
        head.sloMoKillChance = kind.SlowMotionOnHeadShot;
        head.headShot = ImpactSounds.Punch[0];
        head.HeadshotPrefab = SoldierEffects.HeadshotNotice;
    }

    /// <summary>It rides on the hips and ends below the neck, so the head stays clear in every stance.</summary>
    private static void AddAimAssist(AI brain, SceneObject hips)
    {
        SceneObject assist = hips.AddChild(AimAssistName);
        // The multiplier of 1 matches the chest and hips, so a hit on this box is weighted as a
        // body hit and not as a head shot.
        AddPart(brain, assist, Bounds.Around(Vector3.Zero, AimAssistSize), 1f).IsTrigger = true;
        assist.Add<EnablingOfCollidersToDetect>();
    }
}

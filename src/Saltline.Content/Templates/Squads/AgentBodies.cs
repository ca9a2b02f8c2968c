/*
 * Builds the animated body of a squad agent and ties its hit boxes to a HealthScript supplied by
 * the caller. Create adds the figure and its animator, then puts a HitBox on each bone in
 * SoldierBodies.Parts, after which MarkAsHead can add to the one on the head. The components for
 * the time after death are attached disabled and wait to be switched on. An opponent also gets an
 * aim-assist box, which a teammate does without.
 */
using Saltline.Game.Kestrel;

namespace Saltline.Content;

/// <summary>A squad agent's animated body: the figure, its hit boxes, and what clears it away.</summary>
internal static class AgentBodies
{
    private const float TimeToFall = 2f;

    public static SceneObject Create(AgentKind kind, HealthScript health)
    {
        var body = new SceneObject($"{kind.Name} Body");
        // The child must bear this name, because the clips that lean the agent out of cover find
        // it by name.
        body.AddChild(Humanoid.Create(kind.Outfit, AgentAnimations.Figure));
        Animator animator = body.Add(new Animator(AgentAnimations.Graph));
        body.Add(new Body { IsKinematic = true });

        foreach ((HumanBone bone, float multiplier) in SoldierBodies.Parts)
        {
            SceneObject part = animator.Bone(bone)!;
            (part.Layer, part.Tag) = kind.IsTeammate ? (Layers.Teammate, Tags.Flesh) : (Layers.Default, Tags.HitBox);
            part.AddBox(Skeleton.FleshOf(bone)!.Value);
            part.Add(new HitBox { myScript = health, damageMultiplyer = multiplier });
        }
        MarkAsHead(animator.Bone(HumanBone.Head)!, kind.Outfit);

        // Once enabled, the animator gets 2 seconds for the fall, well within the 7 seconds that
        // the body stays.
        body.Add(new AnimatorOff { Enabled = false, TimeToOffAnimator = TimeToFall });
        body.Add(
            new AudioSource
            {
                Enabled = false,
                Clip = ImpactSounds.BodyFall,
                Volume = 0.5f,
                PlayOnEnabled = true,
            }
        );
        body.Add(
            new DestroyAfterSomeTime
            {
                Enabled = false,
                TimeToDestroy = SoldierTemplates.BodyStayTime,
                EnemyAutoDetectionPoint = kind.IsTeammate ? null : AddAimAssist(animator.Bone(HumanBone.Hips)!, health),
            }
        );
        return body;
    }

    private static void MarkAsHead(SceneObject part, Outfit outfit)
    {
        HitBox head = part.Require<HitBox>();
        (head.isHeadshot, head.HeadshotPrefab) = (true, SoldierEffects.HeadshotNotice);
        // The bone itself must carry a MeshRenderer, or Require fails. The recoloured material
        // below is a copy made by the with expression, so the look of other heads is left alone.
        MeshRenderer look = part.Require<MeshRenderer>();
        part.Add(
            new DismembermentScript
            {
                myRenderer = look,
                materialSet = look.Material with { Colour = Colour.Hex(0x8A6A60) },
                effect = () => Burst.Of("Shattered Headgear", Emitters.Chips(outfit.HeadgearColour, 12, 0.07f, 2.5f)),
            }
        );
    }

    /// <summary>Tagged as flesh, it also turns the crosshair red.</summary>
    private static SceneObject AddAimAssist(SceneObject hips, HealthScript health)
    {
        SceneObject assist = hips.AddChild(new SceneObject(SoldierBodies.AimAssistName) { Tag = Tags.Flesh });
        assist.Add(new BoxCollider { Size = SoldierBodies.AimAssistSize, IsTrigger = true });
        // No multiplier is set here, unlike on the bones, so this box uses HitBox's own default.
        assist.Add(new HitBox { myScript = health });
        assist.Add<EnablingOfCollidersToDetect>();
        return assist;
    }
}

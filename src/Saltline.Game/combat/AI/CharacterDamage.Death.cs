/*
 * Carries out an NPC's death. Die reports it, takes the NPC out of the fight, then either lets a
 * rigged body collapse in place or puts a wreck in its stead, which takes over the pose and is
 * thrown by Scatter. The pushes rely on attackerPos2, attackDir2 and explosionCheck, which
 * ApplyDamage stores before it calls Die. Both the collapse and the replacement end in
 * ScheduleRemoval.
 */
namespace Saltline.Game;

public sealed partial class CharacterDamage
{
    private const float BlastDelay = 0.02f;
    private const float BlastDepth = 2.5f;
    private const float HitImpulse = 10f;
    private const float HitSearchRadius = 0.2f;
    private const float HitSearchLength = 750f;
    private const string ChestName = "Chest";

    public Action? onDie;
    public AudioClip? dieSound;
    public Template? DeathSound;
    public float sloMoDeathChance;
    public float sloMoDeathTime = 0.9f;
    public bool removeBody;
    public float bodyStayTime = 15f;

    /// <summary>The wreck that takes the place of an NPC without a rig.</summary>
    public Template? deadReplacement;

    /// <summary>The wreck replaces the object's parent, not the object alone.</summary>
    public bool notParent;

    private void Die(SceneObject? attacker, bool isPlayer)
    {
        onDie?.Invoke();
        if (isPlayer && Random.Chance(sloMoDeathChance))
            StartBulletTime(sloMoDeathTime);
        if (HasRig && ragdollActive)
            return;

        if (dieSound is not null)
            PlayAudioAtPos.PlayClipAt(dieSound, Owner.Position, 1f, 1f, 1f, 1f, 500f);
        // Comes before the collapse, as it resets the animator's speed and stops the sequences
        // that could still steer the NPC.
        AIComponent.LeaveFight();
        if (isEnemy)
            AIManager.Instance.IfExists()?.SpawnEnemy();
        if (HasRig)
        {
            Collapse();
            if (Scene.Name == SceneNames.Multiplayer)
                Scene.Find(ObjectNames.Scripts)?.Get<Multiplayer>()?.ScoreKill(AIComponent, attacker, isPlayer);
        }
        else if (deadReplacement is not null)
            ReplaceWith(deadReplacement);
    }

    private void Collapse()
    {
        Animator animator = AIComponent.AnimatorComponent;
        animator.SetBool(AIComponent.isCrouchState ? NpcAnimation.CrouchedDeath : NpcAnimation.StandingDeath, true);
        animator.SetInt(NpcAnimation.AnimState, NpcAnimation.Dead);
        if (DeathSound is not null)
            Scene.Spawn(DeathSound);
        if (explosionCheck)
            After(BlastDelay, () => Blast(bodies, 2.5f, 4.5f));
        ScheduleRemoval(Owner);
    }

    private void ReplaceWith(Template template)
    {
        // Must run while the NPC still exists, since it is destroyed further down.
        RemoveBody.ReleaseArrows(Owner);
        SceneObject dead = Scene.Spawn(template, Owner.Position, Owner.Rotation);
        CopyPose(Owner, dead);
        foreach (Collider collider in dead.GetAllBeneath<Collider>())
            Physics.IgnoreContact(collider, AIComponent.FPSWalker.capsule);

        // Out of the way first, or the search for the struck piece would find the living NPC.
        SceneObject replaced = notParent ? Owner.Parent ?? Owner : Owner;
        replaced.Hide();
        replaced.Destroy();
        Scatter(dead);
        ScheduleRemoval(dead);
    }

    private static void CopyPose(SceneObject from, SceneObject to)
    {
        // Parts are matched by name, and the copy descends only where both sides have one; a part
        // without a twin is not posed, nor are the parts beneath it.
        to.Place(from.Position, from.Rotation);
        foreach (SceneObject part in to.Children)
        {
            if (from.FindChild(part.Name) is { } twin)
                CopyPose(twin, part);
        }
    }

    private void Scatter(SceneObject dead)
    {
        // Three cases, tried in order. A shot is traced again from the attacker's position and
        // pushes the body it strikes. Failing that, an explosion throws all the bodies. Otherwise
        // the chest is pushed away from the attacker, if there is a part of that name.
        LayerMask raymask = LayerMask.Of(Layers.Npc);
        if (
            attackDir2.X != 0f
            && Physics.CastSphere(attackerPos2, HitSearchRadius, attackDir2, out RayHit hit, HitSearchLength, raymask)
            && hit.Body is { } struck
        )
            struck.AddForce(attackDir2 * HitImpulse, Push.Impulse);
        else if (explosionCheck)
            Blast(dead.GetAllBeneath<Body>(), 4.5f, 7.5f);
        else
        {
            Vector3 away = (Owner.Position - attackerPos2).Normalized();
            dead.FindBeneath(ChestName)?.Get<Body>()?.AddForce(away * HitImpulse, Push.Impulse);
        }
    }

    private void Blast(List<Body> parts, float weakest, float strongest)
    {
        // Measuring from 2.5 below the attacker's position tilts the push upwards: a blast 2.5
        // away on the same level throws at 45 degrees.
        Vector3 upAndAway = (Owner.Position - (attackerPos2 + Vector3.Down * BlastDepth)).Normalized();
        foreach (Body part in parts)
            part.AddForce(upAndAway * Random.Range(weakest, strongest), Push.Impulse);
    }

    private void ScheduleRemoval(SceneObject body)
    {
        if (body.Get<RemoveBody>() is not { } removal)
            return;
        // Set before the component is enabled, so that the time is in place when it starts. With
        // removeBody false it is switched off and the body stays.
        removal.bodyStayTime = bodyStayTime;
        removal.Enabled = removeBody;
    }
}

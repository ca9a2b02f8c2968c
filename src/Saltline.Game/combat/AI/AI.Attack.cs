/*
 * Runs the NPC's pursuit and shooting. AttackTarget repeats every ThinkInterval: KeepsTarget
 * decides whether to go on, then CanSeeTarget refreshes targetVisible, which leads to Search or
 * CloseIn. Shoot is waited for to its end, and attackFinished stays false meanwhile so that the
 * movement code starts no new journey.
 */
namespace Saltline.Game;

public sealed partial class AI
{
    private const float LoadGrace = 1f;
    private const float AttackAnimationTime = 2f;
    private const float ShotPauseSpread = 0.75f;

    public float shootRange = 15f;
    public float shootAngle = 3f;
    public float delayShootTime = 0.35f;
    public float shotDuration;

    private float attackTime = LongAgo;
    private bool attackFinished = true;

    private IEnumerable<Wait> AttackTarget()
    {
        // Waits the whole second, not the rest of it: begun 0.4 s after load, the first pass comes
        // at 1.4 s.
        if (Time.SinceLoad < LoadGrace)
            yield return Wait.Seconds(LoadGrace);

        while (KeepsTarget())
        {
            lastVisibleTargetPosition = TargetPoint;
            CanSeeTarget();
            if (!targetVisible)
            {
                if (!Search())
                    yield break;
            }
            else if (CloseIn())
                yield return Wait.For(StartSequence(Shoot));
            yield return Wait.Seconds(ThinkInterval);
        }
    }

    private bool KeepsTarget()
    {
        if (huntPlayer && !TargetsPlayer)
            TargetPlayer();
        if (target is null || TargetIsGone)
        {
            ForgetTarget();
            return false;
        }

        Taunt();
        if (huntPlayer || heardPlayer || heardTarget)
            MoveTo(target.Position, runSpeed);
        // A hunter keeps the player at any distance; others forget a target beyond attackRangeAmt.
        if (huntPlayer || Vector3.Distance(Owner.Position, target.Position) <= attackRangeAmt)
            return true;

        ForgetTarget();
        SetSpeed(walkSpeed);
        return false;
    }

    /// <summary>Runs to where the target was; false once the NPC gives up.</summary>
    private bool Search()
    {
        if (huntPlayer)
            return true;
        // CloseIn moves timeout forward on each sighting, so the search lasts AwareTime from the
        // last one.
        if (Time.Now <= timeout)
        {
            MoveTo(lastVisibleTargetPosition, runSpeed);
            return true;
        }

        Stand();
        ForgetTarget();
        return false;
    }

    /// <summary>Gets within range of a target in sight and faces it; true once the gun is on it.</summary>
    private bool CloseIn()
    {
        timeout = Time.Now + AwareTime;
        Vector3 toTarget = target!.Position - Owner.Position;
        if (toTarget.Length() >= shootRange)
        {
            MoveTo(target.Position, runSpeed);
            return false;
        }

        TurnTowardsTarget();
        Stand();
        // Turning takes several frames, so the angle may still be too wide here and a later pass
        // fires. Heights are left out, so a target above or below can still be lined up.
        return attackFinished && Vectors.Angle(Owner.Forward.Flat(), toTarget.Flat()) < shootAngle;
    }

    private IEnumerable<Wait> Shoot()
    {
        attackFinished = false;
        Stand();
        AnimatorComponent.SetInt(NpcAnimation.AnimState, NpcAnimation.Firing);
        AnimatorComponent.SetTrigger(isCrouchState ? NpcAnimation.CrouchAttack : NpcAnimation.Attack);
        yield return Wait.Seconds(delayShootTime);

        NPCAttackComponent.Fire();
        if (cancelAttackTaunt)
            vocalFx.Stop();
        attackTime = Time.Now + AttackAnimationTime;
        // With the defaults a shot takes 0.7 to 1.45 s in all: 0.35 before firing, then 0.35 plus
        // up to 0.75.
        yield return Wait.Seconds(delayShootTime + shotDuration + Random.Range(0f, ShotPauseSpread));

        attackFinished = true;
        AnimatorComponent.SetInt(NpcAnimation.AnimState, isCrouchState ? NpcAnimation.Crouched : NpcAnimation.Idle);
    }
}

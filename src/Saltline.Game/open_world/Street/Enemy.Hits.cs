/*
 * Handles the hits the enemy takes and the blows it lands. Gunshots and collisions with the
 * player's weapon go through HitReaction, which counts them; the second hit fells the enemy, and
 * timed calls then lead from DieEnemy through DisableEnemy to ResetEnemy, which puts it back in
 * play. EnemyFollow and PunchHit leave the count alone: they halt the agent for a while and then
 * start a chase.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Game;

public sealed partial class Enemy
{
    public const string Hint = "Ran Away From Enemy and Hide To Survive";

    private const int HitsToFall = 2;
    private const float ReactionSeconds = 0.5f;
    private const float LyingSeconds = 5f;
    private const float AwaySeconds = 20f;
    private const float TauntSeconds = 0.5f;
    private const float AngerSeconds = 1f;
    private const float DazeSeconds = 3.5f;

    /// <summary>
    /// Cleared when a chase is given up or the enemy returns from a fall, so a hit from before
    /// either does not count towards the next fall.
    /// </summary>
    public int hitCount { get; private set; }

    public override void HitReaction()
    {
        if (!Isplaying)
            return;
        hitCount++;
        animator.SetTrigger(EnemyAnimation.HitStart);
        After(ReactionSeconds, EndReaction);
        if (hitCount >= HitsToFall)
            DieEnemy();
    }

    /// <summary>With true it stands still; with false it points at the player and comes for them.</summary>
    public void ShowEffect(bool stands)
    {
        if (stands)
        {
            agent.IsStopped = true;
            animator.SetFloat(EnemyAnimation.MoveSpeed, EnemyAnimation.Standing);
            return;
        }

        animator.SetTrigger(EnemyAnimation.Point);
        After(TauntSeconds, StartFollow);
        Tutorial.instance.IfExists()?.ShowMsg(Hint);
    }

    public void EnemyFollow()
    {
        PlayHit();
        animator.SetTrigger(EnemyAnimation.Point);
        StopThenFollow(AngerSeconds);
    }

    public void PunchHit()
    {
        StopThenFollow(DazeSeconds);
        Tutorial.instance.IfExists()?.ShowMsg(Hint);
    }

    /// <summary>It swings on until the player is well away, but only a blow within reach is felt.</summary>
    public void LandBlow()
    {
        // An attack starts within 1.5 but is felt up to 2, so a player who has stepped back to 1.8
        // is still hit.
        if (Isplaying && player.IsAttack && DistanceToPlayer <= PunchDistance)
            PlayerHitEffect();
    }

    public void PlayerHitEffect() => gameManager.ShowHitEffect();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.PlayerWeapon)
            return;
        HitReaction();
        PlayDizzyHit();
    }

    private void StopThenFollow(float seconds)
    {
        // An enemy already stopped keeps its first wait: another punch neither lengthens the daze
        // nor queues a second StartFollow.
        if (agent.IsStopped)
            return;
        agent.IsStopped = true;
        After(seconds, StartFollow);
    }

    private void EndReaction() => animator.SetTrigger(EnemyAnimation.HitEnd);

    private void DieEnemy()
    {
        // This idles PhysicsStep and makes HitReaction ignore further hits until ResetEnemy, 5 +
        // 20 = 25 s later.
        Isplaying = false;
        Halt();
        animator.SetTrigger(EnemyAnimation.Die);
        Log.LogDebug("...........Attack............");
        After(LyingSeconds, DisableEnemy);
    }

    private void DisableEnemy()
    {
        ShowChildren(false);
        After(AwaySeconds, ResetEnemy);
    }

    private void ResetEnemy()
    {
        // It may have fallen while it stood dazed, and nothing else would set it going again.
        (agent.Enabled, agent.IsStopped) = (true, false);
        EndReaction();
        animator.SetTrigger(EnemyAnimation.Reset);
        (hitCount, Isplaying) = (0, true);
        ShowChildren(true);
        MoveStart();
    }

    private void ShowChildren(bool shown)
    {
        foreach (SceneObject child in Owner.Children)
            child.Active = shown;
    }
}

namespace Saltline.Game.Kestrel;

/// <summary>An agent's health and shields, and its death.</summary>
public sealed class HealthScript : Component
{
    public float health = 100f;

    /// <summary>Losing them all pins the agent in its cover until they are full again.</summary>
    public float shields = 25f;

    public bool shieldsBlockDamage;

    /// <summary>
    /// The share of every blow that reaches it, by whatever way it comes: an agent whose health counts in other units
    /// than its foes' damage, as the teammate's does, takes each blow in proportion.
    /// </summary>
    public float damageScale = 1f;
    public float timeBeforeShieldRegen = 5f;
    public float shieldRegenRate = 10f;

    public bool canStagger;
    public float staggerThreshhold = 1f;
    public float staggerOdds = 0.5f;
    public float timeBetweenNextStaggers = 0.1f;

    private const float LeastShields = 0.1f;
    private const float LeastHealth = 1f;

    private BaseScript myAIBaseScript = null!;
    private float maxShields;
    private float timeUntilShieldRegen;
    private float timeUntilNextStagger;
    private int lastSingleHitFrame = -1;

    public bool IsAlive => Enabled && !IsDestroyed;

    public void Damage(float damage) => Hurt(damage, mayKill: true);

    /// <summary>The teammate helps: it may wound the enemy whose fall would win the level, but not kill him.</summary>
    public void AssistDamage(float damage) =>
        Hurt(
            damage,
            mayKill: !(EnemyCounter.Instance is { IsRunning: true, WouldWin: true } && Owner.Has<DieScript>())
        );

    private void Hurt(float damage, bool mayKill)
    {
        if (!IsAlive)
            return;
        myAIBaseScript.myTargetScript.CheckForLOSAwareness(shouldCheck360Degrees: true);
        ReduceHealthAndShields(damage * damageScale);
        if (health <= 0f && !mayKill)
            health = LeastHealth;
        if (health <= 0f)
            KillAI();
        else
            myAIBaseScript.CheckToSeeIfWeShouldDodge();
    }

    /// <summary>Only the first in a frame counts, so a blast that reaches several hit boxes hurts once.</summary>
    public void SingleHitBoxDamage(float damage)
    {
        if (lastSingleHitFrame == Time.FrameCount)
            return;
        lastSingleHitFrame = Time.FrameCount;
        Damage(damage);
    }

    public void KillAI()
    {
        if (!IsAlive)
            return;
        Enabled = false;
        Owner.Get<DieScript>()?.DieFunction();
        myAIBaseScript.KillAI();
        myAIBaseScript.headLookScript.Deactivate();
        myAIBaseScript.animationScript.PlayDeathAnimation();
        myAIBaseScript.gunScript.Enabled = false;
    }

    protected override void Wake()
    {
        myAIBaseScript = Owner.Require<BaseScript>();
        maxShields = shields = shields < 0f ? LeastShields : shields;
        Listen<float>(Messages.Damage, Damage);
        Listen<float>(Messages.SingleHitBoxDamage, SingleHitBoxDamage);
        Listen<float>(Messages.AssistDamage, AssistDamage);
    }

    protected override void Frame()
    {
        timeUntilShieldRegen -= Time.Delta;
        timeUntilNextStagger -= Time.Delta;
        if (timeUntilShieldRegen >= 0f || shields >= maxShields)
            return;
        shields = MathF.Min(shields + shieldRegenRate * Time.Delta, maxShields);
        if (shields == maxShields)
            myAIBaseScript.shouldFireFromCover = true;
    }

    private void ReduceHealthAndShields(float damage)
    {
        float wound = shieldsBlockDamage ? MathF.Max(damage - shields, 0f) : damage;
        if (damage > shields)
            BePinnedDown();
        health -= wound;
        shields = MathF.Max(shields - damage, 0f);
        timeUntilShieldRegen = timeBeforeShieldRegen;
        if (health <= 0f)
            return;

        myAIBaseScript.soundScript?.PlayDamagedAudio();
        if (canStagger && wound > staggerThreshhold && timeUntilNextStagger <= 0f && Random.Chance(staggerOdds))
        {
            myAIBaseScript.StaggerAgent();
            timeUntilNextStagger = timeBetweenNextStaggers;
        }
    }

    private void BePinnedDown()
    {
        if (shields > 0f && myAIBaseScript.HaveCover())
            myAIBaseScript.soundScript?.PlaySuppressedAudio();
        myAIBaseScript.shouldFireFromCover = false;
    }
}

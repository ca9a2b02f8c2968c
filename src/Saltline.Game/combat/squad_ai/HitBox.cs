/*
 * Scales the damage that reaches one body part and passes it to the shared HealthScript, through
 * direct calls or the messages it listens for. Damage and AssistDamage also add to a tally for the
 * current frame, which damageTakenThisFrame exposes. SingleHitBoxDamage skips both the multiplier
 * and the tally.
 */
namespace Saltline.Game.Kestrel;

/// <summary>A body part of a squad agent, which hands its damage on to the agent's health.</summary>
public sealed class HitBox : Component
{
    public HealthScript myScript = null!;
    public float damageMultiplyer = 1f;
    public bool canDoSingleHealthBoxDamage = true;
    public bool isHeadshot;
    public Template? HeadshotPrefab;

    /// <summary>
    /// Stamped with its frame, so the tally needs no reset: once the frame count moves on, the
    /// property reads 0.
    /// </summary>
    private (int Frame, float Damage) recently;

    public float damageTakenThisFrame => recently.Frame == Time.FrameCount ? recently.Damage : 0f;

    public void Damage(float damage)
    {
        damage *= damageMultiplyer;
        // The old tally is read before it is replaced. With a multiplier of 2, hits of 10 and 5 in
        // one frame give 20, then 30.
        recently = (Time.FrameCount, damageTakenThisFrame + damage);
        myScript.Damage(damage);
    }

    public void AssistDamage(float damage)
    {
        damage *= damageMultiplyer;
        recently = (Time.FrameCount, damageTakenThisFrame + damage);
        myScript.AssistDamage(damage);
    }

    public void Damage(float damage, float force, Vector3 direction)
    {
        StartSequence(PushNextFrame(direction * force));
        Damage(damage);
    }

    /// <summary>Not multiplied: it is meant for the whole agent.</summary>
    public void SingleHitBoxDamage(float damage)
    {
        if (canDoSingleHealthBoxDamage)
            myScript.SingleHitBoxDamage(damage);
        else
            myScript.Damage(damage);
    }

    protected override void Wake()
    {
        Listen<float>(Messages.Damage, Damage);
        Listen<float>(Messages.SingleHitBoxDamage, SingleHitBoxDamage);
        Listen<float>(Messages.AssistDamage, AssistDamage);
    }

    private IEnumerable<Wait> PushNextFrame(Vector3 impulse)
    {
        // The body is looked up only after the wait, so one added by the damage in between is
        // found; with none, the push is dropped.
        yield return Wait.NextFrame;
        Owner.Get<Body>()?.AddForce(impulse, Push.Impulse);
    }
}

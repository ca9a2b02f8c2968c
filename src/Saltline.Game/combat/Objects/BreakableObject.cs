namespace Saltline.Game;

/// <summary>A prop that bursts into debris, and is gone when that has settled.</summary>
public sealed class BreakableObject : Component, IProp
{
    private const float CheckInterval = 0.1f;

    public float hitPoints = 150f;

    public bool broken { get; private set; }

    public void ApplyDamage(float damage)
    {
        hitPoints -= damage;
        if (hitPoints > 0f || broken)
            return;

        broken = true;
        Owner.Get<ParticleEmitter>()?.EmitBurst();
        if (Owner.Get<AudioSource>() is { } sound)
        {
            sound.Pitch = Random.Range(0.95f, 1f) * Time.Scale;
            sound.Play();
        }
        Props.ShowModel(Owner, false);
        Owner.Get<Collider>()?.Enabled = false;
        StartSequence(DetectBroken);
    }

    private IEnumerable<Wait> DetectBroken()
    {
        // The shot that breaks it leaves its mark only afterwards.
        do
        {
            yield return Wait.Seconds(CheckInterval);
            Props.ReleaseWhatSticks(Owner);
        } while (Owner.Get<ParticleEmitter>() is not { LiveCount: 0 });
        Owner.Destroy();
    }
}

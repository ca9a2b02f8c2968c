namespace Saltline.Game;

/// <summary>A barrel, a car or a grenade. Its blast hurts all but the player, and sets off other explosives.</summary>
public sealed class ExplosiveObject : Component, IProp
{
    private const float CheckInterval = 0.2f;
    private const float BlastLift = 3f;

    public float hitPoints = 100f;

    /// <summary>The damage at the centre, which falls evenly to nothing at <see cref="radius"/>.</summary>
    public float explosionDamage = 200f;
    public float damageDelay = 0.2f;
    public float blastForce = 15f;
    public float radius = 7f;
    public LayerMask blastMask;

    /// <summary>Its entry in the effect pool; 0 for one that is placed in the scene.</summary>
    public int objectPoolIndex;
    public SceneObject? Tyres;

    /// <summary>One of its children is left behind.</summary>
    public SceneObject? PickupsObjects;

    private readonly List<Collider> reached = [];
    private float initialHitPoints;

    public bool detonated { get; private set; }

    public void ApplyDamage(float damage)
    {
        hitPoints -= damage;
        if (hitPoints > 0f || detonated)
            return;
        detonated = true;
        StartSequence(Detonate);
    }

    public void ResetExplosiveObject()
    {
        (detonated, hitPoints) = (false, initialHitPoints);
        Props.ShowModel(Owner, true);
        Owner.Get<Collider>()?.Enabled = true;
        Owner.Get<Body>()?.IsKinematic = false;
    }

    protected override void Wake() => initialHitPoints = hitPoints;

    private IEnumerable<Wait> Detonate()
    {
        Tyres?.Hide();
        LeavePickup();

        // The blast's rays must not stop on the prop itself, nor the prop fall through the floor meanwhile.
        Owner.Get<Collider>()?.Enabled = false;
        Owner.Get<Body>()?.IsKinematic = true;
        yield return Wait.Seconds(damageDelay);

        AudioSource aSource = Owner.Require<AudioSource>();
        aSource.Pitch = Random.Range(0.75f, 1f) * Time.Scale;
        aSource.Play();
        Scene.Find<WeaponEffects>()?.ExplosionEffect(Owner.Position);
        Props.ReleaseWhatSticks(Owner);
        Props.ShowModel(Owner, false);
        foreach (
            Collider collider in Physics.OverlapSphere(Owner.Position, radius, reached, blastMask, Triggers.Ignore)
        )
            Blast(collider);

        while (aSource.IsPlaying)
            yield return Wait.Seconds(CheckInterval);
        if (objectPoolIndex == 0)
            Owner.Destroy();
        else
        {
            ResetExplosiveObject();
            VorObjectPool.Current.RecyclePooledObj(objectPoolIndex, Owner);
        }
    }

    private void LeavePickup()
    {
        if (PickupsObjects is null)
            return;
        Random.Pick(PickupsObjects.Children).Show();
        PickupsObjects.SetParent(null);
    }

    private void Blast(Collider collider)
    {
        SceneObject target = collider.Owner;
        Vector3 offset = collider.Bounds.Centre - Owner.Position;
        float damage = explosionDamage * Maths.Clamp01(1f - offset.Length() / radius);
        bool exposed =
            Physics.CastRay(Owner.Position, offset, out RayHit first, 2f * radius, triggers: Triggers.Ignore)
            && first.Collider == collider;
        if (target == Owner || damage < 1f || !exposed)
            return;

        Damage(target, damage);
        if (target.Get<Body>() is { } body)
            body.AddExplosion(blastForce * body.Mass, Owner.Position, radius, BlastLift);
    }

    private void Damage(SceneObject target, float damage)
    {
        if (target.Layer == Layers.Npc)
            Props.BlastNpc(target, damage, Owner.Position, Owner);
        else if (target.Layer == Layers.Default && !Props.Damage(target, damage))
            target.Get<Kestrel.HitBox>()?.Damage(damage);
    }
}

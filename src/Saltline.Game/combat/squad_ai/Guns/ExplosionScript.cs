namespace Saltline.Game.Kestrel;

/// <summary>Hurts and pushes everything round it that nothing shields.</summary>
public sealed class ExplosionScript : Component
{
    public float explosionRadius = 5f;
    public float explosionPower = 10f;
    public float upwardsPower = 10f;

    /// <summary>The player takes all of it anywhere in range.</summary>
    public float damage = 200f;

    /// <summary>Full at the centre, nothing at the edge.</summary>
    public bool scaleDamageByDistance = true;

    /// <summary>An agent is hurt once, instead of through each of its hit boxes.</summary>
    public bool shouldDoSingleHitboxDamage;

    public string damageMethodName = Messages.Damage;

    /// <summary>What shields from it.</summary>
    public LayerMask layerMask = LayerMask.Of(Layers.World);

    /// <summary>The life of its object.</summary>
    public float explosionTime = 5f;

    protected override void FirstRun()
    {
        Owner.Destroy(explosionTime);
        StartSequence(Explode);
    }

    private IEnumerable<Wait> Explode()
    {
        Vector3 centre = Owner.Position;
        List<Collider> exposed = Physics
            .OverlapSphere(centre, explosionRadius, [], triggers: Triggers.Ignore)
            .FindAll(IsExposed);

        // The nearest first, for it may be the only one of an agent's hit boxes that counts.
        foreach (Collider collider in exposed.OrderBy(DistanceTo))
            Hurt(collider);

        yield return Wait.NextFrame;
        foreach (Body body in exposed.Select(static collider => collider.IfExists()?.Body).OfType<Body>().Distinct())
            body.AddExplosion(explosionPower, centre, explosionRadius, upwardsPower);
    }

    private bool IsExposed(Collider collider) =>
        !Physics.CastLine(Owner.Position, collider.Bounds.Centre, out RayHit hit, layerMask, Triggers.Ignore)
        || hit.Collider == collider;

    private float DistanceTo(Collider collider) => Vector3.Distance(collider.Bounds.Centre, Owner.Position);

    private void Hurt(Collider collider)
    {
        float share = scaleDamageByDistance ? Maths.Clamp01(1f - DistanceTo(collider) / explosionRadius) : 1f;
        collider.Owner.Get<FPSPlayer>()?.ApplyDamage(damage);
        if (share > 0f)
            collider.Owner.Send(
                shouldDoSingleHitboxDamage ? Messages.SingleHitBoxDamage : damageMethodName,
                damage * share
            );
    }
}

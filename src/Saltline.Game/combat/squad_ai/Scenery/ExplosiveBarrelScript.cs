/*
 * Takes damage from messages and from the prop interface until health drops below zero, then
 * spawns the explosion and destroys the object. Detonate can also be called directly, whatever the
 * health.
 */
namespace Saltline.Game.Kestrel;

/// <summary>A barrel that agents' bullets and blasts set off, and as a prop the player's weapons too.</summary>
public sealed class ExplosiveBarrelScript : Component, IProp
{
    public float health = 50f;
    public Template? explosion;

    public bool exploded { get; private set; }

    public void Damage(float damage)
    {
        health -= damage;
        if (health < 0f)
            Detonate();
    }

    void IProp.ApplyDamage(float damage) => Damage(damage);

    public void Detonate()
    {
        if (exploded)
            return;
        // Set before the explosion spawns, so that damage coming back from the blast cannot set
        // off a second one.
        exploded = true;
        if (explosion is not null)
            Scene.Spawn(explosion, Owner.Position, Owner.Rotation);
        Props.ReleaseWhatSticks(Owner);
        Owner.Destroy();
    }

    protected override void Wake()
    {
        Listen<float>(Messages.Damage, Damage);
        Listen<float>(Messages.SingleHitBoxDamage, Damage);
        Listen<float>(Messages.AssistDamage, Damage);
    }
}

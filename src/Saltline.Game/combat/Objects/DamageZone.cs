namespace Saltline.Game;

/// <summary>A trigger volume that hurts the player at intervals, and a soldier's body parts at every physics step.</summary>
public sealed class DamageZone : Component
{
    public float damage = 1f;
    public float NpcDamage;
    public float delay = 1.75f;

    private float damageTime;

    protected override void OnTriggerStay(Collider other)
    {
        SceneObject visitor = other.Owner;
        if (visitor.Tag == Tags.Player && damageTime < Time.Now)
        {
            visitor.GetAbove<FPSPlayer>()?.ApplyDamage(damage);
            damageTime = Time.Now + delay;
        }
        if (visitor.Layer == Layers.Npc)
            visitor
                .Get<LocationDamage>()
                ?.ApplyDamage(NpcDamage, Vector3.Zero, Owner.Position, null, isPlayer: false, isExplosion: false);
    }
}

namespace Saltline.Game;

/// <summary>A trigger volume under the map: it kills the player, and hides whatever else falls in.</summary>
public sealed class InstantDeathCollider : Component
{
    public bool killInvulnerable = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player && other.Owner.Get<FPSPlayer>() is { } player)
        {
            player.invulnerable &= !killInvulnerable;
            player.ApplyDamage(player.maximumHitPoints + 1f);
        }
        else if (other.Owner.Has<Body>())
            other.Owner.Hide();
    }
}

namespace Saltline.Game;

/// <summary>On the player: passes projectile hits, and each death, on to the HUD.</summary>
public sealed class hx_DamageCallback : Component
{
    /// <summary>A count of its own, apart from the player's hit points.</summary>
    public float Health = 100f;

    public bool isDie { get; private set; }

    public void OnDamage(hx_DamageInfo info)
    {
        if (isDie)
            return;
        Health -= info.Damage;
        hx_DamageDelegate.OnDamage(info);
        if (Health <= 0f)
            Die();
    }

    public void Die()
    {
        (Health, isDie) = (0f, true);
        hx_DamageDelegate.OnDie();
    }

    protected override void Wake() => Listen(FPSPlayer.DieMessage, Die);
}

namespace Saltline.Game;

/// <summary>On the player: passes projectile hits, and each death, on to the HUD.</summary>
public sealed class hx_DamageCallback : Component
{
    /// <summary>A count of its own, apart from the player's hit points, and so no measure of life or death.</summary>
    public float Health = 100f;

    public bool isDie { get; private set; }

    public void OnDamage(hx_DamageInfo info)
    {
        if (isDie)
            return;

        // It runs out while the player still has all his hit points, so a death comes only from his own "Die".
        Health = MathF.Max(Health - info.Damage, 0f);
        hx_DamageDelegate.OnDamage(info);
    }

    public void Die()
    {
        (Health, isDie) = (0f, true);
        hx_DamageDelegate.OnDie();
    }

    protected override void Wake() => Listen(FPSPlayer.DieMessage, Die);
}

namespace Saltline.Game;

/// <summary>Fills its weapon's reserve again when it runs out, for a player who cannot go and find more.</summary>
public sealed class EndlessReserve : Component
{
    private WeaponBehavior weapon = null!;
    private int fullReserve;

    protected override void Wake()
    {
        weapon = Owner.Require<WeaponBehavior>();
        fullReserve = weapon.ammo;
    }

    protected override void Frame()
    {
        if (weapon.ammo <= 0)
            weapon.ammo = fullReserve;
    }
}

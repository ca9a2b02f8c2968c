namespace Saltline.Game;

// How missions hand out guns. The ammunition goes to whichever weapon is in hand a moment later.
public sealed partial class PlayerWeapons
{
    private const float GrantDelay = 0.5f;
    private const int PickupRounds = 30;
    private const int FullMagazine = 60;
    private const int FullReserve = 999;
    private const int TryWeaponDamage = 1000;

    /// <summary>Gives a gun with one load and no reserve.</summary>
    public void PickupGunWork(int slot) => Give(slot, SetAmmo);

    /// <summary>Gives a gun with a large magazine and a full reserve.</summary>
    public void RevivalGun(int slot) => Give(slot, SetAmmoTryWeapon);

    /// <summary>Like <see cref="RevivalGun"/>, and every weapon kills at a touch from then on.</summary>
    public void PickupGunWorkTryWeapon(int slot)
    {
        foreach (WeaponBehavior weapon in weaponBehaviors)
            weapon.damage = TryWeaponDamage;
        RevivalGun(slot);
    }

    /// <summary>Takes a weapon in hand, and gives nothing with it.</summary>
    public void PickupGunWork2(int slot) => SwitchTo(slot);

    public void GiveAllWeaponsAndAmmo()
    {
        foreach (WeaponBehavior weapon in weaponBehaviors)
            (weapon.haveWeapon, weapon.ammo) = (true, weapon.maxAmmo);
        UpdateTotalWeapons();
    }

    public void OffEmptyGun()
    {
        CurrentWeaponBehaviorComponent.haveWeapon = false;
        UpdateTotalWeapons();
    }

    /// <summary>Makes a weapon owned, as it is, and takes it in hand.</summary>
    public void Take(int slot)
    {
        this[slot].haveWeapon = true;
        UpdateTotalWeapons();
        PickupGunWork2(slot);
    }

    internal void PutEmptyGunAway()
    {
        // The weapon to fall back on stays the player's, empty, for there is none to go back to.
        if (currentWeapon == Prev)
            return;
        OffEmptyGun();
        SwitchTo(Prev);
    }

    private void Give(int slot, Action grant)
    {
        Take(slot);
        After(GrantDelay, grant);
    }

    private void SetAmmo() => Stock(PickupRounds, reloadStep: 0, reserve: 0, maxAmmo: PickupRounds);

    private void SetAmmoTryWeapon() => Stock(FullMagazine, reloadStep: FullMagazine, FullReserve, FullReserve);

    private void Stock(int magazine, int reloadStep, int reserve, int maxAmmo)
    {
        WeaponBehavior weapon = CurrentWeaponBehaviorComponent;
        if (weapon.IsMeleeWeapon || weapon.isGrenade)
            return;

        // A bow shoots from its reserve, and could never use a magazine.
        if (!weapon.doReload)
        {
            (weapon.ammo, weapon.maxAmmo) = (Math.Max(magazine, reserve), maxAmmo);
            return;
        }

        weapon.bulletsLeft = weapon.bulletsPerClip = magazine;
        (weapon.bulletsToReload, weapon.ammo, weapon.maxAmmo) = (reloadStep, reserve, maxAmmo);
    }
}

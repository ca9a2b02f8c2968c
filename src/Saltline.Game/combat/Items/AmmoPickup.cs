namespace Saltline.Game;

/// <summary>Ammunition for one weapon, taken with the use key: a spent arrow, for one.</summary>
public sealed class AmmoPickup : Component
{
    public int weaponNumber;
    public int ammoToAdd = 1;
    public bool removeOnUse = true;
    public AudioClip? pickupSound;
    public AudioClip? fullSound;

    protected override void Wake() => Listen(FPSPlayer.PickUpMessage, PickUpItem);

    private void PickUpItem()
    {
        if (!Enabled)
            return;

        PlayerWeapons weapons = CameraControl.Main.FPSPlayerComponent.PlayerWeaponsComponent;
        WeaponBehavior weapon = weapons[weaponNumber];
        bool full = weapon.ammo >= weapon.maxAmmo;
        PlayAudioAtPos.PlayClipAt(full ? fullSound : pickupSound, Owner.Position, 0.75f);
        if (full)
            return;

        // A weapon given up at its last round, as a bow at its last arrow, is the player's again with its ammunition.
        weapon.ammo = Math.Min(weapon.ammo + ammoToAdd, weapon.maxAmmo);
        if (!weapon.haveWeapon)
            weapons.Take(weaponNumber);
        if (removeOnUse)
            Remove();
    }

    private void Remove()
    {
        if (Owner.Get<ArrowObject>() is { } arrow)
        {
            arrow.PutAway();
            return;
        }
        Props.ReleaseWhatSticks(Owner);
        Owner.Destroy();
    }
}

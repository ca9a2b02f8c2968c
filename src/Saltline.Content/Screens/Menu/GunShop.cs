/*
 * Lists the guns for sale with their class, price and bar values. A ShopGun stores only its kind
 * and the shop's own figures, and works out its number, name and picture from the kind, so those
 * cannot drift apart.
 */
namespace Saltline.Content;

/// <summary>A card of the weapons page. Its bars run from 0 to 1.</summary>
internal sealed record ShopGun(WeaponKind Kind, string Class, int Price, float Damage, float Clip, float Accuracy)
{
    /// <summary>
    /// Guns is ordered by this number, so a new gun must be inserted at the place its WeaponKind
    /// value gives.
    /// </summary>
    public int Number => (int)Kind;

    public string Name => WeaponNames.Of(Kind);

    /// <summary>
    /// The sprite is cached by kind in WeaponPictures, so repeated reads do not trace the model
    /// again.
    /// </summary>
    public Sprite Picture => WeaponPictures.Of(Kind);
}

/// <summary>
/// Both rifles at the head of the list cost 0; the dearest gun is 15,000 coins.
/// </summary>
internal static class GunShop
{
    /// <summary>By weapon number.</summary>
    public static IReadOnlyList<ShopGun> Guns { get; } =
    [
        new(WeaponKind.ServiceRifle, "Service rifle", 0, 0.4f, 0.45f, 0.6f),
        new(WeaponKind.AssaultRifle, "Assault rifle", 0, 0.4f, 0.45f, 0.6f),
        new(WeaponKind.SubmachineGun, "Submachine gun", 500, 0.3f, 0.55f, 0.45f),
        new(WeaponKind.PumpShotgun, "Pump shotgun", 1000, 0.85f, 0.15f, 0.2f),
        new(WeaponKind.BurstRifle, "Burst rifle", 1500, 0.45f, 0.45f, 0.75f),
        new(WeaponKind.BattleRifle, "Battle rifle", 2500, 0.6f, 0.45f, 0.55f),
        new(WeaponKind.Carbine, "Suppressed carbine", 3000, 0.45f, 0.45f, 0.8f),
        new(WeaponKind.MachineGun, "Machine gun", 5000, 0.55f, 0.85f, 0.4f),
        new(WeaponKind.Pistol, "Pistol", 400, 0.4f, 0.22f, 0.65f),
        new(WeaponKind.Revolver, "Revolver", 1200, 0.75f, 0.1f, 0.7f),
        new(WeaponKind.MachinePistol, "Machine pistol", 800, 0.25f, 0.4f, 0.35f),
        new(WeaponKind.SniperRifle, "Sniper rifle", 6000, 1f, 0.1f, 1f),
        new(WeaponKind.Bow, "Bow", 2000, 0.9f, 0.05f, 0.8f),
        new(WeaponKind.DrumShotgun, "Drum shotgun", 8000, 0.8f, 0.3f, 0.25f),
        new(WeaponKind.RotaryGun, "Rotary gun", 15000, 0.65f, 1f, 0.4f),
    ];
}

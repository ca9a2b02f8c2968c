namespace Saltline.Game;

/// <summary>The weapon numbers that rules rely on. One number names a gun in the shop, the profile and a mission.</summary>
public static class WeaponSlots
{
    public const int EmptyHands = 0;
    public const int DefaultRifle = 1;
    public const int SniperRifle = 11;
    public const int TryWeapon = 14;
    public const int FlameThrower = 16;

    /// <summary>The shop's cards are the slots below this.</summary>
    public const int ShopGuns = 15;
}

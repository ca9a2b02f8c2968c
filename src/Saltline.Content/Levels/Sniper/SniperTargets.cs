namespace Saltline.Content;

/// <summary>
/// The soldiers of the rooftops. Each shoots from where it stands, however far: one that ran at the perch would be lost
/// to sight beneath it. None drops anything, since the player could not fetch it.
/// </summary>
public static class SniperTargets
{
    private const float AnyRange = 300f;

    /// <summary>Never learns where the shots come from, unless one only wounds it.</summary>
    public static SoldierKind Guard { get; } =
        SoldierKinds.Rifleman with
        {
            Name = nameof(Guard),
            ShootRange = AnyRange,
            Inaccuracy = 1.1f,
            HearingRange = 10f,
            SightRange = 25f,
            Drops = [],
        };

    public static SoldierKind Officer { get; } = Guard with { Name = nameof(Officer), Outfit = Outfits.Captain };

    /// <summary>Takes two shots in the body, or one in the head.</summary>
    public static SoldierKind Armoured { get; } =
        Guard with
        {
            Name = nameof(Armoured),
            Outfit = Outfits.Heavy,
            Weapon = WeaponKind.MachineGun,
            Shot = GunSounds.MachineGun,
            HitPoints = SoldierKinds.Heavy.HitPoints,
        };

    /// <summary>Keeps its post, and answers the player's first shot.</summary>
    public static SoldierKind Marksman { get; } =
        SoldierKinds.Sniper with
        {
            Name = nameof(Marksman),
            RunSpeed = 0f,
            Damage = 7f,
            Inaccuracy = 0.55f,
            SightRange = 25f,
            Drops = [],
        };
}

namespace Saltline.Content;

/// <summary>The table of soldiers, tuned against a player with 100 hit points and few ways to heal.</summary>
public static class SoldierKinds
{
    public static SoldierKind Rifleman { get; } =
        new(nameof(Rifleman), Outfits.Rifleman, WeaponKind.BattleRifle, GunSounds.Rifle);

    /// <summary>Harmless at a distance, and quick to close it.</summary>
    public static SoldierKind Shotgunner { get; } =
        new(nameof(Shotgunner), Outfits.Shotgunner, WeaponKind.PumpShotgun, GunSounds.Shotgun)
        {
            HitPoints = 90f,
            RunSpeed = 4.8f,
            Damage = 8f,
            Inaccuracy = 0.4f,
            Burst = 1,
            ExtraShots = 0,
            Pause = 0.3f,
            ShootRange = 8f,
            StandTime = 9f,
            CrouchTime = 1.5f,
            Drops = [Pickups.Health, Pickups.DroppedGun, Pickups.Coin, Pickups.GunAndAmmo],
        };

    /// <summary>Slow and hard to kill, with long bursts and long pauses to shoot back in.</summary>
    public static SoldierKind Heavy { get; } =
        new(nameof(Heavy), Outfits.Heavy, WeaponKind.MachineGun, GunSounds.MachineGun)
        {
            HitPoints = 280f,
            Drops = [Pickups.GunAndHealth, Pickups.Health],
            RunSpeed = 2.8f,
            Damage = 2.8f,
            Inaccuracy = 0.8f,
            ShotInterval = 0.1f,
            Burst = 9,
            ExtraShots = 4,
            AimTime = 0.7f,
            Pause = 1.5f,
            ShootRange = 20f,
            StandTime = 12f,
            CrouchTime = 2f,
        };

    public static SoldierKind Sniper { get; } =
        new(nameof(Sniper), Outfits.Sniper, WeaponKind.SniperRifle, GunSounds.SniperRifle)
        {
            HitPoints = 70f,
            Damage = 10f,
            Inaccuracy = 0.4f,
            Burst = 1,
            ExtraShots = 0,
            AimTime = 0.9f,
            Pause = 2.2f,
            ShootRange = 55f,
            SightRange = 55f,
            StandTime = 4f,
            CrouchTime = 7f,
            IsSniper = true,
        };

    /// <summary>An automatic gun that never leaves its place. It is blind to its rear until it hears a shot.</summary>
    public static SoldierKind Sentry { get; } =
        new(nameof(Sentry), null, WeaponKind.MachineGun, GunSounds.SubMachineGun)
        {
            HitPoints = 180f,
            RunSpeed = 0f,
            Damage = 2.2f,
            ShotInterval = 0.09f,
            Burst = 6,
            Pause = 1.2f,
            ShootRange = 24f,
            SightRange = 24f,
        };

    /// <summary>Goes with a knife for anyone at all, and never kneels. A raised blade blocks it.</summary>
    public static SoldierKind Looter { get; } =
        new(nameof(Looter), Outfits.Thugs[0], WeaponKind.Knife, HandlingSounds.Swing)
        {
            Faction = Factions.Outlaws,
            HitPoints = 110f,
            RunSpeed = 5f,
            Damage = 8f,
            Burst = 1,
            ExtraShots = 0,
            Pause = 0f,
            ShootRange = 2f,
            SightRange = 18f,
            StandTime = float.PositiveInfinity,
            Drops = [Pickups.Coin, Pickups.Coin],
        };

    public static SoldierKind Friendly { get; } =
        new(nameof(Friendly), Outfits.Friendly, WeaponKind.AssaultRifle, GunSounds.Rifle)
        {
            Faction = Factions.Friends,
            HitPoints = 200f,
            RunSpeed = 4.8f,
            Damage = 7f,
            Inaccuracy = 0.5f,
            TakesOrders = true,
            HasAimAssist = false,
        };
}

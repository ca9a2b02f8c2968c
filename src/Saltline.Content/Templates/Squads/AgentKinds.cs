using Saltline.Game.Kestrel;

namespace Saltline.Content;

/// <summary>The table of squad agents, tuned against a player with 100 hit points and few ways to heal.</summary>
public static class AgentKinds
{
    private static readonly AgentGun Rifle = new(WeaponKind.BattleRifle, GunSounds.Rifle, Damage: 3f, Spread: 2.6f);

    /// <summary>Goes from cover to cover, and leans out to fire.</summary>
    public static AgentKind Rifleman { get; } = new(nameof(Rifleman), Outfits.DesertTrooper, Rifle) { Leans = true };

    /// <summary>Sends its squad round the flanks. Its death calls them back.</summary>
    public static AgentKind Captain { get; } =
        new(nameof(Captain), Outfits.DesertCaptain, Rifle with { Weapon = WeaponKind.BurstRifle, Spread = 2f })
        {
            Health = 140f,
            Leans = true,
            Commands = true,
            Drops = [Pickups.Health, Pickups.Health],
        };

    /// <summary>Runs straight in with a shotgun, and clubs whoever lets it arrive.</summary>
    public static AgentKind Charger { get; } =
        new(
            nameof(Charger),
            Outfits.Shotgunner with
            {
                Top = Outfits.DesertTrooper.Top,
                Trousers = Outfits.DesertTrooper.Trousers,
            },
            new(WeaponKind.PumpShotgun, GunSounds.Shotgun, Damage: 1.5f, Spread: 5f)
            {
                Pellets = 6,
                Burst = 1,
                MostBursts = 1,
                Magazine = 6,
                Range = 13f,
            }
        )
        {
            Tactics = AIType.Berserker,
            RunSpeed = 4.4f,
            ClosesTo = 2.6f,
            StaggerOdds = 0.6f,
            MeleeDamage = 15f,
        };

    /// <summary>Never takes cover and never stands still for long.</summary>
    public static AgentKind Skirmisher { get; } =
        new(
            nameof(Skirmisher),
            Outfits.DesertTrooper with
            {
                Headgear = Headgear.Bandana,
                Sleeves = Sleeves.Rolled,
                Gear = Gear.Armbands | Gear.Neckerchief,
                Build = 0.92f,
            },
            new(WeaponKind.SubmachineGun, GunSounds.SubMachineGun, Damage: 2f, Spread: 3.6f)
            {
                Burst = 4,
                MostBursts = 2,
                Range = 28f,
            }
        )
        {
            Tactics = AIType.Skirmish,
            Health = 80f,
        };

    /// <summary>Flushes the player out of cover, from any node that will do.</summary>
    public static AgentKind Grenadier { get; } =
        new(
            nameof(Grenadier),
            Outfits.DesertTrooper with
            {
                Headgear = Headgear.Helmet,
                Gear = Gear.Field | Gear.Bandolier | Gear.Daypack,
            },
            Rifle with
            {
                MostBursts = 1,
            }
        )
        {
            Nodes = CoverSeekMethods.RandomCover,
            GrenadeOdds = 0.6f,
            ClosesTo = 16f,
        };

    /// <summary>Ducks behind whatever low thing is near, with or without a node.</summary>
    public static AgentKind Raider { get; } =
        new(nameof(Raider), Outfits.DesertTrooper with { Headgear = Headgear.Hood, Gear = Gear.Field }, Rifle)
        {
            Nodes = null,
        };

    /// <summary>Works its way round corners, with or without a node, and fires single aimed shots.</summary>
    public static AgentKind Scout { get; } =
        new(
            nameof(Scout),
            Outfits.DesertTrooper with
            {
                Headgear = Headgear.BrimmedHat,
                Gear = Gear.Armbands | Gear.Cloak,
            },
            new(WeaponKind.MarksmanRifle, GunSounds.HeavyRifle, Damage: 7f, Spread: 1.6f)
            {
                Burst = 1,
                MostBursts = 2,
                BurstsASecond = 1.1f,
                Magazine = 8,
                Range = 50f,
            }
        )
        {
            Health = 80f,
            Nodes = null,
            DynamicCover = DynamicCoverMethods.NavmeshScan,
            ClosesTo = 22f,
        };

    /// <summary>Slow and armoured, with long bursts: the one to give a suppressing position.</summary>
    public static AgentKind Gunner { get; } =
        new(
            nameof(Gunner),
            Outfits.Heavy with
            {
                Top = Outfits.DesertTrooper.Top,
                Trousers = Outfits.DesertTrooper.Trousers,
            },
            new(WeaponKind.MachineGun, GunSounds.MachineGun, Damage: 2f, Spread: 3.4f)
            {
                Burst = 8,
                MostBursts = 2,
                Pause = 1.5f,
                Magazine = 64,
            }
        )
        {
            Health = 170f,
            Armour = 70f,
            RunSpeed = 2.8f,
            ClosesTo = 18f,
            Dodges = false,
            Vaults = false,
            StaggerOdds = 0.15f,
        };

    /// <summary>Its slow rockets turn after the player, but not sharply enough to follow a sidestep.</summary>
    public static AgentKind Rocketeer { get; } =
        new(
            nameof(Rocketeer),
            Outfits.DesertTrooper with
            {
                Headgear = Headgear.VisoredHelmet,
                Build = 1.1f,
            },
            new(null, GunSounds.SmallExplosion, Damage: 22f, Spread: 1f)
            {
                Burst = 1,
                MostBursts = 1,
                Pause = 3f,
                Magazine = 2,
            }
        )
        {
            RunSpeed = 3.2f,
            ClosesTo = 24f,
            Dodges = false,
            Vaults = false,
        };
}

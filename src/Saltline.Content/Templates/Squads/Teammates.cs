/*
 * Keeps the teammates as ratings and turns one of them, picked by its place in the list, into the
 * AgentKind from which its agent is built. TeammateBar asks KindOf for each place in turn, so a
 * new entry joins the level's choices by being listed.
 */
using Saltline.Game.Kestrel;

namespace Saltline.Content;

/// <summary>A teammate as the menu shows it. Each rating is out of 1, and sets how it fights.</summary>
public sealed record Teammate(
    string Name,
    string Role,
    WeaponKind Gun,
    int Avatar,
    float Health,
    float Damage,
    float FireRate,
    float Accuracy
);

public static class Teammates
{
    /// <summary>In the order of <see cref="Outfits.Teammates"/>.</summary>
    public static IReadOnlyList<Teammate> All { get; } =
    [
        new(
            "Wren",
            "Scout",
            WeaponKind.Carbine,
            Avatar: 2,
            Health: 0.5f,
            Damage: 0.55f,
            FireRate: 0.9f,
            Accuracy: 0.85f
        ),
        new(
            "Bollard",
            "Gunner",
            WeaponKind.MachineGun,
            Avatar: 1,
            Health: 1f,
            Damage: 0.85f,
            FireRate: 0.7f,
            Accuracy: 0.4f
        ),
        new(
            "Marlin",
            "Rifleman",
            WeaponKind.AssaultRifle,
            Avatar: 5,
            Health: 0.7f,
            Damage: 0.65f,
            FireRate: 0.65f,
            Accuracy: 0.7f
        ),
    ];

    /// <summary>The gunner stands by the player's side; the others fight from cover near by.</summary>
    public static AgentKind KindOf(int number)
    {
        // The number indexes both this list and Outfits.Teammates, so each needs an entry there;
        // one outside the list throws.
        Teammate mate = All[number];
        bool isGunner = mate.Gun == WeaponKind.MachineGun;
        AudioClip shot = mate.Gun switch
        {
            WeaponKind.MachineGun => GunSounds.MachineGun,
            WeaponKind.Carbine => GunSounds.Suppressed,
            _ => GunSounds.Rifle,
        };
        // Wren's ratings give damage 16 * 0.55 = 8.8, spread 3 - 1.7 = 1.3 and pause 0.9 / 0.9 =
        // 1. Better accuracy narrows the spread, down to 1 at full rating. FireRate divides, so it
        // must stay above zero.
        var gun = new AgentGun(mate.Gun, shot, Damage: 16f * mate.Damage, Spread: 3f - 2f * mate.Accuracy)
        {
            Burst = isGunner ? 6 : 3,
            Pause = 0.9f / mate.FireRate,
            Magazine = isGunner ? 60 : 30,
        };
        // Health scales from 300: Wren has 150, Marlin 210 and Bollard 300.
        return new AgentKind(mate.Name, Outfits.Teammates[number], gun)
        {
            IsTeammate = true,
            Tactics = isGunner ? AIType.Berserker : AIType.Tactical,
            Health = 300f * mate.Health,
            RunSpeed = 5f,
            ClosesTo = 20f,
            StaggerOdds = 0f,
            GrenadeOdds = 0.3f,
            Drops = [],
        };
    }
}

/*
 * Gives a weapon kind two texts: a model name, looked up in a fixed table, and a class, spelled
 * out from the kind's own identifier. A new kind therefore gets its class for free but needs its
 * own row in the table.
 */
namespace Saltline.Content;

public static class WeaponNames
{
    /// <summary>
    /// ServiceRifle and AssaultRifle share a name, so a name cannot be used to look its kind up
    /// again. A kind without a row throws instead of giving a blank.
    /// </summary>
    public static string Of(WeaponKind kind) =>
        kind switch
        {
            // The first card stands for the rifle that a mission gives in its place.
            WeaponKind.ServiceRifle or WeaponKind.AssaultRifle => "Tern Mk II",
            WeaponKind.SubmachineGun => "Sandpiper",
            WeaponKind.PumpShotgun => "Breakwater",
            WeaponKind.BurstRifle => "Petrel Triple",
            WeaponKind.BattleRifle => "Driftwood",
            WeaponKind.Carbine => "Low Tide",
            WeaponKind.MachineGun => "Dredger",
            WeaponKind.Pistol => "Limpet",
            WeaponKind.Revolver => "Bosun Six",
            WeaponKind.MachinePistol => "Sprat",
            WeaponKind.SniperRifle => "Far Beacon",
            WeaponKind.Bow => "Heron",
            WeaponKind.DrumShotgun => "Squall",
            WeaponKind.RotaryGun => "Capstan",
            WeaponKind.Knife => "Shucker",
            WeaponKind.FlameThrower => "Flare Stack",
            WeaponKind.Grenade => "Urchin",
            WeaponKind.Flashlight => "Watch Lamp",
            WeaponKind.MarksmanRifle => "Lookout",
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>The kind in words, such as "Pump shotgun".</summary>
    public static string ClassOf(WeaponKind kind) =>
        string.Concat(
            kind.ToString().Select((c, i) => i > 0 && char.IsUpper(c) ? $" {char.ToLowerInvariant(c)}" : $"{c}")
        );
}

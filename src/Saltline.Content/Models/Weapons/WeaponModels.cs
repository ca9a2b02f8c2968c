/*
 * Ties each WeaponKind to the method that draws it and hands out the shared WeaponModel. Filling
 * the table only stores the designs; a mesh is built when a model is first asked for something
 * that needs it.
 */
namespace Saltline.Content;

public static class WeaponModels
{
    /// <summary>
    /// A kind listed twice makes ToDictionary throw, and the class then fails to initialise.
    /// ServiceRifle and AssaultRifle take the same design, so a change to it shows in both.
    /// </summary>
    private static readonly Dictionary<WeaponKind, WeaponModel> ByKind = new WeaponModel[]
    {
        new(WeaponKind.ServiceRifle, Rifles.AssaultRifle),
        new(WeaponKind.AssaultRifle, Rifles.AssaultRifle),
        new(WeaponKind.SubmachineGun, SmallArms.SubmachineGun),
        new(WeaponKind.PumpShotgun, HeavyArms.PumpShotgun),
        new(WeaponKind.BurstRifle, Rifles.BurstRifle),
        new(WeaponKind.BattleRifle, Rifles.BattleRifle),
        new(WeaponKind.Carbine, Rifles.Carbine),
        new(WeaponKind.MachineGun, HeavyArms.MachineGun),
        new(WeaponKind.Pistol, SmallArms.Pistol),
        new(WeaponKind.Revolver, SmallArms.Revolver),
        new(WeaponKind.MachinePistol, SmallArms.MachinePistol),
        new(WeaponKind.SniperRifle, Rifles.SniperRifle),
        new(WeaponKind.Bow, FieldKit.Bow),
        new(WeaponKind.DrumShotgun, HeavyArms.DrumShotgun),
        new(WeaponKind.RotaryGun, HeavyArms.RotaryGun),
        new(WeaponKind.Knife, FieldKit.Knife),
        new(WeaponKind.FlameThrower, HeavyArms.FlameThrower),
        new(WeaponKind.Grenade, FieldKit.Grenade),
        new(WeaponKind.Flashlight, FieldKit.Flashlight),
        new(WeaponKind.MarksmanRifle, Rifles.MarksmanRifle),
    }.ToDictionary(model => model.Kind);

    /// <summary>
    /// Throws KeyNotFoundException for a kind without an entry, so a new one needs a line above.
    /// </summary>
    public static WeaponModel Of(WeaponKind kind) => ByKind[kind];
}

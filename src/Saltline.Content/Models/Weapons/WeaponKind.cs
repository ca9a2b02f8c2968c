namespace Saltline.Content;

/// <summary>Every weapon that has a model. The first fifteen are the shop's guns, in the order of its cards.</summary>
public enum WeaponKind
{
    ServiceRifle,
    AssaultRifle,
    SubmachineGun,
    PumpShotgun,
    BurstRifle,
    BattleRifle,
    Carbine,
    MachineGun,
    Pistol,
    Revolver,
    MachinePistol,
    SniperRifle,
    Bow,
    DrumShotgun,
    RotaryGun,
    Knife,
    FlameThrower,
    Grenade,
    Flashlight,
    MarksmanRifle,
}

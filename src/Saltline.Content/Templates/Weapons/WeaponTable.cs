/*
 * Holds the figures of the weapons and gives each its slot, which is simply its place in Slots.
 * Pickups and the shop's cards refer to weapons by that number, so a row put in the middle would
 * shift those after it. Static members are set up from top to bottom, so the rows must stay above
 * Slots, and Slots above ShopGuns. Some slots are copies of a row with a few figures changed, and
 * they follow any other change to that row.
 */
namespace Saltline.Content;

/// <summary>Every weapon, by slot. To add a gun, give it a row at the end of <see cref="Slots"/>.</summary>
public static class WeaponTable
{
    /// <summary>
    /// Five hits fell a soldier of 100 points, 0.4 seconds from first to last. The copy in slot 0
    /// keeps this row's Name, which is worked out once from the first Kind, while its Model and
    /// Icon follow the new Kind.
    /// </summary>
    private static readonly WeaponRow Rifle = new(WeaponKind.AssaultRifle, Handling.LongGun, GunSounds.Rifle)
    {
        Damage = 24,
        Mode = FireMode.Selectable,
        Interval = 0.1f,
        Magazine = 30,
        Reserve = 300,
        Spread = 0.017f,
        Kick = 0.9f,
        Shell = PoolEntry.RifleShell,
    };
    /// <summary>
    /// Automatic, since Mode is left out. Its silent copy further down shares all but name, sound
    /// and silence.
    /// </summary>
    private static readonly WeaponRow SubmachineGun = new(
        WeaponKind.SubmachineGun,
        Handling.LongGun,
        GunSounds.SubMachineGun
    )
    {
        Price = 900,
        Damage = 19,
        Interval = 0.07f,
        Magazine = 36,
        Reserve = 396,
        ReloadTime = 1.5f,
        Spread = 0.022f,
        Kick = 0.55f,
        ZoomFov = 60f,
        Shell = PoolEntry.PistolShell,
    };
    /// <summary>
    /// Eight pellets make 144 in all, and six of them are enough for a soldier. ReloadTime is for
    /// one shell, so seven take 3.15 seconds.
    /// </summary>
    private static readonly WeaponRow PumpShotgun = new(WeaponKind.PumpShotgun, Handling.Pump, GunSounds.Shotgun)
    {
        Price = 1500,
        Damage = 18,
        Pellets = 8,
        Interval = 0.8f,
        Magazine = 7,
        Reserve = 77,
        ReloadTime = 0.45f,
        Range = 45f,
        Spread = 0.055f,
        Kick = 7f,
        ZoomFov = 62f,
        Shell = PoolEntry.ShotgunShell,
    };
    /// <summary>
    /// Three hits make 102, so one full burst fells a soldier in 0.15 seconds.
    /// </summary>
    private static readonly WeaponRow BurstRifle = new(WeaponKind.BurstRifle, Handling.LongGun, GunSounds.Rifle)
    {
        Price = 2400,
        Damage = 34,
        Mode = FireMode.SelectableBurst,
        Interval = 0.075f,
        Magazine = 30,
        Reserve = 300,
        ReloadTime = 1.9f,
        Spread = 0.011f,
        Kick = 0.7f,
        ZoomFov = 46f,
        Shell = PoolEntry.RifleShell,
    };
    /// <summary>
    /// Three hits fell a soldier, 0.25 seconds from first to last, paid for with more kick and
    /// spread than the burst rifle has.
    /// </summary>
    private static readonly WeaponRow BattleRifle = new(WeaponKind.BattleRifle, Handling.LongGun, GunSounds.HeavyRifle)
    {
        Price = 3000,
        Damage = 38,
        Mode = FireMode.Selectable,
        Interval = 0.125f,
        Magazine = 30,
        Reserve = 270,
        ReloadTime = 2.1f,
        Spread = 0.021f,
        Kick = 1.4f,
        Shell = PoolEntry.RifleShell,
    };
    /// <summary>
    /// IsSilent also takes away the muzzle's spit and light, and shrinks its flash.
    /// </summary>
    private static readonly WeaponRow Carbine = new(WeaponKind.Carbine, Handling.LongGun, GunSounds.Suppressed)
    {
        Price = 4200,
        Damage = 29,
        Mode = FireMode.Selectable,
        Interval = 0.085f,
        Magazine = 32,
        Reserve = 320,
        ReloadTime = 1.6f,
        Spread = 0.012f,
        Kick = 0.5f,
        ZoomFov = 52f,
        Shell = PoolEntry.RifleShell,
        IsSilent = true,
    };
    /// <summary>
    /// The heavier copy keeps this magazine, reload and spread.
    /// </summary>
    private static readonly WeaponRow MachineGun = new(WeaponKind.MachineGun, Handling.LongGun, GunSounds.MachineGun)
    {
        Price = 6500,
        Damage = 33,
        Interval = 0.095f,
        Magazine = 100,
        Reserve = 400,
        ReloadTime = 3.2f,
        Spread = 0.027f,
        Kick = 1.1f,
        Shell = PoolEntry.RifleShell,
    };
    /// <summary>
    /// Three hits fell a soldier. The copy that fires bursts has another Mode, so it is no longer
    /// semi-automatic.
    /// </summary>
    private static readonly WeaponRow Pistol = new(WeaponKind.Pistol, Handling.Pistol, GunSounds.Pistol)
    {
        Price = 400,
        Damage = 36,
        Mode = FireMode.Single,
        Interval = 0.13f,
        Magazine = 15,
        Reserve = 195,
        ReloadTime = 1.3f,
        Spread = 0.014f,
        Kick = 1.4f,
        ZoomFov = 62f,
        Shell = PoolEntry.PistolShell,
    };
    /// <summary>
    /// One hit is exactly enough for a soldier. It has no Shell, so nothing is ejected, and its
    /// interval is just above the 0.4 at which barrel smoke needs only one shot.
    /// </summary>
    private static readonly WeaponRow Revolver = new(WeaponKind.Revolver, Handling.Revolver, GunSounds.Revolver)
    {
        Price = 2000,
        Damage = 100,
        Mode = FireMode.Single,
        Interval = 0.42f,
        Magazine = 6,
        Reserve = 90,
        ReloadTime = 2.1f,
        Spread = 0.009f,
        Kick = 5f,
        ZoomFov = 58f,
    };
    /// <summary>
    /// Handling.Pistol gives it the one-handed pose and grip, though it fires automatically.
    /// </summary>
    private static readonly WeaponRow MachinePistol = new(
        WeaponKind.MachinePistol,
        Handling.Pistol,
        GunSounds.SubMachineGun
    )
    {
        Price = 1200,
        Damage = 17,
        Interval = 0.055f,
        Magazine = 40,
        Reserve = 440,
        ReloadTime = 1.35f,
        Spread = 0.032f,
        Kick = 0.55f,
        ZoomFov = 62f,
        Shell = PoolEntry.PistolShell,
    };
    /// <summary>
    /// Its damage equals HeaviestShot and so fills the shop's bar. The long interval gives the view
    /// time to settle after a Kick of 6.
    /// </summary>
    private static readonly WeaponRow SniperRifle = new(WeaponKind.SniperRifle, Handling.Bolt, GunSounds.SniperRifle)
    {
        Price = 5500,
        Damage = 160,
        Mode = FireMode.Single,
        Interval = 1.1f,
        Magazine = 6,
        Reserve = 72,
        ReloadTime = 2.3f,
        Range = 400f,
        Spread = 0.002f,
        Kick = 6f,
        ZoomFov = 24f,
        Shell = PoolEntry.RifleShell,
    };
    /// <summary>
    /// The magazine of 1 does not stay loaded, as MakePulled clears it. Kick is left out because a
    /// bow never reaches SetRecoil.
    /// </summary>
    private static readonly WeaponRow Bow = new(WeaponKind.Bow, Handling.Bow, GunSounds.Bow)
    {
        Price = 3600,
        Damage = 140,
        Interval = 0.55f,
        Magazine = 1,
        Reserve = 60,
        Spread = 0.004f,
        ZoomFov = 50f,
        IsSilent = true,
    };
    /// <summary>
    /// A long gun and not a pump, so the whole magazine is loaded in 2.5 seconds. Its seven pellets
    /// make 98, just short of felling a soldier in one shot.
    /// </summary>
    private static readonly WeaponRow DrumShotgun = new(WeaponKind.DrumShotgun, Handling.LongGun, GunSounds.Shotgun)
    {
        Price = 8000,
        Damage = 14,
        Pellets = 7,
        Interval = 0.26f,
        Magazine = 20,
        Reserve = 140,
        ReloadTime = 2.5f,
        Range = 45f,
        Spread = 0.062f,
        Kick = 2.8f,
        ZoomFov = 62f,
        Shell = PoolEntry.ShotgunShell,
    };
    /// <summary>
    /// The magazine equals LargestMagazine and fills the shop's bar. Held down, it lasts about 6
    /// seconds.
    /// </summary>
    private static readonly WeaponRow RotaryGun = new(WeaponKind.RotaryGun, Handling.Rotary, GunSounds.MachineGun)
    {
        Price = 12000,
        Damage = 32,
        Interval = 0.05f,
        Magazine = 120,
        Reserve = 720,
        ReloadTime = 3f,
        Spread = 0.024f,
        Kick = 0.5f,
        ZoomFov = 58f,
        Shell = PoolEntry.RifleShell,
    };
    /// <summary>
    /// Without a Magazine here, the counts come from MakeMelee.
    /// </summary>
    private static readonly WeaponRow Knife = new(WeaponKind.Knife, Handling.Knife, HandlingSounds.Swing)
    {
        Damage = 70,
        Interval = 0.5f,
        Range = 2f,
        IsSilent = true,
    };
    /// <summary>
    /// It has neither sound nor shell. Each shot can do 28, and a full magazine lasts about 4.4
    /// seconds.
    /// </summary>
    private static readonly WeaponRow FlameThrower = new(WeaponKind.FlameThrower, Handling.Flame, null)
    {
        Damage = 14,
        Pellets = 2,
        Interval = 0.15f,
        Magazine = 30,
        Range = 9f,
        Spread = 0.05f,
        Kick = 0.15f,
    };
    /// <summary>
    /// Damage stays 0, as the weapon only throws a projectile from the pool. The lobbed grenade is
    /// a copy and has the same Kind.
    /// </summary>
    private static readonly WeaponRow Grenade = new(WeaponKind.Grenade, Handling.Grenade, HandlingSounds.Swing)
    {
        Interval = 0.6f,
        Reserve = 1,
        IsSilent = true,
    };
    private static readonly WeaponRow Flashlight = new(WeaponKind.Flashlight, Handling.Lamp, HandlingSounds.Swing)
    {
        Damage = 45,
        Interval = 0.6f,
        Range = 1.8f,
        IsSilent = true,
    };
    /// <summary>
    /// Two hits fell a soldier, 0.22 seconds apart.
    /// </summary>
    private static readonly WeaponRow MarksmanRifle = new(
        WeaponKind.MarksmanRifle,
        Handling.LongGun,
        GunSounds.HeavyRifle
    )
    {
        Damage = 70,
        Mode = FireMode.Single,
        Interval = 0.22f,
        Magazine = 12,
        Reserve = 96,
        ReloadTime = 2f,
        Range = 300f,
        Spread = 0.005f,
        Kick = 2.2f,
        ZoomFov = 38f,
        Shell = PoolEntry.RifleShell,
    };

    /// <summary>
    /// Slot 0 is the empty hands in a mission. Its row is the shop's first card, which stands for the default rifle
    /// of slot 1, since choosing it gives that rifle, and so looks and reads like it.
    /// </summary>
    public static IReadOnlyList<WeaponRow> Slots { get; } =
    [
        Rifle with
        {
            Kind = WeaponKind.ServiceRifle,
        },
        Rifle,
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
        Grenade with
        {
            Name = "Long Urchin",
            IsLobbed = true,
        },
        SubmachineGun with
        {
            Name = "Sandpiper Hush",
            Sound = GunSounds.Suppressed,
            IsSilent = true,
        },
        PumpShotgun with
        {
            Name = "Breakwater Slug",
            Damage = 130,
            Pellets = 1,
            Spread = 0.012f,
        },
        Pistol with
        {
            Name = "Limpet Triple",
            Mode = FireMode.SelectableBurst,
            Interval = 0.08f,
            Kick = 0.9f,
        },
        MachineGun with
        {
            Name = "Dredger Heavy",
            Damage = 55,
            Interval = 0.13f,
            Kick = 1.5f,
        },
    ];

    /// <summary>The player's weapon to fall back on.</summary>
    public static int KnifeSlot => SlotOf(row => row.Kind == WeaponKind.Knife);

    /// <summary>
    /// Both grenades share a Kind, so the flag tells them apart whatever their order in the table.
    /// Gives 17 as the table stands.
    /// </summary>
    public static int GrenadeSlot => SlotOf(row => row.Kind == WeaponKind.Grenade && !row.IsLobbed);
    /// <summary>
    /// Gives 20 now. Like the others it searches the table at each read, and throws if no row
    /// matches.
    /// </summary>
    public static int LobbedGrenadeSlot => SlotOf(row => row.IsLobbed);
    /// <summary>
    /// Gives 12, the first row of this Kind. A copy of the bow placed later would not be found.
    /// </summary>
    public static int BowSlot => SlotOf(row => row.Kind == WeaponKind.Bow);

    /// <summary>The shop's cards. A card's index is its weapon's slot.</summary>
    public static IReadOnlyList<WeaponRow> ShopGuns { get; } = [.. Slots.Take(WeaponSlots.ShopGuns)];

    // Found in the table, so that no number kept here can part from its row.
    private static int SlotOf(Func<WeaponRow, bool> matches) => Slots.Index().First(slot => matches(slot.Item)).Index;
}

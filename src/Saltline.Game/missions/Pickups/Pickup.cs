namespace Saltline.Game;

/// <summary>Ammunition, a coin, a gun, health, or a gun with one of these, dropped by an enemy or placed in a level.</summary>
public sealed class Pickup : PlayerTrigger
{
    public const string Ammo = "Ammo";
    public const string Coin = "Coin";
    public const string Gun = "Gun";
    public const string Health = "Health";
    public const string ComboAmmo = "Combo_Ammo";
    public const string ComboHealth = "Combo_Health";

    private const int Rounds = 10;
    private const float Healing = 15f;

    public string PickupName = "";
    public SceneObject Droppage = null!;
    public Template PickupSoundPrefab = null!;
    public bool InEnvironmentWeapon;

    /// <summary>A dropped pickup's gun models, each at its entry of <see cref="arr"/> less one.</summary>
    public SceneObject?[] Weapons = [];

    /// <summary>A placed pickup's two gun models.</summary>
    public SceneObject[] Weapons2 = [];

    private int Val;
    private int Val2;

    /// <summary>The slots that a dropped combination gives.</summary>
    public static IReadOnlyList<int> arr { get; } = [13, 6, 4, 5];

    /// <summary>The slots that a placed pickup gives.</summary>
    public static IReadOnlyList<int> arr2 { get; } = [24, 19];

    /// <summary>The slots that a dropped gun gives. Its models still stand where <see cref="arr"/> says.</summary>
    public static IReadOnlyList<int> DroppedGuns { get; } = [8, 4, 2, 3];

    protected override void FirstRun()
    {
        if (InEnvironmentWeapon)
        {
            Val2 = Random.Range(0, arr2.Count);
            Weapons2[Val2].Show();
        }
        else if (Weapons.Length > 0)
        {
            Val = Random.Range(0, arr.Count);
            Weapons[arr[Val] - 1]?.Show();
        }
    }

    protected override void OnPlayerEnter()
    {
        RemoveMinimapMarker();
        Scene.Spawn(PickupSoundPrefab);
        if (PickupName is Gun or ComboAmmo or ComboHealth)
            GiveUnlessHeld(InEnvironmentWeapon ? arr2[Val2] : (PickupName == Gun ? DroppedGuns : arr)[Val]);

        if (PickupName == Ammo)
            PlayerWeapons.CurrentWeaponBehaviorComponent.bulletsLeft += Rounds;
        else if (PickupName == Coin)
            GameStat.instance!.TotalNumberOfCoinsPickedUp++;
        else if (PickupName is Health or ComboHealth)
            Heal();
        Droppage.Hide();
    }

    private void Heal()
    {
        GameStat.instance!.HealthParticleOn();
        FPSPlayer player = Scene.Find(ObjectNames.Player)!.Require<FPSPlayer>();
        player.hitPoints = Math.Clamp(player.hitPoints + Healing, 0f, GameStat.FullHealth);
    }
}

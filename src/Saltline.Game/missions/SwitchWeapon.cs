namespace Saltline.Game;

/// <summary>The weapon panel of a mission. Only the guns that the player owns can be taken.</summary>
public sealed class SwitchWeapon : Component
{
    public GameStat StatScr = null!;

    /// <summary>The panel's cards, by weapon slot.</summary>
    public Dictionary<int, Button> Cards = [];

    /// <summary>Out of use while none are left.</summary>
    public Button? KitButton;
    public Button? GrenadeButton;

    private PlayerWeapons Weapons => Scene.Find(ObjectNames.Weapons)!.Require<PlayerWeapons>();

    public void ChangeWeapon(int num)
    {
        Weapons.RevivalGun(num);
        StatScr.CloseInGameShop();
    }

    protected override void OnEnabled()
    {
        foreach ((int slot, Button card) in Cards)
            card.Interactable = slot == Weapons.firstWeapon || Profile.GetInt(ProfileKeys.GunBought(slot)) == 1;
        KitButton?.Interactable = Profile.GetInt(ProfileKeys.MedKits) > 0;
        GrenadeButton?.Interactable = Profile.GetInt(ProfileKeys.Grenades) > 0;
    }
}

namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    private const float GrenadeArmedTime = 1f;

    /// <summary>Its ammunition is the profile's stock of grenades.</summary>
    public bool isGrenade;
    public Label? GrenadeCount;
    public SceneObject? FireButton;
    public SceneObject? SwitchButton;

    private bool initialFireOnRelease;

    /// <summary>The grenade's own fire button. The stock goes down when the grenade leaves the hand, not here.</summary>
    public void DoFireOfGrenade()
    {
        if (Profile.GetInt(ProfileKeys.Grenades) <= 0)
            return;

        fireOnRelease = true;
        After(GrenadeArmedTime, OffFire);
        FireButton?.Get<Button>()?.Interactable = false;
    }

    /// <summary>The button that puts the grenade back unthrown.</summary>
    public void ChangeGrenade() => PlayerWeaponsComponent.OffGrenade();

    private void OffFire()
    {
        fireOnRelease = initialFireOnRelease;
        FireButton?.Hide();
    }

    private void ShowOwnButtons(bool inHand)
    {
        if (isFlamer && Profile.GetInt(ProfileKeys.GunBought(WeaponSlots.FlameThrower)) == 1)
            FlamerButton.IfExists()?.Active = inHand;
        if (!isGrenade)
            return;

        SwitchButton.IfExists()?.Active = !inHand;
        FireButton.IfExists()?.Active = inHand;
        if (!inHand)
            return;
        FireButton?.Get<Button>()?.Interactable = true;
        CountGrenades();
    }

    private void SpendGrenade()
    {
        Profile.SetInt(ProfileKeys.Grenades, Math.Max(Profile.GetInt(ProfileKeys.Grenades) - 1, 0));
        CountGrenades();
    }

    private void CountGrenades()
    {
        ammo = Profile.GetInt(ProfileKeys.Grenades);
        GrenadeCount?.Text = ammo.ToString();
    }
}
